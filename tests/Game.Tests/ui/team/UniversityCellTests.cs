/*
 * Checks the coach's status label and the logo on the rows of the colleges' list. Tessaline keeps
 * its picture memory and its Show callback in static state, so the constructor swaps in a recorder
 * and Dispose puts the earlier callback back. Rows opens the list and returns its cells; logo
 * addresses and cached files have to be in place before that call.
 */
using Assets.Scripts.UI.Images;
using Assets.Scripts.UI.Screens;
using Game.Tests.Platform;
using Game.Tests.UI.Images;
using Game.Tests.UI.Home;
using Microsoft.Xna.Framework;
using Myra.Graphics2D.UI;
using ZorEngine20.Game;
using Game.Tests.UI;

namespace Game.Tests.UI.Team;

/// <summary>The colleges' rows: the coach's standing by friendship, and a college's own logo from the picture cache.</summary>
public sealed class UniversityCellTests : IDisposable
{
    private readonly HomeRig _rig = new(seed: 7123);
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the callback as it was
    /// before the recorder replaced it.
    /// </summary>
    private readonly Action<Image, RgbaImage> _previousShow = Tessaline.Show;
    private readonly List<Image> _shown = [];

    public UniversityCellTests()
    {
        // Memory is cleared here and again in Dispose, so pictures loaded by one test cannot
        // answer for another.
        Tessaline.ClearMemory();
        // Records only which image widget was given a picture; the pixels are ignored.
        Tessaline.Show = (image, _) => _shown.Add(image);
    }

    public void Dispose()
    {
        Tessaline.Show = _previousShow;
        Tessaline.ClearMemory();
        _rig.Dispose();
    }

    [Theory]
    [InlineData(0, "university_coach_status_stranger")]
    [InlineData(1, "university_coach_status_acquaintance")]
    [InlineData(2, "university_coach_status_work")]
    [InlineData(3, "university_coach_status_friend")]
    [InlineData(4, "university_coach_status_friend")]
    [InlineData(5, "university_coach_status_best")]
    [InlineData(9, "university_coach_status_best")]
    public void The_coach_reads_as_his_friendship_says(int friendship, string key)
    {
        // Any row will do, because the friendship is passed in. Levels 3 and 4 share a label, and
        // 9 shows that values above 5 still read as the best.
        var cell = Rows()[0];

        Assert.Equal(cell.GetString(key), cell.GetLabelForCoachStatus(friendship));
    }

    [Fact]
    public void A_cached_logo_replaces_the_initial_on_a_white_disc_and_the_others_keep_their_colour()
    {
        var colleges = _rig.Session.Universities.GetListUniversities();
        const string url = "https://example.invalid/logo.png";
        colleges[0].OverrideLogoUrl = url;
        colleges[1].OverrideLogoUrl = "https://example.invalid/not-cached.png";
        // The file name is the hash of the address plus the cache extension, which is how the logo
        // is found without a download. The second college gets an address but no file.
        File.WriteAllBytes(Path.Combine(Tessaline.GetCacheFolder(), Tessaline.Sha1(url) + Tessaline.CacheExtension), ImageEncoder.EncodePng(TestImages.Solid(16, 16, 0x2040A0FF)));

        var rows = Rows();
        _rig.Clock.Advance(3);

        // Rows are matched to colleges by reference, so the test does not rely on the list's
        // order.
        var withLogo = rows.Single(row => ReferenceEquals(row.University, colleges[0]));
        var without = rows.Single(row => ReferenceEquals(row.University, colleges[1]));
        // Assert.Single also returns the one recorded image, so this proves both that a single
        // picture was shown and that it went to the right row.
        Assert.Same(withLogo.IconImage, Assert.Single(_shown));
        Assert.False(withLogo.IconSubImage!.Visible);
        // The disc turns white only behind a real logo; the college without one keeps its initial
        // and its colour.
        Assert.Equal(Color.White, withLogo.IconColor);
        Assert.True(without.IconSubImage!.Visible);
        Assert.NotEqual(Color.White, without.IconColor);
        Assert.Empty(_rig.Clock.Errors);
    }

    private List<UniversityCell> Rows()
    {
        _rig.PushHome();
        _rig.Manager.LoadScreen(UniversitiesListScreen.ScreenKey, null, false);
        _rig.Clock.Advance(3);
        var list = _rig.Manager.CurrentScreen!.GetComponent<UniversitiesListScreen>()!;
        return list.ListContent!.GetComponentsInChildren<UniversityCell>().ToList();
    }
}
