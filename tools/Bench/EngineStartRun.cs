using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using System.Runtime;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Bench;

/// <summary>
/// "start [--sport football|baseball] --save-root DIR": the engine's start in this fresh process as the game makes it, from the facade made
/// to the root's last slot loaded: the assets taken, the facade's init, then the slot chosen, the challenges
/// handed their catalogues, and the slot's profile and season read, in the game scene's order. Prints one line with each step's time and the methods
/// compiled. The seasons run starts it in processes of their own on the slot it played.
/// </summary>
internal static class EngineStartRun
{
    public const string Name = "start";

    private const string LinePrefix = "engine start to the first slot loaded: ";

    public static int Run(string[] args)
    {
        var at = Array.IndexOf(args, "--save-root");
        if (!BenchSport.TryResolve(args, out var sport, out _) || at < 0 || at + 1 >= args.Length)
        {
            Console.Error.WriteLine("usage: Bench start [--sport " + BenchSport.Names + "] --save-root DIR");
            return 2;
        }

        var clock = Stopwatch.StartNew();
        var (engine, assets, initSeconds) = sport.StartEngine(args[at + 1]);
        var init = assets + initSeconds;
        var session = EngineSession.Current;
        var registry = session.Data;
        engine.DataSaver!.SetCurrentGameId(registry.GetLastGameSaveId());
        engine.OnGameSaveLoaded(session, false);
        var challenges = clock.Elapsed.TotalSeconds;
        if (registry.GetPlayer() == null || !sport.HasLeague(session))
        {
            Console.Error.WriteLine("The save root's last slot holds no league.");
            return 1;
        }

        var total = clock.Elapsed.TotalSeconds;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{LinePrefix}{total:F3} s (assets {assets:F3} s, init {init - assets:F3} s, slot {total - init:F3} s: challenges {challenges - init:F3} s, profile and season {total - challenges:F3} s); " +
            $"{JitInfo.GetCompiledMethodCount()} methods compiled since the process started; " +
            $"process start to the slot loaded {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds:F2} s"));
        return 0;
    }

    /// <summary>Starts the engine in <paramref name="count"/> fresh processes on the root, one after the other, and prints their lines with the min and median.</summary>
    public static void Measure(BenchSport sport, string root, int count)
    {
        var totals = new List<double>();
        for (var run = 0; run < count; run++)
        {
            var line = RunOnce(sport, root);
            Console.WriteLine(line);
            if (line.StartsWith(LinePrefix, StringComparison.Ordinal) &&
                double.TryParse(line[LinePrefix.Length..line.IndexOf(' ', LinePrefix.Length)], NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds))
            {
                totals.Add(seconds);
            }
        }

        if (totals.Count > 0)
        {
            totals.Sort();
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"engine start to the first slot loaded, {totals.Count} fresh processes: min {totals[0]:F3} s, median {totals[totals.Count / 2]:F3} s"));
        }
    }

    private static string RunOnce(BenchSport sport, string root)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Assembly.GetEntryAssembly()!.Location);
        start.ArgumentList.Add(Name);
        start.ArgumentList.Add("--sport");
        start.ArgumentList.Add(sport.Name);
        start.ArgumentList.Add("--save-root");
        start.ArgumentList.Add(root);
        using var process = Process.Start(start) ?? throw new InvalidOperationException("The start could not be run.");
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd().Trim();
        process.WaitForExit();
        return process.ExitCode == 0 ? output : $"the start failed ({process.ExitCode}): {output}{errors.Result}";
    }
}
