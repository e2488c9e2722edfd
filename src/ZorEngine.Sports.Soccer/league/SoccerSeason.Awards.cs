using MessagePack;
using ZorEngine20.Game.Soccer;

namespace ZorEngine20.Models.Soccer;

// The award votes' watcher.
public sealed partial class SoccerSeason
{
    /// <summary>Each vote once held with the titles it gave, for a tool that watches the year; not saved.</summary>
    [IgnoreMember]
    public Action<SoccerVote, IReadOnlyList<SoccerAward>>? AwardSink { get; set; }
}
