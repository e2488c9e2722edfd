using ZorEngine20.Models.Game;

namespace ZorEngine20.Narrative;

// Stands for the feed engine's college posts until the feed engine carries them itself.
/// <summary>The social-feed engine, with the posts about the college the coach runs.</summary>
public interface IUniversityPersona : IPersonaEngine
{
    /// <summary>The coach takes charge of the college.</summary>
    void AddMyUniversityJoinMessage(SportsTeam coachTeam, UniversityData universityData, UniversityMetadata? metadata);

    /// <summary>The coach who runs the college fired its football coach.</summary>
    void AddMyUniversityCoachFiredMessage(SportsTeam coachTeam, UniversityData universityData, UniversityMetadata? metadata);
}
