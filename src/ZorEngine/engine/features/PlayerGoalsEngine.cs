using ZorEngine20.Models.Game;
using ZorEngine20.Models.Game.Goals;

namespace ZorEngine20.Game;

// Stands for the player-goals engine until it is built whole: the favourite's level and its paid level-up, which
// the facade drives; designation and the goals drawn from the sports' catalogues come with the whole engine.
/// <summary>The save's favourite player, who buys levels with the coach team's training points.</summary>
public sealed class PlayerGoalsEngine
{
    public const string PREFS_PLAYER_GOALS = "PREFS_PLAYER_GOALS";

    private static readonly Lazy<PlayerGoalsEngine> LazyInstance = new(() => new PlayerGoalsEngine(), LazyThreadSafetyMode.ExecutionAndPublication);

    private readonly object _gate = new();
    private PlayerGoalData? _playerGoalData;

    private PlayerGoalsEngine()
    {
    }

    /// <summary>The level prices; a football save has none.</summary>
    public PlayerGoalGenericMetadatas? PlayerGoalGenericMetadatas { get; set; }

    public static PlayerGoalsEngine GetInstance() => LazyInstance.Value;

    /// <summary>The slot's record, read once; a new empty one when none is stored.</summary>
    public PlayerGoalData GetPlayerGoalData()
    {
        lock (_gate)
        {
            return _playerGoalData ??= DataContainer.Instance.RequireDataSaver().Load<PlayerGoalData>(PREFS_PLAYER_GOALS, true) ?? new PlayerGoalData();
        }
    }

    public string? GetFavoritePlayerId() => GetPlayerGoalData().FavoritePlayerId;

    /// <summary>The player's level, 0 when he has none.</summary>
    public int GetPlayerCurrentLevel(SportsPlayer player) => GetPlayerGoalData().MapPlayerIdAndlevel.GetValueOrDefault(player.Id);

    /// <summary>The price of the player's next level; nothing to pay without the authored prices.</summary>
    public int GetLevelUpPrice(SportsPlayer player)
    {
        var prices = PlayerGoalGenericMetadatas?.TrainingPointsRequiredForLevelUp;
        var level = GetPlayerCurrentLevel(player);
        return prices != null && level < prices.Length ? prices[level] : 0;
    }

    /// <summary>The coach team pays the next level and the player gains it; the record is saved. The caller checked availability and funds.</summary>
    public void LevelUpPlayer(SportsTeam coachTeam, SportsPlayer player)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        ArgumentNullException.ThrowIfNull(player);
        coachTeam.AddTrainingPoints(-GetLevelUpPrice(player));
        var data = GetPlayerGoalData();
        data.MapPlayerIdAndlevel[player.Id] = GetPlayerCurrentLevel(player) + 1;
        SaveGoals();
    }

    /// <summary>Writes the kept record; nothing when none is kept.</summary>
    public void SaveGoals()
    {
        PlayerGoalData? data;
        lock (_gate)
        {
            data = _playerGoalData;
        }

        if (data != null)
        {
            DataContainer.Instance.RequireDataSaver().Save(PREFS_PLAYER_GOALS, data, true);
        }
    }

    /// <summary>Forgets the kept record, at a slot switch.</summary>
    public void RestartGame()
    {
        lock (_gate)
        {
            _playerGoalData = null;
        }
    }
}
