/*
 * Searches the shipped string table and the tutorial for words of touch gestures and lists each
 * offending text with its place. ShownTexts maps a source name to a function that yields its
 * texts, and the theory runs once per name. A second theory pins down the word match itself, so
 * that the search neither misses a gesture nor trips over similar words.
 */
using System.Text.RegularExpressions;
using Game.Tests.Content;
using ZorEngine20;
using ZorEngine20.Models;

namespace Game.Tests.UI;

/// <summary>
/// The game is played with a mouse and a keyboard: no text it shows asks the player to tap, swipe or pinch.
/// </summary>
public sealed partial class DesktopWordingTests
{
    /// <summary>
    /// Evaluated on each access, so ShownTexts is already initialised although it is declared
    /// further down.
    /// </summary>
    public static TheoryData<string> Sources => new(ShownTexts.Keys);

    /// <summary>
    /// The values are functions, so a source is loaded only when its own case runs. A new source
    /// needs just an entry here.
    /// </summary>
    private static readonly Dictionary<string, Func<IEnumerable<(string Where, string Text)>>> ShownTexts = new(StringComparer.Ordinal)
    {
        ["string table"] = () =>
        {
            var strings = ShippedContent.Strings;
            return strings.StringKeys.Select(key => (key, strings.GetString(key)))
                .Concat(strings.ArrayKeys.SelectMany(key => strings.GetStringArray(key).Select(text => (key, text))));
        },
        ["tutorial"] = () =>
        {
            var tutorial = new JsonGameAssets().Load<TutorialSteps>(TutorialSteps.AssetName);
            return tutorial.ListSteps.Select(step => ("step " + step.Id, step.Text)).Append(("conclusion", tutorial.ConclusionText));
        },
    };

    [Theory]
    [MemberData(nameof(Sources))]
    public void No_shown_text_asks_for_a_touch_gesture(string source)
    {
        var touched = ShownTexts[source]().Where(entry => AsksForTouch(entry.Text)).Select(entry => $"{entry.Where}: \"{entry.Text}\"").ToList();

        Assert.True(touched.Count == 0, $"The {source} speaks of touch input in:\n{string.Join('\n', touched)}");
    }

    [Theory]
    [InlineData("Tap anywhere to start", true)]
    [InlineData("Swipe left for the next week", true)]
    [InlineData("tapping a name opens his card", true)]
    [InlineData("Taping ankles and checking the headsets", false)]
    [InlineData("Last week's tape, frame by frame", false)]
    [InlineData("Click anywhere to start", false)]
    public void A_touch_word_is_a_whole_word_of_a_gesture(string text, bool touch) => Assert.Equal(touch, AsksForTouch(text));

    private static bool AsksForTouch(string text) => TouchWord().IsMatch(text);

    /// <summary>
    /// The word boundaries keep "Taping" and "tape" out: both begin with "tap" but run on with
    /// another letter. Case is ignored, so "Tap" at the start of a sentence is found.
    /// </summary>
    [GeneratedRegex(@"\b(tap|taps|tapped|tapping|swipe|swipes|swiped|swiping|pinch)\b", RegexOptions.IgnoreCase)]
    private static partial Regex TouchWord();
}
