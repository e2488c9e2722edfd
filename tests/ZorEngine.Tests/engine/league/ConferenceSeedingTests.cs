/*
 * Exercises ConferenceSeeding on ranked lists mixing two conferences, where list position gives
 * the rank. Both tests expect the field grouped by conference in the order the conferences are
 * passed, here West before East. TopAgainstBottom is held to an exact fold of first against last,
 * while Seed is held only to which teams get in.
 */
using ZorEngine20.League;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.League;

public sealed class ConferenceSeedingTests
{
    [Fact]
    public void TopAgainstBottomPairsEachConferenceFirstAgainstLastWithTheBetterSeedFirst()
    {
        // Ten teams per conference compete for eight places, so ranks 8 and 9 have to be left out.
        var ranked = Enumerable.Range(0, 10).Select(rank => Team("w" + rank, SportsTeam.CONFERENCE_WEST))
            .Concat(Enumerable.Range(0, 10).Select(rank => Team("e" + rank, SportsTeam.CONFERENCE_EAST)))
            .ToList();

        var field = ConferenceSeeding.TopAgainstBottom(ranked, 8, SportsTeam.CONFERENCE_WEST, SportsTeam.CONFERENCE_EAST);

        Assert.Equal(["w0", "w7", "w1", "w6", "w2", "w5", "w3", "w4", "e0", "e7", "e1", "e6", "e2", "e5", "e3", "e4"], field);
    }

    [Fact]
    public void SeedTakesTheBestOfEachConferenceInAnyOrder()
    {
        var ranked = new List<SportsTeam>
        {
            Team("e0", SportsTeam.CONFERENCE_EAST), Team("w0", SportsTeam.CONFERENCE_WEST),
            Team("w1", SportsTeam.CONFERENCE_WEST), Team("e1", SportsTeam.CONFERENCE_EAST),
            Team("w2", SportsTeam.CONFERENCE_WEST),
        };

        var field = ConferenceSeeding.Seed(ranked, 2, SportsTeam.CONFERENCE_WEST, SportsTeam.CONFERENCE_EAST);

        // Sorting each half accepts any order inside a conference, while Take and Skip still
        // require the West teams in the first two places.
        Assert.Equal(["w0", "w1"], field.Take(2).Order());
        Assert.Equal(["e0", "e1"], field.Skip(2).Order());
    }

    private static SportsTeam Team(string id, int conference) => new TestTeam(id, id) { Id = id, Conference = conference };
}
