using System.Collections;

namespace Assets.Scripts.Platform;

/// <summary>
/// Behaviour attached to a <see cref="SceneObject"/>. The loop calls the hooks in this order:
/// <see cref="Awake"/> when the component first finds its object active (at once when it already is),
/// <see cref="OnEnable"/> each time the object becomes active in the hierarchy, <see cref="Start"/>
/// once before its first <see cref="Update"/>, <see cref="Update"/> every frame while the object is
/// active, <see cref="OnDisable"/> when the object leaves the active hierarchy, and
/// <see cref="OnDestroy"/> at the end of the frame its object is destroyed (only if it ever woke).
/// An exception in a hook is reported to <see cref="FrameLoop.ErrorHandler"/> and the loop goes on.
/// </summary>
public abstract class Component
{
    private SceneObject? _sceneObject;

    /// <summary>The object this component is attached to.</summary>
    public SceneObject SceneObject =>
        _sceneObject ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a scene object yet.");

    public FrameLoop Loop => SceneObject.Loop;

    protected FrameTime Time => Loop.Time;

    internal bool IsAwake { get; private set; }

    internal bool IsEnabled { get; private set; }

    internal bool IsStarted { get; private set; }

    internal bool IsDead { get; private set; }

    public Routine StartRoutine(IEnumerator routine) => SceneObject.StartRoutine(routine);

    public void StopRoutine(Routine routine) => SceneObject.StopRoutine(routine);

    public void StopAllRoutines() => SceneObject.StopAllRoutines();

    protected virtual void Awake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void Start()
    {
    }

    protected virtual void Update()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    internal void Attach(SceneObject owner)
    {
        if (_sceneObject is not null)
        {
            throw new InvalidOperationException($"{GetType().Name} is already attached to '{_sceneObject.Name}'.");
        }

        _sceneObject = owner;
    }

    internal void Activate()
    {
        if (!IsAwake)
        {
            IsAwake = true;
            Guard(Awake);
        }

        // Awake may have deactivated the object or destroyed it.
        if (!IsEnabled && !IsDead && SceneObject.ActiveInHierarchy)
        {
            IsEnabled = true;
            Guard(OnEnable);
        }
    }

    internal void Deactivate()
    {
        if (!IsEnabled)
        {
            return;
        }

        IsEnabled = false;
        Guard(OnDisable);
    }

    internal void RunStart()
    {
        IsStarted = true;
        Guard(Start);
    }

    internal void RunUpdate()
    {
        // Written out rather than through Guard: this runs for every component every frame.
        try
        {
            Update();
        }
        catch (Exception error)
        {
            Loop.Report(error);
        }
    }

    internal void Kill()
    {
        Deactivate();
        if (IsAwake)
        {
            Guard(OnDestroy);
        }

        IsDead = true;
    }

    private void Guard(Action hook)
    {
        try
        {
            hook();
        }
        catch (Exception error)
        {
            Loop.Report(error);
        }
    }
}
