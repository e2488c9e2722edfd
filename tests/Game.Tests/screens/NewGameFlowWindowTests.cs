/*
 * Plays a first start of the game from a script of clicks and judges it by the exit code, the
 * printed lines and the save records left on disk. The test writes the script into a work folder
 * of its own, awaits GameProcess.RunAsync with the save root passed as an environment variable,
 * and only then opens the saves. Pictures worth keeping are copied out before the work folder is
 * deleted, whether the run passed or not.
 */
using Assets.Scripts.Scenes.Script;
using Xunit.Abstractions;
using ZorEngine20;
using ZorEngine20.Models;

namespace Game.Tests.Screens;

/// <summary>
/// The first start in a real window, played by a script through the game's own input: the terms popup, a refusal
/// with the toggle off, the acceptance, the new slot on disk, the loading scene and the franchise creation.
/// </summary>
[Collection(ScreenCollection.Name)]
public sealed class NewGameFlowWindowTests(DisplayFixture display, ITestOutputHelper output)
{
    /// <summary>
    /// Must match the name after "shot" in the script: the finally block looks for main-menu.png
    /// and skips the copy when it is absent.
    /// </summary>
    private const string MenuShot = "main-menu";

    /// <summary>
    /// The first confirmation comes before the toggle is clicked, so it has to raise the error
    /// toast; the same button clicked after the toggle goes on to the team creation.
    /// </summary>
    private const string Script = """
        # A first start: the terms popup comes up by itself; put it away to see the menu.
        click PrivacyCancelButton
        wait 20
        shot main-menu
        click NewGameButton
        click PrivacyConfirmButton
        expect-toast new_game_accept_terms_error
        click PrivacyToggle
        click PrivacyConfirmButton
        waitfor CreateTeamOptions
        shot franchise-creation
        """;

    [SkippableFact]
    public async Task AFirstStartAcceptsTheTermsCreatesASlotAndReachesTheFranchiseCreation()
    {
        Skip.If(display.Display is null, display.SkipReason);
        // A new GUID per run gives an empty save root, without which the game would not see a
        // first start.
        var work = Path.Combine(Path.GetTempPath(), "zor-window-tests", Guid.NewGuid().ToString("N"));
        var saveRoot = Path.Combine(work, "saves");
        Directory.CreateDirectory(work);
        var script = Path.Combine(work, "first-start.txt");
        await File.WriteAllTextAsync(script, Script);

        var run = await GameProcess.RunAsync(
            display,
            ["--window", "720x1280", "--script", script],
            new Dictionary<string, string> { [SaveManager.SaveRootVariable] = saveRoot });

        try
        {
            Assert.True(run.ExitCode == 0, $"The game exited with {run.ExitCode}:\n{run.Output}");
            Assert.DoesNotContain(ScriptDriver.FailedLine, run.Output, StringComparison.Ordinal);
            Assert.Contains(ScriptDriver.PassedLine, run.Output, StringComparison.Ordinal);
            // The list comparison covers order and count, so a scene skipped, repeated or loaded
            // early fails here.
            Assert.Equal(["MainMenuScene", "LoadingScene", "GameScene"], Scenes(run.Output));

            var global = Path.Combine(saveRoot, SaveManager.RootFolderName, DataSaver.GlobalFolderName);
            Assert.True(File.Exists(Path.Combine(global, DataContainer.PREFS_GAME_SAVES + SaveManager.RecordExtension)), "No slot list was written.");
            Assert.True(File.Exists(Path.Combine(global, DataContainer.PREFS_LAST_GAME_SAVE + SaveManager.RecordExtension)), "No last slot was written.");
            // A second DataSaver on the same root reads back what the game left on disk. Both
            // records are loaded with false because they lie outside any slot.
            var store = new DataSaver(saveRoot);
            store.Init();
            var slot = Assert.Single(store.Load<List<GameSaveMetadata>>(DataContainer.PREFS_GAME_SAVES, false)!);
            Assert.Equal(slot.GameId, store.Load<string>(DataContainer.PREFS_LAST_GAME_SAVE, false));
        }
        catch
        {
            // Has to happen before the rethrow, since the finally block then deletes the folder
            // holding the failing pictures.
            output.WriteLine(run.Output);
            foreach (var failed in Directory.GetFiles(work, "fail-*.png"))
            {
                output.WriteLine($"Failing step kept at {Keep(failed)}");
            }

            throw;
        }
        finally
        {
            var menu = Path.Combine(work, MenuShot + ".png");
            if (File.Exists(menu))
            {
                output.WriteLine($"Main menu kept at {Keep(menu)}");
            }

            Directory.Delete(work, recursive: true);
        }
    }

    private static List<string> Scenes(string output) =>
        output.Split('\n')
            .Select(line => line.Trim())
            .Where(line => line.StartsWith(ScriptDriver.SceneLine, StringComparison.Ordinal))
            .Select(line => line[ScriptDriver.SceneLine.Length..])
            .ToList();

    private static string Keep(string shot)
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "screenshots");
        Directory.CreateDirectory(folder);
        var kept = Path.Combine(folder, "first-start-" + Path.GetFileName(shot));
        File.Copy(shot, kept, overwrite: true);
        return kept;
    }
}
