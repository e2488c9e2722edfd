namespace ZorEngine20.Models.Game;

/// <summary>The stages of a six-team cup, in the order it goes through them.</summary>
public enum WorldCupStep
{
    /// <summary>The group stage: every team meets every other once.</summary>
    CHAMPIONSHIP = 0,

    /// <summary>The semi-finals.</summary>
    FIRST_ROUND = 1,

    FINALE = 2,

    FINISHED = 3,
}
