using Assets.Scripts.Platform;
using Assets.Scripts.Services;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Components;
using Assets.Scripts.UI.Dialogs;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Utils;
using Assets.Scripts.UI.Views;
using Assets.Scripts.Models.MP;
using ZorEngine20.Models.Game;
using Myra.Graphics2D.UI;
using ZorEngine20.Online.Play;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The online mode's hub: the user's account (energy, league, Elo, level) refreshed from the server on every
/// entry and return, ranked games against the lineup the server chooses, friendly games by gamer tag, the lineup
/// upload, the friends and the user's profile. A game runs whole on the session's worker (request, the opponent's
/// team read under its checks, the match on this device, the report) and ends on the box score.
/// </summary>
public sealed class MpDashboardScreen : AbstractMpScreen
{
    public const string ScreenKey = MpOnline.DashboardScreenKey;
    public const string AnalyticsName = "SCREEN_MP_DASHBOARD";
    public const string FriendsScreenKey = "MP/MpFriends";
    public const string PlayLoadingKey = "mp_play_loading";
    public const string LineupLoadingKey = "mp_save_lineup_loading";
    public const string GamerTagHintKey = "mp_gamer_tag_hint";
    public const string FriendlyHelpKey = "mp_help_message_friendly";

    private bool _reopenFriendlySheet;

    public Image? TeamLogo { get; set; }

    public Label? CoachNameLabel { get; set; }

    public Label? GamerTagLabel { get; set; }

    public Label? EnergyLabel { get; set; }

    /// <summary>The line that says the server is not answering, shown only then.</summary>
    public Label? OfflineLabel { get; set; }

    public Panel? LeagueBadge { get; set; }

    public Label? LeagueLetterLabel { get; set; }

    public Label? LeagueLabel { get; set; }

    public Label? LeaguePointsLabel { get; set; }

    public Panel? RankBadge { get; set; }

    public Label? RankLabel { get; set; }

    public Label? ContestEnergyLabel { get; set; }

    public Label? FranchiseLabel { get; set; }

    public SceneObject? FranchiseCard { get; set; }

    public SceneObject? TournamentCard { get; set; }

    public Label? TournamentTitleLabel { get; set; }

    public Label? TournamentHintLabel { get; set; }

    public MpTournament? currentTournament { get; private set; }

    public LiveEvent? liveEvent { get; private set; }

    public SceneObject? LiveEventCard { get; set; }

    public Label? LiveEventTitleLabel { get; set; }

    public Label? LiveEventHintLabel { get; set; }

    public MpFriendlyGameDialog? FriendlyGameDialog { get; set; }

    public MpProfilePopup? ProfilePopup { get; set; }

    /// <summary>The account's refresh under way after an entry or a return.</summary>
    public Task Refreshing { get; private set; } = Task.CompletedTask;

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (Online is null || currentMpProfile is null)
        {
            // Only the login leads here, once the scene entered the mode and the device holds an account.
            Logger.Log("The online dashboard was opened without an online account.");
            return;
        }

        if (fromBack && args is MpFriendsArgs { TagToAddAsFriend.Length: > 0 } chosen)
        {
            StartFriendlyGame(chosen.TagToAddAsFriend);
        }
        else if (!fromBack && coachTeam is not null)
        {
            ViewImages.Show(TeamLogo, ViewImages.LogoOfKey(coachTeam.Logo));
        }

