/*
 * Checks that Theme.SetAccent takes over the team colour and picks light or dark text for it.
 */
using Assets.Scripts.UI;
using Assets.Scripts.UI.Utils;

namespace Game.Tests.UI;

public sealed class ThemeTests
{
    /// <summary>
    /// An unreadable text parses to transparent black, and the accent then becomes D9A42B.
    /// </summary>
    [Theory]
    [InlineData("0B2A6B", "0B2A6B", true)]
    [InlineData("#F2C13D", "F2C13D", false)]
    [InlineData("not a colour", "D9A42B", false)]
    public void TheAccentFollowsTheTeamColourWithTextThatStaysReadableOnIt(string teamColor, string accent, bool lightText)
    {
        var theme = new Theme(HeadlessUi.Theme.Fonts);

        theme.SetAccent(ColorUtils.ParseColor(teamColor));

        Assert.Equal(ColorUtils.ParseColor(accent), theme.Accent);
        Assert.Equal(lightText ? theme.TextPrimary : theme.Background, theme.OnAccent);
    }
}
