using MessagePack;

/// <summary>
/// One snap as the strategy learner sees it: the play, its outcome and the situation. A value: a match records two a
/// snap, and as objects they were most of what a match allocated.
/// </summary>
[MessagePackObject]
public partial struct FootballStrategyContext
{
    [SerializationConstructor]
    public FootballStrategyContext()
    {
    }

    /// <summary>A played snap.</summary>
    public FootballStrategyContext(string strategyId, bool isSuccess, int distanceToGoal, int currentDriveNumber, int distanceToTenYards, bool isOffense)
        : this(distanceToGoal, currentDriveNumber, distanceToTenYards, isOffense)
    {
        StrategyId = strategyId;
        IsSuccess = isSuccess;
    }

    /// <summary>A situation to choose a play for: no play, no outcome.</summary>
    public FootballStrategyContext(int distanceToGoal, int currentDriveNumber, int distanceToTenYards, bool isOffense)
    {
        IsDefense = !isOffense;
        DistanceToGoal = distanceToGoal;
        CurrentDriveNumber = currentDriveNumber;
        DistanceToTenYards = distanceToTenYards;
    }

    [Key(0)]
    public string? StrategyId { get; set; }

    [Key(1)]
    public bool IsSuccess { get; set; }

    [Key(2)]
    public bool IsDefense { get; set; }

    [Key(3)]
    public int DistanceToGoal { get; set; }

    /// <summary>The down, 0 to 3.</summary>
    [Key(4)]
    public int CurrentDriveNumber { get; set; }

    /// <summary>Yards to go for a first down.</summary>
    [Key(5)]
    public int DistanceToTenYards { get; set; }
}
