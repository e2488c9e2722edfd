using ZorEngine20;
using ZorEngine20.Models.Football;

/// <summary>
/// What must hold of a football league between its years, as texts of what is broken (none when sound):
/// legal rosters, values in their bounds, one history row per finished year; for tools and soak tests.
/// </summary>
public static class FootballLeagueInvariants
{
    private static readonly int[] Positions = [0, 1, 2, 3, 4, 5, 6, 7, 10, 11, 12, 13, 14, 15, 16];

    /// <summary>The league at day 0 of a regular season: a fresh 17-day schedule, every record 0-0, every position of every roster filled.</summary>
    public static List<string> AtSeasonStart(FootballSeason season)
    {
        ArgumentNullException.ThrowIfNull(season);
        var broken = new List<string>();
        if (season.IsOffseason || season.IsPreseason || season.IsInPlayoffs || season.CurrentDay != 0)
        {
            broken.Add($"not at day 0 of a regular season (day {season.CurrentDay}, offseason {season.IsOffseason}, preseason {season.IsPreseason})");
        }

        if (season.ListGamedaysIds.Count != season.DaysInSeason)
        {
            broken.Add($"{season.ListGamedaysIds.Count} game days instead of {season.DaysInSeason}");
        }

        broken.AddRange(season.ListTeamsStats
            .Where(stats => stats.Wins + stats.Loses + stats.PlayoffsWins + stats.PlayoffsLoses != 0)
            .Select(stats => $"team {stats.TeamId} starts at {stats.Wins}-{stats.Loses} ({stats.PlayoffsWins}-{stats.PlayoffsLoses} in the playoffs)"));
        broken.AddRange(season.ListTeams.SelectMany(team => Positions.Where(position => !team.DoesItHaveEnoughPlayersAtPosition(position))
            .Select(position => $"{team.City} lacks players at position {position}")));
        broken.AddRange(Always(season));
        return broken;
    }

    /// <summary>
    /// At any time: no player on two rosters (the pool included); ratings, age, morale, energy, popularity and
    /// money in bounds. The offseason may leave positions empty until its end completes the rosters.
    /// </summary>
    public static List<string> Always(FootballSeason season)
    {
        ArgumentNullException.ThrowIfNull(season);
        var broken = new List<string>();
        var seen = new HashSet<string>();
        foreach (var team in season.ListTeams.Append(season.GetFreeAgentsTeam()))
        {
            if (!double.IsFinite(team.TeamMoney) || team.TeamMoney < 0)
            {
                broken.Add($"{team.City} has money {team.TeamMoney}");
            }

            foreach (var player in team.ListPlayers)
            {
                if (!seen.Add(player.Id))
                {
                    broken.Add($"player {player.Id} is listed twice");
                }

                if (player.GetPlayerRating() is < 0 or > 100 || player.Morale is < 0 or > 100 || player.Energy is < 0 or > 100
                    || player.Popularity is < 0 or > 20 || player.Age is < 15 or > 60)
                {
                    broken.Add($"player {player.Id} of {team.City} out of bounds (rating {player.GetPlayerRating()}, age {player.Age}, morale {player.Morale}, energy {player.Energy})");
                }
            }
        }

        return broken;
    }

    /// <summary>The session's league history after the given number of finished years: one row and one statistics record per year.</summary>
    public static List<string> History(EngineSession session, int finishedYears)
    {
        ArgumentNullException.ThrowIfNull(session);
        var broken = new List<string>();
        var rows = session.Data.GetSeasonHistory<FootballHistory>();
        var years = rows.Select(row => row.Year).ToList();
        if (!years.SequenceEqual(Enumerable.Range(1, finishedYears)))
        {
            broken.Add($"history rows for years [{string.Join(",", years)}] after {finishedYears} years");
        }

        broken.AddRange(Enumerable.Range(1, finishedYears)
            .Where(year => session.Football.GetSeasonStatsHistory(year) is not { MapPlayerIdAndHistory.Count: > 0 })
            .Select(year => $"no players' lines for year {year}"));
        return broken;
    }
}
