using ZorEngine20;
using ZorEngine20.Models.Game.Legacy;

public static partial class FootballSessionCommands
{
    extension(SessionCommands commands)
    {
        /// <summary>Ends the career; it goes on as the child (a child of the family, or a new one when none is given). Refused once a choice was taken.</summary>
        public Task<CommandResult<bool>> EndCareerAsChild(FootballSeason season, FootballTeam coachTeam, LegacyChildNpc? child) => commands.Run(CareerEndCommand.AsChild(season, coachTeam, child));

        /// <summary>Ends the career; the player stays with his club as its manager. Refused once a choice was taken.</summary>
        public Task<CommandResult<bool>> EndCareerAsManager(FootballSeason season, FootballTeam coachTeam) => commands.Run(CareerEndCommand.AsManager(season, coachTeam));
    }
}
