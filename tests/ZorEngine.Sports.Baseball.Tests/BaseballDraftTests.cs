/*
 * Checks how a draft class is filled, graded and ranked, how the computer picks from it, and how a
 * user-made class is edited and converted. The first class fills a BaseballDraftClass by
 * generation or by hand, and passes the handmade ones to BaseballDraftEngine.Choose. The second
 * works on BaseballImportedDraftClass, directly and through its shared base. Generation is random
 * and not seeded here, so several tests repeat it or retry until a usable case turns up.
 */
using ZorEngine20.Game.Baseball;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.HighSchool;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Baseball;

/// <summary>The draft class's prospects and grades and the computer's pick.</summary>
public sealed class BaseballDraftTests : IDisposable
{
    private static readonly List<string> Names = ["Arden", "Brisco", "Calder"];

    private EngineSession Session { get; } = TestSession.Begin();

    public void Dispose() => TestSession.End();

    [Fact]
    public void The_graduates_join_the_lists_beside_70_batters_and_30_pitchers_and_everyone_is_ranked()
    {
        for (var run = 0; run < 20; run++)
        {
            var school = new HighSchoolSeason();
            // Alternates batters and pitchers so that graduates of both kinds can join the class.
            school.ListPlayersGoingToUniversity.AddRange(Enumerable.Range(0, 6).Select(i => (BaseballPlayer)(i % 2 == 0
                ? BaseballBatter.GenerateBatter("G" + i, "SS", 0, 0)
                : BaseballPitcher.GeneratePitcher("G" + i, 0, true, 0))));
            var draftClass = new BaseballDraftClass { HighSchool = school };

            var all = draftClass.GeneratePlayers(Names);

            // Generating the class takes the joining players out of the school's list, so the drop
            // from six tells how many came, and the class then holds 102 to 104 players.
            var graduates = 6 - school.ListPlayersGoingToUniversity.Count;
            Assert.InRange(graduates, 2, 4);
            Assert.Equal(100 + graduates, draftClass.GetPlayersCount());
            // Sorting both sides compares the members without their order: each player is ranked
            // exactly once, and no unknown id is ranked.
            Assert.Equal(all.Select(p => p.Id).Order(), draftClass.listRankedPlayers.Order());
            Assert.All(all, p => Assert.NotNull(draftClass.GetPlayerById<SportsPlayer>(p.Id)));
        }
    }

    /// <summary>
    /// The steps do not treat their edges alike: 0.6 has already left the -20 band, but 0.8 still
    /// scores 40 and 0.85 still scores 60, with the next step reached only above them.
    /// </summary>
    [Theory]
    [InlineData(0.59, -20)]
    [InlineData(0.6, 0)]
    [InlineData(0.7, 20)]
    [InlineData(0.75, 40)]
    [InlineData(0.8, 40)]
    [InlineData(0.81, 60)]
    [InlineData(0.85, 60)]
    [InlineData(0.86, 70)]
    public void A_batters_pick_points_step_with_on_base_plus_slugging_plus_potential(double x, int points) =>
        Assert.Equal(points, BaseballDraftClass.BatterBasePoints(x));

    [Theory]
    [InlineData("Okafor", "Okafor Jr")]
    [InlineData("Okafor Jr", "Okafor Jr")]
    public void A_hall_of_famers_son_carries_one_junior(string father, string son) =>
        Assert.Equal(son, BaseballDraftClass.SonOf(new BaseballBatter { Name = father, preferedPosition = "C" }).Name);

    [Fact]
    public void A_hall_of_famers_son_plays_his_fathers_position()
    {
        // The batter generator turns a few batters into designated hitters; a son must not be one of them.
        var father = new BaseballBatter { Name = "Okafor", preferedPosition = "C" };
        Assert.All(Enumerable.Range(0, 300), _ => Assert.Equal("C", ((BaseballBatter)BaseballDraftClass.SonOf(father)).preferedPosition));
    }

