/*
 * Builds a GameCornerMenu with its scrim and canvas groups by hand, then steps a fake clock
 * through showing and hiding it. Input is checked on a button beside the menu, under the same
 * screen, as the modal state changes.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Dialogs;
using Game.Tests.Platform;
using Myra.Graphics2D.UI;

namespace Game.Tests.UI;

/// <summary>The corner menu: a quarter-second fade in, blocking beneath while it shows, and a hide with or without its scrim.</summary>
public sealed class CornerMenuTests
{
    /// <summary>
    /// At 0.125 seconds a frame, two frames make up the quarter-second fade: 2 x 0.125 = 0.25.
    /// </summary>
    private readonly FakeFrameClock _clock = HeadlessUi.CreateClock(0.125f);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_menu_fades_in_blocks_beneath_and_hides_with_its_scrim_only_when_asked(bool hideScrim)
    {
        var screen = _clock.Create("Screen");
        var beneath = _clock.Create("Button", screen);
        var root = new SceneObject(_clock.Loop, "Menu", new Panel(), screen);
        var menu = root.AddComponent<GameCornerMenu>();
        menu.ScrimGroup = new SceneObject(_clock.Loop, "Scrim", new Panel(), root).AddComponent<CanvasGroup>();
        menu.CanvasGroup = new SceneObject(_clock.Loop, "Canvas", new Panel(), root).AddComponent<CanvasGroup>();

        menu.Show();
        Assert.Equal(0f, menu.CanvasGroup.Alpha);
        // Input beneath is blocked from the moment of Show, while the menu is still fully
        // transparent.
        Assert.False(_clock.Loop.Modals.AllowsInput(beneath));
        _clock.Advance(2);
        Assert.Equal(1f, menu.CanvasGroup.Alpha);

        menu.Hide(hideScrim);
        _clock.Advance(3);

        Assert.False(menu.IsVisible);
        // With hideScrim false the scrim object stays active although the menu is gone, and input
        // beneath is allowed again all the same.
        Assert.Equal(!hideScrim, menu.ScrimGroup.SceneObject.ActiveSelf);
        Assert.True(_clock.Loop.Modals.AllowsInput(beneath));
    }
}
