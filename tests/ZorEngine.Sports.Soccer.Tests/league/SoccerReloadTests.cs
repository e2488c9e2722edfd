using ZorEngine20.Models.Game;
using ZorEngine20.Models.Soccer;

namespace ZorEngine20.Tests.Soccer;

/// <summary>A slot read back or loaded again in the middle of a season: the rest of the season is played as if it had not been.</summary>
public sealed class SoccerReloadTests
{
    private const int LeagueAndKnockoutDays = 44;
    private const int NoReloadDay = 0;

    /// <summary>What is done with the slot once the reload day is saved.</summary>
    public enum Reload
    {
        /// <summary>The saved season read back beside the live one, as a check of the save does: it must draw nothing the days after it would have drawn.</summary>
        ReadBack,

        /// <summary>The slot forgotten and its season loaded again: the slot holds everything the days after it read (the season, the reserves, the stadiums).</summary>
        LoadAgain,
    }

    [Theory]
    [InlineData(21, 1, Reload.ReadBack)]
    [InlineData(22, 20, Reload.ReadBack)]
    [InlineData(23, 39, Reload.ReadBack)]
    [InlineData(31, 1, Reload.LoadAgain)]
    [InlineData(32, 20, Reload.LoadAgain)]
    [InlineData(33, 33, Reload.LoadAgain)]
    public void The_season_after_a_reload_plays_every_match_as_without_it(int seed, int reloadDay, Reload reload)
    {
        var straight = PlaySeason(seed, NoReloadDay, reload);

        var reloaded = PlaySeason(seed, reloadDay, reload);

        Assert.Equal(straight.Count, reloaded.Count);
        for (var day = 0; day < straight.Count; day++)
        {
            Assert.True(straight[day] == reloaded[day], $"day {day + 1}: {reloaded[day]} instead of {straight[day]}");
        }
    }

    private static SoccerSeason ReadBack(SoccerLeagueSlot slot, SoccerSeason season)
    {
        Assert.NotNull(slot.Session.Data.RequireDataSaver().Load<SoccerSeason>(DataContainer.PREFS_SEASON, true));
        return season;
    }

    private static SoccerSeason LoadAgain(SoccerLeagueSlot slot)
    {
        slot.Session.ForgetSlot();
        return slot.Session.Soccer.GetSeason() ?? throw new InvalidOperationException("The slot lost its season.");
    }

    // The clubs' names stand for them: ids are new in every league.
    private static List<string> PlaySeason(int seed, int reloadDay, Reload reload)
    {
        using var slot = new SoccerLeagueSlot();
        var season = slot.StartLeague(seed);
        using var draws = RandomExtension.BeginOwnSource((ulong)seed);
        for (var day = 1; day <= LeagueAndKnockoutDays; day++)
        {
            slot.FinishDay(season);
            if (day == reloadDay)
            {
                season = reload == Reload.ReadBack ? ReadBack(slot, season) : LoadAgain(slot);
            }
        }

        Assert.True(season.IsSeasonComplete());
        return Enumerable.Range(0, LeagueAndKnockoutDays)
            .Select(day => string.Join(", ", season.GetGameDay(day)!.listGameScores.Select(score =>
                $"{season.getTeamById(score.homeTeamId)} {score.FinalHomeTeamScore}-{score.FinalVisitorTeamScore} {season.getTeamById(score.visitorTeamId)}")))
            .ToList();
    }
}
