/*
 * Starts the built Sim as a child process, lets it play three seasons from a fixed seed into a
 * temporary save root, and judges the run by the names of the PREFS_ files left there. The run
 * must exit with code zero before the files are looked at, so a crashed Sim cannot pass as one
 * that wrote nothing. The save root has a fresh GUID in its name, which keeps parallel or repeated
 * runs apart, and Dispose removes it after the test.
 */
using System.Diagnostics;
using ZorEngine20.Game;

namespace ZorEngine20.Tests.Career;

/// <summary>A football league played by the Sim over several seasons never writes a record of the baseball side modes.</summary>
public sealed class SideModesFootballSimTests : IDisposable
{
    private static readonly TimeSpan HangGuard = TimeSpan.FromMinutes(5);

    private readonly string _root = Path.Combine(Path.GetTempPath(), "zor-tests", "side-modes-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        try
        {
            Directory.Delete(_root, recursive: true);
        }
        catch (IOException)
        {
            // A leftover temporary folder is harmless.
        }
    }

    [Fact]
    public async Task A_football_run_of_three_seasons_leaves_no_high_school_prodigy_or_world_record()
    {
        Directory.CreateDirectory(_root);
        var sim = Path.Combine(AppContext.BaseDirectory, "Sim.dll");
        Assert.True(File.Exists(sim), "No Sim beside the tests at " + sim + ".");
        // DOTNET_HOST_PATH names the dotnet host that runs the tests when it is set; otherwise the
        // one on the search path is used.
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var argument in new[] { sim, "season", "--save-root", _root, "--seed", "5", "--seasons", "3" })
        {
            start.ArgumentList.Add(argument);
        }

        using var process = Process.Start(start) ?? throw new InvalidOperationException("The Sim did not start.");
        // Both pipes are drained while the Sim runs. If one were left unread, the child could
        // block on a full pipe and would not exit until the guard killed it.
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        using (var guard = new CancellationTokenSource(HangGuard))
        {
            try
            {
                await process.WaitForExitAsync(guard.Token);
            }
            catch (OperationCanceledException)
            {
                process.Kill(entireProcessTree: true);
                Assert.Fail("The Sim did not end within " + HangGuard + ".");
            }
        }

        await output;
        Assert.True(process.ExitCode == 0, "The Sim failed: " + await error);
        var files = Directory.GetFiles(_root, "PREFS_*", SearchOption.AllDirectories).Select(Path.GetFileName).ToList();
        // The season file proves that the run saved into this folder; without it the absence
        // checks below would also pass on an empty folder.
        Assert.Contains(files, file => file!.StartsWith("PREFS_SEASON", StringComparison.Ordinal));
        foreach (var key in new[] { HighSchoolEngine.PREFS_HIGHSCHOOL, ProdigyEngine.PREFS_PRODIGY, WorldEngine.PREFS_WORLD_DATA })
        {
            Assert.DoesNotContain(files, file => file!.StartsWith(key, StringComparison.Ordinal));
        }
    }
}
