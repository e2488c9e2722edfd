/*
 * Checks the rules held by the high-school records themselves: ratings and their price, conversion
 * to a league player, the coach's level, budget, goals, points and hires, and the shipped metadata
 * asset. Most tests build a record in memory, call one method and compare the outcome, without an
 * engine or a save slot. PlayerRated supplies players with known ratings, and small metadata
 * objects fix the prices or goals so that expected numbers can be worked out by hand. A session is
 * begun for each test instance and ended in Dispose.
 */
using MessagePack;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.HighSchool;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Career;

public sealed class HighSchoolRecordsTests : IDisposable
{
    private EngineSession Session { get; } = TestSession.Begin();

    // Every step of a rating costs 10 points.
    private readonly HighSchoolMetadatas _flatPrice = new() { BaseUpgradePrice = 10, UpgradePriceCoefficient = 1.0 };

    public void Dispose() => TestSession.End();

    /// <summary>
    /// At 10 points a step, 97 to 99 costs 20 although five steps were asked for. Thirty points pay
    /// exactly for three steps, while 29 buy none at all instead of two. Free training works with
    /// no points and returns a cost of zero.
    /// </summary>
    [Theory]
    [InlineData(97, 5, false, 100, 99, 20)]
    [InlineData(50, 3, false, 30, 53, 30)]
    [InlineData(50, 3, false, 29, 50, 0)]
    [InlineData(50, 3, true, 0, 53, 0)]
    [InlineData(99, 1, false, 100, 99, 0)]
    public void Training_stops_at_99_and_costs_only_what_it_raised(int rating, int quantity, bool isFree, int points, int expectedRating, int expectedCost)
    {
        var player = PlayerRated(rating);

        // Index 2 is the rating that PlayerRated sets; the others stay at 50.
        var cost = player.TrainPlayer(2, quantity, _flatPrice, isFree, points);

        Assert.Equal((expectedRating, expectedCost), (player.GetRatingByIndex(2), cost));
    }

    [Fact]
    public void The_price_grows_with_the_level_each_step_reaches()
    {
        var player = PlayerRated(10);
        var doubling = new HighSchoolMetadatas { BaseUpgradePrice = 1, UpgradePriceCoefficient = 2.0 };

        // Steps to 11 and 12 cost 2^11 and 2^12.
        Assert.Equal(2048 + 4096, player.GetUpgradePrice(2, 2, doubling));
        // Asking for no steps costs nothing, not the price of the current level.
        Assert.Equal(0, player.GetUpgradePrice(2, 0, doubling));
    }

    [Fact]
    public void A_short_stored_list_of_ratings_reads_as_nine_zeros()
    {
        // Six stored ratings are too few, and they are dropped rather than padded: the result is
        // nine zeros, with none of the 50s kept.
        var player = new HighSchoolPlayer { listRatings = [50, 50, 50, 50, 50, 50] };

        Assert.Equal(Enumerable.Repeat(0, 9), player.GetRatings());
    }

    [Fact]
    public void A_stored_record_keeps_its_id_and_draws_nothing_when_read()
    {
        var player = PlayerRated(40);
        player.PlayerId = "linked";
        var bytes = MessagePackSerializer.Serialize(player, SaveFormat.Options);
        HighSchoolPlayer? read = null;

        // A read that drew random numbers would shift the draws that follow it, and the same seed
        // would then give another result after loading.
        Assert.True(SeededDraws.DrawsNothing(() => read = MessagePackSerializer.Deserialize<HighSchoolPlayer>(bytes, SaveFormat.Options)));
        Assert.Equal((player.Id, "linked"), (read!.Id, read.PlayerId));
        Assert.Equal(player.GetRatings(), read.GetRatings());
    }

    /// <summary>
    /// Twenty is subtracted and the result is held at one or more: 99 gives 79, 21 gives 1, and 5
    /// would give -15 but is raised to 1.
    /// </summary>
    [Theory]
    [InlineData(99, 79)]
    [InlineData(5, 1)]
    [InlineData(21, 1)]
    [InlineData(60, 40)]
    public void The_league_player_gets_the_group_ratings_twenty_lower_and_at_least_one(int allRatings, int expected)
    {
        var player = PlayerRated(allRatings, everyRating: true);

        // With all nine ratings equal, the expected value does not depend on which ratings make up
        // a group.
        Assert.Equal((expected, expected, expected, expected, expected), player.Groups(20));
    }

    [Fact]
    public void Converting_links_the_league_player()
    {
        var school = PlayerRated(70, everyRating: true);
        var batter = new ZorEngine20.Models.Baseball.BaseballBatter { Id = "batter" };

        school.UpdateSportsPlayerFromRatings(batter);

        Assert.Equal("batter", school.PlayerId);
    }

