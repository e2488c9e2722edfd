using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Game.Baseball;

/// <summary>The baseball trades.</summary>
// The clean-up of stored offers is whole. The trade block, the AI's offers and the trade itself are least forms,
// named with what the season hands them: nobody goes on the block, no offer is made and a trade is refused.
public static class BaseballTrader
{
    /// <summary>Puts the unhappy players of the computer's clubs on the trade block; none yet.</summary>
    public static void AddBadPlayersToTeamBlock(Season season, List<BaseballTeam> teams, string? playerTeamId)
    {
    }

    /// <summary>The day's new offers between clubs; none yet.</summary>
    public static List<TradeOffer> GenerateTradeOffersBetweenTeams(List<BaseballTeam> teams, List<SportsPlayer> tradeBlock, string? playerTeamId, object? analyticsSender) => [];

    /// <summary>Carries out the trade, or cancels it when a check fails; every trade is cancelled until the trades are built.</summary>
    public static bool AcceptTrade(Season season, TradeOffer offer, BaseballTeam firstTeam, BaseballTeam secondTeam, bool fromAi) => false;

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
