using System.Collections.Concurrent;
using ZorEngine20.Tests.Core;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Football;

/// <summary>
/// Leagues of the default shape (<see cref="FacadeSlot.StartLeague"/> with the seed alone), each created once per
/// test process in a session of its own and saved; every test opens its own copy of the saved root.
/// </summary>
internal static class FootballLeaguePool
{
    private static readonly ConcurrentDictionary<int, Lazy<SavedRoot>> Leagues = new();

    /// <summary>The saved root of the seed's league, created on first ask.</summary>
    public static SavedRoot Of(int seed) => Leagues.GetOrAdd(seed, s => new Lazy<SavedRoot>(() => Create(s))).Value;

    private static SavedRoot Create(int seed) => Task.Run(() =>
    {
        // The asking test's session flows into the task: the league is created in a session of its own instead.
        EngineSession.Leave(null);
        using var slot = new FacadeSlot();
        slot.StartLeague(seed);
        return slot.Save();
    }).GetAwaiter().GetResult();
}
