/*
 * Sends wheel movements to a list inside hand-arranged layers and reads how far it scrolled. Layer
 * builds a 600 by 1000 list in a 1080 by 1920 layer, and Drawn replaces the desktop's hit test, so
 * no window is needed.
 */
using Assets.Scripts.Platform;
using Game.Tests.UI;
using Microsoft.Xna.Framework;
using Myra.Graphics2D.UI;

namespace Game.Tests.Platform;

/// <summary>The wheel moves the list under the pointer by about three rows a notch, whatever the list's length.</summary>
public sealed class WheelScrollTests
{
    /// <summary>
    /// A notch is 120 units and moves 360 pixels, down when negative. Three notches would be 1080,
    /// but content of 1200 in a view of 1000 stops at 200; scrolling up from the top stays at 0.
    /// </summary>
    [Theory]
    [InlineData(2000, -120, 360)]
    [InlineData(20000, -120, 360)]
    [InlineData(2000, -240, 720)]
    [InlineData(2000, 120, 0)]
    [InlineData(1200, -360, 200)]
    public void ANotchScrollsTheListUnderThePointerByAboutThreeRowsWithinItsEnds(int contentHeight, float wheel, int expected)
    {
        var (layer, list) = Layer(contentHeight);

        var scrolled = WheelScroll.Scroll([layer], new Point(100, 100), wheel, Drawn);

        Assert.True(scrolled);
        Assert.Equal(expected, list.ScrollPosition.Y);
    }

    [Fact]
    public void AListUnderAPopupOrOutsideThePointerStaysAndTheDesktopNeverSeesTheWheel()
    {
        var (layer, list) = Layer(4000);
        // The popup comes last, thus on top, and covers the pointer without holding a list.
        var popup = new Panel { Background = HeadlessUi.Theme.CardBrush() };
        popup.Arrange(new Rectangle(0, 0, 1000, 1000));
        var wheel = new WheelScroll();

        var underPopup = WheelScroll.Scroll([layer, popup], new Point(100, 100), -120, Drawn);
        // This point lies within the layer but outside the list.
        var outside = WheelScroll.Scroll([layer], new Point(900, 1500), -120, Drawn);
        // The reading changes from 480 to 360, a full notch, and still both results carry a wheel
        // of 0.
        var first = wheel.Take(new MouseInfo { Wheel = 480 }, []);
        var second = wheel.Take(new MouseInfo { Wheel = 360 }, []);

        Assert.False(underPopup || outside);
        Assert.Equal(0, list.ScrollPosition.Y);
        Assert.Equal((0f, 0f), (first.Wheel, second.Wheel));
    }

    // Without a desktop nothing takes a hit: here a layer takes the points that its painted panels cover.
    private static bool Drawn(Widget layer, Point point) => layer.Background is not null && layer.ContainsGlobalPoint(point);

    private static (Widget Layer, ScrollViewer List) Layer(int contentHeight)
    {
        _ = HeadlessUi.Theme;
        var list = new ScrollViewer
        {
            Content = new Panel { Height = contentHeight, Width = 500 },
            Width = 600,
            Height = 1000,
            HorizontalAlignment = HorizontalAlignment.Left,
            VerticalAlignment = VerticalAlignment.Top,
        };
        var layer = new Panel { Background = HeadlessUi.Theme.CardBrush() };
        layer.Widgets.Add(list);
        // No desktop lays these widgets out, so they get their bounds here; hit tests and scroll
        // range depend on them.
        layer.Arrange(new Rectangle(0, 0, 1080, 1920));
        return (layer, list);
    }
}
