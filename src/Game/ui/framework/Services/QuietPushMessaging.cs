namespace Assets.Scripts.Services;

/// <summary>
/// Push messaging on the desktop, which has no push service: no token or message ever arrives, and a topic
/// subscription succeeds at once without reaching anything.
/// </summary>
internal sealed class QuietPushMessaging : IPushMessaging
{
    public event EventHandler<string>? TokenReceived
    {
        add { }
        remove { }
    }

    public event EventHandler<string>? MessageReceived
    {
        add { }
        remove { }
    }

    public Task SubscribeAsync(string topic) => Task.CompletedTask;
}
