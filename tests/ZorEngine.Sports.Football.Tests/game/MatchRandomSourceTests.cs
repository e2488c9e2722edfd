/*
 * Compares matches played from equal seeds: alone against disturbed by a second thread, the runner
 * against a hand-written loop of play calls and snaps, and a league's days against their repeat.
 * The private Play method sends a match through the runner and returns its plays, score,
 * statistics and the count of foreign draws. The remaining tests use the generator directly,
 * through Seed and BeginOwnSource, whose scope must be disposed before the thread draws from its
 * former source again. The seed is static state that outlives a test, so Dispose removes it.
 */
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Football;

/// <summary>
/// A whole match draws from a generator of its own, seeded by one draw of the shared source: a seeded match is the
/// same match again, whatever other threads draw meanwhile, and the own generator keeps the draws' ranges.
/// </summary>
public sealed class MatchRandomSourceTests : IDisposable
{
    private const int ManyDraws = 50_000;

    public void Dispose() => RandomExtension.Unseed();

    [Theory]
    [InlineData(3)]
    [InlineData(8)]
    [InlineData(31)]
    public void A_seeded_match_is_the_same_match_whatever_another_thread_draws_from_the_shared_source_meanwhile(int seed)
    {
        var alone = Play(seed, disturbed: false);
        var disturbed = Play(seed, disturbed: true);

        // Guards the equalities below, which would prove nothing if the other thread had stood
        // still.
        Assert.True(disturbed.OtherDraws > alone.Plays.Count, "The other thread hardly drew during the match.");
        Assert.Equal(alone.Plays, disturbed.Plays);
        Assert.Equal(alone.Score, disturbed.Score);
        Assert.Equal(alone.Stats, disturbed.Stats);
    }

    // The runner hands its draws and working lists down; the public calls look them up on each snap and play call.
    [Theory]
    [InlineData(4)]
    [InlineData(22)]
    [InlineData(57)]
    public void The_runner_plays_the_match_that_the_public_play_calls_and_snaps_play_on_the_same_source(int seed)
    {
        var run = Play(seed, disturbed: false);

        var game = GeneratedMatches.New(seed);
        var plays = new List<(int Type, int Distance, int Home, int Visitor)>();
        // Opened after the teams are generated, as Play also builds the match before it calls the
        // runner; the shared source has then moved equally far in both runs.
        using (RandomExtension.BeginOwnSource())
        {
            // At a count of MAX_PLAYS one more play is still made, so a match that does not finish
            // stops the loop at MAX_PLAYS + 1.
            while (!game.isFinished && plays.Count <= FootballMatchRunner.MAX_PLAYS)
            {
                // The offense is called before the defense and both before the snap; the calls
                // draw from the same source, so another order would give another match.
                var offense = game.currentOffenseTeam.GetOffensiveStrategy(game.driveNumber, game.driveDistance, game.distanceToGoal, GeneratedMatches.PlayBook.listOffenseStrategies, game.isOvertime);
                var defense = game.currentDefenseTeam.GetDefensiveStrategy(game.driveNumber, game.driveDistance, game.distanceToGoal, GeneratedMatches.PlayBook.listDefenseStrategies);
                var result = game.playNextAction(new RecordingCommentary(), offense, defense);
                plays.Add((result.actionType, game.distanceToGoal, game.homeTeamScore, game.visitorTeamScore));
            }
        }

        Assert.True(plays.Count > 60);
        Assert.Equal(run.Plays, plays);
        Assert.Equal(run.Score, (game.homeTeamScore, game.visitorTeamScore));
    }

    [Fact]
    public async Task A_seeded_league_plays_the_same_days_again_with_the_matches_on_their_own_generators()
    {
        Assert.Equal(await PlayDays(19), await PlayDays(19));
    }

    [Fact]
    public void The_own_generator_of_a_seed_gives_the_same_draws_and_the_thread_gets_its_former_source_back()
    {
        RandomExtension.Seed(17);
        List<int> first;
        using (RandomExtension.BeginOwnSource())
        {
            first = Draws(100, () => RandomExtension.NextInt(0, 1000));
        }

        // Drawn from the former source once the scope is closed. The second round repeats the same
        // steps, so the same number there shows the source back at the same place in its sequence.
        var sharedAfter = RandomExtension.NextInt(0, 1_000_000);

        RandomExtension.Seed(17);
        using (RandomExtension.BeginOwnSource())
        {
            Assert.Equal(first, Draws(100, () => RandomExtension.NextInt(0, 1000)));
        }

        Assert.Equal(sharedAfter, RandomExtension.NextInt(0, 1_000_000));
    }

