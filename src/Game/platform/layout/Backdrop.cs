using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Assets.Scripts.Platform;

/// <summary>
/// What the window shows around the portrait canvas: the club's colours, never bare black bars.
/// The colours default to the game's own until a franchise is chosen.
/// </summary>
public sealed class Backdrop
{
    // Thickness of the trim drawn along the canvas edges, in window pixels.
    private const int EdgeWidth = 3;

    public Color Band { get; set; } = new(0x12, 0x2A, 0x4C);

    public Color Edge { get; set; } = new(0xD9, 0xA4, 0x2B);

    /// <summary>The colour behind every screen, where a screen leaves the canvas uncovered.</summary>
    public Color Canvas { get; set; } = new(0x0B, 0x13, 0x20);

    /// <summary>Draws the trim beside the canvas; call inside a sprite batch, after clearing to <see cref="Band"/>.</summary>
    public void DrawEdges(SpriteBatch batch, Texture2D pixel, PortraitCanvas canvas)
    {
        var destination = canvas.Destination;
        if (destination.X >= EdgeWidth)
        {
            batch.Draw(pixel, new Rectangle(destination.Left - EdgeWidth, destination.Top, EdgeWidth, destination.Height), Edge);
            batch.Draw(pixel, new Rectangle(destination.Right, destination.Top, EdgeWidth, destination.Height), Edge);
        }

        if (destination.Y >= EdgeWidth)
        {
            batch.Draw(pixel, new Rectangle(destination.Left, destination.Top - EdgeWidth, destination.Width, EdgeWidth), Edge);
            batch.Draw(pixel, new Rectangle(destination.Left, destination.Bottom, destination.Width, EdgeWidth), Edge);
        }
    }
}
