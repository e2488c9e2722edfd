namespace ZorEngine20.Narrative;

// Stands for the narrative engines' metadata asset until that subsystem is built.
/// <summary>The authored name samples behind the procedural texts.</summary>
public sealed class ProceduralTextMetadata
{
    public ProceduralTextSample ListFirstNamesMale { get; set; } = new();

    public ProceduralTextSample ListFirstNamesFemale { get; set; } = new();

    public ProceduralTextSample ListLastNames { get; set; } = new();

    public ProceduralTextSample ListCities { get; set; } = new();

    public ProceduralTextSample ListRestaurants { get; set; } = new();
}
