/*
 * Checks the pixel operations of ImageOps: nearest-neighbour resizing, cropping, and
 * premultiplying with its reverse. Resizing and cropping work on a test picture whose pixels
 * encode their own position, so SourceOf can tell where each result pixel was taken from.
 */
using Assets.Scripts.UI.Images;

namespace Game.Tests.UI.Images;

public sealed class ImageOpsTests
{
    /// <summary>
    /// The source index is (target + 0.5) * old size / new size, rounded down. Going from 3 columns
    /// to 5 gives 0.3, 0.9, 1.5, 2.1 and 2.7, hence "0,0,1,2,2".
    /// </summary>
    [Theory]
    [InlineData(2, 2, 4, 4, "0,0,1,1", "0,0,1,1")]
    [InlineData(4, 4, 2, 2, "1,3", "1,3")]
    [InlineData(3, 1, 2, 1, "0,2", "0")]
    [InlineData(1, 1, 3, 2, "0,0,0", "0,0")]
    [InlineData(5, 3, 5, 3, "0,1,2,3,4", "0,1,2")]
    [InlineData(3, 2, 5, 1, "0,0,1,2,2", "1")]
    public void NearestNeighbourResizeTakesThePixelUnderEachTargetCentre(int width, int height, int newWidth, int newHeight, string columns, string rows)
    {
        var resized = ImageOps.ResizeNearest(TestImages.Coordinates(width, height), newWidth, newHeight);

        Assert.Equal((newWidth, newHeight), (resized.Width, resized.Height));
        var expectedColumns = columns.Split(',').Select(int.Parse).ToArray();
        var expectedRows = rows.Split(',').Select(int.Parse).ToArray();
        for (var y = 0; y < newHeight; y++)
        {
            for (var x = 0; x < newWidth; x++)
            {
                Assert.Equal((expectedColumns[x], expectedRows[y]), TestImages.SourceOf(resized, x, y));
            }
        }
    }

    [Fact]
    public void ACropCopiesExactlyThePixelsOfItsRectangle()
    {
        // The rectangle covers columns 2 to 4 and rows 1 to 4, so its last pixel is (4, 4), on the
        // bottom row of the source.
        var cropped = ImageOps.Crop(TestImages.Coordinates(6, 5), new PixelRect(2, 1, 3, 4));

        Assert.Equal((3, 4), (cropped.Width, cropped.Height));
        Assert.Equal((2, 1), TestImages.SourceOf(cropped, 0, 0));
        Assert.Equal((4, 4), TestImages.SourceOf(cropped, 2, 3));
    }

    /// <summary>
    /// In turn: a negative origin, a width over 6, a corner inside whose far edges pass 6 and 5,
    /// and an empty width.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 2, 2)]
    [InlineData(0, 0, 7, 1)]
    [InlineData(5, 4, 2, 2)]
    [InlineData(0, 0, 0, 1)]
    public void ACropOutsideThePictureIsRefused(int x, int y, int width, int height)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => ImageOps.Crop(TestImages.Coordinates(6, 5), new PixelRect(x, y, width, height)));
    }

    /// <summary>
    /// With alpha 0x80, red 200 becomes 200 * 128 / 255 = 100 (0x64) and green 100 becomes 50
    /// (0x32).
    /// </summary>
    [Theory]
    [InlineData(0x804020FFu, 0x804020FFu)]
    [InlineData(0xC8640080u, 0x64320080u)]
    [InlineData(0xFFFFFF00u, 0x00000000u)]
    public void PremultiplyingScalesColoursByAlphaAndUndoingItRestoresThem(uint straight, uint premultiplied)
    {
        var image = TestImages.Solid(1, 1, straight);

        var multiplied = ImageOps.Premultiplied(image);
        var restored = ImageOps.Unpremultiplied(multiplied);

        Assert.Equal(premultiplied, multiplied.GetPixel(0, 0));
        // Zero alpha wipes the colour, so nothing but zero can come back.
        var expected = (straight & 0xFF) == 0 ? 0u : straight;
        foreach (var shift in new[] { 24, 16, 8, 0 })
        {
            // Rounding to whole bytes in both directions can shift a channel by one.
            Assert.InRange((int)((restored.GetPixel(0, 0) >> shift) & 0xFF) - (int)((expected >> shift) & 0xFF), -1, 1);
        }
    }
}
