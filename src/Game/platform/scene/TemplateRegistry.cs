namespace Assets.Scripts.Platform;

/// <summary>
/// The templates screens instantiate by key: a screen key such as "NextGameScreen", a cell or a dialog
/// name. Each key maps to a factory that builds the object, its widgets and its component.
/// </summary>
public sealed class TemplateRegistry
{
    private readonly FrameLoop _loop;
    private readonly Dictionary<string, TemplateFactory> _factories = new(StringComparer.Ordinal);

    internal TemplateRegistry(FrameLoop loop)
    {
        _loop = loop;
    }

    public IEnumerable<string> Keys => _factories.Keys;

    /// <exception cref="ArgumentException">The key is empty or already registered.</exception>
    public void Register(string key, TemplateFactory factory)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(key);
        ArgumentNullException.ThrowIfNull(factory);
        if (!_factories.TryAdd(key, factory))
        {
            throw new ArgumentException($"A template is already registered under the key '{key}'.", nameof(key));
        }
    }

    public bool Contains(string key) => _factories.ContainsKey(key);

    /// <summary>Builds a new instance of the template under the parent (null: a root of the scene).</summary>
    /// <exception cref="KeyNotFoundException">No template has this key.</exception>
    public SceneObject Instantiate(string key, SceneObject? parent = null)
    {
        if (!_factories.TryGetValue(key, out var factory))
        {
            throw new KeyNotFoundException($"No template is registered under the key '{key}'.");
        }

        var instance = factory(_loop, parent);
        if (instance.Parent != parent)
        {
            instance.SetParent(parent);
        }

        return instance;
    }

    /// <summary>Builds an instance and returns its component of the type, as screens do with cells and dialogs.</summary>
    /// <exception cref="InvalidOperationException">The template does not carry such a component.</exception>
    public T Instantiate<T>(string key, SceneObject? parent = null)
        where T : class
    {
        var instance = Instantiate(key, parent);
        return instance.GetComponent<T>()
            ?? throw new InvalidOperationException($"The template '{key}' has no {typeof(T).Name} component on its root object.");
    }
}
