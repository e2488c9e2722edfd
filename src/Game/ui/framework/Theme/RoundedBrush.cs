using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Myra;
using Myra.Graphics2D;

namespace Assets.Scripts.UI;

/// <summary>
/// A filled rectangle with rounded corners: four quarters of an anti-aliased disc at the corners and
/// plain fills between them. The colour is read at every draw, so cards follow a team colour chosen later.
/// The disc textures are made on first draw, when the graphics device exists, and kept per radius.
/// </summary>
public sealed class RoundedBrush : IBrush, IImage
{
    private static readonly Dictionary<int, Texture2D> Discs = [];

    private readonly Func<Color> _color;

    public RoundedBrush(Func<Color> color, int radius)
    {
        ArgumentNullException.ThrowIfNull(color);
        _color = color;
        Radius = Math.Max(0, radius);
    }

    public RoundedBrush(Color color, int radius)
        : this(() => color, radius)
    {
    }

    public int Radius { get; }

    public Color Color => _color();

    public Point Size => new(Radius * 2, Radius * 2);

    public void Draw(RenderContext context, Rectangle dest, Color color)
    {
        var fill = new Color(_color().ToVector4() * color.ToVector4());
        if (fill.A == 0 || dest.Width <= 0 || dest.Height <= 0)
        {
            return;
        }

        var radius = Math.Min(Radius, Math.Min(dest.Width, dest.Height) / 2);
        var disc = Disc(Math.Max(1, radius));
        if (radius == 0)
        {
            context.Draw(disc, dest, Centre(disc), fill);
            return;
        }

        DrawCorners(context, disc, dest, radius, fill);
        DrawFills(context, disc, dest, radius, fill);
    }

    /// <summary>Coverage of a pixel by a disc of the radius centred at (radius, radius): 1 inside, fading over one pixel at the rim.</summary>
    internal static float Coverage(int x, int y, int radius)
    {
        var dx = x + 0.5f - radius;
        var dy = y + 0.5f - radius;
        var distance = MathF.Sqrt((dx * dx) + (dy * dy));
        return Math.Clamp(radius - distance + 0.5f, 0f, 1f);
    }

    private static void DrawCorners(RenderContext context, Texture2D disc, Rectangle dest, int r, Color fill)
    {
        context.Draw(disc, new Rectangle(dest.Left, dest.Top, r, r), new Rectangle(0, 0, r, r), fill);
        context.Draw(disc, new Rectangle(dest.Right - r, dest.Top, r, r), new Rectangle(r, 0, r, r), fill);
        context.Draw(disc, new Rectangle(dest.Left, dest.Bottom - r, r, r), new Rectangle(0, r, r, r), fill);
        context.Draw(disc, new Rectangle(dest.Right - r, dest.Bottom - r, r, r), new Rectangle(r, r, r, r), fill);
    }

    private static void DrawFills(RenderContext context, Texture2D disc, Rectangle dest, int r, Color fill)
    {
        var centre = Centre(disc);
        context.Draw(disc, new Rectangle(dest.Left + r, dest.Top, dest.Width - (2 * r), dest.Height), centre, fill);
        context.Draw(disc, new Rectangle(dest.Left, dest.Top + r, r, dest.Height - (2 * r)), centre, fill);
        context.Draw(disc, new Rectangle(dest.Right - r, dest.Top + r, r, dest.Height - (2 * r)), centre, fill);
    }

    // The texel at the disc's centre is fully covered: stretched, it fills like a white pixel.
    private static Rectangle Centre(Texture2D disc) => new(disc.Width / 2, disc.Height / 2, 1, 1);

    private static Texture2D Disc(int radius)
    {
        if (Discs.TryGetValue(radius, out var disc))
        {
            return disc;
        }

        var side = radius * 2;
        var pixels = new Color[side * side];
        for (var y = 0; y < side; y++)
        {
            for (var x = 0; x < side; x++)
            {
                // Premultiplied white, as the sprite batch blends.
                var alpha = (byte)MathF.Round(Coverage(x, y, radius) * 255f);
                pixels[(y * side) + x] = new Color(alpha, alpha, alpha, alpha);
            }
        }

        disc = new Texture2D(MyraEnvironment.GraphicsDevice, side, side);
        disc.SetData(pixels);
        Discs[radius] = disc;
        return disc;
    }
}
