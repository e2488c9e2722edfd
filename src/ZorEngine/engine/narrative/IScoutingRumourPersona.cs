using ZorEngine20.Models.Game;

namespace ZorEngine20.Narrative;

/// <summary>The feed of a sport whose scouts travel abroad during the season: a journalist spots one at work.</summary>
public interface IScoutingRumourPersona : IPersonaEngine
{
    void AddInternationalScoutingRumorMessage(SportsPlayer prospect, SportsTeam team, INpc scout);
}
