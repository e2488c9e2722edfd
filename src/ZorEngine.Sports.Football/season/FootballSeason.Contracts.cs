using System.Globalization;
using MessagePack;
using ZorEngine20;
using ZorEngine20.Interfaces;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

// Contract decisions, expiring contracts and the free-agent pool.
public sealed partial class FootballSeason
{
    private const int PatienceBase = 100;
    private const int PatienceLossPerOffer = 5;
    private const int MinPatience = 80;
    private const int LastPatientOffseasonDay = 2;
    private const double MinNegotiatedMoney = 10;
    private const int NegotiationTradePriceFactor = 2;
    private const int MinOffersToNegotiate = 2;
    private const int LastNegotiationOffseasonDay = 30;
    private const int RefusedExtensionMorale = -16;
    private const int MinFreeAgentRating = 50;

    /// <summary>The decisions of every player holding offers: league teams in order, then the free-agent pool.</summary>
    internal void manageContractOffers(EngineSession session, string playerTeamId, IPostmanEngine postmanEngine, IAnalyticsSender? analyticsSender)
    {
        var teams = ListTeams.Append(GetFreeAgentsTeam()).ToList();
        foreach (var team in teams)
        {
            // The live list by position: a player who signs elsewhere leaves it, and the next one is not visited today.
            for (var i = 0; i < team.ListPlayers.Count; i++)
            {
                var player = team.ListPlayers[i];
                if (player.ListOfferedContract.Count > 0)
                {
                    ConsiderContract(session, player, team, team.Id == playerTeamId, playerTeamId, postmanEngine, analyticsSender);
                }
            }
        }
    }

    /// <summary>One player's decision: wait, refuse all, keep bargaining with the best offer, or sign it.</summary>
    internal void ConsiderContract(
        EngineSession session,
        FootballPlayer player,
        FootballTeam owningPlayerTeam,
        bool isPlayerTeam,
        string playerTeamId,
        IPostmanEngine postmanEngine,
        IAnalyticsSender? analyticsSender)
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(owningPlayerTeam);
        var offerCount = player.ListOfferedContract.Count;
        if (!DecidesToday(offerCount))
        {
            return;
        }

        var isFreeAgent = owningPlayerTeam.City == SportsTeam.FREE_AGENTS_NAME;
        var bestOffer = player.EvaluateListOffers(isFreeAgent, IsOffseason, SeasonConfig ?? new FootballSeasonConfig(), session.Sport);
        var isNegotiating = IsNegotiating(player, bestOffer);
        SendRefusals(player, owningPlayerTeam, playerTeamId, postmanEngine, bestOffer, isNegotiating);

