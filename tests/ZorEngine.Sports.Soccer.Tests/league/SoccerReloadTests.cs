using ZorEngine20.Models.Game;
using ZorEngine20.Models.Soccer;

namespace ZorEngine20.Tests.Soccer;

/// <summary>A slot read back in the middle of a season: the rest of the season is played as if it had not been.</summary>
public sealed class SoccerReloadTests
{
    private const int LeagueAndKnockoutDays = 44;
    private const int NoReadDay = 0;

    // Reading the saved season back beside the live one, as a check of the save does, must draw nothing the
    // days after it would have drawn.
    [Theory]
    [InlineData(21, 1)]
    [InlineData(22, 20)]
    [InlineData(23, 39)]
    public void The_season_after_reading_the_slot_back_plays_every_match_as_without_it(int seed, int readDay)
    {
        var straight = PlaySeason(seed, NoReadDay);

        var readBack = PlaySeason(seed, readDay);

        Assert.Equal(straight.Count, readBack.Count);
        for (var day = 0; day < straight.Count; day++)
        {
            Assert.True(straight[day] == readBack[day], $"day {day + 1}: {readBack[day]} instead of {straight[day]}");
        }
    }

    // The clubs' names stand for them: ids are new in every league.
    private static List<string> PlaySeason(int seed, int readDay)
    {
        using var slot = new SoccerLeagueSlot();
        var season = slot.StartLeague(seed);
        using var draws = RandomExtension.BeginOwnSource((ulong)seed);
        for (var day = 1; day <= LeagueAndKnockoutDays; day++)
        {
            slot.FinishDay(season);
            if (day == readDay)
            {
                Assert.NotNull(slot.Session.Data.RequireDataSaver().Load<SoccerSeason>(DataContainer.PREFS_SEASON, true));
            }
        }

        Assert.True(season.IsSeasonComplete());
        return Enumerable.Range(0, LeagueAndKnockoutDays)
            .Select(day => string.Join(", ", season.GetGameDay(day)!.listGameScores.Select(score =>
                $"{season.getTeamById(score.homeTeamId)} {score.FinalHomeTeamScore}-{score.FinalVisitorTeamScore} {season.getTeamById(score.visitorTeamId)}")))
            .ToList();
    }
}
