using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

// Called only when the save has the owner engine on.
/// <summary>The owner engine's reactions to the coach team's signings and departures.</summary>
public interface IContractsOwnerEngine
{
    void OnFreeAgentSigned(SportsTeam team, SportsPlayer player, IPostmanEngine postmanEngine);

    void OnExtensionSigned(SportsTeam team, SportsPlayer player, IPostmanEngine postmanEngine);

    void OnPlayerLeavingForFreeAgency(SportsTeam team, SportsPlayer player, IPostmanEngine postmanEngine);
}
