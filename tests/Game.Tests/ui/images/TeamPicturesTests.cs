/*
 * Checks which picture TeamPictures returns for a team logo, a city background, a portrait or an
 * avatar, and what it falls back on when a key is unknown or a file is missing or damaged. xUnit
 * builds the class anew for each test case, so the fields supply a fresh TeamPictures, a temporary
 * save root and a log capture. Tests put files in place through TeamImageStore or straight at the
 * TeamImagePaths locations, then query _pictures. A fallback is recognised by reference: it has to
 * be the very object that the built-in request yields.
 */
using Assets.Scripts.UI.Images;
using Game.Tests.Platform;
using Game.Tests.UI;

namespace Game.Tests.UI.Images;

/// <summary>The picture choices of the interface, with decoded pictures standing in for textures.</summary>
public sealed class TeamPicturesTests : IDisposable
{
    private const string FoxKey = "logo_fox";
    private const string PlayerId = "3f2a8c1e-9b7d-4e6f-a1b2-c3d4e5f60718";

    /// <summary>
    /// Its constructor swaps the session's DataSaver for one over a temporary folder, so it has to
    /// stay alive until the test's last file access; Dispose puts the previous saver back.
    /// </summary>
    private readonly TempSaveRoot _root = new();
    private readonly LogCapture _log = new();
    /// <summary>
    /// The conversion hands the decoded image through unchanged, so tests can read its size and
    /// compare instances directly.
    /// </summary>
    private readonly TeamPictures<RgbaImage> _pictures = new(image => image);

    public void Dispose()
    {
        _log.Dispose();
        _root.Dispose();
    }

    [Fact]
    public void AReadableCustomLogoIsShownAndKeptEvenAfterItsFileGoes()
    {
        var id = TeamImageStore.SaveCustomLogo(TestImages.Solid(20, 20, 0x2040A0FF), 512);

        var first = _pictures.TeamLogo(id, FoxKey);
        // With the file gone, only a picture kept in memory can answer the second request.
        File.Delete(TeamImagePaths.CustomLogoFile(id));
        var second = _pictures.TeamLogo(id, FoxKey);

        Assert.NotNull(first);
        Assert.Equal((20, 20), (first.Width, first.Height));
        Assert.Same(first, second);
    }

    [Theory]
    [InlineData(ImageDecoderTests.Damage.Garbage)]
    [InlineData(ImageDecoderTests.Damage.CutInHalf)]
    [InlineData(ImageDecoderTests.Damage.ScrambledPixelData)]
    [InlineData(ImageDecoderTests.Damage.Empty)]
    public void ADamagedCustomLogoFileGivesTheBuiltInLogoWithALogLine(ImageDecoderTests.Damage damage)
    {
        File.WriteAllBytes(TeamImagePaths.CustomLogoFile("ABCDEF1"), ImageDecoderTests.Damaged(damage));

        var shown = _pictures.TeamLogo("ABCDEF1", FoxKey);

        Assert.NotNull(shown);
        Assert.Same(_pictures.TeamLogo(FoxKey), shown);
        Assert.Contains(_log.Lines, line => line.Text.Contains("ABCDEF1", StringComparison.Ordinal));
    }

    [Fact]
    public void AMissingCustomLogoFileGivesTheBuiltInLogoAndIsTriedAgainAtEveryRequest()
    {
        // No file was written for this id, so the load fails. The error count goes from 1 to 2
        // over two requests, which shows that a failure is not remembered.
        var first = _pictures.TeamLogo("ABCDEF1", FoxKey);
        var errorsAfterFirst = _log.Lines.Count(line => line.Level == "error");
        var second = _pictures.TeamLogo("ABCDEF1", FoxKey);

        Assert.Same(_pictures.TeamLogo(FoxKey), first);
        Assert.Same(first, second);
        Assert.Equal(1, errorsAfterFirst);
        Assert.Equal(2, _log.Lines.Count(line => line.Level == "error"));
    }

