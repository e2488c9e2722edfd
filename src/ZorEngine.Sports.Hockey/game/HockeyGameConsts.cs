namespace ZorEngine20.Game.Hockey;

/// <summary>The clock and line constants of a hockey game.</summary>
public static class HockeyGameConsts
{
    /// <summary>Seconds in a period.</summary>
    public const int QUARTER_DURATION = 1200;

    /// <summary>Seconds one possession takes off the clock.</summary>
    public const int ACTION_DURATION = 11;

    public const int LINES_COUNT = 4;

    public const int TIMEOUTS_START_NUMBER = 7;

    /// <summary>The seconds of a period at which forward line i comes on.</summary>
    public static readonly IReadOnlyList<int> ForwardLineChanges = [0, 484, 924, 1188];

    /// <summary>The seconds of a period at which defence pair i comes on.</summary>
    public static readonly IReadOnlyList<int> DefenseLineChanges = [0, 660, 1100];
}
