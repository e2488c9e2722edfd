/*
 * Wraps another save store to show on which thread saving and loading happen. Save and Load note
 * the key and the calling thread, then pass the call on; the remaining store calls are forwarded
 * without a note. The data itself lives only in the inner store, so results are the same as
 * without the wrapper.
 */
using System.Collections.Concurrent;
using ZorEngine20.Interfaces;

namespace ZorEngine20.Tests.Core;

/// <summary>The temporary save store, recording the thread of every write and every read of a key.</summary>
internal sealed class RecordingDataSaver(IDataSaver inner) : IDataSaver
{
    /// <summary>
    /// Concurrent because saves may come from several threads at once, which a plain list does not
    /// allow.
    /// </summary>
    public ConcurrentQueue<(string Key, int ThreadId)> Writes { get; } = new();

    public ConcurrentQueue<(string Key, int ThreadId)> Reads { get; } = new();

    /// <summary>The thread of the key's latest write.</summary>
    public int LastWriteThread(string key) => Writes.Last(write => write.Key == key).ThreadId;

    public void Save(string key, object? data, bool useGameId)
    {
        // Noted before the inner call, so a save that throws still leaves its entry.
        Writes.Enqueue((key, Environment.CurrentManagedThreadId));
        inner.Save(key, data, useGameId);
    }

    public Task SaveAsync(string key, object? data, bool useGameId) => inner.SaveAsync(key, data, useGameId);

    public string BaseSavePath => inner.BaseSavePath;

    public void Init() => inner.Init();

    public void Delete(string key, bool useGameId) => inner.Delete(key, useGameId);

    public T? Load<T>(string key, bool useGameId)
    {
        // Noted even when the inner store has nothing under the key.
        Reads.Enqueue((key, Environment.CurrentManagedThreadId));
        return inner.Load<T>(key, useGameId);
    }

    public void DeleteAll() => inner.DeleteAll();

    public void SetCurrentGameId(string? gameId) => inner.SetCurrentGameId(gameId);

    public string? GetCurrentGameId() => inner.GetCurrentGameId();

    public void RestoreSaveFolder() => inner.RestoreSaveFolder();

    public void DeleteSaveFolder(string gameId) => inner.DeleteSaveFolder(gameId);

    public void DeleteAllGameDays() => inner.DeleteAllGameDays();

    public SaveUnit BeginUnit(string name) => inner.BeginUnit(name);

    public bool HoldsLastSaved(string key, bool useGameId) => inner.HoldsLastSaved(key, useGameId);
}
