/*
 * Exercises the coach talks, the end of a career, the birth of a child player and the staged draft
 * by sending commands to a real engine session over a generated league. The constructor prepares
 * the league, the random source and the talk delay, and Created then adds the career player that
 * the talk tests change directly before sending a command. Results are checked on the returned
 * value and on what a newly opened store loads from the slot. Refusals are also checked by
 * comparing the slot's files before and after. The session is reached through the static
 * TestSession, so it has to begin before the slot exists and be ended in Dispose.
 */
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Game.Legacy;
using ZorEngine20.Models.Game.Mirel;
using ZorEngine20.Models.MyPlayer;
using ZorEngine20.Tests.Core;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Career;

/// <summary>The coach talks, the career's end and the staged draft, over a generated career league.</summary>
public sealed class CareerTalkAndEndTests : IDisposable
{
    /// <summary>
    /// Number of games between two talks. The constructor feeds it to the Mirel metadata, and the
    /// tests expect this same number in DaysUntilNextTalk after an accepted talk, so changing it
    /// here changes both sides together.
    /// </summary>
    private const int TalkDelay = 6;

    /// <summary>
    /// Initializers run in textual order and before the constructor body, so the session has begun
    /// by the time the slot below is created. Keep this property above _slot.
    /// </summary>
    private EngineSession Session { get; } = TestSession.Begin();

    private readonly CareerSlot _slot = new();
    private readonly FootballSeason _season;

    // One line per list, so that the line tells which list the talk drew from.
    private readonly ManagerTalkTexts _texts = new()
    {
        ProbabilityToTradeForAnotherPlayer = 100,
        ListAskTradeMessages = ["trade me, COACH"],
        ListAskTradeReplies = ["replies PLAYER"],
        ListAskTradeRepliesRookie = ["rookie"],
        ListAskTradeRepliesAlreadyTraded = ["already"],
        ListAskTradeAnotherMessages = ["move PLAYER2"],
        ListAskTradeAnotherRepliesPositive = ["yes PLAYER2"],
        ListAskTradeAnotherRepliesNegative = ["no PLAYER2"],
        ListAskForAnotherPlayerMessages = ["get PLAYER"],
        ListAskForAnotherPlayerReplies = ["maybe"],
        ListRenewTeammateMessages = ["keep PLAYER2"],
        ListRenewTeammateRepliesPositive = ["sure PLAYER2"],
        ListRenewTeammateRepliesNegative = ["never PLAYER2"],
    };

    /// <summary>
    /// The random source is unseeded once the league has been built, so later draws are not fixed
    /// by a seed. Tests that depend on the trade roll pass their own roll function instead.
    /// </summary>
    public CareerTalkAndEndTests()
    {
        _season = _slot.League(23);
        RandomExtension.Unseed();
        Session.Mirel.InitMetadata(new MirelMetadata { DaysBeforeTalks = TalkDelay });
    }

    private SessionCommands Commands => Session.Commands;

    /// <summary>
    /// xUnit builds a new instance for each test case and disposes it afterwards, so no slot or
    /// career carries over from one case to the next.
    /// </summary>
    public void Dispose()
    {
        TestSession.End();
        _slot.Dispose();
    }

