/*
 * Checks the FootballPlayer methods that turn raw counters into averages, score points, position
 * groups and career decisions. Each test builds its own player, sets just the counters it needs,
 * calls one getter or event method and compares the result or the changed counters. The tables of
 * TheoryData carry delegates: one prepares or plays on the player, another reads the average. No
 * state is shared between tests, so rows can be added or reordered freely.
 */
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Football;

public sealed class FootballPlayerStatisticsTests
{
    /// <summary>
    /// A row holds a label, the setup, the getter and the expected result. The setup fills one
    /// operand of the division and leaves the other at its default of 0, so either the divisor or
    /// the numerator is missing. The result is 0 in these rows except for career passing yards
    /// without completions, where 300 yards over 0 completions reads as 1.
    /// </summary>
    public static TheoryData<string, Action<FootballPlayer>, Func<FootballPlayer, double>, double> AveragesWithoutDivisor => new()
    {
        { "season passing", p => p.seasonPassingMade = 3, p => p.GetSeasonPassingPercentage(), 0 },
        { "passing without completions", p => p.careerPassingAttempts = 10, p => p.GetPassingPercentage(), 0 },
        { "passing yards without completions", p => p.careerPassingTotalYards = 300, p => p.getPassingYardsAverage(), 1 },
        { "season passing yards", p => p.seasonPassingTotalYards = 300, p => p.getSeasonPassingYardsAverage(), 0 },
        { "receiving", p => p.careerReceivingReceptions = 4, p => p.getReceivingPercentage(), 0 },
        { "receiving yards", p => p.careerReceivingYards = 50, p => p.getReceivingAverageYards(), 0 },
        { "season receiving", p => p.seasonReceivingReceptions = 4, p => p.getSeasonReceivingPercentage(), 0 },
        { "season receiving yards", p => p.seasonReceivingYards = 50, p => p.getSeasonReceivingYardsAverage(), 0 },
        { "rushing", p => p.careerRushingYards = 100, p => p.getRushingYardsAverage(), 0 },
        { "season rushing", p => p.seasonRushingYards = 100, p => p.getSeasonRushingAverageYards(), 0 },
        { "field goals", p => p.careerFgMade = 3, p => p.getFieldGoalSuccessPercentage(), 0 },
        { "season field goals", p => p.seasonFgMade = 3, p => p.getSeasonFieldGoalSuccessPercentage(), 0 },
        { "field-goal yards", p => p.careerFgYards = 120, p => p.getFieldGoalYardsAverage(), 0 },
        { "season field-goal yards", p => p.seasonFgYards = 120, p => p.getSeasonFieldGoalYardsAverage(), 0 },
        { "punts without yards", p => p.careerPuntsMade = 5, p => p.getPuntYardsAverage(), 0 },
        { "season punts", p => p.seasonPuntsYards = 200, p => p.GetSeasonPuntYardsAverage(), 0 },
    };

    [Theory]
    [MemberData(nameof(AveragesWithoutDivisor))]
    public void An_average_without_data_gives_its_fixed_value_and_no_bonus(string label, Action<FootballPlayer> data, Func<FootballPlayer, double> average, double expected)
    {
        // Both bonuses are set so that one leaking into an empty average would show. The row with
        // 5 punts and no yards, for instance, would give 5 × 0.5 + 3 / 100 = 2.53 instead of 0.
        var player = new FootballPlayer { PotentialBonus = 5, TrainingBonus = 3 };
        data(player);

        // Exact comparison of doubles works here because the fixed values 0 and 1 are returned
        // without rounding. Assert.True is used since it takes the label as its failure message.
        Assert.True(expected == average(player), label);
    }

