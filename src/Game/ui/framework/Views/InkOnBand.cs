using Assets.Scripts.Platform;
using Microsoft.Xna.Framework;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Views;

/// <summary>
/// Keeps labels drawn on a band of a chosen colour readable: each frame they take the text that stands out on the
/// band as it is now (dark on a white or yellow team's toolbar, light on a dark one), since the band's colour
/// follows the team and may change while the screen shows.
/// </summary>
public sealed class InkOnBand : Component
{
    private readonly List<Label> _labels = [];

    /// <summary>The band's colour as drawn.</summary>
    public Func<Color>? Band { get; set; }

    public IReadOnlyList<Label> Labels => _labels;

    /// <summary>Watches the band under the object for these labels and paints them at once.</summary>
    public static InkOnBand Attach(SceneObject owner, Func<Color> band, params Label[] labels)
    {
        ArgumentNullException.ThrowIfNull(owner);
        ArgumentNullException.ThrowIfNull(band);
        var ink = owner.AddComponent<InkOnBand>();
        ink.Band = band;
        ink._labels.AddRange(labels);
        ink.Paint();
        return ink;
    }

    protected override void Update() => Paint();

    private void Paint()
    {
        if (Band is null || Theme.Current is not { } theme)
        {
            return;
        }

        var ink = theme.TextOn(Band());
        foreach (var label in _labels)
        {
            label.TextColor = ink;
        }
    }
}
