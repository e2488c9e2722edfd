using MessagePack;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Football;

/// <summary>
/// One finished football year in the league history: the champion, the user's record, the year's award
/// winners, every team's final figures and the year's eight league records. Built once at the roll-over.
/// </summary>
[MessagePackObject]
public sealed partial class FootballHistory : SportsSeasonHistory
{
    /// <summary>The leader functions of the season records, in the order the rows keep them.</summary>
    private static readonly (HistoryType Type, Func<List<FootballPlayer>, FootballPlayer?> Leader, Func<FootballPlayer, int> Value)[] RecordTable =
    [
        (HistoryType.CareerHits, FootballStatsEngine.GetMostPassingYardsPlayer, player => player.seasonPassingTotalYards),
        (HistoryType.BatterDoubles, FootballStatsEngine.GetMostReceivingYardsPlayer, player => player.seasonReceivingYards),
        (HistoryType.BatterTriples, FootballStatsEngine.GetMostRunningYardsPlayer, player => player.seasonRushingYards),
        (HistoryType.PitcherGameScore, FootballStatsEngine.GetMostTouchdownsPlayer, player => player.SeasonTouchdowns),
        (HistoryType.CareerHr, players => players.MaxByOrDefault(player => player.MaxGameTotalYards), player => player.MaxGameTotalYards),
        (HistoryType.CareerK, players => players.MaxByOrDefault(player => player.MaxGamePassingYards), player => player.MaxGamePassingYards),
        (HistoryType.CareerWins, players => players.MaxByOrDefault(player => player.MaxGameRushingYards), player => player.MaxGameRushingYards),
        (HistoryType.CareerOps, players => players.MaxByOrDefault(player => player.MaxGameTouchdowns), player => player.MaxGameTouchdowns),
    ];

    [SerializationConstructor]
    public FootballHistory()
    {
    }

    public FootballHistory(int year, string? championId, bool didCoachMadePlayoffs, string? coachTeamId, int coachWins, int coachLoses)
        : base(year, championId, didCoachMadePlayoffs, coachTeamId, coachWins, coachLoses)
    {
    }

    /// <summary>The season's team records as they stood at the end of the year.</summary>
    [Key(10)]
    public List<SportsTeamStats>? ListTeamStats;

    [Key(11)]
    public Pair<string, string>? MvpAndTeamId;

    [Key(12)]
    public string? MvpName;

    [Key(13)]
    public Pair<string, string>? RookieYearAndTeamId;

    [Key(14)]
    public string? RookieYearName;

    /// <summary>The year's league records, at most one per type.</summary>
    [Key(15)]
    public List<HistoryRecord>? ListHistoryRecords = [];

    /// <summary>One entry per league team, in season order.</summary>
    [Key(16)]
    public List<FootballHistoryAdvancedTeamStats>? ListFootballAdvancedTeamStats;

    /// <summary>Fills the team figures, the award winners and the year's records from the finished season.</summary>
    public void SetSeasonStats(FootballSeason season)
    {
        ArgumentNullException.ThrowIfNull(season);
        ListFootballAdvancedTeamStats = season.ListTeams.Select(team => new FootballHistoryAdvancedTeamStats(team.Id)
        {
            GamesPlayed = season.getTeamStatsById(team.Id)?.GetTotalGamesPlayed() ?? throw new InvalidOperationException("The season holds no record of team " + team.Id + "."),
            PointsScored = team.PointsScored,
            PointsAllowed = team.PointsAllowed,
        }).ToList();

        // Copies: the season's own records are reset for the next year while this row stays as it was.
        ListTeamStats = season.ListTeamsStats.Select(stats => stats.CopyRecord()).ToList();

        if (season.CoachYearTeamId is { } coachYearTeamId && season.getTeamById(coachYearTeamId) is { } coachYearTeam)
        {
            SetCoachOfYear(coachYearTeam);
        }

        (MvpAndTeamId, MvpName) = AwardOf(season, season.MvpId);
        (RookieYearAndTeamId, RookieYearName) = AwardOf(season, season.RookieYearId);
        (CupMvpAndTeamId, CupMvpName) = AwardOf(season, season.CupMvpPlayerId);

        var players = season.GetAllListPlayers<FootballPlayer>();
        foreach (var (type, leader, value) in RecordTable)
        {
            AddHistoryRecordFromFunc(season, players, type, leader, value);
        }
    }

    /// <summary>The first record of that type; null when the year has none.</summary>
    public HistoryRecord? GetRecordByType(HistoryType type) => ListHistoryRecords?.FirstOrDefault(record => record.Type == type);

    /// <summary>The year's final record of that team; null when it had none.</summary>
    public SportsTeamStats? GetTeamStatsById(string id) => ListTeamStats?.FirstOrDefault(stats => stats.TeamId == id);

    /// <summary>Appends the record of the player the function chooses, valued by the scoring function; nothing when it chooses none.</summary>
    public void AddHistoryRecordFromFunc<T>(
        FootballSeason season, List<T> listPlayers, HistoryType historyType, Func<List<T>, T?> historyFunction, Func<T, int> scoringFunction)
        where T : SportsPlayer
    {
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(historyFunction);
        ArgumentNullException.ThrowIfNull(scoringFunction);
        if (historyFunction(listPlayers) is not { } player)
        {
            return;
        }

        ListHistoryRecords ??= [];
        ListHistoryRecords.Add(new HistoryRecord(player, season.GetPlayerTeamById(player.Id)?.Id, scoringFunction(player), historyType));
    }

    // A winner no longer on a league team (released, retired) leaves the award empty.
    private static (Pair<string, string>? PlayerAndTeam, string? Name) AwardOf(FootballSeason season, string? playerId)
    {
        if (playerId == null || season.GetPlayerTeamById(playerId) is not { } team)
        {
            return (null, null);
        }

        var player = team.getFootballPlayerById(playerId)!;
        return (new Pair<string, string>(player.Id, team.Id), player.Name);
    }
}
