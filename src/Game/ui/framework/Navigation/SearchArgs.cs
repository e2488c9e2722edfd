namespace Assets.Scripts.UI.Navigation;

/// <summary>Opens the player search on the free agents or on the whole league.</summary>
public sealed class SearchArgs : INavigationArgs
{
    public bool IsFreeAgents { get; set; }
}
