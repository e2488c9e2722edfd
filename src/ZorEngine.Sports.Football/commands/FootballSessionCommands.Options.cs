using ZorEngine20;
using ZorEngine20.Models.Game;

public static partial class FootballSessionCommands
{
    extension(SessionCommands commands)
    {
        /// <summary>The coach team's offense and defense styles; a unit whose style changes forgets what its play learner knew.</summary>
        public Task<CommandResult<bool>> SetCoachingStyles(FootballTeam team, int offense, int defense) => commands.Run(ClubOptionsCommand.CoachingStyles(team, offense, defense));

        /// <summary>The league's injuries switches; refused, saving nothing, when they are the season's already.</summary>
        public Task<CommandResult<bool>> SetLeagueOptions(Season season, bool injuries, bool? hardInjuries) => commands.Run(ClubOptionsCommand.LeagueOptions(season, injuries, hardInjuries));

        /// <summary>Puts the player on the watch list or takes him off it; the value is true when he went on.</summary>
        public Task<CommandResult<bool>> ToggleWatchList(string playerId) => commands.Run(ClubOptionsCommand.WatchList(playerId));
    }
}
