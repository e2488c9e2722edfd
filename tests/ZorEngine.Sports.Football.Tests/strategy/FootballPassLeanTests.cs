using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Football;

public sealed class FootballPassLeanTests : IDisposable
{
    private static readonly FootballGameStrategies PlayBook = JsonConverter.FromResFile<FootballGameStrategies>("Data/strategies");

    public void Dispose() => RandomExtension.Unseed();

    // Ten points of passer over runner beyond the league's turn four of these calls in ten into passes, within 0.2-0.8.
    [Theory]
    [InlineData(0, 0.62)]
    [InlineData(2.5, 0.72)]
    [InlineData(-10, 0.22)]
    [InlineData(-20, 0.2)]
    [InlineData(10, 0.8)]
    public void A_team_leans_to_the_pass_by_how_far_its_passer_stands_above_its_runner(double passerOverRunner, double expected) =>
        Assert.Equal(expected, FootballPassLean.Lean(passerOverRunner), 6);

    [Fact]
    public void The_lean_is_weighed_against_the_league_so_a_league_of_like_teams_leans_evenly()
    {
        var teams = Enumerable.Range(0, 4).Select(_ => Team(FootballPlayers.Quarterback(600, 7000))).ToList();

        FootballPassLean.Weigh(teams);

        Assert.All(teams, team => Assert.Equal(FootballPassLean.Even, team.PassLean, 6));
    }

    // A better passer raises the league's mean: his team leans further to the pass, the others toward the run, and
    // the leans stay centred on the even lean while none meets a bound.
    [Fact]
    public void A_team_with_the_better_passer_throws_more_and_the_others_less()
    {
        var teams = Enumerable.Range(0, 4).Select(_ => Team(FootballPlayers.Quarterback(600, 7000))).ToList();
        teams[0] = Team(FootballPlayers.Quarterback(620, 7400));
        Assert.True(teams[0].GetQuarterback()!.GetPlayerRating() > teams[1].GetQuarterback()!.GetPlayerRating());

        FootballPassLean.Weigh(teams);

        Assert.True(teams[0].PassLean > FootballPassLean.Even, $"{teams[0].PassLean}");
        Assert.All(teams.Skip(1), team => Assert.True(team.PassLean < FootballPassLean.Even, $"{team.PassLean}"));
        Assert.Equal(FootballPassLean.Even, teams.Average(team => team.PassLean), 6);
    }

    // Its backs would catch every ball: a depth chart that left one team without a receiver or a tight end on the
    // field gave its halfback 240 catches in a season once the lean sent it passing.
    [Fact]
    public void A_team_with_nobody_to_throw_to_leans_to_the_run_whatever_its_passer()
    {
        var teams = new List<FootballTeam>
        {
            Team(FootballPlayers.QuarterbackFormula99(), receivers: false),
            Team(FootballPlayers.Quarterback(600, 7000)),
        };

        FootballPassLean.Weigh(teams);

        Assert.Equal(FootballPassLean.Least, teams[0].PassLean);
    }

    // One snap in five follows the lean; the rest are drawn alike, so a team leaning 0.8 passes about 0.2 x 0.6
    // more often than one leaning 0.2. Shares of 4000 seeded first downs at midfield each.
    [Fact]
    public void A_team_that_leans_to_the_pass_calls_more_passes()
    {
        var passing = PassShare(FootballPassLean.Most);
        var running = PassShare(FootballPassLean.Least);

        Assert.InRange(passing - running, 0.08, 0.16);
    }

    private static double PassShare(double lean)
    {
        RandomExtension.Seed(21);
        var team = new FootballTeam { PassLean = lean };
        const int Calls = 4000;
        var passes = Enumerable.Range(0, Calls)
            .Select(_ => team.GetOffensiveStrategy(0, 10, 50, PlayBook.listOffenseStrategies, false))
            .Count(play => play != null && play.type != FootballGameStrategy.TYPE_RUNNING_PLAY);
        return passes / (double)Calls;
    }

    private static FootballTeam Team(FootballPlayer passer, bool receivers = true)
    {
        int[] others = receivers
            ? [FootballPlayer.POSITION_HALFBACK, FootballPlayer.POSITION_FULLBACK, FootballPlayer.POSITION_WIDE_RECEIVER, FootballPlayer.POSITION_WIDE_RECEIVER, FootballPlayer.POSITION_TIGHT_END]
            : [FootballPlayer.POSITION_HALFBACK, FootballPlayer.POSITION_FULLBACK, FootballPlayer.POSITION_FULLBACK, FootballPlayer.POSITION_HALFBACK, FootballPlayer.POSITION_FULLBACK];
        int[] line = [FootballPlayer.POSITION_CENTER, FootballPlayer.POSITION_GUARD, FootballPlayer.POSITION_GUARD, FootballPlayer.POSITION_TACKLE, FootballPlayer.POSITION_TACKLE];
        return new FootballTeam
        {
            ListPlayers = [passer, .. others.Select(FootballPlayers.At), .. line.Select(position => FootballPlayers.Lineman(position, 70, 70))],
        };
    }
}
