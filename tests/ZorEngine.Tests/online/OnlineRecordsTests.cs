/*
 * Checks two kinds of online records held in memory. The season pass tests call its week check and
 * claim methods and read the reward levels back. The collection tests load the shipped event
 * players and merge them with remote ones, which come from a live-ops manager passed into each
 * lookup, so one shipped object can be asked with and without remote data.
 */
using Assets.Scripts.Tools.LiveOps;
using ZorEngine20.Models.Game;
using ZorEngine20.Online;

namespace ZorEngine20.Tests.Online;

/// <summary>The season pass record and the live-event player collections.</summary>
public sealed class OnlineRecordsTests
{
    /// <summary>
    /// Serves the players given to it, in a new list at each call, so a caller that changes the
    /// list can't affect the next lookup.
    /// </summary>
    private sealed class RemoteLiveOps(params MpEventPlayers[] remote) : ILiveOpsManager
    {
        public List<MpEventPlayers> GetRemoteEventPlayers() => [.. remote];
    }

    /// <summary>
    /// A level of -1 means that nothing is claimed on that track. Both a first week (-1 to 12) and
    /// a following one (12 to 13) reset 4 and 2 to -1, while 12 to 12 leaves them.
    /// </summary>
    [Theory]
    [InlineData(-1, 12, 12, -1, -1)]
    [InlineData(12, 13, 13, -1, -1)]
    [InlineData(12, 12, 12, 4, 2)]
    public void A_new_week_clears_both_tracks_and_the_same_week_keeps_them(int seen, int fromServer, int week, int free, int premium)
    {
        var pass = new BattlePassProgression { CurrentWeek = seen, LastClaimedFreeRewardLevel = 4, LastClaimedPremiumRewardLevel = 2 };

        pass.CheckCurrentWeek(fromServer);

        Assert.Equal((week, free, premium), (pass.CurrentWeek, pass.LastClaimedFreeRewardLevel, pass.LastClaimedPremiumRewardLevel));
    }

    [Fact]
    public void A_claim_moves_only_its_own_track_and_titles_are_appended_even_to_a_missing_list()
    {
        // The missing list has to be created by the first title added, or that call would throw.
        var pass = new BattlePassProgression { ListSeasonTitles = null! };

        pass.OnRewardClaimed(3, isPremium: false);
        pass.OnRewardClaimed(5, isPremium: true);
        // The free claim of 4 comes after the premium claim of 5, so a shared level would show up
        // as 4 on both tracks.
        pass.OnRewardClaimed(4, isPremium: false);
        pass.AddSeasonTitle(11);
        pass.AddSeasonTitle(14);

        Assert.Equal((4, 5), (pass.LastClaimedFreeRewardLevel, pass.LastClaimedPremiumRewardLevel));
        Assert.Equal([11, 14], pass.ListSeasonTitles);
    }

    [Fact]
    public void Without_remote_players_the_shipped_list_itself_is_returned_and_with_them_they_follow_it()
    {
        var shipped = MpEventPlayersCollections.Load();
        // The second remote player borrows the id of the first shipped player, which sets up the
        // clash looked up below.
        var remote = new MpEventPlayers { Id = "REMOTE1", ListPlayers = [new MpEventPlayer { EventId = "remote_star" }, new MpEventPlayer { EventId = shipped.ListCollections[0].ListPlayers[0].EventId }] };

        // Being the same object, this list must not be changed by callers: an edit would alter the
        // shipped collections themselves.
        Assert.Same(shipped.ListCollections, shipped.GetListAllCollections(new LiveOpsManager()));
        var all = shipped.GetListAllCollections(new RemoteLiveOps(remote));
        Assert.Equal([.. shipped.ListCollections.Select(c => c.Id), "REMOTE1"], all.Select(c => c.Id));
        // The merge has to go into a list of its own. Appending to the shipped one would add the
        // remote collection again at each call.
        Assert.DoesNotContain(remote, shipped.ListCollections);

        // A player id shared by a shipped and a remote collection finds the shipped one first.
        var first = shipped.ListCollections[0].ListPlayers[0];
        Assert.Same(first, shipped.GetPlayerById(new RemoteLiveOps(remote), first.EventId!));
        Assert.Equal("remote_star", shipped.GetPlayerById(new RemoteLiveOps(remote), "remote_star")?.EventId);
        Assert.Null(shipped.GetPlayerById(new LiveOpsManager(), "remote_star"));
        Assert.Same(remote, shipped.GetCollectionById(new RemoteLiveOps(remote), "REMOTE1"));
        Assert.Null(shipped.GetCollectionById(new LiveOpsManager(), "nothing"));
    }

    [Fact]
    public void The_shipped_collections_have_distinct_ids_and_players_with_names_and_event_ids()
    {
        var shipped = MpEventPlayersCollections.Load().ListCollections;

        Assert.NotEmpty(shipped);
        // Lookups by id return a single match, so a repeated id would hide the later collection.
        // The same holds for event ids, which are compared across all collections further down.
        Assert.Equal(shipped.Count, shipped.Select(c => c.Id).Distinct().Count());
        var players = shipped.SelectMany(c => c.ListPlayers).ToList();
        Assert.All(players, p => Assert.False(string.IsNullOrWhiteSpace(p.EventId) || string.IsNullOrWhiteSpace(p.Name) || string.IsNullOrWhiteSpace(p.Position)));
        Assert.Equal(players.Count, players.Select(p => p.EventId).Distinct().Count());
    }

    [Fact]
    public void A_new_collection_gets_a_short_upper_case_hex_id_and_a_new_player_is_secret()
    {
        Assert.Matches("^[0-9A-F]{7}$", new MpEventPlayers().Id);
        Assert.True(new MpEventPlayer().IsSecret);
    }
}
