using Myra.Graphics2D.UI;

namespace Assets.Scripts.Platform;

/// <summary>
/// A row of small widgets that goes on to a second line when they do not fit the width it is offered, each line
/// centred. A centred stack wider than its place runs off both edges, cutting the first and the last of its buttons;
/// a screen whose strip holds more buttons for one team than another keeps every one of them whole here. A grid only
/// because Myra's grid is the container that lays out through a layout of its own; its rows and columns are not used.
/// </summary>
public sealed class WrapRow : Grid
{
    public WrapRow()
    {
        ChildrenLayout = new WrapRowLayout(this);
    }

    /// <summary>The gap between two lines.</summary>
    public int LineSpacing { get; set; }
}
