using ZorEngine20.Models.Game;

namespace ZorEngine20.Narrative;

// Stands for the feed engine's cup post until the feed engine arrives and carries it itself.
/// <summary>The social-feed engine, with the post that crowns a cup's champion.</summary>
public interface IWorldCupPersonaEngine : IPersonaEngine
{
    void AddWorldCupChampionMessage(SportsTeam team);
}
