using Microsoft.Xna.Framework;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>A thin bar filled to a value within a range, drawn with plain panels so it needs no stylesheet entry.</summary>
public sealed class ProgressStrip
{
    private readonly Panel _fill;
    private readonly int _width;

    public ProgressStrip(Color track, Color fill, int width, int height)
    {
        _width = width;
        _fill = new Panel { Width = 0, Height = height, HorizontalAlignment = HorizontalAlignment.Left, Background = new RoundedBrush(fill, height / 2) };
        Widget = new Panel { Width = width, Height = height, HorizontalAlignment = HorizontalAlignment.Center, Background = new RoundedBrush(track, height / 2) };
        Widget.Widgets.Add(_fill);
    }

    public Panel Widget { get; }

    /// <summary>The share filled, from 0 to 1.</summary>
    public float Share { get; private set; }

    /// <summary>Fills the bar to the value's place between the minimum and the maximum (empty for an empty range).</summary>
    public void UpdateBar(double value, double minimum, double maximum)
    {
        Share = maximum <= minimum ? 0f : (float)Math.Clamp((value - minimum) / (maximum - minimum), 0, 1);
        _fill.Width = (int)(Share * _width);
        _fill.Visible = Share > 0;
    }
}
