using ZorEngine20.League;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Game.Baseball;

/// <summary>
/// Seeds the baseball postseason (the two best clubs of each conference and four wild cards) and runs its bracket
/// through <see cref="BaseballPlayoffRules"/>. Pairings are redrawn at every round; the first of a pair is at home
/// for the whole series.
/// </summary>
public static class BaseballPlayoffsEngine
{
    public const int WEST = 0;
    public const int EAST = 1;
    public const int CENTRAL = 2;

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

    /// <summary>The wild-card day, or the next day of a later round.</summary>
    public static void GenerateGameDaysForPlayoffs(BaseballSeason season, string? playerTeamId)
    {
        ArgumentNullException.ThrowIfNull(season);
        BracketOf(season, playerTeamId).Open();
    }

    /// <summary>Schedules the next playoff day, or closes the round and schedules the next one in the same call.</summary>
    public static void CheckIfPlayoffsDayIsNeeded(BaseballSeason season, string? playerTeamId, EngineSession? session = null)
    {
        ArgumentNullException.ThrowIfNull(season);
        BracketOf(season, playerTeamId, session).ScheduleNextDay();
    }

    private static PlayoffBracket BracketOf(BaseballSeason season, string? playerTeamId, EngineSession? session = null) => new(new BaseballPlayoffRules(season, playerTeamId, session));
}
