/*
 * Checks the players FootballPlayer.generatePlayer makes and what later changes do to them:
 * simulated seasons, weakening by MakeReallyBad and the copying of a career player's five
 * statistics. The tests run over many seeds, setting the shared random generator right before each
 * generated player so that a failing label names a case that can be repeated; Dispose removes the
 * seed. Cases supplies pairs of level and seed, AssertBounds holds the limits common to generation
 * and seasons, and CounterGroups is compared with ExpectedGroups to see which statistics a
 * position owns.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Models.MyPlayer;

namespace ZorEngine20.Tests.Football;

public sealed class FootballPlayerGenerationTests : IDisposable
{
    private const int SeedsPerCase = 60;

    /// <summary>
    /// The numbers 8 and 9 are left out, so the ranges in ExpectedGroups are never asked about
    /// them.
    /// </summary>
    private static readonly int[] Positions = [0, 1, 2, 3, 4, 5, 6, 7, 10, 11, 12, 13, 14, 15, 16];
    private static readonly int[] Levels =
        [SportsPlayer.PLAYER_LEVEL_ROOKIE, SportsPlayer.PLAYER_LEVEL_NORMAL, SportsPlayer.PLAYER_LEVEL_ELITE, SportsPlayer.PLAYER_LEVEL_ALL_STAR];

    public static TheoryData<int> AllPositions => [.. Positions];

    public void Dispose() => RandomExtension.Unseed();

    [Theory]
    [MemberData(nameof(AllPositions))]
    public void A_generated_player_has_the_counters_of_his_position_only_and_ratings_in_bounds(int position)
    {
        foreach (var (level, seed) in Cases())
        {
            RandomExtension.Seed(seed);
            var player = FootballPlayer.generatePlayer("Okonjo", position, level, 0);
            var label = $"position {position}, level {level}, seed {seed}";

            // A generated player belongs to no team yet, which shows as an empty teamId.
            Assert.True((player.Name, player.playerPosition, player.PlayerLevel, player.teamId) == ("Okonjo", position, level, string.Empty), label);
            Assert.True(player.InitialGames > 0 && player.InitialGames == Math.Floor(player.InitialGames), label);
            Assert.True(CounterGroups(player) == ExpectedGroups(position), $"{label}: {CounterGroups(player)}");
            AssertBounds(player, label);
            // Only rookies get potential stars, from 1 to 5; the other levels must show exactly 0.
            Assert.True(level == SportsPlayer.PLAYER_LEVEL_ROOKIE ? player.Potential is >= 1 and <= 5 : player.Potential == 0, label);
            if (level == SportsPlayer.PLAYER_LEVEL_ALL_STAR && ExpectedGroups(position).Lines)
            {
                // Adding the offensive and defensive ratings lets one check serve both sides of
                // the line: where one of the two is zero, the sum is the other. The weaker of
                // passing and running must reach 85.
                Assert.True(Math.Min(player.offensiveLinePassingRating + player.defensiveLinePassingRating, player.offensiveLineRunningRating + player.defensiveLineRunningRating) >= 85, label);
            }
        }
    }

    [Fact]
    public void A_given_coefficient_replaces_the_levels_own()
    {
        for (var seed = 0; seed < SeedsPerCase; seed++)
        {
            RandomExtension.Seed(seed);

            // The last argument is the coefficient; the tests that pass 0 leave it to the level.
            // Here 2 × 12 × 2 is 48, and 48 × 0.85 = 40.8 and 48 × 1.15 = 55.2 bound the games.
            var lineman = FootballPlayer.generatePlayer("Brask", FootballPlayer.POSITION_TACKLE, SportsPlayer.PLAYER_LEVEL_NORMAL, 2.0);

            // 2 × 12 × 2 × [0.85, 1.15] games, and every line draw of 55 or more doubled past the cap.
            Assert.InRange(lineman.InitialGames, 40, 55);
            Assert.Equal((99, 99), (lineman.offensiveLinePassingRating, lineman.offensiveLineRunningRating));
        }
    }

    [Fact]
    public void Ratings_line_ratings_and_prices_stay_in_bounds_over_many_simulated_seasons()
    {
        for (var seed = 0; seed < 400; seed++)
        {
            RandomExtension.Seed(seed);
            // Fifteen positions and four levels share no factor, so 60 seeds in a row meet each
            // pair once, and 400 seeds go through them all at least six times. Seed 17, for
            // example, takes the third position and the second level.
            var player = FootballPlayer.generatePlayer("Vell", Positions[seed % Positions.Length], Levels[seed % Levels.Length], 0);
            if (seed % 7 == 0)
            {
                // The id is set after generation, so the player keeps ordinary generated counters
                // and is a legend only for the seasons that follow.
                player.UniqueId = "legend_vell";
            }

            for (var season = 0; season < 8; season++)
            {
                var levelBefore = player.PlayerLevel;
                PlayASeason(player);
                // The argument is true in the fourth and eighth season, so both branches run
                // within one player's career.
                player.UpdatePlayerAfterSeason(season % 4 == 3);

                var label = $"seed {seed}, season {season}";
                AssertBounds(player, label);
                // A level may rise or stay over a season, but not fall, even after a season with
                // no games.
                Assert.True(player.PlayerLevel >= levelBefore, label);
                Assert.InRange(player.GetPlayerPriceForTrade(), 1, 40);
            }
        }
    }

    [Theory]
    [InlineData(FootballPlayer.POSITION_QUATERBACK)]
    [InlineData(FootballPlayer.POSITION_HALFBACK)]
    [InlineData(FootballPlayer.POSITION_FULLBACK)]
    [InlineData(FootballPlayer.POSITION_WIDE_RECEIVER)]
    [InlineData(FootballPlayer.POSITION_TIGHT_END)]
    public void A_weakened_fill_in_is_rated_60_or_less_with_line_ratings_of_50_or_less(int position)
    {
        for (var seed = 0; seed < SeedsPerCase; seed++)
        {
            RandomExtension.Seed(seed);
            // An all-star with a coefficient of 1.3 starts far above the target, so the weakening
            // has a long way to go. The training bonus runs from 0 to 5 with the seed, and the
            // limit of 60 must hold with each of them.
            var player = FootballPlayer.generatePlayer("Fill", position, SportsPlayer.PLAYER_LEVEL_ALL_STAR, 1.3);
            player.TrainingBonus = seed % 6;

            player.MakeReallyBad();

            Assert.InRange(player.GetPlayerRating(), 50, 60);
            Assert.InRange(Math.Max(player.offensiveLinePassingRating, player.offensiveLineRunningRating), 0, 50);
        }
    }

    /// <summary>
    /// Generated passers gain 13.6 to 15.7 yards a completion (14.66, 7 % either way), whatever their level: at the
    /// common amplitude the best reached 17 and threw for 5,800 yards and more behind a team that passed a lot.
    /// </summary>
    [Fact]
    public void A_generated_passer_gains_13_and_a_half_to_16_yards_a_completion()
    {
        foreach (var (level, seed) in Cases())
        {
            RandomExtension.Seed(seed);
            var passer = FootballPlayer.generatePlayer("Arc", FootballPlayer.POSITION_QUATERBACK, level, 0);

            // 14.66 less and plus 7 % is 13.63 and 15.69; the bounds leave about a tenth on either
            // side for yards and completions kept as whole numbers.
            Assert.InRange(passer.getPassingYardsAverage(), 13.5, 15.8);
        }
    }

    /// <summary>
    /// A weakened passer still throws: lowering his completions alone raised the long-pass half of his rating (the
    /// same yards over fewer completions), so the loop ran the completions below zero, and a fill-in who had to start
    /// completed next to nothing.
    /// </summary>
    [Theory]
    [InlineData(SportsPlayer.PLAYER_LEVEL_ROOKIE, 0.85)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_NORMAL, 0)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_ALL_STAR, 1.3)]
    public void A_weakened_passer_keeps_a_weak_but_real_completion_rate(int level, double coeff)
    {
        for (var seed = 0; seed < SeedsPerCase; seed++)
        {
            RandomExtension.Seed(seed);
            var player = FootballPlayer.generatePlayer("Fill", FootballPlayer.POSITION_QUATERBACK, level, coeff);
            player.TrainingBonus = seed % 6;
            // Read before the weakening, which changes the counters behind it. It is the ceiling
            // afterwards: fewer completions must not leave him with more yards for each.
            var yardsPerCompletion = player.getPassingYardsAverage();

            player.MakeReallyBad();

            var label = $"seed {seed}: {player.careerPassingMade} of {player.careerPassingAttempts} for {player.careerPassingTotalYards} yards";
            Assert.True(player.GetPlayerRating() <= 60, label);
            Assert.True(player.careerPassingMade > 0 && player.careerPassingTotalYards > 0, label);
            // The cast is needed because a division of two int counters would give 0 for any rate
            // below one.
            Assert.InRange((double)player.careerPassingMade / player.careerPassingAttempts, 0.15, 0.45);
            Assert.InRange(player.getPassingYardsAverage(), 9.9, yardsPerCompletion);
        }
    }

    [Fact]
    public void Weakening_a_legend_ends_and_only_caps_his_line_ratings()
    {
        RandomExtension.Seed(3);
        var legend = FootballPlayer.generatePlayer("Orm", FootballPlayer.POSITION_QUATERBACK, SportsPlayer.PLAYER_LEVEL_ALL_STAR, 1.3);
        // A legend still rates 93 or more after the call, so a loop that waited for his rating to
        // reach 60 would never end. His completions must therefore stay untouched.
        legend.UniqueId = "legend_orm";
        var completions = legend.careerPassingMade;

        legend.MakeReallyBad();

        Assert.Equal(completions, legend.careerPassingMade);
        // The cap only lowers, so both values are exactly 50 just because this seed's ratings
        // start at 50 or above.
        Assert.Equal((50, 50), (legend.offensiveLinePassingRating, legend.offensiveLineRunningRating));
        Assert.True(legend.GetPlayerRating() >= 93);
    }

    [Fact]
    public void Weakening_a_lineman_or_a_defender_caps_every_line_rating_at_50()
    {
        var player = new FootballPlayer
        {
            playerPosition = FootballPlayer.POSITION_CORNER_BACK,
            offensiveLinePassingRating = 70,
            offensiveLineRunningRating = 30,
            defensiveLinePassingRating = 88,
            defensiveLineRunningRating = 51,
            careerReceivingReceptions = 40,
        };

        player.MakeReallyBad();

        // The cap is an upper limit and not a new value: 70, 88 and 51 become 50, while 30 stays
        // 30. The receptions show that a defender's other counters are left alone.
        Assert.Equal((50, 30, 50, 50, 40), (player.offensiveLinePassingRating, player.offensiveLineRunningRating, player.defensiveLinePassingRating, player.defensiveLineRunningRating, player.careerReceivingReceptions));
    }

    [Fact]
    public void The_franchise_players_statistics_become_a_receivers_counters()
    {
        var player = new FootballPlayer { playerPosition = FootballPlayer.POSITION_HALFBACK, careerRushingAttempts = 10, careerPassingMade = 7 };

        player.UpdateFromFranchisePlayer(new MyFranchisePlayer { Stat1 = 50, Stat2 = 50, Stat3 = 51, Stat4 = 34, Stat5 = 77 });

        // The receiving counters are filled although he had none before. Rushing yards come from
        // the attempts he already has, 10 at 4 yards each, and his 7 completions stay.
        Assert.Equal((100, 64, 1150, 40, 7), (player.careerReceivingTargets, player.careerReceivingReceptions, player.careerReceivingYards, player.careerRushingYards, player.careerPassingMade));
    }

    [Fact]
    public void The_franchise_players_statistics_become_a_passers_counters()
    {
        var passer = new FootballPlayer
        {
            playerPosition = FootballPlayer.POSITION_QUATERBACK,
            careerPassingAttempts = 400,
            careerRushingAttempts = 40,
            InitialGames = 10,
            SeasonGames = 2,
        };

        passer.UpdateFromFranchisePlayer(50, 50, 1, 1, 9);

        // 0.6891 × 400, 14.960 × 275, 2 × 40 and 12 games × 4.9596.
        Assert.Equal((275, 4113, 80, 59, 0), (passer.careerPassingMade, passer.careerPassingTotalYards, passer.careerRushingYards, passer.careerPassingSacks, passer.careerReceivingTargets));
    }

    /// <summary>
    /// Shifting the seeds by a thousand for each level keeps the levels from sharing the same
    /// draws. One pass gives 4 × 60 = 240 pairs.
    /// </summary>
    private static IEnumerable<(int Level, int Seed)> Cases() =>
        Levels.SelectMany(level => Enumerable.Range(0, SeedsPerCase).Select(seed => (level, seed + (level * 1000))));

    /// <summary>
    /// A rating has a floor of 50, while a line rating may be 0, as for positions that don't play
    /// on a line. The price has only a lower limit here.
    /// </summary>
    private static void AssertBounds(FootballPlayer player, string label)
    {
        Assert.True(player.GetPlayerRating() is >= 50 and <= 99, $"{label}: rating {player.GetPlayerRating()}");
        Assert.True(player.GetPlayerPrice() >= 1, $"{label}: price {player.GetPlayerPrice()}");
        int[] lines = [player.offensiveLinePassingRating, player.offensiveLineRunningRating, player.defensiveLinePassingRating, player.defensiveLineRunningRating];
        Assert.True(lines.All(r => r is >= 0 and <= 99), $"{label}: lines {string.Join(",", lines)}");
    }

    /// <summary>A season's worth of what the league does to a player: games, training, titles, injuries.</summary>
    private static void PlayASeason(FootballPlayer player)
    {
        // Draws are taken in a fixed order, so adding or moving one changes all that follows for
        // the same seed. Passes and receptions go to players of any position and may lose yards,
        // which puts unusual counters under the bounds.
        var games = RandomExtension.NextInt(0, 17);
        for (var game = 0; game < games; game++)
        {
            player.onPassSuccessful(RandomExtension.NextInt(-5, 40));
            player.onReception(RandomExtension.GetRandomBool(), RandomExtension.NextInt(-5, 40));
            player.FinishGame(RandomExtension.GetRandomBool(), new FootballGameStats { TotalPassingYards = RandomExtension.NextInt(0, 400) }, true);
        }

        // The die is rolled before CanTrain is asked, so the roll is used up whether or not he can
        // train. TrainPlayer is called only after CanTrain agrees.
        if (RandomExtension.RollD100() <= 30 && player.CanTrain(SportsTrainingType.Stat1))
        {
            player.TrainPlayer(SportsTrainingType.Stat1);
        }

        if (RandomExtension.RollD100() <= 20 && player.CanTrain(SportsTrainingType.Stat2))
        {
            player.TrainPlayer(SportsTrainingType.Stat2);
        }

        if (RandomExtension.RollD100() <= 10)
        {
            player.BecomesAllStar();
        }

        if (RandomExtension.RollD100() <= 3)
        {
            player.AddTitle(FootballPlayer.TITLE_PLAYER_MVP);
        }

        if (RandomExtension.RollD100() <= 15)
        {
            player.GetAnInjury(false, 0);
        }

        player.UpgradeLegendaryTiers();
    }

    /// <summary>
    /// One counter stands for its whole group. The tuples are compared by place, so the order here
    /// must match ExpectedGroups.
    /// </summary>
    private static (bool Passing, bool Receiving, bool Rushing, bool Defense, bool Kicking, bool Returns, bool Lines) CounterGroups(FootballPlayer p) =>
        (p.careerPassingAttempts > 0,
            p.careerReceivingTargets > 0,
            p.careerRushingAttempts > 0,
            p.careerDefenseTkl > 0,
            p.careerFgAttempts > 0,
            p.careerPuntsMade > 0,
            p.offensiveLinePassingRating + p.defensiveLinePassingRating > 0);

    /// <summary>
    /// The ranges overlap on purpose: position 6 owns receiving, rushing and line ratings, position
    /// 3 only rushing and line ratings. Positions 15 and 16 fall outside the line range and must
    /// have no line rating.
    /// </summary>
    private static (bool Passing, bool Receiving, bool Rushing, bool Defense, bool Kicking, bool Returns, bool Lines) ExpectedGroups(int position) =>
        (position == FootballPlayer.POSITION_QUATERBACK,
            position is 1 or 2 or 6 or 7,
            position <= 7,
            position is >= 10 and <= 14,
            position == FootballPlayer.POSITION_KICKER,
            position == FootballPlayer.POSITION_KICKOFF_RETURNER,
            position <= 14);
}
