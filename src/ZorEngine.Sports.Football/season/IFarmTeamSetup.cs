/// <summary>The user's farm team at league creation.</summary>
// Stands for the registry's farm team (get the slot's farm team, creating it, then save it) until the farm team arrives.
public interface IFarmTeamSetup
{
    /// <summary>Gets the slot's farm team, creating it, clear of the league clubs' names when given; then saves it.</summary>
    void CreateAndSaveFarmTeam(IReadOnlyCollection<string>? leagueClubNames = null);
}
