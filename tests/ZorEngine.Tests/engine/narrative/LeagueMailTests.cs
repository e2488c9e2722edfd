/*
 * Checks the mails about the league, the staff and the side modes by sending them from real
 * templates and reading the stored result. Most tests send the same mail several times, because
 * the template is drawn at random and one mail would show just one wording. A table of senders
 * lets one theory check the tag, the kind, leftover tokens and escaped names for many methods. The
 * rest look at single rules, such as articles before team names, joined names and numbering. The
 * session, save root and inbox are made anew for each test, while the player `Star` and the table
 * are static and shared.
 */
using System.Text.RegularExpressions;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Stadium;
using ZorEngine20.Narrative;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Narrative;

/// <summary>The inbox's league, side-mode and staff mails, from the shipped templates.</summary>
public sealed partial class LeagueMailTests : IDisposable
{
    /// <summary>
    /// It stands above `_inbox` because initializers run in order and the engine is built from the
    /// current session.
    /// </summary>
    private EngineSession Session { get; } = TestSession.Begin();

    private const string Slot = "2d4f6a8c-1b3e-4d5f-9a7c-3e5f7a9b1c2d";

    private readonly TempSaveRoot _root;
    private readonly FootballPostmanEngine _inbox = new(EngineSession.Current);
    /// <summary>
    /// The city has angle brackets so that a body which inserts it without escaping can be caught
    /// by looking for "&lt;Bay&gt;".
    /// </summary>
    private readonly FootballTeam _team = new() { Id = "t1", City = "Vell <Bay>", Name = "Rooks", CoachName = "Ada Stone" };

    public LeagueMailTests()
    {
        _root = new TempSaveRoot();
        _root.Saver.SetCurrentGameId(Slot);
        // `Init` comes after the slot is set, so the engine starts on this test's own game.
        _inbox.Init();
    }

    public void Dispose()
    {
        // Some tests seed the random source, which is not part of this instance, so the seed is
        // lifted here and does not carry over to the next test.
        RandomExtension.Unseed();
        _root.Dispose();
        TestSession.End();
    }

    [Theory]
    [InlineData(3)]
    [InlineData(11)]
    public void A_seasons_weekly_rankings_mails_take_every_template_once_before_any_comes_back(int seed)
    {
        // The number of templates is read from the resource, so the test follows when templates
        // are added. It does need their subjects to differ from each other, since it tells them
        // apart by subject.
        var shipped = JsonConverter.FromResFile<PostmanData>("Data/postman").listPowerRankingsMessages!.Count;
        var league = new List<FootballTeam> { _team, new() { Id = "t2", City = "Amber", Name = "Foxes" } };
        RandomExtension.Seed(seed);

        // The loop runs once more than there are templates. With N templates, weeks 0 to N-1 must
        // all differ, and week N must still produce a mail although none is left unused.
        for (var week = 0; week <= shipped; week++)
        {
            _inbox.SendPowerRankingsMessage(league, "a" + week);
        }

        var subjects = _inbox.GetListAllMessages().Select(mail => mail.subject).ToList();
        Assert.Equal(shipped, subjects.Take(shipped).Distinct().Count());
        Assert.Equal(shipped + 1, subjects.Count);
    }

    [Fact]
    public void The_farm_report_is_signed_by_the_farm_coach_of_the_farm_team_and_tells_its_record()
    {
        var farm = new FootballMinorTeam { Name = "Colts", CoachName = "Rue Park", Wins = 7, Losses = 3 };

        // No seed is set, so ten mails give several wordings a chance to be checked.
        for (var i = 0; i < 10; i++)
        {
            _inbox.SendMinorTeamReportMessage(_team, farm);
        }

        Assert.All(_inbox.GetListAllMessages(), mail =>
        {
            // The sender line holds the city with its brackets as typed, while the body checked
            // below must not contain them raw.
            Assert.Equal(("Rue Park of The Vell <Bay> Colts", BasePostmanEngine.MINOR_TEAM_TAG, false), (mail.sender, mail.tag, mail.IsNews));
            Assert.Contains("7", mail.body, StringComparison.Ordinal);
            // Word boundaries keep the check to whole tokens, so a body fails only if a
            // placeholder was left unreplaced.
            Assert.DoesNotMatch(@"\b(WINS|LOSSES|MINORTEAM\w*|COACH|TEAM)\b", mail.body!);
            Assert.DoesNotContain("<Bay>", mail.body, StringComparison.Ordinal);
        });
    }