    [Theory]
    [InlineData("../evil")]
    [InlineData("../../evil")]
    [InlineData(@"..\evil")]
    [InlineData("ABSOLUTE")]
    public void ACustomLogoValueOfAnotherFormNeverReadsTheFileItPointsAt(string value)
    {
        // A valid picture waits where the value points, so only the key rule keeps it from being shown.
        Directory.CreateDirectory(_root.SaveRoot);
        // The 9-pixel width marks the planted picture. The two copies lie one folder apart, for
        // values that climb one level and values that climb two.
        File.WriteAllBytes(Path.Combine(_root.SaveRoot, "evil.png"), ImageEncoder.EncodePng(TestImages.Solid(9, 9, 0xFF0000FF)));
        File.WriteAllBytes(Path.Combine(_root.Folder, "evil.png"), ImageEncoder.EncodePng(TestImages.Solid(9, 9, 0xFF0000FF)));
        // The absolute path can only be built here because the temporary folder has a random name;
        // like the relative values it carries no extension.
        var customLogo = value == "ABSOLUTE" ? Path.Combine(_root.SaveRoot, "evil") : value;

        var shown = _pictures.TeamLogo(customLogo, FoxKey);

        Assert.Same(_pictures.TeamLogo(FoxKey), shown);
        Assert.NotEqual(9, shown!.Width);
    }

    [Theory]
    [InlineData("../../etc/passwd")]
    [InlineData("/etc/passwd")]
    [InlineData(@"..\..\Windows\win.ini")]
    [InlineData("logo_no_such_emblem")]
    [InlineData(null)]
    public void ABuiltInLogoOfAnUnknownOrBadKeyIsNone(string? key)
    {
        // This overload takes no fallback key, so a failed lookup has to come back as null.
        Assert.Null(_pictures.TeamLogo(key));
    }

    [Theory]
    [InlineData("Gotham")]
    [InlineData("Reno")]
    [InlineData("../../etc/passwd")]
    [InlineData("/etc/passwd")]
    [InlineData(@"..\..\Windows")]
    [InlineData(null)]
    public void ACityWithoutItsOwnBackgroundShowsTheDefaultOne(string? city)
    {
        var shown = _pictures.Background(city);

        Assert.NotNull(shown);
        Assert.Same(_pictures.Background("Nowhere At All"), shown);
        // Guards against a lookup that gives the default for every city, which would pass the
        // check above.
        Assert.NotSame(_pictures.Background("New York"), shown);
    }

    [Fact]
    public void ACityWithItsOwnBackgroundShowsIt()
    {
        var shown = _pictures.Background("New York");

        Assert.NotNull(shown);
        Assert.Equal((540, 960), (shown.Width, shown.Height));
    }

    [Theory]
    [InlineData("npc_portrait_male_1", true)]
    [InlineData("npc_portrait_female_35", true)]
    [InlineData("../portraits/npc_portrait_male_1", false)]
    [InlineData("npc_portrait_male_47", false)]
    [InlineData("/etc/passwd", false)]
    public void APortraitIsShownOnlyForAPortraitKey(string key, bool shown)
    {
        // The third key ends in a name that is accepted on its own, so matching the tail of a key
        // is not enough.
        Assert.Equal(shown, _pictures.Portrait(key) is not null);
    }

    [Fact]
    public void ACustomAvatarIsReadFromItsFileUntilItIsCleared()
    {
        TeamImageStore.SaveAvatarJpeg(TestImages.Solid(24, 24, 0x808080FF), PlayerId);

        var shown = _pictures.CustomAvatar(PlayerId);
        // The avatar has already been loaded once here, so the null at the end shows that clearing
        // drops any kept copy as well as the file.
        _pictures.ClearAvatar(PlayerId);

        Assert.NotNull(shown);
        Assert.Equal((24, 24), (shown.Width, shown.Height));
        Assert.False(File.Exists(TeamImagePaths.AvatarFile(PlayerId)));
        Assert.Null(_pictures.CustomAvatar(PlayerId));
    }

    [Theory]
    [InlineData("../../etc/passwd")]
    [InlineData("/etc/passwd")]
    [InlineData(@"..\avatar")]
    [InlineData("")]
    public void AnAvatarOfAnUnsafeIdIsNone(string id)
    {
        Assert.Null(_pictures.CustomAvatar(id));
    }

    [Fact]
    public void ADamagedAvatarFileIsNoneWithALogLine()
    {
        File.WriteAllBytes(TeamImagePaths.AvatarFile(PlayerId), ImageDecoderTests.Damaged(ImageDecoderTests.Damage.CutInHalf));

        Assert.Null(_pictures.CustomAvatar(PlayerId));
        Assert.Contains(_log.Lines, line => line.Level == "warning" && line.Text.Contains(PlayerId, StringComparison.Ordinal));
    }
}
