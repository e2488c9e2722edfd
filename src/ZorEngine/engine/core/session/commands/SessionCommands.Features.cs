using ZorEngine20.Models.Game;
using ZorEngine20.Models.Game.Epic;

namespace ZorEngine20;

public sealed partial class SessionCommands
{
    /// <summary>Unlocks the skill for the coach team's skill points; refused for a locked skill and, naming the skill, short of the points.</summary>
    public Task<CommandResult<EpicSportsSkill>> UnlockSkill(SportsTeam coachTeam, SportsPlayer player, List<EpicSportsSkill> skillsTree, EpicSportsSkill skill) =>
        Run(new SkillUnlockCommand(coachTeam, player, skillsTree, skill));

    /// <summary>The owner's special budget extension; the value is the team's money after it, refused while the request is closed.</summary>
    public Task<CommandResult<double>> AskBudgetExtension(SportsTeam coachTeam) => Run(new OwnerBudgetExtensionCommand(coachTeam));

    /// <summary>One step more of friendship with the college for the profile's points; refused at the top, for a second best friend or short of the points.</summary>
    public Task<CommandResult<bool>> RaiseUniversityFriendship(UniversityData university, PlayerProfile profile) =>
        Run(UniversityCommand.Friendship(university, profile));

    /// <summary>The college page's edits, each cleaned and kept only when long enough; the value is false when the logo address was refused.</summary>
    public Task<CommandResult<bool>> EditUniversity(UniversityData university, string? name, string? motto, string? description, string? coach, string? logo, string? color) =>
        Run(UniversityCommand.Edit(university, name, motto, description, coach, logo, color));
}
