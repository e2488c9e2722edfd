/*
 * Starts the built game as a process with command-line options and judges it by its exit code and
 * the files it leaves. Two tests load the screenshot it wrote and check its size, one of them its
 * colours too; the third plants a damaged startup record and starts the game twice over it. Each
 * run gets a save root with a fresh Guid in its name, passed through an environment variable and
 * deleted in a finally block, so runs share no state.
 */
using Assets.Scripts.Platform;
using Microsoft.Xna.Framework;
using Xunit.Abstractions;

namespace Game.Tests.Screens;

[Collection(ScreenCollectionC.Name)]
public sealed class MainMenuWindowTests(DisplayFixture display, ITestOutputHelper output)
{
    // A landscape window, so the portrait canvas must leave bands on both sides:
    // scale 720/1920 = 0.375 puts a 405-pixel canvas at x 277..682.
    private const int WindowWidth = 960;
    private const int WindowHeight = 720;

    // The first frame shown must already be whole, not a strip of it over black.
    [SkippableTheory]
    [InlineData(1)]
    [InlineData(30)]
    public async Task TheMainMenuDrawsTheCanvasCentredBetweenThemedBands(int frame)
    {
        Skip.If(display.Display is null, display.SkipReason);
        var shot = Path.Combine(Path.GetTempPath(), $"main-menu-bands-{Guid.NewGuid():N}.png");
        var saveRoot = Path.Combine(Path.GetTempPath(), "zor-window-tests", Guid.NewGuid().ToString("N"));

        // The frame number is formatted with the invariant culture, so the argument reads the same
        // on any machine.
        var run = await GameProcess.RunAsync(
            display,
            ["--window", $"{WindowWidth}x{WindowHeight}", "--frames", frame.ToString(System.Globalization.CultureInfo.InvariantCulture), "--screenshot", shot],
            new Dictionary<string, string> { [ZorEngine20.SaveManager.SaveRootVariable] = saveRoot });

        try
        {
            // The exit code is checked before the picture, so a crash is reported with the game's
            // own output and not as a missing file.
            Assert.True(run.ExitCode == 0, $"The game exited with {run.ExitCode}:\n{run.Output}");
            Assert.True(File.Exists(shot) && new FileInfo(shot).Length > 0, $"No screenshot was written:\n{run.Output}");

            var image = Screenshot.Load(shot);
            Assert.Equal((WindowWidth, WindowHeight), (image.Width, image.Height));

            // The samples keep clear of the canvas edges at 277 and 682: the left band stops at
            // 250, the right one starts at 710, and the canvas sample runs from 300 to 660.
            // Rounding or blending at an edge therefore can't upset the shares below.
            var leftBand = new Rectangle(0, 0, 250, WindowHeight);
            var rightBand = new Rectangle(WindowWidth - 250, 0, 250, WindowHeight);
            var canvas = new Rectangle(300, 0, WindowWidth - 600, WindowHeight);
            var band = image.MostCommonColour(leftBand);
            var canvasColour = image.MostCommonColour(canvas);

            Assert.True(band != 0x000000, "The room beside the canvas is bare black.");
            // The sample has 250 x 720 = 180,000 pixels, so fewer than 180 may differ.
            Assert.True(image.ShareOf(band, leftBand) > 0.999, $"The left band is not one colour (#{band:X6}).");
            // Measured against the left band's colour, so two plain bands of different colours
            // fail too.
            Assert.True(image.ShareOf(band, rightBand) > 0.999, $"The right band is not the left band's #{band:X6}.");
            Assert.True(canvasColour != band, $"The canvas and the bands are both #{band:X6}.");
            Assert.True(image.ShareOf(band, canvas) < 0.01, $"The band colour #{band:X6} shows through the canvas.");
            // Anti-aliased text in two faces and colours yields many shades; a blank or single-colour frame does not.
            Assert.True(image.DistinctColours(canvas) > 20, $"Only {image.DistinctColours(canvas)} colours on the canvas.");
        }
        catch
        {
            // The catch block runs before the finally block deletes the screenshot, so the copy
            // has to be made here. The frame number in the name keeps the two cases apart.
            output.WriteLine($"Screenshot kept at {Keep(shot, $"main-menu-bands-{frame}.png")}");
            output.WriteLine(run.Output);
            throw;
        }
        finally
        {
            // File.Delete accepts a file that isn't there, but Directory.Delete throws on a
            // missing folder, hence the check before it.
            File.Delete(shot);
            if (Directory.Exists(saveRoot))
            {
                Directory.Delete(saveRoot, recursive: true);
            }
        }
    }

