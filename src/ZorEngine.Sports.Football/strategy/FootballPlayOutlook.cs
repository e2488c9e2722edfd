using ZorEngine20.Models.Game;

/// <summary>
/// What a play promises before the snap, as the play designer and the live game tell it: the yards to expect and
/// which risk its risk stands for. One rule for both, read from the rules the snap plays by.
/// </summary>
public static class FootballPlayOutlook
{
    // The run's curve is read a little either side of its middle: the gains of most runs that are not stopped.
    private const double LowRunPoint = 0.3;
    private const double HighRunPoint = 0.7;

    /// <summary>
    /// The yards to expect: a run its bonus plus its runners' average along the run curve, a pass its type's range
    /// times the passer's average; a kick nothing.
    /// </summary>
    public static (int Low, int High) ExpectedYards(int type, int runBonus, double rushingAverage, double passingAverage)
    {
        if (type == FootballGameStrategy.TYPE_RUNNING_PLAY)
        {
            var curve = RandomCurvesInstance.Instance.ExponentialCurveTo2;
            return (runBonus + (int)(rushingAverage * curve.Evaluate(LowRunPoint)), runBonus + (int)(rushingAverage * curve.Evaluate(HighRunPoint)));
        }

        return IsPass(type)
            ? ((int)(FootballGameHelper.GetPassMinRange(type) * passingAverage), (int)(FootballGameHelper.GetPassMaxRange(type) * passingAverage))
            : (0, 0);
    }

    /// <summary>The mean rushing average of the players on the field whose position the play involves; 0 with none.</summary>
    public static double RushingAverage(IEnumerable<FootballPlayer> onField, IReadOnlyCollection<int> positions)
    {
        ArgumentNullException.ThrowIfNull(onField);
        ArgumentNullException.ThrowIfNull(positions);
        var runners = onField.Where(player => positions.Contains(player.playerPosition)).ToList();
        return runners.Count == 0 ? 0 : runners.Average(player => player.getRushingYardsAverage());
    }

    /// <summary>
    /// Whether the play's risk is that of an interception: a pass's is, while a run, which throws nothing, risks a
    /// loss of ten yards instead.
    /// </summary>
    public static bool RisksInterception(int type) => IsPass(type);

    private static bool IsPass(int type) =>
        type is FootballGameStrategy.TYPE_PASSING_SHORT_PLAY or FootballGameStrategy.TYPE_PASSING_MEDIUM_PLAY or FootballGameStrategy.TYPE_PASSING_LONG_PLAY;
}
