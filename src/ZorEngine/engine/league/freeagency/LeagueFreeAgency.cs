using ZorEngine20.Models.Game;

namespace ZorEngine20.League;

/// <summary>
/// A conference league's free agents: the pool kept by price, the computer teams' searches, the contracts running
/// out, the players' decisions on their offers and the last signings. The sport says how its rosters are
/// arranged and which leaving players quit the game.
/// </summary>
public abstract class LeagueFreeAgency<TTeam, TPlayer>(LeagueSeason<TTeam> season)
    where TTeam : SportsTeam, ILeagueTeam<TPlayer>
    where TPlayer : SportsPlayer
{
    /// <summary>A computer team with at most this many players courts the pool.</summary>
    public abstract int ShortRoster { get; }

    /// <summary>The least room for free agents with which a computer team makes a last signing.</summary>
    protected virtual double LastSigningMinTeamMoney => LastSignings.MinTeamMoney;

    /// <summary>The least price of a player the last signings take.</summary>
    protected virtual double LastSigningMinPlayerPrice => LastSignings.MinPlayerPrice;

    /// <summary>The sport whose rules weigh the offers.</summary>
    protected internal abstract SportModule Sport { get; }

    /// <summary>The season's pool, made on first need.</summary>
    protected internal abstract TTeam Pool();

    /// <summary>The computer's arrangement of a roster after it changed.</summary>
    protected internal abstract void Reorganize(TTeam team);

    /// <summary>Whether a player whose contract ran out leaves the game instead of joining the pool.</summary>
    protected abstract bool RetiresOnExpiry(TPlayer player);

    /// <summary>The teams the computer runs: all but the user's, unless the user plays a franchise player.</summary>
    public IEnumerable<TTeam> ComputerTeams(string? playerTeamId)
    {
        var franchise = season.SeasonConfig?.IsMyFranchisePlayerMode == true;
        return season.ListTeams.Where(team => team.Id != playerTeamId || franchise);
    }

    /// <summary>The day's searches of the computer teams short of players.</summary>
    public void SearchPool(string playerTeamId)
    {
        var pool = Pool().ListPlayers;
        foreach (var team in ComputerTeams(playerTeamId).Where(team => team.ListPlayers.Count <= ShortRoster))
        {
            FreeAgentFinder.SearchForPotentialFreeAgents(team, pool, season.OffseasonDay, false);
        }
    }

    /// <summary>Every player with offers weighs them: the league's teams in order, then the pool.</summary>
    public void ManageContractOffers(string? playerTeamId)
    {
        foreach (var team in season.ListTeams.Append(Pool()))
        {
            ContractDesk.ConsiderEach(() => team.ListPlayers, player => ContractDesk.Consider(new LeagueContractRules<TTeam, TPlayer>(season, this), player, team));
        }
    }

    /// <summary>The players join the pool, which is kept by price, highest first; each keeps the team he left as his last (the pool takes none).</summary>
    public void AddPlayersToFreeAgency(List<TPlayer> players)
    {
        ArgumentNullException.ThrowIfNull(players);
        var pool = Pool();
        foreach (var player in players)
        {
            pool.AddNewPlayer(player, false);
        }

        pool.SetListPlayers(StableSort.ByDescending(pool.ListPlayers, static player => player.GetPlayerPrice()));
    }

    /// <summary>The team's contracts turn a year; those without one leave for the pool, or the game when their play calls for it.</summary>
    public List<TPlayer> ExpiredPlayersGoToFreeAgency(TTeam team)
    {
        ArgumentNullException.ThrowIfNull(team);
        return ContractExpiry.Expire(new Expiry(this), team, team.ListPlayers, team.Id);
    }

    /// <summary>The same for a list of another team (the farm team), its leavers noted as leaving <paramref name="teamId"/>.</summary>
    public List<TPlayer> ExpiredPlayersInListGoToFreeAgency(ITeam team, string teamId, List<TPlayer> players) =>
        ContractExpiry.Expire(new Expiry(this), team, players, teamId);

    /// <summary>The richest computer teams each sign one of the pool's expensive players for a year.</summary>
    public int SignRemainingBigFreeAgents(string? playerTeamId)
    {
        var pool = Pool();
        return LastSignings.Sign(ComputerTeams(playerTeamId), pool, pool.ListPlayers.ToList(), (team, player) =>
        {
            team.AddNewPlayer(player, true);
            Reorganize(team);
        }, LastSigningMinTeamMoney, LastSigningMinPlayerPrice).Count;
    }

    /// <summary>Signs the offer unless it is over the offering team's budget for free agents, which drops it.</summary>
    public void PlayerAcceptsContract(TPlayer player, TTeam owningTeam, SportsContract offer)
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

    // A player whose price calls for retirement leaves the game; the pool is kept by price.
    private sealed class Expiry(LeagueFreeAgency<TTeam, TPlayer> freeAgency) : IExpiryRules<TPlayer>
    {
        public bool LeavesUnderContract(TPlayer player) => false;

        public bool JoinsPool(TPlayer player) => !freeAgency.RetiresOnExpiry(player);

        public void OnJoiningPool(TPlayer player)
        {
        }

        public void JoinPool(List<TPlayer> freeAgents) => freeAgency.AddPlayersToFreeAgency(freeAgents);
    }
}
