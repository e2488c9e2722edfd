using MessagePack;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Baseball;

/// <summary>The options of a baseball save: the shared ones and the retro mode, copied into every game of the season.</summary>
[MessagePackObject]
public sealed partial class BaseballSeasonConfig : SeasonConfig
{
    [Key(37)]
    public bool IsRetroMode;
}
