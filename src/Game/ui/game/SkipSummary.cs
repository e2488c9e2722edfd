namespace Assets.Scripts.UI.Screens;

/// <summary>
/// What a simulated stretch of a match played: how many plays, its scoring plays in order, the commentary of its
/// last play, and whether that last play was one of the scoring plays (whose line the scores already tell).
/// </summary>
public sealed record SkipSummary(int Plays, IReadOnlyList<SkippedScore> Scores, string LastLines, bool LastPlayScored)
{
    public static SkipSummary None { get; } = new(0, [], string.Empty, false);
}
