using Assets.Scripts.Platform;
using Assets.Scripts.Services;
using Assets.Scripts.UI.Navigation;
using ZorEngine20;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.Scenes;

/// <summary>
/// The base of the three scene controllers: each acts once, while its scene is switched in, so that the
/// first frame drawn already shows the scene. It makes the scene's engine facade, string table and screen stack,
/// and hands the game's session to the stack, which hands it to every screen it pushes.
/// </summary>
// The mobile base step (physics off, 60 frames per second) has nothing to do here: the platform has no physics
// and the window already steps at a fixed 60 frames per second.
public abstract class QuorvelScene : SceneController
{
    private EngineSession? _session;
    private DataSaver? _store;

    protected QuorvelScene(SceneHandoff handoff)
    {
        ArgumentNullException.ThrowIfNull(handoff);
        Handoff = handoff;
    }

    /// <summary>The sport this game plays: the scenes start its league and the start-up warms its readers.</summary>
    public static SportModule PlayedSport => FootballModule.Instance;

    /// <summary>The scene's screen stack; null for a scene without screens.</summary>
    public ScreenManager? Screens { get; private set; }

    protected SceneHandoff Handoff { get; }

    /// <summary>The game this scene shows: the one the scene before it handed over, else a session of its own.</summary>
    // From here on the session is handed, never fetched.
    protected EngineSession Session => _session ??= Handoff.Session ??= Handoff.OpenSession();

    /// <summary>
    /// Opens a session of its own for the slot this scene opens and hands it to the scenes after it: the menu's
    /// session, with whatever it held of another slot, is disposed once its queued work is done.
    /// </summary>
    protected void OpenSlotSession() => _session = Handoff.Session = Handoff.OpenSession();

    /// <summary>The back key goes to the top screen; the bottom one asks before the game closes. Only a scene without screens lets it close the game.</summary>
    public override bool OnBack() => Screens?.HandleBack() ?? false;

    /// <summary>A facade holding a new save store on the scene's save root and the authored data assets, read ahead for the first scene.</summary>
    protected ZorEngine CreateEngine()
    {
        if (Handoff.TakePreloadedEngine() is not { } engine)
        {
            engine = new ZorEngine();
            engine.LoadAssets(Session, new JsonGameAssets());
        }

        engine.DataSaver = _store = new DataSaver(Handoff.SaveRoot);
        Loop.Quitting += CloseStore;
        return engine;
    }

    // The next scene makes a store of its own on the same root, which would replay whatever journals this one
    // leaves standing: they are closed here, so nothing it replays can be older than a record written since.
    protected override void OnDestroy()
    {
        Loop.Quitting -= CloseStore;
        CloseStore();
        base.OnDestroy();
    }

    // A clean close: the record files the standing journals wrote are flushed and the journals dropped, so the next
    // store, or the next start, has nothing to replay. Should it fail, nothing is lost: the next start replays them.
    private void CloseStore()
    {
        try
        {
            _store?.Checkpoint();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Logger.LogException(e);
        }
    }

    /// <summary>The scene's string table, made before anything that translates itself.</summary>
    protected TranslationService CreateStrings() => TranslationService.Find(Loop) ?? TranslationService.Create(Loop);

    protected ScreenManager CreateScreens()
    {
        var holder = new SceneObject(Loop, nameof(ScreenManager), null, SceneObject);
        Screens = holder.AddComponent<ScreenManager>();
        Screens.Session = Session;
        Screens.ScreensContainer = ScreenManager.CreateContainer(holder);
        return Screens;
    }
}
