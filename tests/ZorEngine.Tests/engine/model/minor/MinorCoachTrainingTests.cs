/*
 * Tests what a club buys for its farm coach with training points: the coach himself, his levels
 * and his skills. MinorCoachTraining checks the conditions, takes the points from the club and
 * changes the coach or the farm, so the tests compare both sides after each purchase. A refused
 * purchase must leave points and coach as they were. The last test reads the result from the
 * training side, where a clinic raises the threshold of the players it covers.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;
using Refusal = ZorEngine20.Models.Game.MinorCoachTraining.SkillRefusal;

namespace ZorEngine20.Tests.Models.Minor;

/// <summary>The farm coach's purchases: hiring, level training by wins and price up to the last level, skills behind their level gates, and the position clinics the training reads.</summary>
public sealed class MinorCoachTrainingTests : IDisposable
{
    private readonly AuthoredCoachAssets _assets = new();
    /// <summary>
    /// Tests about conditions overwrite this balance, while the skill purchase test counts down
    /// from it.
    /// </summary>
    private readonly TestTeam _club = new() { TrainingPoints = 10_000 };

    public void Dispose() => _assets.Dispose();

    [Fact]
    public void A_candidate_is_hired_for_his_price_and_the_farm_training_starts_over_and_a_short_club_hires_nobody()
    {
        var farm = new FootballMinorTeam();
        // An existing training entry is needed to show that hiring clears the farm's progress.
        farm.MapPlayerIdAndTraining["rookie"] = 7;
        var coach = new MinorCoach { Name = "Varga", CoachingBonus = 5, PitchingBonus = 40, BatterBonus = 60 };
        var price = coach.GetPrice();
        // One point below the price must refuse the hire, and the exact price must then succeed
        // and leave 0 points.
        _club.TrainingPoints = price - 1;

        Assert.False(MinorCoachTraining.Hire(farm, _club, coach));
        Assert.NotSame(coach, farm.MinorCoach);

        _club.TrainingPoints = price;
        Assert.True(MinorCoachTraining.Hire(farm, _club, coach));
        Assert.Same(coach, farm.MinorCoach);
        Assert.Equal(0, _club.TrainingPoints);
        Assert.Empty(farm.MapPlayerIdAndTraining);
    }

    [Theory]
    [InlineData(1, 600)]
    [InlineData(3, 1200)]
    [InlineData(4, 1500)]
    public void A_level_costs_300_a_level_plus_300(int level, int price) =>
        Assert.Equal(price, new MinorCoach { Level = level }.GetNextTrainingLevelPrice());

    /// <summary>
    /// From level 3 the next level needs 400 wins and 1200 points, so 399 wins or 1199 points fail
    /// while the exact amounts pass. At level 5 neither helps.
    /// </summary>
    [Theory]
    [InlineData(3, 399, 5000, false)]
    [InlineData(3, 400, 1199, false)]
    [InlineData(3, 400, 1200, true)]
    [InlineData(1, 100, 600, true)]
    [InlineData(0, 99, 5000, false)]
    [InlineData(5, 9999, 99999, false)]
    public void A_level_needs_the_wins_of_the_next_level_its_price_and_a_coach_below_the_last_level(int level, int wins, int points, bool trained)
    {
        var coach = new MinorCoach { Level = level, Wins = wins };
        _club.TrainingPoints = points;
        // A coach with level 0 counts as level 1, so even a refused training leaves him at 1.
        var startLevel = Math.Max(level, 1);

        var spent = MinorCoachTraining.TrainLevel(coach, _club);

        // TrainLevel returns the points it took, so the expected balance is derived from that
        // value. On a refusal the result is not positive and the balance must be unchanged.
        Assert.Equal((trained ? startLevel + 1 : startLevel, trained ? points - spent : points), (coach.Level, _club.TrainingPoints));
        Assert.Equal(trained, spent > 0);
    }

    [Fact]
    public void Level_5_is_the_last_whatever_the_wins_and_the_points()
    {
        var coach = new MinorCoach { Level = 1, Wins = 10_000 };
        _club.TrainingPoints = 1_000_000;

        // Six attempts start from level 1: four succeed, costing 600 + 900 + 1200 + 1500 = 4200
        // points, and the last two are refused and recorded as -1.
        var levels = Enumerable.Range(0, 6).Select(_ => MinorCoachTraining.TrainLevel(coach, _club) > 0 ? coach.Level : -1).ToList();

        Assert.Equal([2, 3, 4, 5, -1, -1], levels);
        Assert.Equal(MinorCoach.MAX_LEVEL, coach.Level);
    }

    /// <summary>
    /// The coach's level must reach the level being bought: at coach level 2, skill level 2 is
    /// allowed and 3 is refused. A skill at 5 of 5 reports AtMaxLevel although level 6 would also
    /// exceed the coach's 5, so the maximum takes precedence. For price, 199 points fall short of 2
    /// x 100.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 2, 9999, Refusal.AboveCoachLevel)]
    [InlineData(2, 1, 2, 9999, Refusal.None)]
    [InlineData(1, 0, 2, 9999, Refusal.BelowMinCoachLevel)]
    [InlineData(5, 5, 1, 9999, Refusal.AtMaxLevel)]
    [InlineData(3, 1, 1, 199, Refusal.NotEnoughPoints)]
    [InlineData(3, 0, 1, 100, Refusal.None)]
    public void A_skill_level_waits_for_the_coach_level_the_skill_gate_and_the_price(int coachLevel, int skillLevel, int minCoachLevel, int points, Refusal expected)
    {
        var skill = new MinorCoachSkillMetadata { Id = "clinic", Type = MinorSkillType.Position, MinCoachLevel = minCoachLevel, PricePerLevel = 100, MaxLevel = 5 };
        var coach = new MinorCoach { Level = coachLevel };
        if (skillLevel > 0)
        {
            // The skill is added through the list GetSkills returns, which works because that list
            // is the coach's own.
            coach.GetSkills().Add(new MinorCoachSkill { SkillId = skill.Id, Level = skillLevel });
        }

        _club.TrainingPoints = points;

        Assert.Equal(expected, MinorCoachTraining.CheckSkillUpgrade(coach, skill, _club));
    }

    [Fact]
    public void A_bought_skill_level_costs_its_price_by_the_next_level_and_training_skills_lift_their_bonus()
    {
        var batting = _assets.Skills.ListSkills.First(s => s.Type == MinorSkillType.BatterTraining);
        var coach = new MinorCoach { Level = 3, BatterBonus = 40 };

        var first = MinorCoachTraining.UpgradeSkill(coach, batting, _club);
        var second = MinorCoachTraining.UpgradeSkill(coach, batting, _club);

        // Each purchase costs the price per level times the level reached, so two purchases take 1
        // + 2 = 3 times that price from the club.
        Assert.Equal((batting.PricePerLevel, 2 * batting.PricePerLevel), (first, second));
        Assert.Equal((2, 40 + (2 * batting.EffectPerLevel)), (coach.GetSkill(batting.Id)!.Level, coach.BatterBonus));
        Assert.Equal(10_000 - (3 * batting.PricePerLevel), _club.TrainingPoints);
        Assert.Equal(2, MinorCoachTraining.TotalSkillLevels(coach, _assets.Skills));
    }

    [Theory]
    [InlineData(FootballPlayer.POSITION_QUATERBACK, true)]
    [InlineData(FootballPlayer.POSITION_HALFBACK, false)]
    public void A_position_clinic_lifts_the_chance_of_the_coachs_extra_work_for_its_group_only(int position, bool covered)
    {
        var clinic = _assets.Skills.ListSkills.Single(s => s.Type == MinorSkillType.Position && s.Position == FootballPlayer.POSITION_QUATERBACK);
        var farm = new FootballMinorTeam();
        // Both training bonuses are 30, so the starting threshold is 30 whichever of them applies
        // to the position.
        var coach = new MinorCoach { Level = 5, BatterBonus = 30, PitchingBonus = 30 };
        farm.RecruitCoach(coach);
        var player = new FootballPlayer { playerPosition = position };
        var before = farm.GetTrainingThreshold(player, EngineSession.Current.Epic.MinorCoachSkillMetadatas);

        // Upgrading on the coach directly skips the club's points and the purchase checks. The
        // farm has already recruited him, so its threshold must follow his later changes.
        coach.UpgradeSkill(clinic);
        coach.UpgradeSkill(clinic);

        Assert.Equal(30, before);
        // Two levels add twice the clinic's effect for the quarterback, while the halfback stays
        // at 30.
        Assert.Equal(covered ? 30 + (2 * clinic.EffectPerLevel) : 30, farm.GetTrainingThreshold(player, EngineSession.Current.Epic.MinorCoachSkillMetadatas));
    }
}
