using Assets.Scripts.Platform;
using Microsoft.Xna.Framework;
using Myra.Graphics2D.UI.Styles;

namespace Game.Tests.Platform;

/// <summary>
/// The widgets' skin read on a worker from Myra's own files: what the main thread then builds it from, and a Myra
/// without those files refused, which sends the game to Myra's own loading.
/// </summary>
public sealed class DefaultSkinTests
{
    [Fact]
    public void The_skin_is_read_whole_from_myras_files_with_its_picture_premultiplied()
    {
        var parts = DefaultSkin.Read(typeof(Stylesheet).Assembly);

        Assert.Equal((1024, 1024), (parts.Width, parts.Height));
        Assert.Equal(parts.Width * parts.Height * 4, parts.Pixels.Length);
        var translucent = Enumerable.Range(0, parts.Width * parts.Height).Where(i => parts.Pixels[(i * 4) + 3] < 255).ToList();
        Assert.NotEmpty(translucent);
        Assert.All(translucent, i => Assert.True(parts.Pixels[i * 4] <= parts.Pixels[(i * 4) + 3] && parts.Pixels[(i * 4) + 2] <= parts.Pixels[(i * 4) + 3]));

        // Both fonts come from one file, whose glyphs go to the picture's free space below the widgets' pictures.
        Assert.Equal([("default-font", 20), ("tooltip-font", 16)], parts.Fonts.Select(font => (font.Id, font.Size)));
        Assert.Single(parts.FontFiles);
        Assert.Equal(new Rectangle(0, 0, 1024, 160), parts.FontSpace);
        Assert.Contains("<LabelStyles>", parts.Sheet, StringComparison.Ordinal);
        Assert.Contains("<TextureAtlas", parts.Atlas, StringComparison.Ordinal);
    }

    [Fact]
    public void An_assembly_without_the_skins_files_is_refused()
    {
        Assert.Throws<FileNotFoundException>(() => DefaultSkin.Read(typeof(object).Assembly));
    }
}
