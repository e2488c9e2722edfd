namespace Assets.Scripts.Services;

/// <summary>A local-notification channel; registering one again is harmless.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);
