using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

/// <summary>The story engine, with the hook of a finished year.</summary>
public interface ISeasonEndStoryEngine : INeverendingEngine
{
    void OnSeasonFinished(PlayerProfile profile, SportsTeam coachTeam, SportsTeam? rivalTeam, bool hasWonCup, IPostmanEngine postmanEngine);
}
