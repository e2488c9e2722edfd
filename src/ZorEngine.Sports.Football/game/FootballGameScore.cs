using System.Text.Json.Serialization;
using MessagePack;
using ZorEngine20;
using ZorEngine20.Models.Game;

/// <summary>
/// One scheduled football game of a game day and, once played, its result: the final score, the team
/// statistics, each player's yards and game line, and the play results of the match.
/// </summary>
[MessagePackObject]
public sealed partial class FootballGameScore : SportGameScore
{
    [Key(3)]
    public int finalHomeTeamScore;

    [Key(4)]
    public int finalVisitorTeamScore;

    /// <summary>"Completed" once played.</summary>
    [Key(5)]
    public string? summary;

    /// <summary>Filled by no rule; cleared before saving.</summary>
    [Key(6)]
    public FootballTeam? homeTeam;

    /// <summary>Home team statistics by the match's statistic keys; none once prepared for saving.</summary>
    [Key(7)]
    public Dictionary<int, int>? homeHitResults = [];

    [Key(8)]
    public Dictionary<int, int>? visitorHitResults = [];

    /// <summary>
    /// The match's play results while the home team had the ball; the play learner takes them from the match as
    /// the game ends, so a saved game day keeps none (about half of its bytes otherwise).
    /// </summary>
    [Key(9)]
    [MessagePackFormatter(typeof(UnsavedListFormatter<FootballStrategyContext>))]
    public List<FootballStrategyContext> HomeStrategiesResults = [];

    /// <summary>The visitor's play results; not saved either.</summary>
    [Key(10)]
    [MessagePackFormatter(typeof(UnsavedListFormatter<FootballStrategyContext>))]
    public List<FootballStrategyContext> VisitorStrategiesResults = [];

    [Key(11)]
    public OrderedDictionary<string, int> HomeMapPlayerIdAndYards { get; set; } = [];

    [Key(12)]
    public OrderedDictionary<string, int> VisitorMapPlayerIdAndYards { get; set; } = [];

    [Key(13)]
    public Dictionary<string, FootballGameStats> MapHomePlayerAndStats { get; set; } = [];

    [Key(14)]
    public Dictionary<string, FootballGameStats> MapVisitorPlayerAndStats { get; set; } = [];

    /// <summary>Football has no pitchers.</summary>
    public override int GetGameScoreForPitcher(SportsTeam pitcherTeam) => 0;

    public override int GetHomeTeamScore() => finalHomeTeamScore;

    public override int GetVisitorTeamScore() => finalVisitorTeamScore;

    /// <summary>
    /// Fills the record from a finished match: ids, scores, copies of the team statistics, and the match's
    /// own play results, yard maps and game lines (shared, not copied). Nothing for a missing match.
    /// </summary>
    public void initFromGame(FootballGame? game)
    {
        if (game == null)
        {
            return;
        }

        homeTeamId = game.homeTeam.Id;
        visitorTeamId = game.visitorTeam.Id;
        finalHomeTeamScore = game.homeTeamScore;
        finalVisitorTeamScore = game.visitorTeamScore;
        homeHitResults = new Dictionary<int, int>(game.homeTeamStats);
        visitorHitResults = new Dictionary<int, int>(game.visitorTeamStats);
        HomeStrategiesResults = game.HomeStrategiesResults;
        VisitorStrategiesResults = game.VisitorStrategiesResults;
        HomeMapPlayerIdAndYards = game.HomeMapPlayerIdAndYards;
        VisitorMapPlayerIdAndYards = game.VisitorMapPlayerIdAndYards;
        MapHomePlayerAndStats = game.MapHomePlayerAndStats;
        MapVisitorPlayerAndStats = game.MapVisitorPlayerAndStats;
        summary = CompletedSummary;
    }

