using MessagePack;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Core;

/// <summary>The smallest game day: one number to tell two stored versions apart.</summary>
[MessagePackObject]
public sealed partial class RegistryGameDay : GameDay
{
    [Key(1)]
    public int Value;

    public override void PrepareForSave()
    {
    }
}
