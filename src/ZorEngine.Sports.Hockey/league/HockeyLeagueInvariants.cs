using ZorEngine20.Models.Game;
using ZorEngine20.Models.Hockey;

namespace ZorEngine20.Game.Hockey;

/// <summary>The rules a hockey league keeps, each broken one a line: for the tools' long runs and the invariant tests.</summary>
public static class HockeyLeagueInvariants
{
    /// <summary>Nobody on two rosters (the pool included), no team in debt or below zero training points, the ratings' sum kept.</summary>
    public static List<string> Always(HockeySeason season)
    {
        ArgumentNullException.ThrowIfNull(season);
        var broken = new List<string>();
        var seen = new Dictionary<string, string>();
        foreach (var team in season.ListTeams.Append(season.GetFreeAgentsTeam()))
        {
            foreach (var player in team.ListPlayers)
            {
                if (!seen.TryAdd(player.Id, team.ToString()))
                {
                    broken.Add($"{player.Name} is on {seen[player.Id]} and {team}");
                }
            }
        }

        broken.AddRange(season.ListTeams.Where(team => team.TeamMoney < 0 || team.TrainingPoints < 0).Select(team => $"{team} has money {team.TeamMoney} and {team.TrainingPoints} training points"));
        var elo = season.ListTeams.Sum(team => team.Elo);
        if (elo != season.ListTeams.Count * SportsTeam.ELO_START)
        {
            broken.Add($"the ratings add up to {elo}");
        }

        return broken;
    }

    /// <summary>
    /// Every team played the 82 days with no more overtime losses than losses, the wins match the losses, the goals
    /// scored the goals allowed, a champion named.
    /// </summary>
    public static List<string> AtSeasonEnd(HockeySeason season)
    {
        var broken = Always(season);
        foreach (var stats in season.ListTeamsStats.OfType<HockeyTeamStats>().Where(stats => stats.Wins + stats.Loses != season.DaysInSeason || stats.OvertimeLoses > stats.Loses))
        {
            broken.Add($"{season.getTeamById(stats.TeamId)} stands {stats.Wins}-{stats.Loses}-{stats.OvertimeLoses}");
        }

        if (season.ListTeamsStats.Any(stats => stats is not HockeyTeamStats))
        {
            broken.Add("a standings row has no overtime losses");
        }

        var games = season.ListTeams.Count * season.DaysInSeason / 2;
        var wins = season.ListTeamsStats.Sum(stats => stats.Wins);
        var losses = season.ListTeamsStats.Sum(stats => stats.Loses);
        if (wins != games || losses != games)
        {
            broken.Add($"the league holds {wins} wins and {losses} losses for {games} games");
        }

        var scored = season.ListTeams.Sum(team => (long)team.PointsScored);
        var allowed = season.ListTeams.Sum(team => (long)team.PointsAllowed);
        if (scored != allowed)
        {
            broken.Add($"the teams scored {scored} goals and allowed {allowed}");
        }

        if (season.getTeamById(season.PlayoffsChampionTeamId) == null)
        {
            broken.Add("no champion");
        }

        return broken;
    }

    /// <summary>After spring training: every position at its refill minimum, the standings at zero, the ratings at the start, 82 fresh days.</summary>
    public static List<string> AtSeasonStart(HockeySeason season)
    {
        var broken = Always(season);
        foreach (var team in season.ListTeams)
        {
            broken.AddRange(Enumerable.Range(0, HockeyPlayer.POSITIONS_COUNT)
                .Where(position => team.CountAtPosition(position) < HockeyTeam.RefillMinimums[position])
                .Select(position => $"{team} has {team.CountAtPosition(position)} players at position {position}"));
        }

        broken.AddRange(season.ListTeamsStats.Where(stats => stats.Wins + stats.Loses + stats.PlayoffsWins + stats.PlayoffsLoses > 0).Select(stats => $"{season.getTeamById(stats.TeamId)} starts at {stats.Wins}-{stats.Loses}"));
        broken.AddRange(season.ListTeams.Where(team => team.Elo != SportsTeam.ELO_START).Select(team => $"{team} starts at a rating of {team.Elo}"));
        if (season.ListGamedaysIds.Count != season.DaysInSeason || season.CurrentDay != 0 || season.IsPreseason || season.IsOffseason)
        {
            broken.Add($"the year starts on day {season.CurrentDay} with {season.ListGamedaysIds.Count} days");
        }

        return broken;
    }
}
