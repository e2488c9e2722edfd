using ZorEngine20.Models;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Core;

/// <summary>A fresh registry on a temporary save root, with the log kept for the assertions.</summary>
public abstract class SlotTestsBase : IDisposable
{
    protected SlotTestsBase()
    {
        TestSession.Begin();
        Root = new TempSaveRoot();
        Logger.Sink = (level, text) => Log.Add((level, text));
    }

    protected TempSaveRoot Root { get; }

    protected List<(string Level, string Text)> Log { get; } = [];

    protected static DataContainer Registry => EngineSession.Current.Data;

    protected string ListFile => Root.RecordFile("Save", DataContainer.PREFS_GAME_SAVES);

    protected string ListCopyFile => Root.RecordFile("Save", DataContainer.PREFS_GAME_SAVES_BCK);

    protected string LastSlotFile => Root.RecordFile("Save", DataContainer.PREFS_LAST_GAME_SAVE);

    public void Dispose()
    {
        Logger.Sink = null;
        Root.Dispose();
        TestSession.End();
        GC.SuppressFinalize(this);
    }

    protected string SlotFolder(string gameId) => Root.Folder("Save_" + gameId);

    protected string BackupFolder(string gameId) => Root.Folder("Save_" + gameId + "_bck");

    protected List<string?> ListedIds() => Registry.GetListGameSaves()?.Select(save => save.GameId).ToList() ?? [];

    /// <summary>Stores the list as a foreign file would hold it, bypassing the registry.</summary>
    protected void StoreList(params GameSaveMetadata?[] saves) =>
        Root.Saver.Save(DataContainer.PREFS_GAME_SAVES, saves.ToList(), false);

    /// <summary>Selects the slot and writes a profile into its folder, so that the folder exists.</summary>
    protected void WriteProfileInto(string gameId, int wins)
    {
        Registry.SetGameSaveId(gameId);
        Root.Saver.Save(DataContainer.PREFS_PLAYER, new PlayerProfile { Wins = wins }, true);
    }
}
