using ZorEngine20;

/// <summary>The engines outside the league that the year end and the offseason call, as the current session wired them; a missing one does nothing.</summary>
public static class FootballSeasonEndEngines
{
    public static IOffseasonOwnerEngine? Owner
    {
        get => EngineSession.Current.Wiring.SeasonEndOwner;
        set => EngineSession.Current.Wiring.SeasonEndOwner = value;
    }
}
