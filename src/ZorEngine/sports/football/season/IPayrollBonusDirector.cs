using ZorEngine20.Models.Game;

// Stands for the dynamic-difficulty director until the feature engines bring it.
/// <summary>The difficulty director's say on the champion's payroll bonus.</summary>
public interface IPayrollBonusDirector
{
    bool CanReceivePayrollBonus(Season season, string coachTeamId);
}
