namespace Assets.Scripts.UI.Screens;

/// <summary>The layouts of the player stats card, each the figures of one part of the game.</summary>
public enum StatsLayout
{
    Passing = 0,
    Running = 1,
    Receiving = 2,
    Defense = 3,
    Kicking = 4,
    Punts = 5,
}
