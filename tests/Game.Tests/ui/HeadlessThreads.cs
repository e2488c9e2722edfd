using System.Runtime.CompilerServices;

namespace Game.Tests.UI;

/// <summary>Set-up of the game test process before any test runs.</summary>
internal static class HeadlessThreads
{
    private const int ThreadsPerCore = 4;

    // The screen tests run side by side and each waits for its session's worker by pumping its own clock. With every
    // test thread waiting at once the pool would add threads for the workers one at a time, and a wait would outlast
    // its guard; the pool starts with enough for all of them.
    [ModuleInitializer]
    internal static void StartEnoughPoolThreads()
    {
        ThreadPool.GetMinThreads(out var workers, out var completions);
        var wanted = Environment.ProcessorCount * ThreadsPerCore;
        ThreadPool.SetMinThreads(Math.Max(workers, wanted), Math.Max(completions, wanted));
    }
}
