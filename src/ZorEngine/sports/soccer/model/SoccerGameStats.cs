namespace ZorEngine20.Models.Soccer;

/// <summary>One soccer player's line of one game.</summary>
// Least form: the counters the career reads; the soccer league completes it in place.
public sealed class SoccerGameStats
{
    public string? PlayerId { get; set; }

    public int Position { get; set; }

    public int Shots { get; set; }

    public int ShotsOnTarget { get; set; }

    public int Goals { get; set; }

    public int Assists { get; set; }

    public int Interceptions { get; set; }

    public double XG { get; set; }

    public int PassesAttempted { get; set; }

    public int PassesCompleted { get; set; }

    public int Fouls { get; set; }

    public int YellowCards { get; set; }

    public int RedCards { get; set; }

    public int Stops { get; set; }

    public bool IsReplacingOrIsReplaced { get; set; }

    /// <summary>A goalkeeper (a player with stops) by his stops against the goals let in; anybody else by what he made; may be negative.</summary>
    public int GetGameScore() => Stops > 0
        ? (int)(((0.1 * Stops) - (0.75 * Goals)) * 10)
        : (int)(((0.75 * Goals) + (0.55 * Assists) + (0.075 * Shots) + (0.05 * Interceptions) + (0.015 * PassesCompleted)
            - (0.01 * PassesAttempted) - (0.1 * Fouls) - (0.25 * YellowCards) - (0.9 * RedCards)) * 10);
}
