namespace Assets.Scripts.UI.Navigation;

/// <summary>Opens the awards screen on the honours of one team.</summary>
public sealed class AwardsArgs(string teamId) : INavigationArgs
{
    public string TeamId { get; } = teamId;
}
