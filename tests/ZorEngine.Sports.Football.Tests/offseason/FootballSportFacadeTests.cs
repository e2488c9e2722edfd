/*
 * Checks two shared facade operations on a football league that FinishedYear builds on the slot: a
 * coach's change of club, and the cleaning of stale trade offers. Each test prepares rosters or
 * offers, makes one facade call, then reads the result from the live objects and, for offers, from
 * the slot's record file too. xUnit creates a new instance for every case, so no slot is shared
 * between cases.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Core;

namespace ZorEngine20.Tests.Football;

/// <summary>The football steps of the facade's shared operations and the clean-up of stale trade offers.</summary>
public sealed class FootballSportFacadeTests : IDisposable
{
    private readonly FacadeSlot _slot = new();

    public void Dispose() => _slot.Dispose();

    [Fact]
    public void A_coach_who_changes_club_leaves_his_farm_players_with_the_old_club_and_the_farm_team_follows_him_empty()
    {
        var season = FinishedYear.Create(_slot, 81);
        var (oldClub, newClub) = (season.ListTeams[0], season.ListTeams[9]);
        var farmTeam = EngineSession.Current.Data.GetMinorTeam<FootballMinorTeam>();
        // ToList fixes the three players before they are sent down; a lazy query would read the
        // roster again in the assertion.
        var sentDown = oldClub.ListPlayers.TakeLast(3).ToList();
        sentDown.ForEach(player => farmTeam.AddPlayerToMinorTeam(oldClub, player));

        FootballZorEngine.ChangeTeamInCareerMode(EngineSession.Current.Data, season, oldClub, newClub);

        Assert.All(sentDown, player => Assert.Contains(player, oldClub.ListPlayers));
        Assert.Empty(farmTeam.ListPlayers);
    }

    [Theory]
    [InlineData(GameType.Baseball, true, 1)]
    [InlineData(GameType.Baseball, false, 2)]
    [InlineData(GameType.Football, true, 2)]
    public void Stale_trade_offers_are_dropped_and_saved_only_where_the_sport_cleans_them(GameType type, bool oneIsStale, int offersLeft)
    {
        var season = FinishedYear.Create(_slot, 83);
        var (proposer, other) = (season.ListTeams[1], season.ListTeams[2]);
        var offers = new List<TradeOffer>
        {
            new(proposer.Id, other.Id, [proposer.ListPlayers[0].Id], [other.ListPlayers[0].Id], false, false),
            new(proposer.Id, other.Id, [proposer.ListPlayers[1].Id], [other.ListPlayers[1].Id], false, false),
        };
        if (oneIsStale)
        {
            // Only the second offer names this player, so releasing him makes one offer stale and
            // leaves the first valid.
            proposer.releasePlayer(proposer.ListPlayers[1]);
        }

        // The league is football's; a session of the sport named, on the same slot, cleans its offers.
        using var session = new EngineSession(Sports.Of(type));
        using var scope = session.Enter();
        // Sharing the slot's saver sends any write to the place where File.Exists looks below.
        session.Data.DataSaver = _slot.Session.Data.DataSaver;

        ZorEngine.CleanTradeOffers(session, season, offers);

        Assert.Equal(offersLeft, offers.Count);
        // Fewer than two offers left means one was dropped, so the file must exist; with both
        // kept, nothing may have been written.
        Assert.Equal(offersLeft < 2, File.Exists(_slot.RecordFile(DataContainer.PREFS_TRADE_OFFERS)));
    }
}
