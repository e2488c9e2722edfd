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

    public static GameDriveResult FieldGoal(bool made) => new(TYPE_FG, "FG", "FG", false, made);

    public static GameDriveResult Punt() => new(TYPE_PUNT, "Punt", "Punt", false, false);

    public static GameDriveResult Sack() => new(TYPE_SACK, "Sack", "Sack", false, false);

    public static GameDriveResult StoppedRun() => new(TYPE_RUSH_FAILED, "Running play", "Rush tempted, but failed", false, false);

    // A gaining run reports the pass-and-rush type with the run's title, as the live game screen expects.
    public static GameDriveResult GainingRun(bool isTouchDown) => new(TYPE_PASS_AND_RUSH, "Running play", "Pass received and rush", isTouchDown, false);

    public static GameDriveResult IncompleteThrow() => new(TYPE_PASS_FAILED, "Fail", "Pass failed", false, false);

    public static GameDriveResult DroppedPass() => new(TYPE_RECEPTION_FAILED, "Reception failed", "Reception failed", false, false);

    public static GameDriveResult Interception() => new(TYPE_INTERCEPTION, "Interception!", "Interception!", false, false);

    public static GameDriveResult CatchWithoutRun(bool isTouchDown) => new(TYPE_PASS_SUCCESSFUL, "Pass", "Pass received. No rush", isTouchDown, false);

    public static GameDriveResult CatchAndRun(bool isTouchDown) => new(TYPE_PASS_AND_RUSH, "Rush", "Pass received and rush", isTouchDown, false);

    /// <summary>A gain for the offense: a completion, a run, a touchdown, or a made field goal.</summary>
    public bool IsSuccess() => SuccessfulTypes.Contains(actionType) || isFieldGoal;
}
