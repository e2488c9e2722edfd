/*
 * Drives the baseball story engine by hand through its chapters and checks the profile, the clubs
 * and the inbox after it. The constructor starts a league, makes the user's club and another club
 * rivals of each other, and notes the mails already there, so Mails returns only what a test
 * caused. Tests set a chapter on a separate PlayerProfile, call the engine's hooks for a passed
 * day, a finished season or a finished challenge game, and compare the outcome. Message texts are
 * read from the same resources the game uses, so expectations follow the data files.
 */
using System.Text.RegularExpressions;
using ZorEngine20.Game.Baseball;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Game.Events;
using ZorEngine20.Narrative;

namespace ZorEngine20.Tests.Baseball;

/// <summary>Baseball's story in a real slot: the antagonist's hitter, the secrets' mails, the challenge's start, draw and verdict.</summary>
public sealed partial class BaseballNeverendingEngineTests : IDisposable
{
    private readonly BaseballLeagueSlot _slot = new();
    private readonly BaseballSeason _season;
    private readonly BaseballTeam _coach;
    private readonly BaseballTeam _rival;
    /// <summary>
    /// A fresh profile, not the one in the session's data; the engine sees it because each hook is
    /// handed the profile as an argument.
    /// </summary>
    private readonly PlayerProfile _player = new();
    /// <summary>
    /// Ids of the mails present once the league and the rivalry are set up; Mails leaves these out.
    /// </summary>
    private readonly HashSet<string> _before;

    public BaseballNeverendingEngineTests()
    {
        // The league has to be started first, since the club id and the inbox below are read from
        // the session it fills.
        _season = _slot.StartLeague(31);
        _coach = _season.GetBaseballTeamById(_slot.Session.Data.getPlayerTeamId()!)!;
        _rival = _season.ListTeams.First(team => team.Id != _coach.Id);
        // The rivalry is set from both sides, since each club holds its own rival.
        _coach.createNewRival(_rival.Id);
        _rival.createNewRival(_coach.Id);
        _before = Inbox.GetListAllMessages().Select(mail => mail.id).ToHashSet();
    }

    public void Dispose() => _slot.Dispose();

    private BasePostmanEngine Inbox => (BasePostmanEngine)_slot.Session.Data.GetPostmanEngine()!;

    /// <summary>
    /// Fails at once if the slot was given another sport's story engine, because IsType wants this
    /// exact type.
    /// </summary>
    private BaseballNeverendingEngine Story => Assert.IsType<BaseballNeverendingEngine>(_slot.Session.Data.GetNeverendingEngine());

    // beaten, rivalry wins -> chapter after the season, what the rival gained (the coach team is 80 richer)
    [Theory]
    [InlineData(false, 150, 7, 80.0)]
    [InlineData(false, 151, 8, 90.0)]
    [InlineData(true, 151, 8, 10.0)]
    [InlineData(true, 0, 8, 10.0)]
    public void The_antagonists_second_year_ends_in_the_challenge_once_he_is_beaten_or_the_rivalry_passes_150_wins(bool beaten, int rivalryWins, int chapter, double gain)
    {
        // The year after the antagonist's arrival. The rows put the border at 150 rivalry wins:
        // 150 leaves the chapter at 7, 151 opens chapter 8.
        _player.StartNewChapter(NeverendingStoryEngine.VORTHAL_CHAPTER + 1);
        _player.IsVorthalBeaten = beaten;
        // The coach has 200 and the rival 120, a gap of 80. An unbeaten antagonist closes the gap,
        // and opening the challenge adds 10, so unbeaten with 151 wins gives 120 + 80 + 10 = 210,
        // while beaten gives 120 + 10 = 130.
        _coach.RivalryWins = rivalryWins;
        (_coach.teamMoney, _rival.teamMoney) = (200, 120);

        Story.OnSeasonFinished(_player, _coach, _rival, false, Inbox);

        Assert.Equal((chapter, 120 + gain), (_player.CurrentChapter, _rival.teamMoney));
        var challenge = Mails().Where(mail => mail.tag == BasePostmanEngine.ONDRAYA_TAG).ToList();
        Assert.Equal(chapter == BaseballNeverendingEngine.ONDRAYA_CHAPTER ? 1 : 0, challenge.Count);
        // With no challenge mail this loop has nothing to check and passes, so the count above is
        // what proves the absence.
        Assert.All(challenge, mail => Assert.Equal((BaseballNeverendingEngine.ONDRAYA_NAME, false), (mail.sender, LeftOver().IsMatch(mail.body!))));
    }

