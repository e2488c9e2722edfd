namespace ZorEngine20.Interfaces;

/// <summary>The keyed save store: every record is stored whole under a key, globally or in the current slot.</summary>
public interface IDataSaver
{
    /// <summary>Writes the record; null data deletes the key instead.</summary>
    void Save(string key, object? data, bool useGameId);

    /// <summary>Runs <see cref="Save"/> on a worker thread; the task carries its failure.</summary>
    Task SaveAsync(string key, object? data, bool useGameId);

    /// <summary>The save root this store keeps everything under, with its trailing separator.</summary>
    string BaseSavePath { get; }

    /// <summary>Makes the save root ready: finishes or drops the units a stopped process left in it.</summary>
    void Init();

    void Delete(string key, bool useGameId);

    /// <summary>Reads the record; the empty value of T when nothing is stored.</summary>
    T? Load<T>(string key, bool useGameId);

    /// <summary>Deletes every file of the global folder.</summary>
    void DeleteAll();

    void SetCurrentGameId(string? gameId);

    string? GetCurrentGameId();

    /// <summary>Replaces the current slot's folder by its backup folder.</summary>
    void RestoreSaveFolder();

    /// <summary>Deletes the slot's folder and its backup folder, whichever slot is selected.</summary>
    void DeleteSaveFolder(string gameId);

    /// <summary>Opens a unit of work whose writes are committed together; a store that writes at once gives a unit that does nothing.</summary>
    SaveUnit BeginUnit(string name);

    /// <summary>Deletes at most 140 stored game-day files of the current slot.</summary>
    void DeleteAllGameDays();

    /// <summary>
    /// Whether the record last handed to <see cref="Save"/> under the key is the one on disk, nothing newer held
    /// for it: a caller that knows the record has not changed since may leave the next save of it out. A store
    /// that cannot tell says no, and every save goes through.
    /// </summary>
    bool HoldsLastSaved(string key, bool useGameId) => false;
}
