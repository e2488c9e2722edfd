using Assets.Scripts.Platform;

namespace Assets.Scripts.UI.Navigation;

/// <summary>
/// Whether the game holds a screen: the entries to screens that are not part of the game yet are shown
/// disabled rather than failing on the push.
/// </summary>
public static class BuiltScreens
{
    public static bool Exists(FrameLoop loop, string key)
    {
        ArgumentNullException.ThrowIfNull(loop);
        return loop.Templates.Contains(ScreenManager.CompleteKey(key));
    }
}
