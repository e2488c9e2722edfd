/*
 * Pins down the arithmetic that fits a 1080 by 1920 portrait canvas into a window of any shape,
 * maps window points back to canvas units and chooses the opening window size. Expected values are
 * worked out by hand, except in one theory that checks general properties over awkward window
 * sizes.
 */
using Assets.Scripts.Platform;
using Microsoft.Xna.Framework;

namespace Game.Tests.Platform;

public sealed class PortraitCanvasTests
{
    [Fact]
    public void WideWindowIsLetterboxedLeftAndRightAndCentred()
    {
        // The scale is the smaller of 1600/1080 and 960/1920, so 0.5. The canvas becomes 540 by
        // 960, and the 1060 spare pixels split into bands of 530.
        var canvas = new PortraitCanvas(1600, 960);

        Assert.Equal(0.5f, canvas.Scale, 4);
        Assert.Equal(new Rectangle(530, 0, 540, 960), canvas.Destination);
        Assert.Equal(canvas.Destination.Left, 1600 - canvas.Destination.Right);
    }

    [Fact]
    public void TallWindowIsBandedTopAndBottomAndCentred()
    {
        var canvas = new PortraitCanvas(540, 1200);

        Assert.Equal(0.5f, canvas.Scale, 4);
        Assert.Equal(new Rectangle(0, 120, 540, 960), canvas.Destination);
    }

    [Theory]
    [InlineData(1280, 1024)]
    [InlineData(733, 1999)]
    [InlineData(3840, 1080)]
    [InlineData(517, 921)]
    public void ScaleIsUniformAndTheCanvasFitsInside(int width, int height)
    {
        var canvas = new PortraitCanvas(width, height);
        var destination = canvas.Destination;

        Assert.True(destination.Left >= 0 && destination.Top >= 0);
        Assert.True(destination.Right <= width && destination.Bottom <= height);
        // One side touches the window, and both axes use the same scale to within a pixel of rounding.
        Assert.True(destination.Width == width || destination.Height == height);
        // Destination holds whole pixels while the scaled size may not: at 3840 by 1080 the scale
        // is 0.5625 and the exact width 607.5.
        Assert.InRange(destination.Width - PortraitCanvas.LogicalWidth * canvas.Scale, -1f, 1f);
        Assert.InRange(destination.Height - PortraitCanvas.LogicalHeight * canvas.Scale, -1f, 1f);
        // An odd number of spare pixels cannot be halved, so the two bands may differ by one.
        Assert.InRange(Math.Abs(destination.Left - (width - destination.Right)), 0, 1);
        Assert.InRange(Math.Abs(destination.Top - (height - destination.Bottom)), 0, 1);
    }

    [Fact]
    public void ResizeRefitsTheCanvas()
    {
        var canvas = new PortraitCanvas(1600, 960);

        canvas.Resize(1080, 3840);

        Assert.Equal(1f, canvas.Scale, 4);
        Assert.Equal(new Rectangle(0, 960, 1080, 1920), canvas.Destination);
    }

    [Fact]
    public void WindowPointsMapToLogicalUnits()
    {
        var canvas = new PortraitCanvas(1600, 960);

        Assert.Equal(new Point(0, 0), canvas.ToCanvas(new Point(530, 0)));
        Assert.Equal(new Point(540, 960), canvas.ToCanvas(new Point(800, 480)));
        // Subtract the band, then divide by the scale: (1069 - 530) / 0.5 = 1078. Column 1069 is
        // the last inside the canvas, since its right edge, 1070, is exclusive.
        Assert.Equal(new Point(1078, 1918), canvas.ToCanvas(new Point(1069, 959)));
        // A click in the left band lands left of the canvas, where no widget is.
        Assert.True(canvas.ToCanvas(new Point(100, 480)).X < 0);
    }

    /// <summary>
    /// Height is nine tenths of the monitor's and width follows at 9:16, both rounded: 1080 gives
    /// 972, then 546.75 becomes 547.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 547, 972)]
    [InlineData(1280, 1024, 518, 922)]
    [InlineData(2560, 1440, 729, 1296)]
    public void WindowOpensAtNineTenthsOfTheMonitorHeightInPortrait(int monitorWidth, int monitorHeight, int width, int height)
    {
        Assert.Equal(new Point(width, height), PortraitCanvas.InitialWindowSize(monitorWidth, monitorHeight));
    }

    [Fact]
    public void NarrowMonitorLimitsTheWindowByWidth()
    {
        // Nine tenths of the height would be 2160, needing a width of 1215. The width limit of 540
        // wins, and the height follows from it as 960.
        var size = PortraitCanvas.InitialWindowSize(600, 2400);

        Assert.Equal(540, size.X);
        Assert.Equal(960, size.Y);
    }

    /// <summary>
    /// The scale is held between 0.5 and 1, so 0.1 acts as 0.5 and 3 as 1, while NaN counts as 1.
    /// It applies to the unrounded fit: 546.75 × 0.5 = 273.375, giving 273.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 273, 486)]
    [InlineData(0.75f, 410, 729)]
    [InlineData(3f, 547, 972)]
    [InlineData(0.1f, 273, 486)]
    [InlineData(float.NaN, 547, 972)]
    public void TheUiScaleShrinksTheOpeningWindowWithinHalfAndAllOfTheFit(float uiScale, int width, int height)
    {
        Assert.Equal(new Point(width, height), PortraitCanvas.InitialWindowSize(1920, 1080, uiScale));
    }
}
