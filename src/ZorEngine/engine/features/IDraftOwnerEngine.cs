using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Features;

/// <summary>The team owner's hooks in the draft; called only when the save has the owner engine on.</summary>
public interface IDraftOwnerEngine
{
    /// <summary>The owner may mail about a prospect of his favourite college.</summary>
    void OnDraftClassGenerated(List<SportsPlayer> listPlayers, IPostmanEngine? postmanEngine);

    /// <summary>The coach team drafted the player with the pick (counted from 0 over the whole draft) of the round (counted from 0).</summary>
    void OnPlayerDrafted(SportsTeam coachTeam, SportsPlayer player, int pickNumber, int draftRound, IPostmanEngine? postmanEngine);
}
