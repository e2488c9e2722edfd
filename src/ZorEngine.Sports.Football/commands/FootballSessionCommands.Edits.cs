using System.Drawing;
using ZorEngine20;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Stadium;

public static partial class FootballSessionCommands
{
    extension(SessionCommands commands)
    {
        /// <summary>The team's names, its coach's name when given, its logo and colour when chosen; the sheet's rule names the refusal's key.</summary>
        public Task<CommandResult<FootballTeam>> EditTeam(FootballTeam team, string name, string city, string? coachName, string? logo, string? color, Func<string?> rule) =>
            commands.Run(TeamEditCommand.Details(team, name, city, coachName, logo, color, rule));

        /// <summary>The team's custom logo, by its stored id; empty goes back to the team's logo.</summary>
        public Task<CommandResult<FootballTeam>> SetCustomLogo(FootballTeam team, string logoId) => commands.Run(TeamEditCommand.CustomLogo(team, logoId));

        /// <summary>The three colours of the team's jersey.</summary>
        public Task<CommandResult<FootballTeam>> EditJersey(FootballTeam team, Color main, Color secondary, Color accent) => commands.Run(TeamEditCommand.JerseyColors(team, main, secondary, accent));

        /// <summary>The coach's, the farm coach's and the stadium director's names; refused, silently, when one the edit holds fails the rule.</summary>
        public Task<CommandResult<StaffRecords>> EditStaffNames(FootballTeam coachTeam, MinorTeam? farm, Stadium? stadium, string coach, string farmCoach, string director, Func<string?, bool> isValidName) =>
            commands.Run(new StaffNamesCommand(coachTeam, farm, stadium, coach, farmCoach, director, isValidName));

        /// <summary>Adds the play to the club's playbook; refused without a name or without a position.</summary>
        public Task<CommandResult<FootballGameStrategy?>> CreatePlay(FootballTeam team, FootballGameStrategy play) => commands.Run(CustomPlayCommand.Create(team, play));

        /// <summary>Removes the club's own play; refused once it is gone.</summary>
        public Task<CommandResult<FootballGameStrategy?>> DeletePlay(FootballTeam team, string strategyId) => commands.Run(CustomPlayCommand.Delete(team, strategyId));
    }
}
