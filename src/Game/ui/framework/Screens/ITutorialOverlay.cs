namespace Assets.Scripts.UI.Screens;

/// <summary>The tutorial overlay a player screen may carry in its template; it starts itself when the screen first loads its team.</summary>
public interface ITutorialOverlay
{
    bool CanAutoInit { get; }

    void InitIfNeeded(FootballTeam coachTeam, string screenName);

    /// <summary>Hides the card and its pointer where the screen takes no part in the tutorial.</summary>
    void HideIfNeeded();
}
