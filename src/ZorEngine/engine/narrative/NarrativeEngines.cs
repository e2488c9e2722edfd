namespace ZorEngine20.Narrative;

/// <summary>The text engines the league season reaches outside the registry, as the current session's start-up wired them.</summary>
public static class NarrativeEngines
{
    public static IChroniclerEngine? Chronicler
    {
        get => EngineSession.Current.Wiring.Chronicler;
        set => EngineSession.Current.Wiring.Chronicler = value;
    }

    /// <summary>The trait engine; random-event trait rewards do nothing without one.</summary>
    public static IWillEngine? Will
    {
        get => EngineSession.Current.Wiring.Will;
        set => EngineSession.Current.Wiring.Will = value;
    }
}
