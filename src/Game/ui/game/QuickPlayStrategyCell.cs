using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>One style of the quick-play popup: an icon, a title and a hint read from the side's string arrays.</summary>
public sealed class QuickPlayStrategyCell : QuorvelComponent
{
    public Label? Icon { get; set; }

    public string IconSprite { get; set; } = string.Empty;

    public Label? Title { get; set; }

    public Label? Hint { get; set; }

    public int TextArrayIndex { get; set; }

    public bool IsOffense { get; set; } = true;

    /// <summary>The array names of the side: "quick_play_offense_titles" and its hints, or the defence's.</summary>
    public string TitlesKey => "quick_play_" + (IsOffense ? "offense" : "defense") + "_titles";

    public string HintsKey => "quick_play_" + (IsOffense ? "offense" : "defense") + "_hints";

    /// <summary>Draws the cell from the arrays; an index past an array is an authoring error.</summary>
    public void Draw()
    {
        var theme = Theme.Require();
        if (Icon is not null)
        {
            theme.SetText(Icon, IconSprite);
        }

        if (Title is not null)
        {
            theme.SetText(Title, GetStringArray(TitlesKey)[TextArrayIndex]);
        }

        if (Hint is not null)
        {
            theme.SetText(Hint, GetStringArray(HintsKey)[TextArrayIndex]);
        }
    }
}
