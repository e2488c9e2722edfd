/*
 * Shows one traded draft pick as a row with a text and a clear button. Build creates the row and
 * wires the button to the caller's action, then SetPick writes the text that PickText composes.
 * The cell does not remember its round, so the caller's action has to know which pick to remove.
 */
using System.Globalization;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Components;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>A draft pick put into the trade: its round and the giver's draft order, and the button that takes it out.</summary>
public sealed class TradePickCell : QuorvelComponent
{
    public Label? RoundPickLabel { get; set; }

    public Button? ClearButton { get; set; }

    public static TradePickCell Build(SceneObject holder, Theme theme, string id, Action onClear)
    {
        ArgumentNullException.ThrowIfNull(holder);
        ArgumentNullException.ThrowIfNull(theme);
        var label = theme.Label(null);
        label.VerticalAlignment = VerticalAlignment.Center;
        var clear = theme.Button("\u2715", onClick: onClear);
        clear.Id = id + "Clear";
        clear.Padding = new Thickness(26, 10);
        clear.HorizontalAlignment = HorizontalAlignment.Right;
        clear.VerticalAlignment = VerticalAlignment.Center;
        var row = new Panel { Height = 110, Padding = new Thickness(24, 0, 20, 0), HorizontalAlignment = HorizontalAlignment.Stretch, Background = new RoundedBrush(theme.Raised, 16) };
        row.Widgets.Add(label);
        row.Widgets.Add(clear);
        var cell = new SceneObject(holder.Loop, id, row, holder).AddComponent<TradePickCell>();
        cell.RoundPickLabel = label;
        cell.ClearButton = clear;
        return cell;
    }

    /// <summary>"2nd round (#4)"; a club whose draft order is not set yet says so instead of a number.</summary>
    public string PickText(int round, int draftOrder)
    {
        // Both numbers count from zero: round 1 with draftOrder 3 takes the second name of the
        // list and "#4". A round outside the list gives an empty name instead of throwing, and a
        // negative draftOrder selects the no-order text.
        var names = GetStringArray("trade_picks_rounds");
        var name = round >= 0 && round < names.Length ? names[round] : string.Empty;
        var order = draftOrder >= 0 ? "#" + (draftOrder + 1).ToString(CultureInfo.CurrentCulture) : GetString("trade_pick_no_order");
        return GetString("trade_pick_formatter", name, order);
    }

    public void SetPick(int round, int draftOrder)
    {
        // Text is set through the theme, which must already exist, as Theme.Require is called
        // here.
        if (RoundPickLabel is not null)
        {
            Theme.Require().SetText(RoundPickLabel, PickText(round, draftOrder));
        }
    }
}
