/*
 * Checks the rules a BaseballBatter applies to his own numbers: rates, defense by position,
 * promotion, titles, energy, rating and price. Most tests take a batter from
 * BaseballPlayers.Batter, given career at-bats and hits, a position or a level, then set the
 * fields the rule reads and call one method. The initial fields hold career totals and the season
 * fields the current year, which UpdatePlayerAfterSeason adds to the career and clears. Tests of
 * generated batters seed RandomExtension first, so that their draws repeat. The session is begun
 * for each test case and ended by Dispose.
 */
using ZorEngine20.Game.Baseball;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Baseball;

public sealed class BaseballBatterTests : IDisposable
{
    private EngineSession Session { get; } = TestSession.Begin();

    public void Dispose() => TestSession.End();

    /// <summary>
    /// Three for three and four for four read as 0.7, five for five as a true 1.0, and three for
    /// four as its real 0.75. No attempts give 0 without dividing. The expected 0.7 is cast from
    /// float because the comparison is exact and 0.7f is not the double 0.7.
    /// </summary>
    [Theory]
    [InlineData(3, 3, (double)0.7f)]
    [InlineData(4, 4, (double)0.7f)]
    [InlineData(5, 5, 1.0)]
    [InlineData(4, 3, 0.75)]
    [InlineData(0, 0, 0)]
    public void A_perfect_record_of_four_attempts_or_fewer_counts_as_the_default_steal_rate(int attempts, int steals, double expected)
    {
        var batter = BaseballPlayers.Batter(100, 25);
        (batter.initialStealsAttempts, batter.initialSteals) = (attempts, steals);

        Assert.Equal(expected, batter.StealPercentage);
    }

    /// <summary>
    /// Six walks alone would make an on-base rate of 1.000; without an at-bat the season rate stays
    /// 0. The career rate reads the 100 hits in 400 at-bats and is not touched by this.
    /// </summary>
    [Fact]
    public void The_season_on_base_is_zero_with_walks_and_no_at_bat()
    {
        var batter = BaseballPlayers.Batter(400, 100);
        batter.seasonWalks = 6;

        Assert.Equal(0, batter.SeasonObp);
        Assert.Equal(0, batter.SeasonAverage);
        Assert.True(batter.Obp > 0);
    }

    /// <summary>
    /// Twice the product over the sum: 2 x 7 x 2 / 9 = 3.1 gives 3. With neither homeruns nor
    /// steals the result is 0, not a division by zero.
    /// </summary>
    [Theory]
    [InlineData(7, 2, 3)]
    [InlineData(0, 0, 0)]
    [InlineData(10, 10, 10)]
    public void The_power_speed_number_is_truncated(int homeruns, int steals, int expected)
    {
        var batter = BaseballPlayers.Batter();
        (batter.seasonHomeruns, batter.seasonSteals) = (homeruns, steals);

        Assert.Equal(expected, batter.GetSeasonPowerSpeed());
    }

    /// <summary>
    /// Out of position he keeps 70 percent, 80 x 0.7 = 56, and nothing at all behind the plate
    /// unless he is a catcher. A designated hitter counts 5 at most, so a rating of 3 stays 3. An
    /// OF in right field still takes the 70 percent.
    /// </summary>
    [Theory]
    [InlineData("1B", "C", 80, 0)]
    [InlineData("C", "C", 80, 80)]
    [InlineData("DH", "DH", 80, 5)]
    [InlineData("DH", "DH", 3, 3)]
    [InlineData("SS", "2B", 80, 56)]
    [InlineData("SS", "SS", 80, 80)]
    [InlineData("OF", "RF", 80, 56)]
    public void The_real_defense_depends_on_where_he_plays(string preferred, string current, int defense, int expected)
    {
        var batter = BaseballPlayers.Batter(position: preferred);
        (batter.currentPosition, batter.DefenseRating) = (current, defense);

        Assert.Equal(expected, batter.GetRealDefenseRating());
    }

