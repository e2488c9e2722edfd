/// <summary>
/// A regular season's spread of styles and weight of talent: the 10th, 50th and 90th percentiles of the teams'
/// pass shares (0 to 1), the mean over teams of the top receiver's share of the team's catches, and Pearson's r
/// of wins against the starters' mean rating before the first day.
/// </summary>
public sealed record FootballLeagueFigures(
    double PassShareP10, double PassShareP50, double PassShareP90, double TopReceiverShare, double WinsRatingCorrelation)
{
    /// <summary>The share of teams (0 to 1) whose pass share lies from 50 to 57 %, the balanced middle of the styles.</summary>
    public double BalancedStyleShare { get; init; }

    /// <summary>The players' carries over the teams' designed runs: 1 when only the designed runs are booked as carries.</summary>
    public double CarriesPerDesignedRun { get; init; }
}
