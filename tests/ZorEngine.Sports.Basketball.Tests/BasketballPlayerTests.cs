/*
 * Checks the numbers derived from a basketball player's counters and base rates, and the changes
 * that training, titles and a finished season make to him. The getters are tested through a table
 * of named delegates, against a blank player for the zero cases and against the fixed veteran for
 * exact values. The other tests set just the few properties that matter to a rule, often on both
 * sides of its threshold. Expected values are worked out by hand from those inputs, so changing
 * the shared Veteran or Rated helpers changes what these tests must expect.
 */
using ZorEngine20.Models.Basketball;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;
using static ZorEngine20.Tests.Basketball.BasketballPlayers;

namespace ZorEngine20.Tests.Basketball;

/// <summary>The basketball player's stat getters, rating, price, training and titles.</summary>
public sealed class BasketballPlayerTests : IDisposable
{
    /// <summary>
    /// Attributes accept only constants, so the cases name a getter by its key and the test looks
    /// it up here. A key must match its InlineData string exactly, or the lookup throws.
    /// Whole-number getters are widened to double so that one test can serve them all.
    /// </summary>
    private static readonly Dictionary<string, Func<BasketballPlayer, double>> Getters = new()
    {
        ["SeasonPointsMade"] = p => p.GetSeasonPointsMade(),
        ["CareerPointsMade"] = p => p.GetCareerPointsMade(),
        ["SeasonPtsPerGame"] = p => p.GetSeasonPtsPerGame(),
        ["CareerPtsPerGame"] = p => p.GetCareerPtsPerGame(),
        ["SeasonFieldGoalPercentage"] = p => p.GetSeasonFieldGoalPercentage(),
        ["3SeasonFieldGoalPercentage"] = p => p.Get3SeasonFieldGoalPercentage(),
        ["SeasonFreeThrowPercentage"] = p => p.GetSeasonFreeThrowPercentage(),
        ["CareerFieldGoalPercentage"] = p => p.GetCareerFieldGoalPercentage(),
        ["Career3FieldGoalPercentage"] = p => p.GetCareer3FieldGoalPercentage(),
        ["FreeThrowPercentage"] = p => p.GetFreeThrowPercentage(),
        ["SeasonRebounds"] = p => p.GetSeasonRebounds(),
        ["CareerRebounds"] = p => p.GetCareerRebounds(),
        ["SeasonReboundsPerGame"] = p => p.GetSeasonReboundsPerGame(),
        ["SeasonOffensiveReboundsPerGame"] = p => p.GetSeasonOffensiveReboundsPerGame(),
        ["SeasonDefensiveReboundsPerGame"] = p => p.GetSeasonDefensiveReboundsPerGame(),
        ["SeasonAssistsPerGame"] = p => p.GetSeasonAssistsPerGame(),
        ["SeasonStealsPerGame"] = p => p.GetSeasonStealsPerGame(),
        ["SeasonBlocksPerGame"] = p => p.GetSeasonBlocksPerGame(),
        ["CareerReboundsPerGame"] = p => p.GetCareerReboundsPerGame(),
        ["CareerOffensiveReboundsPerGame"] = p => p.GetCareerOffensiveReboundsPerGame(),
        ["CareerDefensiveReboundsPerGame"] = p => p.GetCareerDefensiveReboundsPerGame(),
        ["AssistsPerGame"] = p => p.GetAssistsPerGame(),
        ["StealsPerGame"] = p => p.GetStealsPerGame(),
        ["BlocksPerGame"] = p => p.GetBlocksPerGame(),
        ["SeasonEffectiveFieldGoalPercentage"] = p => p.GetSeasonEffectiveFieldGoalPercentage(),
        ["CareerEffectiveFieldGoalPercentage"] = p => p.GetCareerEffectiveFieldGoalPercentage(),
        ["SeasonEfficiency"] = p => p.GetSeasonEfficiency(),
        ["CareerEfficiency"] = p => p.GetCareerEfficiency(),
        ["MvpEfficiency"] = p => p.GetMvpEfficiency(),
    };

    private EngineSession Session { get; } = TestSession.Begin();

    public void Dispose() => TestSession.End();

