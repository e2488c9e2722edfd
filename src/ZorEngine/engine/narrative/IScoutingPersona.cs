using ZorEngine20.Models.Game;
using ZorEngine20.Models.Scouting;

namespace ZorEngine20.Narrative;

/// <summary>The social-feed engine, with the rumour about a prospect the coach's head of scouting was seen watching.</summary>
public interface IScoutingPersona : IPersonaEngine
{
    void AddScoutingRumorMessage(SportsPlayer prospect, SportsTeam coachTeam, Scout scout);
}
