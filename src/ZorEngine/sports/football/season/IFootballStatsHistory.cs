using ZorEngine20.Models.Game;

// Stands for the football save container's statistics histories until the league history keeps them.
/// <summary>The players' lines of a finished year.</summary>
public interface IFootballStatsHistory
{
    /// <summary>The lines of that year; null when the year has no record.</summary>
    IReadOnlyList<AbstractPlayerHistory>? GetSeasonStatsHistory(int year);
}
