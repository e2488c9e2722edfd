namespace ZorEngine20.Features;

// Stands for the feature engines' singletons until they arrive.
/// <summary>The feature engines the league season calls; none until start-up wires them.</summary>
public static class FeatureEngines
{
    public static IScoutingEngine? Scouting { get; set; }

    public static IUniversityEngine? University { get; set; }

    public static IDraftOwnerEngine? DraftOwner { get; set; }

    /// <summary>Back to the state of a fresh process, between tests.</summary>
    internal static void ResetForTests()
    {
        Scouting = null;
        University = null;
        DraftOwner = null;
    }
}
