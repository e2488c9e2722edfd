/*
 * Pairs a leaderboard's name with the capped value one game posts.
 */
namespace ZorEngine20.Online.Backend;

/// <summary>One statistic's value.</summary>
public sealed class BackendStatistic
{
    public string? StatisticName;
    public int Value;
}
