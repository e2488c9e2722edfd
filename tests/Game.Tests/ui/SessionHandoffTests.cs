/*
 * Runs a screen stack on a headless clock with one session handed to it while a different one has
 * been begun through TestSession, then checks which of the two each component reports. The
 * constructor registers the screen, popup and sheet templates before it creates the ScreenManager,
 * because the tests load or instantiate them by name. Three tests push a screen and compare
 * references with _handed, and the last one takes a component outside the stack and expects a
 * failure.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI;
using Assets.Scripts.UI.Dialogs;
using Assets.Scripts.UI.Navigation;
using Game.Tests.Platform;
using ZorEngine20;
using ZorEngine20.Tests.Fixtures;

namespace Game.Tests.UI;

/// <summary>
/// The session a screen stack is handed reaches every screen it pushes, what those screens build and the dialogs
/// they open, even when the flow has entered another session: nothing below the scene fetches the current one.
/// </summary>
public sealed class SessionHandoffTests : IDisposable
{
    private EngineSession Session { get; } = TestSession.Begin();

    /// <summary>
    /// Must be a different object from Session: if the two were one, the Assert.Same checks could
    /// not tell a handed session from a fetched one.
    /// </summary>
    private readonly EngineSession _handed = new(FootballModule.Instance);
    private readonly FakeFrameClock _clock = HeadlessUi.CreateClock(0.125f);
    private readonly ScreenManager _manager;

    public SessionHandoffTests()
    {
        TestScreen.Register(_clock.Loop, "LineupScreen");
        _clock.Loop.Templates.Register("PlainPopup", (loop, parent) => PopupTests.BuildShell<GamePopup>(loop, parent, withScrim: true));
        _clock.Loop.Templates.Register("PlainSheet", (loop, parent) => PopupTests.BuildShell<GameBottomSheet>(loop, parent, withScrim: true));
        var scene = _clock.Create("GameScene");
        _manager = scene.AddComponent<ScreenManager>();
        _manager.Session = _handed;
        _manager.ScreensContainer = ScreenManager.CreateContainer(scene);
    }

    public void Dispose()
    {
        _handed.Dispose();
        TestSession.End();
    }

    [Fact]
    public void APushedScreenAndTheCellsBuiltUnderItReadTheStacksSessionNotTheFlows()
    {
        _manager.LoadScreen("LineupScreen", null, false);
        var screen = Top();
        // The cell hangs two levels below the screen, through List, so its session has to come
        // from further up than its direct parent.
        var cell = _clock.Create("Cell", _clock.Create("List", screen.SceneObject)).AddComponent<PlainComponent>();

        Assert.NotSame(Session, _handed);
        Assert.Same(_handed, screen.Session);
        Assert.Same(_handed, cell.Session);
    }

    [Fact]
    public void APopupOpenedByAScreenKeepsItsSessionAtTheTopLevel()
    {
        _manager.LoadScreen("LineupScreen", null, false);

        var popup = GamePopup.InstantiatePopup<GamePopup>(Top(), "PlainPopup", false);
        popup.Show();

        // Without a parent the popup cannot reach the screen by walking up, so the next check
        // passes only if opening it carried the session over.
        Assert.Null(popup.SceneObject.Parent);
        Assert.Same(_handed, popup.Session);
    }

    [Fact]
    public void ASheetBuiltInsideAScreenKeepsTheScreensSessionWhenItsShowMovesItToTheTop()
    {
        _manager.LoadScreen("LineupScreen", null, false);
        var sheetObject = _clock.Loop.Templates.Instantiate("PlainSheet", Top().SceneObject);
        var inner = _clock.Create("Row", sheetObject).AddComponent<PlainComponent>();
        // Show takes the sheet out of the screen's tree, so the session must outlive that link
        // both for the sheet and for the Row beneath it.
        var sheet = sheetObject.GetComponent<GameBottomSheet>()!;

        sheet.Show();

        Assert.Null(sheetObject.Parent);
        Assert.Same(_handed, sheet.Session);
        Assert.Same(_handed, inner.Session);
    }

    [Fact]
    public void AComponentNobodyHandedASessionSaysSoRatherThanReadingTheFlows()
    {
        var loose = _clock.Create("Loose").AddComponent<PlainComponent>();

        Assert.Null(loose.FindSession());
        var error = Assert.Throws<InvalidOperationException>(() => loose.Session);
        Assert.Contains(nameof(PlainComponent), error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Call it only after LoadScreen: the null-forgiving operators check nothing, so an empty stack
    /// ends in a NullReferenceException.
    /// </summary>
    private TestScreen Top() => _manager.CurrentScreen!.GetComponent<TestScreen>()!;

    private sealed class PlainComponent : QuorvelComponent;
}
