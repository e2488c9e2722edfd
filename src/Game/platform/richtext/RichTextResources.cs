using System.Globalization;
using FontStashSharp;
using FontStashSharp.RichText;
using Microsoft.Xna.Framework.Graphics;

namespace Assets.Scripts.Platform;

/// <summary>
/// What the commands of converted rich text refer to: the faces ("/f[bold,40]") and the inline sprites
/// ("/i[KEY,40]"). A sprite draws at its image's own size (Myra's drawing path cannot scale inline
/// images), so providers hand out images made for the text size; an unknown key draws a placeholder
/// box of the font size. There is no italic face: italics are drawn in the regular one. The resolvers
/// never throw, since they run while Myra draws.
/// </summary>
public sealed class RichTextResources
{
    public const string BoldFace = "bold";
    public const string RegularFace = "regular";

    private readonly GameFonts _fonts;
    private readonly ISpriteProvider? _sprites;
    private readonly Texture2D? _pixel;

    /// <param name="pixel">A white 1-by-1 texture for placeholder boxes; without it they take space but draw nothing.</param>
    public RichTextResources(GameFonts fonts, ISpriteProvider? sprites = null, Texture2D? pixel = null)
    {
        _fonts = fonts;
        _sprites = sprites;
        _pixel = pixel;
        Settings = new RichTextSettings { FontResolver = ResolveFont, ImageResolver = ResolveImage };
    }

    /// <summary>For layouts made here (hit-testing); Myra's labels use the defaults set by <see cref="InstallAsDefault"/>.</summary>
    public RichTextSettings Settings { get; }

    /// <summary>Makes every Myra label resolve the converter's commands; call once at start-up.</summary>
    public void InstallAsDefault()
    {
        RichTextDefaults.FontResolver = ResolveFont;
        RichTextDefaults.ImageResolver = ResolveImage;
    }

    public SpriteFontBase ResolveFont(string argument)
    {
        var (name, size) = Split(argument);
        var face = string.Equals(name, BoldFace, StringComparison.Ordinal) ? _fonts.Bold : _fonts.Regular;
        return face.GetFont(size);
    }

    public IRenderable ResolveImage(string argument)
    {
        var (key, size) = Split(argument);
        var side = Math.Max(1, (int)MathF.Round(size));
        var texture = _sprites?.FindSprite(key);
        return texture is null ? new PlaceholderSprite(side, _pixel) : new TextureFragment(texture);
    }

    internal static string FontCommand(string face, float size) => $"/f[{face},{Format(size)}]";

    internal static string SpriteCommand(string key, float size) => $"/i[{key},{Format(size)}]";

    private static string Format(float size) => size.ToString("0.##", CultureInfo.InvariantCulture);

    private static (string Name, float Size) Split(string argument)
    {
        var comma = argument.LastIndexOf(',');
        if (comma < 0)
        {
            return (argument.Trim(), GameFonts.DefaultSize);
        }

        var parsed = float.TryParse(argument.AsSpan(comma + 1), NumberStyles.Float, CultureInfo.InvariantCulture, out var size);
        return (argument[..comma].Trim(), parsed && size > 0f && float.IsFinite(size) ? size : GameFonts.DefaultSize);
    }
}
