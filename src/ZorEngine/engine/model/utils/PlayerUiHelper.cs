using System.Globalization;
using ZorEngine20.Interfaces;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tools;

/// <summary>
/// Display texts of a player's codes: position names and abbreviations and the level-and-position title, from the
/// string table's arrays indexed by the sport's codes. A player of a sport without position codes gives the empty
/// text, as does a code outside its array.
/// </summary>
public static class PlayerUiHelper
{
    public const string PositionsKey = "player_positions";
    public const string PositionAcronymsKey = "player_positions_acronyms";
    public const string LevelsKey = "player_level";

    private const string LevelAndPositionFormat = "{0} {1}";

    /// <summary>The position name of the player; the empty text for no player or a player of a sport without position names.</summary>
    public static string GetPlayerPositionLabel(IStringProvider provider, SportsPlayer? player)
    {
        ArgumentNullException.ThrowIfNull(provider);
        return player?.PositionLabel(provider) ?? string.Empty;
    }

    /// <summary>The entry of the string table's position names for a position code.</summary>
    internal static string PositionName(IStringProvider provider, int code) => Entry(provider.GetStringArray(PositionsKey), code);

    /// <summary>The position abbreviation ("QB", "K"...).</summary>
    public static string GetPlayerPositionAcronym(IStringProvider provider, SportsPlayer player)
    {
        ArgumentNullException.ThrowIfNull(provider);
        ArgumentNullException.ThrowIfNull(player);
        return player.PositionCode() is { } position ? Entry(provider.GetStringArray(PositionAcronymsKey), position) : string.Empty;
    }

    /// <summary>"{level} {position}" from the arrays the caller looked up (the player card passes the positions and levels arrays).</summary>
    public static string GetLevelAndPositionLabel(SportsPlayer player, string[] positions, string[] levels)
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(positions);
        ArgumentNullException.ThrowIfNull(levels);
        var position = player.PositionCode() is { } code ? Entry(positions, code) : string.Empty;
        return string.Format(CultureInfo.CurrentCulture, LevelAndPositionFormat, Entry(levels, player.PlayerLevel), position);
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
