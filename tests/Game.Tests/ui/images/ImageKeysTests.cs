/*
 * Pins which strings ImageKeys accepts as logo keys, custom logo ids, avatar ids, portrait keys
 * and city names. Accepted logo keys and cities are turned into resource names, and the other
 * checks answer yes or no. These names end up in file paths, so each theory mixes valid forms with
 * path steps, rooted paths and near misses, and null must give null or false instead of an
 * exception.
 */
using Assets.Scripts.UI.Images;

namespace Game.Tests.UI.Images;

public sealed class ImageKeysTests
{
    /// <summary>
    /// The ordinal comparer makes the lookup case-sensitive, which is why "new york" finds nothing
    /// below.
    /// </summary>
    private static readonly HashSet<string> Cities = new(["New York", "St. Louis", "Denver"], StringComparer.Ordinal);

    /// <summary>
    /// Upper case is lowered and a space becomes an underscore, but nothing else is repaired: a
    /// dot, slash, control character or non-ASCII letter refuses the whole key. Something must
    /// follow "logo_", and the long row shows that length is limited. The row ending in a line feed
    /// matters because "$" in a .NET regular expression also matches just before a final line feed.
    /// </summary>
    [Theory]
    [InlineData("logo_fox", "logo_fox")]
    [InlineData("logo_wolf_head", "logo_wolf_head")]
    [InlineData("Logo_Fox", "logo_fox")]
    [InlineData("logo_wolf head", "logo_wolf_head")]
    [InlineData("logo_49ers_2", "logo_49ers_2")]
    [InlineData(null, null)]
    [InlineData("", null)]
    [InlineData("logo_", null)]
    [InlineData("fox", null)]
    [InlineData("../../etc/passwd", null)]
    [InlineData("logo_../../etc/passwd", null)]
    [InlineData("/etc/passwd", null)]
    [InlineData("logo_fox/../../secret", null)]
    [InlineData(@"logo_fox\..\..\secret", null)]
    [InlineData(@"C:\Windows\win.ini", null)]
    [InlineData("logo_fox.png", null)]
    [InlineData("logo_fox\n", null)]
    [InlineData("logo_fox\0", null)]
    [InlineData("logo_f\u00f6x", null)]
    [InlineData("logo_aaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaa", null)]
    public void OnlyLogoKeysOfTheGamesOwnFormNameAResource(string? key, string? expected)
    {
        Assert.Equal(expected, ImageKeys.LogoResourceName(key));
    }

    /// <summary>
    /// Lower case is refused and not converted, so "a1b2c3d" never stands for the same logo as
    /// "A1B2C3D".
    /// </summary>
    [Theory]
    [InlineData("A1B2C3D", true)]
    [InlineData("0000000", true)]
    [InlineData("a1b2c3d", false)]
    [InlineData("A1B2C3", false)]
    [InlineData("A1B2C3DE", false)]
    [InlineData("G1B2C3D", false)]
    [InlineData("A1B2C3D\n", false)]
    [InlineData("A1B2C3D.png", false)]
    [InlineData("../../etc/passwd", false)]
    [InlineData("/A1B2C3", false)]
    [InlineData(@"\A1B2C3", false)]
    [InlineData("https://example.org/logo.png", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void ACustomLogoIdIsSevenUpperCaseHexCharacters(string? id, bool expected)
    {
        Assert.Equal(expected, ImageKeys.IsCustomLogoId(id));
    }

    /// <summary>
    /// Guid.Parse would accept the upper-case, braced, unhyphenated and space-led spellings. They
    /// are refused here, so one player id has one spelling and therefore one avatar file name.
    /// </summary>
    [Theory]
    [InlineData("3f2a8c1e-9b7d-4e6f-a1b2-c3d4e5f60718", true)]
    [InlineData("A1B2C3D", true)]
    [InlineData("3F2A8C1E-9B7D-4E6F-A1B2-C3D4E5F60718", false)]
    [InlineData("{3f2a8c1e-9b7d-4e6f-a1b2-c3d4e5f60718}", false)]
    [InlineData("3f2a8c1e9b7d4e6fa1b2c3d4e5f60718", false)]
    [InlineData(" 3f2a8c1e-9b7d-4e6f-a1b2-c3d4e5f60718", false)]
    [InlineData("3f2a8c1e-9b7d-4e6f-a1b2-c3d4e5f60718\n", false)]
    [InlineData("../../etc/passwd", false)]
    [InlineData("/tmp/avatar", false)]
    [InlineData(@"..\..\avatar", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void AnAvatarBelongsToAPlayerIdOrACharacterId(string? id, bool expected)
    {
        Assert.Equal(expected, ImageKeys.IsAvatarId(id));
    }

    /// <summary>
    /// Only the form is judged, not whether a picture exists. Character portraits count from 1
    /// without a leading zero, and 100 is already too long; owner portraits start at 0 and have a
    /// single digit.
    /// </summary>
    [Theory]
    [InlineData("npc_portrait_male_1", true)]
    [InlineData("npc_portrait_female_19", true)]
    [InlineData("npc_portrait_male_0", false)]
    [InlineData("npc_portrait_male_01", false)]
    [InlineData("npc_portrait_male_100", false)]
    [InlineData("npc_portrait_other_1", false)]
    [InlineData("owner/npc_owner_male_0", true)]
    [InlineData("owner/npc_owner_female_5", true)]
    [InlineData("owner/npc_owner_male_10", false)]
    [InlineData("owner/../npc_portrait_male_1", false)]
    [InlineData("../npc_portrait_male_1", false)]
    [InlineData("npc_portrait_male_1/../../../secret", false)]
    [InlineData("https://example.org/face.png", false)]
    [InlineData(null, false)]
    public void APortraitKeyNamesAMaleOrFemalePortraitByNumber(string? key, bool expected)
    {
        Assert.Equal(expected, ImageKeys.IsPortraitKey(key));
    }

    /// <summary>
    /// The city must be in the given set exactly as written, and only then is it lowered and its
    /// spaces replaced. The dot of "St. Louis" stays, giving "st._louis", so the file name needs it
    /// too.
    /// </summary>
    [Theory]
    [InlineData("New York", "new_york")]
    [InlineData("St. Louis", "st._louis")]
    [InlineData("Denver", "denver")]
    [InlineData("new york", null)]
    [InlineData("Gotham", null)]
    [InlineData("../../etc/passwd", null)]
    [InlineData("/etc/passwd", null)]
    [InlineData(@"..\..\Windows", null)]
    [InlineData("", null)]
    [InlineData(null, null)]
    public void OnlyCitiesOfTheTeamDataNameABackground(string? city, string? expected)
    {
        Assert.Equal(expected, ImageKeys.CityResourceName(city, Cities));
    }

    [Fact]
    public void TheTeamDataCitiesAreTheNamedOnesWithoutTheCustomPlaceholder()
    {
        var cities = ImageKeys.TeamDataCities;

        // A few cities are sampled instead of counted, so the data can grow without breaking this
        // test.
        Assert.Contains("New York", cities);
        Assert.Contains("Montreal", cities);
        Assert.Contains("Reno", cities);
        // A placeholder or empty name left in this set would pass the city lookup and name a
        // background.
        Assert.DoesNotContain("Custom", cities);
        Assert.DoesNotContain(string.Empty, cities);
    }
}
