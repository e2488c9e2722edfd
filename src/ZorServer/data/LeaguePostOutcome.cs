namespace ZorServer.Data;

/// <summary>What became of one league game's statistics.</summary>
public enum LeaguePostOutcome
{
    /// <summary>The game counted: each statistic keeps the better of its held and its posted value.</summary>
    Counted,

    /// <summary>The account posted this game before: a resend, answered as done, that changes nothing.</summary>
    Repeated,

    /// <summary>The account posted as many games this week as a week can hold: nothing changed.</summary>
    WeekFull,
}
