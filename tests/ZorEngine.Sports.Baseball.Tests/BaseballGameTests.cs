/*
 * Puts a game into a chosen half, plays one outcome or pitch, and checks the score, bases, outs,
 * batting order and events that result. Most tests call AtHalf on a fresh game and then place
 * runners or change ratings, because AtHalf clears the bases and resets the batter. Others run
 * whole games, call the bullpen at the start of a game, or try to build a game from an incomplete
 * club. What happens in a half is read from the batting side's event map, which also holds the
 * entries of the pitchers it faces.
 */
using ZorEngine20.Game.Baseball;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Baseball;

/// <summary>The rules of a game at its edges: extra innings, the end of the 9th, walk-offs, steals, forced runners, the order.</summary>
public sealed class BaseballGameTests : IDisposable
{
    private static readonly List<string> LastNames = ["Aaltonen", "Brekke", "Castellan", "Dunmore"];

    private EngineSession Session { get; } = TestSession.Begin(BaseballModule.Instance);

    public void Dispose() => TestSession.End();

    [Fact]
    public void A_tie_after_nine_goes_on_until_an_inning_ends_uneven()
    {
        var game = NewGame();
        // Bottom of the ninth, level, two out: the strikeout is the third out, so the half ends at
        // 3-3 and play moves to the visitors' half of the tenth.
        AtHalf(game, inning: 9, home: true, homeScore: 3, visitorScore: 3, outs: 2);

        game.PlayOutcome(GameHit.STRIKEOUT);

        Assert.False(game.IsFinished);
        Assert.Equal((10, BaseballGameScore.GAME_TURN_AWAY), (game.currentInning, game.currentTurn));
        BaseballMatchRunner.PlayOn(game);
        Assert.NotEqual(game.HomeTeamScore, game.VisitorTeamScore);
        Assert.True(game.visitorHitResults.ContainsKey(10));
    }

    [Fact]
    public void A_home_lead_after_the_top_of_the_ninth_ends_the_game()
    {
        var game = NewGame();
        // Here the visitors are batting. Their third out leaves the home team ahead 4-2 with
        // nothing to play for, so no home entry for the ninth is ever created.
        AtHalf(game, inning: 9, home: false, homeScore: 4, visitorScore: 2, outs: 2);

        game.PlayOutcome(GameHit.STRIKEOUT);

        Assert.True(game.IsFinished);
        Assert.False(game.homeHitResults.ContainsKey(9));
    }

    [Theory]
    [InlineData(9)]
    [InlineData(12)]
    public void A_home_run_that_puts_the_home_team_ahead_from_the_ninth_ends_it_at_once(int inning)
    {
        var game = NewGame();
        // With nobody out, only the lead can end the game. The bases are empty, so the home run
        // adds exactly one and makes it 3-2.
        AtHalf(game, inning, home: true, homeScore: 2, visitorScore: 2, outs: 0);

        Assert.Equal(GameHit.HOMERUN, game.PlayOutcome(GameHit.HOMERUN));

        Assert.True(game.IsFinished);
        Assert.Equal((3, 2), (game.HomeTeamScore, game.VisitorTeamScore));
    }

    [Fact]
    public void A_sacrifice_fly_scoring_the_winning_run_in_the_ninth_ends_it_and_returns_sacrifice()
    {
        var game = NewGame();
        AtHalf(game, 9, home: true, homeScore: 2, visitorScore: 2, outs: 1);
        // Runner and batter must be different players: AtHalf sends up index 0, so index 5 takes
        // third. With one out, the fly's own out is only the second, which leaves the winning run
        // as the reason the game ends.
        game.playerIdOnThirdBase = game.HomeTeam!.listBatters[5].Id;

        Assert.Equal(GameHit.SACRIFICE, game.PlayOutcome(GameHit.SACRIFICE));

        Assert.True(game.IsFinished);
        Assert.Equal(3, game.HomeTeamScore);
    }

    [Fact]
    public void Without_a_runner_on_third_a_sacrifice_is_a_plain_out()
    {
        var game = NewGame();
        AtHalf(game, 3, home: false, homeScore: 0, visitorScore: 0, outs: 0);
        // The visitors bat, so the home club's batters are the fielders. Their ratings are raised
        // before the ball is put in play, so that the outcome checked is a plain out.
        game.GameConfig = new BaseballGameConfig();
        foreach (var fielder in game.HomeTeam!.listBatters)
        {
            fielder.DefenseRating = 200;
        }

        Assert.Equal(GameHit.OUT, game.PlayOutcome(GameHit.SACRIFICE));

        Assert.Equal(1, game.numberOfOuts);
        Assert.Equal(GameHit.OUT, game.visitorHitResults[3][^1].result);
    }

