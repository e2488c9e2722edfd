/*
 * Gives the drawing code an immutable colour whose shading methods all go through Mix and return
 * new values.
 */
using System.Globalization;

namespace Emblems;

/// <summary>A colour with straight alpha.</summary>
internal readonly record struct Rgba(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Rgba Transparent = new(0, 0, 0, 0);

    /// <summary>"#RRGGBB".</summary>
    public static Rgba Hex(string hex)
    {
        var digits = hex.TrimStart('#');
        var value = int.Parse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        // The byte casts keep the low eight bits: "#FF8000" gives 255, then 0xFF80 cut to 128,
        // then 0.
        return new Rgba((byte)(value >> 16), (byte)(value >> 8), (byte)value);
    }

    /// <summary>The colour mixed towards another by t (0 keeps this one).</summary>
    public Rgba Mix(Rgba other, double t)
    {
        byte Lerp(byte a, byte b) => (byte)Math.Round(a + ((b - a) * Math.Clamp(t, 0, 1)));
        return new Rgba(Lerp(R, other.R), Lerp(G, other.G), Lerp(B, other.B), Lerp(A, other.A));
    }

    /// <summary>
    /// The black mixed in carries this colour's own alpha, so only the colour channels change.
    /// </summary>
    public Rgba Darker(double t) => Mix(new Rgba(0, 0, 0, A), t);

    public Rgba Lighter(double t) => Mix(new Rgba(255, 255, 255, A), t);

    public Rgba WithAlpha(byte alpha) => this with { A = alpha };
}
