/// <summary>What a tap on the contract form's validate button did.</summary>
public enum ContractOfferOutcome
{
    Sent,

    /// <summary>Less than one million a season is not an offer: the form says so.</summary>
    MoneyTooLow,

    /// <summary>Beyond the remaining budget, or already sent: nothing happens.</summary>
    Ignored,
}