    [Fact]
    public void A_runner_caught_for_the_third_out_ends_the_half_and_the_same_batter_leads_off_next_time()
    {
        var game = NewGame();
        var catcher = game.HomeTeam!.BattingLineup.First(b => b.currentPosition == "C");
        catcher.preferedPosition = "C";
        // A fair runner against a fair arm: he goes now and then and is thrown out about one time in three.
        catcher.DefenseRating = 65;
        game.VisitorTeam!.stealStrategy = 5;
        var runner = game.VisitorTeam.listBatters[2];
        runner.BaseSteals = 0;
        runner.initialStealsAttempts = 100;
        runner.initialSteals = 75;
        // Whether the runner goes and is caught is left to chance, so the same situation is
        // rebuilt for each try until it happens. The limit of 2000 turns a game that never catches
        // anyone into a failure instead of an endless loop.
        for (var tries = 0; tries < 2000; tries++)
        {
            AtHalf(game, 4, home: false, homeScore: 1, visitorScore: 1, outs: 2);
            // AtHalf has just set the index and batter to the first man. Both are moved to index 4
            // together, which keeps them in step and apart from the runner at index 2.
            game.visitorCurrentBatterIndex = 4;
            var batter = game.currentBatter = game.VisitorTeam.listBatters[4];
            game.playerIdOnFirstBase = runner.Id;
            var atBats = batter.seasonAtBat;
            // This count has to come after AtHalf, which replaces the list of inning 4 and with it
            // any events from the previous try. Summing over all innings keeps it valid if the
            // pitch ends the half.
            var before = game.visitorHitResults.Values.Sum(hits => hits.Count(hit => hit.IsCaughtStealing));

            var outcome = game.PlayNextPitch();

            if (game.visitorHitResults.Values.Sum(hits => hits.Count(hit => hit.IsCaughtStealing)) == before)
            {
                continue;
            }

            Assert.Equal(GameHit.OUT, outcome);
            Assert.Equal(BaseballGameScore.GAME_TURN_HOME, game.currentTurn);
            // The batter was put up without changing his at-bats, so taking back his unfinished
            // turn shows as one fewer than before the pitch.
            Assert.Equal(atBats - 1, batter.seasonAtBat);
            // The index is left one before the batter, at 3 for the man at index 4, because the
            // next half moves on by one before it picks its leadoff man.
            Assert.Same(batter, game.VisitorTeam.listBatters[game.visitorCurrentBatterIndex + 1]);
            return;
        }

        Assert.Fail("no runner was caught in 2000 chances");
    }

    [Fact]
    public void A_bases_loaded_walk_scores_exactly_one_run()
    {
        var game = NewGame();
        AtHalf(game, 2, home: false, homeScore: 0, visitorScore: 0, outs: 0);
        var visitors = game.VisitorTeam!.listBatters;
        game.playerIdOnFirstBase = visitors[6].Id;
        game.playerIdOnSecondBase = visitors[7].Id;
        game.playerIdOnThirdBase = visitors[8].Id;
        var batter = game.currentBatter!;

        game.PlayOutcome(GameHit.WALK);

        Assert.Equal(1, game.VisitorTeamScore);
        // Each runner is forced up one base: the batter takes first, 6 goes to second, 7 to third,
        // and 8 comes home for the single run.
        Assert.Equal((batter.Id, visitors[6].Id, visitors[7].Id), (game.playerIdOnFirstBase, game.playerIdOnSecondBase, game.playerIdOnThirdBase));
    }

    [Theory]
    [InlineData(GameHit.SINGLE, true)]
    [InlineData(GameHit.DOUBLE, true)]
    [InlineData(GameHit.TRIPLE, true)]
    [InlineData(GameHit.HOMERUN, false)]
    public void A_runner_on_first_with_a_speed_roll_of_0_is_out_on_any_hit_but_a_home_run(int hit, bool isOut)
    {
        var game = NewGame();
        AtHalf(game, 2, home: false, homeScore: 0, visitorScore: 0, outs: 0);
        var runner = game.VisitorTeam!.listBatters[8];
        // No runs in his career or season over 20 games make him as slow as a runner can be, so
        // the result does not depend on luck.
        runner.initialRuns = 0;
        runner.seasonRuns = 0;
        runner.InitialGames = 20;
        game.playerIdOnFirstBase = runner.Id;

        game.PlayOutcome(hit);

        // Filtering by the runner's id leaves out the batter's own hit. The runner must have
        // exactly one entry, either the out or the run, so being put out and also scoring would
        // fail.
        var entries = game.visitorHitResults[2].Where(h => h.hitterId == runner.Id).Select(h => h.result).ToList();
        Assert.Equal(isOut ? [GameHit.OUT] : [GameHit.RUN], entries);
        Assert.Equal(isOut ? 1 : 0, game.numberOfOuts);
    }

