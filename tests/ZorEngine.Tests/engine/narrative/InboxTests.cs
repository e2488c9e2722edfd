/*
 * Tests the rules of the in-game inbox: how many mails it holds, how news and mails are split,
 * what is deleted or kept, how bodies are filled from templates, and what reaches the save. Each
 * test sends mails through `_inbox` and checks the list it returns or the copy that `Reloaded`
 * loads through the saver. xUnit builds a new instance per test, so the session, temporary save
 * root and empty inbox are set up in the initializers and constructor and released in `Dispose`.
 * Tests that depend on template text first replace the templates with `UseTemplates`, so that
 * their choice or failure can be predicted.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Narrative;

public sealed class InboxTests : IDisposable
{
    /// <summary>
    /// Initializers run from top to bottom, so the session begins before `_inbox` below reads
    /// `EngineSession.Current`. Moving this property under that field would hand the engine
    /// whatever session was current before.
    /// </summary>
    private EngineSession Session { get; } = TestSession.Begin();

    private const string Slot = "5c1e9a2b-7d3f-4e8a-9b6c-1f2e3d4c5b6a";

    private readonly TempSaveRoot _root;
    private readonly FootballPostmanEngine _inbox = new(EngineSession.Current);

    public InboxTests()
    {
        _root = new TempSaveRoot();
        // The slot is chosen before `Init`, so the inbox starts on this game's id in the temporary
        // save root.
        _root.Saver.SetCurrentGameId(Slot);
        _inbox.Init();
    }

    public void Dispose()
    {
        RandomExtension.Unseed();
        _root.Dispose();
        TestSession.End();
    }

    [Fact]
    public void The_201st_mail_removes_the_oldest_whatever_its_kind()
    {
        // The oldest item is both news and read, so its removal shows that neither mark protects
        // it. The loop starts at 1 because this item already counts as one, which leaves the inbox
        // exactly at `MAX_MESSAGES`.
        _inbox.SendGenericMessage("desk", "first", "a news item, read", null, true).IsRead = true;
        for (var i = 1; i < BasePostmanEngine.MAX_MESSAGES; i++)
        {
            _inbox.SendGenericMessage("desk", "mail " + i, "body", null, false);
        }

        var last = _inbox.SendGenericMessage("desk", "last", "body", null, false);
        var mails = _inbox.GetListAllMessages();

        Assert.Equal(BasePostmanEngine.MAX_MESSAGES, mails.Count);
        // Only "first" was dropped, so "mail 1" is now the oldest. Index 0 is the oldest mail and
        // the last index is the newest.
        Assert.Equal("mail 1", mails[0].subject);
        Assert.Same(last, mails[^1]);
        // Ids must stay unique even after a removal, which an id taken from the list's length
        // would not ensure.
        Assert.Equal(mails.Count, mails.Select(m => m.id).Distinct().Count());
    }

    [Fact]
    public void Inbox_and_news_are_disjoint_views_newest_first_with_sixteen_news_at_most()
    {
        for (var i = 0; i < 20; i++)
        {
            _inbox.SendGenericMessage("desk", "news " + i, "body", null, true);
            _inbox.SendGenericMessage("desk", "mail " + i, "body", null, false);
        }

        var news = _inbox.GetListMessagesForInbox(true);
        var inbox = _inbox.GetListMessagesForInbox(false);

        // Twenty news were sent and sixteen are shown: the range 4 to 19 reversed expects "news
        // 19" down to "news 4". The inbox view below has no such cut and returns all twenty mails.
        Assert.Equal(Enumerable.Range(4, 16).Reverse().Select(i => "news " + i), news.Select(m => m.subject));
        Assert.Equal(Enumerable.Range(0, 20).Reverse().Select(i => "mail " + i), inbox.Select(m => m.subject));
    }

    [Fact]
    public void Deleting_all_mails_leaves_exactly_the_news_items_in_order()
    {
        var expected = new List<PostmanMessage>();
        for (var i = 0; i < 6; i++)
        {
            // Even numbers are news, so items 0, 2 and 4 must survive. Both kinds carry the same
            // tag, so the tag cannot be what decides.
            var mail = _inbox.SendGenericMessage("desk", "item " + i, "body", BasePostmanEngine.OWNER_TAG, i % 2 == 0);
            if (mail.IsNews)
            {
                expected.Add(mail);
            }
        }

        _inbox.DeleteAllMessages();

        Assert.Equal(expected, _inbox.GetListAllMessages());
        // Ids are compared here because a reload builds new message objects. The test never calls
        // `SaveMessages`, so the deletion itself has to have written the list.
        Assert.Equal(expected.Select(m => m.id), Reloaded().Select(m => m.id));
    }

    [Fact]
    public void Mails_are_saved_with_the_slot_and_reload_equal()
    {
        var player = new TestPlayer { Name = "Ada Quill" };
        var team = new TestTeam("Harbor", "Gulls", player) { CoachName = "Brandt" };
        // A refusal fills fields that a generic message leaves aside, such as the contract's money
        // and years, so the round trip is tried on more than text.
        _inbox.SendContractOfferRefusal(player, team.Id, team, new SportsContract(3, 4.5, true, false), null, null, false);
        _inbox.SendGenericMessage("desk", "read", "body", null, true).IsRead = true;
        _inbox.SaveMessages();

        var stored = Reloaded();

        Assert.Equal(
            _inbox.GetListAllMessages().Select(Fields),
            stored.Select(Fields));
    }

    [Fact]
    public void Read_marks_write_only_when_asked_or_when_something_changed()
    {
        var mail = _inbox.SendGenericMessage("desk", "mail", "body", null, false);
        _inbox.SendGenericMessage("desk", "news", "body", null, true);
        var file = _root.RecordFile("Save_" + Slot, BasePostmanEngine.PREFS_POSTMAN);

        // With false, the mark stays in memory: the reloaded copy is still unread. The separate
        // news item is also still unread, hence the true result just after.
        _inbox.MarkAsRead(mail, false);
        Assert.False(Reloaded()[0].IsRead);
        Assert.True(_inbox.HasUnreadMessages(true));

        _inbox.MarkNewsAsRead();
        Assert.False(_inbox.HasUnreadMessages(true));
        Assert.False(_inbox.HasUnreadMessages(false));
        var written = File.GetLastWriteTimeUtc(file);
        // The file is dated back by an hour so that a second write would show clearly, even where
        // two quick writes could get the same time. The second call finds no unread news and must
        // leave the date alone.
        File.SetLastWriteTimeUtc(file, written.AddHours(-1));
        _inbox.MarkNewsAsRead();
        Assert.Equal(written.AddHours(-1), File.GetLastWriteTimeUtc(file));
    }

    [Fact]
    public void The_career_cleaning_removes_management_mails_and_keeps_news_and_owner_mails()
    {
        string?[] tags = [BasePostmanEngine.FREE_AGENCY_TAG, BasePostmanEngine.DRAFT_TAG, BasePostmanEngine.BALLPARK_TAG, BasePostmanEngine.OWNER_TAG, null];
        foreach (var tag in tags)
        {
            _inbox.SendGenericMessage("desk", tag ?? "none", "body", tag, false);
        }

        // This news item has a tag whose mails are removed, which shows that being news outweighs
        // the tag.
        _inbox.SendGenericMessage("desk", "news", "body", BasePostmanEngine.DRAFT_TAG, true);

        // With false the draft and free agency mails go and the ballpark mail stays; the call with
        // true removes that one too. Untagged and owner mails outlast both.
        _inbox.CleanInboxForMyPlayerMode(false);
        Assert.Equal(["Ballpark", "Owner", "none", "news"], _inbox.GetListAllMessages().Select(m => m.subject));

        _inbox.CleanInboxForMyPlayerMode(true);
        Assert.Equal(["Owner", "none", "news"], _inbox.GetListAllMessages().Select(m => m.subject));
    }

    [Fact]
    public void A_body_gets_the_procedural_pass_and_its_subject_does_not()
    {
        // Both alternatives are the same letter, so the result does not depend on the draw. The
        // body loses its braces and has SPORTS replaced, while the subject keeps the raw text.
        var mail = _inbox.SendGenericMessage("desk", "{a|a} SPORTS", "{a|a} SPORTS", null, false);

        Assert.Equal("a football", mail.body);
        Assert.Equal("{a|a} SPORTS", mail.subject);
    }

    [Fact]
    public void A_refused_extension_can_be_offered_again_and_a_free_agent_refusal_follows_its_flags()
    {
        // The free agent list holds one template for each pairing of the two last flags. Just one
        // therefore fits each case below, and the subject tells which was picked.
        _inbox.UseTemplates(new PostmanData
        {
            listRefusalMessagesForContractExtension = [new PostmanRefusalMessage("t", "", "ext", "PLAYER says no to COACH", true, true)],
            listRefusalMessagesForFreeAgent =
            [
                new PostmanRefusalMessage("a", "", "none", "plain", false, false),
                new PostmanRefusalMessage("b", "", "negotiating", "PRICE_BUMP", false, true),
                new PostmanRefusalMessage("c", "", "elsewhere", "BEST_OFFER_CITY pays PRICE", true, false),
                new PostmanRefusalMessage("d", "", "both", "both", true, true),
            ],
        });
        var player = new TestPlayer { Name = "Ada <Quill>", MinAskedPriceForContract = 10 };
        var coachTeam = new TestTeam("Harbor", "Gulls", player) { CoachName = "Brandt" };
        var rival = new TestTeam("Ridge", "Owls");

        // The three calls cover three routes: a contract whose first flag is true uses the
        // extension list, a last argument of true picks "negotiating", and a rival's better offer
        // picks "elsewhere".
        _inbox.SendContractOfferRefusal(player, coachTeam.Id, coachTeam, new SportsContract(2, 3.5, true, false), null, null, false);
        _inbox.SendContractOfferRefusal(player, coachTeam.Id, coachTeam, new SportsContract(2, 3.5, false, false), null, null, true);
        _inbox.SendContractOfferRefusal(player, rival.Id, null, new SportsContract(2, 3.5, false, false), new SportsContract(4, 7.25, false, false), rival, false);
        var mails = _inbox.GetListAllMessages();

        // Only the opening bracket of a name is escaped, so "Ada <Quill>" becomes "Ada
        // &lt;Quill>". The sender keeps the plain name, as the last check shows.
        Assert.Equal(("ext", "Ada &lt;Quill> says no to Brandt", true, 3.5, 2, coachTeam.Id), (mails[0].subject, mails[0].body, mails[0].CanReofferContract, mails[0].ContractMoney, mails[0].ContractYears, mails[0].senderTeamId));
        Assert.Equal("negotiating", mails[1].subject);
        // The bump is a drawn number, so the test accepts a range: 10 to 12 for an asked price of
        // 10.
        Assert.InRange(int.Parse(mails[1].body!, System.Globalization.CultureInfo.InvariantCulture), 10, 12);
        Assert.False(mails[1].CanReofferContract);
        // The rival's id was passed but its team argument was null, and the stored sender team is
        // then null.
        Assert.Equal(("elsewhere", "<b>Ridge</b> pays " + 7.25.ToSimplePercentageString(), (string?)null), (mails[2].subject, mails[2].body, mails[2].senderTeamId));
        Assert.All(mails, m => Assert.Equal(player.Id, m.tagId));
        Assert.All(mails, m => Assert.Equal(player.Name, m.sender));
    }

    /// <summary>
    /// The rows show that two things count. An offer of 7.25 against a price of 10 is too low for
    /// the player, while 2.5 against 1 beats the price and still may not be praised.
    /// </summary>
    [Theory]
    [InlineData(0.5, 1, false)]
    [InlineData(7.25, 10, false)]
    [InlineData(2.5, 1, false)]
    [InlineData(3, 2, true)]
    [InlineData(12, 10, true)]
    public void Only_an_offer_worth_the_players_price_is_called_large(double bestMoney, double askedPrice, bool mayPraise)
    {
        _inbox.UseTemplates(new PostmanData
        {
            listRefusalMessagesForFreeAgent =
            [
                new PostmanRefusalMessage("p", "", "praise", "BEST_OFFER_CITY put PRICE: a lot of money", true, false) { isPraisingTheOffer = true },
                new PostmanRefusalMessage("q", "", "plain", "BEST_OFFER_CITY offered PRICE", true, false),
            ],
        });
        var player = new TestPlayer { Name = "Ada Quill", MinAskedPriceForContract = askedPrice };
        var coachTeam = new TestTeam("Harbor", "Gulls", player) { CoachName = "Brandt" };
        var rival = new TestTeam("Ridge", "Owls");

        // Nothing is seeded here, so 40 refusals are sent to make it very unlikely that an allowed
        // template is never drawn.
        for (var i = 0; i < 40; i++)
        {
            _inbox.SendContractOfferRefusal(player, coachTeam.Id, coachTeam, new SportsContract(2, 0.5, false, false), new SportsContract(3, bestMoney, false, false), rival, false);
        }

        // `Order` sorts the subjects by text, so "plain" comes before "praise" whichever was drawn
        // first.
        Assert.Equal(mayPraise ? ["plain", "praise"] : ["plain"], _inbox.GetListAllMessages().Select(m => m.subject!).Distinct().Order());
    }

    [Fact]
    public void An_empty_template_list_fails_and_stores_nothing()
    {
        _inbox.UseTemplates(new PostmanData());

        // The empty list must fail before anything is added, so a failed send leaves no half-made
        // mail behind.
        Assert.Throws<InvalidOperationException>(() => _inbox.SendPlayoffsMessage());
        Assert.Empty(_inbox.GetListAllMessages());
    }

    /// <summary>
    /// Loads the list through the saver rather than from `_inbox`, so it shows what was written.
    /// When the saver gives null, the result is an empty list.
    /// </summary>
    private List<PostmanMessage> Reloaded() =>
        _root.Saver.Load<List<PostmanMessage>>(BasePostmanEngine.PREFS_POSTMAN, true) ?? [];

    /// <summary>
    /// The tuple is returned as an object and compares by value, so two separate messages match
    /// when these fields do. A field left out of it is not checked by the reload test.
    /// </summary>
    private static object Fields(PostmanMessage m) =>
        (m.id, m.sender, m.subject, m.body, m.tag, m.tagId, m.senderTeamId, m.IsRead, m.IsNews, m.CanReofferContract, m.ContractMoney, m.ContractYears);
}
