/*
 * Pins the arithmetic of CropPlan.For, which plans a crop and an output size from numbers alone,
 * without a picture. Square plans, whole-picture plans and refused sizes each have their own
 * theory.
 */
using Assets.Scripts.UI.Images;

namespace Game.Tests.UI.Images;

public sealed class CropPlanTests
{
    /// <summary>
    /// For 1000 by 600 the side is 600 and x is (1000 - 600) / 2 = 200; the output is the smaller
    /// of 600 and 512. A width of 1001 leaves 401 to share, which rounds down to 200 again.
    /// </summary>
    [Theory]
    [InlineData(1000, 600, 512, 200, 0, 600, 512)]
    [InlineData(1001, 600, 512, 200, 0, 600, 512)]
    [InlineData(600, 1000, 512, 0, 0, 600, 512)]
    [InlineData(800, 800, 512, 0, 0, 800, 512)]
    [InlineData(300, 200, 512, 50, 0, 200, 200)]
    [InlineData(200, 300, 512, 0, 0, 200, 200)]
    [InlineData(512, 700, 512, 0, 0, 512, 512)]
    [InlineData(1, 1, 512, 0, 0, 1, 1)]
    public void ASquareCropTakesTheShorterSideCentredAcrossFromTheTopAndShrinksOnlyWhenLarger(
        int width, int height, int maxSize, int x, int y, int side, int output)
    {
        var plan = CropPlan.For(width, height, maxSize, isSquare: true);

        Assert.Equal(new PixelRect(x, y, side, side), plan.Crop);
        Assert.Equal((output, output), (plan.OutputWidth, plan.OutputHeight));
        // The comparison is strict: a side of exactly 512 with a maximum of 512 is not resized.
        Assert.Equal(side > maxSize, plan.Resizes);
    }

    [Theory]
    [InlineData(1000, 600)]
    [InlineData(300, 200)]
    public void WithoutSquareCroppingThePictureIsKeptWholeAndNeverShrunk(int width, int height)
    {
        // The maximum of 100 is below both sides in each row, so it must have no effect here.
        var plan = CropPlan.For(width, height, 100, isSquare: false);

        Assert.Equal(new PixelRect(0, 0, width, height), plan.Crop);
        Assert.Equal((width, height), (plan.OutputWidth, plan.OutputHeight));
        Assert.False(plan.Resizes);
    }

    [Theory]
    [InlineData(0, 10, 10)]
    [InlineData(10, 0, 10)]
    [InlineData(10, 10, 0)]
    [InlineData(10, 10, -5)]
    public void EmptyPicturesAndSizesAreRefused(int width, int height, int maxSize)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => CropPlan.For(width, height, maxSize, isSquare: true));
    }
}
