/*
 * Builds the widgets of the statistics boards and hands the screen the parts it later changes.
 * Factory ties Build to the screen's key; Build stacks the cards, tabs and row list in one body,
 * in the order they should appear, and stores them on the screen. The agreement, reward and error
 * cards start hidden, so each stays out of sight until something activates it. Row is separate
 * from Build: it adds one entry to a list that already exists, once there is a statistic to show.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Components;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Views;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The statistics boards' widgets: the toolbar, the agreement card, the reward card, the three tabs, the error
/// note, the column of rows and the loading layer.
/// </summary>
internal static class LeaderboardsTemplate
{
    public const string AcceptId = "MpStatsAccept";
    public const string ClaimId = "MpRewardClaim";
    /// <summary>
    /// The tab's position is appended, so the three tabs get the ids MpStatTab0 to MpStatTab2.
    /// </summary>
    public const string TabPrefix = "MpStatTab";
    public const string ErrorId = "MpStatsError";
    public const string LoadingId = "MpStatsLoading";

    /// <summary>
    /// The order is the contract: a key's position here is the number passed to UpdateTabIndex and
    /// the tab's place in screen.Tabs.
    /// </summary>
    private static readonly string[] TabKeys = ["leaderboards_tab_points", "leaderboards_tab_passing", "leaderboards_tab_rushing"];

    public static TemplateFactory Factory { get; } = ScreenTemplate.Of<LeaderboardsScreen>(ScreenManager.CompleteKey(LeaderboardsScreen.ScreenKey), Build);

    private static Widget? Build(Theme theme, LeaderboardsScreen screen)
    {
        var page = TeamScreenWidgets.Page(screen.SceneObject, ProportionType.Auto, ProportionType.Fill);
        var title = TeamScreenWidgets.Toolbar(page, theme, () => theme.Accent, screen.OnBackClick, out _);
        theme.SetText(title, screen.GetString("leaderboards_title"));
        var body = ListScreenWidgets.Body(page, 1);

        var agreement = ListScreenWidgets.Card(body, theme, "MpStatsAgreement");
        _ = CellWidgets.Add(agreement, "AgreementText", theme.Label(screen.GetString("leaderboards_agreement"), wrap: true));
        _ = CellWidgets.Wide(agreement, theme, AcceptId, screen.GetString("leaderboards_accept"), screen.OnAcceptClick, Theme.PrimaryStyle);
        screen.AgreementLayout = agreement;
        // Hidden only after its text and button are in place, and through the same object the
        // screen now holds in AgreementLayout.
        agreement.SetActive(false);

        var reward = ListScreenWidgets.Card(body, theme, "MpStatsReward");
        _ = CellWidgets.Add(reward, "RewardText", theme.Label(screen.GetString("leaderboards_reward_offer"), Theme.TitleStyle, wrap: true));
        _ = CellWidgets.Wide(reward, theme, ClaimId, screen.GetString("leaderboards_reward_claim"), screen.OnConsumeItemClick, Theme.PrimaryStyle);
        screen.RewardLayout = reward;
        reward.SetActive(false);

        var tabs = ListScreenWidgets.Buttons(body, "MpStatTabs", ListScreenWidgets.BodyWidth);
        for (var i = 0; i < TabKeys.Length; i++)
        {
            // A for loop has one shared variable, so a handler capturing i would see its final
            // value, 3, whichever tab was clicked. The copy keeps 0, 1 or 2 for each button.
            var index = i;
            screen.Tabs.Add(ListScreenWidgets.Button(tabs, theme, TabPrefix + i.ToString(System.Globalization.CultureInfo.InvariantCulture),
                screen.GetString(TabKeys[i]), () => screen.UpdateTabIndex(index)));
        }

        var error = ListScreenWidgets.Card(body, theme, ErrorId);
        _ = CellWidgets.Add(error, "ErrorText", theme.Label(screen.GetString("mp_rankings_error"), wrap: true));
        screen.ErrorLayout = error;
        error.SetActive(false);
        // Added to the body after the error card, so rows come below it.
        screen.List = new SceneObject(screen.Loop, "MpStatsList", new VerticalStackPanel { Spacing = 10 }, body);
        MpWidgets.LoadingLayer(screen, theme, LoadingId);
        return null;
    }

    /// <summary>One row: the team's logo, its place and name, and the statistic; the user's own row raised.</summary>
    public static void Row(SceneObject list, Theme theme, string id, string title, string? logo, int value, bool own)
    {
        var holder = CellWidgets.RowHolder(list, id);
        var picture = new Image { Width = MpWidgets.LogoSize, Height = MpWidgets.LogoSize, ResizeMode = ImageResizeMode.KeepAspectRatio, VerticalAlignment = VerticalAlignment.Center };
        ViewImages.Show(picture, ViewImages.LogoOfKey(logo));
        // The title is escaped so that markup characters in a team's name show as plain text.
        var name = theme.Label(RichMarkup.Escape(title), Theme.TitleStyle, wrap: true);
        name.VerticalAlignment = VerticalAlignment.Center;
        var score = theme.Label(value.ToString(System.Globalization.CultureInfo.InvariantCulture), Theme.TitleStyle);
        score.VerticalAlignment = VerticalAlignment.Center;
        // The name takes the width left by the logo and the score, which keeps the score at the
        // right edge however short the name is.
        var row = CellWidgets.Row(new Thickness(20, 14), 20, (picture, ProportionType.Auto), (name, ProportionType.Fill), (score, ProportionType.Auto));
        // The colour is passed as a function that reads the theme, not as a fixed value.
        _ = CellWidgets.Add(holder, id + "Row", CellWidgets.Background(() => own ? theme.Raised : theme.Card, row));
    }
}
