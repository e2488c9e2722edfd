using ZorEngine20.Game.Soccer;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Soccer;

/// <summary>Soccer's stadium day: the home crowd reads the sign of its club's run.</summary>
public sealed class SoccerStadiumDayTests
{
    [Theory]
    [InlineData("W4", 4)]
    [InlineData("L4", -4)]
    [InlineData("L12", -12)]
    [InlineData("/", 0)]
    [InlineData("-", 0)]
    [InlineData(null, 0)]
    public void A_run_reads_its_length_a_losing_one_negative(string? streak, int expected)
    {
        Assert.Equal(expected, SoccerStadiumDay.ReadSignedStreak(streak));
    }

    [Fact]
    public void A_losing_run_draws_a_smaller_crowd_than_a_winning_run_of_its_length()
    {
        Assert.True(Crowd("L6") < Crowd("W6"));
    }

    // The first home club's crowd on the first day, with the club on the given run.
    private static int Crowd(string streak)
    {
        using var slot = new SoccerLeagueSlot();
        var season = slot.StartLeague(17);
        var game = season.GetCurrentGameDay()!.listGameScores[0];
        var home = season.getTeamById(game.homeTeamId)!;
        home.Streak = streak;
        using var draws = RandomExtension.BeginOwnSource(17);

        slot.Session.Sport.StadiumDay(slot.Session).ManageStadiums(season, slot.Analytics);

        return slot.Session.Stadiums.StadiumContainer.GetNullableStadiumByTeamId(home.Id)!.ListSeasonAttendances[^1];
    }
}