    [Fact]
    public void A_typed_team_name_that_brings_its_own_article_or_stray_spaces_reads_with_one_article_in_the_contract_mails()
    {
        // The name brings its own "The", and both parts have spaces at the ends and doubled
        // inside. Putting "the" before the raw name would give "the The  Rooks".
        var team = new FootballTeam { Id = "t2", City = " Vell  Bay ", Name = " The  Rooks ", CoachName = "Ada Stone" };
        var player = new TestPlayer { Id = "p1", Name = "Kit Arden" };
        RandomExtension.Seed(3);

        for (var i = 0; i < 40; i++)
        {
            _inbox.SendContractExpiringMessage(team, player);
            // The contract's first flag alternates with `i`, so acceptances of both sorts are
            // sent, twenty of each.
            _inbox.SendContractOfferAcceptation(player, team.Id, team, new SportsContract(2, 3, i % 2 == 0, false));
        }

        var bodies = _inbox.GetListAllMessages().Select(mail => mail.body!).ToList();
        // Without this check the two rules below could pass on bodies that never name the team.
        Assert.Contains(bodies, body => body.Contains("Rooks", StringComparison.Ordinal));
        Assert.All(bodies, body =>
        {
            Assert.DoesNotMatch(@"(?i)\bthe\s+the\b", body);
            Assert.DoesNotContain("  ", body, StringComparison.Ordinal);
        });
        // The tidying is for the mail's text only: the team's own fields must keep what the user
        // typed.
        Assert.Equal((" Vell  Bay ", " The  Rooks "), (team.City, team.Name));
    }

