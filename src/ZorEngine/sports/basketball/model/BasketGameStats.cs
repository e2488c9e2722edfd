namespace ZorEngine20.Models.Basket;

/// <summary>One basketball player's line of one game.</summary>
// Least form: only the counters the career reads; the basketball league completes it in place.
public sealed class BasketGameStats
{
    public bool IsStarter { get; set; }

    public int twoPointsFGAttempts { get; set; }

    public int twoPointsFGMade { get; set; }

    public int threePointsFGAttempts { get; set; }

    public int threePointsFGMade { get; set; }

    public int offensiveRebounds { get; set; }

    public int defensiveRebounds { get; set; }

    public int steals { get; set; }

    public int turnovers { get; set; }

    public int fouls { get; set; }

    public int freeThrowsAttempts { get; set; }

    public int freeThrowsMade { get; set; }

    public int assists { get; set; }

    public int blocks { get; set; }

    public int PointsMade => (3 * threePointsFGMade) + (2 * twoPointsFGMade) + freeThrowsMade;

    public int ReboundsMade => offensiveRebounds + defensiveRebounds;
}
