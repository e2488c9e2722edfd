/*
 * Checks the epic engine's economy and progression on a small catalogue with round rewards: points
 * earned per game and season, the price ladder for skills and abilities, which skills of a tree
 * are open, season goals and the champion's reward. EpicFixture supplies the engine, a save folder
 * and a recorder that notes spending and sets the remote price factor. Most tests hand a player
 * skills or write to the progression directly, then call one engine method and compare the team's
 * points or the stored progression.
 */
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Game.Epic;
using ZorEngine20.Tests.Fixtures;
using GoalType = ZorEngine20.Models.Game.Epic.EpicSeasonGoal.GoalType;

namespace ZorEngine20.Tests.Features.Epic;

public sealed class EpicEngineTests : IDisposable
{
    /// <summary>
    /// Four goals with three drawn per season leave one out, so a draw is a real choice. The
    /// expected totals below are built from these rewards.
    /// </summary>
    private readonly EpicFixture _epic = new(new EpicTiersMetadata
    {
        MaxLevel = 10,
        SkillPointsPerPointsDiff = 10,
        EndSeasonSkillPointsReward = 500,
        EndSeasonSkillPointsRewardPerLevel = 100,
        SeasonGoalsPerSeason = 3,
        ListSeasonGoals =
        [
            new() { Id = "G-MVP", Type = GoalType.Mvp, RewardSkillPoints = 1000 },
            new() { Id = "G-ROY", Type = GoalType.Roy, RewardSkillPoints = 1000 },
            new() { Id = "G-COY", Type = GoalType.Coty, RewardSkillPoints = 1000 },
            new() { Id = "G-5AS", Type = GoalType.FiveAllStars, RewardSkillPoints = 1000 },
        ],
    });

    private EpicEngine Engine => _epic.Engine;

    public void Dispose() => _epic.Dispose();

    /// <summary>
    /// The margin is 7, so a win pays 7 x 10 = 70 and a playoff win 140. With 0.75 the 52.5 points
    /// become 52. The float 0.9 lies just under 0.9, so cutting off a product taken in double
    /// precision would give 62 and not the expected 63.
    /// </summary>
    [Theory]
    [InlineData(true, false, 1f, 70)]
    [InlineData(true, true, 1f, 140)]
    [InlineData(true, false, 0.75f, 52)]
    [InlineData(true, false, 0.9f, 63)]
    [InlineData(false, false, 1f, 0)]
    public void A_27_20_game_pays_ten_points_a_point_of_margin_doubled_in_the_playoffs_and_nothing_for_a_loss(bool won, bool playoffs, float multiplier, int expected)
    {
        var team = new TestTeam { SkillPoints = 5 };

        var points = Engine.OnGameEnd(won, 27, 20, team, playoffs, multiplier);

        // The team starts with 5 points, which shows that the pay is added to the balance and does
        // not replace it.
        Assert.Equal((expected, 5 + expected), (points, team.SkillPoints));
    }

    /// <summary>
    /// A player's level is the number of skills plus 1. The price climbs to 3340 at level 10, drops
    /// to a flat 3000 from level 11 to 19, and is a flat 7000 from level 20; the rows sit on both
    /// sides of each change.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(1, 220)]
    [InlineData(2, 400)]
    [InlineData(9, 3340)]
    [InlineData(10, 3000)]
    [InlineData(18, 3000)]
    [InlineData(19, 7000)]
    [InlineData(30, 7000)]
    public void The_price_of_the_next_skill_follows_the_ladder_of_the_players_level(int skills, int expected)
    {
        var player = EpicFixture.Player(0);
        _epic.Give(player, Enumerable.Range(0, skills).Select(i => EpicFixture.Skill("S" + i)));

        Assert.Equal(expected, Engine.GetLevelUpPrice(player));
        // The static overload takes the level and not the number of skills, hence the + 1.
        Assert.Equal(expected, EpicEngine.GetLevelUpPrice(skills + 1));
    }