    [Fact]
    public void The_trade_deadline_comes_from_the_team_s_front_office_and_the_retiring_player_signs_his_own_mail()
    {
        var veteran = new TestPlayer { Id = "v1", Name = "Old Hand" };

        _inbox.SendTradeDeadlineMessages(_team);
        _inbox.SendSoonRetiringPlayerMessage(_team, veteran);
        // The list runs from oldest to newest, so the two indexes follow the order of the sends
        // above.
        var (deadline, retiring) = (_inbox.GetListAllMessages()[0], _inbox.GetListAllMessages()[1]);

        // Only the start of the sender is checked, which leaves room for the office's title after
        // the city.
        Assert.StartsWith("Vell <Bay>", deadline.sender, StringComparison.Ordinal);
        Assert.Contains("Ada Stone", deadline.body, StringComparison.Ordinal);
        Assert.Equal("Old Hand", retiring.sender);
        Assert.Contains(BaseProceduralTextEngine.MakePlayerLink(veteran, true), retiring.body, StringComparison.Ordinal);
        Assert.All(new[] { deadline, retiring }, mail => Assert.DoesNotMatch(@"\b(COACH|PLAYER|CITY)\b", mail.body!));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_draft_article_news_items_carry_the_draft_tag_and_the_article_key(bool projections)
    {
        const string Key = "2d4f6a8c-0000-4d5f-9a7c-3e5f7a9b1c2d";

        if (projections)
        {
            _inbox.SendDraftProjectionsMessage(Key);
        }
        else
        {
            _inbox.SendDraftFirstProspectMessage(Key);
        }

        // `Assert.Single` fails on none or several, and hands back the one mail for the checks
        // that follow.
        var mail = Assert.Single(_inbox.GetListAllMessages());
        Assert.Equal((BasePostmanEngine.DRAFT_TAG, Key, true), (mail.tag, mail.tagId, mail.IsNews));
    }

    /// <summary>
    /// The name has brackets for the same reason as the team's city: a body containing
    /// "&lt;Vale&gt;" was not escaped. The instance is shared by all senders in the table below.
    /// </summary>
    private static readonly TestPlayer Star = new() { Id = "s1", Name = "Nia <Vale>", Gender = SportsPlayer.GENDER_FEMALE };

    // Each sender with the tag and kind of the one mail it stores.
    private static readonly Dictionary<string, (Action<FootballPostmanEngine, FootballTeam> Send, string? Tag, bool IsNews)> Senders = new()
    {
        ["watch list"] = ((inbox, team) => inbox.SendFreeAgentsFromWatchlistMessage(team, new List<SportsPlayer> { Star }), BasePostmanEngine.FREE_AGENCY_TAG, false),
        ["international games"] = ((inbox, _) => inbox.SendJeuxDeParisMessage(Star, Star, Star, Star), null, true),
        ["champion"] = ((inbox, team) => inbox.SendCupChampionMessage(team), null, true),
        ["international best"] = ((inbox, team) => inbox.SendInternationalBestMessage(Star, team), null, false),
        ["best of all time"] = ((inbox, _) => inbox.SendBestPlayerOfAllTimeMessage(Star), null, false),
        ["hall of fame class"] = ((inbox, team) => inbox.SendNewHofNewPlayersMessage(new List<Pair<SportsTeam, SportsPlayer>> { new(team, Star) }), null, false),
        ["college pre-draft"] = ((inbox, team) => inbox.SendCollegePreDraftMessage(team, new List<Tuple<FootballTeam, SportsPlayer>> { new(team, Star) }), null, false),
        ["college reminder"] = ((inbox, team) => inbox.SendMyUniversityReminderMessage(team, new UniversityData(3, "Lee", 1, true, FootballModule.Instance), null), BasePostmanEngine.UNIVERSITY_TAG, false),
        ["rate the app"] = ((inbox, _) => inbox.SendRateTheAppMessage(), BasePostmanEngine.CHAT_TAG, false),
        ["front-office coach"] = ((inbox, _) => inbox.SendCoachRetireMessage(new MinorCoach { Name = "Gus <Orr>" }), BasePostmanEngine.FRONT_OFFICE_TAG, false),
        ["menu"] = ((inbox, team) => inbox.SendRenewStadiumMenuMessage(team, new Stadium { Name = "Vell Park" }, new StadiumChef { FirstName = "Ina", Name = "Colm" }), BasePostmanEngine.BALLPARK_TAG, false),
        ["career coach"] = ((inbox, team) => inbox.SendMyPlayerEndSeasonCoachMessage(team, Star, "Coach Stone"), null, false),
        ["badges"] = ((inbox, _) => inbox.SendMyPlayerAllBadgesUnlockedMessage(Star, "Speed", 500), null, false),
        ["sponsor"] = ((inbox, _) => inbox.SendMyPlayerSponsorUnlockedMessage(Star, "Glint Shoes"), null, false),
        ["traded legend"] = ((inbox, team) => inbox.SendMyPlayerHofTradeAwayMessage(Star, team, new FootballTeam { City = "Amber", Name = "Foxes" }), null, false),
        ["prodigy"] = ((inbox, team) => inbox.SendProdigyNudgeMessage(team), BasePostmanEngine.PRODIGY_TAG, false),
        ["high school start"] = ((inbox, team) => inbox.SendHighSchoolNudgeMessage(team), BasePostmanEngine.HIGH_SCHOOL_TAG, false),
        ["graduates"] = ((inbox, _) => inbox.SendHighSchoolGraduatingMessage(new List<SportsPlayer> { Star }), null, true),
        ["superstar"] = ((inbox, team) => inbox.SendSuperstarGoalAchieved(team, Star), BasePostmanEngine.SUPERSTAR_TAG, false),
        ["challenge won"] = ((inbox, team) => inbox.SendOndrayaWinMessage(team), BasePostmanEngine.ONDRAYA_TAG, false),
        ["challenge lost"] = ((inbox, team) => inbox.SendOndrayaLossMessage(team), BasePostmanEngine.ONDRAYA_TAG, false),
        ["secret"] = ((inbox, team) => inbox.SendUnlockedSecretMessage(team), BasePostmanEngine.RIVALRY_TAG, false),
    };

    /// <summary>
    /// The theory is given only the keys, since text can be listed and shown as a test name while
    /// delegates cannot be serialized. A new entry in the table becomes a new case by itself.
    /// </summary>
    public static TheoryData<string> SenderNames => new(Senders.Keys);

    [Theory]
    [MemberData(nameof(SenderNames))]
    public void Each_sender_stores_one_finished_mail_of_its_tag_and_kind_with_names_escaped(string sender)
    {
        var (send, tag, isNews) = Senders[sender];

        // Six sends try more than one wording where there are several. The count of exactly 6
        // afterwards also proves that no sender stores two mails or none on average.
        for (var i = 0; i < 6; i++)
        {
            send(_inbox, _team);
        }

        Assert.Equal(6, _inbox.GetListAllMessages().Count);
        Assert.All(_inbox.GetListAllMessages(), mail =>
        {
            Assert.Equal((tag, isNews), (mail.tag, mail.IsNews));
            // Subject and body are joined by a space so that the last word of one and the first of
            // the other stay separate words. The same text is the failure message, which shows the
            // token that was left.
            Assert.False(LeftOver().IsMatch(mail.subject + " " + mail.body), mail.subject + " " + mail.body);
            Assert.DoesNotContain("<Vale>", mail.body, StringComparison.Ordinal);
            Assert.DoesNotContain("<Bay>", mail.body, StringComparison.Ordinal);
        });
    }

    [Theory]
    [InlineData(new[] { "Ari" }, "Ari")]
    [InlineData(new[] { "Ari", "Bex" }, "Ari and Bex")]
    [InlineData(new[] { "Ari", "Bex", "Cal" }, "Ari, Bex and Cal")]
    public void Graduating_players_are_joined_with_commas_and_a_last_and(string[] names, string joined) =>
        Assert.Equal(joined, BasePostmanEngine.JoinNames([.. names]));

    /// <summary>
    /// The record is 7-3, so the "4" expected in the second row cannot be found in the record
    /// itself. A count of zero must be told as "None".
    /// </summary>
    [Theory]
    [InlineData(0, "None")]
    [InlineData(4, "4")]
    public void The_high_school_season_end_tells_the_record_and_none_for_no_college_player(int count, string expected)
    {
        _inbox.SendHighSchoolSeasonEndMessage(_team, 7, 3, count);

        var body = Assert.Single(_inbox.GetListAllMessages()).body!;
        Assert.Contains("7-3", body, StringComparison.Ordinal);
        Assert.Contains(expected, body, StringComparison.Ordinal);
    }

    // "None" opens what it says: after a word it reads "and None of your players".
    [Fact]
    public void No_high_school_season_end_puts_its_none_in_the_middle_of_a_sentence()
    {
        // The fixed seed makes the same 40 draws each run, so the check on distinct bodies at the
        // end gives a stable result.
        RandomExtension.Seed(5);
        for (var i = 0; i < 40; i++)
        {
            _inbox.SendHighSchoolSeasonEndMessage(_team, 7, 3, 0);
        }

        // The pattern finds "None" after a lower-case letter or a comma and a space. It matches
        // "and None" but not "season. None", where the word opens a sentence.
        Assert.All(_inbox.GetListAllMessages(), mail => Assert.DoesNotMatch(@"[a-z,] None\b", mail.body!));
        Assert.True(_inbox.GetListAllMessages().Select(mail => mail.body).Distinct().Count() > 1, "Not every template was drawn.");
    }

    [Fact]
    public void The_year_projections_bold_the_coach_team_s_whole_line_and_put_no_blank_after_the_number()
    {
        var other = new FootballTeam { Id = "t2", City = "Amber", Name = "Foxes" };

        // The coach's team is second in the list, so its number must come from its place there and
        // the bold from its id.
        _inbox.SendYearProjectionsMessage(new List<FootballTeam> { other, _team }, _team.Id);

        var body = Assert.Single(_inbox.GetListAllMessages()).body!;
        // The bold wraps number, name and line break together. Only the end is compared because
        // the introduction before the list is not what this test is about.
        Assert.EndsWith("1.The Amber Foxes<br/><b>2.The Vell &lt;Bay> Rooks<br/></b>", body, StringComparison.Ordinal);
    }

    [Fact]
    public void A_race_numbers_its_candidates_from_zero_and_an_empty_watch_list_still_mails_its_text()
    {
        // The template is built here with numbered tokens, so PLAYER0 and TEAM0 must take the
        // first pair of the list and PLAYER1 and TEAM1 the second.
        var template = new PostmanMessage { sender = "Desk", subject = "Race", body = "PLAYER0 of TEAM0 leads PLAYER1 of TEAM1." };
        var second = new TestPlayer { Id = "s2", Name = "Bo Lind" };

        // The second team has a city and no name. The expected text holds "Vell &lt;Bay>" without
        // "Rooks", so TEAM tokens stand for the city alone.
        _inbox.AddMvpRaceMessage(template, new List<Pair<SportsTeam, SportsPlayer>> { new(_team, Star), new(new FootballTeam { City = "Amber" }, second) });
        _inbox.SendFreeAgentsFromWatchlistMessage(_team, new List<SportsPlayer>());
        var (race, watch) = (_inbox.GetListAllMessages()[0], _inbox.GetListAllMessages()[1]);

        Assert.Equal(BaseProceduralTextEngine.MakePlayerLink(Star, true) + " of Vell &lt;Bay> leads " + BaseProceduralTextEngine.MakePlayerLink(second, true) + " of Amber.", race.body);
        // With no players to list, the body ends at the two line breaks, and the mail is stored
        // all the same.
        Assert.EndsWith("<br/><br/>", watch.body, StringComparison.Ordinal);
    }

    [Fact]
    public void The_international_best_mail_names_the_team_with_the_one_article_its_name_brings()
    {
        var shipped = JsonConverter.FromResFile<PostmanData>("Data/postman").ListInternationalBestMessages!.Count;
        // The test needs each template to turn up within 40 draws, and the seed settles which ones
        // do. Adding templates or changing how many random draws a mail takes can call for another
        // seed or more mails.
        RandomExtension.Seed(4127);

        for (var i = 0; i < 40; i++)
        {
            _inbox.SendInternationalBestMessage(Star, _team);
        }

        var bodies = _inbox.GetListAllMessages().Select(mail => mail.body!).Distinct().ToList();
        // The counts are equal only if each template was drawn and always gave the same body for
        // this player and team.
        Assert.Equal(shipped, bodies.Count);
        Assert.All(bodies, body => Assert.DoesNotMatch(DoubledArticle(), body));
    }

    /// <summary>
    /// The match ignores case and takes any run of blanks, so "the The" and "The  the" are both
    /// found, while "bathe the" is not.
    /// </summary>
    [GeneratedRegex(@"\bthe\s+the\b", RegexOptions.IgnoreCase)]
    private static partial Regex DoubledArticle();

    // An upper-case word of three letters or more (a token), a brace of an alternatives group, a synonym marker.
    [GeneratedRegex(@"\b[A-Z][A-Z0-9_]{2,}\b|[{}]|\[syn:")]
    private static partial Regex LeftOver();
}
