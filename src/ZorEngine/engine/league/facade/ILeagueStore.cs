namespace ZorEngine20.League;

/// <summary>What the module and the facade ask of a league sport's store: the season read and saved, the day's game let go, the cache dropped.</summary>
internal interface ILeagueStore<TSeason>
{
    /// <summary>The session's season, read from the slot on first need; null when the slot holds none.</summary>
    TSeason? GetSeason();

    /// <summary>The season, with its cached game days when asked, written inside the open unit.</summary>
    void SaveSeason(TSeason season, bool saveGameDays);

    /// <summary>Forgets the game in progress, so that no later load resumes it.</summary>
    void ForgetCurrentGame();

    /// <summary>Completes once the last save of the game in progress is written.</summary>
    Task WhenCurrentGameSaved();

    /// <summary>Forgets the cached season and game.</summary>
    void RestartGame();
}
