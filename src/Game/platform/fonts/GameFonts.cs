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

    private GameFonts(FontSystem regular, FontSystem bold)
    {
        Regular = regular;
        Bold = bold;
    }

    public FontSystem Regular { get; }

    public FontSystem Bold { get; }

    public static string DefaultFolder => Path.Combine(AppContext.BaseDirectory, "Content", "Fonts");

    public static GameFonts Load(string folder)
    {
        return new GameFonts(LoadFace(folder, RegularFile), LoadFace(folder, BoldFile));
    }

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

    private static FontSystem LoadFace(string folder, string file)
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

        return system;
    }
}
