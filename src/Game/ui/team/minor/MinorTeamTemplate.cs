/*
 * Builds the farm team screen's widgets and stores on the screen those it fills or toggles later.
 * Most labels start without text, since the screen's Refresh writes the team's values. The player
 * rows are not built here: the screen gets a host and a delegate, and calls the delegate once per
 * player on each refresh. The edit sheet is built along with the page, under the same root, and
 * handed to the screen, which gives it its farm team on navigation.
 */
using System.Globalization;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Components;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Views;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>The farm team screen's widgets: the band, the record card, the advice, the coach card with its entries, and the players.</summary>
internal static class MinorTeamTemplate
{
    public const int BarWidth = 520;
    public const int BarHeight = 16;

    public static TemplateFactory Factory { get; } = ScreenTemplate.Of<MinorTeamScreen>(ScreenManager.CompleteKey(MinorTeamScreen.ScreenKey), Build);

    private static Widget? Build(Theme theme, MinorTeamScreen screen)
    {
        var root = screen.SceneObject;
        HomeAccent.Apply(theme, screen.Session);
        var page = TeamScreenWidgets.Page(root, ProportionType.Auto, ProportionType.Fill);
        // The colour is passed as a function because TeamHeader is only set a few lines below:
        // asked before that, it gives the theme's accent, afterwards the header's background
        // colour.
        var title = TeamScreenWidgets.Toolbar(page, theme, () => screen.TeamHeader?.BackgroundColor ?? theme.Accent, screen.OnBackClick, out _);
        theme.SetText(title, screen.GetString("minor_team_title"));
        var body = ListScreenWidgets.Body(page, 1);
        screen.TeamHeader = TeamHeaderVaved.Build(body, theme, 220);

        var record = ListScreenWidgets.Card(body, theme, "RecordCard");
        screen.RecordLabel = CellWidgets.Add(record, "Record", theme.Label(null, Theme.TitleStyle));
        screen.RankLabel = CellWidgets.Add(record, "Rank", CellWidgets.Secondary(theme, theme.Label(null)));
        screen.DescriptionLabel = CellWidgets.Add(record, "Description", theme.Label(null, wrap: true));
        var actions = ListScreenWidgets.Buttons(record);
        _ = ListScreenWidgets.Button(actions, theme, "MinorTeamStandingsButton", screen.GetString("minor_team_standings"), screen.OnStandingsClick);
        _ = ListScreenWidgets.Button(actions, theme, "MinorTeamTrainingButton", screen.GetString("minor_team_training"), screen.OnTrainingClick, Theme.PrimaryStyle);
        _ = ListScreenWidgets.Button(actions, theme, "MinorTeamEditButton", screen.GetString("minor_team_edit"), screen.OnEditClick);

        var coach = ListScreenWidgets.Card(body, theme, "CoachCard");
        screen.CoachTitleLabel = CellWidgets.Add(coach, "CoachTitle", theme.Label(null, Theme.TitleStyle, wrap: true));
        screen.TrainingPointsLabel = CellWidgets.Add(coach, "TrainingPoints", CellWidgets.Secondary(theme, theme.Label(null, wrap: true)));
        var coachActions = ListScreenWidgets.Buttons(coach);
        // The three coach buttons are kept on the screen because ShowEntries updates each on every
        // refresh, by whether its target screen exists; the record card's buttons need no such
        // update and are dropped.
        screen.CoachDetailsButton = ListScreenWidgets.Button(coachActions, theme, "MinorTeamCoachButton", screen.GetString("minor_team_coach"), screen.OnCoachDetailsClick);
        screen.CoachesButton = ListScreenWidgets.Button(coachActions, theme, "MinorTeamCoachesButton", screen.GetString("minor_team_coaches"), screen.OnCoachesClick);
        screen.CoachSkillsButton = ListScreenWidgets.Button(coachActions, theme, "MinorTeamCoachSkillsButton", screen.GetString("minor_team_coach_skills"), screen.OnCoachSkillsClick);

        _ = CellWidgets.Add(body, "PlayersTitle", theme.Label(screen.GetString("minor_team_players"), Theme.TitleStyle));
        screen.EmptyLabel = CellWidgets.Add(body, "EmptyTeam", CellWidgets.Secondary(theme, theme.Label(screen.GetString("minor_team_empty"), wrap: true)));
        var players = new VerticalStackPanel { Spacing = 10 };
        // The rows get a host of their own because ShowPlayers destroys every child of PlayersHost
        // before rebuilding. Were they put straight into the body, the cards, the title and the
        // empty label would go with them.
        screen.PlayersHost = new SceneObject(root.Loop, "Players", players, body) { ChildHost = players };
        screen.BuildPlayerRow = (host, owner, player, index) => PlayerRow(host, theme, owner, player, index);
        // OnNavigateTo fills the sheet's MinorTeam and ParentScreen only if EditSheet is set, and
        // the sheet's Show returns without opening while it has no team.
        screen.EditSheet = BuildEditSheet(root, theme);
        return null;
    }

