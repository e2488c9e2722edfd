/*
 * Checks which scene objects may take input and the back key while overlays are shown. Pushing a
 * root object moves its widget from the scene's layer to a modal layer of its own, and removing or
 * destroying it undoes the block. The tests reach the stack through the frame loop of a
 * FakeFrameClock, so that layers, scenes and modals are the ones that work together in a running
 * loop.
 */
using Assets.Scripts.Platform;

namespace Game.Tests.Platform;

public sealed class ModalStackTests
{
    private readonly FakeFrameClock _clock = new();
    private readonly List<string> _backs = [];

    [Fact]
    public void AnOverlayBlocksInputToEverythingBelowUntilItIsDestroyed()
    {
        var screen = _clock.Create("screen");
        var button = _clock.Create("button", screen);
        var overlay = _clock.Create("loading");
        var spinner = _clock.Create("spinner", overlay);
        var modals = _clock.Loop.Modals;

        modals.Push(overlay);

        Assert.True(modals.IsBlocking);
        Assert.False(modals.AllowsInput(button));
        Assert.True(modals.AllowsInput(spinner));
        Assert.True(overlay.Widget!.IsModal);
        // The last top-level entry is the uppermost layer, and the widget must leave the scene's
        // list or it would have two places.
        Assert.Same(overlay.Widget, _clock.Loop.Layers.TopLevel[^1]);
        Assert.DoesNotContain(overlay.Widget, _clock.Loop.Layers.Scene.Widgets);

        overlay.Destroy();
        // A tick passes before the stack is read, so the test does not demand that Destroy lift
        // the block at once.
        _clock.Advance();

        Assert.False(modals.IsBlocking);
        Assert.True(modals.AllowsInput(button));
        Assert.Equal([_clock.Loop.Layers.Scene], _clock.Loop.Layers.TopLevel);
    }

    [Fact]
    public void OnlyTheTopShownOverlayTakesInputAndAHiddenOneBlocksNothing()
    {
        var modals = _clock.Loop.Modals;
        var first = _clock.Create("first");
        var second = _clock.Create("second");
        modals.Push(first);
        modals.Push(second);

        // Each answer is stored before the next step, because AllowsInput depends on what is shown
        // at that moment. Both overlays stay pushed throughout; hiding alone hands input to the
        // first and finally ends the blocking.
        var firstWhileCovered = modals.AllowsInput(first);
        second.SetActive(false);
        var firstOnTop = modals.AllowsInput(first);
        first.SetActive(false);

        Assert.False(firstWhileCovered);
        Assert.True(firstOnTop);
        Assert.False(modals.IsBlocking);
    }

    [Fact]
    public void RemovingAnOverlayPutsItBackAmongTheScenesRoots()
    {
        var popup = _clock.Create("popup");
        _clock.Loop.Modals.Push(popup);

        var removed = _clock.Loop.Modals.Remove(popup);

        Assert.True(removed);
        Assert.False(popup.Widget!.IsModal);
        Assert.Contains(popup.Widget, _clock.Loop.Layers.Scene.Widgets);
        // A second removal answers false instead of throwing.
        Assert.False(_clock.Loop.Modals.Remove(popup));
    }

    [Theory]
    [InlineData(0, false, "scene")]
    [InlineData(1, true, "dialog1")]
    [InlineData(1, false, "")]
    [InlineData(2, true, "dialog2")]
    public void TheBackKeyGoesToTheTopOverlayOrElseTheScene(int overlays, bool withHandlers, string expected)
    {
        _clock.Loop.Scenes.Register(SceneNames.Game, () => new BackController(_backs));
        _clock.Loop.Scenes.LoadScene(SceneNames.Game);
        // The scene gets its tick before any overlay is pushed, so BackController is there to take
        // the key in all four cases and an empty list proves that it was held back.
        _clock.Advance();
        for (var i = 1; i <= overlays; i++)
        {
            // Declared inside the loop, so each handler keeps its own name. A handler that read i
            // would see the shared loop variable after its last step: 3 with two overlays.
            var name = $"dialog{i}";
            _clock.Loop.Modals.Push(_clock.Create(name), withHandlers ? () => _backs.Add(name) : null);
        }

        var result = _clock.Loop.HandleBack();

        // An overlay without a handler still swallows the key: nothing beneath it may act.
        Assert.True(result);
        Assert.Equal(expected.Length == 0 ? [] : [expected], _backs);
    }

    [Fact]
    public void ABackKeyNobodyTakesIsReportedUnhandled()
    {
        // With neither a scene nor an overlay, the false result tells the caller that the key is
        // still free.
        Assert.False(_clock.Loop.HandleBack());
    }

    [Fact]
    public void OnlyALiveRootWithAWidgetCanBeAnOverlay()
    {
        var screen = _clock.Create("screen");
        var child = _clock.Create("child", screen);
        var group = _clock.Create("group", withWidget: false);

        // Three refusals: an object with a parent, a root without a widget, and a root that is
        // already on the stack.
        Assert.Throws<InvalidOperationException>(() => _clock.Loop.Modals.Push(child));
        Assert.Throws<InvalidOperationException>(() => _clock.Loop.Modals.Push(group));
        _clock.Loop.Modals.Push(screen);
        Assert.Throws<InvalidOperationException>(() => _clock.Loop.Modals.Push(screen));
    }

    private sealed class BackController(List<string> backs) : SceneController
    {
        public override bool OnBack()
        {
            backs.Add("scene");
            // True marks the key as taken, which HandleBack passes on when no overlay is shown.
            return true;
        }
    }
}
