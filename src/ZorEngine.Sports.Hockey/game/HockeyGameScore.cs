using MessagePack;
using ZorEngine20.Game.Hockey;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Hockey;

/// <summary>One scheduled hockey game and, once played, its score, the players' lines of both sides and their sums.</summary>
[MessagePackObject]
public sealed partial class HockeyGameScore : GameScore
{
    public const int GAME_TURN_HOME = 0;
    public const int GAME_TURN_AWAY = 1;
    public const string CompletedSummary = "Completed";

    public HockeyGameScore()
    {
        id = RandomExtension.GenerateId();
    }

    [Key(3)]
    public int FinalHomeTeamScore;

    [Key(4)]
    public int FinalVisitorTeamScore;

    /// <summary>Empty until played, then "Completed".</summary>
    [Key(5)]
    public string Summary = string.Empty;

    [IgnoreMember]
    [System.Text.Json.Serialization.JsonIgnore]
    public HockeyTeam? HomeTeam;

    [IgnoreMember]
    [System.Text.Json.Serialization.JsonIgnore]
    public HockeyTeam? VisitorTeam;

    [Key(6)]
    public Dictionary<string, HockeyGameStats> HomeTeamStats { get; set; } = [];

    [Key(7)]
    public Dictionary<string, HockeyGameStats> VisitorTeamStats { get; set; } = [];

    public override int GetGameScoreForPitcher(SportsTeam pitcherTeam) => 0;

    /// <summary>The home team with the strictly higher score, else the visitor (an unplayed 0-0 too).</summary>
    public override string? GetWinnerTeamId() => FinalHomeTeamScore > FinalVisitorTeamScore ? homeTeamId : visitorTeamId;

    public override string? GetLoserTeamId() => FinalHomeTeamScore > FinalVisitorTeamScore ? visitorTeamId : homeTeamId;

    public override int GetHomeTeamScore() => FinalHomeTeamScore;

    public override int GetVisitorTeamScore() => FinalVisitorTeamScore;

    public int GetWinnerScore() => Math.Max(FinalHomeTeamScore, FinalVisitorTeamScore);

    public int GetLoserScore() => Math.Min(FinalHomeTeamScore, FinalVisitorTeamScore);

    /// <summary>Played once either side scored; a summary marks a played game too (see <see cref="Summary"/>).</summary>
    public bool HasBeenPlayed() => FinalHomeTeamScore > 0 || FinalVisitorTeamScore > 0;

    public HockeyTeam? GetHomeTeam() => HomeTeam;

    public HockeyTeam? GetVisitorTeam() => VisitorTeam;

    public Dictionary<string, HockeyGameStats> GetTeamStats(bool home) => home ? HomeTeamStats : VisitorTeamStats;

    public Dictionary<string, HockeyGameStats> GetWinnerTeamStats() => GetTeamStats(FinalHomeTeamScore > FinalVisitorTeamScore);

    public int GetShotsMade(bool home) => Sum(home, line => line.ShotsMade);

    public int GetSaves(bool home) => Sum(home, line => line.Saves);

    public int GetAssists(bool home) => Sum(home, line => line.Assists);

    public int GetBlocks(bool home) => Sum(home, line => line.Blocks);

    public int GetFaceoffWins(bool home) => Sum(home, line => line.FaceoffWins);

    /// <summary>The winner side's first line with the highest weighted points above 0; none when no line weighs above 0.</summary>
    public string? GetBestAttacker() => Best(line => line.GetWeightedPoints());

    /// <summary>The winner side's first line with the most hits plus three times the blocks; none when none has any.</summary>
    public string? GetBestDefender() => Best(line => line.Hits + (3 * line.Blocks));

    /// <summary>No team object is stored inside a day.</summary>
    public void PrepareForSave()
    {
        HomeTeam = null;
        VisitorTeam = null;
    }

    /// <summary>Takes the finished game's teams, score and the players' lines (the game's own maps, not copies).</summary>
    public void InitFromGame(HockeyGame? game)
    {
        if (game == null)
        {
            return;
        }

        homeTeamId = game.HomeTeam.Id;
        visitorTeamId = game.VisitorTeam.Id;
        FinalHomeTeamScore = game.HomeTeamScore;
        FinalVisitorTeamScore = game.VisitorTeamScore;
        HomeTeamStats = game.HomeTeamStats;
        VisitorTeamStats = game.VisitorTeamStats;
        Summary = CompletedSummary;
    }

    /// <summary>Takes another score's id, result, lines and summary; the team ids and links stay.</summary>
    public void Copy(HockeyGameScore other)
    {
        ArgumentNullException.ThrowIfNull(other);
        id = other.id;
        FinalHomeTeamScore = other.FinalHomeTeamScore;
        FinalVisitorTeamScore = other.FinalVisitorTeamScore;
        HomeTeamStats = other.HomeTeamStats;
        VisitorTeamStats = other.VisitorTeamStats;
        Summary = other.Summary;
    }

    private int Sum(bool home, Func<HockeyGameStats, int> counter) => GetTeamStats(home).Values.Sum(counter);

    private string? Best(Func<HockeyGameStats, double> weight)
    {
        string? best = null;
        var bestWeight = 0.0;
        foreach (var (playerId, line) in GetWinnerTeamStats())
        {
            var value = weight(line);
            if (value > bestWeight)
            {
                best = playerId;
                bestWeight = value;
            }
        }

        return best;
    }
}
