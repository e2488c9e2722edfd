using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Microsoft.Xna.Framework;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// A price selector of the stadium prices: a title over one mark per price level. The selected level is drawn white,
/// the others in the disabled colour; the sheet that hosts it reads <see cref="Selection"/>.
/// </summary>
public sealed class StadiumPriceRangeCell : QuorvelComponent
{
    public const int LevelSize = 64;

    public Label? Title { get; set; }

    public List<Button> PriceLevels { get; } = [];

    public Color DisabledColor { get; set; } = new(0x5A, 0x63, 0x73);

    public int Selection { get; private set; } = 1;

    /// <summary>The colour each level's mark is drawn in now.</summary>
    public Color LevelColor(int level) => level == Selection ? Color.White : DisabledColor;

    public static StadiumPriceRangeCell Build(SceneObject host, Theme theme, string titleResKey, int levels)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(theme);
        var card = StadiumMainTemplate.Card(host, theme, "StadiumPriceRange" + titleResKey);
        var cell = card.AddComponent<StadiumPriceRangeCell>();
        cell.Title = CellWidgets.Add(card, "Title", theme.Label(cell.GetString(titleResKey), Theme.TitleStyle));
        var row = new HorizontalStackPanel { Spacing = 24 };
        for (var i = 0; i < levels; i++)
        {
            var level = i;
            var mark = theme.Label("$", Theme.TitleStyle);
            mark.HorizontalAlignment = HorizontalAlignment.Center;
            var button = new Button(Theme.ListStyle)
            {
                Id = "StadiumPriceLevel" + titleResKey + i,
                Content = mark,
                Width = LevelSize,
                Height = LevelSize,
                Padding = new Thickness(0, 8),
            };
            button.Click += (_, _) => cell.SetSelection(level);
            cell.PriceLevels.Add(button);
            row.Widgets.Add(button);
        }

        _ = CellWidgets.Add(card, "Levels", row);
        cell.Paint();
        return cell;
    }

    public void SetSelection(int selection)
    {
        Selection = selection;
        Paint();
    }

    private void Paint()
    {
        for (var i = 0; i < PriceLevels.Count; i++)
        {
            if (PriceLevels[i].Content is Label mark)
            {
                mark.TextColor = LevelColor(i);
            }
        }
    }
}
