/*
 * Checks the two records made of a finished year: the BaseballSeasonHistory row with its
 * standings, champions and records, and the BaseballSeasonStatsHistory lines kept per player id.
 * The League helper builds two small clubs with known figures, and each test changes what it needs
 * before the records are made. The row is created first and filled by awaiting SetSeasonStats,
 * while the lines are complete once constructed.
 */
using ZorEngine20.Game.Baseball;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Baseball;

/// <summary>The year's history row and per-player lines: what they copy, whom they name and whom they leave out.</summary>
public sealed class BaseballHistoryTests : IDisposable
{
    /// <summary>
    /// The initializer opens the session before each test body runs, and Dispose ends it, so the
    /// models work inside a current session.
    /// </summary>
    private EngineSession Session { get; } = TestSession.Begin();

    public void Dispose() => TestSession.End();

    [Fact]
    public async Task The_row_keeps_its_standings_and_titles_when_the_season_resets()
    {
        var season = League(out var first, out _);
        var batter = first.listBatters[0];
        batter.AddTitle(BaseballBatter.BATTER_TITLE_MVP);
        season.GetTeamStatsById(first.Id)!.Wins = 50;
        var row = new BaseballSeasonHistory(1, first.Id, true, first.Id, 50, 32);
        await row.SetSeasonStats(season);
        var lines = new BaseballSeasonStatsHistory(season, 1, first.Id, null);

        // Both records are taken by now, and the live objects are wiped afterwards. A record that
        // only held references to the season's stats or title list would show the wiped values
        // below.
        season.ListTeamsStats.ForEach(stats => stats.ReinitStats());
        batter.ListSeasonTitles!.Clear();

        Assert.Equal(50, row.GetTeamStatsById(first.Id)!.Wins);
        Assert.Equal([BaseballBatter.BATTER_TITLE_MVP], lines.MapPlayerIdAndHistory[batter.Id].ListSeasonTitles);
    }

    [Fact]
    public async Task An_mvp_id_naming_nobody_leaves_its_fields_empty_and_a_winless_leader_adds_no_wins_record()
    {
        var season = League(out var first, out _);
        // The batter id matches no player while the pitcher id is real, so one lookup fails beside
        // one that works. The failed one must leave nulls without stopping the rest of the row.
        season.MvpBatterId = "gone";
        season.MvpPitcherId = first.listPitchers[0].Id;
        var row = new BaseballSeasonHistory(1, null, false, first.Id, 0, 0);

        await row.SetSeasonStats(season);

        Assert.Null(row.BatterMvpAndTeamId);
        Assert.Null(row.BatterMvpName);
        Assert.Equal(first.Id, row.PitcherMvpAndTeamId!.Item2);
        Assert.NotNull(row.HomerunsChampionAndTeamId);
        // No pitcher here has a win, so a record of zero is not written. The helper does give them
        // runs and innings, so the career ERA record exists.
        Assert.Null(row.GetRecordByType(SportsSeasonHistory.HistoryType.Wins));
        Assert.NotNull(row.GetRecordByType(SportsSeasonHistory.HistoryType.CareerEra));
    }

    [Fact]
    public void Each_player_has_one_line_under_his_first_club_and_the_farm_goes_under_the_users()
    {
        var season = League(out var first, out var second);
        var shared = first.listBatters[0];
        // Puts one batter on two rosters. His single line must name the first club, and a second
        // line for the same id must not appear or overwrite it.
        second.listBatters.Add(shared);
        var farm = new BaseballMinorTeam();
        farm.ListBatters.Add(new BaseballBatter { Name = "Farmhand" });
        farm.ListPitchers.Add(new BaseballPitcher { Name = "Farm arm", SeasonInningsPlayed = 3, seasonRuns = 1, SeasonWins = 1 });

        var lines = new BaseballSeasonStatsHistory(season, 4, second.Id, farm);

        // Distinct removes the shared batter's second appearance, so the count expects one line
        // per player, farm included.
        var everyone = season.ListTeams.SelectMany(t => t.GetListAllPlayers()).Concat(farm.GetListPlayers<SportsPlayer>()).Select(p => p.Id).Distinct().ToList();
        Assert.Equal(everyone.Count, lines.MapPlayerIdAndHistory.Count);
        Assert.Equal(first.Id, lines.MapPlayerIdAndHistory[shared.Id].TeamId);
        Assert.All(farm.GetListPlayers<SportsPlayer>(), p => Assert.Equal(second.Id, lines.MapPlayerIdAndHistory[p.Id].TeamId));
        var arm = lines.MapPlayerIdAndHistory[farm.ListPitchers[0].Id];
        // One run in three innings is 1 * 9 / 3 = 3.0. A pitcher's line still has batting fields,
        // which stay at 0.
        Assert.Equal((1, 0, 3.0), (arm.SeasonWins, arm.SeasonAtBat, arm.SeasonEra));
    }

    [Fact]
    public void A_line_with_walks_and_no_at_bat_has_no_on_base_figure() =>
        Assert.Equal(0, new BaseballPlayerHistory(new BaseballBatter { seasonWalks = 3 }, "t", 0.2, 4.5).SeasonObp);

    /// <summary>
    /// Both clubs get the same figures: hits of 80 to 82 and 0 to 2 home runs for batters, 40 to 42
    /// runs over 100 innings for pitchers. Wins stay unset, which the winless-leader test relies
    /// on.
    /// </summary>
    private static BaseballSeason League(out BaseballTeam first, out BaseballTeam second)
    {
        var season = new BaseballSeason { CurrentDay = 82 };
        first = new BaseballTeam();
        second = new BaseballTeam();
        foreach (var team in new[] { first, second })
        {
            season.AddNewTeam(team);
            for (var i = 0; i < 3; i++)
            {
                team.listBatters.Add(new BaseballBatter { Name = "B" + i, seasonAtBat = 300, seasonHits = 80 + i, seasonHomeruns = i, SeasonGames = 80 });
                team.listPitchers.Add(new BaseballPitcher { Name = "P" + i, IsStarter = true, SeasonInningsPlayed = 100, seasonRuns = 40 + i, initialRuns = 50, InitialInningsPlayed = 100 });
            }
        }

        return season;
    }
}
