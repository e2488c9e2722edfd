/*
 * Builds the widget tree of the lineup screen and hands the parts that change later to
 * LineupScreen through its properties. Factory registers Build under the screen's key; Build
 * stacks toolbar, buttons, tabs, list and bottom bar in one grid, then adds the swap card, the
 * edit sheet and the tutorial. Nothing here holds roster data: callbacks lead to the screen's
 * handlers, and delegates read its club colour whenever it is needed.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Components;
using Assets.Scripts.UI.Navigation;
using Microsoft.Xna.Framework;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The lineup screen's widgets: the toolbar in the club's colour, the menu strip, the three unit tabs, the
/// windowed roster, the squad ratings bar, and the swap card.
/// </summary>
internal static class LineupTemplate
{
    public const string TabIdPrefix = "LineupTab";
    /// <summary>
    /// Given to the windowed list as the height of its rows, headers and players alike.
    /// </summary>
    public const int RowHeight = 132;

    /// <summary>
    /// The order must match LineupUnit, because the screen casts the tab index to it: 0 offense, 1
    /// defense, 2 special. A fourth tab would also need the clamp in OnTabClick widened.
    /// </summary>
    private static readonly string[] TabKeys = ["lineup_offense", "lineup_defense", "lineup_special"];

    public static TemplateFactory Factory { get; } = ScreenTemplate.Of<LineupScreen>(LineupScreen.ScreenKey, Build);

    private static Widget? Build(Theme theme, LineupScreen screen)
    {
        var root = screen.SceneObject;
        var loop = root.Loop;
        HomeAccent.Apply(theme, screen.Session);
        // Five grid rows, 0 to 4. The fourth fills what the others leave, so the roster takes the
        // remaining height while the bars keep their own.
        var page = TeamScreenWidgets.Page(root, ProportionType.Auto, ProportionType.Auto, ProportionType.Auto, ProportionType.Fill, ProportionType.Auto);
        // The colour is passed as a delegate because the screen has only its default accent at
        // this point; UpdateUi sets the club's later.
        screen.TitleLabel = TeamScreenWidgets.Toolbar(page, theme, () => screen.ClubColor, screen.OnBackClick, out var band);
        screen.ToolbarBackground = band;

        var strip = TeamScreenWidgets.ActionStrip(page, 1);
        // The buttons of all modes are created here, and UpdateMenu shows those that fit the team
        // on display.
        screen.AutoOrganizeButton = TeamScreenWidgets.StripButton(strip, theme, "AutoOrganizeButton", screen.GetString("lineup_auto_organize"), screen.OnAutoOrganizeTeamClick);
        screen.ShareButton = TeamScreenWidgets.StripButton(strip, theme, "ShareLineupButton", screen.GetString("share"), screen.OnShareLineupClick);
        // The tutorial's StrategiesCursor finds this button by its id, so the two strings must
        // stay equal.
        screen.PlaybookButton = TeamScreenWidgets.StripButton(strip, theme, "PlaybookButton", screen.GetString("lineup_playbook"), screen.OnStrategiesDashboardClick);
        screen.AwardsButton = TeamScreenWidgets.StripButton(strip, theme, "AwardsButton", screen.GetString("lineup_awards"), screen.OnAwardsClick);
        screen.EditTeamButton = TeamScreenWidgets.StripButton(strip, theme, "EditTeamButton", screen.GetString("lineup_edit_team"), screen.OnEditTeamClick);
        screen.FilterButton = TeamScreenWidgets.StripButton(strip, theme, "FreeAgentsFilterButton", screen.GetString("free_agents_filter"), screen.OnFilterFreeAgentsClick);
        screen.SearchButton = TeamScreenWidgets.StripButton(strip, theme, "FreeAgentsSearchButton", screen.GetString("free_agents_search"), screen.OnFaSearchClick);
        screen.MinorTeamButton = TeamScreenWidgets.StripButton(strip, theme, "MinorTeamButton", screen.GetString("lineup_minor_team"), screen.OnMinorTeamClick);
        // The empty sort name is a placeholder until UpdateMenu writes the current one into the
        // caption.
        screen.SortButton = TeamScreenWidgets.StripButton(strip, theme, "LineupSortButton", screen.GetString("lineup_sort", string.Empty), screen.OnSortClick);

        var captions = TabKeys.Select(key => screen.GetString(key)).ToArray();
        // The screen's own selector and label lists are passed in; UpdateTabs later matches their
        // positions against the selected index.
        TeamScreenWidgets.Tabs(page, theme, 2, TabIdPrefix, captions, screen.OnTabClick, screen.TabSelectors, screen.TabLabels);

        // The first delegate creates a cell and the second binds it to a row index, so a cell must
        // carry no state that BindRow does not set again.
        screen.List = TeamScreenWidgets.List(
            page,
            3,
            RowHeight,
            parent => LineupCell.Build(parent, theme).SceneObject,
            (row, index) => screen.BindRow(row.GetComponent<LineupCell>()!, index),
            new Thickness(TeamScreenWidgets.SideMargin, 20, 0, 20));

        BuildBottomBar(page, theme, screen);
        screen.SwapCard = LineupSwapCard.Build(loop, root).GetComponent<LineupSwapCard>();
        screen.EditTeamSheet = Dialogs.EditDialogTemplates.EditTeam(root, theme, screen);
        // A finished edit redraws the screen, which picks up a changed team name or colour.
        screen.EditTeamSheet.Edited = () => screen.UpdateUi();
        var tutorial = TutorialTemplate.Build(root, theme, 160, LineupScreen.TutorialSteps);
        tutorial.StepTextKeys[TutorialTemplate.ClubhouseStep] = "tutorial_clubhouse_way_back";
        BuildTourPointers(root, theme);
        return null;
    }

    // The tour's pointers: the first row's swap and name, the play book, and the way back towards the clubhouse.
    private static void BuildTourPointers(SceneObject root, Theme theme)
    {
        // A function, not a stored list: it searches the tree at each call, so it finds the cells
        // present at that moment.
        IEnumerable<LineupCell> Cells() => root.GetComponentsInChildren<LineupCell>();
        // The target is looked up through a delegate because no row is bound yet while the
        // template is being built.
        TutorialTemplate.Pointer(root, theme, "SwapCursor", PointerSide.Left, () => TutorialTemplate.TopmostInView(Cells().Select(cell => (Widget?)cell.SwapButton)));
        TutorialTemplate.Pointer(root, theme, "PlayerCardCursor", PointerSide.Right, () => TutorialTemplate.TopmostInView(Cells().Select(cell => (Widget?)cell.NameLabel)));
        TutorialTemplate.Pointer(root, theme, "StrategiesCursor", PointerSide.Above, "PlaybookButton");
        TutorialTemplate.Pointer(root, theme, "ClubhouseCursor", PointerSide.Below, TeamScreenWidgets.BackButtonId);
    }

    /// <summary>
    /// Hands the bar, its ratings label and the neutral text colour to the screen, which fills and
    /// recolours the label in UpdateBottombar.
    /// </summary>
    private static void BuildBottomBar(SceneObject page, Theme theme, LineupScreen screen)
    {
        // The background brush reads the club colour through a delegate, so the bar follows the
        // team without being rebuilt.
        var bar = new Panel
        {
            Height = 130,
            HorizontalAlignment = HorizontalAlignment.Stretch,
            Background = new RoundedBrush(() => Utils.ColorUtils.Darker(screen.ClubColor, 0.45f), 0),
        };
        // The last of the page's five rows, below the list.
        Grid.SetRow(bar, 4);
        var barObject = new SceneObject(page.Loop, "BottomBar", bar, page);
        var stack = new VerticalStackPanel { Spacing = 4, HorizontalAlignment = HorizontalAlignment.Center, VerticalAlignment = VerticalAlignment.Center };
        var caption = SeasonWidgets.Centred(theme.Label(screen.GetString("lineup_squad_caption"), Theme.CaptionStyle));
        caption.TextColor = Color.White * 0.7f;
        stack.Widgets.Add(caption);
        // Starts without text; the ratings are written at each redraw for a club's team.
        var ratings = SeasonWidgets.Centred(theme.Label(null, Theme.TitleStyle));
        ratings.Id = "SquadRatings";
        stack.Widgets.Add(ratings);
        _ = new SceneObject(page.Loop, "Ratings", stack, barObject);
        screen.BottomBar = barObject;
        screen.BottomBarLabel = ratings;
        // The colour UpdateBottombar returns to when neither rating reaches the threshold.
        screen.BottomBarTemplateColor = Color.White;
    }
}
