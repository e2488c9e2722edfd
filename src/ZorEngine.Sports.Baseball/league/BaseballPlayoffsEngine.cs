using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Game.Baseball;

/// <summary>
/// The baseball postseason: the two best clubs of each conference and four wild cards, a wild-card day, then a
/// best-of-five, a best-of-seven and a best-of-seven final (every series one game in college mode). Pairings are
/// redrawn at every round; the first of a pair is at home for the whole series.
/// </summary>
public static class BaseballPlayoffsEngine
{
    public const int WEST = 0;
    public const int EAST = 1;
    public const int CENTRAL = 2;

    private const int FirstRoundWins = 3;
    private const int LaterRoundWins = 4;
    private const int WildCards = 4;

    /// <summary>Qualifiers and wild cards; then the wild-card day.</summary>
    // The generator refuses leagues that cannot fill these lists.
    public static void StartPlayoffs(BaseballSeason season)
    {
        ArgumentNullException.ThrowIfNull(season);
        var ranked = new StandingsCalculator<BaseballTeam>(season.ListTeams, season.ListTeamsStats).listTeams;
        var qualifiers = new List<BaseballTeam>();
        foreach (var conference in new[] { WEST, CENTRAL, EAST })
        {
            qualifiers.AddRange(GetBestTeamsInConference(ranked, conference));
        }

        qualifiers.Shuffle();
        season.ListPlayoffsTeamIds.Clear();
        season.ListPlayoffsTeamIds.AddRange(qualifiers.Select(team => team.Id));

        var others = season.ListTeams.Where(team => !season.ListPlayoffsTeamIds.Contains(team.Id)).ToList();
        var byWins = StableSort.ByDescending(others, team => season.GetTeamStatsById(team.Id)?.Wins ?? 0);
        var wildCards = byWins.Take(WildCards).ToList();
        wildCards.Shuffle();
        season.ListPlayoffsWildcardTeamIds.Clear();
        season.ListPlayoffsWildcardTeamIds.AddRange(wildCards.Select(team => team.Id));
        GenerateGameDaysForPlayoffs(season, null);
    }

    /// <summary>The first and second club of the conference in the given order.</summary>
    public static List<BaseballTeam> GetBestTeamsInConference(List<BaseballTeam> rankedTeams, int conference)
    {
        ArgumentNullException.ThrowIfNull(rankedTeams);
        var inConference = rankedTeams.Where(team => team.Conference == conference).ToList();
        return [inConference[0], inConference[1]];
    }

    public static void GenerateGameDaysForPlayoffs(BaseballSeason season, string? playerTeamId)
    {
        ArgumentNullException.ThrowIfNull(season);
        if (season.CurrentPlayoffsStep != BaseballSeason.PlayoffsStep.Wildcard)
        {
            CheckIfPlayoffsDayIsNeeded(season, playerTeamId);
            return;
        }

        var wildCards = season.ListPlayoffsWildcardTeamIds;
        var day = new BaseballGameDay();
        day.AddGameScore(new BaseballGameScore { homeTeamId = wildCards[0], visitorTeamId = wildCards[1] });
        day.AddGameScore(new BaseballGameScore { homeTeamId = wildCards[2], visitorTeamId = wildCards[3] });
        season.AddNewGameDay(day);
    }

    /// <summary>Schedules the next playoff day, or closes the round and schedules the next one in the same call.</summary>
    public static void CheckIfPlayoffsDayIsNeeded(BaseballSeason season, string? playerTeamId)
    {
        ArgumentNullException.ThrowIfNull(season);
        if (season.CurrentPlayoffsStep == BaseballSeason.PlayoffsStep.Wildcard)
        {
            if (season.PlayoffsDay < 2)
            {
                return;
            }

            AddTeamForNextPlayoffsRound(season);
            season.StartNextPlayoffsStep();
        }

        if (season.CurrentPlayoffsStep == BaseballSeason.PlayoffsStep.FirstRound && !ScheduleRound(season, season.ListPlayoffsTeamIds, FirstRoundWins))
        {
            AddTeamForNextPlayoffsRound(season);
            season.StartNextPlayoffsStep();
        }

        if (season.CurrentPlayoffsStep == BaseballSeason.PlayoffsStep.SecondRound && !ScheduleRound(season, season.ListPlayoffsSecondRoundTeamIds, LaterRoundWins))
        {
            AddTeamForNextPlayoffsRound(season);
            season.StartNextPlayoffsStep();
        }

        if (season.CurrentPlayoffsStep == BaseballSeason.PlayoffsStep.Finale && !ScheduleRound(season, season.ListPlayoffsFinaleTeamIds, LaterRoundWins))
        {
            season.StartNextPlayoffsStep();
            season.FinishPlayoffs(playerTeamId);
        }
    }

    // One shared day with a game for every open series; false when every series is decided.
    private static bool ScheduleRound(BaseballSeason season, List<string> pairs, int winsNeeded)
    {
        BaseballGameDay? day = null;
        for (var index = 0; index + 1 < pairs.Count; index += 2)
        {
            day = CreatePlayoffsSeriesGameIfNeeded(season, pairs[index], pairs[index + 1], winsNeeded, day, true);
        }

        if (day == null)
        {
            return false;
        }

        season.AddNewGameDay(day);
        return true;
    }

    /// <summary>Adds a game of the series to the day (made when null) unless a club already has the wins.</summary>
    public static BaseballGameDay? CreatePlayoffsSeriesGameIfNeeded(
        BaseballSeason season, string firstTeamId, string secondTeamId, int winsNeeded, BaseballGameDay? day, bool firstAtHome)
    {
        ArgumentNullException.ThrowIfNull(season);
        if (season.IsCollegeMode)
        {
            winsNeeded = 1;
        }

        var firstWins = season.GetTeamStatsById(firstTeamId)?.PlayoffsWins ?? 0;
        var secondWins = season.GetTeamStatsById(secondTeamId)?.PlayoffsWins ?? 0;
        if (firstWins >= winsNeeded || secondWins >= winsNeeded)
        {
            return day;
        }

        day ??= new BaseballGameDay();
        day.AddGameScore(firstAtHome
            ? new BaseballGameScore { homeTeamId = firstTeamId, visitorTeamId = secondTeamId }
            : new BaseballGameScore { homeTeamId = secondTeamId, visitorTeamId = firstTeamId });
        return day;
    }

    /// <summary>Moves the winners of the current round on, the target list shuffled; the source's playoff records are reset.</summary>
    public static void AddTeamForNextPlayoffsRound(BaseballSeason season)
    {
        ArgumentNullException.ThrowIfNull(season);
        var (source, target, count) = season.CurrentPlayoffsStep switch
        {
            BaseballSeason.PlayoffsStep.Wildcard => (season.ListPlayoffsWildcardTeamIds, season.ListPlayoffsTeamIds, 2),
            BaseballSeason.PlayoffsStep.FirstRound => (season.ListPlayoffsTeamIds, season.ListPlayoffsSecondRoundTeamIds, 4),
            _ => (season.ListPlayoffsSecondRoundTeamIds, season.ListPlayoffsFinaleTeamIds, 2),
        };
        var byWins = StableSort.ByDescending(source.ToList(), teamId => season.GetTeamStatsById(teamId)?.PlayoffsWins ?? 0);
        if (season.CurrentPlayoffsStep != BaseballSeason.PlayoffsStep.Wildcard)
        {
            target.Clear();
        }

        target.AddRange(byWins.Take(count));
        target.Shuffle();
        foreach (var teamId in source)
        {
            season.GetTeamStatsById(teamId)?.ReinitPlayoffsStats();
        }
    }
}
