/*
 * Checks the story as whole seasons run it, not through direct calls to its hooks. The mail tests
 * read the shared season that the class fixture has played, grouped by the day they arrived. The
 * roll-over and challenge tests change their league, so they start a slot of their own, set the
 * chapter on the session's profile and then let the engine roll the season over or play days.
 * Their outcome is read back from the profile, the team statistics and the inbox.
 */
using System.Text.RegularExpressions;
using ZorEngine20.Game.Baseball;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Tests.Baseball;

/// <summary>Baseball's story in seeded seasons: its mails on their days, its chapters at the roll-over, the challenge judged by played games.</summary>
public sealed partial class BaseballStorySeasonTests : IClassFixture<BaseballAwardWordsTests.PlayedSeason>
{
    private readonly BaseballAwardWordsTests.PlayedSeason _played;

    public BaseballStorySeasonTests(BaseballAwardWordsTests.PlayedSeason played) => _played = played;

    private static NeverendingData Words => JsonConverter.FromResFile<NeverendingData>(BaseballNeverendingEngine.StoryResource);

    [Fact]
    public void A_first_season_sends_the_first_chapters_plot_mails_each_on_its_day_and_in_order()
    {
        // A plot mail is found one day after the day in its data, so one dated 3 is expected under
        // day 4. The lists are compared in order, which also checks the sequence.
        var expected = Words.listHiddenPlotMessages.Where(mail => mail.chapter == 1).Select(mail => (mail.day + 1, mail.subject)).ToList();

        var sent = _played.MailsByDay.SelectMany(day => day.Value.Where(mail => mail.tag == BasePostmanEngine.PLOT_TAG).Select(mail => (day.Key, mail.subject ?? string.Empty))).ToList();

        Assert.Equal(expected, sent);
        // The first chapter's mails must stand at the head of the list without a gap; only then is
        // the entry at expected.Count - 1, used next, the chapter's last mail.
        Assert.Equal(expected.Count, Words.listHiddenPlotMessages.FindLastIndex(mail => mail.chapter == 1) + 1);
        Assert.Equal(Words.listHiddenPlotMessages[expected.Count - 1].id, _played.Slot.Session.Data.GetPlayer()!.LastSentPlotMessageId);
    }

    [Fact]
    public void A_seasons_story_mails_leave_no_token_no_group_and_open_every_sentence_on_a_capital()
    {
        var story = _played.MailsByDay.Values.SelectMany(mails => mails)
            .Where(mail => mail.tag is BasePostmanEngine.PLOT_TAG or BasePostmanEngine.RIVALRY_TAG).ToList();

        Assert.NotEmpty(story);
        Assert.All(story, mail =>
        {
            // A tag becomes a line break here, so words directly after a tag count as the start of
            // a sentence and need a capital.
            var text = Markup().Replace(mail.subject + "\n" + mail.body, "\n");
            Assert.DoesNotMatch(LeftOver(), text);
            Assert.DoesNotMatch(LowerSentence(), text);
        });
    }

    // chapter at the season end, rivalry wins -> chapter of the next season, mails the challenger sent
    [Theory]
    [InlineData(1, 0, 2, 0)]
    [InlineData(7, 0, 7, 0)]
    [InlineData(7, 151, 8, 1)]
    public async Task The_roll_over_moves_the_story_on_and_opens_the_challenge_after_a_long_rivalry(int chapter, int rivalryWins, int next, int challengeMails)
    {
        // The roll-over changes the league, so it gets its own slot and leaves the shared season
        // as it was.
        using var slot = new BaseballLeagueSlot();
        var season = slot.StartLeague(52);
        var (profile, coach) = (slot.Session.Data.GetPlayer()!, season.GetBaseballTeamById(slot.Session.Data.getPlayerTeamId()!)!);
        var rival = season.ListTeams.First(team => team.Id != coach.Id);
        profile.StartNewChapter(chapter);
        coach.createNewRival(rival.Id);
        rival.createNewRival(coach.Id);
        coach.RivalryWins = rivalryWins;
        var inbox = (BasePostmanEngine)slot.Session.Data.GetPostmanEngine()!;

        await ZorEngine.StartNextSeason(slot.Session, season, new CollectableRings());

        // The profile is fetched from the session again, so the check is on what the next season
        // holds and not on the reference taken before.
        Assert.Equal(next, slot.Session.Data.GetPlayer()!.CurrentChapter);
        Assert.Equal(challengeMails, inbox.GetListAllMessages().Count(mail => mail.sender == BaseballNeverendingEngine.ONDRAYA_NAME));
    }

