namespace Assets.Scripts.Services;

/// <summary>The device's push-messaging service: its token and message events and its topic subscriptions.</summary>
public interface IPushMessaging
{
    event EventHandler<string>? TokenReceived;

    event EventHandler<string>? MessageReceived;

    /// <summary>Subscribes the device to a topic; a failure faults the task.</summary>
    Task SubscribeAsync(string topic);
}