    [Fact]
    public void The_batter_after_the_ninth_is_the_first()
    {
        var game = NewGame();
        AtHalf(game, 2, home: false, homeScore: 0, visitorScore: 0, outs: 0);
        // Index 8 is the ninth and last place in the order, so the next step must wrap to index 0
        // and not run past the end. Index and batter are set together.
        game.visitorCurrentBatterIndex = 8;
        game.currentBatter = game.VisitorTeam!.listBatters[8];

        game.PlayOutcome(GameHit.STRIKEOUT);

        Assert.Same(game.VisitorTeam.listBatters[0], game.currentBatter);
    }

    [Fact]
    public void A_club_that_never_steals_never_steals()
    {
        // Steals depend on chance, and one game without any would prove little, so a hundred are
        // played with both clubs' strategy at 0.
        for (var i = 0; i < 100; i++)
        {
            var game = NewGame();
            game.HomeTeam!.stealStrategy = 0;
            game.VisitorTeam!.stealStrategy = 0;
            BaseballMatchRunner.PlayOn(game);

            Assert.DoesNotContain(game.homeHitResults.Values.Concat(game.visitorHitResults.Values).SelectMany(h => h), h => h.result == GameHit.STEAL);
        }
    }

    [Fact]
    public void A_call_to_a_bullpen_without_relievers_keeps_the_starter_and_writes_no_second_entry()
    {
        var game = NewGame();
        // Removing everyone who is not a real starter leaves the call with nobody to bring in.
        game.HomeTeam!.listPitchers.RemoveAll(p => !p.IsRealStarter);
        var starter = game.currentPitcher!;

        game.CoachCallsForBullpen(game.HomeTeam.Id, null);

        Assert.Same(starter, game.currentPitcher);
        // The home pitcher's entry is kept in the visitors' map, since they bat against him. The
        // one entry found is the starter's own from the opening of the game.
        Assert.Single(game.visitorHitResults[1], hit => hit.result == GameHit.PITCHING);
    }

    [Fact]
    public void A_call_to_the_bullpen_brings_the_reliever_in_at_once()
    {
        var game = NewGame();
        var reliever = game.HomeTeam!.ListRelievers[^1];

        game.CoachCallsForBullpen(game.HomeTeam.Id, reliever.Id);

        Assert.Same(reliever, game.currentPitcher);
        // The reliever's entry must be the last in the inning, so that the events after it belong
        // to him.
        Assert.Equal(reliever.Id, game.visitorHitResults[1][^1].hitterId);
    }

    /// <summary>
    /// Each row breaks one condition only: eight batters with a starter, then nine batters without
    /// one.
    /// </summary>
    public static TheoryData<int, bool> BrokenRosters => new() { { 8, true }, { 9, false } };

    [Theory]
    [MemberData(nameof(BrokenRosters))]
    public void A_game_refuses_a_club_short_of_nine_batters_or_without_a_starter(int batters, bool withStarter)
    {
        var home = Club();
        home.listBatters = home.listBatters.Take(batters).ToList();
        if (!withStarter)
        {
            home.listPitchers.RemoveAll(p => p.IsRealStarter);
        }

        var error = Assert.Throws<ArgumentException>(() => new BaseballGame(home, Club()));
        Assert.Contains("cannot play", error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Sets inning, side, score and outs, empties the bases, sends up the first batter against the
    /// other club's first starter, and replaces that inning's events with a single pitching entry.
    /// Other innings and the other side's events stay as they were. Runners or another batter must
    /// therefore be set after this call.
    /// </summary>
    private static void AtHalf(BaseballGame game, int inning, bool home, int homeScore, int visitorScore, int outs)
    {
        game.currentInning = inning;
        game.currentTurn = home ? BaseballGameScore.GAME_TURN_HOME : BaseballGameScore.GAME_TURN_AWAY;
        game.HomeTeamScore = homeScore;
        game.VisitorTeamScore = visitorScore;
        game.numberOfOuts = outs;
        game.playerIdOnFirstBase = game.playerIdOnSecondBase = game.playerIdOnThirdBase = null;
        var batting = home ? game.HomeTeam! : game.VisitorTeam!;
        var fielding = home ? game.VisitorTeam! : game.HomeTeam!;
        game.currentBatter = batting.listBatters[0];
        if (home)
        {
            game.homeCurrentBatterIndex = 0;
        }
        else
        {
            game.visitorCurrentBatterIndex = 0;
        }

        game.currentPitcher = fielding.ListStarters[0];
        var results = home ? game.homeHitResults : game.visitorHitResults;
        results[inning] = [new GameHit(game.currentPitcher.Id, GameHit.PITCHING)];
    }

    private static BaseballGame NewGame() => new(Club(), Club());

    /// <summary>
    /// Builds a new club on each call, so the two sides of a game never share a team object.
    /// </summary>
    private static BaseballTeam Club()
    {
        var team = new BaseballTeam("Cedar Falls", "Foxes", "#112233");
        team.GenerateTeam(LastNames, null, null, true, null);
        return team;
    }
}