    [Fact]
    public void Drawn_ratings_lie_from_5_to_99_and_a_scrubs_20_lower()
    {
        // Forty seeds are tried because a single draw could stay inside the range by luck.
        for (var seed = 0; seed < 40; seed++)
        {
            RandomExtension.Seed(seed);
            var coach = new CoachHighSchoolTeam();
            var players = coach.GeneratePlayers(3, false).Concat(coach.GeneratePlayers(3, true)).ToList();

            // GeneratePlayers returns the new players and also adds them to the coach's list, in
            // the same order. The first three are therefore the regular players and the next three
            // the scrubs.
            Assert.Equal(players, coach.ListPlayers);
            Assert.All(players.Take(3).SelectMany(player => player.GetRatings()), rating => Assert.InRange(rating, 5, 99));
            // The upper bound falls to 99 - 20 = 79, but the lower one stays at 5.
            Assert.All(players.Skip(3).SelectMany(player => player.GetRatings()), rating => Assert.InRange(rating, 5, 79));
        }
    }

    /// <summary>
    /// From level 1, playoffs lead to 2 and a cup to 3. Level 2 needs a cup won this year, so four
    /// earlier cups without one do not help. Level 3 rises with three cups and level 4 with five;
    /// one cup fewer leaves the school where it is. Level 5 is the top.
    /// </summary>
    [Theory]
    [InlineData(1, true, true, 1, 3)]
    [InlineData(1, true, false, 0, 2)]
    [InlineData(1, false, false, 0, 1)]
    [InlineData(2, true, true, 1, 3)]
    [InlineData(2, true, false, 4, 2)]
    [InlineData(3, true, true, 3, 4)]
    [InlineData(3, true, true, 2, 3)]
    [InlineData(4, true, true, 5, 5)]
    [InlineData(4, true, true, 4, 4)]
    [InlineData(5, true, true, 9, 5)]
    public void The_school_rises_a_level_by_its_playoffs_and_cups_and_never_falls(int level, bool playoffs, bool cup, int cups, int expected)
    {
        var coach = new CoachHighSchoolTeam { Level = level, BudgetTraining = 3, HasDecidedTheBudget = true };

        coach.RestartSeason(new HighSchoolMetadatas(), new SportsTeamStats(), playoffs, cup, cups);

        // With no goal met, the year's budget equals the new level. The training share and the
        // decided flag are cleared so that the budget has to be set again.
        Assert.Equal((expected, expected, 0, false), (coach.Level, coach.YearBudget, coach.BudgetTraining, coach.HasDecidedTheBudget));
    }

    /// <summary>
    /// Thresholds are inclusive: 10 wins meet TenWins, 9 do not, and a best rating of 70 meets
    /// PlayerSeventy while 69 does not. Champion looks at the cup alone, so it is met even with
    /// zero wins.
    /// </summary>
    [Theory]
    [InlineData(GoalType.TenWins, 10, false, 0, true)]
    [InlineData(GoalType.TenWins, 9, false, 0, false)]
    [InlineData(GoalType.TwelveWins, 11, false, 0, false)]
    [InlineData(GoalType.TwelveWins, 12, false, 0, true)]
    [InlineData(GoalType.Champion, 0, true, 0, true)]
    [InlineData(GoalType.PlayerSeventy, 0, false, 70, true)]
    [InlineData(GoalType.PlayerSeventy, 0, false, 69, false)]
    [InlineData(GoalType.PlayerEighty, 0, false, 79, false)]
    [InlineData(GoalType.PlayerEighty, 0, false, 80, true)]
    public void A_met_goal_adds_one_to_next_years_budget(GoalType type, int wins, bool cup, int bestRating, bool met)
    {
        var goal = HighSchoolGoal.New(type);
        // A top-level school keeps its level whatever the year, so the budget shows the goal alone.
        var coach = new CoachHighSchoolTeam { Level = CoachHighSchoolTeam.MaxLevel, SeasonGoalId = goal.Id };
        coach.ListPlayers.Add(PlayerRated(bestRating, everyRating: true));
        // This weak player would pull a team average far below 70 or 80, so the met cases show
        // that one player at the threshold is enough.
        coach.ListPlayers.Add(PlayerRated(10, everyRating: true));

        coach.RestartSeason(new HighSchoolMetadatas { ListSeasonGoals = [goal] }, new SportsTeamStats { Wins = wins }, false, cup, 0);

        // The top level gives 5, and a met goal makes it 6.
        Assert.Equal((met, met ? 6 : 5), (coach.HasAchievedSeasonGoal, coach.YearBudget));
    }

