/*
 * Drives trees of scene objects through a fake frame clock and checks when destroying, hiding,
 * reordering and reparenting take effect on the objects, their widgets and their components. Tests
 * build objects on the clock's loop, attach HookLog components where the hooks matter, step frames
 * with Advance and compare the outcome. A log entry reads name:hook@frame, where the frame is the
 * number advanced so far. xUnit makes a new instance for each test, so clock and log start fresh.
 */
using Assets.Scripts.Platform;
using Myra.Graphics2D.UI;

namespace Game.Tests.Platform;

public sealed class SceneObjectTests
{
    private readonly FakeFrameClock _clock = new();
    private readonly List<string> _log = [];

    [Fact]
    public void DestroyWaitsForTheEndOfTheFrameSoIndexesStayValidWhileIterating()
    {
        var list = _clock.Create("list");
        var visited = new List<string>();
        // The sweeper writes to a throwaway list, which keeps _log down to the entries of row3.
        var sweeper = _clock.Create("sweeper").AddComponent(new HookLog([], "sweeper"));
        var rows = Enumerable.Range(0, 4).Select(i => _clock.Create($"row{i}", list)).ToList();
        // Registered after the sweeper, so it would update after it in the same frame.
        var last = rows[3].AddComponent(new HookLog(_log, "row3"));
        // Destroys the rows while walking them by index. Were a row removed at once, row1 would
        // slide to index 0 after the first pass and i = 1 would meet row2, so row1 would be
        // skipped; the count has to stay 4 until the frame ends.
        sweeper.OnUpdate = _ =>
        {
            for (var i = 0; i < list.ChildCount; i++)
            {
                visited.Add(list.GetChild(i).Name);
                list.GetChild(i).Destroy();
            }

            Assert.Equal(4, list.ChildCount);
            Assert.All(rows, row => Assert.True(row.IsDestroying && !row.IsDestroyed));
            sweeper.OnUpdate = null;
        };

        _clock.Advance();

        Assert.Equal(["row0", "row1", "row2", "row3"], visited);
        Assert.Equal(0, list.ChildCount);
        Assert.Empty(((Panel)list.Widget!).Widgets);
        Assert.All(rows, row => Assert.True(row.IsDestroyed));
        // Once doomed it gets no more updates, only its end.
        Assert.Equal(0, last.Updates);
        // Awake and enable come at frame 0, when the component is added. The rest falls in the one
        // advanced frame: a row doomed in its first frame still gets its start, but no update.
        Assert.Equal(["row3:awake@0", "row3:enable@0", "row3:start@1", "row3:disable@1", "row3:destroy@1"], _log);
        Assert.Empty(_clock.Errors);
    }

    [Fact]
    public void DestroyingAParentDestroysItsSubtreeOnceAndFreesItsWidget()
    {
        var parent = _clock.Create("parent");
        var child = _clock.Create("child", parent);
        child.AddComponent(new HookLog(_log, "child"));

        parent.Destroy();
        // The repeated call is deliberate: it must neither throw nor bring a second destroy entry.
        parent.Destroy();
        _clock.Advance();

        Assert.True(child.IsDestroyed);
        Assert.Single(_log, entry => entry.StartsWith("child:destroy", StringComparison.Ordinal));
        Assert.DoesNotContain(parent.Widget, _clock.Loop.Layers.Scene.Widgets);
        Assert.DoesNotContain(parent, _clock.Loop.Roots);
        Assert.Throws<InvalidOperationException>(() => child.SetActive(false));
    }

    [Fact]
    public void DeactivatingHidesTheSubtreeAndPausesItsComponentsWhichStartOnlyOnce()
    {
        var screen = _clock.Create("screen");
        var label = _clock.Create("label", screen);
        var probe = label.AddComponent(new HookLog(_log, "label"));
        _clock.Advance(2);

        screen.SetActive(false);
        _clock.Advance(3);
        // Read before the screen returns, because the next frame raises the count. Frames 1 and 2
        // give two updates, 3 to 5 none, and frame 6 the third.
        var updatesWhileHidden = probe.Updates;
        screen.SetActive(true);
        _clock.Advance();

        Assert.Equal(2, updatesWhileHidden);
        Assert.Equal(3, probe.Updates);
        // The second enable carries frame 5, not 6, since SetActive runs it at once instead of
        // waiting for a frame. Awake and start are not repeated.
        Assert.Equal(
            ["label:awake@0", "label:enable@0", "label:start@1", "label:disable@2", "label:enable@5"],
            _log);
        Assert.True(label.ActiveSelf);
        Assert.True(label.Widget!.Visible);
    }

