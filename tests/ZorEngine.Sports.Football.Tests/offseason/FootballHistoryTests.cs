/*
 * Checks the yearly history row and the per-player lines that are built from a finished season.
 * The constructor creates such a season and clears the figures that records are drawn from, so
 * each test sets just the ones it needs and knows who must hold them. Row builds the history row,
 * and Holder reduces a record to player, team and value for comparison. The last test saves both
 * kinds of history and loads them back.
 */
using ZorEngine20.Models.Football;
using ZorEngine20.Models.Football.History;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Core;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Football;

/// <summary>The league history's rows and the players' yearly lines, built from a finished year.</summary>
public sealed class FootballHistoryTests : IDisposable
{
    private readonly FacadeSlot _slot = new();
    private readonly FootballSeason _season;

    public FootballHistoryTests()
    {
        _season = FinishedYear.Create(_slot, 71);
        // Without this, figures from the generated year could beat the small values the tests set,
        // and the count of records would not be predictable.
        _season.GetAllListPlayers<FootballPlayer>().ForEach(ClearFigures);
    }

    public void Dispose() => _slot.Dispose();

    [Fact]
    public void A_year_without_a_figure_has_no_record_of_it_and_ties_go_to_the_earlier_team_and_roster_place()
    {
        // The three share 3000 yards. Team 3 comes before team 9, and roster place 2 before place
        // 5, so the first of them must hold the record.
        var (early, late, sameTeamLater) = (_season.ListTeams[3].ListPlayers[2], _season.ListTeams[9].ListPlayers[0], _season.ListTeams[3].ListPlayers[5]);
        early.seasonPassingTotalYards = late.seasonPassingTotalYards = sameTeamLater.seasonPassingTotalYards = 3000;
        late.MaxGameTouchdowns = 4;

        var row = Row();

        // A figure that is zero for everyone gives no record, not a record of 0.
        Assert.Null(row.GetRecordByType(SportsSeasonHistory.HistoryType.BatterDoubles));
        // The record types have baseball names but hold football figures: CareerHits carries the
        // season's passing yards and CareerOps the most touchdowns in a game.
        Assert.Equal((early.Id, _season.ListTeams[3].Id, 3000.0), Holder(row, SportsSeasonHistory.HistoryType.CareerHits));
        Assert.Equal((late.Id, _season.ListTeams[9].Id, 4.0), Holder(row, SportsSeasonHistory.HistoryType.CareerOps));
        Assert.Equal(2, row.ListHistoryRecords!.Count);
    }

    [Fact]
    public void An_award_winner_no_longer_on_a_league_team_leaves_that_award_empty()
    {
        var mvp = _season.getTeamById(_season.ListTeams[3].Id)!.getFootballPlayerById(_season.MvpId!)!;
        // The season still names him as MVP by id, but he can no longer be found on a league team
        // when the row is built.
        _season.ListTeams[3].releasePlayer(mvp);

        var row = Row();

        Assert.Equal((null, null), (row.MvpAndTeamId, row.MvpName));
        // The other awards must survive the missing winner: the cup MVP is still paired with the
        // champion team, and the coach award is still filled.
        Assert.Equal((_season.CupMvpPlayerId, _season.PlayoffsChampionTeamId), (row.CupMvpAndTeamId!.Item1, row.CupMvpAndTeamId.Item2));
        Assert.Equal(_season.ListTeams[5].CoachName, row.CoachYearTeamName);
    }

    [Fact]
    public void Every_player_has_one_line_a_year_under_his_first_team_and_the_users_farm_players_under_the_users_team()
    {
        var farmTeam = EngineSession.Current.Data.GetMinorTeam<FootballMinorTeam>();
        var farmPlayer = _season.ListTeams[0].ListPlayers[^1];
        // The farm player is credited to the user's team, whose id is passed to the lines below as
        // the third argument.
        farmTeam.AddPlayerToMinorTeam(_season.ListTeams[0], farmPlayer);
        var listedTwice = _season.ListTeams[4].ListPlayers[0];
        // The same player object now sits on teams 4 and 7; the earlier team wins, and he still
        // gets a single line.
        _season.ListTeams[7].ListPlayers.Add(listedTwice);

        var lines = new FootballSeasonStatsHistory(_season, 3, _season.ListTeams[0].Id, _slot.Session.Data);

        Assert.Equal(3, lines.Year);
        Assert.Equal(_season.ListTeams[0].Id, lines.MapPlayerIdAndHistory[farmPlayer.Id].TeamId);
        Assert.Equal(_season.ListTeams[4].Id, lines.MapPlayerIdAndHistory[listedTwice.Id].TeamId);
        // Distinct removes the player listed twice, and also the farm player should the league
        // list still contain him, so the keys must match the ids one to one.
        Assert.Equal(_season.GetAllListPlayers<FootballPlayer>().Select(p => p.Id).Append(farmPlayer.Id).Distinct().Order(), lines.MapPlayerIdAndHistory.Keys.Order());
    }

