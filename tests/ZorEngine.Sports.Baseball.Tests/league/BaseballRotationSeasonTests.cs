using ZorEngine20.Game.Baseball;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Baseball;

/// <summary>Seeded regular seasons through the facade: every club's starters take their turns as a rotation does.</summary>
public sealed class BaseballRotationSeasonTests : IDisposable
{
    // Four starters make the shortest rotation a club keeps; with fewer healthy ones a starter may come back sooner.
    private const int ShortestRotation = 4;

    private readonly BaseballLeagueSlot _slot = new();

    public void Dispose() => _slot.Dispose();

    // A starter pulled early once kept his energy, led the rotation by it and started again two games later, so the
    // wins piled up on a few arms. A starter's next start comes four of his club's games later at the soonest,
    // unless the club was short of healthy starters at some point in between.
    [Theory]
    [InlineData(21)]
    [InlineData(22)]
    [InlineData(23)]
    public async Task No_starter_starts_twice_within_four_games_while_the_rotation_is_healthy(int seed)
    {
        var season = _slot.StartLeague(seed);
        RandomExtension.Seed(seed);
        var lastStart = new Dictionary<(string Club, string Pitcher), int>();
        var healthyBeforeGame = season.ListTeams.ToDictionary(club => club.Id, _ => new List<int>());
        var faults = new List<string>();
        var starts = 0;
        while (!season.IsInPlayoffs && !season.IsSeasonComplete())
        {
            var day = season.CurrentGameDay;
            var healthy = season.ListTeams.ToDictionary(club => club.Id, club => club.ListStarters.Count(p => !p.IsInjured()));
            await _slot.FinishDay(season);
            foreach (var score in day?.listGameScores ?? [])
            {
                foreach (var clubId in new[] { score.homeTeamId!, score.visitorTeamId! })
                {
                    var counts = healthyBeforeGame[clubId];
                    counts.Add(healthy[clubId]);
                    var game = counts.Count;
                    var starter = score.GetPitchingResultsForTeam(clubId)[1][0].hitterId!;
                    starts++;
                    if (lastStart.TryGetValue((clubId, starter), out var previous) && game - previous < ShortestRotation
                        && counts.Skip(previous).Min() >= ShortestRotation)
                    {
                        faults.Add($"day {season.CurrentDay}: {starter} of {clubId} started games {previous} and {game} with {counts.Skip(previous).Min()} healthy starters");
                    }

                    lastStart[(clubId, starter)] = game;
                }
            }
        }

        Assert.True(starts >= 2 * 1200, $"only {starts} starts were read");
        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(12)));
    }
}
