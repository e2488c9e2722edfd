using ZorEngine20.Models.Game;

// A seam between the hall-of-fame step and the stored years, so that tests can hand it their own years.
/// <summary>The players' lines of a finished year.</summary>
public interface IFootballStatsHistory
{
    /// <summary>The lines of that year; null when the year has no record.</summary>
    IReadOnlyList<AbstractPlayerHistory>? GetSeasonStatsHistory(int year);
}