    /// <summary>
    /// One skill means level 2, whose plain price is 220. A factor of 1.5 gives 330, 0.11 gives
    /// 24.2 cut to 24, and 1.99 gives 437.8 cut to 437. The bounds 0.1 and 2.0 themselves are
    /// ignored, as is the factor in hockey.
    /// </summary>
    [Theory]
    [InlineData(1.5, GameType.Football, 330)]
    [InlineData(2.0, GameType.Football, 220)]
    [InlineData(0.1, GameType.Football, 220)]
    [InlineData(0.11, GameType.Football, 24)]
    [InlineData(1.99, GameType.Football, 437)]
    [InlineData(1.5, GameType.Hockey, 220)]
    public void Football_prices_take_the_remote_factor_only_strictly_between_0_1_and_2(double factor, GameType gameType, int expected)
    {
        // The sport belongs to the session, so each row enters one of its own. The using
        // declarations are undone in reverse order: fixture, scope, then session.
        using var session = new EngineSession(Sports.Of(gameType));
        using var scope = session.Enter();
        using var epic = new EpicFixture(_epic.Metadata, session.Sport);
        epic.Recorder.Factor = factor;
        var player = EpicFixture.Player(0);
        epic.Give(player, [EpicFixture.Skill("S0")]);

        Assert.Equal(expected, epic.Engine.GetLevelUpPrice(player));
    }

    /// <summary>
    /// Level 0 lies below the ladder, since a player without skills already has level 1.
    /// </summary>
    [Fact]
    public void The_ladder_without_a_level_is_free() => Assert.Equal(0, EpicEngine.GetLevelUpPrice(0));

    /// <summary>Skills 1 and 2, then the pair X/Y naming each other, then skill 5.</summary>
    private static List<EpicSportsSkill> PairTree() =>
        [EpicFixture.Skill("ONE"), EpicFixture.Skill("TWO"), EpicFixture.Skill("X", "Y"), EpicFixture.Skill("Y", "X"), EpicFixture.Skill("FIVE")];

    /// <summary>
    /// The tree is a path in list order. Taking X closes Y and opens FIVE, and taking Y does the
    /// same for X, so the pair counts as one step.
    /// </summary>
    [Theory]
    [InlineData("", "ONE")]
    [InlineData("ONE", "TWO")]
    [InlineData("ONE,TWO", "X,Y")]
    [InlineData("ONE,TWO,X", "FIVE")]
    [InlineData("ONE,TWO,Y", "FIVE")]
    [InlineData("ONE,TWO,X,FIVE", "")]
    public void Each_step_opens_the_next_and_only_one_skill_of_a_pair_can_be_taken(string owned, string unlockable)
    {
        var tree = PairTree();
        var player = EpicFixture.Player(3);
        _epic.Give(player, tree.Where(s => owned.Split(',').Contains(s.Id)));

        var open = tree.Where(s => Engine.IsSkillUnlockable(player, tree, s)).Select(s => s.Id);

        // The filter keeps tree order, so the expected ids must be listed in that order too.
        Assert.Equal(unlockable, string.Join(",", open));
    }

    /// <summary>
    /// With nothing owned, both halves of the opening pair are free. In the row A,C,E the skill
    /// just before F is E, in A,C,D it is the unowned half of the pair, and both rows open F and G.
    /// </summary>
    [Theory]
    [InlineData("", "A,B")]
    [InlineData("A", "C")]
    [InlineData("B", "C")]
    [InlineData("B,C", "D,E")]
    [InlineData("A,C,E", "F,G")]
    [InlineData("A,C,D", "F,G")]
    [InlineData("A,C,D,G", "")]
    public void A_pair_may_open_the_tree_and_either_skill_of_a_pair_opens_the_pair_after_it(string owned, string unlockable)
    {
        List<EpicSportsSkill> tree =
        [
            EpicFixture.Skill("A", "B"), EpicFixture.Skill("B", "A"), EpicFixture.Skill("C"),
            EpicFixture.Skill("D", "E"), EpicFixture.Skill("E", "D"), EpicFixture.Skill("F", "G"), EpicFixture.Skill("G", "F"),
        ];
        var player = EpicFixture.Player(3);
        _epic.Give(player, tree.Where(s => owned.Split(',').Contains(s.Id)));

        var open = tree.Where(s => Engine.IsSkillUnlockable(player, tree, s)).Select(s => s.Id);

        Assert.Equal(unlockable, string.Join(",", open));
    }

    [Fact]
    public void A_skill_outside_the_tree_is_never_unlockable()
    {
        var player = EpicFixture.Player(0);

        Assert.False(Engine.IsSkillUnlockable(player, PairTree(), EpicFixture.Skill("ELSEWHERE")));
    }

