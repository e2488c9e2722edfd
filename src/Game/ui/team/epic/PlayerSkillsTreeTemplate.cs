/*
 * Builds the widgets of the skills tree screen and hands the ones that change to the screen, which
 * fills them later. Build lays the page out from top to bottom: toolbar, header, tabs, then an
 * area where the scrolled tree and the mastery overlay are siblings. No badge is made at that
 * point: the screen receives two row builders and its FillContent calls them whenever UpdateUi
 * redraws the tree. Nothing is kept here between calls; texts, visibility and the selected tab
 * belong to the screen.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Components;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Views;
using Microsoft.Xna.Framework;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>The skills tree's widgets: the band with the player's name, his level and the club's points, the tree tabs, and the badge rows under the mastery overlay.</summary>
internal static class PlayerSkillsTreeTemplate
{
    public const string TabIdPrefix = "SkillsTab";
    public const string BadgeIdPrefix = "SkillBadge";
    public const string EpicModeButtonId = "SkillsEpicModeButton";
    public const string MasteryOverlayName = "MasteryOverlay";

    private const int ConnectorHeight = 28;

    /// <summary>
    /// The order must follow PositionTab 0, MasteryTab 1 and SuperheroTab 2, since the screen picks
    /// the tree and highlights the label by index; swapping two keys would caption the wrong tree.
    /// </summary>
    private static readonly string[] TabKeys = ["epic_tiers_tab_position", "epic_tiers_tab_mastery", "epic_tiers_tab_superhero"];

    public static TemplateFactory Factory { get; } = ScreenTemplate.Of<PlayerSkillsTreeScreen>(ScreenManager.CompleteKey(PlayerSkillsTreeScreen.ScreenKey), Build);

    private static Widget? Build(Theme theme, PlayerSkillsTreeScreen screen)
    {
        var root = screen.SceneObject;
        HomeAccent.Apply(theme, screen.Session);
        // The header, the tabs and the tree area place themselves by number in rows 1, 2 and 3, so
        // adding a row means renumbering them. The last row fills, which gives the tree the height
        // the others leave.
        var page = TeamScreenWidgets.Page(root, ProportionType.Auto, ProportionType.Auto, ProportionType.Auto, ProportionType.Fill);
        screen.TitleLabel = TeamScreenWidgets.Toolbar(page, theme, () => theme.Accent, screen.OnBackClick, out _);
        Header(page, theme, screen);
        TeamScreenWidgets.Tabs(page, theme, 2, TabIdPrefix, [.. TabKeys.Select(key => screen.GetString(key))], screen.UpdateTabIndex, screen.TabSelectors, screen.TabLabels);
        // Found by id, "SkillsTab2" under "SkillsTabs". If either name changes the lookup yields
        // null, and UpdateUi then skips hiding the tab from players whose level is too low.
        screen.SuperheroTabObject = page.FindChild(TabIdPrefix + "s")?.FindChild(TabIdPrefix + PlayerSkillsTreeScreen.SuperheroTab);

        var area = new Panel { HorizontalAlignment = HorizontalAlignment.Stretch, VerticalAlignment = VerticalAlignment.Stretch };
        Grid.SetRow(area, 3);
        var areaObject = new SceneObject(root.Loop, "TreeArea", area, page);
        var column = new VerticalStackPanel { Spacing = 0, Margin = new Thickness(TeamScreenWidgets.SideMargin, 24, TeamScreenWidgets.SideMargin, 40) };
        var scroll = new ScrollViewer { Content = column, ShowHorizontalScrollBar = false };
        // A scroll viewer holds a single content widget, so ChildHost sends the children to the
        // column, where the label and the rows stack.
        var scrollObject = new SceneObject(root.Loop, "TreeScroll", scroll, areaObject) { ChildHost = column };
        screen.ContentCanvas = scroll;
        var position = CellWidgets.Secondary(theme, SeasonWidgets.Centred(theme.Label(null, Theme.CaptionStyle, wrap: true)));
        position.HorizontalAlignment = HorizontalAlignment.Stretch;
        position.Margin = new Thickness(0, 0, 0, 16);
        screen.PositionLabel = CellWidgets.Add(scrollObject, "PositionLabel", position);
        var rows = new VerticalStackPanel { Spacing = 0, HorizontalAlignment = HorizontalAlignment.Stretch };
        // The rows have a host of their own because FillContent destroys all children of Content
        // before refilling it; the position label would vanish if it lived there.
        screen.Content = new SceneObject(root.Loop, "TreeRows", rows, scrollObject) { ChildHost = rows };
        // The index counts rows, not skills: a single skill, a pair and another single give steps
        // 0, 1 and 2.
        screen.BuildSingleRow = (host, index) => Row(host, theme, screen, index, 1);
        screen.BuildDoubleRow = (host, index) => Row(host, theme, screen, index, 2);
        // Added after the scroll view and beside it, so it draws on top and stays in place while
        // the tree scrolls.
        screen.MasteryOverlay = Overlay(areaObject, theme, screen);
        return null;
    }

    private static void Header(SceneObject page, Theme theme, PlayerSkillsTreeScreen screen)
    {
        var grid = new Grid { ColumnSpacing = 20, Margin = new Thickness(TeamScreenWidgets.SideMargin, 20, TeamScreenWidgets.SideMargin, 0) };
        // The filling column takes the spare width and pushes the epic mode button to the right
        // edge.
        grid.ColumnsProportions.Add(new Proportion(ProportionType.Fill));
        grid.ColumnsProportions.Add(new Proportion(ProportionType.Auto));
        Grid.SetRow(grid, 1);
        var header = new SceneObject(page.Loop, "SkillsHeader", grid, page);
        var figures = new VerticalStackPanel { Spacing = 6, VerticalAlignment = VerticalAlignment.Center };
        var figuresObject = new SceneObject(page.Loop, "Figures", figures, header) { ChildHost = figures };
        screen.LevelLabel = CellWidgets.Add(figuresObject, "SkillsLevel", theme.Label(null, Theme.TitleStyle));
        screen.SkillPointsLabel = CellWidgets.Add(figuresObject, "SkillsPoints", CellWidgets.Secondary(theme, theme.Label(null)));
        var epic = theme.Button(screen.GetString("epic_mode_title"), onClick: screen.OnEpicModeClick);
        epic.Id = EpicModeButtonId;
        epic.Padding = new Thickness(24, 14);
        epic.VerticalAlignment = VerticalAlignment.Center;
        Grid.SetColumn(epic, 1);
        _ = new SceneObject(page.Loop, EpicModeButtonId, epic, header);
        // The button is built for every save; UpdateUi sets its visibility from IsEpicMode.
        screen.EpicModeButton = epic;
    }

    // A step of the tree: a connector from the step above, then one badge or the two of a pair with "or" between them.
    private static EpicSkillCell[] Row(SceneObject host, Theme theme, PlayerSkillsTreeScreen screen, int index, int count)
    {
        var stack = new VerticalStackPanel { Spacing = 0, HorizontalAlignment = HorizontalAlignment.Stretch };
        var row = new SceneObject(host.Loop, "TreeStep" + index.ToString(System.Globalization.CultureInfo.InvariantCulture), stack, host) { ChildHost = stack };
        // The first step has nothing above it, so three steps get two connectors.
        if (index > 0)
        {
            var connector = new Panel { Width = 6, Height = ConnectorHeight, HorizontalAlignment = HorizontalAlignment.Center, Background = new RoundedBrush(() => theme.Raised, 3) };
            _ = new SceneObject(host.Loop, "Connector", connector, row);
        }

        var badges = new HorizontalStackPanel { Spacing = 30, HorizontalAlignment = HorizontalAlignment.Center };
        var badgesObject = new SceneObject(host.Loop, "Badges", badges, row) { ChildHost = badges };
        // FillContent reads one cell per skill of the row, so the length must equal count and the
        // order be left to right: the skill, then its partner.
        var cells = new EpicSkillCell[count];
        for (var i = 0; i < count; i++)
        {
            if (i > 0)
            {
                var or = CellWidgets.Secondary(theme, theme.Label(screen.GetString("epic_tiers_skill_or"), Theme.CaptionStyle));
                or.VerticalAlignment = VerticalAlignment.Center;
                _ = new SceneObject(host.Loop, "Or", or, badgesObject);
            }

            // The second badge of the fourth step is "SkillBadge3_1"; the invariant culture keeps
            // the ids the same in every language.
            var id = BadgeIdPrefix + index.ToString(System.Globalization.CultureInfo.InvariantCulture) + "_" + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            // The cell has no skill yet: FillContent sets it and the tap handler once the row is
            // returned.
            cells[i] = EpicSkillCell.Build(badgesObject, theme, id);
        }

        return cells;
    }

    private static SceneObject Overlay(SceneObject area, Theme theme, PlayerSkillsTreeScreen screen)
    {
        // Multiplying a colour by 0.88 scales its alpha too, 255 becoming 224, so the blocked tree
        // still shows faintly through.
        var panel = new Panel { HorizontalAlignment = HorizontalAlignment.Stretch, VerticalAlignment = VerticalAlignment.Stretch, Background = new RoundedBrush(() => theme.Background * 0.88f, 0) };
        var text = SeasonWidgets.Centred(theme.Label(screen.GetString("epic_tiers_mastery_locked"), wrap: true));
        text.VerticalAlignment = VerticalAlignment.Center;
        text.Margin = new Thickness(TeamScreenWidgets.SideMargin * 2, 0);
        panel.Widgets.Add(text);
        var overlay = new SceneObject(area.Loop, MasteryOverlayName, panel, area);
        // Hidden until UpdateUi finds the mastery tab selected and blocked; it also stays hidden
        // when UpdateUi returns early for want of a player.
        overlay.SetActive(false);
        return overlay;
    }
}
