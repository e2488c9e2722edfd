using ZorEngine20.Models.Game;

namespace ZorEngine20.League;

/// <summary>
/// The close of free agency: the richest computer teams, each in turn, sign the most wanted player still in the
/// pool for one year at what they can pay. A team signs one player at most.
/// </summary>
public static class LastSignings
{
    /// <summary>A team with less room than this for free agents signs nobody.</summary>
    public const double MinTeamMoney = 8;

    /// <summary>A player priced below this waits for the preseason.</summary>
    public const int MinPlayerPrice = 18;

    /// <summary>The signings, team and player paired in order; each player has left the pool for his team.</summary>
    public static List<(TTeam Team, TPlayer Player)> Sign<TTeam, TPlayer>(IEnumerable<TTeam> computerTeams, SportsTeam pool, IEnumerable<TPlayer> poolPlayers, Action<TTeam, TPlayer> join)
        where TTeam : SportsTeam
        where TPlayer : SportsPlayer =>
        Sign(computerTeams, pool, poolPlayers, join, MinTeamMoney, MinPlayerPrice);

    /// <summary>The same with the sport's own bars: the least room a team signs with and the least price of a player signed.</summary>
    public static List<(TTeam Team, TPlayer Player)> Sign<TTeam, TPlayer>(
        IEnumerable<TTeam> computerTeams, SportsTeam pool, IEnumerable<TPlayer> poolPlayers, Action<TTeam, TPlayer> join, double minTeamMoney, double minPlayerPrice)
        where TTeam : SportsTeam
        where TPlayer : SportsPlayer
    {
        ArgumentNullException.ThrowIfNull(pool);
        ArgumentNullException.ThrowIfNull(join);
        var teams = StableSort.ByDescending(computerTeams.Where(team => team.moneyForFreeAgents >= minTeamMoney), team => team.moneyForFreeAgents);
        var players = poolPlayers.Where(player => player.GetPlayerPrice() >= minPlayerPrice).ToList();
        var signed = new List<(TTeam, TPlayer)>();
        for (var index = 0; index < teams.Count && index < players.Count; index++)
        {
            var team = teams[index];
            var player = players[index];
            var money = Math.Min(team.moneyForFreeAgents, player.GetPlayerPrice());
            player.AcceptContract(new SportsContract(1, money, false, false, team.Id, team.Popularity), true);
            pool.RemovePlayerById(player.Id);
            join(team, player);
            Logger.Log(player.Name + " had no team, so he signed for " + team.City + " for " + money);
            signed.Add((team, player));
        }

        return signed;
    }
}
