namespace Assets.Scripts.UI.Images;

/// <summary>How a picture chosen by the user is cut and shrunk before it is stored.</summary>
/// <param name="Crop">The part of the source that is kept.</param>
/// <param name="OutputWidth">The stored width: the crop's, or maxSize when a square crop is shrunk.</param>
/// <param name="OutputHeight">The stored height.</param>
public sealed record CropPlan(PixelRect Crop, int OutputWidth, int OutputHeight)
{
    public bool Resizes => OutputWidth != Crop.Width || OutputHeight != Crop.Height;

    /// <summary>
    /// With square cropping: the square of the shorter side, centred across and touching the top (a face
    /// in a portrait photo sits near the top), shrunk to maxSize when larger. Without it: the whole
    /// picture, never shrunk.
    /// </summary>
    public static CropPlan For(int width, int height, int maxSize, bool isSquare)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(maxSize);
        if (!isSquare)
        {
            return new CropPlan(new PixelRect(0, 0, width, height), width, height);
        }

        var side = Math.Min(width, height);
        var output = Math.Min(side, maxSize);
        return new CropPlan(new PixelRect((width - side) / 2, 0, side, side), output, output);
    }
}
