using Assets.Scripts.Scenes.Script;
using Xunit.Abstractions;
using ZorEngine20;
using ZorEngine20.Models;

namespace Game.Tests.Screens;

/// <summary>
/// The first start in a real window, played by a script through the game's own input: the terms popup, a refusal
/// with the toggle off, the acceptance, the new slot on disk, the loading scene and the franchise creation.
/// </summary>
[Collection(ScreenCollectionC.Name)]
public sealed class NewGameFlowWindowTests(DisplayFixture display, ITestOutputHelper output)
{
    private const string MenuShot = "main-menu";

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
    public async Task AFirstStartAcceptsTheTermsReachesTheFranchiseCreationAndLeavesNoEmptySlotBehind()
    {
        Skip.If(display.Display is null, display.SkipReason);
        using var run = new WindowRun(output, "first-start-", MenuShot);

        await run.PlayAsync(display, Script);

        run.Check(() =>
        {
            Assert.Equal(["MainMenuScene", "LoadingScene", "GameScene"], Scenes(run.Process!.Output));
            // The creation had its own slot; closing the window before a franchise exists takes it away again,
            // so Continue never meets a slot without a team.
            var store = new DataSaver(run.SaveRoot);
            store.Init();
            Assert.Empty(store.Load<List<GameSaveMetadata>>(DataContainer.PREFS_GAME_SAVES, false) ?? []);
            var slotFolders = Directory.Exists(Path.Combine(run.SaveRoot, SaveManager.RootFolderName))
                ? Directory.GetDirectories(Path.Combine(run.SaveRoot, SaveManager.RootFolderName), "Save_*")
                : [];
            Assert.Empty(slotFolders);
        });
    }

    private static List<string> Scenes(string output) =>
        output.Split('\n')
            .Select(line => line.Trim())
            .Where(line => line.StartsWith(ScriptDriver.SceneLine, StringComparison.Ordinal))
            .Select(line => line[ScriptDriver.SceneLine.Length..])
            .ToList();
}