    // wins, losses -> chapter after the last game, the mail's list, lost, finished
    [Theory]
    [InlineData(6, 4, 9, "win", false, true)]
    [InlineData(10, 0, 9, "win", false, true)]
    [InlineData(5, 5, 8, "loss", true, true)]
    [InlineData(3, 7, 8, "loss", true, true)]
    [InlineData(5, 4, 8, null, false, false)]
    public void Ten_challenge_games_decide_it_a_draw_counting_as_lost(int wins, int losses, int chapter, string? verdict, bool lost, bool finished)
    {
        _player.StartNewChapter(BaseballNeverendingEngine.ONDRAYA_CHAPTER);
        _player.AcceptsToPlayOndrayaChapter();
        // Read before the first game, so the 30 points of a won challenge can be told from what
        // the club already had.
        var points = _coach.TrainingPoints;

        // Wins are played first, so in the 6-4 row the challenge is won although its last game is
        // lost: the record decides, not the final result.
        foreach (var won in Enumerable.Repeat(true, wins).Concat(Enumerable.Repeat(false, losses)))
        {
            _player.PrepareOndrayaChallenge();
            // The profile counts the result before the story engine is told of the game, so on the
            // tenth game the engine judges a full record of ten.
            _player.OnOndrayaGameEnded(won);
            Story.OnOndrayaGameEnded(_player, _coach, won, Inbox);
        }

        Assert.Equal((chapter, lost, finished), (_player.CurrentChapter, BaseballNeverendingEngine.HasLostOndrayaChapter(_player), BaseballNeverendingEngine.HasFinishedOndrayaChapter(_player)));
        // A lost or unfinished challenge must leave the training points as they were.
        Assert.Equal(verdict == "win" ? points + 30 : points, _coach.TrainingPoints);
        var words = JsonConverter.FromResFile<PostmanData>("Data/baseball_postman");
        // Without a verdict the list is empty; the count below then expects no mail, so nothing is
        // looked up in it.
        var subjects = (verdict == "win" ? words.ListOndrayaWinMessages : verdict == "loss" ? words.ListOndrayaLossMessages : [])!.Select(mail => mail.subject).ToList();
        var sent = Mails().Where(mail => mail.tag == BasePostmanEngine.ONDRAYA_TAG).ToList();
        Assert.Equal(verdict == null ? 0 : 1, sent.Count);
        Assert.All(sent, mail => Assert.Contains(mail.subject, subjects));
    }

    // chapter, wins, losses -> the counters and the acceptance after a retry: only a lost challenge starts again
    [Theory]
    [InlineData(8, 5, 5, 0, 0, true)]
    [InlineData(8, 4, 6, 0, 0, true)]
    [InlineData(8, 6, 3, 6, 3, false)]
    [InlineData(9, 6, 4, 6, 4, false)]
    public void A_retry_starts_only_a_lost_challenge_again_accepted(int chapter, int wins, int losses, int winsAfter, int lossesAfter, bool accepted)
    {
        // The counters are written straight to the profile without playing games. 5-5 and 4-6 are
        // lost and go back to 0-0; 6-3 has a game left and 6-4 is won, so both keep their
        // counters.
        _player.StartNewChapter(chapter);
        (_player.OndrayaWins, _player.OndrayaLoses) = (wins, losses);

        BaseballNeverendingEngine.RetryOndrayaChapter(_player);

        Assert.Equal((winsAfter, lossesAfter, accepted), (_player.OndrayaWins, _player.OndrayaLoses, _player.HasAcceptedToPlayOndraya));
    }

