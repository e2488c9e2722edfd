using MessagePack;
using ZorEngine20.Game.Baseball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Baseball;

/// <summary>The stored result of a baseball game: the two teams' batting events by inning and the score.</summary>
[MessagePackObject]
public sealed partial class BaseballGameScore : GameScore
{
    public const int GAME_TURN_HOME = 0;
    public const int GAME_TURN_AWAY = 1;
    public const string CompletedSummary = "Completed";

    public BaseballGameScore()
    {
        id = RandomExtension.GenerateId();
    }

    /// <summary>The number of innings in the visitors' results.</summary>
    [Key(3)]
    public int inningsCount;

    [Key(4)]
    public Dictionary<int, List<GameHit>> HomeHitResults = [];

    [Key(5)]
    public Dictionary<int, List<GameHit>> VisitorHitResults = [];

    [Key(6)]
    public int homeTeamScore;

    [Key(7)]
    public int visitorTeamScore;

    [Key(8)]
    public string? summary;

    [Key(9)]
    public BaseballTeam? homeTeam;

    [Key(10)]
    public BaseballTeam? visitorTeam;

    [IgnoreMember]
    public int WinnerScore => Math.Max(homeTeamScore, visitorTeamScore);

    [IgnoreMember]
    public int LoserScore => Math.Min(homeTeamScore, visitorTeamScore);

    /// <summary>The game score of the starter of the team's pitching results (the other team's batting).</summary>
    public override int GetGameScoreForPitcher(SportsTeam pitcherTeam)
    {
        ArgumentNullException.ThrowIfNull(pitcherTeam);
        return BaseballGameHelper.GetGameScoreForStarter(pitcherTeam.Id == homeTeamId ? VisitorHitResults : HomeHitResults);
    }

    /// <summary>The home team when it scored more, else the visitors (a tie names the visitors).</summary>
    public override string? GetWinnerTeamId() => homeTeamScore > visitorTeamScore ? homeTeamId : visitorTeamId;

    public override string? GetLoserTeamId() => homeTeamScore > visitorTeamScore ? visitorTeamId : homeTeamId;

    public override int GetHomeTeamScore() => homeTeamScore;

    public override int GetVisitorTeamScore() => visitorTeamScore;

    /// <summary>Takes a finished game's teams, scores and results; the result maps are shared, not copied.</summary>
    public void initFromGame(IBaseballPlayedGame? game)
    {
        if (game == null)
        {
            return;
        }

        homeTeamId = game.HomeTeamId;
        visitorTeamId = game.VisitorTeamId;
        homeTeamScore = game.HomeTeamScore;
        visitorTeamScore = game.VisitorTeamScore;
        HomeHitResults = game.HomeHitResults;
        VisitorHitResults = game.VisitorHitResults;
        inningsCount = VisitorHitResults.Count;
        summary = CompletedSummary;
    }

    /// <summary>Takes the other score's id, innings, scores, summary and result maps; not its teams.</summary>
    public void copy(BaseballGameScore other)
    {
        ArgumentNullException.ThrowIfNull(other);
        id = other.id;
        inningsCount = other.inningsCount;
        homeTeamScore = other.homeTeamScore;
        visitorTeamScore = other.visitorTeamScore;
        summary = other.summary;
        HomeHitResults = other.HomeHitResults;
        VisitorHitResults = other.VisitorHitResults;
    }

    public Dictionary<int, List<GameHit>> GetHitResultsForTeam(string? teamId) => teamId == homeTeamId ? HomeHitResults : VisitorHitResults;

    public Dictionary<int, List<GameHit>> GetPitchingResultsForTeam(string? teamId) => teamId == homeTeamId ? VisitorHitResults : HomeHitResults;

    public bool HasBeenPlayed() => homeTeamScore > 0 || visitorTeamScore > 0;

    public int GetRunsScoredInInning(int inning, bool isHome)
    {
        var results = isHome ? HomeHitResults : VisitorHitResults;
        return results.TryGetValue(inning, out var hits) ? hits.Count(hit => hit.result == GameHit.RUN) : 0;
    }

    public void PrepareForSave()
    {
    }
}
