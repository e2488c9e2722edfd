/// <summary>The user's farm team at league creation.</summary>
// Stands for the registry's farm team (get the slot's farm team, creating it, then save it) until the farm team arrives.
public interface IFarmTeamSetup
{
    void CreateAndSaveFarmTeam();
}
