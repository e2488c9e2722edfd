using System.Globalization;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Components;
using Assets.Scripts.UI.Dialogs;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Views;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Game.Legacy;
using ZorEngine20.Models.MyPlayer;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The end of a career: the player's name, his career score, his honours and his last ratings, and the two ways
/// on, as one of his children or as his club's manager. Either choice is taken once, through a session command,
/// and then the screen closes.
/// </summary>
public sealed class MyPlayerEndScreen : CareerPlayerScreen
{
    public const string ScreenKey = "MyPlayer/MyPlayerEnd";
    public const string AnalyticsName = "SCREEN_MY_PLAYER_END";
    public const string ChildEvent = "EVENT_MY_PLAYER_END_CHILD";
    public const string ManagerEvent = "EVENT_MY_PLAYER_END_MANAGER";
    public const int RatingCount = 5;
    public const int RatingBarWidth = 360;

    public Label? NameLabel { get; set; }

    public Label? ScoreLabel { get; set; }

    public TeamLogoView? TeamLogo { get; set; }

    public AvatarView? Avatar { get; set; }

    /// <summary>The column the honour cells are put in, one per achievement.</summary>
    public SceneObject? AchievementsContent { get; set; }

    public Label? NoAchievementsLabel { get; set; }

    public List<Label> AchievementLabels { get; } = [];

    public List<Label> RatingLabels { get; } = [];

    public List<Label> RatingValues { get; } = [];

    /// <summary>The filled part of each rating's bar, in the club's colour.</summary>
    public List<Panel> RatingFills { get; } = [];

    public Button? ChildButton { get; set; }

    public Button? ManagerButton { get; set; }

    public ConfirmPopup? ChildPopup { get; private set; }

    public ConfirmPopup? ManagerPopup { get; private set; }

    public GenericStringPickerPopup? ChildPicker { get; private set; }

    /// <summary>Set once a choice is confirmed: neither may be taken again.</summary>
    public bool IsStartingAsChild { get; private set; }

    public Task Pending { get; private set; } = Task.CompletedTask;

    public IReadOnlyList<CareerEndAchievement> Achievements { get; private set; } = [];

    /// <summary>The children offered in the picker, in its order.</summary>
    public IReadOnlyList<LegacyChildNpc> OfferedChildren { get; private set; } = [];

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (!fromBack)
        {
            LoadCareerPlayer();
        }

        if (franchisePlayer is null || selectedPlayer is null)
        {
            LeaveSoon();
            return;
        }

