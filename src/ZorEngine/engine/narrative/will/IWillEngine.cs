using ZorEngine20.Models.Game;

namespace ZorEngine20.Narrative;

/// <summary>The players' traits: what random-event rewards give and take away.</summary>
public interface IWillEngine
{
    void AddTraitToPlayer(SportsPlayer player, SportsTeam team, WillTraitMetadata trait);

    void RemoveTraitFromPlayer(SportsPlayer player, WillTraitMetadata trait);
}
