using ZorEngine20.Models.Game;

namespace ZorEngine20.League;

/// <summary>The draw of a day's games: every team meets another at random, the first of each pair at home.</summary>
public static class RandomPairings
{
    /// <summary>
    /// The team ids shuffled (once more when <paramref name="redraw"/> refuses the first order), then paired two by
    /// two; in an odd league the last team sits the day out.
    /// </summary>
    public static List<(string Home, string Visitor)> Draw(IEnumerable<string> teamIds, Func<IReadOnlyList<string>, bool>? redraw = null)
    {
        var ids = teamIds.ToList();
        ids.Shuffle();
        if (redraw?.Invoke(ids) == true)
        {
            ids.Shuffle();
        }

        var pairs = new List<(string Home, string Visitor)>(ids.Count / 2);
        for (var home = 0; home + 1 < ids.Count; home += 2)
        {
            pairs.Add((ids[home], ids[home + 1]));
        }

        return pairs;
    }
}
