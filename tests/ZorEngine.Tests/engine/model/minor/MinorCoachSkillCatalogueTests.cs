/*
 * Validates the authored catalogue of coach skills and the price and description each skill gives.
 * One test checks the structure of the whole list: unique ids, one skill for each training type
 * and position group, and usable values. The other pins exact texts and prices for named skills,
 * so changing the authored data requires changing its rows too.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Models.Minor;

public sealed class MinorCoachSkillCatalogueTests : IDisposable
{
    // Each football position with the first position of its group, the one its coach skill is authored with.
    private static readonly Dictionary<int, int> PositionGroups = new()
    {
        [0] = 0, [1] = 1, [2] = 1, [3] = 3, [4] = 3, [5] = 3, [6] = 6, [7] = 6,
        [10] = 10, [11] = 10, [12] = 12, [13] = 13, [14] = 13, [15] = 15, [16] = 15,
    };

    private readonly AuthoredCoachAssets _assets = new();

    public void Dispose() => _assets.Dispose();

    [Fact]
    public void The_authored_catalogue_has_the_leadership_and_training_skills_and_a_skill_for_every_position()
    {
        var skills = _assets.Skills.ListSkills;

        Assert.Equal(skills.Count, skills.Select(s => s.Id).Distinct().Count());
        Assert.All(
            new[] { MinorSkillType.Leadership, MinorSkillType.BatterTraining, MinorSkillType.PitcherTraining },
            type => Assert.Single(skills, s => s.Type == type));
        // Several positions share a group, so the distinct values reduce the table to eight
        // groups, and each must have exactly one skill authored with the group's first position.
        Assert.All(PositionGroups.Values.Distinct(), group => Assert.Single(skills, s => s.Type == MinorSkillType.Position && s.Position == group));
        Assert.All(skills, s =>
        {
            // X is the placeholder that GetDescription replaces with the effect, so a description
            // without it could not show a number.
            Assert.Contains("X", s.Description, StringComparison.Ordinal);
            Assert.False(string.IsNullOrWhiteSpace(s.Name));
            Assert.False(string.IsNullOrWhiteSpace(s.Icon));
            Assert.True(s.PricePerLevel > 0 && s.EffectPerLevel > 0);
            Assert.InRange(s.MaxLevel, 1, MinorCoach.MAX_LEVEL);
            Assert.InRange(s.MinCoachLevel, 1, MinorCoach.MAX_LEVEL);
        });
    }

    /// <summary>
    /// The price is for the next level but the text shows the current effect. For offensive_install
    /// at level 4 that is 5 x 150 = 750 points and 4 x 5 = +20. An unlearned skill shows the effect
    /// of its first level, as locker_room_voice does with +1%.
    /// </summary>
    [Theory]
    [InlineData("locker_room_voice", 0, 400, "+1% win chance in every farm game.")]
    [InlineData("locker_room_voice", 2, 1200, "+2% win chance in every farm game.")]
    [InlineData("offensive_install", 4, 750, "+20 offense coaching: offensive prospects make progress on more practices.")]
    [InlineData("defensive_film_room", 9, 1500, "+25 defense coaching: defensive and special-teams prospects make progress on more practices.")]
    [InlineData("pocket_presence_clinic", 1, 240, "Quarterbacks get the coach's extra work on 4% more practices.")]
    [InlineData("hidden_yardage", 5, 480, "Kickers and returners get the coach's extra work on 20% more practices.")]
    public void A_skill_prices_its_next_level_and_describes_its_capped_effect(string id, int level, int price, string description)
    {
        // A skill not yet learned is passed as null, not as a skill with level 0.
        var skill = level == 0 ? null : new MinorCoachSkill { SkillId = id, Level = level };

        Assert.Equal(price, _assets.Skill(id).GetPrice(skill));
        Assert.Equal(description, _assets.Skill(id).GetDescription(skill));
    }
}