    // The veteran: 100 + 10 games; season 50/100 twos, 16/40 threes, 15/20 free throws; career 450/1000, 140/400, 160/200.
    [Theory]
    [InlineData("SeasonPointsMade", 163)]
    [InlineData("CareerPointsMade", 1480)]
    [InlineData("SeasonPtsPerGame", 16.3)]
    [InlineData("CareerPtsPerGame", 1643 / 110.0)]
    [InlineData("SeasonFieldGoalPercentage", 0.5)]
    [InlineData("3SeasonFieldGoalPercentage", 0.4)]
    [InlineData("SeasonFreeThrowPercentage", 0.75)]
    [InlineData("CareerFieldGoalPercentage", 500 / 1100.0)]
    [InlineData("Career3FieldGoalPercentage", 156 / 440.0)]
    [InlineData("FreeThrowPercentage", 175 / 220.0)]
    [InlineData("SeasonRebounds", 40)]
    [InlineData("CareerRebounds", 400)]
    [InlineData("SeasonReboundsPerGame", 4)]
    [InlineData("SeasonOffensiveReboundsPerGame", 1)]
    [InlineData("SeasonDefensiveReboundsPerGame", 3)]
    [InlineData("SeasonAssistsPerGame", 5)]
    [InlineData("SeasonStealsPerGame", 1.2)]
    [InlineData("SeasonBlocksPerGame", 0.5)]
    [InlineData("CareerReboundsPerGame", 440 / 110.0)]
    [InlineData("CareerOffensiveReboundsPerGame", 1)]
    [InlineData("CareerDefensiveReboundsPerGame", 3)]
    [InlineData("AssistsPerGame", 5)]
    [InlineData("StealsPerGame", 122 / 110.0)]
    [InlineData("BlocksPerGame", 0.5)]
    [InlineData("SeasonEffectiveFieldGoalPercentage", 74 / 140.0)]
    [InlineData("CareerEffectiveFieldGoalPercentage", 734 / 1540.0)]
    [InlineData("SeasonEfficiency", (40 + 64 + 30 + 150 + 50 + 12 + 5 - 100 - 40 - 20 - 20) / 10.0)]
    [InlineData("CareerEfficiency", (400 + 560 + 320 + 1350 + 500 + 110 + 50 - 1000 - 400 - 200 - 200) / 100.0)]
    [InlineData("MvpEfficiency", (20 + 163 + 50 + 12 + 5 - 74 - 5 - 20) / 10.0)]
    public void Every_getter_reads_0_for_a_fresh_player_and_its_rate_for_a_veteran(string getter, double veteran)
    {
        var read = Getters[getter];

        // A fresh player has no games and no attempts, so each ratio must guard its division and
        // return 0, not NaN.
        Assert.Equal(0, read(new BasketballPlayer()));
        // Threes are counted apart from the other field goals: 2 x 50 + 3 x 16 + 15 = 163 season
        // points, and the effective percentage is (50 + 1.5 x 16) / (100 + 40) = 74 / 140. Most
        // career rates add the running season, as in (1480 + 163) / 110 games, but career points,
        // rebounds and efficiency cover past seasons only. Nine decimals allow for rounding in the
        // divisions.
        Assert.Equal(veteran, read(Veteran()), 9);
    }

    // Every other rate at 0 and a defence of 40: the rating is floor(0.2 x shooting + 59.28), then the bonus.
    [Theory]
    [InlineData(20.0, 74)]
    [InlineData(20.5, 77)]
    [InlineData(26.0, 80)]
    [InlineData(31.0, 83)]
    public void Scoring_above_20_25_and_30_points_a_game_adds_2_3_and_5_to_the_rating(double pointsPerGame, int rating) =>
        Assert.Equal(rating, new BasketballPlayer { BasePointsPerGame = pointsPerGame, DefenseRating = 40 }.GetPlayerRating());

    /// <summary>
    /// An untrained ordinary player stops at 96, and training comes on top of that cap: 96 + 3 =
    /// 99. For the weak player the same three levels lift the floor from 59 to 62.
    /// </summary>
    [Theory]
    [InlineData(null, 0, 60, 96)]
    [InlineData("legend_one", 0, 98, 99)]
    [InlineData(null, 3, 62, 99)]
    public void A_legend_never_rates_below_98_and_an_ordinary_player_never_above_96_before_training(string? uniqueId, int training, int min, int max)
    {
        var weak = new BasketballPlayer { UniqueId = uniqueId, TrainingBonus = training };
        // Rates this high push the rating into its cap, so the exact maximum can be asserted; the
        // weak player only has to land inside the range.
        var great = new BasketballPlayer { UniqueId = uniqueId, TrainingBonus = training, BasePointsPerGame = 35, BaseAssistsPerGame = 9, Base3FieldGoalPercentage = 0.5, DefenseRating = 90 };

        Assert.InRange(weak.GetPlayerRating(), min, max);
        Assert.Equal(max, great.GetPlayerRating());
    }

