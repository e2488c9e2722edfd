using ZorEngine20.Interfaces;
using ZorEngine20.Models;
using ZorEngine20.Models.Game;

namespace ZorEngine20;

/// <summary>The save slots: their list of summaries, the last selected slot, and the slot folders' backups.</summary>
// The slot list and the last slot id come from files a user may have received from someone else, and a slot id
// becomes a folder name that is deleted recursively: an id that is not a GUID text is never used.
// Every read-change-write of the list holds _slotsGate, since a deletion rewrites it from a worker task.
public sealed partial class DataContainer
{
    public const string PREFS_GAME_SAVES_BCK = "PREFS_GAME_SAVES_bck";

    // The records a slot's team lives in; a slot holding none of them never had a team.
    private static readonly string[] TeamRecordKeys = [PREFS_PLAYER, PREFS_SEASON];

    private readonly object _slotsGate = new();
    private bool _slotListRebuilt;

    /// <summary>
    /// The summaries of every save slot in creation order, read on every call; null when no slot was ever created.
    /// A missing or damaged list gives way to its copy, and slots whose folders no list names are listed again from
    /// their own records (the list is then written back); entries without a valid slot id are left out.
    /// </summary>
    public List<GameSaveMetadata>? GetListGameSaves()
    {
        lock (_slotsGate)
        {
            var stored = LoadSlotList();
            return stored == null ? null : KeepValidSlots(stored);
        }
    }

    /// <summary>Writes the slot list and its copy.</summary>
    public void SaveGameSaves(List<GameSaveMetadata> saves)
    {
        ArgumentNullException.ThrowIfNull(saves);
        lock (_slotsGate)
        {
            RequireDataSaver().Save(PREFS_GAME_SAVES, saves, false);
            SaveSlotListCopy(saves);
        }
    }

    /// <summary>Writes the current slot list under "PREFS_GAME_SAVES_bck"; nothing when no list is stored.</summary>
    public void CopyGameSavesList()
    {
        lock (_slotsGate)
        {
            var saves = GetListGameSaves();
            if (saves != null)
            {
                RequireDataSaver().Save(PREFS_GAME_SAVES_BCK, saves, false);
            }
        }
    }

    /// <summary>Creates a slot whose summary holds only its new id, selects it and returns the id.</summary>
    public string AddNewSave()
    {
        var gameId = RandomExtension.GenerateId();
        lock (_slotsGate)
        {
            var saves = GetListGameSaves() ?? [];
            saves.Add(new GameSaveMetadata(gameId));
            SaveGameSaves(saves);
        }

        SetGameSaveId(gameId);
        return gameId;
    }

    /// <summary>Makes the slot the store's current one and remembers it as the last selected; null selects none.</summary>
    public void SetGameSaveId(string? gameId)
    {
        // The store refuses an id that is not a slot id before anything is written.
        var saver = RequireDataSaver();
        saver.SetCurrentGameId(gameId);
        saver.Save(PREFS_LAST_GAME_SAVE, gameId, false);
    }

    /// <summary>The last selected slot id; null when none is stored or the stored one is unreadable or not a slot id.</summary>
    public string? GetLastGameSaveId()
    {
        string? stored;
        try
        {
            stored = RequireDataSaver().Load<string>(PREFS_LAST_GAME_SAVE, false);
        }
        catch (SaveFileException e)
        {
            Logger.LogException(e);
            return null;
        }

        if (stored == null || IsSlotId(stored))
        {
            return stored;
        }

        Logger.LogWarning("The last save slot record holds no slot id: \"" + stored + "\"");
        return null;
    }

    /// <summary>The summary of the last selected slot, or null.</summary>
    public GameSaveMetadata? GetCurrentGameSave()
    {
        var gameId = GetLastGameSaveId();
        return gameId == null ? null : FindSlot(GetListGameSaves(), gameId);
    }

    /// <summary>Refreshes the slot's summary from the game state and saves the list; nothing when the slot is not listed.</summary>
    public void UpdateGameSaveMetadata(string? gameSaveId, Season season, SportsTeam team, PlayerProfile playerProfile)
    {
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(team);
        ArgumentNullException.ThrowIfNull(playerProfile);
        ChangeSlot(gameSaveId, save => save.Refresh(season, team, playerProfile, NowMilliseconds()));
    }

