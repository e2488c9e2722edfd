/*
 * Checks when a scene switch takes effect, what it destroys and how waiting code resumes after it.
 * A load is a request: the switch comes at the end of the frame that is running or, if asked
 * between frames, at the end of the next one, and the new controller starts a frame later. A scene
 * has to be registered with a factory before it can be loaded, which the Register helper does
 * while handing back a counter for the controller. Hook logs and captured variables record what
 * was seen on which frame.
 */
using System.Collections;
using Assets.Scripts.Platform;

namespace Game.Tests.Platform;

public sealed class SceneManagerTests
{
    private readonly FakeFrameClock _clock = new();

    [Fact]
    public void TheSwitchHappensAtTheEndOfTheFrameAndTheControllerStartsOnceOnTheNextOne()
    {
        var menu = Register(SceneNames.MainMenu);
        var game = Register(SceneNames.Game);
        _clock.Loop.Scenes.LoadScene(SceneNames.MainMenu);
        _clock.Advance();
        string? seenInTheSameFrame = null;
        var asker = new SceneObject(_clock.Loop, "asker").AddComponent(new HookLog([], "asker"));
        // The asker must live through the switch, as objects of the old scene are destroyed with
        // it.
        _clock.Loop.Scenes.KeepAcrossScenes(asker.SceneObject);
        asker.OnUpdate = probe =>
        {
            // Asks from inside an update, on the second of the two frames advanced below. The
            // exact match makes it ask once, though the asker goes on updating, and the name is
            // read straight after the request to show that the old scene is still active.
            if (probe.Updates == 2)
            {
                probe.Loop.Scenes.LoadScene(SceneNames.Game);
                seenInTheSameFrame = probe.Loop.Scenes.ActiveSceneName;
            }
        };

        _clock.Advance(2);

        Assert.Equal(SceneNames.MainMenu, seenInTheSameFrame);
        Assert.Equal(SceneNames.Game, _clock.Loop.Scenes.ActiveSceneName);
        Assert.Equal(0, game.Starts);
        // Three frames rather than one, so a controller started again on a later frame would be
        // noticed.
        _clock.Advance(3);
        Assert.Equal(1, menu.Starts);
        Assert.Equal(1, game.Starts);
        // The manager's controller must be the very instance the factory made, on an object named
        // after the scene.
        Assert.Same(_clock.Loop.Scenes.Controller, game.Last);
        Assert.Equal(SceneNames.Game, game.Last!.SceneObject.Name);
    }

    [Fact]
    public void TheOldScenesObjectsAreDestroyedExceptThoseKept()
    {
        Register(SceneNames.MainMenu);
        Register(SceneNames.Game);
        _clock.Loop.Scenes.LoadScene(SceneNames.MainMenu);
        _clock.Advance();
        var log = new List<string>();
        var screen = _clock.Create("screen");
        // A child of the screen, so its destroy hook on frame 2 shows that the switch takes whole
        // trees, not just roots.
        var cell = _clock.Create("cell", screen);
        cell.AddComponent(new HookLog(log, "cell"));
        var kept = _clock.Create("kept");
        _clock.Loop.Scenes.KeepAcrossScenes(kept);

        _clock.Loop.Scenes.LoadScene(SceneNames.Game);
        _clock.Advance();

        Assert.True(screen.IsDestroyed && cell.IsDestroyed);
        Assert.Contains("cell:destroy@2", log);
        Assert.False(kept.IsDestroyed);
        Assert.DoesNotContain(screen.Widget, _clock.Loop.Layers.Scene.Widgets);
        Assert.Contains(kept.Widget, _clock.Loop.Layers.Scene.Widgets);
        // The main menu's own controller object is gone too: what remains is the kept object, then
        // the new scene's.
        Assert.Equal(["kept", SceneNames.Game], _clock.Loop.Roots.Select(root => root.Name));
    }

    [Fact]
    public void ARoutineYieldingALoadResumesOnTheFrameAfterTheSwitch()
    {
        Register(SceneNames.MainMenu);
        Register(SceneNames.Loading);
        var host = _clock.Create("host");
        // Without this the switch would destroy the host and stop the routine before it could
        // resume.
        _clock.Loop.Scenes.KeepAcrossScenes(host);
        long? resumedAt = null;
        string? sceneOnResume = null;

        // The load is asked for on frame 0, the switch comes at the end of frame 1, and the
        // routine goes on at frame 2.
        host.StartRoutine(LoadThen());
        _clock.Advance(3);

        Assert.Equal(2, resumedAt);
        Assert.Equal(SceneNames.Loading, sceneOnResume);

        IEnumerator LoadThen()
        {
            yield return _clock.Loop.Scenes.LoadSceneAsync(SceneNames.Loading);
            resumedAt = _clock.Frame;
            sceneOnResume = _clock.Loop.Scenes.ActiveSceneName;
        }
    }

    [Fact]
    public void AwaitingALoadOnTheFrameLoopResumesThereOnTheFrameAfterTheSwitch()
    {
        Register(SceneNames.MainMenu);
        Register(SceneNames.Game);
        // The test calls Advance itself, so its own thread is the one the loop runs on and the one
        // the await must come back to.
        var thread = Environment.CurrentManagedThreadId;
        long? resumedAt = null;
        var resumedOnLoopThread = false;
        var awaiter = _clock.Create("awaiter").AddComponent(new HookLog([], "awaiter"));
        awaiter.OnUpdate = probe =>
        {
            if (probe.Updates == 1)
            {
                LoadAsync();
            }
        };

        _clock.Advance(3);

        Assert.Equal(2, resumedAt);
        Assert.True(resumedOnLoopThread);

        // Nothing awaits this method, so the test learns of its progress through the captured
        // variables; they keep their first values if it never resumes.
        async void LoadAsync()
        {
            await _clock.Loop.Scenes.LoadSceneAsync(SceneNames.Game);
            resumedAt = _clock.Frame;
            resumedOnLoopThread = Environment.CurrentManagedThreadId == thread;
        }
    }

    [Fact]
    public void AnUnregisteredOrUnknownSceneIsRefusedByName()
    {
        // Two different refusals: this name is accepted by the manager but has no factory yet,
        // while the one below is not a scene name that can be registered at all.
        var load = Assert.Throws<ArgumentException>(() => _clock.Loop.Scenes.LoadScene(SceneNames.Loading));
        var register = Assert.Throws<ArgumentException>(() => _clock.Loop.Scenes.Register("CreditsScene", () => new CountingController()));

        Assert.Contains(SceneNames.Loading, load.Message, StringComparison.Ordinal);
        Assert.Contains("CreditsScene", register.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// The factory stores the controller in the counter when the scene is loaded, so Last stays
    /// null until then.
    /// </summary>
    private ControllerCounter Register(string scene)
    {
        var counter = new ControllerCounter();
        _clock.Loop.Scenes.Register(scene, () => counter.Last = new CountingController(counter));
        return counter;
    }

    /// <summary>
    /// Exists before the controller and outlives it, so starts can still be read after a switch has
    /// destroyed the controller.
    /// </summary>
    private sealed class ControllerCounter
    {
        public int Starts { get; set; }

        public CountingController? Last { get; set; }
    }

    /// <summary>
    /// The counter may be left out where a controller is needed just to fill a factory.
    /// </summary>
    private sealed class CountingController(ControllerCounter? counter = null) : SceneController
    {
        protected override void Start()
        {
            if (counter is not null)
            {
                counter.Starts++;
            }
        }
    }
}
