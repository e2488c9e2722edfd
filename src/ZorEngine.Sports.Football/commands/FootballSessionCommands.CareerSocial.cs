using ZorEngine20;
using ZorEngine20.Models.Game;

public static partial class FootballSessionCommands
{
    extension(SessionCommands commands)
    {
        /// <summary>A legendary teammate for the career's franchise points; the value is the legend. Refused short of the price.</summary>
        public Task<CommandResult<SportsPlayer>> BuyCareerLegend(FootballSeason season, FootballTeam coachTeam) => commands.Run(new CareerLegendCommand(season, coachTeam));
    }
}
