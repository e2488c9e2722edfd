using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20;

/// <summary>
/// Carries an accepted trade out, the first team the user's: the players and picks change hands as the sport
/// does it, the feed, the transactions log and the owner's mail follow, and the season is committed with them, so
/// that a stop never keeps half a trade.
/// </summary>
internal sealed class TradeCommand(TradeTerms terms, bool isForced, IPostmanEngine? postman) : SessionCommand<bool>(isForced ? "trade forced" : "trade")
{
    private readonly TradeTerms _terms = terms ?? throw new ArgumentNullException(nameof(terms));

    protected internal override CommandRefusal? Validate(EngineSession session)
    {
        if (session.Sport.CommandSeason(session) is not { } season
            || season.GetTeamById<SportsTeam>(_terms.FirstTeamId) is not { } first
            || season.GetTeamById<SportsTeam>(_terms.SecondTeamId) is not { } second)
        {
            return CommandRefusal.Silent;
        }

        var isOnOffer = Players(first, _terms.FirstGives).Count == _terms.FirstGives.Count && Players(second, _terms.SecondGives).Count == _terms.SecondGives.Count;

        // The god mode's trade skips the other club's answer, never the full rosters; outside god mode there is no
        // forced trade, whatever a screen offers. The rosters are judged on the players chosen, wherever they are now.
        if (isForced && (season.SeasonConfig?.IsGodMode != true
            || !session.Sport.KeepsTradeRosters(first, second, Chosen(season, _terms.FirstGives), Chosen(season, _terms.SecondGives))))
        {
            return CommandRefusal.Silent;
        }

        return isOnOffer ? session.Sport.TradeRefusal(_terms) : CommandRefusal.Translated("trade_trade_failed");
    }

    /// <summary>True once the trade is made.</summary>
    protected internal override bool Apply(EngineSession session)
    {
        var season = session.Sport.CommandSeason(session)!;
        var first = season.GetTeamById<SportsTeam>(_terms.FirstTeamId)!;
        var second = season.GetTeamById<SportsTeam>(_terms.SecondTeamId)!;
        var firstGives = Players(first, _terms.FirstGives);
        var secondGives = Players(second, _terms.SecondGives);
        if (isForced)
        {
            // The players a forced trade moves carry the mark for good.
            firstGives.Concat(secondGives).ToList().ForEach(player => player.IsNeter = true);
        }

        var registry = session.Data;
        return Carry(
            registry,
            registry.GetPersonaEngine(),
            session.Wiring.DraftOwner as ITradeOwnerEngine,
            postman,
            season,
            first,
            second,
            firstGives,
            secondGives,
            () => session.Sport.ExchangeTrade(first, second, firstGives, secondGives, [.. _terms.FirstPicks], [.. _terms.SecondPicks]));
    }

    /// <summary>
    /// The steps of a trade of the user's team, the first: the feed's post (a failure there is logged and the
    /// trade goes on), the exchange, its entry in the registry's transactions log (saved), then the owner hears of
    /// it. False when the exchange changed nothing. The caller saves the season, in the same unit.
    /// </summary>
    internal static bool Carry(
        DataContainer registry,
        IPersonaEngine? personaEngine,
        ITradeOwnerEngine? ownerEngine,
        IPostmanEngine? postmanEngine,
        Season season,
        SportsTeam first,
        SportsTeam second,
        IReadOnlyList<SportsPlayer> firstGives,
        IReadOnlyList<SportsPlayer> secondGives,
        Func<TransactionHistory?> exchange)
    {
        ArgumentNullException.ThrowIfNull(registry);
        ArgumentNullException.ThrowIfNull(exchange);

        // Read before the exchange, which may empty the lists it was handed.
        var firstGiven = firstGives.FirstOrDefault();
        var firstReceived = secondGives.FirstOrDefault();
        PostToFeed(personaEngine, first, second, firstGives, secondGives);
        if (exchange() is not { } record)
        {
            Logger.LogWarning("Player not found in trade");
            return false;
        }

        registry.AddTradeToHistory(record);
        if (ownerEngine != null && season.SeasonConfig?.IsOwnerEngineEnabled == true)
        {
            if (firstGiven != null)
            {
                ownerEngine.OnCoachTeamPlayerTradedAway(first, firstGiven, postmanEngine);
            }

            if (firstReceived != null)
            {
                ownerEngine.OnPlayerTradedFor(first, firstReceived, postmanEngine);
            }
        }

        return true;
    }

    protected internal override void Save(EngineSession session, bool result)
    {
        if (result)
        {
            session.Sport.SaveCommandSeason(session, session.Sport.CommandSeason(session)!);
        }
    }

    // The players of the ids the team still holds, in the trade's order.
    private static List<SportsPlayer> Players(SportsTeam team, IReadOnlyList<string> ids) =>
        ids.Select(team.getPlayerById).OfType<SportsPlayer>().ToList();

    private static List<SportsPlayer> Chosen(Season season, IReadOnlyList<string> ids) =>
        ids.Select(season.GetPlayerById).OfType<SportsPlayer>().ToList();

    // A failure of the feed's post is logged and the trade goes on.
    private static void PostToFeed(IPersonaEngine? personaEngine, SportsTeam first, SportsTeam second, IReadOnlyList<SportsPlayer> firstGives, IReadOnlyList<SportsPlayer> secondGives)
    {
        try
        {
            (personaEngine as ITradePersonaEngine)?.AddTradeMessage(
                first,
                second,
                firstGives.Select(player => player.Name ?? string.Empty).ToList(),
                secondGives.Select(player => player.Name ?? string.Empty).ToList());
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }
}
