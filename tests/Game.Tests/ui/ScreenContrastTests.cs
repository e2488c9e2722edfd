using Assets.Scripts.Platform;
using Assets.Scripts.UI;
using Game.Tests.Platform;
using Game.Tests.UI.Home;
using Microsoft.Xna.Framework;
using Myra.Graphics2D.UI;
using Xunit.Abstractions;

namespace Game.Tests.UI;

/// <summary>
/// The screens a league opens without arguments, in a light, a dark, a red and a yellow club colour: every label
/// shown stands out by 3:1 from what lies under it, the team-coloured bands included. Disabled and faded widgets
/// are left out: they are meant to recede.
/// </summary>
public sealed class ScreenContrastTests(ITestOutputHelper output) : IDisposable
{
    private readonly HomeRig _rig = new(seed: 78);

    public void Dispose() => _rig.Dispose();

    public static TheoryData<string, string> Cases()
    {
        // The league's lightest and darkest club colours, its brightest red, and the extreme a custom colour reaches.
        var cases = new TheoryData<string, string>();
        foreach (var key in LeagueScreenKeys.All)
        {
            foreach (var colour in new[] { "#F5F5F5", "#1B2A49", "#E0201B", "#FFFF00" })
            {
                cases.Add(key, colour);
            }
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Every_shown_label_reads_on_what_lies_under_it(string key, string colour)
    {
        _rig.CoachTeam.Color = colour;
        var root = LeagueScreenKeys.OpenLaidOut(_rig, key);
        var faults = new List<string>();
        Walk(root, Theme.Require().Background, faults);

        // All of a screen's faults at once: one run names every label to mend.
        foreach (var fault in faults.Distinct())
        {
            output.WriteLine(key + " " + colour + ": " + fault);
        }

        Assert.Empty(faults);
    }

    // The colours are premultiplied: a translucent brush adds itself to what its share leaves of the colour below.
    private static Color Over(Color top, Color bottom)
    {
        var a = top.A / 255f;
        return new Color((byte)Math.Min(255, top.R + (bottom.R * (1 - a))), (byte)Math.Min(255, top.G + (bottom.G * (1 - a))), (byte)Math.Min(255, top.B + (bottom.B * (1 - a))));
    }

    private static Color? BrushColour(Widget widget) => widget.Background switch
    {
        RoundedBrush rounded => rounded.Color,
        Myra.Graphics2D.Brushes.SolidBrush solid => solid.Color,
        _ => null,
    };

    private static void Walk(Widget widget, Color under, List<string> faults)
    {
        if (!widget.Visible || !widget.Enabled || widget.Opacity < 0.99f)
        {
            return;
        }

        var here = BrushColour(widget) is { A: > 0 } brush ? Over(brush, under) : under;
        if (widget is Label { Font: not null } label && !string.IsNullOrEmpty(label.Text) && label.ActualBounds.Width > 0)
        {
            var ink = Over(label.TextColor, here);
            var ratio = Contrast.Ratio(ink, here);
            if (ratio < 3)
            {
                faults.Add($"'{RichMarkup.ToPlainText(label.Text)}' {label.TextColor} on {here}: {ratio:0.0}");
            }
        }

        foreach (var child in LeagueScreenKeys.Inner(widget))
        {
            Walk(child, here, faults);
        }
    }
}
