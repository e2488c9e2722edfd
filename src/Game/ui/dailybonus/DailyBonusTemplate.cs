/*
 * Builds the daily bonus popup once and returns its DailyBonusView, still without a claim or any
 * figures. Build creates the view first, wraps it in a dialog shell, then fills the card with the
 * day grid, the labels and the close button, storing on the view each part it must change. From
 * then on the view does the work: Show claims or redraws the cycle, and Update keeps the countdown
 * running.
 */
using Assets.Scripts.Platform;
using Microsoft.Xna.Framework;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>The daily-bonus popup: the ten days of the cycle, the reward of a claim, the days to the legend and the countdown.</summary>
internal static class DailyBonusTemplate
{
    public const string Name = "DailyBonusView";
    public const string CloseId = "DailyBonusClose";
    public const string RewardId = "DailyBonusReward";
    /// <summary>
    /// Used for both sides of a square cell. Five cells and four gaps of 18 make a row 822 wide,
    /// which the card has to hold.
    /// </summary>
    private const int DayWidth = 150;

    public static DailyBonusView Build(SceneObject owner, Theme theme)
    {
        var loop = owner.Loop;
        var root = new SceneObject(loop, Name, new Panel(), owner);
        // The view must exist before the shell and the close button, as both take its Hide method
        // as their callback.
        var popup = root.AddComponent<DailyBonusView>();
        var (scrim, card) = SeasonWidgets.DialogShell(root, theme, atBottom: false, popup.Hide);
        popup.ScrimGroup = scrim;
        popup.CanvasGroup = card;
        popup.TitleAnimation = new SceneObject(loop, "Title", SeasonWidgets.Centred(theme.Label(popup.GetString("daily_bonus_title"), Theme.TitleStyle)), card.SceneObject);
        popup.DayCellEnabledColor = theme.Accent;
        popup.DayCellDisabledColor = theme.Raised;

        var days = new Grid { ColumnSpacing = 18, RowSpacing = 18, HorizontalAlignment = HorizontalAlignment.Center };
        for (var i = 0; i < 5; i++)
        {
            days.ColumnsProportions.Add(new Proportion(ProportionType.Auto));
        }

        for (var i = 0; i < DailyBonusRules.DaysInCycle; i++)
        {
            var isLast = i == DailyBonusRules.DaysInCycle - 1;
            // The brush reads its colour through a lambda. isLast is declared inside the loop, so
            // each cell keeps its own value, whereas capturing i would leave them all sharing the
            // final one.
            var mark = new Panel { Width = DayWidth, Height = DayWidth, Background = new RoundedBrush(() => isLast ? Color.Goldenrod : theme.Raised, Theme.CornerRadius) };
            var number = theme.Label(isLast ? "\u2605" : (i + 1).ToString(System.Globalization.CultureInfo.CurrentCulture), Theme.TitleStyle);
            number.HorizontalAlignment = HorizontalAlignment.Center;
            number.VerticalAlignment = VerticalAlignment.Center;
            mark.Widgets.Add(number);
            // Five per row, matching the columns added above: index 7, the eighth day, lands in
            // column 2 of row 1.
            Grid.SetColumn(mark, i % 5);
            Grid.SetRow(mark, i / 5);
            days.Widgets.Add(mark);
            // List position is the cycle day, and DrawCycle relies on it: with current day 3 it
            // gives cells 0 to 2 the enabled colour. It stops before the last cell, which
            // therefore stays gold.
            popup.DayCells.Add(mark);
        }

        _ = new SceneObject(loop, "DayCells", days, card.SceneObject);
        var reward = SeasonWidgets.Centred(theme.Label(null, Theme.TitleStyle, wrap: true));
        reward.Id = RewardId;
        reward.TextColor = theme.Accent;
        // Set after Centred so that this alignment is the one that holds, giving wrapped text the
        // card's width.
        reward.HorizontalAlignment = HorizontalAlignment.Stretch;
        popup.BonusRewardLabel = reward;
        popup.BonusLayout = new SceneObject(loop, "BonusLayout", reward, card.SceneObject);
        // Stays hidden until Show starts a claim.
        popup.BonusLayout.SetActive(false);
        var legend = SeasonWidgets.Centred(theme.Label(null, wrap: true));
        legend.HorizontalAlignment = HorizontalAlignment.Stretch;
        popup.LegendaryPlayerLabel = legend;
        _ = new SceneObject(loop, "LegendaryPlayerLabel", legend, card.SceneObject);
        var next = SeasonWidgets.Centred(theme.Label(null, Theme.CaptionStyle));
        next.TextColor = theme.TextSecondary;
        next.HorizontalAlignment = HorizontalAlignment.Stretch;
        // Update rewrites this text while the popup is active; with 5,400,000 ms left the time
        // reads 01:30:00.
        popup.NextBonusLabel = next;
        _ = new SceneObject(loop, "NextBonusLabel", next, card.SceneObject);
        var close = theme.Button(popup.GetString("picker_popup_close"), onClick: popup.Hide);
        close.Id = CloseId;
        close.HorizontalAlignment = HorizontalAlignment.Stretch;
        close.Margin = new Thickness(0, 12, 0, 0);
        _ = new SceneObject(loop, CloseId, close, card.SceneObject);
        return popup;
    }
}
