using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

/// <summary>The colleges of a new league, and the user's own college in the college mode.</summary>
// Stands for the university engine's league creation until the university engine arrives.
public interface IUniversitiesSetup
{
    void GenerateUniversitiesForTeams(List<string> lastNames);

    void JoinMyUniversityInCollegeMode(SportsTeam playerTeam, IPersonaEngine? personaEngine);
}
