namespace ZorEngine20.Features;

/// <summary>The feature engines the league season calls, as the current session's start-up wired them; none before.</summary>
public static class FeatureEngines
{
    public static IScoutingEngine? Scouting
    {
        get => EngineSession.Current.Wiring.Scouting;
        set => EngineSession.Current.Wiring.Scouting = value;
    }

    public static IUniversityEngine? University
    {
        get => EngineSession.Current.Wiring.University;
        set => EngineSession.Current.Wiring.University = value;
    }

    public static IDraftOwnerEngine? DraftOwner
    {
        get => EngineSession.Current.Wiring.DraftOwner;
        set => EngineSession.Current.Wiring.DraftOwner = value;
    }
}
