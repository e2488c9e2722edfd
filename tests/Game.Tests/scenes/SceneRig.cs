using System.Security.Cryptography;
using Assets.Scripts.Platform;
using Assets.Scripts.Scenes;
using Assets.Scripts.Services;
using Assets.Scripts.UI.Screens;
using Game.Tests.Platform;
using Game.Tests.UI;
using ZorEngine20;
using ZorEngine20.Models;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace Game.Tests.Scenes;

/// <summary>
/// The game's scenes on a hand-driven frame loop over a fresh temporary save root, with a fresh registry
/// and football container; records are arranged with a store of their own, past every cache. The engine's
/// log is kept. Everything is reset when disposed.
/// </summary>
internal sealed class SceneRig : IDisposable
{
    private readonly EngineSession _first = TestSession.Begin();
    private readonly List<EngineSession> _opened = [];

    /// <summary>The session the scenes show: the rig's own until the loading scene opens a slot in a new one.</summary>
    public EngineSession Session => Handoff.Session ?? _first;

    // Deletions, saves and whole advances of days run on worker tasks; this only bounds a hang, it times nothing,
    // and a slow machine playing ten days in a debug build must stay well inside it.
    private const int WorkerPumpGuard = 20000;

    private readonly LogCapture _log = new();

    public SceneRig()
    {
        Root = Path.Combine(Path.GetTempPath(), "zor-game-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Root);
        Store = new DataSaver(Root);
        Store.Init();
        Clock = HeadlessUi.CreateClock(0.05f);
        SeasonTemplates.Register(Clock.Loop.Templates);
        Handoff = new SceneHandoff(Root) { Session = _first, OpenSession = OpenSession };
        GameScenes.Register(Clock.Loop.Scenes, Handoff);
    }

    public string Root { get; }

    // As the game makes the slot's session the process's own, the rig makes it the test's: what the scenes run and
    // what the test reads afterwards meet in it. The log follows.
    private EngineSession OpenSession()
    {
        Handoff.Session?.Dispose();
        var session = new EngineSession(_first.Sport) { LogSink = _first.LogSink };
        _ = session.Enter();
        _opened.Add(session);
        return session;
    }

    /// <summary>Arranges records straight on disk; it shares no cache with the registry.</summary>
    public DataSaver Store { get; }

    public FakeFrameClock Clock { get; }

    public SceneHandoff Handoff { get; }

    public FrameLoop Loop => Clock.Loop;

    public IEnumerable<string> Log => _log.Lines.Select(line => line.Text);

    public string? SceneName => Loop.Scenes.ActiveSceneName;

    /// <summary>The screen on top of the scene's stack.</summary>
    public SceneObject? TopScreen => (Loop.Scenes.Controller as QuorvelScene)?.Screens?.CurrentScreen;

    public string Folder(string folderName) => Path.Combine(Root, SaveManager.RootFolderName, folderName);

    public static string SlotFolder(string gameId) => DataSaver.GlobalFolderName + "_" + gameId;

    /// <summary>Writes the slot list (in this order) and, when given, the last selected slot.</summary>
    public void ArrangeSlots(IEnumerable<GameSaveMetadata> saves, string? lastGameId)
    {
        Store.Save(DataContainer.PREFS_GAME_SAVES, saves.ToList(), false);
        if (lastGameId is not null)
        {
            Store.Save(DataContainer.PREFS_LAST_GAME_SAVE, lastGameId, false);
        }
    }

    public void ArrangeRecord(string gameId, string key, object record)
    {
        Store.SetCurrentGameId(gameId);
        Store.Save(key, record, true);
        Store.SetCurrentGameId(null);

        // As a closed game leaves its slot: no journal standing, which the next store would replay.
        Store.Checkpoint();
    }

    /// <summary>Replaces a record of the slot by bytes that cannot be read back.</summary>
    public void DamageRecord(string gameId, string key) =>
        File.WriteAllBytes(Path.Combine(Folder(SlotFolder(gameId)), key + SaveManager.RecordExtension), [0xC1, 0xFF, 0x00, 0x13]);

    public static GameSaveMetadata Slot(string teamName, double lastModification = 0, string? color = null) =>
        new(RandomExtension.GenerateId()) { TeamName = teamName, LastModificationDate = lastModification, TeamColor = color };

    /// <summary>Starts the game as the window does and runs its first frame.</summary>
    public MainMenuScreen StartMenu()
    {
        Loop.Scenes.LoadScene(SceneNames.MainMenu);
        Clock.Advance();
        return Screen<MainMenuScreen>();
    }

    public T Screen<T>()
        where T : class =>
        TopScreen?.GetComponent<T>() ?? throw new InvalidOperationException($"The top screen is {TopScreen?.Name ?? "none"}, not a {typeof(T).Name}.");

    /// <summary>Frames until the scene is on, at most the guard's count.</summary>
    public void AdvanceToScene(string sceneName, int guard = 10)
    {
        for (var frame = 0; frame < guard && SceneName != sceneName; frame++)
        {
            Clock.Advance();
        }
    }

    /// <summary>Frames until the worker's task and its continuation on the loop have finished.</summary>
    public void PumpUntil(Task task)
    {
        for (var i = 0; i < WorkerPumpGuard && !task.IsCompleted; i++)
        {
            Clock.Advance();
            Thread.Sleep(1);
        }

        Assert.True(task.IsCompleted, "The worker task did not finish.");
        task.GetAwaiter().GetResult();
    }

    /// <summary>Runs a screen handler as a click would: on the loop's thread context, so that its awaits come back to the loop.</summary>
    public void OnLoop(Action handler)
    {
        var previous = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(Loop.Context);
        try
        {
            handler();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(previous);
        }
    }

    public string? ShownToast => ToastService.Find(Loop)?.CurrentToast?.Text;

    public string Translate(string key) => TranslationService.Find(Loop)?.GetString(key) ?? string.Empty;

    /// <summary>A digest of every file under the save root's folders of the slot and of the global slot records.</summary>
    public IReadOnlyDictionary<string, string> Fingerprint(string gameId)
    {
        var files = new[] { SlotFolder(gameId), SlotFolder(gameId) + DataSaver.BackupFolderSuffix }
            .Select(Folder)
            .Where(Directory.Exists)
            .SelectMany(folder => Directory.GetFiles(folder, "*", SearchOption.AllDirectories))
            .Concat(new[] { DataContainer.PREFS_GAME_SAVES, DataContainer.PREFS_LAST_GAME_SAVE }
                .Select(key => Path.Combine(Folder(DataSaver.GlobalFolderName), key + SaveManager.RecordExtension)));
        return files.ToDictionary(
            file => Path.GetRelativePath(Root, file),
            file => File.Exists(file) ? Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file))) : "missing");
    }

    public void Dispose()
    {
        _log.Dispose();
        _opened.ForEach(session => session.Dispose());
        TestSession.End();
        try
        {
            Directory.Delete(Root, recursive: true);
        }
        catch (IOException)
        {
            // A leftover temporary folder is harmless.
        }
    }
}
