using Assets.Scripts.Platform;
using Assets.Scripts.UI.Dialogs;
using Assets.Scripts.UI.Navigation;
using Microsoft.Xna.Framework;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Models.Game;
using ZorEngine20.Tools;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// Finds players across the league's clubs, or among the free agents, by the beginning of the name, position,
/// unit and level, sorted by name, rating or position. The query runs on a worker while the screen keeps
/// drawing; the count follows every change and the results list at most fifty rows.
/// </summary>
public sealed class SearchScreen : AbstractPlayerScreen
{
    public const string ScreenKey = "Clubhouse/Search";
    public const string AnalyticsName = "SCREEN_SEARCH";
    public const string ResultRowPrefix = "SearchResult";
    public const float CountFade = 0.25f;
    public const float ResultsFade = 0.35f;

    private int _generation;
    private bool _pendingDisplay;
    private Task _searching = Task.CompletedTask;

    public List<FootballPlayer> listAllPlayers { get; private set; } = [];

    /// <summary>The position labels a result must carry; empty for every position, one label at most.</summary>
    public List<string> listFilteredPositions { get; } = [];

    public bool isShowingResults { get; private set; }

    public bool isFreeAgents { get; private set; }

    public string searchText { get; private set; } = string.Empty;

    public SearchUnit selectedUnit { get; private set; }

    /// <summary>The level kept, or none for any level.</summary>
    public int? selectedLevel { get; private set; }

    public SearchSort selectedSort { get; private set; }

    public bool isReversed { get; private set; }

    /// <summary>Every match of the last finished search, in order.</summary>
    public IReadOnlyList<FootballPlayer> Results { get; private set; } = [];

    /// <summary>The rows listed by the last search that listed.</summary>
    public IReadOnlyList<FootballPlayer> Listed { get; private set; } = [];

    public Label? CountLabel { get; set; }

    public Color CountColor { get; private set; }

    public SceneObject? ResultsPanel { get; set; }

    /// <summary>The filters, hidden while the results lie over them.</summary>
    public SceneObject? FiltersPanel { get; set; }

    public SceneObject? ResultsHost { get; set; }

    public Label? PositionCaption { get; set; }

    /// <summary>The caption of the button that opens and closes the results.</summary>
    public Label? ToggleCaption { get; set; }

    /// <summary>Shows every toggle's state afresh.</summary>
    public Action? RepaintToggles { get; set; }

    /// <summary>Builds one result's row under the host.</summary>
    public Action<SceneObject, SearchScreen, FootballPlayer, int>? BuildResultRow { get; set; }

    /// <summary>The search under way, for whoever needs its results.</summary>
    public Task Searching => _searching;

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (fromBack)
        {
            return;
        }

        if (args is SearchArgs search)
        {
            isFreeAgents = search.IsFreeAgents;
        }

