/// <summary>The outcome of one snap, handed back to the caller of the match; not saved.</summary>
public sealed class GameDriveResult
{
    public const int TYPE_PASS_FAILED = 0;
    public const int TYPE_PASS_SUCCESSFUL = 1;
    public const int TYPE_RECEPTION_FAILED = 2;
    public const int TYPE_PASS_AND_RUSH = 3;
    public const int TYPE_SACK = 4;
    public const int TYPE_INTERCEPTION = 5;
    public const int TYPE_TOUCHDOWN = 6;
    public const int TYPE_RUSH = 7;
    public const int TYPE_RUSH_FAILED = 8;
    public const int TYPE_PUNT = 9;
    public const int TYPE_FG = 10;

    private static readonly HashSet<int> SuccessfulTypes = [TYPE_PASS_SUCCESSFUL, TYPE_PASS_AND_RUSH, TYPE_TOUCHDOWN, TYPE_RUSH];

    public GameDriveResult(int actionType, string actionTitle, string actionText, bool isTouchDown, bool isFieldGoal)
    {
        this.actionType = actionType;
        this.actionTitle = actionTitle;
        this.actionText = actionText;
        this.isTouchDown = isTouchDown;
        this.isFieldGoal = isFieldGoal;
    }

    /// <summary>One of the TYPE_* values.</summary>
    public int actionType { get; }

    public string actionTitle { get; }

    public string actionText { get; }

    public bool isTouchDown { get; }

    /// <summary>A field-goal attempt that was made.</summary>
    public bool isFieldGoal { get; }

    // A result never changes once made: every snap of a kind hands back the same one instead of a new one.
    private static readonly GameDriveResult MadeFieldGoal = new(TYPE_FG, "FG", "FG", false, true);
    private static readonly GameDriveResult MissedFieldGoal = new(TYPE_FG, "FG", "FG", false, false);
    private static readonly GameDriveResult PuntResult = new(TYPE_PUNT, "Punt", "Punt", false, false);
    private static readonly GameDriveResult SackResult = new(TYPE_SACK, "Sack", "Sack", false, false);
    private static readonly GameDriveResult StoppedRunResult = new(TYPE_RUSH_FAILED, "Running play", "Rush tempted, but failed", false, false);

    // A gaining run reports the pass-and-rush type with the run's title, as the live game screen expects.
    private static readonly GameDriveResult GainingRunResult = new(TYPE_PASS_AND_RUSH, "Running play", "Pass received and rush", false, false);
    private static readonly GameDriveResult RunningTouchdown = new(TYPE_PASS_AND_RUSH, "Running play", "Pass received and rush", true, false);
    private static readonly GameDriveResult IncompleteThrowResult = new(TYPE_PASS_FAILED, "Fail", "Pass failed", false, false);
    private static readonly GameDriveResult DroppedPassResult = new(TYPE_RECEPTION_FAILED, "Reception failed", "Reception failed", false, false);
    private static readonly GameDriveResult InterceptionResult = new(TYPE_INTERCEPTION, "Interception!", "Interception!", false, false);
    private static readonly GameDriveResult CatchResult = new(TYPE_PASS_SUCCESSFUL, "Pass", "Pass received. No rush", false, false);
    private static readonly GameDriveResult CatchTouchdown = new(TYPE_PASS_SUCCESSFUL, "Pass", "Pass received. No rush", true, false);
    private static readonly GameDriveResult CatchAndRunResult = new(TYPE_PASS_AND_RUSH, "Rush", "Pass received and rush", false, false);
    private static readonly GameDriveResult CatchAndRunTouchdown = new(TYPE_PASS_AND_RUSH, "Rush", "Pass received and rush", true, false);

    public static GameDriveResult FieldGoal(bool made) => made ? MadeFieldGoal : MissedFieldGoal;

    public static GameDriveResult Punt() => PuntResult;

    public static GameDriveResult Sack() => SackResult;

    public static GameDriveResult StoppedRun() => StoppedRunResult;

    public static GameDriveResult GainingRun(bool isTouchDown) => isTouchDown ? RunningTouchdown : GainingRunResult;

    public static GameDriveResult IncompleteThrow() => IncompleteThrowResult;

    public static GameDriveResult DroppedPass() => DroppedPassResult;

    public static GameDriveResult Interception() => InterceptionResult;

    public static GameDriveResult CatchWithoutRun(bool isTouchDown) => isTouchDown ? CatchTouchdown : CatchResult;

    public static GameDriveResult CatchAndRun(bool isTouchDown) => isTouchDown ? CatchAndRunTouchdown : CatchAndRunResult;

    /// <summary>A gain for the offense: a completion, a run, a touchdown, or a made field goal.</summary>
    public bool IsSuccess() => SuccessfulTypes.Contains(actionType) || isFieldGoal;
}
