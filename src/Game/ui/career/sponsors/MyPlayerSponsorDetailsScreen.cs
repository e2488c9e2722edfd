using System.Globalization;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Navigation;
using Myra.Graphics2D.UI;
using ZorEngine20.Models.MyPlayer;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The signed sponsor: its name and description, a star per level of the deal, and its rewards in order, each
/// open from the level one above its place, with what it pays, what earns it and how often it was earned. The
/// sponsor may be changed once the deal has lasted past its first season.
/// </summary>
public sealed class MyPlayerSponsorDetailsScreen : CareerPlayerScreen
{
    public const string ScreenKey = "MyPlayer/MyPlayerSponsorDetails";
    public const string AnalyticsName = "SCREEN_MY_PLAYER_SPONSOR_DETAILS";
    public const float LockedAlpha = 0.4f;

    public MyPlayerSponsor? Sponsor { get; private set; }

    public Label? NameLabel { get; set; }

    public Label? DescriptionLabel { get; set; }

    public Label? StarsLabel { get; set; }

    /// <summary>The ten level stars.</summary>
    public List<Panel> Stars { get; } = [];

    /// <summary>The fixed reward cells; those beyond the sponsor's rewards are hidden.</summary>
    public List<MyPlayerRewardCell> RewardCells { get; } = [];

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (!fromBack)
        {
            LoadCareerPlayer();
            Sponsor = Session.CareerPlayer.Metadata.GetSponsorById(franchisePlayer?.SponsorId);
        }

        if (franchisePlayer is null || selectedPlayer is null || Sponsor is null)
        {
            LeaveSoon();
            return;
        }

        UpdateUi();
    }

    public void OnBackClick() => Finish(true);

    /// <summary>The sponsor list in place of this screen, once the deal may be changed.</summary>
    public void OnChangeSponsorClick()
    {
        if (franchisePlayer is not { } career)
        {
            return;
        }

        if (!career.CanSignWithNewSponsor())
        {
            ToastWithTranslation("my_player_sponsors_engaged");
            return;
        }

        RequireManager().GoBack(false, null);
        RequireManager().LoadScreen(MyPlayerSponsorsScreen.ScreenKey, null, true);
    }

    /// <summary>A locked reward says at which point of the deal it opens.</summary>
    public void OnRewardClick(MyPlayerRewardCell cell)
    {
        ArgumentNullException.ThrowIfNull(cell);
        if (!cell.IsUnlocked && cell.LevelLabel is { } level)
        {
            Toast(level.Text ?? string.Empty);
        }
    }

    public void UpdateUi()
    {
        if (franchisePlayer is not { } career || Sponsor is not { } sponsor)
        {
            return;
        }

        CellWidgets.SetText(NameLabel, RichMarkup.Escape(sponsor.Name));
        CellWidgets.SetText(DescriptionLabel, RichMarkup.Escape(sponsor.Description));
        var stars = CareerRewardRules.Stars(career);
        CellWidgets.SetText(StarsLabel, GetString("my_player_sponsors_level_stars", stars, MyFranchisePlayer.MaxSponsorLevel));
        var theme = Theme.Require();
        for (var i = 0; i < Stars.Count; i++)
        {
            Stars[i].Background = new Myra.Graphics2D.Brushes.SolidBrush(i < stars ? theme.Accent : theme.Raised);
        }

        // The normal rewards for every football player: only a pitcher has others.
        var rewards = sponsor.ListRewards;
        for (var i = 0; i < RewardCells.Count; i++)
        {
            var cell = RewardCells[i];
            cell.Card.SetActive(i < rewards.Count);
            if (i < rewards.Count)
            {
                Fill(cell, rewards[i], i, career, sponsor);
            }
        }
    }

    private void Fill(MyPlayerRewardCell cell, MyPlayerSponsor.MyPlayerSponsorReward reward, int index, MyFranchisePlayer career, MyPlayerSponsor sponsor)
    {
        cell.IsUnlocked = CareerRewardRules.IsRewardUnlocked(career, index);
        CellWidgets.SetText(cell.RewardLabel, GetString("my_player_sponsors_reward", reward.FranchisePointsReward.ToString("N0", CultureInfo.CurrentCulture)));
        CellWidgets.SetText(cell.ConditionLabel, GetString(CareerRewardRules.ConditionKey(reward.UnlockCondition), reward.UnlockConditionValue));
        CellWidgets.SetText(cell.LevelLabel, cell.IsUnlocked
            ? GetString("my_player_sponsors_level", index + 1)
            : GetString("my_player_sponsors_level_locked", RichMarkup.Escape(sponsor.Name)));
        var count = cell.IsUnlocked ? CareerRewardRules.RewardCount(career, index) : null;
        CellWidgets.SetText(cell.CountLabel, count is { } times ? GetString("my_player_sponsors_reward_count", times) : string.Empty);
        if (cell.CountLabel is not null)
        {
            cell.CountLabel.Visible = count is not null;
        }

        if (cell.Card.Widget is { } widget)
        {
            widget.Opacity = cell.IsUnlocked ? 1f : LockedAlpha;
        }
    }
}
