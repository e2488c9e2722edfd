/*
 * Checks the screen stack that ScreenManager keeps as children of its container, the last child
 * being the screen on top. The constructor registers a few TestScreen templates and gives the
 * manager its session and container, both needed before the first LoadScreen. Tests then push and
 * pop screens, and read the result from the stack, from the navigations each TestScreen records
 * and from the events the analytics recorder collects. Work such as fading and removing popped
 * screens is given frames through the clock before it is checked.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Navigation;
using Game.Tests.Platform;
using ZorEngine20;
using ZorEngine20.Tests.Fixtures;

namespace Game.Tests.UI;

public sealed class ScreenManagerTests : IDisposable
{
    private EngineSession Session { get; } = TestSession.Begin();

    private readonly FakeFrameClock _clock = new(0.1f);
    private readonly RecordingAnalyticsSender _analytics = new();
    private readonly ScreenManager _manager;

    public ScreenManagerTests()
    {
        Session.Data.AnalyticsSender = _analytics;
        foreach (var key in new[] { "NextGameScreen", "More/HelpScreen", "LineupScreen", "EndSeasonScreen", "Clubhouse/DraftScreen" })
        {
            TestScreen.Register(_clock.Loop, key);
        }

        var scene = _clock.Create("GameScene");
        _manager = scene.AddComponent<ScreenManager>();
        _manager.Session = Session;
        _manager.ScreensContainer = ScreenManager.CreateContainer(scene);
    }

    public void Dispose() => TestSession.End();

    /// <summary>
    /// The search for "Screen" is case-sensitive and covers the whole key: "More/screen" has only a
    /// lower-case match and becomes "More/screenScreen". Nothing is looked up, so unregistered keys
    /// will do.
    /// </summary>
    [Theory]
    [InlineData("More/Help", "More/HelpScreen")]
    [InlineData("Victory", "VictoryScreen")]
    [InlineData("MP/MpLogin", "MP/MpLoginScreen")]
    [InlineData("Clubhouse/DraftScreen", "Clubhouse/DraftScreen")]
    [InlineData("NextGameScreen", "NextGameScreen")]
    [InlineData("More/screen", "More/screenScreen")]
    public void AKeyWithoutScreenInItGetsScreenAppended(string key, string expected)
    {
        Assert.Equal(expected, ScreenManager.CompleteKey(key));
    }

    [Fact]
    public void APushBuildsTheCompletedKeysTemplateAndNavigatesToItOnce()
    {
        var args = new TestArgs("help");

        _manager.LoadScreen("More/Help", args);

        var screen = Top();
        Assert.Equal("More/HelpScreen", _manager.CurrentScreenName);
        Assert.Same(screen.SceneObject, _manager.CurrentScreen);
        Assert.Same(_manager, screen.ScreenManager);
        Assert.True(screen.ManagerWasSetBeforeNavigation);
        // The flag in each recorded navigation is false for a push and true for a back step.
        Assert.Equal([(args, false)], screen.Navigations);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyAnAnimatedPushDeactivatesTheScreenBelow(bool animate)
    {
        _manager.LoadScreen("NextGameScreen", animate: false);
        var home = _manager.CurrentScreen!;

        _manager.LoadScreen("Lineup", animate: animate);

        Assert.Equal(!animate, home.ActiveSelf);
    }

    [Fact]
    public void AnAnimatedPushFadesInAtThreeAlphaUnitsASecond()
    {
        _manager.LoadScreen("NextGameScreen", animate: false);
        _manager.LoadScreen("Lineup");
        var group = Top().CanvasGroup!;
        var alphas = new List<float> { group.Alpha };

        for (var frame = 0; frame < 5; frame++)
        {
            _clock.Advance();
            alphas.Add(group.Alpha);
        }

        // A frame is 0.1 s, so each adds 3 * 0.1 = 0.3. The fourth would reach 1.2 and is held at
        // 1.
        Assert.Equal([0f, 0.3f, 0.6f, 0.9f, 1f, 1f], alphas.Select(alpha => MathF.Round(alpha, 3)));
        Assert.True(group.Interactable);
    }

    [Fact]
    public void EveryPushSendsOneScreenEventAndBackStepsSendNone()
    {
        _manager.LoadScreen("NextGameScreen", animate: false);
        _manager.LoadScreen("Lineup");
        _manager.LoadScreen("More/Help");
        _manager.GoBack(true, new TestArgs("result"));
        _clock.Advance();
        _manager.GoBack();

        // The event carries the completed key with its slash turned into an underscore.
        Assert.Equal(["SCREEN_NextGameScreen", "SCREEN_LineupScreen", "SCREEN_More_HelpScreen"], _analytics.Events);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABackStepHandsItsResultToTheRevealedScreenAtFullOpacity(bool withResult)
    {
        _manager.LoadScreen("NextGameScreen", animate: false);
        _manager.LoadScreen("Lineup");
        var lineup = Top();
        _manager.LoadScreen("More/Help");
        // Stands for a fade that was cut short, so that the full opacity checked below must come
        // from the back step.
        lineup.CanvasGroup!.Alpha = 0.4f;
        var result = withResult ? new TestArgs("picked") : null;

        _manager.GoBack(true, result);
        _clock.Advance();

        Assert.True(lineup.SceneObject.ActiveSelf);
        Assert.Equal(1f, lineup.CanvasGroup.Alpha);
        Assert.Same(lineup.SceneObject, _manager.CurrentScreen);
        Assert.Equal((result, true), lineup.Navigations[^1]);
        // The name keeps the last pushed key and doesn't follow a back step; only CurrentScreen
        // does. Code that needs the visible screen must not rely on the name.
        Assert.Equal("More/HelpScreen", _manager.CurrentScreenName);
        Assert.Same(lineup, Top());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AReplacementPopsWithoutRevealingAndPushesTheSuccessor(int framesBetween)
    {
        _manager.LoadScreen("NextGameScreen", animate: false);
        var home = Top();
        _manager.LoadScreen("Lineup");
        var navigationsOfHome = home.Navigations.Count;

        // Passing false pops without revealing the screen below. Home was deactivated by the
        // animated push and must stay so, with no new navigation, whether the successor arrives in
        // the same frame (0) or one later (1).
        _manager.GoBack(false);
        _clock.Advance(framesBetween);
        _manager.LoadScreen("EndSeasonScreen");
        _clock.Advance();

        Assert.Equal(navigationsOfHome, home.Navigations.Count);
        Assert.False(home.SceneObject.ActiveSelf);
        Assert.Equal(["NextGameScreen", "EndSeasonScreen"], Stack().Select(screen => screen.Name));
        Assert.Empty(_clock.Errors);
    }

    /// <summary>
    /// With no screen the key is not handled. A lone first screen stays and gets the key itself,
    /// counted in RootBacks; above it a screen is popped, so 3 leaves 2.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0, 0)]
    [InlineData(1, true, 1, 1)]
    [InlineData(2, true, 1, 0)]
    [InlineData(3, true, 2, 0)]
    public void TheBackKeyPopsAboveTheScenesFirstScreenAndGoesToTheFirstScreenItself(int screens, bool handled, int screensLeft, int rootBacks)
    {
        var keys = new[] { "NextGameScreen", "Lineup", "More/Help" };
        for (var i = 0; i < screens; i++)
        {
            _manager.LoadScreen(keys[i], animate: i > 0);
        }

        var result = _manager.HandleBack();
        _clock.Advance();

        Assert.Equal(handled, result);
        Assert.Equal(screensLeft, Stack().Count);
        Assert.Equal(rootBacks, screens == 0 ? 0 : Stack()[0].GetComponent<TestScreen>()!.RootBacks);
    }

    [Fact]
    public void TwoBackStepsInOneFramePopTwoScreens()
    {
        _manager.LoadScreen("NextGameScreen", animate: false);
        _manager.LoadScreen("Lineup");
        var lineup = Top();
        _manager.LoadScreen("More/Help");

        // No frame passes between the two calls, so the second must count the first screen as
        // already gone and take Lineup, not the same screen again.
        _manager.GoBack();
        _manager.GoBack();
        _clock.Advance();

        Assert.Equal(["NextGameScreen"], Stack().Select(screen => screen.Name));
        Assert.True(lineup.SceneObject.IsDestroyed);
    }

    [Fact]
    public void AnUnknownKeyOrATemplateWithoutAScreenPushesNothingAndReportsNothing()
    {
        _clock.Loop.Templates.Register("BrokenScreen", (loop, parent) => new SceneObject(loop, "BrokenScreen", null, parent));
        _manager.LoadScreen("NextGameScreen", animate: false);
        _analytics.Events.Clear();

        // The two failures differ: an unregistered key has no template, while BrokenScreen is
        // built but carries no screen component. Neither may change the stack, the current name or
        // the events.
        Assert.Throws<KeyNotFoundException>(() => _manager.LoadScreen("Nowhere"));
        Assert.Throws<InvalidOperationException>(() => _manager.LoadScreen("BrokenScreen"));
        _clock.Advance();

        Assert.Equal(["NextGameScreen"], Stack().Select(screen => screen.Name));
        Assert.Equal("NextGameScreen", _manager.CurrentScreenName);
        Assert.Empty(_analytics.Events);
    }

    [Fact]
    public void AScreenThatFailsToNavigateStaysOnTheStackOverAnActivePreviousScreen()
    {
        _clock.Loop.Templates.Register("FailingScreen", (loop, parent) =>
        {
            var root = new SceneObject(loop, "FailingScreen", new Myra.Graphics2D.UI.Panel(), parent);
            root.AddComponent<TestScreen>().OnNavigate = () => throw new InvalidOperationException("no season");
            return root;
        });
        _manager.LoadScreen("NextGameScreen", animate: false);
        var home = _manager.CurrentScreen!;
        _analytics.Events.Clear();

        // The new screen joins the stack before it navigates, so the exception leaves it on top.
        // Deactivating the screen below and sending the event come only after a successful
        // navigation, which is why home is still active despite the animated push.
        Assert.Throws<InvalidOperationException>(() => _manager.LoadScreen("Failing"));

        Assert.Equal("FailingScreen", _manager.CurrentScreen!.Name);
        Assert.True(home.ActiveSelf);
        Assert.Empty(_analytics.Events);
    }

    [Fact]
    public void TheScenesFirstScreenIsPushedWithoutAnimationOnTheFirstFrame()
    {
        var scene = _clock.Create("MainMenuScene");
        // A name set before the first frame is taken as a key to open, so "NextGame" is completed
        // and pushed then.
        var manager = scene.AddComponent(new ScreenManager { CurrentScreenName = "NextGame" });
        manager.ScreensContainer = ScreenManager.CreateContainer(scene);

        _clock.Advance();

        var screen = manager.CurrentScreen!.GetComponent<TestScreen>()!;
        Assert.Equal("NextGameScreen", manager.CurrentScreenName);
        Assert.Equal([(null, false)], screen.Navigations);
        Assert.Equal(1f, screen.CanvasGroup!.Alpha);
    }

    private TestScreen Top() => Stack()[^1].GetComponent<TestScreen>()!;

    /// <summary>
    /// Bottom screen first, without the background object that shares the container. Each call
    /// builds a new list, so a result taken before a push or pop doesn't follow it.
    /// </summary>
    private List<SceneObject> Stack() =>
        _manager.ScreensContainer!.Children.Where(child => child.Name != ScreenManager.BackgroundName).ToList();
}
