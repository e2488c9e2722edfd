using System.Runtime.InteropServices;

namespace ZorEngine20.Models.Game;

/// <summary>Sampling, shuffling and selections over lists, drawing from the shared random source.</summary>
public static class ListExtensions
{
    /// <summary>A random element; the empty value of the type for a missing or empty list.</summary>
    public static T Sample<T>(this List<T>? list) => RandomExtension.GetRandomElementOfList(list);

    public static T Sample<T>(this IReadOnlyList<T>? list) => RandomExtension.GetRandomElementOfList(list);

    public static T Sample<T>(this T[]? array) => RandomExtension.GetRandomElementOfList(array);

    /// <summary>
    /// A random element among those that fit, drawn exactly as <c>Where(fits).ToList().Sample()</c> draws it but
    /// without the copy; the empty value of the type, drawing nothing, when none fits. The test runs twice per
    /// element, so it must not draw or change anything.
    /// </summary>
    public static T SampleWhere<T>(this List<T> list, Func<T, bool> fits) =>
        list.SampleWhere(fits, static (item, test) => test(item));

    /// <summary>As <see cref="SampleWhere{T}(List{T}, Func{T, bool})"/>, with a test that takes a state instead of capturing it.</summary>
    public static T SampleWhere<T, TState>(this List<T> list, TState state, Func<T, TState, bool> fits) =>
        list.SampleWhere(new StateTest<T, TState>(state, fits));

    /// <summary>
    /// As <see cref="SampleWhere{T}(List{T}, Func{T, bool})"/>, with the test as a value type: compiled into the loop
    /// for each kind of test, with no delegate call per element, for the draws of every snap.
    /// </summary>
    internal static T SampleWhere<T, TTest>(this List<T> list, TTest test)
        where TTest : struct, IItemTest<T> =>
        list.SampleWhere(RandomExtension.CurrentDraws(), test);

    /// <summary>As <see cref="SampleWhere{T, TTest}(List{T}, TTest)"/>, drawing from <paramref name="draws"/>.</summary>
    internal static T SampleWhere<T, TTest>(this List<T> list, ThreadDraws draws, TTest test)
        where TTest : struct, IItemTest<T>
    {
        var items = CollectionsMarshal.AsSpan(list);
        var count = 0;
        foreach (var item in items)
        {
            if (test.Fits(item))
            {
                count++;
            }
        }

        if (count == 0)
        {
            return default!;
        }

        var index = draws.NextInt(0, count - 1);
        foreach (var item in items)
        {
            if (test.Fits(item) && index-- == 0)
            {
                return item;
            }
        }

        throw new InvalidOperationException("The list changed while an element was drawn from it.");
    }

    /// <summary>
    /// Puts the item at the index of a list being refilled, or adds it at the end: a slot that already holds it is
    /// not written again, so refilling a list with what it held costs only the reads.
    /// </summary>
    internal static void Refill<T>(this List<T> list, int index, T item)
        where T : class
    {
        if (index == list.Count)
        {
            list.Add(item);
        }
        else if (!ReferenceEquals(list[index], item))
        {
            list[index] = item;
        }
    }

    /// <summary>Ends a refill: drops what is left past the <paramref name="count"/> elements put.</summary>
    internal static void EndRefill<T>(this List<T> list, int count)
    {
        if (list.Count > count)
        {
            list.RemoveRange(count, list.Count - count);
        }
    }

    /// <summary>Fisher-Yates in place, from the last element down; a list of 0 or 1 element draws nothing.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var i = list.Count - 1; i > 0; i--)
        {
            list.Swap(i, RandomExtension.NextInt(i));
        }
    }

    public static void Swap<T>(this IList<T> list, int indexA, int indexB) =>
        (list[indexA], list[indexB]) = (list[indexB], list[indexA]);

    /// <summary>True when the list has no element; a missing list is an error, not an empty one.</summary>
    public static bool IsEmpty<T>(this IReadOnlyCollection<T> list)
    {
        ArgumentNullException.ThrowIfNull(list);
        return list.Count == 0;
    }

    /// <summary>
    /// The first element whose value is strictly the largest and above 0; the empty value when none is.
    /// Over a dictionary the elements are its key-value pairs.
    /// </summary>
    public static T? MaxByOrDefault<T>(this IEnumerable<T> source, Func<T, int> selector) =>
        source.MaxByOrDefault(item => (double)selector(item));

    /// <inheritdoc cref="MaxByOrDefault{T}(IEnumerable{T}, Func{T, int})"/>
    public static T? MaxByOrDefault<T>(this IEnumerable<T> source, Func<T, double> selector)
    {
        // The running best starts at 0, so elements worth 0 or less are never chosen.
        T? best = default;
        var bestValue = 0.0;
        foreach (var item in source)
        {
            var value = selector(item);
            if (value > bestValue)
            {
                best = item;
                bestValue = value;
            }
        }

        return best;
    }

    /// <summary>
    /// The first element with the largest value, as <c>MaxBy</c> picks it; null for an empty sequence. Written out so
    /// that its code is precompiled with the engine: the framework's over numeric keys is compiled in each process.
    /// </summary>
    public static T? FirstWithLargest<T>(this IEnumerable<T> source, Func<T, int> selector)
        where T : class
    {
        T? best = null;
        var bestValue = 0;
        var any = false;
        foreach (var item in source)
        {
            var value = selector(item);
            if (!any || value > bestValue)
            {
                best = item;
                bestValue = value;
                any = true;
            }
        }

        return best;
    }

    /// <summary>The first element with the smallest value; the empty value for an empty list.</summary>
    public static T? MinByOrDefault<T>(this IEnumerable<T> source, Func<T, double> selector)
    {
        T? best = default;
        var bestValue = double.MaxValue;
        foreach (var item in source)
        {
            var value = selector(item);
            if (value < bestValue)
            {
                best = item;
                bestValue = value;
            }
        }

        return best;
    }

    /// <summary>True when every element of <paramref name="values"/> is in <paramref name="source"/>.</summary>
    public static bool ContainsAll<T>(this IEnumerable<T> source, IEnumerable<T> values)
    {
        var present = source.ToHashSet();
        return values.All(present.Contains);
    }

    private readonly struct StateTest<T, TState>(TState state, Func<T, TState, bool> fits) : IItemTest<T>
    {
        public bool Fits(T item) => fits(item, state);
    }
}
