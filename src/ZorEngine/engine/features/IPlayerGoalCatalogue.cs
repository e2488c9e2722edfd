using ZorEngine20.Models.Game;
using ZorEngine20.Models.Game.Goals;

namespace ZorEngine20.Game;

/// <summary>A sport's authored goal templates for the favourite player.</summary>
public interface IPlayerGoalCatalogue
{
    /// <summary>Every template of the catalogue, in its authored order.</summary>
    IReadOnlyList<PlayerGoalMetadata> All { get; }

    /// <summary>The templates a goal of this player is drawn from.</summary>
    IReadOnlyList<PlayerGoalMetadata> For(SportsPlayer player);
}
