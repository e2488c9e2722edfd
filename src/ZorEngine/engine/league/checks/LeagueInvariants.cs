using ZorEngine20.Models.Game;

namespace ZorEngine20.League;

/// <summary>
/// The rules every league of one team type keeps, each broken one a line: for the tools' long runs and the
/// invariant tests. The sport adds the faults of its own rows and rosters.
/// </summary>
public static class LeagueInvariants
{
    /// <summary>Nobody on two rosters (the pool included), no team in debt or below zero training points, the ratings' sum kept.</summary>
    public static List<string> Always<TTeam>(LeagueSeason<TTeam> season)
        where TTeam : SportsTeam
    {
        ArgumentNullException.ThrowIfNull(season);
        var broken = new List<string>();
        var seen = new Dictionary<string, string>();
        foreach (var team in season.ListTeams.Append(season.GetFreeAgentsTeamAsSportsTeam()))
        {
            foreach (var player in team.GetListAllPlayers())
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
    /// <see cref="Always"/>, then the sport's faults of its standings rows, the wins matching the losses, what the
    /// teams scored matching what they allowed, and a champion named.
    /// </summary>
    /// <param name="rowFaults">The rows that break the sport's season-end rules, each a line.</param>
    /// <param name="scoreWord">What the sport's teams score, in the lines ("points", "goals").</param>
    public static List<string> AtSeasonEnd<TTeam>(LeagueSeason<TTeam> season, IEnumerable<string> rowFaults, string scoreWord)
        where TTeam : SportsTeam, IScoringTeam
    {
        var broken = Always(season);
        broken.AddRange(rowFaults);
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
            broken.Add($"the teams scored {scored} {scoreWord} and allowed {allowed}");
        }

        if (season.getTeamById(season.PlayoffsChampionTeamId) == null)
        {
            broken.Add("no champion");
        }

        return broken;
    }

    /// <summary>After spring training: <see cref="Always"/>, the sport's roster faults, the standings at zero, the ratings at the start, fresh days.</summary>
    /// <param name="rosterFaults">The rosters that break the sport's rules, each a line.</param>
    public static List<string> AtSeasonStart<TTeam>(LeagueSeason<TTeam> season, IEnumerable<string> rosterFaults)
        where TTeam : SportsTeam
    {
        var broken = Always(season);
        broken.AddRange(rosterFaults);
        broken.AddRange(season.ListTeamsStats.Where(stats => stats.Wins + stats.Loses + stats.PlayoffsWins + stats.PlayoffsLoses > 0).Select(stats => $"{season.getTeamById(stats.TeamId)} starts at {stats.Wins}-{stats.Loses}"));
        broken.AddRange(season.ListTeams.Where(team => team.Elo != SportsTeam.ELO_START).Select(team => $"{team} starts at a rating of {team.Elo}"));
        if (season.ListGamedaysIds.Count != season.DaysInSeason || season.CurrentDay != 0 || season.IsPreseason || season.IsOffseason)
        {
            broken.Add($"the year starts on day {season.CurrentDay} with {season.ListGamedaysIds.Count} days");
        }

        return broken;
    }
}
