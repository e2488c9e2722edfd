using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.World;
using ZorEngine20.Narrative;

namespace ZorEngine20.Game;

/// <summary>
/// The league's life off the field: after each baseball day a few drawn players visit drawn places of the world
/// and may do something there that rewards or hurts them. Football saves never run it.
/// </summary>
public sealed class WorldEngine
{
    public const string PREFS_WORLD_DATA = "PREFS_WORLD_DATA";

    private readonly EngineSession _session;
    private readonly SlotBinding _slot;
    private readonly object _gate = new();
    private WorldData? _worldData;

    internal WorldEngine(EngineSession session)
    {
        _session = session;
        _slot = new SlotBinding(session);
    }

    /// <summary>The places and their actions, handed over at start-up.</summary>
    private EngineAsset<WorldMetadatas> _worldMetadatas = new WorldMetadatas();

    public WorldMetadatas WorldMetadatas => Volatile.Read(ref _worldMetadatas).Value;

    /// <summary>The asset, read on its first use.</summary>
    public void Init(EngineAsset<WorldMetadatas> metadatas)
    {
        ArgumentNullException.ThrowIfNull(metadatas);
        Volatile.Write(ref _worldMetadatas, metadatas);
    }

    /// <summary>True in baseball saves only.</summary>
    public bool IsWorldSimulationEnabled() => _session.Data.GameType == GameType.Baseball;

    /// <summary>One day of the world: each drawn player may visit a place and do what it offers.</summary>
    public void SimulateWorld(BaseballSeason season)
    {
        ArgumentNullException.ThrowIfNull(season);
        if (!IsWorldSimulationEnabled() || season.ListTeams.Count == 0)
        {
            return;
        }

        var visitors = new List<SportsPlayer>();
        for (var i = 0; i < WorldMetadatas.WorldLoopPlayersCount; i++)
        {
            var team = RandomExtension.GetRandomElementOfList(season.ListTeams);
            if (RandomExtension.GetRandomElementOfList(team.GetListAllPlayers()) is { } player)
            {
                visitors.Add(player);
            }
        }

        foreach (var player in visitors)
        {
            Visit(season, player);
        }
    }

    /// <summary>One player's turn; the action it ends on, or null when nothing happened.</summary>
    internal WorldPlaceAction? Visit(BaseballSeason season, SportsPlayer player) => Visit(season, player, RandomExtension.RollD100);

    /// <summary>One player's turn with the d100 rolls drawn from <paramref name="roll"/>.</summary>
    internal WorldPlaceAction? Visit(BaseballSeason season, SportsPlayer player, Func<int> roll)
    {
        var place = RandomExtension.GetRandomElementOfList(WorldMetadatas.ListPlaces);
        if (place == null || roll() <= place.ProbabilityToDoNothing)
        {
            return null;
        }

        if (place.HasTraitsCondition && !HasEveryTrait(player, place.ListConditionTraits))
        {
            return null;
        }

        var action = RandomExtension.GetRandomElementOfList(place.ListActions);
        if (action == null || roll() >= action.ProbabilityThatItWorks)
        {
            return null;
        }

        if (action.HasTraitsCondition && !HasEveryTrait(player, action.ListConditionTraits))
        {
            return null;
        }

        Logger.Log(player.Name + " is in " + place.Name + " doing " + action.InternalLabel);
        if (season.GetPlayerTeamById(player.Id) is { } team)
        {
            ZorEngine.ApplyEventReward(_session, season, team, player, action.ListRewards, null);
        }

        return action;
    }

    /// <summary>The cached world record; on first use the stored one, else a new empty record that is not saved yet.</summary>
    public WorldData GetWorldData()
    {
        lock (_gate)
        {
            var saver = _slot.Current(() => _worldData = null);
            return _worldData ??= saver.Load<WorldData>(PREFS_WORLD_DATA, true) ?? new WorldData();
        }
    }

    /// <summary>Saves the world record when one is loaded.</summary>
    public void SaveWorld()
    {
        lock (_gate)
        {
            var saver = _slot.Current(() => _worldData = null);
            if (_worldData != null)
            {
                saver.Save(PREFS_WORLD_DATA, _worldData, true);
            }
        }
    }

    public void RestartGame()
    {
        lock (_gate)
        {
            _slot.Reset();
            _worldData = null;
        }
    }

    private bool HasEveryTrait(SportsPlayer player, List<WillTraitMetadata> traits) =>
        traits.All(trait => _session.Traits.HasPlayerTrait(player, trait.Id));
}