    [SkippableFact]
    public async Task AWindowAskedSmallerThanTheMinimumOpensAtTheMinimum()
    {
        Skip.If(display.Display is null, display.SkipReason);
        var shot = Path.Combine(Path.GetTempPath(), $"main-menu-small-{Guid.NewGuid():N}.png");
        var saveRoot = Path.Combine(Path.GetTempPath(), "zor-window-tests", Guid.NewGuid().ToString("N"));
        try
        {
            var run = await GameProcess.RunAsync(
                display,
                ["--window", "240x320", "--frames", "5", "--screenshot", shot],
                new Dictionary<string, string> { [ZorEngine20.SaveManager.SaveRootVariable] = saveRoot });

            Assert.True(run.ExitCode == 0, $"The game exited with {run.ExitCode}:\n{run.Output}");
            var image = Screenshot.Load(shot);
            // The expected size comes from the game's own constants, so a new minimum needs no
            // change here as long as it stays above 240x320.
            Assert.Equal((Assets.Scripts.Platform.WindowMinimum.Width, Assets.Scripts.Platform.WindowMinimum.Height), (image.Width, image.Height));
        }
        finally
        {
            File.Delete(shot);
            if (Directory.Exists(saveRoot))
            {
                Directory.Delete(saveRoot, recursive: true);
            }
        }
    }

    // The record is written as the game ends; a damaged one in its place only costs the head start it would give.
    [SkippableFact]
    public async Task AStartReplacesADamagedRecordOfWhatItCompiledAndTheNextStartPlaysItsOwn()
    {
        Skip.If(display.Display is null, display.SkipReason);
        var saveRoot = Path.Combine(Path.GetTempPath(), "zor-window-tests", Guid.NewGuid().ToString("N"));
        var folder = Path.Combine(saveRoot, ZorEngine20.SaveManager.RootFolderName);
        var profile = Path.Combine(folder, StartupProfile.FolderName, StartupProfile.FileName);
        var environment = new Dictionary<string, string> { [ZorEngine20.SaveManager.SaveRootVariable] = saveRoot };
        try
        {
            // WriteAllBytes creates no folders, and the game hasn't run yet to make this one.
            Directory.CreateDirectory(Path.GetDirectoryName(profile)!);
            // A fixed pattern that wraps at 256 (0, 37, 74 and so on, with the eighth byte 259 -
            // 256 = 3), so it can be compared byte for byte with what the game writes.
            var damaged = Enumerable.Range(0, 4096).Select(i => (byte)(i * 37)).ToArray();
            File.WriteAllBytes(profile, damaged);

            // Both starts use the same save root: the first meets the damaged record, the second
            // the one the first left behind.
            foreach (var start in new[] { "first", "second" })
            {
                var run = await GameProcess.RunAsync(display, ["--frames", "2"], environment);

                Assert.True(run.ExitCode == 0, $"The {start} start exited with {run.ExitCode}:\n{run.Output}");
                var written = File.ReadAllBytes(profile);
                Assert.True(written.Length > 0 && !written.SequenceEqual(damaged), $"The {start} start left no record of its own.");
            }

            var logPath = Path.Combine(folder, ZorEngine20.Models.Game.LogFile.FolderName, ZorEngine20.Models.Game.LogFile.FileName);
            // The save root is new, so the log can only hold lines from these two starts. A
            // missing log counts as empty and passes.
            Assert.DoesNotContain("error", File.Exists(logPath) ? File.ReadAllText(logPath) : string.Empty, StringComparison.OrdinalIgnoreCase);
        }
        finally
        {
            if (Directory.Exists(saveRoot))
            {
                Directory.Delete(saveRoot, recursive: true);
            }
        }
    }

    /// <summary>
    /// Copies a failed test's screenshot to a folder beside the test binaries, replacing an earlier
    /// copy of that name. With no screenshot written it copies nothing, so the failure being
    /// reported isn't hidden by a second one.
    /// </summary>
    private static string Keep(string shot, string name)
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "screenshots");
        Directory.CreateDirectory(folder);
        var kept = Path.Combine(folder, name);
        if (File.Exists(shot))
        {
            File.Copy(shot, kept, overwrite: true);
        }

        return kept;
    }
}
