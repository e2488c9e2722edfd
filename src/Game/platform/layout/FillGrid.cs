using Myra.Graphics2D.UI;

namespace Assets.Scripts.Platform;

/// <summary>
/// A grid whose fill and part columns are measured at the width left after its auto and fixed columns. Myra's own
/// grid measures every child at the whole row's width, so a wrapping label in a fill column asks for the whole row
/// beside the other columns: the row then asks for more than it is offered, widens whatever holds it past the
/// canvas, and is laid out as high as the text would be on that wider line, which cuts the lines it really wraps to.
/// Columns and rows are declared, shared out and arranged as in Myra's grid; a row whose texts fit lays out the same.
/// The grid lines and the selection of Myra's grid read its own layout, which this grid does not fill: leave them off.
/// </summary>
public sealed class FillGrid : Grid
{
    public FillGrid()
    {
        ChildrenLayout = new FillGridLayout(this);
    }
}
