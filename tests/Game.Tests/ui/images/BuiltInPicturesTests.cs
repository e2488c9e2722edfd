/*
 * Follows picture keys from their sources to files on disk. Logo keys come from the team data and
 * portrait keys from fixed number ranges; TeamImagePaths turns each into a resource file, and
 * ImageDecoder has to read that file at the expected size. The owner portrait list serves both the
 * decoding test and the test of the owners' own avatar keys. City backgrounds are checked in both
 * directions: named ones must decode, and files in the folder must belong to a known city.
 */
using Assets.Scripts.UI.Images;
using ZorEngine20.Models.Game;

namespace Game.Tests.UI.Images;

/// <summary>The pictures shipped beside the game: every one the data can ask for is there and readable.</summary>
public sealed class BuiltInPicturesTests
{
    public static TheoryData<string> LogoKeys()
    {
        // Empty logos are dropped because they ask for no picture, and the ordinal Distinct leaves
        // one case for a key shared by several entries.
        var data = JsonConverter.FromResFile<TeamData>("Data/teams");
        var keys = data.listCities.Select(c => c.logo)
            .Concat(data.ListAlternateCities.Select(c => c.logo))
            .Concat(data.listTeamNames.Select(t => t.logo))
            .Where(key => !string.IsNullOrEmpty(key))
            .Distinct(StringComparer.Ordinal);
        return [.. keys];
    }

    // Every number a character or a player can be given: the coaches draw low numbers, players' default
    // portraits the ranges of the screens' draw; the team owners their own portraits.
    public static TheoryData<string> PortraitKeys() =>
        [.. Enumerable.Range(1, 46).Select(n => "npc_portrait_male_" + n).Concat(Enumerable.Range(1, 35).Select(n => "npc_portrait_female_" + n)).Concat(OwnerPortraitKeys())];

    [Fact]
    public void EveryOwnerAPlayerCanMeetHasADrawnPortrait()
    {
        // Gender repeats every 2 seeds and index every 7, so 14 seeds already give each pair once.
        for (var seed = 0; seed < 200; seed++)
        {
            var owner = new ZorEngine20.Models.Game.Mirel.OwnerNpc { Gender = seed % 2, AvatarIndex = seed % 7 };
            // Female owners have only portraits 0 to 5, so index 6 wraps to 0, while males keep 0
            // to 6.
            owner.AvatarIndex = owner.IsFemale() ? owner.AvatarIndex % 6 : owner.AvatarIndex;
            Assert.Contains(owner.GetAvatar(), OwnerPortraitKeys());
        }
    }

    [Fact]
    public void EveryDefaultPortraitAPlayerCanBeGivenHasItsPicture()
    {
        for (var draw = 0; draw < 400; draw++)
        {
            // The slice drops the first 8 characters, because PortraitResource takes the key
            // without its folder.
            var key = Assets.Scripts.UI.Screens.AbstractScreen.DrawDefaultAvatarKey(draw % 2 == 0)["default/".Length..];
            Assert.True(File.Exists(TeamImagePaths.ResourceFile(TeamImagePaths.PortraitResource(key)!)), key);
        }
    }

    /// <summary>
    /// The second argument of Range is a count: males run from 0 to 6, females from 0 to 5.
    /// </summary>
    private static IEnumerable<string> OwnerPortraitKeys() =>
        Enumerable.Range(0, 7).Select(n => "owner/npc_owner_male_" + n).Concat(Enumerable.Range(0, 6).Select(n => "owner/npc_owner_female_" + n));

    [Theory]
    [MemberData(nameof(LogoKeys))]
    public void EveryLogoKeyOfTheTeamDataHasItsEmblemInTheOutputFolder(string logoKey)
    {
        var file = TeamImagePaths.ResourceFile(TeamImagePaths.TeamLogoResource(logoKey)!);

        var emblem = ImageDecoder.TryDecodeFile(file);

        Assert.NotNull(emblem);
        Assert.Equal((256, 256), (emblem.Width, emblem.Height));
        // Alpha is the lowest byte: the corner must be fully transparent and the centre fully
        // opaque.
        Assert.Equal(0u, emblem.GetPixel(0, 0) & 0xFF);
        Assert.Equal(0xFFu, emblem.GetPixel(128, 128) & 0xFF);
    }

    [Theory]
    [MemberData(nameof(PortraitKeys))]
    public void EveryPortraitKeyACharacterCanDrawHasItsPicture(string portraitKey)
    {
        var portrait = ImageDecoder.TryDecodeFile(TeamImagePaths.ResourceFile(TeamImagePaths.PortraitResource(portraitKey)!));

        Assert.NotNull(portrait);
        Assert.Equal((128, 128), (portrait.Width, portrait.Height));
    }

    [Theory]
    [InlineData("default")]
    [InlineData("new_york")]
    [InlineData("montreal")]
    public void TheCityBackgroundsArePortraitPictures(string name)
    {
        var background = ImageDecoder.TryDecodeFile(TeamImagePaths.ResourceFile(TeamImagePaths.CityPrefix + name));

        Assert.NotNull(background);
        Assert.Equal((540, 960), (background.Width, background.Height));
    }

    [Fact]
    public void EveryCityBackgroundBelongsToACityOfTheTeamData()
    {
        var folder = Path.Combine(TeamImagePaths.ContentRoot, "gfx", "cities");
        // Cities become resource names here, so "New York" can match the file city_new_york.png
        // once its prefix is cut off.
        var known = ImageKeys.TeamDataCities.Select(city => ImageKeys.CityResourceName(city, ImageKeys.TeamDataCities)).ToHashSet(StringComparer.Ordinal);

        var names = Directory.GetFiles(folder, "city_*.png").Select(f => Path.GetFileNameWithoutExtension(f)["city_".Length..]).ToList();

        // The fallback background is no city, so it is required by itself and left out of the
        // comparison.
        Assert.Contains("default", names);
        Assert.All(names.Where(n => n != "default"), name => Assert.Contains(name, known));
    }
}
