using MessagePack;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Soccer;

/// <summary>One finished soccer year in the league history: the champion, the coach's record, the final table, the year's awards and its top scorer and assist provider.</summary>
[MessagePackObject]
public sealed partial class SoccerSeasonHistory : SportsSeasonHistory
{
    [SerializationConstructor]
    public SoccerSeasonHistory()
    {
    }

    public SoccerSeasonHistory(int year, string? championId, bool didCoachMadePlayoffs, string? coachTeamId, int coachWins, int coachLoses, int coachTies)
        : base(year, championId, didCoachMadePlayoffs, coachTeamId, coachWins, coachLoses)
    {
        CoachTies = coachTies;
    }

    [Key(10)]
    public int CoachTies { get; set; }

    /// <summary>The final standings rows of every club in league order, copied so that the next season's reset leaves them as they ended.</summary>
    [Key(11)]
    public List<SoccerTeamStats> ListTeamStats = [];

    [Key(12)]
    public Pair<string, string>? MvpAndTeamId;

    [Key(13)]
    public string? MvpName;

    [Key(14)]
    public Pair<string, string>? RotyAndTeamId;

    [Key(15)]
    public string? RotyName;

    [Key(16)]
    public Pair<string, string>? GoalYearAndTeamId;

    [Key(17)]
    public string? GoalYearName;

    [Key(18)]
    public Pair<string, string>? GoalsChampionAndTeamId;

    [Key(19)]
    public string? GoalsChampionName;

    [Key(20)]
    public int MostGoals;

    [Key(21)]
    public Pair<string, string>? AssistsChampionAndTeamId;

    [Key(22)]
    public string? AssistsChampionName;

    [Key(23)]
    public int MostAssists;

    /// <summary>
    /// The final table, the coach of the year, the three award winners and the two leaders of the finished season;
    /// a field whose player is on no league club any more stays empty.
    /// </summary>
    public void SetSeasonStats(SoccerSeason season)
    {
        ArgumentNullException.ThrowIfNull(season);
        ListTeamStats = season.ListTeamsStats.Select(row => SoccerTeamStats.From(row, 0).Copy()).ToList();
        if (season.getTeamById(season.CoachYearTeamId) is { } coachOfYear)
        {
            SetCoachOfYear(coachOfYear);
        }

        (MvpAndTeamId, MvpName) = Ranked(season, season.MvpPlayerId);
        (RotyAndTeamId, RotyName) = Ranked(season, season.RotyPlayerId);
        (GoalYearAndTeamId, GoalYearName) = Ranked(season, season.GoalYearPlayerId);
        var players = season.AllListPlayers();
        if (players.MaxByOrDefault(player => player.SeasonGoals) is { } scorer)
        {
            (GoalsChampionAndTeamId, GoalsChampionName) = Ranked(season, scorer.Id);
            MostGoals = scorer.SeasonGoals;
        }

        if (players.MaxByOrDefault(player => player.SeasonAssists) is { } provider)
        {
            (AssistsChampionAndTeamId, AssistsChampionName) = Ranked(season, provider.Id);
            MostAssists = provider.SeasonAssists;
        }
    }

    // A player off every league roster (released since) is left out: the row names a club for each player it keeps.
    private static (Pair<string, string>? Ids, string? Name) Ranked(SoccerSeason season, string? playerId) =>
        playerId != null && season.GetPlayerTeam(playerId) is { } team && team.GetSoccerPlayerById(playerId) is { } player
            ? (new Pair<string, string>(player.Id, team.Id), player.Name)
            : (null, null);
}
