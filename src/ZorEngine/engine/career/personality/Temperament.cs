namespace ZorEngine20.Models.LoveHate;

/// <summary>The mood read from pleasure, arousal and dominance: one of the eight octants, or neutral near the middle.</summary>
public enum Temperament
{
    Exuberant = 0,
    Bored = 1,
    Dependent = 2,
    Disdainful = 3,
    Relaxed = 4,
    Anxious = 5,
    Docile = 6,
    Hostile = 7,
    Neutral = 8,
}
