using ZorEngine20;
using ZorEngine20.Models.Stadium;

public static partial class FootballSessionCommands
{
    extension(SessionCommands commands)
    {
        /// <summary>Hires the chef for the training points; refused, naming him, short of them.</summary>
        public Task<CommandResult<StadiumChef>> HireStadiumChef(Stadium stadium, StadiumChef chef, FootballTeam coachTeam, int price) =>
            commands.Run(StadiumChefCommand.Hire(stadium, chef, coachTeam, price));

        /// <summary>Lets the stadium's chef go; refused for another chef.</summary>
        public Task<CommandResult<StadiumChef>> FireStadiumChef(Stadium stadium, StadiumChef chef) => commands.Run(StadiumChefCommand.Fire(stadium, chef));

        /// <summary>Renames the chef, names trimmed; refused without a first name and a name.</summary>
        public Task<CommandResult<StadiumChef>> RenameStadiumChef(Stadium stadium, StadiumChef chef, string firstName, string name, string bio) =>
            commands.Run(StadiumChefCommand.Rename(stadium, chef, firstName, name, bio));
    }
}
