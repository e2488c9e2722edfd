/*
 * Plays a fixed series of seeded matches and keeps them for other tests to examine. The
 * constructor plays them all with analytics switched off, and Play sets up the coach team and the
 * yard tracker before FootballMatchRunner takes over. After each play the runner calls back, the
 * result is stored and the game state is checked, and faults are gathered as text instead of
 * thrown, so a single bad play doesn't stop the rest.
 */
using ZorEngine20.Game;
using ZorEngine20.Models.Challenges;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Football;

/// <summary>
/// Whole matches between freshly generated teams, one per seed, played once for the property tests with the
/// home team as the coach team and a challenge tracker; every play's result and any state out of range are kept.
/// </summary>
public sealed class SeededMatches
{
    /// <summary>
    /// The seeds run from 1 to this number.
    /// </summary>
    public const int Count = 60;

    public SeededMatches()
    {
        var previousSender = DataContainer.Instance.AnalyticsSender;
        // The sender is shared by the whole process, so it is put back in the finally block even
        // if a match throws.
        DataContainer.Instance.AnalyticsSender = null;
        try
        {
            // ToList makes the matches run inside the try, while the sender is off and before the
            // random source is unseeded.
            Matches = Enumerable.Range(1, Count).Select(Play).ToList();
        }
        finally
        {
            DataContainer.Instance.AnalyticsSender = previousSender;
            RandomExtension.Unseed();
        }
    }

    public List<PlayedMatch> Matches { get; }

    private static PlayedMatch Play(int seed)
    {
        var game = GeneratedMatches.New(seed);
        game.CoachTeamId = game.homeTeam.Id;
        game.ChallengesEngine = YardsTracker();
        var match = new PlayedMatch(seed, game, new RecordingCommentary());
        match.Plays = FootballMatchRunner.PlayWholeMatch(game, GeneratedMatches.PlayBook, match.Commentary, (offense, result) =>
        {
            // Stored before the check, so that the count in a fault line is the number of the play
            // just made, starting at 1.
            match.Results.Add((offense, result));
            match.CheckState();
        });
        return match;
    }

    public sealed class PlayedMatch(int seed, FootballGame game, RecordingCommentary commentary)
    {
        public int Seed { get; } = seed;

        public FootballGame Game { get; } = game;

        public RecordingCommentary Commentary { get; } = commentary;

        public int Plays { get; set; }

        public List<(FootballTeam Offense, GameDriveResult Result)> Results { get; } = [];

        public List<string> StateFaults { get; } = [];

        /// <summary>
        /// Reaching the limit exactly doesn't count as capped, only going over it does.
        /// </summary>
        public bool WasCapped => Plays > FootballMatchRunner.MAX_PLAYS;

        public IEnumerable<GameDriveResult> ResultsOf(FootballTeam team) => Results.Where(r => r.Offense == team).Select(r => r.Result);

        public void CheckState()
        {
            // The ranges below hold for a game under way, so the state left by the final play
            // isn't judged.
            if (Game.isFinished)
            {
                return;
            }

            // Overtime also allows quarters from -1 to 0, which would be a fault in regular time.
            var quarterOk = Game.isOvertime ? Game.currentQuarter is >= -1 and <= 4 : Game.currentQuarter is >= 1 and <= 4;
            // The clock may read 0 to 199 and the down 0 to 3, and at least 1 yard must be left to
            // go.
            if (!quarterOk || Game.SecondsPlayed is < 0 or >= 200 || Game.driveNumber is < 0 or > 3 || Game.driveDistance < 1)
            {
                StateFaults.Add($"play {Results.Count}: quarter {Game.currentQuarter}, clock {Game.SecondsPlayed}, down {Game.driveNumber}, to go {Game.driveDistance}");
            }
        }
    }

    /// <summary>The yards a tracker's passing (or rushing) challenge has counted.</summary>
    public static float TrackedYards(FootballGame game, ChallengeModel.ChallengeType type) =>
        game.ChallengesEngine!.ListChallenges.Single(challenge => challenge.Type == type).Progress;

    // Challenges that never fill nor expire count every yard reported.
    private static ChallengesEngine YardsTracker() => new()
    {
        ListChallenges = [Endless(ChallengeModel.ChallengeType.PASSING_YARDS), Endless(ChallengeModel.ChallengeType.RUSHING_YARDS)],
    };

    private static Challenge Endless(ChallengeModel.ChallengeType type) =>
        new() { Type = type, ValueToAchieve = float.MaxValue, EndChallengeTs = double.MaxValue };
}
