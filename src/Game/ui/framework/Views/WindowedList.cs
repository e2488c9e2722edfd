using Assets.Scripts.Platform;
using Microsoft.Xna.Framework;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Views;

/// <summary>
/// A scrolling list of many rows of one height that builds only the rows in view: a small pool of row objects
/// is placed over the visible part of a tall canvas and bound again to the items under it as the list scrolls.
/// </summary>
public sealed class WindowedList : Component
{
    // Rows bound beyond the visible ones, so that a fast wheel never shows a gap.
    private const int SpareRows = 3;

    private readonly List<SceneObject> _pool = [];
    private int _count;
    private int _firstBound = -1;
    private int _lastScroll = -1;

    public ScrollViewer? Scroll { get; set; }

    /// <summary>The tall panel inside the scroll viewer; its height is the count of rows times the row height.</summary>
    public SceneObject? Canvas { get; set; }

    public int RowHeight { get; set; } = 130;

    public int RowSpacing { get; set; } = 10;

    /// <summary>The height of the view the rows are seen through, in logical units.</summary>
    public int ViewHeight { get; set; } = PortraitCanvas.LogicalHeight;

    /// <summary>Builds one pooled row under the given parent.</summary>
    public Func<SceneObject, SceneObject>? CreateRow { get; set; }

    /// <summary>Fills a pooled row with the item of the index.</summary>
    public Action<SceneObject, int>? BindRow { get; set; }

    public int Count => _count;

    /// <summary>The rows that are bound now, with the index of the item each shows; hidden rows are left out.</summary>
    public IEnumerable<(SceneObject Row, int Index)> BoundRows =>
        _pool.Select((row, slot) => (row, _firstBound + slot)).Where(entry => entry.row.ActiveSelf && entry.Item2 < _count);

    /// <summary>A new item count: the canvas grows or shrinks and the visible rows are bound again.</summary>
    public void SetCount(int count, bool scrollToTop)
    {
        _count = Math.Max(0, count);
        if (Canvas?.Widget is { } canvas)
        {
            canvas.Height = Math.Max(1, (_count * Pitch) + RowSpacing);
        }

        if (scrollToTop && Scroll is not null)
        {
            Scroll.ScrollPosition = Point.Zero;
        }

        Refresh();
    }

    /// <summary>Binds every visible row again, for a change of the items that kept their count.</summary>
    public void Refresh()
    {
        _firstBound = -1;
        Rebind(CurrentScroll());
    }

    protected override void Update()
    {
        var scroll = CurrentScroll();
        if (scroll != _lastScroll)
        {
            Rebind(scroll);
        }
    }

    private int Pitch => RowHeight + RowSpacing;

    private int CurrentScroll() => Scroll?.ScrollPosition.Y ?? 0;

    private void Rebind(int scroll)
    {
        _lastScroll = scroll;
        if (Canvas is null || CreateRow is null || BindRow is null)
        {
            return;
        }

        var first = Math.Max(0, (scroll / Pitch) - 1);
        var needed = (ViewHeight / Pitch) + SpareRows;
        while (_pool.Count < needed)
        {
            var row = CreateRow(Canvas);
            if (row.Widget is { } widget)
            {
                widget.HorizontalAlignment = HorizontalAlignment.Stretch;
                widget.VerticalAlignment = VerticalAlignment.Top;
                widget.Height = RowHeight;
            }

            _pool.Add(row);
            _firstBound = -1;
        }

        if (first == _firstBound)
        {
            return;
        }

        _firstBound = first;
        for (var slot = 0; slot < _pool.Count; slot++)
        {
            var row = _pool[slot];
            var index = first + slot;
            var isShown = index < _count;
            row.SetActive(isShown);
            if (isShown)
            {
                row.Widget!.Top = index * Pitch;
                BindRow(row, index);
            }
        }
    }
}
