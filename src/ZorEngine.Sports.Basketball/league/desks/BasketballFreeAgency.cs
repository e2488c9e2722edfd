using ZorEngine20.League;
using ZorEngine20.Models.Basketball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Game.Basketball;

/// <summary>A season's free agents: the pool, the computer teams' searches, expired contracts and the players' decisions on their offers.</summary>
internal sealed class BasketballFreeAgency(BasketballSeason season)
{
    public const string FreeAgentsColor = "#b0120a";

    /// <summary>A computer team with at most this many players courts the pool.</summary>
    public const int ShortRoster = 11;

    /// <summary>A new pool of generated players without contracts; the season keeps it.</summary>
    public BasketballTeam NewPool()
    {
        var pool = new BasketballTeam(SportsTeam.FREE_AGENTS_NAME, SportsTeam.FREE_AGENTS_NAME, FreeAgentsColor) { IsFreeAgents = true };
        pool.GenerateTeam(LastNames(), null);
        pool.ListPlayers.ForEach(player => player.CurrentContract = null);
        season.freeAgentsTeam = pool;
        return pool;
    }

    /// <summary>The teams the computer runs: all but the user's, unless the user plays a franchise player.</summary>
    public IEnumerable<BasketballTeam> ComputerTeams(string? playerTeamId)
    {
        var franchise = season.SeasonConfig?.IsMyFranchisePlayerMode == true;
        return season.ListTeams.Where(team => team.Id != playerTeamId || franchise);
    }

    /// <summary>The day's searches of the computer teams short of players.</summary>
    public void SearchPool(string playerTeamId)
    {
        var pool = season.GetFreeAgentsTeam();
        foreach (var team in ComputerTeams(playerTeamId).Where(team => team.ListPlayers.Count <= ShortRoster))
        {
            FreeAgentFinder.SearchForPotentialFreeAgents(team, pool.ListPlayers, season.OffseasonDay, false);
        }
    }

    /// <summary>Every player with offers weighs them: the league's teams in order, then the pool.</summary>
    public void ManageContractOffers(string? playerTeamId)
    {
        foreach (var team in season.ListTeams.Append(season.GetFreeAgentsTeam()))
        {
            ContractDesk.ConsiderEach(() => team.ListPlayers, player => ContractDesk.Consider(new BasketballContractRules(season), player, team));
        }
    }

    /// <summary>The players join the pool, which is kept by price, highest first; each keeps the team he left as his last (the pool takes none).</summary>
    public void addPlayersToFreeAgency(List<BasketballPlayer> players)
    {
        ArgumentNullException.ThrowIfNull(players);
        var pool = season.GetFreeAgentsTeam();
        foreach (var player in players)
        {
            pool.AddNewPlayer(player, false);
        }

        pool.SetListPlayers(StableSort.ByDescending(pool.ListPlayers, static player => player.GetPlayerPrice()));
    }

    /// <summary>The team's contracts turn a year; those without one leave for the pool, or the game when their play calls for it.</summary>
    public List<BasketballPlayer> ExpiredPlayersGoToFreeAgency(BasketballTeam team)
    {
        ArgumentNullException.ThrowIfNull(team);
        return ContractExpiry.Expire(new BasketballExpiryRules(this), team, team.ListPlayers, team.Id);
    }

    /// <summary>The same for a list of another team (the farm team), its leavers noted as leaving <paramref name="teamId"/>.</summary>
    public List<BasketballPlayer> ExpiredPlayersInListGoToFreeAgency(ITeam team, string teamId, List<BasketballPlayer> players) =>
        ContractExpiry.Expire(new BasketballExpiryRules(this), team, players, teamId);

    /// <summary>The richest computer teams each sign one of the pool's expensive players for a year.</summary>
    public int SignRemainingBigFreeAgents(string? playerTeamId)
    {
        var pool = season.GetFreeAgentsTeam();
        return LastSignings.Sign(ComputerTeams(playerTeamId), pool, pool.ListPlayers.ToList(), static (team, player) =>
        {
            team.AddNewPlayer(player, true);
            team.OrganizePositions();
        }).Count;
    }

    /// <summary>Signs the offer unless it is over the offering team's budget for free agents, which drops it.</summary>
    public void PlayerAcceptsContract(BasketballPlayer player, BasketballTeam owningTeam, SportsContract offer)
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(owningTeam);
        ArgumentNullException.ThrowIfNull(offer);
        var offeringTeam = season.getTeamById(offer.teamId);
        if (offeringTeam == null || (!offer.isExtension && offer.money > offeringTeam.moneyForFreeAgents))
        {
            player.ListOfferedContract.Remove(offer);
            Logger.Log(player.Name + " had a contract from " + offeringTeam?.City + " for " + offer.money + " but it was more than their budget of " + offeringTeam?.moneyForFreeAgents);
            return;
        }

        player.AcceptContract(offer, !offer.isExtension);
        if (offer.isExtension || ReferenceEquals(offeringTeam, owningTeam))
        {
            return;
        }

        // He leaves whichever roster held him, so that nobody stands on two.
        owningTeam.RemovePlayerById(player.Id);
        offeringTeam.AddNewPlayer(player, false);
    }

    private List<string> LastNames()
    {
        var names = season.LastNames;
        return names.Count > 0 ? names : ["Free"];
    }
}
