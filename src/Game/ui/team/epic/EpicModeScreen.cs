using System.Globalization;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Navigation;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>The summary of an epic-tiers save: the season's level, the best level reached, the club's skill points and the season goals with their rewards. It only reads.</summary>
public sealed class EpicModeScreen : AbstractPlayerScreen
{
    public const string ScreenKey = "Clubhouse/EpicMode";
    public const string AnalyticsName = "SCREEN_EPIC_MODE";

    public Label? CurrentLevelLabel { get; set; }

    public Label? BestLevelLabel { get; set; }

    public Label? SkillPointsLabel { get; set; }

    /// <summary>The goal rows' labels, one entry per row of the template, in order.</summary>
    public List<Label> GoalTitles { get; } = [];

    public List<Label> GoalDescriptions { get; } = [];

    public List<Label> GoalRewards { get; } = [];

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    // Every entry, a back step too: the points may have moved on the skills tree.
    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        UpdateUi();
    }

    public void OnBackClick() => Finish(true);

    public void UpdateUi()
    {
        if (season is null || coachTeam is null || Session.Epic.EpicTiersMetadata is null)
        {
            return;
        }

        var theme = Theme.Require();
        Set(theme, CurrentLevelLabel, GetString("epic_tiers_season_end_tiers_title", season.DdaLevel + 1));
        Set(theme, BestLevelLabel, GetString("epic_tiers_max_level", Session.Data.GetEpicTiersProgression().MaxLevelReached + 1));
        Set(theme, SkillPointsLabel, coachTeam.SkillPoints.ToString(CultureInfo.CurrentCulture));
        var goals = Session.Epic.GetSeasonGoals();
        for (var i = 0; i < Math.Min(goals.Count, GoalTitles.Count); i++)
        {
            Set(theme, GoalTitles[i], RichMarkup.Escape(goals[i].Name));
            Set(theme, GoalDescriptions.ElementAtOrDefault(i), RichMarkup.Escape(goals[i].Description));
            Set(theme, GoalRewards.ElementAtOrDefault(i), GetString("epic_mode_goal_reward", goals[i].RewardSkillPoints));
        }
    }

    private static void Set(Theme theme, Label? label, string text)
    {
        if (label is not null)
        {
            theme.SetText(label, text);
        }
    }
}
