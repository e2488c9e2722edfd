/*
 * Checks ToastService, which queues short messages and shows them one at a time above everything
 * else in a frame loop. Toasts are queued through Toast or the static Toaster, and the fake clock
 * then drives fades, waiting time and the change to the next message. The service belongs to its
 * loop, and For returns the same one when asked again. Timing is counted in frames, so the
 * expected numbers hold only for the frame lengths chosen here.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.Services;
using Game.Tests.Platform;

namespace Game.Tests.UI;

public sealed class ToastServiceTests
{
    // A quarter-second frame: each fade is one frame and the toast's three seconds are twelve.
    private readonly FakeFrameClock _clock = HeadlessUi.CreateClock(0.25f);

    [Fact]
    public void QueuedToastsShowOneAfterAnotherEachAboutThreeAndAQuarterSeconds()
    {
        var service = ToastService.For(_clock.Loop);
        var shown = new List<(long Frame, string Text)>();

        service.Toast("first");
        service.Toast("second");
        service.Toast("third");
        shown.Add((_clock.Frame, service.CurrentToast!.Text));
        // The toasts start 13 frames, or 3.25 seconds, apart, so three of them take 39 frames and
        // 40 run the queue dry.
        for (var frame = 0; frame < 40; frame++)
        {
            var before = service.CurrentToast;
            _clock.Advance();
            // A change is seen by comparing toast objects, so a frame between two toasts, when
            // there may be none, is not recorded.
            if (service.CurrentToast is { } now && now != before)
            {
                shown.Add((_clock.Frame, now.Text));
            }
        }

        Assert.Equal([(0L, "first"), (13L, "second"), (26L, "third")], shown);
        Assert.False(service.IsDisplayingSomething);
        Assert.Empty(service.QueuedMessages);
    }

    [Fact]
    public void AToastFadesInOnASineInStaysThreeSecondsAndFadesOutOnASineOut()
    {
        // Frames half as long as the shared clock's give each quarter-second fade a middle value
        // to check.
        var clock = HeadlessUi.CreateClock(0.125f);
        var service = ToastService.For(clock.Loop);
        service.Toast("Contract signed");
        var group = service.CurrentToast!.CanvasGroup!;
        var alphas = new List<float> { group.Alpha };

        // With the starting value this collects 27 samples: 0 to 2 are the fade in, 2 to 24 full
        // strength, 25 and 26 the fade out.
        for (var frame = 0; frame < 26; frame++)
        {
            clock.Advance();
            alphas.Add(MathF.Round(group.Alpha, 3));
        }

        // Half way through a fade both curves stand at 1 - cos(pi/4) = 0.293 of the way from the far end.
        Assert.Equal([0f, 0.293f, 1f], alphas.Take(3));
        Assert.All(alphas.Skip(2).Take(23), alpha => Assert.Equal(1f, alpha));
        Assert.Equal([0.293f, 0f], alphas.Skip(25));
    }

    [Fact]
    public void ATapCutsTheToastShortAndTheNextOneFollowsAtOnce()
    {
        var service = ToastService.For(_clock.Loop);
        service.Toast("first");
        service.Toast("second");
        _clock.Advance(2);

        // Only two frames have passed, far from the toast's natural end, so the change one frame
        // later must come from the tap.
        service.CurrentToast!.Button!.DoClick();
        _clock.Advance();

        Assert.Equal("second", service.CurrentToast!.Text);
    }

    // The press itself goes on to what lies beneath (the window test presses a back button under a toast).
    [Fact]
    public void TheToastTakesNoPressButAPressOnItCutsItShort()
    {
        var service = ToastService.For(_clock.Loop);
        const string Long = "A long note that runs across most of the top of the screen, over the title and the back button";
        service.Toast(Long);
        service.Toast("next");
        _clock.Advance(2);
        var toast = service.CurrentToast!;
        // The toast blocks no input, so it learns of presses through OnPress, which the test calls
        // directly further down.
        Assert.False(toast.CanvasGroup!.BlocksRaycasts);
        // Nothing is drawn here, so the scene and the toast layer are laid out by hand; bounds and
        // global positions mean nothing before that.
        _clock.Loop.Layers.Scene.Arrange(new Microsoft.Xna.Framework.Rectangle(0, 0, PortraitCanvas.LogicalWidth, PortraitCanvas.LogicalHeight));
        service.Layer.Arrange(new Microsoft.Xna.Framework.Rectangle(0, 0, PortraitCanvas.LogicalWidth, PortraitCanvas.LogicalHeight));
        var card = toast.Button!;
        var onToast = card.ToGlobal(new Microsoft.Xna.Framework.Point(card.Bounds.Width / 2, card.Bounds.Height / 2));

        // The long text wraps inside the card, and the card sits above the tab bar.
        var text = toast.Label!.ToGlobal(new Microsoft.Xna.Framework.Point(toast.Label.Bounds.Width, 0));
        Assert.True(text.X <= card.ToGlobal(new Microsoft.Xna.Framework.Point(card.Bounds.Width, 0)).X, "The toast's text runs past its card.");
        Assert.True(card.ToGlobal(new Microsoft.Xna.Framework.Point(0, card.Bounds.Height)).Y <= PortraitCanvas.LogicalHeight - Assets.Scripts.UI.Components.HubTabBar.Height, "The toast covers the tab bar.");

        // This point shares the card's column but lies 10 above the bottom edge, outside the card,
        // so the toast must stay.
        service.OnPress(new Microsoft.Xna.Framework.Point(onToast.X, PortraitCanvas.LogicalHeight - 10));
        _clock.Advance();
        Assert.Equal(Long, service.CurrentToast!.Text);
        service.OnPress(onToast);
        _clock.Advance();
        Assert.Equal("next", service.CurrentToast!.Text);
    }

    /// <summary>
    /// Without translation the key itself is shown; a missing key that is translated gives an empty
    /// toast and not the key.
    /// </summary>
    [Theory]
    [InlineData(false, "draft_title", "draft_title")]
    [InlineData(true, "draft_title", "Draft Day")]
    [InlineData(true, "no_such_key", "")]
    public void TheStaticToasterTranslatesOnlyWhenAsked(bool translate, string text, string expected)
    {
        // The toaster takes its texts from the loop's translation service, so that has to exist
        // first.
        TranslationService.Create(_clock.Loop, StringTableTests.Strings(("draft_title", "Draft Day")), string.Empty);

        ToastService.Toaster(_clock.Loop, text, translate);

        Assert.Equal(expected, ToastService.Find(_clock.Loop)!.CurrentToast!.Text);
    }

    [Fact]
    public void ToastsAreDrawnAboveDialogsOpenedAfterThem()
    {
        var service = ToastService.For(_clock.Loop);
        service.Toast("Saved");

        _clock.Loop.Modals.Push(_clock.Create("popup"));

        // The last top-level layer is drawn on top, and a dialog pushed after the toast must not
        // take that place.
        Assert.Same(service.Layer, _clock.Loop.Layers.TopLevel[^1]);
        Assert.Contains(service.CurrentToast!.SceneObject.Widget, ((Myra.Graphics2D.UI.Panel)service.Layer).Widgets);
    }

    [Fact]
    public void AFinishedToastIsDestroyedAndTheSceneKeepsOneService()
    {
        var service = ToastService.For(_clock.Loop);
        service.Toast("once");
        var toast = service.CurrentToast!;

        // 14 frames are 3.5 seconds, just past the toast's 3.25.
        _clock.Advance(14);

        Assert.True(toast.SceneObject.IsDestroyed);
        Assert.Same(service, ToastService.For(_clock.Loop));
    }
}
