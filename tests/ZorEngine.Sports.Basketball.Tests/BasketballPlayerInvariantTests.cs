/*
 * Generates players from consecutive seeds, puts each through four random seasons with their
 * yearly updates, and checks the ranges after generation and after every update. Each seed has its
 * own random source, so a reported seed replays the same player and the same seasons. Faults are
 * gathered as text in one shared list and asserted once at the end, so a single run shows how
 * widespread a problem is. The order within a year matters: the season is filled first, the update
 * then consumes it, and only then is the player checked.
 */
using ZorEngine20.Models.Basketball;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Basketball;

/// <summary>Generated players and their yearly updates over many seeds keep every counter and rating in its range.</summary>
public sealed class BasketballPlayerInvariantTests : IDisposable
{
    private const int Players = 10_000;

    private EngineSession Session { get; } = TestSession.Begin();

    public void Dispose() => TestSession.End();

    [Fact]
    public void Ten_thousand_seeded_players_stay_within_their_ranges_over_their_careers()
    {
        var broken = new List<string>();
        for (var seed = 1UL; seed <= Players; seed++)
        {
            // Disposed at the end of each pass, so no seed depends on how many numbers the one
            // before it drew.
            using var draws = RandomExtension.BeginOwnSource(seed);
            var level = SportsPlayer.GetRandomPlayerLevel();
            // Every third seed passes 0.85 as the last argument and the others 0, so both kinds of
            // generation are covered.
            var player = BasketballPlayer.GeneratePlayer("P" + seed, RandomExtension.NextInt(0, 4), level, seed % 3 == 0 ? 0.85 : 0);
            Check(player, seed, "generated", broken);
            for (var year = 0; year < 4; year++)
            {
                var levelBefore = player.PlayerLevel;
                PlaySeason(player);
                // The flag is true only for year 3, the last of the four, so each career has three
                // updates without it and one with it.
                player.UpdatePlayerAfterSeason(year % 4 == 3);
                Check(player, seed, "year " + year, broken);
                // Levels are compared as numbers: an update may keep or raise the level but not
                // lower it.
                if (player.PlayerLevel < levelBefore)
                {
                    broken.Add($"{seed} year {year}: level fell");
                }
            }
        }

        // Only the first 20 faults are printed, to keep the message readable when a rule breaks
        // for many seeds.
        Assert.True(broken.Count == 0, string.Join("\n", broken.Take(20)));
    }

    // A season's counters as games would fill them: made never above attempts.
    private static void PlaySeason(BasketballPlayer player)
    {
        // Every attempt limit below is a multiple of the games, so a season of 0 games has all
        // counters at 0 and exercises the divisions by zero games or attempts.
        player.SeasonGames = RandomExtension.NextInt(0, 82);
        var games = player.SeasonGames;
        player.SeasonFieldGoalsAttempts = RandomExtension.NextInt(0, 15 * games);
        // Drawn after the attempts because they are its upper limit; swapping the two lines would
        // break the made-below-attempted rule checked later.
        player.SeasonFieldGoalsMade = RandomExtension.NextInt(0, player.SeasonFieldGoalsAttempts);
        player.Season3FieldGoalsAttempts = RandomExtension.NextInt(0, 8 * games);
        player.Season3FieldGoalsMade = RandomExtension.NextInt(0, player.Season3FieldGoalsAttempts);
        player.SeasonFreeThrowsAttempts = RandomExtension.NextInt(0, 6 * games);
        player.SeasonFreeThrowsMade = RandomExtension.NextInt(0, player.SeasonFreeThrowsAttempts);
        player.SeasonOffensiveRebounds = RandomExtension.NextInt(0, 4 * games);
        player.SeasonDefensiveRebounds = RandomExtension.NextInt(0, 10 * games);
        player.SeasonAssists = RandomExtension.NextInt(0, 9 * games);
        player.SeasonSteals = RandomExtension.NextInt(0, 2 * games);
        player.SeasonBlocks = RandomExtension.NextInt(0, 2 * games);
        player.SeasonTurnovers = RandomExtension.NextInt(0, 3 * games);
    }

    private static void Check(BasketballPlayer p, ulong seed, string when, List<string> broken)
    {
        int[] counters =
        [
            p.SeasonFieldGoalsAttempts, p.SeasonFieldGoalsMade, p.Season3FieldGoalsAttempts, p.Season3FieldGoalsMade, p.SeasonFreeThrowsAttempts, p.SeasonFreeThrowsMade,
            p.SeasonOffensiveRebounds, p.SeasonDefensiveRebounds, p.SeasonAssists, p.SeasonSteals, p.SeasonBlocks, p.SeasonTurnovers, p.SeasonGames, p.SeasonStartedGames,
            p.CareerFieldGoalsAttempts, p.CareerFieldGoalsMade, p.Career3FieldGoalsAttempts, p.Career3FieldGoalsMade, p.careerFreeThrowsAttempts, p.careerFreeThrowsMade,
            p.careerOffensiveRebounds, p.careerDefensiveRebounds, p.careerAssists, p.careerSteals, p.careerBlocks, p.careerTurnovers, p.Potential, p.PotentialBonus,
        ];
        // These must be at least 0 and defined. A getter that divided 0 by 0 would give NaN.
        double[] rates =
        [
            p.BasePointsPerGame, p.BaseFieldGoalPercentage, p.Base3FieldGoalPercentage, p.BaseFreeThrowsPercentage, p.BaseOffenseReboundsPerGame,
            p.BaseDefenseReboundsPerGame, p.BaseAssistsPerGame, p.BaseStealsPerGame, p.BaseBlocksPerGame, p.BaseTurnoversPerGame, p.BaseFoulsPerGame, p.InitialGames,
            p.GetCareerPtsPerGame(), p.GetFreeThrowPercentage(),
        ];
        var faults = new List<string>();
        if (counters.Any(counter => counter < 0))
        {
            faults.Add("a negative counter");
        }

        // NaN needs its own test because NaN < 0 is false. The two efficiencies are tested for NaN
        // only, since misses and turnovers are subtracted and can rightly bring them below 0.
        if (rates.Any(rate => rate < 0 || double.IsNaN(rate)) || double.IsNaN(p.GetCareerEfficiency()) || double.IsNaN(p.GetMvpEfficiency()))
        {
            faults.Add("a negative or undefined rate");
        }

        if (p.CareerFieldGoalsMade > p.CareerFieldGoalsAttempts || p.Career3FieldGoalsMade > p.Career3FieldGoalsAttempts || p.careerFreeThrowsMade > p.careerFreeThrowsAttempts)
        {
            faults.Add("more made than attempted");
        }

        // The patterns exclude their limits, so ratings of 60 and 99 and defences of 10 and 99
        // still pass.
        if (p.GetPlayerRating() is < 60 or > 99 || p.DefenseRating is < 10 or > 99 || p.BaseFreeThrowsPercentage > 0.95 || p.BaseAssistsPerGame < 0.1)
        {
            faults.Add($"rating {p.GetPlayerRating()}, defence {p.DefenseRating}");
        }

        // Each fault carries the seed and the stage, such as "12 year 3", which is enough to
        // replay it.
        broken.AddRange(faults.Select(fault => $"{seed} {when}: {fault}"));
    }
}