    /// <summary>
    /// Only the OF and UT players have utility spots, so a shortstop at shortstop is false here
    /// although he is in his place. UT does not reach the catcher, and a missing position is false
    /// rather than an error.
    /// </summary>
    [Theory]
    [InlineData("OF", "CF", true)]
    [InlineData("OF", "1B", false)]
    [InlineData("UT", "SS", true)]
    [InlineData("UT", "C", false)]
    [InlineData("UT", null, false)]
    [InlineData("SS", "SS", false)]
    public void A_utility_player_covers_his_spots(string preferred, string? position, bool expected) =>
        Assert.Equal(expected, BaseballPlayers.Batter(position: preferred).IsPlayingAtUtilitySpot(position));

    [Fact]
    public void A_second_position_change_is_refused_and_costs_nothing()
    {
        var batter = BaseballPlayers.Batter(position: "SS");
        batter.DefenseRating = 60;

        // The first change takes 60 to 50 and uses up the only one; the second must leave
        // position, rating and flag as they are.
        batter.ChangePosition("2B", false);
        batter.ChangePosition("CF", false);

        Assert.Equal(("2B", 50, true), (batter.preferedPosition, batter.DefenseRating, batter.HasChangedPosition));
    }

    [Fact]
    public void A_change_at_creation_costs_no_defense_and_leaves_the_one_change()
    {
        var batter = BaseballPlayers.Batter(position: "SS");
        batter.DefenseRating = 15;

        // The flag true marks the creation: no cost, and the change is not used up. The next one
        // would take 15 to 5, but the rating stops at 10.
        batter.ChangePosition("3B", true);
        batter.ChangePosition("LF", false);

        Assert.Equal(("LF", 10, true), (batter.preferedPosition, batter.DefenseRating, batter.HasChangedPosition));
    }

