using MessagePack;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Features;

/// <summary>One node of a session map: its row, its links to the next row, and its opponent with the game's settings.</summary>
[MessagePackObject]
public sealed partial class SessionMapLevel<T>
    where T : SportsTeam, new()
{
    [Key(0)]
    public string NodeId { get; set; } = RandomExtension.GenerateShortId();

    /// <summary>The last parent it was linked to; none in row 0.</summary>
    [Key(1)]
    public string? ParentId { get; set; }

    [Key(2)]
    public int LeafLevel { get; set; }

    /// <summary>The node ids of its children in the next row, each once.</summary>
    [Key(3)]
    public List<string> ListChildrenIds { get; set; } = [];

    /// <summary>A heal node holds no game and no team.</summary>
    [Key(4)]
    public bool IsHealNode;

    [Key(5)]
    public bool IsBossNode;

    /// <summary>The opponent: named at generation, given players when the node is about to be played.</summary>
    [Key(6)]
    public T? Team;

    [Key(7)]
    public BaseballGameConfig? BaseballGameConfig { get; set; }

    [Key(8)]
    public List<string> ListAppliedBiomesId { get; set; } = [];

    /// <summary>Sets the row and the flags; a boss node is never a heal node.</summary>
    public void SetNodeInfo(int leafLevel, bool isHealNode, bool isBossNode)
    {
        LeafLevel = leafLevel;
        IsBossNode = isBossNode;
        IsHealNode = isHealNode && !isBossNode;
    }

    /// <summary>Links this node as a child of the parent; the parent lists it once however often it is linked.</summary>
    public void SetParent(SessionMapLevel<T> parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ParentId = parent.NodeId;
        parent.AddChildrenNode(this);
    }

    public void AddChildrenNode(SessionMapLevel<T> child)
    {
        ArgumentNullException.ThrowIfNull(child);
        if (!ListChildrenIds.Contains(child.NodeId))
        {
            ListChildrenIds.Add(child.NodeId);
        }
    }

    public bool HasChildren(string? nodeId) => nodeId != null && ListChildrenIds.Contains(nodeId);

    /// <summary>A random city and team name of the team data (locked and VIP names too), the name's logo, no players.</summary>
    public void GenerateTeamMetadata(TeamData teamData)
    {
        ArgumentNullException.ThrowIfNull(teamData);
        var city = teamData.listCities.Sample();
        var name = teamData.listTeamNames.Sample();
        Team = new T { City = city.name, Name = name.name, Color = city.color, Logo = teamData.getLogoFromTeamName(name.name) };
    }

    /// <summary>Whether the user may play this node now: row 0 before any win, a child of the current node, or any node once the boss is current.</summary>
    public bool IsPlayable(SessionMapLevel<T>? currentNode) =>
        currentNode == null ? LeafLevel == 0 : currentNode.IsBossNode || currentNode.HasChildren(NodeId);

    public void InitFromBiomes(BaseballGameConfig config, List<SessionBiome> biomes)
    {
        ArgumentNullException.ThrowIfNull(biomes);
        BaseballGameConfig = config;
        ListAppliedBiomesId = biomes.Select(biome => biome.Id).ToList();
    }

    public override string ToString() =>
        string.Format(
            System.Globalization.CultureInfo.InvariantCulture,
            "Node {0} with parent {1} and leaf level {2}. I have {3} children. Boss: {4} Heal {5}",
            NodeId,
            ParentId,
            LeafLevel,
            ListChildrenIds.Count,
            IsBossNode,
            IsHealNode);
}
