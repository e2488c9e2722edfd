using MessagePack;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Models.Basketball;

/// <summary>
/// The coach's basketball farm team: the players sent down, in the order they came, a simple game after each
/// regular-season game of the coach's team, and the season's roll-over of its players.
/// </summary>
[MessagePackObject]
public sealed partial class BasketballMinorTeam : MinorTeam
{
    private const float WinChanceAfterCoachWin = 0.55f;
    private const float WinChanceAfterCoachLoss = 0.40f;
    private const float WinChancePerPlayer = 0.0625f;
    private const int EnergyPerGame = 25;

    [SerializationConstructor]
    public BasketballMinorTeam()
    {
    }

    public BasketballMinorTeam(string name, string color)
        : base(name, color)
    {
    }

    [Key(21)]
    public List<BasketballPlayer> ListPlayers { get; set; } = [];

    public override double GetCurrentPayroll() => RosterUpkeep.CurrentPayroll(ListPlayers);

    public override double GetNextYearPayroll() => RosterUpkeep.NextYearPayroll(ListPlayers);

    public override List<T> GetListPlayers<T>() => [.. ListPlayers.OfType<T>()];

    /// <summary>Basketball has no scrub squad: always a new empty list.</summary>
    public override List<T> GetListScrubs<T>() => [];

    public override T? GetPlayerById<T>(string playerId)
        where T : class => ListPlayers.FirstOrDefault(player => player.Id == playerId) as T;

    public override void RemoveGivenPlayers<T>(List<T> listFreeAgentPlayers)
    {
        ArgumentNullException.ThrowIfNull(listFreeAgentPlayers);
        ListPlayers.RemoveAll(player => player is T given && listFreeAgentPlayers.Contains(given));
    }

    /// <summary>
    /// The farm game of the day: won below 0.55 after a win of the coach's team (0.40 after a loss) plus 1/16
    /// per farm player; every farm player then rests. True when the farm team won.
    /// </summary>
    public override bool HandleMinorTeam<T>(T foundTeam, bool hasWon, IPostmanEngine postmanEngine, SeasonConfig seasonConfig, MinorCoachSkillMetadatas? clinics)
    {
        var won = RandomExtension.NextDouble() < GetWinChance(hasWon);
        if (won)
        {
            Wins++;
        }
        else
        {
            Losses++;
        }

        ListPlayers.ForEach(OnMinorTeamPlayed);
        return won;
    }

    /// <summary>The farm game's threshold, in single precision.</summary>
    public float GetWinChance(bool hasCoachTeamWon) =>
        (hasCoachTeamWon ? WinChanceAfterCoachWin : WinChanceAfterCoachLoss) + (WinChancePerPlayer * ListPlayers.Count);

    /// <summary>A farm game gives a player energy and a day of rest as one who did not play.</summary>
    public static void OnMinorTeamPlayed(BasketballPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        player.addOrRemoveEnergy(EnergyPerGame);
        player.RestForInjury(false);
    }

    /// <summary>Sends a player of the team down, his contract kept and his pending offers dropped; nothing when he is not on it.</summary>
    public void AddPlayerToMinorTeam(BasketballTeam team, BasketballPlayer player)
    {
        ArgumentNullException.ThrowIfNull(team);
        ArgumentNullException.ThrowIfNull(player);
        if (team.getBasketballPlayerById(player.Id) == null)
        {
            return;
        }

        player.ListOfferedContract.Clear();
        team.RemovePlayerById(player.Id);
        ListPlayers.Add(player);
    }

    /// <summary>Calls a farm player up to the team; nothing when he is not on the farm.</summary>
    public void RecallPlayerFromMinorTeam(BasketballTeam team, BasketballPlayer player)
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
        if (team is not BasketballTeam basketballTeam || player is not BasketballPlayer basketballPlayer || basketballTeam.getBasketballPlayerById(player.Id) == null)
        {
            return false;
        }

        AddPlayerToMinorTeam(basketballTeam, basketballPlayer);
        return true;
    }

    public override bool CallUp(SportsTeam team, SportsPlayer player)
    {
        if (team is not BasketballTeam basketballTeam || player is not BasketballPlayer basketballPlayer || !ListPlayers.Contains(basketballPlayer))
        {
            return false;
        }

        RecallPlayerFromMinorTeam(basketballTeam, basketballPlayer);
        return true;
    }

    /// <summary>The shared roll-over, then every farm player's season end (never as from the preseason).</summary>
    public override void UpgradeTeamAfterSeason(bool isPreseason, EngineSession session)
    {
        base.UpgradeTeamAfterSeason(isPreseason, session);
        ListPlayers.ForEach(player => player.UpdatePlayerAfterSeason(false));
    }
}
