using System.Globalization;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// One play the club's learner knows: its name from the play book (the learner's id when the book has no such
/// play), in bold for the club's own plays, and how often it worked in whole percent.
/// </summary>
public sealed class StrategyDashboardCell : QuorvelComponent
{
    /// <summary>The tap laid over the row; only rows that answer a tap have one.</summary>
    public Button? CellButton { get; set; }

    public Label? StrategyName { get; set; }

    public Label? StrategySuccessRate { get; set; }

    /// <summary>The row under the host, named by the id; a tap runs <paramref name="onTap"/> when one is given.</summary>
    public static StrategyDashboardCell Build(SceneObject host, Theme theme, string id, Action? onTap)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(theme);
        var holder = CellWidgets.RowHolder(host, id + "Holder");
        var cell = holder.AddComponent<StrategyDashboardCell>();
        cell.StrategyName = theme.Label(null, wrap: true);
        cell.StrategySuccessRate = theme.Label(null);
        cell.StrategySuccessRate.Font = theme.BodyBoldFont;
        cell.StrategySuccessRate.TextColor = theme.Accent;
        var grid = CellWidgets.Row(new Thickness(28, 20), 24, (cell.StrategyName, ProportionType.Fill), (cell.StrategySuccessRate, ProportionType.Auto));
        var card = new Panel { HorizontalAlignment = HorizontalAlignment.Stretch, Background = theme.CardBrush() };
        card.Widgets.Add(grid);
        _ = CellWidgets.Add(holder, "Card", card);
        if (onTap is not null)
        {
            cell.CellButton = CellWidgets.AddTap(holder, id, onTap);
        }

        return cell;
    }

    /// <summary>The play's name in the book, or the learner's id for a play the book no longer holds.</summary>
    public static string NameOf(FootballGameStrategy? strategy, FootballStrategyNode node)
    {
        ArgumentNullException.ThrowIfNull(node);
        return strategy?.name ?? node.StrategyId ?? string.Empty;
    }

    /// <summary>The success rate times 100, its fraction dropped: two of three reads 66.</summary>
    public static int SuccessPercent(FootballStrategyNode node)
    {
        ArgumentNullException.ThrowIfNull(node);
        return (int)(node.GetSuccessRate() * 100);
    }

    public void SetStrategyNode(FootballGameStrategy? strategy, FootballStrategyNode node)
    {
        ArgumentNullException.ThrowIfNull(node);
        var name = RichMarkup.Escape(NameOf(strategy, node));
        CellWidgets.SetText(StrategyName, node.IsCustom() ? name.Bold() : name);
        // A play not run yet has no rate to tell: "0%" would read as a play that always fails.
        CellWidgets.SetText(StrategySuccessRate, node.count == 0 && node.successesCount + node.failuresCount == 0
            ? GetString("playbook_not_run")
            : SuccessPercent(node).ToString(CultureInfo.CurrentCulture) + "%");
    }
}
