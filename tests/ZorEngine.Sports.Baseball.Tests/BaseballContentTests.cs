using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;
using GoalType = ZorEngine20.Models.Baseball.BaseballPlayerGoalMetadata.GoalType;

namespace ZorEngine20.Tests.Baseball;

/// <summary>The authored baseball content: a goal template for every goal type, for the right kind of player, with a usable range.</summary>
public sealed class BaseballContentTests : IDisposable
{
    private static readonly GoalType[] PitcherGoals = [GoalType.K, GoalType.INNINGS, GoalType.WINS];

    private EngineSession Session { get; } = TestSession.Begin();

    public void Dispose() => TestSession.End();

    private static BaseballPlayerGoalMetadatas Goals() => new JsonGameAssets().Load<BaseballPlayerGoalMetadatas>(BaseballPlayerGoalMetadatas.AssetName);

    [Fact]
    public void Every_goal_type_has_one_template_for_the_kind_of_player_it_counts()
    {
        var goals = Goals().ListMetadatas;

        Assert.Equal(Enum.GetValues<GoalType>(), goals.Select(goal => goal.Type).Order());
        Assert.All(goals, goal => Assert.Equal(!PitcherGoals.Contains(goal.Type), goal.IsForBatters));
        Assert.Equal(goals.Count, goals.Select(goal => goal.Id).Distinct().Count());
    }

    [Fact]
    public void Every_goal_has_a_positive_range_and_names_its_target()
    {
        Assert.All(Goals().ListMetadatas, goal =>
        {
            Assert.InRange(goal.MinRange, 1, goal.MaxRange);
            Assert.True(goal.IsEnabled);
            Assert.Contains(" X ", goal.Description, StringComparison.Ordinal);
        });
    }

    [Theory]
    [InlineData(true, 4)]
    [InlineData(false, 3)]
    public void A_batter_and_a_pitcher_each_draw_from_their_own_templates(bool isBatter, int count) =>
        Assert.Equal(count, Goals().For(isBatter).Count());

    [Theory]
    [InlineData(BaseballPlayer.CheaperTrainingLegendSurname)]
    [InlineData(BaseballPlayer.FielderLegendSurname)]
    public void The_fixed_legend_surnames_are_names_of_no_ordinary_generated_player(string surname)
    {
        var names = JsonConverter.FromResFile<List<string>>("Data/lastnames");

        Assert.DoesNotContain(surname, names);
        Assert.NotEqual(BaseballPlayer.CheaperTrainingLegendSurname, BaseballPlayer.FielderLegendSurname);
    }
}
