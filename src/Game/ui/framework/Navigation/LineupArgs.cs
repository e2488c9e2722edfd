namespace Assets.Scripts.UI.Navigation;

/// <summary>Opens the lineup screen on a team's roster, on the free agents, or as a player picker.</summary>
public sealed class LineupArgs : INavigationArgs
{
    public string? TeamId { get; set; }

    public bool IsRosterMode { get; set; }

    public bool IsFreeAgents { get; set; }

    public bool IsPlayerPicker { get; set; }
}
