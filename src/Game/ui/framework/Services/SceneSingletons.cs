using System.Runtime.CompilerServices;
using Assets.Scripts.Platform;

namespace Assets.Scripts.Services;

/// <summary>
/// The one living instance of a scene service per frame loop. Keyed by loop rather than held in a plain
/// static, so that loops driven side by side (tests, tools) each keep their own.
/// </summary>
internal static class SceneSingletons<T>
    where T : Component
{
    private static readonly ConditionalWeakTable<FrameLoop, T> Instances = new();

    public static T? Find(FrameLoop loop) =>
        Instances.TryGetValue(loop, out var instance) && IsAlive(instance) ? instance : null;

    /// <summary>Makes the candidate the instance; false when another living one holds the place.</summary>
    public static bool TryClaim(T candidate)
    {
        var loop = candidate.Loop;
        if (Find(loop) is { } existing && existing != candidate)
        {
            return false;
        }

        Instances.AddOrUpdate(loop, candidate);
        return true;
    }

    public static void Release(T instance)
    {
        if (Instances.TryGetValue(instance.Loop, out var current) && current == instance)
        {
            Instances.Remove(instance.Loop);
        }
    }

    private static bool IsAlive(T instance) => instance.SceneObject is { IsDestroyed: false, IsDestroying: false };
}
