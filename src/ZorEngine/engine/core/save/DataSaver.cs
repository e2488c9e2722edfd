using ZorEngine20.Models.Game;
using ZorEngine20.Interfaces;

namespace ZorEngine20;

/// <summary>The save store of the game: records by key in the global folder or in the current slot's folder.</summary>
public sealed class DataSaver : IDataSaver
{
    public const string GlobalFolderName = "Save";
    public const string BackupFolderSuffix = "_bck";
    public const int MaxGameDayFilesPerCall = 140;
    public const int MaxArticleFilesPerCall = 200;

    private const string GameDayKeyPart = "PREFS_GAMEDAY";
    private const string ArticleKeyPart = "pellam_";

    private readonly string? _saveRoot;
    private string? currentGameId;

    /// <summary>A store under the given root; without one, the environment's override or the user's application data.</summary>
    public DataSaver(string? saveRoot = null)
    {
        _saveRoot = saveRoot;
    }

    public void Init() => SaveManager.Init(_saveRoot);

    public void Save(string key, object? data, bool useGameId)
    {
        CheckKey(key);
        SaveInFolder(key, data, GetFolderName(useGameId));
    }

    public Task SaveAsync(string key, object? data, bool useGameId)
    {
        // The folder is fixed now, on the caller's thread, so a slot switch meanwhile cannot redirect the write.
        CheckKey(key);
        var folder = GetFolderName(useGameId);
        return Task.Run(() => SaveInFolder(key, data, folder));
    }

    public void Delete(string key, bool useGameId)
    {
        CheckKey(key);
        SaveManager.Delete(key, GetFolderName(useGameId));
    }

    public T? Load<T>(string key, bool useGameId)
    {
        CheckKey(key);
        return SaveManager.Load<T>(key, GetFolderName(useGameId));
    }

    public void DeleteAll() => SaveManager.DeleteAll(GlobalFolderName);

    /// <summary>Selects the slot; only ids of the form the game generates are taken, since they become folder names.</summary>
    public void SetCurrentGameId(string? gameId)
    {
        if (gameId != null)
        {
            CheckGameId(gameId);
        }

        currentGameId = gameId;
    }

    public string? GetCurrentGameId() => currentGameId;

    /// <summary>"Save" for the global records, else "Save_" followed by the selected slot's id.</summary>
    public string GetFolderName(bool useGameId) => useGameId ? GlobalFolderName + "_" + currentGameId : GlobalFolderName;

    /// <summary>Makes the slot's backup folder a mirror of the slot folder; an unwritten slot leaves its backup as it was.</summary>
    public void CopySaveFolder()
    {
        var slot = GetFolderName(true);

        // A copy over the old backup would keep records the slot has since deleted (a finished match, purged game
        // days), and a restore would bring them back: the backup starts empty whenever there is a slot to copy.
        if (Directory.Exists(SaveManager.DetermineSavePath(slot)))
        {
            DeleteFolder(SaveManager.DetermineSavePath(slot + BackupFolderSuffix));
        }

        SaveManager.CopyFolder(slot, slot + BackupFolderSuffix, true);
    }

    public void RestoreSaveFolder()
    {
        var slot = GetFolderName(true);
        SaveManager.RestoreFolder(slot + BackupFolderSuffix, slot);
    }

    public void DeleteSaveFolder(string gameId)
    {
        CheckGameId(gameId);
        currentGameId = gameId;
        var slot = GetFolderName(true);
        DeleteFolder(SaveManager.DetermineSavePath(slot));
        DeleteFolder(SaveManager.DetermineSavePath(slot + BackupFolderSuffix));
    }

    public void DeleteAllGameDays() => DeleteSlotFilesContaining(GameDayKeyPart, MaxGameDayFilesPerCall);

    /// <summary>Deletes at most 200 stored news articles of the current slot.</summary>
    public void DeleteAllPellamArticles() => DeleteSlotFilesContaining(ArticleKeyPart, MaxArticleFilesPerCall);

    // A failed write is logged and tried once more; the second failure reaches the caller.
    private static void SaveInFolder(string key, object? data, string folder)
    {
        if (data == null)
        {
            SaveManager.Delete(key, folder);
            return;
        }

        try
        {
            SaveManager.Save(data, key, folder);
        }
        catch (Exception e)
        {
            Logger.LogException(e);
            SaveManager.Save(data, key, folder);
        }
    }

    private void DeleteSlotFilesContaining(string keyPart, int limit)
    {
        var files = Directory.GetFiles(SaveManager.DetermineSavePath(GetFolderName(true)))
            .Where(path => Path.GetFileName(path).Contains(keyPart, StringComparison.Ordinal))
            .Take(limit);
        foreach (var file in files)
        {
            File.Delete(file);
        }
    }

    private static void DeleteFolder(string path)
    {
        if (Directory.Exists(path))
        {
            Directory.Delete(path, recursive: true);
        }
    }

    private static void CheckGameId(string gameId)
    {
        if (!Guid.TryParseExact(gameId, "D", out _))
        {
            throw new ArgumentException($"\"{gameId}\" is not a save slot id.", nameof(gameId));
        }
    }

    // Keys name files; some carry ids read from saved records, so none may step out of its folder.
    private static void CheckKey(string key)
    {
        if (string.IsNullOrEmpty(key) || key.Contains('/') || key.Contains('\\') || key.Contains("..", StringComparison.Ordinal)
            || key.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0)
        {
            throw new ArgumentException($"\"{key}\" is not a record key.", nameof(key));
        }
    }
}
