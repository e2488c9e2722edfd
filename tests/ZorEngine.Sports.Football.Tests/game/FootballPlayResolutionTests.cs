/*
 * Resolves single snaps with playNextAction and checks that the result, the players' figures, the
 * team totals, the commentary and the position of the ball agree. Each test builds a match with
 * tuned players, sets the situation, seeds the generator right before the snap and then plays it.
 * The outcome is drawn, so many tests run through a range of seeds, skip the snaps that ended
 * differently and count the rest, to show that the case really came up. Distances are measured to
 * the goal of the team with the ball, so a change of possession turns d into 100 - d.
 */
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Football;

public sealed class FootballPlayResolutionTests : IDisposable
{
    /// <summary>
    /// The seeds are fixed, so a run can be repeated exactly. Several limits below depend on this
    /// number, such as the exact smallest and largest punt, so check them again after changing it
    /// or the order of draws in a play.
    /// </summary>
    private const int Seeds = 200;

    /// <summary>
    /// The seed is static and would otherwise carry over into tests that run later.
    /// </summary>
    public void Dispose() => RandomExtension.Unseed();

    [Fact]
    public void A_65_yard_field_goal_is_never_made_but_counts_an_attempt_gives_the_ball_away_at_the_spot_of_the_kick_and_runs_1_unit()
    {
        for (var seed = 1; seed <= 50; seed++)
        {
            // A perfect record of 40 kicks out of 40, so that only the distance can explain the
            // misses.
            var game = Lineups.Match(p => (p.careerFgAttempts, p.careerFgMade, p.careerFgYards) = (40, 40, 4000));
            var kicker = game.homeTeam.ListPlayers.Single(p => p.playerPosition == FootballPlayer.POSITION_KICKER);
            game.distanceToGoal = 55;
            game.SecondsPlayed = 10;
            var commentary = new RecordingCommentary();
            RandomExtension.Seed(seed);

            var result = game.playNextAction(commentary, Lineups.Kick(FootballGameStrategy.TYPE_FG), Lineups.PlainDefense());

            Assert.Equal((GameDriveResult.TYPE_FG, false, false), (result.actionType, result.isFieldGoal, result.IsSuccess()));
            Assert.Equal((1, 0, 0), (kicker.seasonFgAttempts, kicker.seasonFgMade, game.homeTeamScore));
            Assert.Equal([(kicker, false, 55)], commentary.FieldGoals);
            // The kick is counted as a play of the kicking side although the ball has already
            // changed hands, and the clock moves by 1 unit, from 10 to 11.
            Assert.Equal((FootballGame.TURN_AWAY_TEAM, 11, 1), (game.currentTurn, game.SecondsPlayed, game.homeTeamStats[FootballGame.GAME_STAT_OTHER_PLAYS]));

            // Held seven yards behind the line at the 55: the other team takes over there, 38 yards from its goal.
            Assert.Equal(38, game.distanceToGoal);
        }
    }

    /// <summary>
    /// The kick is held 7 yards behind the line, so from the 30 the other team starts at 100 - 37 =
    /// 63. From the 95 that would be 100 - 102 = -2, which is raised to 1.
    /// </summary>
    [Theory]
    [InlineData(55, 38)]
    [InlineData(30, 63)]
    [InlineData(95, 1)]
    public void A_missed_field_goal_hands_the_ball_over_where_the_kick_was_held(int distanceToGoal, int expected)
    {
        // A kicker who never made a kick misses every one beyond the chip shots.
        var game = Lineups.Match(p => (p.careerFgAttempts, p.careerFgMade, p.careerFgYards) = (0, 0, 0));
        game.distanceToGoal = distanceToGoal;
        RandomExtension.Seed(3);

        var result = game.playNextAction(new RecordingCommentary(), Lineups.Kick(FootballGameStrategy.TYPE_FG), Lineups.PlainDefense());

        Assert.False(result.isFieldGoal);
        Assert.Equal((FootballGame.TURN_AWAY_TEAM, 0, 10, expected), (game.currentTurn, game.driveNumber, game.driveDistance, game.distanceToGoal));
    }

