using Xunit.Abstractions;
using ZorEngine20;

namespace Game.Tests.Screens;

/// <summary>
/// A save with one damaged game day, opened in a real window: Continue leads back to the main menu with the
/// offer to restore the save's last good backup, which puts the game day back as the backup holds it. And a
/// second copy of the game on saves another process holds stops at once, saying so; a game on saves it cannot write
/// names the folder and stops.
/// </summary>
[Collection(ScreenCollectionD.Name)]
public sealed class DamagedSaveWindowTests(DisplayFixture display, ITestOutputHelper output)
{
    private const string Script = """
        wait 20
        click ContinueButton
        waitfor DamagedSlotRestore
        wait 30
        shot damaged-offer
        click DamagedSlotRestore
        expect-toast load_game_restored
        wait 10
        shot restored
        """;

    [SkippableFact]
    public async Task ASaveWithOneDamagedGameDayOffersItsBackupAndTheRestorePutsTheDayBack()
    {
        Skip.If(display.Display is null, display.SkipReason);
        using var run = new WindowRun(output, "damaged-save-", "damaged-offer", "restored");
        WindowSaves.CreateLeague(run.SaveRoot, 5151);
        var (gameDay, backupCopy) = BackUpAndDamageOneGameDay(run.SaveRoot);
        var damaged = File.ReadAllBytes(gameDay);

        await run.PlayAsync(display, Script);

        run.Check(() =>
        {
            run.AssertShotsDrawn();
            Assert.NotEqual(damaged, File.ReadAllBytes(gameDay));
            Assert.Equal(File.ReadAllBytes(backupCopy), File.ReadAllBytes(gameDay));
        });
    }

    [SkippableFact]
    public async Task ASecondCopyOfTheGameOnTheSameSavesSaysSoAndTouchesNothing()
    {
        Skip.If(display.Display is null, display.SkipReason);
        using var run = new WindowRun(output, "second-copy-");
        WindowSaves.CreateLeague(run.SaveRoot, 5152);
        using var held = SaveRootLock.TryAcquire(run.SaveRoot);
        Assert.NotNull(held);
        var before = Fingerprint(run.SaveRoot);

        var second = await GameProcess.RunAsync(
            display,
            ["--frames", "30"],
            new Dictionary<string, string> { [SaveManager.SaveRootVariable] = run.SaveRoot });

        Assert.Equal(3, second.ExitCode);
        Assert.Contains(SaveRootLock.HeldMessage(run.SaveRoot), second.Output, StringComparison.Ordinal);
        AssertUntouched(before, Fingerprint(run.SaveRoot));
    }

    [SkippableFact]
    public async Task ASaveRootThatCannotBeWrittenIsNamedAndTheGameStopsCleanly()
    {
        Skip.If(display.Display is null, display.SkipReason);
        using var run = new WindowRun(output, "unwritable-root-");
        var folder = SaveManager.ResolveRoot(run.SaveRoot);
        Directory.CreateDirectory(run.SaveRoot);
        File.WriteAllText(folder, "a file where the saves folder goes");

        var game = await GameProcess.RunAsync(
            display,
            ["--frames", "30"],
            new Dictionary<string, string> { [SaveManager.SaveRootVariable] = run.SaveRoot });

        Assert.Equal(4, game.ExitCode);
        Assert.Contains("The saves folder " + folder + " cannot be used", game.Output, StringComparison.Ordinal);
        Assert.DoesNotContain("in use by another copy", game.Output, StringComparison.Ordinal);
    }

    // Names every file that came, went or was written, so that a failure says which.
    private static void AssertUntouched(Dictionary<string, DateTime> before, Dictionary<string, DateTime> after)
    {
        var changed = before.Keys.Union(after.Keys)
            .Where(file => !before.TryGetValue(file, out var was) || !after.TryGetValue(file, out var now) || was != now)
            .Select(file => file + ": " + (before.TryGetValue(file, out var was) ? was.ToString("O") : "absent") + " -> " + (after.TryGetValue(file, out var now) ? now.ToString("O") : "absent"))
            .ToList();
        Assert.True(changed.Count == 0, "Touched by the second copy: " + string.Join("; ", changed));
    }

    private static Dictionary<string, DateTime> Fingerprint(string root) =>
        Directory.GetFiles(root, "*", SearchOption.AllDirectories).ToDictionary(file => file, File.GetLastWriteTimeUtc);

    // The backup the loading scene would have made at the last good open, then one bit of one game day flipped.
    private static (string GameDay, string BackupCopy) BackUpAndDamageOneGameDay(string saveRoot)
    {
        var saver = new DataSaver(saveRoot);
        saver.Init();
        saver.SetCurrentGameId(saver.Load<string>(DataContainer.PREFS_LAST_GAME_SAVE, false));
        saver.CopySaveFolder();
        var slotFolder = saver.DetermineSavePath(saver.GetFolderName(true));
        var gameDay = Directory.GetFiles(slotFolder, DataContainer.PREFS_GAMEDAY + "*" + SaveManager.RecordExtension).Order(StringComparer.Ordinal).First();
        var bytes = File.ReadAllBytes(gameDay);
        bytes[bytes.Length / 2] ^= 0x04;
        File.WriteAllBytes(gameDay, bytes);
        var backupCopy = Path.Combine(slotFolder.TrimEnd('/') + DataSaver.BackupFolderSuffix, Path.GetFileName(gameDay));
        return (gameDay, backupCopy);
    }
}
