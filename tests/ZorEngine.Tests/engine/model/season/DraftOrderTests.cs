using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Models;

[Collection("ProcessState")]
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

        Assert.Equal([2, 0, 3, 1], teams.Select(t => t.DraftOrder));
    }

    [Fact]
    public void The_last_seven_of_the_standings_share_the_first_seven_picks_and_the_others_keep_theirs()
    {
        var standings = Teams(10);
        for (var i = 0; i < standings.Length; i++)
        {
            standings[i].DraftOrder = standings.Length - 1 - i;
        }

        for (var seed = 0; seed < 50; seed++)
        {
            RandomExtension.Seed(seed);
            var season = TestSeason.With(standings);

            season.RunDraftLottery([.. standings], _postman);

            Assert.Equal([9, 8, 7], standings.Take(3).Select(t => t.DraftOrder));
            Assert.Equal(Enumerable.Range(0, 7), standings.Skip(3).Select(t => t.DraftOrder).Order());
            var mail = _postman.LotteryMails[^1];
            Assert.Equal(Enumerable.Range(0, 7), mail.Select(t => t.DraftOrder));
            Assert.Equal(standings.Skip(3).Select(t => t.Id).Order(), mail.Select(t => t.Id).Order());
        }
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

            Assert.Equal(Enumerable.Range(0, count), teams.Select(t => t.DraftOrder).Order());
            orders.Add(string.Join(",", teams.Select(t => t.DraftOrder)));
        }

        Assert.Equal(count > 1, orders.Count > 1);
    }

    [Fact]
    public void Teams_outside_the_lottery_that_held_its_picks_move_after_it_so_no_pick_is_shared()
    {
        // Conference standings: the worst teams of conference 0 (here A and B) held picks 0 and 1,
        // yet the last seven of the list are all of conference 1.
        var standings = Teams(10);
        int[] formerOrder = [8, 0, 1, 9, 2, 3, 4, 5, 6, 7];
        for (var i = 0; i < standings.Length; i++)
        {
            standings[i].DraftOrder = formerOrder[i];
        }

        RandomExtension.Seed(11);
        TestSeason.With(standings).RunDraftLottery([.. standings], _postman);

        Assert.Equal(Enumerable.Range(0, 10), standings.Select(t => t.DraftOrder).Order());
        Assert.Equal([9, 7, 8], standings.Take(3).Select(t => t.DraftOrder));
    }

    private static TestTeam[] Teams(int count) =>
        Enumerable.Range(0, count).Select(i => new TestTeam("City" + i, "Club")).ToArray();
}
