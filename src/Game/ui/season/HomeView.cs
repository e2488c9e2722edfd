namespace Assets.Scripts.UI.Screens;

/// <summary>What the home screen does with the season as it stands.</summary>
public enum HomeView
{
    /// <summary>Nothing to draw: a regular-season day without a game day, which the season never holds.</summary>
    None,

    /// <summary>The offseason card.</summary>
    Offseason,

    /// <summary>The coach team plays today: the game-day cards.</summary>
    GameDay,

    /// <summary>The season is over: the season-end screen.</summary>
    SeasonEnd,

    /// <summary>Playoffs without a game day left: they are finished, then the season-end screen.</summary>
    FinishPlayoffs,

    /// <summary>A day without the coach team's game: it is finished at once.</summary>
    FinishDay,

    /// <summary>The coach team is out of the playoffs: the rest of them is simulated.</summary>
    SimulatePlayoffs,
}
