namespace ZorEngine20.Models.Stadium;

/// <summary>How a computer club's stadium spends its budget.</summary>
public enum StadiumStrategy
{
    BUILD_SHOPS = 0,
    BUILD_DECORATIONS = 1,
    MAKE_EVENTS = 2,
    BUILD_BIGGER = 3,
}
