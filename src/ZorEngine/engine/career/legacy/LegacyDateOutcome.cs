namespace ZorEngine20.Models.Game.Legacy;

/// <summary>How a date ended, for the toast the date screen shows.</summary>
public enum LegacyDateOutcome
{
    /// <summary>No partner, so no date.</summary>
    None = 0,
    BrokeUp = 1,

    /// <summary>A poor date at the proposal stage: the partner stays and waits longer.</summary>
    Disappointing = 2,
    Success = 3,
    MovedTogether = 4,
    Married = 5,
}
