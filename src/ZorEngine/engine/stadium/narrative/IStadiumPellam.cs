using ZorEngine20.Models.Game;
using ZorEngine20.Models.Stadium;

namespace ZorEngine20.Narrative;

/// <summary>The news writer, with the stadium-awards article.</summary>
public interface IStadiumPellam : IPellamEngine
{
    /// <summary>The article on the season's stadium awards, signed by the reporter; the last two winners may be none. Returns its id.</summary>
    string? CreateArticleAboutStadiumAwards(INpc? reporter, Stadium bestAttendance, Stadium bestFood, Stadium bestShopping, Stadium bestFamily, Stadium? bestTourists, Stadium? bestMuseum);
}
