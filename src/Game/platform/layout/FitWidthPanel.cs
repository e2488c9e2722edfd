using Microsoft.Xna.Framework;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.Platform;

/// <summary>
/// A panel that asks for no more width than it is offered. A wrapping label in a grid's fill column is measured at
/// the whole row's width, so a band holding such a row would otherwise ask for more than the page has and widen the
/// scrolling column past the canvas; told the offered width, the band is laid out at it and the label wraps there.
/// </summary>
public sealed class FitWidthPanel : Panel
{
    protected override Point InternalMeasure(Point availableSize)
    {
        var size = base.InternalMeasure(availableSize);
        return new Point(Math.Min(size.X, availableSize.X), size.Y);
    }
}
