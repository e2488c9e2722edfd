namespace ZorEngine20.Models.Game;

/// <summary>What the farm team and the league share of a team.</summary>
public interface ITeam
{
    string GetId();

    /// <summary>Takes the given players off the roster; T is the sport's player type.</summary>
    void RemoveGivenPlayers<T>(List<T> listFreeAgentPlayers)
        where T : SportsPlayer;
}
