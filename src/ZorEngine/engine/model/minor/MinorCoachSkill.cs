using MessagePack;

namespace ZorEngine20.Models.Game;

/// <summary>A skill a coach has learnt, by the id of its definition.</summary>
[MessagePackObject]
public sealed partial class MinorCoachSkill
{
    [Key(0)]
    public string SkillId = string.Empty;

    [Key(1)]
    public int Level = 1;

    public void LevelUp() => Level++;
}
