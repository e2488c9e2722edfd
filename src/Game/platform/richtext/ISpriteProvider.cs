using Microsoft.Xna.Framework.Graphics;

namespace Assets.Scripts.Platform;

/// <summary>Finds the image of an inline sprite of rich text by its key.</summary>
public interface ISpriteProvider
{
    /// <summary>The image, or null when the key is unknown (a placeholder box is drawn instead).</summary>
    Texture2D? FindSprite(string key);
}
