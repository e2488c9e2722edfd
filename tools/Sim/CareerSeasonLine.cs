namespace ZorEngine20.Sim;

/// <summary>One season of the career player: his age and rating at its end, his starts and his passing, rushing, receiving and defending line.</summary>
internal sealed record CareerSeasonLine(
    int Year,
    int Age,
    int Rating,
    int BestTeammateRating,
    int Games,
    int Starts,
    int StartsWhenNotBest,
    int FirstStartWhenNotBest,
    int SatWhenBest,
    int Completions,
    int Attempts,
    double CompletionPercent,
    int PassingYards,
    int RushingAttempts,
    int RushingYards,
    int Receptions,
    int ReceivingYards,
    int Tackles,
    int Sacks,
    int Interceptions)
{
    /// <summary>Seasons with fewer carries than this are left out of the yards a carry.</summary>
    private const int FullSeasonCarries = 80;

    /// <summary>Seasons with fewer passes than this are left out of the best seasons' completion rate.</summary>
    private const int FullSeasonAttempts = 150;

    private const int BestSeasons = 5;

    public static CareerSeasonLine Of(int year, FootballPlayer? player, FootballTeam team, CareerStarts starts)
    {
        if (player == null)
        {
            return new CareerSeasonLine(year, 0, 0, 0, 0, starts.Starts, starts.StartsWhenNotBest, starts.FirstStartWhenNotBest, starts.SatWhenBest, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0);
        }

        var best = team.ListPlayers.Where(p => p.playerPosition == player.playerPosition && p.Id != player.Id).Select(p => p.GetPlayerRating()).DefaultIfEmpty(0).Max();
        return new CareerSeasonLine(
            year,
            player.Age,
            player.GetPlayerRating(),
            best,
            player.SeasonGames,
            starts.Starts,
            starts.StartsWhenNotBest,
            starts.FirstStartWhenNotBest,
            starts.SatWhenBest,
            player.seasonPassingMade,
            player.seasonPassingAttempts,
            Percent(player.seasonPassingMade, player.seasonPassingAttempts),
            player.seasonPassingTotalYards,
            player.seasonRushingAttempts,
            player.seasonRushingYards,
            player.seasonReceivingReceptions,
            player.seasonReceivingYards,
            player.seasonDefenseTkl,
            player.seasonDefenseSacks,
            player.seasonDefenseInterceptions);
    }

    /// <summary>What the career checks read: starts while not the best, the completion rate of his best five full seasons, his most rushing yards in a season.</summary>
    public static object Summary(IReadOnlyList<CareerSeasonLine> lines)
    {
        var carrying = lines.Where(line => line.RushingAttempts >= FullSeasonCarries).ToList();
        var best = lines.Where(line => line.Attempts >= FullSeasonAttempts).OrderByDescending(line => line.CompletionPercent).Take(BestSeasons).ToList();
        return new
        {
            startsWhenNotBest = lines.Sum(line => line.StartsWhenNotBest),
            firstYearStarting = lines.FirstOrDefault(line => line.Starts > 0)?.Year ?? 0,
            satWhenBest = lines.Sum(line => line.SatWhenBest),
            fullSeasons = lines.Count(line => line.Attempts >= FullSeasonAttempts),
            bestFiveCompletionPercent = Percent(best.Sum(line => line.Completions), best.Sum(line => line.Attempts)),
            mostRushingYards = lines.Select(line => line.RushingYards).DefaultIfEmpty(0).Max(),
            yardsPerCarry = carrying.Sum(line => line.RushingAttempts) == 0 ? 0 : Math.Round((double)carrying.Sum(line => line.RushingYards) / carrying.Sum(line => line.RushingAttempts), 2),
            peakRating = lines.Select(line => line.Rating).DefaultIfEmpty(0).Max(),
            peakAge = lines.OrderByDescending(line => line.Rating).ThenBy(line => line.Year).FirstOrDefault()?.Age ?? 0,
            lastRating = lines.Count == 0 ? 0 : lines[^1].Rating,
        };
    }

    private static double Percent(int made, int attempts) => attempts == 0 ? 0 : Math.Round(100.0 * made / attempts, 1);
}
