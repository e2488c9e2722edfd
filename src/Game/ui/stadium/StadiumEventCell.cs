/*
 * Fills a catalogue card with one event: Build creates the card and keeps its labels, then
 * SetEvent writes the event into them and remembers it.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Myra.Graphics2D.UI;
using ZorEngine20.Models.Stadium;

namespace Assets.Scripts.UI.Screens;

/// <summary>A catalogue event: its name, description and price, and the button that books it.</summary>
public sealed class StadiumEventCell : QuorvelComponent
{
    public Label? EventName { get; set; }

    public Label? EventDescription { get; set; }

    public Label? EventPrice { get; set; }

    /// <summary>
    /// Null between Build and the first SetEvent; a later call replaces it.
    /// </summary>
    public StadiumEvent? Event { get; private set; }

    public static StadiumEventCell Build(SceneObject host, Theme theme, string id, string action, Action onTap)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(theme);
        // The card builder returns its root and three labels; the component is attached to that
        // root, so cell and card share one scene object.
        var (root, name, description, price) = StadiumCatalogCard.Build(host, theme, id, action, onTap);
        var cell = root.AddComponent<StadiumEventCell>();
        cell.EventName = name;
        cell.EventDescription = description;
        cell.EventPrice = price;
        return cell;
    }

    public void SetEvent(StadiumEvent stadiumEvent)
    {
        ArgumentNullException.ThrowIfNull(stadiumEvent);
        Event = stadiumEvent;
        // The price is shortened by FormatKNumber before it goes into the translated text.
        StadiumCatalogCard.Fill(EventName, EventDescription, EventPrice, stadiumEvent.Name, stadiumEvent.Description, GetString("stadium_shop_price", global::ZorEngine20.Models.Game.Strings.FormatKNumber(stadiumEvent.Price)));
    }
}