        if (bestOffer == null)
        {
            RefuseAllOffers(player, offerCount);
        }
        else if (isNegotiating)
        {
            player.ListOfferedContract = [bestOffer];
            player.MinAskedPriceForContract = bestOffer.money + 1;
        }
        else
        {
            PlayerAcceptsContract(session, player, owningPlayerTeam, isPlayerTeam, playerTeamId, postmanEngine, bestOffer, analyticsSender);
        }
    }

    /// <summary>Signs the offer: a new contract moves the player to the offering team; the coach team hears of it.</summary>
    internal void PlayerAcceptsContract(
        EngineSession session,
        FootballPlayer player,
        FootballTeam OwningPlayerTeam,
        bool isPlayerTeam,
        string playerTeamId,
        IPostmanEngine postmanEngine,
        SportsContract bestOffer,
        IAnalyticsSender? analyticsSender)
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(OwningPlayerTeam);
        ArgumentNullException.ThrowIfNull(bestOffer);
        var offeringTeam = OfferingTeam(bestOffer);
        Logger.Log(player.Name + " has accepted a contract from " + offeringTeam.City + " for " + bestOffer.money.ToString(CultureInfo.CurrentCulture));
        var isNewContract = !bestOffer.isExtension;
        player.AcceptContract(bestOffer, isNewContract);
        if (isNewContract)
        {
            MovePlayerToSigningTeam(player, OwningPlayerTeam, offeringTeam);
        }

        if (isPlayerTeam || bestOffer.teamId == playerTeamId)
        {
            TellCoachTeamOfSigning(session, player, OwningPlayerTeam, offeringTeam, bestOffer, postmanEngine);
        }
    }

    /// <summary>The team's players whose contracts ran out, now in the free-agent pool.</summary>
    internal List<FootballPlayer> expiredPlayersGoToFreeAgency(EngineSession session, FootballTeam team, bool isCoachTeam, IPostmanEngine postmanEngine)
    {
        var listNewFreeAgents = ExpiredPlayersJoinPool(session, team, isCoachTeam, postmanEngine);
        SortFreeAgents();
        return listNewFreeAgents;
    }

    // The pool is left unsorted: the opening of free agency sorts it once, after every team's players joined.
    // A stable sort of the pool with all of them gives the order one sort after each team gives: no price or
    // rating in the pool changes in between, and ties keep the order the players joined in.
    private List<FootballPlayer> ExpiredPlayersJoinPool(EngineSession session, FootballTeam team, bool isCoachTeam, IPostmanEngine postmanEngine)
    {
        ArgumentNullException.ThrowIfNull(team);
        var listNewFreeAgents = new List<FootballPlayer>();
        ExpiredPlayersLeave(session, team, team.ListPlayers.ToList(), listNewFreeAgents, isCoachTeam, postmanEngine);
        return listNewFreeAgents;
    }

    /// <summary>
    /// Turns the contract year of each listed player; those left without a contract leave the team, the good
    /// ones (rating above 50) for the pool, the others for good, and the given session's owner engine hears of
    /// the departures. The new free agents are appended to the list given.
    /// </summary>
    internal void ExpiredPlayersInListGoToFreeAgency(
        EngineSession session,
        ITeam team,
        List<FootballPlayer> listPlayers,
        List<FootballPlayer> listNewFreeAgents,
        bool isCoachTeam,
        IPostmanEngine postmanEngine)
    {
        ExpiredPlayersLeave(session, team, listPlayers, listNewFreeAgents, isCoachTeam, postmanEngine);
        SortFreeAgents();
    }

    private void ExpiredPlayersLeave(
        EngineSession session,
        ITeam team,
        List<FootballPlayer> listPlayers,
        List<FootballPlayer> listNewFreeAgents,
        bool isCoachTeam,
        IPostmanEngine postmanEngine)
    {
        ArgumentNullException.ThrowIfNull(team);
        ArgumentNullException.ThrowIfNull(listPlayers);
        ArgumentNullException.ThrowIfNull(listNewFreeAgents);
        var newFreeAgents = new List<FootballPlayer>();
        var leaving = new List<FootballPlayer>();
        foreach (var player in listPlayers)
        {
            player.addOneYearToContract();
            if (player.CurrentContract != null)
            {
                continue;
            }

            player.GoesToFreeAgency();
            player.LastTeamId = team.GetId();
            if (player.GetPlayerRating() > MinFreeAgentRating)
            {
                newFreeAgents.Add(player);
                TellOwnerOfDeparture(session, team, player, isCoachTeam, postmanEngine);
            }
            else
            {
                leaving.Add(player);
            }
        }

        team.RemoveGivenPlayers(newFreeAgents.Concat(leaving).ToList());
        JoinFreeAgency(newFreeAgents);
        listNewFreeAgents.AddRange(newFreeAgents);
    }

    /// <summary>Adds the players to the pool, then orders the pool by price and, among equal prices, by rating.</summary>
    public void addPlayersToFreeAgency(List<FootballPlayer> listNewFreeAgents)
    {
        JoinFreeAgency(listNewFreeAgents);
        SortFreeAgents();
    }

    private void JoinFreeAgency(List<FootballPlayer> listNewFreeAgents)
    {
        ArgumentNullException.ThrowIfNull(listNewFreeAgents);
        var pool = GetFreeAgentsTeam();
        foreach (var player in listNewFreeAgents)
        {
            // Joining the pool would make it his last team; he keeps the team he left.
            var lastTeamId = player.LastTeamId;
            pool.AddNewPlayer(player, false);
            player.LastTeamId = lastTeamId;
        }
    }

    private void SortFreeAgents()
    {
        var pool = GetFreeAgentsTeam();
        pool.ListPlayers = pool.ListPlayers
            .OrderByDescending(player => player.GetPlayerPrice())
            .ThenByDescending(player => player.GetPlayerRating())
            .ToList();
    }

    // Patient players decide every day; from the third offseason week a player with few offers may wait.
    private bool DecidesToday(int offerCount)
    {
        if (OffseasonDay <= LastPatientOffseasonDay)
        {
            return true;
        }

        var threshold = Math.Max(PatienceBase - (PatienceLossPerOffer * offerCount), MinPatience);
        return RandomExtension.RollD100() < threshold;
    }

    private bool IsNegotiating(FootballPlayer player, SportsContract? bestOffer) =>
        bestOffer != null
        && player.CurrentContract == null
        && bestOffer.money > MinNegotiatedMoney
        && bestOffer.money < NegotiationTradePriceFactor * player.GetPlayerPriceForTrade()
        && player.ListOfferedContract.Count >= MinOffersToNegotiate
        && OffseasonDay <= LastNegotiationOffseasonDay;

    private void SendRefusals(
        FootballPlayer player,
        FootballTeam owningTeam,
        string playerTeamId,
        IPostmanEngine postmanEngine,
        SportsContract? bestOffer,
        bool isNegotiating)
    {
        if (IsFranchisePlayerMode || postmanEngine is not IContractsPostman postman)
        {
            return;
        }

        var coachTeam = getTeamById(playerTeamId);
        var bestOfferTeam = bestOffer?.teamId is { } bestTeamId ? getTeamById(bestTeamId) : null;
        foreach (var offer in player.ListOfferedContract.Where(offer => offer.teamId == playerTeamId && !ReferenceEquals(offer, bestOffer)).ToList())
        {
            postman.SendContractOfferRefusal(player, owningTeam.Id, coachTeam, offer, bestOffer, bestOfferTeam, isNegotiating);
        }
    }

    private static void RefuseAllOffers(FootballPlayer player, int offerCount)
    {
        Logger.Log(player.Name + " has refused " + offerCount.ToString(CultureInfo.CurrentCulture) + " offers");
        if (player.ListOfferedContract[0].isExtension)
        {
            player.addOrRemoveMorale(RefusedExtensionMorale);
        }

        player.ListOfferedContract.Clear();
    }

    // Offers come only from league teams, which never leave the league.
    private FootballTeam OfferingTeam(SportsContract offer) =>
        (offer.teamId is { } teamId ? getTeamById(teamId) : null)
        ?? throw new InvalidOperationException($"The offer names the team {offer.teamId}, which is not in the league.");

    // A player signing a new contract with another team leaves the one he was on, not only the pool:
    // otherwise he would stand on two rosters.
    private void MovePlayerToSigningTeam(FootballPlayer player, FootballTeam owningTeam, FootballTeam offeringTeam)
    {
        if (ReferenceEquals(owningTeam, offeringTeam))
        {
            return;
        }

        owningTeam.ListPlayers.Remove(player);
        offeringTeam.AddNewPlayer(player, true);
        GetFreeAgentsTeam().RemovePlayerById(player.Id);
    }

    private void TellCoachTeamOfSigning(
        EngineSession session,
        FootballPlayer player,
        FootballTeam owningTeam,
        FootballTeam offeringTeam,
        SportsContract bestOffer,
        IPostmanEngine postmanEngine)
    {
        if (!IsFranchisePlayerMode && postmanEngine is IContractsPostman postman)
        {
            postman.SendContractOfferAcceptation(player, owningTeam.Id, offeringTeam, bestOffer);
        }

        var owner = IsOwnerEngineOn ? session.Wiring.ContractsOwner : null;
        if (bestOffer.isExtension)
        {
            owner?.OnExtensionSigned(offeringTeam, player, postmanEngine);
            return;
        }

        var registry = session.Data;
        var feed = registry.GetPersonaEngine() ?? new QuietPersonaEngine();
        registry.AddTradeToHistory(new TransactionHistory(offeringTeam, player, feed, TransactionHistory.TransactionType.FreeAgency));
        owner?.OnFreeAgentSigned(offeringTeam, player, postmanEngine);
    }

    private void TellOwnerOfDeparture(EngineSession session, ITeam team, FootballPlayer player, bool isCoachTeam, IPostmanEngine postmanEngine)
    {
        if (isCoachTeam && IsOwnerEngineOn && team is SportsTeam coachTeam)
        {
            session.Wiring.ContractsOwner?.OnPlayerLeavingForFreeAgency(coachTeam, player, postmanEngine);
        }
    }

    [IgnoreMember]
    private bool IsOwnerEngineOn => SeasonConfig?.IsOwnerEngineEnabled == true;
}
