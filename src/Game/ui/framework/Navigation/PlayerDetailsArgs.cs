/*
 * Carries two ids and three independent flags, copied once from the constructor into settable
 * properties, so a reader sees the values assigned last.
 */
namespace Assets.Scripts.UI.Navigation;

/// <summary>Opens the details of one player of a team.</summary>
public sealed class PlayerDetailsArgs(string teamId, string playerId, bool isFreeAgents, bool isMinorTeam, bool isHof) : INavigationArgs
{
    public string TeamId { get; set; } = teamId;

    public string PlayerId { get; set; } = playerId;

    public bool IsFreeAgents { get; set; } = isFreeAgents;

    public bool IsMinorTeam { get; set; } = isMinorTeam;

    public bool IsHof { get; set; } = isHof;
}
