using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Game.Goals;

namespace ZorEngine20.Models.Baseball;

/// <summary>The authored baseball goal templates ("Data/Assets/BaseballPlayerGoalMetadatas").</summary>
public sealed class BaseballPlayerGoalMetadatas : IPlayerGoalCatalogue
{
    public const string AssetName = nameof(BaseballPlayerGoalMetadatas);

    public List<BaseballPlayerGoalMetadata> ListMetadatas { get; set; } = [];

    public IReadOnlyList<PlayerGoalMetadata> All => ListMetadatas;

    /// <summary>A batter's goals for a batter, a pitcher's for a pitcher.</summary>
    public IReadOnlyList<PlayerGoalMetadata> For(SportsPlayer player) =>
        [.. ListMetadatas.Where(metadata => metadata.IsForBatters == player is BaseballBatter)];

    /// <summary>The enabled templates for a batter or for a pitcher.</summary>
    public IEnumerable<BaseballPlayerGoalMetadata> For(bool isBatter) =>
        ListMetadatas.Where(metadata => metadata.IsEnabled && metadata.IsForBatters == isBatter);
}
