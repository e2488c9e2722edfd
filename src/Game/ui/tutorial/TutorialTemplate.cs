using Assets.Scripts.Platform;
using Microsoft.Xna.Framework;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>The tutorial's card, low on the screen and leaving the rest of it usable, and the pointers its steps switch on.</summary>
public static class TutorialTemplate
{
    public const string Name = "TutorialView";
    public const string CloseId = "TutorialCloseButton";
    public const string TextId = "TutorialText";

    // The canvas less the card's margins and padding, the icon, the close button and the gaps.
    private const int TextWidth = PortraitCanvas.LogicalWidth - 80 - 72 - 70 - 90 - 56;

    // The icons of the steps and of the checklist's items by key; an unknown key shows the whistle.
    private static readonly IReadOnlyDictionary<string, string> Icons = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["icon_farm"] = "\u2618",
        ["icon_gift"] = "\u2600",
        ["icon_binoculars"] = "\u25CE",
        ["icon_book"] = "\u2139",
        ["icon_whistle"] = "\u266A",
        ["icon_lineup"] = "\u2261",
        ["icon_player_card"] = "\u263A",
        ["icon_dumbbell"] = "\u271A",
        ["icon_clubhouse"] = "\u2691",
        ["icon_mail"] = "\u2709",
        ["icon_trophy"] = "\u2605",
        ["icon_playbook"] = "\u25A4",
    };

    /// <summary>The step that asks for the clubhouse, a tab of the home: the lineup and the play book point the way back.</summary>
    public const int ClubhouseStep = 7;

    public static string IconGlyph(string? key) => key is not null && Icons.TryGetValue(key, out var glyph) ? glyph : Icons["icon_whistle"];

    /// <summary>The card under the screen's object, hidden, showing the given steps; <paramref name="bottomMargin"/> keeps it above the screen's bars.</summary>
    public static TutorialView Build(SceneObject screenObject, Theme theme, int bottomMargin, params int[] steps)
    {
        ArgumentNullException.ThrowIfNull(screenObject);
        var loop = screenObject.Loop;
        // Sized to its card, so that the screen around it takes its taps.
        var holder = new Panel { VerticalAlignment = VerticalAlignment.Bottom, HorizontalAlignment = HorizontalAlignment.Stretch, Margin = new Thickness(40, 0, 40, bottomMargin) };
        var root = new SceneObject(loop, Name, holder, screenObject);
        var view = root.AddComponent<TutorialView>();
        view.ListStepsThatCanBeDisplayed.AddRange(steps);
        var row = new Grid { ColumnSpacing = 28, Padding = new Thickness(36, 28), Background = new RoundedBrush(() => theme.Raised, Theme.CornerRadius) };
        row.ColumnsProportions.Add(new Proportion(ProportionType.Auto));
        row.ColumnsProportions.Add(new Proportion(ProportionType.Fill));
        row.ColumnsProportions.Add(new Proportion(ProportionType.Auto));
        var card = new SceneObject(loop, "Canvas", row, root);
        view.CanvasGroup = card.AddComponent<CanvasGroup>();
        var icon = theme.Label(null, Theme.TitleStyle);
        icon.VerticalAlignment = VerticalAlignment.Center;
        view.TutorialIcon = icon;
        _ = new SceneObject(loop, "TutorialIcon", icon, card);
        // Fixed width: a wrapping text in a fill column is measured on one line and cut after it.
        var text = theme.Label(null, wrap: true);
        text.Width = TextWidth;
        text.Id = TextId;
        Grid.SetColumn(text, 1);
        view.TutorialText = text;
        _ = new SceneObject(loop, TextId, text, card);
        var close = theme.Button("\u2715", onClick: view.Hide);
        close.Id = CloseId;
        close.VerticalAlignment = VerticalAlignment.Top;
        Grid.SetColumn(close, 2);
        _ = new SceneObject(loop, CloseId, close, card);
        card.SetActive(false);
        return view;
    }

    /// <summary>
    /// A pointer named as a step names it, kept on the given side of a control of the screen, over the screen's
    /// widgets, hidden until a step switches it on. The control is looked up while the pointer shows.
    /// </summary>
    public static SceneObject Pointer(SceneObject screenObject, Theme theme, string name, PointerSide side, Func<Widget?> target)
    {
        ArgumentNullException.ThrowIfNull(screenObject);
        var (holder, mark) = Mark(theme, TutorialPointer.Glyph(side));
        holder.HorizontalAlignment = HorizontalAlignment.Left;
        holder.VerticalAlignment = VerticalAlignment.Top;
        holder.Id = name;
        var cursor = new SceneObject(screenObject.Loop, name, holder, screenObject);
        cursor.AddComponent<TutorialCursor>();
        var pointer = cursor.AddComponent<TutorialPointer>();
        pointer.Side = side;
        pointer.Target = target;
        pointer.Mark = mark;

        // Just above the screen's page, its first child: the sheets and popups opened over the page cover it too.
        cursor.SetSiblingIndex(1);
        cursor.SetActive(false);
        return cursor;
    }

    /// <summary>A pointer at the widget of the id on the screen, the first one shown.</summary>
    public static SceneObject Pointer(SceneObject screenObject, Theme theme, string name, PointerSide side, string targetId)
    {
        ArgumentNullException.ThrowIfNull(screenObject);
        return Pointer(screenObject, theme, name, side, () => FindShown(screenObject, targetId));
    }

    /// <summary>The first widget of the id under the screen's widget that is on show, or none.</summary>
    public static Widget? FindShown(SceneObject screenObject, string id)
    {
        ArgumentNullException.ThrowIfNull(screenObject);
        return screenObject.Widget?.GetChildren(true, widget => widget.Id == id && widget.Visible).FirstOrDefault();
    }

    /// <summary>The topmost of the widgets that lies in view of its scroll viewers, or none: the first row a user sees.</summary>
    public static Widget? TopmostInView(IEnumerable<Widget?> widgets) =>
        widgets.OfType<Widget>().Where(TutorialPointer.IsInView).OrderBy(widget => widget.ToGlobal(Microsoft.Xna.Framework.Point.Zero).Y).FirstOrDefault();

    // The gold hand in a holder that lets taps through to what lies beneath.
    private static (GroupPanel Holder, Label Mark) Mark(Theme theme, string glyph)
    {
        var mark = theme.Label(null, Theme.TitleStyle);
        mark.TextColor = Color.Gold;
        theme.SetText(mark, glyph);
        var holder = new GroupPanel { HitTestVisible = false };
        holder.Widgets.Add(mark);
        return (holder, mark);
    }
}
