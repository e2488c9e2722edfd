/// <summary>
/// The engines outside the league that contract decisions and retirements call; start-up wires them, and a
/// missing one does nothing.
/// </summary>
public static class FootballContractEngines
{
    public static IContractsOwnerEngine? Owner { get; set; }

    public static IHallOfFameSouvenirs? Souvenirs { get; set; }

    public static IRetirementFarmTeam? FarmTeam { get; set; } = FootballFarmTeamLink.Instance;

    public static IFootballStatsHistory? StatsHistory { get; set; } = FootballStatsHistoryLink.Instance;

    /// <summary>Back to the state of a fresh process, between tests.</summary>
    internal static void ResetForTests()
    {
        Owner = null;
        Souvenirs = null;
        FarmTeam = FootballFarmTeamLink.Instance;
        StatsHistory = FootballStatsHistoryLink.Instance;
    }
}
