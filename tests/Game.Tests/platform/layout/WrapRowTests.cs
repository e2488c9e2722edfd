using Assets.Scripts.Platform;
using Microsoft.Xna.Framework;
using Myra.Graphics2D.UI;

namespace Game.Tests.Platform;

/// <summary>
/// A row of buttons wider than its place goes on to further lines, each centred, instead of running off both edges;
/// a row that fits stays one line; a hidden child takes no room.
/// </summary>
public sealed class WrapRowTests
{
    private const int Offered = 600;
    private const int ChildHeight = 40;
    private const int LineSpacing = 10;

    // The children's widths (a negative one is hidden), and the children of each line in order.
    public static TheoryData<int[], int[][]> Rows => new()
    {
        { [100, 200, 150], [[0, 1, 2]] },
        { [300, 300], [[0, 1]] },
        { [300, 200, 150, 250], [[0, 1], [2, 3]] },
        { [250, 250, 250, 250, 250], [[0, 1], [2, 3], [4]] },
        { [700, 100], [[0], [1]] },
        { [300, -400, 300], [[0, 2]] },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void Every_child_lies_whole_inside_the_row_on_the_line_it_fits_centred_there(int[] widths, int[][] lines)
    {
        var row = new WrapRow { LineSpacing = LineSpacing };
        var children = widths.Select(width => new Panel { Width = Math.Abs(width), Height = ChildHeight, Visible = width > 0 }).ToList();
        children.ForEach(row.Widgets.Add);

        var size = row.Measure(new Point(Offered, 2000));
        row.Arrange(new Rectangle(0, 0, Offered, size.Y));

        Assert.Equal((lines.Length * ChildHeight) + ((lines.Length - 1) * LineSpacing), size.Y);
        var origin = row.ToGlobal(Point.Zero);
        Rectangle Placed(Panel child) => new(child.ToGlobal(Point.Zero) - origin, new Point(child.Bounds.Width, child.Bounds.Height));
        for (var line = 0; line < lines.Length; line++)
        {
            var placed = lines[line].Select(i => Placed(children[i])).ToList();
            Assert.All(placed, bounds => Assert.Equal(line * (ChildHeight + LineSpacing), bounds.Y));
            Assert.All(placed.Zip(placed.Skip(1)), pair => Assert.Equal(pair.First.Right, pair.Second.Left));
            var width = placed[^1].Right - placed[0].Left;
            if (width <= Offered)
            {
                Assert.Equal((Offered - width) / 2, placed[0].Left);
            }
            else
            {
                Assert.Single(placed);
            }
        }
    }
}
