using Assets.Scripts.Platform;
using Assets.Scripts.Services;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.Models.MP;
using Microsoft.Xna.Framework;
using ZorEngine20.Models.Game;
using Myra.Graphics2D.UI;
using ZorEngine20.Online.Play;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The base of every online screen but the login: the online mode the scene entered, the user's account as the
/// device keeps it (read anew unless the screen comes back from one above it), its refresh from the server, and a
/// loading layer over the screen while a request runs.
/// </summary>
public abstract class AbstractMpScreen : AbstractPlayerScreen
{
    public const string WorldLeaderboardId = "world";

    /// <summary>The online mode the login entered; null when the scene has none (the screen then shows nothing).</summary>
    public MpOnline? Online { get; protected set; }

    /// <summary>The user's account as last stored or refreshed.</summary>
    public TambriUser? currentMpProfile { get; protected set; }

    /// <summary>The user's franchise, the one of the account's <see cref="TambriUser.FranchiseId"/>, or null.</summary>
    public MpFranchise? currentMpFranchise => currentMpProfile is { } me ? Online?.Franchises.GetFranchiseById(me.FranchiseId) : null;

    /// <summary>The layer drawn over the screen while a request runs, and its message.</summary>
    public SceneObject? LoadingLayer { get; set; }

    public Label? LoadingLabel { get; set; }

    /// <summary>The screen's request or game under way; a second tap waits for it to end.</summary>
    public Task Pending { get; protected set; } = Task.CompletedTask;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        // A server found or started again since this screen was made gives a new entry: the screen takes it.
        Online = MpConnection.Find(Loop)?.Online ?? Online;
        if (!fromBack)
        {
            currentMpProfile = Online?.Cache.GetUserAccount();
        }
    }

    /// <summary>True while the server is gone or unreachable: what the screen shows is what was last read.</summary>
    public bool IsOffline => MpConnection.Find(Loop)?.IsOffline ?? false;

    public string? GetSessionId() => Online?.Backend.GetSessionId();

    /// <summary>
    /// The online mode for an action: the kept entry while its server answers, else entered again (a server gone is
    /// found or started anew and logged into); null, with the connection toast, when that fails too.
    /// </summary>
    protected async Task<MpOnline?> EnsureOnlineAsync()
    {
        MpOnline? online = null;
        Exception? failure = null;
        try
        {
            online = await MpConnection.For(Loop).EnterAsync(Session, GetGameSettings().OnlineServer);
        }
        catch (Exception e) when (e is ArgumentException || MpScreenRules.IsEntryFailure(e))
        {
            Logger.LogException(e);
            failure = e;
        }

        if (online is null)
        {
            Toast(MpScreenRules.ConnectionError(GetString(MpLoginScreen.ConnectionErrorKey), failure));
            OnConnectionChanged();
            return null;
        }

        if (!ReferenceEquals(online, Online))
        {
            Online = online;
            currentMpProfile = online.Cache.GetUserAccount() ?? currentMpProfile;
        }

        OnConnectionChanged();
        return online;
    }

    /// <summary>After a request failed: asks whether the server still answers, so a server gone shows as offline.</summary>
    protected async Task CheckConnectionAsync()
    {
        if (MpConnection.Find(Loop) is { } connection)
        {
            _ = await connection.CheckAsync();
            OnConnectionChanged();
        }
    }

    /// <summary>Called when the connection may have gone offline or come back; a screen that shows it redraws.</summary>
    protected virtual void OnConnectionChanged()
    {
    }

    /// <summary>Sends the event to analytics and, while logged in, as a player event of the game backend.</summary>
    public void SendAnalyticsEvent(string eventName)
    {
        SendEvent(eventName);
        if (Online is { } online && online.Backend.IsLoggedIn)
        {
            _ = SendQuietly(online, eventName);
        }
    }

    /// <summary>Asks the server for the account; a record is stored and becomes current, none changes nothing. A failed request faults the task.</summary>
    public async Task LoadUserInfo()
    {
        if (Online is not { } online || GetSessionId() is not { } session)
        {
            return;
        }

        if (await online.Api.GetUserAccount(session) is { Id.Length: > 0 } account)
        {
            // The record is written on the session's worker, never encoded on the frame loop.
            await Session.Worker.Run(() => online.Cache.SaveUserAccount(account));
            currentMpProfile = account;
        }
    }

    /// <summary>Runs a request whose answer the device stores on the session's worker, never encoding on the frame loop.</summary>
    protected async Task<T> OnWorker<T>(Func<Task<T>> work)
    {
        T result = default!;
        await Session.Worker.RunAsync(async () => result = await work());
        return result;
    }

    /// <summary>The running contest as the server has it now; null, with the load toast, when it could not be read.</summary>
    protected async Task<MpTournament?> LoadTournamentOrToast()
    {
        if (Online is not { } online)
        {
            return null;
        }

        var tournament = await OnWorker(online.Contest.LoadTournamentAsync);
        if (tournament is null)
        {
            ToastWithTranslation(MpContestService.LoadErrorKey);
        }

        return tournament;
    }

    /// <summary>Removes a list's rows before it is filled again.</summary>
    protected static void ClearRows(SceneObject list)
    {
        ArgumentNullException.ThrowIfNull(list);
        foreach (var child in list.Children.ToList())
        {
            child.Destroy();
        }
    }

    /// <summary>Closes the screen a moment after its entry (32 ms on the frame clock), once its toast is queued.</summary>
    protected void FinishSoon() => StartRoutine(FinishAfter());

    private System.Collections.IEnumerator FinishAfter()
    {
        yield return new WaitForSecondsRealtime(0.032f);
        Finish(true);
    }

    public static Color GetLeagueColor(int level) => MpScreenRules.LeagueColor(level);

    public void StartLoading(string message)
    {
        CellWidgets.SetText(LoadingLabel, message);
        LoadingLayer?.SetActive(true);
    }

    public void HideLoading() => LoadingLayer?.SetActive(false);

    /// <summary>The translated text of a play's toast with its arguments.</summary>
    protected string ToastText(MpPlayResult result) => result.ToastKey is not { } key ? string.Empty : result.ToastArgs.Count switch
    {
        0 => GetString(key),
        1 => GetString(key, result.ToastArgs[0]),
        _ => GetString(key, result.ToastArgs[0], result.ToastArgs[1]),
    };

    private static async Task SendQuietly(MpOnline online, string eventName)
    {
        try
        {
            await online.Backend.SendEvent(eventName);
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException)
        {
            // A lost player event is no reason to trouble the user.
            Logger.LogException(e);
        }
    }
}
