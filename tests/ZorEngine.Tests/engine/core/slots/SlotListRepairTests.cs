using ZorEngine20.Models;
using ZorEngine20.Tests.Core.Save;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Core;

/// <summary>
/// The slot list of a save root holding a played career, lost in each way a file can be lost, with or without its
/// copy: the career stays listed, with its team and its day, and a new league is listed beside it.
/// </summary>
public sealed class SlotListRepairTests(PlayedSlots played) : IClassFixture<PlayedSlots>, IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "zor-slotlist-" + Guid.NewGuid().ToString("N"));

    private EngineSession Session { get; } = TestSession.Begin();

    public enum Loss
    {
        Whole,
        Deletion,
        Garbage,
        FolderInPlace,
        SwapWithAnother,
    }

    public static TheoryData<Loss, Loss, bool> Cases => new()
    {
        // The list, its copy, and whether the list had to be rebuilt from the slot folders.
        { Loss.Deletion, Loss.Whole, false },
        { Loss.FolderInPlace, Loss.Whole, false },
        { Loss.SwapWithAnother, Loss.Whole, false },
        { Loss.Deletion, Loss.Deletion, true },
        { Loss.Garbage, Loss.Deletion, true },
        { Loss.FolderInPlace, Loss.FolderInPlace, true },
        { Loss.SwapWithAnother, Loss.Garbage, true },
        { Loss.Deletion, Loss.SwapWithAnother, true },
    };

    public void Dispose()
    {
        TestSession.End();
        if (Directory.Exists(_root))
        {
            Directory.Delete(_root, recursive: true);
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_lost_slot_list_keeps_every_career_listed_with_its_team_and_day(Loss list, Loss copy, bool rebuilt)
    {
        PlayedSlots.CopyTree(played.RootOf(PlayedSlots.Reopened), _root);
        var slotId = played.SlotOf(PlayedSlots.Reopened);
        var global = Path.Combine(_root, SaveManager.RootFolderName, DataSaver.GlobalFolderName);
        var before = Listed(new DataSaver(_root)).Single(save => save?.GameId == slotId)!;
        Lose(global, DataContainer.PREFS_GAME_SAVES, list);
        Lose(global, DataContainer.PREFS_GAME_SAVES_BCK, copy);

        var store = new DataSaver(_root);
        store.Init();
        Session.Data.DataSaver = store;
        var entry = Assert.Single(Session.Data.GetListGameSaves() ?? []);

        Assert.Equal((slotId, before.TeamName, before.SeasonDay), (entry.GameId, entry.TeamName, entry.SeasonDay));
        Assert.Equal(rebuilt, Session.Data.TakeSlotListRebuilt());
        Assert.False(Session.Data.TakeSlotListRebuilt());

        // A folder in the list's place is moved out of its way; a new league is listed beside the career.
        var created = Session.Data.AddNewSave();
        Assert.Equal([slotId, created], Listed(new DataSaver(_root)).Select(save => save?.GameId));
        Assert.Equal([slotId, created], Session.Data.GetListGameSaves()!.Select(save => save.GameId));
    }

    [Fact]
    public void A_root_where_no_slot_was_ever_made_has_no_list_and_nothing_to_tell()
    {
        var store = new DataSaver(_root);
        store.Init();
        Session.Data.DataSaver = store;

        Assert.Null(Session.Data.GetListGameSaves());
        Assert.False(Session.Data.TakeSlotListRebuilt());
        Assert.False(Directory.Exists(Path.Combine(_root, SaveManager.RootFolderName, DataSaver.GlobalFolderName)));
    }

    private static List<GameSaveMetadata?> Listed(DataSaver store) =>
        store.Load<List<GameSaveMetadata?>>(DataContainer.PREFS_GAME_SAVES, false) ?? [];

    private static void Lose(string global, string key, Loss loss)
    {
        var file = Path.Combine(global, key + SaveManager.RecordExtension);
        switch (loss)
        {
            case Loss.Deletion:
                File.Delete(file);
                break;
            case Loss.Garbage:
                File.WriteAllBytes(file, "not a saved record"u8.ToArray());
                break;
            case Loss.FolderInPlace:
                File.Delete(file);
                Directory.CreateDirectory(file);
                break;
            case Loss.SwapWithAnother:
                File.Copy(Path.Combine(global, DataContainer.PREFS_LAST_GAME_SAVE + SaveManager.RecordExtension), file, overwrite: true);
                break;
        }
    }
}
