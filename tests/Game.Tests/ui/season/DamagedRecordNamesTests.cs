using System.Globalization;
using System.Reflection;
using Assets.Scripts.UI.Screens;
using Game.Tests.Content;
using ZorEngine20;
using ZorEngine20.Narrative;

namespace Game.Tests.UI.Season;

/// <summary>The damaged-slot offer names a record by what it holds: every key the code saves under has a text, and a key of no known kind reads as one of the save's records.</summary>
public sealed class DamagedRecordNamesTests
{
    [Fact]
    public void Every_record_key_the_engine_and_the_game_declare_is_named_by_a_text_of_the_string_table()
    {
        // The declared keys as the store writes them: a key with a year in it gets one.
        var keys = new[] { typeof(DataContainer).Assembly, typeof(FootballModule).Assembly, typeof(DamagedSlotOffer).Assembly }
            .SelectMany(assembly => assembly.GetTypes())
            .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.DeclaredOnly))
            .Where(field => field.IsLiteral && field.FieldType == typeof(string) && field.Name.StartsWith("PREFS_", StringComparison.Ordinal))
            .Select(field => string.Format(CultureInfo.InvariantCulture, (string)field.GetRawConstantValue()!, 2031))
            .Distinct(StringComparer.Ordinal)
            .ToList();
        Assert.True(keys.Count >= 40, $"Only {keys.Count} record keys were found.");

        var unnamed = keys.Where(key => DamagedRecordNames.TextKeyOf(key) == DamagedRecordNames.UnknownKey).ToList();
        Assert.True(unnamed.Count == 0, "Record keys with no readable name: " + string.Join(", ", unnamed));
        Assert.All(keys, key => Assert.True(ShippedContent.Strings.ContainsString(DamagedRecordNames.TextKeyOf(key)), key));
    }

    [Theory]
    [InlineData(DataContainer.PREFS_GAMEDAY + "3f0c9a52-77d1-4e0b-9c61-5a2b8d0e4f13", "load_game_damaged_record_game_day")]
    [InlineData(BasePellamEngine.ArticleKeyPrefix + "9d1e", "load_game_damaged_record_article")]
    [InlineData("PREFS_SEASON_STATS_HISTORY_2044", "load_game_damaged_record_season_stats")]
    [InlineData(DataContainer.PREFS_SEASON, "load_game_damaged_record_season")]
    [InlineData(DataContainer.PREFS_SEASON_HISTORY, "load_game_damaged_record_history")]
    [InlineData("PREFS_BACKUP_MARK", DamagedRecordNames.UnknownKey)]
    [InlineData("prefs_season", DamagedRecordNames.UnknownKey)]
    [InlineData("", DamagedRecordNames.UnknownKey)]
    [InlineData(null, DamagedRecordNames.UnknownKey)]
    public void A_key_with_an_id_is_named_by_its_start_and_a_key_of_no_known_kind_by_the_fallback(string? key, string textKey)
    {
        Assert.Equal(textKey, DamagedRecordNames.TextKeyOf(key));
        Assert.True(ShippedContent.Strings.ContainsString(textKey), textKey);
    }
}
