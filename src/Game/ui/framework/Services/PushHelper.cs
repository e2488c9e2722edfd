using System.Collections;
using Assets.Scripts.Platform;
using ZorEngine20;
using ZorEngine20.Interfaces;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.Services;

/// <summary>
/// Push start-up: listens for the device's push token and subscribes the device once to the online mode's
/// topic, when the settings allow it. "PREFS_PUSH" is written only after a subscription succeeded, so a
/// failed one is tried again at the next start-up.
/// </summary>
public static class PushHelper
{
    public const string MpTopic = "MP";
    public const string TokenLogLine = "Push token received: ";

    private const float StartupDelaySeconds = 1f;

    /// <summary>The device's push service; the desktop has none and gets the quiet one.</summary>
    internal static IPushMessaging Messaging { get; set; } = new QuietPushMessaging();

    // Stands for the game-backend client's push registration, which arrives with the online services.
    internal static Action<string>? RegisterTokenWithBackend { get; set; }

    /// <summary>
    /// The start-up as a routine of the game scene, started without waiting after the analytics start-up: a
    /// second's wait, then <see cref="StartPush"/>. It goes with the scene, so a scene left early starts nothing.
    /// </summary>
    public static IEnumerator InitPushMessaging(DataContainer registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        yield return new WaitForSeconds(StartupDelaySeconds);
        yield return StartPush(registry);
    }

    /// <summary>The start-up after its wait; a failing step ends it and is logged.</summary>
    public static async Task StartPush(DataContainer registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        try
        {
            InitPush();
            var settings = GetSettings(registry) ?? new GameSettings();
            if (settings.HasMpNotifications && !IsRegisteredForPush(registry))
            {
                await RegisterForMpPush();
                OnPushRegistered(registry);
            }
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    /// <summary>Listens for tokens and messages, once however often the start-up runs.</summary>
    public static void InitPush()
    {
        Messaging.TokenReceived -= OnTokenReceived;
        Messaging.MessageReceived -= OnMessageReceived;
        Messaging.TokenReceived += OnTokenReceived;
        Messaging.MessageReceived += OnMessageReceived;
    }

    public static Task RegisterForMpPush() => Messaging.SubscribeAsync(MpTopic);

    /// <summary>Logs the arrival (never the token) and registers a non-empty token with the game backend.</summary>
    public static void OnTokenReceived(object? sender, string token)
    {
        Logger.Log(TokenLogLine);
        if (!string.IsNullOrEmpty(token))
        {
            RegisterTokenWithBackend?.Invoke(token);
        }
    }

    public static void OnMessageReceived(object? sender, string message)
    {
    }

    /// <summary>The stored settings, or null when none are stored; nothing is written.</summary>
    public static GameSettings? GetSettings(DataContainer registry) => RequireSaver(registry).Load<GameSettings>(GameSettings.PREFS_SETTINGS, false);

    public static bool IsRegisteredForPush(DataContainer registry) =>
        string.Equals(RequireSaver(registry).Load<string>(AppConsts.PREFS_PUSH, false), bool.TrueString, StringComparison.OrdinalIgnoreCase);

    public static void OnPushRegistered(DataContainer registry) => RequireSaver(registry).Save(AppConsts.PREFS_PUSH, "true", false);

    // The store is read at each use: the game scene installs it after the start-up routine is made.
    private static IDataSaver RequireSaver(DataContainer registry) =>
        registry.DataSaver ?? throw new InvalidOperationException("No save store: the push records cannot be read.");
}
