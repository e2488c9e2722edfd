namespace Assets.Scripts.UI.Screens;

/// <summary>The way a new league is played, as the configuration sheet offers it.</summary>
public enum GameMode
{
    REGULAR = 0,
    CHALLENGE = 1,
    CAREER = 2,
    MY_PLAYER = 3,
}
