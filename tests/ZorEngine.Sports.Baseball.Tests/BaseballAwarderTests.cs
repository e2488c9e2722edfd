/*
 * Checks the league leaders, titles and votes that BaseballStatsEngine and BaseballAwarder work
 * out from a season's numbers. A test usually takes a one-club season from League, adds players
 * who carry little more than the numbers its rule reads, and compares the engine's choice with one
 * worked out by hand. The arithmetic rules are called directly, without a season. xUnit builds a
 * new instance for every test case, so the session opened by the property initializer is there
 * before the test body runs, and Dispose ends it afterwards.
 */
using ZorEngine20.Game.Baseball;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Baseball;

/// <summary>The leaders' tie rules, the eligibility minimums and the votes' rules on leagues made by hand.</summary>
public sealed class BaseballAwarderTests : IDisposable
{
    private EngineSession Session { get; } = TestSession.Begin();

    public void Dispose() => TestSession.End();

    /// <summary>
    /// Three at-bats and half an inning a day, truncated, and nothing before day 10. Day 41 asks 41
    /// x 3 = 123 at-bats and 41 / 2 = 20 innings; a short season halves both again, to 61 and 10.
    /// </summary>
    [Theory]
    [InlineData(9, false, 0, 0)]
    [InlineData(10, false, 30, 5)]
    [InlineData(10, true, 15, 2)]
    [InlineData(41, false, 123, 20)]
    [InlineData(41, true, 61, 10)]
    public void Leading_a_statistic_needs_at_bats_and_innings_from_day_10(int day, bool isShort, int atBats, int innings)
    {
        Assert.Equal(atBats, BaseballStatsEngine.MinimumAtBats(day, isShort));
        Assert.Equal(innings, BaseballStatsEngine.MinimumInnings(day, isShort));
    }

    /// <summary>
    /// The idle pitcher has no innings, yet on day 9 he beats the worker's 9 x 4 / 12 = 3.00
    /// although he stands second in the list. From day 10 the minimum shuts him out.
    /// </summary>
    [Fact]
    public void Before_day_10_a_pitcher_without_innings_leads_the_rates_and_after_it_he_is_left_out()
    {
        var season = League(out var team);
        var idle = new BaseballPitcher { Name = "Idle", IsStarter = true };
        var worker = new BaseballPitcher { Name = "Worker", IsStarter = true, SeasonInningsPlayed = 12, seasonRuns = 4 };
        team.listPitchers.AddRange([worker, idle]);

        season.CurrentDay = 9;
        Assert.Same(idle, BaseballStatsEngine.GetBestEraPlayerSync(season));
        season.CurrentDay = 10;
        Assert.Same(worker, BaseballStatsEngine.GetBestEraPlayerSync(season));
    }

    /// <summary>
    /// Runs and innings are summed before dividing: 6 runs in 12 innings make 4.50, where the mean
    /// of the two pitchers' 1.80 and 18.00 would be 9.90. The flag true counts the starters only,
    /// and a club without pitchers gives 0 instead of dividing by zero.
    /// </summary>
    [Fact]
    public void A_clubs_pooled_era_is_nine_times_its_runs_over_its_innings()
    {
        var team = new BaseballTeam();
        team.listPitchers.Add(new BaseballPitcher { IsStarter = true, SeasonInningsPlayed = 10, seasonRuns = 2 });
        team.listPitchers.Add(new BaseballPitcher { IsStarter = false, SeasonInningsPlayed = 2, seasonRuns = 4 });

        Assert.Equal(9.0 * 6 / 12, BaseballStatsEngine.GetTeamSeasonEraAverage(team, false), 12);
        Assert.Equal(9.0 * 2 / 10, BaseballStatsEngine.GetTeamSeasonEraAverage(team, true), 12);
        Assert.Equal(9.0 * 4 / 2, BaseballStatsEngine.GetTeamSeasonBullpenEraAverage(team), 12);
        Assert.Equal(0, BaseballStatsEngine.GetTeamSeasonEraAverage(new BaseballTeam(), false));
    }

    [Fact]
    public void Equal_rbi_go_by_average_and_the_rbi_leader_tied_in_home_runs_takes_that_title_too()
    {
        var season = League(out var team);
        // Titles ask three at-bats for every day of the season, not of the days played so far.
        var threshold = season.DaysInSeason * 3;
        var slugger = new BaseballBatter { Name = "Slugger", seasonAtBat = threshold, seasonHits = threshold / 4, seasonRbi = 90, seasonHomeruns = 30 };
        var hitter = new BaseballBatter { Name = "Hitter", seasonAtBat = threshold, seasonHits = threshold / 3, seasonRbi = 90, seasonHomeruns = 10 };
        var power = new BaseballBatter { Name = "Power", seasonAtBat = threshold, seasonHits = threshold / 5, seasonRbi = 60, seasonHomeruns = 30 };
        // Would lead all three statistics, but is one at-bat under the threshold, so a title for
        // him means the minimum was not applied.
        var unqualified = new BaseballBatter { Name = "Short", seasonAtBat = threshold - 1, seasonHits = threshold - 1, seasonRbi = 200, seasonHomeruns = 60 };
        // Power goes in first, so that the slugger's home run title at 30 each can't come from the
        // list order.
        team.listBatters.AddRange([power, slugger, hitter, unqualified]);

        var titles = BaseballStatsEngine.GetTripleCrownBatters(season);

        Assert.Equal(
            [(hitter, BaseballBatter.BATTER_TITLE_BATTING_TITLE), (hitter, BaseballBatter.BATTER_TITLE_RBI_TITLE), (slugger, BaseballBatter.BATTER_TITLE_HR_TITLE)],
            titles);
    }

