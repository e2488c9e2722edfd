using Microsoft.Xna.Framework;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.Platform;

/// <summary>
/// The layout of a <see cref="WrapRow"/>: the shown children in order, each at the size it asks for, a child that
/// would pass the right edge starting the next line; a child wider than the whole width has a line of its own.
/// </summary>
internal sealed class WrapRowLayout(WrapRow row) : ILayout
{
    public Point Measure(IEnumerable<Widget> widgets, Point availableSize)
    {
        var lines = Lines(widgets, availableSize.X);
        return new Point(lines.Count == 0 ? 0 : lines.Max(line => line.Width), Height(lines));
    }

    public void Arrange(IEnumerable<Widget> widgets, Rectangle bounds)
    {
        var y = bounds.Y;
        foreach (var line in Lines(widgets, bounds.Width))
        {
            var x = bounds.X + ((bounds.Width - line.Width) / 2);
            foreach (var (child, size) in line.Items)
            {
                child.Arrange(new Rectangle(x, y + ((line.Height - size.Y) / 2), size.X, size.Y));
                x += size.X;
            }

            y += line.Height + row.LineSpacing;
        }
    }

    private int Height(List<Line> lines) =>
        lines.Sum(line => line.Height) + (Math.Max(0, lines.Count - 1) * row.LineSpacing);

    private static List<Line> Lines(IEnumerable<Widget> widgets, int width)
    {
        var lines = new List<Line>();
        Line? current = null;
        foreach (var child in widgets.Where(widget => widget.Visible))
        {
            var size = child.Measure(new Point(width, int.MaxValue / 2));
            if (current is null || (current.Items.Count > 0 && current.Width + size.X > width))
            {
                current = new Line();
                lines.Add(current);
            }

            current.Items.Add((child, size));
            current.Width += size.X;
            current.Height = Math.Max(current.Height, size.Y);
        }

        return lines;
    }

    private sealed class Line
    {
        public List<(Widget Child, Point Size)> Items { get; } = [];

        public int Width { get; set; }

        public int Height { get; set; }
    }
}
