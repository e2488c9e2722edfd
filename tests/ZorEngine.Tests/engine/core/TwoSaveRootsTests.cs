namespace ZorEngine20.Tests.Core;

/// <summary>
/// Two stores on two save roots in one process, as two open sessions have them: each works at the same time as
/// the other, and every record it writes, reads or commits stays under its own root.
/// </summary>
// Outside the process-state collection on purpose: nothing here goes through the registry or any other shared state.
public sealed class TwoSaveRootsTests : IDisposable
{
    private const int Rounds = 40;

    private static readonly string[] GlobalKeys = ["PREFS_LAST", "PREFS_SETTINGS"];
    private static readonly string[] SlotKeys = ["PREFS_GAMEDAY0", "PREFS_GAMEDAY1", "PREFS_GAMEDAY2", "PREFS_RECORD0", "PREFS_RECORD1", "PREFS_RECORD2", "PREFS_RECORD3", "PREFS_SEASON"];

    private readonly Store _first = new("first", "0f8fad5b-d9cb-469f-a165-70867728950e");
    private readonly Store _second = new("second", "7c9e6679-7425-40de-944b-e07fc1f90ae7");

    public void Dispose()
    {
        _first.Dispose();
        _second.Dispose();
    }

    [Fact]
    public async Task Two_stores_used_at_once_each_keep_only_their_own_records_under_their_own_root()
    {
        foreach (var store in new[] { _first, _second })
        {
            store.Saver.Init();
            store.Saver.SetCurrentGameId(store.Slot);
        }

        using var start = new Barrier(2);
        await Task.WhenAll(Task.Run(() => Work(_first, start)), Task.Run(() => Work(_second, start)));

        foreach (var store in new[] { _first, _second })
        {
            Assert.Equal(["Save", "Save_" + store.Slot, "Save_" + store.Slot + DataSaver.MirrorFolderSuffix], Directory.GetDirectories(store.SaveRoot).Select(Path.GetFileName).Order(StringComparer.Ordinal));
            Assert.Equal(GlobalKeys, RecordKeys(Path.Combine(store.SaveRoot, "Save")));
            Assert.Equal(SlotKeys, RecordKeys(Path.Combine(store.SaveRoot, "Save_" + store.Slot)));

            // Read back by a store opened afresh on the root, past anything the working store held.
            var reopened = new DataSaver(store.Folder);
            reopened.Init();
            reopened.SetCurrentGameId(store.Slot);
            var last = store.Owner + (Rounds - 1);
            Assert.All(GlobalKeys, key => Assert.Equal(last, reopened.Load<string>(key, false)));
            Assert.Equal(last, reopened.Load<string>("PREFS_SEASON", true));
        }
    }

    // Single records and units of three, each read back at once: global keys are the same on both roots.
    private static void Work(Store store, Barrier start)
    {
        var saver = store.Saver;
        start.SignalAndWait();
        for (var round = 0; round < Rounds; round++)
        {
            var value = store.Owner + round;
            saver.Save("PREFS_SETTINGS", value, false);
            saver.Save("PREFS_RECORD" + (round % 4), value, true);
            using (var unit = saver.BeginUnit("day"))
            {
                saver.Save("PREFS_SEASON", value, true);
                saver.Save("PREFS_GAMEDAY" + (round % 3), value, true);
                saver.Save("PREFS_LAST", value, false);
                unit.Commit();
            }

            Assert.Equal(value, saver.Load<string>("PREFS_SETTINGS", false));
            Assert.Equal(value, saver.Load<string>("PREFS_SEASON", true));
            Assert.Equal(value, saver.Load<string>("PREFS_LAST", false));
        }
    }

    private static List<string> RecordKeys(string folder) =>
        Directory.GetFiles(folder, "*" + SaveManager.RecordExtension)
            .Select(file => Path.GetFileName(file)[..^SaveManager.RecordExtension.Length])
            .Order(StringComparer.Ordinal)
            .ToList();

    private sealed class Store : IDisposable
    {
        public Store(string owner, string slot)
        {
            Owner = owner;
            Slot = slot;
            Folder = Path.Combine(Path.GetTempPath(), "zor-tests", Guid.NewGuid().ToString("N"));
            Directory.CreateDirectory(Folder);
            Saver = new DataSaver(Folder);
        }

        public string Owner { get; }

        public string Slot { get; }

        public string Folder { get; }

        public string SaveRoot => Path.Combine(Folder, SaveManager.RootFolderName);

        public DataSaver Saver { get; }

        public void Dispose()
        {
            try
            {
                Directory.Delete(Folder, recursive: true);
            }
            catch (IOException)
            {
                // A leftover temporary folder is harmless.
            }
        }
    }
}
