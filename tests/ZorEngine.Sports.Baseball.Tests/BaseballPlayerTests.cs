/*
 * Pins the rules that change a single baseball player: training and its prices, the end of a
 * season, the end of a game, projected wars, and the legendary and prodigy upgrades. Most tests
 * build a player with BaseballPlayers, set only the fields the rule reads, make one call and
 * compare exact values. FixedRatingPlayer takes over where the overall rating has to be known in
 * advance. The expected numbers are the specification, so a changed formula or threshold shows up
 * as a failed row.
 */
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;
using TrainingType = ZorEngine20.Models.Baseball.BaseballPlayer.TrainingType;

namespace ZorEngine20.Tests.Baseball;

public sealed class BaseballPlayerTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each case, so every row gets its own session
    /// and Dispose ends it before the next.
    /// </summary>
    private EngineSession Session { get; } = TestSession.Begin();

    public void Dispose() => TestSession.End();

    /// <summary>
    /// Each kind has one bound that stops it: a batter goes from 4 to 5 and stays at 5, a pitcher
    /// from -4 to -5 and stays at -5. TrainingBonus rises to 1 even when the hitting bonus was
    /// already at its bound.
    /// </summary>
    [Theory]
    [InlineData(true, 5, 5)]
    [InlineData(true, 4, 5)]
    [InlineData(true, -5, -4)]
    [InlineData(false, -5, -5)]
    [InlineData(false, -4, -5)]
    [InlineData(false, 5, 4)]
    public void The_main_training_moves_the_hitting_bonus_up_for_a_batter_and_down_for_a_pitcher_within_five(bool isBatter, double bonus, double expected)
    {
        var player = BaseballPlayers.Of(isBatter);
        player.BonusHits = bonus;

        player.TrainPlayer();

        Assert.Equal(expected, player.BonusHits);
        Assert.Equal(1, player.TrainingBonus);
    }

    /// <summary>
    /// The gain comes on the step from 4 to 5 alone: potential 2 becomes 3 there, while the step
    /// from 3 to 4 leaves it at 2. A potential of 0 gets nothing even on the fifth step.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 0)]
    [InlineData(4, 2, 3)]
    [InlineData(3, 2, 2)]
    public void The_step_that_brings_the_main_training_to_five_adds_potential_only_above_zero(int trainingBonus, int potential, int expected)
    {
        var player = BaseballPlayers.Batter();
        player.TrainingBonus = trainingBonus;
        player.Potential = potential;

        player.TrainPlayer(TrainingType.MainTraining);

        Assert.Equal(expected, player.Potential);
    }

    [Theory]
    [InlineData(false, 50, true)]
    [InlineData(true, 50, true)]
    public void A_second_unforced_defense_training_does_nothing_and_a_forced_one_adds_ten_again(bool forced, int defense, bool flagAfter)
    {
        var player = BaseballPlayers.Batter();
        player.DefenseRating = defense;
        // This first unforced training adds ten and sets the flag, so 50 is already 60 before the
        // call under test. A second unforced call leaves 60, a forced one makes it 70.
        player.TrainDefense(false);

        player.TrainDefense(forced);

        Assert.Equal(defense + (forced ? 20 : 10), player.DefenseRating);
        Assert.Equal(flagAfter, player.HasTrainedDefense);
        Assert.False(player.CanTrain(TrainingType.Defense));
    }

    /// <summary>
    /// A forced training adds the ten points but leaves HasTrainedDefense false and the level at 0,
    /// so it does not use up the player's one ordinary defense training.
    /// </summary>
    [Fact]
    public void A_forced_first_defense_training_leaves_the_training_still_to_give()
    {
        var player = BaseballPlayers.Pitcher();
        player.DefenseRating = 40;

        player.TrainDefense(true);

        Assert.Equal((50, false, 0), (player.DefenseRating, player.HasTrainedDefense, player.GetTrainingLevel(TrainingType.Defense)));
    }

    [Theory]
    [InlineData(TrainingType.Power)]
    [InlineData(TrainingType.SpeedOrCommand)]
    public void A_track_stops_at_five_and_reads_six_after_the_sixth_star_training(TrainingType track)
    {
        var player = BaseballPlayers.Batter();
        // Seven calls are two more than the track accepts, which shows that the extra ones are
        // ignored.
        for (var i = 0; i < 7; i++)
        {
            player.TrainPlayer(track);
        }

        Assert.Equal(5, player.GetTrainingLevel(track));
        Assert.False(player.CanTrain(track));
        Assert.False(player.HasReceivedSixthStarTraining());

        // Both tracks read 6 afterwards, though only one was trained in the loop and the other was
        // never touched.
        player.UpgradeSixthStarTraining();

        Assert.Equal((6, 6), (player.TrainingPowerLevel, player.TrainingSpeedOrCommandLevel));
        Assert.True(player.HasReceivedSixthStarTraining());
    }

    /// <summary>
    /// The second row group varies one input at a time against the 340 of a normal player with
    /// bonus 2. Either of the two other surnames takes off 50 and a legend id adds 161. A bonus of
    /// -2 costs the same as 2, so the sign does not matter in that pair.
    /// </summary>
    [Theory]
    [InlineData(SportsPlayer.PLAYER_LEVEL_NORMAL, 2, "Tolvanen", false, 340)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_ROOKIE, 0, "Tolvanen", false, 85)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_ALL_STAR, 2, "Tolvanen", false, 5 * 85 + 120 + 86)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_NORMAL, 2, "Quorvel", false, 290)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_NORMAL, 2, BaseballPlayer.CheaperTrainingLegendSurname, false, 290)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_NORMAL, 2, "Tolvanen", true, 340 + 161)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_NORMAL, -2, "Tolvanen", false, 340)]
    public void The_main_training_price_follows_level_bonus_surname_and_legend(int level, int bonus, string name, bool legend, int expected)
    {
        var player = BaseballPlayers.Batter(level: level);
        player.Name = name;
        player.TrainingBonus = bonus;
        player.UniqueId = legend ? "legend_tolvanen" : null;

        Assert.Equal(expected, player.GetNextTrainingLevelPrice());
    }

    /// <summary>
    /// The rating is divided by nine as an integer n, and the price is 3^n + 200n, then clamped.
    /// For 45, n is 5 and the price 243 + 1000 = 1243. For 17, n is 1 and 203 is raised to 350. For
    /// 72, n is 8 and 8161 is cut to 8000.
    /// </summary>
    [Theory]
    [InlineData(0, 350)]
    [InlineData(17, 350)]
    [InlineData(18, 409)]
    [InlineData(45, 1243)]
    [InlineData(71, 3587)]
    [InlineData(72, 8000)]
    [InlineData(99, 8000)]
    [InlineData(150, 8000)]
    public void The_defense_training_costs_three_to_the_ninths_plus_two_hundred_each_within_350_and_8000(int defense, int expected)
    {
        var player = BaseballPlayers.Batter();
        player.DefenseRating = defense;

        Assert.Equal(expected, player.GetDefenseTrainingPrice());
        // Changing position costs the same but never under 1024, so ratings 0 to 18 in these rows
        // pay 1024 while 45 pays 1243.
        Assert.Equal(Math.Max(expected, 1024), player.GetChangePositionPrice());
        Assert.Equal(expected, player.GetNextTrainingLevelPrice(TrainingType.Defense));
    }

    [Fact]
    public void The_typed_main_training_price_is_the_shared_price_of_its_level()
    {
        var player = BaseballPlayers.Batter();
        player.TrainingBonus = 2;
        // Differs from TrainingBonus on purpose, so that a price read from the wrong track would
        // not match.
        player.TrainingPowerLevel = 4;

        Assert.Equal(player.GetNextTrainingLevelPrice(2), player.GetNextTrainingLevelPrice(TrainingType.MainTraining));
        Assert.Equal(player.GetNextTrainingLevelPrice(4), player.GetNextTrainingLevelPrice(TrainingType.Power));
    }

    // A legend rolls no dice for his fielding before 34, so each row is exact.
    [Theory]
    [InlineData(29, 0, 60, 0, 0, 60)]
    [InlineData(30, 0, 60, 0, -1, 60)]
    [InlineData(32, 0, 60, 0, -1, 60)]
    [InlineData(33, 0, 60, 0, -1, 55)]
    [InlineData(33, 0, 12, 0, -1, 10)]
    [InlineData(34, 0, 60, 0, -3, 55)]
    [InlineData(40, 2, 60, 1, 1, 60)]
    public void The_season_end_develops_the_player_at_his_new_age(int age, int potential, int defense, int potentialAfter, int bonusChange, int defenseAfter)
    {
        // Thresholds apply to the age after the birthday. Turning 30 changes nothing, turning 31
        // costs one bonus point, turning 34 also takes five off the fielding, and turning 35 costs
        // three bonus points. Fielding of 12 stops at 10 instead of falling to 7. In the last row
        // a potential of 2 drops to 1 but gives a bonus point and spares the fielding, even at 41.
        var player = BaseballPlayers.Batter();
        player.Age = age;
        player.Potential = potential;
        player.DefenseRating = defense;
        player.UniqueId = "legend_tolvanen";

        player.UpdatePlayerAfterSeason(false);

        Assert.Equal((age + 1, potentialAfter, bonusChange, defenseAfter), (player.Age, player.Potential, player.PotentialBonus, player.DefenseRating));
    }

    /// <summary>
    /// Passing true only moves the season counters into the career ones and clears them. Age 36
    /// with no potential would otherwise bring a decline, and 30 hits would otherwise be a
    /// candidate for MaxHits, so both staying put proves the early exit.
    /// </summary>
    [Fact]
    public void A_preseason_reset_folds_the_counters_without_aging_developing_or_keeping_bests()
    {
        var player = BaseballPlayers.Batter();
        (player.Age, player.Potential, player.seasonHits, player.seasonRuns, player.seasonWalks, player.SeasonErrors) = (36, 0, 30, 12, 8, 3);

        player.UpdatePlayerAfterSeason(true);

        Assert.Equal((36, 0, 0), (player.Age, player.PotentialBonus, player.MaxHits));
        Assert.Equal((30, 12, 8, 0, 0, 0), (player.initialHits, player.initialRuns, player.initialBaseOnBall, player.seasonHits, player.seasonRuns, player.SeasonErrors));
    }

    /// <summary>
    /// From morale 50, playing and winning gives 60, playing and losing gives 43. A player who sat
    /// out keeps his morale even when the team won, and his energy goes from 80 to 100 instead.
    /// </summary>
    [Theory]
    [InlineData(true, true, 1, 60, 100)]
    [InlineData(true, false, 1, 43, 100)]
    [InlineData(false, true, 0, 50, 100)]
    public void A_player_who_took_part_gains_a_game_and_one_who_did_not_gains_energy(bool played, bool won, int games, int morale, int energy)
    {
        var player = BaseballPlayers.Pitcher();
        (player.Morale, player.Energy) = (50, 80);

        player.FinishGame(won, played, 0);

        Assert.Equal((games, morale, played ? 80 : energy), (player.SeasonGames, player.Morale, player.Energy));
    }

    /// <summary>
    /// Two entries are too few for the blend of three seasons. The result of 1.5 is not their mean
    /// of 2.5, which shows the stored values are bypassed.
    /// </summary>
    [Theory]
    [InlineData(SportsPlayer.PLAYER_LEVEL_NORMAL, 1.5)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_ROOKIE, 0)]
    public void Two_stored_wars_project_by_the_career_quick_war_or_zero_for_a_rookie(int level, double expected)
    {
        var player = new FixedRatingPlayer(70) { PlayerLevel = level, ListSeasonWars = [2.0, 3.0] };

        Assert.Equal(expected, player.GetProjectedWar());
    }

    [Fact]
    public void Three_stored_wars_project_by_the_age_weighted_blend_of_the_last_three()
    {
        // The oldest entry, 9.0, is an outlier that must not count. The last three weigh 0.1, 0.3
        // and 0.6, giving 3.1, so the projection is 0.2 + 3.1 * 0.8 = 2.68.
        var player = new FixedRatingPlayer(70) { Age = 28, ListSeasonWars = [9.0, 1.0, 2.0, 4.0] };

        Assert.Equal(0.2 + (((0.1 * 1) + (0.3 * 2) + (0.6 * 4)) * 0.8), player.GetProjectedWar(), 12);
        // The list ends with the season before the current age: at 28 the last entry belongs to 27
        // and 1.0 to 25. Ages before the first entry give 0, and a future age only has to give a
        // finite number.
        Assert.Equal(4.0, player.GetWarForAge(27));
        Assert.Equal(1.0, player.GetWarForAge(25));
        Assert.Equal(0, player.GetWarForAge(20));
        Assert.True(double.IsFinite(player.GetWarForAge(31)));
    }

    /// <summary>
    /// The rows fit steps of three rating points: 85 and 87 give 7, 82 and 84 give 6, 73 gives 3.
    /// Ratings outside that ladder stay at 2 or 8.
    /// </summary>
    [Theory]
    [InlineData(99, 8)]
    [InlineData(90, 8)]
    [InlineData(88, 8)]
    [InlineData(87, 7)]
    [InlineData(85, 7)]
    [InlineData(84, 6)]
    [InlineData(82, 6)]
    [InlineData(73, 3)]
    [InlineData(72, 2)]
    [InlineData(0, 2)]
    public void The_international_price_is_eight_from_88_and_two_up_to_72(int rating, int expected) =>
        Assert.Equal(expected, new FixedRatingPlayer(rating).GetInternationalPrice());

    [Fact]
    public void The_legendary_upgrade_clears_the_tracks_and_the_defense_training_once()
    {
        var player = new FixedRatingPlayer(70) { UniqueId = "legend_x", TrainingPowerLevel = 4, TrainingSpeedOrCommandLevel = 3, HasTrainedDefense = true, TrainingBonus = 5 };

        player.UpgradeLegendaryTiers();
        // A value set between the two calls exposes a second clearing: it is still 2 at the end,
        // and LegendaryTiers is still 1.
        player.TrainingPowerLevel = 2;
        player.UpgradeLegendaryTiers();

        Assert.Equal((1, 2, 0, false, 0), (player.LegendaryTiers, player.TrainingPowerLevel, player.TrainingSpeedOrCommandLevel, player.HasTrainedDefense, player.TrainingBonus));
    }

    [Fact]
    public void A_prodigy_takes_his_fourth_skill_as_his_fielding()
    {
        var player = BaseballPlayers.Pitcher();

        // Skill4 is the only skill given a value, which ties the 77 to it.
        player.SetStatsFromProdigy(new ProdigyCharacter { Skill4 = 77 });

        Assert.Equal((true, 77), (player.IsProdigy, player.DefenseRating));
    }
}
