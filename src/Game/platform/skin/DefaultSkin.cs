using System.Globalization;
using System.Reflection;
using System.Xml.Linq;
using FontStashSharp;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Myra.Graphics2D.TextureAtlases;
using Myra.Graphics2D.UI.Styles;
using StbImageSharp;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.Platform;

/// <summary>
/// Myra's default skin (its style sheet, the atlas of its widget pictures and its font) made from Myra's own files as
/// Myra makes them, with the costly part off the main thread: the atlas picture, 1024 pixels square, is decoded and
/// its alpha premultiplied on a worker from the start of the process while the window opens, and the main thread only
/// uploads it and reads the two small descriptions. Myra's default loading did all of it on the main thread before
/// the first frame. Whatever goes wrong (a Myra whose files differ, a picture that does not decode) is logged, and
/// Myra's own loading is used.
/// </summary>
public sealed class DefaultSkin
{
    private const string ResourcePrefix = "Myra.Resources.";
    private const string SheetFile = "default_ui_skin.xmms";

    private readonly Task<Parts> _reading;

    private DefaultSkin(Task<Parts> reading) => _reading = reading;

    /// <summary>Starts reading the skin's files from Myra's assembly on a worker.</summary>
    public static DefaultSkin Start() => new(Task.Run(() => Read(typeof(Stylesheet).Assembly)));

    /// <summary>The skin's style sheet on the device, waiting for the worker if need be; Myra's own (the current one) when the files could not be used.</summary>
    public Stylesheet CreateStylesheet(GraphicsDevice device)
    {
        ArgumentNullException.ThrowIfNull(device);
        try
        {
            return _reading.GetAwaiter().GetResult().Build(device);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Logger.LogWarning("The default skin is loaded the slow way: " + e.Message);
            Logger.LogException(e);
            return Stylesheet.Current;
        }
    }

    /// <summary>What the worker reads: the descriptions, the picture's premultiplied pixels and the font files the sheet names.</summary>
    internal static Parts Read(Assembly myra)
    {
        ArgumentNullException.ThrowIfNull(myra);
        var sheet = Text(myra, SheetFile);
        var sheetXml = XDocument.Parse(sheet).Root ?? throw new InvalidDataException("The skin's style sheet is empty.");
        var atlasFile = Attribute(sheetXml, "TextureRegionAtlas");
        var atlas = Text(myra, atlasFile);
        var pictureFile = Attribute(XDocument.Parse(atlas).Root ?? throw new InvalidDataException("The skin's atlas is empty."), "Image");

        var picture = ImageResult.FromMemory(Bytes(myra, pictureFile), ColorComponents.RedGreenBlueAlpha);
        if (picture?.Data is null || picture.Data.Length != picture.Width * picture.Height * 4)
        {
            throw new InvalidDataException("The skin's picture " + pictureFile + " does not decode.");
        }

        // The processor the device's own loading applies, so that the pixels are the very ones Myra's loading gives.
        DefaultColorProcessors.PremultiplyAlpha(picture.Data);

        var fontsXml = sheetXml.Element("Fonts");
        var fonts = new List<FontPart>();
        var files = new Dictionary<string, byte[]>(StringComparer.Ordinal);
        foreach (var font in fontsXml?.Elements("Font") ?? [])
        {
            var file = Attribute(font, "File");
            if (!files.ContainsKey(file))
            {
                files[file] = Bytes(myra, file);
            }

            fonts.Add(new FontPart(Attribute(font, "Id"), file, int.Parse(Attribute(font, "Size"), CultureInfo.InvariantCulture)));
        }

        var usedSpace = fontsXml?.Attribute("UsedSpace")?.Value is { } space ? ParseRectangle(space) : (Rectangle?)null;
        return new Parts(sheet, atlas, picture.Width, picture.Height, picture.Data, fonts, files, usedSpace);
    }

    private static string Text(Assembly myra, string file)
    {
        using var reader = new StreamReader(Resource(myra, file));
        return reader.ReadToEnd();
    }

    private static byte[] Bytes(Assembly myra, string file)
    {
        using var stream = Resource(myra, file);
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return copy.ToArray();
    }

    private static Stream Resource(Assembly myra, string file) =>
        myra.GetManifestResourceStream(ResourcePrefix + file) ?? throw new FileNotFoundException("Myra holds no skin file " + file + ".");

    private static string Attribute(XElement element, string name) =>
        element.Attribute(name)?.Value ?? throw new InvalidDataException("The skin's " + element.Name + " has no " + name + ".");

    private static Rectangle ParseRectangle(string text)
    {
        var parts = text.Split(',', StringSplitOptions.TrimEntries);
        if (parts.Length != 4)
        {
            throw new InvalidDataException("The skin's font space \"" + text + "\" is not four numbers.");
        }

        var numbers = parts.Select(part => int.Parse(part, CultureInfo.InvariantCulture)).ToArray();
        return new Rectangle(numbers[0], numbers[1], numbers[2], numbers[3]);
    }

    internal sealed record FontPart(string Id, string File, int Size);

    internal sealed record Parts(
        string Sheet, string Atlas, int Width, int Height, byte[] Pixels, IReadOnlyList<FontPart> Fonts, IReadOnlyDictionary<string, byte[]> FontFiles, Rectangle? FontSpace)
    {
        public Stylesheet Build(GraphicsDevice device)
        {
            var texture = new Texture2D(device, Width, Height, false, SurfaceFormat.Color);
            try
            {
                texture.SetData(Pixels);
                return Build(texture);
            }
            catch
            {
                // Myra's own loading makes a texture of its own: this one would only be left on the device.
                texture.Dispose();
                throw;
            }
        }

        // As Myra's own loading does: one font system a file, drawing its glyphs into the atlas picture's free space
        // so that widgets and their text share one texture.
        private Stylesheet Build(Texture2D texture)
        {
            var atlas = TextureRegionAtlas.FromXml(Atlas, _ => texture);
            var systems = new Dictionary<string, FontSystem>(StringComparer.Ordinal);
            var fonts = new Dictionary<string, SpriteFontBase>(StringComparer.Ordinal);
            foreach (var font in Fonts)
            {
                if (!systems.TryGetValue(font.File, out var system))
                {
                    var settings = new FontSystemSettings();
                    if (FontSpace is { } space)
                    {
                        settings.ExistingTexture = texture;
                        settings.ExistingTextureUsedSpace = space;
                    }

                    system = new FontSystem(settings);
                    system.AddFont(FontFiles[font.File]);
                    systems[font.File] = system;
                }

                fonts[font.Id] = system.GetFont(font.Size);
            }

            return Stylesheet.LoadFromSource(Sheet, atlas, fonts);
        }
    }
}
