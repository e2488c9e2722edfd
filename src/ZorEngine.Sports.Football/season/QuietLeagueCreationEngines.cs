using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

/// <summary>League-creation engines that do nothing, until the engines they stand for arrive.</summary>
public sealed class QuietLeagueCreationEngines
    : IFarmTeamSetup, IUniversitiesSetup, ITutorialMailSender
{
    public static readonly QuietLeagueCreationEngines Instance = new();

    // Stands for DataContainer.GetMinorTeam and SaveMinorTeam (the farm team).
    public void CreateAndSaveFarmTeam(IReadOnlyCollection<string>? leagueClubNames = null)
    {
    }

    // For leagues made without colleges (the university engine makes them otherwise).
    public void GenerateUniversitiesForTeams(List<string> lastNames)
    {
    }

    // For leagues made without colleges (the university engine makes them otherwise).
    public void JoinMyUniversityInCollegeMode(SportsTeam playerTeam, IPersonaEngine? personaEngine)
    {
    }

    // For a session without an inbox engine.
    public void SendTutorialMessage(FootballTeam playerTeam, List<string> lastNames)
    {
    }
}
