/*
 * Builds the widgets of the player training screen and wires their taps to the screen's handlers.
 * Build attaches a PlayerTrainingView to the screen's root, stores each label, card and button in
 * it, and fills in only fixed texts such as titles and button captions. Names, levels, prices and
 * visibility come later, when the screen's UpdateUi calls the view's Draw. The training sheet goes
 * to the screen itself, because the screen opens it on a card tap and hides it after a purchase.
 */
using System.Globalization;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Components;
using Assets.Scripts.UI.Dialogs;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Views;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>The training screen's widgets: the club band, the player's level, the upgrade cards, the rows, the sheets.</summary>
internal static class PlayerTrainingTemplate
{
    /// <summary>
    /// The number that follows is the card's slot, not a training type. If a player is offered
    /// types 0 and 2, the card TrainType1 shows and trains type 2.
    /// </summary>
    public const string RowIdPrefix = "TrainType";

    public static TemplateFactory Factory { get; } = ScreenTemplate.Of<PlayerTrainingScreen>(PlayerTrainingScreen.ScreenKey, Build);

    private static Widget? Build(Theme theme, PlayerTrainingScreen screen)
    {
        var root = screen.SceneObject;
        var loop = root.Loop;
        // Runs before the cards and the popup are built, since those copy theme.Accent into their
        // labels once, during the build.
        HomeAccent.Apply(theme, screen.Session);
        var view = root.AddComponent<PlayerTrainingView>();
        screen.View = view;
        var page = TeamScreenWidgets.Page(root, ProportionType.Auto, ProportionType.Auto, ProportionType.Fill);
        // The colour is asked for through a callback because the header is assigned only further
        // down; until then the callback falls back to the accent.
        var title = TeamScreenWidgets.Toolbar(page, theme, () => view.TeamHeader?.BackgroundColor ?? theme.Accent, screen.OnBackClick, out _);
        theme.SetText(title, screen.GetString("training_title"));
        var headerHost = new VerticalStackPanel();
        Grid.SetRow(headerHost, 1);
        view.TeamHeader = TeamHeaderVaved.Build(new SceneObject(loop, "Header", headerHost, page), theme, 200);

        var column = new VerticalStackPanel { Spacing = 24, Margin = new Thickness(TeamScreenWidgets.SideMargin, 30, TeamScreenWidgets.SideMargin, 40) };
        var scroll = new ScrollViewer { Content = column, ShowHorizontalScrollBar = false };
        Grid.SetRow(scroll, 2);
        // ChildHost points at the column, so what is added under the body stacks inside the scroll
        // viewer, in the order of the calls below.
        var body = new SceneObject(loop, "Body", scroll, page) { ChildHost = column };
        view.NameLabel = CellWidgets.Add(body, "PlayerName", theme.Label(null, Theme.TitleStyle, wrap: true));
        view.LevelLabel = CellWidgets.Add(body, "Level", theme.Label(null));
        view.PointsLabel = CellWidgets.Add(body, "Points", CellWidgets.Secondary(theme, theme.Label(null)));

        (view.SixthStarCard, view.SixthStarHint, view.SixthStarButton) = UpgradeCard(body, theme, "SixthStar", screen.GetString("training_sixth_star_title"), screen.GetString("training_sixth_star_button"), screen.OnEpicTrainingClick);
        (view.LegendaryCard, view.LegendaryHint, view.LegendaryButton) = UpgradeCard(body, theme, "LegendaryTier", screen.GetString("training_legendary_tiers_title"), screen.GetString("training_legendary_tiers_button"), screen.OnLegendaryTiersUpgradeClick);
        // One card is built for each type the screen can offer, whatever the player's position.
        // Draw later fills as many as are needed and deactivates the rest, so no card is created
        // or destroyed when the player changes.
        for (var i = 0; i < PlayerTrainingScreen.OfferedTypes; i++)
        {
            view.listCards.Add(PlayerTrainingCard.Build(body, theme, RowIdPrefix + i.ToString(CultureInfo.InvariantCulture), screen.OnTrainingPlayerClick));
        }

        view.SkillsButton = CellWidgets.Wide(body, theme, "TrainingSkillsButton", screen.GetString("training_skills"), screen.OnSkillsClick, padding: Theme.ButtonPadding);

        var training = RosterDialogTemplates.BuildPlayerTraining(loop, root).GetComponent<PlayerTrainingDialog>()!;
        // The handler takes no type: it buys the screen's selectedTrainingType, which
        // OnTrainingPlayerClick sets before it shows this sheet.
        training.ActOncePerShowing(training.TrainButton!, screen.OnValidateTrainingClick);
        screen.TrainingSheet = training;
        BuildLevelUp(root, theme, view);
        return null;
    }

    /// <summary>
    /// Makes a card with a title, an empty hint and a full-width button. The panel is returned as
    /// the card, so hiding it hides all three at once.
    /// </summary>
    private static (Widget Card, Label Hint, Button Button) UpgradeCard(SceneObject body, Theme theme, string name, string title, string caption, Action onClick)
    {
        var stack = new VerticalStackPanel { Spacing = 12 };
        var panel = new Panel { Padding = new Thickness(32, 24), HorizontalAlignment = HorizontalAlignment.Stretch, Background = theme.CardBrush() };
        panel.Widgets.Add(stack);
        var card = new SceneObject(body.Loop, name + "Card", panel, body) { ChildHost = stack };
        _ = CellWidgets.Add(card, "Title", theme.Label(title, Theme.TitleStyle));
        var hint = CellWidgets.Add(card, "Hint", theme.Label(null, wrap: true));
        var button = CellWidgets.Wide(card, theme, name + "Button", caption, onClick, Theme.PrimaryStyle, Theme.ButtonPadding);
        // Starts hidden, as whether the player qualifies is known only when the view draws him.
        panel.Visible = false;
        return (panel, hint, button);
    }

    /// <summary>
    /// Builds the popup shown when a type reaches its first star. The sheet component is created
    /// before its dialog shell, so that the shell's close callback can capture it.
    /// </summary>
    private static void BuildLevelUp(SceneObject root, Theme theme, PlayerTrainingView view)
    {
        var sheetRoot = new SceneObject(root.Loop, "LevelUpPopup", new Panel(), root);
        var sheet = sheetRoot.AddComponent<GameBottomSheet>();
        var (scrim, card) = SeasonWidgets.DialogShell(sheetRoot, theme, atBottom: false, () => sheet.Hide(true));
        sheet.ScrimGroup = scrim;
        sheet.CanvasGroup = card;
        view.LevelUpStars = CellWidgets.Add(card.SceneObject, "Stars", SeasonWidgets.Centred(theme.Label(null, Theme.TitleStyle)));
        // This colours the earned stars only; the markup from PlayerTrainingCard.Stars gives the
        // remaining ones their own dim colour.
        view.LevelUpStars.TextColor = theme.Accent;
        view.LevelUpName = CellWidgets.Add(card.SceneObject, "Name", SeasonWidgets.Centred(theme.Label(null, wrap: true)));
        view.LevelUpSheet = sheet;
    }
}
