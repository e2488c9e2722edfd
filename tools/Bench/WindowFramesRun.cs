using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Bench;

/// <summary>
/// "window --game PATH/Game.dll [--frames N] [--size WxH]": makes a league in a save root of its own, then runs the
/// built game on the current display with its frame counter, drawing every frame: once on the main menu, once on
/// the home screen reached through Continue. Prints when the first frame was on the screen and, per screen, the
/// min / median frames drawn per second, milliseconds per drawing and processor milliseconds per drawn frame (the
/// figure that other work on a busy machine changes least). Run it under Xvfb for the software renderer,
/// e.g. xvfb-run -a -s "-screen 0 1280x1024x24" dotnet run --project tools/Bench -c Release -- window --game ...
/// With "--starts N" it only starts each game N times on the main menu, taking turns when several --game are given
/// (the first frame is noisy, so builds are compared start for start), each game on a copy of the league of its
/// own, and prints every start's first frame, then per game min / median and how many starts were under a second.
/// The first start of each game is its first on that save root (no record of an earlier start to compile ahead
/// from), so it is shown apart and left out of the figures.
/// </summary>
internal static partial class WindowFramesRun
{
    public const string Name = "window";

    private const string Usage = "usage: Bench window --game PATH/Game.dll [--frames N] [--size WIDTHxHEIGHT] [--starts N [--game PATH/Game.dll ...]]";
    private const int LeagueSeed = 4242;

    public static int Run(string[] args)
    {
        var games = StringOptions(args, "--game");
        if (games.Count == 0 || !games.All(File.Exists) || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.Error.WriteLine(Usage + " (needs DISPLAY: run it under xvfb-run)");
            return 2;
        }

        var game = games[0];
        var frames = IntOption(args, "--frames", 600);
        var starts = IntOption(args, "--starts", 0);
        var size = StringOption(args, "--size") ?? "720x1280";
        var work = Path.Combine(Path.GetTempPath(), "zor-bench-window", Guid.NewGuid().ToString("N"));
        var saveRoot = Path.Combine(work, "saves");
        try
        {
            CreateLeague(saveRoot);
            if (starts > 0)
            {
                CompareStarts(games, saveRoot, size, starts);
                return 0;
            }

            // A run of a fixed number of frames and a scripted run both draw every frame.
            var menu = RunGame(game, saveRoot, ["--window", size, "--frame-counter", "--frames", Invariant(frames)]);
            Report("main menu", menu, frames);
            var script = Path.Combine(work, "home.txt");
            File.WriteAllText(script, $"click ContinueButton\nwaitfor NextGameCard\nwait {Invariant(frames)}\n");
            var home = RunGame(game, saveRoot, ["--window", size, "--frame-counter", "--script", script]);
            Report("home screen", home, frames);
            return 0;
        }
        finally
        {
            Directory.Delete(work, recursive: true);
        }
    }

    /// <summary>A league as a new franchise leaves it, with a returning coach and no random events in the way.</summary>
    private static void CreateLeague(string saveRoot)
    {
        var saver = new DataSaver(saveRoot);
        saver.Init();
        var registry = EngineSession.Current.Data;
        registry.DataSaver = saver;
        EngineSession.Current.Football.Init(saver);
        saver.SetCurrentGameId(registry.AddNewSave());
        var teamData = registry.GetTeamData();
        var city = teamData.listCities.First(c => !c.IsCustom && c.conference == SportsTeam.CONFERENCE_EAST);
        var name = teamData.getListTeamNames()[3];
        var team = new FootballTeam(city.name, name, city.color) { Conference = city.conference, Logo = teamData.getLogoFromTeamName(name), CoachName = "Rhea Vandermolen" };
        var session = EngineSession.Current;
        session.Random.Seed(LeagueSeed);
        var season = FootballGenerator.CreateNewSeason(session, team, new FootballSeasonConfig());
        registry.SavePlayer(new PlayerProfile { TeamId = team.Id, HasPassedWelcomeMessage = true });
        ZorEngine.SaveSeasonAndPlayer(session, season, true);
        session.Random.Unseed();
        File.WriteAllText(saver.BaseSavePath + RemoteConfiguration.OverrideFileName, "{\"" + RemoteConfigKeys.RandomEvents + "\": false}");
    }

