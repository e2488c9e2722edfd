namespace ZorEngine20;

/// <summary>Which way a player moves between a team's roster and its farm team.</summary>
public enum FarmMoveDirection
{
    /// <summary>From the farm team up to the roster.</summary>
    Up,

    /// <summary>From the roster down to the farm team.</summary>
    Down,
}