    /// <summary>
    /// The last row shows the order of the checks: a rookie who has already asked hears "already"
    /// and not "rookie". Just the second row, past the rookie year and with no earlier request,
    /// starts one.
    /// </summary>
    [Theory]
    [InlineData(SportsPlayer.PLAYER_LEVEL_ROOKIE, false, "rookie", false)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_NORMAL, false, "replies Al", true)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_NORMAL, true, "already", false)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_ROOKIE, true, "already", false)]
    public async Task Asking_to_be_traded_starts_a_request_only_past_the_rookie_year_and_once_a_season(int level, bool hasAsked, string coachLine, bool isAsking)
    {
        var (career, player) = await Created();
        player.PlayerLevel = level;
        career.HasAskedForTrade = hasAsked;

        // Asking for his own trade concerns no teammate and no other club, hence the two nulls.
        var reply = (await Commands.TalkToCareerCoach(_season, _slot.CoachTeam, player, ManagerTalkSubject.AskForTrade, null, null, _texts)).Value!;

        Assert.Equal(("trade me, " + _slot.CoachTeam.CoachName, coachLine), (reply.PlayerLine, reply.CoachLine));
        // Loading through a new store proves that the talk was saved, which the in-memory career
        // could not show. The wait is expected in all four rows, so a request the coach turns down
        // uses up the talk as well.
        var stored = _slot.FreshStore().Load<MyFranchisePlayer>(MyPlayerEngine.PREFS_MY_FRANCHISE, true)!;
        Assert.Equal((isAsking, TalkDelay), (stored.IsAskingForATrade, stored.DaysUntilNextTalk));
    }

    [Fact]
    public async Task The_coach_answers_two_to_four_seconds_later_and_one_talk_waits_for_the_talk_delay()
    {
        var (career, player) = await Created();
        var delays = new List<int>();
        for (var talk = 0; talk < 25; talk++)
        {
            // Clearing the wait lets every one of the 25 talks through. It is not cleared after
            // the last one, so the career leaves the loop with the full delay, which the refusal
            // below relies on.
            career.DaysUntilNextTalk = 0;
            delays.Add((await Commands.TalkToCareerCoach(_season, _slot.CoachTeam, player, ManagerTalkSubject.AskForTrade, null, null, _texts)).Value!.CoachDelayMs);
        }

        // The delay is random, so 25 samples are held to the range in milliseconds rather than to
        // one value.
        Assert.All(delays, delay => Assert.InRange(delay, 2000, 4000));
        // Taken after the accepted talks and before the refused one, so an equal snapshot
        // afterwards means that the refusal wrote nothing.
        var files = _slot.SlotFiles();
        // The player himself is excluded because a talk about him is refused for another reason,
        // which would hide the refusal for the wait.
        var mate = _slot.CoachTeam.ListPlayers.First(other => other.Id != player.Id);
        var second = await Commands.TalkToCareerCoach(_season, _slot.CoachTeam, player, ManagerTalkSubject.TradeTeammate, mate, null, _texts);

        Assert.Equal(CommandRefusal.Named("mirel_talk_talked_to_already"), second.Refusal);
        Assert.Equal(files, _slot.SlotFiles());

        // Each game brings the next talk one game closer.
        for (var game = 0; game < TalkDelay; game++)
        {
            // Six calls take the wait from 6 to 0, after which the same talk about the same
            // teammate is accepted.
            career.OnGenericGameEnd();
        }

        Assert.Null((await Commands.TalkToCareerCoach(_season, _slot.CoachTeam, player, ManagerTalkSubject.TradeTeammate, mate, null, _texts)).Refusal);
    }

    /// <summary>
    /// The third text is the coach's answer about a better teammate and the fourth his answer about
    /// a worse one. For TradeTeammate, asking to move the better man gives "no " and the worse one
    /// "yes ", each followed by that teammate's name.
    /// </summary>
    [Theory]
    [InlineData(ManagerTalkSubject.TradeTeammate, "move ", "no ", "yes ")]
    [InlineData(ManagerTalkSubject.RenewTeammate, "keep ", "never ", "sure ")]
    public async Task The_coach_sides_with_the_better_rated_of_the_player_and_his_teammate_and_waits_before_the_next_talk(
        ManagerTalkSubject subject, string playerLine, string disagrees, string agrees)
    {
        var (career, player) = await Created();
        // Sorted by ascending rating, so the first match below is the lowest rated teammate and
        // the last entry the highest. First throws if the whole team is rated above the player.
        var mates = _slot.CoachTeam.ListPlayers.Where(other => other.Id != player.Id).OrderBy(other => other.GetPlayerRating()).ToList();
        var (worse, better) = (mates.First(mate => mate.GetPlayerRating() <= player.GetPlayerRating()), mates.Last());
        // Guards the setup: if the generated roster had nobody better than the player, the
        // disagreeing answer could not be tested.
        Assert.True(better.GetPlayerRating() > player.GetPlayerRating());

        var aboutBetter = (await Commands.TalkToCareerCoach(_season, _slot.CoachTeam, player, subject, better, null, _texts)).Value!;
        var again = await Commands.TalkToCareerCoach(_season, _slot.CoachTeam, player, subject, better, null, _texts);
        Assert.Equal("mirel_talk_talked_to_already", again.Refusal?.ToastKey);

        // The hub asks the same question before it opens the talk, game after game until the wait is over.
        for (var game = 0; game < TalkDelay; game++)
        {
            // Asked before each game ends, so the refusal is seen with 6, 5, 4, 3, 2 and 1 games
            // left. The sixth game brings the wait to 0 and the question then returns null.
            Assert.NotNull(Commands.CareerTalkRefusal());
            career.OnGenericGameEnd();
        }

        Assert.Null(Commands.CareerTalkRefusal());
        var aboutWorse = (await Commands.TalkToCareerCoach(_season, _slot.CoachTeam, player, subject, worse, null, _texts)).Value!;

        Assert.Equal((playerLine + better.Name, disagrees + better.Name), (aboutBetter.PlayerLine, aboutBetter.CoachLine));
        Assert.Equal(agrees + worse.Name, aboutWorse.CoachLine);
    }

    [Fact]
    public async Task A_talk_about_a_teammate_needs_one_of_the_team_other_than_himself()
    {
        var (career, player) = await Created();
        var other = _season.ListTeams.First(team => team.Id != _slot.CoachTeam.Id).ListPlayers[0];
        // Covers no teammate, the player himself and a man from another club.
        foreach (var teammate in new FootballPlayer?[] { null, player, other })
        {
            var result = await Commands.TalkToCareerCoach(_season, _slot.CoachTeam, player, ManagerTalkSubject.TradeTeammate, teammate, null, _texts);
            // An accepted talk has a null Refusal, and the null-conditional then yields null,
            // which differs from string.Empty. The assertion therefore proves a refusal as well as
            // its lack of a message.
            Assert.Equal(string.Empty, result.Refusal?.ToastKey);
        }

        // The wait is still 0, so none of the three attempts counted as a talk and the later ones
        // were not refused merely because of an earlier one.
        Assert.Equal(0, career.DaysUntilNextTalk);
    }

    [Fact]
    public async Task The_coach_does_not_talk_while_a_game_is_being_played_and_nothing_is_saved()
    {
        var (career, player) = await Created();
        Session.Football.SaveCurrentGame(new FootballGame(_slot.CoachTeam, _season.ListTeams.First(team => team.Id != _slot.CoachTeam.Id)));
        // The game's save has to finish before the files are listed, or it could change them later
        // and be mistaken for a write by the talk.
        await Session.Football.WhenCurrentGameSaved();
        var files = _slot.SlotFiles();

        var result = await Commands.TalkToCareerCoach(_season, _slot.CoachTeam, player, ManagerTalkSubject.AskForTrade, null, null, _texts);

        // The question asked by the hub and the command itself must give the same reason, so that
        // a talk is not offered and then refused.
        Assert.Equal(("game_in_progress_error", "game_in_progress_error"), (Commands.CareerTalkRefusal()?.ToastKey, result.Refusal?.ToastKey));
        Assert.Equal((0, false), (career.DaysUntilNextTalk, career.IsAskingForATrade));
        Assert.Equal(files, _slot.SlotFiles());
    }

    [Fact]
    public async Task A_wanted_player_rated_above_every_candidate_is_never_traded_for()
    {
        var (_, player) = await Created();
        var other = _season.ListTeams.First(team => team.Id != _slot.CoachTeam.Id);
        var wanted = other.ListPlayers.First(candidate => candidate.playerPosition == player.playerPosition);
        // Raises the wanted man's stats so that his rating, and not the roll, is what prevents the
        // trade.
        wanted.UpdateFromFranchisePlayer(new MyFranchisePlayer { Stat1 = 99, Stat2 = 99, Stat3 = 99, Stat4 = 99, Stat5 = 99 });

        // The wanted player reaches the cap of an ordinary player (94), which a generated receiver may reach too.
        foreach (var mate in _slot.CoachTeam.ListPlayers.Where(mate => mate.GetPlayerRating() >= wanted.GetPlayerRating()))
        {
            mate.MakeReallyBad();
        }

        // Checks the precondition after the teammates were weakened: with even one candidate rated
        // as high as the wanted man, the test would no longer prove its point.
        Assert.All(_slot.CoachTeam.ListPlayers, mate => Assert.True(mate.GetPlayerRating() < wanted.GetPlayerRating()));
        // Both rosters are encoded before the talk, so the later comparison also notices a changed
        // player and not just a missing one.
        var (coachRoster, otherRoster) = (CommandRecords.Encoded(_slot.CoachTeam), CommandRecords.Encoded(other));

        // The fixed roll of 0 falls within the trade chance of 100 set in the texts, which leaves
        // the ratings as the obstacle.
        var reply = (await Commands.TalkToCareerCoach(_season, _slot.CoachTeam, player, ManagerTalkSubject.AcquirePlayer, wanted, other, _texts, () => 0)).Value!;

        Assert.Equal(("get " + wanted.Name, "maybe", null), (reply.PlayerLine, reply.CoachLine, reply.TradedAwayPlayerId));
        Assert.Equal(coachRoster, CommandRecords.Encoded(_slot.CoachTeam));
        Assert.Equal(otherRoster, CommandRecords.Encoded(other));
    }

    [Fact]
    public async Task No_trade_is_tried_when_the_roll_misses_or_for_a_rookie()
    {
        var (career, player) = await Created();
        var other = _season.ListTeams.First(team => team.Id != _slot.CoachTeam.Id);
        // The lowest rated man of the other club is the easiest to obtain, so his rating should
        // not be what stops the trade here.
        var wanted = other.ListPlayers.OrderBy(candidate => candidate.GetPlayerRating()).First();

        // A roll of 100 misses even with a chance of 100, so the roll has to be below the chance:
        // 0 hits and 100 does not.
        var missed = (await Commands.TalkToCareerCoach(_season, _slot.CoachTeam, player, ManagerTalkSubject.AcquirePlayer, wanted, other, _texts, () => 100)).Value!;
        // The missed attempt still counted as a talk. Without this reset the rookie's talk would
        // be refused and its Value could not be read.
        career.DaysUntilNextTalk = 0;
        player.PlayerLevel = SportsPlayer.PLAYER_LEVEL_ROOKIE;
        var rookie = (await Commands.TalkToCareerCoach(_season, _slot.CoachTeam, player, ManagerTalkSubject.AcquirePlayer, wanted, other, _texts, () => 0)).Value!;

        Assert.Equal((null, null), (missed.TradedAwayPlayerId, rookie.TradedAwayPlayerId));
        Assert.Contains(wanted, other.ListPlayers);
    }

    /// <summary>
    /// Checks the resource that is shipped, not the one-line lists used by the other tests.
    /// Selecting the names makes a failure print which lists are empty or hold a blank line.
    /// </summary>
    [Fact]
    public void Every_shipped_list_of_the_talk_has_a_line_and_the_trade_chance_is_a_percentage()
    {
        var shipped = JsonConverter.FromResFile<ManagerTalkTexts>(ManagerTalkTexts.Resource);

        Assert.Empty(shipped.Lists().Where(list => list.Lines.Count == 0 || list.Lines.Exists(string.IsNullOrWhiteSpace)).Select(list => list.Name));
        Assert.InRange(shipped.ProbabilityToTradeForAnotherPlayer, 0, 100);
    }

    /// <summary>
    /// Being a legend is shown even with a count of 0, while a mere MVP candidacy gives no cell.
    /// One MVP title, two all-star titles and two cups give the counts 1, 2 and 2, in that order.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 0, false, "")]
    [InlineData(new int[0], 0, true, "hof_title:0")]
    [InlineData(new[] { FootballPlayer.TITLE_PLAYER_MVP_CANDIDATE, FootballPlayer.TITLE_PLAYER_MVP_CANDIDATE }, 0, false, "")]
    [InlineData(new[] { FootballPlayer.TITLE_PLAYER_MVP, FootballPlayer.TITLE_PLAYER_ALL_STAR, FootballPlayer.TITLE_PLAYER_ALL_STAR }, 2, false, "my_player_end_mvp:1 my_player_end_all_star:2 my_player_end_rings:2")]
    [InlineData(new[] { FootballPlayer.TITLE_PLAYER_ALL_STAR }, 0, true, "hof_title:0 my_player_end_all_star:1")]
    public void The_careers_summary_shows_only_what_he_won(int[] titles, int rings, bool isLegend, string expected)
    {
        var player = new FootballPlayer { ListTitles = [.. titles], CupTitles = rings, UniqueId = isLegend ? "legend" : null };

        var cells = CareerEndSummary.Achievements(new FootballSeason(), player);

        // Joining the cells into one string checks their order along with their keys and counts.
        Assert.Equal(expected, string.Join(' ', cells.Select(cell => cell.Key + ":" + cell.Count)));
    }

    /// <summary>
    /// The line shows converted amounts and not the raw bonuses: 3 FP points read as 2100 FP, and 2
    /// skill points as 300 SP.
    /// </summary>
    [Fact]
    public void A_child_is_offered_with_what_the_bonuses_bring()
    {
        var child = new LegacyChildNpc { FirstName = "Mara", Age = 19, BonusFpPoints = 3, BonusSkillPoints = 2 };

        Assert.Equal("Mara (19 yo - 2100 FP - 300 SP)", CareerEndSummary.ChildLine(child));
    }

    [Fact]
    public async Task Going_on_as_the_child_twice_does_nothing_the_second_time()
    {
        var (_, player) = await Created();
        var name = player.Name;

        // With null for the child, the new player is named after his parent with " Jr." added.
        var first = await Commands.EndCareerAsChild(_season, _slot.CoachTeam, null);
        var child = _slot.Engine.GetPlayer()!;
        var files = _slot.SlotFiles();
        // The child is looked up across the league because he need not be on the coach's team.
        // Single also fails if he stands on two rosters.
        var childTeam = _season.ListTeams.Single(team => team.ListPlayers.Exists(p => p.Id == child.PlayerId));
        var second = await Commands.EndCareerAsChild(_season, childTeam, null);

        Assert.Null(first.Refusal);
        Assert.Equal(name + " Jr.", _season.GetPlayerById(child.PlayerId!)!.Name);
        Assert.True(child.ShouldPlayChildIntro);
        Assert.NotNull(second.Refusal);
        Assert.Equal(files, _slot.SlotFiles());
        Assert.Equal(child.PlayerId, _slot.FreshStore().Load<MyFranchisePlayer>(MyPlayerEngine.PREFS_MY_FRANCHISE, true)!.PlayerId);
    }

    /// <summary>
    /// The first choice closes the career, so the other ending is refused afterwards and the files
    /// stay as they were. The stored season has left the career mode, and its coach now carries the
    /// player's name.
    /// </summary>
    [Fact]
    public async Task Going_on_as_the_manager_leaves_the_career_mode_and_a_second_choice_does_nothing()
    {
        var (_, player) = await Created();

        var first = await Commands.EndCareerAsManager(_season, _slot.CoachTeam);
        var files = _slot.SlotFiles();
        var second = await Commands.EndCareerAsChild(_season, _slot.CoachTeam, null);

        Assert.Null(first.Refusal);
        Assert.NotNull(second.Refusal);
        Assert.Equal(files, _slot.SlotFiles());
        var stored = _slot.FreshStore().Load<FootballSeason>(DataContainer.PREFS_SEASON, true)!;
        Assert.Equal((false, false, true), (stored.SeasonConfig!.IsMyFranchisePlayerMode, stored.SeasonConfig.CanPlayMpMode, stored.SeasonConfig.AreSkillsForcedEnabled));
        Assert.Equal(player.Name, stored.getTeamById(_slot.CoachTeam.Id)!.CoachName);
    }

    /// <summary>
    /// The parents have 900 and 400 games behind them, so the expected 0 played games shows that
    /// the child does not inherit them. The position is compared for batters alone.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_baseball_child_is_a_rookie_of_his_parents_kind_with_no_career_behind_him(bool isBatter)
    {
        var team = new ZorEngine20.Models.Baseball.BaseballTeam("Harrowgate", "Comets", null);
        SportsPlayer parent = isBatter
            ? new ZorEngine20.Models.Baseball.BaseballBatter { preferedPosition = "SS", InitialGames = 900 }
            : new ZorEngine20.Models.Baseball.BaseballPitcher { InitialGames = 400 };

        var child = _slot.Engine.PrepareTeamForNewPlayer(new TestSeason(), team, parent, "Vale Jr.", Session.Data.GetPostmanEngine()!);

        Assert.Equal(parent.GetType(), child.GetType());
        Assert.Equal(("Vale Jr.", 18, SportsPlayer.PLAYER_LEVEL_ROOKIE, true, 0.0), (child.Name, child.Age, child.PlayerLevel, child.IsMyFranchisePlayer, child.PlayedGames));
        Assert.Equal(2, child.CurrentContract!.duration);
        Assert.Contains(child, team.GetListAllPlayers());
        if (child is ZorEngine20.Models.Baseball.BaseballBatter batter)
        {
            Assert.Equal("SS", batter.preferedPosition);
        }
    }

    [Fact]
    public void A_baseball_batters_child_always_plays_his_parents_position()
    {
        // The batter generator turns a few batters into designated hitters; the child must not be one of them.
        var parent = new ZorEngine20.Models.Baseball.BaseballBatter { preferedPosition = "C", InitialGames = 900 };

        // One generated child could keep the position by luck, so 150 are made, each on a new team
        // so that earlier children do not fill the roster.
        Assert.All(Enumerable.Range(0, 150), _ =>
        {
            var team = new ZorEngine20.Models.Baseball.BaseballTeam("Harrowgate", "Comets", null);
            var child = _slot.Engine.PrepareTeamForNewPlayer(new TestSeason(), team, parent, "Vale Jr.", Session.Data.GetPostmanEngine()!);
            Assert.Equal("C", ((ZorEngine20.Models.Baseball.BaseballBatter)child).preferedPosition);
        });
    }

    /// <summary>
    /// The pick is also the length of the order, capped by the number of clubs: pick 1 gives the
    /// coach's club alone, and pick 40 among 8 clubs gives 8.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(5, 5)]
    [InlineData(40, 8)]
    public void The_staged_draft_stops_when_the_coachs_club_picks(int pick, int expectedLength)
    {
        var teams = Enumerable.Range(0, 8).Select(i => new TestTeam("City" + i, "Club" + i) { Id = "t" + i }).ToList();

        for (var seed = 0; seed < 20; seed++)
        {
            // The clubs ahead of the coach's are drawn at random, so the rules are checked for
            // twenty seeds that can be repeated: his club comes last and no club appears twice.
            RandomExtension.Seed(seed);
            var order = MyPlayerEngine.StagedDraftOrder(teams, teams[3], pick);

            Assert.Equal(expectedLength, order.Count);
            Assert.Same(teams[3], order[^1]);
            Assert.Equal(order.Count, order.Distinct().Count());
        }
    }

    /// <summary>
    /// Returns the two live objects behind one career, joined by PlayerId: the career record with
    /// the talk state, and the roster player with level and rating. The tests change them in place
    /// and the commands see those changes.
    /// </summary>
    private async Task<(MyFranchisePlayer Career, FootballPlayer Player)> Created()
    {
        var career = (await Commands.CreateCareerPlayer(_season, _slot.CoachTeam, "Al", "", 0, false, false)).Value!;
        return (career, _slot.CoachTeam.ListPlayers.Single(p => p.Id == career.PlayerId));
    }
}
