using System.Collections;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.Platform;

/// <summary>
/// A node of the scene: a name, an active flag, ordered children, components with per-frame hooks and,
/// usually, the root widget it shows. A child's widget goes into its parent's <see cref="ChildHost"/>;
/// an object without a widget is a plain group whose children's widgets go to the nearest ancestor
/// that shows one (or to the scene layer). Deactivating an object hides its widget and its subtree.
/// <see cref="Destroy"/> takes effect at the end of the frame. Main thread only.
/// </summary>
public sealed class SceneObject
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private readonly List<Routine> _routines = [];
    private Container? _childHost;
    private bool _hasChildHost;
    private bool _destroyRequested;

    public SceneObject(FrameLoop loop, string name, Widget? widget = null, SceneObject? parent = null)
    {
        ArgumentNullException.ThrowIfNull(loop);
        ArgumentNullException.ThrowIfNull(name);
        Loop = loop;
        Name = name;
        Widget = widget;
        if (parent is null)
        {
            loop.AddRoot(this);
        }
        else
        {
            CheckParent(parent);
            Parent = parent;
            parent._children.Add(this);
        }

        loop.Placement.Place(this);
    }

    public FrameLoop Loop { get; }

    public string Name { get; set; }

    /// <summary>The root widget of this object; null for a plain group.</summary>
    public Widget? Widget { get; }

    /// <summary>Where the children's widgets go: the widget itself when it is a container, unless set to an inner one.</summary>
    public Container? ChildHost
    {
        get => _hasChildHost ? _childHost : Widget as Container;
        set => Loop.Placement.Rehost(this, () =>
        {
            _childHost = value;
            _hasChildHost = true;
        });
    }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    public int ChildCount => _children.Count;

    public IReadOnlyList<Component> Components => _components;

    public bool ActiveSelf { get; private set; } = true;

    public bool ActiveInHierarchy => ActiveSelf && (Parent?.ActiveInHierarchy ?? true);

    /// <summary>True from <see cref="Destroy"/> (of this object or an ancestor) until the end of the frame.</summary>
    public bool IsDestroying => !IsDestroyed && (_destroyRequested || (Parent?.IsDestroying ?? false));

    /// <summary>True once the end of the frame has removed the object; it can no longer be changed.</summary>
    public bool IsDestroyed { get; private set; }

    public int SiblingIndex => Parent is null ? Loop.RootIndex(this) : Parent._children.IndexOf(this);

    internal IList<Widget>? PlacedIn { get; set; }

    internal bool HasOwnChildHost => _hasChildHost;

    internal bool IsModal { get; set; }

    internal bool KeptAcrossScenes { get; set; }

    public SceneObject GetChild(int index) => _children[index];

    /// <summary>The first direct child with exactly this name, or null.</summary>
    public SceneObject? FindChild(string name) => _children.Find(child => child.Name == name);

    public void SetActive(bool value)
    {
        EnsureAlive();
        if (ActiveSelf != value)
        {
            ChangeHierarchy(() => ActiveSelf = value);
        }
    }

    /// <summary>Moves the object under another parent (null: a root of the scene), last among its new siblings.</summary>
    public void SetParent(SceneObject? parent)
    {
        EnsureAlive();
        if (parent == Parent)
        {
            return;
        }

        if (parent is not null)
        {
            CheckParent(parent);
        }

        ChangeHierarchy(() =>
        {
            Loop.Placement.Unplace(this);
            Loop.Modals.Forget(this);
            Detach();
            Parent = parent;
            if (parent is null)
            {
                Loop.AddRoot(this);
            }
            else
            {
                parent._children.Add(this);
            }

            Loop.Placement.Place(this);
        });
    }

    /// <summary>Moves the object among its siblings; its widget follows, so later siblings draw on top.</summary>
    public void SetSiblingIndex(int index)
    {
        EnsureAlive();
        Loop.Placement.Unplace(this);
        if (Parent is null)
        {
            Loop.MoveRoot(this, index);
        }
        else
        {
            Parent._children.Remove(this);
            Parent._children.Insert(Math.Clamp(index, 0, Parent._children.Count), this);
        }

        Loop.Placement.Place(this);
    }

    public T AddComponent<T>()
        where T : Component, new()
    {
        return AddComponent(new T());
    }

    public T AddComponent<T>(T component)
        where T : Component
    {
        ArgumentNullException.ThrowIfNull(component);
        EnsureAlive();
        component.Attach(this);
        _components.Add(component);
        Loop.Register(component);
        if (ActiveInHierarchy)
        {
            component.Activate();
        }

        return component;
    }

    public T? GetComponent<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public bool TryGetComponent<T>([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out T? component)
        where T : class
    {
        component = GetComponent<T>();
        return component is not null;
    }

    /// <summary>The first component of the type on this object or below it, in child order.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        return GetComponentsInChildren<T>(includeInactive).FirstOrDefault();
    }

    public IEnumerable<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var item in SelfAndDescendants())
        {
            if (!includeInactive && !item.ActiveInHierarchy)
            {
                continue;
            }

            foreach (var component in item._components)
            {
                if (component is T match)
                {
                    yield return match;
                }
            }
        }
    }

    /// <summary>Runs the routine now up to its first yield, then once per frame. It stops when the object is deactivated or destroyed.</summary>
    /// <exception cref="InvalidOperationException">The object is inactive or destroyed.</exception>
    public Routine StartRoutine(IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        EnsureAlive();
        if (!ActiveInHierarchy)
        {
            throw new InvalidOperationException($"'{Name}' is inactive, so a routine cannot start on it.");
        }

        return Loop.Routines.Start(this, routine);
    }

    public void StopRoutine(Routine routine)
    {
        if (routine.Owner == this)
        {
            routine.Stop();
        }
    }

    public void StopAllRoutines()
    {
        foreach (var routine in _routines.ToArray())
        {
            routine.Stop();
        }
    }

    /// <summary>Destroys the object and its subtree at the end of the frame; until then it stays in place, so indexes stay valid.</summary>
    public void Destroy()
    {
        if (IsDestroyed || _destroyRequested)
        {
            return;
        }

        _destroyRequested = true;
        Loop.ScheduleDestroy(this);
    }

    public override string ToString() => Name;

    internal void Track(Routine routine) => _routines.Add(routine);

    internal void Untrack(Routine routine) => _routines.Remove(routine);

    internal IEnumerable<SceneObject> SelfAndDescendants()
    {
        yield return this;
        foreach (var child in _children.ToArray())
        {
            foreach (var item in child.SelfAndDescendants())
            {
                yield return item;
            }
        }
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        foreach (var item in SelfAndDescendants().ToList())
        {
            item.Dispose();
        }

        Loop.Placement.Unplace(this);
        Detach();
    }

    private void Dispose()
    {
        foreach (var component in _components.ToArray())
        {
            component.Kill();
        }

        StopAllRoutines();
        Loop.Tweens.Kill(this);
        Loop.Modals.Forget(this);
        IsDestroyed = true;
        Loop.ComponentsDied();
    }

    private void Detach()
    {
        if (Parent is null)
        {
            Loop.RemoveRoot(this);
        }
        else
        {
            Parent._children.Remove(this);
        }
    }

    private void ChangeHierarchy(Action change)
    {
        var before = SelfAndDescendants().Select(item => (Item: item, Active: item.ActiveInHierarchy)).ToList();
        change();
        foreach (var (item, wasActive) in before)
        {
            var active = item.ActiveInHierarchy;
            if (active != wasActive)
            {
                item.OnActiveInHierarchyChanged(active);
            }
        }
    }

    private void OnActiveInHierarchyChanged(bool active)
    {
        if (Widget is not null)
        {
            Widget.Visible = active;
        }

        foreach (var component in _components.ToArray())
        {
            if (active)
            {
                component.Activate();
            }
            else
            {
                component.Deactivate();
            }
        }

        if (!active)
        {
            StopAllRoutines();
        }
    }

    private void CheckParent(SceneObject parent)
    {
        if (parent.Loop != Loop)
        {
            throw new InvalidOperationException($"'{parent.Name}' belongs to another frame loop than '{Name}'.");
        }

        if (parent.IsDestroyed)
        {
            throw new InvalidOperationException($"'{parent.Name}' is destroyed and cannot take children.");
        }

        for (var ancestor = parent; ancestor is not null; ancestor = ancestor.Parent)
        {
            if (ancestor == this)
            {
                throw new InvalidOperationException($"'{Name}' cannot become a child of its own descendant '{parent.Name}'.");
            }
        }
    }

    private void EnsureAlive()
    {
        if (IsDestroyed)
        {
            throw new InvalidOperationException($"'{Name}' has been destroyed.");
        }
    }
}
