using System.Globalization;
using ZorEngine20.Models.Game;
using CollegeCup = ZorEngine20.Models.MyPlayer.MyPlayerCollegeCupGeneric<global::FootballTeam, global::FootballGameDay, global::FootballGameScore>;

namespace Assets.Scripts.UI.Screens;

/// <summary>The college cup's last played day and its group table, as lines for the cup's pages.</summary>
public static class CollegeCupBoard
{
    /// <summary>The scores of the latest day whose games are all played, home first ("Ironbridge Tech 24-17 Alder"); empty before the first.</summary>
    public static List<string> LastResults(CollegeCup cup)
    {
        ArgumentNullException.ThrowIfNull(cup);
        var day = cup.listGameDays.LastOrDefault(candidate => candidate.GetListGameScores() is { Count: > 0 } games && games.All(game => game.hasBeenPlayed()));
        return day is null ? [] : day.GetListGameScores().Select(game => string.Format(
            CultureInfo.CurrentCulture, "{0} {1}-{2} {3}", Name(cup, game.homeTeamId), game.finalHomeTeamScore, game.finalVisitorTeamScore, Name(cup, game.visitorTeamId))).ToList();
    }

    /// <summary>The group table, most wins first, then fewest losses: "1. Ironbridge Tech 2-0"; empty before its first game.</summary>
    public static List<string> Table(CollegeCup cup)
    {
        ArgumentNullException.ThrowIfNull(cup);
        if (cup.ListTeamStats.All(stats => stats.Wins + stats.Loses == 0))
        {
            return [];
        }

        return cup.ListTeamStats
            .Where(stats => stats.TeamId is not null && cup.GetTeamById<FootballTeam>(stats.TeamId) is not null)
            .OrderByDescending(stats => stats.Wins).ThenBy(stats => stats.Loses)
            .Select((stats, index) => string.Format(CultureInfo.CurrentCulture, "{0}. {1} {2}-{3}", index + 1, Name(cup, stats.TeamId), stats.Wins, stats.Loses))
            .ToList();
    }

    // A college reads by its own name: the league's "The" before a club's name reads wrong here.
    private static string Name(CollegeCup cup, string? teamId) =>
        teamId is not null && cup.GetTeamById<FootballTeam>(teamId) is { } team ? TeamCompleteName.Bare(team.Name) : string.Empty;
}
