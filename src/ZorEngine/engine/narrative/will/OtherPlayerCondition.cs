namespace ZorEngine20.Narrative;

/// <summary>Who the other person of a conditional trait is.</summary>
public enum OtherPlayerCondition
{
    NONE = 0,
    PLAYER = 1,
    BATTER = 2,
    PITCHER = 3,
    COACH = 4,
}
