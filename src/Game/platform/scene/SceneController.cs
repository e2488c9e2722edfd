namespace Assets.Scripts.Platform;

/// <summary>
/// The component that runs a scene. The scene manager attaches it to the scene's own root object
/// (named after the scene); its <see cref="Component.Start"/> runs once, on the first frame of the scene.
/// </summary>
public abstract class SceneController : Component
{
    /// <summary>The back key, when no modal layer took it. True when handled; false lets the game close.</summary>
    public virtual bool OnBack() => false;
}
