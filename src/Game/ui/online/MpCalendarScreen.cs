using Assets.Scripts.Models.MP;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Navigation;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Online.Play;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The week of the online events as bars on a seven-day grid, from the shipped calendar, with the current ISO week.
/// Rebuilt on every showing, so the week follows the device's date.
/// </summary>
public sealed class MpCalendarScreen : AbstractMpScreen
{
    public const string ScreenKey = "MP/MpCalendar";
    public const string AnalyticsName = "SCREEN_MP_CALENDAR";
    public const string CellPrefix = "MpCalendarItem";

    public MpCalendarItems Items { get; set; } = new JsonGameAssets().Load<MpCalendarItems>(MpCalendarItems.AssetName);

    public Label? WeekLabel { get; set; }

    public SceneObject? List { get; set; }

    /// <summary>The local date the week is told from; today unless a test sets another.</summary>
    public Func<DateTime> Today { get; set; } = () => DateTime.Now;

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        UpdateUi();
    }

    public void OnBackClick() => Finish(true);

    public void UpdateUi()
    {
        CellWidgets.SetText(WeekLabel, GetString("mp_calendar_week", MpContestRules.IsoWeek(Today())));
        if (List is null)
        {
            return;
        }

        ClearRows(List);

        var theme = Theme.Require();
        for (var i = 0; i < Items.ListCalendarItems.Count; i++)
        {
            MpCalendarTemplate.Row(List, theme, CellPrefix + i.ToString(System.Globalization.CultureInfo.InvariantCulture), Items.ListCalendarItems[i]);
        }
    }
}
