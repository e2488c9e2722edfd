using System.Text.RegularExpressions;
using System.Xml.Linq;
using Assets.Scripts.Services;

namespace Game.Tests.Content;

/// <summary>
/// The string table against the code: every key the code names exists, with a text, and every text fills only
/// what the code gives it. A snake_case name in double quotes anywhere in src/ is taken for a string key; what is
/// not one is listed below with the reason.
/// </summary>
public sealed partial class StringKeyLintTests
{
    // Source files whose quoted names are all something else.
    private static readonly (string File, string Reason)[] NotStringKeyFiles =
    [
        ("src/ZorEngine/engine/core/analytics/RemoteConfigKeys.cs", "the tuning values' keys"),
        ("src/ZorServer/routes/ErrorTypes.cs", "the error kinds the server sends its clients"),
    ];

    // Quoted snake_case names that are not string keys, by pattern, each with why.
    private static readonly (Regex Pattern, string Reason)[] NotStringKeys =
    [
        (new Regex("^npc_portrait_"), "a built-in portrait's sprite name"),
        (new Regex("^daily_bonus$"), "the daily-bonus notification channel's id"),
        (new Regex("^my_player$"), "a help page's key"),
        (new Regex("^stadium_chef$"), "the source reported with the training points a chef's hire spends"),
        (new Regex("^chef_show$"), "the source reported with the training points the cooking show pays"),
        (new Regex("^(training_epic|legendary_tiers)$"), "the sources reported with the training points the sixth star and a legendary tier spend"),
        (new Regex("^minor_(coach|skills)$"), "the sources reported with the training points the farm coach's purchases spend"),
        (new Regex("^(front_office_training|expedition_hire)$"), "the sources reported with the training points a front-office coach's training and an archaeologist's hire spend"),
        (new Regex("^icon_"), "a tutorial step's icon key"),
        (new Regex("^persona_(coach|fab|polls)$"), "the tag reported with the training points a feed unlock spends"),
        (new Regex("^(mp_(live_event|ranked_tp_bonus|ranks)|my_player_daily_(deal|quantity))$"), "title-data keys of the game backend"),
        (new Regex("^easy_mode$"), "a saga item's id in the wallet and the shop"),
        (new Regex("^(random_event|badge_category|kx_child|legacy_uni|contract_negotiation|legendary_player|college_intro)$"), "the sources reported with the franchise points a career earns and spends"),
    ];

    // Arrays indexed by a code that leaves some entries unused; the entries the code reads are checked by the enum lint.
    private static readonly (string Array, string Reason)[] ArraysWithGaps =
    [
        ("player_positions", "position codes 8 and 9 are no position"),
        ("player_positions_acronyms", "position codes 8 and 9 are no position"),
        ("player_titles", "title ids 3 and 10 name no title"),
    ];

    // Keys the code puts together at run time, so no literal names them whole.
    private static readonly string[] BuiltKeys =
    [
        "quick_play_offense_titles", "quick_play_offense_hints", "quick_play_defense_titles", "quick_play_defense_hints",
    ];

    [Fact]
    public void Every_quoted_snake_case_name_in_the_code_is_a_key_of_the_string_table_or_listed_as_something_else()
    {
        var missing = ShippedContent.SnakeCaseLiterals()
            .Where(use => !ShippedContent.IsKey(use.Literal)
                && !NotStringKeys.Any(rule => rule.Pattern.IsMatch(use.Literal))
                && !NotStringKeyFiles.Any(rule => use.Where.StartsWith(rule.File + ":", StringComparison.Ordinal)))
            .Select(use => $"{use.Literal} at {use.Where}")
            .ToList();

        Assert.True(missing.Count == 0, "Keys the code uses but the string table lacks:\n" + string.Join('\n', missing));
    }

    [Fact]
    public void The_keys_the_code_builds_at_run_time_exist()
    {
        Assert.All(BuiltKeys, key => Assert.True(ShippedContent.IsKey(key), key + " is missing from the string table."));
    }

    [Fact]
    public void Every_string_and_array_item_has_a_text_and_every_reference_names_a_string()
    {
        var strings = ShippedContent.Strings;
        Assert.All(strings.StringKeys, key => Assert.False(string.IsNullOrWhiteSpace(strings.GetString(key)), key + " has no text."));
        Assert.All(strings.ArrayKeys, key =>
        {
            Assert.NotEmpty(strings.GetStringArray(key));
            if (!ArraysWithGaps.Any(gaps => gaps.Array == key))
            {
                Assert.All(strings.GetStringArray(key), item => Assert.False(string.IsNullOrWhiteSpace(item), key + " has an item without text."));
            }
        });

        var references = XDocument.Parse(ShippedStrings.ReadArrays()).Descendants("item")
            .Select(item => item.Value.Trim())
            .Where(value => value.StartsWith(StringTable.StringReference, StringComparison.Ordinal))
            .Select(value => value[StringTable.StringReference.Length..]);
        Assert.All(references, name => Assert.True(strings.ContainsString(name), "@string/" + name + " names no string."));
    }

    [Fact]
    public void Every_text_fills_only_numbered_placeholders_and_shows_no_stray_brace()
    {
        var strings = ShippedContent.Strings;
        var texts = strings.StringKeys.Select(key => (key, text: strings.GetString(key)))
            .Concat(strings.ArrayKeys.SelectMany(key => strings.GetStringArray(key).Select(text => (key, text))));

        Assert.All(texts, entry =>
        {
            var rest = Placeholder().Replace(entry.text, string.Empty);
            Assert.False(rest.Contains('{') || rest.Contains('}'), $"{entry.key}: \"{entry.text}\" has a brace that is no placeholder {{0}} to {{4}}.");
        });
    }

    [GeneratedRegex(@"\{[0-4](:[^{}]*)?\}")]
    private static partial Regex Placeholder();
}
