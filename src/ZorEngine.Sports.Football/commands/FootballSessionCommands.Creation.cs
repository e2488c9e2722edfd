using ZorEngine20;
using ZorEngine20.Models.Game;

public static partial class FootballSessionCommands
{
    extension(SessionCommands commands)
    {
        /// <summary>Generates the slot's league around the user's team and saves it with the profile; a failure forgets the half-made slot.</summary>
        public Task<CommandResult<FootballSeason>> CreateFranchise(FootballTeam team, PlayerProfile profile, FootballSeasonConfig config, bool areInjuriesEnabled) =>
            commands.Run(new FranchiseCreationCommand(team, profile, config, areInjuriesEnabled));
    }
}
