using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace ZorEngine20;

/// <summary>
/// What one store has encoded and committed since it was made, by record family (a game day's id or a year folded
/// into the name, so that a long career keeps a few dozen tallies, not one per record): the tools read it to tell
/// where a save spends (encoding, or the commit's files) and which records a save rewrote rather than left unchanged.
/// </summary>
internal sealed partial class SaveCounters
{
    private readonly ConcurrentDictionary<string, Tally> _encoded = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, Tally> _written = new(StringComparer.Ordinal);
    private long _commits;
    private long _commitTicks;
    private long _journals;
    private long _journalBytes;
    private long _journalTicks;

    /// <summary>Records encoded, by family: how many times, their bytes and the time spent.</summary>
    public IReadOnlyDictionary<string, Tally> Encoded => _encoded;

    /// <summary>Records the commits wrote, by family; a mirror's copy counts as a write of its own.</summary>
    public IReadOnlyDictionary<string, Tally> Written => _written;

    /// <summary>Commits that wrote at least one record.</summary>
    public long Commits => Interlocked.Read(ref _commits);

    /// <summary>The time spent in those commits, journal and files.</summary>
    public TimeSpan CommitTime => Stopwatch.GetElapsedTime(0, Interlocked.Read(ref _commitTicks));

    /// <summary>
    /// The journals written, their bytes and the time to write and flush them: most of a commit, as a new file's
    /// flush waits on the disk, the longer the more bytes the journal holds.
    /// </summary>
    public (long Count, long Bytes, TimeSpan Time) Journals =>
        (Interlocked.Read(ref _journals), Interlocked.Read(ref _journalBytes), Stopwatch.GetElapsedTime(0, Interlocked.Read(ref _journalTicks)));

    public void AddEncode(string key, long bytes, long ticks) => _encoded.AddOrUpdate(FamilyOf(key), new Tally(1, bytes, ticks), (_, tally) => tally.Add(bytes, ticks));

    public void AddWrite(string key, long bytes) => _written.AddOrUpdate(FamilyOf(key), new Tally(1, bytes, 0), (_, tally) => tally.Add(bytes, 0));

    public void AddJournal(long bytes, long ticks)
    {
        Interlocked.Increment(ref _journals);
        Interlocked.Add(ref _journalBytes, bytes);
        Interlocked.Add(ref _journalTicks, ticks);
    }

    public void AddCommit(long ticks)
    {
        Interlocked.Increment(ref _commits);
        Interlocked.Add(ref _commitTicks, ticks);
    }

    /// <summary>How many times, how many bytes and how long.</summary>
    public sealed record Tally(long Count, long Bytes, long Ticks)
    {
        public TimeSpan Time => Stopwatch.GetElapsedTime(0, Ticks);

        public Tally Add(long bytes, long ticks) => new(Count + 1, Bytes + bytes, Ticks + ticks);
    }

    /// <summary>A record's family: its ids (a game day's guid) made "*" and its numbers (a year, a team) "#".</summary>
    internal static string FamilyOf(string key) => Digits().Replace(Guid().Replace(key, "*"), "#");

    [GeneratedRegex("[0-9a-fA-F]{8}-?[0-9a-fA-F]{4}-?[0-9a-fA-F]{4}-?[0-9a-fA-F]{4}-?[0-9a-fA-F]{12}")]
    private static partial Regex Guid();

    [GeneratedRegex("[0-9]+")]
    private static partial Regex Digits();
}
