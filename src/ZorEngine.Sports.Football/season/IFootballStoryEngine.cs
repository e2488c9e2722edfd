using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

/// <summary>The story engine, with the hooks the football day step calls.</summary>
public interface IFootballStoryEngine : INeverendingEngine
{
    /// <summary>Makes the team that beat the coach team by 10 or more its rival and tells the user.</summary>
    void CreateNewRival(PlayerProfile player, SportsTeam coachTeam, SportsTeam rivalTeam, IPostmanEngine postmanEngine);

    /// <summary>A finished day of the season; <paramref name="day"/> is the day before it advanced. True when a plot mail offering a reward went out.</summary>
    bool OnSeasonDayPassed(PlayerProfile player, SportsTeam coachTeam, SportsTeam? rivalTeam, int day, bool isInPlayoffs, IPostmanEngine postmanEngine);
}
