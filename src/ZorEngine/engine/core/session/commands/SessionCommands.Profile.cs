using ZorEngine20.Models.Game;

namespace ZorEngine20;

public sealed partial class SessionCommands
{
    /// <summary>Starts the tour at its first step and saves the shared profile.</summary>
    public Task<CommandResult<GlobalPlayerProfile>> StartTutorial() => Run(new TutorialStartCommand());

    /// <summary>Marks the welcome passed in the slot's profile and saves it; refused once it was.</summary>
    public Task<CommandResult<PlayerProfile>> PassWelcome() => Run(new WelcomePassedCommand());
}
