using Assets.Scripts.Platform;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>Lays the cells of a list out in rows of equal columns: a new row when the last is full or broken off.</summary>
internal sealed class GridRows(int columns)
{
    // A scrolled list measures its rows without a width limit: the grid takes the page's width itself.
    private const int Width = PortraitCanvas.LogicalWidth - (2 * TeamScreenWidgets.SideMargin);
    private const int Spacing = 20;

    private SceneObject? _row;
    private int _used;

    /// <summary>The row the next cell goes into, under the host.</summary>
    public SceneObject Next(SceneObject host)
    {
        ArgumentNullException.ThrowIfNull(host);
        if (_row is null || _row.IsDestroyed || _row.Parent != host || _used == columns)
        {
            var grid = new Grid { ColumnSpacing = Spacing, Width = Width };
            for (var i = 0; i < columns; i++)
            {
                grid.ColumnsProportions.Add(new Proportion(ProportionType.Part, 1));
            }

            _row = new SceneObject(host.Loop, "Row", grid, host);
            _used = 0;
        }

        return _row;
    }

    /// <summary>Puts the cell just built in the row into its column.</summary>
    public T Place<T>(T cell)
        where T : Component
    {
        ArgumentNullException.ThrowIfNull(cell);
        if (cell.SceneObject.Widget is { } widget)
        {
            Grid.SetColumn(widget, _used);

            // A wrapped caption needs its width when measured, or its second line is cut.
            widget.Width = (Width - ((columns - 1) * Spacing)) / columns;
        }

        _used++;
        return cell;
    }

    /// <summary>The next cell starts a new row.</summary>
    public void Break() => _row = null;
}
