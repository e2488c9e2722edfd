/*
 * Shows one franchise, picked by the id in the navigation arguments, and lets a member leave it.
 * OnNavigateTo finds the franchise and the cached tournament, then UpdateUi writes them into
 * widgets that MpFranchiseTemplate has set on the screen. Leaving goes from OnLeaveFranchiseClick
 * to the sheet, then through OnValidateLeaveFranchise to LeaveAsync, whose task is held in Pending
 * so that a second one cannot start beside it.
 */
using Assets.Scripts.Models.MP;
using Assets.Scripts.Platform;
using Assets.Scripts.Services;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Components;
using Assets.Scripts.UI.Dialogs;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Utils;
using Assets.Scripts.UI.Views;
using Myra.Graphics2D.UI;
using ZorEngine20.Models.Game;
using ZorEngine20.Online.Play;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// One franchise: its name in its colour, its motto, emblem and contest wins; on the user's own franchise, the way
/// out of it (refused above 25 contest points, here and by the server) and the community chat when one is set.
/// </summary>
public sealed class MpFranchiseScreen : AbstractMpScreen
{
    public const string ScreenKey = "MP/MpFranchise";
    public const string AnalyticsName = "SCREEN_MP_FRANCHISE";

    public MpFranchise? franchise { get; private set; }

    public MpTournament? currentTournament { get; private set; }

    public Label? NameLabel { get; set; }

    public Label? WinsLabel { get; set; }

    public Label? MottoLabel { get; set; }

    public Image? Logo { get; set; }

    /// <summary>
    /// Holds the whole actions card, so switching it off hides the leave and community buttons
    /// together.
    /// </summary>
    public SceneObject? MenuButton { get; set; }

    public SceneObject? CommunityButton { get; set; }

    public GameBottomSheet? LeaveDialog { get; set; }

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (!fromBack)
        {
            // Read on the way in only; coming back keeps the franchise already shown. Arguments of
            // another type, or no Online, give null.
            franchise = args is MpFranchiseArgs chosen ? Online?.Franchises.GetFranchiseById(chosen.FranchiseId) : null;
        }

        // With no franchise there is nothing to draw, so the screen asks to be closed and stops
        // before UpdateUi.
        if (franchise is null)
        {
            FinishSoon();
            return;
        }

        currentTournament = Online?.Cache.GetTournamentInfo();
        UpdateUi();
    }

    public void OnBackClick() => Finish(true);

    public void UpdateUi()
    {
        if (franchise is not { } shown)
        {
            return;
        }

        // A user without a franchise gives null here, which equals no id, so the actions stay
        // hidden.
        var own = currentMpFranchise?.Id == shown.Id;
        MenuButton?.SetActive(own);
        CommunityButton?.SetActive(own && AppConsts.IsRealAddress(GetGameSettings().CommunityChatLink));
        // The label reads markup, so the name is escaped to appear as written.
        CellWidgets.SetText(NameLabel, RichMarkup.Escape(shown.Name));
        if (NameLabel is not null)
        {
            NameLabel.TextColor = ColorUtils.ParseColor(shown.Color);
        }

        CellWidgets.SetText(MottoLabel, RichMarkup.Escape(shown.Description));
        ViewImages.Show(Logo, ViewImages.LogoOfKey(shown.Logo));
        if (WinsLabel is not null)
        {
            // Without a tournament the count would be 0, which could pass for a real result, so
            // the label is hidden.
            WinsLabel.Visible = currentTournament is not null;
            CellWidgets.SetText(WinsLabel, GetString("mp_tournament_franchise_contest_wins", GetFranchiseContestWins()));
        }
    }

    /// <summary>The shown franchise's wins, looked up by its id in the standings (0 when the server sent none).</summary>
    public int GetFranchiseContestWins() => franchise is null ? 0 : MpContestRules.ContestWins(currentTournament, franchise.Id);

    /// <summary>
    /// Refuses with a toast before the sheet opens. Without a profile the rule cannot be tested and
    /// the sheet opens, but LeaveAsync then returns without a request.
    /// </summary>
    public void OnLeaveFranchiseClick()
    {
        if (currentMpProfile is { } me && !MpContestRules.CanLeaveFranchise(me))
        {
            ToastWithTranslation(MpContestService.LeaveRefusedKey);
            return;
        }

        LeaveDialog?.Show();
    }

    public void OnValidateLeaveFranchise()
    {
        LeaveDialog?.Hide(true);
        // A second confirmation while a task is still running closes the sheet and starts nothing.
        if (Pending.IsCompleted)
        {
            Pending = LeaveAsync();
        }
    }

    public void OnCommunityClick() => _ = OsTaskHelper.OpenLink(GetGameSettings().CommunityChatLink);

    private async Task LeaveAsync()
    {
        if (Online is not { } online || currentMpProfile is not { } me)
        {
            return;
        }

        StartLoading(GetString("mp_franchise_leaving"));
        // The request gives success and, on refusal, perhaps a toast key; LoadErrorKey stands in
        // when that key is null.
        var (left, toast) = await OnWorker(() => online.Contest.LeaveFranchiseAsync(me));
        if (!left)
        {
            HideLoading();
            ToastWithTranslation(toast ?? MpContestService.LoadErrorKey);
            return;
        }

        // The user has already left by now, so a failed reload is only logged, and the success
        // toast and the way back still follow.
        try
        {
            await LoadUserInfo();
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or System.Text.Json.JsonException)
        {
            Logger.LogException(e);
        }

        HideLoading();
        ToastWithTranslation("mp_franchise_left");
        Finish(true);
    }
}
