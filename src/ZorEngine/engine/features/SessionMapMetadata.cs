using ZorEngine20.Models.Game;

namespace ZorEngine20.Features;

/// <summary>One session-map template: the map's shape, its lives, the target strength of its teams and its biomes.</summary>
public sealed class SessionMapMetadata
{
    public string Id { get; set; } = RandomExtension.GenerateShortId();

    public string? Name { get; set; }

    public string? Description { get; set; }

    public string? Background { get; set; }

    public string? Logo { get; set; }

    public string? MapColor { get; set; }

    public int StartingLives { get; set; } = 3;

    /// <summary>For the screens; generation does not read it.</summary>
    public bool HasHealPoints { get; set; } = true;

    /// <summary>For the screens; generation does not read it.</summary>
    public bool HasMiniBossLevels { get; set; } = true;

    /// <summary>The width factor of the rows: no row holds more than its square.</summary>
    public int MaxLeavesLevel { get; set; } = 2;

    public int MinLeavesLevelsNumber { get; set; } = 10;

    public int MaxLeavesLevelsNumber { get; set; } = 10;

    /// <summary>The target average career OPS of a node's lineup; at most 0.9 is used.</summary>
    public float MinOps { get; set; } = 0.76f;

    public string? UnlockedMetadataId { get; set; }

    /// <summary>The reward of a won run, multiplied by the difficulty.</summary>
    public int WinReward { get; set; }

    public List<SessionBiome> ListLevelBiomes { get; set; } = [];

    public List<SessionBiome> ListBossBiomes { get; set; } = [];

    public List<SessionBiome> ListHardDifficultyBiomes { get; set; } = [];

    public List<SessionBiome> ListExtremeDifficultyBiomes { get; set; } = [];

    /// <summary>The node count of a row: the boss row 1, the row before it the width factor, else drawn from the previous row's.</summary>
    public static int RowCount(int row, int rows, int previous, int width)
    {
        if (row == rows - 1)
        {
            return 1;
        }

        if (row == rows - 2)
        {
            return width;
        }

        if (previous == 0)
        {
            return 1;
        }

        var count = RandomExtension.NextInt(previous, 2 * previous);
        if (count >= 2 && count % width != 0)
        {
            count--;
        }

        return Math.Min(count, width * width);
    }
}
