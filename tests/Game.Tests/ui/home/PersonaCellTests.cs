/*
 * Checks how a post of the feed is presented: its verified mark, portrait, article button and a
 * poll's two options with their bars. Two theories call PersonaCell's static checks on posts made
 * by hand, without a screen. The other tests add posts to the session's feed, save them, push the
 * home and read the cells under its PersonaView. Bars grow over time, so those tests advance the
 * rig's clock before reading them, except the one that expects the shares at once.
 */
using Assets.Scripts.UI.Components;
using Game.Tests.Platform;
using ZorEngine20;
using ZorEngine20.Narrative;
using ZorEngine20.Persona;
using Game.Tests.UI;

namespace Game.Tests.UI.Home;

/// <summary>The feed's posts: which carry the verified mark, and a poll's options with their bars.</summary>
public sealed class PersonaCellTests : IDisposable
{
    /// <summary>
    /// Constants because attribute arguments must be; the theory's rows and the team it builds
    /// share them, so the ids are sure to match.
    /// </summary>
    private const string CoachTeamId = "team-coach";
    private const string CoachName = "Rhea Vandermolen";

    private readonly HomeRig _rig = new(seed: 4120);

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// The last three rows share the coached club's id and differ in the author alone: only "Coach
    /// " followed by the team's CoachName is verified and counts as the coach. A rival team's id is
    /// verified, while fan ids and an empty or null id are not.
    /// </summary>
    [Theory]
    [InlineData("j3", "Priya Lindqvist", true, false)]
    [InlineData("c1", "Marty Vance", true, false)]
    [InlineData("team-rival", "The Rivals", true, false)]
    [InlineData("f", "BleacherBob", false, false)]
    [InlineData("fan-42", "TailgateTina", false, false)]
    [InlineData("", "Nobody", false, false)]
    [InlineData(null, "Nobody", false, false)]
    [InlineData(CoachTeamId, "Sparkplugs", false, false)]
    [InlineData(CoachTeamId, "Coach " + CoachName, true, true)]
    [InlineData(CoachTeamId, "Coach Somebody Else", false, false)]
    public void TheLeaguesAccountsAndTheCoachHimselfAreVerifiedFansAndTheClubAccountAreNot(string? authorId, string author, bool verified, bool coach)
    {
        var team = new FootballTeam("New York", "Sparkplugs", "#C8102E") { Id = CoachTeamId, CoachName = CoachName };
        var post = new PersonaMessage { AuthorId = authorId, Author = author };

        Assert.Equal((verified, coach), (PersonaCell.IsVerified(post, team), PersonaCell.IsCoachAccount(post, team)));
    }

    /// <summary>
    /// A null author is no fan here although it is unverified too, so a post without an author gets
    /// a reporter's picture.
    /// </summary>
    [Theory]
    [InlineData("f", true)]
    [InlineData("fan-42", true)]
    [InlineData("j1", false)]
    [InlineData("c4", false)]
    [InlineData(null, false)]
    public void AFanPostDrawsAFansPictureAnyOtherAReportersOne(string? authorId, bool fan) =>
        Assert.Equal(fan, PersonaCell.IsFanAuthor(new PersonaMessage { AuthorId = authorId }));

