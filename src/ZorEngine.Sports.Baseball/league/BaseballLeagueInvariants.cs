/*
 * Checks a league against its rules and returns the breaches as text, so an empty list means that
 * the rules checked hold. Always builds the list; AtSeasonEnd and AtSeasonStart each begin with
 * its result and append what applies only at their moment of the year. A broken rule does not stop
 * the run: the checks go on and one call can report several breaches, while a null season throws.
 */
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Game.Baseball;

/// <summary>
/// What must hold of a baseball league, each rule broken told as one line: the rosters, the money, the standings
/// against the game days, the box scores against the finals and the bracket. The tests and the tools read them.
/// </summary>
public static class BaseballLeagueInvariants
{
    /// <summary>
    /// Equals what BaseballGenerator requires of a league: 3 conferences x 2 qualifying clubs + 4
    /// wild cards = 10. A change to those counts has to be made here too.
    /// </summary>
    private const int PlayoffClubs = 10;

    /// <summary>At any moment: nobody on two rosters (the pool and the farm team count), no money below 0, a standings row a club.</summary>
    public static List<string> Always(BaseballSeason season, BaseballMinorTeam? minorTeam)
    {
        ArgumentNullException.ThrowIfNull(season);
        var broken = new List<string>();
        var holders = new Dictionary<string, string>();
        // The sequence is lazy, so rosters are read only in the loop below. Clubs come first, then
        // the pool, then the farm team, and that order decides which holder a duplicate line names
        // first.
        var rosters = season.ListTeams.Select(team => (team.ToString(), team.GetListAllPlayers()))
            .Append(("the pool", season.GetFreeAgentsTeam().GetListAllPlayers()));
        if (minorTeam != null)
        {
            rosters = rosters.Append(("the farm team", minorTeam.GetListPlayers<SportsPlayer>()));
        }

        foreach (var (holder, players) in rosters)
        {
            foreach (var player in players)
            {
                // TryAdd keeps the first holder. A player found on three rosters gives two lines,
                // both naming that first one, and a player listed twice on one roster is reported
                // too.
                if (!holders.TryAdd(player.Id, holder))
                {
                    broken.Add($"{player.Name} ({player.Id}) is on {holders[player.Id]} and on {holder}");
                }
            }
        }

        foreach (var team in season.ListTeams)
        {
            if (team.TeamMoney < 0 || team.TrainingPoints < 0)
            {
                broken.Add($"{team} has money {team.TeamMoney} and {team.TrainingPoints} training points");
            }

            if (season.GetTeamStatsById(team.Id) == null)
            {
                broken.Add($"{team} has no standings row");
            }
        }

        return broken;
    }

