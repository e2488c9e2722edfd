using MessagePack;

namespace ZorEngine20.Game.Hockey;

/// <summary>One player's line in one hockey game, with the running game success the match raises and lowers.</summary>
[MessagePackObject]
public sealed class HockeyGameStats
{
    private const int GoalSuccess = 8;
    private const int AssistSuccess = 3;
    private const int BlockSuccess = 4;
    private const int GoalAgainstSuccess = -5;

    [Key(0)]
    public int ShotsMade { get; set; }

    [Key(1)]
    public int Goals { get; set; }

    [Key(2)]
    public int Assists { get; set; }

    [Key(3)]
    public int Blocks { get; set; }

    [Key(4)]
    public int Hits { get; set; }

    [Key(5)]
    public int FaceoffWins { get; set; }

    [Key(6)]
    public int FaceoffLosses { get; set; }

    /// <summary>Penalty time in seconds.</summary>
    [Key(7)]
    public int Penalties { get; set; }

    [Key(8)]
    public int Saves { get; set; }

    [Key(9)]
    public int ShotsAgainst { get; set; }

    [Key(10)]
    public int GoalsAgainst { get; set; }

    [Key(11)]
    public int GoalsOnIce { get; set; }

    [Key(12)]
    public int GoalsAgainstOnIce { get; set; }

    [Key(13)]
    public int GameSuccess { get; set; }

    [IgnoreMember]
    public int Points => Goals + Assists;

    public void IncreaseGoalsMade()
    {
        Goals++;
        GameSuccess += GoalSuccess;
    }

    public void IncreaseAssistsMade()
    {
        Assists++;
        GameSuccess += AssistSuccess;
    }

    public void increaseBlocks()
    {
        Blocks++;
        GameSuccess += BlockSuccess;
    }

    public void increaseHits()
    {
        Hits++;
        GameSuccess++;
    }

    public void IncreaseShotsMade()
    {
        ShotsMade++;
        GameSuccess--;
    }

    public void IncreaseFaceoffWins() => FaceoffWins++;

    public void IncreaseFaceoffLosses() => FaceoffLosses++;

    public void IncreaseGoalsOnIce() => GoalsOnIce++;

    public void IncreaseGoalsAgainstOnIce() => GoalsAgainstOnIce++;

    public void IncreaseGoalsAgainst()
    {
        ShotsAgainst++;
        GoalsAgainst++;
        GameSuccess += GoalAgainstSuccess;
    }

    public void IncreaseSaves()
    {
        Saves++;
        ShotsAgainst++;
        GameSuccess++;
    }

    public void IncreaseGameSuccess(int amount) => GameSuccess += amount;

    public void IncreasePenaltiesMinutes(int seconds) => Penalties += seconds;

    /// <summary>1 without a goal against (or a shot), else the share of shots saved.</summary>
    public double GetSavePercentage() => ShotsAgainst == 0 || GoalsAgainst == 0 ? 1 : 1 - ((double)GoalsAgainst / ShotsAgainst);

    /// <summary>The line's game score: a goalie's from saves and goals against as soon as he has a save, else a skater's.</summary>
    public int GetGameScore() => Saves > 0
        ? (int)(((0.1 * Saves) - (0.75 * GoalsAgainst)) * 5)
        : (int)(SkaterWeight(includeBlocks: true) * 10);

    /// <summary>The skater's weighted points, blocks left out (single precision).</summary>
    public float GetWeightedPoints() => (float)SkaterWeight(includeBlocks: false);

    private double SkaterWeight(bool includeBlocks) =>
        (0.75 * Goals) + (0.7 * Assists) + (0.075 * ShotsMade) + (includeBlocks ? 0.05 * Blocks : 0)
        + (0.01 * FaceoffWins) - (0.01 * FaceoffLosses) + (0.15 * GoalsOnIce) - (0.15 * GoalsAgainstOnIce);
}
