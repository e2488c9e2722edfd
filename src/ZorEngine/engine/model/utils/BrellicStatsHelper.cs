namespace ZorEngine20.Models.Game;

/// <summary>The sport-neutral log5 formulas; rates and results are probabilities from 0 to 1.</summary>
public static class BrellicStatsHelper
{
    /// <summary>The log5 chance that a side with success rate <paramref name="pa"/> prevails over one with rate <paramref name="pb"/>.</summary>
    public static double getLog5Probability(double pa, double pb) => (pa - (pa * pb)) / (pa + pb - (2 * pa * pb));

    /// <summary>Log5 of two rates measured against the league average <paramref name="avg"/>.</summary>
    public static double getAdvancedLog5Probability(double pa, double pb, double avg)
    {
        var success = pa * pb / avg;
        var failure = (1 - pa) * (1 - pb) / (1 - avg);
        return success / (success + failure);
    }

    public static double getBasicProbability(double max, double min) => max / (1 - min + max);

    public static double getAverage(double pa, double pb) => (pa + pb) * 0.5;
}
