using System.Text.Json.Serialization;
using MessagePack;
using ZorEngine20.Game.Baseball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Baseball;

/// <summary>The stored result of a baseball game: the two teams' batting events by inning and the score.</summary>
[MessagePackObject]
public sealed partial class BaseballGameScore : SportGameScore
{
    /// <summary>The number of innings in the visitors' results.</summary>
    [Key(3)]
    public int inningsCount;

    [IgnoreMember]
    public Dictionary<int, List<GameHit>> HomeHitResults = [];

    [IgnoreMember]
    public Dictionary<int, List<GameHit>> VisitorHitResults = [];

    /// <summary>The home events as records before the packed form held them; read when present, never written.</summary>
    [Key(4)]
    [JsonIgnore]
    public Dictionary<int, List<GameHit>>? StoredHomeHitResults
    {
        get => null;
        set
        {
            if (value != null)
            {
                HomeHitResults = value;
            }
        }
    }

    /// <summary>The visitors' events as records before the packed form held them; read when present, never written.</summary>
    [Key(5)]
    [JsonIgnore]
    public Dictionary<int, List<GameHit>>? StoredVisitorHitResults
    {
        get => null;
        set
        {
            if (value != null)
            {
                VisitorHitResults = value;
            }
        }
    }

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

    /// <summary>Both event maps packed (see <see cref="GameHitPacking"/>): what a saved score holds of its game's events.</summary>
    [Key(11)]
    [JsonIgnore]
    public byte[]? PackedHitResults
    {
        get => GameHitPacking.Pack(HomeHitResults, VisitorHitResults);
        set
        {
            if (value != null)
            {
                var (home, visitor) = GameHitPacking.Unpack(value);
                HomeHitResults = home!;
                VisitorHitResults = visitor!;
            }
        }
    }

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
