using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Core.Save;

/// <summary>
/// One small league played four days and closed, kept in two kinds of slot: as this build leaves it (its mirror
/// standing) and as an earlier build left it, with neither mirror nor backup; beside them, the same slot's folder
/// as it stood before its first day, to take older copies of its records from.
/// </summary>
public sealed class AgedSlots : IDisposable
{
    public const string Mirrored = "with its mirror";
    public const string Bare = "without mirror or backup";

    private readonly string _folder = Path.Combine(Path.GetTempPath(), "zor-aged-" + Guid.NewGuid().ToString("N"));

    public AgedSlots()
    {
        Task.Run(Make).GetAwaiter().GetResult();
    }

    public string SlotId { get; private set; } = string.Empty;

    /// <summary>The slot's folder before its first day.</summary>
    public string EarlierSlotFolder => Path.Combine(_folder, "earlier");

    /// <summary>The save root (the folder holding "VA22") of the kind of slot.</summary>
    public string RootOf(string kind) => Path.Combine(_folder, kind == Mirrored ? "mirrored" : "bare");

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
        using var slot = new FacadeSlot();
        var season = slot.StartLeague(4403);
        slot.Root.Saver.Checkpoint();
        SlotId = slot.Root.Saver.GetCurrentGameId()!;
        PlayedSlots.CopyTree(slot.SlotFolder, EarlierSlotFolder);
        for (var day = 0; day < 4; day++)
        {
            await FacadeSlot.FinishDay(season);
        }

        slot.Root.Saver.Checkpoint();
        PlayedSlots.CopyTree(slot.Root.Root, RootOf(Mirrored));
        PlayedSlots.CopyTree(slot.Root.Root, RootOf(Bare));
        Directory.Delete(Path.Combine(RootOf(Bare), SaveManager.RootFolderName, DataSaver.GlobalFolderName + "_" + SlotId + DataSaver.MirrorFolderSuffix), recursive: true);
    }
}
