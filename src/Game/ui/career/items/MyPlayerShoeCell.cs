using System.Globalization;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Microsoft.Xna.Framework;
using Myra.Graphics2D.UI;
using ZorEngine20.Models.MyPlayer;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// One item's card: a band in the colour of its rarity, its name and rarity, description and effects, the
/// limited-edition line, and the action button (the price in the store, wearing it on the shoes screen).
/// </summary>
// The band stands in for a drawn shoe: the catalogue carries no shoe art yet.
public sealed class MyPlayerShoeCell
{
    public const string CardPrefix = "MyPlayerItem";

    private static readonly Color[] RarityColors =
    [
        new(0x9F, 0xB0, 0xC8),
        new(0x4C, 0xC3, 0x6E),
        new(0x4A, 0x9B, 0xF0),
        new(0xB2, 0x6B, 0xF2),
        new(0xF0, 0xB2, 0x3A),
    ];

    private MyPlayerShoeCell(MyPlayerItem item, SceneObject card)
    {
        Item = item;
        Card = card;
    }

    public MyPlayerItem Item { get; }

    public SceneObject Card { get; }

    public Label? NameLabel { get; private set; }

    public Label? RarityLabel { get; private set; }

    public Label? EffectsLabel { get; private set; }

    public Label? LimitedEditionLabel { get; private set; }

    /// <summary>The price in the store, "wear" on the shoes screen; null for the item worn.</summary>
    public Button? BuyButton { get; private set; }

    public static Color RarityColor(MyPlayerItem.ItemRarity rarity) => RarityColors[Math.Clamp((int)rarity, 0, RarityColors.Length - 1)];

    /// <summary>
    /// The card of the item, appended to the list: in shop mode with its price (the deal's when it has one) and
    /// the limited label, else with the action given (none for the item worn).
    /// </summary>
    public static MyPlayerShoeCell Add(
        SceneObject list, Theme theme, QuorvelComponent screen, FootballPlayer player, MyPlayerItem item, int index, bool isShopMode, bool hasDeal,
        string? limitedText, string? actionCaption, Action? onAction)
    {
        ArgumentNullException.ThrowIfNull(list);
        ArgumentNullException.ThrowIfNull(theme);
        ArgumentNullException.ThrowIfNull(screen);
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(item);
        var card = ListScreenWidgets.Card(list, theme, CardPrefix + index.ToString(CultureInfo.InvariantCulture));
        var cell = new MyPlayerShoeCell(item, card);
        var colour = RarityColor(item.Rarity);
        _ = CellWidgets.Add(card, "Band", new Panel { Height = 8, HorizontalAlignment = HorizontalAlignment.Stretch, Background = new Myra.Graphics2D.Brushes.SolidBrush(colour) });
        cell.NameLabel = CellWidgets.Add(card, "ItemName", theme.Label(RichMarkup.Escape(item.Name), Theme.TitleStyle, wrap: true));
        var rarity = theme.Label(item.Rarity.ToString(), Theme.CaptionStyle);
        rarity.TextColor = colour;
        cell.RarityLabel = CellWidgets.Add(card, "ItemRarity", rarity);
        _ = CellWidgets.Add(card, "ItemDescription", CellWidgets.Secondary(theme, theme.Label(RichMarkup.Escape(item.Description), wrap: true)));
        var effects = theme.Label(item.GetEffectsLabel(player, new ScreenStrings(screen)), wrap: true);
        effects.TextColor = theme.Accent;
        cell.EffectsLabel = CellWidgets.Add(card, "ItemEffects", effects);
        if (item.Rarity == MyPlayerItem.ItemRarity.Brellic && limitedText is not null)
        {
            cell.LimitedEditionLabel = CellWidgets.Add(card, "LimitedEditionLabel", theme.Label(limitedText, Theme.CaptionStyle, wrap: true));
        }

        var caption = isShopMode
            ? screen.GetString("my_player_items_buy", item.GetPrice(hasDeal).ToString("N0", CultureInfo.CurrentCulture))
            : actionCaption;
        if (caption is not null && onAction is not null)
        {
            cell.BuyButton = CellWidgets.Wide(card, theme, "MyPlayerItemAction" + index.ToString(CultureInfo.InvariantCulture), caption, onAction, Theme.PrimaryStyle);
        }

        return cell;
    }

    // The effects name the ratings in the screen's own string table.
    private sealed class ScreenStrings(QuorvelComponent screen) : ZorEngine20.Interfaces.IStringProvider
    {
        public string GetString(string key) => screen.GetString(key);

        public string[] GetStringArray(string key) => screen.GetStringArray(key);
    }
}
