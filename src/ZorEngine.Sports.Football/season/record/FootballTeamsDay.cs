using MessagePack;

/// <summary>
/// A run of the season's teams as a game day leaves them (their records, standings, learners and picks) without
/// their players, each player's day figures and where he stands in the rosters; saved every day under "PREFS_SEASON_DAY_{n}".
/// </summary>
[MessagePackObject]
public sealed class FootballTeamsDay
{
    /// <summary>The stamp of the save that wrote it, which the season's record names: a day of another save is refused.</summary>
    [Key(0)]
    public long Stamp { get; set; }

    /// <summary>The teams, their player lists left empty.</summary>
    [Key(1)]
    public List<FootballTeam> Teams { get; set; } = [];

    /// <summary>Per team, its players' figures in its order of the day.</summary>
    [Key(2)]
    public List<List<FootballPlayerDay>> Players { get; set; } = [];

    /// <summary>Per team, where each of its players of the day stands in the rosters.</summary>
    [Key(3)]
    public List<int[]> Orders { get; set; } = [];
}
