using ZorEngine20;

namespace Assets.Scripts.Scenes;

/// <summary>
/// The engine's authored data assets, read on a worker from the start of the process while the window and its
/// fonts are made: the first scene takes them once, instead of reading them before its first frame. Reading them
/// changes nothing but the facade they are read into; any later scene reads its own again.
/// </summary>
public sealed class EnginePreload
{
    private Task<ZorEngine>? _loading;

    private EnginePreload(Task<ZorEngine> loading)
    {
        _loading = loading;
        Reading = loading;
    }

    /// <summary>Ends once the assets are read or their reading failed.</summary>
    public Task Reading { get; }

    /// <summary>Starts reading the assets with the provider on a worker.</summary>
    public static EnginePreload Start(Func<IGameAssets> assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        return new EnginePreload(Task.Run(() =>
        {
            var engine = new ZorEngine();
            engine.LoadAssets(assets());
            return engine;
        }));
    }

    /// <summary>
    /// The facade with the assets read, waiting for them if need be; null once taken. A failure to read them is
    /// thrown here, as reading them in place would have.
    /// </summary>
    public ZorEngine? Take()
    {
        var loading = _loading;
        _loading = null;
        return loading?.GetAwaiter().GetResult();
    }
}
