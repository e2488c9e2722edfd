using ZorEngine20.Models.Game;

namespace ZorEngine20.League;

/// <summary>Ranks rows by a sport's table: ranking points, then each tie-break in turn, level rows in the given order.</summary>
internal static class StandingsOrder
{
    /// <summary>
    /// The items best first. Every item's record is looked up before any is compared, so a missing record fails
    /// even when its item is alone.
    /// </summary>
    public static List<TItem> Rank<TItem>(IEnumerable<TItem> items, Func<TItem, SportsTeamStats> statsOf, IStandingsRules rules)
        where TItem : class
    {
        var rows = items.Select(item => new Row<TItem>(item, statsOf(item))).ToList();

        // Stable sorts from the last key to the first leave the rows in the order of the whole key.
        for (var index = rules.TieBreaks.Count - 1; index >= 0; index--)
        {
            var tieBreak = rules.TieBreaks[index];
            rows = StableSort.ByDescending(rows, row => tieBreak(row.Stats));
        }

        return StableSort.ByDescending(rows, row => rules.RankingPoints(row.Stats)).ConvertAll(row => row.Item);
    }

    /// <summary>The records themselves best first, level ones in the given order.</summary>
    public static List<SportsTeamStats> RankRecords(IEnumerable<SportsTeamStats> records, IStandingsRules rules) => Rank(records, stats => stats, rules);

    private sealed record Row<TItem>(TItem Item, SportsTeamStats Stats);
}