        listAllPlayers = Population();
        CountColor = Theme.Require().TextSecondary;
        ShowPositionCaption();
        ShowToggleCaption();
        RepaintToggles?.Invoke();
        Search(false);
    }

    public PlayerSearchFilters CurrentFilters() =>
        new(searchText, listFilteredPositions.FirstOrDefault(), selectedUnit, selectedLevel, selectedSort, isReversed);

    /// <summary>Runs the query on a worker; with displayResults the results are listed and the panel opens.</summary>
    public Task OnSearchClick(bool displayResults)
    {
        _searching = SearchAsync(displayResults);
        return _searching;
    }

    public void OnSearchTextChanged(string? text)
    {
        searchText = text ?? string.Empty;
        Search(isShowingResults);
    }

    public void OnToggleResultsClick()
    {
        if (!isShowingResults)
        {
            Search(true);
            return;
        }

        isShowingResults = false;
        ResultsPanel?.SetActive(false);
        FiltersPanel?.SetActive(true);

        ShowToggleCaption();
    }

    public void OnUnitClick(SearchUnit unit)
    {
        // A second tap on the chosen unit lets every unit in again.
        selectedUnit = selectedUnit == unit ? SearchUnit.None : unit;
        OnFiltersChanged();
    }

    public void OnLevelClick(int? level)
    {
        selectedLevel = level;
        OnFiltersChanged();
    }

    public void OnSortClick(SearchSort sort)
    {
        selectedSort = sort;
        OnFiltersChanged();
    }

    public void OnReverseClick()
    {
        isReversed = !isReversed;
        OnFiltersChanged();
    }

    public void OnFreeAgentsToggleClick()
    {
        isFreeAgents = !isFreeAgents;
        listAllPlayers = Population();
        OnFiltersChanged();
    }

    public async void OnFilterByPositionClick()
    {
        try
        {
            var items = PositionItems();
            var selection = listFilteredPositions.Count == 0 ? GenericStringPickerPopup.NoSelection : items.IndexOf(listFilteredPositions[0]);
            var picker = GenericStringPickerPopup.InstantiateNewPopup(this, UiTemplates.PickerPopupKey, true);
            var chosen = await picker.Show(GetString("search_filter_position"), items, selection);
            SetPositionFilter(chosen, items);
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    /// <summary>The picker's answer: above 0 a position; the first item (every position) or a dismissal clears the filter.</summary>
    public void SetPositionFilter(int chosen, IReadOnlyList<string> items)
    {
        ArgumentNullException.ThrowIfNull(items);
        listFilteredPositions.Clear();
        if (chosen > 0 && chosen < items.Count)
        {
            listFilteredPositions.Add(items[chosen]);
        }

        ShowPositionCaption();
        Search(isShowingResults);
    }

    /// <summary>"All positions" first, then every position's label.</summary>
    public List<string> PositionItems() =>
        [GetString("free_agents_filter_all"), .. GetStringArray(PlayerUiHelper.PositionsKey).Where(label => label.Length > 0)];

    public void ResetPositionsFilter() => SetPositionFilter(GenericStringPickerPopup.NoSelection, []);

    public void SelectPlayer(FootballPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        if (season is null)
        {
            return;
        }

        if (!isFreeAgents && season.GetPlayerTeamById(player.Id) is { } club)
        {
            SeePlayerDetails(club, player);
            return;
        }

        NavigateToScreen(PlayerDetailsScreen.ScreenKey, new PlayerDetailsArgs(season.GetFreeAgentsTeam().Id, player.Id, true, false, false));
    }

    public void OnBackClick() => Finish(true);

    private void OnFiltersChanged()
    {
        RepaintToggles?.Invoke();
        Search(isShowingResults);
    }

    private void Search(bool displayResults) => _ = OnSearchClick(displayResults);

    private async Task SearchAsync(bool displayResults)
    {
        try
        {
            var generation = ++_generation;
            _pendingDisplay |= displayResults;
            var population = listAllPlayers.ToArray();
            var filters = CurrentFilters();
            var labels = GetStringArray(PlayerUiHelper.PositionsKey);
            var results = await Task.Run(() => PlayerSearchQuery.Run(population, filters, labels));

            // A newer search is on its way: its results, not these, are the ones to show.
            if (generation != _generation)
            {
                return;
            }

            Results = results;
            ShowCount(results.Count);
            if (_pendingDisplay)
            {
                _pendingDisplay = false;
                ShowResults(results);
            }
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    private void ShowCount(int count)
    {
        var theme = Theme.Require();
        if (CountLabel is not null)
        {
            theme.SetText(CountLabel, GetString("search_results_count", PlayerSearchQuery.CountText(count)));
        }

        var target = count > 0 ? theme.Accent : theme.TextSecondary;
        _ = Loop.Tweens.Color(SceneObject, CountColor, target, CountFade, colour =>
        {
            CountColor = colour;
            if (CountLabel is not null)
            {
                CountLabel.TextColor = colour;
            }
        });
    }

    /// <summary>Where a result plays: his club's complete name, or the free agents' pool.</summary>
    public string ClubLine(FootballPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        return !isFreeAgents && season?.GetPlayerTeamById(player.Id) is { } club ? club.teamCompleteName : GetString("search_free_agent");
    }

        private void ShowResults(List<FootballPlayer> results)
    {
        Listed = results.Take(PlayerSearchQuery.PLAYERS_TO_DISPLAY_COUNT).ToList();
        if (ResultsHost is not null && BuildResultRow is not null)
        {
            foreach (var child in ResultsHost.Children.ToList())
            {
                child.Destroy();
            }

            for (var i = 0; i < Listed.Count; i++)
            {
                BuildResultRow(ResultsHost, this, Listed[i], i);
            }
        }

        isShowingResults = true;
        FiltersPanel?.SetActive(false);
        if (ResultsPanel is not null)
        {
            ResultsPanel.SetActive(true);
            ResultsPanel.Widget!.Opacity = 0;
            _ = Loop.Tweens.Fade(ResultsPanel, 1, ResultsFade);
        }

        ShowToggleCaption();
    }

    private void ShowToggleCaption()
    {
        if (ToggleCaption is not null)
        {
            Theme.Require().SetText(ToggleCaption, GetString(isShowingResults ? "search_hide_results" : "search_show_results"));
        }
    }

    private void ShowPositionCaption()
    {
        if (PositionCaption is not null)
        {
            var label = listFilteredPositions.FirstOrDefault() ?? GetString("free_agents_filter_all");
            Theme.Require().SetText(PositionCaption, GetString("search_position_caption", RichMarkup.Escape(label)));
        }
    }

    private List<FootballPlayer> Population() =>
        season is null ? [] : isFreeAgents ? [.. season.GetFreeAgentsTeam().ListPlayers] : season.GetAllListPlayers<FootballPlayer>();
}
