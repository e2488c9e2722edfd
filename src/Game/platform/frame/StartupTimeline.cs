using System.Diagnostics;
using System.Globalization;
using System.Runtime;

namespace Assets.Scripts.Platform;

/// <summary>
/// The steps the main thread went through from the start of the process to the first frame, each with the time
/// since the process started and the methods the runtime had compiled on that thread by then; the diagnostic
/// frame counter prints them with the first frame. Marking costs next to nothing, so the steps are always marked.
/// </summary>
public static class StartupTimeline
{
    // The start has about a dozen steps; a process that never draws a frame (a test) keeps no more than this.
    private const int MaxSteps = 64;

    private static readonly List<Step> Steps = [];
    private static bool ended;

    /// <summary>Notes that the step of that name ended now; nothing once the start has ended (a main menu opened again).</summary>
    public static void Mark(string step)
    {
        var mark = new Step(step, DateTime.UtcNow, JitInfo.GetCompiledMethodCount(currentThread: true), JitInfo.GetCompilationTime(currentThread: true));
        lock (Steps)
        {
            if (!ended && Steps.Count < MaxSteps)
            {
                Steps.Add(mark);
            }
        }
    }

    /// <summary>Notes the last step of the start; later marks are not kept.</summary>
    public static void End(string step)
    {
        Mark(step);
        lock (Steps)
        {
            ended = true;
        }
    }

    /// <summary>One line a step: when it ended after the start of the process, how long it took, and its compiling.</summary>
    public static IReadOnlyList<string> Lines()
    {
        using var self = Process.GetCurrentProcess();
        var start = self.StartTime.ToUniversalTime();
        lock (Steps)
        {
            return Steps.Select((step, at) => Line(step, at == 0 ? null : Steps[at - 1], start)).ToList();
        }
    }

    private static string Line(Step step, Step? before, DateTime processStart)
    {
        var took = before is null ? step.At - processStart : step.At - before.At;
        var methods = step.Methods - (before?.Methods ?? 0);
        var compiling = step.Compiling - (before?.Compiling ?? TimeSpan.Zero);
        return string.Create(CultureInfo.InvariantCulture,
            $"start-up: {step.Name} done {(step.At - processStart).TotalMilliseconds:F0} ms after the process started, took {took.TotalMilliseconds:F0} ms, {methods} methods compiled on the main thread in {compiling.TotalMilliseconds:F0} ms");
    }

    private sealed record Step(string Name, DateTime At, long Methods, TimeSpan Compiling);
}
