/*
 * Checks the two ways a season numbers its teams for the draft, from 0 for the first pick: by
 * fewest wins, and by a seeded lottery.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Models;

public sealed class DraftOrderTests : IDisposable
{
    private readonly RecordingSeasonPostman _postman = new();

    public void Dispose() => RandomExtension.Unseed();

    [Fact]
    public void The_fewest_wins_pick_first_and_equal_wins_keep_the_statistics_order()
    {
        var teams = Teams(4);
        var season = TestSeason.With(teams);
        int[] wins = [7, 2, 7, 2];
        for (var i = 0; i < teams.Length; i++)
        {
            season.StatsOf(teams[i]).Wins = wins[i];
        }

        season.SetDraftOrder();

        // Teams 1 and 3 with 2 wins take picks 0 and 1, then teams 0 and 2 with 7 wins take 2 and
        // 3. Ties follow the statistics order, so an unstable sort would break this.
        Assert.Equal([2, 0, 3, 1], teams.Select(t => t.DraftOrder));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(7)]
    public void A_lottery_over_seven_teams_or_fewer_shuffles_and_numbers_all_of_them(int count)
    {
        var orders = new HashSet<string>();
        for (var seed = 0; seed < 60; seed++)
        {
            RandomExtension.Seed(seed);
            var teams = Teams(count);

            TestSeason.With(teams).RunDraftLottery([.. teams], _postman);

            // Sorted, the numbers must be exactly 0 to count - 1, which rules out gaps and
            // duplicates.
            Assert.Equal(Enumerable.Range(0, count), teams.Select(t => t.DraftOrder).Order());
            orders.Add(string.Join(",", teams.Select(t => t.DraftOrder)));
        }

        // A single team has only one possible order. With four or seven, the 60 seeds must give at
        // least two.
        Assert.Equal(count > 1, orders.Count > 1);
    }

    private static TestTeam[] Teams(int count) =>
        Enumerable.Range(0, count).Select(i => new TestTeam("City" + i, "Club")).ToArray();
}
