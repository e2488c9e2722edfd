using System.Diagnostics;
using Xunit.Abstractions;
using ZorEngine20.Models;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Core;

/// <summary>
/// Kills the Sim while it plays and saves a season, then reads every record it left: a record is replaced only
/// once its successor is complete, so whatever moment the process dies at, every stored record must read whole.
/// </summary>
[Collection("ProcessState")]
public sealed class SaveKillTests(ITestOutputHelper output) : IDisposable
{
    private const int FreshRootKills = 12;
    private const int SharedRootKills = 6;
    private const int ShortestDelayMilliseconds = 200;
    private static readonly TimeSpan HangGuard = TimeSpan.FromSeconds(60);

    private readonly string _workRoot = Path.Combine(Path.GetTempPath(), "zor-savekill-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_workRoot))
        {
            Directory.Delete(_workRoot, true);
        }
    }

    [Fact]
    public void Every_record_reads_whole_after_the_sim_is_killed_while_saving_a_season()
    {
        var sim = FindSim();

        // A whole run first: it must leave readable slots too, and its length bounds the kill delays.
        var fullRoot = NewRoot("full");
        var fullRun = Stopwatch.StartNew();
        using (var process = StartSim(sim, fullRoot, 1))
        {
            Assert.True(process.WaitForExit(HangGuard), "The uninterrupted season did not end within " + HangGuard + ".");
            Assert.Equal(0, process.ExitCode);
        }

        fullRun.Stop();
        Assert.Equal(1, CheckRoot(fullRoot));
        var longestDelay = Math.Max(ShortestDelayMilliseconds + 1, (int)fullRun.ElapsedMilliseconds);

        // Seeded so that a failing schedule of kills can be replayed.
        var random = new Random(20261226);
        var killed = 0;
        var midWrite = 0;
        var sharedRoot = NewRoot("shared");
        for (var run = 0; run < FreshRootKills + SharedRootKills; run++)
        {
            var root = run < FreshRootKills ? NewRoot("fresh" + run) : sharedRoot;
            var delay = random.Next(ShortestDelayMilliseconds, longestDelay);
            var started = DateTime.UtcNow;
            using var process = StartSim(sim, root, 100 + run);
            if (!process.WaitForExit(delay))
            {
                process.Kill(entireProcessTree: true);
                Assert.True(process.WaitForExit(HangGuard), "The killed Sim did not go away within " + HangGuard + ".");
                killed++;
            }

            // Only this run's: the shared root keeps the ".tmp" files of the runs before.
            midWrite += Directory.EnumerateFiles(root, "*" + SaveManager.TemporaryExtension, SearchOption.AllDirectories)
                .Any(file => File.GetLastWriteTimeUtc(file) >= started) ? 1 : 0;
            CheckRoot(root);
        }

        output.WriteLine($"Full run {fullRun.ElapsedMilliseconds} ms; {killed} of {FreshRootKills + SharedRootKills} runs killed, {midWrite} with a \".tmp\" left.");

        // Most delays fall well inside a season; none killed would mean the runs tested nothing.
        Assert.True(killed >= (FreshRootKills + SharedRootKills) / 2, "Only " + killed + " runs were killed before they ended.");
    }

    [Fact]
    public void A_record_cut_short_fails_the_check()
    {
        var root = NewRoot("cut");
        using (var process = StartSim(FindSim(), root, 1))
        {
            Assert.True(process.WaitForExit(HangGuard), "The season did not end within " + HangGuard + ".");
        }

        var season = Directory.GetFiles(root, DataContainer.PREFS_SEASON + SaveManager.RecordExtension, SearchOption.AllDirectories).Single();
        var bytes = File.ReadAllBytes(season);
        File.WriteAllBytes(season, bytes[..(bytes.Length / 2)]);

        var failure = Assert.ThrowsAny<Xunit.Sdk.XunitException>(() => CheckRoot(root));
        Assert.Contains(DataContainer.PREFS_SEASON, failure.Message, StringComparison.Ordinal);
    }

    /// <summary>Reads every record of every slot with a season; returns how many slots were read.</summary>
    private static int CheckRoot(string root)
    {
        var saver = new DataSaver(root);
        saver.Init();
        var slotList = ReadWhole(root, "PREFS_GAME_SAVES", () => saver.Load<List<GameSaveMetadata>>(DataContainer.PREFS_GAME_SAVES, false));
        var slotsFolder = Path.GetDirectoryName(SaveManager.DetermineSavePath(saver.GetFolderName(false)).TrimEnd('/'))!;
        var slots = 0;
        foreach (var folder in Directory.Exists(slotsFolder) ? Directory.GetDirectories(slotsFolder, DataSaver.GlobalFolderName + "_*") : [])
        {
            if (!File.Exists(Path.Combine(folder, DataContainer.PREFS_SEASON + SaveManager.RecordExtension)))
            {
                continue;
            }

            var gameId = Path.GetFileName(folder)[(DataSaver.GlobalFolderName.Length + 1)..];
            saver.SetCurrentGameId(gameId);
            var season = ReadWhole(folder, DataContainer.PREFS_SEASON, () => saver.Load<FootballSeason>(DataContainer.PREFS_SEASON, true));
            Assert.NotNull(season);
            foreach (var file in Directory.GetFiles(folder, DataContainer.PREFS_GAMEDAY + "*" + SaveManager.RecordExtension))
            {
                var key = Path.GetFileName(file)[..^SaveManager.RecordExtension.Length];
                Assert.NotNull(ReadWhole(folder, key, () => saver.Load<FootballGameDay>(key, true)));
            }

            // The profile is written before the season, the slot entry after it.
            Assert.NotNull(ReadWhole(folder, DataContainer.PREFS_PLAYER, () => saver.Load<PlayerProfile>(DataContainer.PREFS_PLAYER, true)));
            var entry = slotList?.FirstOrDefault(s => s.GameId == gameId);
            Assert.True(entry != null, "The slot list holds no entry for the slot " + gameId + " whose season is saved.");
            Assert.True(
                entry.SeasonDay == season.CurrentDay || entry.SeasonDay == season.CurrentDay - 1,
                $"The slot list says day {entry.SeasonDay} but the season of {gameId} is at day {season.CurrentDay}.");
            slots++;
        }

        return slots;
    }

    private static T? ReadWhole<T>(string where, string key, Func<T?> load)
    {
        try
        {
            return load();
        }
        catch (SaveFileException e)
        {
            Assert.Fail($"The record {key} in {where} does not read back whole: {e.Message}");
            throw;
        }
    }

    // The test project references the Sim, so every build of the tests puts it beside them.
    private static string FindSim()
    {
        var sim = Path.Combine(AppContext.BaseDirectory, "Sim.dll");
        Assert.True(File.Exists(sim), "No Sim beside the tests at " + sim + ".");
        return sim;
    }

    private static Process StartSim(string sim, string root, int seed)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var argument in new[] { sim, "season", "--save-root", root, "--seed", seed.ToString(System.Globalization.CultureInfo.InvariantCulture) })
        {
            start.ArgumentList.Add(argument);
        }

        var process = Process.Start(start) ?? throw new InvalidOperationException("The Sim did not start.");

        // Drained so that a full pipe never holds the Sim up.
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return process;
    }

    private string NewRoot(string name)
    {
        var root = Path.Combine(_workRoot, name);
        Directory.CreateDirectory(root);
        return root;
    }
}
