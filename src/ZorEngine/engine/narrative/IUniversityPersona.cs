using ZorEngine20.Models.Game;

namespace ZorEngine20.Narrative;

// Stands for the feed engine's college posts until the feed engine carries them itself.
/// <summary>The social-feed engine, with the post about a college coach fired by the coach who runs the college.</summary>
public interface IUniversityPersona : IPersonaEngine
{
    void AddMyUniversityCoachFiredMessage(SportsTeam coachTeam, UniversityData universityData, UniversityMetadata? metadata);
}
