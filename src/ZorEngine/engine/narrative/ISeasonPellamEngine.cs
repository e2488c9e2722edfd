using ZorEngine20.Models.Game;

namespace ZorEngine20.Narrative;

/// <summary>The news writer, with the article the college draft asks for.</summary>
public interface ISeasonPellamEngine : IPellamEngine
{
    /// <summary>Writes the article that sums up a college draft and returns its key.</summary>
    /// <param name="listTeamsAndPlayers">Each drafted player with his former team, when there is one, in draft order.</param>
    string CreateCollegeArticleForDraftSummary(
        List<Pair<SportsTeam?, SportsPlayer>> listTeamsAndPlayers,
        string coachTeamId,
        IPersonaEngine? personaEngine,
        IPostmanEngine postmanEngine);
}
