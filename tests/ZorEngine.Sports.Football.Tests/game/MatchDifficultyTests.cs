/*
 * Plays seeded matches under different settings and compares them as text, to show which settings
 * reach the play and which do not. The constructor puts a proxy sender with a remote factor in its
 * table into the current session, and Dispose restores the former sender and unseeds the random
 * source. Play builds a match from its seed, so two runs of one seed differ only by the
 * configuration and by whether the home team is the coach team.
 */
using System.Reflection;
using ZorEngine20.Interfaces;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Football;

public sealed class MatchDifficultyTests : IDisposable
{
    private const int RemoteFactor = 30;

    /// <summary>
    /// Field initializers run before the constructor's body, so this reads the sender before the
    /// proxy replaces it.
    /// </summary>
    private readonly IAnalyticsSender? _previousSender = EngineSession.Current.Data.AnalyticsSender;

    public MatchDifficultyTests()
    {
        // The created object both implements the interface and derives from RemoteConfigSender,
        // which is why the same instance can be cast to fill its table.
        var sender = DispatchProxy.Create<IAnalyticsSender, RemoteConfigSender>();
        ((RemoteConfigSender)(object)sender).Values[FootballGameHelper.DIFFICULTY_FACTOR_KEY] = RemoteFactor;
        EngineSession.Current.Data.AnalyticsSender = sender;
    }

    public void Dispose()
    {
        EngineSession.Current.Data.AnalyticsSender = _previousSender;
        RandomExtension.Unseed();
    }

    [Fact]
    public void A_match_without_the_coach_team_ignores_the_difficulty_modes_and_the_remote_factor()
    {
        for (var seed = 1; seed <= 8; seed++)
        {
            var plain = Play(seed, new FootballGameConfig(), coachIsHome: false);
            var hard = Play(seed, new FootballGameConfig([1, 2]) { IsEasyMode = true }, coachIsHome: false);

            Assert.Equal(plain, hard);
        }
    }

    [Fact]
    public void The_difficulty_modes_with_the_remote_factor_and_the_super_running_option_change_the_play()
    {
        var plain = Enumerable.Range(1, 8).Select(seed => Play(seed, new FootballGameConfig(), coachIsHome: false)).ToList();

        var againstCoach = Enumerable.Range(1, 8).Select(seed => Play(seed, new FootballGameConfig([1, 2]) { IsEasyMode = true }, coachIsHome: true)).ToList();
        var superRunning = Enumerable.Range(1, 8).Select(seed => Play(seed, new FootballGameConfig([4]), coachIsHome: false)).ToList();

        // The lists are compared element by element, so one differing seed out of eight is enough;
        // a single seed might play alike under both settings.
        Assert.NotEqual(plain, againstCoach);
        Assert.NotEqual(plain, superRunning);
    }

    /// <summary>The final score, the team statistics and every play's result of a seeded match.</summary>
    private static string Play(int seed, FootballGameConfig config, bool coachIsHome)
    {
        var game = GeneratedMatches.New(seed);
        game.SetGameConfig(config);
        game.CoachTeamId = coachIsHome ? game.homeTeam.Id : "another team";
        // Read through the proxy for every match, the plain ones included, so the factor itself is
        // never what differs between two runs.
        game.RemoteDifficultyFactor = FootballGameHelper.GetRemoteDifficultyFactor(EngineSession.Current.Data.AnalyticsSender);
        var results = new List<int>();
        FootballMatchRunner.PlayWholeMatch(game, GeneratedMatches.PlayBook, new RecordingCommentary(), (_, r) => results.Add(r.actionType));
        return $"{game.homeTeamScore}-{game.visitorTeamScore} {Stats(game.homeTeamStats)} {Stats(game.visitorTeamStats)} {string.Join(",", results)}";
    }

    /// <summary>
    /// Sorted by key, so that the order in which a dictionary was filled cannot make equal
    /// statistics differ: entries 5:2 and 1:7 give "1:7,5:2".
    /// </summary>
    private static string Stats(Dictionary<int, int> stats) => string.Join(",", stats.OrderBy(s => s.Key).Select(s => s.Key + ":" + s.Value));

    /// <summary>An analytics sender that answers remote-configuration integers from a table and does nothing else.</summary>
    // Not sealed: the proxy type is derived from it.
    private class RemoteConfigSender : DispatchProxy
    {
        public Dictionary<string, int> Values { get; } = [];

        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
        {
            // Matches only a call with exactly a string and an int; a key absent from the table
            // gets the caller's own fallback.
            if (targetMethod?.Name == nameof(IAnalyticsSender.GetRemoteConfigInt) && args is [string key, int fallback])
            {
                return Values.GetValueOrDefault(key, fallback);
            }

            var returnType = targetMethod?.ReturnType;
            // A null cannot be unboxed to a value type, so such calls get the type's default,
            // false for a bool; void and reference types get null.
            return returnType == null || returnType == typeof(void) || !returnType.IsValueType ? null : Activator.CreateInstance(returnType);
        }
    }
}
