using System.Collections.Concurrent;

namespace ZorEngine20.Models.Game;

/// <summary>The authored catalogue of coach skills, with the position skills kept once found.</summary>
public sealed class MinorCoachSkillMetadatas
{
    // The day's worker and the screens may both read the catalogue.
    private readonly ConcurrentDictionary<int, MinorCoachSkillMetadata> _positionCache = [];

    public List<MinorCoachSkillMetadata> ListSkills { get; set; } = [];

    public MinorCoachSkillMetadata? GetSkillById(string id) => ListSkills.FirstOrDefault(s => s.Id == id);

    /// <summary>The coach's learnt level of the first skill of the type, times its effect; 0 when absent.</summary>
    public int GetSkillLevelByType(MinorCoach minorCoach, MinorSkillType skillType)
    {
        var definition = ListSkills.FirstOrDefault(s => s.Type == skillType);
        var skill = definition == null ? null : minorCoach.GetSkill(definition.Id);
        return skill == null ? 0 : skill.Level * definition!.EffectPerLevel;
    }

    /// <summary>The coach's learnt level of the position skill of that position; 0 when absent.</summary>
    public int GetSkillLevelByTypeAndPosition(MinorCoach minorCoach, int position)
    {
        var definition = FindPositionSkill(position);
        return definition == null ? 0 : minorCoach.GetSkill(definition.Id)?.Level ?? 0;
    }

    /// <summary>The coach's learnt level of the position skill of that position times its effect; 0 when absent.</summary>
    public int GetPositionSkillEffect(MinorCoach minorCoach, int position)
    {
        var definition = FindPositionSkill(position);
        return definition == null ? 0 : (minorCoach.GetSkill(definition.Id)?.Level ?? 0) * definition.EffectPerLevel;
    }

    // A position without a skill is not kept, so a skill added to the list later is still found.
    private MinorCoachSkillMetadata? FindPositionSkill(int position)
    {
        if (_positionCache.TryGetValue(position, out var cached))
        {
            return cached;
        }

        var definition = ListSkills.FirstOrDefault(s => s.Type == MinorSkillType.Position && s.Position == position);
        return definition == null ? null : _positionCache.GetOrAdd(position, definition);
    }
}