    /// <summary>
    /// A normal player needs both more than 160 at-bats and the OPS, whose bar lies between .758
    /// and .770. A rookie needs the at-bats alone, so 10 hits are enough, and he rises one level
    /// only. An elite player stays elite here.
    /// </summary>
    [Theory]
    [InlineData(SportsPlayer.PLAYER_LEVEL_NORMAL, 161, 62, SportsPlayer.PLAYER_LEVEL_ELITE)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_NORMAL, 160, 62, SportsPlayer.PLAYER_LEVEL_NORMAL)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_NORMAL, 161, 61, SportsPlayer.PLAYER_LEVEL_NORMAL)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_ROOKIE, 161, 10, SportsPlayer.PLAYER_LEVEL_NORMAL)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_ROOKIE, 160, 80, SportsPlayer.PLAYER_LEVEL_ROOKIE)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_ELITE, 300, 150, SportsPlayer.PLAYER_LEVEL_ELITE)]
    public void The_season_end_promotes_after_more_than_160_at_bats(int level, int atBats, int singles, int expected)
    {
        // Singles only: the season OPS is twice the average, 0.770 for 62 in 161 and 0.758 for 61.
        var batter = BaseballPlayers.Batter(level: level);
        (batter.seasonAtBat, batter.seasonHits) = (atBats, singles);

        batter.UpdatePlayerAfterSeason(false);

        Assert.Equal(expected, batter.PlayerLevel);
        // The season's numbers move into the career and the season starts again at zero.
        Assert.Equal((atBats, singles, 0), (batter.initialAtBat, batter.initialHits, batter.seasonAtBat));
    }

    [Fact]
    public void The_legend_surnames_rookie_becomes_a_perfect_fielder_when_promoted()
    {
        // The 200 at-bats matter: the rise from 40 to 100 comes with the promotion, which needs
        // more than 160.
        var batter = BaseballPlayers.Batter(level: SportsPlayer.PLAYER_LEVEL_ROOKIE);
        (batter.Name, batter.DefenseRating, batter.seasonAtBat, batter.UniqueId) = (BaseballPlayer.FielderLegendSurname, 40, 200, "legend_x");

        batter.UpdatePlayerAfterSeason(false);

        Assert.Equal(100, batter.DefenseRating);
    }

    /// <summary>
    /// A single weighs 0.9, so over 900 at-bats the wOBA is the singles divided by 1000: 320 give
    /// .320 x 250 - 1 = 79. The result is held between 0 and 99, which 500 singles and none would
    /// pass.
    /// </summary>
    [Theory]
    [InlineData(320, 79)]
    [InlineData(400, 99)]
    [InlineData(500, 99)]
    [InlineData(0, 0)]
    public void The_rating_is_250_times_the_career_woba_less_one(int singlesIn900, int expected) =>
        Assert.Equal(expected, BaseballPlayers.Batter(900, singlesIn900).GetPlayerRating());

    /// <summary>
    /// Sixty games set the bar at 60 / 6 = 10, and the count must be above it, not equal.
    /// </summary>
    [Theory]
    [InlineData(60, 11, true)]
    [InlineData(60, 10, false)]
    public void The_season_summary_lists_the_homeruns_above_one_in_six_games(int games, int homeruns, bool listed)
    {
        var batter = BaseballPlayers.Batter();
        (batter.SeasonGames, batter.seasonHomeruns, batter.seasonHits, batter.seasonAtBat) = (games, homeruns, 50, 200);

        Assert.Equal(listed, batter.GetNotableFactsAboutPlayer().Contains(homeruns + "HR ", StringComparison.Ordinal));
    }

    /// <summary>
    /// Playing costs 3 energy here and lifts morale from 40 to 50. Resting adds 40 energy but stops
    /// at 100, so 70 gives 100 and not 110, and takes morale from 50 to 49.
    /// </summary>
    [Theory]
    [InlineData(true, 50, 47, 50)]
    [InlineData(false, 50, 90, 49)]
    [InlineData(false, 70, 100, 49)]
    public void A_batter_who_did_not_play_gains_forty_energy_and_loses_one_morale(bool played, int energy, int energyAfter, int moraleAfter)
    {
        var batter = BaseballPlayers.Batter();
        (batter.Energy, batter.Morale) = (energy, played ? 40 : 50);

        batter.FinishGame(true, played, 0);

        Assert.Equal((energyAfter, played ? 50 : moraleAfter), (batter.Energy, batter.Morale));
    }

    [Theory]
    [InlineData(BaseballBatter.BATTER_TITLE_ALL_STAR, SportsPlayer.PLAYER_LEVEL_ROOKIE, SportsPlayer.PLAYER_LEVEL_ALL_STAR)]
    [InlineData(BaseballBatter.BATTER_TITLE_HR_TITLE, SportsPlayer.PLAYER_LEVEL_ROOKIE, SportsPlayer.PLAYER_LEVEL_ROOKIE)]
    public void An_all_star_title_held_at_the_season_end_makes_an_all_star(int title, int level, int expected)
    {
        var batter = BaseballPlayers.Batter(level: level);
        // Put straight into the list, since AddTitle can raise the level at once and would hide
        // what the season end does.
        batter.ListTitles.Add(title);

        batter.UpdatePlayerAfterSeason(false);

        Assert.Equal(expected, batter.PlayerLevel);
    }

    /// <summary>
    /// The MVP and the mere candidate are raised at once, with 2 popularity. A player of the week,
    /// or a number that is no such title, changes neither.
    /// </summary>
    [Theory]
    [InlineData(BaseballBatter.BATTER_TITLE_MVP, SportsPlayer.PLAYER_LEVEL_ALL_STAR, 2)]
    [InlineData(BaseballBatter.BATTER_TITLE_MVP_CANDIDATE, SportsPlayer.PLAYER_LEVEL_ALL_STAR, 2)]
    [InlineData(BaseballBatter.BATTER_TITLE_PLAYER_WEEK, SportsPlayer.PLAYER_LEVEL_NORMAL, 0)]
    [InlineData(-1, SportsPlayer.PLAYER_LEVEL_NORMAL, 0)]
    public void An_mvp_title_makes_an_all_star(int title, int level, int popularity)
    {
        var batter = BaseballPlayers.Batter();

        batter.AddTitle(title);

        Assert.Equal((level, popularity), (batter.PlayerLevel, batter.Popularity));
    }

    [Theory]
    [InlineData(1.0, 1, 4)]
    [InlineData(1.1, 2, 5)]
    [InlineData(0.9, 0, 5)]
    public void A_rookie_generated_with_a_passed_coefficient_gains_potential_by_it(double coefficient, int gain, int cap)
    {
        RandomExtension.Seed(42);
        var plain = BaseballBatter.GenerateBatter("Halloran", "CF", SportsPlayer.PLAYER_LEVEL_ROOKIE, 0.95);
        // The same seed again, so that both batters get the same draws and only the coefficient
        // can make their potential differ. A plain potential of 4 becomes 5 at 1.1, as 4 + 2 meets
        // the cap.
        RandomExtension.Seed(42);

        var rookie = BaseballBatter.GenerateBatter("Halloran", "CF", SportsPlayer.PLAYER_LEVEL_ROOKIE, coefficient);

        Assert.Equal(Math.Min(plain.Potential + gain, cap), rookie.Potential);
    }

    [Fact]
    public void A_plain_generated_batter_hits_the_league_average_the_hit_draw_compares_against()
    {
        RandomExtension.Seed(29);
        // The hits and at-bats of 400 batters are pooled because one career strays too far for a
        // band only .010 wide. The fixed seed keeps the figure the same on every run.
        var batters = Enumerable.Range(0, 400).Select(_ => BaseballBatter.GenerateBatter("Halloran", "CF", SportsPlayer.PLAYER_LEVEL_NORMAL, 1.0)).ToList();

        // Generated at .248, careers sat below what batters hit in play, and the pitching balance, which reads the
        // careers, let the games run at .265 to .270 and 5.2 runs a team-game and more.
        Assert.InRange(batters.Sum(b => (double)b.initialHits) / batters.Sum(b => (double)b.initialAtBat), BaseballGameHelper.AVG_AVG - 0.006, BaseballGameHelper.AVG_AVG + 0.004);
    }

    /// <summary>
    /// With no at-bats or games left, a rate that divides by them would turn into NaN, which fails
    /// these comparisons with 0.
    /// </summary>
    [Fact]
    public void A_reset_career_player_has_no_runs_and_a_finite_zero_war()
    {
        RandomExtension.Seed(3);
        var batter = BaseballBatter.GenerateBatter("Halloran", "CF", SportsPlayer.PLAYER_LEVEL_NORMAL, 0);

        batter.ResetAllCareerStatsForMyPlayer();

        Assert.Equal((0, 0, 0.0), (batter.initialRuns, batter.initialAtBat, batter.PlayedGames));
        Assert.Equal(0, batter.GetCareerQuickWar());
        Assert.Equal(0, batter.GetCareerVorpOnSeasonBase());
        Assert.Equal(0, batter.GetProjectedWar());
    }

    /// <summary>
    /// The bat rates 99, and a normal player with the same record costs 27 in the next test; under
    /// an international contract the price is 8.
    /// </summary>
    [Fact]
    public void An_international_contract_prices_by_the_rating_alone()
    {
        var batter = BaseballPlayers.Batter(900, 400);
        batter.CurrentContract = new SportsContract(2, 10, false, false) { isInternational = true };

        Assert.Equal(8, batter.GetPlayerPrice());
    }

    /// <summary>
    /// Both cases share the bat, defense and potential, so only the level separates them: 26.8
    /// rounds to 27, and the rookie is held at 20.
    /// </summary>
    [Theory]
    [InlineData(SportsPlayer.PLAYER_LEVEL_ROOKIE, 20)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_NORMAL, 27)]
    public void A_rookie_costs_at_most_twenty(int level, int expected)
    {
        // A .400 wOBA rates 99: 1.5 + 0.0148 x 99^2 - 1.6738 x 99 + 46 = 26.8, then +0 for titles and defense.
        var batter = BaseballPlayers.Batter(900, 400, level);
        (batter.DefenseRating, batter.Potential) = (50, 5);

        Assert.Equal(expected, batter.GetPlayerPrice());
    }

    /// <summary>
    /// The base average becomes .300 against the .250 of his career, which makes 300 base hits over
    /// the same 1,000 at-bats. The ratings must follow these base numbers, so the on-base rate used
    /// for rating has to exceed the career one.
    /// </summary>
    [Fact]
    public void The_career_player_base_rates_lift_the_ratings_that_the_plate_appearance_reads()
    {
        var batter = BaseballPlayers.Batter(1000, 250);
        batter.initialStealsAttempts = 20;

        batter.UpdateFromFranchisePlayer(90, 50, 101, 66, 0);

        Assert.Equal(0.3, batter.BaseBattingAverage, 12);
        Assert.Equal((1000.0, 300.0, 66), (batter.BaseAtBat, batter.BaseHits, batter.DefenseRating));
        Assert.Equal(20, batter.BaseSteals);
        Assert.Equal(batter.CareerOpsForRating, batter.BaseCareerOps);
        Assert.True(batter.ObpForRating > batter.Obp);
    }
}
