using System.Collections.Concurrent;

namespace ZorEngine20.Tests.Fixtures;

/// <summary>
/// A seeded league built once per test process and played forward a year at a time, each year once and on first
/// ask: year N is played on a copy of the root year N-1 left, in a session of its own, so that the tests that read
/// the years run side by side and a test's own session never plays a year another test reads.
/// </summary>
/// <param name="play">
/// Year 0 creates the league on an empty root (none given); year N plays year N on a copy of year N-1's root. It
/// returns the root as the year left it, its session's writes finished, with what the year recorded.
/// </param>
internal sealed class LeagueYears<TRecord>(Func<int, SavedRoot?, Task<LeagueYear<TRecord>>> play)
{
    private readonly ConcurrentDictionary<int, Lazy<Task<LeagueYear<TRecord>>>> _years = new();

    /// <summary>The league as the year left it (year 0: as created), played with the years before it on first ask.</summary>
    public Task<LeagueYear<TRecord>> At(int year)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(year);
        return _years.GetOrAdd(year, y => new Lazy<Task<LeagueYear<TRecord>>>(() => Task.Run(() => Play(y)))).Value;
    }

    /// <summary>Starts playing up to the year without waiting, so that several leagues play at once.</summary>
    public void PlayAhead(int year) => _ = At(year);

    private async Task<LeagueYear<TRecord>> Play(int year)
    {
        var before = year == 0 ? null : (await At(year - 1)).Saved;

        // The asking test's session flows into the task: the year plays in a session of its own instead.
        EngineSession.Leave(null);
        return await play(year, before);
    }
}
