/*
 * Checks league-wide baseball averages on hand-built clubs small enough to work out on paper,
 * including the answer 0 where there is nothing to divide by.
 */
using ZorEngine20.Game.Baseball;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Baseball;

/// <summary>The league values of the season's WAR and a club's mean career average.</summary>
public sealed class BaseballStatsEngineTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so this initializer begins a session before each
    /// case and Dispose ends it afterwards.
    /// </summary>
    private EngineSession Session { get; } = TestSession.Begin();

    public void Dispose() => TestSession.End();

    [Fact]
    public void A_clubs_mean_career_average_leaves_out_batters_without_one()
    {
        var team = new BaseballTeam();
        team.listBatters.Add(BaseballPlayers.Batter(100, 30));
        team.listBatters.Add(BaseballPlayers.Batter(100, 20));
        // Without a career average he must not count as .000: (0.3 + 0.2) / 2 is 0.25, while
        // dividing by three would give about 0.167.
        team.listBatters.Add(BaseballPlayers.Batter());

        Assert.Equal(0.25, BaseballStatsEngine.GetTeamCareerBattingAverageAverage(team), 12);
        Assert.Equal(0, BaseballStatsEngine.GetTeamCareerBattingAverageAverage(new BaseballTeam()));
    }

    /// <summary>
    /// Innings are a decimal cut to one digit, so the outs must be rounded: 5.6 × 3 is 16.8 and
    /// reads as 17, where truncation would lose an out.
    /// </summary>
    [Theory]
    [InlineData(0.0, 0)]
    [InlineData(0.3, 1)]
    [InlineData(0.6, 2)]
    [InlineData(1.0, 3)]
    [InlineData(5.6, 17)]
    [InlineData(9.0, 27)]
    public void Innings_in_thirds_read_as_outs(double innings, long outs)
    {
        Assert.Equal(outs, BaseballStatsEngine.Outs(innings));
    }

    [Fact]
    public void Runs_per_nine_and_runs_created_per_out_read_the_league_and_answer_0_before_any_play()
    {
        var team = new BaseballTeam();
        Assert.Equal(0, BaseballStatsEngine.GetAverageRuns9Average([team]));
        Assert.Equal(0, BaseballStatsEngine.GetAverageRunsPerOut([team]));

        team.listPitchers.Add(new BaseballPitcher { SeasonInningsPlayed = 9, seasonRuns = 3 });
        team.listPitchers.Add(new BaseballPitcher { SeasonInningsPlayed = 9, seasonRuns = 5 });
        // 40 at-bats less 10 hits leave the 30 outs that divide the runs created below.
        var batter = new BaseballBatter { seasonAtBat = 40, seasonHits = 10 };
        team.listBatters.Add(batter);

        Assert.Equal(4, BaseballStatsEngine.GetAverageRuns9Average([team]), 12);
        Assert.Equal(batter.SeasonRunsCreated / 30, BaseballStatsEngine.GetAverageRunsPerOut([team]), 12);
    }
}
