/*
 * Builds the epic-tiers summary and stores its labels on EpicModeScreen, which writes the values
 * in UpdateUi. The page has a toolbar above a body that holds the levels card, a fixed set of goal
 * cards and a closing hint. Captions, title and hint are set once here, while levels, points and
 * goals are left for the screen.
 */
using System.Globalization;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Components;
using Assets.Scripts.UI.Navigation;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>The epic-tiers summary's widgets: the levels and points card, then one card per season goal.</summary>
internal static class EpicModeTemplate
{
    /// <summary>
    /// The screen fills the smaller of this number and the season's goals, so a fourth goal would
    /// not be shown.
    /// </summary>
    public const int GoalRows = 3;
    public const string GoalRowPrefix = "EpicGoal";

    public static TemplateFactory Factory { get; } = ScreenTemplate.Of<EpicModeScreen>(ScreenManager.CompleteKey(EpicModeScreen.ScreenKey), Build);

    private static Widget? Build(Theme theme, EpicModeScreen screen)
    {
        var root = screen.SceneObject;
        HomeAccent.Apply(theme, screen.Session);
        // Two grid rows: the toolbar takes its own height and the body, placed in row 1, takes the
        // rest.
        var page = TeamScreenWidgets.Page(root, ProportionType.Auto, ProportionType.Fill);
        var title = TeamScreenWidgets.Toolbar(page, theme, () => theme.Accent, screen.OnBackClick, out _);
        theme.SetText(title, screen.GetString("epic_mode_title"));
        var body = ListScreenWidgets.Body(page, 1);

        var levels = ListScreenWidgets.Card(body, theme, "EpicLevels");
        screen.CurrentLevelLabel = CellWidgets.Add(levels, "EpicCurrentLevel", theme.Label(null, Theme.TitleStyle));
        screen.BestLevelLabel = CellWidgets.Add(levels, "EpicBestLevel", CellWidgets.Secondary(theme, theme.Label(null)));
        _ = CellWidgets.Add(levels, "EpicPointsCaption", CellWidgets.Secondary(theme, theme.Label(screen.GetString("epic_mode_skill_points"), Theme.CaptionStyle)));
        var points = theme.Label(null, Theme.TitleStyle);
        points.TextColor = theme.Accent;
        screen.SkillPointsLabel = CellWidgets.Add(levels, "EpicSkillPoints", points);

        _ = CellWidgets.Add(body, "EpicGoalsTitle", theme.Label(screen.GetString("epic_mode_goals"), Theme.TitleStyle));
        // Each pass adds one label to each of the three lists, so index i means the same card in
        // all of them; the screen relies on that when it fills a goal.
        for (var i = 0; i < GoalRows; i++)
        {
            var card = ListScreenWidgets.Card(body, theme, GoalRowPrefix + i.ToString(CultureInfo.InvariantCulture));
            card.Widget!.Id = card.Name;
            // The title starts with the "none" text, which stays visible on cards beyond the
            // number of goals, as with two goals and the third card. Description and reward stay
            // empty there.
            screen.GoalTitles.Add(CellWidgets.Add(card, "GoalTitle", theme.Label(screen.GetString("epic_mode_goal_none"), Theme.TitleStyle, wrap: true)));
            screen.GoalDescriptions.Add(CellWidgets.Add(card, "GoalDescription", theme.Label(null, wrap: true)));
            var reward = theme.Label(null, Theme.CaptionStyle);
            reward.TextColor = theme.Accent;
            screen.GoalRewards.Add(CellWidgets.Add(card, "GoalReward", reward));
        }

        _ = CellWidgets.Add(body, "EpicHint", CellWidgets.Secondary(theme, theme.Label(screen.GetString("epic_mode_hint"), wrap: true)));
        return null;
    }
}
