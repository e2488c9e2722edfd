using ZorEngine20.Models.Game;

// Stands for the farm team's retirement hook and its save until the farm team is part of the league.
/// <summary>The farm team, told of a hall-of-famer's retirement.</summary>
public interface IRetirementFarmTeam
{
    /// <summary>True when the farm team changed and must be saved.</summary>
    bool OnPlayerRetires(SportsPlayer player);

    void SaveFarmTeam();
}
