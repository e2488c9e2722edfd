/*
 * Plays generated hockey clubs against each other under fixed seeds and checks what must hold in
 * any game, instead of exact results. In the large test, Play advances a game one action at a time
 * and compares its state before and after, then BoxScore compares the finished game's lines with
 * its score. Both report broken rules as text, and the test fails at the end with the seeds that
 * broke them. The other tests check single rules: assists, home advantage, a missing goalie, the
 * shot malus and served penalties. Random draws come from the source opened last, so a source must
 * be open before clubs are generated.
 */
using ZorEngine20.Models.Game;
using System.Reflection;
using ZorEngine20.Game.Hockey;
using ZorEngine20.Interfaces;
using ZorEngine20.Models.Hockey;

namespace ZorEngine20.Tests.Hockey;

/// <summary>Whole hockey games between generated clubs over many seeds: the clock, the lines, overtime and the box score agree.</summary>
public sealed class HockeyGameInvariantTests
{
    [Fact]
    public void A_thousand_seeded_games_keep_every_rule_of_the_clock_and_the_box_score()
    {
        var broken = new List<string>();
        var (overtimes, longOvertimes, powerPlays) = (0, 0, 0);
        for (var seed = 1UL; seed <= 1000; seed++)
        {
            // The source is opened before the clubs are made, so a seed fixes both the rosters and
            // the game. A reported seed is then enough to replay a failure.
            using var draws = RandomExtension.BeginOwnSource(seed);
            var game = new HockeyGame(HockeyPlayers.Club("Home"), HockeyPlayers.Club("Away"));
            var rules = new List<string>();
            longOvertimes += Play(game, rules);
            overtimes += game.WentToOvertime ? 1 : 0;
            powerPlays += game.HomePowerPlays + game.VisitorPowerPlays;
            rules.AddRange(BoxScore(game));
            broken.AddRange(rules.Select(rule => seed + ": " + rule));
        }

        // Failures are gathered over all seeds and the first 20 are shown, which tells a rule
        // broken everywhere from one broken by a single seed.
        Assert.True(broken.Count == 0, string.Join("\n", broken.Take(20)));
        // Overtime must come in 10 to 40 percent of the thousand games. The check after it makes
        // sure that goalless overtimes and power plays did occur, since otherwise their rules in
        // Play would pass untested.
        Assert.InRange(overtimes, 100, 400);
        Assert.True(longOvertimes > 0 && powerPlays > 0);
    }

    [Fact]
    public void Passers_of_one_drawn_rate_share_the_assists_whatever_their_career_record()
    {
        var passers = Enumerable.Range(0, 4).Select(i => new HockeyPlayer { Name = "P" + i, BaseAssistsPerGame = 0.5, InitialGames = 82 }).ToList();
        // One passer gets a long career record while his drawn rate stays equal to the others'. If
        // the record weighed in, his count would leave the common range.
        passers[0].careerAssists = 400;
        var shooter = new HockeyPlayer { Name = "S", BaseAssistsPerGame = 0.5 };
        var counts = passers.ToDictionary(player => player, _ => 0);
        using var draws = RandomExtension.BeginOwnSource(11);
        for (var shot = 0; shot < 4000; shot++)
        {
            var passer = HockeyGameHelper.GetAssistingPlayer([shooter, .. passers], shooter);
            if (passer != null)
            {
                // The shooter has no entry in the map, so naming him as his own passer would throw
                // here.
                counts[passer]++;
            }
        }

        // With four equal passers, 4000 shots give at most 1000 assists each on average.
        // Unassisted shots lower that, so the range reaches further below 1000 than above.
        Assert.All(counts.Values, count => Assert.InRange(count, 800, 1120));
    }

