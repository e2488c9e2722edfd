using MessagePack;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Features;

/// <summary>A roguelike run's map: rows of nodes from a single start to the boss. Saved in the slot as "PREFS_SESSION_MAP".</summary>
[MessagePackObject]
public sealed partial class SessionMap<T>
    where T : SportsTeam, new()
{
    private const int CompletedBatters = 8;
    private const int StrengthRounds = 10;
    private const float MaxTargetOps = 0.9f;
    private const float ShortstopCoefficient = 1.3f;

    [Key(0)]
    public string Id { get; set; } = RandomExtension.GenerateShortId();

    [Key(1)]
    public string? MetadataId { get; set; }

    [Key(2)]
    public int InitialLives { get; set; }

    [Key(3)]
    public SessionMapDifficulty Difficulty;

    /// <summary>Every node, row by row in creation order.</summary>
    [Key(4)]
    public List<SessionMapLevel<T>> ListLevels { get; set; } = [];

    public SessionMapLevel<T>? GetLevelByNodeId(string? nodeId) => ListLevels.Find(level => level.NodeId == nodeId);

    /// <summary>
    /// Completes the node's team the first time it is about to be played: generated to a full roster, then an
    /// all-star shortstop a round until its lineup reaches the template's OPS (ten at most), then its biomes.
    /// </summary>
    // Only baseball clubs are completed; any other sport keeps the node's named, empty team.
    public void GenerateFullTeamForLevel(string nodeId, SessionMapMetadata metadata, List<string> lastNames)
    {
        ArgumentNullException.ThrowIfNull(metadata);
        ArgumentNullException.ThrowIfNull(lastNames);
        if (GetLevelByNodeId(nodeId) is not { Team: BaseballTeam team } level || team.listBatters.Count > CompletedBatters)
        {
            return;
        }

        var target = Math.Min(MaxTargetOps, metadata.MinOps);
        var ops = 0.0;
        for (var round = 0; round < StrengthRounds && ops < target; round++)
        {
            team.GenerateTeam(lastNames, null, null, true, null);
            team.AddNewPlayer(BaseballBatter.GenerateBatter(lastNames.Sample(), "SS", SportsPlayer.PLAYER_LEVEL_ALL_STAR, ShortstopCoefficient), false);
            ops = team.BattingLineup.Sum(batter => batter.CareerOps) / 9;
            team.RotateLineup(true, true);
        }

        ApplyBiomesToLevel(metadata, this, level, team);
    }

    /// <summary>Rolls the node's candidate biomes (the boss's or a node's, with the difficulty's) and sets its game.</summary>
    public static void ApplyBiomesToLevel(SessionMapMetadata metadata, SessionMap<T> map, SessionMapLevel<T> level, BaseballTeam team)
    {
        ArgumentNullException.ThrowIfNull(metadata);
        ArgumentNullException.ThrowIfNull(map);
        ArgumentNullException.ThrowIfNull(level);
        ArgumentNullException.ThrowIfNull(team);
        var config = new BaseballGameConfig();
        var candidates = new List<SessionBiome>(level.IsBossNode ? metadata.ListBossBiomes : metadata.ListLevelBiomes);
        candidates.AddRange(map.Difficulty switch
        {
            SessionMapDifficulty.Extreme => metadata.ListExtremeDifficultyBiomes,
            SessionMapDifficulty.Hard => metadata.ListHardDifficultyBiomes,
            _ => [],
        });
        var applied = new List<SessionBiome>();
        foreach (var biome in candidates.Where(biome => RandomExtension.RollD100() <= biome.Probability))
        {
            applied.Add(biome);
            Apply(biome, config, team);
        }

        level.InitFromBiomes(config, applied);
    }

    private static void Apply(SessionBiome biome, BaseballGameConfig config, BaseballTeam team)
    {
        switch (biome.Type)
        {
            case SessionBiomeType.HardDifficulty:
                config.IsHardMode = true;
                break;
            case SessionBiomeType.ExtremeDifficulty:
                config.IsExtremeMode = true;
                break;
            case SessionBiomeType.GeneratedContact:
                team.listBatters.ForEach(batter => batter.AugmentContactGeneration(biome.BonusValue));
                break;
            case SessionBiomeType.GeneratedPower:
                team.listBatters.ForEach(batter => batter.AugmentPowerGeneration(biome.BonusValue));
                break;
            case SessionBiomeType.GeneratedPitching:
                team.listPitchers.ForEach(pitcher => pitcher.AugmentContactGeneration(-biome.BonusValue));
                break;
            case SessionBiomeType.ContactBonus:
                config.ContactBonus += biome.BonusValue;
                break;
            case SessionBiomeType.PowerBonus:
                config.PowerBonus += biome.BonusValue;
                break;
            case SessionBiomeType.StealBonus:
                config.StealBonus += biome.BonusValue;
                break;
            case SessionBiomeType.PitchingBonus:
                config.PitchingBonus += biome.BonusValue;
                break;
            case SessionBiomeType.PositionBonus:
                config.PositionBonus = biome.PositionBonus;
                config.PositionBonusValue += biome.BonusValue;
                break;
        }
    }
}