    /// <summary>
    /// The expected numbers come from potential 5 and training 3. Passing is 600 / 1000 + 5 / 250 +
    /// 3 / 100 = 0.6 + 0.02 + 0.03 = 0.65, and receiving is 0.7 + 0.025 + 0.03 = 0.755. Punts work
    /// in yards, so potential weighs far more: 25 + 2.5 + 0.03 = 27.53. The last two rows show
    /// plain quotients, 3 / 4 and 130 / 10, which the bonuses leave alone.
    /// </summary>
    public static TheoryData<string, Action<FootballPlayer>, Func<FootballPlayer, double>, double> AveragesWithBonuses => new()
    {
        { "passing: + potential / 250 + training / 100", p => (p.careerPassingMade, p.careerPassingAttempts) = (600, 1000), p => p.GetPassingPercentage(), 0.65 },
        { "receiving: + potential / 200 + training / 100", p => (p.careerReceivingReceptions, p.careerReceivingTargets) = (70, 100), p => p.getReceivingPercentage(), 0.755 },
        { "field goals: + potential / 200 + training / 100", p => (p.careerFgMade, p.careerFgAttempts) = (9, 10), p => p.getFieldGoalSuccessPercentage(), 0.955 },
        { "punts: + potential × 0.5 + training / 100", p => (p.careerPuntsYards, p.careerPuntsMade) = (250, 10), p => p.getPuntYardsAverage(), 27.53 },
        { "season passing has no bonus", p => (p.seasonPassingMade, p.seasonPassingAttempts) = (3, 4), p => p.GetSeasonPassingPercentage(), 0.75 },
        { "yards per completion", p => (p.careerPassingTotalYards, p.careerPassingMade) = (130, 10), p => p.getPassingYardsAverage(), 13 },
    };

    [Theory]
    [MemberData(nameof(AveragesWithBonuses))]
    public void Career_percentages_add_the_potential_and_training_bonuses(string label, Action<FootballPlayer> data, Func<FootballPlayer, double> average, double expected)
    {
        var player = new FootballPlayer { PotentialBonus = 5, TrainingBonus = 3 };
        data(player);

        // Sums such as 0.6 + 0.02 + 0.03 have no exact binary form, so the comparison allows a
        // difference below 1e-12, far smaller than any bonus under test.
        Assert.True(Math.Abs(expected - average(player)) < 1e-12, $"{label}: {average(player)}");
    }

    /// <summary>
    /// The last number is the change in score, not the final score. Some events depend on the
    /// position: a sack costs a quarterback 25 but gives a halfback 10. The catch rows agree with
    /// halving the yards and cutting toward zero, so 7 yards give 3 and a loss of 5 gives -2, and a
    /// drop of 7 yards takes away the 3 that the catch would have given.
    /// </summary>
    public static TheoryData<string, int, Action<FootballPlayer>, int> GameScoreEvents => new()
    {
        { "a quarterback sacked", FootballPlayer.POSITION_QUATERBACK, p => p.onSack(), -25 },
        { "a back sacked", FootballPlayer.POSITION_HALFBACK, p => p.onSack(), 10 },
        { "a quarterback intercepted", FootballPlayer.POSITION_QUATERBACK, p => p.onPassInterception(), -50 },
        { "a cornerback intercepting", FootballPlayer.POSITION_CORNER_BACK, p => p.onPassInterception(), 20 },
        { "a completion of 11 yards", FootballPlayer.POSITION_QUATERBACK, p => p.onPassSuccessful(11), 3 },
        { "a catch of 7 yards", FootballPlayer.POSITION_WIDE_RECEIVER, p => p.onReception(true, 7), 3 },
        { "a drop of 7 yards", FootballPlayer.POSITION_WIDE_RECEIVER, p => p.onReception(false, 7), -3 },
        { "a catch for a loss of 5", FootballPlayer.POSITION_WIDE_RECEIVER, p => p.onReception(true, -5), -2 },
        { "a touchdown pass", FootballPlayer.POSITION_QUATERBACK, p => p.onPassForTouchdown(), 25 },
        { "a touchdown catch", FootballPlayer.POSITION_TIGHT_END, p => p.onPassReceivedForTouchdown(), 25 },
        { "a touchdown run", FootballPlayer.POSITION_HALFBACK, p => p.onRushTouchdown(), 25 },
        { "a sack made", FootballPlayer.POSITION_DEFENSIVE_END, p => p.onSackMade(), 0 },
        { "a tackle", FootballPlayer.POSITION_LINEBACKER, p => p.OnDefenseTackle(), 0 },
        { "a coaching bonus", FootballPlayer.POSITION_SAFETY, p => p.ApplyCoachingBonus(-4), -4 },
    };

    [Theory]
    [MemberData(nameof(GameScoreEvents))]
    public void Each_game_event_moves_the_game_score_by_its_points(string label, int position, Action<FootballPlayer> play, int expected)
    {
        // Starting at 7 rather than 0 proves that the event adds to the score: a method that
        // assigned its points would give -25 for the sacked quarterback, where -18 is expected.
        // For the rows worth 0 the 7 must survive.
        var player = new FootballPlayer { playerPosition = position, lastGameScore = 7 };

        play(player);

        Assert.True(7 + expected == player.lastGameScore, $"{label}: {player.lastGameScore}");
    }

