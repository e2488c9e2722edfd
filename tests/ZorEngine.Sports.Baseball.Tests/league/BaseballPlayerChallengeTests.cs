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
    public async Task Over_seeded_seasons_a_league_day_draws_batters_challenges_that_their_games_advance_to_completion()
    {
        var completed = new List<int>();
        foreach (var seed in new[] { 41, 42, 43, 44, 45, 46 })
        {
            if (await PlayUntilTheChallengeWaits(seed))
            {
                completed.Add(seed);
            }
        }

        // One league day in a hundred draws one, so a season may end without any, or before a late one is done.
        Assert.True(completed.Count >= 2, $"only the seasons of seeds [{string.Join(", ", completed)}] drew and completed a batter's challenge");
    }

    // True when the season drew a challenge that reached its reward; a drawn one climbs, never past its target.
    private static async Task<bool> PlayUntilTheChallengeWaits(int seed)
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
            return false;
        }

        var batter = Assert.Single(coachTeam.listBatters, batter => batter.Id == drawn.PlayerId);
        Assert.Contains(batter.Name!, drawn.Description, StringComparison.Ordinal);
        Assert.Contains(drawn.Type, new[] { ChallengeModel.ChallengeType.HR, ChallengeModel.ChallengeType.HITS });
        Assert.Single(challenges.ListChallenges, challenge => challenge.PlayerId != null);
        Assert.Equal(drawn.State == Challenge.ChallengeState.WAITING, drawn.Progress == drawn.ValueToAchieve);
        return drawn.State == Challenge.ChallengeState.WAITING;
    }
}
