/*
 * Builds the season screen's widget tree once and hands the screen the handles it later updates:
 * labels, markers, tab views and row factories. The page grid takes the toolbar, the tab strip,
 * the scrolling column and the hub bar in turn, and every tab's view hangs in that one column.
 * Nothing here reads the season: the text and rows that depend on it come when SeasonScreen's
 * update methods fill the labels and call the factories. Of the four tab views only the standings
 * stay visible after the build, matching the screen's initial SelectedTabIndex. Taps run back into
 * the screen's own click handlers.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Components;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Utils;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The season screen's widgets: the toolbar in the team's colour with the phase's title and the schedule
/// button, the strip of the four tabs, the scrolling tab contents (bracket, standings, scores, statistics),
/// the hub tab bar and the developer menu.
/// </summary>
internal static class SeasonScreenTemplate
{
    /// <summary>
    /// The tab's index is appended, so the standings tab is "SeasonTab1" and its tap area
    /// "SeasonTab1Button".
    /// </summary>
    public const string TabIdPrefix = "SeasonTab";
    public const string ScheduleButtonId = "ScheduleButton";
    public const string OpenDevMenuId = DevMenuTemplate.OpenDevMenuId;
    public const string RowTapId = "RowTap";

    /// <summary>
    /// Used for the toolbar's padding and for the column's margin and width, so the band's content
    /// and the tab contents start at the same left edge.
    /// </summary>
    private const int SideMargin = 44;
    private const int ToolbarHeight = 230;
    private const int ToolbarLogoSize = 140;

    // The band less its margins, the logo, the schedule button and the gaps.
    private const int ToolbarTextWidth = 560;
    /// <summary>
    /// Four tabs of 240 with three gaps of 10 take 990 across; a wider tab or a fifth one has to be
    /// checked against the canvas width.
    /// </summary>
    private const int TabWidth = 240;
    private const int TabHeight = 112;
    private const int MarkerHeight = 8;
    private const int SectionSpacing = 24;
    private const int RowRadius = 12;
    /// <summary>
    /// Shared with SeasonScreen.UpdateToolbarUI, which picks light or dark text for the band
    /// darkened by this same factor. With two different values the text would be chosen for a
    /// colour the band does not have.
    /// </summary>
    public const float ToolbarDarkFactor = 0.7f;

    // The tabs' captions, in the order of the tab indexes.
    private static readonly string[] TabKeys = ["season_tab_playoffs", "season_tab_standings", "season_tab_scoreboard", "season_tab_stats"];

    public static TemplateFactory Factory { get; } = ScreenTemplate.Of<SeasonScreen>(SeasonScreen.ScreenKey, Build);

    /// <summary>
    /// Returns null because the page is already attached under the screen's own scene object.
    /// </summary>
    private static Widget? Build(Theme theme, SeasonScreen screen)
    {
        var root = screen.SceneObject;
        var loop = root.Loop;
        HomeAccent.Apply(theme, screen.Session);
        var layout = new Grid();
        layout.RowsProportions.Add(new Proportion(ProportionType.Auto));
        layout.RowsProportions.Add(new Proportion(ProportionType.Auto));
        // Only this row fills: the scroll viewer gets the height the other rows leave, and longer
        // content scrolls inside it.
        layout.RowsProportions.Add(new Proportion(ProportionType.Fill));
        layout.RowsProportions.Add(new Proportion(ProportionType.Auto));
        var page = new SceneObject(loop, "Page", layout, root);

        BuildToolbar(page, theme, screen);
        BuildTabStrip(page, theme, screen);

        // A scroll viewer measures its content without a width limit: the column gets the canvas's width itself.
        // The tab views sit in one column, only one shown: a stack counts the spacing of hidden children too, so there is none.
        var column = new VerticalStackPanel
        {
            Width = PortraitCanvas.LogicalWidth - (2 * SideMargin),
            HorizontalAlignment = HorizontalAlignment.Left,
            Margin = new Thickness(SideMargin, 28, 0, 60),
        };
        var scroll = new ScrollViewer { Content = column, ShowHorizontalScrollBar = false };
        Grid.SetRow(scroll, 2);
        // With ChildHost set to the column, the views built under this object stack in the column;
        // the scroll viewer itself holds a single content widget.
        var list = new SceneObject(loop, "Content", scroll, page) { ChildHost = column };
        BuildPlayoffs(list, theme, screen);
        BuildStandings(list, theme, screen);
        BuildScoreboard(list, theme, screen);
        screen.SeasonStats = SeasonStatsTemplate.Build(list, theme, screen);
        // Starts hidden like the bracket and the scoreboard; SeasonScreen.ShowTab later switches
        // all four views together.
        screen.SeasonStats.SceneObject.SetActive(false);
        // The menu gets RefreshAfterCommand as its callback, which reloads the season and redraws,
        // since a command may have changed what the screen shows.
        screen.DevMenu = DevMenuTemplate.BuildForScreen(list, theme, screen, screen.RefreshAfterCommand);
        screen.BottomView = HubTabBar.Build(page, theme, screen, 1, 3);
        return null;
    }

    private static void BuildToolbar(SceneObject page, Theme theme, SeasonScreen screen)
    {
        var loop = page.Loop;
        // The brush takes a function, not a colour: ToolbarColor is still the default accent
        // during the build, and UpdateToolbarUI changes it without touching the band.
        var band = new Panel
        {
            Height = ToolbarHeight,
            HorizontalAlignment = HorizontalAlignment.Stretch,
            Padding = new Thickness(SideMargin, 0),
            Background = new RoundedBrush(() => ColorUtils.Darker(screen.ToolbarColor, ToolbarDarkFactor), 0),
        };
        screen.ToolbarBackground = band;
        var toolbar = new SceneObject(loop, "Toolbar", band, page);

        // Logo, text and schedule button take columns 0, 1 and 2; the filling middle column pushes
        // the button to the right edge.
        var row = new Grid { ColumnSpacing = 32, VerticalAlignment = VerticalAlignment.Center };
        row.ColumnsProportions.Add(new Proportion(ProportionType.Auto));
        row.ColumnsProportions.Add(new Proportion(ProportionType.Fill));
        row.ColumnsProportions.Add(new Proportion(ProportionType.Auto));
        var rowObject = new SceneObject(loop, "ToolbarRow", row, toolbar);

        var logo = new TeamLogoView(theme, ToolbarLogoSize);
        logo.Widget.VerticalAlignment = VerticalAlignment.Center;
        screen.ToolbarLogo = logo;
        _ = new SceneObject(loop, "ToolbarLogo", logo.Widget, rowObject);

        // Their colours follow the band's, which is the team's: see the screen's toolbar update.
        // A long franchise name is cut to the room left of the schedule button instead of running under it.
        var team = theme.Label(null, Theme.CaptionStyle);
        // Margins of 88, the logo's 140, two gaps of 64 in all and this 560 add up to 852; the
        // button has what remains of the canvas. A larger logo or gap must be taken off this
        // width.
        team.Width = ToolbarTextWidth;
        var title = theme.Label(null, Theme.TitleStyle);
        var lines = new VerticalStackPanel { Spacing = 6, VerticalAlignment = VerticalAlignment.Center };
        lines.Widgets.Add(team);
        lines.Widgets.Add(title);
        Grid.SetColumn(lines, 1);
        _ = new SceneObject(loop, "ToolbarTitle", lines, rowObject);
        screen.ToolbarTeamName = team;
        screen.ToolbarTitle = title;

        // The schedule screen comes with the clubhouse; until then the screen shows its button as not in this edition.
        var schedule = theme.Button(screen.GetString("season_schedule"), onClick: screen.OnScheduleClick);
        schedule.Id = ScheduleButtonId;
        schedule.Padding = new Thickness(28, 16);
        schedule.VerticalAlignment = VerticalAlignment.Center;
        Grid.SetColumn(schedule, 2);
        // The screen keeps the scene object, not just the button, because it hides the entry in
        // preseason and offseason through SetActive.
        screen.ScheduleButton = new SceneObject(loop, ScheduleButtonId, schedule, rowObject);
    }

    // The tabs keep a fixed width and are centred, so that hiding the playoffs tab leaves no hole.
    private static void BuildTabStrip(SceneObject page, Theme theme, SeasonScreen screen)
    {
        var loop = page.Loop;
        var strip = new HorizontalStackPanel { Spacing = 10, HorizontalAlignment = HorizontalAlignment.Center, Margin = new Thickness(0, 20, 0, 0) };
        Grid.SetRow(strip, 1);
        var stripObject = new SceneObject(loop, "Tabs", strip, page);
        // The position in TabKeys is the tab's identity: it must agree with SeasonScreen's tab
        // constants and with the handler order in OnTabClick.
        for (var i = 0; i < TabKeys.Length; i++)
        {
            var id = TabIdPrefix + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            var tab = new SceneObject(loop, id, new Panel { Width = TabWidth, Height = TabHeight }, stripObject);
            var stack = new VerticalStackPanel { Spacing = 14, HorizontalAlignment = HorizontalAlignment.Center, VerticalAlignment = VerticalAlignment.Center };
            var content = new SceneObject(loop, "Content", stack, tab);
            var label = SeasonWidgets.Centred(theme.Label(screen.GetString(TabKeys[i])));
            label.Font = theme.BodyBoldFont;
            _ = new SceneObject(loop, "Label", label, content);
            var marker = new Panel
            {
                Width = TabWidth - 60,
                Height = MarkerHeight,
                HorizontalAlignment = HorizontalAlignment.Center,
                Background = new RoundedBrush(() => ColorUtils.Find(loop)?.PrimaryColor ?? theme.Accent, MarkerHeight / 2),
            };
            // Markers and labels are added in loop order because UpdateSelectorsUi compares their
            // list positions with SelectedTabIndex.
            screen.ToolbarItemSelectors.Add(new SceneObject(loop, "Selector", marker, content));
            screen.ToolbarItemLabels.Add(label);
            // A for loop's variable is shared by all its lambdas. Without this copy, every tap
            // would pass the final value 4, past the end of OnTabClick's four handlers.
            var index = i;
            _ = CellWidgets.AddTap(tab, id + "Button", () => screen.OnTabClick(index));
            if (i == SeasonScreen.PlayoffsTab)
            {
                // The whole tab is kept, so hiding it takes away caption, marker and tap area
                // together.
                screen.PlayoffsButton = tab;
            }
        }
    }

    private static void BuildPlayoffs(SceneObject list, Theme theme, SeasonScreen screen)
    {
        var loop = list.Loop;
        var view = new SceneObject(loop, "PlayoffsView", new VerticalStackPanel(), list);
        screen.PlayoffsView = view;

        var mark = SeasonWidgets.Centred(theme.Label("\u2605", Theme.TitleStyle));
        mark.TextColor = theme.OnAccent;
        var champion = SeasonWidgets.Centred(theme.Label(null, Theme.TitleStyle, wrap: true));
        champion.TextColor = theme.OnAccent;
        champion.HorizontalAlignment = HorizontalAlignment.Stretch;
        var lines = new VerticalStackPanel { Spacing = 8 };
        lines.Widgets.Add(mark);
        lines.Widgets.Add(champion);
        var banner = new Panel
        {
            Padding = new Thickness(40, 32),
            Margin = new Thickness(0, 0, 0, SectionSpacing),
            Background = theme.AccentBrush(),
            HorizontalAlignment = HorizontalAlignment.Stretch,
        };
        banner.Widgets.Add(lines);
        // Attached before the rows' container so that it sits above them, and outside it so that
        // clearing the rows leaves the banner alone.
        screen.ChampionBanner = new SceneObject(loop, "ChampionBanner", banner, view);
        screen.ChampionLabel = champion;
        screen.ChampionBanner.SetActive(false);

        screen.PlayoffsContent = new SceneObject(loop, "PlayoffsContent", new VerticalStackPanel { Spacing = 20 }, view);
        // Unlike the standings and scoreboard rows, a bracket row gets no tap area, so it opens
        // nothing.
        screen.PlayoffsCellTemplate = parent => ScoreboardCell.Build<PlayoffsCell>(parent, theme, nameof(PlayoffsCell));
        // The heading becomes a child of the same container as the rows, so UpdatePlayoffsUi
        // clears it along with them on the next redraw.
        screen.PlayoffsRoundHeader = (parent, title) =>
        {
            var heading = theme.Label(title.ToUpperInvariant(), Theme.CaptionStyle);
            heading.Font = theme.Fonts.Bold.GetFont(Theme.CaptionSize);
            heading.TextColor = theme.Accent;
            heading.Margin = new Thickness(8, 12, 0, 0);
            _ = new SceneObject(parent.Loop, "PlayoffsRound", heading, parent);
        };
        view.SetActive(false);
    }

    private static void BuildStandings(SceneObject list, Theme theme, SeasonScreen screen)
    {
        var loop = list.Loop;
        var rows = new VerticalStackPanel { Spacing = 6 };
        var card = new Panel { Padding = new Thickness(24, 12, 24, 28), Background = theme.CardBrush(), HorizontalAlignment = HorizontalAlignment.Stretch };
        card.Widgets.Add(rows);
        // ChildHost puts the rows' container inside the card's padding. This view is not hidden
        // here, as it is the tab shown first.
        screen.Standings = new SceneObject(loop, "Standings", card, list) { ChildHost = rows };
        screen.StandingsContent = new SceneObject(loop, "StandingsContent", new VerticalStackPanel { Spacing = 6 }, screen.Standings);
        // The captions are read once and shared by every conference header; their order is team,
        // percentage, wins, losses.
        var heads = (screen.GetString("standings_head_team"), screen.GetString("standings_head_pct"), screen.GetString("standings_head_wins"), screen.GetString("standings_head_losses"));
        screen.StandingsSectionCellTemplate = parent => StandingsSectionCell.Build(parent, theme, heads);
        screen.StandingsTeamCellTemplate = (parent, tap) =>
        {
            var row = CellWidgets.RowHolder(parent, "StandingsRow");
            var cell = StandingsTeamCell.Build(row, theme);
            // Multiplying a colour scales its alpha too, so the tint is translucent. It is set
            // before the cell is returned because UpdateStandingsUi calls Init on it straight
            // away.
            cell.HighlightedColorBackground = theme.Accent * 0.35f;

            // A row is a button only while the team's roster screen is there to open.
            if (BuiltScreens.Exists(parent.Loop, SeasonScreen.LineupScreenKey))
            {
                _ = CellWidgets.AddTap(row, RowTapId, tap, RowRadius);
            }
            return cell;
        };
    }

    private static void BuildScoreboard(SceneObject list, Theme theme, SeasonScreen screen)
    {
        var loop = list.Loop;
        var board = new SceneObject(loop, "Scoreboard", new VerticalStackPanel(), list);
        screen.Scoreboard = board;

        var empty = SeasonWidgets.Centred(theme.Label(screen.GetString("season_scoreboard_empty"), wrap: true));
        empty.TextColor = theme.TextSecondary;
        empty.HorizontalAlignment = HorizontalAlignment.Stretch;
        var emptyCard = new Panel { Padding = new Thickness(44, 60), Background = theme.CardBrush(), HorizontalAlignment = HorizontalAlignment.Stretch };
        emptyCard.Widgets.Add(empty);
        screen.EmptyScoreboard = new SceneObject(loop, "EmptyScoreboard", emptyCard, board);
        // Shown by UpdateScoreboardUi when the season's current day is 0.
        screen.EmptyScoreboard.SetActive(false);

        screen.ScoreboardContent = new SceneObject(loop, "ScoreboardContent", new VerticalStackPanel { Spacing = 20 }, board);
        screen.ScoreboardCellTemplate = (parent, tap) =>
        {
            var row = CellWidgets.RowHolder(parent, "ScoreboardRow");
            var cell = ScoreboardCell.Build<ScoreboardCell>(row, theme, nameof(ScoreboardCell));
            if (BuiltScreens.Exists(parent.Loop, SeasonScreen.GameScoreScreenKey))
            {
                // The tap leads to OnGameScoreClick, which also needs the score's id and the last
                // game day before it navigates.
                _ = CellWidgets.AddTap(row, RowTapId, tap);
            }
            return cell;
        };
        // Hidden until OnScoreboardClick, which also fills the rows; the screen's general UpdateUi
        // does not.
        board.SetActive(false);
    }
}
