using MessagePack;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Souvenirs;

/// <summary>An honour won by the coach's team: who or what was honoured, and in which of the profile's seasons.</summary>
[MessagePackObject]
public sealed class Souvenir
{
    [Key(0)]
    public string Id { get; set; } = RandomExtension.GenerateShortId();

    [Key(1)]
    public SouvenirType Type { get; set; }

    /// <summary>The honoured player's or team's id, or a label; empty for a coach's title.</summary>
    [Key(2)]
    public string? Label { get; set; }

    [Key(3)]
    public string? PlayerName { get; set; }

    /// <summary>The profile's season count when the souvenir was added.</summary>
    [Key(4)]
    public int Year { get; set; }
}
