using ZorEngine20.Models.Game;

namespace ZorEngine20;

public sealed partial class SessionCommands
{
    /// <summary>Pays a won online game's training points to the team and saves the season; refused, saving nothing, for 0 or less.</summary>
    public Task<CommandResult<int>> PayOnlineBonus(FootballTeam team, int points) => Run(new OnlineBonusCommand(team, points));
}
