using ZorEngine20.Models.Game;

namespace ZorEngine20.Game.Baseball;

// Only the clean-up of stored offers that the facade's roll-over asks for; the baseball trades join with the baseball league.
/// <summary>The baseball trades.</summary>
public static class BaseballTrader
{
    /// <summary>
    /// Removes every offer whose offered players are no longer all on the proposing team, or whose wanted
    /// players are no longer all on the other team; true when any was removed.
    /// </summary>
    public static bool CleanTradeOffers(Season season, List<TradeOffer> offers)
    {
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(offers);
        return offers.RemoveAll(offer => !AllOnTeam(season, offer.proposingTeamId, offer.listProposingTeamPlayersId)
            || !AllOnTeam(season, offer.secondTeamId, offer.listWantedPlayersId)) > 0;
    }

    private static bool AllOnTeam(Season season, string? teamId, List<string> playerIds)
    {
        var team = teamId == null ? null : season.GetTeamById<SportsTeam>(teamId);
        return team != null && playerIds.All(id => team.getPlayerById(id) != null);
    }
}