    [Fact]
    public void AChildOfAnInactiveParentIsInactiveInTheHierarchyAndWakesWhenItAppears()
    {
        var screen = _clock.Create("screen");
        screen.SetActive(false);
        var label = _clock.Create("label", screen);
        label.AddComponent(new HookLog(_log, "label"));

        Assert.True(label.ActiveSelf);
        Assert.False(label.ActiveInHierarchy);
        Assert.False(screen.Widget!.Visible);
        // Adding a component under an inactive parent runs no hook, not even awake; SetActive on
        // the parent then runs awake and enable without a frame passing.
        Assert.Empty(_log);

        screen.SetActive(true);

        Assert.Equal(["label:awake@0", "label:enable@0"], _log);
    }

    [Fact]
    public void WidgetsFollowTheOrderOfTheObjectsThroughGroupsWithoutWidgets()
    {
        var screen = _clock.Create("screen");
        var header = _clock.Create("header", screen);
        var group = _clock.Create("group", screen, withWidget: false);
        var first = _clock.Create("first", group);
        var footer = _clock.Create("footer", screen);
        // Created after the footer, yet its widget must come before it: the place follows the
        // object tree, and a group without a widget passes its children's widgets on to the
        // screen's panel.
        var second = _clock.Create("second", group);
        // Taken once and compared twice, so it has to be the panel's live collection and not a
        // snapshot.
        var widgets = ((Panel)screen.Widget!).Widgets;

        Assert.Equal([header.Widget, first.Widget, second.Widget, footer.Widget], widgets);

        // The screen's children go from header, group, footer to group, header, footer, which
        // moves both widgets of the group ahead of the header.
        header.SetSiblingIndex(1);
        // The group has no widget of its own to hide, so the change has to reach the widgets of
        // its children.
        group.SetActive(false);

        Assert.Equal([first.Widget, second.Widget, header.Widget, footer.Widget], widgets);
        Assert.False(first.Widget!.Visible || second.Widget!.Visible);
    }

    [Fact]
    public void ReparentingMovesTheWidgetIntoTheNewChildHostAndCyclesAreRefused()
    {
        var left = _clock.Create("left");
        var right = _clock.Create("right");
        var inner = new VerticalStackPanel();
        ((Panel)right.Widget!).Widgets.Add(inner);
        // From here on, widgets of children go into the inner panel instead of directly into the
        // widget of the object.
        right.ChildHost = inner;
        var card = _clock.Create("card", left);

        card.SetParent(right);

        Assert.Same(right, card.Parent);
        Assert.Empty(((Panel)left.Widget!).Widgets);
        Assert.Equal([card.Widget], inner.Widgets);
        // The card is already a child of right, so this move would close a loop.
        Assert.Throws<InvalidOperationException>(() => right.SetParent(card));
    }

    [Fact]
    public void AThrowingHookIsReportedAndTheOtherComponentsGoOn()
    {
        var broken = _clock.Create("broken").AddComponent(new HookLog([], "broken"));
        broken.OnUpdate = _ => throw new InvalidOperationException("boom");
        var healthy = _clock.Create("healthy").AddComponent(new HookLog([], "healthy"));

        _clock.Advance(3);

        Assert.Equal(3, healthy.Updates);
        // One error for each of the three frames: a component that throws stays in the update loop
        // and is called again.
        Assert.Equal(3, _clock.Errors.Count);
        Assert.All(_clock.Errors, error => Assert.Equal("boom", error.Message));
    }

    [Fact]
    public void ACanvasGroupDrivesItsWidgetsOpacityEnabledAndHitTesting()
    {
        var panel = new GroupPanel();
        var button = new Panel();
        panel.Widgets.Add(button);
        var popup = new SceneObject(_clock.Loop, "popup", panel);
        var group = popup.AddComponent<CanvasGroup>();

        group.Alpha = 1.5f;
        // Kept before the next assignment overwrites it; 1.5 must have been clamped to 1.
        var clamped = panel.Opacity;
        group.Alpha = 0.4f;
        group.Interactable = false;
        group.BlocksRaycasts = false;

        Assert.Equal(1f, clamped);
        Assert.Equal(0.4f, panel.Opacity);
        Assert.False(button.Enabled);
        Assert.False(panel.HitTestVisible);
        var plain = _clock.Create("plain").AddComponent<CanvasGroup>();
        // The popup was given a GroupPanel explicitly. On an object with the clock's default
        // widget, the setter throws instead of silently doing nothing.
        Assert.Throws<InvalidOperationException>(() => plain.BlocksRaycasts = false);
    }
}
