using System.Globalization;
using ZorEngine20.Interfaces;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tools;

/// <summary>
/// Display texts of a player's codes: position names and abbreviations and the level-and-position title, from the
/// string table's arrays indexed by the sport's codes. Only football players exist in this edition's engine; any
/// other player gives the empty text. A code outside its array also gives the empty text.
/// </summary>
public static class PlayerUiHelper
{
    public const string PositionsKey = "player_positions";
    public const string PositionAcronymsKey = "player_positions_acronyms";
    public const string LevelsKey = "player_level";

    private const string LevelAndPositionFormat = "{0} {1}";

    /// <summary>The position name of the player; the empty text for no player or a player of another sport.</summary>
    public static string GetPlayerPositionLabel(IStringProvider provider, SportsPlayer? player)
    {
        ArgumentNullException.ThrowIfNull(provider);
        return player is FootballPlayer football ? GetPlayerPositionLabel(provider, football) : string.Empty;
    }

    public static string GetPlayerPositionLabel(IStringProvider provider, FootballPlayer player)
    {
        ArgumentNullException.ThrowIfNull(provider);
        ArgumentNullException.ThrowIfNull(player);
        return Entry(provider.GetStringArray(PositionsKey), player.playerPosition);
    }

    /// <summary>The position abbreviation ("QB", "K"...).</summary>
    public static string GetPlayerPositionAcronym(IStringProvider provider, FootballPlayer player)
    {
        ArgumentNullException.ThrowIfNull(provider);
        ArgumentNullException.ThrowIfNull(player);
        return Entry(provider.GetStringArray(PositionAcronymsKey), player.playerPosition);
    }

    /// <summary>"{level} {position}" from the arrays the caller looked up (the player card passes the positions and levels arrays).</summary>
    public static string GetLevelAndPositionLabel(FootballPlayer player, string[] positions, string[] levels)
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(positions);
        ArgumentNullException.ThrowIfNull(levels);
        return string.Format(CultureInfo.CurrentCulture, LevelAndPositionFormat, Entry(levels, player.PlayerLevel), Entry(positions, player.playerPosition));
    }

    /// <summary>
    /// Innings in the notation where the digit after the point counts outs: a third is ".1", two thirds ".2",
    /// and whole innings show no fraction (6.333 gives 6.1, 6.667 gives 6.2, 6.0 gives 6).
    /// </summary>
    public static string FormatInningsPitcher(double innings)
    {
        var text = innings.ToString("0.0", CultureInfo.CurrentCulture);
        if (text.EndsWith('3'))
        {
            return text[..^1] + "1";
        }

        if (text.EndsWith('6') || text.EndsWith('7'))
        {
            return text[..^1] + "2";
        }

        return Math.Truncate(innings).ToString(CultureInfo.CurrentCulture);
    }

    private static string Entry(string[] entries, int code) =>
        code >= 0 && code < entries.Length ? entries[code] : string.Empty;
}
