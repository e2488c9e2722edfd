using Assets.Scripts.Platform;
using Game.Tests.UI;
using Microsoft.Xna.Framework;
using Myra.Graphics2D.UI;

namespace Game.Tests.Platform;

/// <summary>
/// A wrapping text beside other columns wraps at the width those leave it, and asks for no more than the row is
/// offered; a row whose children fit lays out exactly as Myra's own grid lays it out.
/// </summary>
/// <remarks>Alone, as the screen tests are: the shared fonts' glyph caches are not safe to fill from two threads.</remarks>
public sealed class FillGridTests
{
    private const int Offered = 600;
    private const string Long = "Negotiate every contract extension face to face with the player and his agent in the office, one by one";
    private const string Short = "Face to face";

    // Columns: "A" auto, "F" fill, "P" part, "X" 100 pixels; each cell holds a 48-unit square but the text's, which holds the text.
    public static TheoryData<string, int> Rows => new()
    {
        { "AF", 1 },
        { "FA", 0 },
        { "AFA", 1 },
        { "XF", 1 },
        { "APF", 1 },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void A_text_longer_than_its_row_wraps_inside_the_row_and_keeps_every_line(string columns, int textColumn)
    {
        var (plain, _) = Row(new Grid(), columns, textColumn, Long);
        Assert.True(plain.Measure(new Point(Offered, 2000)).X > Offered, "Myra's grid must overflow with this text, or the test proves nothing.");

        var (grid, text) = Row(new FillGrid(), columns, textColumn, Long);
        var size = grid.Measure(new Point(Offered, 2000));
        grid.Arrange(new Rectangle(0, 0, Offered, size.Y));

        Assert.InRange(size.X, 0, Offered);
        Assert.InRange(text.Bounds.Right, 0, Offered);
        var needed = text.Measure(new Point(text.Bounds.Width, 2000)).Y;
        Assert.True(needed > text.Font.LineHeight, "The text must wrap at the width left.");
        Assert.Equal(needed, text.Bounds.Height);
        Assert.Equal(needed, size.Y);
    }

    [Theory]
    [MemberData(nameof(Rows))]
    public void A_row_whose_text_fits_lays_out_as_Myras_grid_does(string columns, int textColumn)
    {
        var (plain, _) = Row(new Grid { RowSpacing = 6 }, columns, textColumn, Short, withSecondRow: true);
        var (grid, _) = Row(new FillGrid { RowSpacing = 6 }, columns, textColumn, Short, withSecondRow: true);

        foreach (var offered in new[] { new Point(Offered, 2000), new Point(Offered, 300) })
        {
            Assert.Equal(plain.Measure(offered), grid.Measure(offered));
            plain.Arrange(new Rectangle(10, 20, offered.X, offered.Y));
            grid.Arrange(new Rectangle(10, 20, offered.X, offered.Y));
            Assert.Equal(plain.Widgets.Select(child => child.Bounds), grid.Widgets.Select(child => child.Bounds));
        }
    }

    private static (Grid Grid, Label Text) Row(Grid grid, string columns, int textColumn, string caption, bool withSecondRow = false)
    {
        var theme = HeadlessUi.Theme;
        grid.ColumnSpacing = 24;
        Label? text = null;
        for (var i = 0; i < columns.Length; i++)
        {
            grid.ColumnsProportions.Add(columns[i] switch
            {
                'A' => new Proportion(ProportionType.Auto),
                'F' => new Proportion(ProportionType.Fill),
                'P' => new Proportion(ProportionType.Part, 1),
                _ => new Proportion(ProportionType.Pixels, 100),
            });
            Widget cell = i == textColumn ? text = theme.Label(caption, wrap: true) : new Panel { Width = 48, Height = 48 };
            Grid.SetColumn(cell, i);
            grid.Widgets.Add(cell);
        }

        if (withSecondRow)
        {
            grid.RowsProportions.Add(new Proportion(ProportionType.Auto));
            grid.RowsProportions.Add(new Proportion(ProportionType.Fill));
            var spanning = theme.Label(Short + " across the row", wrap: true);
            Grid.SetRow(spanning, 1);
            Grid.SetColumnSpan(spanning, columns.Length);
            grid.Widgets.Add(spanning);
        }

        return (grid, text!);
    }
}
