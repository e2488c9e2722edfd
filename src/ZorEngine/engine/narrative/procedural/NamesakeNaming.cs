using System.Globalization;
using ZorEngine20.Interfaces;
using ZorEngine20.Models.Game;
using ZorEngine20.Tools;

namespace ZorEngine20.Narrative;

/// <summary>
/// How a text names a player of the league. Generated players carry a family name only, so where another player
/// of the league (any club or the free agents) bears the same name, the text adds his position and club,
/// "Toleafoa (LB, Harbor)", and two namesakes of one offseason read as two men. A player who has left the league
/// is told apart from a namesake still in it by his last club.
/// </summary>
public static class NamesakeNaming
{
    private const string QualifiedFormat = "{0} ({1})";

    /// <summary>The player's name, with his position and club when another player of the season shares it.</summary>
    public static string TextName(Season? season, SportsPlayer player, IStringProvider? strings)
    {
        ArgumentNullException.ThrowIfNull(player);
        var name = player.Name ?? string.Empty;
        if (season is null || name.Length == 0 || !HasNamesake(season, player))
        {
            return name;
        }

        var parts = new List<string>(2);
        if (strings is not null && PlayerUiHelper.GetPlayerPositionAcronym(strings, player) is { Length: > 0 } position)
        {
            parts.Add(position);
        }

        if (ClubOf(season, player) is { } club && !string.IsNullOrWhiteSpace(club.City))
        {
            parts.Add(TeamCompleteName.Tidy(club.City));
        }

        return parts.Count == 0 ? name : string.Format(CultureInfo.CurrentCulture, QualifiedFormat, name, string.Join(", ", parts));
    }

    private static IEnumerable<SportsTeam> Teams(Season season) =>
        season.GetListTeams<SportsTeam>().Append(season.GetFreeAgentsTeamAsSportsTeam());

    private static bool HasNamesake(Season season, SportsPlayer player) =>
        Teams(season).Any(team => team.GetListAllPlayers().Any(other => other.Id != player.Id && string.Equals(other.Name, player.Name, StringComparison.Ordinal)));

    // His club now, or the last one he played for when no club holds him (free agents have no club to name).
    private static SportsTeam? ClubOf(Season season, SportsPlayer player)
    {
        var teams = season.GetListTeams<SportsTeam>();
        return teams.FirstOrDefault(team => team.getPlayerById(player.Id) != null)
            ?? (player.LastTeamId is { } last ? teams.FirstOrDefault(team => team.Id == last) : null);
    }
}
