namespace Assets.Scripts.UI.Navigation;

/// <summary>A player handed back by the roster picker, or put into a trade by his card: his club and his id.</summary>
public sealed class LineupResultArgs(string teamId, string playerId) : INavigationArgs
{
    public string TeamId { get; } = teamId;

    public string PlayerId { get; } = playerId;
}
