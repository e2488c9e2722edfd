using ZorEngine20;
using ZorEngine20.Models.Game;

/// <summary>The stored players' lines of past years as the hall-of-fame step reads them.</summary>
public sealed class FootballStatsHistoryLink : IFootballStatsHistory
{
    public static FootballStatsHistoryLink Instance { get; } = new();

    private FootballStatsHistoryLink()
    {
    }

    // A slot without a store (a league built in memory) has no past years.
    public IReadOnlyList<AbstractPlayerHistory>? GetSeasonStatsHistory(int year)
    {
        if (DataContainer.Instance.DataSaver == null && FootballDataContainer.Instance.DataSaver == null)
        {
            return null;
        }

        return FootballDataContainer.Instance.GetSeasonStatsHistory(year)?.MapPlayerIdAndHistory.Values.ToList();
    }
}
