namespace ZorEngine20.Online.Backend;

/// <summary>Statistics of one game to post.</summary>
public sealed class BackendStatisticsUpdate
{
    public List<BackendStatistic> Statistics = [];
}
