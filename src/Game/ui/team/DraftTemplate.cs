/*
 * Builds the draft screen's widget tree in code and wires its buttons to the screen's handlers.
 * Factory registers Build under the screen's key; Build lays out the page from top to bottom, then
 * adds the loading, finish and your-turn layers and the two sheets to the root. The methods return
 * nothing useful: they share state by storing the parts on DraftScreen, which fills, shows and
 * hides them later. Prospects are not read here, only through the callbacks given to the list.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Components;
using Assets.Scripts.UI.Navigation;
using Microsoft.Xna.Framework;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The draft screen's widgets: the toolbar with the round, the hint with its start button, the tools (squad
/// tabs, filter, picks, auto-scout, auto-pick), the windowed prospect list, the loading and your-turn layers,
/// and the prospect and filter sheets.
/// </summary>
internal static class DraftTemplate
{
    /// <summary>
    /// Also the stem of the tab strip's own id: Build looks up "DraftTab" + "s", that is
    /// "DraftTabs", so this value and that lookup must change together.
    /// </summary>
    public const string TabIdPrefix = "DraftTab";
    public const string StartId = "DraftStartButton";
    public const string AutoPickId = "DraftAutoPickButton";
    public const string AutoScoutId = "DraftAutoScoutButton";
    public const string PicksId = "DraftPicksButton";
    public const string FilterId = "DraftFilterButton";
    public const string ScoutsId = "DraftScoutsButton";
    public const string LoadingId = "DraftLoadingLayer";
    public const string YourTurnId = "DraftYourTurn";
    public const int RowHeight = 156;

    /// <summary>
    /// The order here is the order of the captions, so offense is index 0, defense 1 and special 2.
    /// </summary>
    private static readonly string[] TabKeys = ["lineup_offense", "lineup_defense", "lineup_special"];

    public static TemplateFactory Factory { get; } = ScreenTemplate.Of<DraftScreen>(DraftScreen.ScreenKey, Build);

    private static Widget? Build(Theme theme, DraftScreen screen)
    {
        var root = screen.SceneObject;
        var loop = root.Loop;
        // Must run before the widgets are built: BuildYourTurn reads theme.Accent once for its
        // label colour, whereas the toolbar takes a delegate and can read the accent later.
        HomeAccent.Apply(theme, screen.Session);
        // Five rows, numbered from 0. The hint takes row 1, the tools 2, the tabs 3, and the list
        // and its empty note share row 4, the one Fill row, which gets the height the others
        // leave.
        var page = TeamScreenWidgets.Page(root, ProportionType.Auto, ProportionType.Auto, ProportionType.Auto, ProportionType.Auto, ProportionType.Fill);
        screen.RoundLabel = TeamScreenWidgets.Toolbar(page, theme, () => theme.Accent, screen.OnBackClick, out _);
        BuildHint(page, theme, screen);

        var strip = TeamScreenWidgets.ActionStrip(page, 2);
        screen.BoardTools = strip;
        _ = TeamScreenWidgets.StripButton(strip, theme, FilterId, screen.GetString("draft_filter"), screen.OnFilterClick);
        _ = TeamScreenWidgets.StripButton(strip, theme, PicksId, screen.GetString("draft_picks_list"), screen.OnPicksListClick);
        _ = TeamScreenWidgets.StripButton(strip, theme, ScoutsId, screen.GetString("draft_scouts_button"), screen.OnScoutsClick);
        _ = TeamScreenWidgets.StripButton(strip, theme, AutoScoutId, screen.GetString("draft_auto_scout"), screen.OnAutoScoutClick);
        _ = TeamScreenWidgets.StripButton(strip, theme, AutoPickId, screen.GetString("draft_auto_pick"), screen.OnAutoPickClick, Theme.PrimaryStyle);
        // Looked up by id, so these two lines have to follow the StripButton calls that create the
        // buttons.
        screen.AutoScoutButton = strip.FindChild(AutoScoutId);
        screen.AutoPickButton = strip.FindChild(AutoPickId);

        var captions = TabKeys.Select(key => screen.GetString(key)).ToArray();
        TeamScreenWidgets.Tabs(page, theme, 3, TabIdPrefix, captions, screen.OnTabClick, screen.TabSelectors, screen.TabLabels);
        screen.TabsStrip = page.FindChild(TabIdPrefix + "s");
        // The first callback builds a row without knowing its index, so whatever depends on the
        // prospect has to be set in BindRow, which gets the row and the index to show.
        screen.List = TeamScreenWidgets.List(
            page,
            4,
            RowHeight,
            parent => DraftPlayerCell.Build(parent, theme).SceneObject,
            (row, index) => screen.BindRow(row.GetComponent<DraftPlayerCell>()!, index),
            new Thickness(TeamScreenWidgets.SideMargin, 20, 0, 20));
        screen.EmptyNote = ListScreenWidgets.EmptyNote(page, theme, 4, string.Empty);

        BuildLoadingLayer(root, theme, screen);
        var menu = theme.Button(screen.GetString("home_day_failed_menu"), onClick: screen.OnFinishFailureMenuClick);
        menu.Id = "DraftFailureMenuButton";
        // The overlay takes two buttons but this screen offers a single choice, so the second is a
        // hidden twin with the same handler.
        var spare = theme.Button(screen.GetString("home_day_failed_menu"), onClick: screen.OnFinishFailureMenuClick);
        spare.Visible = false;
        screen.Blocking = LoadingOverlay.Build(root, theme, "DraftFinishOverlay", screen.GetString("draft_finishing"), menu, spare, fades: true);
        BuildYourTurn(root, theme, screen);
        var details = RosterDialogTemplates.BuildDraftDetails(loop, root).GetComponent<DraftDetailsDialog>()!;
        // The handlers are attached only if the sheet has the buttons; a sheet without them is
        // still stored and used.
        if (details.RevealButton is { } reveal)
        {
            reveal.Click += (_, _) => screen.OnRevealClick();
        }

        if (details.DraftButton is Button draft)
        {
            draft.Click += (_, _) => screen.OnDraftSelectedClick();
        }

        screen.DetailsSheet = details;
        // The sheet shows its prospect with the same cell as the list, moved to index 0 to come
        // ahead of the sheet's other children, and with the status column hidden.
        var sheetRow = DraftPlayerCell.Build(details.CanvasGroup!.SceneObject, theme);
        sheetRow.SceneObject.SetSiblingIndex(0);
        sheetRow.RowButton!.Id = "DraftSheetRow";
        sheetRow.StatusColumn!.Visible = false;
        screen.SheetRow = sheetRow;
        var filter = RosterDialogTemplates.BuildDraftFilter(loop, root).GetComponent<DraftFilterSheet>()!;
        // A filter change redraws from the top, since the old scroll position refers to rows of
        // the previous selection.
        filter.OnChanged = () => screen.DrawList(scrollToTop: true);
        screen.FilterSheet = filter;
        // There is no widget to hand back: everything already hangs under the root, and the screen
        // holds the references.
        return null;
    }

    private static void BuildHint(SceneObject page, Theme theme, DraftScreen screen)
    {
        var stack = new VerticalStackPanel { Spacing = 24 };
        var card = new Panel { Padding = new Thickness(36, 30), Margin = new Thickness(TeamScreenWidgets.SideMargin, 24, TeamScreenWidgets.SideMargin, 0), Background = theme.CardBrush(), HorizontalAlignment = HorizontalAlignment.Stretch };
        card.Widgets.Add(stack);
        Grid.SetRow(card, 1);
        // ChildHost sends the widgets of child objects into the stack, so the text and start
        // button below are spaced 24 apart instead of overlapping in the card's panel.
        var hint = new SceneObject(page.Loop, "Hint", card, page) { ChildHost = stack };
        screen.HintText = theme.Label(null, wrap: true);
        _ = new SceneObject(page.Loop, "HintText", screen.HintText, hint);
        var start = theme.Button(screen.GetString("draft_start"), Theme.PrimaryStyle, screen.OnStartDraftClick);
        start.Id = StartId;
        start.HorizontalAlignment = HorizontalAlignment.Stretch;
        start.Padding = new Thickness(0, 28);
        screen.StartButton = new SceneObject(page.Loop, StartId, start, hint);
        screen.Hint = hint;
    }

    private static void BuildLoadingLayer(SceneObject root, Theme theme, DraftScreen screen)
    {
        // Multiplying a Color scales its alpha too, so black at 0.55 has alpha 140 of 255 and the
        // page stays dimly visible behind the layer.
        var panel = new Panel { Id = LoadingId, Background = new Myra.Graphics2D.Brushes.SolidBrush(Color.Black * 0.55f) };
        var layer = new SceneObject(root.Loop, LoadingId, panel, root);
        var stack = new VerticalStackPanel { Spacing = 30, HorizontalAlignment = HorizontalAlignment.Center, VerticalAlignment = VerticalAlignment.Center, Width = 860 };
        var content = new SceneObject(root.Loop, "Content", stack, layer);
        var logo = new TeamLogoView(theme, 220);
        logo.Widget.HorizontalAlignment = HorizontalAlignment.Center;
        _ = new SceneObject(root.Loop, "Logo", logo.Widget, content);
        var text = SeasonWidgets.Centred(theme.Label(null, Theme.TitleStyle, wrap: true));
        text.HorizontalAlignment = HorizontalAlignment.Stretch;
        _ = new SceneObject(root.Loop, "Text", text, content);
        // The layer starts inactive with an empty text; the screen sets the text and logo through
        // the references stored below.
        layer.SetActive(false);
        screen.LoadingLayer = layer;
        screen.LoadingText = text;
        screen.LoadingLogo = logo;
    }

    private static void BuildYourTurn(SceneObject root, Theme theme, DraftScreen screen)
    {
        var label = SeasonWidgets.Centred(theme.Label(screen.GetString("draft_your_turn"), Theme.TitleStyle));
        // Computed once from the accent at build time, to keep the text legible on the
        // accent-filled banner.
        label.TextColor = TeamTint.TextOn(theme.Accent);
        var banner = new Panel
        {
            Id = YourTurnId,
            Padding = new Thickness(60, 40),
            HorizontalAlignment = HorizontalAlignment.Center,
            VerticalAlignment = VerticalAlignment.Center,
            Background = theme.AccentBrush(),
        };
        banner.Widgets.Add(label);

        // The banner lets taps through to the list beneath: the coach may pick while it fades. It stays enabled:
        // a disabled label draws in the disabled grey, which is lost on the accent.
        var group = new GroupPanel();
        group.Widgets.Add(banner);
        var layer = new SceneObject(root.Loop, YourTurnId, group, root);
        var fade = layer.AddComponent<CanvasGroup>();
        fade.BlocksRaycasts = false;
        layer.SetActive(false);
        // The screen gets the CanvasGroup rather than the scene object, so it can drive the fade
        // directly.
        screen.YourTurnLayer = fade;
    }
}
