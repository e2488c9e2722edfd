/*
 * Checks TranslatableText, a component that replaces its label's text with the translation when
 * the whole text is a known key.
 */
using Assets.Scripts.Services;
using Assets.Scripts.UI;
using Game.Tests.Platform;

namespace Game.Tests.UI;

public sealed class TranslatableTextTests
{
    private readonly FakeFrameClock _clock = HeadlessUi.CreateClock();

    /// <summary>
    /// An unknown key stays visible as written, unlike StringTable.GetString, which gives an empty
    /// text for it.
    /// </summary>
    [Theory]
    [InlineData("draft_title", "Draft Day")]
    [InlineData("no_such_key", "no_such_key")]
    [InlineData("draft_title and more", "draft_title and more")]
    [InlineData("", "")]
    public void ASingleKeyShowsItsTranslationAndAnythingElseStaysAsWritten(string text, string expected)
    {
        TranslationService.Create(_clock.Loop, StringTableTests.Strings(("draft_title", "Draft Day")), string.Empty);
        var label = HeadlessUi.Theme.Label(text);

        // Text and label are set before the component is added, because it translates at that
        // moment, without waiting for a frame.
        var translated = _clock.Create("Title").AddComponent(new TranslatableText { Text = text, Label = label });

        Assert.Equal(expected, translated.Shown);
        Assert.Equal(HeadlessUi.Theme.Commands(expected, Theme.BodySize), label.Text);
    }
}
