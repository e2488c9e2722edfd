/*
 * Registers the three draft scouting screens and builds their widgets. Each builder gets a toolbar
 * and a scrolling column from Page, fills the column, and stores in the screen's properties the
 * widgets that its UpdateUi writes to later. Text that depends on the staff is left to UpdateUi;
 * the builders set only fixed captions. The details screen also gets two sheets, for training and
 * for editing, which hang under the screen's root rather than in the column.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Components;
using Assets.Scripts.UI.Dialogs;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Views;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>The draft scouting screens' widgets: the staff overview, the hiring list and a holder's card with its training and edit sheets.</summary>
internal static class ScoutingTemplates
{
    public static void Register(TemplateRegistry registry)
    {
        Register<DraftScoutsScreen>(registry, DraftScoutsScreen.ScreenKey, BuildOverview);
        Register<DraftAvailableScoutsScreen>(registry, DraftAvailableScoutsScreen.ScreenKey, BuildAvailable);
        Register<DraftScoutDetailsScreen>(registry, DraftScoutDetailsScreen.ScreenKey, BuildDetails);
    }

    // The stack looks a key up with "Screen" appended when it lacks it.
    private static void Register<TScreen>(TemplateRegistry registry, string key, Func<Theme, TScreen, Widget?> build)
        where TScreen : AbstractScreen, new()
    {
        // The completed key goes to both the registry and the template, so the two cannot differ.
        var complete = ScreenManager.CompleteKey(key);
        registry.Register(complete, ScreenTemplate.Of<TScreen>(complete, build));
    }

    private static Widget? BuildOverview(Theme theme, DraftScoutsScreen screen)
    {
        var (page, body, title) = Page(theme, screen, screen.OnBackClick);
        theme.SetText(title, screen.GetString("draft_scouts_title"));
        screen.TeamHeader = TeamHeaderVaved.Build(new SceneObject(page.Loop, "Header", new VerticalStackPanel(), body), theme, 200);
        for (var job = 0; job < DraftScoutsScreen.JobTitleKeys.Length; job++)
        {
            // A for loop has one variable shared by all its passes, so the click actions need this
            // copy; without it each of them would see the final value, 3 for three jobs, which is
            // no job's index.
            var index = job;
            var cell = DraftScoutCell.Build(body, theme, "Job" + job.ToString(System.Globalization.CultureInfo.InvariantCulture));
            // The see button is kept so that UpdateUi can hide it for an empty job; the hire
            // button needs no later access.
            var see = Button(cell.Actions!, theme, "ScoutSee" + job.ToString(System.Globalization.CultureInfo.InvariantCulture), screen.GetString("draft_scouts_see"), () => screen.OnSeeClick(index));
            _ = Button(cell.Actions!, theme, "ScoutHire" + job.ToString(System.Globalization.CultureInfo.InvariantCulture), screen.GetString("draft_scouts_hire"), () => screen.OnHireClick(index), Theme.PrimaryStyle);
            // Both lists grow in the same pass, which keeps the cell and the button of a job at
            // the same index.
            screen.JobCells.Add(cell);
            screen.SeeButtons.Add(see);
        }

        screen.HelpButton = CellWidgets.Wide(body, theme, "ScoutsHelpButton", screen.GetString("draft_scouts_help"), screen.OnHelpClick, padding: Theme.ButtonPadding);
        return null;
    }

    private static Widget? BuildAvailable(Theme theme, DraftAvailableScoutsScreen screen)
    {
        var (page, body, title) = Page(theme, screen, screen.OnBackClick);
        // Left without text here, because the title names the job and that is known only on
        // navigation.
        screen.TitleLabel = title;
        screen.PointsLabel = theme.Label(null, wrap: true);
        screen.PointsLabel.TextColor = theme.TextSecondary;
        _ = new SceneObject(page.Loop, "Points", screen.PointsLabel, body);
        // The cards get a host of their own: a redraw destroys all of its children, and the points
        // line must not be among them.
        screen.Content = new SceneObject(page.Loop, "Scouts", new VerticalStackPanel { Spacing = 24 }, body);
        return null;
    }

    private static Widget? BuildDetails(Theme theme, DraftScoutDetailsScreen screen)
    {
        var (page, body, title) = Page(theme, screen, screen.OnBackClick);
        theme.SetText(title, screen.GetString("draft_scouts_title"));
        screen.Card = DraftScoutCell.Build(body, theme, "Card");
        screen.TitlesLabel = theme.Label(null, wrap: true);
        screen.TitlesLabel.TextColor = theme.Accent;
        // Added to the card after Build has made its lines and its actions, so the titles, and
        // then the progress, come below them.
        _ = new SceneObject(page.Loop, "Titles", screen.TitlesLabel, screen.Card.SceneObject);
        screen.ProgressLabel = theme.Label(null, Theme.CaptionStyle, wrap: true);
        screen.ProgressLabel.TextColor = theme.TextSecondary;
        _ = new SceneObject(page.Loop, "Progress", screen.ProgressLabel, screen.Card.SceneObject);
        var actions = new SceneObject(page.Loop, "ScoutActions", new VerticalStackPanel { Spacing = 18 }, body);
        // The two zeros only satisfy the caption's format; UpdateUi writes the price and the
        // coach's points once it has a price.
        screen.TrainButton = CellWidgets.Wide(actions, theme, "ScoutTrainButton", screen.GetString("draft_scout_train", 0, 0), screen.OnTrainClick, Theme.PrimaryStyle);
        _ = CellWidgets.Wide(actions, theme, "ScoutEditButton", screen.GetString("draft_scout_edit"), screen.OnEditClick);
        _ = CellWidgets.Wide(actions, theme, "ScoutSwapButton", screen.GetString("draft_scout_swap"), screen.OnSwapClick);
        _ = CellWidgets.Wide(actions, theme, "ScoutFireButton", screen.GetString("draft_scout_fire"), screen.OnFireClick);

        var root = screen.SceneObject;
        // Built under the screen's root and not in the column, so the sheet does not scroll with
        // the page.
        var training = RosterDialogTemplates.BuildPlayerTraining(root.Loop, root).GetComponent<PlayerTrainingDialog>()!;
        if (training.TrainButton is { } train)
        {
            // Links the sheet's own button to the step that pays. The page's train button only
            // opens the sheet.
            training.ActOncePerShowing(train, screen.OnValidateTrainingClick);
        }

        screen.TrainingSheet = training;
        BuildEditSheet(root, theme, screen);
        return null;
    }

    private static void BuildEditSheet(SceneObject root, Theme theme, DraftScoutDetailsScreen screen)
    {
        var sheetRoot = new SceneObject(root.Loop, "ScoutEditSheet", new Panel(), root);
        var sheet = sheetRoot.AddComponent<GameBottomSheet>();
        // The action given to the shell hides the sheet and saves nothing; only the validate
        // button below sends the rename.
        var (scrim, card) = SeasonWidgets.DialogShell(sheetRoot, theme, atBottom: true, () => sheet.Hide(true));
        // The sheet component needs the scrim and the card that the shell has just made, so they
        // can be set only after it returns.
        sheet.ScrimGroup = scrim;
        sheet.CanvasGroup = card;
        _ = new SceneObject(root.Loop, "Title", theme.Label(screen.GetString("draft_scout_edit"), Theme.TitleStyle), card.SceneObject);
        screen.FirstNameField = CellWidgets.NameField(card.SceneObject, "ScoutFirstNameField", screen.GetString("draft_scout_first_name"));
        screen.NameField = CellWidgets.NameField(card.SceneObject, "ScoutNameField", screen.GetString("draft_scout_name"));
        screen.BioField = CellWidgets.Field(card.SceneObject, "ScoutBioField", screen.GetString("draft_scout_bio"));
        _ = CellWidgets.Wide(card.SceneObject, theme, "ScoutEditValidate", screen.GetString("draft_scout_edit_validate"), screen.OnValidateEditClick, Theme.PrimaryStyle);
        // OnEditClick does nothing while this is null, so it is set last, when the three fields
        // exist.
        screen.EditSheet = sheet;
    }

    /// <summary>The width of a card's content in the page's column: Myra counts the column's left margin inside its width.</summary>
    internal const int CardContentWidth = ColumnWidth - TeamScreenWidgets.SideMargin - (2 * ListScreenWidgets.CardPadding);

    /// <summary>
    /// The canvas less a margin on both sides. For a canvas of 1000 and a margin of 40 this gives
    /// 920; with a card padding of 30, CardContentWidth is then 920 - 40 - 60 = 820.
    /// </summary>
    private const int ColumnWidth = PortraitCanvas.LogicalWidth - (2 * TeamScreenWidgets.SideMargin);

    /// <summary>
    /// The grid has two rows, the toolbar at its own height and the scrolling body in the rest. The
    /// title comes back without text, for the caller or UpdateUi to write.
    /// </summary>
    internal static (SceneObject Page, SceneObject Body, Label Title) Page(Theme theme, AbstractScreen screen, Action onBack)
    {
        var root = screen.SceneObject;
        HomeAccent.Apply(theme, screen.Session);
        var page = TeamScreenWidgets.Page(root, ProportionType.Auto, ProportionType.Fill);
        var title = TeamScreenWidgets.Toolbar(page, theme, () => theme.Accent, onBack, out _);
        // The right margin is 0 because the fixed width already leaves that space free, and the
        // left alignment keeps the column from being centred in the page.
        var column = new VerticalStackPanel { Spacing = 24, Width = ColumnWidth, Margin = new Thickness(TeamScreenWidgets.SideMargin, 28, 0, 40), HorizontalAlignment = HorizontalAlignment.Left };
        var scroll = new ScrollViewer { Content = column, ShowHorizontalScrollBar = false };
        Grid.SetRow(scroll, 1);
        // Children added to the body land in the column, since the ScrollViewer itself takes only
        // one content widget.
        var body = new SceneObject(root.Loop, "Body", scroll, page) { ChildHost = column };
        return (page, body, title);
    }

    /// <summary>
    /// Returns the scene object rather than the button, because that is what SetActive is called on
    /// to hide it. Without a style the stylesheet's default is used.
    /// </summary>
    private static SceneObject Button(SceneObject parent, Theme theme, string id, string caption, Action onClick, string style = Myra.Graphics2D.UI.Styles.Stylesheet.DefaultStyleName)
    {
        var button = theme.Button(caption, style, onClick);
        button.Id = id;
        button.Padding = new Thickness(28, 14);
        return new SceneObject(parent.Loop, id, button, parent);
    }
}
