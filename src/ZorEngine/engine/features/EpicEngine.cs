using ZorEngine20.Models.Game;

namespace ZorEngine20.Game;

// Stands for the epic-tiers engine until the epic tiers arrive: players carry no epic skills yet.
/// <summary>The epic-tiers engine: the skill bonuses the match reads.</summary>
public sealed class EpicEngine
{
    private static readonly Lazy<EpicEngine> LazyInstance = new(() => new EpicEngine(), LazyThreadSafetyMode.ExecutionAndPublication);

    private EpicEngine()
    {
    }

    public static EpicEngine GetInstance() => LazyInstance.Value;

    /// <summary>The sum of the bonuses of the player's skills of the badge type; 0 without skills.</summary>
    public int GetBonusFromSkillsAndType(SportsPlayer player, int badgeType) => 0;
}
