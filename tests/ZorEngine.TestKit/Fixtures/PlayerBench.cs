using MessagePack;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Fixtures;

/// <summary>A record that holds players by their abstract base, as sport-neutral records do.</summary>
[MessagePackObject]
public sealed partial class PlayerBench
{
    [Key(0)]
    public List<SportsPlayer?> Players { get; set; } = [];
}
