using ZorEngine20.Models.Game;
using ZorEngine20.Models.Soccer;
using static ZorEngine20.Models.Soccer.SoccerPlayer;

namespace ZorEngine20.Game.Soccer;

/// <summary>The rules a soccer league keeps, each broken one a line: for the tools' long runs and the invariant tests.</summary>
public static class SoccerLeagueInvariants
{
    private const int KnockoutDays = 4;
    private const int KnockoutMatches = 15;

    /// <summary>The least squad of each line, as a new club is generated with it.</summary>
    private static readonly (PositionType Line, int Count)[] LeastSquad =
        [(PositionType.Goalkeeper, 2), (PositionType.Defense, 4), (PositionType.Middle, 3), (PositionType.Attack, 3)];

    /// <summary>Nobody on two rosters (the pool included), no club in debt or below zero training points, the ratings' sum kept.</summary>
    public static List<string> Always(SoccerSeason season)
    {
        ArgumentNullException.ThrowIfNull(season);
        var broken = new List<string>();
        var seen = new Dictionary<string, string>();
        foreach (var team in season.ListTeams.Append(season.GetFreeAgentsTeam()))
        {
            foreach (var player in team.ListPlayers.Where(player => !seen.TryAdd(player.Id, team.ToString())))
            {
                broken.Add($"{player.Name} is on {seen[player.Id]} and {team}");
            }
        }

        broken.AddRange(season.ListTeams.Where(team => team.TeamMoney < 0 || team.TrainingPoints < 0 || team.TransferMoney < 0)
            .Select(team => $"{team} has money {team.TeamMoney}, transfer money {team.TransferMoney} and {team.TrainingPoints} training points"));
        var elo = season.ListTeams.Sum(team => team.Elo);
        if (elo != season.ListTeams.Count * SportsTeam.ELO_START)
        {
            broken.Add($"the ratings add up to {elo}");
        }

        return broken;
    }

    /// <summary>
    /// Every club played the 40 days (W + D + L), the wins match the losses, the draws pair up, the goals scored
    /// the goals allowed; sixteen clubs played fifteen knockout matches on four days, none drawn, and the final's
    /// winner is champion. The windows' transfers left every line at its least squad.
    /// </summary>
    public static List<string> AtSeasonEnd(SoccerSeason season)
    {
        var broken = Always(season);
        broken.AddRange(ShortLines(season));
        var rows = season.ListTeamsStats.OfType<SoccerTeamStats>().ToList();
        if (rows.Count != season.ListTeamsStats.Count)
        {
            broken.Add("a standings row has no ties");
        }

        broken.AddRange(rows.Where(row => row.Wins + row.Ties + row.Loses != season.DaysInSeason)
            .Select(row => $"{season.getTeamById(row.TeamId)} stands {row.Wins}-{row.Ties}-{row.Loses}"));
        var (wins, losses, ties) = (rows.Sum(row => row.Wins), rows.Sum(row => row.Loses), rows.Sum(row => row.Ties));
        if (wins != losses || ties % 2 != 0 || wins + (ties / 2) != season.ListTeams.Count * season.DaysInSeason / 2)
        {
            broken.Add($"the league holds {wins} wins, {losses} losses and {ties} ties");
        }

        var scored = season.ListTeams.Sum(team => (long)team.PointsScored);
        var allowed = season.ListTeams.Sum(team => (long)team.PointsAllowed);
        if (scored != allowed)
        {
            broken.Add($"the clubs scored {scored} goals and allowed {allowed}");
        }

        broken.AddRange(Knockout(season));
        return broken;
    }

    /// <summary>At a year's start: every line at its least squad, the standings at zero, the ratings at the start, 40 fresh days.</summary>
    public static List<string> AtSeasonStart(SoccerSeason season)
    {
        var broken = Always(season);
        broken.AddRange(ShortLines(season));

        broken.AddRange(season.ListTeamsStats.OfType<SoccerTeamStats>().Where(row => row.Wins + row.Ties + row.Loses + row.PlayoffsWins + row.PlayoffsLoses > 0)
            .Select(row => $"{season.getTeamById(row.TeamId)} starts at {row.Wins}-{row.Ties}-{row.Loses}"));
        broken.AddRange(season.ListTeams.Where(team => team.Elo != SportsTeam.ELO_START).Select(team => $"{team} starts at a rating of {team.Elo}"));
        if (season.ListGamedaysIds.Count != season.DaysInSeason || season.CurrentDay != 0 || season.IsPreseason || season.IsOffseason)
        {
            broken.Add($"the year starts on day {season.CurrentDay} with {season.ListGamedaysIds.Count} days");
        }

        return broken;
    }

    /// <summary>
    /// The coach's reserve team: nobody of it on a league roster; at a year's start a full squad nobody older than
    /// 26, at its end one reserve game for each league day.
    /// </summary>
    public static List<string> OfReserveTeam(SoccerSeason season, SoccerMinorTeam? reserves, bool atSeasonStart)
    {
        ArgumentNullException.ThrowIfNull(season);
        if (reserves == null)
        {
            return ["the coach has no reserve team"];
        }

        var rostered = season.AllListPlayers().Select(player => player.Id).ToHashSet();
        var broken = reserves.ListPlayers.Where(player => rostered.Contains(player.Id)).Select(player => $"{player.Name} is on a club and in the reserves").ToList();
        if (atSeasonStart)
        {
            if (reserves.ListPlayers.Count < SoccerMinorTeam.SquadSize)
            {
                broken.Add($"the reserves start with {reserves.ListPlayers.Count} players");
            }

            broken.AddRange(reserves.ListPlayers.Where(player => player.Age > SoccerMinorTeam.MaxReserveAge).Select(player => $"{player.Name} starts in the reserves at {player.Age}"));
        }
        else if (reserves.Wins + reserves.Losses != season.DaysInSeason)
        {
            broken.Add($"the reserves played {reserves.Wins + reserves.Losses} games");
        }

        return broken;
    }

    private static IEnumerable<string> ShortLines(SoccerSeason season) =>
        season.ListTeams.SelectMany(team => LeastSquad.Where(entry => team.GetListPlayersAtPosition(entry.Line).Count < entry.Count)
            .Select(entry => $"{team} has {team.GetListPlayersAtPosition(entry.Line).Count} players of the {entry.Line} line"));

    private static IEnumerable<string> Knockout(SoccerSeason season)
    {
        if (season.ListPlayoffsTeamIds.Distinct().Count() != SoccerPlayoffs.Field)
        {
            yield return $"{season.ListPlayoffsTeamIds.Distinct().Count()} clubs qualified";
        }

        if (season.ListGamedaysIds.Count != season.DaysInSeason + KnockoutDays)
        {
            yield return $"the knockout took {season.ListGamedaysIds.Count - season.DaysInSeason} days";
            yield break;
        }

        var matches = Enumerable.Range(season.DaysInSeason, KnockoutDays).SelectMany(day => season.GetGameDay(day)?.listGameScores ?? []).ToList();
        if (matches.Count != KnockoutMatches || matches.Any(score => !score.HasBeenPlayed() || score.FinalHomeTeamScore == score.FinalVisitorTeamScore))
        {
            yield return $"the knockout holds {matches.Count} matches, {matches.Count(score => score.FinalHomeTeamScore == score.FinalVisitorTeamScore)} of them level";
        }

        if (season.PlayoffsChampionTeamId == null || matches.Count == 0 || matches[^1].GetWinnerTeamId() != season.PlayoffsChampionTeamId)
        {
            yield return "the champion is not the final's winner";
        }
    }
}
