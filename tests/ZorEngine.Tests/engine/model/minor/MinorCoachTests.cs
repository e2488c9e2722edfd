/*
 * Covers the farm coach on his own, without a club or its points: price, levels, ageing, names,
 * skills and random generation. Most tests build a coach with chosen values, call one method and
 * compare the coach's state with exact numbers. Levels follow a table of career wins, and skills
 * pair a definition with the level the coach has learned. Tests that draw at random seed the
 * generator first, and Dispose removes the seed.
 */
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Models.Minor;

public sealed class MinorCoachTests : IDisposable
{
    public void Dispose() => RandomExtension.Unseed();

    /// <summary>
    /// The two legend rows have opposite bonuses and the same price of 5000, so bonuses do not
    /// count for a legend.
    /// </summary>
    [Theory]
    [InlineData(5, 50, 50, false, 809)]
    [InlineData(0, 0, 0, false, 185)]
    [InlineData(10, 100, 100, true, 5000)]
    [InlineData(0, 0, 0, true, 5000)]
    public void The_hiring_price_follows_the_bonuses_and_a_legend_costs_a_fixed_price(int coaching, int pitching, int batter, bool legendary, int price)
    {
        var coach = new MinorCoach { CoachingBonus = coaching, PitchingBonus = pitching, BatterBonus = batter, DefenseBonus = 90, IsLegendary = legendary };

        Assert.Equal(price, coach.GetPrice());
    }

    /// <summary>
    /// The value is the career total needed to hold the level, not the wins to add since the last
    /// one. Levels 0 and 1 need none.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(2, 100)]
    [InlineData(3, 200)]
    [InlineData(4, 400)]
    [InlineData(5, 600)]
    public void Levels_need_growing_career_wins(int level, int wins) =>
        Assert.Equal(wins, MinorCoach.GetRequiredWinsForLevel(level));

