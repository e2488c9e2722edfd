/*
 * Builds the sponsor details page from top to bottom and hands the screen its labels, stars and
 * reward cells along the way. Build only creates and wires widgets; star colours, texts and the
 * visibility of cells come later from the screen's UpdateUi, which walks the lists filled here.
 * The numbers of stars and cells are fixed by constants and do not depend on the sponsor.
 */
using System.Globalization;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Components;
using Assets.Scripts.UI.Navigation;
using Myra.Graphics2D.UI;
using ZorEngine20.Models.MyPlayer;

namespace Assets.Scripts.UI.Screens;

/// <summary>The sponsor details' widgets: the sponsor's card with the level stars, the fixed reward cells, and the change button.</summary>
internal static class MyPlayerSponsorDetailsTemplate
{
    private const int StarSize = 28;
    private const int CardGap = 24;

    public static TemplateFactory Factory { get; } =
        ScreenTemplate.Of<MyPlayerSponsorDetailsScreen>(ScreenManager.CompleteKey(MyPlayerSponsorDetailsScreen.ScreenKey), Build);

    private static Widget? Build(Theme theme, MyPlayerSponsorDetailsScreen screen)
    {
        // Runs before the widgets are made because some, such as the level labels, copy
        // theme.Accent once while being built.
        HomeAccent.Apply(theme, screen.Session);
        var page = TeamScreenWidgets.Page(screen.SceneObject, ProportionType.Auto, ProportionType.Fill);
        var title = TeamScreenWidgets.Toolbar(page, theme, () => theme.Accent, screen.OnBackClick, out _);
        theme.SetText(title, screen.GetString("my_player_sponsor_details_title"));
        var body = ListScreenWidgets.Body(page, 1);

        // Reward cells beyond the sponsor's rewards are hidden, and a stack keeps its spacing for a hidden
        // child: the cards bring their own gap instead, which goes with them.
        if (body.ChildHost is VerticalStackPanel column)
        {
            column.Spacing = 0;
        }

        var header = ListScreenWidgets.Card(body, theme, "MyPlayerSponsorHeader");
        screen.NameLabel = CellWidgets.Add(header, "MyPlayerSponsorName", theme.Label(null, Theme.TitleStyle, wrap: true));
        screen.DescriptionLabel = CellWidgets.Add(header, "MyPlayerSponsorDescription", CellWidgets.Secondary(theme, theme.Label(null, wrap: true)));
        var stars = new HorizontalStackPanel { Spacing = 10 };
        // Stars are added in level order and without a background: UpdateUi lights star i when i
        // is below the star count, so with 3 stars the indexes 0 to 2 are lit.
        for (var i = 0; i < MyFranchisePlayer.MaxSponsorLevel; i++)
        {
            var star = new Panel { Width = StarSize, Height = StarSize };
            screen.Stars.Add(star);
            stars.Widgets.Add(star);
        }

        _ = CellWidgets.Add(header, "MyPlayerSponsorStars", stars);
        screen.StarsLabel = CellWidgets.Add(header, "MyPlayerSponsorLevel", theme.Label(null, Theme.CaptionStyle));

        for (var i = 0; i < CareerRewardRules.RewardCells; i++)
        {
            // The tap lies over the whole card: a holder takes both.
            var holder = CellWidgets.RowHolder(body, "MyPlayerReward" + i.ToString(CultureInfo.InvariantCulture));
            var card = ListScreenWidgets.Card(holder, theme, "Card");
            // The cell wraps the holder and not the inner card, so hiding or dimming it takes the
            // tap area and the bottom gap along.
            var cell = new MyPlayerRewardCell(holder);
            var level = theme.Label(null, Theme.CaptionStyle, wrap: true);
            level.TextColor = theme.Accent;
            cell.LevelLabel = CellWidgets.Add(card, "LevelLabel", level);
            cell.RewardLabel = CellWidgets.Add(card, "RewardLabel", theme.Label(null, Theme.TitleStyle));
            cell.ConditionLabel = CellWidgets.Add(card, "ConditionLabel", theme.Label(null, wrap: true));
            cell.CountLabel = CellWidgets.Add(card, "CountLabel", CellWidgets.Secondary(theme, theme.Label(null, Theme.CaptionStyle)));
            // The cell is declared inside the loop, so each tap keeps its own; a variable shared
            // by the loop would send every tap to the last cell.
            _ = CellWidgets.AddTap(holder, "MyPlayerRewardTap" + i.ToString(CultureInfo.InvariantCulture), () => screen.OnRewardClick(cell));
            screen.RewardCells.Add(cell);
        }

        foreach (var card in new[] { header }.Concat(screen.RewardCells.Select(cell => cell.Card)))
        {
            // Only the bottom margin is set, replacing the spacing switched off above. The actions
            // card is created afterwards and gets none, being the last in the column.
            card.Widget!.Margin = new Myra.Graphics2D.Thickness(0, 0, 0, CardGap);
        }

        var actions = ListScreenWidgets.Card(body, theme, "MyPlayerSponsorActions");
        _ = CellWidgets.Wide(actions, theme, "MyPlayerSponsorChange", screen.GetString("my_player_sponsors_change"), screen.OnChangeSponsorClick);
        return null;
    }
}
