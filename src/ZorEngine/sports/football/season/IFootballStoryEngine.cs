using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

// Stands for the story engine's season hooks until the story engine arrives and carries them itself.
/// <summary>The story engine, with the hooks the football day step calls.</summary>
public interface IFootballStoryEngine : INeverendingEngine
{
    /// <summary>Makes the team that beat the coach team by 10 or more its rival and tells the user.</summary>
    void CreateNewRival(PlayerProfile player, SportsTeam coachTeam, SportsTeam rivalTeam, IPostmanEngine postmanEngine);

    /// <summary>A finished day of the season; <paramref name="day"/> is the day before it advanced.</summary>
    void OnSeasonDayPassed(PlayerProfile player, SportsTeam coachTeam, SportsTeam? rivalTeam, int day, bool isInPlayoffs, IPostmanEngine postmanEngine);
}
