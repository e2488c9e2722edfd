using Assets.Scripts.Platform;
using Microsoft.Xna.Framework;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>The tabs of a ranking screen: the chosen tab's marker shows and its label fades to the accent, the others' to white.</summary>
public sealed class RankingTabStrip : Component
{
    public const float LabelFade = 0.25f;

    public List<SceneObject> Markers { get; } = [];

    public List<Label> Labels { get; } = [];

    public int Selected { get; private set; }

    public void Select(int index)
    {
        Selected = index;
        var theme = Theme.Require();
        for (var i = 0; i < Labels.Count; i++)
        {
            var label = Labels[i];
            var target = i == index ? theme.Accent : Color.White;
            Markers[i].SetActive(i == index);
            _ = Loop.Tweens.Color(SceneObject, label.TextColor, target, LabelFade, colour => label.TextColor = colour);
        }
    }
}