    /// <summary>
    /// One call raises the passing and the defensive counter together, whether the player threw the
    /// ball or caught it. The position changes only the points, as the rows for the game score
    /// show. Code that reads either counter must therefore take the position into account.
    /// </summary>
    [Theory]
    [InlineData(FootballPlayer.POSITION_QUATERBACK)]
    [InlineData(FootballPlayer.POSITION_SAFETY)]
    public void An_interception_counts_on_both_interception_counters_of_the_player_it_is_called_for(int position)
    {
        var player = FootballPlayers.At(position);

        player.onPassInterception();

        Assert.Equal((1, 1), (player.seasonPassingInterceptions, player.seasonDefenseInterceptions));
    }

    /// <summary>
    /// The drop of 30 yards raises the targets to 2 but leaves the receptions at 1 and the yards at
    /// 12. The remaining calls check that being sacked and making a sack have separate counters,
    /// while a rushing and a receiving touchdown share SeasonTouchdowns and bring it to 2.
    /// </summary>
    [Fact]
    public void Catches_and_drops_count_targets_but_only_catches_count_yards()
    {
        var receiver = FootballPlayers.At(FootballPlayer.POSITION_WIDE_RECEIVER);

        receiver.onReception(true, 12);
        receiver.onReception(false, 30);
        receiver.onSack();
        receiver.onSackMade();
        receiver.onRushTouchdown();
        receiver.onPassReceivedForTouchdown();

        Assert.Equal((2, 1, 12), (receiver.seasonReceivingTargets, receiver.seasonReceivingReceptions, receiver.seasonReceivingYards));
        Assert.Equal((1, 1, 2), (receiver.seasonPassingSacks, receiver.seasonDefenseSacks, receiver.SeasonTouchdowns));
    }

    /// <summary>
    /// ResetLastGamescore adds the score to the season before clearing it: 30 + (-12) = 18, so a
    /// bad game lowers the season total. Clearing first would lose the game's points.
    /// </summary>
    [Fact]
    public void The_weekly_vote_banks_the_game_score_into_the_season()
    {
        var player = new FootballPlayer { lastGameScore = -12, SeasonGamescore = 30 };

        player.ResetLastGamescore();

        Assert.Equal((0, 18), (player.lastGameScore, player.SeasonGamescore));
    }

    /// <summary>
    /// Career interceptions thrown win whenever they are above 0, and the caught ones are read only
    /// when none were thrown. With 4 thrown and 9 caught the result is 4, not 9 and not the sum of
    /// 13.
    /// </summary>
    [Theory]
    [InlineData(4, 9, 4)]
    [InlineData(0, 9, 9)]
    [InlineData(0, 0, 0)]
    public void Passing_interceptions_fall_back_on_caught_ones(int thrown, int caught, int expected)
    {
        var player = new FootballPlayer { careerPassingInterceptions = thrown, careerDefenseInterceptions = caught };

        Assert.Equal(expected, player.getPassingInterceptions());
    }

    /// <summary>
    /// The career counter does not yet include the running season, so the getter adds both: 40 + 3
    /// = 43. A player without a contract reports 0 rather than failing, and afterwards the second
    /// argument of the contract, 7.5, comes back.
    /// </summary>
    [Fact]
    public void Sacks_made_add_the_career_and_the_season_and_a_contract_gives_its_money()
    {
        var player = new FootballPlayer { careerDefenseSacks = 40, seasonDefenseSacks = 3 };

        Assert.Equal(43, player.GetDefenseSacks());
        Assert.Equal(0, player.contractFormatted());
        player.CurrentContract = new SportsContract(2, 7.5, false, false);
        Assert.Equal(7.5, player.contractFormatted());
    }

    /// <summary>
    /// Either counter is enough, so a rookie with his first carry counts as a rusher, and so does a
    /// veteran who has none this season.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(1, 0, true)]
    [InlineData(0, 1, true)]
    public void A_rusher_has_carries_this_season_or_in_his_career(int season, int career, bool expected)
    {
        var player = new FootballPlayer { seasonRushingAttempts = season, careerRushingAttempts = career };

        Assert.Equal(expected, player.isRusher());
    }

