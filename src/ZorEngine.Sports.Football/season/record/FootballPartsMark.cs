using MessagePack;

/// <summary>
/// What the season's record says of its parts when written apart: the rosters' revision, the stamp its teams' day
/// records carry, how many league teams they hold and whether the pool follows them. A season stored whole holds no mark.
/// </summary>
[MessagePackObject]
public sealed record FootballPartsMark([property: Key(0)] long Revision, [property: Key(1)] long TeamsDayStamp, [property: Key(2)] int Teams, [property: Key(3)] bool HasPool);
