using MessagePack;

namespace Assets.Scripts.Services;

/// <summary>
/// The device-wide user settings ("PREFS_SETTINGS" in the global folder), with the defaults of a new device.
/// Only the fields the UI reads so far; the app's records bring the full settings record.
/// </summary>
[MessagePackObject]
public sealed class GameSettings
{
    public const string PREFS_SETTINGS = "PREFS_SETTINGS";

    [Key(0)]
    public bool HasMpNotifications = true;

    [Key(1)]
    public bool HasEnabledDailyBonusNotifications = true;

    [Key(2)]
    public bool HasAcceptedTerms;

    [Key(3)]
    public bool HasEnabledInjuries = true;

    [Key(4)]
    public bool HasEnabledLeaderboards;

    [Key(5)]
    public bool IsItFirstSeason = true;

    [Key(6)]
    public bool EnablesNewContractExtensionFlow = true;

    [Key(7)]
    public bool EnablesAvatarInLineupCells = true;

    /// <summary>The share of the monitor-fitted window the game opens at, from 0.5 to 1.</summary>
    // Kept far from the other keys: the full settings record fills the keys in between.
    [Key(100)]
    public float UiScale = 1f;

    /// <summary>Shows the developer menu, in any build; off, the menu and its links are not built.</summary>
    [Key(101)]
    public bool EnablesDevMenu;

    /// <summary>
    /// The address of a shared online server; empty for the local server this computer runs. Only an address: the
    /// online mode refuses one that carries a name or password.
    /// </summary>
    [Key(102)]
    public string OnlineServer = string.Empty;

    /// <summary>The online players' chat link, opened from a franchise; none until a group sets its own (https only).</summary>
    [Key(103)]
    public string? CommunityChatLink;
}
