/*
 * Runs TeamImageStore against a temporary save root and reads the results back from disk. Saving
 * combines the crop plan, the resize and the encoder, so the tests decode the stored file and
 * trace its corner pixels to the source picture. The rest covers the store's limits: a path
 * outside its folder is refused before anything is written, and deleting an avatar by a malformed
 * id leaves other files alone.
 */
using Assets.Scripts.UI.Images;
using Game.Tests.Platform;
using Game.Tests.UI;

namespace Game.Tests.UI.Images;

public sealed class TeamImageStoreTests : IDisposable
{
    /// <summary>
    /// Lower case with hyphens is the one GUID spelling accepted as an avatar id.
    /// </summary>
    private const string PlayerId = "3f2a8c1e-9b7d-4e6f-a1b2-c3d4e5f60718";

    private readonly TempSaveRoot _root = new();

    public void Dispose() => _root.Dispose();

    /// <summary>
    /// For 1000 by 600 the square starts at x = 200 and is 600 wide. The last of 512 columns reads
    /// 511.5 * 600 / 512 = 599 rounded down, so its source is column 799.
    /// </summary>
    [Theory]
    [InlineData(1000, 600, 512, 512, 200, 0, 799, 599)]
    [InlineData(600, 1000, 512, 512, 0, 0, 599, 599)]
    [InlineData(300, 200, 512, 200, 50, 0, 249, 199)]
    [InlineData(200, 300, 512, 200, 0, 0, 199, 199)]
    [InlineData(512, 512, 512, 512, 0, 0, 511, 511)]
    public void ANewCustomLogoIsTheTopCentreSquareShrunkToTheMaximum(
        int width, int height, int maxSize, int side, int firstX, int firstY, int lastX, int lastY)
    {
        var id = TeamImageStore.SaveCustomLogo(TestImages.Coordinates(width, height), maxSize);

        Assert.True(ImageKeys.IsCustomLogoId(id));
        var stored = ImageDecoder.TryDecodeFile(Path.Combine(_root.SaveRoot, "CustomLogos", id + ".png"));
        Assert.NotNull(stored);
        Assert.Equal((side, side), (stored.Width, stored.Height));
        Assert.Equal((firstX, firstY), TestImages.SourceOf(stored, 0, 0));
        Assert.Equal((lastX, lastY), TestImages.SourceOf(stored, side - 1, side - 1));
    }

    [Fact]
    public void EveryCustomLogoGetsItsOwnId()
    {
        var image = TestImages.Solid(8, 8, 0x336699FF);

        // The same picture is saved five times, so an id derived from the content would repeat and
        // overwrite the earlier file.
        var ids = Enumerable.Range(0, 5).Select(_ => TeamImageStore.SaveCustomLogo(image, 512)).ToList();

        Assert.Equal(5, ids.Distinct().Count());
        Assert.Equal(5, Directory.GetFiles(Path.Combine(_root.SaveRoot, "CustomLogos"), "*.png").Length);
    }

    [Fact]
    public void AWholePictureIsStoredAsItIsWhateverItsSize()
    {
        var folder = TeamImagePaths.FolderPath("Pictures");
        var path = Path.Combine(folder, "whole.png");

        // The maximum of 100 is below both sides, yet without square cropping the stored pixels
        // must equal the source.
        TeamImageStore.SaveImageToFile(folder, path, 100, isSquare: false, TestImages.Coordinates(300, 200));

        var stored = ImageDecoder.TryDecodeFile(path);
        Assert.NotNull(stored);
        Assert.Equal(TestImages.Coordinates(300, 200).Pixels, stored.Pixels);
    }

    /// <summary>
    /// The first row lands beside the folder, the second in a sibling that shares the start of its
    /// name, and the empty one on the folder itself.
    /// </summary>
    [Theory]
    [InlineData("../outside.png")]
    [InlineData("../CustomLogosEvil/x.png")]
    [InlineData("")]
    public void NothingIsWrittenOutsideTheFolderItIsMeantFor(string relative)
    {
        var folder = TeamImagePaths.FolderPath("CustomLogos");
        var path = Path.GetFullPath(Path.Combine(folder, relative));

        Assert.Throws<ArgumentException>(() => TeamImageStore.SaveImageToFile(folder, path, 512, true, TestImages.Solid(4, 4, 0xFFFFFFFF)));
        // The search covers the whole temporary folder and not only CustomLogos, so a file that
        // strayed one level up would be found.
        Assert.Empty(Directory.GetFiles(_root.Folder, "*.png", SearchOption.AllDirectories));
    }

    [Fact]
    public void AnAvatarIsWrittenAsJpegUnderItsPngNameAndClearedAgain()
    {
        var path = TeamImageStore.SaveAvatarJpeg(TestImages.Solid(32, 32, 0xC04030FF), PlayerId);

        Assert.Equal(Path.Combine(Path.GetFullPath(_root.SaveRoot), "Avatars", "avatar_" + PlayerId + ".png"), path);
        // These three bytes open a JPEG. The .png name does no harm on reading, because the
        // decoder goes by content.
        Assert.Equal([0xFF, 0xD8, 0xFF], File.ReadAllBytes(path)[..3]);
        Assert.Equal((32, 32), (ImageDecoder.TryDecodeFile(path)!.Width, ImageDecoder.TryDecodeFile(path)!.Height));

        TeamImageStore.DeleteAvatar(PlayerId);

        Assert.False(File.Exists(path));
    }

    [Theory]
    [InlineData("../victim")]
    [InlineData("../../victim")]
    [InlineData(@"..\victim")]
    public void ClearingAnAvatarOfAnUnsafeIdDeletesNothing(string id)
    {
        var avatars = TeamImagePaths.FolderPath("Avatars");
        // These are places a careless deletion might hit: the id pasted straight into the file
        // name, and two likely files in the save root. With "../../victim" the first one resolves
        // to victim.png inside Avatars. The filter keeps the test from writing outside its
        // temporary folder.
        var victims = new[]
        {
            Path.Combine(avatars, "avatar_" + id + ".png"),
            Path.Combine(_root.SaveRoot, "victim.png"),
            Path.Combine(_root.SaveRoot, "avatar_victim.png"),
        }.Select(Path.GetFullPath).Where(p => p.StartsWith(_root.Folder, StringComparison.Ordinal)).Distinct().ToList();
        foreach (var victim in victims)
        {
            // A pasted id can name a folder that does not exist yet, so it is created before the
            // file.
            Directory.CreateDirectory(Path.GetDirectoryName(victim)!);
            File.WriteAllText(victim, "keep");
        }

        // The call must return quietly, although AvatarFile throws for ids of this kind.
        TeamImageStore.DeleteAvatar(id);

        Assert.All(victims, victim => Assert.True(File.Exists(victim), victim));
    }
}
