using MessagePack;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Models.Hockey;

/// <summary>
/// The coach's hockey farm team: the players sent down, in the order they came, a game of the minor league after
/// each regular-season game of the coach's team, and the season's roll-over of its players.
/// </summary>
[MessagePackObject]
public sealed partial class HockeyMinorTeam : MinorTeam
{
    private const float WinChanceAfterCoachWin = 0.40f;
    private const float WinChanceAfterCoachLoss = 0.30f;
    private const float PercentScale = 100f;
    private const float PlayersPerWinChance = 20f;
    private const int EnergyPerGame = 25;

    [SerializationConstructor]
    public HockeyMinorTeam()
    {
    }

    public HockeyMinorTeam(string name, string color)
        : base(name, color)
    {
    }

    [Key(21)]
    public List<HockeyPlayer> ListPlayers { get; set; } = [];

    public override double GetCurrentPayroll() => RosterUpkeep.CurrentPayroll(ListPlayers);

    public override double GetNextYearPayroll() => RosterUpkeep.NextYearPayroll(ListPlayers);

    public override List<T> GetListPlayers<T>() => [.. ListPlayers.OfType<T>()];

    /// <summary>Hockey has no scrub squad: always a new empty list.</summary>
    public override List<T> GetListScrubs<T>() => [];

    public override T? GetPlayerById<T>(string playerId)
        where T : class => ListPlayers.FirstOrDefault(player => player.Id == playerId) as T;

    public override void RemoveGivenPlayers<T>(List<T> listFreeAgentPlayers)
    {
        ArgumentNullException.ThrowIfNull(listFreeAgentPlayers);
        ListPlayers.RemoveAll(player => player is T given && listFreeAgentPlayers.Contains(given));
    }

    /// <summary>
    /// The farm game of the day against a shuffled club of the minor league: won below 0.40 after a win of the
    /// coach's team (0.30 after a loss), less the difficulty, plus a twentieth per farm player and the coach's
    /// bonus; the rest of the minor league plays its day. True when the farm team won.
    /// </summary>
    public override bool HandleMinorTeam<T>(T foundTeam, bool hasWon, IPostmanEngine postmanEngine, SeasonConfig seasonConfig, MinorCoachSkillMetadatas? clinics)
    {
        var shuffled = ListAiTeams.ToList();
        shuffled.Shuffle();
        var opponent = shuffled.FirstOrDefault();
        var coach = MinorCoach;
        var couldLevelUp = coach?.CanLevelUp() ?? false;
        var won = RandomExtension.NextDouble() < GetWinChance(hasWon);
        if (won)
        {
            Wins++;
            GivePotentialTrainingToPlayers();
        }
        else
        {
            Losses++;
        }

        Streak = CalculateStreak(Streak, won);
        coach?.OnGameEnd(won);
        opponent?.OnGamePlayed(!won);
        if (won && coach != null && !couldLevelUp && coach.CanLevelUp())
        {
            (postmanEngine as IMinorTeamPostman)?.SendMinorCoachLevelUpMessage(foundTeam, this);
        }

        GenerateAiGames(shuffled);
        return won;
    }

    /// <summary>The farm game's threshold, in single precision.</summary>
    public float GetWinChance(bool hasCoachTeamWon) =>
        (hasCoachTeamWon ? WinChanceAfterCoachWin : WinChanceAfterCoachLoss) - (Difficulty / PercentScale) + (ListPlayers.Count / PlayersPerWinChance)
        + (MinorCoach == null ? 0 : MinorCoach.CoachingBonus / PercentScale);

    // Stands for the rookies' training of a farm win, which comes with hockey's minor-team training: until then a win only rests the players.
    public void GivePotentialTrainingToPlayers() => ListPlayers.ForEach(OnMinorTeamPlayed);

    /// <summary>A farm game gives a player energy and a day of rest as one who did not play.</summary>
    public static void OnMinorTeamPlayed(HockeyPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        player.addOrRemoveEnergy(EnergyPerGame);
        player.RestForInjury(false);
    }

    /// <summary>Sends a player of the team down, his contract kept and his pending offers dropped; nothing when he is not on it.</summary>
    public override bool SendDown(SportsTeam team, SportsPlayer player)
    {
        if (team is not HockeyTeam hockeyTeam || player is not HockeyPlayer hockeyPlayer || hockeyTeam.GetHockeyPlayerById(player.Id) == null)
        {
            return false;
        }

        hockeyPlayer.ListOfferedContract.Clear();
        hockeyTeam.RemovePlayerById(hockeyPlayer.Id);
        ListPlayers.Add(hockeyPlayer);
        return true;
    }

    /// <summary>Calls a farm player up to the team; false when he is not on the farm.</summary>
    public override bool CallUp(SportsTeam team, SportsPlayer player)
    {
        if (team is not HockeyTeam hockeyTeam || player is not HockeyPlayer hockeyPlayer || !ListPlayers.Contains(hockeyPlayer))
        {
            return false;
        }

        hockeyTeam.AddNewPlayer(hockeyPlayer, false);
        ListPlayers.Remove(hockeyPlayer);
        return true;
    }

    /// <summary>The shared roll-over, then every farm player's season end (never as from the preseason).</summary>
    public override void UpgradeTeamAfterSeason(bool isPreseason, EngineSession session)
    {
        base.UpgradeTeamAfterSeason(isPreseason, session);
        ListPlayers.ForEach(player => player.UpdatePlayerAfterSeason(false));
    }
}
