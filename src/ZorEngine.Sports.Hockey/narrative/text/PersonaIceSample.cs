using ZorEngine20.Narrative;

namespace ZorEngine20.Game.Hockey;

/// <summary>One rink line: "OPLAYER" the skater with the puck, "DPLAYER" the one facing him (the goalie on a shot).</summary>
public sealed class PersonaIceSample : CommentarySample<PersonaIceSample.Trigger>
{
    /// <summary>The event a rink line tells.</summary>
    public enum Trigger
    {
        GOAL = 0,
        POWER_PLAY_GOAL = 1,
        OVERTIME_WINNER = 2,
        HAT_TRICK = 3,
        SAVE = 4,
        BLOCK = 5,
        TAKEAWAY = 6,
        BIG_HIT = 7,
        PENALTY = 8,
        FIGHT = 9,
    }
}
