using ZorEngine20.Game.Baseball;
using ZorEngine20.Models.Baseball;

namespace ZorEngine20.Sim;

/// <summary>
/// The clubs' strength as a fan would rate it, the mean rating of the nine in the lineup and the five starters of
/// the rotation, and how it spreads over the league and follows the wins.
/// </summary>
internal static class BaseballClubStrength
{
    private const int Rotation = 5;

    /// <summary>The club's mean rating of its lineup and rotation.</summary>
    public static double Of(BaseballTeam team)
    {
        var ratings = team.BattingLineup.Select(b => (double)b.GetPlayerRating())
            .Concat(team.ListStarters.Take(Rotation).Select(p => (double)p.GetPlayerRating()))
            .ToList();
        return ratings.Count == 0 ? 0 : ratings.Average();
    }

    /// <summary>Every club's strength by id.</summary>
    public static Dictionary<string, double> ByClub(BaseballSeason season) => ByClub(season, Of);

    /// <summary>A figure of every club by id.</summary>
    public static Dictionary<string, double> ByClub(BaseballSeason season, Func<BaseballTeam, double> figure) =>
        season.ListTeams.ToDictionary(team => team.Id, figure);

    /// <summary>The mean hit rate the match reads for the nine in the lineup.</summary>
    public static double LineupHitRate(BaseballTeam team) => team.BattingLineup.Select(b => b.AverageToHit).DefaultIfEmpty().Average();

    /// <summary>The staff's career share of batters faced who reached by a hit or a walk.</summary>
    public static double StaffOnBase(BaseballTeam team) =>
        team.listPitchers.Select(p => (p.Hits + p.Walks) / Math.Max(1, (3 * p.inningsPlayed) + p.Hits + p.Walks)).DefaultIfEmpty().Average();

    public static double StandardDeviation(IReadOnlyCollection<double> values)
    {
        if (values.Count == 0)
        {
            return 0;
        }

        var mean = values.Average();
        return Math.Sqrt(values.Average(value => (value - mean) * (value - mean)));
    }

    /// <summary>Pearson's r of two equally long series; 0 when either does not vary.</summary>
    public static double Correlation(IReadOnlyList<double> first, IReadOnlyList<double> second)
    {
        var meanFirst = first.Average();
        var meanSecond = second.Average();
        double product = 0, squaresFirst = 0, squaresSecond = 0;
        for (var index = 0; index < first.Count; index++)
        {
            var a = first[index] - meanFirst;
            var b = second[index] - meanSecond;
            product += a * b;
            squaresFirst += a * a;
            squaresSecond += b * b;
        }

        return squaresFirst == 0 || squaresSecond == 0 ? 0 : product / Math.Sqrt(squaresFirst * squaresSecond);
    }
}
