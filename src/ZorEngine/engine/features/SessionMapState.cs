using MessagePack;

namespace ZorEngine20.Features;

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

    private const int MaxLives = 10;

    /// <summary>A win moves the run to the node; a loss costs a life and leaves the run where it was.</summary>
    public void OnLevelPlayed(string nodeId, bool isWin)
    {
        if (isWin)
        {
            ListPlayedNodesId.Add(nodeId);
            CurrentNodeId = nodeId;
        }
        else
        {
            AddLives(-1);
        }
    }

    /// <summary>Lives stay within 0..10 whatever is added.</summary>
    public void AddLives(int bonus) => Lives = (int)Math.Clamp((long)Lives + bonus, 0, MaxLives);

    public void HealMe() => AddLives(1);

    public void Win() => HasWon = true;

    public bool HasLost() => Lives <= 0;

    /// <summary>The template's reward times the difficulty's rank (Regular once, Hard twice, Extreme three times).</summary>
    public int GetMapReward(SessionMapMetadata metadata, int difficultyIndex)
    {
        ArgumentNullException.ThrowIfNull(metadata);
        return metadata.WinReward * (difficultyIndex + 1);
    }
}
