/*
 * Plays live football games in leagues generated from fixed seeds and checks the game, its saved
 * copy and the season afterwards. Each test takes a season and a coach team from NewLeague, starts
 * a LiveGame on the slot's session, and then advances it by single snaps, by longer stretches or
 * in one skip. That session also holds the season, the current game and the commentary engine, so
 * a second Start can pick up what an earlier game left there. Saving is asynchronous, so tests
 * that save or resume await WhenCurrentGameSaved before they read anything back.
 */
using Assets.Scripts.UI.Screens;
using Game.Tests.Platform;
using ZorEngine20;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;
using Game.Tests.UI;

namespace Game.Tests.LiveGames;

public sealed class LiveGameTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no case sees the session of
    /// another, and Dispose runs after each.
    /// </summary>
    private readonly EngineSlot _slot = new();

    public void Dispose() => _slot.Dispose();

    [Fact]
    public async Task A_new_game_opens_with_an_empty_commentary_and_a_resumed_one_keeps_its_last_snap()
    {
        var (season, coach) = NewLeague(5);
        var first = LiveGame.Start(_slot.Session, season, coach)!;
        Assert.NotNull(first.PlayNext(false, false, out _));
        var commentary = _slot.Session.Football.GetOnFieldPersonaEngine();
        var lastSnap = commentary.GetMessageToDisplay();
        Assert.NotEmpty(lastSnap);

        // The same game resumed keeps the words of its last snap.
        _slot.Session.Football.SaveCurrentGame(first.Game);
        await _slot.Session.Football.WhenCurrentGameSaved();
        // The returned game is discarded because only the effect of Start on the commentary
        // engine, fetched once above, is of interest.
        _ = LiveGame.Start(_slot.Session, season, coach)!;
        Assert.Equal(lastSnap, commentary.GetMessageToDisplay());

        // A game that is not under way starts with an empty box.
        _slot.Session.Football.SaveCurrentGame(null);
        await _slot.Session.Football.WhenCurrentGameSaved();
        _ = LiveGame.Start(_slot.Session, season, coach)!;
        Assert.Empty(commentary.GetMessageToDisplay());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public async Task Snap_by_snap_the_coach_keeps_the_category_rules_and_the_closed_game_adds_up(int seed)
    {
        var (season, coach) = NewLeague(seed);
        var live = LiveGame.Start(_slot.Session, season, coach)!;
        var plays = 0;
        // The cap of 700 snaps turns a game that never ends into a failed isFinished assertion
        // instead of a hung test run.
        while (!live.Game.isFinished && plays++ < 700)
        {
            live.SelectCategory(plays % 3);
            // Read before the snap, because PlayNext can hand the ball to the other side.
            var before = live.IsCoachOnOffense;
            Assert.NotNull(live.PlayNext(false, false, out var changed));
            if (before != live.IsCoachOnOffense)
            {
                // A change of possession has to be reported through the out flag and puts the
                // selection back on the run category, whatever the loop had chosen.
                Assert.True(changed);
                Assert.Equal(LiveGame.RunCategory, live.SelectedCategory);
            }
            else if (live.IsCoachOnOffense && live.Game.driveNumber == 3 && !live.Game.isFinished)
            {
                // Downs count from zero, so driveNumber 3 is fourth down: the special category is
                // then selected even if the loop picked another one before the snap.
                Assert.Equal(LiveGame.SpecialCategory, live.SelectedCategory);
            }

            // On offense the special plays are of type 4 or 5, and type 5 disappears in overtime.
            // On defense they may still be listed, but with a counter of 0.
            Assert.All(live.PlaysOf(LiveGame.SpecialCategory), play =>
                Assert.True(live.IsCoachOnOffense ? play.type is 4 or 5 && !(live.Game.isOvertime && play.type == 5) : play.counter == 0));
        }

        Assert.True(live.Game.isFinished);
        // Points and bonus are read before Close, which pays them out. The later check is a lower
        // bound, so Close may add more than the bonus.
        var pointsBefore = coach.TrainingPoints;
        var bonus = live.Game.homeTeam.Id == coach.Id ? live.Game.HomeTrainingPointsBonus : live.Game.VisitorTrainingPointsBonus;
        var score = (await live.Close(null)).Value;

        var dayGame = season.GetTodayTeamGameScore(coach.Id)!;
        Assert.Equal((score.finalHomeTeamScore, score.finalVisitorTeamScore), (dayGame.finalHomeTeamScore, dayGame.finalVisitorTeamScore));
        Assert.Equal((live.Game.homeTeamScore, live.Game.visitorTeamScore), (dayGame.finalHomeTeamScore, dayGame.finalVisitorTeamScore));
        Assert.True(season.HasToFinishDay);
        Assert.True(coach.TrainingPoints >= pointsBefore + bonus);
        Assert.Null(_slot.Session.Football.GetCurrentGame());
        // Wins plus losses of 1 shows that the game was entered in the standings exactly once.
        Assert.Equal(1, season.ListTeamsStats.Where(s => s.TeamId == coach.Id).Sum(s => s.Wins + s.Loses));
        // A second Close must throw, or the same result could be counted twice.
        await Assert.ThrowsAsync<InvalidOperationException>(() => live.Close(null));
    }

    [Theory]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    public void A_simulated_quarter_or_drive_keeps_its_scoring_plays_with_their_commentary_and_its_last_lines(int seed)
    {
        var (season, coach) = NewLeague(seed);
        var live = LiveGame.Start(_slot.Session, season, coach)!;
        var stretches = 0;
        while (!live.Game.isFinished && stretches++ < 400)
        {
            var before = (live.Game.homeTeamScore, live.Game.visitorTeamScore);
            // The counter is already 1 in the first pass, so the game opens with a sequence and
            // then alternates with whole quarters.
            var summary = stretches % 2 == 0 ? live.SkipQuarter() : live.SkipSequence();
            var after = (live.Game.homeTeamScore, live.Game.visitorTeamScore);

            Assert.True(summary.Plays > 0);
            Assert.False(string.IsNullOrWhiteSpace(summary.LastLines));
            Assert.Equal(before != after, summary.Scores.Count > 0);
            Assert.All(summary.Scores, score => Assert.False(string.IsNullOrWhiteSpace(score.Commentary)));
            // The total before the stretch goes first, so the first score is compared too. From
            // 7-3, scores of 14-3 and 14-6 give 10, 17, 20. Without scores there is one total, no
            // pair, and the check passes.
            var totals = summary.Scores.Select(score => score.HomeScore + score.VisitorScore).Prepend(before.Item1 + before.Item2).ToList();
            Assert.True(totals.Zip(totals.Skip(1)).All(pair => pair.Second > pair.First), "Each scoring play adds points.");
            if (summary.Scores.Count > 0)
            {
                Assert.Equal(after, (summary.Scores[^1].HomeScore, summary.Scores[^1].VisitorScore));
            }
        }

        Assert.True(live.Game.isFinished);
        // A finished game answers with the shared None instance, so the check is on the reference
        // and not on equal contents.
        Assert.Same(SkipSummary.None, live.SkipQuarter());
    }

    [Fact]
    public async Task A_played_snap_is_saved_and_the_game_resumes_from_it_after_a_restart()
    {
        var (season, coach) = NewLeague(7);
        var live = LiveGame.Start(_slot.Session, season, coach)!;
        for (var i = 0; i < 12; i++)
        {
            live.PlayNext(true, false, out _);
        }

        await _slot.Session.Football.WhenCurrentGameSaved();
        TestSession.Begin();
        _slot.Session.Football.Init(_slot.Session.Data.DataSaver!);
        // The season is loaded anew from the saver, so the coach team has to be looked up in it by
        // id; the earlier object belongs to the old season.
        var loaded = _slot.Session.Football.GetSeason()!;
        var resumed = LiveGame.Start(_slot.Session, loaded, loaded.getTeamById(coach.Id)!)!;

        Assert.Equal((live.Game.homeTeamScore, live.Game.visitorTeamScore, live.Game.SecondsPlayed, live.Game.distanceToGoal),
            (resumed.Game.homeTeamScore, resumed.Game.visitorTeamScore, resumed.Game.SecondsPlayed, resumed.Game.distanceToGoal));
    }

    [Fact]
    public void A_whole_game_skip_runs_once_to_the_end_and_the_clock_counts_down_the_quarter()
    {
        var (season, coach) = NewLeague(9);
        var live = LiveGame.Start(_slot.Session, season, coach)!;
        Assert.Equal((15, 0), live.RemainingClock());

        Assert.True(live.SkipGame());
        Assert.True(live.Game.isFinished);
        // Once the game is over a further skip does nothing and says so by returning false.
        Assert.False(live.SkipGame());
    }

    // Third and long: a run that comes up short leaves fourth down where it stopped, and the kick to reach for is the
    // field goal within its range, the punt beyond it.
    [Theory]
    [InlineData(11, 18)]
    [InlineData(12, 45)]
    public void On_fourth_down_the_field_goal_is_offered_first_in_range_and_the_punt_beyond_it(int seed, int startAt)
    {
        var (season, coach) = NewLeague(seed);
        var live = LiveGame.Start(_slot.Session, season, coach)!;
        var fourthDowns = 0;
        for (var snap = 0; snap < 400 && fourthDowns < 6 && !live.Game.isFinished; snap++)
        {
            // Before each snap on offense the drive is forced to third down (driveNumber 2) with
            // 30 to go, so an ordinary run falls short.
            if (live.IsCoachOnOffense)
            {
                (live.Game.driveNumber, live.Game.driveDistance, live.Game.distanceToGoal) = (2, 30, startAt);
                live.SelectCategory(LiveGame.RunCategory);
            }

            live.PlayNext(false, false, out _);
            if (live.IsCoachOnOffense && live.Game.driveNumber == 3)
            {
                fourthDowns++;
                // The expected kick depends on where the run stopped, not on startAt: from 45, a
                // gain of 4 leaves 41 and calls for the punt, while a gain of 11 leaves 34 and
                // calls for the field goal.
                var expected = live.Game.distanceToGoal < 35 ? FootballGameStrategy.TYPE_FG : FootballGameStrategy.TYPE_PUNT;
                Assert.Equal((LiveGame.SpecialCategory, expected), (live.SelectedCategory, live.SelectedPlay!.type));
            }
        }

        // Without this the test would pass without having checked a single fourth down.
        Assert.True(fourthDowns > 0, "No run came up short on third down.");
    }

    private (FootballSeason Season, FootballTeam Coach) NewLeague(int seed) => EngineSlot.NewLeague(_slot.Session, seed);
}
