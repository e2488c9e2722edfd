using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Features;

// Stands for the owner engine's draft-class hook until the owner engine arrives.
/// <summary>The team owner, who may mail about a prospect of his favourite college.</summary>
public interface IDraftOwnerEngine
{
    void OnDraftClassGenerated(List<SportsPlayer> listPlayers, IPostmanEngine? postmanEngine);
}