    [Fact]
    public void A_rookie_reads_a_question_mark_and_costs_at_most_20()
    {
        // High potential, a legend's id and star rates would all drive the price up, which shows
        // that the rookie limit overrides them.
        var rookie = new BasketballPlayer { PlayerLevel = SportsPlayer.PLAYER_LEVEL_ROOKIE, Potential = 5, UniqueId = "legend", BasePointsPerGame = 35, DefenseRating = 90 };

        Assert.Equal("?", rookie.GetFormattedRating());
        Assert.Equal(20, rookie.GetPlayerPrice());
    }

    [Theory]
    [InlineData(BasketballPlayer.TITLE_MVP, 5)]
    [InlineData(BasketballPlayer.TITLE_ALL_STAR, 3)]
    [InlineData(BasketballPlayer.TITLE_DEFENDER_YEAR, 2)]
    [InlineData(BasketballPlayer.TITLE_PLAYER_WEEK, 0)]
    public void A_title_raises_the_price(int title, int raise)
    {
        var player = Rated(90);
        // The price is read before the title is added, so the test checks only the difference and
        // doesn't depend on what a rating of 90 costs.
        var plain = player.GetPlayerPrice();
        // Added straight to the list, since AddTitle can also change popularity and the raise
        // should come from the title alone.
        player.ListTitles.Add(title);

        Assert.Equal(plain + raise, player.GetPlayerPrice());
    }

    [Theory]
    [InlineData(BasketballPlayer.TITLE_MVP, 2)]
    [InlineData(BasketballPlayer.TITLE_MVP_CANDIDATE, 1)]
    [InlineData(BasketballPlayer.TITLE_CUP_MVP, 1)]
    [InlineData(BasketballPlayer.TITLE_SCORING_TITLE, 0)]
    public void Some_titles_make_a_player_more_popular(int title, int popularity)
    {
        var player = new BasketballPlayer();
        player.AddTitle(title);

        // Single also fails when a title is stored twice. The scoring title brings no popularity
        // but must still be recorded.
        Assert.Equal((popularity, title), (player.Popularity, player.ListTitles.Single()));
    }

    [Fact]
    public void An_all_star_gets_his_level_popularity_and_title()
    {
        var player = new BasketballPlayer();
        player.BecomesAllStar();

        Assert.Equal((SportsPlayer.PLAYER_LEVEL_ALL_STAR, 1, BasketballPlayer.TITLE_ALL_STAR), (player.PlayerLevel, player.Popularity, player.ListTitles.Single()));
    }

    /// <summary>
    /// The limit is strict: five shooting levels are not enough, the sixth is.
    /// </summary>
    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void The_sixth_star_is_a_shooting_training_past_five(int training, bool received) =>
        Assert.Equal(received, new BasketballPlayer { TrainingBonus = training }.HasReceivedSixthStarTraining());

