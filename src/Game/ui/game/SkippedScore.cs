namespace Assets.Scripts.UI.Screens;

/// <summary>One scoring play of a simulated stretch: the quarter it came in, its commentary and the score after it.</summary>
public sealed record SkippedScore(int Quarter, string Commentary, int HomeScore, int VisitorScore);
