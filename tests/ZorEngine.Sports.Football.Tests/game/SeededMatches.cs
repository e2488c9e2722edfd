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
    public const int Count = 80;

    public SeededMatches()
    {
        var previousSender = EngineSession.Current.Data.AnalyticsSender;
        EngineSession.Current.Data.AnalyticsSender = null;
        try
        {
            Matches = Enumerable.Range(1, Count).Select(Play).ToList();
        }
        finally
        {
            EngineSession.Current.Data.AnalyticsSender = previousSender;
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
            match.Results.Add((offense, result));
            match.CheckGain(result);
            match.CheckState();
            match.CheckLearners(offense);
        });
        return match;
    }

    public sealed class PlayedMatch(int seed, FootballGame game, RecordingCommentary commentary)
    {
        private readonly int[] _resultsSeen = new int[2];

        private int _distanceAtSnap = game.distanceToGoal;

        private int _gainsSeen;

        public int Seed { get; } = seed;

        public FootballGame Game { get; } = game;

        public RecordingCommentary Commentary { get; } = commentary;

        public int Plays { get; set; }

        public List<(FootballTeam Offense, GameDriveResult Result)> Results { get; } = [];

        public List<string> StateFaults { get; } = [];

        /// <summary>The plays after which a learner did not remember the snap's last result as told.</summary>
        public List<string> LearnerFaults { get; } = [];

        public int LearnerChecks { get; private set; }

        /// <summary>The plays whose called gain ran past the goal line, or whose touchdown was not the distance to it.</summary>
        public List<string> GainFaults { get; } = [];

        public int TouchdownGainsChecked { get; private set; }

        public bool WasCapped => Plays > FootballMatchRunner.MAX_PLAYS;

        public IEnumerable<GameDriveResult> ResultsOf(FootballTeam team) => Results.Where(r => r.Offense == team).Select(r => r.Result);

        // A snap that records its two results tells the learners the defense play's one last: the offense's learner
        // keeps it as its own play against the offense play, the defense's learner the other way round.
        public void CheckLearners(FootballTeam offense)
        {
            var results = offense == Game.homeTeam ? Game.HomeStrategiesResults : Game.VisitorStrategiesResults;
            var recorded = results.Count;
            if (recorded == _resultsSeen[offense == Game.homeTeam ? 0 : 1])
            {
                return;
            }

            _resultsSeen[offense == Game.homeTeam ? 0 : 1] = recorded;
            var (played, answer) = (results[^2], results[^1]);
            var defense = Game.getNonPlayerTeam(offense);
            if (offense.StrategyLearner is not { } offenseLearner || defense.StrategyLearner is not { } defenseLearner)
            {
                return;
            }

            LearnerChecks++;
            var remembered = (Memory(offenseLearner), Memory(defenseLearner));
            var told = ((answer.StrategyId, played.StrategyId, answer.IsSuccess), (played.StrategyId, answer.StrategyId, !answer.IsSuccess));
            if (remembered != told || played.IsDefense || !answer.IsDefense)
            {
                LearnerFaults.Add($"play {Results.Count}: {remembered} where {told} was told");
            }
        }

        // A snap calls one gain at most; the distance it is held to is the one the snap started from.
        public void CheckGain(GameDriveResult result)
        {
            var gains = Commentary.Gains;
            var distance = _distanceAtSnap;
            _distanceAtSnap = Game.distanceToGoal;
            if (gains.Count == _gainsSeen)
            {
                return;
            }

            _gainsSeen = gains.Count;
            var gain = gains[^1].Yards;
            TouchdownGainsChecked += result.isTouchDown ? 1 : 0;
            if (gain > distance || (result.isTouchDown && gain != distance))
            {
                GainFaults.Add($"play {Results.Count}: {gain} yards from the {distance}, touchdown {result.isTouchDown}");
            }
        }

        public void CheckState()
        {
            if (Game.isFinished)
            {
                return;
            }

            if (Game.distanceToGoal is < 1 or > 99)
            {
                StateFaults.Add($"play {Results.Count}: the ball {Game.distanceToGoal} yards from the goal line");
            }

            var quarterOk = Game.isOvertime ? Game.currentQuarter is >= -1 and <= 4 : Game.currentQuarter is >= 1 and <= 4;
            if (!quarterOk || Game.SecondsPlayed is < 0 or >= 200 || Game.driveNumber is < 0 or > 3 || Game.driveDistance < 1)
            {
                StateFaults.Add($"play {Results.Count}: quarter {Game.currentQuarter}, clock {Game.SecondsPlayed}, down {Game.driveNumber}, to go {Game.driveDistance}");
            }
        }
    }

    private static (string? Own, string? Opponent, bool Success) Memory(FootballStrategyLearner learner) =>
        (learner.lastStrategy?.id, learner.lastOpponentStrategy?.id, learner.wasLastStrategySuccess);

    /// <summary>The yards a tracker's passing (or rushing) challenge has counted.</summary>
    public static float TrackedYards(FootballGame game, ChallengeModel.ChallengeType type) =>
        game.ChallengesEngine!.ListChallenges.Single(challenge => challenge.Type == type).Progress;

    // Challenges that never fill nor expire count every yard reported.
    private static ChallengesEngine YardsTracker() => new(EngineSession.Current)
    {
        ListChallenges = [Endless(ChallengeModel.ChallengeType.PASSING_YARDS), Endless(ChallengeModel.ChallengeType.RUSHING_YARDS)],
    };

    private static Challenge Endless(ChallengeModel.ChallengeType type) =>
        new() { Type = type, ValueToAchieve = float.MaxValue, EndChallengeTs = double.MaxValue };
}
