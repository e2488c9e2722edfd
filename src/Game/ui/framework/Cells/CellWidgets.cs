using Assets.Scripts.Platform;
using Microsoft.Xna.Framework;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Cells;

/// <summary>What the list rows share: a grid of centred columns, a rounded background that reads its colour, and text setting.</summary>
internal static class CellWidgets
{
    private const int RowCornerRadius = 12;

    /// <summary>
    /// One grid row, the widgets in the given columns from the left, each centred on the row's height; a wrapping
    /// text in a fill column wraps at the width the other columns leave it.
    /// </summary>
    public static Grid Row(Thickness padding, int columnSpacing, params (Widget Widget, ProportionType Width)[] columns)
    {
        var row = new FillGrid { ColumnSpacing = columnSpacing, Padding = padding };
        for (var i = 0; i < columns.Length; i++)
        {
            var (widget, width) = columns[i];
            row.ColumnsProportions.Add(new Proportion(width));
            Grid.SetColumn(widget, i);
            widget.VerticalAlignment = VerticalAlignment.Center;
            row.Widgets.Add(widget);
        }

        return row;
    }

    /// <summary>A stretched panel holding the row, painted in whatever colour the function answers at each draw.</summary>
    public static Panel Background(Func<Color> colour, Widget row)
    {
        var background = new Panel { HorizontalAlignment = HorizontalAlignment.Stretch, Background = new RoundedBrush(colour, RowCornerRadius) };
        background.Widgets.Add(row);
        return background;
    }

    public static void SetText(Label? label, string text)
    {
        if (label is not null)
        {
            Theme.Require().SetText(label, text);
        }
    }

    /// <summary>"{0}. {1}" with the rank and the escaped name.</summary>
    public static string Ranked(string format, int rank, string? name) =>
        string.Format(System.Globalization.CultureInfo.CurrentCulture, format, rank, RichMarkup.Escape(name));
}
