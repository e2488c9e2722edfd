/*
 * Loads the shipped fonts, then points the same loader at a folder with missing or broken files to
 * see that the error names what is wrong. xUnit builds a new instance for each test, so the
 * constructor and Dispose give every test an empty folder of its own.
 */
using Assets.Scripts.Platform;

namespace Game.Tests.Platform;

public sealed class GameFontsTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "zor-fonts", Guid.NewGuid().ToString("N"));

    public GameFontsTests() => Directory.CreateDirectory(_folder);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void The_shipped_fonts_load()
    {
        using var fonts = GameFonts.Load(GameFonts.DefaultFolder);

        Assert.NotNull(fonts.Regular.GetFont(24));
    }

    [Fact]
    public void A_missing_font_is_named()
    {
        var error = Assert.Throws<FileNotFoundException>(() => GameFonts.Load(_folder));

        Assert.Contains("DejaVuSans", error.Message);
    }

    [Fact]
    public void A_damaged_font_is_named_instead_of_failing_at_the_first_text()
    {
        // Every shipped file name is present, so the load gets past the missing-file error and has
        // to judge the content.
        foreach (var file in Directory.GetFiles(GameFonts.DefaultFolder, "*.ttf"))
        {
            File.WriteAllBytes(Path.Combine(_folder, Path.GetFileName(file)), [0, 1, 0, 0, 42, 42, 42, 42]);
        }

        var error = Assert.Throws<InvalidDataException>(() => GameFonts.Load(_folder));

        Assert.Contains(".ttf", error.Message);
    }

    [Fact]
    public void The_shipped_font_files_pass_the_check_and_cut_ones_do_not()
    {
        var font = File.ReadAllBytes(Directory.GetFiles(GameFonts.DefaultFolder, "*.ttf")[0]);

        // Null means no fault was found; a file cut to 200 or 8 bytes, or plain text, must return
        // one.
        Assert.Null(FontFileCheck.FindFault(font));
        Assert.NotNull(FontFileCheck.FindFault(font.AsSpan(0, 200)));
        Assert.NotNull(FontFileCheck.FindFault(font.AsSpan(0, 8)));
        Assert.NotNull(FontFileCheck.FindFault("not a font at all"u8));
    }
}
