using Assets.Scripts.Platform;
using Assets.Scripts.Services;
using Assets.Scripts.UI.Navigation;
using ZorEngine20.Models.Game;
using Myra.Graphics2D.UI;
using ZorEngine20.Online.Play;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The way into the online mode: it enters the mode (the server of the settings, else the local one), and a device
/// that joined before goes straight on to the dashboard; else one button makes the online account and uploads the
/// coached team as its lineup.
/// </summary>
public sealed class MpLoginScreen : AbstractMpScreen
{
    public const string ScreenKey = QuorvelComponent.MpLoginScreenKey;
    public const string AnalyticsName = "SCREEN_MP_LOGIN";
    public const string ConnectingKey = "mp_login_connecting";
    public const string JoiningKey = "mp_login_joining";
    public const string ConnectionErrorKey = "mp_login_connection_error";
    public const string ServerSettingErrorKey = "mp_login_server_setting_error";

    /// <summary>The join button; it takes no press while a join or an entry runs.</summary>
    public Button? JoinButton { get; set; }

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (fromBack)
        {
            // Stepping back to the login never forwards again: the user came here on purpose.
            ShowReady();
            return;
        }

        Pending = EnterAsync(forward: true);
    }

    public void OnBackClick() => Finish(true);

    public void OnJoinClick()
    {
        if (Pending.IsCompleted)
        {
            Pending = JoinAsync();
        }
    }

    public void OnLoginError()
    {
        ShowReady();
        ToastWithTranslation(MpPlayService.JoinErrorKey);
    }

    private async Task<MpOnline?> EnterAsync(bool forward)
    {
        SetJoinEnabled(false);
        StartLoading(GetString(ConnectingKey));
        MpOnline? online = null;
        Exception? failure = null;
        try
        {
            online = await MpConnection.For(Loop).EnterAsync(Session, GetGameSettings().OnlineServer);
        }
        catch (ArgumentException e)
        {
            Logger.LogException(e);
            ShowReady();
            ToastWithTranslation(ServerSettingErrorKey);
            return null;
        }
        catch (Exception e) when (MpScreenRules.IsEntryFailure(e))
        {
            Logger.LogException(e);
            failure = e;
        }

        Online = online;
        if (online is null)
        {
            ShowReady();
            Toast(MpScreenRules.ConnectionError(GetString(ConnectionErrorKey), failure));
            return null;
        }

        currentMpProfile = online.Cache.GetUserAccount();
        if (forward && MpOnline.ForwardFromLogin(online.HasAccount, fromBack: false) is { } next)
        {
            ReplaceBy(next);
            return online;
        }

        ShowReady();
        return online;
    }

    private async Task JoinAsync()
    {
        var online = Online ?? await EnterAsync(forward: false);
        if (online is null || coachTeam is not { } team)
        {
            return;
        }

        SetJoinEnabled(false);
        StartLoading(GetString(JoiningKey));
        MpPlayResult? result = null;
        await Session.Worker.RunAsync(async () => result = await online.Play.JoinAsync(team));
        if (result is not { Succeeded: true })
        {
            OnLoginError();
            return;
        }

        ToastWithTranslation(MpPlayService.JoinSuccessKey);
        if (result.LineupFailed)
        {
            ToastWithTranslation(MpPlayService.LineupErrorKey);
        }

        SendEvent("EVENT_MP_ACCOUNT_CREATED");
        ReplaceBy(MpOnline.DashboardScreenKey);
    }

    // The login gives its place to the dashboard: a back step from there leaves the online mode.
    private void ReplaceBy(string key)
    {
        var manager = RequireManager();
        manager.GoBack(false, null);
        manager.LoadScreen(key, null, true);
    }

    private void ShowReady()
    {
        HideLoading();
        SetJoinEnabled(true);
    }

    private void SetJoinEnabled(bool enabled)
    {
        if (JoinButton is not null)
        {
            JoinButton.Enabled = enabled;
        }
    }
}
