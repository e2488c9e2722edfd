using System.Drawing;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Stadium;

namespace ZorEngine20;

public sealed partial class SessionCommands
{
    /// <summary>The team's names, its coach's name when given, its logo and colour when chosen; the sheet's rule names the refusal's key.</summary>
    public Task<CommandResult<FootballTeam>> EditTeam(FootballTeam team, string name, string city, string? coachName, string? logo, string? color, Func<string?> rule) =>
        Run(TeamEditCommand.Details(team, name, city, coachName, logo, color, rule));

    /// <summary>The team's custom logo, by its stored id; empty goes back to the team's logo.</summary>
    public Task<CommandResult<FootballTeam>> SetCustomLogo(FootballTeam team, string logoId) => Run(TeamEditCommand.CustomLogo(team, logoId));

    /// <summary>The three colours of the team's jersey.</summary>
    public Task<CommandResult<FootballTeam>> EditJersey(FootballTeam team, Color main, Color secondary, Color accent) => Run(TeamEditCommand.JerseyColors(team, main, secondary, accent));

    /// <summary>The coach's, the farm coach's and the stadium director's names; refused, silently, when one the edit holds fails the rule.</summary>
    public Task<CommandResult<StaffRecords>> EditStaffNames(FootballTeam coachTeam, MinorTeam? farm, Stadium? stadium, string coach, string farmCoach, string director, Func<string?, bool> isValidName) =>
        Run(new StaffNamesCommand(coachTeam, farm, stadium, coach, farmCoach, director, isValidName));

    /// <summary>The farm team's name, its city when given, its logo and colour when chosen; the sheet's rule names the refusal's key.</summary>
    public Task<CommandResult<MinorTeam>> EditFarmTeam(MinorTeam farm, string name, string? city, string? logo, string? color, Func<string?> rule) =>
        Run(FarmTeamEditCommand.Details(farm, name, city, logo, color, rule));

    /// <summary>The farm coach's name and bio; the card's rule names the refusal's key.</summary>
    public Task<CommandResult<MinorTeam>> EditFarmCoach(MinorTeam farm, MinorCoach coach, string name, string bio, Func<string?> rule) =>
        Run(FarmTeamEditCommand.CoachProfile(farm, coach, name, bio, rule));

    /// <summary>A built-in portrait for the farm coach.</summary>
    public Task<CommandResult<MinorTeam>> SetFarmCoachPortrait(MinorTeam farm, MinorCoach coach, string portrait) =>
        Run(FarmTeamEditCommand.CoachPortrait(farm, coach, portrait));

    /// <summary>
    /// The player's name, nickname, number and portrait address (null keeps the portrait, empty removes it); the
    /// dialog's rule names the refusal's key, and the value what came of the portrait.
    /// </summary>
    public Task<CommandResult<PortraitChange>> EditPlayer(SportsPlayer player, string name, string nickname, int jersey, string? avatar, Func<string?> rule) =>
        Run(new PlayerEditCommand(player, name, nickname, jersey, avatar, rule));

    /// <summary>Keeps the random event on show in the profile until it is answered, for it to be offered again after a quit.</summary>
    public Task<CommandResult<PendingRandomEvent>> KeepPendingEvent(PendingRandomEvent pending) => Run(new PendingEventCommand(pending));

    /// <summary>Adds the play to the club's playbook; refused without a name or without a position.</summary>
    public Task<CommandResult<FootballGameStrategy?>> CreatePlay(FootballTeam team, FootballGameStrategy play) => Run(CustomPlayCommand.Create(team, play));

    /// <summary>Removes the club's own play; refused once it is gone.</summary>
    public Task<CommandResult<FootballGameStrategy?>> DeletePlay(FootballTeam team, string strategyId) => Run(CustomPlayCommand.Delete(team, strategyId));
}
