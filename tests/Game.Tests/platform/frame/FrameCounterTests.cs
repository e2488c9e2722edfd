/*
 * Runs three draws against a hand-moved clock and expects one line of output.
 */
using Assets.Scripts.Platform;

namespace Game.Tests.Platform;

public sealed class FrameCounterTests
{
    [Fact]
    public void OnlyTheFirstPresentedFrameSaysWhenItWasOnTheScreen()
    {
        var output = new StringWriter();
        // The lambda captures the variable, not its value, so the additions in the loop move the
        // counter's clock: 812.4, 828.4, 844.4 ms.
        var sinceStart = TimeSpan.FromMilliseconds(812.4);
        var counter = new FrameCounter(output, () => sinceStart, () => TimeSpan.Zero);

        for (var frame = 0; frame < 3; frame++)
        {
            counter.BeginDraw();
            counter.EndDraw();
            sinceStart += TimeSpan.FromMilliseconds(16);
        }

        Assert.Equal(["first frame: 812 ms after the process started"], output.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
    }
}
