using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Stadium.Expedition;

/// <summary>A museum piece an expedition may bring home (authored).</summary>
public sealed class ExpeditionArtefact
{
    public enum ArtefactRarity
    {
        Common = 0,
        Uncommon = 1,
        Rare = 2,
        Epic = 3,
        Brellic = 4,
    }

    public string Id { get; set; } = RandomExtension.GenerateShortId();

    public string Name { get; set; } = string.Empty;

    public ArtefactRarity Rarity { get; set; }

    public string Description { get; set; } = string.Empty;

    public string InfoLink { get; set; } = string.Empty;

    /// <summary>Common 1 up to Brellic 5.</summary>
    public int GetMuseumValue() => (int)Rarity + 1;
}
