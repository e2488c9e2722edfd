namespace ZorEngine20.Game;

// Stands for the stadium engine until the stadium economy is built: a league has no stadiums yet, so every
// lookup answers none and the screens show their stadium entries without a name.
/// <summary>The stadium engine: the stadium container of the current save slot.</summary>
public sealed class StadiumEngine
{
    private static readonly Lazy<StadiumEngine> LazyInstance = new(() => new StadiumEngine(), LazyThreadSafetyMode.ExecutionAndPublication);

    private StadiumEngine()
    {
    }

    public static StadiumEngine GetInstance() => LazyInstance.Value;

    public IStadiumContainer GetStadiumContainer() => NoStadiums.Instance;

    private sealed class NoStadiums : IStadiumContainer
    {
        public static readonly NoStadiums Instance = new();

        public Stadium? GetStadiumByTeamId(string? teamId) => null;
    }
}
