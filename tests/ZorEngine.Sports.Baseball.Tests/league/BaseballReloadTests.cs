using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Baseball;

/// <summary>A slot loaded again in the middle of a season: the rest of the season is played as if it had not been.</summary>
public sealed class BaseballReloadTests
{
    private const int Days = 30;
    private const int NoReloadDay = 0;

    [Theory]
    [InlineData(41, 3)]
    [InlineData(42, 12)]
    public async Task The_days_after_a_reload_play_every_game_as_without_it(int seed, int reloadDay)
    {
        var straight = await PlayDays(seed, NoReloadDay);

        var reloaded = await PlayDays(seed, reloadDay);

        for (var day = 0; day < Days; day++)
        {
            Assert.True(straight[day] == reloaded[day], $"day {day + 1}: {reloaded[day]} instead of {straight[day]}");
        }
    }

    private static async Task<List<string>> PlayDays(int seed, int reloadDay)
    {
        using var slot = new BaseballLeagueSlot();
        var season = slot.StartLeague(seed);

        // The days await their saves, so they draw from the session's generator, not from a thread's own.
        slot.Session.Random.Seed(seed);
        for (var day = 1; day <= Days; day++)
        {
            await slot.FinishDay(season);
            if (day == reloadDay)
            {
                slot.Session.ForgetSlot();
                season = slot.Session.Baseball.GetSeason() ?? throw new InvalidOperationException("The slot lost its season.");
            }
        }

        return Enumerable.Range(0, Days)
            .Select(day => string.Join(", ", season.GetGameDay(day)!.listGameScores.Select(score =>
                $"{season.getTeamById(score.homeTeamId)?.City} {score.GetHomeTeamScore()}-{score.GetVisitorTeamScore()} {season.getTeamById(score.visitorTeamId)?.City}")))
            .ToList();
    }
}
