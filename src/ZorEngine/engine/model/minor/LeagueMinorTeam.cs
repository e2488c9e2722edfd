using MessagePack;
using ZorEngine20.League;

namespace ZorEngine20.Models.Game;

/// <summary>
/// The farm team of a conference league's sport: its players in the order they came, sent down from and called
/// up to the coach's team, the payrolls and queries over them, the rest a farm game gives and the season's
/// roll-over of its players. The sport adds its farm game.
/// </summary>
public abstract class LeagueMinorTeam<TTeam, TPlayer> : MinorTeam
    where TTeam : RosterTeam<TPlayer>
    where TPlayer : SportsPlayer
{
    private const int EnergyPerGame = 25;

    protected LeagueMinorTeam()
    {
    }

    protected LeagueMinorTeam(string name, string color)
        : base(name, color)
    {
    }

    [Key(21)]
    public List<TPlayer> ListPlayers { get; set; } = [];

    public override double GetCurrentPayroll() => RosterUpkeep.CurrentPayroll(ListPlayers);

    public override double GetNextYearPayroll() => RosterUpkeep.NextYearPayroll(ListPlayers);

    public override List<T> GetListPlayers<T>() => [.. ListPlayers.OfType<T>()];

    /// <summary>These sports have no scrub squad: always a new empty list.</summary>
    public override List<T> GetListScrubs<T>() => [];

    public override T? GetPlayerById<T>(string playerId)
        where T : class => ListPlayers.FirstOrDefault(player => player.Id == playerId) as T;

    public override void RemoveGivenPlayers<T>(List<T> listFreeAgentPlayers)
    {
        ArgumentNullException.ThrowIfNull(listFreeAgentPlayers);
        ListPlayers.RemoveAll(player => player is T given && listFreeAgentPlayers.Contains(given));
    }

    /// <summary>A farm game gives a player energy and a day of rest as one who did not play.</summary>
    public static void OnMinorTeamPlayed(TPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        player.addOrRemoveEnergy(EnergyPerGame);
        player.RestForInjury(false);
    }

    /// <summary>Sends a player of the team down, his contract kept and his pending offers dropped; nothing when he is not on it.</summary>
    public void AddPlayerToMinorTeam(TTeam team, TPlayer player)
    {
        ArgumentNullException.ThrowIfNull(team);
        ArgumentNullException.ThrowIfNull(player);
        if (!team.ListPlayers.Exists(rostered => rostered.Id == player.Id))
        {
            return;
        }

        player.ListOfferedContract.Clear();
        team.RemovePlayerById(player.Id);
        ListPlayers.Add(player);
    }

    /// <summary>Calls a farm player up to the team; nothing when he is not on the farm.</summary>
    public void RecallPlayerFromMinorTeam(TTeam team, TPlayer player)
    {
        ArgumentNullException.ThrowIfNull(team);
        ArgumentNullException.ThrowIfNull(player);
        if (!ListPlayers.Contains(player))
        {
            return;
        }

        team.AddNewPlayer(player, false);
        ListPlayers.Remove(player);
    }

    public override bool SendDown(SportsTeam team, SportsPlayer player)
    {
        if (team is not TTeam league || player is not TPlayer farmed || !league.ListPlayers.Exists(rostered => rostered.Id == player.Id))
        {
            return false;
        }

        AddPlayerToMinorTeam(league, farmed);
        return true;
    }

    public override bool CallUp(SportsTeam team, SportsPlayer player)
    {
        if (team is not TTeam league || player is not TPlayer farmed || !ListPlayers.Contains(farmed))
        {
            return false;
        }

        RecallPlayerFromMinorTeam(league, farmed);
        return true;
    }

    /// <summary>The shared roll-over, then every farm player's season end (never as from the preseason).</summary>
    public override void UpgradeTeamAfterSeason(bool isPreseason, EngineSession session)
    {
        base.UpgradeTeamAfterSeason(isPreseason, session);
        ListPlayers.ForEach(player => player.UpdatePlayerAfterSeason(false));
    }
}