    [Fact]
    public void Season_titles_need_a_qualified_player_and_give_nothing_without_one()
    {
        var season = League(out var team);
        team.listBatters.Add(new BaseballBatter { seasonAtBat = 10, seasonHits = 5 });
        team.listPitchers.Add(new BaseballPitcher { SeasonInningsPlayed = 5 });

        Assert.Empty(BaseballAwarder.VoteForTripleCrowns(season));
        // The vote also writes on the players, so their own title lists must stay empty as well as
        // the result.
        Assert.All(team.listBatters.Concat<BaseballPlayer>(team.listPitchers), player => Assert.Empty(player.ListTitles));
    }

    /// <summary>
    /// The WAR is cut toward zero, not rounded or floored: -0.6 adds 0 and -1.2 takes 1. In the
    /// fourth case 1 + 2 = 3 meets 4 - 1 = 3, and the older squad gets the extra run for 3 to 4.
    /// </summary>
    [Theory]
    [InlineData(3, 0.0, 3, 0.0, 3, 4)]
    [InlineData(4, 0.0, 3, 0.0, 4, 3)]
    [InlineData(2, -0.6, 1, 0.9, 2, 1)]
    [InlineData(1, 2.7, 4, -1.2, 3, 4)]
    [InlineData(0, 1.9, 0, 1.2, 1, 2)]
    public void The_all_star_contest_adds_the_truncated_war_and_a_tie_goes_to_the_older_squad(
        int youngDraw, double youngWar, int olderDraw, double olderWar, int young, int older)
    {
        Assert.Equal((young, older), BaseballAwarder.ContestScores(youngDraw, youngWar, olderDraw, olderWar));
    }

    /// <summary>
    /// The catcher's key is 70 + 2 x 3 - 5 = 71. The shortstop's level is not counted, so the same
    /// numbers give 65.
    /// </summary>
    [Theory]
    [InlineData("C", 70, 3, 5, 71)]
    [InlineData("SS", 70, 3, 5, 65)]
    [InlineData("SS", 5, 0, 5, 0)]
    public void A_defenders_key_is_his_rating_less_his_errors_and_a_catchers_level_counts_twice(string position, int rating, int level, int errors, int key)
    {
        var batter = new BaseballBatter { preferedPosition = position, DefenseRating = rating, PlayerLevel = level, SeasonErrors = errors };
        Assert.Equal(key, BaseballAwarder.DefenderKey(batter));
    }

    [Fact]
    public void A_shortstop_whose_errors_cancel_his_rating_is_never_defender_of_the_year()
    {
        var season = League(out var team);
        // His key is 5 - 5 = 0, and even as the only candidate he gets no award: a key must be
        // above zero to win.
        team.listBatters.Add(new BaseballBatter { preferedPosition = "SS", DefenseRating = 5, SeasonErrors = 5, SeasonGames = 70 });

        Assert.Empty(BaseballAwarder.VoteForDefenderOfTheYear(season, BaseballBatter.POSITIONS_LIST));
    }

    [Fact]
    public void A_rookie_batter_without_a_rookie_starter_gets_his_title_only()
    {
        var season = League(out var team);
        var rookie = new BaseballBatter { PlayerLevel = SportsPlayer.PLAYER_LEVEL_ROOKIE, seasonAtBat = 200, seasonHits = 60 };
        team.listBatters.Add(rookie);
        // A rookie too, but a reliever, so he doesn't stand in for the missing rookie starter and
        // the club's count stays at 0.
        team.listPitchers.Add(new BaseballPitcher { PlayerLevel = SportsPlayer.PLAYER_LEVEL_ROOKIE, IsStarter = false, SeasonInningsPlayed = 30 });

        var awards = BaseballAwarder.VoteForRookieOfYear(season);

        Assert.Equal([new BaseballAward(BaseballVote.RookieOfYear, team.Id, rookie, BaseballBatter.BATTER_TITLE_ROOKIE_YEAR)], awards);
        Assert.Equal(0, team.RookieYearCount);
    }

    [Fact]
    public void An_empty_league_votes_nobody_and_fails_nowhere()
    {
        var season = League(out _);
        season.CurrentDay = 40;
        // Going through the enum brings a newly added vote under this test without a change here.
        foreach (var vote in Enum.GetValues<BaseballVote>())
        {
            Assert.Empty(BaseballAwarder.Vote(season, vote, null));
        }

        Assert.Empty(BaseballAwarder.VoteForTripleCrowns(season));
    }

    [Fact]
    public void A_starter_fills_the_bullpen_part_of_an_all_star_squad_only_when_not_chosen_already()
    {
        var season = League(out var team);
        for (var i = 0; i < 7; i++)
        {
            // Quality starts fall from 10 to 4 while runs rise from 10 to 16, so both rank the
            // seven alike. With no reliever and just seven pitchers, a full squad without repeats
            // must take each of them once.
            team.listPitchers.Add(new BaseballPitcher { Age = 30, IsStarter = true, SeasonQualityStartsCount = 10 - i, SeasonInningsPlayed = 50, seasonRuns = 10 + i });
        }

        var squad = BaseballStatsEngine.GetAllStarPitchers(season, false, false);

        Assert.Equal(7, squad.Count);
        Assert.Equal(squad.Count, squad.Select(pair => pair.Player).Distinct().Count());
    }

    /// <summary>
    /// One empty club on day 41, late enough for the minimums to apply. The season holds the same
    /// team object it hands out, so players added afterwards count; a test that needs another day
    /// sets CurrentDay itself.
    /// </summary>
    private static BaseballSeason League(out BaseballTeam team)
    {
        var season = new BaseballSeason { CurrentDay = 41 };
        team = new BaseballTeam();
        season.AddNewTeam(team);
        return season;
    }
}
