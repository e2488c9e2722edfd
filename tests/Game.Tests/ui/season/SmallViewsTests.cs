/*
 * Checks the colour, text and picture that small view components settle on: rating chips, letter
 * chips, jerseys and avatars. Components are added to scene objects made by a headless frame
 * clock, given their data, and read back at once. Jerseys use a session begun for the test and
 * ended in Dispose. Avatar tests build a full slot of their own and replace the portrait loaders
 * with fakes, whose textures are told apart by reference through a dictionary of names.
 */
using Assets.Scripts.UI.Screens;
using Assets.Scripts.UI.Utils;
using Assets.Scripts.UI.Views;
using Game.Tests.Platform;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using ZorEngine20;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;
using Game.Tests.UI;

namespace Game.Tests.UI.Season;

public sealed class SmallViewsTests : IDisposable
{
    /// <summary>
    /// The initializer runs once per test instance, so every read returns the same session. Turning
    /// it into an expression body would begin another session on each read. Dispose ends what is
    /// begun here.
    /// </summary>
    private EngineSession Session { get; } = TestSession.Begin();

    /// <summary>
    /// Expected colours are looked up here, so the tests fix which band a rating falls in and not
    /// the exact shade.
    /// </summary>
    private static readonly ColorUtils Palette = new();
    private readonly FakeFrameClock _clock = HeadlessUi.CreateClock();

    public void Dispose()
    {
        TestSession.End();
    }

    /// <summary>
    /// Rows sit on both sides of a band's edge. On the normal scale 19 is red and 20 orange, 59
    /// yellow and 60 green; with the over-100 flag green starts at 75 instead, so 74 is still
    /// yellow. A negative rating stays red.
    /// </summary>
    public static TheoryData<int, bool, string> ChipBands => new()
    {
        { 19, false, "red" },
        { 20, false, "orange" },
        { 59, false, "yellow" },
        { 60, false, "green" },
        { -5, false, "red" },
        { 74, true, "yellow" },
        { 75, true, "green" },
        { 24, true, "red" },
    };

    [Theory]
    [MemberData(nameof(ChipBands))]
    public void AStatsChipIsColouredByItsRatingsBand(int rating, bool over100, string expected)
    {
        var chip = _clock.Create("Chip").AddComponent<StatsChip>();

        chip.SetDetails("OVR", rating, over100, true);

        Assert.Equal(ColorOf(expected), chip.CurrentColor);
        Assert.Equal("OVR", chip.Text);
    }

    /// <summary>
    /// With the rating flag the grade holds a number instead of a letter, and the colour stays that
    /// of the letter: 72 gives B+ or 90, both green. The number is not a plain rescaling, since 72
    /// × 1.25 is 90 but 4 × 1.25 is 5, where 10 is expected. Rows 72 and 73 mark the step from B+
    /// to A.
    /// </summary>
    [Theory]
    [InlineData(72, false, false, "B+", "green")]
    [InlineData(73, false, false, "A", "green")]
    [InlineData(72, false, true, "90", "green")]
    [InlineData(4, false, false, "F", "red")]
    [InlineData(4, false, true, "10", "red")]
    [InlineData(96, true, false, "A+", "green")]
    [InlineData(86, true, false, "B+", "green")]
    [InlineData(61, true, false, "C", "yellow")]
    [InlineData(51, true, false, "D", "orange")]
    [InlineData(99, false, false, "A+", "green")]
    public void ALetterChipGradesTheRatingAndTakesTheLettersColour(int rating, bool over100, bool withRating, string grade, string color)
    {
        var chip = _clock.Create("Chip").AddComponent<LetterChip>();

        chip.SetDetails("SPD", rating, over100, withRating);

        Assert.Equal((grade, ColorOf(color)), (chip.Grade, chip.CurrentColor));
    }

    [Fact]
    public void ADisabledChipTurnsGreyAndResetsToItsTemplateColour()
    {
        var chip = _clock.Create("Chip").AddComponent<StatsChip>();
        chip.ChipColor = Color.Purple;

        chip.Disable();
        // Kept in a local because ResetColor overwrites the current colour. Disabling must leave
        // ChipColor alone, or there would be no purple to go back to.
        var disabled = chip.CurrentColor;
        chip.ResetColor();

        Assert.Equal((Palette.DisabledGreyColor, Color.Purple), (disabled, chip.CurrentColor));
    }

    /// <summary>
    /// Null stands for a jersey that was not edited: the base falls back to the team's Forest
    /// Green, and the secondary and accent colours follow the base. The second row stores all
    /// three, without a hash.
    /// </summary>
    [Theory]
    [InlineData(null, null, null, 0x22, 0x8B, 0x22)]
    [InlineData("112233", "445566", "778899", 0x11, 0x22, 0x33)]
    public void AJerseyTakesTheTeamColourUntilTheEditorSetsItsOwn(string? main, string? secondary, string? accent, int red, int green, int blue)
    {
        var jersey = SessionHost.Create(_clock, "Jersey", Session).AddComponent<JerseyView>();
        var team = new FootballTeam("Seattle", "Pines", "Forest Green") { JerseyMainColor = main, JerseySecondaryColor = secondary, JerseyAccentColor = accent };

        jersey.DisplayTeamJersey(team);

        Assert.Equal(new Color(red, green, blue), jersey.BaseColor);
        Assert.Equal(main is null ? jersey.BaseColor : new Color(0x44, 0x55, 0x66), jersey.SecondaryColor);
        Assert.Equal(main is null ? jersey.BaseColor : new Color(0x77, 0x88, 0x99), jersey.AccentColor);
    }

