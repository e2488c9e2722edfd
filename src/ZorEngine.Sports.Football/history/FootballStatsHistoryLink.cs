using ZorEngine20;
using ZorEngine20.Models.Game;

/// <summary>The stored players' lines of past years as the hall-of-fame step reads them from the session's slot.</summary>
public sealed class FootballStatsHistoryLink : IFootballStatsHistory
{
    private readonly EngineSession _session;

    /// <summary>The link to the past years of the session's slot.</summary>
    public FootballStatsHistoryLink(EngineSession session)
    {
        ArgumentNullException.ThrowIfNull(session);
        _session = session;
    }

    // A slot without a store (a league built in memory) has no past years.
    public IReadOnlyList<AbstractPlayerHistory>? GetSeasonStatsHistory(int year)
    {
        if (_session.Data.DataSaver == null && _session.Football.DataSaver == null)
        {
            return null;
        }

        return _session.Football.GetSeasonStatsHistory(year)?.MapPlayerIdAndHistory.Values.ToList();
    }
}
