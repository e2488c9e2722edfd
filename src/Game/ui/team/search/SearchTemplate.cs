/*
 * Builds the search screen's widget tree and wires it to SearchScreen in both directions. Taps and
 * typing call the screen's handlers, while the widgets the screen must update later, together with
 * the delegates RepaintToggles and BuildResultRow, are stored on the screen's properties. The
 * template keeps no search state: each chip carries a predicate that reads the screen, and a
 * repaint asks it again. The screen skips whatever is still null, so Build has to run before
 * OnNavigateTo for the first captions and chip states to appear.
 */
using System.Globalization;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Components;
using Assets.Scripts.UI.Navigation;
using Microsoft.Xna.Framework;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>The search screen's widgets: the name field, the filter chips, the count with the results button, and the results panel over the filters.</summary>
internal static class SearchTemplate
{
    public static TemplateFactory Factory { get; } = ScreenTemplate.Of<SearchScreen>(ScreenManager.CompleteKey(SearchScreen.ScreenKey), Build);

    private static Widget? Build(Theme theme, SearchScreen screen)
    {
        var root = screen.SceneObject;
        HomeAccent.Apply(theme, screen.Session);
        // Three rows: the toolbar takes its own height in row 0, the filters fill row 1 and the
        // count bar sits in row 2. BuildBottom and BuildResults set their row numbers to match
        // this order.
        var page = TeamScreenWidgets.Page(root, ProportionType.Auto, ProportionType.Fill, ProportionType.Auto);
        var title = TeamScreenWidgets.Toolbar(page, theme, () => theme.Accent, screen.OnBackClick, out _);
        theme.SetText(title, screen.GetString("search_title"));
        var body = ListScreenWidgets.Body(page, 1);
        screen.FiltersPanel = body;
        // Pairs each chip with a test of the screen's current state, so a handler changes only the
        // screen and Repaint derives the look from it.
        var chips = new List<(Button Chip, Func<bool> IsOn)>();

        var field = CellWidgets.Field(body, "SearchField", screen.GetString("search_hint"));
        field.TextChanged += (_, _) => screen.OnSearchTextChanged(field.Text);

        var population = Section(body, theme, "Population", null);
        chips.Add((Chip(population, theme, "SearchFreeAgentsChip", screen.GetString("search_free_agents"), screen.OnFreeAgentsToggleClick), () => screen.isFreeAgents));

        var units = Section(body, theme, "Units", screen.GetString("search_unit"));
        (SearchUnit Unit, string Key)[] unitChips = [(SearchUnit.Offense, "search_offense"), (SearchUnit.Defense, "search_defense"), (SearchUnit.Special, "search_special")];
        // Each pass of a foreach has its own unit and key, so the lambdas can capture them
        // directly, unlike the counter of the level loop below.
        foreach (var (unit, key) in unitChips)
        {
            chips.Add((Chip(units, theme, "SearchUnit" + unit, screen.GetString(key), () => screen.OnUnitClick(unit)), () => screen.selectedUnit == unit));
        }

        var levels = Section(body, theme, "Levels", screen.GetString("search_level"));
        chips.Add((Chip(levels, theme, "SearchLevelAny", screen.GetString("search_level_any"), () => screen.OnLevelClick(null)), () => screen.selectedLevel is null));
        var levelNames = screen.GetStringArray("player_level");
        // Runs from the highest level down to 0. The index is the level the query compares with
        // PlayerLevel, so the order of "player_level" must follow the level values.
        for (var level = levelNames.Length - 1; level >= 0; level--)
        {
            // A for loop has one counter shared by its lambdas, which would be -1 by the time a
            // chip is tapped. The copy keeps each chip's own level.
            var chosen = level;
            chips.Add((Chip(levels, theme, "SearchLevel" + level.ToString(CultureInfo.InvariantCulture), levelNames[level], () => screen.OnLevelClick(chosen)), () => screen.selectedLevel == chosen));
        }

        var sorts = Section(body, theme, "Sorts", screen.GetString("search_sort"));
        (SearchSort Sort, string Key)[] sortChips = [(SearchSort.Name, "search_sort_name"), (SearchSort.Rating, "search_sort_rating"), (SearchSort.Position, "search_sort_position")];
        foreach (var (sort, key) in sortChips)
        {
            chips.Add((Chip(sorts, theme, "SearchSort" + sort, screen.GetString(key), () => screen.OnSortClick(sort)), () => screen.selectedSort == sort));
        }

        // Reversal is a separate flag, so this chip can be lit beside whichever sort is chosen.
        chips.Add((Chip(sorts, theme, "SearchReverseChip", screen.GetString("search_reverse"), screen.OnReverseClick), () => screen.isReversed));
        foreach (var strip in new[] { units, levels, sorts })
        {
            ListScreenWidgets.FitCaptions(strip, theme);
        }

        var position = theme.Button(null, onClick: screen.OnFilterByPositionClick);
        position.Id = "SearchPositionButton";
        position.HorizontalAlignment = HorizontalAlignment.Stretch;
        // The button starts without a caption; ShowPositionCaption writes the chosen position
        // here. Content that is not a Label gives null, and the screen then leaves the caption
        // alone.
        screen.PositionCaption = position.Content as Label;
        _ = CellWidgets.Add(body, position.Id, position);
        screen.RepaintToggles = () => Repaint(theme, chips);

        BuildBottom(page, theme, screen);
        BuildResults(page, theme, screen);
        return null;
    }

