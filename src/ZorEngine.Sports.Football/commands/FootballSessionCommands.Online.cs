using ZorEngine20;
using ZorEngine20.Models.Game;
using ZorEngine20.Online.Play;

public static partial class FootballSessionCommands
{
    extension(SessionCommands commands)
    {
        /// <summary>Pays a won online game's training points to the team and saves the season; refused, saving nothing, for 0 or less.</summary>
        public Task<CommandResult<int>> PayOnlineBonus(FootballTeam team, int points) => commands.Run(new OnlineBonusCommand(team, points));

        /// <summary>Pays a reward item the server consumed (training points, stadium money or a legend) and saves; refused for a claim not consumed.</summary>
        public Task<CommandResult<SportsPlayer?>> PayOnlineReward(FootballSeason season, FootballTeam team, MpRewardClaim claim) =>
            commands.Run(new OnlineRewardCommand(season, team, claim));

        /// <summary>Whether the free agents hold the legend a player reward names (any legend for none): asked before the item is consumed.</summary>
        public bool HasOnlineRewardLegend(string? playerId) => OnlineRewardCommand.LegendOf(commands.Session, playerId) != null;
    }
}
