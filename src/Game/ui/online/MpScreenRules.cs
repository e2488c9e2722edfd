using System.Globalization;
using Microsoft.Xna.Framework;

namespace Assets.Scripts.UI.Screens;

/// <summary>What the online screens show of an account, without their widgets: league colour and parts, rank badge, record.</summary>
public static class MpScreenRules
{
    /// <summary>The connection error as shown: a local server that stopped adds its own line on what is wrong.</summary>
    public static string ConnectionError(string message, Exception? failure) =>
        failure is ZorEngine20.Online.LocalServerFailedException stopped ? message + "\n" + stopped.Reason : message;

    /// <summary>Whether an entry into the online mode failed for want of a server, not through a fault of the game.</summary>
    public static bool IsEntryFailure(Exception e) =>
        e is HttpRequestException or TaskCanceledException or TimeoutException or InvalidOperationException or System.ComponentModel.Win32Exception
            or IOException or ZorEngine20.Online.LocalServerFailedException;

    /// <summary>The five leagues' colours, rookie first; a level outside 1..4 is drawn as a rookie's.</summary>
    public static readonly IReadOnlyList<Color> LeagueColors =
    [
        new(0x8A, 0x94, 0xA6),
        new(0x4F, 0xB2, 0x86),
        new(0x4C, 0x8D, 0xE0),
        new(0xE0, 0xB3, 0x3C),
        new(0xB9, 0xC7, 0xD6),
    ];

    /// <summary>The badge colour of each player level, level 1 first; the levels past the last keep the last.</summary>
    public static readonly IReadOnlyList<Color> RankColors =
    [
        new(0x9C, 0x6B, 0x3E),
        new(0xA8, 0xB0, 0xBA),
        new(0xE0, 0xB3, 0x3C),
        new(0x4C, 0xC3, 0xD9),
        new(0xC2, 0x5B, 0xE0),
    ];

    public static Color LeagueColor(int leagueIndex) =>
        leagueIndex is >= 1 and <= 4 ? LeagueColors[leagueIndex] : LeagueColors[0];

    /// <summary>The entry of a player level among count entries: level 1 is the first, a level with no entry takes the last.</summary>
    public static int RankIndex(int playerLevel, int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(count);
        var index = playerLevel - 1;
        return index < 0 || index >= count ? count - 1 : index;
    }

    /// <summary>A league's name split for its badge: the first letter, and the rest that the league line shows.</summary>
    public static (string Letter, string Remainder) LeagueParts(IReadOnlyList<string> leagueNames, int leagueIndex)
    {
        ArgumentNullException.ThrowIfNull(leagueNames);
        var name = leagueIndex >= 0 && leagueIndex < leagueNames.Count ? leagueNames[leagueIndex] : string.Empty;
        return name.Length == 0 ? (string.Empty, string.Empty) : (name[..1], name[1..]);
    }

    /// <summary>Wins, losses and the winning share with three decimals: "10-6 (0.625)".</summary>
    public static string Record(int wins, int losses, double share) =>
        string.Format(CultureInfo.InvariantCulture, "{0}-{1} ({2:0.000})", wins, losses, share);

    /// <summary>
    /// A contest or event row has a place once its player scored there (every game played there pays points): a
    /// table of zeros ranks nobody. The row's record is the account's, games elsewhere included, so it cannot tell.
    /// </summary>
    public static bool HasPlace(int score) => score > 0;

    /// <summary>The league line's key: the divisions are drawn from the first game on, before it the league alone.</summary>
    public static string LeagueLineKey(int divisionIndex) => divisionIndex >= 1 ? "mp_league_level_format" : "mp_league_level_unplaced";
}
