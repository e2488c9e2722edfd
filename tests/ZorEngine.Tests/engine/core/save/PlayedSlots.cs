using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Core.Save;

/// <summary>
/// Save roots holding one small played league each, made once for the damage tests: one created and played in a
/// single run (never opened again), one opened again after two days as the loading scene opens it (checked, backed
/// up) and played one day more, and the same opened one from before slots had mirrors (its mirror taken away).
/// </summary>
public sealed class PlayedSlots : IDisposable
{
    public const string NeverReopened = "never reopened";
    public const string Reopened = "reopened";
    public const string ReopenedWithoutMirror = "reopened, saved before mirrors";

    private readonly string _folder = Path.Combine(Path.GetTempPath(), "zor-played-" + Guid.NewGuid().ToString("N"));
    private readonly Dictionary<string, string> _roots = [];

    public PlayedSlots()
    {
        // The engine's days are awaited on a thread of their own: the constructor cannot be asynchronous.
        Task.Run(Make).GetAwaiter().GetResult();
    }

    public string SlotId { get; private set; } = string.Empty;

    public string ReopenedSlotId { get; private set; } = string.Empty;

    /// <summary>The save root (the folder holding "VA22") of the mode.</summary>
    public string RootOf(string mode) => _roots[mode];

    public void Dispose()
    {
        try
        {
            Directory.Delete(_folder, recursive: true);
        }
        catch (IOException)
        {
            // A leftover temporary folder is harmless.
        }
    }

    private async Task Make()
    {
        using (var slot = new FacadeSlot())
        {
            var season = slot.StartLeague(4401);
            for (var day = 0; day < 3; day++)
            {
                await FacadeSlot.FinishDay(season);
            }

            // Closed as the game closes: the damage is done to files on the disk, no journal left to replay them.
            slot.Root.Saver.Checkpoint();
            SlotId = slot.Root.Saver.GetCurrentGameId()!;
            _roots[NeverReopened] = Copy(slot.Root.Root, NeverReopened);
        }

        using (var slot = new FacadeSlot())
        {
            var season = slot.StartLeague(4402);
            await FacadeSlot.FinishDay(season);
            await FacadeSlot.FinishDay(season);

            // As the loading scene opens a slot: every record checked, then the backup of this opening.
            Assert.Empty(slot.Root.Saver.FindDamagedRecords(slot.Root.Saver.GetCurrentGameId()!));
            slot.Root.Saver.CopySaveFolder();
            await FacadeSlot.FinishDay(season);
            slot.Root.Saver.Checkpoint();
            var reopened = Copy(slot.Root.Root, Reopened);
            _roots[Reopened] = reopened;
            _roots[ReopenedWithoutMirror] = Copy(reopened, ReopenedWithoutMirror);
            var mirror = Path.Combine(_roots[ReopenedWithoutMirror], SaveManager.RootFolderName, DataSaver.GlobalFolderName + "_" + slot.Root.Saver.GetCurrentGameId() + DataSaver.MirrorFolderSuffix);
            Directory.Delete(mirror, recursive: true);
            ReopenedSlotId = slot.Root.Saver.GetCurrentGameId()!;
        }
    }

    /// <summary>The slot id of the mode's root.</summary>
    public string SlotOf(string mode) => mode == NeverReopened ? SlotId : ReopenedSlotId;

    private string Copy(string root, string name)
    {
        var target = Path.Combine(_folder, name.Replace(' ', '-').Replace(',', '-'));
        CopyTree(root, target);
        return target;
    }

    /// <summary>Copies a folder and everything under it.</summary>
    public static void CopyTree(string source, string target)
    {
        Directory.CreateDirectory(target);
        foreach (var file in Directory.GetFiles(source))
        {
            File.Copy(file, Path.Combine(target, Path.GetFileName(file)));
        }

        foreach (var folder in Directory.GetDirectories(source))
        {
            CopyTree(folder, Path.Combine(target, Path.GetFileName(folder)));
        }
    }
}