    [Fact]
    public void A_son_from_the_hall_of_fame_is_ranked_last()
    {
        var season = new BaseballSeason { MapHallOfFame = new() { ["t"] = [new BaseballBatter { Name = "Okafor Jr", preferedPosition = "C" }] } };
        var draftClass = new BaseballDraftClass();
        draftClass.GeneratePlayers(Names);
        BaseballPlayer? son = null;
        // A call may add nobody and return null, so it is retried. The loop stops at the first
        // son, because a second one would be ranked after him and break the check on last place.
        for (var attempt = 0; attempt < 500 && son == null; attempt++)
        {
            son = draftClass.AddProspectsFromHallOfFame(season, null);
        }

        Assert.NotNull(son);
        Assert.Equal("Okafor Jr", son.Name);
        Assert.Equal("C", ((BaseballBatter)son).preferedPosition);
        // Ranking counts from zero, so last place is the count minus one.
        Assert.Equal(draftClass.listRankedPlayers.Count - 1, draftClass.getDraftRankingByKwStaff(son));
    }

    /// <summary>
    /// A lead of exactly 20 overrules the advice and 19 does not. Pitching advice takes the batter
    /// at +20, while batting advice gives way to the pitcher only once the batter is 20 behind.
    /// </summary>
    [Theory]
    [InlineData(BaseballStatsEngine.ADVICE_TYPE_ERA, 20, true)]
    [InlineData(BaseballStatsEngine.ADVICE_TYPE_ERA, 19, false)]
    [InlineData(BaseballStatsEngine.ADVICE_TYPE_BULLPEN, 20, true)]
    [InlineData(BaseballStatsEngine.ADVICE_TYPE_AVG, -20, false)]
    [InlineData(BaseballStatsEngine.ADVICE_TYPE_AVG, -19, true)]
    public void The_pick_follows_the_weakest_area_unless_the_other_side_is_20_better(int advice, int batterAbovePitcher, bool takesBatter)
    {
        // A pitcher whose rating leaves room for a batter 20 either side.
        var pitcher = BaseballPitcher.GeneratePitcher("Arm", 0, true, 0);
        // A pitcher rated 20 to 79 keeps the batter's rating, up to 20 away, between 0 and 99.
        while (pitcher.GetPlayerRating() is < 20 or > 79)
        {
            pitcher = BaseballPitcher.GeneratePitcher("Arm", 0, true, 0);
        }

        var batterRating = pitcher.GetPlayerRating() + batterAbovePitcher;
        // With at-bats fixed, each rating point is worth 100 hits: a target of 50 gives 5105 hits,
        // an average of about 0.227.
        var batter = new BaseballBatter { Name = "Bat", initialAtBat = 22500, initialHits = ((batterRating + 1) * 100) + 5 };
        Assert.Equal(batterRating - pitcher.GetPlayerRating(), batterAbovePitcher);
        var draftClass = new BaseballDraftClass { listBatters = [batter], listPitchers = [pitcher] };

        // Both strategies have the same value, so the case turns on the advice and the rating gap.
        var pick = BaseballDraftEngine.Choose(draftClass, new BaseballTeam { draftBattersStrategy = 3, draftPitchersStrategy = 3 }, advice);

        Assert.Same(takesBatter ? batter : pitcher, pick);
    }

    [Fact]
    public void Without_a_pitcher_the_best_batter_is_taken()
    {
        var weak = new BaseballBatter { Name = "Weak", initialAtBat = 22500, initialHits = 3005 };
        var strong = new BaseballBatter { Name = "Strong", initialAtBat = 22500, initialHits = 6005 };
        // The weaker batter comes first, so simply taking the head of the list would fail.
        var draftClass = new BaseballDraftClass { listBatters = [weak, strong] };

        Assert.Same(strong, BaseballDraftEngine.Choose(draftClass, new BaseballTeam { draftBattersStrategy = 3 }, BaseballStatsEngine.ADVICE_TYPE_ERA));
        // An empty class gives null rather than an exception, so a caller must expect no pick.
        Assert.Null(BaseballDraftEngine.Choose(new BaseballDraftClass(), new BaseballTeam(), BaseballStatsEngine.ADVICE_TYPE_AVG));
    }
}