    /// <summary>
    /// Averages drop the fraction: 250 yards in 100 attempts is 2.5 and gives 2, and 99 in 100
    /// gives 0. Zero attempts give 0 instead of a division error.
    /// </summary>
    [Theory]
    [InlineData(250, 100, 2.0)]
    [InlineData(250, 0, 0.0)]
    [InlineData(99, 100, 0.0)]
    public void Yard_averages_of_a_past_line_are_whole_yards(int yards, int attempts, double average)
    {
        var player = _season.ListTeams[1].ListPlayers[0];
        (player.seasonPassingTotalYards, player.seasonPassingAttempts) = (yards, attempts);
        (player.seasonRushingYards, player.seasonRushingAttempts) = (yards, attempts);
        (player.seasonReceivingYards, player.seasonReceivingReceptions, player.seasonReceivingTargets) = (yards, attempts, attempts * 2);

        var line = new FootballPlayerHistory(player, _season.ListTeams[1].Id);

        Assert.Equal((average, average, average), (line.GetPassingYardsAverage(), line.GetRushingAverageYards(), line.GetReceivingYardsAverage()));
        // Targets are set to twice the receptions, so 100 of 200 gives 0.5. With no targets the
        // result must be 0, not NaN.
        Assert.Equal(attempts == 0 ? 0 : 0.5, line.GetReceivingPercentage());
    }

    [Fact]
    public void A_history_row_and_a_years_lines_load_back_as_saved()
    {
        // The one figure set after the clear, so the rushing record compared below has a known
        // holder and value.
        _season.ListTeams[6].ListPlayers[0].seasonRushingYards = 900;
        var row = Row();
        EngineSession.Current.Data.SaveSeasonHistorySync(new List<FootballHistory> { row });
        EngineSession.Current.Football.SaveSeasonStatsHistory(_season, 1, _season.ListTeams[0].Id);

        var loaded = Assert.Single(EngineSession.Current.Data.GetSeasonHistory<FootballHistory>());
        var lines = EngineSession.Current.Football.GetSeasonStatsHistory(1)!;

        Assert.Equal(Holder(row, SportsSeasonHistory.HistoryType.BatterTriples), Holder(loaded, SportsSeasonHistory.HistoryType.BatterTriples));
        Assert.Equal(row.ListFootballAdvancedTeamStats!.Select(t => (t.TeamId, t.GamesPlayed)), loaded.ListFootballAdvancedTeamStats!.Select(t => (t.TeamId, t.GamesPlayed)));
        Assert.Equal(900, lines.MapPlayerIdAndHistory[_season.ListTeams[6].ListPlayers[0].Id].SeasonRushingYards);
        // The season has not changed since the save, so lines built again from it must equal the
        // loaded ones throughout.
        KeyedGraph.AssertEqual(new FootballSeasonStatsHistory(_season, 1, _season.ListTeams[0].Id, _slot.Session.Data), lines);
        // A year that was never saved loads as null, not as an empty set of lines.
        Assert.Null(EngineSession.Current.Football.GetSeasonStatsHistory(2));
    }

    private FootballHistory Row()
    {
        // The arguments are the year, the champion, whether the coach made the playoffs, his team,
        // and his 0 wins and 17 losses. Records, awards and team figures come only with
        // SetSeasonStats.
        var row = new FootballHistory(1, _season.PlayoffsChampionTeamId, true, _season.ListTeams[0].Id, 0, 17);
        row.SetSeasonStats(_season);
        return row;
    }

    /// <summary>
    /// Needs a record of that type to exist; use GetRecordByType directly where none is expected.
    /// </summary>
    private static (string?, string?, double) Holder(FootballHistory row, SportsSeasonHistory.HistoryType type)
    {
        var record = row.GetRecordByType(type)!;
        return (record.PlayerId, record.TeamId, record.RecordValue);
    }

    /// <summary>
    /// Single-game bests are cleared as well as season totals, because they feed records of their
    /// own.
    /// </summary>
    private static void ClearFigures(FootballPlayer player)
    {
        player.seasonPassingTotalYards = player.seasonReceivingYards = player.seasonRushingYards = 0;
        player.seasonPassingTouchdown = player.seasonReceivedTouchdown = player.seasonRushedTouchdown = 0;
        player.MaxGameTotalYards = player.MaxGamePassingYards = player.MaxGameRushingYards = player.MaxGameTouchdowns = 0;
    }
}
