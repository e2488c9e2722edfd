/*
 * Wraps another store and holds each SaveAsync at a gate until Release is called, while Save and
 * the other members go straight to the inner store. The count rises before the wait, so a test can
 * see that a write has begun, act, and then let it through.
 */
using ZorEngine20.Interfaces;

namespace ZorEngine20.Tests.Features.Challenges;

/// <summary>A store whose worker writes wait until released, so a test can act while one runs; it counts them.</summary>
internal sealed class HeldWritesDataSaver(IDataSaver inner) : IDataSaver
{
    /// <summary>
    /// Waiting writes resume asynchronously, so the thread that calls Release does not run them
    /// itself.
    /// </summary>
    private readonly TaskCompletionSource _release = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public int AsyncWrites;

    /// <summary>
    /// A second call does nothing, and the gate stays open, so later writes pass without waiting.
    /// </summary>
    public void Release() => _release.TrySetResult();

    public async Task SaveAsync(string key, object? data, bool useGameId)
    {
        Interlocked.Increment(ref AsyncWrites);
        await _release.Task.ConfigureAwait(false);
        await inner.SaveAsync(key, data, useGameId).ConfigureAwait(false);
    }

    public void Save(string key, object? data, bool useGameId) => inner.Save(key, data, useGameId);

    public string BaseSavePath => inner.BaseSavePath;

    public void Init() => inner.Init();

    public void Delete(string key, bool useGameId) => inner.Delete(key, useGameId);

    public T? Load<T>(string key, bool useGameId) => inner.Load<T>(key, useGameId);

    public void DeleteAll() => inner.DeleteAll();

    public void SetCurrentGameId(string? gameId) => inner.SetCurrentGameId(gameId);

    public string? GetCurrentGameId() => inner.GetCurrentGameId();

    public void RestoreSaveFolder() => inner.RestoreSaveFolder();

    public void DeleteSaveFolder(string gameId) => inner.DeleteSaveFolder(gameId);

    public void DeleteAllGameDays() => inner.DeleteAllGameDays();

    public SaveUnit BeginUnit(string name) => inner.BeginUnit(name);
}
