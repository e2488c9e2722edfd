using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Challenges;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Baseball;

/// <summary>A challenge about one of the coach's batters over seeded seasons: drawn by a league day, advanced by his games, completed.</summary>
[Collection("ProcessState")]
public sealed class BaseballPlayerChallengeTests : IDisposable
{
    public void Dispose() => RandomExtension.Unseed();

    [Fact]
    public async Task Over_seeded_seasons_a_league_day_draws_batters_challenges_that_climb_to_their_target_at_most()
    {
        var drawn = new List<int>();
        foreach (var seed in Enumerable.Range(41, 12))
        {
            if (await PlayUntilTheChallengeWaits(seed) != null)
            {
                drawn.Add(seed);
            }
        }

        // One league day in a hundred draws one, so some seasons draw none. How far a drawn one gets is left to each
        // season's own checks: the season's worker tasks draw too, so the runs are not repeatable game for game.
        Assert.True(drawn.Count >= 3, $"of 12 seeded seasons only seeds [{string.Join(", ", drawn)}] drew a batter's challenge");
    }

    // Null when the season drew no challenge, else the progress the drawn one reached: it climbs, never past its
    // target, and waits for its reward exactly when it is there.
    private static async Task<float?> PlayUntilTheChallengeWaits(int seed)
    {
        using var slot = new BaseballLeagueSlot();
        var season = slot.StartLeague(seed);
        var coachTeam = season.GetBaseballTeamById(slot.Session.Data.getPlayerTeamId())!;
        var challenges = slot.Session.Challenges;
        challenges.ChallengeModels = slot.Engine.ChallengeModels!;
        Assert.Contains(challenges.ChallengeModels.ListChallengeModels, model => model.IsEligibleForPlayerProcedural);

        Challenge? drawn = null;
        var progress = 0f;
        using var draws = RandomExtension.BeginOwnSource((ulong)seed);
        while (!season.IsSeasonComplete() && drawn?.State != Challenge.ChallengeState.WAITING)
        {
            await slot.FinishDay(season);
            drawn ??= challenges.GetProceduralChallengeForPlayerId();
            if (drawn != null)
            {
                Assert.True(drawn.Progress >= progress, $"seed {seed}: the challenge lost progress");
                Assert.InRange(drawn.Progress, 0, drawn.ValueToAchieve);
                progress = drawn.Progress;
            }
        }

        if (drawn == null)
        {
            return null;
        }

        var batter = Assert.Single(coachTeam.listBatters, batter => batter.Id == drawn.PlayerId);
        Assert.Contains(batter.Name!, drawn.Description, StringComparison.Ordinal);
        Assert.Contains(drawn.Type, new[] { ChallengeModel.ChallengeType.HR, ChallengeModel.ChallengeType.HITS });
        Assert.Single(challenges.ListChallenges, challenge => challenge.PlayerId != null);
        Assert.Equal(drawn.State == Challenge.ChallengeState.WAITING, drawn.Progress == drawn.ValueToAchieve);
        return drawn.Progress;
    }
}
