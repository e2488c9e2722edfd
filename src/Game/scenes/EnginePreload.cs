using ZorEngine20;

namespace Assets.Scripts.Scenes;

/// <summary>
/// The engine's facade with its authored data assets, taken on a worker from the start of the process while the
/// window and its fonts are made: the first scene takes it once, instead of making it before its first frame. The
/// stadium pair is read there, the other assets on their first use; this changes nothing but the facade they are
/// read into, and any later scene takes its own again.
/// </summary>
public sealed class EnginePreload
{
    private Task<ZorEngine>? _loading;

    private EnginePreload(Task<ZorEngine> loading, EngineSession session)
    {
        _loading = loading;
        Reading = loading;
        Session = session;
    }

    /// <summary>The session the assets are read into: the game's first.</summary>
    public EngineSession Session { get; }

    /// <summary>Ends once the facade has taken the provider, the reads it makes at once under way, or taking it failed.</summary>
    public Task Reading { get; }

    /// <summary>Starts handing the provider to a new facade on a worker.</summary>
    public static EnginePreload Start(Func<IGameAssets> assets, EngineSession session)
    {
        ArgumentNullException.ThrowIfNull(assets);
        ArgumentNullException.ThrowIfNull(session);
        return new EnginePreload(Task.Run(() =>
        {
            var engine = new ZorEngine();
            engine.LoadAssets(session, assets());

            // The game never seeds the random source, so the stadium pair, whose records draw as they are read,
            // waits for its first use like the others: it is read here, beside the window, as before.
            try
            {
                _ = engine.StadiumChefData;
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                // The scene's first use of the asset meets the same failure and reports it there.
            }

            return engine;
        }), session);
    }

    /// <summary>
    /// The facade with the provider taken, waiting for it if need be; null once taken. A damaged asset fails its
    /// first use, as with a facade made in place.
    /// </summary>
    public ZorEngine? Take()
    {
        var loading = _loading;
        _loading = null;
        return loading?.GetAwaiter().GetResult();
    }
}
