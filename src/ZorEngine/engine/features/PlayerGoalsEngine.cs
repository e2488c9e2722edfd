using ZorEngine20.Models.Game;
using ZorEngine20.Models.Game.Goals;

namespace ZorEngine20.Game;

/// <summary>
/// The save's favourite player ("PREFS_PLAYER_GOALS"), who levels up by meeting goals drawn from his sport's goal
/// catalogue and buys each level with the coach team's training points.
/// </summary>
// The goal catalogues belong to the sports that author one; a football save has none, so no goal is ever drawn
// there and its callers only read the favourite and his level.
public sealed class PlayerGoalsEngine
{
    public const string PREFS_PLAYER_GOALS = "PREFS_PLAYER_GOALS";
    public const string NotInitialisedMessage = "You need to init the PlayerGoalsEngine before using init";

    private readonly EngineSession _session;
    private readonly object _gate = new();
    private PlayerGoalData? _playerGoalData;
    private EngineAsset<PlayerGoalGenericMetadatas>? _generic;
    private EngineAsset<IPlayerGoalCatalogue>? _catalogue;

    internal PlayerGoalsEngine(EngineSession session)
    {
        _session = session;
    }

    /// <summary>The level prices, the maximum level and the reset price; a football save has none.</summary>
    public PlayerGoalGenericMetadatas? PlayerGoalGenericMetadatas
    {
        get => _generic?.Value;
        set => _generic = value == null ? null : new(value);
    }

    /// <summary>Takes the level prices and the sport's goal catalogue, both read on first use.</summary>
    public void InitMetadata(EngineAsset<PlayerGoalGenericMetadatas> generic, EngineAsset<IPlayerGoalCatalogue> catalogue)
    {
        _generic = generic ?? throw new ArgumentNullException(nameof(generic));
        _catalogue = catalogue ?? throw new ArgumentNullException(nameof(catalogue));
    }

    /// <summary>The sport's goal templates; none for a sport without a catalogue.</summary>
    public IReadOnlyList<PlayerGoalMetadata> GetGoalMetadatas() => _catalogue?.Value.All ?? [];

    /// <summary>The template a goal was drawn from, or null when the catalogue no longer holds it.</summary>
    public PlayerGoalMetadata? GetPlayerGoalMetadata(PlayerGoal goal)
    {
        ArgumentNullException.ThrowIfNull(goal);
        return GetGoalMetadatas().FirstOrDefault(metadata => metadata.Id == goal.MetadataId);
    }

    /// <summary>The slot's record, read once; a new empty one when none is stored.</summary>
    public PlayerGoalData GetPlayerGoalData()
    {
        lock (_gate)
        {
            return _playerGoalData ??= _session.Data.RequireDataSaver().Load<PlayerGoalData>(PREFS_PLAYER_GOALS, true) ?? new PlayerGoalData();
        }
    }

    public string? GetFavoritePlayerId() => GetPlayerGoalData().FavoritePlayerId;

    /// <summary>A favourite is set and is one of the listed players.</summary>
    public bool HasFavoritePlayer(IEnumerable<SportsPlayer> players) =>
        GetFavoritePlayerId() is { } id && players.Any(player => player.Id == id);

    /// <summary>The player becomes the favourite, keeps his level (0 for a new one), gets a goal, and the record is saved.</summary>
    public void DesignateAsFavoritePlayer(SportsPlayer favoritePlayer)
    {
        ArgumentNullException.ThrowIfNull(favoritePlayer);
        var data = GetPlayerGoalData();
        data.FavoritePlayerId = favoritePlayer.Id;
        data.MapPlayerIdAndlevel.TryAdd(favoritePlayer.Id, 0);
        GenerateGoalForPlayer(data, favoritePlayer);
        SaveGoals();
    }

