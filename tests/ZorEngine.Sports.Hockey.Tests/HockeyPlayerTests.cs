/*
 * Checks a hockey player's generated ratings and rates, his roll-over from one season to the next,
 * his levels, his projected wins above replacement, a goalie's graded starts and the foul chance.
 * Tests that generate players open a random source for each seed, held by a using declaration, so
 * a failing seed can be run again with the same draws. They call CalculateBaseStats before reading
 * a rating or a base figure. The others set the fields a rule depends on through an object
 * initializer, run a step or two and compare the results.
 */
using ZorEngine20.Game.Hockey;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Hockey;
using static ZorEngine20.Models.Hockey.HockeyPlayer;

namespace ZorEngine20.Tests.Hockey;

/// <summary>The hockey player: ratings, the yearly update, levels, wins above replacement and a goalie's graded starts.</summary>
public sealed class HockeyPlayerTests
{
    /// <summary>
    /// Position and level both come from the seed. Five positions and four levels have no common
    /// factor, so twenty seeds in a row meet each pair once; seed 7 gives position 2 and level 3.
    /// </summary>
    [Fact]
    public void Generated_players_of_every_position_and_level_rate_within_the_scale_and_a_legend_never_below_92()
    {
        for (var seed = 1UL; seed <= 200; seed++)
        {
            using var draws = RandomExtension.BeginOwnSource(seed);
            var player = GeneratePlayer("Ash", (int)(seed % POSITIONS_COUNT), (int)(seed % 4), -1);
            player.CalculateBaseStats();
            Assert.InRange(player.GetPlayerRating(), 60, 99);
            Assert.True(player.GetPlayerPrice() >= 0);

            // Only the id changes here, so the rise of the same player's floor from 60 to 92 comes
            // from the id and not from his figures.
            player.UniqueId = "legend";
            Assert.InRange(player.GetPlayerRating(), 92, 99);
        }
    }

    // Goals drawn apart from shots gave some forwards a third or more of their shots (some more goals than shots):
    // all met the save's floor, and the draft and the line order sought them out year after year.
    [Fact]
    public void A_generated_forward_scores_a_bell_shaped_share_of_his_own_shots_around_the_leagues_rate()
    {
        var rates = new List<double>();
        for (var seed = 1UL; seed <= 2000; seed++)
        {
            using var draws = RandomExtension.BeginOwnSource(seed);
            // Remainders by 3 give positions 0 to 2, the forwards, so no defenceman or goalie
            // enters the average.
            var player = GeneratePlayer("Ash", (int)(seed % 3), (int)(seed % 4), -1);
            player.CalculateBaseStats();
            // The cap is a quarter of the career's shots: 200 shots allow at most 50 goals. It
            // must hold for each seed, while the checks after the loop look at the spread.
            Assert.True(player.careerGoals <= player.careerShotsOnGoal / 4, $"{player.careerGoals} goals on {player.careerShotsOnGoal} shots");
            rates.Add(player.BaseFieldGoalPercentage);
        }

        var league = OFFENSE_AVERAGE_GOALS / OFFENSE_AVERAGE_SHOTS;
        Assert.InRange(rates.Average(), league * 0.95, league * 1.02);
        // Of 2000 forwards, 60 to 300 must score at more than one and a half times the league's
        // rate: fewer would mean too narrow a spread, more too heavy a tail. The cast keeps
        // integer division from cutting the share to 0.
        Assert.InRange(rates.Count(rate => rate > league * 1.5) / (double)rates.Count, 0.03, 0.15);
    }

