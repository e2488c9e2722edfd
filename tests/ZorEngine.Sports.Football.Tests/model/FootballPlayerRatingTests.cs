/*
 * Pins the numbers behind a football player's rating: the formula of each position, the limits and
 * bonuses laid over it, and the ratings used in plays, drafts and displays. Players are built with
 * round career totals, often 100 targets or 10 attempts, so that a rate can be read straight from
 * the row. Most expected values sit next to a rounding or clamping edge, so changing a truncation,
 * a cap or the order of steps shows up as a difference of a few points. Injury, training and
 * legend status are then set on the built player to see which of the ratings they reach.
 */
using System.Globalization;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Football;

public sealed class FootballPlayerRatingTests
{
    private const string Legend = "legend_test";

    /// <summary>
    /// The helper rates receiving on a scale that ends near 80, and the player's rating stretches
    /// it: 68 × 1.25 = 85.
    /// </summary>
    [Fact]
    public void A_wide_receiver_with_70_catches_on_100_targets_is_rated_85()
    {
        var receiver = FootballPlayers.Receiver(70);

        Assert.Equal(68, FootballRatingHelper.getReceivingRating(receiver));
        Assert.Equal(85, receiver.GetPlayerRating());
    }

    /// <summary>
    /// The halfback's (68 + 60) / 2 = 64 is stretched by 1.25 to 80. The tight end's 9 yards a
    /// carry would be 108 but stop at 80, so (68 + 80) / 2 × 1.25 = 92.5 is cut to 92. The first
    /// defensive end has 60 from his line ratings and 12 from his sacks. The rows for codes 8 and 9
    /// carry strong statistics on purpose, so their 50 comes from the position and not from missing
    /// data.
    /// </summary>
    public static TheoryData<string, FootballPlayer, int> PositionFormulas => new()
    {
        { "halfback: mean of catching 68 and running 60", Back(FootballPlayer.POSITION_HALFBACK, 70, 5), 80 },
        { "tight end runs at most 80", Back(FootballPlayer.POSITION_TIGHT_END, 70, 9), 92 },
        { "centre: halves of both line ratings", FootballPlayers.Lineman(FootballPlayer.POSITION_CENTER, 81, 80), 80 },
        { "linebacker: halves of both defensive ratings", FootballPlayers.Defender(FootballPlayer.POSITION_LINEBACKER, 71, 90), 80 },
        { "defensive end with a quarter of a sack a game", DefensiveLineman(80, 80, 5, 20), 72 },
        { "defensive end with half a sack a game, capped at 94", DefensiveLineman(96, 96, 10, 20), 94 },
        { "kicker making 9 of 10", new FootballPlayer { playerPosition = FootballPlayer.POSITION_KICKER, careerFgAttempts = 10, careerFgMade = 9 }, 90 },
        { "returner averaging 25 yards", new FootballPlayer { playerPosition = FootballPlayer.POSITION_KICKOFF_RETURNER, careerPuntsMade = 10, careerPuntsYards = 250 }, 87 },
        { "code 8 has no formula", FootballPlayers.Receiver(90).With(p => p.playerPosition = 8), 50 },
        { "code 9 has no formula", FootballPlayers.Lineman(9, 99, 99), 50 },
        { "a player without statistics", FootballPlayers.At(FootballPlayer.POSITION_WIDE_RECEIVER), 50 },
    };

    [Theory]
    [MemberData(nameof(PositionFormulas))]
    public void Each_position_is_rated_by_its_own_formula(string label, FootballPlayer player, int expected)
    {
        // The label is passed as the message because a bare comparison would not say which
        // position failed.
        Assert.True(expected == player.GetPlayerRating(), label);
    }

    /// <summary>
    /// Zero games must skip the sack rate, even with 5 sacks on record, instead of dividing by
    /// zero. The tiny 0.0001 shows the other side: any past play counts, and the huge rate it
    /// yields is held at 94.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 72)]
    [InlineData(5, 0, 72)]
    [InlineData(5, 0.0001, 94)]
    public void A_lineman_without_past_games_is_rated_on_his_line_ratings_alone(int sacks, double games, int expected)
    {
        // 1.5 × 96 × 2 = 288: the sacks term must be exactly 0 (not -1) to keep 72.
        var lineman = DefensiveLineman(96, 96, sacks, games);

        Assert.Equal(expected, lineman.GetPlayerRating());
    }

