/*
 * Draws the weekly event calendar as day heads above a list of horizontal bars. Build lays out the
 * page once and gives the screen its week label and list; the screen then fills in the label and
 * calls Row for each event, clearing the old rows first. Heads and bars get their horizontal
 * position from the same calculation over the same grid width, and that shared calculation is what
 * lines a bar up with its day.
 */
using Assets.Scripts.UI.Utils;
using Assets.Scripts.Models.MP;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Components;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Views;
using Myra.Graphics2D;
using Myra.Graphics2D.Brushes;
using Myra.Graphics2D.UI;
using ZorEngine20.Online.Play;

namespace Assets.Scripts.UI.Screens;

/// <summary>The calendar's widgets: the toolbar, the week line with the day heads, and one bar per event.</summary>
internal static class MpCalendarTemplate
{
    /// <summary>Room left of the first day column, in layout units of a row's bar area.</summary>
    public const int LeftMargin = 0;

    public const int BarHeight = 28;

    private static readonly string[] Days = ["M", "T", "W", "T", "F", "S", "S"];

    /// <summary>
    /// Heads, tracks and bars all measure against this one width; giving any of them another would
    /// shift bars away from their days.
    /// </summary>
    private static int GridWidth => ListScreenWidgets.CardWidth;

    public static TemplateFactory Factory { get; } = ScreenTemplate.Of<MpCalendarScreen>(ScreenManager.CompleteKey(MpCalendarScreen.ScreenKey), Build);

    private static Widget? Build(Theme theme, MpCalendarScreen screen)
    {
        var page = TeamScreenWidgets.Page(screen.SceneObject, ProportionType.Auto, ProportionType.Fill);
        var title = TeamScreenWidgets.Toolbar(page, theme, () => theme.Accent, screen.OnBackClick, out _);
        theme.SetText(title, screen.GetString("mp_calendar_title"));
        var body = ListScreenWidgets.Body(page, 1);
        var card = ListScreenWidgets.Card(body, theme, "MpCalendarWeek");
        // Left empty here, since the screen writes the week number on each showing.
        screen.WeekLabel = CellWidgets.Add(card, "MpCalendarWeekLabel", theme.Label(string.Empty, Theme.TitleStyle));
        screen.WeekLabel.Id = "MpCalendarWeekLabel";
        var heads = new Panel { Width = GridWidth, Height = 36, HorizontalAlignment = HorizontalAlignment.Left };
        for (var day = 0; day < Days.Length; day++)
        {
            var head = CellWidgets.Secondary(theme, theme.Label(Days[day], Theme.CaptionStyle));
            // The position is cut to whole units, then moved 12 further right, so the letter sits
            // a little inside its column while a bar starts at the column's edge.
            head.Left = (int)MpContestRules.CalendarBarLeft(GridWidth, LeftMargin, day) + 12;
            heads.Widgets.Add(head);
        }

        _ = CellWidgets.Add(card, "Days", heads);
        // Placed in the same card as the heads, below them, so the bars share their left edge.
        screen.List = new SceneObject(screen.Loop, "MpCalendarList", new VerticalStackPanel { Spacing = 18 }, card);
        return null;
    }

    /// <summary>One event: its icon and title, then its bar placed at its start day and as long as its days.</summary>
    public static void Row(SceneObject list, Theme theme, string id, MpCalendarItem item)
    {
        var holder = CellWidgets.RowHolder(list, id);
        var stack = new VerticalStackPanel { Spacing = 6 };
        var icon = new Image { Width = 36, Height = 36, ResizeMode = ImageResizeMode.KeepAspectRatio };
        ViewImages.Show(icon, ViewImages.LogoOfKey(item.EventIcon));
        var name = theme.Label(RichMarkup.Escape(item.Title));
        name.VerticalAlignment = VerticalAlignment.Center;
        stack.Widgets.Add(CellWidgets.Row(new Thickness(0), 12, (icon, ProportionType.Auto), (name, ProportionType.Fill)));
        // The track spans the whole week in the raised colour, which stays visible on the days the
        // bar does not cover.
        var track = new Panel { Width = GridWidth, Height = BarHeight, HorizontalAlignment = HorizontalAlignment.Left, Background = new SolidBrush(theme.Raised) };
        // StartDay counts from 0 like the heads: an event with StartDay 2 starts at the third
        // column, under W. The width is the event's share of the grid, so a scale of 0.5 fills
        // half of it, with fractions cut off. The start does not limit the width, so a late start
        // with a long duration can give a bar reaching past the track's right edge.
        var bar = new Panel
        {
            Id = id + "Bar",
            Left = (int)MpContestRules.CalendarBarLeft(GridWidth, LeftMargin, item.StartDay),
            Width = (int)((GridWidth - LeftMargin) * MpContestRules.CalendarBarScale(item.Duration)),
            Height = BarHeight,
            HorizontalAlignment = HorizontalAlignment.Left,
            Background = new SolidBrush(ColorUtils.ParseColor(item.EventColor)),
        };
        track.Widgets.Add(bar);
        stack.Widgets.Add(track);
        // From one id come three names: for MpCalendarItem0 the holder uses it as it is, the stack
        // adds Row and the bar adds Bar.
        _ = CellWidgets.Add(holder, id + "Row", stack);
    }
}
