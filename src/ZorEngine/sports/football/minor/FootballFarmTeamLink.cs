using ZorEngine20;
using ZorEngine20.Models.Game;

/// <summary>The slot's football farm team as league creation and retirement reach it through the registry.</summary>
public sealed class FootballFarmTeamLink : IFarmTeamSetup, IRetirementFarmTeam
{
    public static FootballFarmTeamLink Instance { get; } = new();

    private FootballFarmTeamLink()
    {
    }

    public void CreateAndSaveFarmTeam()
    {
        DataContainer.Instance.GetMinorTeam<FootballMinorTeam>();
        DataContainer.Instance.SaveMinorTeam();
    }

    public bool OnPlayerRetires(SportsPlayer player) =>
        DataContainer.Instance.GetMinorTeam<FootballMinorTeam>().OnPlayerRetires(player);

    public void SaveFarmTeam() => DataContainer.Instance.SaveMinorTeam();
}
