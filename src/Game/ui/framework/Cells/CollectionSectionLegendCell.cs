/*
 * Shows the header of a collection section as one row, the position's name on the left and a count
 * on the right; Build makes the row and SetInfo fills both labels.
 */
using System.Globalization;
using Assets.Scripts.Platform;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Cells;

/// <summary>The header of one position in the legends collection: its name and how many of its legends are collected.</summary>
public sealed class CollectionSectionLegendCell : QuorvelComponent
{
    public Label? SectionTitle { get; set; }

    public Label? CollectionCount { get; set; }

    public static CollectionSectionLegendCell Build(SceneObject parent, Theme theme)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(theme);
        var title = theme.Label(null, Theme.TitleStyle);
        var count = theme.Label(null);
        count.TextColor = theme.Accent;
        // Fill gives the title the width that is left once the count, sized to its text, has taken
        // its own.
        var row = CellWidgets.Row(new Thickness(8, 24, 8, 8), 24, (title, ProportionType.Fill), (count, ProportionType.Auto));
        var cell = new SceneObject(parent.Loop, "LegendSection", row, parent).AddComponent<CollectionSectionLegendCell>();
        cell.SectionTitle = title;
        cell.CollectionCount = count;
        return cell;
    }

    /// <summary>
    /// The total comes before the unlocked count in the parameters but after it in the text: a
    /// total of 12 with 5 unlocked reads "5/12".
    /// </summary>
    public void SetInfo(string positionLabel, int total, int unlocked)
    {
        CellWidgets.SetText(SectionTitle, RichMarkup.Escape(positionLabel));
        CellWidgets.SetText(CollectionCount, string.Format(CultureInfo.CurrentCulture, "{0}/{1}", unlocked, total));
    }
}
