using ZorEngine20.Models.Game;

namespace ZorEngine20.Sim;

/// <summary>
/// What the pass draw reads off the league's players at a season's start, as means over the teams' players: the
/// passers' completion rate and yards per completion, the receivers' catch rate and yards per catch, the cover
/// players' pass rating. A drift of the league's completions over the years shows in one of them.
/// </summary>
internal static class PassingInputs
{
    private static readonly int[] ReceiverPositions =
        [FootballPlayer.POSITION_WIDE_RECEIVER, FootballPlayer.POSITION_TIGHT_END, FootballPlayer.POSITION_HALFBACK];

    private static readonly int[] CoverPositions =
        [FootballPlayer.POSITION_LINEBACKER, FootballPlayer.POSITION_CORNER_BACK, FootballPlayer.POSITION_SAFETY];

    public static object Read(FootballSeason season)
    {
        var players = season.GetAllListPlayers<FootballPlayer>().DistinctBy(p => p.Id).ToList();
        var passers = players.Where(p => p.IsQuarterback() && p.careerPassingAttempts > 0).ToList();
        var receivers = players.Where(p => ReceiverPositions.Contains(p.playerPosition) && p.careerReceivingTargets > 0).ToList();
        var cover = players.Where(p => CoverPositions.Contains(p.playerPosition)).ToList();
        return new
        {
            passerCompletion = Mean(passers, p => p.GetPassingPercentage() * 100),
            passerYardsPerCompletion = Mean(passers, p => p.getPassingYardsAverage()),
            receiverCatchRate = Mean(receivers, p => 100.0 * p.careerReceivingReceptions / p.careerReceivingTargets),
            receiverYardsPerCatch = Mean(receivers, p => p.getReceivingAverageYards()),
            coverPassRating = Mean(cover, p => p.defensiveLinePassingRating),
        };
    }

    /// <summary>At the season's end, the same figures weighed by the season's use: passers by attempts, receivers by targets.</summary>
    public static object ReadUsed(FootballSeason season)
    {
        var players = season.GetAllListPlayers<FootballPlayer>().DistinctBy(p => p.Id).ToList();
        var passers = players.Where(p => p.IsQuarterback() && p.careerPassingAttempts > 0 && p.seasonPassingAttempts > 0).ToList();
        var receivers = players.Where(p => p.careerReceivingTargets > 0 && p.seasonReceivingTargets > 0).ToList();
        return new
        {
            passerCompletion = Weighed(passers, p => p.GetPassingPercentage() * 100, p => p.seasonPassingAttempts),
            passerYardsPerCompletion = Weighed(passers, p => p.getPassingYardsAverage(), p => p.seasonPassingAttempts),
            receiverCatchRate = Weighed(receivers, p => 100.0 * p.careerReceivingReceptions / p.careerReceivingTargets, p => p.seasonReceivingTargets),
            receiverYardsPerCatch = Weighed(receivers, p => p.getReceivingAverageYards(), p => p.seasonReceivingTargets),
            receiverSeasonCatchRate = Weighed(receivers, p => 100.0 * p.seasonReceivingReceptions / p.seasonReceivingTargets, p => p.seasonReceivingTargets),
            receiverAge = Weighed(receivers, p => p.Age, p => p.seasonReceivingTargets),
            passerRawCompletion = Weighed(passers, p => 100.0 * p.careerPassingMade / p.careerPassingAttempts, p => p.seasonPassingAttempts),
        };
    }

    private static double Weighed(List<FootballPlayer> players, Func<FootballPlayer, double> figure, Func<FootballPlayer, int> weight)
    {
        var total = players.Sum(weight);
        return total == 0 ? 0 : Math.Round(players.Sum(p => figure(p) * weight(p)) / total, 2);
    }

    private static double Mean(List<FootballPlayer> players, Func<FootballPlayer, double> figure) =>
        players.Count == 0 ? 0 : Math.Round(players.Average(figure), 2);
}