        currentTournament = Online.Cache.GetTournamentInfo();
        liveEvent = ReadLiveEvent(Online);
        UpdateUi();
        Refreshing = RefreshAsync();
        _ = LoadTournamentInfo();
        if (fromBack && _reopenFriendlySheet)
        {
            _reopenFriendlySheet = false;
            ShowPlayFriendlyGameDialog();
        }
    }

    public void OnBackClick() => Finish(true);

    public void OnPlayRankedClick()
    {
        if (Pending.IsCompleted)
        {
            Pending = PlayRankedAsync();
        }
    }

    /// <summary>A contest game from the dashboard; the points it earns are the tournament screen's to show.</summary>
    public void OnPlayContestClick()
    {
        if (Pending.IsCompleted)
        {
            Pending = PlayContestAsync();
        }
    }

    public void ShowPlayFriendlyGameDialog()
    {
        if (FriendlyGameDialog is { } dialog && currentMpProfile is { } me && Pending.IsCompleted)
        {
            _ = AwaitFriendlyChoice(dialog.ShowToPlay(me));
        }
    }

    public void StartFriendlyGame(string gamerTag)
    {
        if (Pending.IsCompleted && gamerTag.Length > 0)
        {
            Pending = PlayFriendlyAsync(gamerTag);
        }
    }

    public void OnSaveLineupClick()
    {
        if (Pending.IsCompleted)
        {
            Pending = SaveLineupAsync();
        }
    }

    public void OnFriendsClick() => NavigateToScreen(FriendsScreenKey);

    public void OnLeaderboardClick(string leaderboardId) => NavigateToScreen(MpLeaderboardScreen.ScreenKey, new MpLeaderboardArgs(leaderboardId));

    /// <summary>Opens the live event while one is enabled and has not ended; does nothing otherwise.</summary>
    public void OnLiveEventClick()
    {
        if (IsLiveEventOn(liveEvent))
        {
            NavigateToScreen(MpLiveEventScreen.ScreenKey);
        }
    }

    private static bool IsLiveEventOn(LiveEvent? live) => live is { IsEnabled: true } && !live.IsFinished();

    private static LiveEvent? ReadLiveEvent(MpOnline online)
    {
        try
        {
            return TambriService.GetCurrentLiveEvent(online.Backend);
        }
        catch (System.Text.Json.JsonException e)
        {
            Logger.LogException(e);
            return null;
        }
    }

    public void OnChooseFranchiseClick() => NavigateToScreen(MpJoinFranchiseScreen.ScreenKey);

    /// <summary>
    /// The tournament card: a registered user opens the tournament; another registers first and, when the server then
    /// says he is registered, goes on to it. The account is asked once: no second join on the same tap.
    /// </summary>
    public void OnTournamentClick()
    {
        if (currentTournament is not { isEnabled: true } || currentMpProfile is not { } me || !Pending.IsCompleted)
        {
            return;
        }

        if (me.isRegisteredForTournament)
        {
            NavigateToScreen(MpTournamentScreen.ScreenKey);
            return;
        }

        Pending = RegisterAsync();
    }

    private async Task RegisterAsync()
    {
        if (coachTeam is not { } team || await EnsureOnlineAsync() is not { } online)
        {
            return;
        }

        StartLoading(GetString("tournament_join_loading"));
        var json = await Session.Worker.Run(() => JsonConverter.ToJson(team));
        var (tournament, account, toast) = await OnWorker(() => online.Contest.RegisterAsync(json));
        HideLoading();
        if (tournament is not null)
        {
            currentTournament = tournament;
        }

        if (account is not null)
        {
            currentMpProfile = account;
        }

        UpdateUi();
        ToastWithTranslation(toast);
        if (account is { isRegisteredForTournament: true })
        {
            NavigateToScreen(MpTournamentScreen.ScreenKey);
        }
    }

    private async Task LoadTournamentInfo()
    {
        if (await LoadTournamentOrToast() is { } tournament)
        {
            currentTournament = tournament;
            UpdateUi();
        }
    }

    public void OnSagaClick() => NavigateToScreen(MpSagaMapsScreen.ScreenKey);

    public void OnHistoryClick() => NavigateToScreen(MpHistoryScreen.ScreenKey);

    public void OnCalendarClick() => NavigateToScreen(MpCalendarScreen.ScreenKey);

    public void OnOpenMyProfileClick()
    {
        if (currentMpProfile is { } me)
        {
            ProfilePopup?.Show(me, isVisitorMode: false, Online?.Backend.GetTitleDataValue(MpRankProgress.RanksKey));
        }
    }

    public void OnFriendlyHelpClick() => ToastWithTranslation(FriendlyHelpKey);

    public void OnGamerTagClick()
    {
        ToastWithTranslation(GamerTagHintKey);
        if (currentMpProfile?.gamerTag is { Length: > 0 } tag)
        {
            _ = OsTaskHelper.CopyToClipboard(tag);
        }
    }

    public void UpdateUi()
    {
        if (currentMpProfile is not { } me || LeaguePointsLabel is null || CoachNameLabel is null)
        {
            return;
        }

        CellWidgets.SetText(CoachNameLabel, RichMarkup.Escape(coachTeam?.CoachName ?? string.Empty));
        CellWidgets.SetText(GamerTagLabel, RichMarkup.Escape(me.gamerTag ?? string.Empty));
        CellWidgets.SetText(EnergyLabel, GetString("mp_energy_label", me.Energy));
        if (OfflineLabel is not null)
        {
            OfflineLabel.Visible = IsOffline;
        }

        var (letter, rest) = MpScreenRules.LeagueParts(GetStringArray("mp_league_levels"), me.LeagueIndex);
        CellWidgets.SetText(LeagueLetterLabel, letter);

        // The league line names the whole league: beside the badge its name without the first letter read as a typo.
        CellWidgets.SetText(LeagueLabel, GetString(MpScreenRules.LeagueLineKey(me.DivisionIndex), letter + rest, me.DivisionIndex));
        MpWidgets.Paint(LeagueBadge, GetLeagueColor(me.LeagueIndex));
        CellWidgets.SetText(LeaguePointsLabel, GetString("mp_rank_formatter", me.Elo));
        MpWidgets.Paint(RankBadge, MpScreenRules.RankColors[MpScreenRules.RankIndex(me.PlayerLevel, MpScreenRules.RankColors.Count)]);
        CellWidgets.SetText(RankLabel, me.PlayerLevel.ToString(System.Globalization.CultureInfo.InvariantCulture));
        CellWidgets.SetText(ContestEnergyLabel, GetString("mp_contest_energy_label", me.ContestEnergy, MpContestRules.MaxContestEnergy));
        if (FranchiseLabel is not null)
        {
            FranchiseLabel.Visible = currentMpFranchise is not null;
            CellWidgets.SetText(FranchiseLabel, RichMarkup.Escape(currentMpFranchise?.Name ?? string.Empty));
            FranchiseLabel.TextColor = currentMpFranchise is { } franchise ? ColorUtils.ParseColor(franchise.Color) : Theme.Require().TextPrimary;
        }

        UpdateTournamentUi();
        var liveOn = IsLiveEventOn(liveEvent);
        LiveEventCard?.SetActive(liveOn);
        if (liveOn)
        {
            CellWidgets.SetText(LiveEventTitleLabel, RichMarkup.Escape(liveEvent!.Name ?? string.Empty));
            CellWidgets.SetText(LiveEventHintLabel, RichMarkup.Escape(liveEvent.Description ?? string.Empty));
        }
    }

    /// <summary>The franchise card without a franchise, else the tournament card with the running tournament's title.</summary>
    private void UpdateTournamentUi()
    {
        var hasFranchise = currentMpProfile is { FranchiseId: >= 0 };
        FranchiseCard?.SetActive(!hasFranchise);
        TournamentCard?.SetActive(hasFranchise);
        if (currentTournament is { isEnabled: true } tournament)
        {
            CellWidgets.SetText(TournamentTitleLabel, RichMarkup.Escape(tournament.title ?? string.Empty));
            CellWidgets.SetText(TournamentHintLabel, GetString("mp_dashboard_tournament_hint"));
        }
        else
        {
            CellWidgets.SetText(TournamentTitleLabel, GetString("tournament_title_none"));
            CellWidgets.SetText(TournamentHintLabel, GetString("tournament_title_none_hint"));
        }
    }

    private async Task RefreshAsync()
    {
        try
        {
            await LoadUserInfo();
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or System.Text.Json.JsonException)
        {
            // The account shown stays the stored one, marked offline when the server is gone; the next action tries again.
            Logger.LogException(e);
            await CheckConnectionAsync();
        }

        UpdateUi();
    }

    protected override void OnConnectionChanged() => UpdateUi();

    private async Task AwaitFriendlyChoice(DialogAnswer<string?> answer)
    {
        if (await answer is { Length: > 0 } tag)
        {
            StartFriendlyGame(tag);
        }
    }

    private Task PlayRankedAsync() =>
        PlayWithEnergyAsync(me => me.Energy, (online, team, me) => online.Play.PlayRankedAsync(team, me), "EVENT_MP_PLAY_GAME_RANKED");

    private Task PlayContestAsync() =>
        PlayWithEnergyAsync(me => me.ContestEnergy, (online, team, me) => online.Play.PlayContestAsync(team, me), "EVENT_MP_PLAY_GAME_CONTEST");

    // A game that costs the energy read: refused before any request without it, else played and shown.
    private async Task PlayWithEnergyAsync(Func<TambriUser, int> energy, Func<MpOnline, FootballTeam, TambriUser, Task<MpPlayResult>> play, string eventName)
    {
        if (coachTeam is not { } team || await EnsureOnlineAsync() is not { } online || currentMpProfile is not { } me)
        {
            return;
        }

        if (energy(me) <= 0)
        {
            ToastWithTranslation(MpPlayService.EnergyErrorKey);
            return;
        }

        StartLoading(GetString(PlayLoadingKey, RichMarkup.Escape(team.Name)));
        MpPlayResult? result = null;
        await Session.Worker.RunAsync(async () => result = await play(online, team, me));
        await ShowResultAsync(result!);
        SendAnalyticsEvent(eventName);
    }

    private async Task PlayFriendlyAsync(string gamerTag)
    {
        if (coachTeam is not { } team || await EnsureOnlineAsync() is not { } online)
        {
            return;
        }

        StartLoading(GetString(PlayLoadingKey, RichMarkup.Escape(team.Name)));
        MpPlayResult? result = null;
        await Session.Worker.RunAsync(async () => result = await online.Play.PlayFriendlyAsync(team, gamerTag));
        // Back from the box score, the sheet is open again with the opponent just met (a sheet left open under the
        // box score would hold its input).
        _reopenFriendlySheet = result!.Score is not null;
        await ShowResultAsync(result);
        SendAnalyticsEvent("EVENT_MP_PLAY_GAME_UNRANKED");
    }

    /// <summary>The toast, the won bonus paid through its command, then the box score over the dashboard.</summary>
    private async Task ShowResultAsync(MpPlayResult result)
    {
        if (result.ToastKey is null)
        {
            // The opponent's team failed its checks: nothing was played or reported.
            HideLoading();
            return;
        }

        Toast(ToastText(result));
        if (result.Outcome is { Won: true, BonusPoints: > 0 } outcome && coachTeam is { } team)
        {
            await Session.Commands.PayOnlineBonus(team, outcome.BonusPoints);
        }

        HideLoading();
        if (result.Score is { } score && result.OpponentTeam is { } opponent)
        {
            NavigateToScreen(GameScreen.BoxScoreScreenKey, new GameScoreArgs(score, opponent));
        }
        else
        {
            // No box score to come back from: the energy and the record shown are asked for now.
            Refreshing = RefreshAsync();
        }
    }

    private async Task SaveLineupAsync()
    {
        if (coachTeam is not { } team || await EnsureOnlineAsync() is not { } online)
        {
            return;
        }

        if (team.ListPlayers.Count < ZorEngine20.Online.Play.MpTeamJson.MinPlayers)
        {
            ToastWithTranslation(MpPlayService.LineupSizeKey);
            return;
        }

        StartLoading(GetString(LineupLoadingKey));
        MpPlayResult? result = null;
        await Session.Worker.RunAsync(async () => result = await online.Play.SaveLineupAsync(team));
        HideLoading();
        ToastWithTranslation(result!.ToastKey ?? MpPlayService.LineupErrorKey);
        if (result.Succeeded)
        {
            SendAnalyticsEvent("EVENT_MP_SAVE_LINEUP");
        }
        else
        {
            await CheckConnectionAsync();
        }
    }
}
