/*
 * Drives the Sim as a child process and judges it by its exit code, its error text and the JSON
 * report on its output. The kill tests first count the save steps of a whole run, draw kill points
 * from that count, then run the same season again in a fresh root per kill and let a "continue"
 * run report what disagrees. Two tests delete a game-day record to prove that this report does
 * notice damage. The others cover a held save root, an unwritable one, a full disk and the listing
 * of a new league.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Xunit.Abstractions;

namespace ZorEngine20.Tests.Core;

/// <summary>
/// Kills the Sim while it creates a league and plays two saving years (days, draft, roll-over, offseason weeks,
/// spring training), each time just before the Nth file step of the save store, as a kill -9 would; then opens the
/// slot as the next start would and checks that its records agree with each other, plays on to the season's end
/// and checks again. The kill points are drawn, seeded, over every step of the run, so kills land inside commits
/// (between the journal and the moves) as well as outside them.
/// </summary>
// Not with the tests that change this process's state: the Sim runs in processes of its own, so the kills run
// beside the other tests instead of after all of them.
public sealed class SaveKillTests(ITestOutputHelper output) : IDisposable
{
    /// <summary>How many kills a run makes; CI keeps the default, a local run may ask for more.</summary>
    public const string KillsVariable = "ZOR_SAVE_KILLS";

    /// <summary>
    /// Set in the child's environment only. A positive number is the step to die at; 0 lets the run
    /// end by itself and report its step count.
    /// </summary>
    private const string KillAtVariable = "ZOR_KILL_AT_SAVE_STEP";
    /// <summary>
    /// Holds the step from which the child's writes fail as on a full disk.
    /// </summary>
    private const string FullDiskVariable = "ZOR_FULL_DISK_AT_SAVE_STEP";
    /// <summary>
    /// Start of the line on standard error that carries the step count; CountSteps looks for it and
    /// parses the rest.
    /// </summary>
    private const string StepsReport = "save steps: ";
    private const int DefaultKills = 8;
    private const int Seed = 5;
    /// <summary>
    /// Applies to each child process, not to a whole test.
    /// </summary>
    private static readonly TimeSpan HangGuard = TimeSpan.FromSeconds(120);

    /// <summary>
    /// The test framework builds a new instance per test case, so each case has a folder of its own
    /// and Dispose removes just that one.
    /// </summary>
    private readonly string _workRoot = Path.Combine(Path.GetTempPath(), "zor-savekill-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // The folder comes into being with the first NewRoot, so a test that fails earlier, for
        // example in FindSim, has nothing to delete.
        if (Directory.Exists(_workRoot))
        {
            Directory.Delete(_workRoot, true);
        }
    }

    [Fact]
    public void After_a_kill_at_any_save_step_the_slot_agrees_with_itself_and_plays_on_to_the_season_end()
    {
        var sim = FindSim();
        var steps = CountSteps(sim);
        // An unset variable, text that is no number, zero and negative values all fall back to the
        // default of 8.
        var kills = int.TryParse(Environment.GetEnvironmentVariable(KillsVariable), NumberStyles.Integer, CultureInfo.InvariantCulture, out var asked) && asked > 0 ? asked : DefaultKills;

        // Seeded so that a failing kill point can be replayed alone. A run's step count varies by a few steps (the
        // clock enters some records), so the points stay clear of the very end, where a run could finish first.
        var random = new Random(20261227);
        // The upper bound is exclusive: 1000 steps give points from 1 to 979. The list is drawn in
        // full before the parallel runs start, so the order in which they finish can't change
        // which run gets which point.
        var points = Enumerable.Range(0, kills).Select(_ => random.Next(1, (int)(steps * 0.98))).ToList();
        // Each run writes only the element at its own index, so the parallel runs need no lock.
        var results = new KillResult[kills];
        Parallel.For(0, kills, new ParallelOptions { MaxDegreeOfParallelism = 3 }, run => results[run] = KillAndContinue(sim, points[run], NewRoot("kill" + run)));

        var broken = results.Where(result => result.Broken.Count > 0).ToList();
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{steps} save steps in a whole run; {kills} kills, {results.Count(r => r.InsideCommit)} inside a commit (a journal standing), {results.Count(r => r.NewFilesLeft)} with new files left unmoved; {broken.Count} inconsistent slots."));
        foreach (var group in results.GroupBy(result => result.FoundAt).OrderBy(group => group.Key, StringComparer.Ordinal))
        {
            output.WriteLine($"  found at {group.Key}: {group.Count()}");
        }

        Assert.True(broken.Count == 0, string.Join("\n", broken.Select(result => $"killed at step {result.Step}: {string.Join("; ", result.Broken)}")));
        // Without a kill that leaves a journal behind, the run would not have tested recovery from
        // a half-done commit, so that counts as a failure too.
        Assert.Contains(results, result => result.InsideCommit);
    }

    [Theory]
    [InlineData("baseball")]
    [InlineData("basketball")]
    [InlineData("hockey")]
    [InlineData("soccer")]
    public void After_a_kill_in_a_league_year_the_slot_agrees_with_itself_and_plays_on_to_the_season_end(string sportName)
    {
        var sim = FindSim();
        string[] sport = ["--sport", sportName];
        // One season instead of two, and the same count must go to KillAndContinue below, or the
        // kill points would be drawn for a run of another length.
        var steps = CountSteps(sim, sport, seasons: 1);
        var kills = int.TryParse(Environment.GetEnvironmentVariable(KillsVariable), NumberStyles.Integer, CultureInfo.InvariantCulture, out var asked) && asked > 0 ? asked : DefaultKills;
        var random = new Random(20261228);
        var points = Enumerable.Range(0, kills).Select(_ => random.Next(1, (int)(steps * 0.98))).ToList();
        var results = new KillResult[kills];
        Parallel.For(0, kills, new ParallelOptions { MaxDegreeOfParallelism = 3 }, run => results[run] = KillAndContinue(sim, points[run], NewRoot(sportName + "-kill" + run), sport, seasons: 1));

        // A kill inside a commit is counted for the output here but not required.
        var broken = results.Where(result => result.Broken.Count > 0).ToList();
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{steps} save steps in a {sportName} year; {kills} kills, {results.Count(r => r.InsideCommit)} inside a commit."));
        foreach (var result in results)
        {
            output.WriteLine($"  killed at step {result.Step}, found at {result.FoundAt}");
        }

        Assert.True(broken.Count == 0, string.Join("\n", broken.Select(result => $"killed at step {result.Step}: {string.Join("; ", result.Broken)}")));
    }

    [Fact]
    public void A_slot_whose_records_disagree_fails_the_check()
    {
        var sim = FindSim();
        var root = NewRoot("disagree");
        // A kill step of 0 lets the season finish, so the slot is whole before a record is taken
        // out of it.
        Assert.Equal(0, RunSim(sim, root, 0, "season", "--seed", "3").ExitCode);
        // The search goes through all subfolders and would also find the backup and mirror copies;
        // the filter makes sure that the record deleted is the one in the slot itself.
        var gameDay = Directory.GetFiles(root, DataContainer.PREFS_GAMEDAY + "*" + SaveManager.RecordExtension, SearchOption.AllDirectories)
            .First(file => !file.Contains(DataSaver.BackupFolderSuffix, StringComparison.Ordinal) && !file.Contains(DataSaver.MirrorFolderSuffix, StringComparison.Ordinal));
        File.Delete(gameDay);

        var broken = Continue(sim, root).Broken;

        Assert.Contains(broken, text => text.Contains("has no game-day record", StringComparison.Ordinal));
    }

    [Fact]
    public void A_baseball_slot_missing_a_game_day_fails_the_check()
    {
        var sim = FindSim();
        var root = NewRoot("baseball-disagree");
        Assert.Equal(0, RunSim(sim, root, 0, "season", "--sport", "baseball", "--seed", "3").ExitCode);
        // The copies in backup and mirror folders are passed over here as well, so the slot loses
        // its own record.
        var gameDay = Directory.GetFiles(root, DataContainer.PREFS_GAMEDAY + "*" + SaveManager.RecordExtension, SearchOption.AllDirectories)
            .First(file => !file.Contains(DataSaver.BackupFolderSuffix, StringComparison.Ordinal) && !file.Contains(DataSaver.MirrorFolderSuffix, StringComparison.Ordinal));
        File.Delete(gameDay);

        var broken = Continue(sim, root, ["--sport", "baseball"]).Broken;

        Assert.Contains(broken, text => text.Contains("has no game-day record", StringComparison.Ordinal));
    }

    [Fact]
    public void The_sim_refuses_a_save_root_another_process_holds_and_touches_nothing()
    {
        var sim = FindSim();
        var root = NewRoot("held");
        // This test process holds the lock until the method ends, so the child meets a root owned
        // by another live process.
        using var held = SaveRootLock.TryAcquire(root);
        Assert.NotNull(held);
        // Listed after the lock is taken, so whatever taking it leaves on disk is in both lists
        // and can't count as a change.
        var before = Directory.GetFileSystemEntries(root, "*", SearchOption.AllDirectories);

        var run = RunSim(sim, root, null, "season", "--seed", "1");

        Assert.Equal(3, run.ExitCode);
        Assert.Contains("in use by another copy of the game", run.Error, StringComparison.Ordinal);
        Assert.Equal(before, Directory.GetFileSystemEntries(root, "*", SearchOption.AllDirectories));
    }

    [Fact]
    public void The_sim_on_a_save_root_it_cannot_write_says_which_folder_and_stops()
    {
        var sim = FindSim();
        var root = NewRoot("unwritable");
        // A plain file at the folder's path makes creating the folder fail without touching
        // permissions, which would behave differently by platform and user.
        File.WriteAllText(SaveManager.ResolveRoot(root), "a file where the saves folder goes");

        var run = RunSim(sim, root, null, "season", "--seed", "1");

        Assert.Equal(4, run.ExitCode);
        Assert.Contains(SaveManager.ResolveRoot(root), run.Error, StringComparison.Ordinal);
        // Keeps this case, exit code 4, apart from the held root with its code 3, so the player
        // isn't told of a second copy that doesn't exist.
        Assert.DoesNotContain("in use by another copy", run.Error, StringComparison.Ordinal);
        Assert.DoesNotContain("Unhandled", run.Error, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("football", 1)]
    [InlineData("football", 60)]
    [InlineData("baseball", 150)]
    public void The_sim_on_a_disk_that_fills_up_says_so_and_ends_with_its_own_code(string sport, int fullFrom)
    {
        var sim = FindSim();
        var root = NewRoot("full-" + sport + fullFrom);

        // No kill step is given; the variable makes writes fail from step 1, 60 or 150, so the
        // disk fills at the very start or well into the run.
        var run = RunSim(sim, root, null, new Dictionary<string, string> { [FullDiskVariable] = fullFrom.ToString(CultureInfo.InvariantCulture) }, "season", "--sport", sport, "--seed", "2");

        Assert.Equal(5, run.ExitCode);
        Assert.Contains("could not be written", run.Error, StringComparison.Ordinal);
        Assert.Contains(SaveManager.ResolveRoot(root), run.Error, StringComparison.Ordinal);
        // The .NET runtime prints this word when an exception escapes, so its absence shows that
        // the Sim ended through its own error path.
        Assert.DoesNotContain("Unhandled", run.Error, StringComparison.Ordinal);
    }

    [Fact]
    public void A_new_league_of_the_sim_is_listed_and_selected_as_the_game_lists_a_created_one()
    {
        var sim = FindSim();
        var root = NewRoot("new-league");

        var run = RunSim(sim, root, null, "new-league", "--seed", "4");

        Assert.True(run.ExitCode == 0, run.Error);
        using var report = JsonDocument.Parse(run.Output);
        var slotId = report.RootElement.GetProperty("slotId").GetString();
        // Opens the same root from the test process once the child has ended, to read the records
        // as a later start would.
        var store = new DataSaver(root);
        var listed = store.Load<List<ZorEngine20.Models.GameSaveMetadata?>>(DataContainer.PREFS_GAME_SAVES, false);
        // The list may hold null entries, hence the null-conditional reads; the team name check
        // also keeps a null entry from matching a null slot id.
        Assert.Contains(listed ?? [], save => save?.GameId == slotId && save?.TeamName != null);
        Assert.Equal(slotId, store.Load<string>(DataContainer.PREFS_LAST_GAME_SAVE, false));
    }

    private KillResult KillAndContinue(string sim, int step, string root) => KillAndContinue(sim, step, root, [], seasons: 2);

    private static KillResult KillAndContinue(string sim, int step, string root, string[] sport, int seasons)
    {
        var killed = RunSim(sim, root, step, ["season", .. sport, "--seed", Seed.ToString(CultureInfo.InvariantCulture), "--seasons", seasons.ToString(CultureInfo.InvariantCulture)]);
        // Exit code 0 means that the run got past its end before reaching the step, so nothing was
        // killed and the result would prove nothing.
        Assert.True(killed.ExitCode != 0, $"The run to be killed at step {step} ended by itself.");
        // Both traces must be looked for before Continue, which opens the same slot and may finish
        // or clear what the kill left.
        var insideCommit = Directory.EnumerateFiles(root, SaveJournal.FileName + "*", SearchOption.AllDirectories).Any();
        // A record still under its temporary extension was written but not yet moved to its final
        // name.
        var newFilesLeft = Directory.EnumerateFiles(root, "*" + SaveManager.RecordExtension + SaveManager.TemporaryExtension, SearchOption.AllDirectories).Any();
        var (foundAt, broken) = Continue(sim, root, sport);
        return new KillResult(step, insideCommit, newFilesLeft, foundAt, broken);
    }

    private static (string FoundAt, List<string> Broken) Continue(string sim, string root, string[]? sport = null)
    {
        // The seed differs from that of the killed run; what is checked is the agreement of the
        // records, not a repeat of the same results.
        var run = RunSim(sim, root, null, ["continue", .. sport ?? [], "--seed", "9"]);
        Assert.True(run.ExitCode == 0, "The run that plays on failed: " + run.Error);
        using var report = JsonDocument.Parse(run.Output);
        // A report without this property stands for a root in which no slot was found, as after a
        // very early kill; a property that is null shows as a question mark.
        var foundAt = report.RootElement.TryGetProperty("foundAt", out var at) ? at.GetString() ?? "?" : "no slot";
        return (foundAt, report.RootElement.GetProperty("broken").EnumerateArray().Select(item => item.GetString() ?? string.Empty).ToList());
    }

    private int CountSteps(string sim) => CountSteps(sim, [], seasons: 2);

    private int CountSteps(string sim, string[] sport, int seasons)
    {
        // The whole run uses the same arguments and seed as the runs to be killed, since its step
        // count bounds their kill points. It has its own root, so no saves carry over.
        var run = RunSim(sim, NewRoot("whole" + string.Concat(sport)), 0, ["season", .. sport, "--seed", Seed.ToString(CultureInfo.InvariantCulture), "--seasons", seasons.ToString(CultureInfo.InvariantCulture)]);
        Assert.True(run.ExitCode == 0, "The whole run failed: " + run.Error);
        // Exactly one such line must exist, otherwise this throws. The Trim below also drops the
        // carriage return that splitting on a line feed leaves on Windows.
        var line = run.Error.Split('\n').Single(text => text.StartsWith(StepsReport, StringComparison.Ordinal));
        return int.Parse(line[StepsReport.Length..].Trim(), CultureInfo.InvariantCulture);
    }

    // The test project references the Sim, so every build of the tests puts it beside them.
    private static string FindSim()
    {
        var sim = Path.Combine(AppContext.BaseDirectory, "Sim.dll");
        Assert.True(File.Exists(sim), "No Sim beside the tests at " + sim + ".");
        return sim;
    }

    private static SimRun RunSim(string sim, string root, int? killAt, params string[] arguments) =>
        RunSim(sim, root, killAt, new Dictionary<string, string>(), arguments);

    /// <summary>
    /// A null killAt leaves the variable unset, which differs from 0: CountSteps passes 0 to get
    /// the step report. The first argument is the Sim's command and must be present.
    /// </summary>
    private static SimRun RunSim(string sim, string root, int? killAt, Dictionary<string, string> environment, params string[] arguments)
    {
        // The dotnet command line sets this variable for its children, so the Sim runs on the same
        // host as the tests; otherwise dotnet is looked up on the path.
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(sim);
        // The command goes first and the save root right behind it, so callers pass the command
        // and its options without the root.
        start.ArgumentList.Add(arguments[0]);
        start.ArgumentList.Add("--save-root");
        start.ArgumentList.Add(root);
        foreach (var argument in arguments[1..])
        {
            start.ArgumentList.Add(argument);
        }

        if (killAt is int step)
        {
            start.Environment[KillAtVariable] = step.ToString(CultureInfo.InvariantCulture);
        }

        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        using var process = Process.Start(start) ?? throw new InvalidOperationException("The Sim did not start.");
        // Both streams are read while the child runs. If one were left until after the wait, a
        // full pipe could block the child and the wait would end in the hang guard.
        var standardOutput = process.StandardOutput.ReadToEndAsync();
        var standardError = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(HangGuard))
        {
            // Takes the child's own children along, so none keeps files in the work folder open;
            // the failure below then throws.
            process.Kill(entireProcessTree: true);
            Assert.Fail("The Sim did not end within " + HangGuard + ".");
        }

        process.WaitForExit();
        // Reading the results waits until both streams have reached their end, so the texts are
        // whole even if the exit came first.
        return new SimRun(process.ExitCode, standardOutput.Result, standardError.Result);
    }

    private string NewRoot(string name)
    {
        // Names must differ within a test: the same name gives the same folder, and a second run
        // would find the saves of the first.
        var root = Path.Combine(_workRoot, name);
        Directory.CreateDirectory(root);
        return root;
    }

    private sealed record SimRun(int ExitCode, string Output, string Error);

    /// <summary>
    /// InsideCommit and NewFilesLeft describe the slot as the kill left it; FoundAt and Broken come
    /// from the run that played on. An empty Broken list means the slot agreed with itself.
    /// </summary>
    private sealed record KillResult(int Step, bool InsideCommit, bool NewFilesLeft, string FoundAt, List<string> Broken);
}
