using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Game.Baseball;

/// <summary>The story engine as a baseball season calls it: the rivalry, the story's days and its special game.</summary>
public interface IBaseballStoryEngine : INeverendingEngine
{
    /// <summary>Makes the club that beat the coach's club heavily its rival and tells the user.</summary>
    void CreateNewRival(PlayerProfile player, SportsTeam coachTeam, SportsTeam rivalTeam, IPostmanEngine postmanEngine);

    /// <summary>A finished day of the season, before the counter moved; true when a plot mail offering a special player went out.</summary>
    bool OnSeasonDayPassed(PlayerProfile player, SportsTeam coachTeam, SportsTeam? rivalTeam, int day, bool isInPlayoffs, IPostmanEngine postmanEngine);

    /// <summary>The story's special game is over and already counted on the profile; the story answers it.</summary>
    void OnOndrayaGameEnded(PlayerProfile player, SportsTeam coachTeam, bool hasWon, IPostmanEngine postmanEngine);
}
