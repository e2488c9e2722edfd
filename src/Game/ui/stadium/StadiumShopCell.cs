using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Myra.Graphics2D.UI;
using ZorEngine20.Models.Stadium;

namespace Assets.Scripts.UI.Screens;

/// <summary>A shop or decoration of the catalogue: its name, description and price (in thousands), and the button that builds it.</summary>
public sealed class StadiumShopCell : QuorvelComponent
{
    public Label? ShopName { get; set; }

    public Label? ShopDescription { get; set; }

    public Label? ShopPrice { get; set; }

    public StadiumShop? Shop { get; private set; }

    /// <summary>A row without an action (the shops already built) has no button.</summary>
    public static StadiumShopCell Build(SceneObject host, Theme theme, string id, string? action, Action onTap)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(theme);
        var (root, name, description, price) = StadiumCatalogCard.Build(host, theme, id, action, onTap);
        var cell = root.AddComponent<StadiumShopCell>();
        cell.ShopName = name;
        cell.ShopDescription = description;
        cell.ShopPrice = price;
        return cell;
    }

    public void SetShop(StadiumShop shop, double price)
    {
        ArgumentNullException.ThrowIfNull(shop);
        Shop = shop;
        StadiumCatalogCard.Fill(ShopName, ShopDescription, ShopPrice, shop.Name, shop.Description, GetString("stadium_shop_price", global::ZorEngine20.Models.Game.Strings.FormatKNumber(price)));
    }
}
