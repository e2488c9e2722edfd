namespace ZorEngine20.Narrative;

/// <summary>The authored catalogue of player traits.</summary>
public sealed class WillData
{
    public List<WillTraitMetadata> listWillTraitMetadatas { get; set; } = [];

    public WillTraitMetadata? GetTraitById(string id) => listWillTraitMetadatas.FirstOrDefault(trait => trait.Id == id);
}
