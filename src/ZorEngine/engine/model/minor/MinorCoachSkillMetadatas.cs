namespace ZorEngine20.Models.Game;

/// <summary>The authored catalogue of coach skills, with the position skills kept once found.</summary>
public sealed class MinorCoachSkillMetadatas
{
    private readonly Dictionary<int, MinorCoachSkillMetadata> _positionCache = [];

    public List<MinorCoachSkillMetadata> ListSkills { get; set; } = [];

    public MinorCoachSkillMetadata? GetSkillById(string id) => ListSkills.FirstOrDefault(s => s.Id == id);

    /// <summary>The coach's learnt level of the first skill of the type, times its effect; 0 when absent.</summary>
    public int GetSkillLevelByType(MinorCoach minorCoach, MinorSkillType skillType)
    {
        var definition = ListSkills.FirstOrDefault(s => s.Type == skillType);
        var skill = definition == null ? null : minorCoach.GetSkill(definition.Id);
        return skill == null ? 0 : skill.Level * definition!.EffectPerLevel;
    }

    public int GetSkillLevelByTypeAndPosition(MinorCoach minorCoach, int position)
    {
        if (!_positionCache.TryGetValue(position, out var definition))
        {
            definition = ListSkills.FirstOrDefault(s => s.Type == MinorSkillType.Position && s.Position == position);
            if (definition == null)
            {
                return 0;
            }

            _positionCache[position] = definition;
        }

        return minorCoach.GetSkill(definition.Id)?.Level ?? 0;
    }
}
