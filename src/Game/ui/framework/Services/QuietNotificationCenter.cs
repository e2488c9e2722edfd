namespace Assets.Scripts.Services;

/// <summary>Local notifications on the desktop, which shows none: channels and notifications are taken and dropped.</summary>
internal sealed class QuietNotificationCenter : INotificationCenter
{
    public void RegisterChannel(NotificationChannel channel)
    {
    }

    public void Post(LocalNotification notification)
    {
    }
}