    /// <summary>
    /// Builds the sheet's widgets and ties them to its properties and click handlers. Name, city,
    /// logo and colour stay blank here: the sheet's Show fills them from the farm team each time it
    /// opens.
    /// </summary>
    private static EditMinorTeamSheet BuildEditSheet(SceneObject root, Theme theme)
    {
        var sheetRoot = new SceneObject(root.Loop, nameof(EditMinorTeamSheet), new Panel(), root);
        // The component comes before its widgets because the dialog shell's callback, the
        // translated texts and the button handlers all go through it.
        var sheet = sheetRoot.AddComponent<EditMinorTeamSheet>();
        var (scrim, card) = SeasonWidgets.DialogShell(sheetRoot, theme, atBottom: true, () => sheet.Hide(true));
        sheet.ScrimGroup = scrim;
        sheet.CanvasGroup = card;
        var content = card.SceneObject;
        _ = CellWidgets.Add(content, "Title", theme.Label(sheet.GetString("minor_team_edit_title"), Theme.TitleStyle));
        sheet.TeamLogo = CellWidgets.Add(content, "Logo", new Image { Width = 140, Height = 140, ResizeMode = ImageResizeMode.KeepAspectRatio, HorizontalAlignment = HorizontalAlignment.Center });
        _ = CellWidgets.Add(content, "NameCaption", CellWidgets.Secondary(theme, theme.Label(sheet.GetString("minor_team_edit_name"), Theme.CaptionStyle)));
        sheet.TeamNameInput = CellWidgets.NameField(content, "EditFarmName", sheet.GetString("minor_team_edit_name"));
        _ = CellWidgets.Add(content, "CityCaption", CellWidgets.Secondary(theme, theme.Label(sheet.GetString("minor_team_edit_city"), Theme.CaptionStyle)));
        sheet.TeamCityInput = CellWidgets.NameField(content, "EditFarmCity", sheet.GetString("minor_team_edit_city"));
        sheet.CustomColorLabel = CellWidgets.Add(content, "Color", theme.Label(null, Theme.TitleStyle));
        // The width left for the buttons is the dialog's less its padding on both sides, hence the
        // padding counted twice.
        var buttons = ListScreenWidgets.Buttons(content, "Choices", SeasonWidgets.DialogWidth - (2 * SeasonWidgets.DialogPadding));
        _ = ListScreenWidgets.Button(buttons, theme, "EditFarmColorButton", sheet.GetString("minor_team_edit_color"), sheet.OnSelectColorClick);
        _ = ListScreenWidgets.Button(buttons, theme, "EditFarmLogoButton", sheet.GetString("minor_team_edit_logo"), sheet.OnSelectLogoClick);
        _ = CellWidgets.Wide(content, theme, "EditFarmValidateButton", sheet.GetString("minor_team_edit_validate"), sheet.OnValidateClick, Theme.PrimaryStyle, Theme.ButtonPadding);
        // The picker hangs under the screen's root, not under the sheet's card. The sheet opens it
        // through OnSelectLogoClick and gets the choice back in onLogoClick.
        sheet.TeamLogoPicker = root.Loop.Templates.Instantiate<Dialogs.TeamLogoPicker>(Dialogs.TeamLogoPickerTemplates.PickerKey, root);
        return sheet;
    }

    /// <summary>
    /// Builds one player's row: a holder stacking the lineup cell and, for a rookie still in
    /// training, a progress bar. The holder is a child of the host, so the next ShowPlayers removes
    /// cell and bar together.
    /// </summary>
    private static void PlayerRow(SceneObject host, Theme theme, MinorTeamScreen screen, FootballPlayer player, int index)
    {
        var stack = new VerticalStackPanel { Spacing = 6 };
        // The id follows the place in the list, not the player: index 0 gives FarmPlayer0. Holder
        // and row button share it, and another player may carry it after a refresh.
        var id = MinorTeamScreen.PlayerRowPrefix + index.ToString(CultureInfo.InvariantCulture);
        var holder = new SceneObject(host.Loop, id, stack, host) { ChildHost = stack };
        var cell = LineupCell.Build(holder, theme);
        cell.SetPlayer(null, player, TeamColors.Of(screen.Session.Data, screen.minorTeam?.Color), false, false, false, false);
        cell.RowButton!.Id = id;
        cell.OnTap = screen.SelectPlayer;
        // TrainingBar returns null for a player who cannot be trained or is no rookie, and the row
        // then has no bar. Progress is capped at the goal: 120 of 100 comes back as 100 of 100, a
        // full bar.
        if (screen.minorTeam is { } team && MinorTeamRules.TrainingBar(team, player) is { } bar)
        {
            _ = CellWidgets.Add(holder, "TrainingBar", ListScreenWidgets.Bar(theme, bar.Progress, bar.Goal, BarWidth, BarHeight));
        }
    }
}
