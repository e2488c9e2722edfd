/// <summary>The order of the players within each position block of the lineup screen.</summary>
public enum LineupSort
{
    /// <summary>The depth chart: the roster's own order.</summary>
    Depth = 0,

    /// <summary>Best rated first.</summary>
    Rating = 1,

    /// <summary>Youngest first.</summary>
    Age = 2,

    /// <summary>Cheapest asking price first.</summary>
    Price = 3,
}
