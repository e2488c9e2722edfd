namespace ZorEngine20.Game;

/// <summary>The talk with the coach: what the career player may bring up, and how long the coach waits between two talks.</summary>
public static class CareerTalk
{
    /// <summary>Games to play after a talk before the coach talks again; a season end clears the wait.</summary>
    // A least form of the coach engine's own delay, which this edition does not have: one value for every coach.
    public const int DaysBetweenTalks = 5;
}
