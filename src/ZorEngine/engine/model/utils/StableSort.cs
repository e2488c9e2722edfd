namespace ZorEngine20.Models.Game;

/// <summary>
/// Sorts by a numeric key exactly as <c>OrderByDescending(key).ToList()</c> does: keys compared as
/// <see cref="double.CompareTo(double)"/> compares them, equal keys in the given order, each key read once and all
/// of them, in the given order, before any is compared.
/// </summary>
// Written out rather than through the framework's sorted sequences: those are compiled afresh in every process for
// each numeric key and each tuple of values, where this code is precompiled with the engine, and the first days of a
// league met them all.
internal static class StableSort
{
    public static List<T> ByDescending<T>(IEnumerable<T> source, Func<T, double> key)
        where T : class
    {
        var items = source.ToList();
        var keys = new double[items.Count];
        for (var index = 0; index < keys.Length; index++)
        {
            keys[index] = key(items[index]);
        }

        var sorted = new List<T>(items.Count);
        foreach (var index in DescendingOrder(keys))
        {
            sorted.Add(items[index]);
        }

        return sorted;
    }

    /// <summary>
    /// The first <paramref name="count"/> of the items that <paramref name="keeps"/> keeps, by descending key with equal
    /// keys in the given order: exactly <c>Where(keeps).OrderByDescending(key).Take(count).ToList()</c>, picked in one
    /// pass over the items. The test and the key must not draw or change anything.
    /// </summary>
    public static List<T> TopByDescending<T>(IReadOnlyList<T> items, int count, Func<T, bool> keeps, Func<T, int> key)
        where T : class
    {
        var top = new List<T>(count + 1);
        var keys = new List<int>(count + 1);
        if (count <= 0)
        {
            return top;
        }

        foreach (var item in items)
        {
            if (!keeps(item))
            {
                continue;
            }

            // After every kept item of the same key or a greater one: a later item never passes an equal earlier one.
            var itemKey = key(item);
            var at = top.Count;
            while (at > 0 && keys[at - 1] < itemKey)
            {
                at--;
            }

            if (at == count)
            {
                continue;
            }

            top.Insert(at, item);
            keys.Insert(at, itemKey);
            if (top.Count > count)
            {
                top.RemoveAt(count);
                keys.RemoveAt(count);
            }
        }

        return top;
    }

    // The positions by descending key, merged in runs that double in length; the earlier position goes first
    // between equal keys, which makes the sort stable.
    private static int[] DescendingOrder(double[] keys)
    {
        var order = new int[keys.Length];
        for (var index = 0; index < order.Length; index++)
        {
            order[index] = index;
        }

        var merged = new int[keys.Length];
        for (var run = 1; run < order.Length; run *= 2)
        {
            for (var start = 0; start < order.Length; start += 2 * run)
            {
                Merge(keys, order, merged, start, Math.Min(start + run, order.Length), Math.Min(start + (2 * run), order.Length));
            }

            var swap = order;
            order = merged;
            merged = swap;
        }

        return order;
    }

    // The left run holds the earlier positions: its head goes first unless the right head's key is strictly greater.
    private static void Merge(double[] keys, int[] from, int[] to, int start, int middle, int end)
    {
        var left = start;
        var right = middle;
        for (var at = start; at < end; at++)
        {
            to[at] = left < middle && (right == end || keys[from[right]].CompareTo(keys[from[left]]) <= 0) ? from[left++] : from[right++];
        }
    }
}