    // day, chapter, accepted, games played -> a challenge event is drawn (the roll always lets one through here)
    [Theory]
    [InlineData(10, 8, true, 0, false)]
    [InlineData(11, 8, true, 0, true)]
    [InlineData(75, 8, true, 9, true)]
    [InlineData(76, 8, true, 0, false)]
    [InlineData(40, 8, false, 0, false)]
    [InlineData(40, 8, true, 10, false)]
    [InlineData(40, 7, true, 0, false)]
    [InlineData(40, 9, true, 0, false)]
    public void A_challenge_event_is_drawn_only_in_the_challenge_on_days_11_to_75_before_its_tenth_game(int day, int chapter, bool accepted, int played, bool drawn)
    {
        var words = JsonConverter.FromResFile<NeverendingData>(BaseballNeverendingEngine.StoryResource);
        words.OndrayaChallengeProbability = 100;
        // The session's own engine is passed over for one built on these words, because the raised
        // probability has to reach the draw.
        var story = new BaseballNeverendingEngine(_slot.Session, words);
        _player.StartNewChapter(chapter);
        _player.HasAcceptedToPlayOndraya = accepted;
        // Losses alone stand for the games played: 9 still allows a tenth game, 10 closes the
        // challenge.
        _player.OndrayaLoses = played;
        _season.CurrentDay = day;

        var drawnEvent = story.GetRandomEvent(_player, _season, _coach, null);

        Assert.Equal(drawn, drawnEvent != null);
        if (drawnEvent != null)
        {
            // An event alone is not enough; one of its choices must carry the challenge reward.
            Assert.Contains(drawnEvent.ListChoices, choice => choice.ListRewards.Any(reward => reward.RewardValueType == RandomEventReward.RewardType.ONDRAYA_CHALLENGE));
        }
    }

    [Fact]
    public void The_antagonist_brings_a_copy_of_the_best_hitting_free_agent_and_leaves_the_reference_roster_as_it_was()
    {
        var agents = _slot.Session.Baseball.GetExistingBatters()[SportsTeam.FREE_AGENTS_NAME];
        // The model for the antagonist's hitter is the free agent with the highest career OPS in
        // the reference roster.
        var best = agents.MaxBy(batter => batter.CareerOps)!;
        // Name and id are kept as values before the day passes. Comparing the batter only with
        // himself afterwards would hide a change made to the roster entry.
        var (bestName, bestId) = (best.Name, best.Id);
        _player.StartNewChapter(5);

        // The chapter before the arrival combined with the arrival day triggers the whole scene:
        // new chapter, new rival coach, new hitter and a mail.
        Story.OnSeasonDayPassed(_player, _coach, _rival, GameConsts.VORTHAL_DAY, false, Inbox);

        var veteran = Assert.Single(_rival.listBatters, batter => batter.Name == BaseballNeverendingEngine.VeteranName);
        Assert.Equal((NeverendingStoryEngine.VORTHAL_CHAPTER, BaseballNeverendingEngine.VorthalFullName), (_player.CurrentChapter, _rival.CoachName));
        Assert.Equal((38, SportsPlayer.GENDER_MALE, best.CareerOps), (veteran.Age, veteran.Gender, veteran.CareerOps));
        // The copy needs an id of its own, or a lookup by id could not tell him from the free
        // agent.
        Assert.NotEqual(bestId, veteran.Id);
        Assert.Equal((bestName, bestId), (best.Name, best.Id));
        Assert.Contains(Mails(), mail => mail.tag == BasePostmanEngine.RIVALRY_TAG && mail.body!.Contains(BaseballNeverendingEngine.VorthalFullName, StringComparison.Ordinal));
    }

    // Many seeded rivalry seasons: each secret learned comes with one mail, each taunt with one, and the season's own
    // generator is where it was, whatever the story drew.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void A_rivalry_year_mails_every_secret_and_taunt_once_and_leaves_the_seasons_draws_alone(int seed)
    {
        _player.StartNewChapter(NeverendingStoryEngine.VORTHAL_CHAPTER);
        _rival.CoachName = BaseballNeverendingEngine.VorthalFullName;
        RandomExtension.Seed(seed);
        // The first draw after the seed is noted, then the same seed is set again so that the
        // source stands before that draw. If the story used the season's source in the loop, the
        // final comparison would meet a later number.
        var untouched = RandomExtension.NextInt(0, int.MaxValue - 1);
        RandomExtension.Seed(seed);
        // Game results come from a separate generator, so the test itself takes nothing from the
        // source it is watching.
        var results = new Random(seed);

        for (var day = 14; day < 82; day++)
        {
            // The rivalry game is recorded before the day passes, so the engine reacts to that
            // day's result.
            _coach.HasPlayedAgainstRival(true, results.Next(2) == 0);
            Story.OnSeasonDayPassed(_player, _coach, _rival, day, false, Inbox);
        }

        var mails = Mails();
        var secrets = JsonConverter.FromResFile<PostmanData>("Data/baseball_postman").ListUnlockedSecretMessages!.Select(mail => mail.subject).ToHashSet();
        Assert.Equal(_player.ListUnlockedSecrets.Count, mails.Count(mail => secrets.Contains(mail.subject)));
        Assert.Equal(_player.ListUnlockedSecrets.Distinct().Count(), _player.ListUnlockedSecrets.Count);
        // Dated rival mails share the sender and the tag with taunts, so they are subtracted. With
        // five such mails, two of them dated, the profile must list three taunts.
        Assert.Equal(_player.ListReceivedVorthalMessages.Count, mails.Count(mail => mail.sender == _rival.CoachName && mail.tag == BasePostmanEngine.RIVALRY_TAG) - DatedRivalMails(_player.CurrentChapter));
        Assert.Equal(untouched, RandomExtension.NextInt(0, int.MaxValue - 1));
        Assert.DoesNotContain(mails, mail => LeftOver().IsMatch(mail.subject + " " + mail.body));
    }

