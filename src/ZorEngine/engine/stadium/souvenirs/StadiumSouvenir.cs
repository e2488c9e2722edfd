#pragma warning disable RS0030 // a monument is built in real time, while the player waits
using MessagePack;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Souvenirs;

namespace ZorEngine20.Models.Stadium;

/// <summary>A souvenir turned into a monument of the stadium, built for 24 hours of wall-clock time after it was ordered.</summary>
[MessagePackObject]
public sealed class StadiumSouvenir
{
    [Key(0)]
    public string Id { get; set; } = RandomExtension.GenerateShortId();

    [Key(1)]
    public SouvenirSection Section { get; set; }

    [Key(2)]
    public SouvenirType SouvenirType { get; set; }

    [Key(3)]
    public SouvenirMonumentType MonumentType { get; set; }

    /// <summary>No operation sets it yet, so every monument is common.</summary>
    [Key(4)]
    public SouvenirRarity Rarity { get; set; }

    [Key(5)]
    public string? EntityId { get; set; }

    [Key(6)]
    public string? EntityName { get; set; }

    [Key(7)]
    public string Description { get; set; } = string.Empty;

    /// <summary>When the monument is finished, on the local clock.</summary>
    [Key(8)]
    public DateTime EndBuilding { get; set; }

    [Key(9)]
    public int Year { get; set; }

    [IgnoreMember]
    public bool IsBuilding => DateTime.Now < EndBuilding;
}
