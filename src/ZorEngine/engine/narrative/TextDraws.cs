using ZorEngine20.Models.Game;

namespace ZorEngine20.Narrative;

/// <summary>A generator of its own for words the season did not draw before: the same subject always reads the same.</summary>
// Texts added to a day (a recap, a rumour, the all-star game) must not shift the season's later draws, so they draw from a
// source seeded by what they tell: a seeded run stays the run it was, and still reads the same twice.
internal static class TextDraws
{
    private const ulong FnvOffset = 14695981039346656037UL;
    private const ulong FnvPrime = 1099511628211UL;

    /// <summary>
    /// Until disposed, the thread draws from a source seeded by the day and the names of the subject: names, never
    /// ids, which are new in every run, so a seeded run would read differently each time.
    /// </summary>
    public static RandomSourceScope Begin(int day, IEnumerable<string?> names)
    {
        ArgumentNullException.ThrowIfNull(names);
        var hash = Mix(FnvOffset, day.ToString(System.Globalization.CultureInfo.InvariantCulture));
        foreach (var name in names)
        {
            hash = Mix(hash, "|" + name);
        }

        return RandomExtension.BeginOwnSource(hash);
    }

    // FNV-1a over the text's characters: stable from one process to the next, unlike string hashes.
    private static ulong Mix(ulong hash, string text)
    {
        foreach (var c in text)
        {
            hash = (hash ^ c) * FnvPrime;
        }

        return hash;
    }
}
