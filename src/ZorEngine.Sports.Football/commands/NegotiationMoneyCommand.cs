using ZorEngine20.Narrative;

namespace ZorEngine20;

/// <summary>
/// Proposes the talk's money: the player's answer costs morale or signs the extension, which the owner may then
/// cancel; the season is saved with whatever the answer changed. What is refused before the player hears it
/// (under a million, a player option on one year, beyond the budget) changes nothing.
/// </summary>
internal sealed class NegotiationMoneyCommand(ContractNegotiation talk, bool hasNoTradeClause, bool hasPlayerOption, IPostmanEngine? postman)
    : SessionCommand<NegotiationAnswer>("contract negotiation money")
{
    private readonly ContractNegotiation _talk = talk ?? throw new ArgumentNullException(nameof(talk));

    protected internal override CommandRefusal? Validate(EngineSession session)
    {
        if (_talk.IsBrokenOff)
        {
            return CommandRefusal.Silent;
        }

        if (_talk.Money < ContractNegotiation.MinOfferedMoney)
        {
            return CommandRefusal.Named("contract_offer_money_error");
        }

        if (hasPlayerOption && _talk.Years < ContractNegotiation.MinPlayerOptionYears)
        {
            return CommandRefusal.Translated("contract_offer_player_option_error");
        }

        return _talk.RemainingMoney() < _talk.Money ? CommandRefusal.Silent : null;
    }

    protected internal override NegotiationAnswer Apply(EngineSession session) => _talk.ProposeMoney(hasNoTradeClause, hasPlayerOption, postman);

    protected internal override void Save(EngineSession session, NegotiationAnswer result) => session.Football.SaveSeason(false);
}
