using ZorEngine20.Models.Challenges;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Game;

/// <summary>Writing the list: never two writes at once, and never a request lost while one runs.</summary>
// The list is copied on the caller's thread, under the gate, so a write never reads a list the main thread is
// changing; a save asked for while a write runs marks the list dirty, and the running write writes it again.
public sealed partial class ChallengesEngine
{
    // Only a guard against a hung write; it times nothing.
    private static readonly TimeSpan WriteWaitGuard = TimeSpan.FromSeconds(30);

    private bool _isSaveLocked;
    private bool _isSaveDirty;
    private Task _runningWrite = Task.CompletedTask;

    /// <summary>Writes the list on a worker task; during a running write the list is written again when it ends.</summary>
    public Task SaveChallenges()
    {
        var saver = _session.Data.RequireDataSaver();
        lock (_gate)
        {
            if (_isSaveLocked)
            {
                _isSaveDirty = true;
                return _runningWrite;
            }

            _isSaveLocked = true;
            _runningWrite = WriteUntilClean(saver, CopyList());
            return _runningWrite;
        }
    }

    /// <summary>Writes the list now; during a running write the list is written again when it ends.</summary>
    public void SaveChallengesSync()
    {
        var saver = _session.Data.RequireDataSaver();
        List<Challenge> copy;
        lock (_gate)
        {
            if (_isSaveLocked)
            {
                _isSaveDirty = true;
                return;
            }

            _isSaveLocked = true;
            copy = CopyList();
        }

        try
        {
            saver.Save(PREFS_CHALLENGES, copy, true);
        }
        finally
        {
            lock (_gate)
            {
                _isSaveLocked = false;
            }
        }
    }

    /// <summary>
    /// Waits, between tests, for the write in progress and the rewrites it owes: the write goes to whichever save
    /// folder is current when it runs, so one still running would land in the next test's, or in a folder being deleted.
    /// </summary>
    internal void WaitForWritesForTests()
    {
        Task running;
        lock (_gate)
        {
            running = _runningWrite;
        }

        try
        {
            _ = running.Wait(WriteWaitGuard);
        }
        catch (AggregateException)
        {
            // A failed write was logged where it failed.
        }
    }

    // Completes when the write in progress, and the rewrites it owes, are done; a failed one was logged by its caller.
    private async Task WaitForRunningWrite()
    {
        Task running;
        lock (_gate)
        {
            running = _runningWrite;
        }

        try
        {
            await running.ConfigureAwait(false);
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    private async Task WriteUntilClean(Interfaces.IDataSaver saver, List<Challenge> copy)
    {
        try
        {
            while (true)
            {
                await saver.SaveAsync(PREFS_CHALLENGES, copy, true).ConfigureAwait(false);
                lock (_gate)
                {
                    if (!_isSaveDirty)
                    {
                        _isSaveLocked = false;
                        return;
                    }

                    _isSaveDirty = false;
                    copy = CopyList();
                }
            }
        }
        catch
        {
            lock (_gate)
            {
                _isSaveLocked = false;
                _isSaveDirty = false;
            }

            throw;
        }
    }

    // Called under the gate: the challenges themselves are copied, since the main thread goes on changing them.
    private List<Challenge> CopyList() => [.. _listChallenges.Select(challenge => challenge.Copy())];
}
