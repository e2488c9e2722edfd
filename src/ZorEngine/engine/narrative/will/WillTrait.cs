using MessagePack;

namespace ZorEngine20.Narrative;

/// <summary>A trait a player holds: its definition and its label with the other person filled in.</summary>
[MessagePackObject]
public sealed partial class WillTrait
{
    [Key(0)]
    public string? MetadataId;

    [Key(1)]
    public string? Label;

    [Key(2)]
    public bool IsHidden;
}
