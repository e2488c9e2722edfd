using Myra.Graphics2D.UI;

namespace Assets.Scripts.Platform;

/// <summary>
/// Keeps the Myra widget tree in step with the scene tree: an object's widget sits in the child host of
/// its nearest ancestor that shows a widget, in the order of the objects, so later siblings draw on top.
/// Roots go to the scene layer, modal roots to the top level above it.
/// </summary>
internal sealed class WidgetPlacement(FrameLoop loop)
{
    public void Place(SceneObject item)
    {
        if (item.Widget is null)
        {
            ForHostedChildren(item, Place);
            return;
        }

        var host = HostFor(item);
        if (host is null)
        {
            return;
        }

        var widget = item.Widget;
        widget.Visible = item.ActiveInHierarchy;
        if (widget.Parent is not null || host.Contains(widget))
        {
            // A template may wrap a widget that already sits in its parent's tree; it stays where it was built.
            item.PlacedIn = host.Contains(widget) ? host : null;
            return;
        }

        // Modal layers stack in the order they were pushed.
        var next = item.IsModal ? null : NextPlacedWidget(item, host);
        if (next is null)
        {
            host.Add(widget);
        }
        else
        {
            host.Insert(host.IndexOf(next), widget);
        }

        item.PlacedIn = host;
    }

    public void Unplace(SceneObject item)
    {
        if (item.Widget is null)
        {
            ForHostedChildren(item, Unplace);
            return;
        }

        if (item.PlacedIn is { } host)
        {
            host.Remove(item.Widget);
        }
        else if (item.Widget.Parent is not null)
        {
            item.Widget.RemoveFromParent();
        }

        item.PlacedIn = null;
    }

    /// <summary>Moves the children's widgets while the object's child host changes.</summary>
    public void Rehost(SceneObject item, Action change)
    {
        var hosted = Hosted(item.Children).ToList();
        hosted.ForEach(Unplace);
        change();
        hosted.ForEach(Place);
    }

    private static bool IsGroup(SceneObject item) => item.Widget is null && !item.HasOwnChildHost;

    private static void ForHostedChildren(SceneObject item, Action<SceneObject> action)
    {
        if (IsGroup(item))
        {
            foreach (var hosted in Hosted(item.Children).ToList())
            {
                action(hosted);
            }
        }
    }

    /// <summary>The objects whose widgets go into the same host as these siblings: groups pass their children through.</summary>
    private static IEnumerable<SceneObject> Hosted(IEnumerable<SceneObject> siblings)
    {
        foreach (var sibling in siblings)
        {
            if (sibling.Widget is not null)
            {
                yield return sibling;
            }
            else if (IsGroup(sibling))
            {
                foreach (var hosted in Hosted(sibling.Children))
                {
                    yield return hosted;
                }
            }
        }
    }

    private static SceneObject? HostOwner(SceneObject item)
    {
        var owner = item.Parent;
        while (owner is not null && IsGroup(owner))
        {
            owner = owner.Parent;
        }

        return owner;
    }

    private IList<Widget>? HostFor(SceneObject item)
    {
        if (item.Parent is null && item.IsModal)
        {
            return loop.Layers.TopLevel;
        }

        var owner = HostOwner(item);
        return owner is null ? loop.Layers.Scene.Widgets : owner.ChildHost?.Widgets;
    }

    private Widget? NextPlacedWidget(SceneObject item, IList<Widget> host)
    {
        var owner = HostOwner(item);
        var siblings = owner is null ? loop.Roots : owner.Children;
        var seen = false;
        foreach (var candidate in Hosted(siblings))
        {
            if (seen && candidate.PlacedIn == host && candidate.Widget is { } widget && host.Contains(widget))
            {
                return widget;
            }

            seen |= candidate == item;
        }

        return null;
    }
}
