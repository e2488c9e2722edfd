using ZorEngine20.Narrative;

// Stands for the inbox engine's post-draft mail until the inbox engine carries it itself.
/// <summary>The inbox engine, with the mail that grades every team's draft.</summary>
public interface IDraftDayPostman : IPostmanEngine
{
    /// <summary>The teams ordered by their draft points, best first, each with its grade (0 to 80).</summary>
    void SendPostDraftRankingMessage(
        IPersonaEngine? personaEngine,
        IPellamEngine? pellamEngine,
        Dictionary<string, List<FootballPlayer>> mapTeamIdDraftedPlayers,
        List<FootballTeam> listOrderedTeams,
        List<int> listGrades,
        string coachTeamId);
}
