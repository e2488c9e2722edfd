using ZorEngine20.Models.Souvenirs;

namespace ZorEngine20.Models.Stadium;

/// <summary>The look and price of one kind of souvenir, and the monuments it can become; authored in the stadium asset.</summary>
public sealed class SouvenirMetadata
{
    public SouvenirType Type { get; set; }

    public string? Label { get; set; }

    /// <summary>RRGGBB, no leading sign.</summary>
    public string? Color { get; set; }

    /// <summary>The key of the souvenir's picture.</summary>
    public string? Image { get; set; }

    public float Price { get; set; }

    public List<SouvenirMonumentType> ListCompatibleTypes { get; set; } = [];
}
