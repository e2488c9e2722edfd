using Assets.Scripts.UI.Utils;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Myra.Graphics2D.TextureAtlases;
using Myra.Graphics2D.UI;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Views;

/// <summary>
/// The flat jersey: a base, a colour layer and an accent pattern, each an image tinted with one of the team's
/// jersey colours (the team colour for all three until the jersey editor sets them).
/// </summary>
public sealed class JerseyView : QuorvelComponent
{
    public Image? JerseyBase { get; set; }

    public Image? JerseyColor { get; set; }

    public Image? JerseyAccent { get; set; }

    /// <summary>The accent patterns: pattern n is at position n - 1.</summary>
    public IReadOnlyList<Texture2D> JerseyPatterns { get; set; } = [];

    public Color BaseColor { get; private set; }

    public Color SecondaryColor { get; private set; }

    public Color AccentColor { get; private set; }

    public void DisplayTeamJersey(SportsTeam team)
    {
        ArgumentNullException.ThrowIfNull(team);
        if (team.JerseyMainColor is null)
        {
            var color = TeamColors.Of(Session.Data, team.Color);
            Paint(color, color, color);
            return;
        }

        // Stored without "#"; a value that does not read is transparent black.
        Paint(ColorUtils.ParseColor("#" + team.JerseyMainColor), ColorUtils.ParseColor("#" + team.JerseySecondaryColor), ColorUtils.ParseColor("#" + team.JerseyAccentColor));
    }

    /// <summary>The accent shows only for a pattern above 0, and then shows that pattern.</summary>
    public void UpdateJerseyPattern(int pattern)
    {
        if (JerseyAccent is null)
        {
            return;
        }

        JerseyAccent.Visible = pattern > 0;
        if (pattern > 0 && pattern <= JerseyPatterns.Count)
        {
            JerseyAccent.Renderable = new TextureRegion(JerseyPatterns[pattern - 1]);
        }
    }

    private void Paint(Color main, Color secondary, Color accent)
    {
        (BaseColor, SecondaryColor, AccentColor) = (main, secondary, accent);
        Tint(JerseyBase, main);
        Tint(JerseyColor, secondary);
        Tint(JerseyAccent, accent);
    }

    private static void Tint(Image? image, Color color)
    {
        if (image is not null)
        {
            image.Color = color;
        }
    }
}
