using ZorEngine20.Narrative;

namespace ZorEngine20;

/// <summary>
/// Carries an accepted trade out: the players and picks change hands, the feed, the transactions log and the
/// owner's mail follow, and the season is committed with them, so that a stop never keeps half a trade.
/// </summary>
internal sealed class TradeCommand(TradeNegotiation trade, bool isForced, IPostmanEngine? postman) : SessionCommand<bool>(isForced ? "trade forced" : "trade")
{
    private readonly TradeNegotiation _trade = trade ?? throw new ArgumentNullException(nameof(trade));

    protected internal override CommandRefusal? Validate(EngineSession session)
    {
        // The god mode's trade skips the other club's answer, never the full rosters; outside god mode there is no
        // forced trade, whatever a screen offers.
        if (isForced && (!_trade.IsGodMode || !_trade.PassesRosterRule()))
        {
            return CommandRefusal.Silent;
        }

        return _trade.IsStillOnOffer ? null : CommandRefusal.Translated("trade_trade_failed");
    }

    /// <summary>True once the trade is made.</summary>
    protected internal override bool Apply(EngineSession session)
    {
        if (isForced)
        {
            _trade.MarkForcedPlayers();
        }

        var registry = session.Data;
        return _trade.Execute(registry, registry.GetPersonaEngine(), session.Wiring.DraftOwner as ITradeOwnerEngine, postman);
    }

    protected internal override void Save(EngineSession session, bool result)
    {
        if (result)
        {
            session.Football.SaveSeason(false);
        }
    }
}
