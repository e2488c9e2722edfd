using Microsoft.Xna.Framework;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.Platform;

/// <summary>
/// The layout of a <see cref="FillGrid"/>: the children of its auto and fixed columns are measured first, and those of
/// its part and fill columns then at the share of the width those left, the share the arrange gives them. The sizes,
/// the sharing out of the room and the cells follow Myra's grid, so a row whose children fit there fits here alike.
/// </summary>
internal sealed class FillGridLayout(Grid grid) : ILayout
{
    private const float NoParts = 1e-6f;

    private readonly List<Widget> _shown = [];
    private int[] _widths = [];
    private int[] _heights = [];

    public Point Measure(IEnumerable<Widget> widgets, Point availableSize)
    {
        MeasureCells(widgets, availableSize);
        return new Point(Span(_widths, 0, _widths.Length, grid.ColumnSpacing), Span(_heights, 0, _heights.Length, grid.RowSpacing));
    }

    public void Arrange(IEnumerable<Widget> widgets, Rectangle bounds)
    {
        MeasureCells(widgets, new Point(bounds.Width, bounds.Height));
        ShareOut(_widths, bounds.Width - Gaps(_widths.Length, grid.ColumnSpacing), grid.GetColumnProportion);
        ShareOut(_heights, bounds.Height - Gaps(_heights.Length, grid.RowSpacing), grid.GetRowProportion);
        foreach (var child in _shown)
        {
            child.Arrange(Cell(child, bounds));
        }
    }

    private static bool IsShared(Proportion proportion) => proportion.Type is ProportionType.Part or ProportionType.Fill;

    private static int Gaps(int count, int spacing) => Math.Max(0, count - 1) * spacing;

    // The extent of count cells from the first, with the spacing between them.
    private static int Span(int[] sizes, int first, int count, int spacing)
    {
        var total = 0;
        for (var i = first; i < first + count; i++)
        {
            total += sizes[i];
        }

        return total + Gaps(count, spacing);
    }

    // Part cells take their share of what the auto and fixed cells leave (a fill cell's value counts among the shares),
    // the first fill cell all that is left after them.
    private static void ShareOut(int[] sizes, float room, Func<int, Proportion> proportionOf)
    {
        var left = room;
        var parts = 0f;
        for (var i = 0; i < sizes.Length; i++)
        {
            var proportion = proportionOf(i);
            if (IsShared(proportion))
            {
                parts += proportion.Value;
            }
            else
            {
                left -= sizes[i];
            }
        }

        if (Math.Abs(parts) > NoParts)
        {
            var taken = 0f;
            for (var i = 0; i < sizes.Length; i++)
            {
                var proportion = proportionOf(i);
                if (proportion.Type == ProportionType.Part)
                {
                    sizes[i] = (int)(proportion.Value * left / parts);
                    taken += sizes[i];
                }
            }

            left -= taken;
        }

        for (var i = 0; i < sizes.Length; i++)
        {
            if (proportionOf(i).Type == ProportionType.Fill)
            {
                sizes[i] = (int)left;
                break;
            }
        }
    }

    // Part cells are measured alike: each takes the widest one's size times its value.
    private static void EvenParts(int[] sizes, Func<int, Proportion> proportionOf)
    {
        var widest = 0;
        for (var i = 0; i < sizes.Length; i++)
        {
            if (proportionOf(i).Type == ProportionType.Part)
            {
                widest = Math.Max(widest, sizes[i]);
            }
        }

        for (var i = 0; i < sizes.Length; i++)
        {
            var proportion = proportionOf(i);
            if (proportion.Type == ProportionType.Part)
            {
                sizes[i] = (int)(widest * proportion.Value);
            }
        }
    }

