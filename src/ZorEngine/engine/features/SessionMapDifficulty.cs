namespace ZorEngine20.Features;

/// <summary>The difficulty of a session map, chosen by the caller after generation.</summary>
public enum SessionMapDifficulty
{
    Regular = 0,
    Hard = 1,
    Extreme = 2,
}
