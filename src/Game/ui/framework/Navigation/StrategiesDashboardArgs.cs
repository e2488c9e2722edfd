namespace Assets.Scripts.UI.Navigation;

/// <summary>Opens the play-book dashboard on one club's plays.</summary>
public sealed class StrategiesDashboardArgs : INavigationArgs
{
    public string? TeamId { get; set; }
}