    private void MeasureCells(IEnumerable<Widget> widgets, Point available)
    {
        _shown.Clear();
        _shown.AddRange(widgets.Where(widget => widget.Visible));
        var columns = Math.Max(grid.ColumnsProportions.Count, _shown.Select(child => Grid.GetColumn(child) + Math.Max(Grid.GetColumnSpan(child), 1)).DefaultIfEmpty().Max());
        var rows = Math.Max(grid.RowsProportions.Count, _shown.Select(child => Grid.GetRow(child) + Math.Max(Grid.GetRowSpan(child), 1)).DefaultIfEmpty().Max());
        _widths = new int[columns];
        _heights = new int[rows];
        if (rows > 0 && columns > 0)
        {
            FixPixels(_widths, grid.GetColumnProportion);
            FixPixels(_heights, grid.GetRowProportion);
        }

        available -= new Point(Gaps(columns, grid.ColumnSpacing), Gaps(rows, grid.RowSpacing));

        foreach (var child in _shown.Where(child => !InSharedColumn(child)))
        {
            Fit(child, available);
        }

        var offered = OfferedWidths(available.X);
        foreach (var child in _shown.Where(InSharedColumn))
        {
            Fit(child, new Point(offered[Grid.GetColumn(child)], available.Y));
        }

        EvenParts(_widths, grid.GetColumnProportion);
        EvenParts(_heights, grid.GetRowProportion);
    }

    private static void FixPixels(int[] sizes, Func<int, Proportion> proportionOf)
    {
        for (var i = 0; i < sizes.Length; i++)
        {
            var proportion = proportionOf(i);
            if (proportion.Type == ProportionType.Pixels)
            {
                sizes[i] = (int)proportion.Value;
            }
        }
    }

    // A child spanning columns gives no column its width, so it is measured with the fixed ones, at the whole width.
    private bool InSharedColumn(Widget child) => Grid.GetColumnSpan(child) == 1 && IsShared(grid.GetColumnProportion(Grid.GetColumn(child)));

    // The widths the shared columns will get at the arrange, from what the measured auto and fixed columns leave;
    // a fill column after the first is offered what the first one gets.
    private int[] OfferedWidths(int availableWidth)
    {
        var offered = (int[])_widths.Clone();
        ShareOut(offered, availableWidth, grid.GetColumnProportion);
        var fills = Enumerable.Range(0, offered.Length).Where(i => grid.GetColumnProportion(i).Type == ProportionType.Fill).ToArray();
        foreach (var later in fills.Skip(1))
        {
            offered[later] = offered[fills[0]];
        }

        return offered.Select(width => Math.Max(0, width)).ToArray();
    }

    private void Fit(Widget child, Point available)
    {
        var column = Grid.GetColumn(child);
        var row = Grid.GetRow(child);
        var columnIsFixed = grid.GetColumnProportion(column).Type == ProportionType.Pixels;
        var rowIsFixed = grid.GetRowProportion(row).Type == ProportionType.Pixels;
        if (columnIsFixed && rowIsFixed)
        {
            return;
        }

        var size = child.Measure(available);
        if (!columnIsFixed && Grid.GetColumnSpan(child) == 1)
        {
            _widths[column] = Math.Max(_widths[column], size.X);
        }

        if (!rowIsFixed && Grid.GetRowSpan(child) == 1)
        {
            _heights[row] = Math.Max(_heights[row], size.Y);
        }
    }

    private Rectangle Cell(Widget child, Rectangle bounds)
    {
        var column = Grid.GetColumn(child);
        var row = Grid.GetRow(child);
        var x = bounds.Left + Span(_widths, 0, column, grid.ColumnSpacing) + (column > 0 ? grid.ColumnSpacing : 0);
        var y = bounds.Top + Span(_heights, 0, row, grid.RowSpacing) + (row > 0 ? grid.RowSpacing : 0);
        var width = Span(_widths, column, Grid.GetColumnSpan(child), grid.ColumnSpacing);
        var height = Span(_heights, row, Grid.GetRowSpan(child), grid.RowSpacing);
        return new Rectangle(x, y, Math.Max(0, Math.Min(width, bounds.Right - x)), Math.Max(0, Math.Min(height, bounds.Bottom - y)));
    }
}
