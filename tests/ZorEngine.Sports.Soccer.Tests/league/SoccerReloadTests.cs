using ZorEngine20.Models.Game;
using ZorEngine20.Models.Soccer;

namespace ZorEngine20.Tests.Soccer;

/// <summary>A slot read back or loaded again in the middle of a season: the rest of the season is played as if it had not been.</summary>
public sealed class SoccerReloadTests
{
    private const int LeagueAndKnockoutDays = 44;
    private const int NoReloadDay = 0;

    // Reading the saved season back beside the live one, as a check of the save does, must draw nothing the
    // days after it would have drawn.
    [Theory]
    [InlineData(21, 1)]
    [InlineData(22, 20)]
    [InlineData(23, 39)]
    public void The_season_after_reading_the_slot_back_plays_every_match_as_without_it(int seed, int readDay)
    {
        var straight = PlaySeason(seed, NoReloadDay, ReadBack);

        var readBack = PlaySeason(seed, readDay, ReadBack);

        AssertSameMatches(straight, readBack);
    }

    // A slot loaded again holds everything the days after it read: the season, the reserves, the stadiums.
    [Theory]
    [InlineData(31, 1)]
    [InlineData(32, 20)]
    [InlineData(33, 33)]
    public void The_season_after_loading_the_slot_again_plays_every_match_as_without_it(int seed, int reloadDay)
    {
        var straight = PlaySeason(seed, NoReloadDay, LoadAgain);

        var reloaded = PlaySeason(seed, reloadDay, LoadAgain);

        AssertSameMatches(straight, reloaded);
    }

    private static SoccerSeason ReadBack(SoccerLeagueSlot slot, SoccerSeason season)
    {
        Assert.NotNull(slot.Session.Data.RequireDataSaver().Load<SoccerSeason>(DataContainer.PREFS_SEASON, true));
        return season;
    }

    private static SoccerSeason LoadAgain(SoccerLeagueSlot slot, SoccerSeason season)
    {
        slot.Session.ForgetSlot();
        return slot.Session.Soccer.GetSeason() ?? throw new InvalidOperationException("The slot lost its season.");
    }

    private static void AssertSameMatches(List<string> expected, List<string> actual)
    {
        Assert.Equal(expected.Count, actual.Count);
        for (var day = 0; day < expected.Count; day++)
        {
            Assert.True(expected[day] == actual[day], $"day {day + 1}: {actual[day]} instead of {expected[day]}");
        }
    }

    // The clubs' names stand for them: ids are new in every league.
    private static List<string> PlaySeason(int seed, int reloadDay, Func<SoccerLeagueSlot, SoccerSeason, SoccerSeason> reload)
    {
        using var slot = new SoccerLeagueSlot();
        var season = slot.StartLeague(seed);
        using var draws = RandomExtension.BeginOwnSource((ulong)seed);
        for (var day = 1; day <= LeagueAndKnockoutDays; day++)
        {
            slot.FinishDay(season);
            if (day == reloadDay)
            {
                season = reload(slot, season);
            }
        }

        Assert.True(season.IsSeasonComplete());
        return Enumerable.Range(0, LeagueAndKnockoutDays)
            .Select(day => string.Join(", ", season.GetGameDay(day)!.listGameScores.Select(score =>
                $"{season.getTeamById(score.homeTeamId)} {score.FinalHomeTeamScore}-{score.FinalVisitorTeamScore} {season.getTeamById(score.visitorTeamId)}")))
            .ToList();
    }
}
