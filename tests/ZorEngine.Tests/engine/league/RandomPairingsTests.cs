/*
 * Tests RandomPairings.Draw for properties that hold in any random draw, and for how often it
 * consults a caller's check on the order.
 */
using ZorEngine20.League;

namespace ZorEngine20.Tests.League;

public sealed class RandomPairingsTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(30)]
    public void Every_team_plays_once_a_day_and_an_odd_one_sits_out(int teams)
    {
        var ids = Enumerable.Range(0, teams).Select(index => "T" + index).ToList();
        // Many draws are made because a single random one could pass by luck.
        for (var draw = 0; draw < 200; draw++)
        {
            var playing = RandomPairings.Draw(ids).SelectMany(pair => new[] { pair.Home, pair.Visitor }).ToList();

            // Seven teams give 7 - 1 = 6 playing; zero or one team gives none.
            Assert.Equal(teams - (teams % 2), playing.Count);
            Assert.Equal(playing.Count, playing.Distinct().Count());
            Assert.All(playing, id => Assert.Contains(id, ids));
        }
    }

    [Fact]
    public void A_refused_order_is_drawn_once_more_and_no_more()
    {
        var ids = new List<string> { "A", "B", "C" };
        var asked = 0;

        // The callback answers true at every call and counts them, so a count of 1 shows that no
        // second order is put to it.
        RandomPairings.Draw(ids, _ => ++asked > 0);

        Assert.Equal(1, asked);
        Assert.Equal(["A", "B", "C"], ids);
    }
}
