using Microsoft.Xna.Framework.Graphics;

namespace Assets.Scripts.UI.Images;

/// <summary>
/// Moves pictures between memory and the graphics device. Textures of the game hold premultiplied
/// alpha (the sprite batch blends so), pictures in memory and in files straight alpha.
/// </summary>
internal static class TextureConversion
{
    public static Texture2D ToTexture(GraphicsDevice device, RgbaImage image)
    {
        var texture = new Texture2D(device, image.Width, image.Height, false, SurfaceFormat.Color);
        texture.SetData(ImageOps.Premultiplied(image).Pixels);
        return texture;
    }

    public static RgbaImage ToImage(Texture2D texture)
    {
        ArgumentNullException.ThrowIfNull(texture);
        if (texture.Format != SurfaceFormat.Color)
        {
            throw new NotSupportedException("Only colour textures can be stored, not " + texture.Format + ".");
        }

        var pixels = new byte[texture.Width * texture.Height * RgbaImage.BytesPerPixel];
        texture.GetData(pixels);
        return ImageOps.Unpremultiplied(new RgbaImage(texture.Width, texture.Height, pixels));
    }
}
