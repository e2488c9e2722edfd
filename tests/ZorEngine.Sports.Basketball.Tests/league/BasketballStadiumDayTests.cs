using ZorEngine20.Models.Game;
using ZorEngine20.Models.Basketball;

namespace ZorEngine20.Tests.Basketball;

/// <summary>Basketball's stadium day over whole seeded regular seasons: what 41 home games earn, and the stands and purses kept sound.</summary>
public sealed class BasketballStadiumDayTests
{
    // A reference-length season earns a fresh league about 2,000 (football's first year); 82 days of home games
    // paid in full earned about 40,000 and made every computer stadium the top size within five years.
    private const double MostFirstSeasonEarnings = 5_000;

    [Theory]
    [InlineData(21)]
    [InlineData(22)]
    [InlineData(23)]
    public void A_regular_season_earns_the_stadiums_a_reference_seasons_money_and_keeps_them_sound(int seed)
    {
        using var slot = new BasketballLeagueSlot();
        var season = slot.StartLeague(seed);
        using var draws = RandomExtension.BeginOwnSource((ulong)seed);
        var stadiums = slot.Session.Stadiums.StadiumContainer.GetListStadiums()!;
        Assert.Equal(season.ListTeams.Count, stadiums.Count);

        while (!season.IsInPlayoffs)
        {
            slot.FinishDay(season);
            Assert.All(stadiums, stadium => Assert.True(stadium.Money >= 0, $"{stadium.TeamId} holds {stadium.Money}"));
        }

        var games = Enumerable.Range(0, BasketballSeason.LeagueDays).Sum(day => season.GetGameDay(day)!.listGameScores.Count);
        Assert.Equal(games, stadiums.Sum(stadium => stadium.ListSeasonAttendances.Count));
        Assert.All(stadiums, stadium => Assert.All(stadium.ListSeasonAttendances, crowd => Assert.InRange(crowd, 0, stadium.GetMaxAttendance())));
        var earned = stadiums.Sum(stadium => stadium.ListSeasonEarnings.Sum());
        Assert.InRange(earned, 1, MostFirstSeasonEarnings);
    }
}