    /// <summary>
    /// The balance of 350 pays 100 for level 1 and 220 for level 2, which leaves 30. The third
    /// skill would cost 400, so it is refused and nothing is recorded as spent for it.
    /// </summary>
    [Fact]
    public void Unlocking_pays_the_price_saves_the_progression_and_reports_the_points_an_immortal_skill_makes_the_player_18()
    {
        var team = new TestTeam { SkillPoints = 350 };
        var player = EpicFixture.Player(0);
        player.Age = 33;

        Assert.True(Engine.UnlockSkill(team, player, EpicFixture.Skill("FIRST")));
        Assert.True(Engine.UnlockSkill(team, player, EpicFixture.Skill("AGAIN", type: EpicSportsSkill.BadgeType.Immortal)));
        Assert.False(Engine.UnlockSkill(team, player, EpicFixture.Skill("SHORT")));

        Assert.Equal((30, 18, 3), (team.SkillPoints, player.Age, Engine.GetPlayerLevel(player)));
        Assert.Equal([(100, "skill_FIRST"), (220, "skill_AGAIN")], _epic.Recorder.Spent);
        // Reading through the saver and not the engine proves that the unlocks reached the store.
        var saved = _epic.Root.Saver.Load<EpicTiersProgression>(DataContainer.PREFS_EPIC_TIERS, true)!;
        Assert.Equal(["FIRST", "AGAIN"], saved.GetListSkillsByPlayerId(player.Id));
    }

    [Fact]
    public void The_match_bonus_sums_the_resolved_skills_of_the_type_and_skips_ids_the_asset_no_longer_holds()
    {
        var metadata = _epic.Metadata;
        // A Rare skill without an override gives 3 and the override gives 7, so Skill1 sums to 10.
        // OTHER has another type, and GONE is in none of the trees.
        metadata.BatterSkillsTree =
        [
            EpicFixture.Skill("R1", rarity: EpicSportsSkill.BadgeRarity.Rare),
            new EpicSportsSkill { Id = "R2", Type = EpicSportsSkill.BadgeType.Skill1, Rarity = EpicSportsSkill.BadgeRarity.Rare, OverrideBonus = 7 },
            EpicFixture.Skill("OTHER", type: EpicSportsSkill.BadgeType.Skill2, rarity: EpicSportsSkill.BadgeRarity.Brellic),
        ];
        var quarterback = EpicFixture.Player(FootballPlayer.POSITION_QUATERBACK);
        _epic.Give(quarterback, [.. metadata.BatterSkillsTree, EpicFixture.Skill("GONE")]);

        Assert.Equal(10, Engine.GetBonusFromSkillsAndType(quarterback, EpicSportsSkill.BadgeType.Skill1));
        // The number selects a type: 1 gives the 5 of OTHER, the Brellic skill of type Skill2.
        Assert.Equal(5, Engine.GetBonusFromSkillsAndType(quarterback, 1));
        Assert.Equal(0, Engine.GetBonusFromSkillsAndType(quarterback, EpicSportsSkill.BadgeType.Skill3));
        Assert.Equal(["R1", "R2", "OTHER"], Engine.GetPlayerSkillsWithMetadata(quarterback).Select(s => s.Id));
    }

    /// <summary>
    /// From a best of 2, a season at level 5 gives 3 and not 5. A season at or below the best
    /// leaves it unchanged.
    /// </summary>
    [Theory]
    [InlineData(2, 5, 3)]
    [InlineData(2, 3, 3)]
    [InlineData(4, 4, 4)]
    [InlineData(4, 1, 4)]
    public void The_best_level_rises_by_at_most_one_a_season(int best, int ddaLevel, int expected)
    {
        var (season, team) = EndedSeason();
        Engine.GetProgression().MaxLevelReached = best;

        Engine.OnSeasonEnd(season, team, ddaLevel);

        Assert.Equal(expected, Engine.GetProgression().MaxLevelReached);
    }

    /// <summary>
    /// A season at level 3 pays 500 + 3 x 100 = 800 whatever the goals. The fifth all-star adds the
    /// 1000 of the goal, and four add nothing.
    /// </summary>
    [Theory]
    [InlineData(5, 1000)]
    [InlineData(4, 0)]
    public void Five_all_stars_meet_their_goal_and_the_season_pays_its_rewards_per_level(int allStars, int goalReward)
    {
        var (season, team) = EndedSeason();
        foreach (var player in team.Roster.Take(allStars))
        {
            player.PlayerLevel = SportsPlayer.PLAYER_LEVEL_ALL_STAR;
        }

        // Setting the goals by hand keeps the random draw out of the result.
        Engine.GetProgression().ListSeasonGoals = ["G-5AS"];

        Engine.OnSeasonEnd(season, team, 3);

        Assert.Equal(goalReward + 500 + 300, team.SkillPoints);
    }

