namespace Assets.Scripts.UI.Screens;

/// <summary>What a simulated stretch of a match played: how many plays, its scoring plays in order, and the commentary of its last play.</summary>
public sealed record SkipSummary(int Plays, IReadOnlyList<SkippedScore> Scores, string LastLines)
{
    public static SkipSummary None { get; } = new(0, [], string.Empty);
}
