using MessagePack;

/// <summary>
/// The players of every league team, in the league's order, then the free agents' pool: the season's large and
/// rarely changed part, saved under "PREFS_SEASON_ROSTERS" and rewritten only when its revision moves.
/// </summary>
[MessagePackObject]
public sealed class FootballRosters
{
    /// <summary>The revision the season's record names: a hash of the players' bytes.</summary>
    [Key(0)]
    public long Revision { get; set; }

    [Key(1)]
    public List<List<FootballPlayer>> Players { get; set; } = [];
}