    /// <summary>
    /// At the season's end, before the roll-over: every club played the league days, wins equal losses and match
    /// the game days' results, each box score adds up to its final, ten clubs reached the playoffs and a finalist won.
    /// </summary>
    public static List<string> AtSeasonEnd(BaseballSeason season, BaseballMinorTeam? minorTeam = null)
    {
        ArgumentNullException.ThrowIfNull(season);
        var broken = Always(season, minorTeam);
        var wins = new Dictionary<string, int>();
        var losses = new Dictionary<string, int>();
        for (var day = 0; day < season.DaysInSeason; day++)
        {
            // The first DaysInSeason ids are taken as the league days, so the list must hold at
            // least that many; ids after them are not read here.
            var gameDay = season.GetNullableGameDayById(season.ListGamedaysIds[day]);
            if (gameDay == null)
            {
                broken.Add($"league day {day} is missing");
                // The missing day's games stay out of the tallies, so clubs whose standings
                // include them are also reported below.
                continue;
            }

            foreach (var score in gameDay.listGameScores)
            {
                CheckBoxScore(broken, day, score);
                // A dictionary key cannot be null, so a game without a winner or loser is tallied
                // under the empty string.
                var winner = score.GetWinnerTeamId() ?? string.Empty;
                var loser = score.GetLoserTeamId() ?? string.Empty;
                wins[winner] = wins.GetValueOrDefault(winner) + 1;
                losses[loser] = losses.GetValueOrDefault(loser) + 1;
            }
        }

        // With an odd number of clubs at least one rests each day: of 15 clubs, at most 14 can
        // play. Games played then cannot equal the league days for every club, and that check is
        // skipped.
        var evenLeague = season.ListTeams.Count % 2 == 0;
        foreach (var team in season.ListTeams)
        {
            var stats = season.GetTeamStatsById(team.Id);
            if (stats == null)
            {
                continue;
            }

            // A club absent from a tally reads as 0, so a winless club passes when its row also
            // shows 0 wins.
            if (stats.Wins != wins.GetValueOrDefault(team.Id) || stats.Loses != losses.GetValueOrDefault(team.Id))
            {
                broken.Add($"{team} stands {stats.Wins}-{stats.Loses} but its games read {wins.GetValueOrDefault(team.Id)}-{losses.GetValueOrDefault(team.Id)}");
            }

            if (evenLeague && stats.Wins + stats.Loses != season.DaysInSeason && season.SeasonConfig?.IsShortSeason != true)
            {
                broken.Add($"{team} played {stats.Wins + stats.Loses} league games of {season.DaysInSeason}");
            }
        }

        // Summed over the standings rows, not the clubs, so a row belonging to no listed club
        // counts as well.
        var totalWins = season.ListTeamsStats.Sum(stats => stats.Wins);
        var totalLosses = season.ListTeamsStats.Sum(stats => stats.Loses);
        if (totalWins != totalLosses)
        {
            broken.Add($"the league counts {totalWins} wins and {totalLosses} losses");
        }

        // A club present in both lists counts once.
        var playoffClubs = season.ListPlayoffsTeamIds.Concat(season.ListPlayoffsWildcardTeamIds).Distinct().Count();
        if (playoffClubs != PlayoffClubs)
        {
            broken.Add($"{playoffClubs} clubs reached the playoffs");
        }

        if (season.PlayoffsChampionTeamId == null || !season.ListPlayoffsFinaleTeamIds.Contains(season.PlayoffsChampionTeamId))
        {
            broken.Add("the champion is not a finalist");
        }

        return broken;
    }

    /// <summary>Once spring training is over: full rosters (12 batters, 4 starters, 2 relievers), the league calendar from day 0, clean standings.</summary>
    public static List<string> AtSeasonStart(BaseballSeason season, BaseballMinorTeam? minorTeam = null)
    {
        ArgumentNullException.ThrowIfNull(season);
        var broken = Always(season, minorTeam);
        foreach (var team in season.ListTeams)
        {
            if (team.listBatters.Count < BaseballTeam.MinBatters || team.ListStarters.Count < BaseballTeam.MinStarters || team.ListRelievers.Count < BaseballTeam.MinRelievers)
            {
                broken.Add($"{team} starts with {team.listBatters.Count} batters, {team.ListStarters.Count} starters and {team.ListRelievers.Count} relievers");
            }
        }

        // One line covers all these conditions. If it shows day 0 and the right number of game
        // days, a phase flag is what failed.
        if (season.IsPreseason || season.IsOffseason || season.IsInPlayoffs || season.CurrentDay != 0 || season.ListGamedaysIds.Count != season.DaysInSeason)
        {
            broken.Add($"the season starts on day {season.CurrentDay} with {season.ListGamedaysIds.Count} game days");
        }

        if (season.ListTeamsStats.Any(stats => stats.Wins + stats.Loses + stats.PlayoffsWins + stats.PlayoffsLoses != 0))
        {
            broken.Add("the standings do not start from zero");
        }

        return broken;
    }

    /// <summary>
    /// Rebuilds each final from its innings: home runs of 1, 0 and 3 add to 4, so a final of 5 is
    /// reported. Only innings with a key in that side's hit results are added, and a tied game can
    /// give a second line.
    /// </summary>
    private static void CheckBoxScore(List<string> broken, int day, BaseballGameScore score)
    {
        if (score.homeTeamScore == score.visitorTeamScore)
        {
            broken.Add($"day {day}: {score.homeTeamId} and {score.visitorTeamId} tied {score.homeTeamScore}-{score.visitorTeamScore}");
        }

        var home = score.HomeHitResults.Keys.Sum(inning => score.GetRunsScoredInInning(inning, true));
        var visitor = score.VisitorHitResults.Keys.Sum(inning => score.GetRunsScoredInInning(inning, false));

        if (home != score.homeTeamScore || visitor != score.visitorTeamScore)
        {
            broken.Add($"day {day}: the innings add to {home}-{visitor}, the final reads {score.homeTeamScore}-{score.visitorTeamScore}");
        }
    }
}
