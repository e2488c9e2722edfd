using ZorEngine20.Narrative;

namespace ZorEngine20.Game.Basketball;

/// <summary>One court line: "OPLAYER" the player with the ball, "DPLAYER" the one guarding him.</summary>
public sealed class PersonaCourtSample : CommentarySample<PersonaCourtSample.Trigger>
{
    /// <summary>The event a court line tells.</summary>
    public enum Trigger
    {
        DUNK = 0,
        THREE = 1,
        STEALS = 2,
        BLOCKS = 3,
        AND_ONE = 4,
        HOT_STREAK = 5,
    }
}
