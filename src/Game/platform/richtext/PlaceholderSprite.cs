using FontStashSharp.RichText;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Assets.Scripts.Platform;

/// <summary>The square outline drawn in the text colour where an inline sprite has no image.</summary>
public sealed class PlaceholderSprite(int size, Texture2D? pixel) : IRenderable
{
    private const int Stroke = 2;

    public Point Size { get; } = new(Math.Max(1, size), Math.Max(1, size));

    public void Draw(FSRenderContext context, Vector2 position, Color color)
    {
        if (pixel is null)
        {
            return;
        }

        // The sprite-batch path of the context ignores the scale argument, so each bar is a source
        // rectangle of its own size; a 1-by-1 white texture samples white however far it is stretched.
        var across = new Rectangle(0, 0, Size.X, Stroke);
        var down = new Rectangle(0, 0, Stroke, Size.Y);
        context.DrawImage(pixel, across, position, Vector2.One, color);
        context.DrawImage(pixel, across, position + new Vector2(0, Size.Y - Stroke), Vector2.One, color);
        context.DrawImage(pixel, down, position, Vector2.One, color);
        context.DrawImage(pixel, down, position + new Vector2(Size.X - Stroke, 0), Vector2.One, color);
    }
}
