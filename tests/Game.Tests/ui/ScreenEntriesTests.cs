/*
 * Checks ScreenEntries, which enables or disables a button by whether its target screen is
 * registered, and finds the disabled one under a press. The hit tests work on plain layers listed
 * from bottom to top; each has to be arranged first, because a press is compared with laid-out
 * bounds.
 */
using Assets.Scripts.UI.Navigation;
using Game.Tests.Platform;
using Microsoft.Xna.Framework;
using Myra.Graphics2D.UI;

namespace Game.Tests.UI;

/// <summary>Entries to screens that are not in this edition: drawn disabled, and found under a press unless a layer above covers them.</summary>
public sealed class ScreenEntriesTests
{
    private readonly FakeFrameClock _clock = HeadlessUi.CreateClock();

    [Fact]
    public void AnEntryFollowsWhetherItsScreenIsRegistered()
    {
        var entry = new Button();

        var before = ScreenEntries.Show(_clock.Loop, entry, "Clubhouse/Schedule");
        // Copied into locals now, because the second Show changes the same button. The key lacks
        // the "Screen" suffix that the registered name has, so Show must complete it before
        // looking it up.
        var (disabled, unbuilt) = (!entry.Enabled, ScreenEntries.IsUnbuilt(entry));
        TestScreen.Register(_clock.Loop, "Clubhouse/ScheduleScreen");
        var after = ScreenEntries.Show(_clock.Loop, entry, "Clubhouse/Schedule");

        Assert.False(before);
        Assert.True(disabled && unbuilt);
        Assert.True(after);
        Assert.True(entry.Enabled);
        Assert.False(ScreenEntries.IsUnbuilt(entry));
    }

    [Fact]
    public void APressFindsTheUnbuiltEntryUnderItButNotABuiltOneNorOneUnderAPopup()
    {
        var (page, unbuilt, built) = (new Panel(), Entry(0), Entry(200));
        page.Widgets.Add(unbuilt);
        page.Widgets.Add(built);
        ScreenEntries.Show(unbuilt, false);
        ScreenEntries.Show(built, true);
        // Covers x and y from 0 to 100, and so the unbuilt entry. It needs a background, as Drawn
        // ignores unpainted layers.
        var popup = new Panel { Width = 100, Height = 100, HorizontalAlignment = HorizontalAlignment.Left, VerticalAlignment = VerticalAlignment.Top, Background = HeadlessUi.Theme.CardBrush() };
        var layers = new List<Widget> { page };
        Arrange(page);

        // The entries span 0 to 100 and 200 to 300 vertically, so y = 50 hits the unbuilt one and
        // y = 250 the built one.
        var onUnbuilt = ScreenEntries.EntryAt(layers, new Point(50, 50), Drawn);
        var onBuilt = ScreenEntries.EntryAt(layers, new Point(50, 250), Drawn);
        layers.Add(popup);
        Arrange(popup);
        var underPopup = ScreenEntries.EntryAt(layers, new Point(50, 50), Drawn);

        Assert.Same(unbuilt, onUnbuilt);
        Assert.Null(onBuilt);
        Assert.Null(underPopup);
    }

    // Without a desktop nothing takes a hit: here a layer takes the points that its painted panels cover.
    private static bool Drawn(Widget layer, Point point) =>
        layer.Background is not null && layer.ContainsGlobalPoint(point);

    private static Button Entry(int top) => new()
    {
        Top = top,
        Width = 100,
        Height = 100,
        HorizontalAlignment = HorizontalAlignment.Left,
        VerticalAlignment = VerticalAlignment.Top,
    };

    private static void Arrange(Widget root) => root.Arrange(new Rectangle(0, 0, 1080, 1920));
}
