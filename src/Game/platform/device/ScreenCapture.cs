using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Assets.Scripts.Platform;

/// <summary>Saves what the window shows, for tests and bug reports.</summary>
public static class ScreenCapture
{
    /// <summary>Writes the back buffer as a PNG; call after the frame is drawn and before it is presented.</summary>
    public static void SaveBackBufferPng(GraphicsDevice device, string path)
    {
        var width = device.PresentationParameters.BackBufferWidth;
        var height = device.PresentationParameters.BackBufferHeight;
        var pixels = new Color[width * height];
        device.GetBackBufferData(pixels);

        // The back buffer's alpha is whatever blending left there; a screenshot is opaque.
        for (var i = 0; i < pixels.Length; i++)
        {
            pixels[i].A = byte.MaxValue;
        }

        using var texture = new Texture2D(device, width, height, false, SurfaceFormat.Color);
        texture.SetData(pixels);

        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }

        using var stream = File.Create(path);
        texture.SaveAsPng(stream, width, height);
    }
}
