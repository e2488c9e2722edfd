/*
 * Checks the random side of players: level, potential, rookie coefficient, injuries and the values
 * a new player draws. Band limits are tested by forcing the next roll or percent draw through
 * SeededDraws, and spreads by seeding RandomExtension and collecting many results. A roll runs
 * from 1 to 100, while a percent draw starts at 0. Dispose unseeds the shared generator after each
 * test.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Models;

public sealed class SportsPlayerDrawTests : IDisposable
{
    private const int Runs = 2000;

    public void Dispose() => RandomExtension.Unseed();

    /// <summary>
    /// The rows hold the first and last roll of each band: 4 rolls in 100 give an all-star, 15 a
    /// rookie, 10 an elite and the other 71 a normal player.
    /// </summary>
    [Theory]
    [InlineData(1, SportsPlayer.PLAYER_LEVEL_ALL_STAR)]
    [InlineData(4, SportsPlayer.PLAYER_LEVEL_ALL_STAR)]
    [InlineData(5, SportsPlayer.PLAYER_LEVEL_ROOKIE)]
    [InlineData(19, SportsPlayer.PLAYER_LEVEL_ROOKIE)]
    [InlineData(20, SportsPlayer.PLAYER_LEVEL_ELITE)]
    [InlineData(29, SportsPlayer.PLAYER_LEVEL_ELITE)]
    [InlineData(30, SportsPlayer.PLAYER_LEVEL_NORMAL)]
    [InlineData(100, SportsPlayer.PLAYER_LEVEL_NORMAL)]
    public void A_generated_level_follows_the_roll(int roll, int expectedLevel)
    {
        SeededDraws.SeedNextRoll(roll);

        Assert.Equal(expectedLevel, SportsPlayer.GetRandomPlayerLevel());
    }

    /// <summary>
    /// The bands are uneven: from one star to five they hold 14, 15, 30, 30 and 11 of the 100
    /// rolls.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(14, 1)]
    [InlineData(15, 2)]
    [InlineData(29, 2)]
    [InlineData(30, 3)]
    [InlineData(59, 3)]
    [InlineData(60, 4)]
    [InlineData(89, 4)]
    [InlineData(90, 5)]
    [InlineData(100, 5)]
    public void The_potential_follows_the_roll(int roll, int expectedStars)
    {
        var player = new TestPlayer();
        SeededDraws.SeedNextRoll(roll);

        player.GeneratePotential();

        Assert.Equal(expectedStars, player.Potential);
    }

    /// <summary>
    /// Draws 20 to 39 are left out because their value varies, and the next test covers them. The
    /// long decimals are 0.85 and 1.1 stored as float and widened to double; the comparison is
    /// exact, so the short forms would fail.
    /// </summary>
    [Theory]
    [InlineData(0, 0.8500000238418579)]
    [InlineData(19, 0.8500000238418579)]
    [InlineData(40, 1.0)]
    [InlineData(69, 1.0)]
    [InlineData(70, 1.100000023841858)]
    [InlineData(94, 1.100000023841858)]
    [InlineData(95, 1.3)]
    [InlineData(100, 1.3)]
    public void A_rookie_coefficient_follows_the_draw(int draw, double expected)
    {
        var rookie = new TestPlayer { PlayerLevel = SportsPlayer.PLAYER_LEVEL_ROOKIE };
        SeededDraws.SeedNextPercentDraw(draw);

        Assert.Equal(expected, rookie.GetCoeffByLevel());
    }

    [Fact]
    public void A_rookie_coefficient_drawn_in_the_second_band_lies_between_the_rookie_and_elite_values()
    {
        var rookie = new TestPlayer { PlayerLevel = SportsPlayer.PLAYER_LEVEL_ROOKIE };
        var drawn = new List<double>();
        for (var draw = 20; draw < 40; draw++)
        {
            SeededDraws.SeedNextPercentDraw(draw);
            drawn.Add(rookie.GetCoeffByLevel());
        }

        Assert.All(drawn, c => Assert.InRange(c, 0.8500000238418579, 1.100000023841858));
        // More than 10 different values from 20 draws rule out a band with one fixed coefficient.
        Assert.True(drawn.Distinct().Count() > 10);
    }

    [Fact]
    public void A_random_injury_lasts_from_one_to_seven_days()
    {
        RandomExtension.Seed(11);
        var days = new HashSet<int>();
        for (var i = 0; i < Runs; i++)
        {
            // A new player for each run keeps one injury from affecting the days read for the
            // next.
            var player = new TestPlayer();
            player.GetAnInjury(false, 0);
            days.Add(player.InjuryDays);
        }

        Assert.Equal(Enumerable.Range(1, 7), days.Order());
    }

    [Fact]
    public void A_playing_player_recovers_on_about_half_the_days()
    {
        RandomExtension.Seed(12);
        // As many injury days as calls, so the count can't run out before the loop ends, and the
        // days lost equal the recoveries.
        var player = new TestPlayer { InjuryDays = Runs };

        for (var i = 0; i < Runs; i++)
        {
            player.RestForInjury(true);
        }

        // Recovery needs a roll of 50 or more: 51 rolls of 100.
        Assert.InRange(Runs - player.InjuryDays, Runs * 0.45, Runs * 0.57);
    }

    [Fact]
    public void A_resting_player_draws_nothing()
    {
        var player = new TestPlayer { InjuryDays = 3 };

        Assert.True(SeededDraws.DrawsNothing(() => player.RestForInjury(false)));
    }

    [Fact]
    public void New_players_draw_age_greed_and_university_within_their_ranges()
    {
        RandomExtension.Seed(13);
        var players = Enumerable.Range(0, Runs).Select(_ => new TestPlayer()).ToList();

        // Range takes a start and a count: ages run from 20 to 32 and, below, university ids from
        // 0 to 15. Every value must turn up, whereas greed is only held within its limits.
        Assert.Equal(Enumerable.Range(20, 13), players.Select(p => p.Age).Distinct().Order());
        Assert.Equal(Enumerable.Range(0, 16), players.Select(p => p.UniversityId).Distinct().Order());
        Assert.All(players, p => Assert.InRange(p.Greedyness, 0.8, 1.2));
        Assert.Equal(Runs, players.Select(p => p.Id).Distinct().Count());
    }
}
