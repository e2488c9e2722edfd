using ZorEngine20;
using ZorEngine20.Narrative;
using ZorEngine20.Persona.Football;
using ZorEngine20.Models.Game;

namespace Game.Tests.Content;

public sealed partial class TextResourceLintTests
{
    // Words that put the kick at the end of a close game, which a line drawn in any quarter cannot know.
    private static readonly string[] LateGameWords = ["game on his foot", "game on the line", "to win it", "with time running out"];

    [Fact]
    public void A_field_goal_line_drawn_in_any_quarter_claims_no_late_game_moment()
    {
        var data = JsonConverter.FromResFile<OnFieldData>(FootballFieldPersonaEngine.ResourceName);
        var lines = data.listFieldGoalMessages.Concat(data.listFieldGoalSuccessMessages).Concat(data.listFieldGoalFailMessages).Select(sample => sample.message);

        Assert.All(lines, line => Assert.DoesNotContain(LateGameWords, words => line.Contains(words, StringComparison.OrdinalIgnoreCase)));
    }
}
