namespace ZorEngine20.Narrative;

/// <summary>The text engines the league season reaches outside the registry; none until the facade's start-up wires them.</summary>
public static class NarrativeEngines
{
    public static IChroniclerEngine? Chronicler { get; set; }

    /// <summary>The trait engine; random-event trait rewards do nothing without one.</summary>
    public static IWillEngine? Will { get; set; }

    /// <summary>Back to the state of a fresh process, between tests.</summary>
    internal static void ResetForTests()
    {
        Chronicler = null;
        Will = null;
    }
}
