/*
 * Loads one online board and draws a row for each account on it. OnNavigateTo picks the board,
 * titles the page, hides the list and starts LoadLeaderboard, whose task is kept in Pending. A
 * successful load stores Rows and calls UpdateUi, which rebuilds the list; an error shows a toast
 * and closes the screen. A tap on a row leads to OnRowClick and the profile popup.
 */
using Assets.Scripts.Models.MP;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Components;
using Assets.Scripts.UI.Navigation;
using Myra.Graphics2D.UI;
using ZorEngine20.Online.Play;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// One board of the online mode, as the server ranks it: a row per account with its rank, team, league and score,
/// the prize places marked, the user's own row picked out. A row opens that coach's profile. The board is read
/// anew on every showing, also on the way back from a screen above it.
/// </summary>
public sealed class MpLeaderboardScreen : AbstractMpScreen
{
    public const string ScreenKey = "MP/MpLeaderboard";
    public const string AnalyticsName = "EVENT_TOURNAMENT_LEADERBOARD";
    public const string RewardHintKey = "leaderboards_reward_hint";
    public const string CellPrefix = "MpBoardRow";

    /// <summary>
    /// Stays on the world board unless the screen is entered with MpLeaderboardArgs.
    /// </summary>
    public string leaderboardId { get; private set; } = MpBoardService.WorldBoard;

    public SceneObject? List { get; set; }

    public Label? TitleLabel { get; set; }

    public MpProfilePopup? ProfilePopup { get; set; }

    public IReadOnlyList<TambriUser> Rows { get; private set; } = [];

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        // On the way back the board chosen earlier is kept and only its rows are read again.
        if (!fromBack && args is MpLeaderboardArgs chosen)
        {
            leaderboardId = chosen.LeaderboardId;
        }

        // The world board has a fixed title key, mp_board_title_world; another id is appended as
        // it stands, so liveEventPoints needs the string mp_board_title_liveEventPoints.
        CellWidgets.SetText(TitleLabel, GetString("mp_board_title_" + (leaderboardId == MpBoardService.WorldBoard ? "world" : leaderboardId)));
        // Hidden until UpdateUi shows it again, so rows of an earlier load do not stand under the
        // new title while the board is being read.
        List?.SetActive(false);
        if (Pending.IsCompleted)
        {
            Pending = LoadLeaderboard();
        }
    }

    public void OnBackClick() => Finish(true);

    public async Task LoadLeaderboard()
    {
        if (Online is not { } online)
        {
            return;
        }

        StartLoading(GetString("mp_board_loading"));
        var result = await new MpBoardService(online.Api, online.Backend).LoadBoardAsync(leaderboardId);
        HideLoading();
        if (result.ErrorKey is { } error)
        {
            ToastWithTranslation(error);
            Finish(true);
            return;
        }

        Rows = result.Rows;
        UpdateUi();
    }

    public void UpdateUi()
    {
        if (List is null)
        {
            return;
        }

        ClearRows(List);

        List.SetActive(true);
        var theme = Theme.Require();
        var leagues = GetStringArray("mp_league_levels");
        var own = Online?.Backend.GetGamerTag();
        for (var i = 0; i < Rows.Count; i++)
        {
            var user = Rows[i];
            var id = CellPrefix + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            // The index comes with the account and may lie outside the translated names. With five
            // names, 0 to 4 give a name, while -1 or 5 leaves the league blank.
            var league = user.LeagueIndex >= 0 && user.LeagueIndex < leagues.Length ? leagues[user.LeagueIndex] : string.Empty;
            var trophy = MpBoardRules.ShowsTrophy(user, shouldShowTrophyIcon: true);
            var marks = new List<string>();
            if (trophy)
            {
                marks.Add(GetString("mp_board_prize"));
            }

            if (user.IsKing)
            {
                marks.Add(GetString("mp_king"));
            }

            // The null check keeps accounts without a gamer tag from being marked as the user's
            // own when no own tag is known. user and trophy are declared inside the loop, so each
            // row's tap keeps its own pair.
            MpLeaderboardTemplate.Row(List, theme, id, user, league, marks, own != null && user.gamerTag == own, () => OnRowClick(user, trophy));
        }
    }

    public void OnRowClick(TambriUser user, bool trophy)
    {
        if (trophy)
        {
            ToastWithTranslation(RewardHintKey);
        }

        // Opened in visitor mode for each row, the user's own included.
        ProfilePopup?.Show(user, isVisitorMode: true, Online?.Backend.GetTitleDataValue(MpRankProgress.RanksKey));
    }
}