    // Drawn like the draft's prospects, the first season's goalies were a random pair where a few years on every
    // starter is the survivor of many drafts: the league's save percentage climbed for four years.
    [Theory]
    [InlineData(SportsPlayer.PLAYER_LEVEL_ROOKIE, 0.87)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_NORMAL, 0.89)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_ELITE, 0.89)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_ALL_STAR, 0.89)]
    public void A_generated_goalie_saves_from_his_levels_floor_to_the_common_ceiling(int level, double floor)
    {
        var saves = new List<double>();
        for (var seed = 1UL; seed <= 400; seed++)
        {
            using var draws = RandomExtension.BeginOwnSource(seed);
            var goalie = GeneratePlayer("Ash", POSITION_GOALIE, level, -1);
            goalie.CalculateBaseStats();
            saves.Add(goalie.BaseGoalieSavesPercentage);
        }

        // The lowest value must come close to the floor from both sides, so a floor set too high
        // fails as well as one too low: for a rookie's 0.87 it has to fall between 0.868 and
        // 0.875. Getting that near takes many goalies, hence the 400 seeds.
        Assert.InRange(saves.Min(), floor - 0.002, floor + 0.005);
        // The window for the best goalie does not depend on the level, so rookies too must reach
        // 0.935.
        Assert.InRange(saves.Max(), 0.935, 0.9405);
    }

    /// <summary>
    /// Each roll-over takes 0.2 off the blocks per game: 0.3, then 0.1, then -0.1. The second step
    /// shows that the fall does not stop at zero.
    /// </summary>
    [Fact]
    public void Past_thirty_without_potential_a_defencemans_blocks_fall_each_season_and_may_go_below_zero()
    {
        using var draws = RandomExtension.BeginOwnSource(2);
        var player = new HockeyPlayer { PreferedPosition = POSITION_DEFENSE, Age = 30, BaseBlocksPerGame = 0.3, Potential = 0 };

        player.UpdatePlayerAfterSeason(false);
        // Compared to nine decimals, because 0.3 less 0.2 is not exactly 0.1 in binary floating
        // point.
        Assert.Equal(0.1, player.BaseBlocksPerGame, 9);
        player.UpdatePlayerAfterSeason(false);
        Assert.Equal(-0.1, player.BaseBlocksPerGame, 9);
        Assert.True(player.DefenseRating >= 10);
    }

    [Fact]
    public void Potential_turns_into_bonus_one_point_a_season_and_the_season_joins_the_career()
    {
        // The bonus and the career goals against start at 0, so the 1 and the 3 expected below
        // come from the roll-over alone; career goals go from 5 to 15 with the season's 10.
        var player = new HockeyPlayer { Age = 22, Potential = 2, SeasonGoals = 10, careerGoals = 5, SeasonGoalsAgainst = 3, SeasonGames = 10 };

        player.UpdatePlayerAfterSeason(false);

        Assert.Equal((1, 1, 0, 15, 3), (player.Potential, player.PotentialBonus, player.SeasonGoals, player.careerGoals, player.careerGoalsAgainst));
        // With true the potential stays at 1 and no bonus is added, though a point is left to
        // turn. Over both calls the age grows by one year in all, from 22 to 23.
        player.UpdatePlayerAfterSeason(true);
        Assert.Equal((1, 1, 23), (player.Potential, player.PotentialBonus, player.Age));
    }

    [Fact]
    public void Levels_never_go_down_and_an_all_star_becomes_level_three_at_the_roll_over()
    {
        var star = new HockeyPlayer { PlayerLevel = SportsPlayer.PLAYER_LEVEL_ALL_STAR, SeasonGames = 60, SeasonGoals = 60, SeasonAssists = 60 };
        star.EvolvePlayerIfNeeded();
        Assert.Equal(SportsPlayer.PLAYER_LEVEL_ALL_STAR, star.PlayerLevel);

        var rookie = new HockeyPlayer { PlayerLevel = SportsPlayer.PLAYER_LEVEL_ROOKIE, SeasonGames = 26 };
        rookie.EvolvePlayerIfNeeded();
        Assert.Equal(SportsPlayer.PLAYER_LEVEL_NORMAL, rookie.PlayerLevel);

        // He has the title but is still at the normal level; the roll-over itself has to lift him,
        // with no direct call to EvolvePlayerIfNeeded.
        var regular = new HockeyPlayer { PlayerLevel = SportsPlayer.PLAYER_LEVEL_NORMAL, SeasonGames = 10 };
        regular.AddTitle(TITLE_ALL_STAR);
        regular.UpdatePlayerAfterSeason(false);
        Assert.Equal(SportsPlayer.PLAYER_LEVEL_ALL_STAR, regular.PlayerLevel);
    }

    [Fact]
    public void The_war_of_an_age_two_seasons_ahead_is_projected_through_the_age_between()
    {
        // At 27 the three listed seasons belong to ages 24, 25 and 26, so age 26 reads 3 and age
        // 25 reads 2, while age 20 lies before the list and reads 0.
        var player = new HockeyPlayer { Age = 27, ListSeasonWars = [1, 2, 3] };
        var now = GetWeightedWarFromWars([1, 2, 3], 27);
        // Each year ahead drops the oldest season and appends the last projection: age 28 weighs
        // 2, 3 and now, age 29 weighs 3, now and next. The age passed in moves along with the
        // window.
        var next = GetWeightedWarFromWars([2, 3, now], 28);

        Assert.Equal(now, player.GetWarForAge(27), 9);
        Assert.Equal(3, player.GetWarForAge(26), 9);
        Assert.Equal(2, player.GetWarForAge(25), 9);
        Assert.Equal(0, player.GetWarForAge(20), 9);
        Assert.Equal(GetWeightedWarFromWars([3, now, next], 29), player.GetWarForAge(29), 9);
        Assert.Equal(0, new HockeyPlayer { ListSeasonWars = [1, 2] }.GetProjectedWar());
    }

    [Theory]
    [InlineData(15, 0, 1, 1, 0)]
    [InlineData(30, 2, 0, 1, 0)]
    [InlineData(30, 6, 0, 0, 1)]
    public void A_goalies_start_is_graded_from_his_game_and_season_save_percentages(int shots, int goals, int shutouts, int qualityStarts, int badStarts)
    {
        // Before the game the season stands at 910 saves of 1000 shots, .910. The cases save 15 of
        // 15, 28 of 30 (.933) and 24 of 30 (.800); the first counts as a shutout and a quality
        // start at once.
        var goalie = new HockeyPlayer { PreferedPosition = POSITION_GOALIE, goalieDurability = 70, SeasonShotsAgainst = 1000, SeasonGoalsAgainst = 90 };
        var line = new HockeyGameStats { ShotsAgainst = shots, GoalsAgainst = goals, Saves = shots - goals };

        goalie.FinishGame(true, true, line);

        Assert.Equal((shutouts, qualityStarts, badStarts), (goalie.SeasonShutouts, goalie.SeasonQualityStarts, goalie.SeasonReallyBadStarts));
        Assert.Equal((1, 1, shots - goals), (goalie.SeasonGames, goalie.SeasonWins, goalie.SeasonSavesAgainst));
    }

    // No game adds to the drawn penalty time: read over a career that grows every year, it called ever fewer penalties.
    [Theory]
    [InlineData(50, 40)]
    [InlineData(50, 400)]
    [InlineData(50, 1200)]
    [InlineData(90, 2000)]
    public void A_players_foul_chance_stays_as_drawn_however_many_games_he_has_played(int penaltyTime, int games)
    {
        // The rookie has no games at all, yet his chance must equal the veteran's, so it cannot be
        // a rate per game played.
        var rookie = new HockeyPlayer { careerPenaltiesTime = penaltyTime, InitialGames = 0 };
        var veteran = new HockeyPlayer { careerPenaltiesTime = penaltyTime, InitialGames = games, SeasonGames = 20 };

        Assert.Equal(HockeyGameHelper.FoulChance(rookie), HockeyGameHelper.FoulChance(veteran), 12);
        // For a penalty time of 50 the bound is 0.01 + 0.025 = 0.035, for 90 it is 0.055. Dividing
        // by 2000.0 keeps the fraction that integer division would cut to 0.
        Assert.True(HockeyGameHelper.FoulChance(veteran) > 0.01 + (penaltyTime / 2000.0));
    }
}
