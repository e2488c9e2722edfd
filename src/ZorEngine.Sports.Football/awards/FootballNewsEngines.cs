using ZorEngine20;

/// <summary>The feature engines the day's news reaches, as the current session wired them; with none, nothing happens.</summary>
public static class FootballNewsEngines
{
    public static INewsOwnerEngine? Owner
    {
        get => EngineSession.Current.Wiring.NewsOwner;
        set => EngineSession.Current.Wiring.NewsOwner = value;
    }

    public static ICareerLegacy? Legacy
    {
        get => EngineSession.Current.Wiring.Legacy;
        set => EngineSession.Current.Wiring.Legacy = value;
    }
}
