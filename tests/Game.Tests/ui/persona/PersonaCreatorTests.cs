/*
 * Drives the post creator on the home rig and reads the results from the league's feed, the
 * coach's team and the saved season. Push loads the screen and replaces its confirmation with one
 * that records the question and returns _answer. Post fills the message field, validates, and runs
 * the loop until the posting task ends, so a test can read the feed straight afterwards. The likes
 * test steps the rig's clock instead of posting.
 */
using Assets.Scripts.UI.Screens;
using Game.Tests.Platform;
using Game.Tests.UI.Home;
using ZorEngine20;
using ZorEngine20.Narrative;
using ZorEngine20.Persona;
using Game.Tests.UI;

namespace Game.Tests.UI.Persona;

/// <summary>The post creator over the league's feed: what it posts as whom, what the unlocks cost, and the likes' colours.</summary>
public sealed class PersonaCreatorTests : IDisposable
{
    private readonly HomeRig _rig = new(seed: 2934);
    private readonly List<(string Title, string Hint)> _asked = [];
    /// <summary>
    /// Read each time the screen asks, so a test can refuse first and accept later on the same
    /// screen.
    /// </summary>
    private bool _answer = true;

    public PersonaCreatorTests()
    {
        _rig.Season.ListTeams.ForEach(team => team.Logo = string.Empty);
    }

    private ISocialFeed Feed => (ISocialFeed)_rig.Session.Data.GetPersonaEngine()!;

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// The rows sit on both sides of each limit: 55 and 56 for the first tier, 84 and 85 for the
    /// second.
    /// </summary>
    [Theory]
    [InlineData(55, 0)]
    [InlineData(56, 1)]
    [InlineData(84, 1)]
    [InlineData(85, 2)]
    public void TheFeedColoursLikesPopularFrom56AndSuperPopularFrom85(int likes, int tier) => Assert.Equal(tier, PersonaLikes.FeedTier(likes));

    [Fact]
    public void TooShortTextsAreIgnoredAndAClubPostOfTheLongestLengthIsEscapedIntoTheFeed()
    {
        var screen = Push();
        var before = Feed.GetListMessages().Count;
        Post(screen, "ok");
        Assert.Equal(before, Feed.GetListMessages().Count);

        // The tag takes three characters, so the text is exactly as long as the screen allows. It
        // also holds markup, which shows that the limit applies to the typed text and not to its
        // longer escaped form.
        var text = "<b>" + new string('x', screen.MaxCharactersCount - 3);
        Post(screen, text);

        var post = Feed.GetListMessages()[^1];
        Assert.Equal(_rig.CoachTeam.Name, post.Author);
        Assert.Equal(Assets.Scripts.Platform.RichMarkup.Escape(text), post.Content);
        // Turning the stored content back into plain text must give what was typed, so escaping
        // loses nothing.
        Assert.Equal(Assets.Scripts.Platform.RichMarkup.ToPlainText(post.Content), text);
    }

    [Fact]
    public void BuyingTheCoachWithExactlyThePriceLeavesNoPointsAndPostsAsTheCoachAndARefusalPostsNothing()
    {
        var screen = Push();
        // Holding exactly the price tests the edge where the purchase is still allowed and leaves
        // 0.
        _rig.CoachTeam.TrainingPoints = screen.UnlockFeaturePrice;
        var before = Feed.GetListMessages().Count;
        screen.CoachAccountToggle!.IsOn = true;

        _answer = false;
        Post(screen, "Big game on Sunday");
        // Refusing the purchase must not fall back to a post under the club's name.
        Assert.Equal(before, Feed.GetListMessages().Count);

        _answer = true;
        Post(screen, "Big game on Sunday");

        Assert.Equal(0, _rig.CoachTeam.TrainingPoints);
        Assert.True(_rig.Session.Data.GetPlayer()!.HasPersonaUnlockedCoachAccount);
        Assert.Equal("Coach " + _rig.CoachTeam.CoachName, Feed.GetListMessages()[^1].Author);
        // The points held equal the price here, so both figures in the question are the same
        // number.
        Assert.Equal(screen.GetString("persona_creator_poll_unlock", screen.UnlockFeaturePrice, screen.UnlockFeaturePrice), _asked[^1].Hint);
        // Read from the saved season and not from memory: the payment must survive a reload.
        Assert.Equal(0, _rig.SavedSeason()!.getTeamById(_rig.CoachTeam.Id)!.TrainingPoints);
    }

