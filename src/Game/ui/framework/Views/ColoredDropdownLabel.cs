using Assets.Scripts.Platform;
using Assets.Scripts.UI.Utils;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Views;

/// <summary>
/// Sits on an item label of a colour drop-down, whose text is filled after the item is made: the first time the
/// text differs from the one it had at creation, the label takes the league colour of that name (when there is one).
/// </summary>
public sealed class ColoredDropdownLabel : QuorvelComponent
{
    private string? originalText;

    /// <summary>The label watched; the object's own label unless a template sets another.</summary>
    public Label? label { get; set; }

    protected override void Awake()
    {
        label ??= SceneObject.Widget as Label;
        originalText = label?.Text;
    }

    protected override void Update()
    {
        if (originalText is null || label is null || label.Text == originalText)
        {
            return;
        }

        var text = label.Text;
        Logger.Log(text);
        originalText = null;
        if (Session.Data.GetTeamData().GetColorByName(text, Session.Data.GetListCustomColors()) is { } color)
        {
            label.TextColor = ColorUtils.ParseColor(color.code);
        }
    }
}