    /// <summary>
    /// Training is added after the cap. A quarterback trained 0, 3 and 3 has a general level of 2,
    /// so an ordinary 94 becomes 96. A legend adds his tier as well: 93 + 1 + 2 = 96, while 97 + 3
    /// is held at 99. The franchise player skips the cap of 94, so his formula of 99 stands.
    /// </summary>
    [Theory]
    [InlineData(605, 12403, Legend, 0, 0, false, 93)]
    [InlineData(605, 12403, Legend, 1, 3, false, 96)]
    [InlineData(655, 13428, Legend, 0, 0, false, 97)]
    [InlineData(655, 13428, Legend, 1, 3, false, 99)]
    [InlineData(655, 14083, null, 0, 0, false, 94)]
    [InlineData(655, 14083, null, 0, 3, false, 96)]
    [InlineData(655, 14083, "", 0, 0, false, 94)]
    [InlineData(655, 14083, null, 0, 0, true, 99)]
    [InlineData(605, 12403, null, 0, 3, true, 96)]
    public void Legends_are_lifted_to_93_ordinary_players_capped_at_94_and_the_franchise_player_is_not(
        int made, int yards, string? uniqueId, int tiers, int otherTrainings, bool franchise, int expected)
    {
        // Formulas: 605 completions for 12403 yards give 94, 655 for 13428 give 97, 655 for 14083 give 99.
        var passer = FootballPlayers.Quarterback(made, yards);
        passer.UniqueId = uniqueId;
        passer.LegendaryTiers = tiers;
        passer.TrainingBonusStats2 = otherTrainings;
        passer.TrainingBonusStats3 = otherTrainings;
        passer.IsMyFranchisePlayer = franchise;

        Assert.Equal(expected, passer.GetPlayerRating());
    }

    /// <summary>
    /// Trainings the position does not open are left out of both sum and divisor: the centre's 3
    /// and 1 give 2 and his 5 is ignored. The mean is cut, not rounded, so 5, 5 and 4 give 14 / 3 =
    /// 4 and the player can still be trained; at a mean of 5 he cannot.
    /// </summary>
    [Theory]
    [InlineData(FootballPlayer.POSITION_QUATERBACK, 3, 3, 0, 2)]
    [InlineData(FootballPlayer.POSITION_TIGHT_END, 5, 5, 4, 4)]
    [InlineData(FootballPlayer.POSITION_TIGHT_END, 5, 5, 6, 5)]
    [InlineData(FootballPlayer.POSITION_CENTER, 3, 1, 5, 2)]
    [InlineData(FootballPlayer.POSITION_SAFETY, 5, 0, 5, 2)]
    [InlineData(FootballPlayer.POSITION_KICKER, 4, 0, 0, 4)]
    [InlineData(FootballPlayer.POSITION_KICKOFF_RETURNER, 1, 5, 5, 1)]
    [InlineData(8, 2, 5, 5, 2)]
    public void The_general_training_level_is_the_mean_of_the_trainings_the_position_opens(int position, int stat1, int stat2, int stat3, int expected)
    {
        var player = new FootballPlayer { playerPosition = position, TrainingBonus = stat1, TrainingBonusStats2 = stat2, TrainingBonusStats3 = stat3 };

        Assert.Equal(expected, player.GetGeneralTrainingLevel());
        Assert.Equal(expected < 5, player.CanBeTrained());
    }

    [Theory]
    [InlineData(FootballPlayer.POSITION_KICKER, 1)]
    [InlineData(FootballPlayer.POSITION_KICKOFF_RETURNER, 1)]
    [InlineData(9, 1)]
    [InlineData(FootballPlayer.POSITION_GUARD, 2)]
    [InlineData(FootballPlayer.POSITION_CORNER_BACK, 2)]
    [InlineData(FootballPlayer.POSITION_FULLBACK, 3)]
    [InlineData(FootballPlayer.POSITION_WIDE_RECEIVER, 3)]
    public void Each_position_opens_the_first_training_types_only(int position, int openTypes)
    {
        var player = FootballPlayers.At(position);

        // GetValues returns the enum in value order, so comparing with Take checks that the open
        // types are a gapless run from the lowest value, and not just their number.
        var open = Enum.GetValues<SportsTrainingType>().Where(player.HasAccessToTraining).ToList();

        Assert.Equal(Enum.GetValues<SportsTrainingType>().Take(openTypes), open);
    }

