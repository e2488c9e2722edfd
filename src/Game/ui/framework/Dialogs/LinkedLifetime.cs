using Assets.Scripts.Platform;

namespace Assets.Scripts.UI.Dialogs;

/// <summary>
/// Destroys other objects with its own. A dialog lives at the top level, where input blocking happens, but
/// still belongs to the screen that opened it and goes when that screen goes.
/// </summary>
public sealed class LinkedLifetime : Component
{
    private readonly List<SceneObject> _dependents = [];

    public IReadOnlyList<SceneObject> Dependents => _dependents;

    public static void Bind(SceneObject owner, SceneObject dependent)
    {
        ArgumentNullException.ThrowIfNull(owner);
        ArgumentNullException.ThrowIfNull(dependent);
        var link = owner.GetComponent<LinkedLifetime>() ?? owner.AddComponent<LinkedLifetime>();
        if (!link._dependents.Contains(dependent))
        {
            link._dependents.Add(dependent);
        }
    }

    protected override void OnDestroy()
    {
        foreach (var dependent in _dependents)
        {
            dependent.Destroy();
        }
    }
}