    /// <summary>Marks the last selected slot as entered in the pantheon; nothing when it is not listed.</summary>
    public void MakeGameMetadataEnterPantheon() =>
        ChangeSlot(GetLastGameSaveId(), save => save.IsPantheon = true);

    /// <summary>
    /// Deletes the slot on a worker task: its entries in the list, its folder and backup folder, and the last
    /// selected id when it names the slot. The task carries the store's failures.
    /// </summary>
    public Task DeleteGameSave(GameSaveMetadata gameSave)
    {
        ArgumentNullException.ThrowIfNull(gameSave);
        var gameId = gameSave.GameId;
        if (!IsSlotId(gameId))
        {
            Logger.LogWarning("Not deleting a save slot whose id is not a slot id: \"" + gameId + "\"");
            return Task.CompletedTask;
        }

        var saver = RequireDataSaver();
        return Task.Run(() => DeleteSlot(saver, gameId!));
    }

    /// <summary>
    /// Removes the slots a creation stopped by a crash or a kill left behind: listed, without a team name, and
    /// with nothing at all of a profile or a season in their folders. A slot whose records exist, even damaged,
    /// is kept for the restore offer. Folders that no list names (a deletion or a creation stopped between the
    /// list and the folders) go too when they hold nothing of a team; one that does is kept, since a damaged
    /// list may have fallen back to an older copy that lacks it. Returns the removed ids; nothing is removed
    /// without the file store.
    /// </summary>
    public IReadOnlyList<string> RemoveSlotsWithoutTeam()
    {
        if (RequireDataSaver() is not ZorEngine20.DataSaver store)
        {
            return [];
        }

        List<string> empty;
        lock (_slotsGate)
        {
            empty = (GetListGameSaves() ?? [])
                .Where(save => string.IsNullOrEmpty(save.TeamName) && !store.HoldsAnyRecord(save.GameId!, TeamRecordKeys))
                .Select(save => save.GameId!)
                .ToList();
            foreach (var gameId in empty)
            {
                Logger.LogWarning("Removing the save slot " + gameId + ": its creation never finished, it holds no team");
                try
                {
                    DeleteSlot(store, gameId);
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                {
                    // A folder left behind is only disk space; it must not keep the user out of the menu.
                    Logger.LogException(e);
                }
            }

            var listed = (GetListGameSaves() ?? []).Select(save => save.GameId).ToHashSet(StringComparer.Ordinal);
            foreach (var gameId in store.SlotIdsWithFolders())
            {
                if (listed.Contains(gameId) || empty.Contains(gameId) || gameId == store.GetCurrentGameId() || store.HoldsAnyRecord(gameId, TeamRecordKeys))
                {
                    continue;
                }

                Logger.LogWarning("Removing the folders of the save slot " + gameId + ": no list names it and it holds no team");
                try
                {
                    store.DeleteSaveFolder(gameId);
                    empty.Add(gameId);
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                {
                    Logger.LogException(e);
                }
            }
        }

        return empty;
    }

    /// <summary>
    /// Checks the slot as it must be before it is opened: its damaged records, else its records that disagree with
    /// each other. Damaged records a season goes on without are dropped and the slot opens without them, unless a
    /// restore would put the slot back as last saved, losing nothing. A slot that opens gets its mirror now, made of
    /// its checked records, before anything copies it over its backup.
    /// </summary>
    public SlotOpening CheckBeforeOpening(string gameId)
    {
        if (RequireDataSaver() is not ZorEngine20.DataSaver store)
        {
            return new SlotOpening([], []);
        }

        var damaged = FindUnopenableRecords(store, gameId);
        var dropped = new List<string>();
        if (damaged.Count > 0 && damaged.All(record => ExpendableRecords.Holds(record.Key)) && store.PlanRestore(gameId) != SlotRestorePoint.LastSave)
        {
            var keys = damaged.Select(record => record.Key).Distinct(StringComparer.Ordinal).ToList();
            try
            {
                store.DropRecords(gameId, keys);
                dropped.AddRange(keys);
                damaged = FindUnopenableRecords(store, gameId);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Logger.LogException(e);
            }
        }

        if (damaged.Count == 0)
        {
            store.EnsureSlotMirror(gameId);
        }

        return new SlotOpening(damaged, dropped);
    }

    // The damaged records, else the records that disagree. A mirror that holds the same disagreeing records (made
    // from the slot after the damage, by an earlier build) would only put them back: it goes, and a restore is
    // taken from the backup.
    private List<SaveFileException> FindUnopenableRecords(ZorEngine20.DataSaver store, string gameId)
    {
        if (store.FindDamagedRecords(gameId) is { Count: > 0 } damaged)
        {
            return [.. damaged];
        }

        var disagreeing = SlotRecordsAgreement.Check(_session.Sport, store, gameId);
        if (disagreeing.Count > 0)
        {
            store.DropSlotMirror(gameId);
        }

        return disagreeing;
    }

    /// <summary>
    /// Copies the current slot's folder over its backup folder; logs the outcome and never throws, since a
    /// missing backup must not keep the user out of his game.
    /// </summary>
    public void BackupCurrentGameSave()
    {
        var saver = RequireDataSaver();
        var gameId = saver.GetCurrentGameId();
        try
        {
            CopySlotFolder(saver);
            Logger.Log("Backup complete for " + gameId);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            Logger.Log("Cannot backup save");
            Logger.LogException(e);
        }
    }

    /// <summary>
    /// Puts the current slot's backup folder in place of its folder, then forgets every record kept from the
    /// replaced folder. Without a backup the store logs it and the slot stays as it is.
    /// </summary>
    public void RestoreGameSaveBackup()
    {
        var saver = RequireDataSaver();
        if (saver.GetCurrentGameId() == null)
        {
            throw new InvalidOperationException("No save slot is selected.");
        }

        saver.RestoreSaveFolder();

        // A profile or season kept from before would otherwise be saved over the restored files.
        RestartGame();
    }

    /// <summary>
    /// What a restore of the damaged slot would put back, and the day the slot would then stand at: its last save
    /// (nothing lost) when its mirror and its own whole records make one, else its state when last opened.
    /// </summary>
    public SlotRestorePlan PlanRestore(string gameId)
    {
        if (RequireDataSaver() is not ZorEngine20.DataSaver store)
        {
            return new SlotRestorePlan(SlotRestorePoint.None, null, null);
        }

        var listedDay = GetListGameSaves()?.FirstOrDefault(save => save.GameId == gameId)?.SeasonDay;
        return store.PlanRestore(gameId) switch
        {
            SlotRestorePoint.LastSave => new SlotRestorePlan(SlotRestorePoint.LastSave, listedDay, listedDay),
            SlotRestorePoint.LastOpening => new SlotRestorePlan(SlotRestorePoint.LastOpening, BackupSeasonDay(store, gameId), listedDay),
            _ => new SlotRestorePlan(SlotRestorePoint.None, null, listedDay),
        };
    }

    /// <summary>
    /// Puts one whole committed state of the slot back (see <see cref="PlanRestore"/>), never one record of another
    /// moment, and forgets every record kept from it; false, with nothing changed, when there is none.
    /// </summary>
    public bool RestoreLastGoodBackup(string gameId)
    {
        if (RequireDataSaver() is not ZorEngine20.DataSaver store)
        {
            return false;
        }

        var day = store.PlanRestore(gameId) == SlotRestorePoint.LastOpening ? BackupSeasonDay(store, gameId) : null;
        var restored = store.RestoreLastGoodBackup(gameId);
        if (restored == SlotRestorePoint.LastOpening && day is int openedDay)
        {
            // The slot list is a shared record: its entry must say the day the slot went back to.
            ChangeSlot(gameId, save => save.SeasonDay = openedDay);
        }

        RestartGame();
        return restored != SlotRestorePoint.None;
    }

    private static int? BackupSeasonDay(ZorEngine20.DataSaver store, string gameId)
    {
        try
        {
            return store.LoadFromBackup<Season>(gameId, PREFS_SEASON)?.CurrentDay;
        }
        catch (SaveFileException e)
        {
            Logger.LogException(e);
            return null;
        }
    }

    /// <summary>
    /// The slots in the order of the save list sorted by date: those saved at least once first, newest first,
    /// then the others; equal dates keep the given order.
    /// </summary>
    public static List<GameSaveMetadata> OrderByLastModification(IEnumerable<GameSaveMetadata> saves) =>
        saves.OrderByDescending(save => save.LastModificationDate > 0)
            .ThenByDescending(save => save.LastModificationDate)
            .ToList();

    private void ChangeSlot(string? gameId, Action<GameSaveMetadata> change)
    {
        if (gameId == null)
        {
            return;
        }

        lock (_slotsGate)
        {
            var saves = GetListGameSaves();
            if (saves != null && FindSlot(saves, gameId) is { } save)
            {
                change(save);
                SaveGameSaves(saves);
            }
        }
    }

    private void DeleteSlot(IDataSaver saver, string gameId)
    {
        lock (_slotsGate)
        {
            var saves = GetListGameSaves();
            if (saves != null && saves.RemoveAll(save => save.GameId == gameId) > 0)
            {
                SaveGameSaves(saves);
            }

            if (GetLastGameSaveId() == gameId)
            {
                saver.Delete(PREFS_LAST_GAME_SAVE, false);
            }
        }

        if (DeleteSlotFolders(saver, gameId))
        {
            RestartGame();
        }
    }

    // The store deletes the folders of the id it is given and leaves the selection alone; the deleted slot is
    // deselected, so that no later write lands in its folder. Returns whether it was the selected one.
    private static bool DeleteSlotFolders(IDataSaver saver, string gameId)
    {
        var wasSelected = saver.GetCurrentGameId() == gameId;
        if (wasSelected)
        {
            saver.SetCurrentGameId(null);
        }

        saver.DeleteSaveFolder(gameId);
        return wasSelected;
    }

    private static void CopySlotFolder(IDataSaver saver)
    {
        if (saver is not DataSaver store || saver.GetCurrentGameId() == null)
        {
            throw new InvalidOperationException("No save slot folder to copy.");
        }

        // The store only logs a missing folder; a backup of nothing must not be reported as complete.
        var folder = store.DetermineSavePath(store.GetFolderName(true));
        if (!Directory.Exists(folder))
        {
            throw new DirectoryNotFoundException("The save slot folder " + folder + " does not exist.");
        }

        // A damaged slot copied over its backup would destroy the last good state it can be restored from.
        if (store.FindDamagedRecords(saver.GetCurrentGameId()!) is { Count: > 0 } damaged)
        {
            throw new InvalidOperationException("The save slot is damaged, its backup is kept: " + damaged[0].Message);
        }

        store.CopySaveFolder();
    }

    // A list that is missing or cannot be read gives way to its copy, and the slots whose folders neither names are
    // rebuilt from their own records: a lost list must not hide a career, nor let the next new league write a list
    // of itself alone. What was put together is written back as the list and its copy.
    private List<GameSaveMetadata?>? LoadSlotList()
    {
        var saver = RequireDataSaver();
        if (ReadSlotList(saver, PREFS_GAME_SAVES, out var listDamaged) is { } stored)
        {
            return stored;
        }

        var copy = ReadSlotList(saver, PREFS_GAME_SAVES_BCK, out var copyDamaged);
        if (saver is not ZorEngine20.DataSaver store)
        {
            return copy ?? (listDamaged ? [] : null);
        }

        var saves = copy ?? [];
        var rebuilt = RebuildUnlistedSlots(store, saves);
        if (copy == null && rebuilt.Count == 0 && !listDamaged && !copyDamaged)
        {
            // No list, no copy, no slot folder: no slot was ever created.
            return null;
        }

        if (listDamaged || copy != null)
        {
            Logger.LogError("The save slot list was missing or damaged; it is read from its copy and the slot folders");
        }

        saves.AddRange(rebuilt);

        // Read from its copy, the list is left as it is for the next save of it to write; rebuilt, it is written
        // now, so that the slots are read from their records once and the user is told once.
        var folderInPlace = store.MoveFolderAside(PREFS_GAME_SAVES) | store.MoveFolderAside(PREFS_GAME_SAVES_BCK);
        if (rebuilt.Count > 0 || folderInPlace)
        {
            _slotListRebuilt |= rebuilt.Count > 0;
            WriteRepairedList(KeepValidSlots(saves));
        }

        return saves;
    }

    private static List<GameSaveMetadata?>? ReadSlotList(IDataSaver saver, string key, out bool damaged)
    {
        damaged = false;
        try
        {
            return saver.Load<List<GameSaveMetadata?>>(key, false);
        }
        catch (SaveFileException e)
        {
            Logger.LogError("The save slot record " + key + " cannot be read");
            Logger.LogException(e);
            damaged = true;
            return null;
        }
    }

    // Every slot with folders on the disk that the list does not name and that holds a season, with the summary its
    // own records give; a slot whose season is there but cannot be read is listed by its id alone, for the restore
    // offer. A slot with no season at all is a creation that never finished, which the list never named.
    private static List<GameSaveMetadata?> RebuildUnlistedSlots(ZorEngine20.DataSaver store, List<GameSaveMetadata?> listed)
    {
        var known = listed.Select(save => save?.GameId).ToHashSet(StringComparer.Ordinal);
        var rebuilt = new List<GameSaveMetadata?>();
        foreach (var gameId in store.SlotIdsWithFolders().Where(id => !known.Contains(id) && store.LastWriteOf(id, PREFS_SEASON) != null))
        {
            Logger.LogWarning("The save slot " + gameId + " is listed again from its own records");
            rebuilt.Add(SummaryFromRecords(store, gameId));
        }

        return rebuilt;
    }

    private static GameSaveMetadata SummaryFromRecords(ZorEngine20.DataSaver store, string gameId)
    {
        var summary = new GameSaveMetadata(gameId);
        var season = store.LoadFromAnyCopy<Season>(gameId, PREFS_SEASON);
        var profile = store.LoadFromAnyCopy<PlayerProfile>(gameId, PREFS_PLAYER);
        var team = season == null || profile?.TeamId == null ? null : season.GetTeamById<SportsTeam>(profile.TeamId);
        if (season != null && profile != null && team != null)
        {
            var saved = store.LastWriteOf(gameId, PREFS_SEASON) ?? DateTime.UtcNow;
            summary.Refresh(season, team, profile, new DateTimeOffset(saved, TimeSpan.Zero).ToUnixTimeMilliseconds());
        }

        return summary;
    }

    // The list put together is shown whether or not it could be written back.
    private void WriteRepairedList(List<GameSaveMetadata> saves)
    {
        try
        {
            SaveGameSaves(saves);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Logger.LogError("The repaired save slot list could not be written");
            Logger.LogException(e);
        }
    }

    /// <summary>
    /// Whether the slot list had to be rebuilt from the slot folders since the last call (its record and its copy
    /// were both missing or damaged), so that the user can be told; cleared by the call.
    /// </summary>
    public bool TakeSlotListRebuilt()
    {
        lock (_slotsGate)
        {
            var rebuilt = _slotListRebuilt;
            _slotListRebuilt = false;
            return rebuilt;
        }
    }

    // The copy is what a damaged list falls back on; failing to refresh it must not fail the save of the list.
    private void SaveSlotListCopy(List<GameSaveMetadata> saves)
    {
        try
        {
            RequireDataSaver().Save(PREFS_GAME_SAVES_BCK, saves, false);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Logger.LogException(e);
        }
    }

    private static List<GameSaveMetadata> KeepValidSlots(List<GameSaveMetadata?> stored)
    {
        var valid = new List<GameSaveMetadata>(stored.Count);
        foreach (var save in stored)
        {
            if (save != null && IsSlotId(save.GameId))
            {
                valid.Add(save);
            }
            else
            {
                Logger.LogWarning("Skipped a save slot entry without a slot id: \"" + save?.GameId + "\"");
            }
        }

        return valid;
    }

    private static GameSaveMetadata? FindSlot(List<GameSaveMetadata>? saves, string gameId) =>
        saves?.FirstOrDefault(save => save.GameId == gameId);

    // Only the canonical text (lower case, no white space): two spellings of one GUID would name two folders.
    private static bool IsSlotId(string? gameId) => ZorEngine20.DataSaver.IsCanonicalGameId(gameId);

    private static double NowMilliseconds() => DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();
}
