namespace Assets.Scripts.Platform;

/// <summary>
/// Loads scenes by name. A load switches at the end of the current frame: the roots of the old scene
/// are destroyed (those kept with <see cref="KeepAcrossScenes"/> stay), then the new scene's root
/// object is created with its controller. When several loads are asked in one frame the last one wins
/// and every request completes with it.
/// </summary>
public sealed class SceneManager
{
    private readonly FrameLoop _loop;
    private readonly Dictionary<string, Func<SceneController>> _controllers = new(StringComparer.Ordinal);
    private readonly List<SceneLoad> _pending = [];

    internal SceneManager(FrameLoop loop)
    {
        _loop = loop;
    }

    /// <summary>Raised at the end of the frame a scene was switched to, with its name.</summary>
    public event Action<string>? SceneLoaded;

    /// <summary>The scene now running; null before the first load.</summary>
    public string? ActiveSceneName { get; private set; }

    public SceneController? Controller { get; private set; }

    /// <summary>The scene that will be switched to at the end of this frame, if any.</summary>
    public string? PendingSceneName => _pending.Count == 0 ? null : _pending[^1].SceneName;

    /// <summary>Sets how a scene's controller is made; the name is one of <see cref="SceneNames.All"/>.</summary>
    public void Register(string sceneName, Func<SceneController> createController)
    {
        ArgumentNullException.ThrowIfNull(createController);
        if (!SceneNames.All.Contains(sceneName))
        {
            throw new ArgumentException(
                $"'{sceneName}' is not a scene of the game; the scenes are {string.Join(", ", SceneNames.All)}.",
                nameof(sceneName));
        }

        _controllers[sceneName] = createController;
    }

    public bool IsRegistered(string sceneName) => _controllers.ContainsKey(sceneName);

    public void LoadScene(string sceneName) => LoadSceneAsync(sceneName);

    /// <summary>Asks for a switch at the end of this frame; yield or await the result to continue once it happened.</summary>
    /// <exception cref="ArgumentException">No controller is registered under the name.</exception>
    public SceneLoad LoadSceneAsync(string sceneName)
    {
        if (!_controllers.ContainsKey(sceneName))
        {
            throw new ArgumentException(
                $"The scene '{sceneName}' has no registered controller; registered: {string.Join(", ", _controllers.Keys)}.",
                nameof(sceneName));
        }

        var load = new SceneLoad(sceneName);
        _pending.Add(load);
        return load;
    }

    /// <summary>Lets a root object (and its subtree) survive scene switches.</summary>
    public void KeepAcrossScenes(SceneObject root)
    {
        if (root.Parent is not null)
        {
            throw new InvalidOperationException($"Only a root object can be kept across scenes; '{root.Name}' has the parent '{root.Parent.Name}'.");
        }

        root.KeptAcrossScenes = true;
    }

    internal void ApplyPendingSwitch()
    {
        if (_pending.Count == 0)
        {
            return;
        }

        var loads = _pending.ToArray();
        _pending.Clear();
        var sceneName = loads[^1].SceneName;

        foreach (var root in _loop.Roots.Where(root => !root.KeptAcrossScenes).ToList())
        {
            root.Destroy();
        }

        _loop.DestroyPending();
        var sceneRoot = new SceneObject(_loop, sceneName);
        ActiveSceneName = sceneName;
        Controller = sceneRoot.AddComponent(_controllers[sceneName]());

        foreach (var load in loads)
        {
            load.Complete();
        }

        SceneLoaded?.Invoke(sceneName);
    }
}
