namespace ZorEngine20.Online.Backend;

/// <summary>A device push token to register.</summary>
public sealed class BackendPushRequest
{
    public string? DeviceToken;
    public bool SendPushNotificationConfirmation;
    public string? ConfirmationMessage;
}
