/*
 * Measures by difference: Start copies the store's running totals and keeps the live counter
 * object, and Print subtracts those copies from what the object holds when it is called. Start
 * therefore has to come before the saves of interest and Print after them. Print leaves the
 * baseline where it is, so a second call covers the whole stretch from Start again. Encoding and
 * writing are tallied apart, and Families does the subtraction for both.
 */
using System.Globalization;

namespace ZorEngine20.Bench;

/// <summary>
/// Where the saves of a stretch of years spend, from the store's counters: the commits and their time, what was
/// encoded and what the commits wrote (the mirror's copies included), by record family, per year.
/// </summary>
internal sealed class SaveSpend
{
    private readonly SaveCounters _counters;
    private readonly Dictionary<string, SaveCounters.Tally> _encoded;
    private readonly Dictionary<string, SaveCounters.Tally> _written;
    private readonly long _commits;
    private readonly TimeSpan _commitTime;
    private readonly (long Count, long Bytes, TimeSpan Time) _journals;

    private SaveSpend(SaveCounters counters)
    {
        _counters = counters;
        // Copied maps stay as they are while the store goes on counting. A family first seen later
        // is missing here, and Families then takes its whole tally as new.
        _encoded = new Dictionary<string, SaveCounters.Tally>(counters.Encoded, StringComparer.Ordinal);
        _written = new Dictionary<string, SaveCounters.Tally>(counters.Written, StringComparer.Ordinal);
        _commits = counters.Commits;
        _commitTime = counters.CommitTime;
        _journals = counters.Journals;
    }

    /// <summary>The counters as they stand now, to measure from.</summary>
    public static SaveSpend? Start(EngineSession session) =>
        session.Data.RequireDataSaver() is DataSaver store ? new SaveSpend(store.Counters) : null;

    /// <summary>Prints what the saves since the start spent, per year over the given count.</summary>
    public void Print(int years)
    {
        // The count is the caller's word for how long the stretch was. Zero or less divides by 1,
        // which prints plain totals instead of failing or printing infinities.
        var span = Math.Max(1, years);
        var encoded = Families(_counters.Encoded, _encoded);
        var written = Families(_counters.Written, _written);
        // The casts to double keep fractions: 7 commits over 2 years print as 3.5, where integer
        // division would give 3.
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"saves per steady year: {(_counters.Commits - _commits) / (double)span:F1} commits in {(_counters.CommitTime - _commitTime).TotalMilliseconds / span:F1} ms; " +
            $"encoded {encoded.Values.Sum(t => t.Count) / (double)span:F0} records, {encoded.Values.Sum(t => t.Bytes) / 1024.0 / span:F0} KiB in {encoded.Values.Sum(t => t.Time.TotalMilliseconds) / span:F1} ms; " +
            $"written {written.Values.Sum(t => t.Count) / (double)span:F0} records, {written.Values.Sum(t => t.Bytes) / 1024.0 / span:F0} KiB"));
        var journals = _counters.Journals;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"  of the commits, journals: {(journals.Count - _journals.Count) / (double)span:F1} a year, {(journals.Bytes - _journals.Bytes) / 1024.0 / span:F0} KiB written and flushed in {(journals.Time - _journals.Time).TotalMilliseconds / span:F1} ms"));
        // The headline sums cover every family, but only the six with the most encoding time get a
        // row. Rows come from the encoded side, so a family found only among the written ones
        // counts in the sums and has no row.
        foreach (var family in encoded.OrderByDescending(f => f.Value.Ticks).Take(6))
        {
            // A family may have been encoded without any write being counted for it; the zero
            // tally keeps its row printable.
            var write = written.GetValueOrDefault(family.Key) ?? new SaveCounters.Tally(0, 0, 0);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"  {family.Key,-40} encoded {family.Value.Count / (double)span,6:F1} times, {family.Value.Bytes / 1024.0 / span,8:F0} KiB in {family.Value.Time.TotalMilliseconds / span,6:F1} ms; written {write.Count / (double)span,6:F1} times, {write.Bytes / 1024.0 / span,8:F0} KiB"));
        }
    }

    // The counts since the start, by family.
    private static Dictionary<string, SaveCounters.Tally> Families(IReadOnlyDictionary<string, SaveCounters.Tally> now, Dictionary<string, SaveCounters.Tally> before) =>
        now.ToDictionary(
            family => family.Key,
            family => before.GetValueOrDefault(family.Key) is { } earlier
                ? new SaveCounters.Tally(family.Value.Count - earlier.Count, family.Value.Bytes - earlier.Bytes, family.Value.Ticks - earlier.Ticks)
                : family.Value,
            StringComparer.Ordinal);
}
