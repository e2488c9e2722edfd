/*
 * Loads the real epic-tiers asset and checks the rules that the engine and the save format lean
 * on: adjacent pairs, unique ids, enough steps to climb, goals that can be met and ordered tiers.
 * AllTrees is the one list of trees that the pair, count and id checks walk, so a new tree has to
 * be added there to be covered.
 */
using System.Text.RegularExpressions;
using ZorEngine20.Models.Game.Epic;
using GoalType = ZorEngine20.Models.Game.Epic.EpicSeasonGoal.GoalType;

namespace ZorEngine20.Tests.Features.Epic;

/// <summary>The shipped epic-tiers asset: trees a player can climb past the superhero gate, pairs that name each other, goals a 17-game season can meet.</summary>
public sealed partial class EpicAssetTests
{
    private static readonly EpicTiersMetadata Asset = new JsonGameAssets().Load<EpicTiersMetadata>(nameof(EpicTiersMetadata));

    /// <summary>
    /// Only the names are theory data, so each tree is reported as its own case; the test looks the
    /// skills up again by name.
    /// </summary>
    public static TheoryData<string> Trees => [.. AllTrees().Select(tree => tree.Name)];

    [Theory]
    [MemberData(nameof(Trees))]
    public void Each_pair_stands_side_by_side_and_both_skills_name_each_other(string treeName)
    {
        var tree = AllTrees().Single(t => t.Name == treeName).Skills;
        for (var i = 0; i < tree.Count; i++)
        {
            var skill = tree[i];
            Assert.False(string.IsNullOrWhiteSpace(skill.Name), skill.Id);
            if (!skill.HasPartner)
            {
                continue;
            }

            // A partner missing from the tree gives -1. That fails the distance check, or at i = 0
            // makes the index below throw, so the test fails either way.
            var partnerIndex = tree.FindIndex(s => s.Id == skill.ExcludesAnotherBadge);
            Assert.True(Math.Abs(partnerIndex - i) == 1, $"{skill.Id} and its partner are not side by side in {treeName}.");
            Assert.Equal(skill.Id, tree[partnerIndex].ExcludesAnotherBadge);
        }
    }

    [Fact]
    public void Every_player_can_pass_level_20_on_his_position_and_mastery_trees_and_the_asset_holds_40_to_60_skills()
    {
        // A pair gives one step, so count the steps a player can take.
        static int Steps(List<EpicSportsSkill> tree) => tree.Count(s => !s.HasPartner) + (tree.Count(s => s.HasPartner) / 2);

        // Both trees count together: 12 single skills and 8 paired ones give 12 + 4 = 16 steps. A
        // player without skills has level 1, so 20 steps lead to level 21.
        Assert.True(Steps(Asset.BatterSkillsTree) + Steps(Asset.MasterySkillsTree) >= 20);
        Assert.True(Steps(Asset.PitcherSkillsTree) + Steps(Asset.SecondMasterySkillstree) >= 20);
        var all = AllTrees().SelectMany(t => t.Skills).ToList();
        Assert.InRange(all.Count, 40, 60);
        // Progressions store skills by id alone, so an id must be unique across the trees and not
        // just within one.
        Assert.Equal(all.Count, all.Select(s => s.Id).Distinct().Count());
        Assert.Contains(Asset.SuperheroSkillsTree, s => s.Type == EpicSportsSkill.BadgeType.Immortal);
    }

    [Fact]
    public void The_goals_are_ones_a_17_game_season_can_meet_enough_for_a_season_with_distinct_ids()
    {
        // The upper bound lets a season draw its full number of goals without repeating one.
        Assert.InRange(Asset.SeasonGoalsPerSeason, 1, Asset.ListSeasonGoals.Count);
        Assert.Equal(Asset.ListSeasonGoals.Count, Asset.ListSeasonGoals.Select(g => g.Id).Distinct().Count());
        Assert.All(Asset.ListSeasonGoals, goal =>
        {
            Assert.DoesNotContain(goal.Type, new[] { GoalType.FiftyWins, GoalType.SixtyWins });
            // The texts are joined, so a goal passes when either its name or its description has
            // text.
            Assert.False(string.IsNullOrWhiteSpace(goal.Name + goal.Description));
            Assert.True(goal.RewardSkillPoints > 0);
        });
    }

    [Fact]
    public void The_levels_rise_through_the_tiers_and_each_tier_has_a_colour_code()
    {
        Assert.True(Asset.UncommonTiersMinLevel < Asset.RareMinLevel && Asset.RareMinLevel < Asset.EpicMinLevel && Asset.EpicMinLevel < Asset.MaxLevel);
        // The range covers level 0 up to and including MaxLevel.
        Assert.All(Enumerable.Range(0, Asset.MaxLevel + 1), level => Assert.Matches(HexColour(), Asset.GetColorForLevel(level)));
        Assert.True(Asset.SkillPointsPerPointsDiff > 0 && Asset.EndSeasonSkillPointsReward > 0);
        // The first purchase gives level 0, so an ability with MaxLevel 4 is bought five times and
        // needs five prices.
        Assert.All(Asset.ListAbilities, ability => Assert.True(Asset.AbilityUnlockPrices.Length > ability.MaxLevel, ability.Id));
    }

    private static IEnumerable<(string Name, List<EpicSportsSkill> Skills)> AllTrees() =>
    [
        (nameof(Asset.BatterSkillsTree), Asset.BatterSkillsTree),
        (nameof(Asset.PitcherSkillsTree), Asset.PitcherSkillsTree),
        (nameof(Asset.MasterySkillsTree), Asset.MasterySkillsTree),
        (nameof(Asset.SecondMasterySkillstree), Asset.SecondMasterySkillstree),
        (nameof(Asset.SuperheroSkillsTree), Asset.SuperheroSkillsTree),
    ];

    [GeneratedRegex("^#[0-9A-F]{6}$")]
    private static partial Regex HexColour();
}
