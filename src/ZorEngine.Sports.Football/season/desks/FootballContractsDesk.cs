using System.Globalization;
using ZorEngine20;
using ZorEngine20.Interfaces;
using ZorEngine20.League;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

/// <summary>The season's contract decisions, expiring contracts and the free-agent pool.</summary>
internal sealed class FootballContractsDesk(FootballSeason season)
{
    /// <summary>The least a free agent signed at the close of free agency is paid, whatever the team has left.</summary>
    private const double LeastContractMoney = 1;

    /// <summary>The decisions of every player holding offers: league teams in order, then the free-agent pool.</summary>
    internal void ManageContractOffers(EngineSession session, string playerTeamId, IPostmanEngine postmanEngine, IAnalyticsSender? analyticsSender)
    {
        var teams = season.ListTeams.Append(season.GetFreeAgentsTeam()).ToList();
        foreach (var team in teams)
        {
            ContractDesk.ConsiderEach(
                () => team.ListPlayers, player => ConsiderContract(session, player, team, team.Id == playerTeamId, playerTeamId, postmanEngine, analyticsSender));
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
        ArgumentNullException.ThrowIfNull(session);
        ContractDesk.Consider(new FootballContractRules(season, session, isPlayerTeam, playerTeamId, postmanEngine, analyticsSender), player, owningPlayerTeam);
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
    internal List<FootballPlayer> ExpiredPlayersGoToFreeAgency(EngineSession session, FootballTeam team, bool isCoachTeam, IPostmanEngine postmanEngine)
    {
        var listNewFreeAgents = ExpiredPlayersJoinPool(session, team, isCoachTeam, postmanEngine);
        SortFreeAgents();
        return listNewFreeAgents;
    }

    // The pool is left unsorted: the opening of free agency sorts it once, after every team's players joined.
    // A stable sort of the pool with all of them gives the order one sort after each team gives: no price or
    // rating in the pool changes in between, and ties keep the order the players joined in.
    internal List<FootballPlayer> ExpiredPlayersJoinPool(EngineSession session, FootballTeam team, bool isCoachTeam, IPostmanEngine postmanEngine)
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
        ArgumentNullException.ThrowIfNull(listNewFreeAgents);
        var rules = new FootballExpiryRules(season, session, team, isCoachTeam, postmanEngine);
        listNewFreeAgents.AddRange(ContractExpiry.Expire(rules, team, listPlayers, team.GetId()));
    }

    /// <summary>Adds the players to the pool, then orders the pool by price and, among equal prices, by rating.</summary>
    internal void addPlayersToFreeAgency(List<FootballPlayer> listNewFreeAgents)
    {
        JoinFreeAgency(listNewFreeAgents);
        SortFreeAgents();
    }

    internal void JoinFreeAgency(List<FootballPlayer> listNewFreeAgents)
    {
        ArgumentNullException.ThrowIfNull(listNewFreeAgents);
        var pool = season.GetFreeAgentsTeam();
        foreach (var player in listNewFreeAgents)
        {
            // Joining the pool would make it his last team; he keeps the team he left.
            var lastTeamId = player.LastTeamId;
            pool.AddNewPlayer(player, false);
            player.LastTeamId = lastTeamId;
        }
    }

    internal void SortFreeAgents()
    {
        var pool = season.GetFreeAgentsTeam();
        pool.ListPlayers = pool.ListPlayers
            .OrderByDescending(player => player.GetPlayerPrice())
            .ThenByDescending(player => player.GetPlayerRating())
            .ToList();
    }

    /// <summary>
    /// The close of free agency: round by round, the richest computer team first, each team short of players at a
    /// position signs the best free agent left there who would start for it, for one year at what it can still pay;
    /// then each free agent clearly better than a team's weakest starter at his position signs with the team he lifts
    /// the most. The signings in order.
    /// </summary>
    // Teams completed their rosters with made-up fill-ins of no pay while better players sat in the pool, priced
    // above the money the teams had left; those players then retired unsigned in their prime.
    internal List<(FootballTeam Team, FootballPlayer Player)> SignForOpenSpots(IEnumerable<FootballTeam> computerTeams)
    {
        var pool = season.GetFreeAgentsTeam();
        var teams = computerTeams.ToList();
        var signed = new List<(FootballTeam, FootballPlayer)>();
        SignForOpenSpots(teams, pool.ListPlayers, signed);
        SignUpgrades(teams, pool.ListPlayers, signed);
        return signed;
    }

    // Round by round, the richest team first, each team signs one player for its first open position.
    private void SignForOpenSpots(List<FootballTeam> teams, List<FootballPlayer> pool, List<(FootballTeam, FootballPlayer)> signed)
    {
        var signedInRound = true;
        while (signedInRound)
        {
            signedInRound = false;
            foreach (var team in StableSort.ByDescending(teams, team => team.getMoneyForFreeAgents()))
            {
                if (BestForOpenSpot(team, pool) is not { } player)
                {
                    continue;
                }

                Sign(team, player, signed);
                signedInRound = true;
            }
        }
    }

    /// <summary>The rating points by which a free agent must beat a team's weakest starter at his position for it to sign him as an upgrade.</summary>
    internal const int UpgradeMargin = 4;

    // The needs weigh a position's numbers, not its quality: three halfbacks of 70 leave none, so a halfback of 94
    // sat in the pool a whole season beside starters of 66. Best free agent first, each goes to the team he lifts
    // the most (the richer among equals) that still has room on its roster.
    private void SignUpgrades(List<FootballTeam> teams, List<FootballPlayer> pool, List<(FootballTeam, FootballPlayer)> signed)
    {
        foreach (var player in StableSort.ByDescending(pool.ToList(), player => player.GetPlayerRating()))
        {
            FootballTeam? best = null;
            var bestGain = UpgradeMargin - 1;
            foreach (var team in StableSort.ByDescending(teams, team => team.getMoneyForFreeAgents()))
            {
                var gain = player.GetPlayerRating() - WeakestStarterRating(team, player.playerPosition);
                if (gain > bestGain && team.ListPlayers.Count < FootballSeason.FullRosterSize)
                {
                    (best, bestGain) = (team, gain);
                }
            }

            if (best != null)
            {
                Sign(best, player, signed);
            }
        }
    }

    // A year at what the team can still pay, never less than the least contract: the close of free agency signs whom it must.
    private void Sign(FootballTeam team, FootballPlayer player, List<(FootballTeam, FootballPlayer)> signed)
    {
        var money = Math.Round(Math.Min(player.GetPlayerPriceForTrade(), Math.Max(LeastContractMoney, team.getMoneyForFreeAgents())), MidpointRounding.ToEven);
        player.AcceptContract(new SportsContract(1, money, false, false, team.Id, team.Popularity), true);
        season.GetFreeAgentsTeam().RemovePlayerById(player.Id);
        team.AddNewPlayer(player, true);
        Logger.Log(player.Name + " had no team, so he signed for " + team.City + " for " + money.ToString(CultureInfo.InvariantCulture));
        signed.Add((team, player));
    }

    // A position short of starters takes anyone the pool holds: a fill-in is made up weaker than a free agent can be.
    private static int WeakestStarterRating(FootballTeam team, int position)
    {
        var starters = team.ListPlayers.Where(player => player.playerPosition == position)
            .Select(player => player.GetPlayerRating()).OrderDescending().Take(FootballTeam.GetRequireNumberOfPlayersAtPositionOnField(position)).ToList();
        return starters.Count < FootballTeam.GetRequireNumberOfPlayersAtPositionOnField(position) ? 0 : starters[^1];
    }

    // The first open position, in roster order, where the pool holds a player who would start; its best one.
    private static FootballPlayer? BestForOpenSpot(FootballTeam team, List<FootballPlayer> pool)
    {
        foreach (var position in FootballTeam.RosterPositions)
        {
            if (team.DoesItHaveEnoughPlayersAtPosition(position))
            {
                continue;
            }

            var bar = WeakestStarterRating(team, position);
            FootballPlayer? best = null;
            foreach (var player in pool)
            {
                if (player.playerPosition == position && player.GetPlayerRating() > bar
                    && (best == null || player.GetPlayerRating() > best.GetPlayerRating()))
                {
                    best = player;
                }
            }

            if (best != null)
            {
                return best;
            }
        }

        return null;
    }

    // Offers come only from league teams, which never leave the league.
    private FootballTeam OfferingTeam(SportsContract offer) =>
        (offer.teamId is { } teamId ? season.getTeamById(teamId) : null)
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
        season.GetFreeAgentsTeam().RemovePlayerById(player.Id);
    }

    private void TellCoachTeamOfSigning(
        EngineSession session,
        FootballPlayer player,
        FootballTeam owningTeam,
        FootballTeam offeringTeam,
        SportsContract bestOffer,
        IPostmanEngine postmanEngine)
    {
        if (!season.IsFranchisePlayerMode && postmanEngine is IContractsPostman postman)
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

    internal void TellOwnerOfDeparture(EngineSession session, ITeam team, FootballPlayer player, bool isCoachTeam, IPostmanEngine postmanEngine)
    {
        if (isCoachTeam && IsOwnerEngineOn && team is SportsTeam coachTeam)
        {
            session.Wiring.ContractsOwner?.OnPlayerLeavingForFreeAgency(coachTeam, player, postmanEngine);
        }
    }

    private bool IsOwnerEngineOn => season.SeasonConfig?.IsOwnerEngineEnabled == true;
}
