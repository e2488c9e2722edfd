/*
 * Checks the epic records on their own, without engine or store: a skill's bonus, the colour of a
 * level, the trees a player is given, and how a progression keeps abilities and skills. The tier
 * tests share one read-only set of metadata, whose trees hold a single skill each so that its id
 * tells which tree was returned.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Game.Epic;
using Rarity = ZorEngine20.Models.Game.Epic.EpicSportsSkill.BadgeRarity;

namespace ZorEngine20.Tests.Features.Epic;

public sealed class EpicRecordsTests
{
    /// <summary>
    /// MaxLevel 6 lies below EpicMinLevel 8 so that the top level and the epic threshold can be
    /// told apart.
    /// </summary>
    private static readonly EpicTiersMetadata Tiers = new()
    {
        MaxLevel = 6,
        UncommonTiersMinLevel = 2,
        RareMinLevel = 4,
        EpicMinLevel = 8,
        CommonTiersColor = "common",
        UncommonTiersColor = "uncommon",
        RareTiersColor = "rare",
        EpicTiersColor = "epic",
        BrellicTiersColor = "brellic",
        BatterSkillsTree = [new() { Id = "QB" }],
        PitcherSkillsTree = [new() { Id = "OTHER" }],
        MasterySkillsTree = [new() { Id = "QB-MASTERY" }],
        SecondMasterySkillstree = [new() { Id = "OTHER-MASTERY" }],
    };

    /// <summary>
    /// Rare gives 2 + 1 = 3 and Brellic 4 + 1 = 5. An override of -2 counts as none, just like 0.
    /// </summary>
    [Theory]
    [InlineData(Rarity.Rare, 0, 3)]
    [InlineData(Rarity.Rare, 7, 7)]
    [InlineData(Rarity.Rare, -2, 3)]
    [InlineData(Rarity.Common, 0, 1)]
    [InlineData(Rarity.Brellic, 0, 5)]
    public void The_bonus_is_the_override_above_0_else_the_rarity_plus_1(Rarity rarity, int overrideBonus, int expected) =>
        Assert.Equal(expected, new EpicSportsSkill { Rarity = rarity, OverrideBonus = overrideBonus }.GetBonus());

    /// <summary>
    /// By thresholds alone level 6 would be rare. Level 9 is past the top level and gets the epic
    /// colour, so only the exact top level is special.
    /// </summary>
    [Theory]
    [InlineData(0, "common")]
    [InlineData(2, "uncommon")]
    [InlineData(5, "rare")]
    [InlineData(6, "brellic")]
    [InlineData(9, "epic")]
    public void The_top_level_has_its_colour_even_below_the_epic_threshold(int level, string expected) =>
        Assert.Equal(expected, Tiers.GetColorForLevel(level));

    [Theory]
    [InlineData(FootballPlayer.POSITION_QUATERBACK, "QB", "QB-MASTERY")]
    [InlineData(3, "OTHER", "OTHER-MASTERY")]
    [InlineData(10, "OTHER", "OTHER-MASTERY")]
    public void A_quarterback_has_the_first_trees_and_every_other_football_player_the_second(int position, string tree, string mastery)
    {
        var player = new FootballPlayer { playerPosition = position };

        Assert.Equal((tree, mastery), (Tiers.GetPositionSkillsTree(player).Single().Id, Tiers.GetPositionMasteryTree(player).Single().Id));
    }

    [Fact]
    public void A_player_of_another_sport_has_no_position_tree_and_the_first_mastery_tree()
    {
        // The cast gives the null a type, so the call binds to the SportsPlayer overload.
        Assert.Empty(Tiers.GetPositionSkillsTree((SportsPlayer?)null));
        Assert.Equal("QB-MASTERY", Tiers.GetPositionMasteryTree(null).Single().Id);
    }

    [Fact]
    public void An_ability_rises_one_level_a_purchase_up_to_its_maximum()
    {
        var progression = new EpicTiersProgression();
        var player = new FootballPlayer { Id = "P1" };
        var ability = new EpicAbility { Id = "AB" };

        // The query is lazy, so the purchases happen while the assertion walks it. A second walk
        // would buy again, starting from level 4.
        var levels = Enumerable.Range(0, 6).Select(_ =>
        {
            progression.AddAbilityToPlayer(player, ability);
            return progression.GetListAbilitiesByPlayerId("P1").Single().Level;
        });

        Assert.Equal([0, 1, 2, 3, 4, 4], levels);
    }

    [Fact]
    public void The_list_of_a_player_without_skills_is_not_stored()
    {
        var progression = new EpicTiersProgression();

        // The id is added to a list that the progression does not keep, so a skill cannot be
        // granted this way.
        progression.GetListSkillsByPlayerId("P1").Add("S1");

        Assert.Empty(progression.GetListSkillsByPlayerId("P1"));
        Assert.Empty(progression.MapPlayerIdAndUnlockedSkills!);
    }
}
