/// <summary>What a proposal in a contract negotiation came to.</summary>
public enum NegotiationAnswer
{
    /// <summary>The player agrees; on the money, the extension is signed.</summary>
    Agreed,

    /// <summary>He refuses and answers; the morale it cost is taken.</summary>
    Refused,

    /// <summary>He refuses a length other than his own while extensions are not talked about.</summary>
    RefusedOutsideWindow,

    /// <summary>The proposal he already turned down, again: it costs more and is not judged.</summary>
    SameAgain,

    /// <summary>His morale is too low to go on: the negotiation is over.</summary>
    BrokeOff,

    /// <summary>Less than a million: refused before he hears it.</summary>
    MoneyTooLow,

    /// <summary>A player option needs at least two years.</summary>
    PlayerOptionTooShort,

    /// <summary>More than the budget left: nothing happens.</summary>
    OverBudget,
}
