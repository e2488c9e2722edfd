using Assets.Scripts.Models.MP;
using Assets.Scripts.Platform;
using Assets.Scripts.Services;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Dialogs;
using Assets.Scripts.UI.Screens;
using Assets.Scripts.UI.Views;
using Myra.Graphics2D.UI;
using ZorEngine20.Online.Play;

namespace Assets.Scripts.UI.Components;

/// <summary>
/// Any online user's public profile: team, gamer tag, level, record, contest titles and world rank. The user's own
/// shows the games to his next level and a bar; another user's shows his league there instead.
/// </summary>
public sealed class MpProfilePopup : GameBottomSheet
{
    public const string RankHintKey = "mp_rank_hint";
    public const string NextRankKey = "mp_profile_next_rank";

    public Image? TeamLogo { get; set; }

    public Label? TeamNameLabel { get; set; }

    public Label? GamerTagLabel { get; set; }

    public Panel? RankBadge { get; set; }

    public Label? RankBadgeLabel { get; set; }

    public Label? RankLabel { get; set; }

    public Label? NextRankLabel { get; set; }

    /// <summary>The bar's row, hidden for another user and when the levels say nothing of the user's.</summary>
    public Widget? NextRankBar { get; set; }

    public Panel? NextRankFill { get; set; }

    public Label? WinsLabel { get; set; }

    public Label? ContestTitlesLabel { get; set; }

    public Label? WorldRankLabel { get; set; }

    public Widget? WorldRankContainer { get; set; }

    public TambriUser? ShownUser { get; private set; }

    /// <summary>The share of the way to the next level the bar shows, or null when it is hidden.</summary>
    public float? ShownProgress { get; private set; }

    /// <param name="ranksJson">The levels' game counts of the title data, or null when the backend has none.</param>
    public void Show(TambriUser user, bool isVisitorMode, string? ranksJson)
    {
        ArgumentNullException.ThrowIfNull(user);

        // Shown first: showing the sheet lays out its widgets anew, and what is hidden below must stay hidden.
        Show();
        ShownUser = user;
        ViewImages.Show(TeamLogo, ViewImages.LogoOfKey(user.TeamLogo));
        CellWidgets.SetText(TeamNameLabel, RichMarkup.Escape(user.GetTeamName()));
        CellWidgets.SetText(GamerTagLabel, RichMarkup.Escape((user.gamerTag ?? string.Empty).ToUpperInvariant()));
        MpWidgets.Paint(RankBadge, MpScreenRules.RankColors[MpScreenRules.RankIndex(user.PlayerLevel, MpScreenRules.RankColors.Count)]);
        CellWidgets.SetText(RankBadgeLabel, user.PlayerLevel.ToString(System.Globalization.CultureInfo.InvariantCulture));
        CellWidgets.SetText(RankLabel, GetString(RankHintKey, user.PlayerLevel));
        CellWidgets.SetText(WinsLabel, GetString("mp_profile_record", MpScreenRules.Record(user.Wins, user.Loses, user.GetWinningPercentage())));
        CellWidgets.SetText(ContestTitlesLabel, GetString("mp_profile_contest_titles", user.ContestTitles));
        if (WorldRankContainer is not null)
        {
            WorldRankContainer.Visible = user.WorldwideRank > 0;
        }

        CellWidgets.SetText(WorldRankLabel, GetString("mp_profile_world_rank", user.WorldwideRank));
        if (isVisitorMode)
        {
            var leagues = GetStringArray("mp_league_levels");
            CellWidgets.SetText(NextRankLabel, user.LeagueIndex >= 0 && user.LeagueIndex < leagues.Length ? leagues[user.LeagueIndex] : string.Empty);
            ShownProgress = null;
        }
        else
        {
            // Without the levels' counts, or with a level they cannot measure, the bar is not drawn.
            var progress = MpRankProgress.Of(user.PlayerLevel, user.MpTotalGamesPlayed, ranksJson);
            CellWidgets.SetText(NextRankLabel, progress is null ? string.Empty : GetString(NextRankKey, progress.GamesToGo));
            ShownProgress = progress?.Bar;
        }

        if (NextRankBar is not null)
        {
            NextRankBar.Visible = ShownProgress is not null;
        }

        MpWidgets.Fill(NextRankFill, ShownProgress ?? 0f);
    }

    public void OnGamerTagClick()
    {
        if (ShownUser?.gamerTag is { Length: > 0 } tag)
        {
            _ = OsTaskHelper.CopyToClipboard(tag);
        }

        ToastWithTranslation(MpDashboardScreen.GamerTagHintKey);
    }
}
