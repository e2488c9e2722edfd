using ZorEngine20.Models.Game;

namespace ZorEngine20.Narrative;

// Stands for the feed engine's training post until the feed engine arrives and carries it itself.
/// <summary>The social-feed engine, with the post the season's training sends.</summary>
public interface ISeasonPersonaEngine : IPersonaEngine
{
    /// <summary>A random training post about the player and his team.</summary>
    void AddTrainingMessage(SportsPlayer player, SportsTeam team);
}
