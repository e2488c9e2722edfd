using System.Text.Json.Serialization;
using MessagePack;

/// <summary>
/// One player's line in one match: the match fills it for the quarterback of each snap and for a
/// quarterback who runs; the other players get none.
/// </summary>
[MessagePackObject]
public sealed partial class FootballGameStats
{
    private const double TouchdownsForFullScore = 7;
    private const double YardsForFullScore = 554;
    private const double CompletionForFullScore = 0.96;
    private const double YardsPerAttemptForFullScore = 20.5;
    private const double PointsPerComponent = 20;
    private const int InterceptionWeight = 5;
    private const double MaxGamescore = 99;

    [Key(0)]
    public int PassingAttempts;

    [Key(1)]
    public int PassingMade;

    [Key(2)]
    public int TotalPassingYards;

    [Key(3)]
    public int RushingAttempts;

    [Key(4)]
    public int TotalRushingYards;

    [Key(5)]
    public int Sacks;

    [Key(6)]
    public int Interceptions;

    [Key(7)]
    public int Touchdowns;

    [IgnoreMember]
    [JsonIgnore]
    public int TotalYards => TotalPassingYards + TotalRushingYards;

    /// <summary>Every figure of the line is 0: the line of a player who did not pass or run in the game.</summary>
    [IgnoreMember]
    [JsonIgnore]
    public bool IsEmpty =>
        PassingAttempts == 0 && PassingMade == 0 && TotalPassingYards == 0 && RushingAttempts == 0 && TotalRushingYards == 0
        && Sacks == 0 && Interceptions == 0 && Touchdowns == 0;

    public double GetPassingPercentage() => Ratio(PassingMade, PassingAttempts);

    /// <summary>Yards per completion.</summary>
    public double GetYardsPerAttempt() => Ratio(TotalPassingYards, PassingMade);

    public double GetRunningYardsPerAttempt() => Ratio(TotalRushingYards, RushingAttempts);

    /// <summary>0 to 99: touchdowns, yards, completion rate and yards per completion and carry, less sacks and interceptions.</summary>
    public int GetGamescore()
    {
        var score = (Touchdowns / TouchdownsForFullScore * PointsPerComponent)
            + (TotalYards / YardsForFullScore * PointsPerComponent)
            + (GetPassingPercentage() / CompletionForFullScore * PointsPerComponent)
            + (GetYardsPerAttempt() / YardsPerAttemptForFullScore * PointsPerComponent)
            + (GetRunningYardsPerAttempt() / YardsPerAttemptForFullScore * PointsPerComponent)
            - Sacks
            - (InterceptionWeight * Interceptions);
        return (int)Math.Clamp(score, 0, MaxGamescore);
    }

    private static double Ratio(int part, int whole) => whole == 0 ? 0 : (double)part / whole;
}
