/*
 * Checks which prospect the computer drafts and how a draft class counts its players. Rosters and
 * classes are written as short strings and parsed into rated players, so each case shows the
 * team's gaps beside the prospects on offer. Need is judged by position and class order, not by
 * the best rating.
 */
using System.Globalization;
using ZorEngine20.Game.Basketball;
using ZorEngine20.Models.Basketball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Basketball;

/// <summary>The basketball draft class and the computer's pick.</summary>
public sealed class BasketballDraftTests
{
    // Prospects are "position:rating" in class order; the roster holds players rated 70 at the positions given.
    [Theory]
    [InlineData("", "1:60 0:50 0:90", 1)]
    [InlineData("0 0 1 1 2 2 3 3", "4:50 0:90 4:95", 0)]
    [InlineData("0 0 1 1 2 2 3 3", "2:50 3:90", 0)]
    [InlineData("0 0 1 1 2 2 3 4 4", "2:50 4:90 3:60", 2)]
    public void The_computer_takes_the_earliest_prospect_at_its_neediest_position(string roster, string prospects, int expected)
    {
        var team = new BasketballTeam();
        // Dropping empty entries lets the empty string stand for a team without players; otherwise
        // int.Parse would be handed an empty text and throw.
        team.ListPlayers.AddRange(roster.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(position => BasketballPlayers.Rated(70, int.Parse(position, CultureInfo.InvariantCulture))));
        var draftClass = new BasketballDraftClass();
        draftClass.ListPlayers.AddRange(prospects.Split(' ').Select(text => text.Split(':')).Select(pair =>
            BasketballPlayers.Rated(int.Parse(pair[1], CultureInfo.InvariantCulture), int.Parse(pair[0], CultureInfo.InvariantCulture))));

        var pick = new BasketballDraftEngine().ChoosePlayerToDraft(draftClass, null, team);

        // With no roster, position 0 comes first among equal needs, and its earliest prospect,
        // rated 50, is taken ahead of the one rated 90. In the third case position 4 is empty but
        // has no prospect, so the pick falls to position 2, the first of the equally needy ones on
        // offer. In the last, the single player at position 3 makes it the neediest.
        Assert.Same(draftClass.ListPlayers[expected], pick);
    }

    [Fact]
    public void A_class_counts_the_prospects_still_in_it()
    {
        using var draws = RandomExtension.BeginOwnSource(5);
        var draftClass = new BasketballDraftClass();

        var generated = draftClass.GeneratePlayers(["Lane"]);
        draftClass.ListPlayers.RemoveAt(0);

        // The returned list still holds 75 after the removal, so it is separate from the class's
        // own list, which the count of 74 follows.
        Assert.Equal((75, 74), (generated.Count, draftClass.GetPlayersCount()));
        Assert.All(draftClass.ListPlayers, prospect => Assert.Equal((0, true), (prospect.PlayerLevel, prospect.Position is >= 0 and <= 4)));
    }
}
