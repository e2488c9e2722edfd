/*
 * Checks how popups, bottom sheets and confirm dialogs fade, block input beneath them and give
 * their answers, on a clock that moves only when a test advances it. The constructor builds a
 * screen with a button and registers two popup templates made by BuildShell; tests show a popup
 * over that screen and ask the loop's Modals whether the button may still take input. Fades span
 * two frames, so where a check stands among the Advance calls decides which stage it sees. The
 * dialog tests also check when and where awaiting code resumes.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI;
using Assets.Scripts.UI.Dialogs;
using Game.Tests.Platform;
using Myra.Graphics2D.UI;

namespace Game.Tests.UI;

public sealed class PopupTests
{
    /// <summary>
    /// A frame lasts 0.125 s, so the quarter-second fade takes two frames and a single Advance
    /// lands on its middle.
    /// </summary>
    private readonly FakeFrameClock _clock = HeadlessUi.CreateClock(0.125f);
    private readonly SceneObject _screen;
    private readonly SceneObject _screenButton;
    private readonly TestScreen _owner;

    public PopupTests()
    {
        _screen = _clock.Create("LineupScreen");
        _screenButton = _clock.Create("Button", _screen);
        _owner = _screen.AddComponent<TestScreen>();
        _clock.Loop.Templates.Register("PlainPopup", (loop, parent) => BuildShell<GamePopup>(loop, parent, withScrim: true));
        _clock.Loop.Templates.Register("BarePopup", (loop, parent) => BuildShell<GamePopup>(loop, parent, withScrim: false));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APopupFadesInOverAQuarterSecondAndBlocksInputBeneathUntilItsHideEnds(bool withScrim)
    {
        var popup = GamePopup.InstantiatePopup<GamePopup>(_owner, withScrim ? "PlainPopup" : "BarePopup", false);

        popup.Show();
        // Read before a frame has run: the button must be blocked from the moment of Show, while
        // the alpha is still 0.
        var shown = (popup.CanvasGroup!.Alpha, Blocked: !_clock.Loop.Modals.AllowsInput(_screenButton));
        _clock.Advance();
        // Halfway in time the alpha is 0.293 and not 0.5, because the fade is eased: 1 - cos(45°)
        // = 0.293.
        var half = MathF.Round(popup.CanvasGroup.Alpha, 3);
        _clock.Advance();
        var full = popup.CanvasGroup.Alpha;
        popup.Hide();
        _clock.Advance();
        var stillBlocking = !_clock.Loop.Modals.AllowsInput(_screenButton);
        _clock.Advance();

        Assert.Equal((0f, true), shown);
        Assert.Equal(0.293f, half);
        Assert.Equal(1f, full);
        Assert.True(stillBlocking);
        Assert.True(_clock.Loop.Modals.AllowsInput(_screenButton));
        Assert.False(popup.CanvasGroup.SceneObject.ActiveSelf);
        Assert.True(popup.SceneObject.ActiveSelf);
        Assert.Equal(withScrim, popup.ScrimGroup is not null);
        Assert.False(popup.ScrimGroup?.SceneObject.ActiveSelf ?? false);
    }

    [Fact]
    public void ShowingAgainDuringTheHideFadeKeepsThePopupShown()
    {
        var popup = GamePopup.InstantiatePopup<GamePopup>(_owner, "PlainPopup", true);
        popup.Show();
        _clock.Advance(2);

        popup.Hide();
        // One frame is half of the hide fade, so the second Show arrives while the hide is still
        // running. The four frames after it outlast both fades: a hide that went on regardless
        // would have ended by then and freed the button.
        _clock.Advance();
        popup.Show();
        _clock.Advance(4);

        Assert.False(popup.SceneObject.IsDestroyed);
        Assert.Equal(1f, popup.CanvasGroup!.Alpha);
        Assert.False(_clock.Loop.Modals.AllowsInput(_screenButton));
    }

    [Fact]
    public void APopupInsideAScreenMovesToTheTopLevelAndGoesWithTheScreen()
    {
        // Built as a child of the screen, but Show detaches it. Its end together with the screen
        // therefore can't come from parenthood and has to be arranged by the popup itself.
        var popup = _clock.Loop.Templates.Instantiate<GamePopup>("PlainPopup", _screen);

        popup.Show();
        _screen.Destroy();
        _clock.Advance();

        Assert.Null(popup.SceneObject.Parent);
        Assert.True(popup.SceneObject.IsDestroyed);
        Assert.False(_clock.Loop.Modals.IsBlocking);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABottomSheetFadesInAFifthQuickerAndHidesAnimatedOrInTheSameFrame(bool animate)
    {
        // A frame is half the sheet's own FadeTime, so the first Advance reads the middle of the
        // fade even if that constant changes.
        var clock = HeadlessUi.CreateClock(GameBottomSheet.FadeTime / 2f);
        var sheet = BuildShell<GameBottomSheet>(clock.Loop, null, withScrim: true).GetComponent<GameBottomSheet>()!;
        sheet.Show();
        clock.Advance();
        var half = MathF.Round(sheet.CanvasGroup!.Alpha, 3);
        clock.Advance();

        sheet.Hide(animate);
        // Taken before the next frame: Hide(false) must already have switched off both canvas and
        // scrim, while Hide(true) must not have.
        var hiddenAtOnce = !sheet.CanvasGroup.SceneObject.ActiveSelf && !sheet.ScrimGroup!.SceneObject.ActiveSelf;
        clock.Advance(2);

        Assert.Equal(0.293f, half);
        Assert.Equal(!animate, hiddenAtOnce);
        Assert.False(sheet.CanvasGroup.SceneObject.ActiveSelf);
        Assert.False(clock.Loop.Modals.IsBlocking);
        Assert.True(sheet.SceneObject.ActiveSelf);
    }

    [Fact]
    public async Task TheConfirmButtonAnswersTrueAlthoughItsHideRunsFirstAndLaterAnswersAreIgnored()
    {
        var popup = ConfirmPopup.CreateInstance(UiTemplates.ConfirmPopupKey, _owner, "Release him?", "His contract ends today.");
        var answer = popup.Show();

        // The click runs the popup's hide as well, and a hide alone answers false, yet the click's
        // true must win. The explicit Hide after it is a later answer and must change nothing.
        popup.OnConfirmClick();
        popup.Hide();

        Assert.True(answer.IsCompleted);
        Assert.True(await answer.Task);
    }

    [Theory]
    [InlineData("hide")]
    [InlineData("cancel")]
    [InlineData("back")]
    [InlineData("destroy")]
    public async Task EveryOtherWayOutAnswersFalse(string way)
    {
        var popup = ConfirmPopup.CreateInstance(UiTemplates.ConfirmPopupKey, _owner, null, null);
        var answer = popup.Show();
        _clock.Advance();

        switch (way)
        {
            case "hide":
                popup.Hide();
                break;
            case "cancel":
                Find<Button>(popup.SceneObject, "Cancel").DoClick();
                break;
            case "back":
                Assert.True(_clock.Loop.HandleBack());
                break;
            // Reached by "destroy". This way out gets one frame before the answer is read; the
            // others must have answered without one.
            default:
                popup.SceneObject.Destroy();
                _clock.Advance();
                break;
        }

        Assert.True(answer.IsCompleted);
        Assert.False(await answer.Task);
    }

    [Fact]
    public async Task EachShowMakesANewAnswerAndTheAwaitingCodeResumesOnTheFrameLoopAtTheNextFrame()
    {
        var popup = ConfirmPopup.CreateInstance(UiTemplates.ConfirmPopupKey, _owner, null, null);
        var first = popup.Show();
        popup.Hide();
        _clock.Advance(3);
        var resumed = new List<(bool Answer, bool OnLoop, long Frame)>();

        async Task AskAsync()
        {
            var answer = await popup.Show();
            resumed.Add((answer, SynchronizationContext.Current == _clock.Loop.Context, _clock.Frame));
        }

        // AskAsync runs synchronously up to its await, so the popup is already shown when the
        // confirm click comes.
        var asking = AskAsync();
        popup.OnConfirmClick();
        var answeredAt = _clock.Frame;
        // Must be 0: completing the answer posts the continuation to the loop's context instead of
        // running it inside the click.
        var beforeNextFrame = resumed.Count;
        // The frame has to turn before asking is awaited, since the continuation runs only in that
        // frame and the test would otherwise wait forever.
        _clock.Advance();
        await asking;

        Assert.False(await first.Task);
        Assert.Equal(0, beforeNextFrame);
        Assert.Equal([(true, true, answeredAt + 1)], resumed);
    }

    [Fact]
    public async Task AnAnswerGivenOnAWorkerStillResumesOnTheFrameLoop()
    {
        var answer = new DialogAnswer<int>(_clock.Loop.Context);
        SynchronizationContext? resumedOn = null;

        async Task AwaitAsync()
        {
            await answer;
            resumedOn = SynchronizationContext.Current;
        }

        var awaiting = AwaitAsync();
        // Runs on a pool thread. The first TryComplete returns true and the second false, so 3
        // stays and 4 is dropped.
        var firstWins = await Task.Run(() => answer.TryComplete(3) && !answer.TryComplete(4));
        _clock.Advance();
        await awaiting;

        Assert.True(firstWins);
        Assert.Same(_clock.Loop.Context, resumedOn);
        Assert.Equal(3, await answer.Task);
    }

    [Fact]
    public void ConfirmPopupShowsTheTitleAndHintItWasMadeWith()
    {
        var popup = ConfirmPopup.CreateInstance(UiTemplates.ConfirmPopupKey, _owner, "Release him?", "His contract ends today.");

        Assert.Contains("Release him?", Find<Label>(popup.SceneObject, UiTemplates.TitleName).Text, StringComparison.Ordinal);
        Assert.Contains("His contract ends today.", Find<Label>(popup.SceneObject, ConfirmPopup.HintName).Text, StringComparison.Ordinal);
    }

    private static T Find<T>(SceneObject root, string name)
        where T : Widget =>
        (T)Assets.Scripts.UI.Utils.SceneObjectUtils.FindDeepChild(root, name)!.Widget!;

    /// <summary>A shell with Panels only: the root, an optional scrim and the content, built hidden.</summary>
    internal static SceneObject BuildShell<T>(FrameLoop loop, SceneObject? parent, bool withScrim)
        where T : QuorvelComponent, new()
    {
        var root = new SceneObject(loop, typeof(T).Name, new Panel(), parent);
        var shell = root.AddComponent<T>();
        var scrim = withScrim ? new SceneObject(loop, "Scrim", new Panel(), root).AddComponent<CanvasGroup>() : null;
        var content = new SceneObject(loop, "Canvas", new Panel(), root).AddComponent<CanvasGroup>();
        scrim?.SceneObject.SetActive(false);
        content.SceneObject.SetActive(false);
        // Each shell type has its own group properties, so each needs a case. Without a scrim,
        // ScrimGroup becomes null.
        switch (shell)
        {
            case GamePopup popup:
                (popup.CanvasGroup, popup.ScrimGroup) = (content, scrim);
                break;
            case GameBottomSheet sheet:
                (sheet.CanvasGroup, sheet.ScrimGroup) = (content, scrim);
                break;
        }

        return root;
    }
}
