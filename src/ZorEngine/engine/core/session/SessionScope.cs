namespace ZorEngine20;

/// <summary>A session entered by a flow; disposing it gives the flow back the session it saw before.</summary>
public readonly struct SessionScope : IDisposable
{
    private readonly EngineSession? _previous;

    internal SessionScope(EngineSession? previous)
    {
        _previous = previous;
    }

    public void Dispose() => EngineSession.Leave(_previous);
}
