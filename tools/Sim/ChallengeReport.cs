using ZorEngine20.Game;
using ZorEngine20.Models.Challenges;

namespace ZorEngine20.Sim;

/// <summary>
/// The slot's challenges over one headless season: the sets the home screen's first update draws, then, at the
/// end, those whose target the season's sources (simulated games, awards, stadium events) reached and those
/// still open with their progress.
/// </summary>
internal static class ChallengeReport
{
    /// <summary>The home screen's update on entry; this run has no multiplayer.</summary>
    public static void Open(bool isFranchisePlayerMode) =>
        EngineSession.Current.Challenges.UpdateChallenges(isFranchisePlayerMode, true).GetAwaiter().GetResult();

    public static object Describe()
    {
        var engine = EngineSession.Current.Challenges;
        engine.SaveChallenges().GetAwaiter().GetResult();
        var challenges = engine.ListChallenges;
        return new
        {
            completed = challenges.Where(challenge => challenge.State == Challenge.ChallengeState.WAITING).Select(Row).ToList(),
            open = challenges.Where(challenge => challenge.State == Challenge.ChallengeState.IN_PROGRESS).Select(Row).ToList(),
        };
    }

    private static object Row(Challenge challenge) => new
    {
        title = challenge.Title,
        type = challenge.Type.ToString(),
        set = challenge.IsStarter ? "starter" : challenge.IsDaily ? "daily" : "weekly",
        progress = challenge.Progress,
        target = challenge.ValueToAchieve,
        reward = challenge.RewardValue,
    };
}
