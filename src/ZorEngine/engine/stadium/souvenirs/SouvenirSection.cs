namespace ZorEngine20.Models.Stadium;

/// <summary>Where in the stadium a monument stands.</summary>
public enum SouvenirSection
{
    Outdoor = 0,
    MainEntrance = 1,
    LeftField = 2,
    CenterField = 3,
    RightField = 4,
}
