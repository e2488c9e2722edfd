using Assets.Scripts.Platform;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Utils;

/// <summary>Searches of the scene tree.</summary>
public static class SceneObjectUtils
{
    /// <summary>
    /// The first object with exactly this name, breadth first from the parent itself (which may be the
    /// answer), inactive objects included; null when there is none.
    /// </summary>
    public static SceneObject? FindDeepChild(SceneObject parent, string name)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var queue = new Queue<SceneObject>();
        queue.Enqueue(parent);
        while (queue.TryDequeue(out var item))
        {
            if (item.Name == name)
            {
                return item;
            }

            foreach (var child in item.Children)
            {
                queue.Enqueue(child);
            }
        }

        return null;
    }

    /// <summary>The first label of the object's widgets, then of its descendants' (breadth first); null when there is none.</summary>
    public static Label? FindLabel(SceneObject item)
    {
        ArgumentNullException.ThrowIfNull(item);
        var queue = new Queue<SceneObject>();
        queue.Enqueue(item);
        while (queue.TryDequeue(out var current))
        {
            if (LabelIn(current.Widget) is { } label)
            {
                return label;
            }

            foreach (var child in current.Children)
            {
                queue.Enqueue(child);
            }
        }

        return null;
    }

    private static Label? LabelIn(Widget? widget) =>
        widget as Label ?? widget?.GetChildren(true, child => child is Label).OfType<Label>().FirstOrDefault();
}
