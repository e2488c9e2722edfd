using MessagePack;

namespace ZorEngine20.Features;

// Stands for the session map's run state until the session map arrives; it holds what the profile keeps.
/// <summary>The state of one session-map run: the nodes won, the current node, lives and the won flag.</summary>
[MessagePackObject]
public sealed partial class SessionMapState
{
    [SerializationConstructor]
    public SessionMapState()
    {
    }

    public SessionMapState(int lives)
    {
        Lives = lives;
    }

    /// <summary>Node ids won so far, in order.</summary>
    [Key(0)]
    public List<string> ListPlayedNodesId = [];

    /// <summary>The node of the last win; none at the start.</summary>
    [Key(1)]
    public string? CurrentNodeId;

    [Key(2)]
    public int Lives;

    /// <summary>The boss was beaten.</summary>
    [Key(3)]
    public bool HasWon;
}
