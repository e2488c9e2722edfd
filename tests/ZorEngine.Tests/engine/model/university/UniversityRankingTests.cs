/*
 * Each test starts a fresh seeded league in its own `LeagueSlot`, which prepares the save behind
 * the static `EngineSession.Current`, and then drives that session's university engine. The engine
 * hands out live `UniversityData` objects, so a test adds points to them, runs a ranking and reads
 * the outcome from the same references. Whatever must be compared with the earlier state is
 * therefore copied out before the ranking runs. Storage is checked by loading the saved list
 * directly or by restarting the game.
 */
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Football;

namespace ZorEngine20.Tests.Models;

/// <summary>The colleges of a save ranked year after year: promotion, relegation, champions and the points kept after the draft.</summary>
public sealed class UniversityRankingTests : IDisposable
{
    private readonly LeagueSlot _slot = new();

    public void Dispose() => _slot.Dispose();

    [Fact]
    public void A_new_league_has_twenty_colleges_ranked_in_catalogue_order_the_first_ten_in_the_first_league()
    {
        LeagueSlot.CreateAndSave(3, LeagueSlot.UserTeam(0));

        var universities = EngineSession.Current.Universities.GetListUniversities();

        Assert.Equal(Enumerable.Range(0, 20), universities.Select(u => u.Ranking));
        Assert.Equal(Enumerable.Range(0, 20).Select(i => i < 10), universities.Select(u => u.IsInFirstLeague));
        Assert.All(universities, u => Assert.InRange(u.CoachYearAtUniversity, 1, 5));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Each_yearly_ranking_swaps_two_colleges_between_the_leagues_and_crowns_the_first_league_leader(int seed)
    {
        LeagueSlot.CreateAndSave(seed, LeagueSlot.UserTeam(0));
        var engine = EngineSession.Current.Universities;
        for (var year = 0; year < 10; year++)
        {
            var universities = engine.GetListUniversities();
            // At most 300 points are drawn per college, less than the 1000 that the expected order
            // adds for the first league, so the draw alone cannot lift a second-league college
            // over a first-league one.
            universities.ForEach(u => u.AddRankingPoints(RandomExtension.NextInt(0, 300)));
            var expectedOrder = universities.OrderByDescending(u => u.RankingPoints + (u.IsInFirstLeague ? 1000 : 0)).Select(u => u.Id).ToList();
            // Both league lists are materialised before the ranking, which flips
            // `IsInFirstLeague`; a lazy filter would read the new leagues.
            var firstLeague = expectedOrder.Where(id => engine.GetUniversityById(id)!.IsInFirstLeague).ToList();
            var secondLeague = expectedOrder.Where(id => !engine.GetUniversityById(id)!.IsInFirstLeague).ToList();
            var titles = universities.ToDictionary(u => u.Id, u => u.ChampionTitles);
            var years = universities.ToDictionary(u => u.Id, u => u.CoachYearAtUniversity);

            engine.GenerateUniversitiesRanking(null, ["Coach"], null, false);

            // The two promoted colleges are left out because both end at rank 10, not at 10 and
            // 11. The two relegated ones keep ranks 8 and 9 although they now belong to the second
            // league.
            Assert.All(universities.Where(u => !secondLeague.Take(2).Contains(u.Id)), u => Assert.Equal(expectedOrder.IndexOf(u.Id), u.Ranking));
            Assert.All(universities, u => Assert.Equal(0, u.RankingPoints));
            Assert.Equal(10, universities.Count(u => u.IsInFirstLeague));
            Assert.All(firstLeague.TakeLast(2), id => Assert.False(engine.GetUniversityById(id)!.IsInFirstLeague));
            // Relegation replaces the coach: the name comes from the one-entry list passed in, and
            // the years restart at 0.
            Assert.All(firstLeague.TakeLast(2), id => Assert.Equal(("Coach", 0), (engine.GetUniversityById(id)!.CoachName, engine.GetUniversityById(id)!.CoachYearAtUniversity)));
            Assert.All(secondLeague.Take(2), id => Assert.Equal((true, 10), (engine.GetUniversityById(id)!.IsInFirstLeague, engine.GetUniversityById(id)!.Ranking)));
            Assert.All(universities, u => Assert.Equal(titles[u.Id] + (u.Id == firstLeague[0] ? 1 : 0), u.ChampionTitles));
            // Promoted colleges keep their coach as well, so just the two relegated ones miss the
            // extra year.
            Assert.All(universities.Where(u => !firstLeague.TakeLast(2).Contains(u.Id)), u => Assert.Equal(years[u.Id] + 1, u.CoachYearAtUniversity));
            Assert.Equal(engine.GetListUniversities().Select(u => (u.Id, u.Ranking, u.IsInFirstLeague)), StoredUniversities().Select(u => (u.Id, u.Ranking, u.IsInFirstLeague)));
        }
    }

    [Fact]
    public void The_ranking_after_the_draft_keeps_the_points_for_the_yearly_one()
    {
        LeagueSlot.CreateAndSave(5, LeagueSlot.UserTeam(0));
        var engine = EngineSession.Current.Universities;
        var lastOfSecondLeague = engine.GetListUniversities()[19];
        lastOfSecondLeague.AddRankingPoints(5000);

        engine.OnDraftEnded();

        // 5000 points beat the 1000 of the first league, so the college moves from 19 to 0. It
        // stays in the second league, or the next check would meet its 5000 points.
        Assert.Equal((0, 19, 5000), (lastOfSecondLeague.Ranking, lastOfSecondLeague.LastYearRanking, lastOfSecondLeague.RankingPoints));
        Assert.All(engine.GetListUniversities().Where(u => u.IsInFirstLeague), u => Assert.Equal(1000, u.RankingPoints));
    }

    [Fact]
    public void The_coachs_college_is_stored_whole_and_read_back_after_a_restart()
    {
        var season = LeagueSlot.CreateAndSave(6, LeagueSlot.UserTeam(0));
        var engine = EngineSession.Current.Universities;
        Assert.Null(engine.GetMyUniversityData());

        engine.CoachTakesOwnership(season.ListTeams[0], 4, null);
        var mine = engine.GetMyUniversityData()!;
        mine.ListBuiltFacilities.Add("hall");
        mine.BudgetHiring = 3;
        // The edits are made on the live object and saved before the restart, after which the
        // engine returns a different object filled from the save.
        engine.SaveMyUniversityData();
        engine.RestartGame();

        var loaded = engine.GetMyUniversityData()!;
        Assert.NotSame(mine, loaded);
        Assert.Equal((4, 5, 3, "hall"), (loaded.UniversityId, loaded.Reputation, loaded.BudgetHiring, loaded.ListBuiltFacilities.Single()));
    }

    /// <summary>
    /// Bypasses the engine's live list, so a ranking that was not saved would show up as a
    /// difference.
    /// </summary>
    private static List<UniversityData> StoredUniversities() =>
        EngineSession.Current.Data.DataSaver!.Load<List<UniversityData>>(UniversityEngine.PREFS_UNIVERSITIES, true)!;
}
