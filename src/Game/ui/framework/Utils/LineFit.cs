using Assets.Scripts.Platform;
using FontStashSharp;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Utils;

/// <summary>
/// A one-line label that stays inside the width its layout gives it: when the line is wider, one part of it (a
/// college, a name) is cut to what fits and ends in an ellipsis, while the rest of the line (the age) stays whole.
/// The width is read after each layout, so one row fits a list and a narrower sheet alike.
/// </summary>
public sealed class LineFit
{
    public const string Ellipsis = "\u2026";

    private readonly Label _label;
    private string _part = string.Empty;
    private Func<string, string> _line = part => part;
    private int _fittedWidth = -1;
    private string? _shown;

    private LineFit(Label label)
    {
        _label = label;

        // The label takes its whole column whatever its text, so a shortened line does not narrow the width it is fitted to.
        label.HorizontalAlignment = HorizontalAlignment.Stretch;
        label.Wrap = false;
        label.ArrangeUpdated += (_, _) => Refit();
    }

    /// <summary>The label's plain line as shown now, before the markup of its escaped part.</summary>
    public string PlainText { get; private set; } = string.Empty;

    public static LineFit Attach(Label label)
    {
        ArgumentNullException.ThrowIfNull(label);
        return new LineFit(label);
    }

    /// <summary>
    /// Shows <paramref name="line"/> built around the part (the whole line when none is given). The part is plain
    /// text (it is escaped here); the rest of the line is plain text too.
    /// </summary>
    public void Set(string? part, Func<string, string>? line = null)
    {
        _part = part ?? string.Empty;
        _line = line ?? (whole => whole);
        _fittedWidth = -1;
        Refit();
    }

    /// <summary>The part, as long as it can stay, with the line around it no wider than the width.</summary>
    public static string FitPart(string part, Func<string, string> line, float width, Func<string, float> measure)
    {
        ArgumentNullException.ThrowIfNull(part);
        ArgumentNullException.ThrowIfNull(line);
        ArgumentNullException.ThrowIfNull(measure);
        if (width <= 0 || measure(line(part)) <= width)
        {
            return part;
        }

        // The longest cut that fits, by halving: a longer cut is never narrower.
        var (low, high) = (0, part.Length - 1);
        while (low < high)
        {
            var middle = (low + high + 1) / 2;
            if (measure(line(Cut(part, middle))) <= width)
            {
                low = middle;
            }
            else
            {
                high = middle - 1;
            }
        }

        return Cut(part, low);
    }

    /// <summary>
    /// The text wrapped at the width into at most <paramref name="maxLines"/> lines, the last one cut with an
    /// ellipsis when more would follow: a word too long for a line is broken where the line ends.
    /// </summary>
    public static string FitLines(string text, int maxLines, float width, Func<string, float> measure)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(measure);
        if (width <= 0 || maxLines < 1 || measure(text) <= width)
        {
            return text;
        }

        // Within the lines the label wraps it itself; only a longer text is cut, its lines then fixed here.
        var lines = Wrap(text, width, measure);
        if (lines.Count <= maxLines)
        {
            return text;
        }

        var last = string.Join(" ", lines.Skip(maxLines - 1));
        var kept = lines.Take(maxLines - 1).Append(FitPart(last, whole => whole, width, measure));
        return string.Join("\n", kept);
    }

    // Greedy: words while they fit, a word wider than a line broken at the longest piece that fits.
    private static List<string> Wrap(string text, float width, Func<string, float> measure)
    {
        var lines = new List<string>();
        var line = string.Empty;
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var rest = word;
            while (rest.Length > 0)
            {
                var candidate = line.Length == 0 ? rest : line + " " + rest;
                if (measure(candidate) <= width)
                {
                    line = candidate;
                    rest = string.Empty;
                }
                else if (line.Length > 0)
                {
                    lines.Add(line);
                    line = string.Empty;
                }
                else
                {
                    var length = Math.Max(1, Enumerable.Range(1, rest.Length).LastOrDefault(n => measure(rest[..n]) <= width));
                    if (length < rest.Length && char.IsLowSurrogate(rest[length]))
                    {
                        length = Math.Max(1, length - 1);
                    }

                    lines.Add(rest[..length]);
                    rest = rest[length..];
                }
            }
        }

        if (line.Length > 0)
        {
            lines.Add(line);
        }

        return lines;
    }

    private static string Cut(string part, int length)
    {
        // A pair of surrogates is one character: it is kept or dropped whole.
        if (length > 0 && length < part.Length && char.IsLowSurrogate(part[length]))
        {
            length--;
        }

        return part[..length].TrimEnd() + Ellipsis;
    }

    private void Refit()
    {
        var width = _label.ActualBounds.Width;
        if (width == _fittedWidth && _shown is not null)
        {
            return;
        }

        _fittedWidth = width;
        var font = _label.Font;
        var part = font is null ? _part : FitPart(_part, _line, width, text => font.MeasureString(text).X);
        PlainText = _line(part);
        var shown = _line(RichMarkup.Escape(part));
        if (shown != _shown)
        {
            _shown = shown;
            Theme.Require().SetText(_label, shown);
        }
    }
}
