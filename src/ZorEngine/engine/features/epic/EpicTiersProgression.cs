using MessagePack;

namespace ZorEngine20.Models.Game.Epic;

/// <summary>The epic-tiers state of a save slot: the best level, the skills and abilities of each player, the season's goals.</summary>
[MessagePackObject]
public sealed partial class EpicTiersProgression
{
    /// <summary>The best level reached; 0 at first.</summary>
    [Key(0)]
    public int MaxLevelReached { get; set; }

    /// <summary>The skill ids each player unlocked, in unlock order.</summary>
    [Key(1)]
    public Dictionary<string, List<string>>? MapPlayerIdAndUnlockedSkills { get; set; } = [];

    [Key(2)]
    public Dictionary<string, List<EpicPlayerAbility>>? MapPlayerIdAndUnlockedAbilities { get; set; } = [];

    /// <summary>The ids of the current season's goals.</summary>
    [Key(3)]
    public List<string>? ListSeasonGoals { get; set; } = [];

    public void OnLevelUp() => MaxLevelReached++;

    /// <summary>The player's stored skill ids, or a new empty list that is not stored.</summary>
    public List<string> GetListSkillsByPlayerId(string playerId) =>
        (MapPlayerIdAndUnlockedSkills ??= []).TryGetValue(playerId, out var skills) ? skills : [];

    /// <summary>The player's stored abilities, or a new empty list that is not stored.</summary>
    public List<EpicPlayerAbility> GetListAbilitiesByPlayerId(string playerId) =>
        (MapPlayerIdAndUnlockedAbilities ??= []).TryGetValue(playerId, out var abilities) ? abilities : [];

    /// <summary>Appends the skill to the player's list; the engine tests ownership first.</summary>
    public void AddSkillToPlayer(SportsPlayer player, EpicSportsSkill skill)
    {
        var map = MapPlayerIdAndUnlockedSkills ??= [];
        if (!map.TryGetValue(player.Id, out var skills))
        {
            map[player.Id] = skills = [];
        }

        skills.Add(skill.Id);
    }

    /// <summary>A held ability rises one level up to its maximum; a new one starts at level 0.</summary>
    public void AddAbilityToPlayer(SportsPlayer player, EpicAbility ability)
    {
        var map = MapPlayerIdAndUnlockedAbilities ??= [];
        if (!map.TryGetValue(player.Id, out var abilities))
        {
            map[player.Id] = abilities = [];
        }

        var held = abilities.FirstOrDefault(a => a.AbilityId == ability.Id);
        if (held == null)
        {
            abilities.Add(new EpicPlayerAbility { AbilityId = ability.Id, Level = 0 });
        }
        else if (held.Level + 1 <= ability.MaxLevel)
        {
            held.Level++;
        }
    }

    /// <summary>The goal ids, created empty and stored when missing.</summary>
    public List<string> GetCurrentSeasonGoals() => ListSeasonGoals ??= [];
}
