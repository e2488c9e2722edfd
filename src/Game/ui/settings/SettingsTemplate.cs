/*
 * Builds the settings screen's widgets and hooks them to SettingsScreen, which holds the
 * behaviour. Factory ties the screen's key to Build, which lays out the cards from top to bottom,
 * stores the switches and the server field in the screen's properties, then adds the names-import
 * and privacy sheets. No setting is read here: SettingsScreen.OnNavigateTo fills the controls on
 * entry and ApplySettings reads them back on the way out, so a control that is not assigned to its
 * property is skipped by both.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Dialogs;
using Assets.Scripts.UI.Navigation;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>The widgets of the settings screen, its names-import sheet and its privacy notice.</summary>
internal static class SettingsTemplate
{
    public const string DailyNotificationsId = "SettingsDailyNotifications";
    public const string InjuriesId = "SettingsInjuries";
    public const string HardInjuriesId = "SettingsHardInjuries";
    public const string NegotiationId = "SettingsNegotiation";
    public const string LineupAvatarId = "SettingsLineupAvatar";
    public const string ImportNamesId = "SettingsImportNames";
    public const string BugReportId = "SettingsBugReport";
    public const string PrivacyId = "SettingsPrivacy";
    public const string RestoreBackupId = "SettingsRestoreBackup";
    public const string HiddenExportId = "SettingsHiddenExport";
    public const string OnlineServerId = "SettingsOnlineServer";
    public const string ImportPathId = "ImportNamesPath";
    public const string ImportBrowseId = "ImportNamesBrowse";
    public const string ImportValidateId = "ImportNamesValidate";
    public const string PrivacyCloseId = "SettingsPrivacyClose";

    public static TemplateFactory Factory { get; } = ScreenTemplate.Of<SettingsScreen>(ScreenManager.CompleteKey(SettingsScreen.ScreenKey), Build);

    private static Widget? Build(Theme theme, SettingsScreen screen)
    {
        // OnBackClick applies the settings before it finishes the screen, so handing the page a
        // callback that only closes would lose the choices made here.
        var (body, title, money) = StadiumCatalogTemplate.Page(theme, screen, screen.OnBackClick);
        money.Visible = false;
        theme.SetText(title, screen.GetString("settings_title"));

        var options = StadiumMainTemplate.Card(body, theme, "SettingsOptions");
        screen.DailyNotificationsToggle = CellWidgets.Toggle(options, theme, DailyNotificationsId, screen.GetString("settings_daily_notifications"));
        screen.NewNegotiationFlowToggle = CellWidgets.Toggle(options, theme, NegotiationId, screen.GetString("settings_new_negotiation_flow"));
        screen.LineupAvatarToggle = CellWidgets.Toggle(options, theme, LineupAvatarId, screen.GetString("settings_lineup_avatars"));

        var league = StadiumMainTemplate.Card(body, theme, "SettingsLeague");
        _ = CellWidgets.Add(league, "LeagueTitle", theme.Label(screen.GetString("settings_league_title"), Theme.TitleStyle, wrap: true));
        screen.InjuriesToggle = CellWidgets.Toggle(league, theme, InjuriesId, screen.GetString("settings_injuries"));
        // Changed is raised only when the value really changes. A ToggleSwitch starts off, so
        // entering with injuries off raises nothing, and OnNavigateTo therefore calls
        // OnToggleInjuriesClick itself to hide the row below.
        screen.InjuriesToggle.Changed += _ => screen.OnToggleInjuriesClick();
        screen.HardInjuriesToggle = CellWidgets.Toggle(league, theme, HardInjuriesId, screen.GetString("settings_hard_injuries"));
        // Takes the last child of the card, which is the row just added for the hard-injuries
        // switch. Keep the two steps together: with the names-import button added in between, that
        // button would be hidden instead when injuries go off.
        screen.HardInjuriesSetting = league.Children[^1];
        _ = CellWidgets.Wide(league, theme, ImportNamesId, screen.GetString("settings_names_import"), screen.OnImportNamesClick);

        var online = StadiumMainTemplate.Card(body, theme, "SettingsOnline");
        _ = CellWidgets.Add(online, "OnlineTitle", theme.Label(screen.GetString("settings_online_title"), Theme.TitleStyle, wrap: true));
        _ = CellWidgets.Add(online, "OnlineHint", CellWidgets.Secondary(theme, theme.Label(screen.GetString("settings_online_server_hint"), wrap: true)));
        // The text is checked only when the settings are applied: OnlineServerSetting trims it,
        // keeps the previous address with a toast if the typed one is refused, and takes an empty
        // field as the local server.
        screen.OnlineServerField = CellWidgets.Add(online, OnlineServerId, new TextBox { Id = OnlineServerId, HorizontalAlignment = HorizontalAlignment.Stretch });

        var help = StadiumMainTemplate.Card(body, theme, "SettingsHelp");
        _ = CellWidgets.Add(help, "BugReportHint", CellWidgets.Secondary(theme, theme.Label(screen.GetString("settings_bug_report_hint"), wrap: true)));
        _ = CellWidgets.Wide(help, theme, BugReportId, screen.GetString("settings_bug_report"), screen.OnSendBugReportClick);
        _ = CellWidgets.Wide(help, theme, PrivacyId, screen.GetString("settings_privacy"), screen.OnPrivacyClick);

        var danger = StadiumMainTemplate.Card(body, theme, "SettingsDanger");
        var dangerTitle = theme.Label(screen.GetString("danger_zone_title"), Theme.TitleStyle, wrap: true);
        dangerTitle.TextColor = SeasonWidgets.Danger;
        _ = CellWidgets.Add(danger, "DangerTitle", dangerTitle);
        _ = CellWidgets.Add(danger, "DangerHint", CellWidgets.Secondary(theme, theme.Label(screen.GetString("danger_zone_restore_save_hint"), wrap: true)));
        var restore = SeasonWidgets.DangerButton(theme, RestoreBackupId, screen.GetString("danger_zone_restore_save"), screen.OnDangerRestoreBackupClick);
        restore.HorizontalAlignment = HorizontalAlignment.Stretch;
        restore.Padding = new Thickness(0, 24);
        _ = CellWidgets.Add(danger, RestoreBackupId, restore);

        // The exceptions export has no visible control: a press on the faint footer line.
        var footer = CellWidgets.Secondary(theme, SeasonWidgets.Centred(theme.Label(screen.GetString("settings_footer"), Theme.CaptionStyle)));
        // Without a background the button shows only its caption at rest, so it reads as plain
        // footer text, while the stretched row makes its whole width pressable.
        var hidden = new Button(Theme.ListStyle) { Id = HiddenExportId, Content = footer, Background = null, HorizontalAlignment = HorizontalAlignment.Stretch };
        hidden.Click += (_, _) => screen.OnHiddenExportExceptionsClick();
        _ = CellWidgets.Add(body, HiddenExportId, hidden);

        // The sheets hang from the screen's own scene object, not from the page body. The buttons
        // that open them were wired earlier, which works because the screen's handlers look up
        // these properties at the click.
        screen.ImportNamesDialog = BuildImportSheet(screen.SceneObject, theme, screen);
        screen.PrivacySheet = BuildPrivacySheet(screen.SceneObject, theme, screen);
        // The widgets are already attached under the page and the screen's object, so there is no
        // widget to hand back.
        return null;
    }

    private static ImportNamesDialog BuildImportSheet(SceneObject root, Theme theme, SettingsScreen screen)
    {
        var (dialog, card, _) = StadiumMainTemplate.Sheet<ImportNamesDialog>(root, theme, "ImportNamesSheet", screen.GetString("settings_names_import"));
        _ = CellWidgets.Add(card, "Hint", CellWidgets.Secondary(theme, theme.Label(screen.GetString("settings_names_import_hint"), wrap: true)));
        dialog.PathField = CellWidgets.Add(card, ImportPathId, new TextBox { Id = ImportPathId, HorizontalAlignment = HorizontalAlignment.Stretch });

        var loading = new SceneObject(root.Loop, "Loading", SeasonWidgets.Centred(theme.Label(screen.GetString("settings_names_import_loading"))), card);
        dialog.LoadingLayout = loading.AddComponent<CanvasGroup>();
        // Hidden from the start, so the sheet begins with its path field and buttons and not the
        // loading line, which shares the card with them.
        loading.SetActive(false);

        var actions = new SceneObject(root.Loop, "Actions", new VerticalStackPanel { Spacing = 24 }, card);
        dialog.ActionsLayout = actions.AddComponent<CanvasGroup>();
        _ = CellWidgets.Wide(actions, theme, ImportBrowseId, screen.GetString("settings_names_import_browse"), dialog.OnBrowseClick);
        _ = CellWidgets.Wide(actions, theme, ImportValidateId, screen.GetString("settings_names_import_validate"), dialog.OnValidateClick, Theme.PrimaryStyle);
        return dialog;
    }

    private static GameBottomSheet BuildPrivacySheet(SceneObject root, Theme theme, SettingsScreen screen)
    {
        var (sheet, card, _) = StadiumMainTemplate.Sheet(root, theme, "PrivacySheet", screen.GetString("privacy_title"));
        _ = CellWidgets.Add(card, "Text", theme.Label(screen.GetString("privacy_text"), wrap: true));
        // Closing is tied to the sheet itself, so the screen needs a handler only for opening it.
        _ = CellWidgets.Wide(card, theme, PrivacyCloseId, screen.GetString("picker_popup_close"), () => sheet.Hide(true));
        return sheet;
    }
}