    [Fact]
    public void AFeedShowsItsMarksItsPollsBarsGrownToTheirSharesAndTheWayToAnArticle()
    {
        var feed = (ISocialFeed)_rig.Session.Data.GetPersonaEngine()!;
        // Posts are added from oldest to newest, fan, article, poll, and the home shows the newest
        // first. The expected arrays below therefore run poll, article, fan.
        feed.AddGenericMessage("BleacherBob", "What a <b>night</b>", true, 0, PersonaSample.FAN_ID);
        var article = feed.AddGenericMessage("Tessa Marlowe", "The rankings are out", true, 0, "j1");
        article.GamescoreId = "game-1";
        article.HasPellamArticle = true;
        var poll = feed.AddPollMessage(_rig.CoachTeam, "Who starts at <b>QB</b>?", "The <i>veteran</i>", "The rookie");
        (poll.PollOption1Votes, poll.PollOption2Votes) = (1, 2);
        // Article fields and votes are set on messages already in the feed, so the save has to
        // follow them.
        feed.SaveMessages();

        var home = _rig.PushHome();
        // The cast drops the fraction of a frame, and the two extra frames make up for it: a
        // quotient of 31.3 gives 31 + 2 = 33 frames, enough for the bars to finish.
        _rig.Clock.Advance((int)(PersonaCell.PollBarDuration / _rig.Clock.FrameSeconds) + 2);

        var cells = home.PersonaView!.Content!.Children.Select(child => child.GetComponent<PersonaCell>()!).ToList();
        // The fan post is third from the end of the feed's list, since two posts were added after
        // it.
        Assert.Equal([poll.Id, article.Id, feed.GetListMessages()[^3].Id], cells.Select(cell => cell.message!.Id));
        Assert.Equal([false, true, false], cells.Select(cell => cell.VerifiedAccountCheck!.ActiveSelf));
        Assert.Equal([true, false, false], cells.Select(cell => cell.PollContainer!.ActiveSelf));
        Assert.Equal([false, true, false], cells.Select(cell => cell.ReadArticleButton!.ActiveSelf));
        // A separator stands between posts, so the last cell has none.
        Assert.Equal([true, true, false], cells.Select(cell => cell.Separator!.ActiveSelf));
        _rig.Run(() =>
        {
            cells[1].OnReadArticleClick();
            return Task.CompletedTask;
        });
        // No article was stored for this game, so the logged line with its id shows that the click
        // passed the post's GamescoreId on to the screen.
        Assert.Contains(Assets.Scripts.UI.Screens.PellamScreen.MissingArticleLine + "game-1", _rig.Log);

        Assert.Equal([true, false, false], cells.Select(cell => cell.PersonaLogo!.Widget.Visible));
        // The poll is posted for the club and shows its logo, so no portrait is picked; the other
        // two draw from the reporter and fan sprites.
        Assert.Null(cells[0].PortraitKey);
        Assert.Contains(cells[1].PortraitKey, cells[1].ListReporterSprites);
        Assert.Contains(cells[2].PortraitKey, cells[2].ListFanSprites);

        var pollCell = cells[0];
        // A typed option is shown as typed, its tags as text.
        Assert.StartsWith("The <i>veteran", pollCell.PollOption1Text!.Text, StringComparison.Ordinal);
        // One vote of three is 33%, and the other option's two of three are 67%.
        Assert.EndsWith(" - 33%", pollCell.PollOption1Text.Text, StringComparison.Ordinal);
        Assert.Equal("The rookie - 67%", pollCell.PollOption2Text!.Text);
        // The bars hold the rounded shares, 0.33 rather than 0.3333, which is why exact equality
        // works here.
        Assert.Equal((0.33f, 0.67f), (pollCell.PollOption1ProgressBar!.Share, pollCell.PollOption2ProgressBar!.Share));
    }

    [Fact]
    public void APollFilledWhileItsCellIsOffScreenTakesItsSharesAtOnce()
    {
        var feed = (ISocialFeed)_rig.Session.Data.GetPersonaEngine()!;
        var poll = feed.AddPollMessage(_rig.CoachTeam, "Who starts?", "The veteran", "The rookie");
        feed.SaveMessages();
        var home = _rig.PushHome();
        var cell = home.PersonaView!.Content!.Children.Select(child => child.GetComponent<PersonaCell>()!).First(c => c.message!.Id == poll.Id);

        // An inactive cell cannot be relied on to animate. The clock is not advanced after
        // UpdatePollUi, so the shares, 3 of 4 and 1 of 4, must be set by the call itself.
        cell.SceneObject.SetActive(false);
        (poll.PollOption1Votes, poll.PollOption2Votes) = (3, 1);
        cell.UpdatePollUi(poll);

        Assert.Equal((0.75f, 0.25f), (cell.PollOption1ProgressBar!.Share, cell.PollOption2ProgressBar!.Share));
    }

    /// <summary>
    /// Zero votes must not end in a division by zero: the first option gets 0% and the second the
    /// remainder, 100%.
    /// </summary>
    [Fact]
    public void APollWithoutVotesShowsAnEmptyFirstBarAndAFullSecond()
    {
        var feed = (ISocialFeed)_rig.Session.Data.GetPersonaEngine()!;
        var poll = feed.AddPollMessage(_rig.CoachTeam, "Home or away jerseys?", "Home", "Away");
        (poll.PollOption1Votes, poll.PollOption2Votes) = (0, 0);
        feed.SaveMessages();

        var home = _rig.PushHome();
        // A fixed wait, which has to outlast the bars' growth; a longer PollBarDuration may need
        // more frames here.
        _rig.Clock.Advance(40);

        var cell = home.PersonaView!.Content!.Children[0].GetComponent<PersonaCell>()!;
        Assert.Equal(("Home - 0%", "Away - 100%"), (cell.PollOption1Text!.Text, cell.PollOption2Text!.Text));
        Assert.Equal((0f, 1f), (cell.PollOption1ProgressBar!.Share, cell.PollOption2ProgressBar!.Share));
    }
}
