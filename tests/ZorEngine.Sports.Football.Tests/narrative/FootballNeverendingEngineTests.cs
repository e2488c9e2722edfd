/*
 * Drives the football story engine through season days and season ends and checks its effect on
 * the profile, the two teams and the inbox. Each test gets a fresh session, save slot, inbox and
 * story, loaded with the shipped data unless the test calls Init again with its own. Most tests
 * then call a story method with the coach's team and the rival and read the mails back from the
 * inbox. The last two tests check the shipped data itself.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Football;

/// <summary>The football story: chapters at the season ends, the dated mails, the rival, the antagonist and his taunts.</summary>
public sealed class FootballNeverendingEngineTests : IDisposable
{
    /// <summary>
    /// Initializers run in the order they are written, and the inbox and the story below capture
    /// EngineSession.Current. This property has to stay above them, so that they receive the
    /// session begun here.
    /// </summary>
    private EngineSession Session { get; } = TestSession.Begin();

    private const string Slot = "3d2c1b0a-9f8e-4d7c-8b6a-5f4e3d2c1b0a";

    private readonly TempSaveRoot _root;
    private readonly FootballPostmanEngine _inbox = new(EngineSession.Current);
    private readonly FootballNeverendingEngine _story = new(EngineSession.Current);
    private readonly FootballTeam _coach = new() { Id = "coach", City = "Vell", Name = "Rooks", CoachName = "Ada Brisk" };
    private readonly FootballTeam _rival = new() { Id = "rival", City = "Amber", Name = "Foxes", CoachName = "Rolf Kiln" };

    /// <summary>
    /// The save root and its slot come first, so that the inbox starts on this test's own storage.
    /// </summary>
    public FootballNeverendingEngineTests()
    {
        _root = new TempSaveRoot();
        _root.Saver.SetCurrentGameId(Slot);
        _inbox.Init();
        _story.Init(new JsonGameAssets().Load<NeverendingData>(nameof(NeverendingData)));
    }

    public void Dispose()
    {
        RandomExtension.Unseed();
        _root.Dispose();
        TestSession.End();
    }

    // chapter at the end, cup won, the titles held -> the chapter after, the rival's bonus
    [Theory]
    [InlineData(1, false, 0, 2, 0)]
    [InlineData(1, true, 0, 3, 10)]
    [InlineData(2, false, 0, 2, 0)]
    [InlineData(2, true, 0, 3, 0)]
    [InlineData(3, true, 2, 4, 20)]
    [InlineData(1, true, 3, 5, 10)]
    [InlineData(1, false, 2, 4, 20)]
    [InlineData(4, true, 2, 4, 0)]
    [InlineData(4, false, 3, 5, 0)]
    [InlineData(5, true, 3, 5, 0)]
    public void A_season_end_moves_the_chapter_by_the_cup_and_the_titles_held(int chapter, bool hasWonCup, int titles, int expectedChapter, double bonus)
    {
        var player = new PlayerProfile();
        player.StartNewChapter(chapter);
        // The list gets one entry fewer than the row's number: 3 adds both awards, 2 adds one, and
        // 0 adds none because Take returns nothing for a negative count. In the rows, 2 leads to
        // chapter 4 and 3 to chapter 5 whatever the cup, while with 0 the cup decides between
        // chapters 3 and 2.
        _coach.ListTeamTitles.AddRange(new[] { SportsTeam.AWARD_DRAVEL_AWARD, SportsTeam.AWARD_JOSKAR_AWARD }.Take(titles - 1));
        // The money is read beforehand so that the row needs to state only the bonus, not the
        // amount a new team starts with.
        var money = _rival.teamMoney;

        _story.OnSeasonFinished(player, _coach, _rival, hasWonCup, _inbox);

        Assert.Equal(expectedChapter, player.CurrentChapter);
        Assert.Equal(money + bonus, _rival.teamMoney);
    }

    [Fact]
    public void A_day_sends_one_plot_mail_of_its_chapter_once_and_reports_its_reward()
    {
        // This second Init replaces the shipped data, which leaves three known mails. Two share
        // chapter 1 and day 5, and the third differs only in its chapter.
        _story.Init(new NeverendingData
        {
            listHiddenPlotMessages =
            [
                new() { id = 1, chapter = 1, day = 5, subject = "first", message = "COACH of TEAM. TEAM have a past.", sender = "s", offersReward = true },
                new() { id = 2, chapter = 1, day = 5, subject = "second", message = "m", sender = "s" },
                new() { id = 3, chapter = 2, day = 5, subject = "other chapter", message = "m", sender = "s" },
            ],
        });
        var player = new PlayerProfile();

        // Day 5 sends mail 1 and returns true because it offers a reward. Day 6 has no mail.
        // Coming back to day 5 sends mail 2, since mail 1 is already marked as received, and mail
        // 3 stays out because the profile is in chapter 1.
        Assert.True(_story.OnSeasonDayPassed(player, _coach, null, 5, false, _inbox));
        Assert.False(_story.OnSeasonDayPassed(player, _coach, null, 6, false, _inbox));
        _story.OnSeasonDayPassed(player, _coach, null, 5, false, _inbox);

        var mails = _inbox.GetListAllMessages();
        Assert.Equal(["first", "second"], mails.Select(mail => mail.subject));
        // The same token is filled in two ways: "the Vell Rooks" inside the sentence and "The Vell
        // Rooks" where the next one starts.
        Assert.Equal("Ada Brisk of the Vell Rooks. The Vell Rooks have a past.", mails[0].body);
        Assert.All(mails, mail => Assert.Equal(BasePostmanEngine.PLOT_TAG, mail.tag));
    }

    [Fact]
    public void A_new_rival_is_mutual_and_writes_first_signed_by_its_coach_with_every_token_filled()
    {
        _story.CreateNewRival(new PlayerProfile(), _coach, _rival, _inbox);

        var mail = Assert.Single(_inbox.GetListAllMessages());
        Assert.Equal(("rival", "coach"), (_coach.RivalTeamId, _rival.RivalTeamId));
        Assert.Equal(("Rolf Kiln", BasePostmanEngine.RIVALRY_TAG), (mail.sender, mail.tag));
        Assert.Contains("the Foxes of Amber", mail.body, StringComparison.Ordinal);
        // A word of four or more capitals would be a token left unfilled, such as TEAM or COACH.
        Assert.DoesNotMatch(@"\b[A-Z]{4,}\b", mail.body);
    }

    // The rival's club reads with its article, raised only where a sentence starts; its city stays apart.
    [Theory]
    [InlineData("Coach COACH, TEAM are stronger. RIVAL", "Coach Ada Brisk, the Foxes are stronger. Rolf Kiln")]
    [InlineData("Hello. TEAM are still laughing.", "Hello. The Foxes are still laughing.")]
    [InlineData("TEAM of CITY!<br/><br/>TEAM again?", "The Foxes of Amber!<br/><br/>The Foxes again?")]
    [InlineData("<b>Said so.</b> TEAM won, and <b>TEAM</b> know it.", "<b>Said so.</b> The Foxes won, and <b>the Foxes</b> know it.")]
    public void A_rival_mail_names_the_rivals_club_as_its_sentence_needs(string message, string expected) =>
        Assert.Equal(expected, FootballNeverendingEngine.ReplaceRivalGrammar(message, _coach, _rival));

    [Fact]
    public void The_antagonist_arrives_on_day_13_of_chapter_5_only_with_a_rival_and_matches_the_coach_team_s_money()
    {
        var player = new PlayerProfile();
        player.StartNewChapter(5);
        // The right chapter and day are not enough: with no rival team to take over, the profile
        // stays in chapter 5. The same day with a rival then starts the antagonist's chapter.
        _story.OnSeasonDayPassed(player, _coach, null, GameConsts.VORTHAL_DAY, false, _inbox);
        Assert.Equal(5, player.CurrentChapter);

        // The amounts are far apart so that the match is visible: the rival rises from 40 to the
        // coach's 250.
        _coach.teamMoney = 250;
        _rival.teamMoney = 40;
        var roster = _rival.ListPlayers.Count;
        _story.OnSeasonDayPassed(player, _coach, _rival, GameConsts.VORTHAL_DAY, false, _inbox);

        Assert.Equal(FootballNeverendingEngine.VORTHAL_CHAPTER, player.CurrentChapter);
        Assert.True(_story.HasStartedVorthalChapter(player));
        Assert.Contains("Vorthal", _rival.CoachName, StringComparison.Ordinal);
        Assert.Equal(250, _rival.teamMoney);
        // Skipping the players counted before the arrival leaves only those appended by it, and
        // there must be exactly one.
        var veteran = Assert.Single(_rival.ListPlayers.Skip(roster));
        Assert.Equal((FootballNeverendingEngine.VeteranName, 38), (veteran.Name, veteran.Age));
        Assert.Contains(_inbox.GetListAllMessages(), mail => mail.tag == BasePostmanEngine.RIVALRY_TAG && mail.body?.Contains(_rival.CoachName!, StringComparison.Ordinal) == true);
    }

    [Fact]
    public void The_antagonist_levels_up_on_his_sixth_regular_win_and_his_reputation_never_drops_below_zero()
    {
        var player = new PlayerProfile();
        player.StartNewChapter(FootballNeverendingEngine.VORTHAL_CHAPTER);
        // The name and the chapter are set by hand to begin after the arrival, without the money
        // and the veteran it brings.
        _rival.CoachName = FootballNeverendingEngine.VorthalFullName;
        _coach.HasRecentlyWonAgainstRival = false;

        // With HasRecentlyWonAgainstRival false, each call counts as a win for the antagonist.
        // Five calls take his experience from 1 to 5 at level 1, and the sixth raises the level to
        // 2 and sets the experience back to 0.
        for (var win = 1; win <= 5; win++)
        {
            _story.OnSeasonDayPassed(player, _coach, _rival, 1, false, _inbox);
            Assert.Equal((1, win), (player.VorthalLevel, player.VorthalXp));
        }

        _story.OnSeasonDayPassed(player, _coach, _rival, 1, false, _inbox);
        Assert.Equal((2, 0), (player.VorthalLevel, player.VorthalXp));

        // A win of the coach lowers the reputation, so starting at 0 tests the floor.
        player.VorthalReputation = 0;
        _coach.HasRecentlyWonAgainstRival = true;
        _story.OnSeasonDayPassed(player, _coach, _rival, 1, false, _inbox);
        Assert.Equal(0, player.VorthalReputation);
    }

    [Fact]
    public void A_taunt_opens_at_its_level_above_its_reputation_and_is_sent_once()
    {
        List<NeverendingTauntMessage> taunts =
        [
            new() { id = 1, level = 3, reputation = 0 },
            new() { id = 2, level = 0, reputation = 20 },
            new() { id = 3, level = 1, reputation = 5 },
        ];
        var player = new PlayerProfile { VorthalLevel = 1, VorthalReputation = 20 };

        // Taunt 1 needs level 3 and stays closed at level 1. Taunt 2 needs a reputation strictly
        // above 20, so 20 leaves only taunt 3, while 21 opens taunt 2, which is preferred to 3.
        // Once both are listed as received, the pick is null.
        Assert.Equal(3, FootballNeverendingEngine.PickTaunt(taunts, player)!.id);
        player.VorthalReputation = 21;
        Assert.Equal(2, FootballNeverendingEngine.PickTaunt(taunts, player)!.id);
        player.ListReceivedVorthalMessages.AddRange([2, 3]);
        Assert.Null(FootballNeverendingEngine.PickTaunt(taunts, player));
    }

    [Fact]
    public void The_shipped_story_has_growing_ids_every_chapter_and_the_mails_it_cannot_go_without()
    {
        var data = new JsonGameAssets().Load<NeverendingData>(nameof(NeverendingData));

        // Comparing the distinct chapters with 1 to 7 catches a chapter without mails as well as a
        // mail with a chapter outside that range.
        Assert.Equal(Enumerable.Range(1, 7), data.listHiddenPlotMessages.Select(mail => mail.chapter).Distinct().Order());
        Assert.Equal(data.listHiddenPlotMessages.Select(mail => mail.id).Order(), data.listHiddenPlotMessages.Select(mail => mail.id));
        Assert.Equal(data.listRivalMessages.Select(mail => mail.id).Order(), data.listRivalMessages.Select(mail => mail.id));
        Assert.NotEmpty(data.listVorthalArrivalMessages);
        Assert.NotEmpty(data.listVorthalFirstYearMessages);
        Assert.Contains(data.listVorthalTauntMessages, taunt => taunt.level == 0);

        // Only the bodies are filled: a subject or a sender keeps its words as written.
        var headers = data.listHiddenPlotMessages.Concat(data.listRivalMessages).Concat(data.listVorthalArrivalMessages).Concat(data.listVorthalFirstYearMessages)
            .SelectMany(mail => new[] { mail.subject, mail.sender })
            .Concat(data.listVorthalTauntMessages.Select(taunt => taunt.subject));
        // The pattern finds words of three or more characters in capitals, digits or underscores,
        // the form of the tokens. A missing subject or sender is read as empty text and passes.
        Assert.All(headers, header => Assert.DoesNotMatch(@"\b[A-Z][A-Z0-9_]{2,}\b", header ?? string.Empty));
    }

    // The antagonist's chapter lasts from his arrival on day 13 to the end of that same season: a dated mail of
    // it must fall on a later day of the regular season, or it is never sent.
    [Fact]
    public void Every_dated_mail_of_the_antagonist_s_chapter_falls_after_his_arrival_within_the_season()
    {
        var data = new JsonGameAssets().Load<NeverendingData>(nameof(NeverendingData));
        var dated = data.listHiddenPlotMessages.Concat(data.listRivalMessages).Where(mail => mail.chapter == FootballNeverendingEngine.VORTHAL_CHAPTER).ToList();

        // Assert.All passes on an empty list, so this line makes sure that there are mails to
        // check.
        Assert.NotEmpty(dated);
        Assert.All(dated, mail => Assert.InRange(mail.day, GameConsts.VORTHAL_DAY + 1, new FootballSeason().DaysInSeason - 1));
    }
}
