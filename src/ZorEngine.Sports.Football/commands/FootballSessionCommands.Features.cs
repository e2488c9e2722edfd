using ZorEngine20;
using ZorEngine20.Models.Game;

public static partial class FootballSessionCommands
{
    extension(SessionCommands commands)
    {
        /// <summary>Buys the persona feature for the training points; refused when bought already and, with its key, short of the points.</summary>
        public Task<CommandResult<PersonaFeature>> UnlockPersonaFeature(FootballSeason season, FootballTeam coachTeam, PlayerProfile profile, PersonaFeature feature, int price) =>
            commands.Run(new PersonaUnlockCommand(season, coachTeam, profile, feature, price));
    }
}
