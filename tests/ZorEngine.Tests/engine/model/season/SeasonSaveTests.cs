/*
 * Checks that seasons, hall of fame players and team statistics survive a MessagePack round trip,
 * and pins the order of the saved fields and the values of a new season. KeyedGraph lists the
 * saved members, fills records and compares them, while SaveFormat supplies the serializer
 * options. The subtype registered in the constructor is shared state, which is why the class sits
 * in the ProcessState collection.
 */
using MessagePack;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Models;

[Collection("ProcessState")]
public sealed class SeasonSaveTests
{
    public SeasonSaveTests()
    {
        // The hall of fame is declared with the base player type, so the format must know
        // TestPlayer to bring back the right class. xUnit builds this class anew for each test
        // case, so the same registration is repeated.
        SaveFormat.RegisterSubtype<SportsPlayer, TestPlayer>(900);
    }

    [Fact]
    public void The_base_fields_are_saved_in_their_format_order_before_the_sports_own()
    {
        // The order is part of the save format. Inserting, removing or moving a name changes where
        // later fields are saved, so existing saves could be misread.
        string[] baseFields =
        [
            "Id", "CurrentDay", "seasonType", "HasToFinishDay", "PlayoffsDay", "currentPlayoffsStep", "arePlayoffsFinished",
            "PlayoffsChampionTeamId", "ListPlayoffsTeamIds", "ListPlayoffsFinaleTeamIds", "TradeBlock", "DdaLevel", "ListGamedaysIds",
            "HasDraftedPlayers", "IsOffseason", "OffseasonDay", "IsPreseason", "AreInjuriesEnabled", "LegendsContestCity", "MapHallOfFame",
            "SeasonConfig", "CreationMetaId", "SeasonsBeforeWorldCup", "SeasonsBeforeAlumniCup", "listMadeTradeOffers", "FansTrend",
            "CoachYearTeamId", "CupMvpPlayerId", "hasPickedInternationalProspect",
        ];

        var saved = KeyedGraph.SavedMembers(typeof(TestSeason)).Select(m => m.Name).ToList();

        Assert.Equal(baseFields, saved.Take(baseFields.Length));
        // Whatever follows the 29 base names must be the members TestSeason adds itself.
        Assert.Equal(["Teams", "Stats", "FreeAgents", "MvpId", "RookieYearId"], saved.Skip(baseFields.Length));
    }

    [Fact]
    public void A_season_with_every_field_set_comes_back_whole_with_its_hall_of_fame_players()
    {
        var season = KeyedGraph.Fill(new TestSeason());
        // The map is set by hand after Fill, to have two teams, one of them with two players, of
        // the concrete TestPlayer type.
        season.MapHallOfFame = new()
        {
            ["T1"] = [KeyedGraph.Fill(new TestPlayer(), 500), KeyedGraph.Fill(new TestPlayer(), 600)],
            ["T2"] = [KeyedGraph.Fill(new TestPlayer(), 700)],
        };

        var copy = RoundTrip(season);

        KeyedGraph.AssertEqual(season, copy);
        // IsType demands the exact class, so a player restored as another subtype would fail.
        Assert.IsType<TestPlayer>(copy.MapHallOfFame!["T2"][0]);
    }

    [Fact]
    public void A_new_season_has_the_creation_values_of_its_fields()
    {
        var season = new TestSeason();

        // The countdowns start at 0 and 3, which makes a world cup due at once and the first
        // alumni cup three seasons later.
        Assert.Equal(
            ((string?)null, 0, 1, 1, "New York", -1, 0, 3, Season.FANS_TREND_NEUTRAL, false),
            (season.Id, season.CurrentDay, season.PlayoffsDay, season.currentPlayoffsStep, season.LegendsContestCity, season.CreationMetaId,
                season.SeasonsBeforeWorldCup, season.SeasonsBeforeAlumniCup, season.FansTrend, season.IsInPlayoffs));
        Assert.Empty(season.MapHallOfFame!);
        Assert.Empty(season.TradeBlock);
        Assert.Empty(season.listMadeTradeOffers!);
    }

    public static TheoryData<Func<SportsTeamStats>> Stats => new()
    {
        () => KeyedGraph.Fill(new SportsTeamStats()),
        () => KeyedGraph.Fill(new HockeyTeamStats()),
        () => KeyedGraph.Fill(new SoccerTeamStats()),
    };

    [Theory]
    [MemberData(nameof(Stats))]
    public void Team_statistics_of_every_sport_come_back_whole(Func<SportsTeamStats> make)
    {
        var stats = make();

        // The static type here is only SportsTeamStats, so the runtime type is passed both ways.
        // Otherwise the fields added by the hockey and soccer classes could be lost.
        var copy = MessagePackSerializer.Deserialize(stats.GetType(), MessagePackSerializer.Serialize(stats.GetType(), stats, SaveFormat.Options), SaveFormat.Options);

        KeyedGraph.AssertEqual(stats, copy);
    }

    /// <summary>
    /// Serializes by the static type T, so it suits callers whose variable already has the concrete
    /// type.
    /// </summary>
    private static T RoundTrip<T>(T record) =>
        MessagePackSerializer.Deserialize<T>(MessagePackSerializer.Serialize(record, SaveFormat.Options), SaveFormat.Options);
}