    /// <summary>
    /// The rookie award goes to someone outside the team, so only two goals pay 1000 each. Level 0
    /// adds no reward per level to the 500.
    /// </summary>
    [Fact]
    public void The_mvp_rookie_and_coach_of_the_year_goals_pay_when_they_are_the_coach_teams()
    {
        var (season, team) = EndedSeason();
        season.MvpId = team.Roster[0].Id;
        season.RookieYearId = "someone else";
        season.SetCoachYearForHistory(team);
        Engine.GetProgression().ListSeasonGoals = ["G-MVP", "G-ROY", "G-COY"];

        Engine.OnSeasonEnd(season, team, 0);

        Assert.Equal(2000 + 500, team.SkillPoints);
    }

    [Fact]
    public void Drawn_goals_are_distinct_saved_with_the_progression_and_the_same_after_a_restart()
    {
        var goals = Engine.GetSeasonGoals().Select(g => g.Id).ToList();
        Assert.Equal(3, goals.Distinct().Count());
        Assert.Equal(goals, Engine.GetSeasonGoals().Select(g => g.Id));

        // The restart drops the progression from memory, so equal goals afterwards, in the same
        // order, must come from the store and not from a new draw.
        EngineSession.Current.Data.RestartGame();

        Assert.Equal(goals, Engine.GetSeasonGoals().Select(g => g.Id));
    }

    [Fact]
    public void A_catalogue_shorter_than_the_goals_per_season_gives_all_its_goals_and_unknown_ids_are_skipped()
    {
        _epic.Metadata.SeasonGoalsPerSeason = 9;

        Engine.GenerateSeasonGoals();
        // The list now holds five ids, the four of the catalogue and one that resolves to nothing.
        Engine.GetProgression().ListSeasonGoals!.Insert(0, "REMOVED");

        Assert.Equal(4, Engine.GetSeasonGoals().Count);
    }

    /// <summary>
    /// Equalling the best earns nothing, except at level 10, the MaxLevel of this catalogue.
    /// OnSeasonEnd can raise the best to the level just played, so the question has to be asked
    /// before it.
    /// </summary>
    [Theory]
    [InlineData(false, 3, 1, false)]
    [InlineData(true, 3, 2, true)]
    [InlineData(true, 2, 2, false)]
    [InlineData(true, 10, 10, true)]
    public void A_champion_is_rewarded_at_a_new_best_level_or_at_the_top_level(bool champion, int ddaLevel, int best, bool expected)
    {
        Engine.GetProgression().MaxLevelReached = best;

        Assert.Equal(expected, Engine.CanReceiveReward(champion, ddaLevel));
    }

    [Fact]
    public void Abilities_cost_by_the_level_bought_and_a_maxed_ability_is_refused_without_spending()
    {
        _epic.Metadata.AbilityUnlockPrices = [10, 20, 30, 40, 50];
        var ability = new EpicAbility { Id = "AB", MaxLevel = 4 };
        var team = new TestTeam { SkillPoints = 1000 };
        var player = EpicFixture.Player(2);

        var prices = new List<int>();
        // The first purchase gives level 0, so five purchases lead to level 4 and cost 10 + 20 +
        // 30 + 40 + 50 = 150.
        for (var i = 0; i < 5; i++)
        {
            prices.Add(Engine.GetAbilityLevelUpPrice(player, ability));
            Assert.True(Engine.UnlockAbility(team, player, ability));
        }

        // The team still has 850 points, so the refusal comes from the level and not from the
        // price.
        Assert.False(Engine.UnlockAbility(team, player, ability));
        Assert.Equal([10, 20, 30, 40, 50], prices);
        Assert.Equal(1000 - 150, team.SkillPoints);
        Assert.Equal(4, Engine.GetPlayerAbilityById(player, ability)!.Level);
    }

    /// <summary>
    /// Eight players are enough to make five of them all-stars. The team starts without skill
    /// points, so the tests can compare its balance with the rewards alone.
    /// </summary>
    private static (TestSeason Season, TestTeam Team) EndedSeason()
    {
        var team = new TestTeam("Harbor", "Gulls", [.. Enumerable.Range(0, 8).Select(_ => new TestPlayer())]);
        var season = TestSeason.With(team);
        season.StatsOf(team).Wins = 12;
        return (season, team);
    }
}
