/// <summary>The answer to adding a draft pick to one side of a trade.</summary>
public enum TradePickResult
{
    Added,

    /// <summary>No draft order yet: picks cannot be traded.</summary>
    NotAvailable,

    /// <summary>The giving team no longer owns its pick of that round.</summary>
    AlreadyGiven,

    /// <summary>The side already holds that round.</summary>
    Duplicate,
}
