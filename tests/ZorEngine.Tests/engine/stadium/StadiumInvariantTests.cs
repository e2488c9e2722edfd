/*
 * Runs whole seeded leagues as a property test: a league is created, its stadiums are given widely
 * spread budgets, the days are played until the season is complete, and the year is rolled over.
 * AssertStadiums checks the lasting rules after each of these stages, while the crowds are checked
 * in the day loop against the capacity noted before the day. The constructor puts in the recording
 * narrative before a league starts.
 */
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Stadium;
using ZorEngine20.Narrative;
using ZorEngine20.Tests.Core;

namespace ZorEngine20.Tests.Stadiums;

/// <summary>
/// Many seeded seasons and their roll-over played through the engine facade, the stadiums checked after every
/// day: budgets never below zero, every crowd between 35 % of its stadium's capacity and the capacity, one
/// stadium for each club.
/// </summary>
public sealed class StadiumInvariantTests : IDisposable
{
    private const int SeedCount = 12;
    /// <summary>
    /// Repeats the engine's floor for a crowd: 0.35 * 20000 = 7000 at size 0.
    /// </summary>
    private const double LeastCrowdShare = 0.35;

    private readonly FacadeSlot _slot = new();

    public StadiumInvariantTests()
    {
        // One recorder serves three of the four factories; the fourth gets a quiet engine.
        var narrative = new RecordingStadiumNarrative();
        EngineSession.Current.Data.SetNarrativeFactories(
            GameType.Football,
            new(() => narrative, () => narrative, () => narrative, () => new QuietNeverendingEngine()));
    }

    public static TheoryData<int> Seeds
    {
        get
        {
            var seeds = new TheoryData<int>();
            for (var i = 0; i < SeedCount; i++)
            {
                // Gives 7100, 7153 and so on up to 7683. The odd step makes even and odd seeds
                // alternate, so both conferences are chosen in the test below.
                seeds.Add(7100 + (53 * i));
            }

            return seeds;
        }
    }

    private static IStadiumContainer Container => EngineSession.Current.Stadiums.StadiumContainer;

    public void Dispose() => _slot.Dispose();

    [Theory]
    [MemberData(nameof(Seeds))]
    public async Task Every_day_of_a_season_and_its_roll_over_keeps_budgets_crowds_and_the_one_stadium_per_club(int seed)
    {
        var season = _slot.StartLeague(seed, seed % 2 == 0 ? SportsTeam.CONFERENCE_WEST : SportsTeam.CONFERENCE_EAST);
        AssertStadiums(season, $"seed {seed}, creation");
        // After the creation check, so that the budgets a league starts with are checked before
        // they are overwritten.
        GiveBudgets(seed);

        while (!season.IsSeasonComplete())
        {
            var where = $"seed {seed}, day {season.CurrentDay}";
            // Size and game count have to be noted before the day, which changes both. The keys
            // are the stadium objects themselves, so their lists can be read again afterwards.
            var before = Container.GetListStadiums()!.ToDictionary(stadium => stadium, stadium => (stadium.Size, stadium.ListSeasonAttendances.Count));

            await FacadeSlot.FinishDay(season, shouldSave: false);

            AssertStadiums(season, where);
            foreach (var (stadium, (size, games)) in before)
            {
                // The crowd of the day is counted before the club's building turn may extend the stadium.
                var capacity = new Stadium { Size = size }.GetMaxAttendance();
                // Skipping the games already counted leaves the crowds of this day; a club without
                // a home game has none, and the check passes on the empty rest.
                Assert.All(stadium.ListSeasonAttendances.Skip(games), crowd => Assert.InRange(crowd, (int)(LeastCrowdShare * capacity), capacity));
            }
        }

        // Shows that the run reached the largest size; without it the limits could hold merely
        // because no club ever built that far.
        Assert.Contains(Container.GetListStadiums()!, stadium => stadium.Size == Stadium.MAX_SIZE);
        await FootballYearRunner.RollOver(_slot.Session, season, new CollectableRings());
        AssertStadiums(season, $"seed {seed}, roll-over");
        Assert.All(Container.GetListStadiums()!, stadium => Assert.Empty(stadium.ListSeasonAttendances));
    }

    // Budgets from 1 to ten million, so that the computer clubs build and extend to every size within one season.
    private static void GiveBudgets(int seed)
    {
        var stadiums = Container.GetListStadiums()!;
        for (var i = 0; i < stadiums.Count; i++)
        {
            // The exponent runs from 0 to 7, so eight neighbouring stadiums cover each magnitude.
            // Seed 7100 starts with 7100 % 8 = 4, a budget of 10000.
            stadiums[i].Money = Math.Pow(10, (i + seed) % 8);
        }
    }

    private static void AssertStadiums(FootballSeason season, string where)
    {
        var stadiums = Container.GetListStadiums()!;
        Assert.True(stadiums.Count == season.ListTeams.Count, where + ": not one stadium per club.");
        // Sorted on both sides, so the order is free but a club left out or a stadium held twice
        // still fails.
        Assert.Equal(season.ListTeams.Select(team => team.Id).Order(), stadiums.Select(stadium => stadium.TeamId).Order());
        Assert.All(stadiums, stadium =>
        {
            Assert.True(stadium.Money >= 0, $"{where}: {stadium} has a budget of {stadium.Money}.");
            Assert.InRange(stadium.Size, 0, Stadium.MAX_SIZE);
            Assert.InRange(stadium.UnlockedShopsSpots, 0, stadium.GetMaxUnlockableSpots());
            // Only entries with IsShop set count against the spots, so the raw length of the shop
            // list would be too strict.
            Assert.True(EngineSession.Current.Stadiums.GetListStadiumShops(stadium).Count(shop => shop.IsShop) <= stadium.GetMaxShopsCount(), $"{where}: {stadium} has more shops than spots.");
            // A stadium without a menu list counts as having an empty menu.
            Assert.True((stadium.ListFoodItems?.Count ?? 0) <= StadiumFood.MAX_FOOD_ON_MENU, $"{where}: {stadium} has an oversized menu.");
        });
    }
}
