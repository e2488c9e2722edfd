/*
 * Shows the league's stadiums in the order of the selected tab's measure. Arriving on the screen
 * or tapping a tab leads to UpdateTabIndex, which moves the tab marker, rebuilds the rows with
 * UpdateList and fades them in. StadiumRankingsTemplate must have set ListHost, CreateRow and
 * RenameDialog first, as the rows are drawn through them. A row's tap offers the lineup or the
 * rename sheet, and a saved rename runs UpdateList again on the same tab.
 */
using System.Globalization;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Dialogs;
using Assets.Scripts.UI.Navigation;
using Myra.Graphics2D.UI;
using ZorEngine20.Game;
using ZorEngine20.Models.Stadium;

namespace Assets.Scripts.UI.Screens;

/// <summary>Every stadium of the league ranked by one of six measures; a row opens its team's lineup or renames the stadium.</summary>
public sealed class StadiumRankingsScreen : StadiumBaseScreen
{
    public const string ScreenKey = "Stadium/StadiumRankings";
    public const string LineupScreenKey = LineupScreen.ScreenKey;
    public const string AnalyticsName = "SCREEN_STADIUM_RANKINGS";
    public const string RowIdPrefix = "StadiumRankingRow";
    public const float TabFadeSeconds = 0.3f;
    public const float TabFadeDelay = 0.1f;

    public int SelectedTabIndex { get; private set; }

    public SceneObject? ListHost { get; set; }

    /// <summary>Builds one row: its id, its name label, its measure, whether it is the coach's, and its tap.</summary>
    public Func<SceneObject, string, string, string, bool, Action, SceneObject>? CreateRow { get; set; }

    public List<SceneObject> TabMarkers { get; } = [];

    public StadiumRenameDialog? RenameDialog { get; set; }

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (fromBack)
        {
            return;
        }

        // Coming back keeps the tab and its rows; a fresh visit without RankingsArgs starts on tab
        // 0.
        UpdateTabIndex(args is RankingsArgs rankings ? rankings.IndexToNavigateTo : 0);
    }

    public void OnBackClick() => Finish(true);

    public void UpdateTabIndex(int index)
    {
        SelectedTabIndex = index;
        for (var i = 0; i < TabMarkers.Count; i++)
        {
            TabMarkers[i].SetActive(i == index);
        }

        // UpdateList reads SelectedTabIndex, so the index is set first; the fade comes last so
        // that it covers the new rows.
        UpdateList();
        FadeListIn();
    }

    // The new tab's rows come in from transparent, a moment after the tap.
    private void FadeListIn()
    {
        if (ListHost?.Widget is { } list)
        {
            // Hidden at once, not when the tween starts, or the rows would flash during the 0.1 s
            // delay; they are fully visible after 0.4 s.
            list.Opacity = 0f;
            Loop.Tweens.Fade(ListHost, 1f, TabFadeSeconds).SetDelay(TabFadeDelay);
        }
    }

    public void UpdateList()
    {
        if (stadiumData is null || ListHost is null)
        {
            return;
        }

        // Walks a copy, since destroying a row can change Children during the loop.
        foreach (var row in ListHost.Children.ToList())
        {
            row.Destroy();
        }

        var ranked = StadiumRankingRules.Ranked(Session.Stadiums.StadiumContainer.GetListStadiums() ?? [], stadiumData, SelectedTabIndex);
        for (var i = 0; i < ranked.Count; i++)
        {
            var ranking = ranked[i];
            var label = RichMarkup.Escape(string.Format(CultureInfo.CurrentCulture, "{0}. {1}", i + 1, ranking.Name));
            // The cast drops the fraction but the ranking uses it, so 12.9 stands above 12.4
            // though both read 12.
            var measure = ((long)StadiumRankingRules.Measure(ranking, stadiumData, SelectedTabIndex)).ToString(CultureInfo.CurrentCulture);
            CreateRow?.Invoke(ListHost, RowIdPrefix + i, label, measure, ranking.TeamId == coachTeam?.Id, () => OnRowClick(ranking));
        }
    }

    /// <summary>
    /// Nothing can await an async void handler, so exceptions are caught and logged here. An answer
    /// other than 0 or 1 does nothing.
    /// </summary>
    public async void OnRowClick(Stadium row)
    {
        try
        {
            var picker = GenericStringPickerPopup.InstantiateNewPopup(this, UiTemplates.PickerPopupKey, true);
            var chosen = await picker.Show(RichMarkup.Escape(row.Name ?? string.Empty), [GetString("see_the_lineup"), GetString("rename")]);
            if (chosen == 0)
            {
                NavigateToScreen(LineupScreenKey, new LineupArgs { TeamId = row.TeamId });
            }
            else if (chosen == 1 && RenameDialog is not null)
            {
                // The rows share one sheet, so it is pointed at this stadium before it opens.
                RenameDialog.SetStadium(row);
                RenameDialog.Show();
            }
        }
        catch (Exception e)
        {
            ZorEngine20.Models.Game.Logger.LogException(e);
        }
    }
}