    [Fact]
    public void AnEmptyStoredJerseyColourReadsAsTransparent()
    {
        var jersey = SessionHost.Create(_clock, "Jersey", Session).AddComponent<JerseyView>();

        // Empty and null differ: null takes the team colour, while an empty string gives
        // transparent even though this team has a colour. Treating both alike in the view would
        // break this.
        jersey.DisplayTeamJersey(new FootballTeam("Seattle", "Pines", "#228B22") { JerseyMainColor = string.Empty });

        Assert.Equal(Color.Transparent, jersey.BaseColor);
    }

    /// <summary>
    /// The part after the slash is looked up among the built-in portraits. A name that isn't there,
    /// such as npc_portrait_male_99, and a web address both end at the stored file, shown here as
    /// "custom".
    /// </summary>
    [Theory]
    [InlineData("default/npc_portrait_male_3", true, "npc_portrait_male_3")]
    [InlineData("npc/npc_portrait_female_2", true, "npc_portrait_female_2")]
    [InlineData("npc/npc_portrait_male_99", true, "custom")]
    [InlineData("https://example.invalid/a.png", true, "custom")]
    [InlineData("", false, null)]
    public void APlayersAvatarIsABuiltInPortraitOrHisStoredFile(string key, bool shown, string? picture)
    {
        using var slot = new CreationRig();
        var portraits = new Dictionary<string, Texture2D?> { ["npc_portrait_male_3"] = null, ["npc_portrait_female_2"] = null };
        // Comparing by reference never calls into the texture objects, which were made without
        // running a constructor.
        var named = new Dictionary<Texture2D, string>(ReferenceEqualityComparer.Instance);
        // The first loader returns null for a name outside the two portraits, which lets a
        // fallback show. The second answers any request, so a picture named "custom" proves that
        // it was used.
        ViewImages.UsePortraitsInFlow(name => name is not null && portraits.ContainsKey(name) ? Fake(named, name) : null, _ => Fake(named, "custom"));
        var player = new FootballPlayer { Id = RandomExtension.GenerateId() };
        if (key.Length > 0)
        {
            slot.Session.Data.AddNewAvatar(player.Id, key, false);
        }

        var avatar = SessionHost.Create(slot.Scene.Clock, "Avatar", slot.Session).AddComponent<AvatarView>();
        var result = avatar.SetPlayer(player);

        Assert.Equal((shown, shown), (result, avatar.SceneObject.ActiveSelf));
        // The indexer throws if the view shows a texture that neither fake loader made.
        Assert.Equal(picture, avatar.ShownPicture is null ? null : named[avatar.ShownPicture]);
    }

    /// <summary>
    /// The return value and visibility are separate here. An unknown built-in name like
    /// npc_portrait_male_99 is answered with true although nothing is shown, while a web address
    /// gives false. The stored-file loader is still installed, so a wrongly loaded web picture
    /// would appear as "custom" instead of null.
    /// </summary>
    [Theory]
    [InlineData("default/npc_portrait_male_3", true, true, "npc_portrait_male_3")]
    [InlineData("npc/npc_portrait_female_2", true, true, "npc_portrait_female_2")]
    [InlineData("npc_portrait_female_2", true, true, "npc_portrait_female_2")]
    [InlineData("default/npc_portrait_male_99", true, false, null)]
    [InlineData("https://example.invalid/a.png", false, false, null)]
    [InlineData("", false, false, null)]
    public void ACareerFriendsPortraitIsABuiltInOneAndNeverAWebPicture(string key, bool result, bool shown, string? picture)
    {
        using var slot = new CreationRig();
        var portraits = new Dictionary<string, Texture2D?> { ["npc_portrait_male_3"] = null, ["npc_portrait_female_2"] = null };
        var named = new Dictionary<Texture2D, string>(ReferenceEqualityComparer.Instance);
        ViewImages.UsePortraitsInFlow(name => name is not null && portraits.ContainsKey(name) ? Fake(named, name) : null, _ => Fake(named, "custom"));
        var avatar = SessionHost.Create(slot.Scene.Clock, "Avatar", slot.Session).AddComponent<AvatarView>();

        var answer = avatar.SetMyPlayerFriend(new ZorEngine20.Models.MyPlayer.MyPlayerFriend { Name = "Lou", Avatar = key });

        Assert.Equal((result, shown), (answer, avatar.SceneObject.ActiveSelf));
        Assert.Equal(picture, avatar.ShownPicture is null ? null : named[avatar.ShownPicture]);
    }

    private static Texture2D Fake(Dictionary<Texture2D, string> named, string name)
    {
        // A texture object made without a device: only its identity is used.
        var texture = (Texture2D)System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(typeof(Texture2D));
        // Each call registers a new object, so loading one name twice gives two textures with the
        // same label.
        named[texture] = name;
        return texture;
    }

    /// <summary>
    /// Names other than the first three give green, so another colour in the theory rows needs its
    /// own arm here.
    /// </summary>
    private static Color ColorOf(string name) => name switch
    {
        "red" => Palette.RedChipColor,
        "orange" => Palette.OrangeChipColor,
        "yellow" => Palette.YellowChipColor,
        _ => Palette.GreenChipColor,
    };
}
