namespace ZorEngine20.Models.Game;

/// <summary>The time a thread draws from a generator of its own; disposing it gives the thread back its former source.</summary>
public readonly struct RandomSourceScope : IDisposable
{
    private readonly OwnRandomSource? _previous;

    internal RandomSourceScope(OwnRandomSource? previous) => _previous = previous;

    public void Dispose() => RandomExtension.EndOwnSource(_previous);
}
