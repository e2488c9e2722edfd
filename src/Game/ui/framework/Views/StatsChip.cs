using Assets.Scripts.UI.Utils;
using Microsoft.Xna.Framework;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Views;

/// <summary>
/// A rating chip: a text on a coloured chip whose colour tells the rating's band, red (lowest) to green. The chip's
/// drawn colour is <see cref="CurrentColor"/>, which the template's brush reads.
/// </summary>
public class StatsChip : QuorvelComponent
{
    private const int Over100Band = 25;
    private const int Over20Band = 20;

    private static readonly ColorUtils FallbackPalette = new();

    public Label? ChipText { get; set; }

    public Button? ChipButton { get; set; }

    /// <summary>The template's own chip colour, brought back by <see cref="ResetColor"/>.</summary>
    public Color ChipColor { get; set; } = Theme.DefaultAccent;

    public Color CurrentColor { get; protected set; } = Theme.DefaultAccent;

    /// <summary>The plain text the chip shows.</summary>
    public string Text { get; private set; } = string.Empty;

    /// <summary>Band = rating / 25 over 100, else rating / 20 (rounded down): 0 or less red, 1 orange, 2 yellow, 3 and up green.</summary>
    public virtual void SetDetails(string text, int rating, bool over100, bool withRating)
    {
        SetText(text);
        var band = (int)Math.Floor(rating / (double)(over100 ? Over100Band : Over20Band));
        var palette = Palette();
        CurrentColor = band switch
        {
            <= 0 => palette.RedChipColor,
            1 => palette.OrangeChipColor,
            2 => palette.YellowChipColor,
            _ => palette.GreenChipColor,
        };
    }

    public void SetDetailsWithColor(string text, int rating, bool over100) => SetDetails(text, rating, over100, false);

    public void Disable() => CurrentColor = Palette().DisabledGreyColor;

    public void ResetColor() => CurrentColor = ChipColor;

    public void SetTextAndColor(string text, Color color, bool animate)
    {
        SetText(text);
        if (animate)
        {
            Loop.Tweens.Color(SceneObject, CurrentColor, color, Platform.UiMotion.PopupFade, tint => CurrentColor = tint);
        }
        else
        {
            CurrentColor = color;
        }
    }

    protected ColorUtils Palette() => ColorUtils.Find(Loop) ?? FallbackPalette;

    private void SetText(string text)
    {
        Text = text ?? string.Empty;
        if (ChipText is not null)
        {
            Theme.Require().SetText(ChipText, Platform.RichMarkup.Escape(Text));
        }
    }
}
