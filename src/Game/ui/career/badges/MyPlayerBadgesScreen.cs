/*
 * Shows which badges the career player has unlocked and what each category pays. OnNavigateTo
 * opens the career and calls UpdateUi, which clears the old cards and rebuilds one per category,
 * with BadgeCell adding the buttons. The counts come from CareerRewardRules, while each button's
 * dimming asks the career about that badge. BadgeCells and CategorySubtitles also supply the
 * running numbers in the widget ids, so they are cleared along with the cards.
 */
using System.Globalization;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Navigation;
using Microsoft.Xna.Framework;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;
using ZorEngine20.Models.MyPlayer;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The career player's badges by category, in catalogue order, each category with its count and reward and its
/// badges two to a row, a locked one dimmed; a tap on a badge says what unlocks it.
/// </summary>
public sealed class MyPlayerBadgesScreen : CareerPlayerScreen
{
    public const string ScreenKey = "MyPlayer/MyPlayerBadges";
    public const string AnalyticsName = "SCREEN_MY_PLAYER_BADGES";
    public const float LockedAlpha = 0.4f;
    public const int BadgesPerRow = 2;

    /// <summary>
    /// Border colours indexed by the number of the badge's difficulty; BadgeCell clamps that number
    /// to the array's range.
    /// </summary>
    private static readonly Color[] DifficultyColors = [new(0x9F, 0xB0, 0xC8), new(0x4C, 0xC3, 0x6E), new(0x4A, 0x9B, 0xF0), new(0xB2, 0x6B, 0xF2)];

    public SceneObject? List { get; set; }

    public Label? CounterLabel { get; set; }

    /// <summary>The badge buttons drawn, with their badges, in list order.</summary>
    public List<(MyPlayerBadge Badge, Button Button)> BadgeCells { get; } = [];

    /// <summary>Each category's subtitle, in catalogue order.</summary>
    public List<Label> CategorySubtitles { get; } = [];

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (!OpenCareer(fromBack))
        {
            return;
        }

        UpdateUi();
    }

    public void OnBackClick() => Finish(true);

    public void OnBadgeClick(MyPlayerBadge badge)
    {
        ArgumentNullException.ThrowIfNull(badge);
        Toast(RichMarkup.Escape(badge.GetCompleteDescription()));
    }

    public void UpdateUi()
    {
        // Without a career or a column the method leaves the cards, the counter and both lists as
        // they were.
        if (franchisePlayer is not { } career || List is null)
        {
            return;
        }

        // A copy again, so that destroying a child cannot disturb the enumeration of Children.
        foreach (var child in List.Children.ToList())
        {
            child.Destroy();
        }

        BadgeCells.Clear();
        CategorySubtitles.Clear();
        var theme = Theme.Require();
        var categories = Session.CareerPlayer.Metadata.BadgesCategories;
        // Counts over all categories for the label at the top. That label stands outside List, so
        // it survives the clearing above and is only rewritten.
        var (unlocked, total) = CareerRewardRules.BadgeCounter(career, categories);
        CellWidgets.SetText(CounterLabel, GetString("my_player_badges_counter", unlocked, total));
        foreach (var category in categories.ListCategories)
        {
            // One subtitle is added per category, so the count read here, before this category's
            // own is added, is its index: 0 for the first.
            var card = ListScreenWidgets.Card(List, theme, "MyPlayerBadgeCategory" + CategorySubtitles.Count.ToString(CultureInfo.InvariantCulture));
            _ = CellWidgets.Add(card, "Title", theme.Label(RichMarkup.Escape(category.Name), Theme.TitleStyle, wrap: true));
            var (inCategory, ofCategory) = CareerRewardRules.CategoryCounter(career, category);
            CategorySubtitles.Add(CellWidgets.Add(card, "Subtitle", CellWidgets.Secondary(theme, theme.Label(GetString("my_player_badges_unlocked", inCategory, ofCategory)))));
            var reward = theme.Label(GetString("my_player_badges_reward", category.RewardFranchisePoints.ToString("N0", CultureInfo.CurrentCulture)), Theme.CaptionStyle, wrap: true);
            reward.TextColor = theme.Accent;
            _ = CellWidgets.Add(card, "Reward", reward);
            // Five badges make rows starting at 0, 2 and 4, named Badges0, Badges2 and Badges4,
            // the last with a single badge. A category without badges gets no row.
            for (var start = 0; start < category.ListBadges.Count; start += BadgesPerRow)
            {
                var row = ListScreenWidgets.Buttons(card, "Badges" + start.ToString(CultureInfo.InvariantCulture));
                // The padding below needs the row's columns, so Buttons has to give a Grid;
                // another kind of widget would make this cast throw.
                var grid = (Grid)row.Widget!;
                foreach (var badge in category.ListBadges.Skip(start).Take(BadgesPerRow))
                {
                    BadgeCell(theme, row, badge, career.IsBadgeUnlocked(badge.Id));
                }

                ListScreenWidgets.FitCaptions(row, theme);

                // A short last row keeps the width of a full one, so its badges line up with those above.
                while (grid.ColumnsProportions.Count < BadgesPerRow)
                {
                    grid.ColumnsProportions.Add(new Proportion(ProportionType.Part, 1));
                }
            }
        }
    }

    private void BadgeCell(Theme theme, SceneObject row, MyPlayerBadge badge, bool isUnlocked)
    {
        // The number runs on across categories: after a first category of five badges, the next
        // one starts at MyPlayerBadge5. The badge joins BadgeCells only at the end, so the count
        // here is its own index.
        var button = ListScreenWidgets.Button(row, theme, "MyPlayerBadge" + BadgeCells.Count.ToString(CultureInfo.InvariantCulture), RichMarkup.Escape(badge.Name), () => OnBadgeClick(badge));
        // A difficulty numbered 7 would take index 3, the last colour, and a negative one index 0,
        // so an unexpected value cannot index outside the array.
        var colour = DifficultyColors[Math.Clamp((int)badge.Difficulty, 0, DifficultyColors.Length - 1)];
        button.Border = new Myra.Graphics2D.Brushes.SolidBrush(colour);
        button.BorderThickness = new Thickness(3);
        // A locked badge is dimmed but not disabled, so a tap on it still shows its description.
        button.Opacity = isUnlocked ? 1f : LockedAlpha;
        BadgeCells.Add((badge, button));
    }
}