    [Fact]
    public void Of_two_equal_clubs_the_home_side_wins_more_often()
    {
        var homeWins = 0;
        for (var seed = 1UL; seed <= 1000; seed++)
        {
            // This source drives the game. EqualClub opens and closes its own source for each
            // club, so both clubs are generated apart from the game's draws.
            using var draws = RandomExtension.BeginOwnSource(seed);
            var (home, visitor) = (EqualClub(seed, "Home"), EqualClub(seed, "Away"));
            homeWins += HockeyMatchRunner.PlayWholeGame(home, visitor).WinnerTeam == home ? 1 : 0;
        }

        // Equal clubs without a home advantage would win about 500 of the 1000 at most, so the
        // lower bound of 520 demands a real edge and 600 caps it.
        Assert.InRange(homeWins, 520, 600);
    }

    [Fact]
    public void A_club_without_a_goalie_dresses_its_best_rated_skater_who_faces_every_shot()
    {
        using var draws = RandomExtension.BeginOwnSource(5);
        var home = HockeyPlayers.Club("Home");
        home.ListPlayers.RemoveAll(player => player.IsGoalie());
        // The best skater is picked out before the game, after the goalies are gone, with the same
        // rating the game is expected to choose by.
        var best = home.ListPlayers.MaxBy(player => player.GetPlayerRating())!;

        var game = HockeyMatchRunner.PlayWholeGame(home, HockeyPlayers.Club("Away"));

        Assert.Same(best, game.HomeTeamGoalie);
        var line = game.HomeTeamStats[best.Id];
        Assert.Equal((0, game.VisitorTeamScore), (line.ShotsMade, line.GoalsAgainst));
        Assert.Equal(game.VisitorTeamStats.Values.Sum(other => other.ShotsMade), line.ShotsAgainst);
    }

    [Fact]
    public void A_simulated_game_carries_a_default_config_that_favours_nobody()
    {
        var game = new HockeyGame(HockeyPlayers.Roster(0, 1, 2, 3, 3, 4), HockeyPlayers.Roster(0, 1, 2, 3, 3, 4));

        Assert.NotNull(game.GameConfig);
        Assert.Null(game.GameConfig.UserTeamId);
        Assert.Equal(HockeyGameHelper.DefaultCoachShotMalus, game.CoachShotMalus);
    }

    /// <summary>
    /// Zero is a valid malus and is kept. Infinite, negative and too large values fall back to 2.0,
    /// and so does NaN, which needs care because comparisons with it are false.
    /// </summary>
    [Theory]
    [InlineData(3.5, 3.5)]
    [InlineData(0.0, 0.0)]
    [InlineData(double.NaN, 2.0)]
    [InlineData(double.PositiveInfinity, 2.0)]
    [InlineData(-1.0, 2.0)]
    [InlineData(40.0, 2.0)]
    public void The_remote_shot_malus_is_taken_only_when_finite_and_within_its_range(double remote, double taken)
    {
        Assert.Equal(taken, HockeyGameHelper.CoachShotMalus(RemoteValue.Holding(RemoteConfigKeys.HockeyCoachShotMalus, remote)));
        Assert.Equal(2.0, HockeyGameHelper.CoachShotMalus(null));
    }

    [Fact]
    public void A_served_penalty_brings_the_player_back_only_onto_a_short_line()
    {
        var game = new HockeyGame(HockeyPlayers.Roster(0, 1, 2, 3, 3, 4), HockeyPlayers.Roster(0, 1, 2, 3, 3, 4));
        var wing = game.ListHomeTeamAttackers[0];
        var center = game.ListHomeTeamAttackers[1];
        // Only the wing leaves the ice, while both players are given a penalty. The centre thus
        // serves his while still standing in the line.
        game.ListHomeTeamAttackers.Remove(wing);
        game.AddPenaltyToPlayer(wing, 120, true);
        game.AddPenaltyToPlayer(center, 120, true);

        // Eleven actions are enough for both 120-second penalties to run out.
        for (var tick = 0; tick < 11; tick++)
        {
            game.AddSecondsPlayed(HockeyGameConsts.ACTION_DURATION);
        }

        Assert.Empty(game.ListHomeTeamPenalizedPlayers);
        // The wing returns to a line of two and makes it three. The centre is already in it and
        // must not be added a second time, which the next check confirms.
        Assert.Equal(3, game.ListHomeTeamAttackers.Count);
        Assert.Single(game.ListHomeTeamAttackers, player => player == center);
        Assert.Equal(120, game.HomeTeamStats[wing.Id].Penalties);
    }

