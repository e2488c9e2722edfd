/*
 * Makes a catalogue card in two steps. Build returns the card's root with three empty labels, and
 * Fill writes an entry's texts into labels the caller passes, so a card can be filled again
 * without rebuilding it.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>The card the shop and event rows share: a name, a description, a price and, when it can be taken, a wide button.</summary>
internal static class StadiumCatalogCard
{
    internal static (SceneObject Root, Label Name, Label Description, Label Price) Build(SceneObject host, Theme theme, string id, string? action, Action onTap)
    {
        var panel = new Panel { Padding = new Thickness(36, 24), Background = theme.CardBrush(), HorizontalAlignment = HorizontalAlignment.Stretch };
        var stack = new VerticalStackPanel { Spacing = 12 };
        panel.Widgets.Add(stack);
        // ChildHost stacks the labels and the button in order, while the panel around them gives
        // the background and padding.
        var root = new SceneObject(host.Loop, id + "Card", panel, host) { ChildHost = stack };
        var name = CellWidgets.Add(root, "Name", theme.Label(null, Theme.TitleStyle, wrap: true));
        var description = CellWidgets.Add(root, "Description", CellWidgets.Secondary(theme, theme.Label(null, wrap: true)));
        var price = CellWidgets.Add(root, "Price", theme.Label(null));
        // A null action makes a card without a button, and onTap is then not used.
        if (action is not null)
        {
            var button = theme.Button(action, Theme.PrimaryStyle, onTap);
            button.Id = id;
            button.HorizontalAlignment = HorizontalAlignment.Stretch;
            button.Padding = new Thickness(0, 20);
            _ = CellWidgets.Add(root, id, button);
        }

        return (root, name, description, price);
    }

    /// <summary>Fills the texts; an empty description takes no room.</summary>
    internal static void Fill(Label? name, Label? description, Label? price, string? nameText, string? descriptionText, string priceText)
    {
        // Name and description are escaped so that markup characters show as plain text. The price
        // is passed as it is, so escaping it is up to the caller.
        CellWidgets.SetText(name, RichMarkup.Escape(nameText ?? string.Empty));
        CellWidgets.SetText(description, RichMarkup.Escape(descriptionText ?? string.Empty));
        if (description is not null)
        {
            // Set both ways, so a later fill with text shows the label again.
            description.Visible = !string.IsNullOrEmpty(descriptionText);
        }

        CellWidgets.SetText(price, priceText);
    }
}
