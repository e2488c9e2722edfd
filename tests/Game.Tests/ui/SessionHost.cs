using Assets.Scripts.Platform;
using Assets.Scripts.UI;
using Game.Tests.Platform;
using ZorEngine20;

namespace Game.Tests.UI;

/// <summary>
/// A root object holding a session, as a screen does in the game: the cells and views a test builds under it read
/// that session, and no other.
/// </summary>
internal sealed class SessionHost : QuorvelComponent
{
    public static SceneObject Create(FakeFrameClock clock, string name, EngineSession session)
    {
        ArgumentNullException.ThrowIfNull(clock);
        var root = clock.Create(name);
        root.AddComponent<SessionHost>().Session = session;
        return root;
    }
}
