/*
 * Checks what RestartSeason resets, keeps and counts down when a finished season gives way to a
 * new one. The tests start from FinishedSeason, which fills the fields with values that differ
 * from those of a fresh season, then restart and compare. Only the fans' trend is random, so its
 * test runs over many seeds, and Dispose clears the seed again.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Models;

public sealed class SeasonRestartTests : IDisposable
{
    public void Dispose() => RandomExtension.Unseed();

    [Fact]
    public void A_restart_opens_a_new_regular_season_and_brings_the_cups_nearer()
    {
        var season = FinishedSeason();

        season.RestartSeason();

        // The two tuples pair up by position. The last two values are the cup countdowns, each one
        // lower than in the finished season: 3 to 2 and 1 to 0.
        Assert.Equal(
            (Season.SEASON_TYPE_LEAGUE, false, (string?)null, 1, 1, 0, false, false, 0, false, 2, 0),
            (season.seasonType, season.arePlayoffsFinished, season.PlayoffsChampionTeamId, season.PlayoffsDay, season.currentPlayoffsStep,
                season.CurrentDay, season.HasDraftedPlayers, season.IsOffseason, season.OffseasonDay, season.hasPickedInternationalProspect,
                season.SeasonsBeforeWorldCup, season.SeasonsBeforeAlumniCup));
        Assert.Empty(season.ListPlayoffsTeamIds);
        Assert.Empty(season.ListPlayoffsFinaleTeamIds);
        Assert.Empty(season.listMadeTradeOffers!);
    }

    [Fact]
    public void A_restart_keeps_the_pending_day_the_trade_block_the_hall_of_fame_the_game_days_and_the_difficulty()
    {
        var season = FinishedSeason();

        season.RestartSeason();

        // These values belong to the running game and not to one season, so a restart that cleared
        // them would lose progress, such as a day still waiting to be finished.
        Assert.True(season.HasToFinishDay);
        Assert.Equal(["P1"], season.TradeBlock["T1"]);
        Assert.Single(season.MapHallOfFame!["T1"]);
        Assert.Equal(["D1", "D2"], season.ListGamedaysIds);
        Assert.Equal(4, season.DdaLevel);
    }

    [Fact]
    public void A_restart_forgets_last_years_award_winners()
    {
        var season = FinishedSeason();

        season.RestartSeason();

        // MVP and rookie are read through the season's methods, which the finished season feeds
        // through MvpId and RookieYearId.
        Assert.Equal((null, null, null, null), (season.GetSeasonMvpId(), season.GetSeasonRoyId(), season.CoachYearTeamId, season.CupMvpPlayerId));
    }

    [Fact]
    public void A_restart_without_a_made_offer_list_leaves_it_missing()
    {
        var season = FinishedSeason();
        // The list may be null, so the restart must neither fail on it nor create one.
        season.listMadeTradeOffers = null;

        season.RestartSeason();

        Assert.Null(season.listMadeTradeOffers);
    }

    [Fact]
    public void The_fans_trend_of_a_new_season_is_any_of_the_three_and_only_those()
    {
        var trends = new HashSet<int>();
        for (var seed = 0; seed < 200; seed++)
        {
            RandomExtension.Seed(seed);
            // A fresh season for each seed keeps one draw from depending on the last.
            var season = FinishedSeason();
            season.RestartSeason();
            trends.Add(season.FansTrend);
        }

        // The set is sorted before comparing, so the constants must ascend in the order neutral,
        // offense, defense. A missing trend or a fourth value fails the test.
        Assert.Equal([Season.FANS_TREND_NEUTRAL, Season.FANS_TREND_OFFENSE, Season.FANS_TREND_DEFENSE], trends.Order());
    }

    private static TestSeason FinishedSeason()
    {
        // Fields that the restart resets need a value here other than their reset value, such as
        // day 20 against 0 or playoffs day 3 against 1. Otherwise their test would pass without
        // any reset.
        var season = new TestSeason(new SeasonConfig())
        {
            seasonType = Season.SEASON_TYPE_PLAYOFFS,
            arePlayoffsFinished = true,
            PlayoffsChampionTeamId = "T1",
            PlayoffsDay = 3,
            currentPlayoffsStep = 4,
            ListPlayoffsTeamIds = ["T1", "T2"],
            ListPlayoffsFinaleTeamIds = ["T1", "T2"],
            CurrentDay = 20,
            HasToFinishDay = true,
            HasDraftedPlayers = true,
            IsOffseason = true,
            OffseasonDay = 12,
            listMadeTradeOffers = ["a-bc"],
            SeasonsBeforeWorldCup = 3,
            SeasonsBeforeAlumniCup = 1,
            hasPickedInternationalProspect = true,
            TradeBlock = new() { ["T1"] = ["P1"] },
            ListGamedaysIds = ["D1", "D2"],
            DdaLevel = 4,
            CoachYearTeamId = "T2",
            CupMvpPlayerId = "P7",
            MvpId = "P8",
            RookieYearId = "P9",
        };
        season.AddPlayerToHallOfFame("T1", new TestPlayer());
        return season;
    }
}
