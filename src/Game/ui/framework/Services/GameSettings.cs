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
}
