using ZorEngine20.Models.Game;

namespace Assets.Scripts.Models.MP;

/// <summary>The running live event, read from title data; its end is in seconds since 1970.</summary>
public sealed class LiveEvent
{
    public string? Id;
    public string? Name;
    public string? Description;
    public string? RewardLabel;
    public string? PointsLabel;
    public string? Color;
    public int MaxEnergy;
    public int[]? Modifiers;
    public long endDateTs;
    public int WinPointsBonus;
    public int LossPointsBonus;
    public bool IsEnabled;

    public bool IsFinished() => IsFinishedAt((long)TimeUtils.GetCurrentTimestamp());

    /// <summary>Whether the event is over at the given time in milliseconds.</summary>
    public bool IsFinishedAt(long nowMs) => nowMs >= endDateTs * 1000L;
}
