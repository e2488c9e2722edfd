namespace Assets.Scripts.UI.Screens;

/// <summary>What one claim of the daily bonus paid: the cycle day, its points, the tenth day's lump and the legend's name.</summary>
public sealed record DailyBonusClaim(int CycleDay, int Points, int BonusPoints, string? LegendName);
