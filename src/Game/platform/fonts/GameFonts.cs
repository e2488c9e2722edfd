using FontStashSharp;
using Myra.Graphics2D.UI.Styles;

namespace Assets.Scripts.Platform;

/// <summary>
/// The shipped TTF faces, rasterised on demand at any size by FontStashSharp.
/// There is no content pipeline: the files are read from the output folder at start-up.
/// </summary>
public sealed class GameFonts : IDisposable
{
    public const string RegularFile = "DejaVuSans.ttf";
    public const string BoldFile = "DejaVuSans-Bold.ttf";

    // Body text size in logical canvas units; the canvas is 1080 wide, so this reads like 18-20 px on a phone.
    public const float DefaultSize = 40f;

    private GameFonts(GameFontFace regular, GameFontFace bold)
    {
        Regular = regular;
        Bold = bold;
    }

    public GameFontFace Regular { get; }

    public GameFontFace Bold { get; }

    public static string DefaultFolder => Path.Combine(AppContext.BaseDirectory, "Content", "Fonts");

    /// <summary>The two faces from the folder; faces shared by threads laying out text at once trade kerning for thread safety (see <see cref="GameFontFace"/>).</summary>
    public static GameFonts Load(string folder, bool sharedAcrossThreads = false)
    {
        return new GameFonts(LoadFace(folder, RegularFile, sharedAcrossThreads), LoadFace(folder, BoldFile, sharedAcrossThreads));
    }

    /// <summary>The face of the font system, for a font found on a label; null for a system of other fonts.</summary>
    public GameFontFace? FaceOf(FontSystem system) =>
        ReferenceEquals(system, Regular.System) ? Regular : ReferenceEquals(system, Bold.System) ? Bold : null;

    /// <summary>Makes the regular face the font of every text-bearing style, so widgets built without a font still use it.</summary>
    public void ApplyAsDefault(Stylesheet stylesheet)
    {
        var font = Regular.GetFont(DefaultSize);
        stylesheet.Fonts["default"] = font;
        foreach (var style in stylesheet.LabelStyles.Values.Concat(stylesheet.TooltipStyles.Values))
        {
            style.Font = font;
        }

        foreach (var style in stylesheet.TextBoxStyles.Values)
        {
            style.Font = font;
        }

        foreach (var style in stylesheet.CheckBoxStyles.Values.Concat(stylesheet.RadioButtonStyles.Values))
        {
            if (style.LabelStyle is not null)
            {
                style.LabelStyle.Font = font;
            }
        }
    }

    public void Dispose()
    {
        Regular.Dispose();
        Bold.Dispose();
    }

    private static GameFontFace LoadFace(string folder, string file, bool sharedAcrossThreads)
    {
        var path = Path.Combine(folder, file);
        if (!File.Exists(path))
        {
            throw new FileNotFoundException($"The font {file} is missing from {folder}; it is copied there by the build.", path);
        }

        var data = File.ReadAllBytes(path);
        if (FontFileCheck.FindFault(data) is { } fault)
        {
            throw new InvalidDataException($"The font {file} in {folder} cannot be read: {fault}.");
        }

        var system = new FontSystem();
        try
        {
            system.AddFont(data);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            system.Dispose();
            throw new InvalidDataException($"The font {file} in {folder} cannot be read: {e.Message}", e);
        }

        return new GameFontFace(system, sharedAcrossThreads ? EveryGlyph(data) : null);
    }

    // The characters of the planes text uses that the face has a glyph for, one each.
    private static string EveryGlyph(byte[] data)
    {
        var info = StbTrueTypeSharp.StbTrueType.CreateFont(data, 0);
        var text = new System.Text.StringBuilder();
        for (var codepoint = 0x20; codepoint <= 0x1FFFF; codepoint++)
        {
            if (codepoint is (< 0xD800 or > 0xDFFF) and not (0x85 or 0x2028 or 0x2029) && StbTrueTypeSharp.StbTrueType.stbtt_FindGlyphIndex(info, codepoint) != 0)
            {
                text.Append(char.ConvertFromUtf32(codepoint));
            }
        }

        return text.ToString();
    }
}