    [Fact]
    public void The_challengers_first_words_name_the_coach_the_club_and_its_best_player()
    {
        var words = Story.GetOndrayaFirstDialog(_coach);

        Assert.Contains(_coach.CoachName!, words, StringComparison.Ordinal);
        Assert.Contains(_coach.getTeamCompleteName(true), words, StringComparison.Ordinal);
        Assert.Contains(_coach.GetBestPlayer()!.Name!, words, StringComparison.Ordinal);
        Assert.DoesNotMatch(LeftOver(), words);
    }

    // A choice group holding a character the filler does not take (a colon, a semicolon) reaches the coach whole;
    // a subject is never filled, so it may hold no token at all.
    [Fact]
    public void Every_story_and_challenge_text_resolves_its_choice_groups_and_no_subject_holds_a_token()
    {
        var words = JsonConverter.FromResFile<NeverendingData>(BaseballNeverendingEngine.StoryResource);
        var mails = JsonConverter.FromResFile<PostmanData>("Data/baseball_postman");
        // Gathers the plain story mails; the taunts, the first dialog and the challenge and secret
        // mails are added below, because they are stored in other types or fields.
        List<NeverendingPlotMessage> story = [.. words.listHiddenPlotMessages, .. words.listRivalMessages, .. words.listVorthalArrivalMessages, .. words.listVorthalFirstYearMessages, .. words.ListOndrayaStartMessages];
        var texts = story.Select(mail => mail.message).Concat(words.listVorthalTauntMessages.Select(taunt => taunt.message)).Append(words.OndrayaFirstDialog)
            .Concat(new[] { mails.ListOndrayaWinMessages, mails.ListOndrayaLossMessages, mails.ListUnlockedSecretMessages }.SelectMany(list => list!).Select(mail => mail.body)).ToList();
        var subjects = story.Select(mail => mail.subject).Concat(words.listVorthalTauntMessages.Select(taunt => taunt.subject)).ToList();
        var filler = _slot.Session.Data.ProceduralTextEngine;

        // Only braces are searched for here. Tokens may still stand in these texts, since the
        // sender fills them later and the filler handles the choice groups.
        Assert.All(texts, text => Assert.DoesNotMatch("[{}]", filler.ReplaceAllProceduralText(text)));
        Assert.All(subjects, subject => Assert.DoesNotMatch(LeftOver(), subject));
    }

    // The chapter's dated rival mails the days 14 to 81 sent, which are signed by the rival's coach as taunts are.
    private static int DatedRivalMails(int chapter) =>
        JsonConverter.FromResFile<NeverendingData>(BaseballNeverendingEngine.StoryResource).listRivalMessages.Count(mail => mail.chapter == chapter && mail.day is >= 14 and < 82);

    /// <summary>
    /// Everything in the inbox except the mails noted by the constructor, so the league's opening
    /// mails do not upset the counts.
    /// </summary>
    private List<PostmanMessage> Mails() => Inbox.GetListAllMessages().Where(mail => !_before.Contains(mail.id)).ToList();

    // A token its sender left unfilled, or a choice group left whole.
    [GeneratedRegex(@"\b[A-Z][A-Z0-9_]{2,}\b|[{}]")]
    private static partial Regex LeftOver();
}
