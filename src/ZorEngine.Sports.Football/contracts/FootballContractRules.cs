/*
 * Supplies the football answers to a player's contract decision: whether he decides today, which
 * offer he prefers, whether he holds out for more, and what a refusal or signing sets off.
 * BeforeAnswer must run before HoldOut, because it finds the coach team's losing offers in the
 * pending list that HoldOut then replaces. Signing itself is left to the season's contracts desk.
 */
using System.Globalization;
using ZorEngine20;
using ZorEngine20.Interfaces;
using ZorEngine20.League;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

/// <summary>
/// Football's side of a player's contract decision: patient in the first offseason days, a negotiation with the
/// best offer while the offseason is young, the refusals and signings mailed to the coach team.
/// </summary>
internal sealed class FootballContractRules(
    FootballSeason season,
    EngineSession session,
    bool isPlayerTeam,
    string playerTeamId,
    IPostmanEngine postmanEngine,
    IAnalyticsSender? analyticsSender) : IContractRules<FootballPlayer, FootballTeam>
{
    private const int PatienceBase = 100;
    private const int PatienceLossPerOffer = 5;
    private const int MinPatience = 80;
    private const int LastPatientOffseasonDay = 2;
    private const double MinNegotiatedMoney = 10;
    private const int NegotiationTradePriceFactor = 2;
    private const int MinOffersToNegotiate = 2;
    private const int LastNegotiationOffseasonDay = 30;

    // Patient players decide every day; from the third offseason week a player with few offers may wait.
    public bool DecidesToday(int offerCount)
    {
        if (season.OffseasonDay <= LastPatientOffseasonDay)
        {
            return true;
        }

        // Each offer lowers the threshold by 5, down to 80: one offer gives 95, three give 85,
        // four or more give 80. More offers therefore make waiting likelier.
        var threshold = Math.Max(PatienceBase - (PatienceLossPerOffer * offerCount), MinPatience);
        return RandomExtension.RollD100() < threshold;
    }

    public SportsContract? BestOffer(FootballPlayer player, FootballTeam owningTeam) =>
        player.EvaluateListOffers(owningTeam.City == SportsTeam.FREE_AGENTS_NAME, season.IsOffseason, season.SeasonConfig ?? new FootballSeasonConfig(), session.Sport);

    /// <summary>
    /// Both money bounds are strict: with a trade price of 8, only a best offer above 10 and below
    /// 16 qualifies. At a trade price of 5 or less, none can.
    /// </summary>
    public bool HoldsOut(FootballPlayer player, SportsContract bestOffer) =>
        player.CurrentContract == null
        && bestOffer.money > MinNegotiatedMoney
        && bestOffer.money < NegotiationTradePriceFactor * player.GetPlayerPriceForTrade()
        && player.ListOfferedContract.Count >= MinOffersToNegotiate
        && season.OffseasonDay <= LastNegotiationOffseasonDay;

    public void BeforeAnswer(FootballPlayer player, FootballTeam owningTeam, SportsContract? bestOffer, bool holdsOut)
    {
        SendRefusals(player, owningTeam, bestOffer, holdsOut);
        if (bestOffer == null)
        {
            Logger.Log(player.Name + " has refused " + player.ListOfferedContract.Count.ToString(CultureInfo.CurrentCulture) + " offers");
        }
    }

    /// <summary>
    /// Keeping only the best offer leaves one in the list, so HoldsOut, which needs two, stays
    /// false until another arrives. A best offer of 12 raises the asking price to 13.
    /// </summary>
    public void HoldOut(FootballPlayer player, SportsContract bestOffer)
    {
        player.ListOfferedContract = [bestOffer];
        player.MinAskedPriceForContract = bestOffer.money + 1;
    }

    public void Sign(FootballPlayer player, FootballTeam owningTeam, SportsContract bestOffer) =>
        season.ContractsDesk.PlayerAcceptsContract(session, player, owningTeam, isPlayerTeam, playerTeamId, postmanEngine, bestOffer, analyticsSender);

    private void SendRefusals(FootballPlayer player, FootballTeam owningTeam, SportsContract? bestOffer, bool isNegotiating)
    {
        if (season.SeasonConfig?.IsMyFranchisePlayerMode == true || postmanEngine is not IContractsPostman postman)
        {
            return;
        }

        var coachTeam = season.getTeamById(playerTeamId);
        var bestOfferTeam = bestOffer?.teamId is { } bestTeamId ? season.getTeamById(bestTeamId) : null;
        // Comparing by reference spares only the chosen offer itself, so another with equal terms
        // is still refused. The copy keeps the loop valid if the list changes while mail is sent.
        foreach (var offer in player.ListOfferedContract.Where(offer => offer.teamId == playerTeamId && !ReferenceEquals(offer, bestOffer)).ToList())
        {
            postman.SendContractOfferRefusal(player, owningTeam.Id, coachTeam, offer, bestOffer, bestOfferTeam, isNegotiating);
        }
    }
}
