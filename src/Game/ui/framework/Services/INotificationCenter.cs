/*
 * Takes channels first, then notifications that name them by id.
 */
namespace Assets.Scripts.Services;

/// <summary>The device's local notifications.</summary>
public interface INotificationCenter
{
    void RegisterChannel(NotificationChannel channel);

    /// <summary>
    /// A FireTime ahead of now schedules it.
    /// </summary>
    void Post(LocalNotification notification);
}
