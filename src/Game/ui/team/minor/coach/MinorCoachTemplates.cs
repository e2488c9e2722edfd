/*
 * Builds the widgets of the three farm coach screens and registers a template for each. Every
 * build method follows one pattern: it takes a page from ScoutingTemplates, sets the title, stores
 * the widgets the screen will update on the screen's properties, and returns null. The two list
 * screens receive an empty container and a delegate that makes one entry for a given host and
 * index, so the screen decides how many there are. The details screen also gets its training
 * sheet, edit sheet and portrait picker, which hang from the screen's root and not from the page
 * body.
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

/// <summary>The farm coach screens' widgets: the candidates for hire, the hired coach's card with its training and edit sheets, and the skill catalogue.</summary>
internal static class MinorCoachTemplates
{
    public const string TrainButtonId = "MinorCoachTrainButton";
    public const string EditButtonId = "MinorCoachEditButton";
    public const string PortraitButtonId = "MinorCoachPortraitButton";
    /// <summary>
    /// The row's index is appended, so the first row is "MinorCoachSkill0" and its tap button
    /// "MinorCoachSkill0Tap".
    /// </summary>
    public const string SkillRowPrefix = "MinorCoachSkill";

    private const int PortraitSize = 220;
    private const int BarHeight = 18;
    /// <summary>
    /// A fixed number and not a stretched width, because LevelBar computes the fill as a share of
    /// it.
    /// </summary>
    private const int BarWidth = PortraitCanvas.LogicalWidth - (2 * TeamScreenWidgets.SideMargin) - 64;

    public static void Register(TemplateRegistry registry)
    {
        Register<MinorTeamCoachesScreen>(registry, MinorTeamCoachesScreen.ScreenKey, BuildCoaches);
        Register<MinorTeamCoachDetailsScreen>(registry, MinorTeamCoachDetailsScreen.ScreenKey, BuildDetails);
        Register<MinorTeamCoachSkillsScreen>(registry, MinorTeamCoachSkillsScreen.ScreenKey, BuildSkills);
    }

    /// <summary>
    /// The key is completed once and used for both the registry entry and the template, so the two
    /// cannot differ.
    /// </summary>
    private static void Register<TScreen>(TemplateRegistry registry, string key, Func<Theme, TScreen, Widget?> build)
        where TScreen : AbstractScreen, new()
    {
        var complete = ScreenManager.CompleteKey(key);
        registry.Register(complete, ScreenTemplate.Of<TScreen>(complete, build));
    }

    private static Widget? BuildCoaches(Theme theme, MinorTeamCoachesScreen screen)
    {
        var (page, body, title) = ScoutingTemplates.Page(theme, screen, screen.OnBackClick);
        theme.SetText(title, screen.GetString("minor_team_coaches"));
        screen.PointsLabel = CellWidgets.Add(body, "CoachesPoints", CellWidgets.Secondary(theme, theme.Label(null, wrap: true)));
        var list = new VerticalStackPanel { Spacing = 20 };
        // ChildHost points at the stack panel, so cards built under Content are stacked in it.
        screen.Content = new SceneObject(page.Loop, "Candidates", list, body) { ChildHost = list };
        // The index is formatted with the invariant culture because it becomes part of a widget
        // id, which must not vary with the player's language.
        screen.BuildCard = (host, index) => MinorTeamCoachCell.Build(host, theme, MinorTeamCoachesScreen.CardPrefix + index.ToString(CultureInfo.InvariantCulture));
        return null;
    }

    /// <summary>
    /// The body takes the header, the identity card, the record card and the action buttons in that
    /// order, since the order of creation is the order on the page. The texts are left unset here
    /// and filled by the screen's UpdateUi.
    /// </summary>
    private static Widget? BuildDetails(Theme theme, MinorTeamCoachDetailsScreen screen)
    {
        var (page, body, title) = ScoutingTemplates.Page(theme, screen, screen.OnBackClick);
        theme.SetText(title, screen.GetString("minor_team_coach"));
        screen.TeamHeader = TeamHeaderVaved.Build(new SceneObject(page.Loop, "Header", new VerticalStackPanel(), body), theme, 200);
        var who = ListScreenWidgets.Card(body, theme, "CoachIdentity");
        var image = new Image { Width = PortraitSize, Height = PortraitSize, HorizontalAlignment = HorizontalAlignment.Center };
        _ = CellWidgets.Add(who, "CoachPortrait", image);
        // The avatar component sits on a scene object with no widget of its own and is given the
        // image above to work with.
        var avatar = new SceneObject(page.Loop, "CoachAvatar", null, who).AddComponent<AvatarView>();
        avatar.AvatarImage = image;
        screen.Avatar = avatar;
        screen.NameLabel = CellWidgets.Add(who, "CoachName", SeasonWidgets.Centred(theme.Label(null, Theme.TitleStyle, wrap: true)));
        screen.JobLabel = CellWidgets.Add(who, "CoachJob", SeasonWidgets.Centred(CellWidgets.Secondary(theme, theme.Label(null, wrap: true))));
        screen.SubtitleLabel = CellWidgets.Add(who, "CoachAge", SeasonWidgets.Centred(CellWidgets.Secondary(theme, theme.Label(null))));
        var stars = SeasonWidgets.Centred(theme.Label(null, Theme.TitleStyle));
        stars.TextColor = theme.Accent;
        screen.StarsLabel = CellWidgets.Add(who, "CoachStars", stars);
        screen.BioLabel = CellWidgets.Add(who, "CoachBio", theme.Label(null, wrap: true));

        var record = ListScreenWidgets.Card(body, theme, "CoachRecord");
        screen.RecordLabel = CellWidgets.Add(record, "CoachWinsLosses", theme.Label(null, Theme.TitleStyle));
        screen.BonusesLabel = CellWidgets.Add(record, "CoachBonuses", theme.Label(null, wrap: true));
        var notice = theme.Label(null, wrap: true);
        notice.TextColor = theme.Accent;
        // This notice is an alternative to the bar, the next-level line and the titles below: the
        // screen's ShowLevel switches their visibility, so all of them are built here.
        screen.LevelUpNotice = CellWidgets.Add(record, "CoachLevelUpNotice", notice);
        screen.Bar = CellWidgets.Add(record, "CoachLevelBar", LevelBar(theme, screen));
        screen.NextLevelLabel = CellWidgets.Add(record, "CoachNextLevel", CellWidgets.Secondary(theme, theme.Label(null, Theme.CaptionStyle, wrap: true)));
        var titles = theme.Label(null, wrap: true);
        titles.TextColor = theme.Accent;
        screen.TitlesLabel = CellWidgets.Add(record, "CoachTitles", titles);

        var actions = new SceneObject(page.Loop, "CoachActions", new VerticalStackPanel { Spacing = 18 }, body);
        // This button is kept on the screen because ShowLevel hides it while the coach cannot
        // level up; the two below stay visible and are not stored.
        screen.TrainButton = CellWidgets.Wide(actions, theme, TrainButtonId, screen.GetString("minor_team_coach_train"), screen.OnTrainClick, Theme.PrimaryStyle);
        _ = CellWidgets.Wide(actions, theme, EditButtonId, screen.GetString("draft_scout_edit"), screen.OnEditClick);
        _ = CellWidgets.Wide(actions, theme, PortraitButtonId, screen.GetString("player_menu_avatar"), screen.OnPortraitClick);

        var root = screen.SceneObject;
        // The players' training dialog is reused for the coach: OnTrainClick fills it through
        // SetMinorCoach. The component is expected to be there, and a dialog without it would fail
        // at the next statement.
        var training = RosterDialogTemplates.BuildPlayerTraining(root.Loop, root).GetComponent<PlayerTrainingDialog>()!;
        if (training.TrainButton is { } train)
        {
            // Confirming leads to OnTrainingValidateClick, which also ignores a tap while an
            // earlier command is pending.
            training.ActOncePerShowing(train, screen.OnTrainingValidateClick);
        }

        screen.TrainingSheet = training;
        BuildEditSheet(root, theme, screen);
        screen.AvatarPicker = EditDialogTemplates.AvatarPicker(root, theme, screen);
        return null;
    }

    /// <summary>
    /// The track keeps its full width and the fill starts at 0, so the bar is empty until the
    /// screen first calls DrawBar.
    /// </summary>
    private static Widget LevelBar(Theme theme, MinorTeamCoachDetailsScreen screen)
    {
        var track = new Panel { Width = BarWidth, Height = BarHeight, Background = new RoundedBrush(() => theme.Raised, BarHeight / 2) };
        var fill = new Panel { Width = 0, Height = BarHeight, HorizontalAlignment = HorizontalAlignment.Left, Background = theme.AccentBrush() };
        track.Widgets.Add(fill);
        // The cast drops the fraction: half of a width of 301 would give 150. The amount is not
        // limited here, so the caller has to keep it between 0 and 1, as ShowLevel does with its
        // target.
        screen.DrawBar = amount => fill.Width = (int)(BarWidth * amount);
        return track;
    }

    /// <summary>
    /// Makes the sheet for the coach's name and biography. The fields are created without the
    /// coach's texts, which OnEditClick fills in before showing the sheet.
    /// </summary>
    private static void BuildEditSheet(SceneObject root, Theme theme, MinorTeamCoachDetailsScreen screen)
    {
        var sheetRoot = new SceneObject(root.Loop, "CoachEditSheet", new Panel(), root);
        // The component is added before the shell because the shell's dismiss callback has to call
        // Hide on it.
        var sheet = sheetRoot.AddComponent<GameBottomSheet>();
        var (scrim, card) = SeasonWidgets.DialogShell(sheetRoot, theme, atBottom: true, () => sheet.Hide(true));
        // The sheet is handed both parts of the shell, the scrim and the card; the title, fields
        // and button below go into the card.
        sheet.ScrimGroup = scrim;
        sheet.CanvasGroup = card;
        _ = new SceneObject(root.Loop, "Title", theme.Label(screen.GetString("draft_scout_edit"), Theme.TitleStyle), card.SceneObject);
        screen.NameField = CellWidgets.NameField(card.SceneObject, "CoachNameField", screen.GetString("draft_scout_name"));
        screen.BioField = CellWidgets.Field(card.SceneObject, "CoachBioField", screen.GetString("draft_scout_bio"));
        // The button does not close the sheet itself: the screen hides it once the edit is
        // accepted, so a refused edit leaves the typed text in place.
        _ = CellWidgets.Wide(card.SceneObject, theme, "CoachEditValidate", screen.GetString("draft_scout_edit_validate"), screen.OnValidateEditClick, Theme.PrimaryStyle);
        screen.EditSheet = sheet;
    }

    private static Widget? BuildSkills(Theme theme, MinorTeamCoachSkillsScreen screen)
    {
        var (page, body, title) = ScoutingTemplates.Page(theme, screen, screen.OnBackClick);
        theme.SetText(title, screen.GetString("minor_team_coach_skills"));
        // The band's colour is read from the screen through a delegate, so the screen can change
        // BandColor without touching this widget.
        var band = new Panel { HorizontalAlignment = HorizontalAlignment.Stretch, Padding = new Thickness(24, 16), Background = new RoundedBrush(() => screen.BandColor, Theme.CornerRadius) };
        var bandStack = new VerticalStackPanel { Spacing = 6 };
        band.Widgets.Add(bandStack);
        // The scene object wraps the band but hosts its children in the inner stack, because a
        // plain Panel would lay the two labels over each other.
        var bandObject = new SceneObject(page.Loop, "SkillsProgress", band, body) { ChildHost = bandStack };
        screen.ProgressLabel = CellWidgets.Add(bandObject, "SkillsUnlocked", theme.Label(null, Theme.TitleStyle, wrap: true));
        screen.PointsLabel = CellWidgets.Add(bandObject, "SkillsPoints", CellWidgets.Secondary(theme, theme.Label(null, wrap: true)));
        var list = new VerticalStackPanel { Spacing = 16 };
        screen.Content = new SceneObject(page.Loop, "Skills", list, body) { ChildHost = list };
        // Only the row is made here; the screen still has to call SetSkill on the returned cell
        // and set its OnTap.
        screen.BuildRow = (host, index) => MinorCoachSkillCell.Build(host, theme, SkillRowPrefix + index.ToString(CultureInfo.InvariantCulture));
        return null;
    }
}