    /// <summary>
    /// Training joins the rating before the halving. For a run play 95 + 3 = 98 and half is 49; for
    /// a pass play 40 + 1 = 41 and half is cut to 20. A healthy legend adds his tier for 99. The
    /// floor of 90 comes after the halving, so it lifts an injured legend's 49 back to 90.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, 98)]
    [InlineData(false, true, false, 49)]
    [InlineData(false, true, true, 98)]
    [InlineData(true, false, false, 99)]
    [InlineData(true, true, false, 90)]
    public void The_blocking_rating_of_a_run_play_halves_when_injured_and_a_legend_keeps_90(bool legendary, bool injured, bool ignoreInjuries, int expected)
    {
        var blocker = FootballPlayers.Lineman(FootballPlayer.POSITION_GUARD, 40, 95);
        // The two trainings differ so that a mix-up shows: the first belongs to the run rating,
        // the second to the pass rating.
        blocker.TrainingBonus = 3;
        blocker.TrainingBonusStats2 = 1;
        blocker.UniqueId = legendary ? Legend : null;
        blocker.LegendaryTiers = legendary ? 1 : 0;
        blocker.InjuryDays = injured ? 2 : 0;

        Assert.Equal(expected, blocker.GetOffensiveRatingForPlay(true, ignoreInjuries));
        Assert.Equal(legendary ? 90 : (injured && !ignoreInjuries ? 20 : 41), blocker.GetOffensiveRatingForPlay(false, ignoreInjuries));
    }

    /// <summary>
    /// His three tiers would show as 98 on the run side if they were added; it stays 95. The pass
    /// side's 60 is raised to the floor of 90.
    /// </summary>
    [Fact]
    public void A_legendary_defender_adds_no_tiers_but_keeps_90()
    {
        var defender = FootballPlayers.Defender(FootballPlayer.POSITION_SAFETY, 60, 95);
        defender.UniqueId = Legend;
        defender.LegendaryTiers = 3;

        Assert.Equal((95, 90), (defender.GetDefensiveRatingForPlay(true, false), defender.GetDefensiveRatingForPlay(false, false)));
    }

    /// <summary>
    /// The run total is 96 + 2 = 98 and takes no potential bonus. In the legend row the floor of 90
    /// holds for the run and defence totals but not for the offence total, which stays at its
    /// halved 43.
    /// </summary>
    [Theory]
    [InlineData(false, false, 98, 87, 78)]
    [InlineData(false, true, 49, 43, 39)]
    [InlineData(true, true, 90, 43, 90)]
    public void The_line_totals_add_training_and_potential_and_halve_while_injured(bool legendary, bool injured, int runTotal, int offenseTotal, int defenseTotal)
    {
        var player = new FootballPlayer
        {
            offensiveLineRunningRating = 96,
            offensiveLinePassingRating = 70,
            defensiveLineRunningRating = 81,
            defensiveLinePassingRating = 68,
            TrainingBonus = 2,
            PotentialBonus = 5,
            UniqueId = legendary ? Legend : null,
            LegendaryTiers = legendary ? 1 : 0,
            InjuryDays = injured ? 1 : 0,
        };

        Assert.Equal(runTotal, player.GetTotalOffensiveLineRunningRating());
        Assert.Equal(offenseTotal, player.GetOffensiveTotalRating());
        Assert.Equal(defenseTotal, player.GetDefensiveTotalRating());
    }

    /// <summary>
    /// The plain rating ignores the injury; only the adjusted one takes it into account, 85 × 0.8 =
    /// 68. Code that compares fit and injured players has to pick the right one.
    /// </summary>
    [Fact]
    public void An_injured_player_counts_four_fifths_of_his_rating()
    {
        var receiver = FootballPlayers.Receiver(70);
        receiver.InjuryDays = 3;

        Assert.Equal((85, 68), (receiver.GetPlayerRating(), receiver.GetPlayerRatingAdjusted()));
    }

    /// <summary>
    /// Only the text form hides the number; the rating itself is computed as usual for a rookie.
    /// </summary>
    [Theory]
    [InlineData(SportsPlayer.PLAYER_LEVEL_ROOKIE, "?")]
    [InlineData(SportsPlayer.PLAYER_LEVEL_NORMAL, "85")]
    [InlineData(SportsPlayer.PLAYER_LEVEL_ALL_STAR, "85")]
    public void A_rookie_level_player_shows_no_rating(int level, string expected)
    {
        var receiver = FootballPlayers.Receiver(70);
        receiver.PlayerLevel = level;

        Assert.Equal(expected, receiver.GetFormattedRating());
    }

    /// <summary>
    /// The limit includes 50 itself, the same value a player without statistics gets.
    /// </summary>
    [Theory]
    [InlineData(36, true)]
    [InlineData(37, false)]
    public void A_player_rated_50_may_retire_for_his_performance(int receptions, bool expected)
    {
        // 36 catches in 100 give a formula of exactly 50, 37 of 51.
        var receiver = FootballPlayers.Receiver(receptions);

        Assert.Equal(expected, receiver.ShouldRetireBecauseOfPerformance());
    }

