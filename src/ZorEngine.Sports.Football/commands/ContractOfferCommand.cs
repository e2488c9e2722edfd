namespace ZorEngine20;

/// <summary>Files the form's offer among the player's pending offers, once, and saves the season.</summary>
internal sealed class ContractOfferCommand(ContractOfferForm form) : SessionCommand<ContractOfferOutcome>("contract offer")
{
    private readonly ContractOfferForm _form = form ?? throw new ArgumentNullException(nameof(form));

    // Beyond the budget or already sent, the form does nothing and says nothing.
    protected internal override CommandRefusal? Validate(EngineSession session)
    {
        if (_form.Money < ContractOfferForm.MinOfferedMoney)
        {
            return CommandRefusal.Named("contract_offer_money_error");
        }

        return _form.CanAfford && !_form.HasValidated ? null : CommandRefusal.Silent;
    }

    protected internal override ContractOfferOutcome Apply(EngineSession session) => _form.Validate();

    protected internal override void Save(EngineSession session, ContractOfferOutcome result) => session.Football.SaveSeason(false);
}