    [Fact]
    public void APollWithAnEmptyAnswerIsAPlainClubPostAndTooFewPointsBuyNothing()
    {
        var screen = Push();
        _rig.CoachTeam.TrainingPoints = screen.UnlockFeaturePrice - 1;
        screen.FanAccountToggle!.IsOn = true;
        screen.PollToggle!.IsOn = true;
        // Switching the poll on switches the fan account off, so one paid feature is chosen at a
        // time here.
        Assert.False(screen.FanAccountToggle.IsOn);
        Assert.True(screen.PollChoices!.ActiveSelf);
        var before = Feed.GetListMessages().Count;

        Post(screen, "Who starts at quarterback?");
        Assert.Equal(before, Feed.GetListMessages().Count);
        Assert.Equal(screen.UnlockFeaturePrice - 1, _rig.CoachTeam.TrainingPoints);

        _rig.CoachTeam.TrainingPoints = screen.UnlockFeaturePrice;
        screen.PollChoice1Field!.Text = "The veteran";
        // Spaces alone count as an empty answer, so the poll has one answer and goes out as an
        // ordinary post.
        screen.PollChoice2Field!.Text = "   ";
        Post(screen, "Who starts at quarterback?");

        var post = Feed.GetListMessages()[^1];
        Assert.False(post.IsPoll);
        Assert.Equal(_rig.CoachTeam.Name, post.Author);
    }

    [Theory]
    [InlineData(54, false, false)]
    [InlineData(60, true, false)]
    [InlineData(90, true, true)]
    public void TheLikesTurnRedAfterHalfASecondFrom55AndGoldThreeQuartersLaterFrom85(int likes, bool red, bool gold)
    {
        var screen = Push();
        var start = screen.LikesImage!.TextColor;

        // The colour is read after 8, 12 and 28 steps in total, either side of the turn to red and
        // then past the turn to gold. At 60 likes it must still be red at the last reading; at 54
        // it never leaves its starting colour.
        screen.ShowLikes(new PersonaMessage { Likes = likes });
        _rig.Clock.Advance(8);
        Assert.Equal(start, screen.LikesImage.TextColor);
        _rig.Clock.Advance(4);
        Assert.Equal(red ? screen.LikesRedColor : start, screen.LikesImage.TextColor);
        _rig.Clock.Advance(16);
        Assert.Equal(gold ? screen.LikesGoldColor : red ? screen.LikesRedColor : start, screen.LikesImage.TextColor);
        _rig.Clock.Advance(40);
        Assert.Equal(likes + "K", screen.LikesCount!.Text);
    }

    private PersonaCreatorScreen Push()
    {
        _rig.Run(() =>
        {
            _rig.Manager.LoadScreen(PersonaCreatorScreen.ScreenKey, null, false);
            return Task.CompletedTask;
        });
        var screen = _rig.Manager.CurrentScreen!.GetComponent<PersonaCreatorScreen>()!;
        screen.Confirm = (title, hint) =>
        {
            _asked.Add((title, hint));
            return Task.FromResult(_answer);
        };
        return screen;
    }

    /// <summary>
    /// The loop runs until Posting completes, because the click handler itself returns nothing to
    /// wait on.
    /// </summary>
    private void Post(PersonaCreatorScreen screen, string text)
    {
        screen.MessageField!.Text = text;
        _rig.Run(() =>
        {
            screen.OnValidateClick();
            return screen.Posting;
        });
    }
}
