/*
 * Shows one dish of the menu: Build makes the card with its remove button, and SetFoodItem writes
 * the dish's line into it.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Myra.Graphics2D.UI;
using ZorEngine20.Models.Stadium;

namespace Assets.Scripts.UI.Screens;

/// <summary>A dish of the menu: its name with its stars, and the button that takes it off.</summary>
public sealed class StadiumFoodCell : QuorvelComponent
{
    public Label? FoodName { get; set; }

    public Button? ClearButton { get; set; }

    public StadiumFood? Food { get; private set; }

    public static StadiumFoodCell Build(SceneObject host, Theme theme, string id, string clear, Action onClear)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(theme);
        // The button takes the plain id and the card a suffixed one, such as StadiumFoodClear0 and
        // StadiumFoodClear0Card, so the two stay distinct.
        var card = StadiumMainTemplate.Card(host, theme, id + "Card");
        var cell = card.AddComponent<StadiumFoodCell>();
        cell.FoodName = CellWidgets.Add(card, "Name", theme.Label(null, Theme.TitleStyle, wrap: true));
        cell.ClearButton = CellWidgets.Wide(card, theme, id, clear, onClear);
        return cell;
    }

    public void SetFoodItem(StadiumFood food)
    {
        ArgumentNullException.ThrowIfNull(food);
        Food = food;
        // False leaves tourists out of the rating; a dish with three stars shows its name followed
        // by three star characters.
        CellWidgets.SetText(FoodName, RichMarkup.Escape(StadiumFoodRules.FoodLine(food, false)));
    }
}
