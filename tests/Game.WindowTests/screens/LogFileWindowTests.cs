using Xunit.Abstractions;
using ZorEngine20;
using ZorEngine20.Models.Game;

namespace Game.Tests.Screens;

/// <summary>
/// The built game, in whichever configuration the tests were built in, keeps the errors of its frames in the log
/// file under the save root: a callback that fails the way a screen's handler would leaves its message there.
/// </summary>
[Collection(ScreenCollectionD.Name)]
public sealed class LogFileWindowTests(DisplayFixture display, ITestOutputHelper output)
{
    private const string Failure = "The season screen failed on purpose";

    private const string Script = $"""
        waitfor NewGameButton
        fail {Failure}
        wait 10
        """;

    [SkippableFact]
    public async Task A_failing_frame_leaves_its_error_in_the_log_file_and_the_game_carries_on()
    {
        Skip.If(display.Display is null, display.SkipReason);
        using var run = new WindowRun(output, "log-file-");

        await run.PlayAsync(display, Script);

        run.Check(() =>
        {
            var log = Path.Combine(run.SaveRoot, SaveManager.RootFolderName, LogFile.FolderName, LogFile.FileName);
            Assert.True(File.Exists(log), "No log file at " + log);
            var lines = File.ReadAllLines(log);
            Assert.Contains(lines, line => line.EndsWith("error: " + Failure, StringComparison.Ordinal));
            // The stack trace follows as a warning, so the file says where it failed.
            var after = lines.SkipWhile(line => !line.EndsWith("error: " + Failure, StringComparison.Ordinal)).Skip(1);
            Assert.Contains(after, line => line.Contains(" warning: ", StringComparison.Ordinal));
        });
    }
}
