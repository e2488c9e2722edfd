/*
 * Builds the challenges screen's widgets and hands the parts the screen works with back to it
 * through its properties. Factory ties Build to the screen's key. Build lays out a four-row page
 * under the screen's scene object, with the countdown in row 2 and the list in the filling row 3,
 * then calls BuildReward for an overlay beside that page. Labels made with null text get their
 * wording later, through the references stored on the screen.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Components;
using Assets.Scripts.UI.Navigation;
using Microsoft.Xna.Framework;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>The challenges screen's widgets: three tabs, the countdown, the list, the starter tab's all-done note and the reward display.</summary>
internal static class ChallengesTemplate
{
    public const string TabIdPrefix = "ChallengesTab";
    public const string ExpireLabelId = "ChallengesExpireLabel";
    public const string RewardLayoutId = "ChallengeRewardLayout";

    /// <summary>
    /// Order matters: a tab's position here is the number that ends its id, so the starter key must
    /// stay at index 2 for Build's lookup of that tab to find it.
    /// </summary>
    private static readonly string[] TabKeys = ["challenges_daily", "challenges_weekly", "challenges_starter"];

    public static TemplateFactory Factory { get; } = ScreenTemplate.Of<ChallengesScreen>(ChallengesScreen.ScreenKey, Build);

    private static Widget? Build(Theme theme, ChallengesScreen screen)
    {
        var root = screen.SceneObject;
        var loop = root.Loop;
        // Runs before any widget is made, because BuildReward copies theme.Accent into its labels
        // as a plain value, and a later change of accent would not reach them.
        HomeAccent.Apply(theme, screen.Session);
        var page = TeamScreenWidgets.Page(root, ProportionType.Auto, ProportionType.Auto, ProportionType.Auto, ProportionType.Fill);
        theme.SetText(TeamScreenWidgets.Toolbar(page, theme, () => theme.Accent, screen.OnBackClick, out _), screen.GetString("challenges_title"));
        TeamScreenWidgets.Tabs(page, theme, 1, TabIdPrefix, TabKeys.Select(key => screen.GetString(key)).ToArray(), screen.SetCurrentTabIndex, screen.ToolbarItemSelectors, screen.ToolbarItemLabels);
        // Tabs has to run first, since this finds its result by id: "ChallengesTabs" for the
        // strip, then "ChallengesTab2" inside it. If either is missing the property is simply
        // null.
        screen.StarterTabButton = page.FindChild(TabIdPrefix + "s")?.FindChild(TabIdPrefix + "2");

        var expire = SeasonWidgets.Centred(theme.Label(null, Theme.CaptionStyle));
        expire.Id = ExpireLabelId;
        expire.TextColor = theme.TextSecondary;
        expire.Margin = new Thickness(0, 20, 0, 0);
        Grid.SetRow(expire, 2);
        screen.ExpireLabel = expire;
        screen.ExpireLabelObject = new SceneObject(loop, ExpireLabelId, expire, page);

        // Taking two side margins off the width while indenting the left by one leaves an equal
        // margin on the right.
        var column = new VerticalStackPanel
        {
            Spacing = 20,
            Width = PortraitCanvas.LogicalWidth - (2 * TeamScreenWidgets.SideMargin),
            HorizontalAlignment = HorizontalAlignment.Left,
            Margin = new Thickness(TeamScreenWidgets.SideMargin, 24, 0, 60),
        };
        var scroll = new ScrollViewer { Content = column, ShowHorizontalScrollBar = false };
        Grid.SetRow(scroll, 3);
        // ChildHost sends objects parented to Content into the column, so they stack and scroll;
        // the viewer itself holds just that one widget.
        screen.Content = new SceneObject(loop, "Content", scroll, page) { ChildHost = column };

        var done = SeasonWidgets.Centred(theme.Label(screen.GetString("challenges_starter_all_done"), wrap: true));
        done.TextColor = theme.TextSecondary;
        done.Margin = new Thickness(80, 120, 80, 0);
        done.VerticalAlignment = VerticalAlignment.Top;
        // Shares row 3 with the list, so the two would overlap if both were showing; it therefore
        // starts inactive.
        Grid.SetRow(done, 3);
        screen.StarterEventsAllDone = new SceneObject(loop, "StarterEventsAllDone", done, page);
        screen.StarterEventsAllDone.SetActive(false);
        BuildReward(root, theme, screen);
        return null;
    }

    private static void BuildReward(SceneObject root, Theme theme, ChallengesScreen screen)
    {
        var loop = root.Loop;
        var stack = new VerticalStackPanel { Spacing = 30, HorizontalAlignment = HorizontalAlignment.Center, VerticalAlignment = VerticalAlignment.Center, Width = 860 };
        var tap = CellWidgets.ScrimTap(theme, RewardLayoutId, stack, screen.HideRewardLayout);
        // Parented to the screen's root instead of the page, so the overlay is not confined to one
        // of the page's rows.
        var layout = new SceneObject(loop, RewardLayoutId, tap, root) { ChildHost = stack };
        screen.RewardLayout = layout.AddComponent<CanvasGroup>();
        var mark = SeasonWidgets.Centred(theme.Label("\u2605", Theme.TitleStyle));
        mark.Font = theme.Fonts.Bold.GetFont(160f);
        mark.TextColor = theme.Accent;
        _ = new SceneObject(loop, "Mark", mark, layout);
        var name = SeasonWidgets.Centred(theme.Label(null, Theme.TitleStyle, wrap: true));
        name.TextColor = Color.White;
        screen.RewardChallengeName = name;
        _ = new SceneObject(loop, "RewardChallengeName", name, layout);
        var reward = SeasonWidgets.Centred(theme.Label(null, wrap: true));
        reward.Font = theme.BodyBoldFont;
        reward.TextColor = theme.Accent;
        reward.Id = "RewardLayoutRewardLabel";
        screen.RewardLayoutRewardLabel = reward;
        _ = new SceneObject(loop, "RewardLayoutRewardLabel", reward, layout);
        // Hidden until needed; a tap on the scrim calls HideRewardLayout.
        layout.SetActive(false);
    }
}