    private static void BuildBottom(SceneObject page, Theme theme, SearchScreen screen)
    {
        var bar = new Grid { ColumnSpacing = 24, Padding = new Thickness(TeamScreenWidgets.SideMargin, 20), Background = new RoundedBrush(() => theme.Card, 0) };
        bar.ColumnsProportions.Add(new Proportion(ProportionType.Fill));
        bar.ColumnsProportions.Add(new Proportion(ProportionType.Auto));
        Grid.SetRow(bar, 2);
        var barObject = new SceneObject(page.Loop, "SearchBar", bar, page);
        // Starts empty and is filled by ShowCount when a search finishes, which also fades its
        // colour.
        screen.CountLabel = theme.Label(null, Theme.TitleStyle);
        screen.CountLabel.VerticalAlignment = VerticalAlignment.Center;
        _ = CellWidgets.Add(barObject, "Count", screen.CountLabel);
        var toggle = theme.Button(null, Theme.PrimaryStyle, screen.OnToggleResultsClick);
        toggle.Id = "SearchResultsButton";
        toggle.Padding = new Thickness(36, 18);
        Grid.SetColumn(toggle, 1);
        screen.ToggleCaption = toggle.Content as Label;
        _ = CellWidgets.Add(barObject, toggle.Id, toggle);
    }

    // The panel lies over the filters in the same grid cell and hides them while it shows.
    private static void BuildResults(SceneObject page, Theme theme, SearchScreen screen)
    {
        var column = new VerticalStackPanel { Spacing = 10, Margin = new Thickness(TeamScreenWidgets.SideMargin, 24, TeamScreenWidgets.SideMargin, 40) };
        var scroll = new ScrollViewer { Content = column, ShowHorizontalScrollBar = false, Background = new RoundedBrush(() => theme.Background, 0) };
        Grid.SetRow(scroll, 1);
        // Rows are parented to this object, with the column inside the scroll viewer as their
        // host. It serves as both ResultsPanel and ResultsHost, and ShowResults destroys all the
        // host's children before listing, so a permanent widget added as its child would vanish
        // with the next listing.
        var panel = new SceneObject(page.Loop, "SearchResults", scroll, page) { ChildHost = column };
        screen.ResultsPanel = panel;
        screen.ResultsHost = panel;
        // Matches isShowingResults, which starts false; the first tap on the toggle therefore
        // opens the panel.
        panel.SetActive(false);
        // Called by ShowResults once per listed player. The index restarts at 0 with each listing,
        // so fifty rows get the ids SearchResult0 to SearchResult49.
        screen.BuildResultRow = (host, owner, player, index) =>
        {
            var cell = LineupCell.Build(host, theme, SearchScreen.ResultRowPrefix + index.ToString(CultureInfo.InvariantCulture));
            cell.SetPlayer(null, player, theme.Accent, false, false, false, false);
            cell.SetSecondLine(owner.ClubLine(player));
            cell.RowButton!.Id = SearchScreen.ResultRowPrefix + index.ToString(CultureInfo.InvariantCulture);
            cell.OnTap = owner.SelectPlayer;
        };
    }

    private static SceneObject Section(SceneObject body, Theme theme, string name, string? caption)
    {
        if (caption is not null)
        {
            _ = CellWidgets.Add(body, name + "Caption", CellWidgets.Secondary(theme, theme.Label(caption, Theme.CaptionStyle)));
        }

        return ListScreenWidgets.Buttons(body, name, ListScreenWidgets.BodyWidth);
    }

    private static Button Chip(SceneObject strip, Theme theme, string id, string caption, Action onClick) =>
        ListScreenWidgets.Button(strip, theme, id, caption, onClick);

    /// <summary>
    /// Evaluates every predicate at the moment of the call. A handler that changes chip state must
    /// therefore invoke RepaintToggles, or the chips keep showing the old choice.
    /// </summary>
    private static void Repaint(Theme theme, List<(Button Chip, Func<bool> IsOn)> chips)
    {
        foreach (var (chip, isOn) in chips)
        {
            ListScreenWidgets.PaintChip(theme, chip, isOn());
        }
    }
}
