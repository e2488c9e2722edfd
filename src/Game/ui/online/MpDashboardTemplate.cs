/*
 * Builds the dashboard's widgets and hands the screen the ones it must change later. Factory ties
 * Build to the screen's key; Build then lays out the page, toolbar and body, fills the body card
 * by card, and ends with the friendly sheet, the profile sheet and the loading layer. Labels that
 * depend on the user's data start empty, and the parts that depend on the user's state start
 * hidden. Clicks go straight to methods of the screen or of the friendly dialog, so no state is
 * kept here.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Components;
using Assets.Scripts.UI.Dialogs;
using Assets.Scripts.UI.Navigation;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The dashboard's widgets: the account card (logo, coach, gamer tag, energy, league badge and Elo, level), the
/// game buttons, the lineup, friends and profile buttons, the friendly-game sheet, the profile sheet and the loading layer.
/// </summary>
internal static class MpDashboardTemplate
{
    /// <summary>
    /// These ids are set on widgets, passed as cell names, or both, so the name by which a widget
    /// is found is fixed here rather than at the place where it is created.
    /// </summary>
    public const string GamerTagId = "MpGamerTag";
    public const string EnergyId = "MpEnergy";
    public const string OfflineId = "MpOffline";
    /// <summary>
    /// Unlike its neighbours this is a translation key: Build passes it to GetString for the
    /// offline label's text.
    /// </summary>
    public const string OfflineKey = "mp_dashboard_offline";
    public const string LeagueId = "MpLeague";
    public const string EloId = "MpElo";
    public const string RankedId = "MpPlayRanked";
    public const string ContestId = "MpDashboardPlayContest";
    public const string FriendlyId = "MpPlayFriendly";
    public const string FriendlyHelpId = "MpFriendlyHelp";
    public const string SaveLineupId = "MpSaveLineup";
    public const string FriendsId = "MpFriends";
    public const string ProfileId = "MpMyProfile";
    public const string RatingsBoardId = "MpRatingsBoard";
    public const string WorldBoardId = "MpWorldBoard";
    public const string HistoryId = "MpOpenHistory";
    public const string ChooseFranchiseId = "MpChooseFranchise";
    public const string TournamentId = "MpOpenTournament";
    public const string LiveEventId = "MpOpenLiveEvent";
    public const string SagaId = "MpOpenSaga";
    public const string TournamentTitleId = "MpTournamentTitle";
    public const string ContestEnergyId = "MpContestEnergyLabel";
    public const string FranchiseLabelId = "MpFranchiseLabel";
    public const string CalendarId = "MpOpenCalendar";
    public const string LoadingId = "MpDashboardLoading";
    public const string FriendlyFieldId = "MpFriendlyTag";
    public const string FriendlyValidateId = "MpFriendlyValidate";

    // Orange, as a warning: red would read as an error the user made.
    private static readonly Microsoft.Xna.Framework.Color OfflineColor = new(0xF0, 0x8A, 0x2E);

    /// <summary>
    /// Initialised once with the class; it hands Build over as a delegate, so no widget exists
    /// until the template is used for a screen.
    /// </summary>
    public static TemplateFactory Factory { get; } = ScreenTemplate.Of<MpDashboardScreen>(ScreenManager.CompleteKey(MpDashboardScreen.ScreenKey), Build);

    /// <summary>
    /// The steps fill properties of the screen as they go, and the cards enter the body in the
    /// order of the code, so moving a block moves its card.
    /// </summary>
    private static Widget? Build(Theme theme, MpDashboardScreen screen)
    {
        // Two parts: Auto gives the toolbar the size it needs and Fill gives the rest to the body,
        // which is why Body below asks for index 1, counted from 0.
        var page = TeamScreenWidgets.Page(screen.SceneObject, ProportionType.Auto, ProportionType.Fill);
        // The accent is passed as a function, so it is read from the theme when the toolbar calls
        // it, not frozen at this point.
        var title = TeamScreenWidgets.Toolbar(page, theme, () => theme.Accent, screen.OnBackClick, out _);
        theme.SetText(title, screen.GetString("mp_dashboard_title"));
        var body = ListScreenWidgets.Body(page, 1);

        var account = ListScreenWidgets.Card(body, theme, "MpAccount");
        screen.OfflineLabel = theme.Label(screen.GetString(OfflineKey), Theme.CaptionStyle, wrap: true);
        screen.OfflineLabel.Id = OfflineId;
        screen.OfflineLabel.TextColor = OfflineColor;
        // Hidden at first, so the warning does not show until the screen has reason to turn it on
        // through OfflineLabel.
        screen.OfflineLabel.Visible = false;
        _ = CellWidgets.Add(account, "Offline", screen.OfflineLabel);
        // A square of 120 that keeps the picture's proportions: a logo of 240 by 120 is drawn 120
        // by 60 rather than stretched.
        screen.TeamLogo = new Image { Width = 120, Height = 120, ResizeMode = ImageResizeMode.KeepAspectRatio, VerticalAlignment = VerticalAlignment.Center };
        screen.CoachNameLabel = theme.Label(string.Empty, Theme.TitleStyle, wrap: true);
        var tag = theme.Label(string.Empty, Theme.CaptionStyle);
        tag.TextColor = theme.Accent;
        screen.GamerTagLabel = tag;
        // The button has no background, so the tag looks like plain text yet can be clicked.
        // GamerTagId sits on this button, while the screen writes the text through GamerTagLabel,
        // the button's content.
        var tagButton = new Button(Theme.ListStyle) { Id = GamerTagId, Content = tag, Background = null, HorizontalAlignment = HorizontalAlignment.Left };
        tagButton.Click += (_, _) => screen.OnGamerTagClick();
        screen.EnergyLabel = theme.Label(string.Empty);
        screen.EnergyLabel.Id = EnergyId;
        // The stack shows its widgets in the order they are added: coach, gamer tag, energy,
        // contest energy, franchise.
        var names = new VerticalStackPanel { Spacing = 6, VerticalAlignment = VerticalAlignment.Center };
        names.Widgets.Add(screen.CoachNameLabel);
        names.Widgets.Add(tagButton);
        names.Widgets.Add(screen.EnergyLabel);
        screen.ContestEnergyLabel = theme.Label(string.Empty);
        screen.ContestEnergyLabel.Id = ContestEnergyId;
        names.Widgets.Add(screen.ContestEnergyLabel);
        screen.FranchiseLabel = theme.Label(string.Empty, Theme.CaptionStyle);
        screen.FranchiseLabel.Id = FranchiseLabelId;
        names.Widgets.Add(screen.FranchiseLabel);
        // Badge returns the badge and its label as two values; the screen keeps both, since the
        // text is changed on the label and the row below needs the badge itself.
        var (rankBadge, rankLabel) = MpWidgets.Badge(theme, "MpRankBadge");
        screen.RankBadge = rankBadge;
        screen.RankLabel = rankLabel;
        // Logo and badge take their own width and the names take what is left, so a long coach
        // name wraps between them instead of pushing the badge out.
        _ = CellWidgets.Add(account, "Identity", CellWidgets.Row(new Thickness(0), 24, (screen.TeamLogo, ProportionType.Auto), (names, ProportionType.Fill), (rankBadge, ProportionType.Auto)));

        // Same pairing as the rank badge: the badge goes into the league row, and its label is
        // kept so the screen can set the letter.
        var (leagueBadge, letter) = MpWidgets.Badge(theme, "MpLeagueLetter");
        screen.LeagueBadge = leagueBadge;
        screen.LeagueLetterLabel = letter;
        screen.LeagueLabel = theme.Label(string.Empty, Theme.TitleStyle, wrap: true);
        screen.LeagueLabel.Id = LeagueId;
        screen.LeaguePointsLabel = CellWidgets.Secondary(theme, theme.Label(string.Empty));
        screen.LeaguePointsLabel.Id = EloId;
        var league = new VerticalStackPanel { Spacing = 4, VerticalAlignment = VerticalAlignment.Center };
        league.Widgets.Add(screen.LeagueLabel);
        league.Widgets.Add(screen.LeaguePointsLabel);
        _ = CellWidgets.Add(account, "League", CellWidgets.Row(new Thickness(0, 8, 0, 0), 24, (leagueBadge, ProportionType.Auto), (league, ProportionType.Fill)));

        var games = ListScreenWidgets.Card(body, theme, "MpGames");
        _ = CellWidgets.Add(games, "GamesTitle", theme.Label(screen.GetString("mp_dashboard_games"), Theme.TitleStyle, wrap: true));
        _ = CellWidgets.Add(games, "RankedHint", CellWidgets.Secondary(theme, theme.Label(screen.GetString("mp_dashboard_ranked_hint"), wrap: true)));
        // The click is bound to the screen's method, so whether a ranked game may start is decided
        // there and not by the button.
        _ = CellWidgets.Wide(games, theme, RankedId, screen.GetString("mp_dashboard_play_ranked"), screen.OnPlayRankedClick, Theme.PrimaryStyle);
        _ = CellWidgets.Add(games, "FriendlyHint", CellWidgets.Secondary(theme, theme.Label(screen.GetString("mp_dashboard_friendly_hint"), wrap: true)));
        _ = CellWidgets.Wide(games, theme, FriendlyId, screen.GetString("mp_dashboard_play_friendly"), screen.ShowPlayFriendlyGameDialog);
        // The id is given twice on purpose: first as the name of the cell, then to the link button
        // inside it.
        _ = CellWidgets.Add(games, FriendlyHelpId, SeasonWidgets.LinkButton(theme, FriendlyHelpId, screen.GetString("mp_dashboard_friendly_help"), screen.OnFriendlyHelpClick));

        // One of the two contest cards shows: the franchise choice without a franchise, the tournament with one.
        screen.FranchiseCard = ListScreenWidgets.Card(body, theme, "MpFranchiseChoiceCard");
        _ = CellWidgets.Add(screen.FranchiseCard, "FranchiseTitle", theme.Label(screen.GetString("mp_dashboard_franchise_title"), Theme.TitleStyle, wrap: true));
        _ = CellWidgets.Add(screen.FranchiseCard, "FranchiseHint", CellWidgets.Secondary(theme, theme.Label(screen.GetString("mp_dashboard_franchise_hint"), wrap: true)));
        _ = CellWidgets.Wide(screen.FranchiseCard, theme, ChooseFranchiseId, screen.GetString("mp_dashboard_franchise_choose"), screen.OnChooseFranchiseClick, Theme.PrimaryStyle);
        // Built whether or not the user has a franchise, so the screen can switch between the two
        // cards by activating one, without building widgets again.
        screen.TournamentCard = ListScreenWidgets.Card(body, theme, "MpTournamentCard");
        // Add returns the widget it was given, which lets the label be created, placed and kept in
        // one expression. Its first text argument names the cell, so the label's own Id is still
        // set on the next line.
        screen.TournamentTitleLabel = CellWidgets.Add(screen.TournamentCard, TournamentTitleId, theme.Label(string.Empty, Theme.TitleStyle, wrap: true));
        screen.TournamentTitleLabel.Id = TournamentTitleId;
        screen.TournamentHintLabel = CellWidgets.Add(screen.TournamentCard, "TournamentHint", CellWidgets.Secondary(theme, theme.Label(string.Empty, wrap: true)));
        _ = CellWidgets.Wide(screen.TournamentCard, theme, ContestId, screen.GetString("mp_tournament_play"), screen.OnPlayContestClick, Theme.PrimaryStyle);
        _ = CellWidgets.Wide(screen.TournamentCard, theme, TournamentId, screen.GetString("mp_dashboard_tournament_open"), screen.OnTournamentClick);
        // Both cards start inactive, so neither the choice nor the tournament flashes up before
        // the screen knows which one applies.
        screen.FranchiseCard.SetActive(false);
        screen.TournamentCard.SetActive(false);
        screen.LiveEventCard = ListScreenWidgets.Card(body, theme, "MpLiveEventCard");
        screen.LiveEventTitleLabel = CellWidgets.Add(screen.LiveEventCard, "LiveTitle", theme.Label(string.Empty, Theme.TitleStyle, wrap: true));
        screen.LiveEventHintLabel = CellWidgets.Add(screen.LiveEventCard, "LiveHint", CellWidgets.Secondary(theme, theme.Label(string.Empty, wrap: true)));
        _ = CellWidgets.Wide(screen.LiveEventCard, theme, LiveEventId, screen.GetString("mp_dashboard_live_open"), screen.OnLiveEventClick, Theme.PrimaryStyle);
        // Inactive until the screen has an event to show; its title and hint are still empty at
        // this point.
        screen.LiveEventCard.SetActive(false);

        var team = ListScreenWidgets.Card(body, theme, "MpTeam");
        _ = CellWidgets.Add(team, "LineupHint", CellWidgets.Secondary(theme, theme.Label(screen.GetString("mp_dashboard_lineup_hint"), wrap: true)));
        _ = CellWidgets.Wide(team, theme, SaveLineupId, screen.GetString("mp_dashboard_save_lineup"), screen.OnSaveLineupClick);
        _ = CellWidgets.Wide(team, theme, FriendsId, screen.GetString("mp_dashboard_friends"), screen.OnFriendsClick);
        _ = CellWidgets.Wide(team, theme, ProfileId, screen.GetString("mp_dashboard_profile"), screen.OnOpenMyProfileClick);

        var boards = ListScreenWidgets.Card(body, theme, "MpBoards");
        _ = CellWidgets.Add(boards, "BoardsTitle", theme.Label(screen.GetString("mp_dashboard_boards"), Theme.TitleStyle, wrap: true));
        // OnLeaderboardClick takes the id of the board to open, so the two board buttons need a
        // lambda to pass it, where the other buttons can name their method directly.
        _ = CellWidgets.Wide(boards, theme, RatingsBoardId, screen.GetString("mp_dashboard_board_elo"), () => screen.OnLeaderboardClick("elo"));
        _ = CellWidgets.Wide(boards, theme, WorldBoardId, screen.GetString("mp_dashboard_board_world"), () => screen.OnLeaderboardClick(AbstractMpScreen.WorldLeaderboardId));
        _ = CellWidgets.Wide(boards, theme, SagaId, screen.GetString("mp_dashboard_saga"), screen.OnSagaClick);
        _ = CellWidgets.Wide(boards, theme, HistoryId, screen.GetString("mp_dashboard_history"), screen.OnHistoryClick);
        _ = CellWidgets.Wide(boards, theme, CalendarId, screen.GetString("mp_dashboard_calendar"), screen.OnCalendarClick);

        // The two sheets are built on the screen's own object and not in the body, so they are not
        // cards of the list. The loading layer comes after them.
        screen.FriendlyGameDialog = BuildFriendlySheet(screen.SceneObject, theme, screen);
        screen.ProfilePopup = MpProfileTemplate.Build(screen.SceneObject, theme, screen);
        MpWidgets.LoadingLayer(screen, theme, LoadingId);
        // The widgets were attached under the screen's object while they were built, so there is
        // no separate root to return.
        return null;
    }

    /// <summary>
    /// Builds the sheet and fills the properties that MpFriendlyGameDialog works with. They must be
    /// set before ShowToPlay is called, because the dialog passes over missing ones silently
    /// instead of failing.
    /// </summary>
    private static MpFriendlyGameDialog BuildFriendlySheet(SceneObject root, Theme theme, MpDashboardScreen screen)
    {
        var (dialog, card, _) = StadiumMainTemplate.Sheet<MpFriendlyGameDialog>(root, theme, "MpFriendlySheet", screen.GetString("mp_friendly_title"));
        // The dialog reaches Online and the screen manager through this property: without it
        // DisplayFriends returns before listing anyone and the actions of a row do nothing.
        dialog.ParentScreen = screen;
        _ = CellWidgets.Add(card, "Hint", CellWidgets.Secondary(theme, theme.Label(screen.GetString("mp_friendly_hint"), wrap: true)));
        // ShowToPlay empties this box at each showing, and OnValidateClick reads its text as
        // typed.
        dialog.GamerTagField = CellWidgets.Add(card, FriendlyFieldId, new TextBox { Id = FriendlyFieldId, HorizontalAlignment = HorizontalAlignment.Stretch });
        _ = CellWidgets.Wide(card, theme, FriendlyValidateId, screen.GetString("mp_friendly_play"), dialog.OnValidateClick, Theme.PrimaryStyle);
        // DisplayFriends hides this title when no tag is listed, so it is kept apart from the
        // container of the rows.
        dialog.FriendsTitle = CellWidgets.Add(card, "HistoryTitle", theme.Label(screen.GetString("mp_friendly_history"), Theme.TitleStyle, wrap: true));
        // DisplayFriends destroys every child of this object before it lists the users again, so
        // nothing lasting may be put in it. With the default limit it holds at most 5 rows.
        dialog.FriendsContainer = new SceneObject(root.Loop, "History", new VerticalStackPanel { Spacing = 10 }, card);
        return dialog;
    }
}
