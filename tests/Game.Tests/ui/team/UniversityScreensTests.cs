/*
 * Checks the colleges' list, the rules for raising a friendship and editing a college, and the
 * page that applies a raise. The rule tests call UniversityEdits directly on the session's
 * colleges, with no screen open. The page tests set friendship and points first, then open the
 * page with Push and work its handlers. A raise costs the current friendship plus one, and that
 * price links the rule tests, the page test and the wording test.
 */
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Screens;
using Game.Tests.Platform;
using Game.Tests.UI.Home;
using ZorEngine20;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using Game.Tests.UI;

namespace Game.Tests.UI.Team;

/// <summary>The colleges' list and page over a league made by the engine: the numbering, the friendship and its price, and the edits.</summary>
public sealed class UniversityScreensTests : IDisposable
{
    /// <summary>
    /// Each test case gets its own rig, so friendships set in one do not affect the single best
    /// friend rule in another.
    /// </summary>
    private readonly HomeRig _rig = new(seed: 7123);

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void The_list_numbers_each_league_from_one()
    {
        var list = Push<UniversitiesListScreen>(UniversitiesListScreen.ScreenKey, null);

        Assert.NotEmpty(list.Rows);
        Assert.Equal(1, list.Rows[0].Number);
        var second = list.Rows.FindIndex(row => !row.University.IsInFirstLeague);
        // FindIndex gives -1 when no second league row exists and 0 when the first league is
        // empty; both fail here.
        Assert.True(second > 0);
        Assert.Equal(1, list.Rows[second].Number);
        // The last row of the first league carries that league's size. If the second league starts
        // at index 10, rows 0 to 9 are numbered 1 to 10.
        Assert.Equal(second, list.Rows[second - 1].Number);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 4)]
    [InlineData(4, 5)]
    public void Raising_the_friendship_costs_the_friendship_plus_one(int friendship, int price)
    {
        var colleges = _rig.Session.Universities.GetListUniversities();
        var college = colleges[0];
        college.Friendship = friendship;
        // Starts one point short. At friendship 3 the price is 4: 3 points are refused, then 4 are
        // accepted, leaving friendship 4 and no points.
        var profile = new PlayerProfile { FriendshipPoints = price - 1 };

        Assert.Equal(price, UniversityEdits.FriendshipPrice(college));
        Assert.False(UniversityEdits.RaiseFriendship(college, colleges, profile));
        profile.FriendshipPoints = price;
        Assert.True(UniversityEdits.RaiseFriendship(college, colleges, profile));
        // The refused attempt must not have raised anything, or the friendship would be two
        // higher. The step from 4 to 5 also needs no other college to be at 5 already.
        Assert.Equal((friendship + 1, 0), (college.Friendship, profile.FriendshipPoints));
    }

    [Fact]
    public void A_coach_has_one_best_friend_and_no_friendship_goes_past_five()
    {
        var colleges = _rig.Session.Universities.GetListUniversities();
        colleges[1].Friendship = 5;
        colleges[0].Friendship = 4;
        // A raise from 4 would reach 5, a place the other college already holds. From 3 it only
        // reaches 4, so there is no refusal.
        Assert.Equal(UniversityEdits.OneBestFriendKey, UniversityEdits.FriendshipRefusal(colleges[0], colleges));
        colleges[0].Friendship = 3;
        Assert.Null(UniversityEdits.FriendshipRefusal(colleges[0], colleges));
        // A college already at 5 gets the maximum message, not the one about a single best friend.
        Assert.Equal(UniversityEdits.MaxFriendshipKey, UniversityEdits.FriendshipRefusal(colleges[1], colleges));
    }

    [Fact]
    public void Edits_are_cleaned_short_names_are_kept_and_a_bad_logo_address_leaves_the_rest_saved()
    {
        var college = _rig.Session.Universities.GetListUniversities()[0];
        // Taken before the edit, to compare with afterwards.
        var (name, coach) = (college.OverrideName, college.CoachName);

        // False reports that something was rejected, yet the good values are still applied. The
        // two-letter name is dropped and the old one kept, the motto loses its exclamation mark,
        // the two-letter coach name is accepted, and the script address is not stored.
        Assert.False(UniversityEdits.Apply(college, "Ab", "Hold the line!", null, "Jo", "javascript:alert(1)", null));
        Assert.Equal(name, college.OverrideName);
        Assert.Equal("Jo", college.CoachName);
        Assert.Equal("Hold the line", college.OverrideMotto);
        Assert.Null(college.OverrideLogoUrl);
        // Shows the coach was not called Jo beforehand, so the check above proves a real change.
        Assert.NotEqual(coach, college.CoachName);
    }

    [Fact]
    public void The_page_reveals_one_specialty_per_friendship_step_and_saves_a_raise_with_the_profile()
    {
        var engine = _rig.Session.Universities;
        var college = engine.GetListUniversities()[2];
        college.Friendship = 1;
        // Exactly the price of going from 1 to 2, so the raise is affordable and leaves zero.
        _rig.Session.Data.GetPlayer()!.FriendshipPoints = 2;
        var page = Push<UniversityScreen>(UniversityScreen.ScreenKey, new UniversityArgs(college.Id));

        // At friendship 1 the first specialty is revealed and the second still reads as unknown.
        Assert.NotEqual(page.GetString("university_coach_status_unknown"), page.Specialties[0].Text.Text);
        Assert.Equal(page.GetString("university_coach_status_unknown"), page.Specialties[1].Text.Text);

        page.OnImproveFriendshipClick();
        // Opening the sheet does not spend anything by itself; the raise happens in the validate
        // handler, whose pending work is pumped before the results are read.
        Assert.True(page.FriendshipValidateButton!.Enabled);
        _rig.OnLoop(page.OnValidateFriendshipClick);
        _rig.Pump(page.Pending);

        Assert.Equal(2, college.Friendship);
        Assert.Equal(0, _rig.Session.Data.GetPlayer()!.FriendshipPoints);
        Assert.NotEqual(page.GetString("university_coach_status_unknown"), page.Specialties[1].Text.Text);
        // Loaded from the saver, so a raise that changed only the college in memory would fail
        // here.
        var saved = _rig.Saver.Load<List<UniversityData>>(UniversityEngine.PREFS_UNIVERSITIES, true)!;
        Assert.Equal(2, saved.Single(u => u.Id == college.Id).Friendship);
        Assert.Empty(_rig.Clock.Errors);
    }

    /// <summary>
    /// Friendship 0 costs 1 and takes the singular, while 2 costs 3 and takes the plural.
    /// </summary>
    [Theory]
    [InlineData(0, "costs 1 friendship point. You have 4.")]
    [InlineData(2, "costs 3 friendship points. You have 4.")]
    public void The_friendship_sheet_counts_its_price_in_the_right_number(int friendship, string expected)
    {
        var college = _rig.Session.Universities.GetListUniversities()[2];
        college.Friendship = friendship;
        _rig.Session.Data.GetPlayer()!.FriendshipPoints = 4;
        var page = Push<UniversityScreen>(UniversityScreen.ScreenKey, new UniversityArgs(college.Id));

        page.OnImproveFriendshipClick();

        // Only the end of the hint is compared, which leaves its opening words free to change.
        Assert.EndsWith(expected, page.FriendshipHint!.Text, StringComparison.Ordinal);
    }

    /// <summary>
    /// Goes home, loads the screen and advances the clock before reading the current one. The key
    /// must match T, and college data should be set beforehand so the page opens with it.
    /// </summary>
    private T Push<T>(string key, INavigationArgs? args)
        where T : AbstractScreen
    {
        _rig.PushHome();
        _rig.Manager.LoadScreen(key, args, false);
        _rig.Clock.Advance(3);
        return _rig.Manager.CurrentScreen!.GetComponent<T>()!;
    }
}