    /// <summary>
    /// Codes up to 9 are offensive here and keep their number as index, while the defensive and
    /// special-team codes from 10 upward move down by 2: 10 becomes 8 and 16 becomes 14. Codes 8
    /// and 10 thus give the same index, so the index alone does not identify the code.
    /// </summary>
    [Theory]
    [InlineData(0, true, false, false, 0, "0")]
    [InlineData(7, true, false, false, 7, "7")]
    [InlineData(8, true, false, false, 8, "8")]
    [InlineData(9, true, false, false, 9, "9")]
    [InlineData(10, false, true, false, 8, "10")]
    [InlineData(14, false, true, false, 12, "14")]
    [InlineData(15, false, false, true, 13, "15")]
    [InlineData(16, false, false, true, 14, "16")]
    public void Position_codes_sort_into_units_and_a_dense_index(int position, bool offensive, bool defensive, bool special, int index, string text)
    {
        var player = FootballPlayers.At(position);

        Assert.Equal((offensive, defensive, special, index), (player.isOffensive(), player.isDefensive(), player.isInSpecialTeam(), player.GetPlayerPositionIndex()));
        Assert.True(player.IsPlayingAtPosition(text));
        // The position is matched as text, not parsed as a number: for code 7 the string "07" must
        // not match.
        Assert.False(player.IsPlayingAtPosition("0" + text));
        Assert.EndsWith("- position " + text, player.ToString(), StringComparison.Ordinal);
    }

    /// <summary>
    /// The halfback row shows that not being a quarterback does not make an offensive player a
    /// potential receiver.
    /// </summary>
    [Theory]
    [InlineData(FootballPlayer.POSITION_QUATERBACK, true, false)]
    [InlineData(FootballPlayer.POSITION_WIDE_RECEIVER, false, true)]
    [InlineData(FootballPlayer.POSITION_TIGHT_END, false, true)]
    [InlineData(FootballPlayer.POSITION_HALFBACK, false, false)]
    public void Only_wide_receivers_and_tight_ends_are_potential_receivers(int position, bool quarterback, bool receiver)
    {
        var player = FootballPlayers.At(position);

        Assert.Equal((quarterback, receiver), (player.IsQuarterback(), player.isPotentialReceiver()));
    }

    /// <summary>
    /// Games before and during the season are added: at age 32, 30 + 2 = 32 is enough and 30 + 1 =
    /// 31 is not. Age 31 fails even with 200 games. The rookie level is a separate way in, which
    /// holds at age 23 without a single game.
    /// </summary>
    [Theory]
    [InlineData(32, 30, 2, SportsPlayer.PLAYER_LEVEL_NORMAL, true)]
    [InlineData(32, 30, 1, SportsPlayer.PLAYER_LEVEL_NORMAL, false)]
    [InlineData(31, 200, 0, SportsPlayer.PLAYER_LEVEL_ALL_STAR, false)]
    [InlineData(23, 0, 0, SportsPlayer.PLAYER_LEVEL_ROOKIE, true)]
    public void A_player_is_ready_to_retire_when_old_with_32_games_or_still_a_rookie(int age, double initialGames, int seasonGames, int level, bool expected)
    {
        var player = new FootballPlayer { Age = age, InitialGames = initialGames, SeasonGames = seasonGames, PlayerLevel = level };

        Assert.Equal(expected, player.IsReadyForRetirement());
    }

    /// <summary>
    /// Three conditions must hold together: a legend's unique id, no tier taken yet and an
    /// offensive position. Each failing row breaks one of them, and the null id must give false
    /// instead of an exception.
    /// </summary>
    [Theory]
    [InlineData(FootballPlayer.POSITION_QUATERBACK, "legend_a", 0, true)]
    [InlineData(FootballPlayer.POSITION_TIGHT_END, "legend_a", 0, true)]
    [InlineData(FootballPlayer.POSITION_QUATERBACK, "legend_a", 1, false)]
    [InlineData(FootballPlayer.POSITION_LINEBACKER, "legend_a", 0, false)]
    [InlineData(FootballPlayer.POSITION_KICKER, "legend_a", 0, false)]
    [InlineData(FootballPlayer.POSITION_QUATERBACK, null, 0, false)]
    public void Only_offensive_legends_take_a_tier_upgrade(int position, string? uniqueId, int tiers, bool expected)
    {
        var player = new FootballPlayer { playerPosition = position, UniqueId = uniqueId, LegendaryTiers = tiers };

        Assert.Equal(expected, player.CanUpgradeLegendaryTiers());
    }

    /// <summary>
    /// The two rows fix the boundary: a bonus of exactly 5 does not count yet.
    /// </summary>
    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void The_sixth_star_shows_as_a_general_training_above_5(int training, bool expected)
    {
        Assert.Equal(expected, new FootballPlayer { TrainingBonus = training }.HasReceivedSixthStarTraining());
    }
}
