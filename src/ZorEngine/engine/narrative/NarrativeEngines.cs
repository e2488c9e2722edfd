namespace ZorEngine20.Narrative;

// Stands for the event chronicle's singleton until the chronicle arrives.
/// <summary>The text engines the league season reaches outside the registry; none until start-up wires them.</summary>
public static class NarrativeEngines
{
    public static IChroniclerEngine? Chronicler { get; set; }

    /// <summary>Back to the state of a fresh process, between tests.</summary>
    internal static void ResetForTests() => Chronicler = null;
}