/// <summary>A user-made class: players kept by side, moved between sides, turned into real prospects.</summary>
public sealed class BaseballImportedDraftClassTests : IDisposable
{
    private EngineSession Session { get; } = TestSession.Begin();

    public void Dispose() => TestSession.End();

    [Fact]
    public void Players_keep_to_their_side_move_to_the_end_of_the_other_and_become_real_prospects()
    {
        var imported = new BaseballImportedDraftClass();
        var slugger = new BaseballCustomRoster.BaseballCustomRosterPlayer { Name = "Slugger", Stat1 = 5, Stat2 = 5, Stat3 = 5, Stat4 = 60 };
        var arm = new BaseballCustomRoster.BaseballCustomRosterPlayer { Name = "Arm", IsPitcher = true, IsStarter = true, Stat1 = 4, Stat2 = 4, Stat3 = 4 };
        // Starts as a batter because IsPitcher is not set.
        var twoWay = new BaseballCustomRoster.BaseballCustomRosterPlayer { Name = "Both", Stat1 = 3, Stat2 = 3, Stat3 = 3 };
        imported.AddNewPlayer(slugger);
        imported.AddNewPlayer(arm);
        imported.AddNewPlayer(twoWay);

        imported.ConvertBatterToPitcher(twoWay);

        Assert.Equal([slugger], imported.ListBatters);
        // The converted player goes behind the pitcher already there, and the count of three below
        // shows he was moved and not copied.
        Assert.Equal([arm, twoWay], imported.ListPitchers);
        Assert.Equal(3, imported.GetPlayersCount());
        Assert.Equal(["Slugger"], imported.GetTransformedListBatters(Session.Data).Select(b => b.Name));
        Assert.Equal(2, imported.GetTransformedListPitchers(Session.Data).Count);
        imported.DeleteAllPlayers();
        Assert.Empty(imported.GetListPlayers());
    }

    [Fact]
    public void Through_the_shared_base_a_class_keeps_its_identity_and_each_player_to_his_side()
    {
        ImportedDraftClass imported = new BaseballImportedDraftClass { Version = 2.5 };
        var batter = new BaseballCustomRoster.BaseballCustomRosterPlayer { Name = "Bat" };
        var pitcher = new BaseballCustomRoster.BaseballCustomRosterPlayer { Name = "Arm", IsPitcher = true };
        // The pitcher is added first on purpose: the combined list still puts batters before
        // pitchers.
        imported.AddNewPlayer(pitcher);
        imported.AddNewPlayer(batter);

        Assert.Equal(("Custom draft class", 7), (imported.Name, imported.Id.Length));
        Assert.Equal([batter, pitcher], imported.GetListPlayers());
        Assert.Equal(["Arm"], ((BaseballImportedDraftClass)imported).ListPitchers.Select(p => p.Name));
        // The base accepts the general player interface, so a player of another type compiles and
        // is refused only at run time.
        Assert.Throws<ArgumentException>(() => imported.AddNewPlayer(new OtherRosterPlayer()));

        var copy = JsonConverter.DeepCopy((BaseballImportedDraftClass)imported);
        // The copy must keep the id it was given instead of receiving a new one.
        Assert.Equal((imported.Id, imported.Name, 2.5, 2), (copy.Id, copy.Name, copy.Version, copy.GetPlayersCount()));

        imported.RemovePlayer(pitcher);
        Assert.Equal([batter], imported.GetListPlayers());
    }

    /// <summary>
    /// Implements just the interface, so it stands for a roster player that is not a baseball one.
    /// </summary>
    private sealed class OtherRosterPlayer : ICustomRosterPlayer
    {
        public string Id => "other";

        public string? Name => "Other";
    }
}
