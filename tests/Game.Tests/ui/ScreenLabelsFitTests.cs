using Assets.Scripts.Platform;
using Assets.Scripts.UI.Screens;
using Game.Tests.Platform;
using Game.Tests.UI.Home;
using Microsoft.Xna.Framework;
using Myra.Graphics2D.UI;
using Xunit.Abstractions;

namespace Game.Tests.UI;

/// <summary>
/// The screens a league opens without arguments, laid out on the canvas: every label shown gets the height its
/// wrapped text needs at the width it is given, and its longest word (a whole line when it does not wrap) fits
/// that width. A label measured at a wider width than its row leaves it loses its last line.
/// </summary>
public sealed class ScreenLabelsFitTests(ITestOutputHelper output) : IDisposable
{
    private readonly HomeRig _rig = new(seed: 77);

    public void Dispose() => _rig.Dispose();

    [Theory]
    [MemberData(nameof(LeagueScreenKeys.Keys), MemberType = typeof(LeagueScreenKeys))]
    public void Every_shown_label_gets_the_room_its_text_needs(string key)
    {
        var root = LeagueScreenKeys.OpenLaidOut(_rig, key);
        var faults = new List<string>();
        Walk(root, faults);

        // All of a screen's faults at once: one run names every label to mend.
        foreach (var fault in faults)
        {
            output.WriteLine(key + ": " + fault);
        }

        Assert.Empty(faults);
    }

    private static void Walk(Widget widget, List<string> faults)
    {
        if (!widget.Visible)
        {
            return;
        }

        if (widget is Label { Font: not null } label && !string.IsNullOrEmpty(label.Text) && label.ActualBounds.Width > 0)
        {
            // The label holds drawing commands: "/n" is its line break.
            var plain = RichMarkup.ToPlainText(label.Text).Replace("/n", "\n", StringComparison.Ordinal);
            // Myra's measure holds the margin; the bounds do not.
            var needed = label.Measure(new Point(label.ActualBounds.Width + label.Margin.Left + label.Margin.Right, 4000)).Y - label.Margin.Top - label.Margin.Bottom;
            if (needed > label.ActualBounds.Height + 1)
            {
                faults.Add($"'{plain}' needs height {needed} has {label.ActualBounds.Height}");
            }

            var widest = label.Wrap
                ? plain.Split(' ', '\n').Where(word => word.Length > 0).Select(word => label.Font.MeasureString(word).X).DefaultIfEmpty(0).Max()
                : plain.Split('\n').Select(line => label.Font.MeasureString(line).X).Max();

            if (widest > label.ActualBounds.Width + 1)
            {
                faults.Add($"'{plain}' needs width {widest} has {label.ActualBounds.Width}");
            }
        }

        foreach (var child in LeagueScreenKeys.Inner(widget))
        {
            Walk(child, faults);
        }
    }
}
