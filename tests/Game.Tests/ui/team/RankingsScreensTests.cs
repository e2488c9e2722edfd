/*
 * Covers the rankings at two levels: RankingTables is called directly for its tabs, order and
 * figures, and the two screens are then opened on the rig to check rows, tab switches and the
 * screen a row leads to. Player figures are set on the live league objects before a tab is
 * selected, since UpdateTabIndex is what lists them anew. Open gives back the component of the
 * current screen once the clock has advanced.
 */
using Assets.Scripts.UI.Screens;
using Game.Tests.Platform;
using Game.Tests.UI.Home;
using ZorEngine20.Models.Game;
using Game.Tests.UI;

namespace Game.Tests.UI.Team;

/// <summary>The player leaders and the club rankings over a league made by the real engine, driven headless.</summary>
public sealed class RankingsScreensTests : IDisposable
{
    private readonly HomeRig _rig = new(seed: 547);

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Before_any_game_each_of_the_seven_player_tabs_lists_thirty_of_its_players_in_roster_order()
    {
        var league = _rig.Season.GetAllListPlayers<FootballPlayer>();
        Assert.Equal(7, RankingTables.PlayerTabs.Count);
        foreach (var tab in RankingTables.PlayerTabs)
        {
            var leaders = RankingTables.Leaders(league, tab);
            // Before any game the figures all tie, so a stable sort must leave the roster order:
            // the expected list is just the filter and the first thirty.
            Assert.Equal(league.Where(tab.Considers).Take(30).Select(p => p.Id), leaders.Select(p => p.Id));
        }

        var kicker = league.First(p => p.isInSpecialTeam());
        // A kicker without attempts must read 0.0, not the result of a division by zero.
        Assert.Equal(0.0.ToString("0.0", System.Globalization.CultureInfo.CurrentCulture), RankingTables.PlayerTabs[6].Figure(kicker));
    }

    [Fact]
    public void A_tab_sorts_its_players_best_first_keeps_ties_in_order_and_lists_fewer_than_thirty_when_it_has_fewer()
    {
        // The yards become 100, 300 and 100, with the last two players left at zero. The order is
        // then 1, 0, 2, 3, 4: both ties, at 100 and at zero, keep their places.
        var league = _rig.Season.GetAllListPlayers<FootballPlayer>().Where(p => p.IsQuarterback()).Take(5).ToList();
        (league[0].seasonPassingTotalYards, league[1].seasonPassingTotalYards, league[2].seasonPassingTotalYards) = (100, 300, 100);

        var leaders = RankingTables.Leaders(league, RankingTables.PlayerTabs[0]);

        Assert.Equal([league[1], league[0], league[2], league[3], league[4]], leaders);
    }

    [Fact]
    public void The_player_leaders_draw_thirty_rows_switch_tabs_and_open_a_card_with_his_club()
    {
        var screen = Open<RankingsScreen>(RankingsScreen.ScreenKey);
        Assert.Equal(30, screen.Rows.Count);
        Assert.True(screen.Tabs!.Markers[0].ActiveSelf);

        var passer = _rig.CoachTeam.ListPlayers.First(p => p.isOffensive());
        // A rushing total of 5000 puts him at the top of tab 1, and it is set before the switch so
        // that the tab counts it.
        passer.seasonRushingYards = 5000;
        screen.UpdateTabIndex(1);
        Assert.Same(passer, screen.Shown[0]);
        // The first row belongs to a player of the coach's own club and has the highlighted
        // background.
        Assert.Equal(screen.Rows[0].HighlightedDarkModeColor, screen.Rows[0].Background);
        Assert.False(screen.Tabs.Markers[0].ActiveSelf);

        // There are seven tabs, so index 9 is out of range and the selection stays at 1.
        screen.UpdateTabIndex(9);
        Assert.Equal(1, screen.SelectedTabIndex);
        _rig.Manager.CurrentScreen!.GetComponent<RankingsScreen>()!.SeePlayerDetails(_rig.CoachTeam, passer);
        _rig.Clock.Advance(3);
        Assert.Same(passer, _rig.Manager.CurrentScreen!.GetComponent<PlayerDetailsScreen>()!.selectedPlayer);
        Assert.Empty(_rig.Clock.Errors);
    }

    [Fact]
    public void The_club_rankings_have_seven_tabs_show_popularity_in_millions_and_a_row_opens_the_lineup()
    {
        Assert.Equal(7, RankingTables.TeamTabs.Count);
        _rig.CoachTeam.Popularity = 50;
        Assert.Equal("50M", RankingTables.TeamTabs[6].Figure(_rig.CoachTeam));

        var screen = Open<TeamRankingsScreen>(TeamRankingsScreen.ScreenKey);
        Assert.Equal(_rig.Season.GetListTeams().Count, screen.Rows.Count);
        screen.UpdateTabIndex(4);
        // LINQ's descending sort is stable, so clubs with equal ratings are expected in the
        // season's own order.
        Assert.Equal(_rig.Season.GetListTeams().OrderByDescending(t => FootballStatsEngine.GetTeamOffenseSquadRating(t)).Select(t => t.Id), screen.Shown.Select(t => t.Id));

        var other = _rig.Season.ListTeams[3];
        screen.OpenLineup(other);
        _rig.Clock.Advance(3);
        Assert.Same(other, _rig.Manager.CurrentScreen!.GetComponent<LineupScreen>()!.selectedTeam);
        Assert.Empty(_rig.Clock.Errors);
    }

    private T Open<T>(string key)
        where T : AbstractPlayerScreen
    {
        _rig.PushHome();
        _rig.Manager.LoadScreen(key, null, false);
        _rig.Clock.Advance(3);
        return _rig.Manager.CurrentScreen!.GetComponent<T>()!;
    }
}
