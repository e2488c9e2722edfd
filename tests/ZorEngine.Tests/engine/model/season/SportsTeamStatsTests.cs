/*
 * Checks a team's win and loss record: the percentage, the starting values and the two resets, for
 * the plain record and its hockey and soccer variants. ReinitPlayoffsStats moves the playoff games
 * into a kept total, while ReinitStats clears everything, that total included.
 */
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Models;

public sealed class SportsTeamStatsTests
{
    [Theory]
    [InlineData(0, 0, 0.0)]
    [InlineData(3, 1, 0.75)]
    [InlineData(0, 4, 0.0)]
    [InlineData(5, 0, 1.0)]
    public void Percentage_is_wins_over_games_and_zero_before_any(int wins, int loses, double expected)
    {
        // With no game the result must be 0.0, where a bare floating-point 0/0 would give NaN.
        Assert.Equal(expected, new SportsTeamStats("T") { Wins = wins, Loses = loses }.Percentage);
    }

    [Fact]
    public void A_new_record_has_no_streak_and_no_game()
    {
        var stats = new SportsTeamStats("T");

        Assert.Equal(("T", "-", 0), (stats.TeamId, stats.Streak, stats.GetTotalGamesPlayed()));
    }

    [Fact]
    public void The_playoff_total_keeps_only_the_last_playoffs()
    {
        // The first playoffs hold 3 + 1 = 4 games and the second 1 + 1 = 2. The second reset
        // replaces the 4 by the 2, so the total is 10 + 7 + 2 = 19, not 23.
        var stats = new SportsTeamStats("T") { Wins = 10, Loses = 7, PlayoffsWins = 3, PlayoffsLoses = 1 };
        stats.ReinitPlayoffsStats();
        stats.PlayoffsWins = 1;
        stats.PlayoffsLoses = 1;

        stats.ReinitPlayoffsStats();

        Assert.Equal((0, 0, 19), (stats.PlayoffsWins, stats.PlayoffsLoses, stats.GetTotalGamesPlayed()));
    }

    public static TheoryData<SportsTeamStats> Records => new()
    {
        new SportsTeamStats("T") { Wins = 4, Loses = 2, PlayoffsWins = 1, PlayoffsLoses = 1, Streak = "W2" },
        new HockeyTeamStats("T") { Wins = 4, Loses = 2, PlayoffsWins = 1, OvertimeLoses = 3, Streak = "L1" },
        new SoccerTeamStats("T") { Wins = 4, Loses = 2, PlayoffsLoses = 2, Ties = 5, Streak = "W1" },
    };

    [Theory]
    [MemberData(nameof(Records))]
    public void Reinit_clears_the_whole_record_of_every_sport(SportsTeamStats stats)
    {
        // Run first so that playoff games sit in the kept total, which ReinitStats must then clear
        // too.
        stats.ReinitPlayoffsStats();

        stats.ReinitStats();

        Assert.Equal((0, 0, 0, 0, 0, "-"), (stats.Wins, stats.Loses, stats.PlayoffsWins, stats.PlayoffsLoses, stats.GetTotalGamesPlayed(), stats.Streak));
        // Points would reveal overtime losses or ties left behind.
        Assert.Equal(0, stats switch
        {
            HockeyTeamStats hockey => hockey.GetSeasonPoints(),
            SoccerTeamStats soccer => soccer.GetSeasonPoints(),
            _ => 0,
        });
    }
}
