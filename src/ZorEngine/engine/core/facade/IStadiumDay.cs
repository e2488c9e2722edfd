using ZorEngine20.Interfaces;
using ZorEngine20.Models.Game;

namespace ZorEngine20;

/// <summary>
/// The stadium side of a game day, run before the season's own day step: the home games'
/// attendance and income, the stadium awards and legends-contest money on their days, jersey sales.
/// </summary>
public interface IStadiumDay
{
    void ManageStadiums(Season season, IAnalyticsSender analyticsSender);

    /// <summary>The stadiums' season end at the roll-over, with the stadium-extension mail when the coach can afford one.</summary>
    void OnSeasonEnded(Season season, PlayerProfile player);
}
