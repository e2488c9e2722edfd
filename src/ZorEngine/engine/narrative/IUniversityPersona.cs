using ZorEngine20.Models.Game;

namespace ZorEngine20.Narrative;

/// <summary>The social-feed engine, with the posts about the college the coach runs.</summary>
public interface IUniversityPersona : IPersonaEngine
{
    /// <summary>The coach takes charge of the college.</summary>
    void AddMyUniversityJoinMessage(SportsTeam coachTeam, UniversityData universityData, UniversityMetadata? metadata);

    /// <summary>The coach who runs the college fired its football coach.</summary>
    void AddMyUniversityCoachFiredMessage(SportsTeam coachTeam, UniversityData universityData, UniversityMetadata? metadata);
}
