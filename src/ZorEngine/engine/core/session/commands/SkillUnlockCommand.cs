using ZorEngine20.Models.Game;
using ZorEngine20.Models.Game.Epic;

namespace ZorEngine20;

/// <summary>A skill of the player's tree unlocked for the coach team's skill points; the season is saved.</summary>
internal sealed class SkillUnlockCommand(SportsTeam coachTeam, SportsPlayer player, List<EpicSportsSkill> skillsTree, EpicSportsSkill skill)
    : SessionCommand<EpicSportsSkill>("epic-skill-unlock")
{
    private readonly SportsTeam _coachTeam = coachTeam ?? throw new ArgumentNullException(nameof(coachTeam));
    private readonly SportsPlayer _player = player ?? throw new ArgumentNullException(nameof(player));
    private readonly List<EpicSportsSkill> _skillsTree = skillsTree ?? throw new ArgumentNullException(nameof(skillsTree));
    private readonly EpicSportsSkill _skill = skill ?? throw new ArgumentNullException(nameof(skill));

    // A skill locked behind another, or unlocked meanwhile, is refused silently; short of the points the refusal names the skill.
    protected internal override CommandRefusal? Validate(EngineSession session)
    {
        var epic = session.Epic;
        if (!epic.IsSkillUnlockable(_player, _skillsTree, _skill))
        {
            return CommandRefusal.Silent;
        }

        return _coachTeam.SkillPoints < epic.GetLevelUpPrice(_player) ? CommandRefusal.Named("epic_tiers_skill_unlock_error_price") : null;
    }

    protected internal override EpicSportsSkill Apply(EngineSession session)
    {
        _ = session.Epic.UnlockSkill(_coachTeam, _player, _skill);
        return _skill;
    }

    protected internal override void Save(EngineSession session, EpicSportsSkill result) => session.Sport.SaveLoadedSeason(session);
}
