/*
 * Fills an affiliate with a batter and a pitcher and checks what remains there after a recall to
 * the club or a career move to another city.
 */
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Baseball;

/// <summary>The affiliate's lists: batters before pitchers, the recall, the career move.</summary>
public sealed class BaseballMinorTeamTests : IDisposable
{
    private EngineSession Session { get; } = TestSession.Begin();

    public void Dispose() => TestSession.End();

    [Fact]
    public void A_recalled_player_moves_to_the_club_and_a_stranger_changes_nothing()
    {
        var affiliate = new BaseballMinorTeam();
        var batter = BaseballPlayers.Batter();
        var pitcher = BaseballPlayers.Pitcher();
        // The pitcher goes in first, so finding the batter ahead of him shows that the order comes
        // from the two lists and not from the time of adding.
        affiliate.ListPitchers.Add(pitcher);
        affiliate.ListBatters.Add(batter);
        var club = new BaseballTeam("Harbor Point", "Gulls", "#000080");

        Assert.Equal([batter, pitcher], affiliate.GetListPlayers<SportsPlayer>());
        // This batter is in neither of the affiliate's lists, so the call must leave the club
        // empty.
        affiliate.RecallPlayerFromMinorTeam(club, BaseballPlayers.Batter(), false);
        Assert.Empty(club.GetListAllPlayers());

        affiliate.RecallPlayerFromMinorTeam(club, pitcher, false);

        Assert.Equal([pitcher], club.listPitchers);
        Assert.Equal([batter], affiliate.GetListPlayers<SportsPlayer>());
        Assert.Equal(club.Id, pitcher.LastTeamId);
    }

    [Fact]
    public void A_career_move_leaves_the_affiliates_players_behind()
    {
        var affiliate = new BaseballMinorTeam();
        affiliate.ListBatters.Add(BaseballPlayers.Batter());
        affiliate.ListPitchers.Add(BaseballPlayers.Pitcher());

        affiliate.ChangeTeamInCareerMode(new BaseballTeam("Cedar Falls", "Foxes", "#112233"));

        // The move takes over the new club's city, but both player lists are emptied.
        Assert.Empty(affiliate.GetListPlayers<SportsPlayer>());
        Assert.Equal("Cedar Falls", affiliate.City);
    }
}
