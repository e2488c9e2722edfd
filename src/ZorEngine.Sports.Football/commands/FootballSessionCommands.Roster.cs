using ZorEngine20;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

public static partial class FootballSessionCommands
{
    extension(SessionCommands commands)
    {
        /// <summary>The player retires from the team and leaves it; refused once he is no longer on it.</summary>
        // The season is the session's; the screen's is the same one, checked only for being given.
        public Task<CommandResult<FootballPlayer>> ReleasePlayer(FootballSeason season, FootballTeam team, FootballTeam? coachTeam, FootballPlayer player, IPostmanEngine postman)
        {
            ArgumentNullException.ThrowIfNull(season);
            ArgumentNullException.ThrowIfNull(team);
            ArgumentNullException.ThrowIfNull(player);
            return commands.Run(new ReleasePlayerCommand<FootballPlayer>(team.Id, coachTeam?.Id, player.Id, postman));
        }

        /// <summary>Sends a rostered player down to the farm team; the roster rule names the refusal's key, if any.</summary>
        public Task<CommandResult<bool>> SendDown(FootballTeam team, FootballPlayer player, Func<FootballTeam, FootballPlayer, string?>? rosterRule = null)
        {
            ArgumentNullException.ThrowIfNull(team);
            ArgumentNullException.ThrowIfNull(player);
            return commands.Run(new FarmMoveCommand(team.Id, player.Id, FarmMoveDirection.Down, FootballRule(rosterRule)));
        }

        /// <summary>Calls a farm player up to the team's roster.</summary>
        public Task<CommandResult<bool>> CallUp(FootballTeam team, FootballPlayer player)
        {
            ArgumentNullException.ThrowIfNull(team);
            ArgumentNullException.ThrowIfNull(player);
            return commands.Run(new FarmMoveCommand(team.Id, player.Id, FarmMoveDirection.Up, null));
        }

        /// <summary>One general training level from the player's card; the value says whether he gained it.</summary>
        public Task<CommandResult<bool>> TrainFromCard(FootballSeason season, FootballTeam coachTeam, FootballPlayer player, bool isFarmPlayer, Func<FootballPlayer, FootballTeam, bool>? canTrain = null) =>
            commands.Run(new CardTrainingCommand(season, coachTeam, player, isFarmPlayer, canTrain));

        /// <summary>The two players exchange their places in the depth chart; refused when either has left the roster.</summary>
        public Task<CommandResult<FootballTeam>> SwapPlayers(FootballTeam team, FootballPlayer player, FootballPlayer replacement) =>
            commands.Run(LineupCommand.Swap(team, player, replacement));

        /// <summary>The team's depth chart organised again, position by position.</summary>
        public Task<CommandResult<FootballTeam>> OrganizeLineup(FootballTeam team) => commands.Run(LineupCommand.Organize(team));
    }

    // The screen's rule reads football clubs and players, which are all a football farm move holds.
    private static Func<SportsTeam, SportsPlayer, string?>? FootballRule(Func<FootballTeam, FootballPlayer, string?>? rule) =>
        rule is null ? null : (team, player) => rule((FootballTeam)team, (FootballPlayer)player);
}
