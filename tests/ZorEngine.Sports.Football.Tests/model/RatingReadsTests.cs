/*
 * Seeds the random source twice alike and compares the first number drawn at once with the first
 * drawn after all ratings and prices were read.
 */
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Football;

/// <summary>Reading a created league's ratings, over several seeds: a read never draws.</summary>
public sealed class RatingReadsTests
{
    [Theory]
    [InlineData(5)]
    [InlineData(41)]
    public void Reading_every_rating_of_a_league_leaves_the_random_source_where_it_was(int seed)
    {
        using var slot = new LeagueSlot();
        var season = LeagueSlot.CreateAndSave(seed, LeagueSlot.UserTeam(SportsTeam.CONFERENCE_EAST));
        // ToList runs the lazy query here, before the seeding, so that only the reads in the loop
        // stand between the second seeding and the final draw.
        var players = season.GetAllListPlayers<FootballPlayer>().Concat(season.GetFreeAgentsTeam().ListPlayers).ToList();
        RandomExtension.Seed(seed);
        var untouched = RandomExtension.NextInt(0, int.MaxValue);

        RandomExtension.Seed(seed);
        foreach (var player in players)
        {
            _ = player.GetPlayerRating();
            _ = player.GetPlayerRatingAdjusted();
            _ = player.GetFormattedRating();
            _ = player.GetPlayerPrice();
        }

        Assert.Equal(untouched, RandomExtension.NextInt(0, int.MaxValue));
    }
}
