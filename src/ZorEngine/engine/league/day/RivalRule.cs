namespace ZorEngine20.League;

/// <summary>When a loss makes the winner the user's rival: from day 4, by a margin that shrinks as the season goes on.</summary>
public static class RivalRule
{
    public const int FirstDay = 4;
    private const int OpeningMargin = 5;
    private const int DaysPerPoint = 10;

    /// <summary>The margin a loss must reach on the day: 5 on days 4-9, one less every ten days, every loss from day 50.</summary>
    public static int MarginNeeded(int day) => OpeningMargin - (day / DaysPerPoint);

    /// <summary>Whether the user's team, without a rival yet, takes the winner of this loss as its rival.</summary>
    public static bool MakesRival(int day, int winnerScore, int loserScore) => day >= FirstDay && winnerScore - loserScore >= MarginNeeded(day);
}
