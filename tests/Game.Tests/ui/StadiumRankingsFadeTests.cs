/*
 * Opens the rankings screen through the home rig, switches its tab and samples the list's opacity
 * as the test clock moves on.
 */
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Screens;
using Game.Tests.Platform;
using Game.Tests.UI.Home;

namespace Game.Tests.UI;

/// <summary>A tab change of the stadium rankings brings the new list in from transparent after a short delay.</summary>
public sealed class StadiumRankingsFadeTests : IDisposable
{
    private readonly HomeRig _rig = new(seed: 9134);

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_tab_change_fades_the_list_in()
    {
        _rig.PushHome();
        _rig.Manager.LoadScreen(StadiumRankingsScreen.ScreenKey, new RankingsArgs(0), false);
        // Lets the screen settle first; otherwise a zero opacity later could be left from its
        // opening and not from the tab change.
        _rig.Clock.Advance(20);
        var screen = _rig.Manager.CurrentScreen!.GetComponent<StadiumRankingsScreen>()!;
        var list = screen.ListHost!.Widget!;
        Assert.Equal(1f, list.Opacity);

        screen.UpdateTabIndex(3);
        // A short step catches the list while still transparent, and the 12 that follow cover both
        // the delay and the fade.
        _rig.Clock.Advance(1);
        Assert.Equal(0f, list.Opacity);
        _rig.Clock.Advance(12);

        Assert.Equal(1f, list.Opacity);
        Assert.Equal(3, screen.SelectedTabIndex);
        Assert.Empty(_rig.Clock.Errors);
    }
}
