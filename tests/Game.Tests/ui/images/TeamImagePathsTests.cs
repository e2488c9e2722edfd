/*
 * Pins how TeamImagePaths builds paths for custom logos, avatars, city backgrounds and team logos,
 * and how IsInside judges containment. Files for saving live under a temporary save root, and an
 * id of the wrong form throws. Lookups of shipped pictures do not throw: an unknown city falls
 * back to the default background, and a bad logo key gives null.
 */
using Assets.Scripts.UI.Images;
using Game.Tests.Platform;
using Game.Tests.UI;

namespace Game.Tests.UI.Images;

public sealed class TeamImagePathsTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each case, so each one gets its own root and
    /// disposes of it afterwards.
    /// </summary>
    private readonly TempSaveRoot _root = new();

    public void Dispose() => _root.Dispose();

    /// <summary>
    /// Some of these would lead to a proper place, such as "../CustomLogos/A1B2C3D", and are still
    /// refused because the form of the id decides, not the target. The rooted entry matters because
    /// Path.Combine drops the folder in front of a rooted part.
    /// </summary>
    public static TheoryData<string> UnsafeIds => new()
    {
        "../../etc/passwd",
        "../CustomLogos/A1B2C3D",
        "/etc/passwd",
        Path.Combine(Path.GetTempPath(), "A1B2C3D"),
        @"..\..\Windows\win.ini",
        @"C:\Users\someone\logo",
        "a1b2c3d",
        string.Empty,
    };

    [Fact]
    public void ACustomLogoIsItsIdAndPngInTheSharedCustomLogosFolder()
    {
        var path = TeamImagePaths.CustomLogoFile("A1B2C3D");

        var folder = Path.Combine(Path.GetFullPath(_root.SaveRoot), "CustomLogos");
        Assert.Equal(Path.Combine(folder, "A1B2C3D.png"), path);
        // The folder must exist once the path has been handed out, so a caller can write there at
        // once.
        Assert.True(Directory.Exists(folder));
    }

    [Theory]
    [InlineData("3f2a8c1e-9b7d-4e6f-a1b2-c3d4e5f60718")]
    [InlineData("A1B2C3D")]
    public void AnAvatarIsNamedAfterItsOwnerInTheAvatarsFolder(string id)
    {
        Assert.Equal(Path.Combine(Path.GetFullPath(_root.SaveRoot), "Avatars", "avatar_" + id + ".png"), TeamImagePaths.AvatarFile(id));
    }

    [Theory]
    [MemberData(nameof(UnsafeIds))]
    public void NoPathIsBuiltFromACustomLogoIdOfAnotherForm(string id)
    {
        // Assert.Throws wants exactly this type; a derived one such as ArgumentNullException would
        // fail the test.
        Assert.Throws<ArgumentException>(() => TeamImagePaths.CustomLogoFile(id));
    }

    [Theory]
    [MemberData(nameof(UnsafeIds))]
    public void NoPathIsBuiltFromAnAvatarIdOfAnotherForm(string id)
    {
        Assert.Throws<ArgumentException>(() => TeamImagePaths.AvatarFile(id));
    }

    /// <summary>
    /// "Gotham" is a harmless name but not in the team data, so it gets the same default as a path
    /// or null.
    /// </summary>
    [Theory]
    [InlineData("New York", "gfx/cities/city_new_york")]
    [InlineData("Salt Lake City", "gfx/cities/city_salt_lake_city")]
    [InlineData("Gotham", "gfx/cities/city_default")]
    [InlineData("../../etc/passwd", "gfx/cities/city_default")]
    [InlineData("/etc/passwd", "gfx/cities/city_default")]
    [InlineData(@"..\..\secret", "gfx/cities/city_default")]
    [InlineData(null, "gfx/cities/city_default")]
    public void ACityBackgroundIsLookedUpByTheCitysResourceNameOrElseTheDefault(string? city, string expected)
    {
        Assert.Equal(expected, TeamImagePaths.CityResource(city));
    }

    /// <summary>
    /// Both spellings of the wolf key lead to one resource, because the key is normalised before
    /// the prefix is added.
    /// </summary>
    [Theory]
    [InlineData("logo_wolf_head", "gfx/teams/ic_team_logo_wolf_head")]
    [InlineData("logo_wolf head", "gfx/teams/ic_team_logo_wolf_head")]
    [InlineData("../../etc/passwd", null)]
    [InlineData("/etc/passwd", null)]
    [InlineData(null, null)]
    public void ATeamLogoIsLookedUpByItsKeysResourceName(string? key, string? expected)
    {
        Assert.Equal(expected, TeamImagePaths.TeamLogoResource(key));
    }

    /// <summary>
    /// "pictures-elsewhere" begins with the folder's name, so a plain text prefix test would accept
    /// it. "pictures/../a.png" has to be resolved first and then lies beside the folder. The folder
    /// itself does not count as inside, with or without a closing slash.
    /// </summary>
    [Theory]
    [InlineData("pictures/a.png", true)]
    [InlineData("pictures/deeper/a.png", true)]
    [InlineData("pictures/../a.png", false)]
    [InlineData("pictures-elsewhere/a.png", false)]
    [InlineData("pictures", false)]
    [InlineData("pictures/", false)]
    public void APathIsInsideAFolderOnlyWhenItNamesSomethingBelowIt(string relative, bool expected)
    {
        var folder = Path.Combine(_root.Folder, "pictures");

        Assert.Equal(expected, TeamImagePaths.IsInside(folder, Path.Combine(_root.Folder, relative)));
    }
}
