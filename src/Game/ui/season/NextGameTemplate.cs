/*
 * Builds the widget tree of the home screen and leaves NextGameScreen holding the parts that
 * change. Factory ties Build to the screen's key; Build lays a page of three rows under the
 * screen's scene object, then calls a method for each section. These make Myra widgets, hang them
 * in the tree through SceneObject, and store labels, buttons and scene objects on the screen or on
 * a card component, so texts left null here can be filled later. Clicks go the other way, into
 * handlers of the screen or card. Order matters: the accent is applied before colours are read,
 * and a card component exists before its handlers are bound.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Components;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Views;
using Microsoft.Xna.Framework;
using Myra.Graphics2D;
using Myra.Graphics2D.Brushes;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The home screen's widgets: the team header with its actions, the scrolling cards (next game, next step,
/// offseason, the finished season, the front office, the feed), the tab bar, the loading overlay and the
/// hidden places of the features that come later.
/// </summary>
internal static class NextGameTemplate
{
    /// <summary>
    /// The ids of the cards and of the play and stadium buttons serve twice, as the widget's Id and
    /// as the name of its scene object. PlayButtonId is also the target of a tour pointer, so a
    /// literal in place of the constant could part the two.
    /// </summary>
    public const string PlayButtonId = "PlayButton";
    public const string StadiumButtonId = "StadiumButton";
    public const string NextGameCardId = "NextGameCard";
    public const string NextStepCardId = "NextStepCard";
    public const string OffseasonCardId = "OffseasonCard";
    public const string PersonaCardId = "PersonaCard";
    public const string LoadingScreenName = "LoadingScreen";
    public const string RetryDayId = "RetryDayButton";
    public const string DayFailureMenuId = "DayFailureMenuButton";
    public const string TabIdPrefix = HubTabBar.TabIdPrefix;
    public const string DailyBonusButtonId = "DailyBonusButton";
    public const string WritePostId = "WritePostButton";

    /// <summary>The places of the features that come with their own rules, kept hidden.</summary>
    public static readonly IReadOnlyList<string> HiddenPlaceNames =
        ["MyPlayerEarningsToast"];

    private const int SideMargin = 44;
    private const int CardPadding = 44;
    private const int CardSpacing = 36;
    private const int HeaderGap = 14;
    /// <summary>
    /// Space between the header's buttons and the thin line under them. It is applied as the bottom
    /// margin of the button row in BuildHeader, while the line itself is a separate child of the
    /// header.
    /// </summary>
    public const int ListEdgeGap = 18;
    private const int ListEdgeHeight = 2;

    // The welcome card covers the team header and its row of buttons whole, and stops short of the first card.
    private const int WelcomeCardBottom = 416;
    private const int MatchLogoSize = 200;
    private const int StepLogoSize = 150;
    private const int TileHeight = 170;
    /// <summary>
    /// Glyph size of the front office marks. The special game's mark in the next game card is
    /// derived from it at three quarters, 56 * 0.75 = 42, so a change here resizes both.
    /// </summary>
    private const float GlyphSize = 56f;
    private const float RecordSize = 64f;
    private const float VersusSize = 76f;

    // What a card leaves inside its padding: the column's width holds its left margin, so it is counted once more.
    private const int CardInnerWidth = PortraitCanvas.LogicalWidth - (3 * SideMargin) - (2 * CardPadding);

    // A team's column of the next game: half the card less the "VS" (at most this wide), the gaps and its padding.
    private const int VersusWidth = 110;
    /// <summary>
    /// Used both as the spacing of the match grid and in the sum for TeamNameWidth. There are two
    /// such gaps, one on each side of the "VS", which is why the sum takes it twice.
    /// </summary>
    private const int MatchColumnSpacing = 16;
    private const int TeamColumnPadding = 12;
    /// <summary>
    /// With W for PortraitCanvas.LogicalWidth, CardInnerWidth is W - 132 - 88 = W - 220. Taking off
    /// the "VS" (110) and two gaps (32) leaves W - 362 for both teams, so a name gets (W - 362) / 2
    /// - 24. The division is between integers and drops an odd unit, which errs on the narrow side.
    /// Widening the team column's padding or the grid's spacing without these constants would make
    /// names wrap at the wrong width.
    /// </summary>
    private const int TeamNameWidth = ((CardInnerWidth - VersusWidth - (2 * MatchColumnSpacing)) / 2) - (2 * TeamColumnPadding);


    // The front office's entries: mark, caption and the screen each opens.
    private static readonly (string Mark, string CaptionKey, string ScreenKey)[] FrontOfficeTiles =
    [
        ("\u2261", "home_lineup", NextGameScreen.LineupScreenKey),
        ("\u271A", "home_training", NextGameScreen.TrainingScreenKey),
        ("\u25A6", "home_season", NextGameScreen.SeasonScreenKey),
        ("\u2709", "home_inbox", NextGameScreen.InboxScreenKey),
        ("\u270E", "home_news", NextGameScreen.NewsScreenKey),
        ("\u2605", "home_leaderboards", NextGameScreen.LeaderboardsScreenKey),
    ];

    /// <summary>
    /// The way into this class: the screen's key and its type are paired with Build, which is
    /// handed over as a delegate and needs a theme and a NextGameScreen that already has its
    /// SceneObject and Session.
    /// </summary>
    public static TemplateFactory Factory { get; } = ScreenTemplate.Of<NextGameScreen>(NextGameScreen.ScreenKey, Build);

    /// <summary>
    /// Fills the screen's fields as it goes, so the screen's handlers may rely on them only once
    /// this has run to its end. The result is null because the widgets are already attached under
    /// the screen's scene object.
    /// </summary>
    private static Widget? Build(Theme theme, NextGameScreen screen)
    {
        var root = screen.SceneObject;
        var loop = root.Loop;
        // Goes before the first widget: labels copy theme.Accent into TextColor by value, so those
        // built earlier would keep the colour the theme had before.
        HomeAccent.Apply(theme, screen.Session);
        var layout = new Grid();
        // The header and the tab bar take their natural height and the middle row gets what is
        // left. The Fill row bounds the scroll viewer's height; as an Auto row it would ask for
        // the height of all the cards, leaving nothing to scroll.
        layout.RowsProportions.Add(new Proportion(ProportionType.Auto));
        layout.RowsProportions.Add(new Proportion(ProportionType.Fill));
        layout.RowsProportions.Add(new Proportion(ProportionType.Auto));
        var page = new SceneObject(loop, "Page", layout, root);

        BuildHeader(page, theme, screen);
        // A scroll viewer measures its content without a width limit: the column gets the canvas's width itself.
        var cards = new VerticalStackPanel
        {
            Spacing = CardSpacing,
            Width = PortraitCanvas.LogicalWidth - (2 * SideMargin),
            HorizontalAlignment = HorizontalAlignment.Left,
            Margin = new Thickness(SideMargin, 20, 0, 60),
        };
        var scroll = new ScrollViewer { Id = CardsId, Content = cards, ShowHorizontalScrollBar = false };
        Grid.SetRow(scroll, 1);
        // The scroll viewer is the widget placed in the page, but ChildHost points at the column
        // inside it, so cards created with this object as parent land in the column. A scroll
        // viewer holds a single content widget and could not take them itself.
        var list = new SceneObject(loop, "Cards", scroll, page) { ChildHost = cards };
        // The calls run in the order the cards stand from top to bottom, since each appends to the
        // same column. Moving a call moves its card.
        BuildNextGameCard(list, theme, screen);
        BuildNextStepCard(list, theme, screen);
        BuildOffseasonCard(list, theme, screen);
        BuildFrontOffice(list, theme, screen);
        BuildPersonaCard(list, theme, screen);
        BuildChecklist(list, theme, screen);
        screen.DevMenu = DevMenuTemplate.BuildForScreen(list, theme, screen, screen.UpdateUi);
        BuildTabBar(page, theme, screen);
        // From here on the parts hang under root rather than in the page, so they take no row of
        // its grid and do not scroll with the cards.
        screen.DailyBonusView = DailyBonusTemplate.Build(root, theme);
        screen.RandomEventView = RandomEventTemplate.Build(root, theme);
        screen.TutorialView = TutorialTemplate.Build(root, theme, 230, NextGameScreen.TutorialSteps);

        // The home starts its card itself once its day is drawn: a second start would hide the last step it shows.
        screen.TutorialView.CanAutoInit = false;
        // Comes after the header, the cards and the tab bar, which create the widgets whose ids
        // the pointers name.
        BuildTourPointers(root, theme);
        screen.NewPlayerPopup = WelcomeCard.Build(root, theme, screen.GetString("welcome_title"), screen.GetString("welcome_text"), screen.GetString("welcome_start"), screen.GetString("welcome_close"), WelcomeCardBottom);
        screen.NewPlayerPopup.Closed = screen.OnNewPlayerPopupClosed;
        BuildLoadingOverlay(root, theme, screen);
        // Each name gets an empty panel under root, switched off at once and kept in HiddenPlaces.
        // A name added to the list needs no further code here to get its place.
        foreach (var name in HiddenPlaceNames)
        {
            var place = new SceneObject(loop, name, new Panel(), root);
            place.SetActive(false);
            screen.HiddenPlaces.Add(place);
        }

        return null;
    }

    public const string OpenDevMenuId = DevMenuTemplate.OpenDevMenuId;
    public const string ChecklistButtonId = "ChecklistButton";
    public const string ListEdgeId = "HomeListEdge";
    public const string CardsId = "HomeCards";

    /// <summary>
    /// The button goes into the scrolling list, whereas its dialog is built under the screen's own
    /// scene object, so opening it does not depend on where the list is scrolled.
    /// </summary>
    private static void BuildChecklist(SceneObject list, Theme theme, NextGameScreen screen)
    {
        _ = new SceneObject(list.Loop, ChecklistButtonId, SeasonWidgets.LinkButton(theme, ChecklistButtonId, screen.GetString("checklist_open"), screen.OnTrainingChecklistClick), list);
        screen.TrainingChecklistDialog = TrainingChecklistDialog.Build(screen.SceneObject, theme);
    }

    // The tour's pointers at the entries its steps ask for.
    private static void BuildTourPointers(SceneObject root, Theme theme)
    {
        // The last argument must equal the Id of an existing widget, and the compiler cannot check
        // the literals. "HomeLineupButton" appears nowhere else as text: BuildFrontOffice composes
        // it from the caption key "home_lineup", so renaming that key would leave this pointer
        // without its target.
        TutorialTemplate.Pointer(root, theme, "LineupCursor", PointerSide.InsideEnd, "HomeLineupButton");
        TutorialTemplate.Pointer(root, theme, "InboxCursor", PointerSide.Below, "InboxButton");
        TutorialTemplate.Pointer(root, theme, "ClubhouseCursor", PointerSide.InsideTopEnd, TabIdPrefix + "2");
        TutorialTemplate.Pointer(root, theme, "PlayCursor", PointerSide.InsideEnd, PlayButtonId);
    }

    /// <summary>
    /// Stacks three things: the team header, the row of buttons and the line that marks the top of
    /// the list. Button and dot positions are plain column numbers, so they have to be kept in step
    /// with the columns declared here.
    /// </summary>
    private static void BuildHeader(SceneObject page, Theme theme, NextGameScreen screen)
    {
        var loop = page.Loop;
        var stack = new VerticalStackPanel { Spacing = 0 };
        var header = new SceneObject(loop, "Header", stack, page);
        screen.TeamHeaderVaved = TeamHeaderVaved.Build(header, theme);

        // No column spacing: a hidden daily bonus would leave its gap at the end of the row, short of the margin.
        // Each header button brings its gap on its left; the spacer column between takes the rest.
        var actions = new Grid { Margin = new Thickness(SideMargin, 24, SideMargin, 0) };
        // Columns from left to right: 0 the training points, 1 the stretching spacer, 2 inbox, 3
        // leaderboards, 4 challenges, 5 the daily bonus. Inserting one means shifting the numbers
        // given to HeaderButton and to the dots' SetColumn after it.
        actions.ColumnsProportions.Add(new Proportion(ProportionType.Auto));
        actions.ColumnsProportions.Add(new Proportion(ProportionType.Fill));
        actions.ColumnsProportions.Add(new Proportion(ProportionType.Auto));
        actions.ColumnsProportions.Add(new Proportion(ProportionType.Auto));
        actions.ColumnsProportions.Add(new Proportion(ProportionType.Auto));
        actions.ColumnsProportions.Add(new Proportion(ProportionType.Auto));
        var row = new SceneObject(loop, "HeaderActions", actions, header);

        // The list scrolls up to an edge of its own under the chips, not against them: cut cards read as passing under
        // a fixed row rather than as the row floating over them.
        actions.Margin = new Thickness(SideMargin, 24, SideMargin, ListEdgeGap);
        var edge = new Panel { Id = ListEdgeId, Height = ListEdgeHeight, Background = new Myra.Graphics2D.Brushes.SolidBrush(theme.Raised) };
        _ = new SceneObject(loop, ListEdgeId, edge, header);

        var points = theme.Label(null);
        points.Font = theme.BodyBoldFont;
        var pointsChip = Chip(theme, "\u26A1", points, theme.Accent);
        // Chip and label are kept apart: the scene object switches the whole chip on or off, the
        // label takes the number.
        screen.TrainingPointsChip = new SceneObject(loop, "TrainingPoints", pointsChip, row);
        screen.TrainingPointsLabel = points;

        var inbox = HeaderButton(theme, "InboxButton", "\u2709", screen.GetString("home_inbox"), screen.OnInboxClick, 2);
        // ScreenButtons collects pairs of a screen key and a button that opens it. A key may occur
        // twice, as the inbox and the leaderboards do here and again among the front office tiles,
        // so it cannot be read as a map with unique keys.
        screen.ScreenButtons.Add((NextGameScreen.InboxScreenKey, inbox));
        _ = new SceneObject(loop, "InboxButton", inbox, row);
        var unread = Dot(theme);
        // The dot shares the inbox button's cell instead of having a column of its own; its right
        // and top alignment pins it to the corner of that cell.
        Grid.SetColumn(unread, 2);
        screen.InboxUnreadChip = new SceneObject(loop, "InboxUnreadChip", unread, row);
        var leaderboards = HeaderButton(theme, "LeaderboardsButton", "\u2605", screen.GetString("home_leaderboards"), screen.OnLeaderboardsClick, 3);
        screen.ScreenButtons.Add((NextGameScreen.LeaderboardsScreenKey, leaderboards));
        screen.LeaderboardsButton = new SceneObject(loop, "LeaderboardsButton", leaderboards, row);

        var challenges = HeaderButton(theme, "ChallengesButton", "\u2691", screen.GetString("challenges_title"), screen.OnChallengesClick, 4);
        screen.ScreenButtons.Add((NextGameScreen.ChallengesScreenKey, challenges));
        _ = new SceneObject(loop, "ChallengesButton", challenges, row);
        var events = Dot(theme);
        Grid.SetColumn(events, 4);
        screen.EventsUnreadChip = new SceneObject(loop, "EventsUnreadChip", events, row);
        // Starts hidden, so the challenges button shows no dot until the screen switches it on.
        screen.EventsUnreadChip.SetActive(false);
        // The mark alone, in the accent colour: the header has no room left for a caption.
        var bonus = HeaderButton(theme, DailyBonusButtonId, "\u2726", string.Empty, screen.OnDailyBonusClick, 5);
        bonus.Tooltip = screen.GetString("daily_bonus_title");
        // HeaderButton paints the mark in the accent colour, which would vanish on an accent
        // background, so the next line recolours it. That line casts Content to a
        // HorizontalStackPanel and takes widget 0 as the label: changing the row's type or the
        // order of its children in HeaderButton would make it throw or recolour the caption.
        bonus.Background = theme.AccentBrush();
        ((Label)((HorizontalStackPanel)bonus.Content).Widgets[0]).TextColor = theme.OnAccent;
        screen.DailyBonusButton = new SceneObject(loop, DailyBonusButtonId, bonus, row);
        screen.DailyBonusButton.SetActive(false);
    }

    /// <summary>
    /// Builds the card from top to bottom: title row, the two teams, the play button with its hint,
    /// then the stadium and career buttons. The component is added first because the click handler
    /// of the special mark calls it and the later steps store their widgets in it.
    /// </summary>
    private static void BuildNextGameCard(SceneObject list, Theme theme, NextGameScreen screen)
    {
        var loop = list.Loop;
        var (cardObject, content) = Card(list, theme, NextGameCardId);
        var card = cardObject.AddComponent<NextGameCard>();
        screen.NextGameCard = card;

        var titleRow = new Grid();
        // The title takes the free width and the special mark only its own, so the mark sits at
        // the right edge and gives its room back to the title when hidden.
        titleRow.ColumnsProportions.Add(new Proportion(ProportionType.Fill));
        titleRow.ColumnsProportions.Add(new Proportion(ProportionType.Auto));
        var title = Kicker(theme);
        card.NextGameTitle = title;
        titleRow.Widgets.Add(title);
        var titleObject = new SceneObject(loop, "TitleRow", titleRow, content);

        var specialMark = theme.Label(null);
        specialMark.Font = theme.Fonts.Bold.GetFont(GlyphSize * 0.75f);
        specialMark.TextColor = theme.Accent;
        var special = new Button(Theme.ListStyle) { Content = specialMark, Padding = new Thickness(18, 4), MouseCursor = MouseCursorType.Hand, Id = "NextGameSpecialButton" };
        special.Click += (_, _) => card.OnSpecialIconClick();
        Grid.SetColumn(special, 1);
        card.NextGameSpecialButton = special;
        card.SpecialIconText = specialMark;
        // The button gets a scene object of its own under the title row so that it can be hidden
        // separately; the title is added as a plain widget because it is not switched by itself.
        card.NextGameSpecialIcon = new SceneObject(loop, "NextGameSpecialIcon", special, titleObject);
        card.NextGameSpecialIcon.SetActive(false);

        var match = new Grid { ColumnSpacing = MatchColumnSpacing, Margin = new Thickness(0, 12, 0, 12) };
        // Both teams get equal parts of what the "VS" leaves, so the middle stays in place however
        // long either name is. Auto columns would shift it toward the shorter name.
        match.ColumnsProportions.Add(new Proportion(ProportionType.Part, 1));
        match.ColumnsProportions.Add(new Proportion(ProportionType.Auto));
        match.ColumnsProportions.Add(new Proportion(ProportionType.Part, 1));
        // The flag tells the screen which side was tapped: true for the home team, false for the
        // away team. The home column sets no grid column and so stands in column 0, on the left.
        var (home, homeName, homeLogo, homeRecord) = TeamColumn(theme, "NextGameHomeTeam", screen.GetString("next_game_home"), () => screen.SeeNextGameTeam(true));
        var (away, awayName, awayLogo, awayRecord) = TeamColumn(theme, "NextGameAwayTeam", screen.GetString("next_game_away"), () => screen.SeeNextGameTeam(false));
        var versus = theme.Label("VS");
        versus.Font = theme.Fonts.Bold.GetFont(VersusSize);
        versus.TextColor = theme.TextSecondary * 0.6f;
        theme.SetText(versus, screen.GetString("next_game_versus"));
        versus.VerticalAlignment = VerticalAlignment.Center;
        // The margin counts as part of the label's height when it is centred, so 120 below lifts
        // the text by 60, toward the logos and away from the records and captions.
        versus.Margin = new Thickness(0, 0, 0, 120);
        Grid.SetColumn(versus, 1);
        Grid.SetColumn(away, 2);
        match.Widgets.Add(home);
        match.Widgets.Add(versus);
        match.Widgets.Add(away);
        _ = new SceneObject(loop, "Match", match, content);
        card.HomeTeamLabel = homeName;
        card.HomeTeamLogo = homeLogo;
        card.HomeTeamRecordLabel = homeRecord;
        card.AwayTeamLabel = awayName;
        card.AwayTeamLogo = awayLogo;
        card.AwayTeamRecordLabel = awayRecord;

        var play = theme.Button(screen.GetString("play_the_game"), Theme.PrimaryStyle, screen.OnPlayClick);
        play.Id = PlayButtonId;
        play.HorizontalAlignment = HorizontalAlignment.Stretch;
        play.Height = SeasonWidgets.ButtonHeight;
        card.PlayButton = play;
        // The label is taken from the button so its text can change without rebuilding it. Should
        // the content be something other than a Label, this yields null rather than throwing.
        card.PlayButtonText = play.Content as Label;
        _ = new SceneObject(loop, PlayButtonId, play, content);
        var unavailable = SeasonWidgets.Centred(theme.Label(screen.GetString("home_play_unavailable"), Theme.CaptionStyle, wrap: true));
        unavailable.HorizontalAlignment = HorizontalAlignment.Stretch;
        // The screen keeps both the scene object, to show or hide the hint, and the label, to
        // change its wording.
        screen.PlayUnavailableHint = new SceneObject(loop, "PlayUnavailableHint", unavailable, content);
        screen.PlayUnavailableHintText = unavailable;

        var stadium = theme.Button(screen.GetString("next_game_stadium"), onClick: screen.OnStadiumClick);
        stadium.Id = StadiumButtonId;
        stadium.HorizontalAlignment = HorizontalAlignment.Stretch;
        card.StadiumButtonText = stadium.Content as Label;
        card.StadiumButton = new SceneObject(loop, StadiumButtonId, stadium, content);
        card.StadiumButton.SetActive(false);

        // The career mode's entry: the player's hub, shown in that mode only.
        var career = theme.Button(screen.GetString("my_player_hub_button"), onClick: screen.OnMyFranchisePlayerClick);
        career.Id = "MyFranchisePlayerButton";
        career.HorizontalAlignment = HorizontalAlignment.Stretch;
        card.MyFranchisePlayerButton = new SceneObject(loop, "MyFranchisePlayerButton", career, content);
        card.MyFranchisePlayerButton.SetActive(false);
    }

    /// <summary>
    /// Makes one side of the match as a single button, so a tap on the logo, name, record or
    /// caption has the same effect. It returns the parts along with the button because they start
    /// empty and the caller must store them on the card; the caller also sets the column.
    /// </summary>
    private static (Widget Column, Label Name, TeamLogoView Logo, Label Record) TeamColumn(Theme theme, string id, string side, Action onClick)
    {
        var logo = new TeamLogoView(theme, MatchLogoSize);
        logo.Widget.HorizontalAlignment = HorizontalAlignment.Center;
        var name = SeasonWidgets.Centred(theme.Label(null, wrap: true));
        name.Font = theme.BodyBoldFont;
        name.HorizontalAlignment = HorizontalAlignment.Stretch;
        // The grid measures a wrapping label wider than it lays it out, so a long name would take more lines than
        // its row was given and push the side's caption under the play button: the width it wraps at is set.
        name.MaxWidth = TeamNameWidth;
        var record = SeasonWidgets.Centred(theme.Label(null));
        record.Font = theme.Fonts.Bold.GetFont(RecordSize);
        record.TextColor = theme.Accent;
        var caption = SeasonWidgets.Centred(theme.Label(side.ToUpperInvariant(), Theme.CaptionStyle));

        var column = new VerticalStackPanel { Spacing = 14 };
        column.Widgets.Add(logo.Widget);
        column.Widgets.Add(name);
        column.Widgets.Add(record);
        column.Widgets.Add(caption);
        var button = new Button(Theme.ListStyle)
        {
            Id = id,
            Content = column,
            HorizontalAlignment = HorizontalAlignment.Stretch,
            Padding = new Thickness(TeamColumnPadding, 20),
            MouseCursor = MouseCursorType.Hand,
        };
        button.Click += (_, _) => onClick();
        return (button, name, logo, record);
    }

    /// <summary>
    /// The whole card is one button, unlike the cards made by Card. Its colour comes from the
    /// NextStepCard component, which can be added only after the button has its scene object, so
    /// the two refer to each other through the variable card.
    /// </summary>
    private static void BuildNextStepCard(SceneObject list, Theme theme, NextGameScreen screen)
    {
        var loop = list.Loop;
        // Declared before the button and assigned after it: Tint captures the variable, not its
        // value, and so sees the component once it exists.
        NextStepCard? card = null;
        var logo = new TeamLogoView(theme, StepLogoSize);
        var title = theme.Label(null, Theme.TitleStyle, wrap: true);
        var text = theme.Label(null, wrap: true);
        var day = theme.Label(null, Theme.CaptionStyle);
        day.Font = theme.Fonts.Bold.GetFont(Theme.CaptionSize);
        var lines = new VerticalStackPanel { Spacing = 10, VerticalAlignment = VerticalAlignment.Center };
        lines.Widgets.Add(day);
        lines.Widgets.Add(title);
        lines.Widgets.Add(text);

        var row = new FillGrid { ColumnSpacing = 36 };
        row.ColumnsProportions.Add(new Proportion(ProportionType.Auto));
        row.ColumnsProportions.Add(new Proportion(ProportionType.Fill));
        Grid.SetColumn(lines, 1);
        row.Widgets.Add(logo.Widget);
        row.Widgets.Add(lines);

        // Falls back to the theme's accent while card is null, or while its Tint is null. The
        // brushes are given functions rather than colours, so a tint set after building can still
        // reach the normal, hover and pressed backgrounds alike.
        Color Tint() => card?.Tint ?? theme.Accent;
        var button = new Button
        {
            Id = NextStepCardId,
            Content = row,
            HorizontalAlignment = HorizontalAlignment.Stretch,
            Padding = new Thickness(CardPadding, 40),
            MouseCursor = MouseCursorType.Hand,
            Background = new RoundedBrush(Tint, Theme.CornerRadius),
            OverBackground = new RoundedBrush(() => TeamTint.Hover(Tint()), Theme.CornerRadius),
            PressedBackground = new RoundedBrush(() => TeamTint.Pressed(Tint()), Theme.CornerRadius),
        };
        var cardObject = new SceneObject(loop, NextStepCardId, button, list);
        card = cardObject.AddComponent<NextStepCard>();
        card.OpenStep = screen.OpenStepScreen;
        // Attached only now because the handler calls card, which is null until AddComponent has
        // returned.
        button.Click += (_, _) => card.OnStepClick();
        card.TeamLogo = logo;
        card.NextStepsTitle = title;
        card.NextStepsText = text;
        card.NextStepsCurrentDay = day;
        screen.NextStepsCard = card;
    }

    /// <summary>
    /// The component is created before the buttons because their click handlers are methods of this
    /// very instance. Text fields start empty and are reached later through the card.
    /// </summary>
    private static void BuildOffseasonCard(SceneObject list, Theme theme, NextGameScreen screen)
    {
        var loop = list.Loop;
        var (cardObject, content) = Card(list, theme, OffseasonCardId);
        var card = cardObject.AddComponent<OffseasonCard>();
        card.NextGameScreen = screen;
        card.OffseasonTitle = Kicker(theme);
        _ = new SceneObject(loop, "Title", card.OffseasonTitle, content);
        card.OffseasonText = SeasonWidgets.Text(theme, null);
        _ = new SceneObject(loop, "Text", card.OffseasonText, content);
        card.LeavingLabel = SeasonWidgets.Text(theme, null);
        card.LeavingLabel.TextColor = theme.Accent;
        // Hidden by the label's own Visible flag; its scene object is not kept, so whoever fills
        // the text must also set Visible to true.
        card.LeavingLabel.Visible = false;
        _ = new SceneObject(loop, "LeavingText", card.LeavingLabel, content);

        var hub = theme.Button(screen.GetString("my_player_hub_button"), onClick: card.OnCareerHubClick);
        hub.Id = "OffseasonCareerHubButton";
        hub.HorizontalAlignment = HorizontalAlignment.Stretch;
        card.CareerHubButton = new SceneObject(loop, "OffseasonCareerHubButton", hub, content);
        var roster = theme.Button(screen.GetString("offseason_roster"), onClick: card.OnRosterClick);
        roster.HorizontalAlignment = HorizontalAlignment.Stretch;
        roster.Id = "RosterButton";
        // Kept as the Button itself, as is the advance button below, while the career hub, free
        // agents and start buttons are kept as scene objects. Code that shows or hides them has to
        // use the matching means: widget properties for the former, SetActive for the latter.
        card.RosterButton = roster;
        _ = new SceneObject(loop, "RosterButton", roster, content);
        var freeAgents = theme.Button(screen.GetString("offseason_free_agents"), onClick: card.OnFreeAgentsClick);
        freeAgents.HorizontalAlignment = HorizontalAlignment.Stretch;
        card.FreeAgentsButton = new SceneObject(loop, "FreeAgentsButton", freeAgents, content);
        var advance = theme.Button(screen.GetString("offseason_advance"), Theme.PrimaryStyle, card.OnAdvanceTimeClick);
        advance.Id = "AdvanceTimeButton";
        advance.HorizontalAlignment = HorizontalAlignment.Stretch;
        card.AdvanceTimeButton = advance;
        _ = new SceneObject(loop, "AdvanceTimeButton", advance, content);
        var start = theme.Button(screen.GetString("offseason_start_season"), Theme.PrimaryStyle, card.OnStartSpringTrainingClick);
        start.Id = "StartSeasonButton";
        start.HorizontalAlignment = HorizontalAlignment.Stretch;
        card.StartSeasonButton = new SceneObject(loop, "StartSeasonButton", start, content);
        screen.OffseasonCard = card;
        // The card starts hidden and must be switched on by the screen. This comes last, when its
        // children are all in place.
        cardObject.SetActive(false);
    }

    private static void BuildFrontOffice(SceneObject list, Theme theme, NextGameScreen screen)
    {
        var loop = list.Loop;
        var (_, content) = Card(list, theme, "FrontOfficeCard");
        var title = Kicker(theme);
        theme.SetText(title, screen.GetString("home_front_office").ToUpperInvariant());
        _ = new SceneObject(loop, "Title", title, content);

        var grid = new Grid { ColumnSpacing = 24, RowSpacing = 24 };
        for (var i = 0; i < 3; i++)
        {
            grid.ColumnsProportions.Add(new Proportion(ProportionType.Part, 1));
        }

        // Handlers are matched to FrontOfficeTiles by position alone: entry 0 is the lineup in
        // both, entry 5 the leaderboards. A different order would still compile but open the wrong
        // screen, and a tile without a handler would throw an index error while building.
        Action[] handlers = [screen.OnLineupClick, screen.OnTrainingClick, screen.OnSeasonClick, screen.OnInboxClick, screen.OnNewsClick, screen.OnLeaderboardsClick];
        for (var i = 0; i < FrontOfficeTiles.Length; i++)
        {
            var (mark, captionKey, screenKey) = FrontOfficeTiles[i];
            var tile = Tile(theme, mark, screen.GetString(captionKey), handlers[i]);
            // Drops the five characters of "home_" and raises the next letter: for "home_lineup",
            // index 5 is 'l', so the id is "Home" + "L" + "ineup" + "Button" = "HomeLineupButton".
            // A caption key needs that prefix length and at least one letter after it.
            tile.Id = "Home" + char.ToUpperInvariant(captionKey[5]) + captionKey[6..] + "Button";
            // Fills the three columns row by row: tile 2 goes to column 2 of row 0, tile 3 to
            // column 0 of row 1, tile 5 to column 2 of row 1.
            Grid.SetColumn(tile, i % 3);
            Grid.SetRow(tile, i / 3);
            grid.Widgets.Add(tile);
            screen.ScreenButtons.Add((screenKey, tile));
        }

        _ = new SceneObject(loop, "Tiles", grid, content);
    }

    private static void BuildPersonaCard(SceneObject list, Theme theme, NextGameScreen screen)
    {
        var loop = list.Loop;
        var (cardObject, content) = Card(list, theme, PersonaCardId);
        screen.PersonaCard = cardObject;
        var title = Kicker(theme);
        theme.SetText(title, screen.GetString("home_feed_title").ToUpperInvariant());
        _ = new SceneObject(loop, "Title", title, content);
        var view = cardObject.AddComponent<PersonaView>();
        view.ParentScreen = screen;
        // Poll bars are given a fixed width, the room inside the card's padding, because the
        // scroll viewer around the list sets no limit they could stretch to.
        view.PollBarWidth = CardInnerWidth;
        var posts = new VerticalStackPanel { Spacing = 24 };
        // Posts go into an inner stack of their own, so the view can replace them without touching
        // the title, the empty text or the write button, which are its siblings.
        view.Content = new SceneObject(loop, "Content", posts, content);
        var empty = SeasonWidgets.Text(theme, screen.GetString("home_feed_empty"));
        empty.TextColor = theme.TextSecondary;
        view.EmptyView = new SceneObject(loop, "EmptyView", empty, content);
        var write = SeasonWidgets.LinkButton(theme, WritePostId, screen.GetString("persona_creator_open"), screen.OnWritePostClick);
        screen.ScreenButtons.Add((NextGameScreen.PersonaCreatorScreenKey, write));
        _ = new SceneObject(loop, WritePostId, write, content);
        screen.PersonaView = view;
    }

    private static void BuildTabBar(SceneObject page, Theme theme, NextGameScreen screen) =>
        screen.BottomView = HubTabBar.Build(page, theme, screen, 0, 2);

    private static void BuildLoadingOverlay(SceneObject root, Theme theme, NextGameScreen screen)
    {
        var menu = theme.Button(screen.GetString("home_day_failed_menu"), onClick: screen.OnDayFailureMenuClick);
        menu.Id = DayFailureMenuId;
        // The discard turns a call that returns a value into the plain action the button expects;
        // the click handler does not use the result.
        var retry = theme.Button(screen.GetString("home_day_failed_retry"), Theme.PrimaryStyle, () => _ = screen.RetryAfterDayFailure());
        retry.Id = RetryDayId;
        screen.Blocking = LoadingOverlay.Build(root, theme, LoadingScreenName, screen.GetString("home_loading"), menu, retry, fades: true);
    }

    /// <summary>
    /// Shared frame of the cards: a padded panel with a column inside. Both results are the same
    /// scene object; it carries components as the card and, through ChildHost, sends its children
    /// into the column as the content. Switching either one off therefore hides the whole card.
    /// </summary>
    private static (SceneObject Card, SceneObject Content) Card(SceneObject list, Theme theme, string id)
    {
        var stack = new VerticalStackPanel { Spacing = 28 };
        var panel = new Panel
        {
            Id = id,
            Padding = new Thickness(CardPadding),
            Background = theme.CardBrush(),
            HorizontalAlignment = HorizontalAlignment.Stretch,
        };
        panel.Widgets.Add(stack);
        var card = new SceneObject(list.Loop, id, panel, list) { ChildHost = stack };
        return (card, card);
    }

    /// <summary>
    /// Small bold heading in the accent colour. The text is left null, so the caller sets it now or
    /// stores the label for later.
    /// </summary>
    private static Label Kicker(Theme theme)
    {
        var label = theme.Label(null, Theme.CaptionStyle);
        label.Font = theme.Fonts.Bold.GetFont(Theme.CaptionSize);
        label.TextColor = theme.Accent;
        return label;
    }

    /// <summary>
    /// Mark above caption, centred in a button of fixed height, so tiles in a row stay equal
    /// whatever their captions. It sets neither Id nor grid cell; BuildFrontOffice does that.
    /// </summary>
    private static Button Tile(Theme theme, string mark, string caption, Action onClick)
    {
        var glyph = SeasonWidgets.Centred(theme.Label(null));
        glyph.Font = theme.Fonts.Bold.GetFont(GlyphSize);
        glyph.TextColor = theme.Accent;
        theme.SetText(glyph, mark);
        var text = SeasonWidgets.Centred(theme.Label(caption, Theme.CaptionStyle));
        text.TextColor = theme.TextPrimary;
        var stack = new VerticalStackPanel { Spacing = 8, VerticalAlignment = VerticalAlignment.Center };
        stack.Widgets.Add(glyph);
        stack.Widgets.Add(text);
        var button = new Button
        {
            Content = stack,
            Height = TileHeight,
            HorizontalAlignment = HorizontalAlignment.Stretch,
            MouseCursor = MouseCursorType.Hand,
            Padding = new Thickness(8),
        };
        button.Click += (_, _) => onClick();
        return button;
    }

    /// <summary>
    /// The caller makes the value label and keeps it, so the number can change while the chip stays
    /// the same; the chip only adds the mark and the raised background around it.
    /// </summary>
    private static Widget Chip(Theme theme, string mark, Label value, Color markColor)
    {
        var glyph = theme.Label(null);
        glyph.Font = theme.BodyBoldFont;

        // The accent reads on the cards; the chip is raised above them, where a red or purple accent fades.
        glyph.TextColor = theme.ReadableOn(markColor, theme.Raised);
        theme.SetText(glyph, mark);
        var row = new HorizontalStackPanel { Spacing = 12, VerticalAlignment = VerticalAlignment.Center };
        row.Widgets.Add(glyph);
        row.Widgets.Add(value);
        var chip = new Panel
        {
            Padding = new Thickness(30, 18),
            Background = new RoundedBrush(() => theme.Raised, Theme.CornerRadius),
            VerticalAlignment = VerticalAlignment.Center,
        };
        chip.Widgets.Add(row);
        return chip;
    }

    /// <summary>
    /// The glyph must stay the first child of the row, since BuildHeader reaches it by index for
    /// the daily bonus. An empty caption still adds its label, so the row has two children in
    /// either case.
    /// </summary>
    private static Button HeaderButton(Theme theme, string id, string mark, string caption, Action onClick, int column)
    {
        var glyph = theme.Label(null);
        glyph.Font = theme.BodyBoldFont;
        glyph.TextColor = theme.Accent;
        theme.SetText(glyph, mark);
        var text = theme.Label(caption, Theme.CaptionStyle);
        text.TextColor = theme.TextPrimary;
        text.VerticalAlignment = VerticalAlignment.Center;
        var row = new HorizontalStackPanel { Spacing = 12 };
        row.Widgets.Add(glyph);
        row.Widgets.Add(text);
        var button = new Button { Id = id, Content = row, Padding = new Thickness(28, 16), Margin = new Thickness(HeaderGap, 0, 0, 0), MouseCursor = MouseCursorType.Hand, VerticalAlignment = VerticalAlignment.Center };
        button.Click += (_, _) => onClick();
        Grid.SetColumn(button, column);
        return button;
    }

    /// <summary>
    /// A radius of 11, half of the 22 by 22 size, makes the rounded square a full circle; change
    /// the three numbers together. The caller chooses the column so the dot falls on the button it
    /// belongs to.
    /// </summary>
    private static Panel Dot(Theme theme) => new()
    {
        Width = 22,
        Height = 22,
        HorizontalAlignment = HorizontalAlignment.Right,
        VerticalAlignment = VerticalAlignment.Top,
        Background = new RoundedBrush(() => SeasonWidgets.Danger, 11),
    };
}
