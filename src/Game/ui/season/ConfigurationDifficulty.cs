namespace Assets.Scripts.UI.Screens;

/// <summary>The difficulty of a new league, as the configuration sheet offers it.</summary>
public enum ConfigurationDifficulty
{
    REGULAR = 0,
    HARD = 1,
    EXTREME = 2,
    DYNAMIC = 3,
}
