/// <summary>Whether the money of a negotiation can be proposed.</summary>
public enum MoneyCheck
{
    Ok,

    /// <summary>Outside the negotiation window, below the player's price.</summary>
    TooEarlyOrLate,

    NotEnoughMoney,
}
