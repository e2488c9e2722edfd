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

    private const int HealChance = 10;
    private const int FirstHealRow = 2;

    /// <summary>
    /// A new map of this template: rows that widen from one node toward the square of the width factor, the
    /// row before the boss at the width factor, the boss alone at the end; heal nodes from row 2, never right
    /// after a row with one; each row linked to the next by halves.
    /// </summary>
    public SessionMap<T> GenerateSessionMap<T>(TeamData teamData)
        where T : SportsTeam, new()
    {
        ArgumentNullException.ThrowIfNull(teamData);
        var map = new SessionMap<T> { MetadataId = Id, InitialLives = StartingLives };
        var width = Math.Max(1, MaxLeavesLevel);
        var rows = RandomExtension.NextInt(MinLeavesLevelsNumber, MaxLeavesLevelsNumber);
        var byRow = new List<List<SessionMapLevel<T>>>();
        for (var row = 0; row < rows; row++)
        {
            var count = RowCount(row, rows, byRow.Count == 0 ? 0 : byRow[^1].Count, width);
            Logger.Log("Got to generate " + count + " leaves for leaf level " + row);
            var healsAllowed = byRow.Count == 0 || !byRow[^1].Any(node => node.IsHealNode);
            var nodes = new List<SessionMapLevel<T>>();
            for (var index = 0; index < count; index++)
            {
                var node = new SessionMapLevel<T>();
                var isHeal = row >= FirstHealRow && row != rows - 1 && healsAllowed && RandomExtension.RollD100() <= HealChance;
                node.SetNodeInfo(row, isHeal, row == rows - 1);
                if (!node.IsHealNode)
                {
                    node.GenerateTeamMetadata(teamData);
                }

                nodes.Add(node);
                map.ListLevels.Add(node);
            }

            byRow.Add(nodes);
        }

        for (var row = 0; row + 1 < byRow.Count; row++)
        {
            LinkRows(byRow[row], byRow[row + 1]);
        }

        return map;
    }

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

    // Equal rows link one to one; otherwise the first half of the children to the first half of the parents, the
    // second half to the second (a single parent or child stands in both halves).
    internal static void LinkRows<T>(List<SessionMapLevel<T>> parents, List<SessionMapLevel<T>> children)
        where T : SportsTeam, new()
    {
        if (parents.Count == children.Count)
        {
            for (var index = 0; index < children.Count; index++)
            {
                children[index].SetParent(parents[index]);
            }

            return;
        }

        if (children.Count == 1)
        {
            parents.ForEach(children[0].SetParent);
            return;
        }

        var firstParents = parents.Count == 1 ? parents : parents.Take(parents.Count / 2).ToList();
        var firstChildren = parents.Count == 1 ? children : children.Take(children.Count / 2).ToList();
        foreach (var child in firstChildren)
        {
            firstParents.ForEach(child.SetParent);
        }

        foreach (var child in children.Skip(children.Count / 2))
        {
            parents.Skip(parents.Count / 2).ToList().ForEach(child.SetParent);
        }
    }
}