    /// <summary>
    /// The scale is 1 + (rating - 50) × 79 / 49, so 75 gives 41.3, cut to 41, and 40 falls to -15,
    /// outside the range. Callers must expect values below 1. The offensive line variant hands the
    /// rating back unchanged.
    /// </summary>
    [Theory]
    [InlineData(50, 1)]
    [InlineData(99, 80)]
    [InlineData(75, 41)]
    [InlineData(40, -15)]
    public void The_draft_scale_maps_50_to_99_onto_1_to_80_without_clamping(int rating, int expected)
    {
        Assert.Equal(expected, FootballRatingHelper.GetDraftRating(FootballPlayers.At(0), rating));
        Assert.Equal(rating, FootballRatingHelper.GetDraftOLineRating(FootballPlayers.At(0), rating));
    }

    /// <summary>
    /// Both forms are held at either end separately: 650 completions for 13000 yards show 90 for
    /// passing and 94 for long passing, while the weak and the extreme passer meet the limits in
    /// both.
    /// </summary>
    [Theory]
    [InlineData(650, 13000, 90, 94)]
    [InlineData(500, 5000, 50, 50)]
    [InlineData(720, 20000, 99, 99)]
    [InlineData(0, 0, 50, 50)]
    public void The_passing_display_forms_are_clamped_to_50_to_99(int made, int yards, int display, int longDisplay)
    {
        var passer = FootballPlayers.Quarterback(made, yards);

        Assert.Equal((display, longDisplay), (FootballRatingHelper.GetPassingRatingForDisplay(passer), FootballRatingHelper.GetLongPassingRatingForDisplay(passer)));
    }

    /// <summary>
    /// The raw rating is int.MinValue here, and only the display form and the player's rating bring
    /// it up to 50. Arithmetic on the raw value has to allow for that.
    /// </summary>
    [Fact]
    public void Completions_without_recorded_attempts_rate_the_passer_at_the_bottom_instead_of_failing()
    {
        var passer = FootballPlayers.Quarterback(100, 2000);
        passer.careerPassingAttempts = 0;

        Assert.Equal(int.MinValue, FootballRatingHelper.GetPassingRating(passer));
        Assert.Equal(50, FootballRatingHelper.GetPassingRatingForDisplay(passer));
        Assert.Equal(50, passer.GetPlayerRating());
    }

    /// <summary>
    /// The yards part is (14 - 10.7) × 5 = 16.5 in the first row and (8 - 10.7) × 5 = -13.5 in the
    /// second. Rounding down instead of toward zero would make the second result 54.
    /// </summary>
    [Theory]
    [InlineData(80, 14, 92)]
    [InlineData(70, 8, 55)]
    public void The_long_receiving_rating_adds_five_points_per_yard_per_catch_above_10_7(int receptions, int yardsPerCatch, int expected)
    {
        // 76 + (int)16.5 and 68 + (int)-13.5: both parts truncate toward zero.
        var receiver = FootballPlayers.Receiver(receptions);
        receiver.careerReceivingYards = receptions * yardsPerCatch;

        Assert.Equal(expected, FootballRatingHelper.GetLongReceivingRating(receiver));
    }

    /// <summary>
    /// Yards per carry are cut to a whole number before the multiplication: 59 / 10 gives 5 and so
    /// 60, not 70. No carries at all give the minimum of 1 without a division, and 9 yards a carry,
    /// 108, stop at 80.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(10, 59, 60)]
    [InlineData(10, 69, 72)]
    [InlineData(10, 90, 80)]
    [InlineData(10, -30, 1)]
    public void The_running_rating_is_whole_yards_per_carry_times_12_from_1_to_80(int carries, int yards, int expected)
    {
        var runner = new FootballPlayer { playerPosition = FootballPlayer.POSITION_HALFBACK, careerRushingAttempts = carries, careerRushingYards = yards };

        Assert.Equal(expected, FootballRatingHelper.getRunningRating(runner));
    }

    /// <summary>
    /// With 100 targets the receptions are the catch rate in percent, and the yards are a multiple
    /// of the carries, so the average stays whole.
    /// </summary>
    private static FootballPlayer Back(int position, int receptions, int yardsPerCarry) => new()
    {
        playerPosition = position,
        careerReceivingTargets = 100,
        careerReceivingReceptions = receptions,
        careerRushingAttempts = 50,
        careerRushingYards = 50 * yardsPerCarry,
    };

    /// <summary>
    /// The sack rate uses the sacks and games of the career. The season's are left unset, so
    /// InitialGames alone is the divisor.
    /// </summary>
    private static FootballPlayer DefensiveLineman(int pass, int run, int sacks, double games)
    {
        var lineman = FootballPlayers.Defender(FootballPlayer.POSITION_DEFENSIVE_END, pass, run);
        lineman.careerDefenseSacks = sacks;
        lineman.InitialGames = games;
        return lineman;
    }
}
