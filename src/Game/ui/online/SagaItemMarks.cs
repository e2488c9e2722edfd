using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The mark of each saga item, drawn as a symbol on a round badge: the items' stored icons are club emblems, and an
/// emblem on a shop row reads as a club for sale.
/// </summary>
internal static class SagaItemMarks
{
    public const string Fallback = "\u25C6";

    private static readonly Dictionary<string, string> Marks = new(StringComparer.Ordinal)
    {
        ["autowin"] = "\u2714",
        ["easy_mode"] = "\u2193",
        ["legend"] = "\u2605",
        ["reset"] = "\u21BA",
    };

    /// <summary>The item's symbol; an item the table does not know yet still gets a plain mark rather than an emblem.</summary>
    public static string Of(string? itemId) => itemId is not null && Marks.TryGetValue(itemId, out var mark) ? mark : Fallback;

    /// <summary>The symbol centred on a raised disc of the size, in the accent.</summary>
    public static Panel Badge(Theme theme, string? itemId, int size)
    {
        ArgumentNullException.ThrowIfNull(theme);
        var mark = theme.Label(Of(itemId), Theme.TitleStyle);
        mark.Id = "SagaItemMark";
        mark.HorizontalAlignment = HorizontalAlignment.Center;
        mark.VerticalAlignment = VerticalAlignment.Center;
        mark.TextColor = theme.ReadableOn(theme.Accent, theme.Raised);
        var badge = new Panel { Width = size, Height = size, VerticalAlignment = VerticalAlignment.Center, Background = new RoundedBrush(() => theme.Raised, size / 2) };
        badge.Widgets.Add(mark);
        return badge;
    }

    /// <summary>Puts the item's symbol on a badge made by <see cref="Badge"/>.</summary>
    public static void Show(Panel? badge, string? itemId)
    {
        if (badge?.Widgets.OfType<Label>().FirstOrDefault() is { } mark)
        {
            Theme.Require().SetText(mark, Of(itemId));
        }
    }
}
