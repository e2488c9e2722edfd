/*
 * Checks how PortraitCanvas fits a 1080 by 1920 canvas into a window, at which size it is drawn,
 * and how window points map back to it. The smaller of the two side ratios sets the scale, and the
 * space left over is split evenly into bands. The drawn size is limited to between half and whole
 * size, so it can differ from the size shown, and point mapping has to bridge the two. The last
 * tests cover the size at which the window opens on a monitor.
 */
using Assets.Scripts.Platform;
using Microsoft.Xna.Framework;

namespace Game.Tests.Platform;

public sealed class PortraitCanvasTests
{
    [Fact]
    public void WideWindowIsLetterboxedLeftAndRightAndCentred()
    {
        // Height limits: 960 / 1920 = 0.5 against 1600 / 1080 = 1.48. The canvas is 540 wide,
        // leaving (1600 - 540) / 2 = 530 on each side.
        var canvas = new PortraitCanvas(1600, 960);

        Assert.Equal(0.5f, canvas.Scale, 4);
        Assert.Equal(new Rectangle(530, 0, 540, 960), canvas.Destination);
        Assert.Equal(canvas.Destination.Left, 1600 - canvas.Destination.Right);
    }

    [Fact]
    public void TallWindowIsBandedTopAndBottomAndCentred()
    {
        // Width limits: 540 / 1080 = 0.5 against 1200 / 1920 = 0.625, which leaves (1200 - 960) /
        // 2 = 120 above and below.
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
        // These sizes force rounding: 3840 by 1080 has a scale of 0.5625 and an exact width of
        // 607.5, which no whole pixel count meets. Hence the tolerance of one pixel below.
        var canvas = new PortraitCanvas(width, height);
        var destination = canvas.Destination;

        Assert.True(destination.Left >= 0 && destination.Top >= 0);
        Assert.True(destination.Right <= width && destination.Bottom <= height);
        // One side touches the window, and both axes use the same scale to within a pixel of rounding.
        Assert.True(destination.Width == width || destination.Height == height);
        Assert.InRange(destination.Width - PortraitCanvas.LogicalWidth * canvas.Scale, -1f, 1f);
        Assert.InRange(destination.Height - PortraitCanvas.LogicalHeight * canvas.Scale, -1f, 1f);
        // An odd remainder cannot be halved, so the opposite bands may differ by one pixel.
        Assert.InRange(Math.Abs(destination.Left - (width - destination.Right)), 0, 1);
        Assert.InRange(Math.Abs(destination.Top - (height - destination.Bottom)), 0, 1);
    }

    // Drawn at the window's own scale, within half and whole size; a window that shows less than half needs mipmaps.
    [Theory]
    [InlineData(720, 1280, 720, 1280, true, false)]
    [InlineData(1600, 960, 540, 960, true, false)]
    [InlineData(1080, 1920, 1080, 1920, true, false)]
    [InlineData(539, 958, 540, 960, false, true)]
    [InlineData(960, 720, 540, 960, false, true)]
    [InlineData(2160, 3840, 1080, 1920, false, false)]
    public void TheCanvasIsDrawnAtTheWindowsScaleWithinHalfAndWholeSize(int width, int height, int renderWidth, int renderHeight, bool pixelForPixel, bool mipmaps)
    {
        // 539 by 958 has a scale just under 0.5, so drawing stays at 540 by 960 and is shrunk with
        // mipmaps. 2160 by 3840 has a scale of 2, so drawing stops at 1080 by 1920 and is
        // enlarged: neither pixel for pixel nor in need of mipmaps.
        var canvas = new PortraitCanvas(width, height);

        Assert.Equal(new Point(renderWidth, renderHeight), canvas.RenderSize);
        Assert.Equal(pixelForPixel, canvas.ShownPixelForPixel);
        Assert.Equal(mipmaps, canvas.NeedsMipmaps);
    }

    [Fact]
    public void ResizeRefitsTheCanvas()
    {
        var canvas = new PortraitCanvas(1600, 960);

        // The limiting side changes from height to width, so a scale or band kept from before
        // would show: 1080 / 1080 = 1, and (3840 - 1920) / 2 = 960.
        canvas.Resize(1080, 3840);

        Assert.Equal(1f, canvas.Scale, 4);
        Assert.Equal(new Rectangle(0, 960, 1080, 1920), canvas.Destination);
    }

    [Fact]
    public void WindowPointsMapToPixelsOfTheDrawnCanvas()
    {
        var canvas = new PortraitCanvas(1600, 960);

        // Shown and drawn size are both 540 by 960, so only the band is subtracted: 800 - 530 =
        // 270, and 1069 gives the last column, 539.
        Assert.Equal(new Point(0, 0), canvas.ToRendered(new Point(530, 0)));
        Assert.Equal(new Point(270, 480), canvas.ToRendered(new Point(800, 480)));
        Assert.Equal(new Point(539, 959), canvas.ToRendered(new Point(1069, 959)));
        // A click in the left band lands left of the canvas, where no widget is.
        Assert.True(canvas.ToRendered(new Point(100, 480)).X < 0);
    }

    [Fact]
    public void InAWindowUnderHalfSizeAWindowPixelCoversMoreThanOneDrawnPixel()
    {
        var canvas = new PortraitCanvas(960, 720);
        var destination = canvas.Destination;

        // The scale of 0.375 shows the canvas at 405 by 720 but it is drawn at 540 by 960, a
        // factor of 4/3: 135 becomes 180 and 360 becomes 480. The last pixel, 404, gives 538.67,
        // cut to 538.
        Assert.Equal(new Point(0, 0), canvas.ToRendered(destination.Location));
        Assert.Equal(new Point(180, 480), canvas.ToRendered(new Point(destination.X + 135, 360)));
        Assert.Equal(new Point(538, 958), canvas.ToRendered(new Point(destination.Right - 1, destination.Bottom - 1)));
    }

    [Theory]
    [InlineData(1920, 1080, 547, 972)]
    [InlineData(1280, 1024, 518, 922)]
    [InlineData(2560, 1440, 729, 1296)]
    public void WindowOpensAtNineTenthsOfTheMonitorHeightInPortrait(int monitorWidth, int monitorHeight, int width, int height)
    {
        // The width follows from the unrounded height: 1024 * 0.9 = 921.6 gives 518.4, so 518,
        // whereas the rounded 922 would give 519.
        Assert.Equal(new Point(width, height), PortraitCanvas.InitialWindowSize(monitorWidth, monitorHeight));
    }

    [Fact]
    public void NarrowMonitorLimitsTheWindowByWidth()
    {
        // Here 600 * 0.9 = 540 limits the width, and the height follows as 540 * 16 / 9 = 960, far
        // below nine tenths of 2400.
        var size = PortraitCanvas.InitialWindowSize(600, 2400);

        Assert.Equal(540, size.X);
        Assert.Equal(960, size.Y);
    }

    [Theory]
    [InlineData(0.5f, 273, 486)]
    [InlineData(0.75f, 410, 729)]
    [InlineData(3f, 547, 972)]
    [InlineData(0.1f, 273, 486)]
    [InlineData(float.NaN, 547, 972)]
    public void TheUiScaleShrinksTheOpeningWindowWithinHalfAndAllOfTheFit(float uiScale, int width, int height)
    {
        // A scale of 0.1 is raised to 0.5 and 3 lowered to 1, while NaN opens at the full fit. At
        // 0.75 the height is 972 * 0.75 = 729.
        Assert.Equal(new Point(width, height), PortraitCanvas.InitialWindowSize(1920, 1080, uiScale));
    }
}
