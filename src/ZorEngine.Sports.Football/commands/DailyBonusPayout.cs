namespace ZorEngine20;

/// <summary>
/// What one claim of the daily bonus paid: the cycle day and its points, then, when the cycle wrapped, the tenth
/// day's lump of points or the legend drawn for the coach team (its name, null when the pool held none).
/// </summary>
public sealed record DailyBonusPayout(int CycleDay, int Points, bool HasWrapped, int BonusPoints, bool DrewLegend, string? LegendName);
