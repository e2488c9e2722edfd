using ZorEngine20.Models.Game;

namespace ZorEngine20.Narrative;

/// <summary>
/// The players' traits of the current slot ("PREFS_WILL", a map from player id to the player's traits): random
/// events give and take them, later events and the world test for them.
/// </summary>
// The map is read on first use and saved whole after each change, synchronously on the caller's thread; calls
// come from the day's worker task and from screens, never both at once.
public sealed class WillEngine : IWillEngine
{
    public const string PREFS_WILL = "PREFS_WILL";

    private const string OtherPersonPlaceholder = "{0}";

    private readonly object _gate = new();
    private readonly SlotCache<Dictionary<string, List<WillTrait>>> mapPlayerIdAndTraits;

    internal WillEngine(EngineSession session)
    {
        mapPlayerIdAndTraits = new(session, PREFS_WILL, () => []);
    }

    private EngineAsset<WillData>? _willData;

    /// <summary>The trait catalogue handed over at start-up, read on first use; none before.</summary>
    public WillData? WillData => Volatile.Read(ref _willData)?.Value;

    public void InitMetadata(EngineAsset<WillData> willData)
    {
        ArgumentNullException.ThrowIfNull(willData);
        Volatile.Write(ref _willData, willData);
    }

    /// <summary>
    /// Gives the trait once, its label naming the other person when the trait has one; a trait whose other
    /// person cannot be found is not given. Saves.
    /// </summary>
    public void AddTraitToPlayer(SportsPlayer player, SportsTeam team, WillTraitMetadata trait)
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(team);
        ArgumentNullException.ThrowIfNull(trait);
        lock (_gate)
        {
            if (HasPlayerTrait(player, trait.Id) || Label(team, trait) is not { } label)
            {
                return;
            }

            var map = GetMapPlayerIdAndTraits();
            if (!map.TryGetValue(player.Id, out var traits))
            {
                traits = [];
                map[player.Id] = traits;
            }

            traits.Add(new WillTrait { MetadataId = trait.Id, Label = label, IsHidden = false });
            SaveWillTraits();
        }
    }

    /// <summary>Removes every trait of the player with the definition's id; saves, whether or not one was held.</summary>
    public void RemoveTraitFromPlayer(SportsPlayer player, WillTraitMetadata trait)
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(trait);
        lock (_gate)
        {
            if (GetMapPlayerIdAndTraits().TryGetValue(player.Id, out var traits))
            {
                traits.RemoveAll(held => held.MetadataId == trait.Id);
            }

            SaveWillTraits();
        }
    }

    public bool HasPlayerTrait(SportsPlayer player, string? traitId)
    {
        ArgumentNullException.ThrowIfNull(player);
        lock (_gate)
        {
            return GetMapPlayerIdAndTraits().TryGetValue(player.Id, out var traits) && traits.Any(held => held.MetadataId == traitId);
        }
    }

    /// <summary>The player's traits; a new empty list when he has none.</summary>
    public List<WillTrait> GetTraitsForPlayer(SportsPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        lock (_gate)
        {
            return GetMapPlayerIdAndTraits().TryGetValue(player.Id, out var traits) ? traits : [];
        }
    }

    /// <summary>Forgets the retired player's traits; they are saved with the next save.</summary>
    public void OnPlayerRetired(SportsPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        lock (_gate)
        {
            GetMapPlayerIdAndTraits().Remove(player.Id);
        }
    }

    public void SaveWillTraits()
    {
        lock (_gate)
        {
            mapPlayerIdAndTraits.Save();
        }
    }

    /// <summary>Forgets the held map, so the next use reads the current slot's.</summary>
    public void RestartGame()
    {
        lock (_gate)
        {
            mapPlayerIdAndTraits.Forget();
        }
    }

    public Dictionary<string, List<WillTrait>> ExportTraits() => GetMapPlayerIdAndTraits();

    /// <summary>The current slot's map, read on first use; empty when none is stored.</summary>
    public Dictionary<string, List<WillTrait>> GetMapPlayerIdAndTraits()
    {
        lock (_gate)
        {
            return mapPlayerIdAndTraits.Get();
        }
    }


    // Only baseball and basketball teams name a teammate in a trait, and neither sport is built here: a trait
    // that needs another player is not given in football.
    private static string? Label(SportsTeam team, WillTraitMetadata trait)
    {
        var name = trait.Name ?? string.Empty;
        return trait.Condition switch
        {
            OtherPlayerCondition.NONE => name,
            OtherPlayerCondition.COACH => name.Replace(OtherPersonPlaceholder, team.CoachName ?? string.Empty, StringComparison.Ordinal),
            _ => null,
        };
    }
}
