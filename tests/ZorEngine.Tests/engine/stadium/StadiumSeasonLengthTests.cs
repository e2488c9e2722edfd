using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Stadium;
using ZorEngine20.Tests.Core;

namespace ZorEngine20.Tests.Stadiums;

/// <summary>
/// A season's stadium money and building do not depend on how many games the season holds, and the shipped
/// economy played over many long seasons keeps its budgets and crowds in bounds while a well-run stadium grows.
/// </summary>
public sealed class StadiumSeasonLengthTests : IDisposable
{
    private const int BaseballSeasonLength = 82;
    private const int Seasons = 10;
    private const int Clubs = 6;
    private const string CoachTeamId = "club-0";

    private readonly FacadeSlot _slot = new();

    public StadiumSeasonLengthTests() => Engine.InitStadiumData(new JsonGameAssets().Load<StadiumData>(nameof(StadiumData)));

    private static StadiumEngine Engine => EngineSession.Current.Stadiums;

    public void Dispose()
    {
        RandomExtension.Unseed();
        _slot.Dispose();
    }

    [Theory]
    [InlineData(17)]
    [InlineData(32)]
    [InlineData(82)]
    [InlineData(10)]
    public void A_season_of_home_games_earns_and_builds_as_much_whatever_its_length(int seasonLength)
    {
        var reference = WithShops();
        var stadium = WithShops();
        var referenceEarned = Enumerable.Range(0, StadiumEngine.ReferenceSeasonLength).Sum(_ => Play(reference, StadiumEngine.ReferenceSeasonLength));

        var earned = Enumerable.Range(0, seasonLength).Sum(_ => Play(stadium, seasonLength));
        var turns = Enumerable.Range(1, seasonLength).Count(game => StadiumEngine.IsBuildingTurn(game, seasonLength));

        // A season no longer than the reference plays each game at full worth.
        var games = Math.Max(seasonLength, StadiumEngine.ReferenceSeasonLength);
        Assert.Equal(referenceEarned * seasonLength / games, earned, 6);
        Assert.Equal(Math.Min(seasonLength, StadiumEngine.ReferenceSeasonLength), turns);
    }

    [Theory]
    [InlineData(11)]
    [InlineData(12)]
    [InlineData(13)]
    [InlineData(14)]
    public void Ten_long_seasons_keep_budgets_and_crowds_in_bounds_and_a_well_run_stadium_grows(int seed)
    {
        RandomExtension.Seed(seed);
        var stadiums = Enumerable.Range(0, Clubs).Select(i => new Stadium("club-" + i, "Park " + i)).ToList();
        Engine.StadiumContainer.SaveListStadiums(stadiums);
        var coach = stadiums[0];
        var firstSeasonIncome = 0.0;
        var lastSeasonIncome = 0.0;
        for (var season = 0; season < Seasons; season++)
        {
            // Each club is at home every other day: 41 home games a season.
            for (var day = 0; day < BaseballSeasonLength; day++)
            {
                foreach (var home in stadiums.Where((_, i) => (i + day) % 2 == 0))
                {
                    var capacity = home.GetMaxAttendance();

                    // The coach's club wins and is popular; he builds after his games as the computer clubs do.
                    var isCoach = home == coach;
                    Engine.OnGameEnded(home, day, isCoach ? 100 : 40, 40, isCoach ? 5 : 0, true, "day", "game", false, 0, null, null, BaseballSeasonLength);

                    Assert.InRange(home.ListSeasonAttendances[^1], 0, capacity);
                    Assert.True(home.Money >= 0, $"seed {seed}, season {season}: {home} has {home.Money}.");
                }
            }

            var income = coach.ListSeasonEarnings.Sum();
            firstSeasonIncome = season == 0 ? income : firstSeasonIncome;
            lastSeasonIncome = income;
            Engine.OnSeasonEnded(stadiums, CoachTeamId, null);
        }

        Assert.True(coach.Size >= 1, $"seed {seed}: the coach's stadium stayed at size {coach.Size}.");
        Assert.True(lastSeasonIncome > firstSeasonIncome, $"seed {seed}: the coach's income went from {firstSeasonIncome} to {lastSeasonIncome}.");
    }

    private static Stadium WithShops()
    {
        var stadium = new Stadium("club", "Park") { Money = 0 };
        stadium.ListShops.AddRange(Engine.RequireStadiumData().ListShops.Where(shop => shop.Level == 0).Select(shop => shop.Id));
        return stadium;
    }

    private static double Play(Stadium stadium, int seasonLength) =>
        Engine.OnGameEnded(stadium, 1, 50, 50, 0, false, "day", "game", false, 0, null, null, seasonLength);
}
