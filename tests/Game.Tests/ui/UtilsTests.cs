/*
 * Checks the small helpers that screens share: fitting a name into lines, reading and darkening
 * colours, finding the loop's palette, searching a tree of scene objects and fading a group in.
 * The tests do not depend on each other. Those that touch scene objects create them on the fake
 * clock and move its frames by hand, because destruction and fades need time to pass.
 */
using Assets.Scripts.UI.Utils;
using Game.Tests.Platform;
using Microsoft.Xna.Framework;

namespace Game.Tests.UI;

public sealed class UtilsTests
{
    private readonly FakeFrameClock _clock = new();

    // each character 10 wide, lines 100 wide: text, two-line fit ("|" for a line break)
    [Theory]
    [InlineData("Iron Bison", "Iron Bison")]
    [InlineData("The Quarry Falls", "The Quarry Falls")]
    [InlineData("The Quarry Falls Rivets", "The Quarry|Falls Riv\u2026")]
    [InlineData("The Quarry Falls Valley Rivets of the North", "The Quarry|Falls Val\u2026")]
    [InlineData("Abcdefghijklmnopqrstuvwxyzabcdefghijklmnop Rivets", "Abcdefghij|klmnopqrs\u2026")]
    public void A_name_is_kept_to_two_lines_and_a_longer_one_ends_in_an_ellipsis(string text, string expected)
    {
        // At 10 a character a line holds ten. "The Quarry" fills the first, and "Falls Riv" plus
        // the ellipsis makes ten again. A text that fits in two lines comes back without a break,
        // and a word longer than a line is cut at ten.
        var fitted = LineFit.FitLines(text, 2, 100, line => line.Length * 10);

        Assert.Equal(expected.Replace('|', '\n'), fitted);
    }

    /// <summary>
    /// Short forms double each digit, so F808 reads as FF 88 00 88, or 255, 136, 0, 136. Five
    /// digits, a leading space or a colour name count as unreadable.
    /// </summary>
    [Theory]
    [InlineData("1E90FF", 30, 144, 255, 255)]
    [InlineData("#1E90FF", 30, 144, 255, 255)]
    [InlineData("#1e90ff80", 30, 144, 255, 128)]
    [InlineData("F80", 255, 136, 0, 255)]
    [InlineData("#F808", 255, 136, 0, 136)]
    [InlineData("", 0, 0, 0, 0)]
    [InlineData(null, 0, 0, 0, 0)]
    [InlineData("#12345", 0, 0, 0, 0)]
    [InlineData("GGGGGG", 0, 0, 0, 0)]
    [InlineData(" 1E90FF", 0, 0, 0, 0)]
    [InlineData("red", 0, 0, 0, 0)]
    public void ColoursAreHexTextsWithAnOptionalHashAndAnUnreadableOneIsTransparentBlack(string? text, int r, int g, int b, int a)
    {
        Assert.Equal(new Color(r, g, b, a), ColorUtils.ParseColor(text));
    }

    [Fact]
    public void DarkerScalesTheChannelsAndIsAlwaysOpaque()
    {
        // Half of 200, 100 and 50 gives the channels; the alpha of 128 is not halved but becomes
        // 255.
        Assert.Equal(new Color(100, 50, 25, 255), ColorUtils.Darker(new Color(200, 100, 50, 128), 0.5f));
    }

    [Fact]
    public void ASecondPaletteDestroysItselfAndTheFirstStaysTheInstance()
    {
        var first = _clock.Create("palette").AddComponent<ColorUtils>();
        var second = _clock.Create("palette copy").AddComponent<ColorUtils>();
        _clock.Advance();

        Assert.True(second.SceneObject.IsDestroyed);
        Assert.Same(first, ColorUtils.Find(_clock.Loop));
    }

    [Fact]
    public void TheDeepSearchIsBreadthFirstFromTheParentItselfAndSeesInactiveObjects()
    {
        var root = _clock.Create("Hint");
        var card = _clock.Create("Card", root);
        var deepHint = _clock.Create("Hint", card);
        var footer = _clock.Create("Footer", root);
        var hidden = _clock.Create("Checkmark", footer);
        var shallowTitle = _clock.Create("Title", footer);
        // This title lies three levels down under the first branch, the footer's only two. A
        // depth-first search would meet this one first, so the test tells the two orders apart.
        _clock.Create("Title", deepHint);
        // Hidden before the search, to show that inactive objects are found as well.
        hidden.SetActive(false);

        Assert.Same(root, SceneObjectUtils.FindDeepChild(root, "Hint"));
        Assert.Same(deepHint, SceneObjectUtils.FindDeepChild(card, "Hint"));
        Assert.Same(shallowTitle, SceneObjectUtils.FindDeepChild(root, "Title"));
        Assert.Same(hidden, SceneObjectUtils.FindDeepChild(root, "Checkmark"));
        Assert.Null(SceneObjectUtils.FindDeepChild(root, "Nowhere"));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void AFadeInForcedActiveEndsActiveEvenWhenHiddenMeanwhile(bool forceActive, bool activeAtEnd)
    {
        var panel = _clock.Create("panel");
        var group = panel.AddComponent<Assets.Scripts.Platform.CanvasGroup>();
        panel.SetActive(false);

        AnimationUtils.FadeIn(group, forceActive);
        // Taken before the panel is hidden again: the fade switches the panel on at once and
        // starts from alpha 0, whether forced or not.
        var activeAtStart = (panel.ActiveSelf, group.Alpha);
        // Hides the panel in the middle of the fade; only a forced fade switches it back on by its
        // end.
        panel.SetActive(false);
        _clock.Advance(3);

        Assert.Equal((true, 0f), activeAtStart);
        Assert.Equal(activeAtEnd, panel.ActiveSelf);
    }
}