    [Fact]
    public void A_made_field_goal_is_a_score_after_which_the_other_team_starts_48_to_81_yards_from_its_goal()
    {
        var made = 0;
        for (var seed = 1; seed <= 50; seed++)
        {
            var game = Lineups.Match(p => (p.careerFgAttempts, p.careerFgMade, p.careerFgYards) = (40, 40, 4000));
            game.distanceToGoal = 5;
            RandomExtension.Seed(seed);

            // A miss is passed over here, since the ball then goes to another spot. The count
            // after the loop makes sure that this stays rare.
            if (game.playNextAction(new RecordingCommentary(), Lineups.Kick(FootballGameStrategy.TYPE_FG), Lineups.PlainDefense()).isFieldGoal)
            {
                made++;
                Assert.Equal((FootballGame.TURN_AWAY_TEAM, 3), (game.currentTurn, game.homeTeamScore));
                Assert.InRange(game.distanceToGoal, 48, 81);
            }
        }

        // At 95 in 100, about 47 of the 50 kicks should go in; asking for more than 40 leaves room
        // for an unlucky run of seeds.
        Assert.True(made > 40, "A chip shot goes in 95 times in 100.");
    }

    [Theory]
    [InlineData(40, true, 70, 80)]
    [InlineData(10, true, 80, 80)]
    [InlineData(40, false, 70, 80)]
    [InlineData(80, true, 70, 85)]
    public void A_punt_gives_the_receiving_team_the_ball_70_to_85_yards_from_its_goal_without_clock(int distanceToGoal, bool hasPunter, int min, int max)
    {
        var seen = new List<int>();
        for (var seed = 1; seed <= Seeds; seed++)
        {
            // 450 yards on 10 punts give the average of 45 on which the expected figures below
            // rest.
            var game = Lineups.Match(p => (p.careerPuntsYards, p.careerPuntsMade) = (450, 10));
            if (!hasPunter)
            {
                game.homeTeam.ListPlayers.RemoveAll(p => p.playerPosition == FootballPlayer.POSITION_KICKOFF_RETURNER);
            }

            // The punter is the player listed as kickoff returner. With him removed this is null,
            // and the punt must still work and stay within the same limits as from the 40 with
            // him.
            var punter = game.homeTeam.ListPlayers.SingleOrDefault(p => p.playerPosition == FootballPlayer.POSITION_KICKOFF_RETURNER);
            game.distanceToGoal = distanceToGoal;
            var commentary = new RecordingCommentary();
            RandomExtension.Seed(seed);

            var result = game.playNextAction(commentary, Lineups.Kick(FootballGameStrategy.TYPE_PUNT), Lineups.PlainDefense());

            Assert.Equal(GameDriveResult.TYPE_PUNT, result.actionType);
            Assert.Equal((FootballGame.TURN_AWAY_TEAM, 0), (game.currentTurn, game.SecondsPlayed));
            Assert.Equal([game.distanceToGoal], commentary.Punts);
            // A punt is counted for the team that receives it, unlike a field goal, which counts
            // for the side that kicked. The kicking team gets no entry at all.
            Assert.Equal(1, game.visitorTeamStats[FootballGame.GAME_STAT_OTHER_PLAYS]);
            Assert.Empty(game.homeTeamStats);
            if (punter != null)
            {
                // The punter is credited his 45 yards and the spread, before the landing is pushed back to 70; a
                // ball into the end zone is credited to the goal line and is a touchback, the receivers on their 20.
                Assert.Equal(1, punter.seasonPuntsMade);
                Assert.InRange(punter.seasonPuntsYards, Math.Min(35, distanceToGoal), distanceToGoal);
                var touchback = punter.seasonPuntsYards == distanceToGoal;
                // The start for the receivers is at most 75, then moved by how far the punt
                // differs from 45, and is at least 70. From the 40 a punt of 38 yards gives 75 - 7
                // = 68, raised to 70; from the 80 one of 52 gives 75 + 7 = 82. From the 10 each
                // punt reaches the end zone, so 80 is the only result.
                Assert.Equal(touchback ? 80 : Math.Max(70, Math.Min(distanceToGoal + 45, 75) + punter.seasonPuntsYards - 45), game.distanceToGoal);
            }

            seen.Add(game.distanceToGoal);
        }

        // Both ends must actually be reached, not merely respected, so this also fails when the
        // spread of the punts becomes narrower.
        Assert.Equal((min, max), (seen.Min(), seen.Max()));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void After_a_sack_the_ball_changes_sides_at_most_once_whether_by_downs_or_by_a_fumble(int down)
    {
        // Even the best rushers win only a few duels in a hundred against a generated line, and a sack is lost as a
        // fumble about once in six: three times the usual seeds give both outcomes often enough to be seen.
        var (sacks, fumbles) = (0, 0);
        for (var seed = 1; seed <= 3 * Seeds; seed++)
        {
            var game = Lineups.Match(tuneVisitor: Lineups.SackingDefense);
            var quarterback = game.homeTeam.ListPlayers[0];
            game.driveNumber = down;
            game.driveDistance = 3;
            game.distanceToGoal = 50;
            var commentary = new RecordingCommentary();
            RandomExtension.Seed(seed);

            var result = game.playNextAction(commentary, Lineups.ShortPass(), Lineups.PlainDefense());
            // The rushers do not get through on each snap; other outcomes say nothing about sacks
            // and are left out.
            if (result.actionType != GameDriveResult.TYPE_SACK)
            {
                continue;
            }

            var fumbled = commentary.Count(nameof(RecordingCommentary.onFumble)) == 1;
            sacks++;
            fumbles += fumbled ? 1 : 0;
            // On fourth down the ball is lost with or without a fumble. When both happen on one
            // snap there must still be just one change, because a second one would hand the ball
            // back and mirror the distance again.
            var ballChanged = down == 3 || fumbled;
            Assert.Equal(ballChanged ? new List<FootballTeam> { game.visitorTeam } : [], commentary.TurnChanges);

            // 4 to 10 yards lost from 50, then mirrored once when the ball changed sides.
            if (ballChanged)
            {
                Assert.InRange(game.distanceToGoal, 40, 46);
            }
            else
            {
                Assert.InRange(game.distanceToGoal, 54, 60);
            }

            Assert.Equal((1, 1), (quarterback.seasonPassingSacks, game.MapHomePlayerAndStats[quarterback.Id].Sacks));
            Assert.Equal((0, 7), (game.HomeTrainingPointsBonus, game.VisitorTrainingPointsBonus));
            Assert.Equal(1, game.homeTeamStats[FootballGame.GAME_STAT_OTHER_PLAYS]);
        }

        // Asks for at least three sacks with a fumble and at least three without, so that neither
        // branch above goes untested.
        Assert.InRange(fumbles, 3, sacks - 3);
    }

    [Fact]
    public void A_catch_on_the_goal_line_first_tries_a_run_and_without_one_scores_a_passing_touchdown()
    {
        var checkedSeeds = 0;
        for (var seed = 1; seed <= Seeds && checkedSeeds < 5; seed++)
        {
            // A first throw from far out tells the catch's yards and that no run followed; the same draws replay the snap on the goal line.
            var probe = Lineups.Match(Lineups.SureOffense);
            // 99 yards leave room for the whole catch, so it is not cut short at the goal line and
            // its full length can be read.
            probe.distanceToGoal = 99;
            RandomExtension.Seed(seed);
            if (probe.playNextAction(new RecordingCommentary(), Lineups.ShortPass(), Lineups.PlainDefense()).actionType != GameDriveResult.TYPE_PASS_SUCCESSFUL)
            {
                continue;
            }

            // The match is new, so the team total holds this one catch and nothing else.
            var yards = probe.homeTeamStats[FootballGame.GAME_STAT_PASSING_YARDS];
            var probeReceiver = Receiver(probe);
            Assert.Equal((0, 0), (probeReceiver.seasonRushingAttempts, probeReceiver.seasonRushingYards));

            var game = Lineups.Match(Lineups.SureOffense);
            // With the distance set to the length of the catch, the same draws put the receiver
            // exactly on the goal line with 0 yards left.
            game.distanceToGoal = yards;
            RandomExtension.Seed(seed);
            var result = game.playNextAction(new RecordingCommentary(), Lineups.ShortPass(), Lineups.PlainDefense());

            var quarterback = game.homeTeam.ListPlayers[0];
            var receiver = Receiver(game);
            Assert.Equal((GameDriveResult.TYPE_PASS_SUCCESSFUL, true), (result.actionType, result.isTouchDown));
            Assert.Equal((1, 1, 1), (quarterback.seasonPassingTouchdown, game.MapHomePlayerAndStats[quarterback.Id].Touchdowns, receiver.seasonReceivedTouchdown));
            // The run that was tried and came to nothing leaves no rushing attempt behind, and the
            // touchdown belongs to the pass alone.
            Assert.Equal((0, 0), (receiver.seasonRushingAttempts, receiver.seasonRushedTouchdown));
            Assert.Equal((7, 7), (game.homeTeamScore, game.HomeTrainingPointsBonus));
            checkedSeeds++;
        }

        Assert.Equal(5, checkedSeeds);
    }

    [Theory]
    [InlineData("run", 1)]
    [InlineData("run", 6)]
    [InlineData("run", 20)]
    [InlineData("pass", 1)]
    [InlineData("pass", 6)]
    [InlineData("pass", 20)]
    public void A_gain_from_close_in_is_booked_called_and_moved_for_no_more_than_the_distance_to_the_goal_line(string play, int distance)
    {
        // Every run that is not stopped is drawn for at least 22 yards and every completion for more than 30, so a
        // touchdown here is nearly always drawn past the goal line.
        var touchdowns = 0;
        for (var seed = 1; seed <= Seeds; seed++)
        {
            var game = Lineups.Match(LongGainer);
            game.distanceToGoal = distance;
            var commentary = new RecordingCommentary();
            RandomExtension.Seed(seed);

            var result = game.playNextAction(commentary, play == "run" ? Lineups.Run(runBonus: 25) : Lineups.ShortPass(), Lineups.PlainDefense());

            // A total that was not booked on this snap has no entry in the team's table, so a
            // missing one is read as 0.
            var passing = game.homeTeamStats.GetValueOrDefault(FootballGame.GAME_STAT_PASSING_YARDS);
            var rushing = game.homeTeam.ListPlayers.Sum(p => p.seasonRushingYards);
            var booked = passing + rushing;
            Assert.True(booked <= distance, $"seed {seed}: {booked} yards booked from the {distance}");
            Assert.Equal(booked, commentary.Gains.Sum(g => g.Yards));
            // A run for a loss counts against the runner but not in the team total, which takes 0
            // instead. That is why the runners' sum is limited here and not in the booked yards
            // above.
            Assert.Equal(Math.Max(0, rushing), game.homeTeamStats.GetValueOrDefault(FootballGame.GAME_STAT_RUSHING_YARDS));
            Assert.Equal((passing, passing), (game.homeTeam.ListPlayers.Sum(p => p.seasonPassingTotalYards), game.homeTeam.ListPlayers.Sum(p => p.seasonReceivingYards)));
            if (result.isTouchDown)
            {
                touchdowns++;
                Assert.Equal(distance, booked);
                Assert.Equal(distance, game.HomeMapPlayerIdAndYards.Values.Max());
                // A completion is drawn for over 30 yards and the longest distance here is 20, so
                // a scoring pass covers the whole way and leaves nothing to a run.
                Assert.Equal(play == "run" ? 0 : distance, game.MapHomePlayerAndStats.Values.Sum(line => line.TotalPassingYards));
            }
            else if (result.actionType != GameDriveResult.TYPE_SACK && game.currentTurn == FootballGame.TURN_HOME_TEAM)
            {
                // The ball lies where the books say it went.
                Assert.Equal(distance - booked, game.distanceToGoal);
            }
        }

        Assert.True(touchdowns > Seeds / 4, $"{touchdowns} touchdowns in {Seeds} snaps");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    [InlineData(20)]
    public void An_interception_from_close_in_books_no_gain_and_the_defense_takes_over_where_the_ball_lies(int distance)
    {
        var intercepted = 0;
        for (var seed = 1; seed <= Seeds; seed++)
        {
            var game = Lineups.Match(p =>
            {
                LongGainer(p);
                // Set after the shared tuning so that this value is the one that counts. Without
                // earlier targets no receiver catches the ball, and a risk of 100 turns each pass
                // that is not caught into an interception.
                p.careerReceivingTargets = 0;
            });
            game.distanceToGoal = distance;
            RandomExtension.Seed(seed);

            if (game.playNextAction(new RecordingCommentary(), Lineups.ShortPass(riskProbability: 100), Lineups.PlainDefense()).actionType != GameDriveResult.TYPE_INTERCEPTION)
            {
                continue;
            }

            intercepted++;
            // The defense gets the ball at the line of scrimmage, with neither the throw nor a
            // return counted: from the 20 it has 80 yards to go, from the 1 it has 99.
            Assert.Equal((FootballGame.TURN_AWAY_TEAM, 100 - distance), (game.currentTurn, game.distanceToGoal));
            Assert.Equal(0, game.homeTeamStats.GetValueOrDefault(FootballGame.GAME_STAT_PASSING_YARDS));
            Assert.All(game.homeTeam.ListPlayers.Concat(game.visitorTeam.ListPlayers), p => Assert.Equal((0, 0, 0), (p.seasonPassingTotalYards, p.seasonReceivingYards, p.seasonRushingYards)));
        }

        Assert.True(intercepted > 0);
    }

    [Theory]
    [InlineData("sack", 99)]
    [InlineData("sack", 95)]
    [InlineData("run", 99)]
    [InlineData("run", 95)]
    public void A_loss_near_the_own_goal_line_leaves_the_ball_at_the_own_1_at_worst(string play, int distance)
    {
        var losses = 0;
        for (var seed = 1; seed <= Seeds; seed++)
        {
            // A risky run loses ten yards on top of the draw; the rushers sack whenever they get through.
            var game = play == "sack" ? Lineups.Match(tuneVisitor: Lineups.SackingDefense) : Lineups.Match();
            // 99 yards from the goal is the team's own 1-yard line, the furthest back the ball may
            // lie. From the 95 a drawn loss of ten is therefore cut to 4, and from the 99 to 0.
            game.distanceToGoal = distance;
            RandomExtension.Seed(seed);

            var result = game.playNextAction(
                new RecordingCommentary(), play == "sack" ? Lineups.ShortPass() : Lineups.Run(riskProbability: 100), Lineups.PlainDefense(malusRun: 10));

            // A runner can be sacked behind the line too: only the play's own loss is looked at.
            if (result.actionType != (play == "sack" ? GameDriveResult.TYPE_SACK : GameDriveResult.TYPE_RUSH_FAILED) || game.currentTurn != FootballGame.TURN_HOME_TEAM)
            {
                continue;
            }

            losses++;
            var loss = game.distanceToGoal - distance;
            Assert.InRange(game.distanceToGoal, distance, 99);
            // The yards to go for a first down grow by the loss after the cut, not by the drawn
            // one, so the line to gain stays where it was. The runner below is charged the same
            // shortened loss.
            Assert.Equal(10 + loss, game.driveDistance);
            if (play == "run")
            {
                Assert.Equal(-loss, game.homeTeam.ListPlayers.Sum(p => p.seasonRushingYards));
            }
        }

        Assert.True(losses > 0);
    }

    /// <summary>
    /// From 1 yard out the catch ends past the goal line instead of on it. No run is tried then,
    /// and each completion has to be a touchdown straight away.
    /// </summary>
    [Fact]
    public void A_catch_beyond_the_goal_line_is_not_carried_on()
    {
        for (var seed = 1; seed <= 50; seed++)
        {
            var game = Lineups.Match(Lineups.SureOffense);
            game.distanceToGoal = 1;
            RandomExtension.Seed(seed);

            var result = game.playNextAction(new RecordingCommentary(), Lineups.ShortPass(), Lineups.PlainDefense());

            if (result.actionType == GameDriveResult.TYPE_PASS_SUCCESSFUL)
            {
                Assert.True(result.isTouchDown);
                Assert.Equal(0, Receiver(game).seasonRushingAttempts);
            }
        }
    }

    [Fact]
    public void Passes_to_receivers_who_were_never_targeted_are_dropped_or_intercepted_never_caught()
    {
        var results = new HashSet<int>();
        for (var seed = 1; seed <= Seeds; seed++)
        {
            var game = Lineups.Match(p =>
            {
                Lineups.SureOffense(p);
                p.careerReceivingTargets = 0;
            });
            RandomExtension.Seed(seed);

            // The low risk of 5 lets uncaught passes end in a drop as well as in an interception;
            // a risk of 100 would leave no drops.
            results.Add(game.playNextAction(new RecordingCommentary(), Lineups.ShortPass(riskProbability: 5), Lineups.PlainDefense()).actionType);
        }

        // The set must match exactly, so neither a catch nor a sack may turn up with any of the
        // seeds. The expected values stand in ascending order to match the sorted results.
        Assert.Equal([GameDriveResult.TYPE_PASS_FAILED, GameDriveResult.TYPE_RECEPTION_FAILED, GameDriveResult.TYPE_INTERCEPTION], results.Order());
    }

    [Fact]
    public void An_interception_turns_the_ball_over_where_it_lies_without_clock_and_pays_the_defense()
    {
        var intercepted = 0;
        for (var seed = 1; seed <= 40; seed++)
        {
            var game = Lineups.Match(p =>
            {
                Lineups.SureOffense(p);
                p.careerReceivingTargets = 0;
            });
            game.distanceToGoal = 30;
            game.SecondsPlayed = 50;
            var commentary = new RecordingCommentary();
            RandomExtension.Seed(seed);

            // Every pass that is not caught is picked off when the play's risk is 100.
            var result = game.playNextAction(commentary, Lineups.ShortPass(riskProbability: 100), Lineups.PlainDefense());
            if (result.actionType != GameDriveResult.TYPE_INTERCEPTION)
            {
                continue;
            }

            intercepted++;
            var quarterback = game.homeTeam.ListPlayers[0];
            var defender = game.visitorTeam.ListPlayers.Single(p => p.seasonDefenseInterceptions == 1);
            // 30 yards out becomes 70 for the other side, and the clock stays at 50.
            Assert.Equal((FootballGame.TURN_AWAY_TEAM, 70, 50), (game.currentTurn, game.distanceToGoal, game.SecondsPlayed));
            Assert.Equal((0, 21), (game.HomeTrainingPointsBonus, game.VisitorTrainingPointsBonus));
            // The defender's -25 is booked while the home team still has the ball, so it lands in
            // the home map, under the id of a visiting player.
            Assert.Equal([new(defender.Id, -25)], game.HomeMapPlayerIdAndYards.ToList());
            Assert.Equal((1, 1), (quarterback.seasonPassingInterceptions, game.MapHomePlayerAndStats[quarterback.Id].Interceptions));
            Assert.Equal(1, Targeted(game).seasonReceivingTargets);
            Assert.Equal(nameof(RecordingCommentary.onInterception), commentary.Events[^1]);

            // The visiting defender stands in the home yard map and is the home side's best when no home player gained more.
            var score = new FootballGameScore();
            score.initFromGame(game);
            // His -25 is the only entry in the home map, so the best player is simply the highest
            // entry there, even when it is negative and belongs to a visitor.
            Assert.Equal(defender.Id, score.GetBestHomePlayer());
        }

        Assert.InRange(intercepted, 10, 40);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void A_run_of_2_yards_fails_for_the_offense_and_succeeds_for_the_defense_and_3_yards_the_reverse(int runBonus)
    {
        // A runner without a record gains exactly the play's bonus unless stopped (0 to 3 yards).
        var seen = new HashSet<int>();
        for (var seed = 1; seed <= 100; seed++)
        {
            var game = Lineups.Match(Lineups.SureOffense);
            RandomExtension.Seed(seed);

            var result = game.playNextAction(new RecordingCommentary(), Lineups.Run(runBonus), Lineups.PlainDefense());

            var yards = game.homeTeam.ListPlayers[1].seasonRushingYards;
            // The offense's result is stored first and the defense's second, both in the list of
            // the team that had the ball.
            var (offense, defense) = (game.HomeStrategiesResults[0], game.HomeStrategiesResults[1]);
            // Yards are whole numbers, so exactly one side succeeds: 2 is not above 2 but is below
            // 3, and with 3 it is the other way round. The type of the result has its own limit,
            // since 1 or 2 yards still count as a run that gained.
            Assert.Equal((yards > 2, yards < 3), (offense.IsSuccess, defense.IsSuccess));
            Assert.Equal(yards > 0 ? GameDriveResult.TYPE_PASS_AND_RUSH : GameDriveResult.TYPE_RUSH_FAILED, result.actionType);
            Assert.Equal(Math.Max(0, yards), game.homeTeamStats[FootballGame.GAME_STAT_RUSHING_YARDS]);
            seen.Add(yards);
        }

        // Both a free run and one stopped for nothing must occur, or the check would cover one
        // side of the limit only.
        Assert.Contains(runBonus, seen);
        Assert.Contains(0, seen);
    }

    [Fact]
    public void A_pass_is_harder_the_stronger_the_defenders_who_beat_their_blockers_even_when_none_sacks()
    {
        var harder = 0;
        for (var seed = 1; seed <= 300; seed++)
        {
            // The same seed is played twice with only the level of the rushers changed, so a
            // different outcome comes from the pressure and not from luck.
            var onTargetAgainstRookies = IsOnTargetAgainstRushersOfLevel(seed, SportsPlayer.PLAYER_LEVEL_ROOKIE);
            var onTargetAgainstStars = IsOnTargetAgainstRushersOfLevel(seed, SportsPlayer.PLAYER_LEVEL_ALL_STAR);

            // The same draws up to the throw: the stronger pressure can only spoil a throw.
            Assert.True(onTargetAgainstRookies || !onTargetAgainstStars, "seed " + seed);
            harder += onTargetAgainstRookies && !onTargetAgainstStars ? 1 : 0;
        }

        Assert.True(harder >= 10, harder + " throws spoiled by the stronger pressure");
    }

    [Fact]
    public void A_missing_offense_play_is_a_run_without_bonus_and_a_missing_defense_play_counters_nothing()
    {
        for (var seed = 1; seed <= 100; seed++)
        {
            var game = Lineups.Match();
            var commentary = new RecordingCommentary();
            RandomExtension.Seed(seed);

            var result = game.playNextAction(commentary, null, null);

            Assert.Contains(result.actionType, new[] { GameDriveResult.TYPE_RUSH_FAILED, GameDriveResult.TYPE_PASS_AND_RUSH, GameDriveResult.TYPE_SACK });
            Assert.Equal(0, commentary.Count(nameof(RecordingCommentary.OnPlayCountered)));
            // A missing play is counted as a rushing play unless the runner is sacked, and then no
            // rushing play is booked.
            Assert.Equal(result.actionType == GameDriveResult.TYPE_SACK ? 0 : 1, game.homeTeamStats.GetValueOrDefault(FootballGame.GAME_STAT_RUSHING_PLAYS));
            // Both sides' results are stored even though neither had a play.
            Assert.Equal(2, game.HomeStrategiesResults.Count);
        }
    }

    [Fact]
    public void A_missing_offense_play_is_countered_by_a_defense_against_the_run()
    {
        var game = Lineups.Match();
        var commentary = new RecordingCommentary();
        RandomExtension.Seed(4);

        // The defense counters running plays and the missing offense play is treated as one, so
        // the counter is announced once.
        game.playNextAction(commentary, null, new FootballGameStrategy { id = "def_run", counter = FootballGameStrategy.TYPE_RUNNING_PLAY });

        Assert.Equal(1, commentary.Count(nameof(RecordingCommentary.OnPlayCountered)));
    }

    /// <summary>
    /// Counts a throw as on target unless it failed as a pass or ended in a sack, so a dropped or
    /// intercepted ball is on target too. The passer completes half his throws, which leaves room
    /// for pressure to tip the balance.
    /// </summary>
    private static bool IsOnTargetAgainstRushersOfLevel(int seed, int level)
    {
        var game = Lineups.Match(
            p => (p.careerPassingAttempts, p.careerPassingMade, p.careerPassingTotalYards) = p.IsQuarterback() ? (100, 50, 1000) : (0, 0, 0),
            p =>
            {
                // Relies on the position numbers running without a gap from defensive end to
                // linebacker; a new position numbered between them would be tuned as well.
                if (p.playerPosition is >= FootballPlayer.POSITION_DEFENSIVE_END and <= FootballPlayer.POSITION_LINEBACKER)
                {
                    (p.defensiveLinePassingRating, p.PlayerLevel) = (99, level);
                }
            });
        RandomExtension.Seed(seed);
        var result = game.playNextAction(new RecordingCommentary(), Lineups.ShortPass(), Lineups.PlainDefense());
        return result.actionType is not (GameDriveResult.TYPE_PASS_FAILED or GameDriveResult.TYPE_SACK);
    }

    /// <summary>The sure offense with a passer whose completions average over 60 yards.</summary>
    private static void LongGainer(FootballPlayer player)
    {
        // The shared tuning goes first so that the passing yards set below are not overwritten by
        // it.
        Lineups.SureOffense(player);
        if (player.IsQuarterback())
        {
            player.careerPassingTotalYards = 5000;
        }
    }

    /// <summary>
    /// Single throws unless exactly one player has one catch, so this may only be called after a
    /// completed pass and also checks that the catch was booked once.
    /// </summary>
    private static FootballPlayer Receiver(FootballGame game) => game.homeTeam.ListPlayers.Single(p => p.seasonReceivingReceptions == 1);

    /// <summary>
    /// Looks for the target instead of the catch, because an intercepted pass leaves no reception
    /// to search for.
    /// </summary>
    private static FootballPlayer Targeted(FootballGame game) => game.homeTeam.ListPlayers.Single(p => p.seasonReceivingTargets == 1);
}
