using System.Collections;
using System.Text;
using Assets.Scripts.Platform;
using Assets.Scripts.Services;
using Assets.Scripts.UI.Dialogs;
using Assets.Scripts.UI.Navigation;
using ZorEngine20;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The user's options: three device-wide switches and the shared online server's address kept in the settings
/// record, and two league switches kept on the season, applied on every way out of the screen; the bug report, the exceptions export, the privacy
/// notice, the names import and the restoration of the slot's backup.
/// </summary>
public sealed class SettingsScreen : AbstractPlayerScreen
{
    public const string ScreenKey = "More/Settings";
    public const string AnalyticsName = "SCREEN_SETTINGS";
    public const string ExceptionsGreeting = "Hi Quorvel! Here are some exceptions: ";
    public const string RestoreLoadingKey = "danger_zone_restore_save_loading";
    public const string RestoreErrorKey = "danger_zone_error";
    public const string OnlineServerInvalidKey = "settings_online_server_invalid";
    public const float RestoreDelay = 1.2f;

    private bool _isRestoring;

    /// <summary>The league switches being saved, once the screen is left.</summary>
    public Task Pending { get; private set; } = Task.CompletedTask;

    public ToggleSwitch? DailyNotificationsToggle { get; set; }

    public ToggleSwitch? InjuriesToggle { get; set; }

    public ToggleSwitch? HardInjuriesToggle { get; set; }

    /// <summary>The row of the hard-injuries switch, shown only while injuries are on.</summary>
    public SceneObject? HardInjuriesSetting { get; set; }

    public ToggleSwitch? NewNegotiationFlowToggle { get; set; }

    public ToggleSwitch? LineupAvatarToggle { get; set; }

    /// <summary>The shared online server's address; empty for the local one.</summary>
    public Myra.Graphics2D.UI.TextBox? OnlineServerField { get; set; }

    public ImportNamesDialog? ImportNamesDialog { get; set; }

    public GameBottomSheet? PrivacySheet { get; set; }

    /// <summary>The settings record read on entry; the switches are written into it on the way out.</summary>
    public GameSettings? GameSettings { get; private set; }

    /// <summary>The restoration under way, for whoever waits for it.</summary>
    public Task Restoring { get; private set; } = Task.CompletedTask;

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (fromBack)
        {
            return;
        }

        GameSettings = GetGameSettings();
        var injuries = season?.AreInjuriesEnabled == true;
        Set(DailyNotificationsToggle, GameSettings.HasEnabledDailyBonusNotifications);
        Set(InjuriesToggle, injuries);
        Set(HardInjuriesToggle, injuries && season?.SeasonConfig?.AreHardInjuriesEnabled == true);
        Set(NewNegotiationFlowToggle, GameSettings.EnablesNewContractExtensionFlow);
        Set(LineupAvatarToggle, GameSettings.EnablesAvatarInLineupCells);
        if (OnlineServerField is not null)
        {
            OnlineServerField.Text = GameSettings.OnlineServer;
        }

        OnToggleInjuriesClick();
    }

    /// <summary>The hard-injuries row follows the injuries switch; its own switch keeps its value while hidden.</summary>
    public void OnToggleInjuriesClick()
    {
        HardInjuriesSetting?.SetActive(InjuriesToggle?.IsOn == true);
    }

    public void OnBackClick()
    {
        ApplySettings();
        Finish(true);
    }

    // The back key leaves as the back control does: a choice made here is never lost on the way out.
    public override void OnBackPressed() => OnBackClick();

    /// <summary>
    /// Writes the switches into the settings record and the season; the season is saved only when one of its
    /// two switches changed, the settings record always.
    /// </summary>
    public void ApplySettings()
    {
        var settings = GameSettings ??= GetGameSettings();
        settings.HasEnabledDailyBonusNotifications = DailyNotificationsToggle?.IsOn ?? settings.HasEnabledDailyBonusNotifications;
        settings.EnablesNewContractExtensionFlow = NewNegotiationFlowToggle?.IsOn ?? settings.EnablesNewContractExtensionFlow;
        settings.EnablesAvatarInLineupCells = LineupAvatarToggle?.IsOn ?? settings.EnablesAvatarInLineupCells;
        settings.OnlineServer = OnlineServerSetting(OnlineServerField?.Text, settings.OnlineServer);
        if (season is not null)
        {
            Pending = Session.Commands.SetLeagueOptions(season, InjuriesToggle?.IsOn ?? season.AreInjuriesEnabled, HardInjuriesToggle?.IsOn);
        }

        SaveGameSettings(settings);
    }

    /// <summary>
    /// The online server to keep: the typed address when the online mode would take it (empty is the local server),
    /// else the one kept before, with a toast saying why.
    /// </summary>
    public string OnlineServerSetting(string? typed, string kept)
    {
        var text = (typed ?? kept).Trim();
        try
        {
            return ZorEngine20.Online.Play.MpOnline.SharedServer(text)?.AbsoluteUri ?? string.Empty;
        }
        catch (ArgumentException)
        {
            ToastWithTranslation(OnlineServerInvalidKey);
            return kept;
        }
    }

    /// <summary>Puts the two league switches on the season; true when either changed.</summary>
    public static bool ApplyLeagueOptions(Season season, bool injuries, bool? hardInjuries) => ClubOptions.ApplyLeagueOptions(season, injuries, hardInjuries);

    /// <summary>Writes the save's snapshot to a local file; the match in progress and everything else stay as they are.</summary>
    public void OnSendBugReportClick() => _ = this.WriteBugReportWithToast();

    /// <summary>The hidden export of the last exceptions the game logged.</summary>
    public void OnHiddenExportExceptionsClick() => this.ShareWithToast(GetString("send_bug_report_title"), ExceptionsText(Logger.GetRecentExceptions()));

    public static string ExceptionsText(IEnumerable<string> exceptions)
    {
        ArgumentNullException.ThrowIfNull(exceptions);
        var text = new StringBuilder(ExceptionsGreeting).Append('\n');
        foreach (var exception in exceptions)
        {
            text.Append("---").Append(exception).Append('\n');
        }

        return text.ToString();
    }

    /// <summary>This build reaches no web page: the privacy notice is read in the game.</summary>
    public void OnPrivacyClick() => PrivacySheet?.Show();

    public void OnImportNamesClick() => ImportNamesDialog?.Show();

    /// <summary>The danger area: asked first, since the slot goes back to how it was when it was opened.</summary>
    public async void OnDangerRestoreBackupClick()
    {
        if (_isRestoring)
        {
            return;
        }

        var popup = ConfirmPopup.CreateInstance(UiTemplates.ConfirmPopupKey, this, GetString("danger_zone_restore_save"), GetString("danger_zone_restore_save_hint"));
        if (!await popup.Show() || _isRestoring)
        {
            return;
        }

        _isRestoring = true;
        var done = new TaskCompletionSource();
        Restoring = done.Task;
        StartRoutine(RestoreBackup(done));
    }

    private IEnumerator RestoreBackup(TaskCompletionSource done)
    {
        ToastWithTranslation(RestoreLoadingKey);
        yield return new WaitForSecondsRealtime(RestoreDelay);
        try
        {
            Session.Data.RestoreGameSaveBackup();
            ScreenManager.DisplayScene(Loop, SceneNames.Game);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException or SaveFileException)
        {
            Logger.LogException(e);
            ToastWithTranslation(RestoreErrorKey);
            _isRestoring = false;
        }

        done.TrySetResult();
    }

    private static void Set(ToggleSwitch? toggle, bool isOn)
    {
        if (toggle is not null)
        {
            toggle.IsOn = isOn;
        }
    }
}
