using ZorEngine20;

/// <summary>
/// The engines outside the league that contract decisions and retirements call, as the current session wired
/// them; a missing one does nothing.
/// </summary>
public static class FootballContractEngines
{
    public static IContractsOwnerEngine? Owner
    {
        get => EngineSession.Current.Wiring.ContractsOwner;
        set => EngineSession.Current.Wiring.ContractsOwner = value;
    }

    public static IHallOfFameSouvenirs? Souvenirs
    {
        get => EngineSession.Current.Wiring.Souvenirs;
        set => EngineSession.Current.Wiring.Souvenirs = value;
    }

    public static IRetirementFarmTeam? FarmTeam
    {
        get => EngineSession.Current.Wiring.FarmTeam;
        set => EngineSession.Current.Wiring.FarmTeam = value;
    }

    public static IFootballStatsHistory? StatsHistory
    {
        get => EngineSession.Current.Wiring.StatsHistory;
        set => EngineSession.Current.Wiring.StatsHistory = value;
    }
}