    private static void CompareStarts(IReadOnlyList<string> games, string saveRoot, string size, int starts)
    {
        var roots = games.Select((_, g) => CopyFolder(saveRoot, saveRoot + "-" + Invariant(g))).ToList();
        var firstFrames = games.Select(_ => new List<int>()).ToList();
        for (var start = 0; start <= starts; start++)
        {
            for (var g = 0; g < games.Count; g++)
            {
                var output = RunGame(games[g], roots[g], ["--window", size, "--frame-counter", "--frames", "2"]);
                var first = FirstFrameLine().Match(output);
                var ms = first.Success ? int.Parse(first.Groups[1].Value, CultureInfo.InvariantCulture) : -1;
                if (start > 0)
                {
                    firstFrames[g].Add(ms);
                }

                Console.WriteLine($"{games[g]}: {(start == 0 ? "first start on its save root" : "start " + Invariant(start))}, first frame {ms} ms after start");
            }
        }

        for (var g = 0; g < games.Count; g++)
        {
            var sorted = firstFrames[g].Order().ToList();
            Console.WriteLine($"{games[g]}: {starts} starts, first frame min {sorted[0]} / median {sorted[sorted.Count / 2]} ms, " +
                $"{sorted.Count(ms => ms is >= 0 and < 1000)} under 1 s; {string.Join(' ', firstFrames[g])}");
        }
    }

    private static string CopyFolder(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }

        return to;
    }

    private static string RunGame(string game, string saveRoot, IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = Path.GetDirectoryName(Path.GetFullPath(game))!,
        };
        start.ArgumentList.Add(Path.GetFullPath(game));
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        start.Environment[SaveManager.SaveRootVariable] = saveRoot;
        start.Environment.TryAdd("LIBGL_ALWAYS_SOFTWARE", "1");
        using var process = Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException($"The game exited with {process.ExitCode}:\n{output}{errors.Result}");
        }

        return output;
    }

    private static void Report(string screen, string output, int frames)
    {
        if (FirstFrameLine().Match(output) is { Success: true } first)
        {
            Console.WriteLine($"{screen}: first frame {first.Groups[1].Value} ms after start");
        }

        // The last whole seconds are all on the screen measured: the frames asked for last at least that long.
        var seconds = SecondLine().Matches(output).Select(m => (Drawn: Parse(m.Groups[1].Value), Ms: Parse(m.Groups[2].Value), Cpu: Parse(m.Groups[3].Value))).ToList();
        var kept = seconds.TakeLast(Math.Max(1, frames / 60 - 2)).ToList();
        var drawn = kept.Select(s => s.Drawn).Order().ToList();
        var cost = kept.Select(s => s.Ms).Order().ToList();
        var processor = kept.Select(s => s.Cpu).Order().ToList();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{screen}: {kept.Count} s, drawn per second min {drawn[0]:F1} / median {drawn[drawn.Count / 2]:F1}; ms per drawing min {cost[0]:F2} / median {cost[cost.Count / 2]:F2}; processor ms per drawn frame min {processor[0]:F1} / median {processor[processor.Count / 2]:F1}"));
    }

    [GeneratedRegex(@"first frame: (\d+) ms")]
    private static partial Regex FirstFrameLine();

    [GeneratedRegex(@"canvas drawn ([\d.]+) per second, ([\d.]+) ms per drawing .*, ([\d.]+) ms of processor time")]
    private static partial Regex SecondLine();

    private static double Parse(string text) => double.Parse(text, CultureInfo.InvariantCulture);

    private static string Invariant(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static string? StringOption(string[] args, string name)
    {
        var at = Array.IndexOf(args, name);
        return at >= 0 && at + 1 < args.Length ? args[at + 1] : null;
    }

    private static List<string> StringOptions(string[] args, string name)
    {
        return args.Select((arg, at) => (arg, at)).Where(a => a.arg == name && a.at + 1 < args.Length).Select(a => args[a.at + 1]).ToList();
    }

    private static int IntOption(string[] args, string name, int fallback)
    {
        var at = Array.IndexOf(args, name);
        return at >= 0 && at + 1 < args.Length && int.TryParse(args[at + 1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : fallback;
    }
}