    /// <summary>
    /// The prices fit 110 x rebounds level + 100 x shooting level + 100. The first case gives 220 +
    /// 200 + 100 = 520, and the all-star at the same levels pays 301 more. The legend's levels give
    /// 330 + 100 + 100 = 530, and he pays 101 more.
    /// </summary>
    [Theory]
    [InlineData(SportsPlayer.PLAYER_LEVEL_NORMAL, null, 2, 2, 520)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_ALL_STAR, null, 2, 2, 821)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_NORMAL, "legend", 1, 3, 631)]
    public void A_training_costs_110_a_level_and_100_a_shooting_level_with_the_stars_and_legends_paying_more(int level, string? uniqueId, int shooting, int rebounds, int price)
    {
        var player = new BasketballPlayer { PlayerLevel = level, UniqueId = uniqueId, TrainingBonus = shooting, TrainingReboundsLevel = rebounds };

        Assert.Equal(price, player.GetNextTrainingLevelPrice(BasketballPlayer.TrainingType.Rebounds));
    }

    [Fact]
    public void The_defence_training_works_once_unless_forced()
    {
        var player = new BasketballPlayer { DefenseRating = 30 };
        player.TrainDefense(false);
        // This repeat must change nothing. The rise from 30 to 50 comes from the first call and
        // the forced one.
        player.TrainDefense(false);
        player.TrainDefense(true);

        Assert.Equal(50, player.DefenseRating);
    }

    [Fact]
    public void A_generated_point_guard_never_rebounds_and_a_center_blocks_most()
    {
        // The seed fixes both players, and the draws follow in order, so generating the center
        // first would give different numbers for each.
        using var draws = RandomExtension.BeginOwnSource(7);
        var guard = BasketballPlayer.GeneratePlayer("Guard", BasketballPlayer.POSITION_PG, SportsPlayer.PLAYER_LEVEL_NORMAL, 1.0);
        var center = BasketballPlayer.GeneratePlayer("Center", BasketballPlayer.POSITION_CENTER, SportsPlayer.PLAYER_LEVEL_NORMAL, 1.0);

        Assert.Equal((0.0, 0.0), (guard.BaseOffenseReboundsPerGame, guard.BaseDefenseReboundsPerGame));
        // A ratio is compared because the block rates themselves depend on the draws; the wide
        // points range below is chosen for the same reason.
        Assert.True(center.BaseBlocksPerGame > 5 * guard.BaseBlocksPerGame);
        Assert.InRange(guard.BasePointsPerGame, 5, 30);
    }

    /// <summary>
    /// The rows sit on the thresholds: a rookie needs more than 25 games, and a regular needs more
    /// than 60 games along with high scoring or assists. With 21 points a game, 61 games make him
    /// elite and 60 do not.
    /// </summary>
    [Theory]
    [InlineData(20, 30, 0, SportsPlayer.PLAYER_LEVEL_ROOKIE)]
    [InlineData(26, 0, 0, SportsPlayer.PLAYER_LEVEL_NORMAL)]
    [InlineData(61, 21, 0, SportsPlayer.PLAYER_LEVEL_ELITE)]
    [InlineData(60, 21, 0, SportsPlayer.PLAYER_LEVEL_NORMAL)]
    [InlineData(61, 0, 9, SportsPlayer.PLAYER_LEVEL_ELITE)]
    public void A_season_promotes_a_rookie_who_played_and_a_regular_who_dominated(int games, int pointsPerGame, int assistsPerGame, int level)
    {
        var rookie = new BasketballPlayer { PlayerLevel = SportsPlayer.PLAYER_LEVEL_ROOKIE, SeasonGames = games };
        // A free throw is worth one point, so 61 x 21 = 1281 of them give exactly 21 points a game
        // without touching the other shooting counters.
        var regular = new BasketballPlayer { SeasonGames = games, SeasonFreeThrowsMade = games * pointsPerGame, SeasonAssists = games * assistsPerGame };
        rookie.EvolvePlayerIfNeeded();
        regular.EvolvePlayerIfNeeded();

        // The rookie moves up one level at most: even in the elite rows he is expected to become
        // normal.
        Assert.Equal(games > 25 ? SportsPlayer.PLAYER_LEVEL_NORMAL : SportsPlayer.PLAYER_LEVEL_ROOKIE, rookie.PlayerLevel);
        // The regular starts at the normal level, so the row that names the rookie level is raised
        // to normal before comparing.
        Assert.Equal(Math.Max(level, SportsPlayer.PLAYER_LEVEL_NORMAL), regular.PlayerLevel);
    }

    [Fact]
    public void The_yearly_update_moves_the_season_into_the_career_and_turns_potential_into_shooting()
    {
        var player = Veteran();
        player.Potential = 2;
        player.UpdatePlayerAfterSeason(false);

        // The season is added to the career and then cleared: 1000 + 100 = 1100 attempts, 450 + 50
        // = 500 made, and no season games left to be counted twice.
        Assert.Equal((1100, 500, 0, 0), (player.CareerFieldGoalsAttempts, player.CareerFieldGoalsMade, player.SeasonFieldGoalsAttempts, player.SeasonGames));
        // InitialGames holds the games of past seasons, so it grows from 100 to 110 with the
        // season's 10, and assists go from 500 to 550.
        Assert.Equal((110.0, 550), (player.InitialGames, player.careerAssists));
        // One update converts a single point: potential drops from 2 to 1 and the bonus rises from
        // 0 to 1.
        Assert.Equal((1, 1), (player.Potential, player.PotentialBonus));
    }
}
