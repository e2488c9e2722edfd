using ZorEngine20;
using ZorEngine20.Interfaces;

public static partial class FootballSessionCommands
{
    extension(SessionCommands commands)
    {
        /// <summary>
        /// Records the coach team's finished match and saves it with the season; the value is the day's score.
        /// Refused, silently, before the last snap or once the day's score is recorded.
        /// </summary>
        public Task<CommandResult<FootballGameScore>> CloseLiveGame(FootballSeason season, FootballTeam coachTeam, FootballGame game, IStringProvider? strings) =>
            commands.Run(new LiveGameCloseCommand(season, coachTeam, game, strings));
    }
}