    /// <summary>Takes over the result of another record (its collections, not copies); the team ids and the team stay.</summary>
    public void copy(FootballGameScore other)
    {
        id = other.id;
        finalHomeTeamScore = other.finalHomeTeamScore;
        finalVisitorTeamScore = other.finalVisitorTeamScore;
        summary = other.summary;
        homeHitResults = other.homeHitResults;
        visitorHitResults = other.visitorHitResults;
        HomeStrategiesResults = other.HomeStrategiesResults;
        VisitorStrategiesResults = other.VisitorStrategiesResults;
        HomeMapPlayerIdAndYards = other.HomeMapPlayerIdAndYards;
        VisitorMapPlayerIdAndYards = other.VisitorMapPlayerIdAndYards;
        MapHomePlayerAndStats = other.MapHomePlayerAndStats;
        MapVisitorPlayerAndStats = other.MapVisitorPlayerAndStats;
    }

    /// <summary>Saved results keep no team and no team statistics.</summary>
    public void prepareForSave()
    {
        homeTeam = null;
        homeHitResults = null;
        visitorHitResults = null;
    }

    /// <summary>
    /// Drops the game lines whose figures are all 0: once the day is over no one reads a line that holds no
    /// figure (a match makes none, but a record saved before may hold them).
    /// </summary>
    public void DropEmptyGameLines()
    {
        DropEmpty(MapHomePlayerAndStats);
        DropEmpty(MapVisitorPlayerAndStats);
    }

    public int getWinnerScore() => Math.Max(finalHomeTeamScore, finalVisitorTeamScore);

    public int getLoserScore() => Math.Min(finalHomeTeamScore, finalVisitorTeamScore);

    public bool hasBeenPlayed() => finalHomeTeamScore > 0 || finalVisitorTeamScore > 0;

    public FootballTeam? getHomeTeam() => homeTeam;

    public Dictionary<int, int>? GetHomeTeamHitResults() => homeHitResults;

    public Dictionary<int, int>? GetVisitorTeamHitResults() => visitorHitResults;

    public Dictionary<int, int>? getTeamHitResults(string teamId) => teamId == homeTeamId ? homeHitResults : visitorHitResults;

    public Dictionary<int, int>? getOtherTeamHitResults(string teamId) => teamId == homeTeamId ? visitorHitResults : homeHitResults;

    /// <summary>The player's yards on the side given; a player without an entry is an error.</summary>
    public int GetYardsByPlayerId(string playerId, bool isHomeTeam) => YardMap(isHomeTeam)[playerId];

    public FootballGameStats? GetQbStatsByPlayerId(string playerId, bool isHomeTeam) =>
        (isHomeTeam ? MapHomePlayerAndStats : MapVisitorPlayerAndStats).GetValueOrDefault(playerId);

    /// <summary>The id with the most yards credited during the home team's possessions; the first on equal yards.</summary>
    public string? GetBestHomePlayer() => BestOf(HomeMapPlayerIdAndYards);

    public string? GetBestVisitorPlayer() => BestOf(VisitorMapPlayerIdAndYards);

    public string? GetBestWinnerPlayerId() => GetWinnerTeamId() == homeTeamId ? GetBestHomePlayer() : GetBestVisitorPlayer();

    // Any value counts, negative ones too: a side whose credits are all losses still names its best.
    private static string? BestOf(OrderedDictionary<string, int> yards)
    {
        string? best = null;
        var bestYards = int.MinValue;
        foreach (var (playerId, value) in yards)
        {
            if (best == null || value > bestYards)
            {
                best = playerId;
                bestYards = value;
            }
        }

        return best;
    }

    private static void DropEmpty(Dictionary<string, FootballGameStats> lines)
    {
        foreach (var (playerId, line) in lines)
        {
            if (line.IsEmpty)
            {
                lines.Remove(playerId);
            }
        }
    }

    private OrderedDictionary<string, int> YardMap(bool isHomeTeam) => isHomeTeam ? HomeMapPlayerIdAndYards : VisitorMapPlayerIdAndYards;
}