    // Plays the game out, checking each possession; returns 1 when an overtime period ended without a goal.
    private static int Play(HockeyGame game, List<string> broken)
    {
        var longOvertime = 0;
        while (!game.IsFinished)
        {
            // All of this is read before the action, because each rule below compares it with the
            // state afterwards.
            var (quarter, penalized, powerPlays, scores) = (game.CurrentQuarter, PenalizedCounts(game), (game.HomePowerPlays, game.VisitorPowerPlays), (game.HomeTeamScore, game.VisitorTeamScore));
            var text = game.PlayNextAction();
            var after = PenalizedCounts(game);
            var gained = (game.HomePowerPlays - powerPlays.HomePowerPlays, game.VisitorPowerPlays - powerPlays.VisitorPowerPlays);
            // The sign tells who has the man advantage: 1 when the visitors have more players
            // penalized, so the home side is ahead, and -1 the other way round. Going from 0 to 1
            // visitor penalized turns 0 into 1 and must raise the home count; a second visitor
            // penalty keeps the sign at 1 and demands nothing.
            var (before, now) = (Math.Sign(penalized.Visitor - penalized.Home), Math.Sign(after.Visitor - after.Home));
            if (now != before && now != 0)
            {
                Check(broken, now > 0 ? gained.Item1 > 0 : gained.Item2 > 0, "a man advantage began without a power play");
            }

            // Power plays may rise only in an action that changes the number of penalized players,
            // and by no more than two in total.
            Check(broken, (gained == (0, 0) || after != penalized) && gained.Item1 + gained.Item2 <= 2, "a power play without a penalty called or served");
            if (game.IsFinished)
            {
                Check(broken, game.HomeTeamScore != game.VisitorTeamScore, "the game ended tied");
                var goal = (game.HomeTeamScore, game.VisitorTeamScore) != scores;
                // An overtime game must end in the very action that scored: the score changed, the
                // text is the goal's, and the margin is one.
                Check(broken, !game.WentToOvertime || (goal && text == HockeyGame.GoalText && Math.Abs(game.HomeTeamScore - game.VisitorTeamScore) == 1), "an overtime did not end on its goal");
                continue;
            }

            // Further overtimes keep the same period number, so a new one shows only by the clock
            // standing at 0 after an action that began in overtime.
            if (quarter == HockeyGame.OvertimePeriod && game.secondsPlayed == 0 && game.CurrentQuarter == HockeyGame.OvertimePeriod)
            {
                longOvertime = 1;
                Check(broken, game.HomeTeamScore == game.VisitorTeamScore, "an overtime period ended with a goal and play went on");
            }

            Check(broken, game.CurrentQuarter is >= 1 and <= HockeyGame.OvertimePeriod, "period " + game.CurrentQuarter);
            Check(broken, game.CurrentQuarter < HockeyGame.OvertimePeriod || game.HomeTeamScore == game.VisitorTeamScore, "overtime went on after a goal");
            // The expected lines follow from the clock after the action, and both teams must
            // change at the same moments.
            var line = LineAt(HockeyGameConsts.ForwardLineChanges, game.secondsPlayed);
            var pair = LineAt(HockeyGameConsts.DefenseLineChanges, game.secondsPlayed);
            Check(broken, (game.currentHomeOffenseLine, game.currentVisitorOffenseLine, game.currentHomeDefenseLine, game.currentVisitorDefenseLine) == (line, line, pair, pair), "lines at " + game.secondsPlayed);
        }

        return longOvertime;
    }

