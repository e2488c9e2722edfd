using Assets.Scripts.Models.MP.MyPlayer;
using ZorEngine20.Models.Game.Legacy;

namespace ZorEngine20;

public sealed partial class SessionCommands
{
    /// <summary>The candidate becomes the career player's partner; refused while he has one.</summary>
    public Task<CommandResult<bool>> ChooseLegacyPartner(LegacyNpc candidate)
    {
        ArgumentNullException.ThrowIfNull(candidate);
        return Run(new CareerLegacyCommand<bool>("legacy partner", legacy => !legacy.HasCurrentPartner(), legacy =>
        {
            legacy.SelectDatingNpc(candidate);
            return true;
        }));
    }

    /// <summary>The date ends on the partner's answer; the value says how the relationship took it. Refused without a partner.</summary>
    public Task<CommandResult<LegacyDateOutcome>> FinishLegacyDate(MpMyPlayerLegacyReply reply)
    {
        ArgumentNullException.ThrowIfNull(reply);
        return Run(new CareerLegacyCommand<LegacyDateOutcome>("legacy date", legacy => legacy.HasCurrentPartner(), legacy => legacy.FinishDate(reply)));
    }

    /// <summary>The upbringing choice is given to the child of the family; refused for a child without a choice to make.</summary>
    public Task<CommandResult<bool>> ChooseForLegacyChild(LegacyChildNpc child, LegacyInfluenceChoice choice)
    {
        ArgumentNullException.ThrowIfNull(child);
        ArgumentNullException.ThrowIfNull(choice);
        return Run(new CareerLegacyCommand<bool>("legacy upbringing", legacy => IsOfFamily(legacy, child) && child.HasChoiceToMake, legacy =>
        {
            legacy.ApplyChildChoice(child, choice);
            return true;
        }));
    }

    /// <summary>The child takes the cleaned name; the value is false (nothing changed) for a name of fewer than two characters.</summary>
    public Task<CommandResult<bool>> RenameLegacyChild(LegacyChildNpc child, string? name)
    {
        ArgumentNullException.ThrowIfNull(child);
        return Run(new CareerLegacyCommand<bool>("legacy child name", legacy => IsOfFamily(legacy, child), legacy => legacy.RenameChild(child, name)));
    }

    private static bool IsOfFamily(Game.LegacyEngine legacy, LegacyChildNpc child) => legacy.GetData().ListChildren?.Contains(child) == true;
}
