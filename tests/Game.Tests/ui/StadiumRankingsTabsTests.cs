/*
 * Opens the rankings screen through the home rig, lays it out at the full logical canvas size and
 * compares each caption's measured width with the width its tab received. The order matters: the
 * screen has to be loaded and arranged before the bounds are read.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Screens;
using Game.Tests.Platform;
using Game.Tests.UI.Home;
using Myra.Graphics2D.UI;

namespace Game.Tests.UI;

/// <summary>The stadium rankings' six tabs share the page's width: each caption stays inside its own tab.</summary>
public sealed class StadiumRankingsTabsTests : IDisposable
{
    private readonly HomeRig _rig = new(seed: 9135);

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Every_tab_caption_fits_its_tab()
    {
        _rig.PushHome();
        _rig.Manager.LoadScreen(StadiumRankingsScreen.ScreenKey, new RankingsArgs(0), false);
        _rig.Clock.Advance(20);
        var screen = _rig.Manager.CurrentScreen!;
        // ActualBounds comes from layout, so without this call the tabs would not have the widths
        // of the full page.
        screen.Widget!.Arrange(new Microsoft.Xna.Framework.Rectangle(0, 0, PortraitCanvas.LogicalWidth, PortraitCanvas.LogicalHeight));

        var tabs = Enumerable.Range(0, 6).Select(i => Find(screen, StadiumRankingsTemplate.TabIdPrefix + i.ToString(System.Globalization.CultureInfo.InvariantCulture))!).ToList();
        foreach (var tab in tabs)
        {
            var label = tab.FindChild("Content")!.FindChild("Label")!.Widget as Label;
            // The label's text is markup, so it is turned into plain text first; otherwise
            // characters that are not drawn would add to the width.
            var needed = label!.Font!.MeasureString(RichMarkup.ToPlainText(label.Text)).X;
            Assert.True(needed <= tab.Widget!.ActualBounds.Width, $"'{RichMarkup.ToPlainText(label.Text)}' needs {needed} but its tab has {tab.Widget.ActualBounds.Width}.");
        }

        Assert.Empty(_rig.Clock.Errors);
    }

    /// <summary>
    /// Searches depth first and returns null when nothing matches. The query is lazy, so it stops
    /// at the first hit.
    /// </summary>
    private static SceneObject? Find(SceneObject root, string name) =>
        root.Name == name ? root : Enumerable.Range(0, root.ChildCount).Select(i => Find(root.GetChild(i), name)).FirstOrDefault(found => found is not null);
}
