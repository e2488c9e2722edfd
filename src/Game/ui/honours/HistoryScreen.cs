/*
 * Lists the stored season histories in reverse order on a forward arrival; without a season
 * nothing is touched. Each history gets a cell in Content, built by CreateCell or by
 * HistoryCell.Build when none is assigned. The empty view follows the count of histories, and a
 * click handler leads on to the league records.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Navigation;
using ZorEngine20;
using ZorEngine20.Models.Football;

namespace Assets.Scripts.UI.Screens;

/// <summary>The league's past seasons, the latest first.</summary>
public sealed class HistoryScreen : AbstractPlayerScreen
{
    public const string ScreenKey = "Clubhouse/History";
    public const string AnalyticsName = "SCREEN_HISTORY";

    public SceneObject? Content { get; set; }

    public SceneObject? HistoryEmptyView { get; set; }

    public Func<SceneObject, HistoryCell>? CreateCell { get; set; }

    /// <summary>The years of the seasons shown, in order.</summary>
    public List<int> ShownYears { get; } = [];

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (fromBack || season is null)
        {
            return;
        }

        var history = Session.Data.GetSeasonHistory<FootballHistory>();
        history.Reverse();
        HonoursLists.Clear(Content);
        ShownYears.Clear();
        foreach (var year in history)
        {
            if (Content is not null)
            {
                (CreateCell ?? (host => HistoryCell.Build(host, Theme.Require())))(Content).SetHistory(year, season);
            }

            // Recorded even without a container, so ShownYears follows the histories and not the
            // cells: years stored as 1, 2, 3 come out as 3, 2, 1.
            ShownYears.Add(year.Year);
        }

        HistoryEmptyView?.SetActive(history.Count == 0);
    }

    public void OnBackClick() => Finish(true);

    public void OnLeagueRecordsClick() => NavigateToScreen(LeagueRecordsScreen.ScreenKey);
}
