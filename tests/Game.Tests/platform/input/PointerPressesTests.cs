using Assets.Scripts.Platform;
using Microsoft.Xna.Framework;
using Myra.Graphics2D.UI;

namespace Game.Tests.Platform;

/// <summary>
/// Quick clicks reach the desktop whatever the frame pacing: a scripted sequence of presses, the window's events
/// queued as they come and the desktop's looks at the frames that are drawn, often or seldom.
/// </summary>
public sealed class PointerPressesTests
{
    private static readonly Point Button = new(300, 900);

    // Each click: pointer on the button, pressed 0.1 s later, released after the given hold; looks every given
    // seconds, with idle stretches where nothing is drawn.
    [Theory]
    [InlineData(1 / 60.0, 0.012)]
    [InlineData(1 / 60.0, 0.004)]
    [InlineData(0.5, 0.08)]
    [InlineData(0.5, 0.004)]
    [InlineData(0.1, 0.05)]
    public void Every_press_is_seen_down_then_up_once_whatever_the_looks(double lookEvery, double hold)
    {
        var presses = new PointerPresses();
        var clicks = Enumerable.Range(0, 15).Select(i => (Down: 1.0 + (i * 0.7) + 0.1, Up: 1.0 + (i * 0.7) + 0.1 + hold)).ToList();
        var events = clicks.SelectMany(click => new[] { (Time: click.Down, Down: true), (Time: click.Up, Down: false) }).ToList();
        var seen = new List<bool>();
        var next = 0;
        for (var time = 0.0; time < 13; time += lookEvery)
        {
            // The window's events up to now are queued before the frame, as the window pumps them.
            while (next < events.Count && events[next].Time <= time)
            {
                presses.OnLeftButton(events[next].Down, Button);
                next++;
            }

            var held = clicks.Any(click => click.Down <= time && time < click.Up);
            var shown = presses.Read(new MouseInfo { Position = new Point(10, 10), IsLeftButtonDown = held }, point => point);
            if (shown.IsLeftButtonDown && (seen.Count == 0 || !seen[^1]))
            {
                Assert.Equal(Button, shown.Position);
            }

            seen.Add(shown.IsLeftButtonDown);

            // While a press or a release waits to be shown, the next frame is drawn: the look after it comes at once.
            while (presses.HasPending)
            {
                seen.Add(presses.Read(new MouseInfo { IsLeftButtonDown = held }, point => point).IsLeftButtonDown);
            }
        }

        var downs = seen.Zip(seen.Skip(1)).Count(pair => !pair.First && pair.Second);
        Assert.Equal(clicks.Count, downs);
        Assert.False(seen[^1]);
    }

    [Fact]
    public void A_press_the_device_already_showed_is_not_shown_a_second_time()
    {
        var presses = new PointerPresses();
        Assert.True(presses.Read(new MouseInfo { IsLeftButtonDown = true }, point => point).IsLeftButtonDown);

        presses.OnLeftButton(true, Button);
        presses.OnLeftButton(false, Button);

        Assert.False(presses.Read(new MouseInfo { IsLeftButtonDown = false }, point => point).IsLeftButtonDown);
        Assert.False(presses.HasPending);
        Assert.False(presses.Read(new MouseInfo { IsLeftButtonDown = false }, point => point).IsLeftButtonDown);
    }
}