    [Fact]
    public void A_goal_missing_from_the_catalogue_is_never_met()
    {
        // The flag starts as true so that the check has to clear it; leaving it untouched would
        // fail the test.
        var coach = new CoachHighSchoolTeam { SeasonGoalId = "gone", HasAchievedSeasonGoal = true };

        coach.CheckForSeasonGoal(new HighSchoolMetadatas(), new SportsTeamStats { Wins = 20 }, true);

        Assert.False(coach.HasAchievedSeasonGoal);
    }

    /// <summary>
    /// The absolute value is added: a bonus of -30 on zero gives 30.
    /// </summary>
    [Theory]
    [InlineData(0, -30, 30)]
    [InlineData(20, 15, 35)]
    public void Training_points_are_added_whatever_their_sign(int before, int bonus, int expected)
    {
        var coach = new CoachHighSchoolTeam { TrainingPoints = before };
        coach.AddTrainingPoints(bonus);
        Assert.Equal(expected, coach.TrainingPoints);
    }

    /// <summary>
    /// The sign of the amount is ignored here too, so -30 takes 80 down to 50. Spending 50 from 20
    /// stops at zero.
    /// </summary>
    [Theory]
    [InlineData(20, 50, 0)]
    [InlineData(80, -30, 50)]
    public void Spent_points_never_leave_the_school_below_zero(int before, int spent, int expected)
    {
        var coach = new CoachHighSchoolTeam { TrainingPoints = before };
        coach.SpendTrainingPoints(spent);
        Assert.Equal(expected, coach.TrainingPoints);
    }

    [Fact]
    public void The_budget_fixes_the_goal_and_the_hires_and_each_hire_uses_one()
    {
        // Last year's success is set beforehand to show that fixing a new budget clears it.
        var coach = new CoachHighSchoolTeam { HasAchievedSeasonGoal = true };

        coach.SetBudget([1, 2, 3, 4], "goal");
        // Only the player added with true counts as a hire, so a hiring share of 3 leaves 2 after
        // both calls.
        coach.AddNewPlayer(new HighSchoolPlayer(), true);
        coach.AddNewPlayer(new HighSchoolPlayer(), false);

        Assert.Equal((1, 2, 3, 4), (coach.BudgetCoaching, coach.BudgetTraining, coach.BudgetHiring, coach.BudgetScouting));
        Assert.Equal(("goal", true, false, 2), (coach.SeasonGoalId, coach.HasDecidedTheBudget, coach.HasAchievedSeasonGoal, coach.RemainingHirableFreeAgents));
    }

    [Fact]
    public void The_asset_has_a_league_of_cities_every_goal_and_full_newspaper_lists()
    {
        var asset = JsonConverter.FromResFile<HighSchoolMetadatas>(HighSchoolMetadatas.Resource);

        // An even league gives each school an opponent on every game day.
        Assert.True(asset.LeagueSize % 2 == 0 && asset.LeagueSize >= 4);
        Assert.True(asset.ListCities.Distinct().Count() >= Math.Max(8, asset.LeagueSize));
        // The coach's city is kept out of the list so that no other school can be given the same
        // one.
        Assert.DoesNotContain(asset.CoachTeamCity, asset.ListCities);
        // Comparing the sorted types with the full enum demands exactly one goal of each type; a
        // missing or doubled goal fails.
        Assert.Equal(Enum.GetValues<GoalType>(), asset.ListSeasonGoals.Select(goal => goal.Type).Order());
        Assert.All(asset.ListSeasonGoals, goal => Assert.Same(goal, asset.GetSeasonGoalById(goal.Id)));
        Assert.All(
            new[]
            {
                asset.NewspaperListChampionTitles, asset.NewspaperListPlayoffsTitles, asset.NewspaperListRegularTitles, asset.NewspaperListMiscNewsTitles,
                asset.NewspaperListChampionTexts, asset.NewspaperListPlayoffsTexts, asset.NewspaperListRegularTexts, asset.NewspaperListMiscNewsTexts,
            },
            list => Assert.InRange(list.Count, 3, 5));
        // With a coefficient of at least one, a higher level is never cheaper than a lower one.
        Assert.True(asset.SeasonLength > 0 && asset.UpgradePriceCoefficient >= 1);
    }

    /// <summary>
    /// Writes through the list that GetRatings returns, which is the player's own list and not a
    /// copy. By default only index 2 gets the given rating and the rest get 50; everyRating fills
    /// them all.
    /// </summary>
    private static HighSchoolPlayer PlayerRated(int rating, bool everyRating = false)
    {
        var player = new HighSchoolPlayer();
        var ratings = player.GetRatings();
        for (var i = 0; i < ratings.Count; i++)
        {
            ratings[i] = everyRating || i == 2 ? rating : 50;
        }

        return player;
    }
}
