/// <summary>The feature engines the day's news reaches; none is set until those engines arrive, and then nothing happens.</summary>
public static class FootballNewsEngines
{
    public static INewsOwnerEngine? Owner { get; set; }

    public static ICareerLegacy? Legacy { get; set; }

    internal static void ResetForTests()
    {
        Owner = null;
        Legacy = null;
    }
}
