namespace ZorEngine20.Models.Baseball;

/// <summary>The authored baseball goal templates ("Data/Assets/BaseballPlayerGoalMetadatas").</summary>
public sealed class BaseballPlayerGoalMetadatas
{
    public const string AssetName = nameof(BaseballPlayerGoalMetadatas);

    public List<BaseballPlayerGoalMetadata> ListMetadatas { get; set; } = [];

    /// <summary>The enabled templates for a batter or for a pitcher.</summary>
    public IEnumerable<BaseballPlayerGoalMetadata> For(bool isBatter) =>
        ListMetadatas.Where(metadata => metadata.IsEnabled && metadata.IsForBatters == isBatter);
}
