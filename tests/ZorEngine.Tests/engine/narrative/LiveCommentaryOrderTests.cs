/*
 * Plays generated matches with the shipped commentary and checks the order of the lines told for
 * each snap. `Snaps` runs the matches and yields one snap at a time; the test then gives each line
 * a `Kind` by matching it against the templates, and `Place` turns the kinds into an order to
 * compare. Breaches are collected as text instead of stopping at the first, so a failure shows
 * several stories at once. A tally of the happenings proves that the rules were really put to the
 * test.
 */
using System.Text.RegularExpressions;
using ZorEngine20.Models.Game;
using ZorEngine20.Persona;
using ZorEngine20.Persona.Football;
using ZorEngine20.Tests.Football;

namespace ZorEngine20.Tests.Narrative;

/// <summary>
/// Seeded matches told by the shipped commentary the way the live game tells them: the lines are cleared before
/// each snap and read after it.
/// </summary>
public sealed class LiveCommentaryOrderTests : IDisposable
{
    /// <summary>
    /// This has to be large enough for each happening in the tally to occur at least three times.
    /// </summary>
    private const int Matches = 80;

    private enum Kind
    {
        /// <summary>
        /// Stands for any line that matches none of the four template lists, so it is the fallback
        /// and not a list of its own.
        /// </summary>
        Play,
        Interception,
        Fumble,
        TrainingPoints,
        NewPossession,
    }

    public void Dispose() => RandomExtension.Unseed();

    [Fact]
    public void A_snap_tells_what_happened_then_what_it_earned_then_who_has_the_ball()
    {
        var data = JsonConverter.FromResFile<OnFieldData>(FootballFieldPersonaEngine.ResourceName);
        var kinds = new (Kind Kind, List<PersonaSample> Samples)[]
        {
            (Kind.Interception, data.listInterceptionMessages),
            (Kind.Fumble, data.listFumbleMessages),
            (Kind.TrainingPoints, data.listTrainingPointsMessages),
            (Kind.NewPossession, data.listTurnChangeMessages),
        }.SelectMany(list => list.Samples.Select(sample => (list.Kind, Pattern: TemplatePattern(sample.message)))).ToList();
        // The first matching pattern wins, in the order of the lists above. With no match,
        // `FirstOrDefault` gives an empty tuple whose pattern is null, and the line counts as a
        // play.
        Kind KindOf(string line) => kinds.FirstOrDefault(k => k.Pattern.IsMatch(line)) is { Pattern: not null } found ? found.Kind : Kind.Play;

        var faults = new List<string>();
        var seen = new Dictionary<string, int>();
        foreach (var (result, changedHands, lines) in Snaps(data))
        {
            var told = lines.Select(KindOf).ToList();
            var story = string.Join(" | ", lines);
            // Each line is paired with the next, and the places may only stay level or rise: 0, 0,
            // 1, 2 passes, while 0, 2, 1 is a fault.
            if (told.Zip(told.Skip(1)).Any(pair => Place(pair.First) > Place(pair.Second)))
            {
                faults.Add("out of order: " + story);
            }

            // A countered call may open the snap, before the throw.
            if (result.actionType == GameDriveResult.TYPE_INTERCEPTION && told.IndexOf(Kind.Interception) is var pick && (pick < 0 || told.Take(pick).Any(kind => kind != Kind.Play)))
            {
                faults.Add("the pick is not told first: " + story);
            }

            // This works both ways: a change of sides needs a closing line about it, and such a
            // line needs a change. Reading the last entry also requires that a snap tells at least
            // one line.
            if (changedHands != (told[^1] == Kind.NewPossession) || told.Count(kind => kind == Kind.NewPossession) > 1)
            {
                faults.Add("the last line does not tell who has the ball: " + story);
            }

            Count(seen, result.actionType == GameDriveResult.TYPE_INTERCEPTION ? "interception" : null);
            Count(seen, told.Contains(Kind.Fumble) && changedHands ? "fumble lost" : null);
            Count(seen, result.isTouchDown && told.Contains(Kind.TrainingPoints) ? "touchdown with points" : null);
            Count(seen, result.actionType == GameDriveResult.TYPE_PUNT ? "punt" : null);
            // The `or` parts form a single pattern, so `changedHands` is required for all three
            // results.
            Count(seen, changedHands && result.actionType is GameDriveResult.TYPE_RUSH_FAILED or GameDriveResult.TYPE_PASS_FAILED or GameDriveResult.TYPE_RECEPTION_FAILED
                ? "turnover on downs" : null);
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(10)));
        // Without these minimums, the order checks could pass on matches in which nothing of
        // interest happened.
        Assert.All(["interception", "fumble lost", "touchdown with points", "punt", "turnover on downs"], happening => Assert.True(seen.GetValueOrDefault(happening) >= 3, happening));
    }

    // Every snap of each match: its result, whether the ball changed sides, and the lines shown after it.
    private static IEnumerable<(GameDriveResult Result, bool ChangedHands, IReadOnlyList<string> Lines)> Snaps(OnFieldData data)
    {
        var previousSender = EngineSession.Current.Data.AnalyticsSender;
        // No analytics sender is set while the matches run. As this is an iterator, the `finally`
        // puts the old one back when the loop over it ends, also when it is left early.
        EngineSession.Current.Data.AnalyticsSender = null;
        try
        {
            for (var seed = 1; seed <= Matches; seed++)
            {
                var game = GeneratedMatches.New(seed);
                var commentary = new FootballFieldPersonaEngine();
                commentary.Init(data);
                for (var play = 0; play < FootballMatchRunner.MAX_PLAYS && !game.isFinished; play++)
                {
                    // The team is kept before the snap because playing it can switch sides;
                    // comparing references afterwards tells whether it did.
                    var offenseTeam = game.currentOffenseTeam;
                    var offense = offenseTeam.GetOffensiveStrategy(game.driveNumber, game.driveDistance, game.distanceToGoal, GeneratedMatches.PlayBook.listOffenseStrategies, game.isOvertime);
                    var defense = game.currentDefenseTeam.GetDefensiveStrategy(game.driveNumber, game.driveDistance, game.distanceToGoal, GeneratedMatches.PlayBook.listDefenseStrategies);
                    // Clearing before each snap leaves only that snap's lines. The caller reads
                    // them before it asks for the next snap, which is when this runs again.
                    commentary.Clear();
                    var result = game.playNextAction(commentary, offense, defense);
                    yield return (result, !ReferenceEquals(offenseTeam, game.currentOffenseTeam), commentary.Lines);
                }
            }
        }
        finally
        {
            EngineSession.Current.Data.AnalyticsSender = previousSender;
        }
    }

    /// <summary>
    /// Plays, interceptions and fumbles share place 0, so they may follow one another in any order
    /// here; the pick has its own check.
    /// </summary>
    private static int Place(Kind kind) => kind switch
    {
        Kind.TrainingPoints => 1,
        Kind.NewPossession => 2,
        _ => 0,
    };

    /// <summary>
    /// A null means that the happening did not occur, which lets the caller pass a condition's
    /// result without an `if` around each call.
    /// </summary>
    private static void Count(Dictionary<string, int> seen, string? happening)
    {
        if (happening is not null)
        {
            seen[happening] = seen.GetValueOrDefault(happening) + 1;
        }
    }

    // A template as a pattern of its lines: each token stands for any words.
    private static Regex TemplatePattern(string template) =>
        new("^" + Regex.Replace(Regex.Escape(template), @"\b(PLAYER|BONUS|TEAM|QUARTERBACK|DEFENDER)\b", ".+") + "$");
}
