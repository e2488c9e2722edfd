using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Football;

/// <summary>The career player's five ratings copied into the figures his position's rating and the match read.</summary>
public sealed class CareerRatingsMappingTests : IDisposable
{
    public void Dispose() => RandomExtension.Unseed();

    /// <summary>
    /// Rows: a career position. Generated as the creation sheet makes him, the career player's rating follows his five
    /// ratings from the weakest to the top, whatever rating his generation gave him.
    /// </summary>
    [Theory]
    [InlineData(FootballPlayer.POSITION_QUATERBACK)]
    [InlineData(FootballPlayer.POSITION_HALFBACK)]
    [InlineData(FootballPlayer.POSITION_WIDE_RECEIVER)]
    [InlineData(FootballPlayer.POSITION_TIGHT_END)]
    [InlineData(FootballPlayer.POSITION_LINEBACKER)]
    [InlineData(FootballPlayer.POSITION_CORNER_BACK)]
    public void A_career_players_rating_follows_his_five_ratings_to_the_top(int position)
    {
        for (var seed = 1; seed <= 20; seed++)
        {
            RandomExtension.Seed(seed);
            var player = CareerPlayer(position);
            var ratings = new[] { 1, 25, 50, 75, 99 }.Select(stat =>
            {
                player.UpdateFromFranchisePlayer(stat, stat, stat, stat, stat);
                return player.GetPlayerRating();
            }).ToList();

            Assert.True(ratings.SequenceEqual(ratings.Order()), $"seed {seed}: {string.Join(", ", ratings)}");
            Assert.True(ratings[^1] >= 97, $"seed {seed}: trained to the top he rates {ratings[^1]}");
            Assert.True(ratings[^1] - ratings[0] >= 20, $"seed {seed}: {string.Join(", ", ratings)}");
        }
    }

    /// <summary>A back trained to the top carries for about a top generated back's yards, which the match turns into a real back's 4 to 5.</summary>
    [Fact]
    public void A_back_trained_to_the_top_carries_for_at_most_eight_yards_and_rates_the_top()
    {
        RandomExtension.Seed(5);
        var back = CareerPlayer(FootballPlayer.POSITION_HALFBACK);

        back.UpdateFromFranchisePlayer(99, 99, 99, 99, 99);

        Assert.InRange(back.getRushingYardsAverage(), 7, 8);
        Assert.Equal(99, back.GetPlayerRating());
    }

    private static FootballPlayer CareerPlayer(int position)
    {
        var player = FootballPlayer.generatePlayer("career", position, SportsPlayer.PLAYER_LEVEL_ROOKIE, 0);
        player.IsMyFranchisePlayer = true;
        return player;
    }
}
