namespace Assets.Scripts.Services;

/// <summary>A local notification; a notification posted with the id of an earlier one replaces it, and a null id never replaces.</summary>
public sealed record LocalNotification(int? Id, string Title, string Text, DateTime FireTime, string ChannelId);
