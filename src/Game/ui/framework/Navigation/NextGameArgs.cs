namespace Assets.Scripts.UI.Navigation;

/// <summary>Handed back to the home screen; set, it plays the next game as if its button had been tapped.</summary>
public sealed class NextGameArgs(bool shouldTriggerPlayGameClick) : INavigationArgs
{
    public bool ShouldTriggerPlayGameClick { get; set; } = shouldTriggerPlayGameClick;
}
