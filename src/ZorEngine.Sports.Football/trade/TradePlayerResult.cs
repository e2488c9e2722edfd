/// <summary>The answer to putting a player into a trade.</summary>
public enum TradePlayerResult
{
    Added,

    /// <summary>Already on that side, or that side is full: nothing changes.</summary>
    Ignored,

    /// <summary>An international contract cannot be traded.</summary>
    International,

    /// <summary>Found on neither the other team nor the team named by the pick.</summary>
    NotFound,
}
