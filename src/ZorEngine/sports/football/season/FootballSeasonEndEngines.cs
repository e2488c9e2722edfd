/// <summary>The engines outside the league that the year end and the offseason call; start-up wires them, and a missing one does nothing.</summary>
public static class FootballSeasonEndEngines
{
    public static IOffseasonOwnerEngine? Owner { get; set; }

    /// <summary>Back to the state of a fresh process, between tests.</summary>
    internal static void ResetForTests()
    {
        Owner = null;
    }
}