    /// <summary>Draws the player's next goal into the record, from his sport's catalogue; not saved.</summary>
    public void GenerateGoalForPlayer(PlayerGoalData playerData, SportsPlayer favoritePlayer)
    {
        ArgumentNullException.ThrowIfNull(playerData);
        ArgumentNullException.ThrowIfNull(favoritePlayer);
        if (PlayerGoalGenericMetadatas == null)
        {
            throw new InvalidOperationException(NotInitialisedMessage);
        }

        // Only the sports with a goal catalogue draw one; football has none.
        var templates = _catalogue?.Value.For(favoritePlayer) ?? [];
        if (templates.Count == 0)
        {
            return;
        }

        var template = templates.Sample();
        var target = RandomExtension.NextInt(template.MinRange, template.MaxRange);
        if (template.CanRangeBeMultipliedByLevel)
        {
            target *= playerData.MapPlayerIdAndlevel.GetValueOrDefault(favoritePlayer.Id) + 1;
        }

        playerData.MapPlayerIdAndGoal[favoritePlayer.Id] = new PlayerGoal { MetadataId = template.Id, Target = target };
    }

    /// <summary>The player's level, 0 when he has none.</summary>
    public int GetPlayerCurrentLevel(SportsPlayer player) => GetPlayerGoalData().MapPlayerIdAndlevel.GetValueOrDefault(player.Id);

    public bool HasReachedMaxLevel(SportsPlayer player) => GetPlayerCurrentLevel(player) >= MaxLevel();

    public PlayerGoal? GetPlayerGoal(SportsPlayer player) => GetPlayerGoalData().MapPlayerIdAndGoal.GetValueOrDefault(player.Id);

    /// <summary>Advances the player's goal when he has one; the record is saved in every case.</summary>
    public void IncrementGoalCounter(SportsPlayer player, int count)
    {
        GetPlayerGoal(player)?.IncrementProgress(count);
        SaveGoals();
    }

    /// <summary>The player has a level below the maximum and a finished goal.</summary>
    public bool IsLevelUpAvailable(SportsPlayer player) =>
        GetPlayerGoalData().MapPlayerIdAndlevel.ContainsKey(player.Id) && !HasReachedMaxLevel(player) && GetPlayerGoal(player)?.IsFinished() == true;

    /// <summary>The price of the player's next level; nothing to pay without the authored prices.</summary>
    public int GetLevelUpPrice(SportsPlayer player)
    {
        var prices = PlayerGoalGenericMetadatas?.TrainingPointsRequiredForLevelUp;
        var level = GetPlayerCurrentLevel(player);
        return prices != null && level < prices.Length ? prices[level] : 0;
    }

    /// <summary>
    /// The coach team pays the next level and the player gains it; below the maximum he gets a new goal. The
    /// record is saved. The caller checked availability and funds.
    /// </summary>
    public void LevelUpPlayer(SportsTeam coachTeam, SportsPlayer player)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        ArgumentNullException.ThrowIfNull(player);
        coachTeam.AddTrainingPoints(-GetLevelUpPrice(player));
        var data = GetPlayerGoalData();
        data.MapPlayerIdAndlevel[player.Id] = GetPlayerCurrentLevel(player) + 1;
        DrawBelowMaxLevel(data, player);
        SaveGoals();
    }

    public int GetResetGoalPrice() => PlayerGoalGenericMetadatas?.ResetGoalPrice ?? 0;

    public bool CanResetGoalPrice(SportsPlayer player) => GetPlayerCurrentLevel(player) < MaxLevel();

    /// <summary>The coach team pays the reset price and, below the maximum level, the player gets a new goal; saved.</summary>
    public void ResetCurrentGoal(SportsTeam coachTeam, SportsPlayer player)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        ArgumentNullException.ThrowIfNull(player);
        coachTeam.AddTrainingPoints(-GetResetGoalPrice());
        DrawBelowMaxLevel(GetPlayerGoalData(), player);
        SaveGoals();
    }

    public PlayerGoalData ExportPlayerGoalData() => GetPlayerGoalData();

    /// <summary>An imported save's record replaces the slot's, and is saved.</summary>
    public void ImportGameSave(PlayerGoalData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        lock (_gate)
        {
            _playerGoalData = data;
        }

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
            _session.Data.RequireDataSaver().Save(PREFS_PLAYER_GOALS, data, true);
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

    private int MaxLevel() => PlayerGoalGenericMetadatas?.MaxLevel ?? 0;

    private void DrawBelowMaxLevel(PlayerGoalData data, SportsPlayer player)
    {
        if (PlayerGoalGenericMetadatas != null && GetPlayerCurrentLevel(player) < MaxLevel())
        {
            GenerateGoalForPlayer(data, player);
        }
    }
}
