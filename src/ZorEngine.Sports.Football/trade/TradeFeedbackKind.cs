/// <summary>What the trade builder shows under the two sides.</summary>
public enum TradeFeedbackKind
{
    /// <summary>A side holds nothing yet: no verdict.</summary>
    Empty,

    /// <summary>Every rule passes and the other team accepts.</summary>
    Acceptable,

    /// <summary>Every rule passes but the other team wants more: its interest is shown.</summary>
    Refused,

    /// <summary>A payroll, roster or pick rule fails: the first failing rule is shown.</summary>
    RuleFailed,
}
