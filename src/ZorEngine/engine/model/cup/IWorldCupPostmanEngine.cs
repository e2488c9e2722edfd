using ZorEngine20.Models.Game;

namespace ZorEngine20.Narrative;

// Stands for the inbox engine's cup mail until the inbox engine arrives and carries it itself.
/// <summary>The inbox engine, with the mail that crowns a cup's champion.</summary>
public interface IWorldCupPostmanEngine : IPostmanEngine
{
    void AddWorldCupChampionMessage(SportsTeam team);
}