    /// <summary>
    /// The rules are produced lazily, so the game must be finished before the result is enumerated.
    /// Each side is checked against the other in turn, which covers rules such as faceoffs in both
    /// directions.
    /// </summary>
    private static IEnumerable<string> BoxScore(HockeyGame game)
    {
        foreach (var home in new[] { true, false })
        {
            var side = home ? "home" : "visitor";
            var lines = game.GetTeamGameStats(home);
            var other = game.GetTeamGameStats(!home);
            var score = home ? game.HomeTeamScore : game.VisitorTeamScore;
            var against = home ? game.VisitorTeamScore : game.HomeTeamScore;
            var goalie = home ? game.HomeTeamGoalie! : game.VisitorTeamGoalie!;
            // A goalie without a line counts as one with zeros, so a missing line is reported only
            // if the other side shot or scored.
            var goalieLine = lines.GetValueOrDefault(goalie.Id) ?? new HockeyGameStats();
            if (lines.Values.Sum(line => line.Goals) != score)
            {
                yield return side + ": the lines' goals are not the score";
            }

            // A goal has at most one assist, and may have none.
            if (lines.Values.Sum(line => line.Assists) > score)
            {
                yield return side + ": more assists than goals";
            }

            if (goalieLine.ShotsAgainst != goalieLine.Saves + goalieLine.GoalsAgainst || goalieLine.GoalsAgainst != against)
            {
                yield return side + ": the goalie's shots against are not his saves and the goals he let in";
            }

            if (lines.Values.Count(line => line.ShotsAgainst > 0) > 1)
            {
                yield return side + ": more than one goalie faced shots";
            }

            if (lines.Values.Sum(line => line.FaceoffWins) != other.Values.Sum(line => line.FaceoffLosses))
            {
                yield return side + ": faceoff wins are not the other side's losses";
            }

            if (other.Values.Sum(line => line.ShotsMade) != goalieLine.ShotsAgainst)
            {
                yield return side + ": the other side's shots are not the goalie's shots against";
            }
        }
    }

    // The same seed draws the same roster: two clubs that differ only in which one is at home.
    private static HockeyTeam EqualClub(ulong seed, string name)
    {
        // The multiplied seed differs from the game's own, so the rosters and the game do not run
        // on the same draws.
        using var draws = RandomExtension.BeginOwnSource(seed * 7919);
        return HockeyPlayers.Club(name);
    }

    private static (int Home, int Visitor) PenalizedCounts(HockeyGame game) => (game.ListHomeTeamPenalizedPlayers.Count, game.ListVisitorTeamPenalizedPlayers.Count);

    private static int LineAt(IReadOnlyList<int> changes, int second) => changes.Count(change => change <= second) - 1;

    /// <summary>
    /// Records the broken rule instead of throwing, so the game plays on and can report others.
    /// </summary>
    private static void Check(List<string> broken, bool holds, string rule)
    {
        if (!holds)
        {
            broken.Add(rule);
        }
    }

    /// <summary>A remote configuration that holds one number; every other call answers its default.</summary>
    public class RemoteValue : DispatchProxy
    {
        private string _key = string.Empty;
        private double _value;

        public static IAnalyticsSender Holding(string key, double value)
        {
            // The created object both implements the interface and derives from RemoteValue, which
            // is why it can be cast back to set its fields. DispatchProxy needs this class to be
            // unsealed and to have a parameterless constructor.
            var sender = DispatchProxy.Create<IAnalyticsSender, RemoteValue>();
            ((RemoteValue)(object)sender)._key = key;
            ((RemoteValue)(object)sender)._value = value;
            return sender;
        }

        /// <summary>
        /// A different key gets the caller's own fallback. Other calls returning a value type need
        /// a real default, since null can't be unboxed; void counts as a value type in reflection
        /// and can't be created, so it is excluded and gets null.
        /// </summary>
        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args) =>
            targetMethod?.Name == nameof(IAnalyticsSender.GetRemoteConfigDouble) && args is [string key, double fallback]
                ? key == _key ? _value : fallback
                : targetMethod?.ReturnType is { IsValueType: true } type && type != typeof(void) ? Activator.CreateInstance(type) : null;
    }
}
