/*
 * Shows one statistics board per tab and offers an inventory reward once the first board is on
 * screen. Entry, a tab change and the user's agreement all lead to UpdateUi, which either asks for
 * agreement, redraws a stored board or requests one from the backend. The backend answers through
 * the two listener methods, which compare the answer's index with the selected tab before drawing.
 * The first board drawn starts the reward search, and a tap on the offer claims the item and then
 * pays the team.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.Services;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Components;
using Assets.Scripts.UI.Navigation;
using Myra.Graphics2D.UI;
using ZorEngine20.Models.Game;
using ZorEngine20.Online.Backend;
using ZorEngine20.Online.Play;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The league's statistics boards of the game backend (points, passing and rushing yards in a game): shown once
/// the user agreed to appear on them, each tab read once per screen life. After the first board is shown, a reward
/// item of the inventory is offered and, claimed, pays the team.
/// </summary>
public sealed class LeaderboardsScreen : AbstractMpScreen, ILeaderboardListener
{
    public const string ScreenKey = "MP/Leaderboards";
    public const string AnalyticsName = "SCREEN_LEADERBOARDS";
    public const string LoginErrorKey = "mp_login_error";
    public const string CellPrefix = "MpStatRow";
    public const int LeaderboardsStarterChallenge = 12;

    /// <summary>
    /// Boards by tab index, kept as long as the screen. Only boards that were drawn are stored, so
    /// a tab whose request failed is asked for again when it is next selected.
    /// </summary>
    private readonly Dictionary<int, BackendLeaderboard> mapCacheIndexAndResult = [];
    /// <summary>
    /// A placeholder until OnNavigateTo reads the stored settings; accepting the agreement saves
    /// this whole object, so the real settings must be loaded first.
    /// </summary>
    private GameSettings settings = new();
    private bool hasMadeFirstLoading;
    /// <summary>
    /// Set by the reward search and cleared as soon as a claim begins, so one offer starts one
    /// claim.
    /// </summary>
    private BackendItemInstance? itemToConsume;

    public int SelectedTabIndex { get; private set; }

    public SceneObject? List { get; set; }

    public SceneObject? ErrorLayout { get; set; }

    public SceneObject? AgreementLayout { get; set; }

    public SceneObject? RewardLayout { get; set; }

    /// <summary>
    /// A button's position here is its tab index, the same number used for the cache and the
    /// backend request, so buttons must be added in board order.
    /// </summary>
    public List<Button> Tabs { get; } = [];

    /// <summary>The reward offered, for the checks; null when none.</summary>
    public BackendItemInstance? OfferedItem => itemToConsume;

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        // The pattern also fails when there is no online mode at all. The screen then closes after
        // a short delay, without reading settings or requesting a board.
        if (Online is not { Backend.IsLoggedIn: true })
        {
            ToastWithTranslation(LoginErrorKey);
            FinishSoon();
            return;
        }

        settings = GetGameSettings();
        UpdateUi();
        // Counts the visit itself: it runs even while the agreement is still being asked for and
        // no board has been requested.
        _ = Session.Challenges.AccomplishStarterChallenge(LeaderboardsStarterChallenge);
    }

    public void OnBackClick() => Finish(true);

    public void UpdateTabIndex(int index)
    {
        // Stored before the redraw, because UpdateUi and the answers that arrive later compare
        // against it.
        SelectedTabIndex = index;
        UpdateUi();
    }

    public void OnAcceptClick()
    {
        // The flag has to be set before UpdateUi runs, or the agreement would open again.
        settings.HasEnabledLeaderboards = true;
        SaveGameSettings(settings);
        AgreementLayout?.SetActive(false);
        UpdateUi();
    }

    public void UpdateUi()
    {
        // Without agreement nothing is requested and the tabs are not painted.
        if (!settings.HasEnabledLeaderboards)
        {
            AgreementLayout?.SetActive(true);
            return;
        }

        AgreementLayout?.SetActive(false);
        var theme = Theme.Require();
        for (var i = 0; i < Tabs.Count; i++)
        {
            ListScreenWidgets.PaintChip(theme, Tabs[i], i == SelectedTabIndex);
        }

        // Both are hidden first so that the previous tab's rows or error do not stand under the
        // new selection while it loads.
        List?.SetActive(false);
        ErrorLayout?.SetActive(false);
        if (mapCacheIndexAndResult.TryGetValue(SelectedTabIndex, out var cached))
        {
            // A stored board takes the same path as a fresh answer; the attempt to store it again
            // at the end then changes nothing.
            OnLeaderboardLoaded(SelectedTabIndex, cached);
        }
        else if (Online is { } online)
        {
            StartLoading(GetString("mp_board_loading"));
            _ = online.Backend.LoadLeaderboard(SelectedTabIndex, this);
        }
    }

    public void OnLeaderboardLoaded(int leaderboardIndex, BackendLeaderboard page)
    {
        HideLoading();
        // Drops an answer the user has moved away from. If tab 0 was requested and tab 1 is now
        // selected, the board for 0 is neither drawn nor stored, and returning to tab 0 requests
        // it again.
        if (page is null || leaderboardIndex != SelectedTabIndex || List is null)
        {
            return;
        }

        List.SetActive(true);
        ClearRows(List);

        var theme = Theme.Require();
        var own = Online?.Backend.GetGamerTag();
        for (var i = 0; i < page.Leaderboard.Count; i++)
        {
            var entry = page.Leaderboard[i];
            // Position counts from zero: an entry without a title of its own at position 0 reads
            // "1. " followed by the unknown team text.
            var title = MpBoardRules.StatisticRowTitle(entry)
                ?? (entry.Position + 1).ToString(System.Globalization.CultureInfo.InvariantCulture) + ". " + GetString(MpBoardRules.UnknownTeamKey);
            // Rows are named by loop index, not by position, so names stay distinct even if two
            // entries share a position. Without a gamer tag no row is marked as the user's own.
            LeaderboardsTemplate.Row(List, theme, CellPrefix + i.ToString(System.Globalization.CultureInfo.InvariantCulture), title,
                MpBoardRules.StatisticRowLogo(entry), entry.StatValue, own != null && entry.DisplayName == own);
        }

        if (page.Leaderboard.Count == 0)
        {
            _ = CellWidgets.Add(List, CellPrefix + "Empty", CellWidgets.Secondary(theme, theme.Label(GetString("leaderboards_empty"), wrap: true)));
        }

        mapCacheIndexAndResult.TryAdd(leaderboardIndex, page);
        // The flag is set before the search starts, so another board drawn meanwhile does not
        // start a second one. An empty board counts as the first one too.
        if (!hasMadeFirstLoading)
        {
            hasMadeFirstLoading = true;
            _ = LoadItemsFromBackend();
        }
    }

    public void OnLeaderboardLoadingError(int leaderboardIndex)
    {
        HideLoading();
        if (leaderboardIndex == SelectedTabIndex)
        {
            ErrorLayout?.SetActive(true);
        }
    }

    public void OnConsumeItemClick()
    {
        // The item is taken out and the offer hidden before the claim starts, so a second tap
        // finds nothing. A claim that faulted still counts as completed and does not block later
        // ones.
        if (itemToConsume is { } item && Pending.IsCompleted)
        {
            itemToConsume = null;
            RewardLayout?.SetActive(false);
            Pending = ClaimAsync(item);
        }
    }

    private async Task LoadItemsFromBackend()
    {
        if (Online is not { } online)
        {
            return;
        }

        try
        {
            itemToConsume = await new MpBoardService(online.Api, online.Backend).FindRewardAsync();
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or System.Text.Json.JsonException)
        {
            // No reward offered this time; the next visit looks again.
            Logger.LogException(e);
        }

        // Reached after a handled failure as well; the item is then still null and the offer stays
        // hidden.
        RewardLayout?.SetActive(itemToConsume is not null);
    }

    private async Task ClaimAsync(BackendItemInstance item)
    {
        // Team and season are checked before the item is touched, so a claim that could not be
        // paid out does not use it up.
        if (Online is not { } online || coachTeam is not { } team || season is not { } league)
        {
            return;
        }

        // The claim asks the engine whether the legend exists before the item is consumed: it runs on the session's worker.
        MpRewardClaim claim = MpRewardClaim.Nothing;
        await Session.Worker.RunAsync(async () =>
            claim = await new MpBoardService(online.Api, online.Backend).ClaimAsync(item, Session.Commands.HasOnlineRewardLegend));
        // An item that was not consumed pays nothing; the user gets at most a toast with the
        // reason.
        if (!claim.Consumed)
        {
            if (claim.ToastKey is { } refused)
            {
                ToastWithTranslation(refused);
            }

            return;
        }

        // Payment comes only after the item is consumed, and its result decides whether there is a
        // player to show.
        var paid = await Session.Commands.PayOnlineReward(league, team, claim);
        if (claim.ToastKey is { } key)
        {
            Toast(claim.ToastArgs.Count == 0 ? GetString(key) : GetString(key, claim.ToastArgs[0]));
        }

        // Only a reward that brought a legend opens the arrival screen; other rewards end with the
        // toast.
        if (!paid.IsRefused && paid.Value is { } legend)
        {
            NavigateToScreen(PlayerArrivalScreen.ScreenKey, new PlayerDetailsArgs(team.Id, legend.Id, false, false, false));
        }
    }
}
