/*
 * Exercises FootballPersonaEngine, the feed of posts that fans, teams and commentators write,
 * against a temporary slot. The constructor picks the slot, then loads the templates with Init and
 * the probabilities with InitFlavorData; tests change Data or FlavorData, or swap in
 * GameTemplates, to steer which post appears. Posts are read both from the engine's list and from
 * the saver, because the feed has to survive a reload. Loops that reuse one engine clear the list
 * and, where it matters, the saved record before each round.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;
using ZorEngine20.Persona;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Narrative;

public sealed class SocialFeedTests : IDisposable
{
    private EngineSession Session { get; } = TestSession.Begin();

    private const string Slot = "8d2f4b6a-0c1e-4a3b-9d5f-7e9a1b3c5d7f";

    private readonly TempSaveRoot _root;
    private readonly FootballPersonaEngine _feed = new(EngineSession.Current);

    public SocialFeedTests()
    {
        _root = new TempSaveRoot();
        // The slot is chosen before Init, so whatever the feed reads or writes from then on
        // belongs to this slot.
        _root.Saver.SetCurrentGameId(Slot);
        _feed.Init();
        // Fills FlavorData, which the probability tests below use without a null check.
        _feed.InitFlavorData(new JsonGameAssets().Load<PersonaFlavorData>(nameof(PersonaFlavorData)));
    }

    public void Dispose()
    {
        RandomExtension.Unseed();
        _root.Dispose();
        TestSession.End();
    }

    [Fact]
    public void The_25th_post_drops_the_oldest_and_the_feed_reloads_as_saved()
    {
        // Runs one past the limit, posting 0 to 24. The flag is true for the last post only, so
        // that single save must hold the whole feed.
        for (var i = 0; i < BasePersonaEngine.MAX_PERSONA_MESSAGES + 1; i++)
        {
            _feed.AddGenericMessage("fan", "post " + i, i == BasePersonaEngine.MAX_PERSONA_MESSAGES, 0, null);
        }

        var posts = _feed.GetListMessages();
        var stored = _root.Saver.Load<List<PersonaMessage>>(BasePersonaEngine.PREFS_PERSONA, true)!;

        // Post 0 has gone and 1 to 24 remain, oldest first.
        Assert.Equal(Enumerable.Range(1, 24).Select(i => "post " + i), posts.Select(p => p.Content));
        Assert.Equal(posts.Select(p => (p.Id, p.Content, p.Likes)), stored.Select(p => (p.Id, p.Content, p.Likes)));
    }

    // A created league's players start at one season whatever their age: the age alone makes a veteran too.
    [Theory]
    [InlineData(1, 24, false)]
    [InlineData(4, 29, false)]
    [InlineData(5, 27, true)]
    [InlineData(1, 32, true)]
    public void A_retirement_post_pays_tribute_only_to_a_long_career(int seasons, int age, bool isVeteran)
    {
        // One recognisable line per list, so the start of the post tells which list it was drawn
        // from.
        _feed.Data.ListRetiringPlayerMessages = ["tribute to PLAYER"];
        _feed.Data.ListShortCareerRetiringMessages = ["plain goodbye to PLAYER"];
        var player = new FootballPlayer { Name = "Toleafoa", SeasonsCount = seasons, Age = age };

        _feed.AddRetiringPlayerMessages(new FootballTeam("Harbor", "Gulls", null) { CoachName = "Marlow" }, player);

        // Either ground is enough: five seasons at 27 make a veteran, and so does one season at
        // 32, while four seasons at 29 satisfy neither.
        Assert.StartsWith(isVeteran ? "tribute to" : "plain goodbye to", _feed.GetListMessages().Last().Content, StringComparison.Ordinal);
    }

    [Fact]
    public void The_shipped_short_career_farewells_claim_no_long_career()
    {
        // A new engine that only ran Init, so the lines checked are the shipped ones.
        var templates = new FootballPersonaEngine(Session);
        templates.Init();

        Assert.NotEmpty(templates.Data.ListShortCareerRetiringMessages);
        Assert.All(templates.Data.ListShortCareerRetiringMessages, line =>
            Assert.DoesNotMatch("(?i)era|veteran|many seasons|long career|years|memories|legend", line));
    }

    [Fact]
    public void An_award_news_item_has_its_sender_and_subject_without_the_games_string_table()
    {
        var postman = Assert.IsAssignableFrom<IInboxPostman>(Session.Data.GetPostmanEngine());
        // States the precondition: with no string provider, the sender and subject below can't
        // come from the string table.
        Assert.Null(Session.Data.StringProvider);

        _feed.AddPlayerOfTheWeekMessage(new FootballPlayer { Name = "Toleafoa" }, new FootballTeam("Harbor", "Gulls", null));

        // The award is posted to the feed, but the news item that goes with it is found in the
        // session's inbox.
        var news = postman.GetListAllMessages().Last();
        Assert.Equal(("The League Desk", "Player of the Week", true), (news.sender, news.subject, news.IsNews));
    }

    [Theory]
    [InlineData(1, 2, "Yes - 33%", "No - 67%")]
    [InlineData(0, 0, "Yes - 0%", "No - 100%")]
    [InlineData(3, 1, "Yes - 75%", "No - 25%")]
    public void A_poll_reads_its_shares_in_whole_percent(int firstVotes, int secondVotes, string first, string second)
    {
        var poll = new PersonaMessage { IsPoll = true, PollOption1 = "Yes", PollOption1Votes = firstVotes, PollOption2 = "No", PollOption2Votes = secondVotes };

        // One vote of three is 33.3, shown as 33, and the other side shows 67. The two shares add
        // up to 100 even without votes, where they read 0 and 100.
        Assert.Equal((first, second), (poll.PollOptionLabel(true), poll.PollOptionLabel(false)));
    }

    [Fact]
    public void A_poll_of_two_equal_options_has_equal_votes_and_is_saved()
    {
        // Both options read the same, so differing votes would make no sense to a reader; the
        // engine has to level them.
        var poll = _feed.AddPollMessage(new FootballTeam("Harbor", "Gulls", null), "Who wins?", "Us", "Us");

        Assert.Equal(poll.PollOption2Votes, poll.PollOption1Votes);
        Assert.Equal("The Harbor Gulls", poll.Author);
        Assert.Single(_root.Saver.Load<List<PersonaMessage>>(BasePersonaEngine.PREFS_PERSONA, true)!);
    }

    [Fact]
    public void Only_a_post_with_a_game_score_id_offers_its_article()
    {
        var commentator = new PersonaCommentator { id = "c9", name = "Voice" };

        Assert.False(_feed.AddGenericMessage(commentator, "text", false, 10, "").HasPellamArticle);
        Assert.True(_feed.AddGenericMessage(commentator, "text", false, 10, "game-1").HasPellamArticle);
    }

    [Theory]
    [InlineData(true, 30, false)]
    [InlineData(true, 31, true)]
    [InlineData(false, 10, false)]
    [InlineData(false, 11, true)]
    public void The_team_post_is_skipped_on_a_low_roll(bool isWin, int roll, bool posted)
    {
        var team = new FootballTeam("Harbor", "Gulls", null);
        // Fixes the very next roll, so no other draw may come between this line and the call under
        // test.
        SeededDraws.SeedNextRoll(roll);

        _feed.AddTeamMessageForGame(team, "Gulls", "Owls", new FootballGameScore { finalHomeTeamScore = 21, finalVisitorTeamScore = 14 }, isWin);

        // After a win, rolls up to 30 post nothing and 31 posts; after a loss the limit is 10, so
        // 11 posts.
        Assert.Equal(posted ? 1 : 0, _feed.GetListMessages().Count);
    }

    [Fact]
    public void A_team_post_names_a_team_typed_with_its_own_article_or_stray_spaces_as_it_reads()
    {
        // The city has outer and doubled spaces, and the name also carries its own "The", which a
        // template that writes "the" would double.
        var team = new FootballTeam(" Port  Alder ", " The  Rooks ", null);
        RandomExtension.Seed(11);

        // Templates are drawn at random and a low roll posts nothing, so sixty rounds, wins and
        // losses in turn, are needed to meet many of them.
        for (var i = 0; i < 60; i++)
        {
            _feed.ClearMessages();
            _feed.AddTeamMessageForGame(team, " The  Rooks ", "The Owls", new FootballGameScore { finalHomeTeamScore = 21, finalVisitorTeamScore = 14 }, i % 2 == 0);
            Assert.All(_feed.GetListMessages(), post =>
            {
                Assert.DoesNotMatch(@"(?i)\bthe the\b|  ", post.Content);
                // Catches the city in capitals with its doubled space kept, or with its trailing
                // space left before an exclamation mark.
                Assert.DoesNotMatch(@"\bPORT  ALDER|ALDER !", post.Content);
            });
        }
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(101, 40)]
    public void The_game_mvp_post_follows_its_probability(int probability, int expected)
    {
        // Probability 0 must give no post in forty rounds, and 101 must give one in each.
        _feed.FlavorData!.ProbabilityPostGameMvpMessage = probability;
        var team = new FootballTeam("Harbor", "Gulls", null);
        var mvp = new FootballPlayer { Name = "Ada Quill" };

        for (var i = 0; i < 40; i++)
        {
            _feed.ClearMessages();
            // Clears the saved feed as well as the list, so that no earlier post can be counted
            // again.
            _root.Saver.Delete(BasePersonaEngine.PREFS_PERSONA, true);
            _feed.AddGameMvpMessageIfNeeded(team, mvp, 120);
            // Counts the expected posts down, so zero at the end means an exact match: a missing
            // post leaves it above zero, an extra one below.
            expected -= _feed.GetListMessages().Count(p => p.Content.Contains("Ada Quill", StringComparison.Ordinal));
        }

        Assert.Equal(0, expected);
    }

    [Fact]
    public void A_played_game_posts_fan_samples_of_its_outcome_once_each_the_summary_and_the_team_post()
    {
        _feed.UseTemplates(GameTemplates());
        // Shuts out the most valuable player post, which would otherwise add a random post to the
        // feed.
        _feed.FlavorData!.ProbabilityPostGameMvpMessage = 0;
        var (home, visitor) = (Team("Harbor", "Gulls"), Team("Ridge", "Owls"));

        // Odd and even seeds give losses and wins, and each third seed is a playoff game, so any
        // six seeds in a row cover all four combinations.
        for (var seed = 0; seed < 30; seed++)
        {
            RandomExtension.Seed(seed);
            _feed.ClearMessages();
            _root.Saver.Delete(BasePersonaEngine.PREFS_PERSONA, true);
            var isWin = seed % 2 == 0;
            var score = new FootballGameScore { homeTeamId = home.Id, visitorTeamId = visitor.Id, finalHomeTeamScore = isWin ? 24 : 3, finalVisitorTeamScore = 10 };

            // The home team is the one followed, so "Win" and "Loss" below are meant from its
            // side.
            _feed.generateMessagesForGame(null, score, home, visitor, seed % 3 == 0, home.Id);

            // Read back from the store, which also shows that the posts of a game are saved.
            var posts = _root.Saver.Load<List<PersonaMessage>>(BasePersonaEngine.PREFS_PERSONA, true)!;
            var fans = posts.Where(p => p.AuthorId == PersonaSample.FAN_ID).Select(p => p.Content).ToList();
            Assert.Equal(2, fans.Count);
            // After a loss only two samples fit, so both must be used; a repeated draw would show
            // up here.
            Assert.Equal(2, fans.Distinct().Count());
            Assert.All(fans, text => Assert.StartsWith(isWin ? "Win" : "Loss", text));
            // The winner and its score come first, so a home loss of 3 to 10 reads "10-3". The
            // templates start in lower case and the post begins with a capital.
            Assert.Single(posts, p => p.Priority == 9 && p.Content == (seed % 3 == 0 ? "Playoff: " : "Regular: ") + (isWin ? "the Harbor Gulls over the Ridge Owls 24-10" : "the Ridge Owls over the Harbor Gulls 10-3"));
            // A playoff game has no team post; a regular one has at most one, since a low roll
            // skips it.
            Assert.True(posts.Count(p => p.AuthorId == home.Id) <= (seed % 3 == 0 ? 0 : 1));
        }
    }

    /// <summary>
    /// Three samples fit a win and two a loss, each starting with its outcome, and the two summary
    /// lines start with the kind of game, so a post's first word shows which template it came from.
    /// </summary>
    private static PersonaData GameTemplates() => new()
    {
        listFans = ["fan a", "fan b"],
        listCommentators = [new PersonaCommentator { id = "c1", name = "Voice" }],
        listJournalists = [new PersonaCommentator { id = "j1", name = "Pen" }],
        listMessagesFan =
        [
            Fan("Win one, PLAYER", true, false), Fan("Win two, PLAYER2", true, false), Fan("Win three", true, false),
            Fan("Loss one, COACH", false, true), Fan("Loss two, TEAM2", false, true),
        ],
        listMessagesEndSummary = [new PersonaSummarySample { message = "regular: WINNER over LOSER SCORE" }],
        listMessagesPlayoffsEndSummary = [new PersonaSummarySample { message = "playoff: WINNER over LOSER SCORE" }],
        listTeamMessages =
        [
            new PersonaTeamSample { type = PersonaTeamSample.TYPE_WIN, message = "HOMENAME HOMESCORE" },
            new PersonaTeamSample { type = PersonaTeamSample.TYPE_LOSS, message = "AWAYNAME AWAYSCORE" },
        ],
    };

    private static PersonaInterviewSample Fan(string message, bool fromWinner, bool fromLoser) =>
        new() { message = message, fromWinner = fromWinner, fromLoser = fromLoser };

    /// <summary>
    /// Gives the team a coach and two players in one position, so that COACH, PLAYER and PLAYER2 in
    /// the samples have people to name.
    /// </summary>
    private static FootballTeam Team(string city, string name)
    {
        var team = new FootballTeam(city, name, null) { CoachName = "Brandt" };
        team.ListPlayers.Add(new FootballPlayer { Name = "Quill", playerPosition = FootballPlayer.POSITION_QUATERBACK });
        team.ListPlayers.Add(new FootballPlayer { Name = "Marsh", playerPosition = FootballPlayer.POSITION_QUATERBACK });
        return team;
    }
}