        if (!fromBack)
        {
            UpdateUi();
        }
    }

    public void OnBackClick() => Finish(true);

    public void OnSeePlayerDetailsClick()
    {
        if (coachTeam is { } team && selectedPlayer is { } player)
        {
            SeePlayerDetails(team, player);
        }
    }

    /// <summary>After a confirmation, and a child picked when the family has any of age, the career goes on as that child.</summary>
    public async void OnPlayAsChildClick()
    {
        try
        {
            if (!CanChoose() || selectedPlayer is not { } player)
            {
                return;
            }

            ChildPopup = ConfirmPopup.CreateInstance(UiTemplates.ConfirmPopupKey, this, GetString("my_player_end_child_title"),
                GetString("my_player_end_child_hint", RichMarkup.Escape(player.Name)));
            if (!await ChildPopup.Show() || !CanChoose())
            {
                return;
            }

            LegacyChildNpc? child = null;
            OfferedChildren = Session.Legacy.GetListChildrenEligibleForCareer();
            if (OfferedChildren.Count > 0)
            {
                ChildPicker = GenericStringPickerPopup.InstantiateNewPopup(this, UiTemplates.PickerPopupKey, true);
                var lines = OfferedChildren.Select(offered => RichMarkup.Escape(CareerEndSummary.ChildLine(offered))).ToList();
                var picked = await ChildPicker.Show(GetString("my_player_legacy"), lines, GenericStringPickerPopup.NoSelection);
                if (picked < 0 || picked >= OfferedChildren.Count || !CanChoose())
                {
                    return;
                }

                child = OfferedChildren[picked];
            }

            IsStartingAsChild = true;
            Pending = Choose(() => Session.Commands.EndCareerAsChild(season!, coachTeam!, child), ChildEvent);
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    /// <summary>After a confirmation the player stays with his club as its manager, and the save leaves the career mode.</summary>
    public async void OnPlayAsManagerClick()
    {
        try
        {
            if (!CanChoose() || selectedPlayer is not { } player || coachTeam is not { } team)
            {
                return;
            }

            ManagerPopup = ConfirmPopup.CreateInstance(UiTemplates.ConfirmPopupKey, this, GetString("my_player_end_manager_title"),
                GetString("my_player_end_manager_hint", RichMarkup.Escape(player.Name), RichMarkup.Escape(team.teamCompleteName)));
            if (!await ManagerPopup.Show() || !CanChoose())
            {
                return;
            }

            IsStartingAsChild = true;
            Pending = Choose(() => Session.Commands.EndCareerAsManager(season!, team), ManagerEvent);
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    public void UpdateUi()
    {
        if (franchisePlayer is not { } career || selectedPlayer is not { } player || season is null || coachTeam is not { } team)
        {
            return;
        }

        var theme = Theme.Require();
        CellWidgets.SetText(NameLabel, RichMarkup.Escape(player.Name));
        var scoreKey = career.IsChallengeMode ? "my_player_end_score_formatter_challenge" : "my_player_end_score_formatter";
        CellWidgets.SetText(ScoreLabel, GetString(scoreKey, Session.CareerPlayer.GetCareerScore(season, player, career).ToString("N0", CultureInfo.CurrentCulture)));
        var colour = TeamColors.Of(Session.Data, team.Color);
        var hasAvatar = Avatar?.SetPlayer(player) == true;
        if (TeamLogo is not null)
        {
            TeamLogo.ShowPicture(ViewImages.TeamLogo(team), team.Name, colour);
            TeamLogo.Widget.Visible = !hasAvatar;
        }

        DrawAchievements(theme, season, player);
        var names = GetStringArray(player.playerPosition == FootballPlayer.POSITION_QUATERBACK ? "my_player_stats_qb" : "my_player_stats_others");
        for (var i = 0; i < RatingCount; i++)
        {
            var rating = career.GetRatingByIndex(i);
            CellWidgets.SetText(RatingLabels.ElementAtOrDefault(i), i < names.Length ? names[i] : string.Empty);
            CellWidgets.SetText(RatingValues.ElementAtOrDefault(i), rating.ToString(CultureInfo.CurrentCulture));
            if (RatingFills.ElementAtOrDefault(i) is { } fill)
            {
                fill.Width = (int)(RatingBarWidth * Math.Clamp(rating / 100f, 0f, 1f));
                // A dark club colour would vanish into the card: the bar takes the readable form the hub's accent uses.
                fill.Background = new Myra.Graphics2D.Brushes.SolidBrush(HomeAccent.Readable(colour));
            }
        }
    }

    // The cells are made again on each draw: their number follows the player's record.
    private void DrawAchievements(Theme theme, FootballSeason current, FootballPlayer player)
    {
        Achievements = CareerEndSummary.Achievements(current, player);
        AchievementLabels.Clear();
        if (AchievementsContent is not { } content)
        {
            return;
        }

        foreach (var child in content.Children.ToList())
        {
            child.Destroy();
        }

        for (var i = 0; i < Achievements.Count; i++)
        {
            var achievement = Achievements[i];
            var text = achievement.Key == CareerEndSummary.HallOfFameKey ? GetString(achievement.Key) : GetString(achievement.Key, achievement.Count);
            var label = theme.Label(text, Theme.TitleStyle);
            label.TextColor = theme.Accent;
            AchievementLabels.Add(CellWidgets.Add(content, "MyPlayerEndAchievement" + i.ToString(CultureInfo.InvariantCulture), label));
        }

        if (NoAchievementsLabel is not null)
        {
            NoAchievementsLabel.Visible = Achievements.Count == 0;
        }
    }

    private bool CanChoose() => !IsStartingAsChild && Pending.IsCompleted && season is not null && coachTeam is not null;

    // A refused choice (the career already went on) leaves the screen as it was; one taken closes it.
    private async Task Choose(Func<Task<CommandResult<bool>>> command, string analyticsEvent)
    {
        try
        {
            var result = await command();
            if (result.Refusal is not null)
            {
                return;
            }

            Finish(true);
            SendEvent(analyticsEvent);
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }
}
