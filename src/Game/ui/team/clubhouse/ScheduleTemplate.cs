/*
 * Builds the schedule page and gives ScheduleScreen the parts it needs to redraw a day: the day
 * label, the container for the games and a function that makes one row. Build runs through Factory
 * and creates no games itself; the screen calls CreateRow for each game when it updates. The
 * button clicks go straight to the screen's handlers.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Navigation;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>The schedule's widgets: the day between its previous and next buttons, and the day's scoreboard rows.</summary>
internal static class ScheduleTemplate
{
    public const string PreviousDayId = "SchedulePreviousDay";
    public const string NextDayId = "ScheduleNextDay";
    public const string DayLabelId = "ScheduleDay";
    public const string RowTapIdPrefix = "ScheduleGame";

    public static TemplateFactory Factory { get; } = ScreenTemplate.Of<ScheduleScreen>(ScreenManager.CompleteKey(ScheduleScreen.ScreenKey), Build);

    private static Widget? Build(Theme theme, ScheduleScreen screen)
    {
        var (_, header, body, title) = ClubhouseWidgets.Page(theme, screen, () => theme.Accent, screen.OnBackClick);
        theme.SetText(title, screen.GetString("schedule_title"));
        var row = new Grid { ColumnSpacing = 24, Margin = new Thickness(TeamScreenWidgets.SideMargin, 24, TeamScreenWidgets.SideMargin, 0) };
        row.ColumnsProportions.Add(new Proportion(ProportionType.Auto));
        // The middle column takes the width left over by the two buttons, so the label stays
        // between them however long its text is.
        row.ColumnsProportions.Add(new Proportion(ProportionType.Fill));
        row.ColumnsProportions.Add(new Proportion(ProportionType.Auto));
        row.Widgets.Add(ClubhouseWidgets.SmallButton(theme, PreviousDayId, "\u2039", screen.OnPreviousDayClick));
        var day = SeasonWidgets.Centred(theme.Label(null, Theme.TitleStyle));
        day.Id = DayLabelId;
        day.VerticalAlignment = VerticalAlignment.Center;
        Grid.SetColumn(day, 1);
        row.Widgets.Add(day);
        var next = ClubhouseWidgets.SmallButton(theme, NextDayId, "\u203A", screen.OnNextDayClick);
        Grid.SetColumn(next, 2);
        row.Widgets.Add(next);
        // The day row hangs under the header, outside the scrolling body, so the buttons stay in
        // reach while the games scroll.
        _ = new SceneObject(header.Loop, "DayRow", row, header);
        screen.DayLabel = day;
        screen.ListContent = new SceneObject(body.Loop, "Games", new VerticalStackPanel { Spacing = 20 }, body);
        // Must be set before the screen updates, since UpdateUi skips each game while it is null.
        screen.CreateRow = (parent, index, tap) =>
        {
            var holder = CellWidgets.RowHolder(parent, "ScheduleRow");
            var cell = ScoreboardCell.Build<ScoreboardCell>(holder, theme, nameof(ScoreboardCell));
            // The screen passes no action for a day not yet played, so that row gets no tap
            // target. The third row's id is ScheduleGame2.
            if (tap is not null)
            {
                _ = CellWidgets.AddTap(holder, RowTapIdPrefix + index.ToString(System.Globalization.CultureInfo.InvariantCulture), tap);
            }

            return cell;
        };
        return null;
    }
}
