using System.Reflection;
using Assets.Scripts.UI.Screens;
using ZorEngine20;

namespace Game.Tests.Content;

/// <summary>
/// Arrays the code indexes by an enumeration or a code: each is long enough for every value the code can index
/// it with, and the entry at each of those values has a text. A new enumeration value or a new indexed array goes
/// into the table below.
/// </summary>
public sealed class IndexedArrayLintTests
{
    // The coaching styles a team picks from, 0 to 2, index the style arrays.
    private const int CoachingStyles = 3;

    // "game_adjectives" has one entry per class of winning margin (Strings.getGameAdjective).
    private const int MarginClasses = 6;

    public static TheoryData<string, string> Arrays => new()
    {
        { "create_team_difficulties", nameof(ConfigurationDifficulty) },
        { "create_team_modes", nameof(GameMode) },
        { "player_positions", "position codes" },
        { "player_positions_acronyms", "position codes" },
        { "game_adjectives", "margin classes" },
        { "offense_strategies", "coaching styles" },
        { "defense_strategies", "coaching styles" },
        { "offense_strategies_scouting", "coaching styles" },
        { "quick_play_offense_titles", "offense_strategies" },
        { "quick_play_offense_hints", "offense_strategies" },
        { "quick_play_defense_titles", "defense_strategies" },
        { "quick_play_defense_hints", "defense_strategies" },
        { "epic_tiers_skills_batters_description", "epic badge types" },
        { "epic_tiers_skills_pitchers_description", "epic badge types" },
        { "epic_tiers_badge_icons_batters", "epic badge types" },
        { "epic_tiers_badge_icons_pitchers", "epic badge types" },
        { "stadium_food_categories", nameof(ZorEngine20.Models.Stadium.FoodCategory) },
    };

    // What indexes each array: the values of an enumeration, a code's constants, a fixed count, or another array's entries.
    private static readonly Dictionary<string, Func<IReadOnlyList<int>>> Indexes = new(StringComparer.Ordinal)
    {
        [nameof(ConfigurationDifficulty)] = () => Enum.GetValues<ConfigurationDifficulty>().Select(value => (int)value).ToList(),
        [nameof(GameMode)] = () => Enum.GetValues<GameMode>().Select(value => (int)value).ToList(),
        [nameof(ZorEngine20.Models.Stadium.FoodCategory)] = () => Enum.GetValues<ZorEngine20.Models.Stadium.FoodCategory>().Select(value => (int)value).ToList(),
        ["position codes"] = PositionCodes,
        ["margin classes"] = () => Enumerable.Range(0, MarginClasses).ToList(),
        ["coaching styles"] = () => Enumerable.Range(0, CoachingStyles).ToList(),
        ["epic badge types"] = () => Enum.GetValues<ZorEngine20.Models.Game.Epic.EpicSportsSkill.BadgeType>().Select(value => (int)value).ToList(),
        ["offense_strategies"] = () => Enumerable.Range(0, ShippedContent.Strings.GetStringArray("offense_strategies").Length).ToList(),
        ["defense_strategies"] = () => Enumerable.Range(0, ShippedContent.Strings.GetStringArray("defense_strategies").Length).ToList(),
    };

    [Theory]
    [MemberData(nameof(Arrays))]
    public void Every_index_the_code_uses_has_an_entry_with_a_text(string array, string indexedBy)
    {
        var entries = ShippedContent.Strings.GetStringArray(array);
        var indexes = Indexes[indexedBy]();

        Assert.NotEmpty(indexes);
        Assert.All(indexes, index =>
        {
            Assert.True(index < entries.Length, $"{array} has {entries.Length} entries but is indexed by {indexedBy} up to {indexes.Max()}.");
            Assert.False(string.IsNullOrWhiteSpace(entries[index]), $"{array} has no text at {index}, one of the {indexedBy}.");
        });
    }

    private static List<int> PositionCodes() =>
        typeof(FootballPlayer).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral && field.FieldType == typeof(int) && field.Name.StartsWith("POSITION_", StringComparison.Ordinal))
            .Select(field => (int)field.GetRawConstantValue()!)
            .ToList();
}
