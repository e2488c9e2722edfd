/*
 * Feeds argument lists to LaunchOptions.Parse and checks the typed options that come back, or the
 * exception whose message carries the usage text.
 */
using Assets.Scripts.Platform;
using Microsoft.Xna.Framework;

namespace Game.Tests.Platform;

public sealed class LaunchOptionsTests
{
    [Fact]
    public void NoArgumentsRunUntilThePlayerQuits()
    {
        var options = LaunchOptions.Parse([]);

        Assert.Null(options.Frames);
        Assert.Null(options.ScreenshotPath);
        Assert.Null(options.WindowSize);
        Assert.False(options.FrameCounter);
    }

    [Fact]
    public void TheFrameCounterIsAFlagWithoutValue()
    {
        // The flag stands directly before another option. If it took a value, it would swallow
        // "--window" and leave "720x1280" behind as a stray argument.
        Assert.True(LaunchOptions.Parse(["--frame-counter", "--window", "720x1280"]).FrameCounter);
    }

    [Fact]
    public void FramesScreenshotAndWindowAreRead()
    {
        var options = LaunchOptions.Parse(["--window", "960x720", "--frames", "30", "--screenshot", "/tmp/shot one.png"]);

        Assert.Equal(30, options.Frames);
        Assert.Equal("/tmp/shot one.png", options.ScreenshotPath);
        Assert.Equal(new Point(960, 720), options.WindowSize);
    }

    /// <summary>
    /// A value may be missing, zero, negative, not a number or the name of the next option.
    /// "--screenshot a.png" is refused alone, though the test above accepts a path beside
    /// "--frames".
    /// </summary>
    [Theory]
    [InlineData("--frames")]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "-3")]
    [InlineData("--frames", "ten")]
    [InlineData("--frames", "--screenshot", "a.png")]
    [InlineData("--screenshot", "a.png")]
    [InlineData("--window", "960")]
    [InlineData("--window", "0x720")]
    [InlineData("--fullscreen")]
    public void MalformedArgumentsAreRejectedWithTheUsage(params string[] args)
    {
        var error = Assert.Throws<ArgumentException>(() => LaunchOptions.Parse(args));

        Assert.Contains(LaunchOptions.Usage, error.Message, StringComparison.Ordinal);
    }
}
