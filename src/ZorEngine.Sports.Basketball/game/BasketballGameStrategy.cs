namespace ZorEngine20.Game.Basketball;

/// <summary>One play of the basketball play book: what it favours, for the offence or the defence, and by how much.</summary>
public sealed class BasketballGameStrategy
{
    /// <summary>What a strategy favours; each use in the match reads the bonus of its own kind.</summary>
    public enum StrategyType
    {
        BALANCED = 0,
        THREE = 1,
        PAINT = 2,
        ASSISTS = 3,
        BIG_MEN = 4,
        REBOUNDS = 5,
        GUARDS = 6,
        SF = 7,
        FORWARDS = 8,
        SG_SF = 9,
    }

    public int Id { get; set; }

    public string Name { get; set; } = string.Empty;

    public string Description { get; set; } = string.Empty;

    public bool IsOffense { get; set; } = true;

    /// <summary>Percentage points given when the play is a team's main strategy.</summary>
    public double MainBonus { get; set; }

    /// <summary>Percentage points given when the play is a team's secondary strategy.</summary>
    public double SecondaryBonus { get; set; }

    public int Position { get; set; }

    public StrategyType Type { get; set; }
}
