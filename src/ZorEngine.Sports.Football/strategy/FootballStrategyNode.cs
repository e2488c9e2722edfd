using System.Globalization;
using MessagePack;

/// <summary>What a team has learned of one play: its successes and failures, in total and by leverage.</summary>
[MessagePackObject]
public sealed partial class FootballStrategyNode
{
    public const int LOW_LEVERAGE = 0;
    public const int MEDIUM_LEVERAGE = 1;
    public const int HIGH_LEVERAGE = 2;

    /// <summary>A node stops learning once it has counted this many snaps.</summary>
    private const int MaxCount = 10000;

    private const int RedZoneDistance = 15;
    private const int SecondDown = 1;
    private const int ThirdDown = 2;
    private const int FourthDown = 3;
    private const int ShortThirdDownYards = 3;

    private static readonly FootballStrategyContext HighLeverageSample = new(10, FourthDown, 3, true);
    private static readonly FootballStrategyContext MediumLeverageSample = new(10, 0, 1, true);
    private static readonly FootballStrategyContext LowLeverageSample = new(40, 0, 1, true);

    [SerializationConstructor]
    public FootballStrategyNode()
    {
    }

    public FootballStrategyNode(string strategyId)
    {
        StrategyId = strategyId;
    }

    [Key(0)]
    public string? StrategyId { get; set; }

    [Key(1)]
    public int count;

    [Key(2)]
    public int successesCount;

    [Key(3)]
    public int failuresCount;

    [Key(4)]
    public int highLeveragesSuccess;

    [Key(5)]
    public int highLeveragesFailures;

    [Key(6)]
    public int mediumLeveragesSuccess;

    [Key(7)]
    public int mediumLeveragesFailures;

    [Key(8)]
    public int lowLeveragesSuccess;

    [Key(9)]
    public int lowLeveragesFailures;

    /// <summary>
    /// The pressure of a situation: one level inside the 15, one more on second and 9 or 10 or on third and
    /// 3 or less, at most <see cref="HIGH_LEVERAGE"/>.
    /// </summary>
    public static int getLeverageType(FootballStrategyContext context)
    {
        var level = context.DistanceToGoal < RedZoneDistance ? 1 : 0;
        if (IsLongSecondDown(context) || IsShortThirdDown(context))
        {
            level++;
        }

        return Math.Min(level, HIGH_LEVERAGE);
    }

    /// <summary>Counts a played snap, unless the node has already counted 10000.</summary>
    public void OnPlay(FootballStrategyContext context)
    {
        if (count >= MaxCount)
        {
            return;
        }

        var level = getLeverageType(context);
        count++;
        if (context.IsSuccess)
        {
            successesCount++;
            SuccessesAt(level)++;
        }
        else
        {
            failuresCount++;
            FailuresAt(level)++;
        }
    }

    /// <summary>Successes over all snaps counted; 0 for a play never used.</summary>
    public double GetSuccessRate() => Rate(successesCount, failuresCount);

    public bool IsCustom() => StrategyId?.ToLowerInvariant().Contains("custom_", StringComparison.Ordinal) == true;

    /// <summary>The mean of the success rate at the context's leverage and the overall success rate.</summary>
    public double GetNodeRating(FootballStrategyContext context)
    {
        var level = getLeverageType(context);
        return (Rate(SuccessesAt(level), FailuresAt(level)) + GetSuccessRate()) * 0.5;
    }

    /// <summary>The node's ratings for three sample situations, for debugging.</summary>
    public string GetDebugText() => string.Format(
        CultureInfo.CurrentCulture,
        "High leverage: {0}, Medium leverage: {1}, Low leverage: {2}",
        GetNodeRating(HighLeverageSample),
        GetNodeRating(MediumLeverageSample),
        GetNodeRating(LowLeverageSample));

    private static bool IsLongSecondDown(FootballStrategyContext context) =>
        context.CurrentDriveNumber == SecondDown && context.DistanceToTenYards is 9 or 10;

    private static bool IsShortThirdDown(FootballStrategyContext context) =>
        context.CurrentDriveNumber == ThirdDown && context.DistanceToTenYards <= ShortThirdDownYards;

    private static double Rate(int successes, int failures) =>
        successes + failures == 0 ? 0 : (double)successes / (successes + failures);

    private ref int SuccessesAt(int level)
    {
        switch (level)
        {
            case HIGH_LEVERAGE:
                return ref highLeveragesSuccess;
            case MEDIUM_LEVERAGE:
                return ref mediumLeveragesSuccess;
            default:
                return ref lowLeveragesSuccess;
        }
    }

    private ref int FailuresAt(int level)
    {
        switch (level)
        {
            case HIGH_LEVERAGE:
                return ref highLeveragesFailures;
            case MEDIUM_LEVERAGE:
                return ref mediumLeveragesFailures;
            default:
                return ref lowLeveragesFailures;
        }
    }
}
