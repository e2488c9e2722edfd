using ZorEngine20.Models.Game;

namespace ZorEngine20;

public sealed partial class SessionCommands
{
    /// <summary>Starts the tour at its first step and saves the shared profile.</summary>
    public Task<CommandResult<GlobalPlayerProfile>> StartTutorial() => Run(new TutorialStartCommand());

    /// <summary>The profile points at the coached team; saved when it pointed elsewhere, refused without a profile.</summary>
    public Task<CommandResult<bool>> AssignCoachTeam(string teamId)
    {
        ArgumentException.ThrowIfNullOrEmpty(teamId);
        return Run(new ProfileUpdateCommand("coach team", profile =>
        {
            var changed = profile.TeamId != teamId;
            profile.TeamId = teamId;
            return changed;
        }));
    }

    /// <summary>The screen's rule adds what the profile misses, true when it did; saved then, refused without a profile.</summary>
    public Task<CommandResult<bool>> UpdateProfile(string unitName, Func<PlayerProfile, bool> change)
    {
        ArgumentNullException.ThrowIfNull(change);
        return Run(new ProfileUpdateCommand(unitName, change));
    }

    /// <summary>Marks the welcome passed in the slot's profile and saves it; refused once it was.</summary>
    public Task<CommandResult<PlayerProfile>> PassWelcome() => Run(new WelcomePassedCommand());
}
