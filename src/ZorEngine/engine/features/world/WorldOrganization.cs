using MessagePack;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.World;

/// <summary>An organisation of the world: a company, a band or a newspaper.</summary>
[MessagePackObject]
public abstract class WorldOrganization
{
    [Key(0)]
    public string Id { get; set; } = RandomExtension.GenerateShortId();

    [Key(1)]
    public string? Name { get; set; }
}
