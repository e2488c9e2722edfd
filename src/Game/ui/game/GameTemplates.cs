/*
 * Builds the widget trees of the live game, its box score and the quick-play popup, and hands the
 * parts that change to the screen or popup that owns them. Register ties the keys to the builders.
 * The builders create widgets from the theme, connect clicks to the owner's methods and assign
 * labels, logos and lists to its properties, mostly still empty. Build attaches its page, result
 * panel and popup as scene objects under the screen's root, while BuildBoxScore returns its tree
 * as a widget. The result panel and the popup's three pages start inactive.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Navigation;
using Microsoft.Xna.Framework;
using Myra.Graphics2D;
using Myra.Graphics2D.Brushes;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>The live game's widgets: the scoreboard, the field bar, the drive line, the play picker, the result panel and the quick-play popup.</summary>
public static class GameTemplates
{
    public const string NextPlayId = "NextPlayButton";
    public const string SkipSequenceId = "SkipSequenceButton";
    public const string SkipQuarterId = "SkipQuarterButton";
    public const string SkipGameId = "SkipGameButton";
    public const string ClockId = "ClockButton";
    public const string ReceiversId = "StrategyReceivers";
    public const string PlayPickerId = "PlayPicker";
    public const string CommentaryId = "LiveCommentary";
    public const string CommentaryCardId = "LiveCommentaryCard";

    /// <summary>The gap between the result panel's coloured mark and its title; a title without a mark has none.</summary>
    public const int ResultMarkGap = 24;
    public const string ResultPanelName = "ResultScreen";
    /// <summary>
    /// Used twice: as the key under which Register stores the popup's builder and as the name of
    /// the popup's root object.
    /// </summary>
    public const string QuickPlayName = "QuickPlayPopup";
    public const string PlayMyselfId = "PlayMyselfButton";
    public const string AutoGameId = "AutoGameButton";

    /// <summary>
    /// The side margin of both pages. Field also subtracts it twice to work out the bar's width, so
    /// the two follow a change here together.
    /// </summary>
    private const int Margin = 40;
    private const int LogoSize = 132;
    private const int FieldHeight = 96;
    /// <summary>
    /// Shared by the marker's width and height, its corner radius (half of it, 28, which makes a
    /// circle) and the size given to the field preview.
    /// </summary>
    private const int MarkerSize = 56;

    // The commentary card's least height, in lines of its font.
    public const int CommentaryLines = 3;
    /// <summary>
    /// Applied above and below the text, so the least height in Commentary counts it twice.
    /// </summary>
    private const int CommentaryPadding = 24;
    /// <summary>
    /// The place of PlayPicker in Build's rows array, counted from 0. It must change when a row is
    /// added or moved above the picker, or another row will get the filling height.
    /// </summary>
    private const int PlayPickerRow = 4;

    // Half the dialog's inner width less the column gap and the card's padding.
    private const int MatchupNameWidth = ((SeasonWidgets.DialogWidth - (2 * SeasonWidgets.DialogPadding) - 20) / 2) - 44;
    private static readonly Color FieldGreen = new(0x1F, 0x6B, 0x3A);

    public static void Register(TemplateRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        registry.Register(GameScreen.ScreenKey, ScreenTemplate.Of<GameScreen>(GameScreen.ScreenKey, Build));
        // The popup can be made on its own through the registry; Build calls the same method
        // directly because it needs the component to connect the scouting actions.
        registry.Register(QuickPlayName, BuildQuickPlayPopup);
        registry.Register(GameScreen.BoxScoreScreenKey, ScreenTemplate.Of<GameScoreScreen>(GameScreen.BoxScoreScreenKey, BuildBoxScore));
        RosterDialogTemplates.Register(registry);
        EndSeasonTemplates.Register(registry);
        registry.Register(SeasonScreen.ScreenKey, SeasonScreenTemplate.Factory);
    }

    private static Widget? Build(Theme theme, GameScreen screen)
    {
        var root = screen.SceneObject;
        var loop = root.Loop;
        // Rows of fixed or filling height: the commentary and the play list change between snaps, and the action
        // buttons at the bottom must stay exactly where the user's pointer is.
        var page = new Grid { RowSpacing = 28, Margin = new Thickness(Margin, 60, Margin, 40), VerticalAlignment = VerticalAlignment.Stretch };
        // The object is created for its effect of putting the page under root, so the reference is
        // dropped.
        _ = new SceneObject(loop, "Page", page, root) { ChildHost = page };
        // The array's order is the order on screen from top to bottom, and its index becomes the
        // grid row.
        Widget[] rows = [Scoreboard(theme, screen), Field(theme, screen), DriveLine(theme, screen), Commentary(theme, screen), PlayPicker(theme, screen), Actions(theme, screen)];
        for (var row = 0; row < rows.Length; row++)
        {
            // Only the picker's row stretches; the other five take their content's height, so
            // spare room goes to the play list and the actions stay at the bottom.
            page.RowsProportions.Add(row == PlayPickerRow ? new Proportion(ProportionType.Fill) : new Proportion(ProportionType.Auto));
            Grid.SetRow(rows[row], row);
            page.Widgets.Add(rows[row]);
        }

        BuildResultPanel(root, theme, screen);
        // The null-forgiving mark relies on BuildQuickPlayPopup adding the component to the very
        // object it returns.
        var popup = BuildQuickPlayPopup(loop, root).GetComponent<QuickPlayPopup>()!;
        // Set after the popup is built, which works because its buttons look these actions up at
        // the moment of the click.
        popup.OnScoutOffense = screen.OnScoutOffenseClick;
        popup.OnScoutDefense = screen.OnScoutDefenseClick;
        screen.QuickPlayPopup = popup;
        // There is no widget to hand back: the page, the result panel and the popup already hang
        // under root.
        return null;
    }

    public const string BoxScoreBackId = "BoxScoreBackButton";
    public const string BoxScoreShareId = "BoxScoreShareButton";

    private static Widget? BuildBoxScore(Theme theme, GameScoreScreen screen)
    {
        // A plain stack inside a scroll viewer, unlike the live game's grid: nothing here has to
        // keep its place, so the page may grow taller than the window.
        var page = new VerticalStackPanel { Spacing = 32, Margin = new Thickness(Margin, 80, Margin, 40) };
        var title = SeasonWidgets.Centred(theme.Label(screen.GetString("box_score_title"), Theme.CaptionStyle));
        title.TextColor = theme.Accent;
        page.Widgets.Add(title);

        var board = new Grid { ColumnSpacing = 24, Padding = new Thickness(32, 28), Background = theme.CardBrush() };
        // Equal parts keep both teams the same width, even when one name is much longer than the
        // other.
        board.ColumnsProportions.Add(new Proportion(ProportionType.Part, 1));
        board.ColumnsProportions.Add(new Proportion(ProportionType.Part, 1));
        var (home, homeLogo, homeName, homeScore) = TeamColumn(theme);
        var (visitor, visitorLogo, visitorName, visitorScore) = TeamColumn(theme);
        (screen.HomeTeamLogo, screen.HomeTeamLabel, screen.HomeTeamScore) = (homeLogo, homeName, homeScore);
        (screen.VisitorTeamLogo, screen.VisitorTeamLabel, screen.VisitorTeamScore) = (visitorLogo, visitorName, visitorScore);
        Grid.SetColumn(visitor, 1);
        board.Widgets.Add(home);
        board.Widgets.Add(visitor);
        page.Widgets.Add(board);

        var winner = SeasonWidgets.Centred(theme.Label(null, Theme.TitleStyle, wrap: true));
        // The label starts without text, like the team names and the notable players; the screen
        // holds the references and fills them in.
        screen.WinningTeamLabel = winner;
        page.Widgets.Add(winner);

        var card = new VerticalStackPanel { Spacing = 26, Padding = new Thickness(36), Background = theme.CardBrush() };
        // The component sits on the screen's own object while its widgets go into the card.
        // Content has to be assigned before Show is called, and the card stays empty until then.
        var summary = screen.SceneObject.AddComponent<GameSummaryCard>();
        summary.Content = card;
        screen.GameSummaryCard = summary;
        page.Widgets.Add(card);

        var homeNotable = theme.Label(null, Theme.CaptionStyle, wrap: true);
        var visitorNotable = theme.Label(null, Theme.CaptionStyle, wrap: true);
        homeNotable.TextColor = theme.TextSecondary;
        visitorNotable.TextColor = theme.TextSecondary;
        (screen.HomeNotablePlayer, screen.VisitorNotablePlayer) = (homeNotable, visitorNotable);
        page.Widgets.Add(homeNotable);
        page.Widgets.Add(visitorNotable);

        var back = theme.Button(screen.GetString("box_score_continue"), Theme.PrimaryStyle, screen.OnBackClick);
        back.Id = BoxScoreBackId;
        var share = theme.Button(screen.GetString("box_score_share"), onClick: screen.OnShareGameScoreClick);
        share.Id = BoxScoreShareId;
        page.Widgets.Add(SeasonWidgets.TwoButtons(share, back));

        // Held to the window's width: a long city wraps in its cells instead of pushing the visitor and Continue off.
        var fit = new FitWidthPanel();
        fit.Widgets.Add(page);
        // With the horizontal bar off and the page held to the window's width, the content scrolls
        // only up and down.
        return new ScrollViewer { Content = fit, ShowHorizontalScrollBar = false };
    }

    private static Widget Scoreboard(Theme theme, GameScreen screen)
    {
        var grid = new Grid { ColumnSpacing = 24, Padding = new Thickness(32, 28), Background = theme.CardBrush() };
        // The middle column takes its own width and the teams share the rest equally, which keeps
        // the quarter and the clock in the centre.
        grid.ColumnsProportions.Add(new Proportion(ProportionType.Part, 1));
        grid.ColumnsProportions.Add(new Proportion(ProportionType.Auto));
        grid.ColumnsProportions.Add(new Proportion(ProportionType.Part, 1));

        var (home, homeLogo, homeName, homeScore) = TeamColumn(theme);
        var (visitor, visitorLogo, visitorName, visitorScore) = TeamColumn(theme);
        screen.HomeTeamLogo = homeLogo;
        screen.HomeTeamLabel = homeName;
        screen.HomeTeamScore = homeScore;
        screen.VisitorTeamLogo = visitorLogo;
        screen.VisitorTeamLabel = visitorName;
        screen.VisitorTeamScore = visitorScore;

        // The fixed width stops the columns from shifting when the quarter's text or the clock's
        // caption changes length.
        var middle = new VerticalStackPanel { Spacing = 12, VerticalAlignment = VerticalAlignment.Center, Width = 220 };
        var quarter = SeasonWidgets.Centred(theme.Label(null, Theme.TitleStyle));
        quarter.TextColor = theme.Accent;
        screen.CurrentQuarterLabel = quarter;
        middle.Widgets.Add(quarter);
        var bar = new ProgressStrip(theme.Raised, theme.Accent, 200, 14);
        screen.RemainingDurationProgressBar = bar;
        middle.Widgets.Add(bar.Widget);
        var clock = SmallButton(theme, screen.GetString("game_clock_button"), screen.OnClockClick);
        clock.Id = ClockId;
        // This is the caption inside the button, so text written to ClockLabel appears on the
        // button itself. The cast gives null if the button's content is not a label.
        screen.ClockLabel = clock.Content as Label;
        clock.HorizontalAlignment = HorizontalAlignment.Center;
        middle.Widgets.Add(clock);

        Grid.SetColumn(middle, 1);
        Grid.SetColumn(visitor, 2);
        grid.Widgets.Add(home);
        grid.Widgets.Add(middle);
        grid.Widgets.Add(visitor);
        return grid;
    }

    // A compact button in the caption's size, for the secondary actions.
    private static Button SmallButton(Theme theme, string? caption, Action onClick)
    {
        // Starts from the theme's default button and overrides padding and font afterwards. The
        // caption may be null, as for the play categories, whose texts are not set here.
        var button = theme.Button(caption, onClick: onClick);
        button.Padding = new Thickness(20, 18);
        // The font can only be changed on a label; a button with other content keeps the theme's
        // look apart from the padding.
        if (button.Content is Label label)
        {
            label.Font = theme.Fonts.Bold.GetFont(Theme.CaptionSize);
        }

        return button;
    }

    /// <summary>
    /// Used by both the scoreboard and the box score. It returns the parts that change next to the
    /// column, and the caller places the column in its grid and stores the parts on its screen. The
    /// score starts at 0 and the name empty.
    /// </summary>
    private static (Widget Column, TeamLogoView Logo, Label Name, Label Score) TeamColumn(Theme theme)
    {
        var column = new VerticalStackPanel { Spacing = 10, HorizontalAlignment = HorizontalAlignment.Stretch };
        var logo = new TeamLogoView(theme, LogoSize);
        logo.Widget.HorizontalAlignment = HorizontalAlignment.Center;
        var score = SeasonWidgets.Centred(theme.Label("0"));
        score.Font = theme.Fonts.Bold.GetFont(96);
        // A fixed width lets a long name wrap onto its second line instead of being cut.
        var name = SeasonWidgets.Centred(theme.Label(null, Theme.CaptionStyle, wrap: true));
        name.Width = 330;
        name.TextColor = theme.TextSecondary;
        column.Widgets.Add(logo.Widget);
        column.Widgets.Add(score);
        column.Widgets.Add(name);
        return (column, logo, name, score);
    }

    private static Widget Field(Theme theme, GameScreen screen)
    {
        var preview = screen.SceneObject.AddComponent<GameFieldPreview>();
        // Computed rather than measured, because the lines below need positions before any layout
        // has run. It has to match the page's side margins: a logical width of 1080 would give
        // 1080 - 80 = 1000.
        var barWidth = PortraitCanvas.LogicalWidth - (2 * Margin);
        preview.BarWidth = barWidth;
        preview.IndicatorSize = MarkerSize;
        var field = new Panel { Height = FieldHeight, Background = new RoundedBrush(FieldGreen, 18), ClipToBounds = true };
        for (var line = 1; line < 10; line++)
        {
            field.Widgets.Add(new Panel
            {
                Width = 3,
                Left = (barWidth * line / 10) - 1,
                HorizontalAlignment = HorizontalAlignment.Left,
                Background = new SolidBrush(Color.White * (line == 5 ? 0.5f : 0.22f)),
            });
        }

        // Aligned left so that its horizontal position can be counted from the bar's start. The
        // brush takes a function, not a colour, so it can follow the preview's MarkerColor after
        // this method has ended; while that is still the default value, the theme's accent is
        // used.
        var marker = new Panel
        {
            Width = MarkerSize,
            Height = MarkerSize,
            HorizontalAlignment = HorizontalAlignment.Left,
            VerticalAlignment = VerticalAlignment.Center,
            Background = new RoundedBrush(() => preview.MarkerColor == default ? theme.Accent : preview.MarkerColor, MarkerSize / 2),
            Border = new SolidBrush(Color.White),
            BorderThickness = new Thickness(4),
        };
        field.Widgets.Add(marker);
        // The preview gets the marker as well as the bar's width and the marker's size, which
        // together are what it needs to place the marker along the field.
        preview.ProgressIndicator = marker;
        screen.GameFieldPreview = preview;
        return field;
    }

    private static Widget DriveLine(Theme theme, GameScreen screen)
    {
        var grid = new Grid { ColumnSpacing = 24 };
        grid.ColumnsProportions.Add(new Proportion(ProportionType.Auto));
        grid.ColumnsProportions.Add(new Proportion(ProportionType.Fill));
        // The function reads the screen's OffenseColor, so the badge can change colour with the
        // team in possession without being rebuilt.
        var badge = new Panel { Padding = new Thickness(28, 14), Background = new RoundedBrush(() => screen.OffenseColor, 20) };
        var drive = theme.Label(null, Theme.TitleStyle);
        drive.TextColor = Color.White;
        badge.Widgets.Add(drive);
        screen.DriveLabel = drive;

        var lines = new VerticalStackPanel { Spacing = 4, VerticalAlignment = VerticalAlignment.Center };
        var offense = theme.Label(null);
        offense.Font = theme.BodyBoldFont;
        // Two lines beside the badge: the team with the ball in bold, and under it the distance in
        // the quieter caption style.
        screen.CurrentOffenseTeamLabel = offense;
        var distance = theme.Label(null, Theme.CaptionStyle);
        distance.TextColor = theme.TextSecondary;
        screen.DistanceToGoalLabel = distance;
        lines.Widgets.Add(offense);
        lines.Widgets.Add(distance);
        Grid.SetColumn(lines, 1);
        grid.Widgets.Add(badge);
        grid.Widgets.Add(lines);
        return grid;
    }

    private static Widget Commentary(Theme theme, GameScreen screen)
    {
        // At least three lines of the commentary font tall, so that the picker under it does not jump with every
        // short line; a snap told in more lines makes it taller, the play list's fill row giving up the room.
        var text = theme.Label(null, wrap: true);
        // Three lines have two gaps between them, hence the minus one. With a line height of 40
        // and a spacing of 4 this gives 2 * 24 + 3 * 40 + 2 * 4 = 176. It is measured from the
        // label's own font, so it follows a change of font size.
        var height = (2 * CommentaryPadding) + (CommentaryLines * text.Font.LineHeight) + ((CommentaryLines - 1) * text.VerticalSpacing);
        var card = new Panel { Id = CommentaryCardId, Padding = new Thickness(32, CommentaryPadding), Background = theme.CardBrush(), MinHeight = height, ClipToBounds = true };
        text.Id = CommentaryId;
        text.TextColor = theme.TextSecondary;
        card.Widgets.Add(text);
        // Despite its name, DebugLabel is the commentary text the player reads.
        screen.DebugLabel = text;
        return card;
    }

    // The play list takes the room the description and the receivers leave, so that these are never cut.
    private static Widget PlayPicker(Theme theme, GameScreen screen)
    {
        // Clipped to its own area, so content taller than the row it is given cannot be drawn over
        // the action buttons below.
        var grid = new Grid { Id = PlayPickerId, RowSpacing = 18, ClipToBounds = true };
        var type = theme.Label(null, Theme.CaptionStyle);
        type.TextColor = theme.Accent;
        screen.StrategyTypeLabel = type;

        var categories = new Grid { ColumnSpacing = 14 };
        // The order fixes the category numbers: 0 running, 1 short passes, 2 medium passes, 3
        // special. The same number is used for the tap, the column and the Id, as in Category0,
        // and the buttons are added to CategoryButtons in this order.
        Action[] taps = [screen.OnRunningPlaysClick, screen.OnShortPassesPlaysClick, screen.OnMediumPassesPlaysClick, screen.OnSpecialPlaysClick];
        for (var category = 0; category < taps.Length; category++)
        {
            categories.ColumnsProportions.Add(new Proportion(ProportionType.Part, 1));
            var button = SmallButton(theme, null, taps[category]);
            button.Id = "Category" + category.ToString(System.Globalization.CultureInfo.InvariantCulture);
            button.HorizontalAlignment = HorizontalAlignment.Stretch;
            Grid.SetColumn(button, category);
            categories.Widgets.Add(button);
            screen.CategoryButtons.Add(button);
        }

        var plays = new VerticalStackPanel { Spacing = 10 };
        // The stack is empty here; the screen puts the plays into it, and the viewer around it
        // scrolls when they need more room than the row has.
        screen.StrategiesList = plays;
        var list = new ScrollViewer { Content = plays, VerticalAlignment = VerticalAlignment.Stretch };
        var description = theme.Label(null, Theme.CaptionStyle, wrap: true);
        screen.CurrentStrategyDescription = description;
        var receivers = theme.Label(null, Theme.CaptionStyle, wrap: true);
        receivers.Id = ReceiversId;
        receivers.TextColor = theme.TextSecondary;
        screen.StrategyReceivers = receivers;

        Widget[] rows = [type, categories, list, description, receivers];
        for (var row = 0; row < rows.Length; row++)
        {
            // The filling row is found by comparing with the list itself, so these rows can be
            // reordered without changing a number.
            grid.RowsProportions.Add(new Proportion(rows[row] == list ? ProportionType.Fill : ProportionType.Auto));
            Grid.SetRow(rows[row], row);
            grid.Widgets.Add(rows[row]);
        }

        return grid;
    }

    private static Widget Actions(Theme theme, GameScreen screen)
    {
        var stack = new VerticalStackPanel { Spacing = 16 };
        var next = theme.Button(screen.GetString("game_next_play"), Theme.PrimaryStyle, screen.OnNextPlayClick);
        next.Id = NextPlayId;
        next.HorizontalAlignment = HorizontalAlignment.Stretch;
        // A fixed height keeps the main button the same size whatever its caption, and so keeps
        // the row's height steady under the pointer.
        next.Height = 130;
        stack.Widgets.Add(next);
        var skips = new Grid { ColumnSpacing = 14 };
        (string Id, string Key, Action Tap)[] buttons =
        [
            (SkipSequenceId, "game_skip_sequence", screen.OnSkipSequenceClick),
            (SkipQuarterId, "game_skip_quarter", screen.OnSkipQuarterClick),
            (SkipGameId, "game_skip_game", screen.OnSkipGameClick),
        ];
        // Id, text key and action travel together in one entry, so a further skip button needs
        // only a new entry and gets its own equal column.
        for (var i = 0; i < buttons.Length; i++)
        {
            skips.ColumnsProportions.Add(new Proportion(ProportionType.Part, 1));
            var button = SmallButton(theme, screen.GetString(buttons[i].Key), buttons[i].Tap);
            button.Id = buttons[i].Id;
            button.HorizontalAlignment = HorizontalAlignment.Stretch;
            Grid.SetColumn(button, i);
            skips.Widgets.Add(button);
        }

        stack.Widgets.Add(skips);
        return stack;
    }

    // The result card floats over the field and the commentary; a tap on it answers it (it fades away, or after
    // the last snap it closes the game), while the play buttons below stay in reach.
    private static void BuildResultPanel(SceneObject root, Theme theme, GameScreen screen)
    {
        var loop = root.Loop;
        // Placed by a top margin and not by the page's grid, so showing or hiding the card moves
        // none of the rows under it.
        var card = new VerticalStackPanel
        {
            Spacing = 20,
            Width = 960,
            Padding = new Thickness(48),
            Background = new RoundedBrush(() => theme.Raised, Theme.CornerRadius),
            HorizontalAlignment = HorizontalAlignment.Center,
            VerticalAlignment = VerticalAlignment.Top,
            Margin = new Thickness(0, 520, 0, 0),
        };
        // The gap is the title's margin, not the row's spacing: a stack keeps the spacing of a hidden mark.
        var header = new HorizontalStackPanel { Spacing = 0 };
        var square = new Panel { Width = 44, Height = 44, VerticalAlignment = VerticalAlignment.Center };
        var title = theme.Label(null, Theme.TitleStyle);
        title.Margin = new Thickness(ResultMarkGap, 0, 0, 0);
        header.Widgets.Add(square);
        header.Widgets.Add(title);
        card.Widgets.Add(header);
        var text = theme.Label(null, wrap: true);
        card.Widgets.Add(text);
        var hint = theme.Label(screen.GetString("game_result_tap"), Theme.CaptionStyle);
        hint.TextColor = theme.TextSecondary;
        card.Widgets.Add(hint);
        // The handler is on the card as a whole, which therefore needs no button of its own; the
        // hint above tells the player to tap it.
        card.TouchDown += (_, _) => screen.OnResultScreenClick();

        // The screen receives the CanvasGroup, not the card, and reaches the object to switch on
        // through it. It starts inactive because there is no result before the first snap.
        var panel = new SceneObject(loop, GameTemplates.ResultPanelName, card, root).AddComponent<CanvasGroup>();
        panel.SceneObject.SetActive(false);
        screen.ResultScreen = panel;
        screen.ResultTitle = title;
        screen.ResultText = text;
        screen.ResultAnimatedSquare = square;
    }

    /// <summary>The quick-play popup under the parent; its owner sets the two scouting actions.</summary>
    public static SceneObject BuildQuickPlayPopup(FrameLoop loop, SceneObject? parent)
    {
        // Fetched here and not passed in, because the builder is also registered under a signature
        // of only the loop and the parent.
        var theme = Theme.Require();
        var root = new SceneObject(loop, QuickPlayName, new Panel(), parent);
        // The component has to exist before the shell is made, since its Hide method is handed
        // over as one of the shell's arguments.
        var popup = root.AddComponent<QuickPlayPopup>();
        var (scrim, card) = SeasonWidgets.DialogShell(root, theme, atBottom: false, popup.Hide);
        popup.ScrimGroup = scrim;
        popup.CanvasGroup = card;
        popup.RegularTextColor = theme.TextPrimary;
        // Title, teams and pages go under the card's object and not under the root, so they belong
        // to the dialog's card and not to the scrim.
        var content = card.SceneObject;
        popup.TitleAnimation = new SceneObject(loop, "Title", SeasonWidgets.Centred(SeasonWidgets.Text(theme, popup.GetString("quick_play_title"), Theme.TitleStyle)), content);
        _ = new SceneObject(loop, "Teams", Matchup(theme, popup), content);

        // The order gives page 0 for the start, 1 for the offense and 2 for the defense. All three
        // are inactive when this method returns, so one of them must be activated before the popup
        // has a page to show.
        popup.Pages.Add(StartPage(content, theme, popup));
        popup.Pages.Add(StylePage(content, theme, popup, "quick_play_offense_title", "offense_strategies", "Offense", popup.OnOffenseStrategySelected));
        popup.Pages.Add(StylePage(content, theme, popup, "quick_play_defense_title", "defense_strategies", "Defense", popup.OnDefenseStrategySelected));
        return root;
    }

    private static Widget Matchup(Theme theme, QuickPlayPopup popup)
    {
        // Both headers come from TeamHeader, and the popup is given the panels themselves as
        // HomeBackground and VisitorBackground along with the parts inside them.
        var grid = new Grid { ColumnSpacing = 20 };
        grid.ColumnsProportions.Add(new Proportion(ProportionType.Part, 1));
        grid.ColumnsProportions.Add(new Proportion(ProportionType.Part, 1));
        var home = TeamHeader(theme, out var homeLogo, out var homeName, out var homeRatings);
        var visitor = TeamHeader(theme, out var visitorLogo, out var visitorName, out var visitorRatings);
        (popup.HomeBackground, popup.HomeLogo, popup.HomeTeamName, popup.HomeTeamRatings) = (home, homeLogo, homeName, homeRatings);
        (popup.VisitorBackground, popup.VisitorLogo, popup.VisitorTeamName, popup.VisitorTeamRatings) = (visitor, visitorLogo, visitorName, visitorRatings);
        Grid.SetColumn(visitor, 1);
        grid.Widgets.Add(home);
        grid.Widgets.Add(visitor);
        return grid;
    }

    private static Panel TeamHeader(Theme theme, out TeamLogoView logo, out Label name, out Label ratings)
    {
        // The padding of 20 on each side is part of the sum behind MatchupNameWidth: the 44 taken
        // off there covers these 40 and leaves 4 to spare. More padding here, or a wider column
        // gap in Matchup, needs a smaller name width.
        var panel = new Panel { Padding = new Thickness(20), Background = theme.CardBrush() };
        var stack = new VerticalStackPanel { Spacing = 8 };
        logo = new TeamLogoView(theme, 96);
        logo.Widget.HorizontalAlignment = HorizontalAlignment.Center;
        // A fixed width lets the desktop measure a wrapped name at its real height, so the ratings below stay in the card.
        name = SeasonWidgets.Centred(theme.Label(null, Theme.CaptionStyle, wrap: true));
        name.Width = MatchupNameWidth;
        ratings = SeasonWidgets.Centred(theme.Label(null));
        ratings.Font = theme.BodyBoldFont;
        stack.Widgets.Add(logo.Widget);
        stack.Widgets.Add(name);
        stack.Widgets.Add(ratings);
        panel.Widgets.Add(stack);
        return panel;
    }

    private static CanvasGroup StartPage(SceneObject content, Theme theme, QuickPlayPopup popup)
    {
        var stack = new VerticalStackPanel { Spacing = 20 };
        var hint = SeasonWidgets.Text(theme, popup.GetString("quick_play_hint"));
        hint.TextColor = theme.TextSecondary;
        stack.Widgets.Add(hint);

        // The price in the hint comes from the same constant for offense and defense and is filled
        // into the translated text as an argument.
        var offenseText = SeasonWidgets.Text(theme, popup.GetString("game_config_offense_scout_hint", GameScreen.ScoutingPrice), Theme.CaptionStyle);
        offenseText.TextColor = theme.TextSecondary;
        // The lambda reads OnScoutOffense when clicked, because Build assigns it only after this
        // page exists; passing its value now would keep what it held before that. A click while it
        // is null does nothing.
        var offenseButton = SmallButton(theme, popup.GetString("game_config_scout_offense"), () => popup.OnScoutOffense?.Invoke());
        offenseButton.Id = "ScoutOffenseButton";
        var defenseText = SeasonWidgets.Text(theme, popup.GetString("game_config_defense_scout_hint", GameScreen.ScoutingPrice), Theme.CaptionStyle);
        defenseText.TextColor = theme.TextSecondary;
        var defenseButton = SmallButton(theme, popup.GetString("game_config_scout_defense"), () => popup.OnScoutDefense?.Invoke());
        defenseButton.Id = "ScoutDefenseButton";
        (popup.ScoutingOffenseButton, popup.ScoutingOffenseText, popup.ScoutingDefenseButton, popup.ScoutingDefenseText) = (offenseButton, offenseText, defenseButton, defenseText);
        stack.Widgets.Add(ScoutRow(offenseButton, offenseText));
        stack.Widgets.Add(ScoutRow(defenseButton, defenseText));

        // Playing by hand only closes the popup and leaves the live game under it, while the
        // highlighted button hands over to OnAutoGameClick.
        var play = theme.Button(popup.GetString("quick_play_play_myself"), onClick: popup.Hide);
        play.Id = PlayMyselfId;
        var auto = theme.Button(popup.GetString("quick_play_simulate"), Theme.PrimaryStyle, popup.OnAutoGameClick);
        auto.Id = AutoGameId;
        stack.Widgets.Add(SeasonWidgets.TwoButtons(play, auto));
        return Page(content, "StartPage", stack);
    }

    private static Grid ScoutRow(Button button, Label text)
    {
        // The button keeps its own width and the hint takes the rest, so a long translation wraps
        // beside the button and does not push it aside.
        var row = new FillGrid { ColumnSpacing = 20 };
        row.ColumnsProportions.Add(new Proportion(ProportionType.Auto));
        row.ColumnsProportions.Add(new Proportion(ProportionType.Fill));
        text.VerticalAlignment = VerticalAlignment.Center;
        Grid.SetColumn(text, 1);
        row.Widgets.Add(button);
        row.Widgets.Add(text);
        return row;
    }

    // Each style is a quick-play strategy cell: an icon, its title and its hint from the side's arrays.
    private static CanvasGroup StylePage(SceneObject content, Theme theme, QuickPlayPopup popup, string titleKey, string stylesKey, string name, Action<int> pick)
    {
        var loop = content.Loop;
        var stack = new VerticalStackPanel { Spacing = 16 };
        // The page's stack is also its ChildHost, so the question and then the cells, created as
        // children of this page, line up in it in the order they are made.
        var page = new SceneObject(loop, name + "Page", stack, content) { ChildHost = stack };
        _ = new SceneObject(loop, "Question", SeasonWidgets.Text(theme, popup.GetString(titleKey)), page);
        var icons = new[] { "\u25B6", "\u25C6", "\u25B2" };
        // The number of cells follows the translated array, so a further entry there adds a cell
        // with no change here. The three icons repeat when there are more: index 3 uses 3 % 3 = 0,
        // the first one again.
        var count = popup.GetStringArray(stylesKey).Length;
        for (var index = 0; index < count; index++)
        {
            // A for loop has a single variable that all its lambdas would share. Without this
            // copy, each click would pass the final value, 3 for three styles, and not the cell's
            // own index.
            var chosen = index;
            var icon = theme.Label(null, Theme.TitleStyle);
            icon.TextColor = theme.Accent;
            icon.VerticalAlignment = VerticalAlignment.Center;
            var title = theme.Label(null);
            title.Font = theme.BodyBoldFont;
            var hint = theme.Label(null, Theme.CaptionStyle, wrap: true);
            hint.TextColor = theme.TextSecondary;
            var lines = new VerticalStackPanel { Spacing = 4 };
            lines.Widgets.Add(title);
            lines.Widgets.Add(hint);
            var row = new FillGrid { ColumnSpacing = 24 };
            row.ColumnsProportions.Add(new Proportion(ProportionType.Auto));
            row.ColumnsProportions.Add(new Proportion(ProportionType.Fill));
            Grid.SetColumn(lines, 1);
            row.Widgets.Add(icon);
            row.Widgets.Add(lines);
            // The Id joins side and index, as in OffenseStyle0 or DefenseStyle2, and is used again
            // as the scene object's name. The side's name must stay exactly Offense for the
            // offense page, because the cell's IsOffense flag is found by comparing with it.
            var button = new Button(Myra.Graphics2D.UI.Styles.Stylesheet.DefaultStyleName)
            {
                Id = name + "Style" + index.ToString(System.Globalization.CultureInfo.InvariantCulture),
                Content = row,
                HorizontalAlignment = HorizontalAlignment.Stretch,
                MouseCursor = MouseCursorType.Hand,
            };
            button.Click += (_, _) => pick(chosen);
            var cellObject = new SceneObject(loop, button.Id, button, page);
            var cell = cellObject.AddComponent<QuickPlayStrategyCell>();
            (cell.Icon, cell.Title, cell.Hint, cell.TextArrayIndex, cell.IsOffense, cell.IconSprite) = (icon, title, hint, index, name == "Offense", icons[index % icons.Length]);
            // Drawn last, once the cell has its labels, its index, its side and its icon; the
            // labels were created without text.
            cell.Draw();
        }

        // The page is switched off only after its cells are complete, and the group is what the
        // popup keeps in Pages.
        var group = page.AddComponent<CanvasGroup>();
        page.SetActive(false);
        return group;
    }

    private static CanvasGroup Page(SceneObject content, string name, Widget widget)
    {
        // Wraps a finished widget as an inactive page. StylePage does the same steps itself,
        // because its cells are scene objects that need the page as their parent before it is
        // complete.
        var page = new SceneObject(content.Loop, name, widget, content).AddComponent<CanvasGroup>();
        page.SceneObject.SetActive(false);
        return page;
    }
}
