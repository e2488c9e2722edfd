using MessagePack;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Baseball;

/// <summary>A record that holds baseball players and days by their abstract bases, as the league's records do.</summary>
[MessagePackObject]
public sealed partial class BaseballBench
{
    [Key(0)]
    public List<BaseballPlayer?> Players { get; set; } = [];

    [Key(1)]
    public List<GameDay?> Days { get; set; } = [];

    [Key(2)]
    public Dictionary<string, List<SportsPlayer>> HallOfFame { get; set; } = [];
}
