namespace Assets.Scripts.Models.MP;

/// <summary>One entry of the online history: a title or a notable result.</summary>
public sealed class MpHistoryEntry
{
    public const int TYPE_WORLD_BEST = 0;
    public const int TYPE_CONTEST = 1;
    public const int TYPE_TOWER = 2;
    public const int TYPE_WEEKLY = 3;
    public const int TYPE_ARENA = 4;

    public TambriUser? User;

    public int Type;

    /// <summary>Shown instead of the type's title when not empty.</summary>
    public string? Label;

    /// <summary>Milliseconds since 1970.</summary>
    public long Date;
}
