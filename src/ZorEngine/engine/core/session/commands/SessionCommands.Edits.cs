using ZorEngine20.Models.Game;

namespace ZorEngine20;

public sealed partial class SessionCommands
{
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
}
