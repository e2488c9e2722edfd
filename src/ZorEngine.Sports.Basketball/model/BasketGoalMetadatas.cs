namespace ZorEngine20.Models.Basketball;

/// <summary>The authored basketball goal templates ("Data/Assets/BasketGoalMetadatas"); a goal is drawn from the whole list.</summary>
public sealed class BasketGoalMetadatas
{
    public const string AssetName = nameof(BasketGoalMetadatas);

    public List<BasketPlayerGoalMetadata> ListGoalMetadatas { get; set; } = [];
}
