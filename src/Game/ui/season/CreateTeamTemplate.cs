/*
 * Builds the widget tree of the franchise creation page and hands the controls the page needs back
 * to it. Factory binds Build to the screen's key; Build adds the main column, the city details,
 * the instructions and the configuration sheet under the screen's root object, then instantiates
 * the logo picker. The class keeps no mutable state: the CreateTeamScreen passed to each builder
 * supplies texts and handlers and receives the results in its properties. Widgets join the tree by
 * being wrapped in a SceneObject under a parent object, so the order of construction is the order
 * of the rows. Small helpers at the end make the repeated fields, rows and choosers.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Dialogs;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Utils;
using Assets.Scripts.UI.Views;
using Microsoft.Xna.Framework;
using Myra.Graphics2D;
using Myra.Graphics2D.Brushes;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The franchise creation's widgets: the header, the list of city cards and the bottom bar; the city's details
/// panel with the franchise form over the list; the instructions; the configuration sheet with its two choosers;
/// and the logo picker.
/// </summary>
internal static class CreateTeamTemplate
{
    /// <summary>
    /// These four name scene objects, not widgets; each is the name of one layer or list in the
    /// tree.
    /// </summary>
    public const string CitiesName = "Cities";
    public const string DetailsName = "CityDetails";
    public const string InstructionsName = "Instructions";
    public const string SheetName = "ConfigureGameSheet";

    /// <summary>
    /// Widget ids. Several also name the scene object that wraps the widget, as OptionsId and
    /// CoachNameInputId do, so changing one can change both the id and the object's name.
    /// </summary>
    public const string TeamNameInputId = "CreateTeamName";
    public const string CoachNameInputId = "CreateTeamCoach";
    public const string CityNameInputId = "CreateTeamCity";
    public const string PickLogoId = "CreateTeamPickLogo";
    public const string ConferenceId = "CreateTeamConference";
    public const string ColorId = "CreateTeamColor";
    public const string ValidateId = "CreateTeamValidate";
    public const string DetailsBackId = "CreateTeamDetailsBack";
    public const string DetailsOptionsId = "CreateTeamDetailsOptions";
    public const string OptionsId = "CreateTeamOptions";
    public const string FranchisePlayerId = "CreateTeamFranchisePlayer";
    public const string HelpId = "CreateTeamHelp";
    public const string InstructionsId = "CreateTeamInstructions";

    public const string DifficultyId = "ConfigureDifficulty";
    public const string ModeId = "ConfigureMode";
    public const string SheetValidateId = "ConfigureValidate";
    /// <summary>
    /// The entry's zero-based index is appended to these prefixes, so the third difficulty's button
    /// has the id Difficulty_2.
    /// </summary>
    public const string DifficultyChoicePrefix = "Difficulty_";
    public const string ModeChoicePrefix = "Mode_";

    public const string RandomRostersId = "ConfigureRandomRosters";
    public const string InjuriesId = "ConfigureInjuries";
    public const string GodModeId = "ConfigureGodMode";
    public const string OwnerId = "ConfigureOwner";
    public const string DefaultAvatarsId = "ConfigureDefaultAvatars";
    public const string DraftLotteryId = "ConfigureDraftLottery";

    /// <summary>The conferences' names by conference number, as the standings head them.</summary>
    public const string ConferencesKey = "conferences";

    private const int HeaderHeight = 280;
    private const int DetailsHeaderHeight = 360;
    private const int DetailsLogoSize = 210;
    private const int SidePadding = 48;
    /// <summary>
    /// Added to the top margin of each form row after the first, once the whole form is built.
    /// </summary>
    private const int FormSpacing = 34;
    private const int BarButtonHeight = 140;
    /// <summary>
    /// An upper limit rather than a fixed height: a shorter list of options keeps its own height.
    /// </summary>
    private const int SheetListHeight = 1180;
    internal const float DetailsBandShade = 0.75f;

    // A deep blue until a city lends the header its colour.
    private const string HeaderStartColor = "#2A4E8A";

    /// <summary>
    /// Evaluated once, when the type is initialised, so each reader of the property gets the same
    /// factory object.
    /// </summary>
    public static TemplateFactory Factory { get; } = ScreenTemplate.Of<CreateTeamScreen>(CreateTeamScreen.ScreenKey, Build);

    /// <summary>
    /// Returns null because the layers attach themselves to the root, which leaves no single widget
    /// to hand back. The page comes first and the layers that cover it afterwards; siblings in a
    /// Myra container are drawn in the order they are added, so keep this order.
    /// </summary>
    private static Widget? Build(Theme theme, CreateTeamScreen screen)
    {
        var root = screen.SceneObject;
        BuildMain(root, theme, screen);
        BuildDetails(root, theme, screen);
        BuildInstructions(root, theme, screen);
        // Assigned after the two options buttons have been built. That works because their click
        // handlers read this property when clicked, not when they are created.
        screen.ConfigureGameSheet = BuildSheet(root, theme, screen);
        screen.TeamLogoPicker = root.Loop.Templates.Instantiate<TeamLogoPicker>(TeamLogoPickerTemplates.PickerKey, root);
        return null;
    }

    // The header band, a line of guidance, the cards and the bar: one column that fills the canvas.
    private static void BuildMain(SceneObject root, Theme theme, CreateTeamScreen screen)
    {
        var loop = root.Loop;
        var grid = new Grid();
        // Rows 0 to 3 hold the header, the guidance, the cards and the bar. Only the third is
        // Fill, so the cards take the height the others leave and scroll inside it, while the bar
        // keeps its place at the bottom.
        grid.RowsProportions.Add(new Proportion(ProportionType.Auto));
        grid.RowsProportions.Add(new Proportion(ProportionType.Auto));
        grid.RowsProportions.Add(new Proportion(ProportionType.Fill));
        grid.RowsProportions.Add(new Proportion(ProportionType.Auto));
        var main = new SceneObject(loop, "Main", grid, root);

        var header = TeamHeaderVaved.Build(main, theme, HeaderHeight);
        header.SetColor(HeaderStartColor);
        // The title label is optional in the header; without one the page simply goes without this
        // text.
        if (header.TeamName is { } title)
        {
            theme.SetText(title, screen.GetString("create_team_title"));
            title.TextColor = theme.TextPrimary;
        }

        screen.TeamHeaderVaved = header;

        var lead = SeasonWidgets.Text(theme, screen.GetString("create_team_pick_city"));
        lead.TextColor = theme.TextSecondary;
        var help = SeasonWidgets.LinkButton(theme, HelpId, screen.GetString("create_team_help"), screen.OnPlayAsCoachClick);
        // The right padding is 48 - 20 = 28, so the help link may sit nearer the edge than the
        // cards below. The Fill column gives the guidance the width that the link's Auto column
        // leaves.
        var leadRow = new FillGrid { ColumnSpacing = 20, Padding = new Thickness(SidePadding, 30, SidePadding - 20, 18) };
        leadRow.ColumnsProportions.Add(new Proportion(ProportionType.Fill));
        leadRow.ColumnsProportions.Add(new Proportion(ProportionType.Auto));
        lead.VerticalAlignment = VerticalAlignment.Center;
        Grid.SetColumn(help, 1);
        leadRow.Widgets.Add(lead);
        leadRow.Widgets.Add(help);
        Grid.SetRow(leadRow, 1);
        _ = new SceneObject(loop, "Lead", leadRow, main);

        var cards = new VerticalStackPanel { Spacing = 22, Padding = new Thickness(SidePadding, 0, SidePadding, 30) };
        var scroll = new ScrollViewer { Content = cards, ShowHorizontalScrollBar = false };
        Grid.SetRow(scroll, 2);
        // No card is created here. The object's widget is the scroll viewer, but ChildHost points
        // at the stack, so cards added under this object line up inside the scrolling area instead
        // of replacing its content.
        screen.CitiesScrollViewContent = new SceneObject(loop, CitiesName, scroll, main) { ChildHost = cards };

        // The sheet does not exist yet at this point. Reading it through the screen inside the
        // lambda defers the lookup to the click, and the null check turns a click without a sheet
        // into no action.
        var options = theme.Button(screen.GetString("create_team_options"), onClick: () => screen.ConfigureGameSheet?.Show());
        options.Id = OptionsId;
        var franchisePlayer = theme.Button(screen.GetString("create_team_franchise_player"), onClick: () => screen.OnForceMyPlayerModeClick(true));
        franchisePlayer.Id = FranchisePlayerId;
        foreach (var button in new[] { options, franchisePlayer })
        {
            button.Height = BarButtonHeight;
        }

        var bar = new Grid { ColumnSpacing = 30, Padding = new Thickness(SidePadding, 26, SidePadding, 44), Background = new SolidBrush(theme.Card) };
        // Equal Part weights split what the paddings and the column spacing leave. On a bar 1080
        // wide that is 1080 - 48 - 48 - 30 = 954, so 477 for each button, which then stretches to
        // fill its column.
        bar.ColumnsProportions.Add(new Proportion(ProportionType.Part, 1));
        bar.ColumnsProportions.Add(new Proportion(ProportionType.Part, 1));
        Grid.SetRow(bar, 3);
        var barObject = new SceneObject(loop, "Bar", bar, main);
        options.HorizontalAlignment = HorizontalAlignment.Stretch;
        franchisePlayer.HorizontalAlignment = HorizontalAlignment.Stretch;
        Grid.SetColumn(franchisePlayer, 1);
        _ = new SceneObject(loop, OptionsId, options, barObject);
        // The screen keeps this button's object but not the options button's, so this is the one
        // it can reach later through a property.
        screen.SwitchFranchisePlayerButton = new SceneObject(loop, FranchisePlayerId, franchisePlayer, barObject);
    }

    // Over the list: the chosen city's band with its logo and the name the franchise will carry, then the form.
    private static void BuildDetails(SceneObject root, Theme theme, CreateTeamScreen screen)
    {
        var loop = root.Loop;
        var panel = new Panel { Background = new SolidBrush(theme.Background) };
        var details = new SceneObject(loop, DetailsName, panel, root);
        // The screen receives the panel through its CanvasGroup component, not as a bare scene
        // object.
        screen.CityDetailsLayout = details.AddComponent<CanvasGroup>();

        // Held to the page's width: a long typed name scrolls inside its box and wraps in the band instead of
        // widening the form past the window.
        var column = new VerticalStackPanel();
        var fit = new FitWidthPanel();
        fit.Widgets.Add(column);
        var scroll = new ScrollViewer { Content = fit, ShowHorizontalScrollBar = false };
        // The viewer holds the fitting panel, which holds the column. ChildHost skips both
        // wrappers, so the band and the form are stacked in the column and scroll together.
        var content = new SceneObject(loop, "Content", scroll, details) { ChildHost = column };
        // Has to precede the form: the column stacks its children in the order they are added, and
        // the band belongs on top.
        BuildDetailsBand(content, theme, screen);

        // The rows keep their distance as a top margin, not the stack's spacing: the stack spaces a hidden row too
        // (the coach's in the franchise-player mode), which left a double gap where it was.
        var form = new VerticalStackPanel { Padding = new Thickness(SidePadding, 44, SidePadding, 80) };
        var formObject = new SceneObject(loop, "Form", form, content);

        // Input attaches the change handler and Guard then takes the box. The control Guard
        // returns is both stored on the screen and placed in the field, so the screen reads the
        // very box the player types in.
        var cityInput = NameFieldGuard.Guard(Input(CityNameInputId, screen.GetString("create_team_city_hint"), screen.OnTeamCityChange), loop);
        screen.CityNameInput = cityInput;
        screen.CityNameField = Field(formObject, theme, "CityNameField", screen.GetString("create_team_city_label"), cityInput);

        var teamInput = NameFieldGuard.Guard(Input(TeamNameInputId, screen.GetString("create_team_name_hint"), screen.OnTeamNameChanged), loop);
        screen.TeamNameInput = teamInput;
        // The field object is dropped here, so the screen can read the team's name but holds no
        // property for hiding its row, as it does for the city and the coach.
        _ = Field(formObject, theme, "TeamNameField", screen.GetString("create_team_name_label"), teamInput);

        // Built by hand instead of through Field, because the screen also needs the caption's
        // scene object and Field does not return it. The spacing of 14 repeats the one in Field so
        // that the rows look alike.
        var coachField = new VerticalStackPanel { Spacing = 14 };
        var coachObject = new SceneObject(loop, "CoachNameField", coachField, formObject);
        screen.CoachNameField = coachObject;
        screen.CoachNameLabel = new SceneObject(loop, "CoachNameLabel", Caption(theme, screen.GetString("create_team_coach_label")), coachObject);
        // A null callback means no handler is attached: typing a coach's name notifies nobody, and
        // the text is there to be read from the box when needed.
        var coachInput = NameFieldGuard.Guard(Input(CoachNameInputId, screen.GetString("create_team_coach_hint"), null), loop);
        screen.CoachNameInput = coachInput;
        _ = new SceneObject(loop, CoachNameInputId, coachInput, coachObject);

        BuildCustomFields(formObject, theme, screen);

        var options = theme.Button(screen.GetString("create_team_options"), onClick: () => screen.ConfigureGameSheet?.Show());
        options.Id = DetailsOptionsId;
        var validate = theme.Button(screen.GetString("create_team_validate"), Theme.PrimaryStyle, screen.OnValidateClick);
        validate.Id = ValidateId;
        var buttons = SeasonWidgets.TwoButtons(options, validate);
        _ = new SceneObject(loop, "Buttons", buttons, formObject);
        // Runs after the last row has been added, since a row added later would get no gap. The
        // first row is skipped because the form's top padding already separates it from the band.
        // The gap is added to the margin a row already has: a top margin of 10 would become 44.
        foreach (var row in form.Widgets.Skip(1))
        {
            row.Margin = new Thickness(row.Margin.Left, row.Margin.Top + FormSpacing, row.Margin.Right, row.Margin.Bottom);
        }

        // The panel starts hidden, and nothing in this class shows it again; that is left to the
        // holder of its CanvasGroup.
        details.SetActive(false);
    }

    private static void BuildDetailsBand(SceneObject content, Theme theme, CreateTeamScreen screen)
    {
        var loop = content.Loop;
        // The brush is given a function instead of a colour, so it can ask the screen for the
        // current band colour and need not be replaced when another city is chosen.
        var band = new Panel
        {
            Height = DetailsHeaderHeight,
            Background = new RoundedBrush(() => screen.CityDetailsBandColor, 0),
        };
        var bandObject = new SceneObject(loop, "CityDetailsHeader", band, content);

        var back = theme.Button("\u2039", Theme.ListStyle, screen.OnBackClick);
        back.Id = DetailsBackId;
        back.HorizontalAlignment = HorizontalAlignment.Left;
        back.VerticalAlignment = VerticalAlignment.Top;
        back.Margin = new Thickness(20, 20, 0, 0);
        // The larger glyph and the screen's reference to it depend on the button's content being a
        // Label. With other content the button still works, but CityDetailsBackArrow is not
        // assigned here.
        if (back.Content is Label arrow)
        {
            arrow.Font = theme.Fonts.Bold.GetFont(Theme.TitleSize * 1.4f);
            theme.SetText(arrow, "\u2039");
            screen.CityDetailsBackArrow = arrow;
        }

        var logo = new Image
        {
            Width = DetailsLogoSize,
            Height = DetailsLogoSize,
            ResizeMode = ImageResizeMode.KeepAspectRatio,
            HorizontalAlignment = HorizontalAlignment.Center,
        };
        // Starts without text. Wrapping lets a long franchise name run onto further lines inside
        // the band.
        var name = SeasonWidgets.Centred(theme.Label(null, Theme.TitleStyle, wrap: true));
        name.TextColor = theme.TextPrimary;
        var stack = new VerticalStackPanel { Spacing = 20, VerticalAlignment = VerticalAlignment.Center, Padding = new Thickness(SidePadding, 30, SidePadding, 20) };
        var stackObject = new SceneObject(loop, "Identity", stack, bandObject);
        screen.CityDetailsLogoObject = new SceneObject(loop, "CityDetailsLogo", logo, stackObject);
        _ = new SceneObject(loop, "CityDetailsName", name, stackObject);
        // Children of a Panel overlap. The identity stack is as wide as the band, so the back
        // button is added after it to stay on top and remain clickable.
        _ = new SceneObject(loop, DetailsBackId, back, bandObject);
        screen.CityDetailsLogo = logo;
        screen.CityDetailsName = name;
        // Kept last: by now the arrow, the logo and the name are stored on the screen, so the
        // first painting of the header can reach them.
        screen.PaintDetailsHeader();
    }

    // Only a typed city chooses its logo, conference and colour; the screen shows these fields for it alone.
    private static void BuildCustomFields(SceneObject form, Theme theme, CreateTeamScreen screen)
    {
        var loop = form.Loop;
        var pickLogo = theme.Button(screen.GetString("create_team_pick_logo"), onClick: screen.OnSelectLogoClick);
        pickLogo.Id = PickLogoId;
        pickLogo.HorizontalAlignment = HorizontalAlignment.Stretch;
        var logoField = Field(form, theme, "CustomTeamLogoHelp", screen.GetString("create_team_logo_label"), pickLogo);
        // Added after Field has placed the caption and the button, so the hint becomes the third
        // line of the same field and is shown or hidden with it.
        var hint = SeasonWidgets.Text(theme, screen.GetString("create_team_logo_help"), Theme.CaptionStyle);
        _ = new SceneObject(loop, "Hint", hint, logoField);
        screen.CustomTeamLogoHelp = logoField;

        // The spinner is not itself a widget. Its Button goes into the field, while the spinner is
        // stored on the screen, which reads and sets the choice through it.
        var conference = new OptionSpinner(theme, screen, ConferenceId, screen.GetString("create_team_conference_label"), screen.GetString("create_team_choose"));
        // The standings' own names, in their order: the conference chosen is the one the club is listed in.
        conference.AddOptions(screen.GetStringArray(ConferencesKey));
        // Selects the first conference, so a choice exists even if the player never opens the
        // list. It follows AddOptions because the value is an index into those options.
        conference.Value = 0;
        screen.CustomConferenceSpinner = conference;
        screen.CustomConference = Field(form, theme, "CustomConference", screen.GetString("create_team_conference_label"), conference.Button);

        var color = new OptionSpinner(theme, screen, ColorId, screen.GetString("create_team_color_label"), screen.GetString("create_team_choose"));
        // Subscribed before the spinner is stored on the screen, so no change made through that
        // property can come before the handler. Unlike the conference's, this spinner gets neither
        // options nor a starting value here.
        color.Changed += screen.OnColorSelected;
        screen.CustomColorSpinner = color;
        screen.CustomColorLabel = color.Label;
        screen.CustomColor = Field(form, theme, "CustomColor", screen.GetString("create_team_color_label"), color.Button);
    }

    /// <summary>
    /// Lays a centred card over the whole page and leaves it hidden. The card's texts go straight
    /// into its Widgets without scene objects, as nothing needs to find them later; only the layer
    /// around them has a name and a CanvasGroup for the screen.
    /// </summary>
    private static void BuildInstructions(SceneObject root, Theme theme, CreateTeamScreen screen)
    {
        var loop = root.Loop;
        var card = new VerticalStackPanel
        {
            Spacing = 30,
            Width = SeasonWidgets.DialogWidth,
            Padding = new Thickness(SeasonWidgets.DialogPadding),
            Background = theme.CardBrush(),
            HorizontalAlignment = HorizontalAlignment.Center,
            VerticalAlignment = VerticalAlignment.Center,
        };
        card.Widgets.Add(SeasonWidgets.Text(theme, screen.GetString("create_team_instructions_title"), Theme.TitleStyle));
        var text = SeasonWidgets.Text(theme, screen.GetString("create_team_instructions_text"));
        text.TextColor = theme.TextSecondary;
        card.Widgets.Add(text);
        var dismiss = SeasonWidgets.Centred(theme.Label(screen.GetString("create_team_instructions_dismiss"), Theme.CaptionStyle));
        card.Widgets.Add(dismiss);

        // The one click handler belongs to the layer, not to the dismiss line, which is a plain
        // label that only tells the player what to do.
        var layer = CellWidgets.ScrimTap(theme, InstructionsId, card, screen.OnInstructionsScreenClick);
        var instructions = new SceneObject(loop, InstructionsName, layer, root);
        screen.InstructionsCanvas = instructions.AddComponent<CanvasGroup>();
        instructions.SetActive(false);
    }

    /// <summary>
    /// Creates the sheet's component first, because the rows and buttons below bind to its methods,
    /// then fills its properties and refreshes it. The caller stores the returned sheet on the
    /// screen.
    /// </summary>
    private static ConfigureGameSheet BuildSheet(SceneObject root, Theme theme, CreateTeamScreen screen)
    {
        var loop = root.Loop;
        var sheetObject = new SceneObject(loop, SheetName, new Panel(), root);
        var sheet = sheetObject.AddComponent<ConfigureGameSheet>();
        sheet.ParentScreen = screen;
        // The shell returns two groups. The title, the options and the validate button are all
        // added under the card's object, in that order from top to bottom.
        var (scrim, card) = SeasonWidgets.DialogShell(sheetObject, theme, atBottom: true, () => sheet.Hide(true));
        sheet.ScrimGroup = scrim;
        sheet.CanvasGroup = card;
        sheet.TitleAnimation = new SceneObject(loop, "Title", SeasonWidgets.Text(theme, screen.GetString("configure_title"), Theme.TitleStyle), card.SceneObject);

        var rows = new VerticalStackPanel { Spacing = 8 };
        // MaxHeight lets the sheet shrink around a short list and scroll only past the limit. The
        // title and the validate button stay outside the viewer, so they remain visible while the
        // options scroll.
        var list = new SceneObject(loop, "Options", new ScrollViewer { MaxHeight = SheetListHeight, Content = rows, ShowHorizontalScrollBar = false }, card.SceneObject) { ChildHost = rows };
        // ChoiceRow returns the label for the current value, which is blank until the sheet writes
        // to it.
        sheet.DifficultyLabel = ChoiceRow(list, theme, DifficultyId, screen.GetString("configure_difficulty"), sheet.OnSelectDifficultyClick);
        sheet.GameModeLabel = ChoiceRow(list, theme, ModeId, screen.GetString("configure_mode"), sheet.OnSelectGameModeClick);
        sheet.UseRandomRostersToggle = CellWidgets.Toggle(list, theme, RandomRostersId, screen.GetString("configure_random_rosters"), isOn: false);
        // The only toggle whose start comes from the game settings, read once while the sheet is
        // built. Default avatars and the draft lottery start on, the remaining three off.
        sheet.InjuriesToggle = CellWidgets.Toggle(list, theme, InjuriesId, screen.GetString("configure_injuries"), screen.GetGameSettings().HasEnabledInjuries);
        sheet.GodModeToggle = CellWidgets.Toggle(list, theme, GodModeId, screen.GetString("configure_god_mode"), isOn: false);
        sheet.OwnerToggle = CellWidgets.Toggle(list, theme, OwnerId, screen.GetString("configure_owner"), isOn: false);
        sheet.DefaultAvatarsToggle = CellWidgets.Toggle(list, theme, DefaultAvatarsId, screen.GetString("configure_default_avatars"), isOn: true);
        sheet.DraftLotteryToggle = CellWidgets.Toggle(list, theme, DraftLotteryId, screen.GetString("configure_draft_lottery"), isOn: true);

        var validate = theme.Button(screen.GetString("configure_validate"), Theme.PrimaryStyle, sheet.OnValidateClick);
        validate.Id = SheetValidateId;
        validate.HorizontalAlignment = HorizontalAlignment.Stretch;
        _ = new SceneObject(loop, SheetValidateId, validate, card.SceneObject);

        // The choosers hang from the root, not from the sheet's card, and are created after the
        // sheet so that they can cover it. The number passed to the callback is the entry's
        // position in the string array, so the order of that array decides what a button selects.
        sheet.SelectDifficultyDialog = Chooser(root, theme, "SelectDifficulty", screen.GetString("configure_difficulty"),
            screen.GetStringArray(ConfigureGameSheet.DifficultiesKey), DifficultyChoicePrefix, sheet.ChangeDifficulty);
        sheet.SelectGameModeDialog = Chooser(root, theme, "SelectGameMode", screen.GetString("configure_mode"),
            screen.GetStringArray(ConfigureGameSheet.ModesKey), ModeChoicePrefix, sheet.ChangeGameMode);
        // Comes last because the labels, toggles and choosers must all be assigned before the
        // sheet refreshes itself.
        sheet.UpdateUi();
        return sheet;
    }

    /// <summary>A row with the option's name on the left and its current value on the right; returns the value's label.</summary>
    private static Label ChoiceRow(SceneObject list, Theme theme, string id, string caption, Action onClick)
    {
        var name = theme.Label(caption);
        name.VerticalAlignment = VerticalAlignment.Center;
        var value = theme.Label(null);
        value.Font = theme.BodyBoldFont;
        value.TextColor = theme.Accent;
        value.VerticalAlignment = VerticalAlignment.Center;
        var row = new Grid { ColumnSpacing = 24 };
        // The Fill column pushes the value to the right edge, and the Auto column gives it just
        // the width its text needs.
        row.ColumnsProportions.Add(new Proportion(ProportionType.Fill));
        row.ColumnsProportions.Add(new Proportion(ProportionType.Auto));
        Grid.SetColumn(value, 1);
        row.Widgets.Add(name);
        row.Widgets.Add(value);
        // The whole grid is the button's content, so a tap on the caption, the value or the space
        // between them counts as the same click.
        var button = new Button(Theme.ListStyle)
        {
            Id = id,
            Content = row,
            HorizontalAlignment = HorizontalAlignment.Stretch,
            Padding = new Thickness(24, 30),
            MouseCursor = MouseCursorType.Hand,
        };
        button.Click += (_, _) => onClick();
        _ = new SceneObject(list.Loop, id, button, list);
        return value;
    }

    /// <summary>A nested sheet with one button per entry; a button passes its index.</summary>
    private static GameBottomSheet Chooser(SceneObject root, Theme theme, string name, string title, string[] entries, string idPrefix, Action<int> choose)
    {
        var loop = root.Loop;
        var chooserObject = new SceneObject(loop, name, new Panel(), root);
        var chooser = chooserObject.AddComponent<GameBottomSheet>();
        // The lambda captures the chooser, so a tap on the scrim closes this chooser alone and
        // leaves the sheet beneath it open.
        var (scrim, card) = SeasonWidgets.DialogShell(chooserObject, theme, atBottom: true, () => chooser.Hide(true));
        chooser.ScrimGroup = scrim;
        chooser.CanvasGroup = card;
        chooser.TitleAnimation = new SceneObject(loop, "Title", SeasonWidgets.Text(theme, title, Theme.TitleStyle), card.SceneObject);
        // An empty array produces a sheet with a title and no buttons.
        for (var index = 0; index < entries.Length; index++)
        {
            // A for loop has one variable shared by all closures, so each pass needs its own copy.
            // Without it, with three entries, each button would pass 3, the value that ended the
            // loop.
            var value = index;
            // The click does nothing beyond calling the callback, so closing the chooser is up to
            // that callback.
            var button = theme.Button(entries[index], onClick: () => choose(value));
            button.Id = idPrefix + index.ToString(System.Globalization.CultureInfo.InvariantCulture);
            button.HorizontalAlignment = HorizontalAlignment.Stretch;
            _ = new SceneObject(loop, button.Id, button, card.SceneObject);
        }

        return chooser;
    }

    /// <summary>
    /// Returns a box that is not yet in the tree. The callback takes no arguments and so has to
    /// read the text from the screen's own reference to the box, which the caller must therefore
    /// assign before any text changes.
    /// </summary>
    private static TextBox Input(string id, string hint, Action? onChanged)
    {
        var input = new TextBox
        {
            Id = id,
            HintText = hint,
            HorizontalAlignment = HorizontalAlignment.Stretch,
        };
        if (onChanged is not null)
        {
            input.TextChanged += (_, _) => onChanged();
        }

        return input;
    }

    /// <summary>
    /// Stacks a caption over a control and returns the object around both, so hiding it removes the
    /// pair. The inner names are the same in each field; tell fields apart by the name passed in or
    /// by the control's id.
    /// </summary>
    private static SceneObject Field(SceneObject form, Theme theme, string name, string caption, Widget control)
    {
        var loop = form.Loop;
        var field = new SceneObject(loop, name, new VerticalStackPanel { Spacing = 14 }, form);
        _ = new SceneObject(loop, "Caption", Caption(theme, caption), field);
        _ = new SceneObject(loop, "Control", control, field);
        return field;
    }

    private static Label Caption(Theme theme, string text)
    {
        // Invariant casing gives the same capitals under any device culture; Turkish rules, for
        // instance, would turn i into a dotted capital. The text must not be null.
        var label = theme.Label(text.ToUpperInvariant(), Theme.CaptionStyle);
        // Replaces the font that the caption style has set, so it has to follow the label's
        // creation.
        label.Font = theme.Fonts.Bold.GetFont(Theme.CaptionSize);
        return label;
    }
}
