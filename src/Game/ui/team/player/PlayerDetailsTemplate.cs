/*
 * Builds the widget tree of the player card against a screen's scene object and hands the
 * references on, so that PlayerDetailsScreen and PlayerDetailsView can fill, show and hide the
 * parts later. Build sets the order: first the view, which the colour callbacks read, then a page
 * of toolbar, header and scrolling body, and last the dialogs, sheets and tutorial, which hang on
 * the root beside the page. Many labels are created without text, and button clicks go straight to
 * methods of the screen. Spaced serves both the action column and the corner menu, while Sheet and
 * CornerMenu return a controlling component together with the scene object that takes its content.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Components;
using Assets.Scripts.UI.Dialogs;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Views;
using Microsoft.Xna.Framework;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>The player card's widgets: the club band, the identity card, the rating chips, stars, titles, actions and sheets.</summary>
internal static class PlayerDetailsTemplate
{
    public const string MenuId = "PlayerMenuButton";
    /// <summary>
    /// Sets both the columns of the chip row and the length the view's Chips list grows to, so code
    /// that indexes the list may use 0 to 3.
    /// </summary>
    public const int ChipCount = 4;

    // Wide enough for the menu's longest caption on one line.
    private const int CornerMenuWidth = 760;
    private const int CornerMenuTop = 200;
    /// <summary>
    /// Used twice, and the two must agree: it is the margin above each menu item and is also taken
    /// off the card's top padding. The padding is 32 - 12 = 20, and the first visible item's 12
    /// brings it back to the 32 of the other sides. A gap above 32 would make the padding negative.
    /// </summary>
    private const int CornerMenuGap = 12;
    /// <summary>
    /// Adds to the body column's own spacing of 24, so the first visible action stands 40 below the
    /// award chips, while later ones stand 16 apart.
    /// </summary>
    private const int ActionGap = 16;

    public static TemplateFactory Factory { get; } = ScreenTemplate.Of<PlayerDetailsScreen>(PlayerDetailsScreen.ScreenKey, Build);

    private static Widget? Build(Theme theme, PlayerDetailsScreen screen)
    {
        var root = screen.SceneObject;
        var loop = root.Loop;
        // Runs before any widget is built because labels below copy theme.Accent at creation; an
        // accent changed afterwards would not reach them.
        HomeAccent.Apply(theme, screen.Session);
        var view = root.AddComponent<PlayerDetailsView>();
        screen.View = view;
        // The three proportions are the page's rows: toolbar, header (row 1) and body (row 2). The
        // body's row must fill what is left, because a scroller given its content's full height
        // would have nothing to scroll.
        var page = TeamScreenWidgets.Page(root, ProportionType.Auto, ProportionType.Auto, ProportionType.Fill);
        // The club colour goes in as a function, so it is read from the view when asked for and
        // not frozen at build time, before the view has been given a player.
        var title = TeamScreenWidgets.Toolbar(page, theme, () => view.ClubColor, screen.OnBackClick, out _);
        theme.SetText(title, screen.GetString("player_details_title"));
        var headerHost = new VerticalStackPanel();
        Grid.SetRow(headerHost, 1);
        view.TeamHeader = TeamHeaderVaved.Build(new SceneObject(loop, "Header", headerHost, page), theme, 200);

        var column = new VerticalStackPanel { Spacing = 24, Margin = new Thickness(TeamScreenWidgets.SideMargin, 30, TeamScreenWidgets.SideMargin, 40) };
        var scroll = new ScrollViewer { Content = column, ShowHorizontalScrollBar = false };
        Grid.SetRow(scroll, 2);
        // The scroller is the widget placed on the page, but ChildHost sends children of this
        // object into the column. Without it they would be aimed at the scroller, which holds a
        // single content widget. The card, chips and stats below use the same split between outer
        // panel and inner stack.
        var body = new SceneObject(loop, "Body", scroll, page) { ChildHost = column };

        var card = new VerticalStackPanel { Spacing = 10 };
        var cardPanel = new Panel { Padding = new Thickness(36, 28), HorizontalAlignment = HorizontalAlignment.Stretch, Background = new RoundedBrush(() => Utils.ColorUtils.Darker(view.ClubColor, 0.4f), Theme.CornerRadius) };
        cardPanel.Widgets.Add(card);
        var cardObject = new SceneObject(loop, "Card", cardPanel, body) { ChildHost = card };
        view.NameLabel = CellWidgets.Add(cardObject, "PlayerName", theme.Label(null, Theme.TitleStyle, wrap: true));
        view.PositionLabel = CellWidgets.Add(cardObject, "PositionTitle", theme.Label(null));
        view.ClubLabel = CellWidgets.Add(cardObject, "ClubLine", CellWidgets.Secondary(theme, theme.Label(null, wrap: true)));
        view.RatingLabel = CellWidgets.Add(cardObject, "Rating", theme.Label(null, Theme.TitleStyle));
        // Set after the label is built, so that it replaces the font the title style brought.
        view.RatingLabel.Font = theme.Fonts.Bold.GetFont(96);
        view.RatingLabel.TextColor = theme.Accent;
        var moods = new HorizontalStackPanel { Spacing = 40 };
        var moodObject = new SceneObject(loop, "Moods", moods, cardObject);
        view.MoraleLabel = CellWidgets.Add(moodObject, "Morale", theme.Label(null));
        view.EnergyLabel = CellWidgets.Add(moodObject, "Energy", theme.Label(null));
        view.LegendaryTiersLabel = CellWidgets.Add(cardObject, "LegendaryTiers", theme.Label(null, Theme.CaptionStyle));
        var stars = new HorizontalStackPanel { Spacing = 16 };
        var starsObject = new SceneObject(loop, "TrainingStars", stars, cardObject);
        view.StarsLabel = CellWidgets.Add(starsObject, "Stars", theme.Label(null, Theme.TitleStyle));
        view.StarsLabel.TextColor = theme.Accent;
        // A separate label, because a label has one TextColor and this star must differ from the
        // accent-coloured ones beside it.
        view.EpicStarLabel = CellWidgets.Add(starsObject, "EpicStar", theme.Label("\u2605", Theme.TitleStyle));
        view.EpicStarLabel.TextColor = new Color(0xE3, 0x6B, 0xD8);

        // Sections appear in the column in the order they are added to the body, so moving one of
        // these calls moves its section on the card.
        BuildChips(body, theme, view);
        view.AwardTitleLabel = CellWidgets.Add(body, "AwardTitle", theme.Label(null, wrap: true));
        view.AwardChips = new SceneObject(loop, "AwardChips", new HorizontalStackPanel { Spacing = 12 }, body);

        // The card hides the actions that are not for this player: each brings its own gap above it, which goes with it.
        var actions = new SceneObject(loop, "Actions", new VerticalStackPanel(), body);
        view.InjuryButton = Spaced(actions, theme, ActionGap, "InjuryButton", string.Empty, screen.OnInjuryClick);
        view.ContractButton = Spaced(actions, theme, ActionGap, "PlayerContractButton", string.Empty, screen.OnContractOfferClick, Theme.PrimaryStyle);
        view.TradeButton = Spaced(actions, theme, ActionGap, "PlayerTradeButton", screen.GetString("lineup_trade_player"), screen.OnTradeClick, Theme.PrimaryStyle);
        view.TrainButton = Spaced(actions, theme, ActionGap, "PlayerTrainButton", screen.GetString("training_train"), screen.OnCardTrainingClick);
        view.InfoButton = Spaced(actions, theme, ActionGap, "PlayerInfoButton", screen.GetString("player_contract_info"), screen.OnInfoClick);
        view.HistoryButton = Spaced(actions, theme, ActionGap, "PlayerHistoryButton", screen.GetString("player_history"), screen.OnPlayerHistoryClick);
        view.MenuButton = Spaced(actions, theme, ActionGap, MenuId, screen.GetString("player_menu"), screen.OnMenuClick);

        // Below the actions: a lineman has no figures, and the buttons keep their place whoever the card shows.
        BuildSeasonStats(body, theme, view);

        // The dialogs hang on the root and not on the body, so they neither scroll with the card
        // nor take up room in its column.
        screen.InfoSheet = RosterDialogTemplates.BuildPlayerInfo(loop, root).GetComponent<PlayerInfoDialog>();
        var training = RosterDialogTemplates.BuildPlayerTraining(loop, root).GetComponent<PlayerTrainingDialog>()!;
        // The click is hooked up through the dialog and not as a plain handler, so that its
        // once-per-showing rule applies to training.
        training.ActOncePerShowing(training.TrainButton!, screen.OnTrainClick);
        screen.TrainingSheet = training;
        BuildReleaseSheet(root, theme, screen);
        BuildMenu(root, theme, screen);
        screen.RenameDialog = EditDialogTemplates.PlayerRename(root, theme, screen);
        // Lets the card redraw itself after a rename, since the dialog does not know the card's
        // labels.
        screen.RenameDialog.Renamed = screen.UpdateUi;
        screen.AvatarPicker = EditDialogTemplates.AvatarPicker(root, theme, screen);
        screen.TutorialView = TutorialTemplate.Build(root, theme, 40, PlayerDetailsScreen.TutorialSteps);
        screen.TutorialView.CanAutoInit = false;
        // The pointer finds its target by id, so this text must stay equal to the id given to the
        // train button above.
        TutorialTemplate.Pointer(root, theme, "TrainingCursor", PointerSide.InsideEnd, "PlayerTrainButton");
        TutorialTemplate.Pointer(root, theme, "StrategiesCursor", PointerSide.Below, TeamScreenWidgets.BackButtonId);
        // There is no widget to hand back: the whole tree has been attached through the screen's
        // own scene object.
        return null;
    }

    /// <summary>
    /// Leaves the card empty and gives the view a function to fill it with, so the view can add
    /// sections without holding the theme.
    /// </summary>
    private static void BuildSeasonStats(SceneObject body, Theme theme, PlayerDetailsView view)
    {
        var stack = new VerticalStackPanel { Spacing = 12 };
        var panel = new Panel { Id = "SeasonStatsCard", Padding = new Thickness(32, 24), HorizontalAlignment = HorizontalAlignment.Stretch, Background = theme.CardBrush() };
        panel.Widgets.Add(stack);
        view.SeasonStatsCard = new SceneObject(body.Loop, "SeasonStatsCard", panel, body) { ChildHost = stack };
        // Each call appends a caption and a row of figures to the card it is given. Nothing is
        // removed here, so a caller that refreshes the card must clear the earlier sections first
        // or they will pile up.
        view.BuildStatsSection = (card, title, figures) =>
        {
            // Titles, values and labels are escaped so that characters the label markup would take
            // as commands are shown as plain text.
            var caption = theme.Label(RichMarkup.Escape(title), Theme.CaptionStyle);
            caption.TextColor = theme.TextSecondary;
            _ = new SceneObject(card.Loop, "StatsTitle", caption, card);
            var grid = new Grid { ColumnSpacing = 8 };
            for (var i = 0; i < figures.Count; i++)
            {
                // One equal share is added per figure, in step with SetColumn below, so column i
                // exists for cell i. Three figures get a third of the width each, less the
                // spacing.
                grid.ColumnsProportions.Add(new Proportion(ProportionType.Part, 1));
                var cell = new VerticalStackPanel { Spacing = 2 };
                var value = SeasonWidgets.Centred(theme.Label(RichMarkup.Escape(figures[i].Value), Theme.TitleStyle));
                var label = SeasonWidgets.Centred(theme.Label(RichMarkup.Escape(figures[i].Label), Theme.CaptionStyle));
                label.TextColor = theme.TextSecondary;
                cell.Widgets.Add(value);
                cell.Widgets.Add(label);
                Grid.SetColumn(cell, i);
                grid.Widgets.Add(cell);
            }

            _ = new SceneObject(card.Loop, "StatsFigures", grid, card);
        };
    }

    private static void BuildChips(SceneObject body, Theme theme, PlayerDetailsView view)
    {
        var row = new Grid { ColumnSpacing = 14 };
        var rowObject = new SceneObject(body.Loop, "RatingChips", row, body);
        for (var i = 0; i < ChipCount; i++)
        {
            row.ColumnsProportions.Add(new Proportion(ProportionType.Part, 1));
            // Declared before the panel because the brush needs the chip, while the chip can only
            // be added to an object that wraps the panel. It must stay inside the loop: each brush
            // then captures its own chip, where a shared variable would give all the panels the
            // last chip's colour.
            LetterChip? chip = null;
            var box = new VerticalStackPanel { Spacing = 4 };
            // Multiplying a colour scales its alpha as well as its red, green and blue, so an
            // opaque 255 becomes 89 and the panel is a faint tint of the chip's colour. Until the
            // chip is assigned, the raised theme colour stands in.
            var panel = new Panel { Padding = new Thickness(12, 14), HorizontalAlignment = HorizontalAlignment.Stretch, Background = new RoundedBrush(() => (chip?.CurrentColor ?? theme.Raised) * 0.35f, Theme.CornerRadius) };
            panel.Widgets.Add(box);
            Grid.SetColumn(panel, i);
            // The invariant culture keeps the names at Chip0 to Chip3 whatever the player's
            // language.
            var chipObject = new SceneObject(body.Loop, "Chip" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), panel, rowObject) { ChildHost = box };
            chip = chipObject.AddComponent<LetterChip>();
            chip.ChipText = CellWidgets.Add(chipObject, "Text", SeasonWidgets.Centred(theme.Label(null, Theme.CaptionStyle, wrap: true)));
            chip.GradeLabel = CellWidgets.Add(chipObject, "Grade", SeasonWidgets.Centred(theme.Label(null, Theme.TitleStyle)));
            // Added in loop order, so an index in the list is also the column, counted from the
            // left.
            view.Chips.Add(chip);
        }
    }

    /// <summary>
    /// The second step of a release: the menu's release item calls OnRetirePlayerClick, and the
    /// button here calls OnRetirePlayerValidateClick. The hint has no text yet, so the screen keeps
    /// the label to fill in.
    /// </summary>
    private static void BuildReleaseSheet(SceneObject root, Theme theme, PlayerDetailsScreen screen)
    {
        var (sheet, content) = Sheet(root, theme, "ReleaseSheet");
        screen.ReleaseSheet = sheet;
        _ = CellWidgets.Add(content, "Title", theme.Label(screen.GetString("release_player_title"), Theme.TitleStyle));
        screen.ReleaseHint = CellWidgets.Add(content, "Hint", theme.Label(null, wrap: true));
        _ = CellWidgets.Wide(content, theme, "ReleaseConfirmButton", screen.GetString("release_player_confirm"), screen.OnRetirePlayerValidateClick, Theme.PrimaryStyle, Theme.ButtonPadding);
    }

    private static void BuildMenu(SceneObject root, Theme theme, PlayerDetailsScreen screen)
    {
        var (sheet, content) = CornerMenu(root, theme, "PlayerMenu");
        screen.MenuSheet = sheet;
        // Sits on the menu's content object, apart from the GameCornerMenu on the menu's root. The
        // screen keeps both: MenuSheet for the menu as a whole, Menu for reaching single items.
        var menu = content.AddComponent<PlayerCardMenu>();
        menu.TrainingItem = Spaced(content, theme, CornerMenuGap, "MenuTrainingButton", screen.GetString("player_menu_training"), screen.OnTrainingClick);
        menu.ExtensionItem = Spaced(content, theme, CornerMenuGap, "MenuExtensionButton", screen.GetString("player_menu_extension"), screen.OnMenuExtensionClick);
        menu.WatchListItem = Spaced(content, theme, CornerMenuGap, "MenuWatchListButton", screen.GetString("add_watch_list"), screen.OnAddOrRemoveToWatchList);
        menu.SendMinorItem = Spaced(content, theme, CornerMenuGap, "MenuSendMinorButton", screen.GetString("player_menu_send_minor"), screen.OnSendMinorTeamClick);
        menu.RecallMinorItem = Spaced(content, theme, CornerMenuGap, "MenuRecallMinorButton", screen.GetString("player_menu_recall_minor"), screen.OnRemoveMinorTeamClick);
        menu.TradeAroundItem = Spaced(content, theme, CornerMenuGap, "MenuTradeAroundButton", screen.GetString("player_menu_trade_around"), screen.OnTradeAroundClick);
        menu.ReleaseItem = Spaced(content, theme, CornerMenuGap, "MenuReleaseButton", screen.GetString("player_menu_release"), screen.OnRetirePlayerClick);
        menu.RenameItem = Spaced(content, theme, CornerMenuGap, "MenuRenameButton", screen.GetString("player_menu_rename"), screen.OnRenameClick);
        menu.JerseyItem = Spaced(content, theme, CornerMenuGap, "MenuJerseyButton", screen.GetString("player_menu_jersey"), screen.OnJerseyClick);
        menu.AvatarItem = Spaced(content, theme, CornerMenuGap, "MenuAvatarButton", screen.GetString("player_menu_avatar"), screen.ShowAvatarPicker);
        screen.Menu = menu;
    }

    // The menu opens under the card's menu button, in the top corner, over a dimming scrim.
    private static (GameCornerMenu Menu, SceneObject Content) CornerMenu(SceneObject root, Theme theme, string name)
    {
        var loop = root.Loop;
        var menuRoot = new SceneObject(loop, name, new Panel(), root);
        var menu = menuRoot.AddComponent<GameCornerMenu>();
        var scrimPanel = new Panel { Background = theme.ScrimBrush() };
        var scrim = new SceneObject(loop, "Scrim", scrimPanel, menuRoot).AddComponent<CanvasGroup>();
        // The handler is on the scrim alone, and the card is its sibling and not its child, so
        // closing is tied to a touch outside the card.
        scrimPanel.TouchDown += (_, _) => menu.Hide(true);
        // Each item brings its own gap above it, so that the items shown stand evenly whichever are hidden; the top
        // padding leaves room for the first gap.
        var stack = new VerticalStackPanel();
        var cardPanel = new Panel
        {
            Width = CornerMenuWidth,
            Padding = new Thickness(32, 32 - CornerMenuGap, 32, 32),
            Background = theme.CardBrush(),
            HorizontalAlignment = HorizontalAlignment.Right,
            VerticalAlignment = VerticalAlignment.Top,
            Margin = new Thickness(0, CornerMenuTop, 40, 0),
        };
        cardPanel.Widgets.Add(stack);
        // The variable holds the CanvasGroup, not the scene object. Its SceneObject is what gets
        // returned, and items added to that land in the stack through ChildHost.
        var card = new SceneObject(loop, "Canvas", cardPanel, menuRoot) { ChildHost = stack }.AddComponent<CanvasGroup>();
        // Scrim and card both start inactive, otherwise the player card would open dimmed with the
        // menu over it. The menu's root stays active.
        scrim.SceneObject.SetActive(false);
        card.SceneObject.SetActive(false);
        menu.ScrimGroup = scrim;
        menu.CanvasGroup = card;
        return (menu, card.SceneObject);
    }

    private static (GameBottomSheet Sheet, SceneObject Content) Sheet(SceneObject root, Theme theme, string name)
    {
        var sheetRoot = new SceneObject(root.Loop, name, new Panel(), root);
        var sheet = sheetRoot.AddComponent<GameBottomSheet>();
        // The sheet component is added first because the shell's dismiss callback captures it.
        var (scrim, card) = SeasonWidgets.DialogShell(sheetRoot, theme, atBottom: true, () => sheet.Hide(true));
        sheet.ScrimGroup = scrim;
        sheet.CanvasGroup = card;
        return (sheet, card.SceneObject);
    }

    // A wide button of a stack that hides some of its buttons, with its gap above it: a stack keeps its spacing for a hidden child.
    private static Button Spaced(SceneObject parent, Theme theme, int gap, string id, string caption, Action onClick, string style = Myra.Graphics2D.UI.Styles.Stylesheet.DefaultStyleName)
    {
        var item = CellWidgets.Wide(parent, theme, id, caption, onClick, style, Theme.ButtonPadding);
        // As a margin the gap belongs to the button and vanishes with it. With a stack spacing of
        // 16 instead, one hidden button between two visible ones would leave 32 between them. This
        // assignment replaces any margin the button already had.
        item.Margin = new Thickness(0, gap, 0, 0);
        return item;
    }
}
