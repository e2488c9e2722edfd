/*
 * Opens the list of saved games from the main menu and checks its order, its texts, and what
 * choosing or deleting a slot does. Slots are arranged on disk first; then OpenList starts the
 * menu and opens the list, so anything arranged later could be missed. Deletion takes two steps, a
 * confirmation dialog and then a task that has to be pumped to its end before folders and cells
 * are compared.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Screens;
using Game.Tests.Platform;
using ZorEngine20;
using ZorEngine20.Models;
using Game.Tests.UI;

namespace Game.Tests.Scenes;

public sealed class LoadGamesTests : IDisposable
{
    private readonly SceneRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void SavedSlotsComeNewestFirstBeforeThoseNeverSavedAndTheToggleShowsTheOrderOfCreation()
    {
        // The number is the time of the last save, and 0 means never saved. Second and Fourth
        // share 100 to show that equal times keep the order of creation, as do First and Fifth at
        // 0.
        var saves = new[]
        {
            SceneRig.Slot("First", 0), SceneRig.Slot("Second", 100), SceneRig.Slot("Third", 300),
            SceneRig.Slot("Fourth", 100), SceneRig.Slot("Fifth", 0),
        };
        _rig.ArrangeSlots(saves, null);
        var list = OpenList();

        // Taken before the toggle changes the order of the cells.
        var byDate = Names(list);
        list.OnSortByDateClick();
        _rig.Clock.Advance();

        Assert.Equal(["Third", "Second", "Fourth", "First", "Fifth"], byDate);
        Assert.Equal(["First", "Second", "Third", "Fourth", "Fifth"], Names(list));
        Assert.False(list.EmptyView!.ActiveSelf);
    }

    [Fact]
    public void AnExistingButEmptyListShowsTheEmptyViewAndNoCell()
    {
        // A list that exists but holds nothing, unlike no list at all, for which the main menu
        // hides its load button.
        _rig.ArrangeSlots([], null);
        var list = OpenList();

        Assert.True(list.EmptyView!.ActiveSelf);
        Assert.Empty(list.Cells);
    }

    /// <summary>
    /// The rows fix which flag wins when several are set: dynamic difficulty hides hard and
    /// extreme, and career mode hides my-player mode.
    /// </summary>
    public static TheoryData<GameSaveMetadata, string[]> Flags => new()
    {
        { new GameSaveMetadata { SeasonDay = 0, IsHardMode = true, IsCareerMode = true }, ["load_game_difficulty_hard", "load_game_career_mode"] },
        { new GameSaveMetadata { SeasonDay = 0, IsDynamicDifficultyOn = true, IsHardMode = true, IsExtremeMode = true }, ["load_game_difficulty_dynamic"] },
        { new GameSaveMetadata { SeasonDay = 0, IsExtremeMode = true, IsCareerMode = true, IsMyPlayerMode = true }, ["load_game_difficulty_extreme", "load_game_career_mode"] },
        { new GameSaveMetadata { SeasonDay = 0, IsMyPlayerMode = true }, ["load_game_my_player"] },
        { new GameSaveMetadata { SeasonDay = 0 }, [] },
    };

    [Theory]
    [MemberData(nameof(Flags))]
    public void TheDayLineTakesAtMostOneDifficultyAndOneModeTextBehindTheDay(GameSaveMetadata flags, string[] keys)
    {
        // The flags are copied onto a slot made by the rig, because the rows carry neither team
        // nor id. The day in the rows is not copied; the one set below applies.
        var save = SceneRig.Slot("Day line");
        save.SeasonDay = 6;
        save.IsHardMode = flags.IsHardMode;
        save.IsExtremeMode = flags.IsExtremeMode;
        save.IsDynamicDifficultyOn = flags.IsDynamicDifficultyOn;
        save.IsCareerMode = flags.IsCareerMode;
        save.IsMyPlayerMode = flags.IsMyPlayerMode;
        _rig.ArrangeSlots([save], null);

        var cell = Assert.Single(OpenList().Cells);

        // Days are stored from 0 and shown from 1, so the stored 6 must appear as 7.
        var expected = _rig.Translate("day_formatter").Replace("{0}", "7", StringComparison.Ordinal) + string.Concat(keys.Select(_rig.Translate));
        Assert.Equal(expected, cell.DayText);
        // The expected text above goes through the same translation as the cell, so a wrong
        // translation would match itself; this literal would not.
        Assert.StartsWith("Day 7", cell.DayText, StringComparison.Ordinal);
    }

    [Fact]
    public void DeletingTheLastPlayedSlotAfterTheConfirmationRemovesItAndItsFoldersAndContinueLeadsToTheOther()
    {
        var kept = SceneRig.Slot("Kept", 50);
        var deleted = SceneRig.Slot("Deleted", 100);
        _rig.ArrangeSlots([kept, deleted], deleted.GameId);
        _rig.ArrangeRecord(deleted.GameId!, DataContainer.PREFS_PLAYER, new ZorEngine20.Models.Game.PlayerProfile());
        _rig.ArrangeRecord(kept.GameId!, DataContainer.PREFS_PLAYER, new ZorEngine20.Models.Game.PlayerProfile());
        // Made by hand so that the deletion has a backup folder to remove along with the slot's
        // own.
        Directory.CreateDirectory(_rig.Folder(SceneRig.SlotFolder(deleted.GameId!) + DataSaver.BackupFolderSuffix));
        var list = OpenList();
        var cell = list.Cells.Single(item => item.GameSave!.GameId == deleted.GameId);

        cell.OnDeleteSaveClick();
        _rig.Clock.Advance(4);
        // Both values are kept from before the confirmation: the dialog must be open while the
        // slot is still listed.
        var asked = list.DeleteSaveDialog!.IsVisible;
        var listedWhileAsking = list.Cells.Count;
        _rig.OnLoop(list.OnValidateDeleteClick);
        // Folders and cells are settled only once the deletion task has finished, so it is pumped
        // before they are checked.
        _rig.PumpUntil(list.PendingDeletion!);

        Assert.True(asked);
        Assert.Equal(2, listedWhileAsking);
        Assert.Equal(["Kept"], Names(list));
        Assert.False(Directory.Exists(_rig.Folder(SceneRig.SlotFolder(deleted.GameId!))));
        Assert.False(Directory.Exists(_rig.Folder(SceneRig.SlotFolder(deleted.GameId!) + DataSaver.BackupFolderSuffix)));
        Assert.True(Directory.Exists(_rig.Folder(SceneRig.SlotFolder(kept.GameId!))));

        list.Finish(true);
        _rig.Clock.Advance();
        var menu = _rig.Screen<MainMenuScreen>();
        Assert.True(menu.ContinueButton!.ActiveSelf);
        // The deleted slot was the last one played, so its stored id leads nowhere and continue
        // has to fall back to the remaining slot.
        Assert.Equal(kept.GameId, menu.ContinueSlot?.GameId);
        Assert.True(menu.LoadGameButton!.ActiveSelf);
    }

    [Fact]
    public void CancellingTheConfirmationDeletesNothing()
    {
        var save = SceneRig.Slot("Spared");
        _rig.ArrangeSlots([save], save.GameId);
        var list = OpenList();

        Assert.Single(list.Cells).OnDeleteSaveClick();
        // Cancelled before a frame has passed since the click. The frames after it must not bring
        // the dialog back.
        list.OnCancelDeleteClick();
        _rig.Clock.Advance(4);

        Assert.False(list.DeleteSaveDialog!.IsVisible);
        // Null means that no deletion was even started, which the slot count alone could not show.
        Assert.Null(list.PendingDeletion);
        Assert.Single(_rig.Session.Data.GetListGameSaves()!);
    }

    [Fact]
    public void ChoosingACellSelectsItsSlotAndLoadsTheLoadingScene()
    {
        var first = SceneRig.Slot("First", 10);
        var second = SceneRig.Slot("Second", 20);
        _rig.ArrangeSlots([first, second], first.GameId);
        var list = OpenList();

        // Chooses the slot that is not the last selected one, so the stored id has to change.
        list.OnSaveClick(list.Cells.Single(cell => cell.GameSave!.GameId == second.GameId).GameSave!);

        Assert.Equal(second.GameId, _rig.Store.Load<string>(DataContainer.PREFS_LAST_GAME_SAVE, false));
        // No frame has been advanced since the click, so the scene is only requested, not yet
        // loaded.
        Assert.Equal(SceneNames.Loading, _rig.Loop.Scenes.PendingSceneName);
    }

    private LoadGamesScreen OpenList()
    {
        _rig.StartMenu().OnLoadGameClick();
        // The list screen is looked up after one more frame, which lets the click take effect.
        _rig.Clock.Advance();
        return _rig.Screen<LoadGamesScreen>();
    }

    private static List<string?> Names(LoadGamesScreen list) => list.Cells.Select(cell => cell.GameSave!.TeamName).ToList();
}
