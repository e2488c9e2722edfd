/*
 * Drives the inbox, news and article screens through a HomeRig, which supplies the session, the
 * screen manager and the fake clock. A test usually sends mails through Postman, pushes the home
 * screen, pushes the screen under test with Push and then calls its click handlers. Mails have to
 * be sent before the push, because a screen takes its list when it opens. Checks read the widgets,
 * the stored mails or the rig's log. Tests about positions call Arrange first, since they need
 * laid-out bounds.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Screens;
using Game.Tests.Platform;
using Game.Tests.UI.Home;
using ZorEngine20;
using ZorEngine20.Narrative;
using Game.Tests.UI;

namespace Game.Tests.UI.Inbox;

/// <summary>The inbox, the news list and the article screen over a league made by the engine and mails sent through its inbox engine.</summary>
public sealed class InboxScreensTests : IDisposable
{
    private readonly HomeRig _rig = new(seed: 2929);

    public InboxScreensTests()
    {
        _rig.Season.ListTeams.ForEach(team => team.Logo = string.Empty);
    }

    /// <summary>
    /// Fetched from the session's data at each use; the cast gives the tests the members of the
    /// base engine, such as DeleteAllMessages.
    /// </summary>
    private BasePostmanEngine Postman => (BasePostmanEngine)_rig.Session.Data.GetPostmanEngine()!;

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void TheInboxListsNewestFirstUnreadBoldAndOpeningAMailMarksItReadInTheSlotAndClearsTheHomeMarker()
    {
        Postman.DeleteAllMessages();
        Postman.sendGenericMessage("Old <b>Sender</b>", "First & oldest", "one", null, null, null, false);
        Postman.sendGenericMessage("Newer", "Second", "two<br/>lines", null, null, null, false);
        // The last argument makes this a news item, which the inbox list below leaves out.
        Postman.sendGenericMessage("Desk", "A news item", "news", null, null, null, true);
        var home = _rig.PushHome();
        // The marker has to be on here, or its absence at the end would prove nothing.
        Assert.True(home.InboxUnreadChip!.ActiveSelf);
        var inbox = Push<InboxScreen>(InboxScreen.ScreenKey);

        var cells = Cells(inbox);
        Assert.Equal(["Second", "First & oldest"], cells.Select(cell => cell.Subject!.Text));
        // Bold stands for unread: the first row is checked again after its mail is opened and then
        // has the regular font.
        Assert.All(cells, cell => Assert.Same(HeadlessUi.Theme.BodyBoldFont, cell.Subject!.Font));
        // Shown literally: the markup of a typed name opens no bold run.
        Assert.StartsWith("Old <b>Sender", cells[1].Sender!.Text, StringComparison.Ordinal);

        inbox.OnMessageClick(inbox.Messages[0]);

        Assert.True(inbox.DetailsLayout!.SceneObject.ActiveSelf);
        Assert.Equal("N", inbox.DetailsSenderLetter!.Text);
        // "/n" is the line break of the drawn text commands.
        Assert.Equal("two/nlines", inbox.DetailsText!.Label!.Text);
        Assert.Same(HeadlessUi.Theme.BodyFont, Cells(inbox)[0].Subject!.Font);
        // A second saver over the same folder reads what was written to disk, so a change held
        // only in memory would fail. It needs Init and the slot's id before it can load that
        // slot's mails.
        var saved = new DataSaver(_rig.Root);
        saved.Init();
        saved.SetCurrentGameId(HomeRig.Slot);
        Assert.Contains(saved.Load<List<PostmanMessage>>(BasePostmanEngine.PREFS_POSTMAN, true)!, mail => mail.subject == "Second" && mail.IsRead);

        // Opens the last unread mail of the inbox. The news item stays unread, so the home marker
        // also has to ignore news.
        inbox.OnMessageClick(inbox.Messages[1]);
        _rig.Run(() =>
        {
            inbox.Finish(true);
            return Task.CompletedTask;
        });
        // Returning home starts work of its own; it is pumped to its end before the marker is
        // read.
        _rig.Pump(_rig.Home!.Navigation);
        Assert.False(_rig.Home.InboxUnreadChip!.ActiveSelf);
        Assert.Empty(_rig.Clock.Errors);
    }

    [Fact]
    public void DeletingTheShownMailClosesThePanelWhileDeletingAllKeepsItAndABackStepKeepsTheList()
    {
        // The league's welcome mail aside, the inbox holds the two mails below.
        Postman.DeleteAllMessages();
        Postman.sendGenericMessage("A", "Keep me", "one", null, null, null, false);
        Postman.sendGenericMessage("B", "Delete me", "two", null, null, null, false);
        _rig.PushHome();
        var inbox = Push<InboxScreen>(InboxScreen.ScreenKey);
        Assert.True(inbox.DeleteAllButton!.Enabled);

        // Newest comes first, so index 0 is "Delete me", the mail sent last.
        inbox.OnMessageClick(inbox.Messages[0]);
        inbox.OnDeleteMessageClick();
        _rig.Clock.Advance(30);
        Assert.False(inbox.DetailsLayout!.SceneObject.ActiveSelf);
        Assert.Equal(["Keep me"], inbox.Messages.Select(mail => mail.subject));

        inbox.OnMessageClick(inbox.Messages[0]);
        // Sent while the screen is open. The second argument of OnNavigateTo marks a back step,
        // after which the list still lacks this mail.
        Postman.sendGenericMessage("C", "Arrived meanwhile", "three", null, null, null, false);
        inbox.OnNavigateTo(null, true);
        Assert.Equal(["Keep me"], inbox.Messages.Select(mail => mail.subject));

        // Unlike the single deletion, this leaves the panel open and SelectedMessage still set to
        // a mail that is no longer in the list.
        inbox.OnDeleteAllMessagesClick();
        _rig.Clock.Advance(30);
        Assert.Empty(inbox.Messages);
        Assert.True(inbox.EmptyView!.ActiveSelf);
        Assert.False(inbox.DeleteAllButton.Enabled, "An empty inbox has nothing to delete.");
        Assert.True(inbox.DetailsLayout.SceneObject.ActiveSelf);
        Assert.Equal("Keep me", inbox.SelectedMessage!.subject);
    }

    /// <summary>
    /// Career mode hides draft and trades mails but still shows ring mails and untagged ones;
    /// outside it the draft mail shows too.
    /// </summary>
    [Theory]
    [InlineData(false, BasePostmanEngine.DRAFT_TAG, true)]
    [InlineData(true, BasePostmanEngine.DRAFT_TAG, false)]
    [InlineData(true, BasePostmanEngine.TRADES_TAG, false)]
    [InlineData(true, BasePostmanEngine.RINGS_TAG, true)]
    [InlineData(true, null, true)]
    public void TheHomeMarksUnreadMailOnlyWhenTheInboxWillShowIt(bool career, string? tag, bool marked)
    {
        _rig.Season.SeasonConfig!.IsMyFranchisePlayerMode = career;
        if (career)
        {
            // Career mode also needs a franchise player, here the first player of the coach's
            // team.
            _ = _rig.Session.CareerPlayer.CreateFranchisePlayer(_rig.CoachTeam.ListPlayers[0], false, false);
        }

        // Comes after the player is created, so mails from any earlier step are gone and the one
        // below decides the result alone.
        Postman.DeleteAllMessages();
        Postman.sendGenericMessage("Front desk", "A mail", "body", tag, null, null, false);

        var home = _rig.PushHome();

        Assert.Equal(marked, home.InboxUnreadChip!.ActiveSelf);
        var inbox = Push<InboxScreen>(InboxScreen.ScreenKey);
        // The home marker and the inbox filter have to agree, or the marker would announce a mail
        // that the player cannot find.
        Assert.Equal(marked, inbox.Messages.Count > 0);
    }

    [Fact]
    public void ATradesMailOffersItsButtonOnlyWhileAnOfferWaitsAndARingMailWithAnUnknownRingShowsNoRing()
    {
        Postman.sendGenericMessage("Front desk", "Rings", "A ring", BasePostmanEngine.RINGS_TAG, "no-such-ring", null, false);
        // Sent last, so it is at index 0 and the ring mail at index 1, whatever older mails follow
        // them.
        Postman.sendGenericMessage("Front desk", "Trades", "Calls", BasePostmanEngine.TRADES_TAG, null, null, false);
        _rig.PushHome();
        var inbox = Push<InboxScreen>(InboxScreen.ScreenKey);

        inbox.OnMessageClick(inbox.Messages[0]);
        // The league has no trade offer waiting, so the mail is shown without its button.
        Assert.False(inbox.ActionButtonObject!.ActiveSelf);

        inbox.OnMessageClick(inbox.Messages[1]);
        Assert.True(inbox.ActionButtonObject.ActiveSelf);
        Assert.Equal(inbox.GetString("collectable_rings_title"), inbox.ActionButtonText!.Text);
        // An id that matches no ring hides only the picture; the button still leads to the rings
        // screen.
        Assert.False(inbox.UnlockedRingImage!.ActiveSelf);
        Assert.True(inbox.ActionButton!.Enabled, "The rings screen is in the game.");
    }

    [Fact]
    public void TheNewsUseLargeCellsAtZeroSevenAndFourteenAnimateOnlyTheFirstAndAreMarkedRead()
    {
        // Fifteen is the smallest number that reaches index 14, the third large position.
        for (var i = 0; i < 15; i++)
        {
            Postman.sendGenericMessage("Desk", "News " + i, "body", null, null, null, true);
        }

        _rig.PushHome();
        var news = Push<InboxNewsScreen>(InboxNewsScreen.ScreenKey);

        Assert.Equal(15, news.Cells.Count);
        // Only large cells have a TeamBand, so its presence tells the cell size.
        Assert.Equal([0, 7, 14], news.Cells.Select((cell, i) => (cell, i)).Where(entry => entry.cell.TeamBand is not null).Select(entry => entry.i));
        Assert.Equal([0], news.Cells.Select((cell, i) => (cell, i)).Where(entry => entry.cell.HasAnimated).Select(entry => entry.i));
        Assert.Equal("News 14", news.Cells[0].Title!.Text);
        // The argument asks about news rather than inbox mail. Nothing was clicked, so opening the
        // list is enough to mark the news as read.
        Assert.False(Postman.HasUnreadMessages(true));
    }

    [Fact]
    public void APowerRankingsMailOpensItsArticleWithItsAuthorAndAMissingArticleClosesTheScreen()
    {
        var pellam = (BasePellamEngine)_rig.Session.Data.GetPellamEngine()!;
        var articleId = pellam.CreateArticleAboutDraftRankings(null, "The <b>top</b> ten", "Line one<br/>Line two");
        var article = pellam.GetArticleById(articleId)!;
        // The article's id travels as the mail's tag id, and the tag decides that a click opens
        // it; how the article was created plays no part.
        Postman.sendGenericMessage("Desk", "Power rankings", "Who is up", BasePostmanEngine.POWER_RANKINGS_TAG, articleId, null, true);
        _rig.PushHome();
        var news = Push<InboxNewsScreen>(InboxNewsScreen.ScreenKey);

        _rig.Run(() =>
        {
            news.OnMessageClick(news.Cells[0].Message!);
            return Task.CompletedTask;
        });

        var screen = _rig.Manager.CurrentScreen!.GetComponent<PellamScreen>()!;
        // Titles are drawn through the theme's text commands, so the expected value is put through
        // the same conversion.
        Assert.Equal(HeadlessUi.Theme.Commands(article.Title, Assets.Scripts.UI.Theme.TitleSize), screen.ArticleTitle!.Text);
        Assert.Equal("Line one/nLine two", screen.ArticleContent!.Label!.Text);
        Assert.Equal(screen.GetString("pellam_written_by", article.Author), screen.ArticleAuthor!.Text);

        _rig.Run(() =>
        {
            // A fresh Guid matches no stored article, so the lookup fails and leaves its line in
            // the rig's log.
            screen.DisplayPellamArticle(Guid.NewGuid().ToString("D"));
            return Task.CompletedTask;
        });
        _rig.Clock.Advance(10);
        Assert.Same(screen, _rig.Manager.CurrentScreen!.GetComponent<PellamScreen>());
        Assert.Contains(_rig.Log, line => line.StartsWith(PellamScreen.MissingArticleLine, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("#0B1A33")]
    [InlineData("#000000")]
    [InlineData("#C8102E")]
    public void TheLargeNewsCellsBandReadsOnTheCardWhateverTheCoachTeamsColour(string colour)
    {
        // Set before the screen is pushed, because the cell takes the colour when it is built.
        _rig.CoachTeam.Color = colour;
        Postman.sendGenericMessage("Desk", "News", "body", null, null, null, true);
        _rig.PushHome();
        var news = Push<InboxNewsScreen>(InboxNewsScreen.ScreenKey);

        // Reads the colour from the brush that is drawn, not the team's own, so any adjustment for
        // legibility is included. The near-black rows and the red one have to pass the same limit.
        var band = ((Assets.Scripts.UI.RoundedBrush)news.Cells[0].TeamBand!.Background!).Color;
        var ratio = Contrast.Ratio(band, HeadlessUi.Theme.Card);
        Assert.True(ratio >= 2, $"The band {band} on the card {HeadlessUi.Theme.Card} has a contrast of {ratio:0.00}.");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMailsSenderIsCentredOnItsBadgeWithOrWithoutTheSendersTeam(bool withTeam)
    {
        Postman.sendGenericMessage("Dario Okafor", "About my role", "Coach,<br/>a word.", null, null, withTeam ? _rig.CoachTeam.Id : null, false);
        _rig.PushHome();
        var inbox = Push<InboxScreen>(InboxScreen.ScreenKey);
        inbox.OnMessageClick(inbox.Messages[0]);
        Arrange(inbox.SceneObject);

        var badge = inbox.DetailsSenderLetterObject!.Parent!.Widget!;
        // With a team, the sender's name shares a block with the team line, so the whole block is
        // centred; without one the name stands alone.
        var lines = withTeam ? (Myra.Graphics2D.UI.Widget)inbox.DetailsSender!.Parent! : inbox.DetailsSender!;
        Assert.Equal(withTeam, inbox.DetailsTeamSender!.Visible);
        // Two pixels of play cover the rounding of halved heights.
        Assert.InRange(MiddleY(lines) - MiddleY(badge), -2, 2);

        var cell = Cells(inbox)[0];
        // The same rule for the row in the list, where the lines always sit in a block.
        var lineBlock = (Myra.Graphics2D.UI.Widget)cell.Sender!.Parent!;
        Assert.InRange(MiddleY(lineBlock) - MiddleY(cell.SenderLetterObject!.Parent!.Widget!), -2, 2);
    }

    [Fact]
    public void AnOpenMailsLongSignatureWrapsBesideTheBadgeAndStopsShortOfTheCloseButton()
    {
        Postman.sendGenericMessage("Mara Vensel, league historian and keeper of the records", "The old trophy room", "Coach,<br/>a word.", null, null, null, false);
        _rig.PushHome();
        var inbox = Push<InboxScreen>(InboxScreen.ScreenKey);
        inbox.OnMessageClick(inbox.Messages[0]);
        Arrange(inbox.SceneObject);

        var sender = inbox.DetailsSender!;
        // The close button is looked up by id from the container two levels above the badge's
        // letter.
        var close = inbox.DetailsSenderLetterObject!.Parent!.Parent!.Widget!.FindChildById(InboxTemplates.CloseDetailsId)!;
        // Both edges are in canvas coordinates, since the two widgets may have different parents.
        Assert.True(sender.ToGlobal(Microsoft.Xna.Framework.Point.Zero).X + sender.Bounds.Width <= close.ToGlobal(Microsoft.Xna.Framework.Point.Zero).X);
        // More than one line height plus four pixels of slack means at least two lines. Without
        // this check, a signature cut to one line would pass.
        Assert.True(sender.Bounds.Height > HeadlessUi.Theme.BodyBoldFont.LineHeight + 4, $"The signature takes {sender.Bounds.Height} px: it did not wrap.");
    }

    [Fact]
    public void AnInboxRowsLongSubjectIsCutAtTwoLinesAndAShortOneTakesOne()
    {
        Postman.sendGenericMessage("Desk", "Short", "one", null, null, null, false);
        // Eight copies of 29 characters with seven spaces between them make 239, far more than two
        // lines hold.
        Postman.sendGenericMessage("Desk", string.Join(' ', Enumerable.Repeat("A subject that goes on and on", 8)), "two", null, null, null, false);
        _rig.PushHome();
        var inbox = Push<InboxScreen>(InboxScreen.ScreenKey);
        Arrange(inbox.SceneObject);

        var (longRow, shortRow) = (Cells(inbox)[0], Cells(inbox)[1]);
        var lineHeight = HeadlessUi.Theme.BodyBoldFont.LineHeight;
        // The lower bound shows that the second line is really used, the upper one that nothing
        // goes beyond it.
        Assert.InRange(longRow.Subject!.Bounds.Height, (2 * lineHeight) - 2, InboxCell.SubjectMaxHeight);
        Assert.InRange(shortRow.Subject!.Bounds.Height, 1, lineHeight + 4);
    }

    [Fact]
    public void One_back_press_closes_the_open_mail_and_the_next_one_the_inbox()
    {
        Postman.sendGenericMessage("A", "Read me", "one", null, null, null, false);
        _rig.PushHome();
        var inbox = Push<InboxScreen>(InboxScreen.ScreenKey);
        inbox.OnMessageClick(inbox.Messages[0]);

        // The open mail takes the first back press, so the inbox remains the current screen; with
        // the panel closed, the second press reaches the inbox itself.
        _rig.OnLoop(() => _rig.Manager.HandleBack());
        _rig.Clock.Advance(30);

        Assert.Same(inbox.SceneObject, _rig.Manager.CurrentScreen);
        Assert.False(inbox.DetailsLayout!.SceneObject.ActiveSelf);
        _rig.OnLoop(() => _rig.Manager.HandleBack());
        _rig.Clock.Advance(2);
        Assert.NotSame(inbox.SceneObject, _rig.Manager.CurrentScreen);
        Assert.Empty(_rig.Clock.Errors);
    }

    /// <summary>
    /// Lays the screen out at the logical portrait size. Bounds say nothing useful before this, as
    /// no frame is drawn here.
    /// </summary>
    private static void Arrange(Assets.Scripts.Platform.SceneObject root) =>
        root.Widget!.Arrange(new Microsoft.Xna.Framework.Rectangle(0, 0, PortraitCanvas.LogicalWidth, PortraitCanvas.LogicalHeight));

    /// <summary>
    /// Bounds give the height, and the global position of the widget's own origin gives its top, so
    /// widgets under different parents can be compared.
    /// </summary>
    private static int MiddleY(Myra.Graphics2D.UI.Widget widget) => widget.ToGlobal(Microsoft.Xna.Framework.Point.Zero).Y + (widget.Bounds.Height / 2);

    /// <summary>
    /// Loads a screen on the rig's loop and returns its component. The key and T have to belong
    /// together: the null-forgiving mark only silences the compiler, and a mismatch would surface
    /// later in the test.
    /// </summary>
    private T Push<T>(string key)
        where T : class
    {
        _rig.Run(() =>
        {
            _rig.Manager.LoadScreen(key, null, false);
            return Task.CompletedTask;
        });
        return _rig.Manager.CurrentScreen!.GetComponent<T>()!;
    }

    /// <summary>
    /// Sorts the bound rows by list index so that a cell's position matches that of its message.
    /// Call it again after a change to get the rows bound at that moment.
    /// </summary>
    private static List<InboxCell> Cells(InboxScreen inbox) =>
        inbox.List!.BoundRows.OrderBy(entry => entry.Index).Select(entry => entry.Row.GetComponent<InboxCell>()!).ToList();
}
