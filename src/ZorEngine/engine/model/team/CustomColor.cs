using MessagePack;

namespace ZorEngine20.Models.Game;

/// <summary>A colour the user made, kept in the global list of custom colours.</summary>
[MessagePackObject]
public sealed partial class CustomColor
{
    [Key(0)]
    public string Id { get; set; } = RandomExtension.GenerateShortId();

    [Key(1)]
    public string? Name { get; set; }

    [Key(2)]
    public string? ColorCode { get; set; }
}