    [Fact]
    public void The_own_generator_keeps_every_range_and_spreads_its_draws_evenly()
    {
        RandomExtension.Seed(5);
        // Stays open to the end of the method, so all the draws below come from the own generator.
        using var own = RandomExtension.BeginOwnSource();

        // A die of 100 faces comes to about 500 draws of each, so a missing face is no bad luck;
        // the set equality also rejects a 0 or a 101.
        Assert.Equal(Enumerable.Range(1, 100).ToHashSet(), Draws(ManyDraws, RandomExtension.RollD100).ToHashSet());
        // Both ends belong to the range, so equal ends leave a single possible value.
        Assert.All(Draws(1000, () => RandomExtension.NextInt(7, 7)), draw => Assert.Equal(7, draw));
        // The width of this range does not fit in an int. The two checks below look for draws in
        // its lowest and its highest quarter, which 1,000 even draws practically cannot miss.
        var wide = Draws(1000, () => RandomExtension.NextInt(int.MinValue, int.MaxValue));
        Assert.Contains(wide, draw => draw < int.MinValue / 2);
        Assert.Contains(wide, draw => draw > int.MaxValue / 2);
        var units = Enumerable.Range(0, ManyDraws).Select(_ => RandomExtension.NextDouble()).ToList();
        Assert.All(units, unit => Assert.InRange(unit, 0.0, 0.9999999999));

        // Ten buckets of 5,000 expected each: a chi-square over 9 degrees of freedom far beyond 30 is no chance.
        var buckets = Draws(ManyDraws, () => RandomExtension.NextInt(0, 9)).GroupBy(draw => draw).Select(group => group.Count()).ToList();
        var expected = ManyDraws / 10.0;
        // A value never drawn forms no group and would be left out of the sum below, so the number
        // of groups is checked first.
        Assert.Equal(10, buckets.Count);
        // A bucket of 5,100 adds 100 * 100 / 5,000 = 2; ten buckets each off by 100 make 20 and
        // still pass.
        Assert.True(buckets.Sum(count => (count - expected) * (count - expected) / expected) < 30);
        // The mean of 50,000 even draws strays by about 0.0013, so a limit of 0.01 leaves more
        // than seven times that.
        Assert.InRange(units.Average(), 0.49, 0.51);
    }

    // Through the facade, with every save, as the game plays them; the ids are new each time, the results not.
    private static async Task<List<(int Home, int Visitor, int Plays)>> PlayDays(int seed)
    {
        using var slot = new Core.FacadeSlot();
        var season = slot.StartLeague(seed);
        for (var day = 0; day < 3; day++)
        {
            await Core.FacadeSlot.FinishDay(season);
        }

        return Enumerable.Range(0, 3)
            .SelectMany(day => season.getGameDay(day)!.GetListGameScores())
            .Select(game => (game.finalHomeTeamScore, game.finalVisitorTeamScore, game.HomeStrategiesResults.Count))
            .ToList();
    }

    private static List<int> Draws(int count, Func<int> draw) => Enumerable.Range(0, count).Select(_ => draw()).ToList();

    private static Played Play(int seed, bool disturbed)
    {
        var game = GeneratedMatches.New(seed);
        var plays = new List<(int Type, int Distance, int Home, int Visitor)>();
        var otherDraws = 0L;
        using var stop = new CancellationTokenSource();
        Thread? other = null;
        FootballMatchRunner.PlayWholeMatch(game, GeneratedMatches.PlayBook, new RecordingCommentary(), (_, result) =>
        {
            plays.Add((result.actionType, game.distanceToGoal, game.homeTeamScore, game.visitorTeamScore));
            if (!disturbed)
            {
                return;
            }

            // Started once the match has drawn its seed; each play then waits for the other thread to draw again.
            if (other == null)
            {
                // The new thread opens no source of its own, so it draws from the shared one.
                other = new Thread(() =>
                {
                    while (!stop.IsCancellationRequested)
                    {
                        RandomExtension.NextDouble();
                        Interlocked.Increment(ref otherDraws);
                    }
                });
                other.Start();
            }

            // Read after the thread was started, so the wait ends only on a further draw. The time
            // limit keeps a stalled thread from hanging the test.
            var seen = Interlocked.Read(ref otherDraws);
            SpinWait.SpinUntil(() => Interlocked.Read(ref otherDraws) > seen, TimeSpan.FromSeconds(5));
        });

        // Cancelled before the join, which would otherwise not return, and joined before the count
        // is read, so that the count is final and no draw reaches a later test.
        stop.Cancel();
        other?.Join();

        // Visitor keys are mirrored below zero, 4 becoming -5, so that both teams' entries fit in
        // one sorted list without losing their side.
        var stats = game.homeTeamStats.Concat(game.visitorTeamStats.Select(stat => KeyValuePair.Create(-1 - stat.Key, stat.Value))).OrderBy(stat => stat.Key).ToList();
        return new Played(plays, (game.homeTeamScore, game.visitorTeamScore), stats, Interlocked.Read(ref otherDraws));
    }

    /// <summary>
    /// Record equality would compare the two lists by reference, so the tests compare the members
    /// one by one.
    /// </summary>
    private sealed record Played(List<(int Type, int Distance, int Home, int Visitor)> Plays, (int Home, int Visitor) Score, List<KeyValuePair<int, int>> Stats, long OtherDraws);
}
