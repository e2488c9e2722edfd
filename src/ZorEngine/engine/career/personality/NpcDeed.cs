namespace ZorEngine20.Models.Game.Mirel;

/// <summary>One event handed to a personality; never saved.</summary>
public sealed class NpcDeed
{
    public NpcDeed(string debugLabel, DeedType type)
    {
        DebugLabel = debugLabel;
        Type = type;
    }

    public string DebugLabel { get; }

    public DeedType Type { get; }

    /// <summary>The other character of a relationship deed.</summary>
    public Npc? DeedNpcSource { get; init; }

    /// <summary>The opponent of a game deed.</summary>
    public string? DeedSourceTeamId { get; init; }
}