    // Over seeded leagues, the user's next ten games are the challenge: the games played decide it, once, as the
    // record of those games says.
    [Theory]
    [InlineData(61)]
    [InlineData(62)]
    [InlineData(63)]
    public async Task Ten_played_challenge_games_settle_the_challenge_by_their_record(int seed)
    {
        using var slot = new BaseballLeagueSlot();
        var season = slot.StartLeague(seed);
        // Set after the league is made, so the games start from a known point of the source
        // however many draws the league took.
        RandomExtension.Seed(seed);
        var profile = slot.Session.Data.GetPlayer()!;
        var coachId = slot.Session.Data.getPlayerTeamId()!;
        profile.StartNewChapter(BaseballNeverendingEngine.ONDRAYA_CHAPTER);
        profile.AcceptsToPlayOndrayaChapter();
        var inbox = (BasePostmanEngine)slot.Session.Data.GetPostmanEngine()!;
        // Stays null until the first challenge game is due, so wins from before the challenge are
        // not counted.
        int? winsBefore = null;
        for (var days = 0; profile.GetOndrayaGamesPlayed() < BaseballNeverendingEngine.ONDRAYA_GAMES; days++)
        {
            // Ends a run in which the challenge games never come, which would otherwise loop
            // forever.
            Assert.True(days < 40, "ten challenge games were not played");
            // Null on a day when the user's club does not play; such a day is finished without
            // preparing a challenge.
            var game = season.CurrentGameDay?.listGameScores.FirstOrDefault(score => score.homeTeamId == coachId || score.visitorTeamId == coachId);
            if (game != null && !season.IsPreseason)
            {
                winsBefore ??= season.GetTeamStatsById(coachId)!.Wins;
                // Has to come before the day is finished, as it marks the coming game as a
                // challenge game.
                profile.PrepareOndrayaChallenge();
            }

            await slot.FinishDay(season);
        }

        // A 5-5 record is not a win, so the chapter stays and the mail comes from the loss list.
        var won = profile.OndrayaWins > profile.OndrayaLoses;
        // The wins gained in the standings since the first challenge game must equal the profile's
        // count: 12 before and 18 after means 6.
        Assert.Equal(season.GetTeamStatsById(coachId)!.Wins - winsBefore, profile.OndrayaWins);
        Assert.Equal(won ? BaseballNeverendingEngine.ONDRAYA_CHAPTER + 1 : BaseballNeverendingEngine.ONDRAYA_CHAPTER, profile.CurrentChapter);
        Assert.True(BaseballNeverendingEngine.HasFinishedOndrayaChapter(profile));
        var verdict = Assert.Single(inbox.GetListAllMessages(), mail => mail.tag == BasePostmanEngine.ONDRAYA_TAG);
        var list = JsonConverter.FromResFile<PostmanData>("Data/baseball_postman");
        Assert.Contains(verdict.subject, (won ? list.ListOndrayaWinMessages : list.ListOndrayaLossMessages)!.Select(mail => mail.subject));
    }

    [GeneratedRegex(@"<[^>]*>")]
    private static partial Regex Markup();

    // An upper-case word of three letters or more, a brace of a choice group.
    [GeneratedRegex(@"\b[A-Z][A-Z0-9_]{2,}\b|[{}]")]
    private static partial Regex LeftOver();

    /// <summary>
    /// Lower-case letters are looked for at the start, after a line break and after an end mark
    /// with a space, so a sentence opened by a badly filled token is caught.
    /// </summary>
    [GeneratedRegex(@"(?:\A|\n|[.!?]""? )""?\p{Ll}")]
    private static partial Regex LowerSentence();
}
