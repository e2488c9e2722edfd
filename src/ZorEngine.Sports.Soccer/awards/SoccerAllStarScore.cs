namespace ZorEngine20.Game.Soccer;

/// <summary>The simulated score of the all-star contest: the young squad's goals and the veterans'.</summary>
public readonly record struct SoccerAllStarScore(int YoungGoals, int VeteranGoals)
{
    /// <summary>A squad scores at most this many before the tie is broken.</summary>
    public const int MaxGoals = 4;

    /// <summary>The largest luck a squad's average is given, in goals, both ends drawn.</summary>
    public const int MaxLuck = 3;

    private const double AveragePerGoal = 50;

    /// <summary>Whether the young squad won.</summary>
    public bool YoungWon => YoungGoals > VeteranGoals;

    /// <summary>Each squad's average game score a goal per 50, plus its luck, at most 4; a draw never stands: the veterans get one more.</summary>
    public static SoccerAllStarScore From(double youngAverage, double veteranAverage, int youngLuck, int veteranLuck)
    {
        var young = Math.Min(MaxGoals, (int)((youngAverage / AveragePerGoal) + youngLuck));
        var veteran = Math.Min(MaxGoals, (int)((veteranAverage / AveragePerGoal) + veteranLuck));
        return new SoccerAllStarScore(young, veteran == young ? young + 1 : veteran);
    }
}
