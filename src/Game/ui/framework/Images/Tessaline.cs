using Microsoft.Xna.Framework.Graphics;
using Myra;

namespace Assets.Scripts.UI.Images;

/// <summary>
/// Decodes picture files into textures. The cache of pictures from web addresses that goes with it
/// belongs to the online mode, which this desktop edition does not have.
/// </summary>
public static class Tessaline
{
    /// <summary>
    /// The picture of a PNG or JPEG file at its own size; null, logged, when the content is not a usable
    /// picture. Main thread only.
    /// </summary>
    /// <exception cref="IOException">The file is missing or cannot be read (the caller logs it and falls back).</exception>
    public static Texture2D? CreateTextureFromPath(string path)
    {
        var bytes = File.ReadAllBytes(path);
        var image = ImageDecoder.TryDecode(bytes, path);
        return image is null ? null : TextureConversion.ToTexture(MyraEnvironment.GraphicsDevice, image);
    }
}
