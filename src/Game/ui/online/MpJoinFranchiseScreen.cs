/*
 * Lets the user browse the franchises and join one. OnNavigateTo makes a shuffled copy of the
 * catalogue and sets the index to -1, which means that none is shown yet. The browse handlers move
 * the index, and UpdateSelectedFranchise redraws the page from Shown. Joining goes through
 * OnValidateFranchiseClick, which keeps the running task in Pending, and a successful join
 * refreshes the profile and closes the screen.
 */
using Assets.Scripts.Models.MP;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Components;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Utils;
using Assets.Scripts.UI.Views;
using Myra.Graphics2D.UI;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The choice of a franchise: the catalogue in a shuffled order, browsed one emblem at a time; the first press of
/// the start button shows the first, the next presses join the one shown.
/// </summary>
public sealed class MpJoinFranchiseScreen : AbstractMpScreen
{
    public const string ScreenKey = "MP/MpJoinFranchise";
    public const string AnalyticsName = "EVENT_TOURNAMENT_JOIN_FRANCHISE";

    public List<MpFranchise> listRandomizedFranchises { get; private set; } = [];

    /// <summary>
    /// -1 until the first press of the start button; afterwards a position in
    /// listRandomizedFranchises. Read the franchise through Shown, which checks the range.
    /// </summary>
    public int currentFranchiseIndex { get; private set; } = -1;

    public Label? PageTitle { get; set; }

    public Label? PageText { get; set; }

    public Label? ValidateText { get; set; }

    public Image? Emblem { get; set; }

    public SceneObject? Browse { get; set; }

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        // On the way back the order, the index and the texts stay as they were, so the user finds
        // the same franchise again.
        if (fromBack)
        {
            return;
        }

        // The spread makes a new list, so the shuffle below does not reorder the shared catalogue.
        // Without an online session the list is empty.
        listRandomizedFranchises = [.. Online?.Franchises.ListFranchises ?? []];
        listRandomizedFranchises.Shuffle();
        currentFranchiseIndex = -1;
        CellWidgets.SetText(PageTitle, GetString("mp_franchise"));
        CellWidgets.SetText(PageText, GetString("tournament_franchise_hint"));
        CellWidgets.SetText(ValidateText, GetString("mp_franchise_start"));
        Browse?.SetActive(false);
    }

    public void OnBackClick() => Finish(true);

    /// <summary>
    /// Null while the index is -1 and also when the list is empty, so callers need no range check
    /// of their own.
    /// </summary>
    public MpFranchise? Shown => currentFranchiseIndex >= 0 && currentFranchiseIndex < listRandomizedFranchises.Count ? listRandomizedFranchises[currentFranchiseIndex] : null;

    public void OnStartSelectionClick()
    {
        // One button has two roles: with the index at -1 it opens the browsing, and from 0 on it
        // joins the franchise shown.
        if (currentFranchiseIndex >= 0)
        {
            OnValidateFranchiseClick();
            return;
        }

        if (listRandomizedFranchises.Count == 0)
        {
            return;
        }

        currentFranchiseIndex = 0;
        Browse?.SetActive(true);
        UpdateSelectedFranchise();
    }

    public void OnPreviousFranchiseClick()
    {
        // Wraps to the end: with three franchises, index 0 goes to 2. An empty list gives -1, for
        // which Shown is null.
        currentFranchiseIndex = currentFranchiseIndex - 1 < 0 ? listRandomizedFranchises.Count - 1 : currentFranchiseIndex - 1;
        UpdateSelectedFranchise();
    }

    public void OnNextFranchiseClick()
    {
        // Wraps to the start: with three franchises, index 2 goes to 0, since 2 + 1 reaches the
        // count.
        currentFranchiseIndex = currentFranchiseIndex + 1 >= listRandomizedFranchises.Count ? 0 : currentFranchiseIndex + 1;
        UpdateSelectedFranchise();
    }

    public void OnValidateFranchiseClick()
    {
        // A press while an earlier join is still running is ignored, so two joins do not overlap.
        if (Shown is { } franchise && Pending.IsCompleted)
        {
            Pending = JoinAsync(franchise);
        }
    }

    private void UpdateSelectedFranchise()
    {
        if (Shown is not { } franchise)
        {
            return;
        }

        CellWidgets.SetText(PageTitle, RichMarkup.Escape(franchise.Name));
        if (PageTitle is not null)
        {
            PageTitle.TextColor = ColorUtils.ParseColor(franchise.Color);
        }

        CellWidgets.SetText(PageText, RichMarkup.Escape(franchise.Description));
        CellWidgets.SetText(ValidateText, GetString("mp_franchise_join_team", RichMarkup.Escape(franchise.Name)));
        ViewImages.Show(Emblem, ViewImages.LogoOfKey(franchise.Logo));
    }

    private async Task JoinAsync(MpFranchise franchise)
    {
        if (Online is not { } online)
        {
            return;
        }

        StartLoading(GetString("mp_franchise_joining", RichMarkup.Escape(franchise.Name)));
        var (joined, toast) = await OnWorker(() => online.Contest.JoinFranchiseAsync(franchise.Id));
        HideLoading();
        // The toast is shown whether the join succeeded or not; only success goes on to refresh
        // the profile and leave. After a failure the user stays on the same franchise and can try
        // again.
        ToastWithTranslation(toast);
        if (joined)
        {
            // Taken from the cache before Finish, so currentMpProfile is up to date by the time
            // the screen closes.
            currentMpProfile = online.Cache.GetUserAccount();
            SendEvent(AnalyticsName);
            Finish(true);
        }
    }
}
