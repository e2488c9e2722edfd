/*
 * Builds a draft class from four batters and three pitchers made by hand, then checks its size,
 * its ranking and the copy read back from the session's data.
 */
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Baseball;

/// <summary>A class made from given players in a real slot: the players are its lists, all ranked, and the class is stored.</summary>
public sealed class BaseballDraftClassSlotTests : IDisposable
{
    private readonly BaseballLeagueSlot _slot = new();

    public void Dispose() => _slot.Dispose();

    [Fact]
    public void A_class_from_given_players_ranks_them_all_and_is_saved()
    {
        var season = _slot.StartLeague(7);
        var batters = Enumerable.Range(0, 4).Select(i => BaseballBatter.GenerateBatter("B" + i, "SS", 0, 0)).ToList();
        var pitchers = Enumerable.Range(0, 3).Select(i => BaseballPitcher.GeneratePitcher("P" + i, 0, true, 0)).ToList();

        var draftClass = new BaseballDraftClass().GenerateDraftClassFromList(_slot.Session, season, batters, pitchers, null, null, false);

        Assert.Equal(7, draftClass.GetPlayersCount());
        // Both sides are sorted because only membership matters here: every given player ranked
        // once, in whatever place. The next assertion compares unsorted lists, so the stored class
        // must keep the ranking order too.
        Assert.Equal(batters.Concat<BaseballPlayer>(pitchers).Select(p => p.Id).Order(), draftClass.listRankedPlayers.Order());
        Assert.Equal(draftClass.listRankedPlayers, _slot.Session.Data.GetDraftClass<BaseballDraftClass>()?.listRankedPlayers);
    }
}