    /// <summary>
    /// The check looks at the next level: a coach at level 4 needs the 600 wins of level 5. No
    /// number of wins lifts a coach past level 5. Level 0 is treated as level 1, so 100 wins are
    /// enough for level 2.
    /// </summary>
    [Theory]
    [InlineData(4, 399, false)]
    [InlineData(4, 600, true)]
    [InlineData(5, 100_000, false)]
    [InlineData(1, 99, false)]
    [InlineData(1, 100, true)]
    [InlineData(0, 100, true)]
    public void A_coach_can_level_up_once_his_wins_reach_the_next_level(int level, int wins, bool canLevelUp)
    {
        var coach = new MinorCoach { Level = level, Wins = wins };

        Assert.Equal(canLevelUp, coach.CanLevelUp());
        // Even a coach created with level 0 must read as at least level 1 after the check.
        Assert.True(coach.Level >= 1);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Levelling_up_keeps_every_bonus_within_its_bounds(int seed)
    {
        RandomExtension.Seed(seed);
        // The starting values sit near the bounds: coaching is already at its limit of 10, and 98
        // leaves room for 2 before the limit of 100. Only defense, rising from 40 to 45, shows an
        // uncapped gain.
        var coach = new MinorCoach { Level = 2, CoachingBonus = 10, PitchingBonus = 98, BatterBonus = 98, DefenseBonus = 40 };

        coach.LevelUp();

        Assert.Equal((3, 10, 100, 100, 45), (coach.Level, coach.CoachingBonus, coach.PitchingBonus, coach.BatterBonus, coach.DefenseBonus));
    }

    [Fact]
    public void A_generated_coach_retires_when_his_age_reaches_the_retirement_age_and_the_immortal_never_does()
    {
        var coach = new MinorCoach { Age = 70, RetirementAge = 73 };
        var immortal = new MinorCoach { Age = 70, RetirementAge = 73, IsImmortal = true };
        var retiredAfter = 0;
        // Each finished season adds a year, so 70 becomes 73 after the third and the coach is
        // retiring. The loop goes on to season 5 to keep testing the immortal past the same age,
        // and only the first retiring season is recorded.
        for (var season = 1; season <= 5; season++)
        {
            coach.OnSeasonFinished();
            immortal.OnSeasonFinished();
            Assert.False(immortal.IsRetiring());
            if (retiredAfter == 0 && coach.IsRetiring())
            {
                retiredAfter = season;
            }
        }

        Assert.Equal(3, retiredAfter);
    }

    [Theory]
    [InlineData(null, "Hartigan", "Hartigan")]
    [InlineData("", "Hartigan", "Hartigan")]
    [InlineData("Legendary", "Silka", "Legendary Silka")]
    public void The_complete_name_leaves_out_a_missing_first_name(string? first, string name, string complete)
    {
        var coach = new MinorCoach { FirstName = first, Name = name };

        Assert.Equal(complete, coach.GetCompleteName());
        // GetFirstName falls back to the last name when the first is null or empty, so it still
        // returns a name.
        Assert.Equal(string.IsNullOrEmpty(first) ? name : first, coach.GetFirstName());
    }

    /// <summary>
    /// With 2 per level and a maximum of 4, level 3 shows 6 and level 9 is capped at 4 x 2 = 8.
    /// Level 0 is passed as null and shows the first level's 2.
    /// </summary>
    [Theory]
    [InlineData(3, "6")]
    [InlineData(0, "2")]
    [InlineData(9, "8")]
    public void A_skill_description_shows_its_effect_capped_at_the_maximum_level(int level, string shown)
    {
        var definition = new MinorCoachSkillMetadata { Description = "+X to the offense", EffectPerLevel = 2, MaxLevel = 4 };
        var skill = level == 0 ? null : new MinorCoachSkill { Level = level };

        Assert.Equal("+" + shown + " to the offense", definition.GetDescription(skill));
    }

    /// <summary>
    /// Each training type moves its own bonus by 3 per upgrade, and a position skill moves none of
    /// the three compared here.
    /// </summary>
    [Theory]
    [InlineData(MinorSkillType.Leadership, 3, 0, 0)]
    [InlineData(MinorSkillType.BatterTraining, 0, 3, 0)]
    [InlineData(MinorSkillType.PitcherTraining, 0, 0, 3)]
    [InlineData(MinorSkillType.Position, 0, 0, 0)]
    public void Upgrading_a_skill_twice_learns_it_then_raises_it_and_moves_its_own_bonus(MinorSkillType type, int coaching, int batter, int pitching)
    {
        var coach = new MinorCoach();
        var definition = new MinorCoachSkillMetadata { Id = "drill", Type = type, EffectPerLevel = 3, PricePerLevel = 40 };
        // GetSkill gives null for an unknown skill, and the price then is that of level 1.
        Assert.Equal(40, definition.GetPrice(coach.GetSkill("drill")));

        // The first call adds the skill at level 1 and the second raises that same entry, which is
        // why one skill remains and the next price is 3 x 40 = 120.
        coach.UpgradeSkill(definition);
        coach.UpgradeSkill(definition);

        Assert.Equal(2, coach.GetSkill("drill")?.Level);
        Assert.Single(coach.GetSkills());
        Assert.Equal(120, definition.GetPrice(coach.GetSkill("drill")));
        Assert.Equal((coaching * 2, batter * 2, pitching * 2), (coach.CoachingBonus, coach.BatterBonus, coach.PitchingBonus));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Generated_coaches_stay_within_the_drawn_ranges_and_come_from_every_college_of_the_slot(int seed)
    {
        RandomExtension.Seed(seed);
        var colleges = new HashSet<int>();
        for (var i = 0; i < 200; i++)
        {
            // AGE in the biography is a token that generation replaces with the drawn age, which
            // the Bio check below confirms.
            var coach = MinorCoach.GenerateMinorCoach("Vance", "Coached for AGE years.", MinorTeam.UniversityCount, EngineSession.Current.Data.ProceduralTextEngine.Metadata);
            colleges.Add(coach.UniversityId);

            Assert.InRange(coach.Age, 24, 72);
            Assert.True(coach.RetirementAge >= coach.Age + 3);
            Assert.InRange(coach.CoachingBonus, 0, 10);
            Assert.InRange(coach.UniversityId, 0, 19);
            Assert.Equal("Coached for " + coach.Age + " years.", coach.Bio);
            // The portrait must agree with the coach's sex: numbers run from 1 to 12 for women and
            // from 1 to 10 for men.
            Assert.Matches(coach.IsFemale() ? "^npc_portrait_female_([1-9]|1[0-2])$" : "^npc_portrait_male_([1-9]|10)$", coach.Avatar);
            Assert.InRange((int)coach.Personality, 1, 12);
        }

        // Across 200 coaches each of the ids 0 to 19 must turn up, so a draw that leaves out
        // either end of the range fails.
        Assert.Equal(20, colleges.Count);
    }
}
