using ZorEngine20.Models.Game;

namespace ZorEngine20.Narrative;

// Stands for the football news engine until the narrative engines are built.
/// <summary>A news writer that writes nothing.</summary>
public sealed class QuietPellamEngine : ISeasonPellamEngine
{
    public void Init()
    {
    }

    public string CreateCollegeArticleForDraftSummary(
        List<Pair<SportsTeam?, SportsPlayer>> listTeamsAndPlayers,
        string coachTeamId,
        IPersonaEngine? personaEngine,
        IPostmanEngine postmanEngine) => string.Empty;
}
