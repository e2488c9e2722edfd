using ZorEngine20.Models.Game;

namespace ZorEngine20.Game;

// Stands for the epic-tiers engine until the epic tiers arrive: players carry no epic skills yet, and the
// epic-tiers asset joins Init with them. The farm coaches' skill catalogue is already held here.
/// <summary>The epic-tiers engine: the skill bonuses the match reads and the farm coaches' skill catalogue.</summary>
public sealed class EpicEngine
{
    private static readonly Lazy<EpicEngine> LazyInstance = new(() => new EpicEngine(), LazyThreadSafetyMode.ExecutionAndPublication);

    private EpicEngine()
    {
    }

    /// <summary>The authored farm-coach skill catalogue handed over at start-up; none before.</summary>
    public MinorCoachSkillMetadatas? MinorCoachSkillMetadatas { get; private set; }

    public static EpicEngine GetInstance() => LazyInstance.Value;

    /// <summary>Stores the start-up assets.</summary>
    public void Init(MinorCoachSkillMetadatas minorCoachSkillMetadatas)
    {
        ArgumentNullException.ThrowIfNull(minorCoachSkillMetadatas);
        MinorCoachSkillMetadatas = minorCoachSkillMetadatas;
    }

    /// <summary>The sum of the bonuses of the player's skills of the badge type; 0 without skills.</summary>
    public int GetBonusFromSkillsAndType(SportsPlayer player, int badgeType) => 0;

    /// <summary>Back to the state of a fresh process, between tests.</summary>
    internal void ResetForTests() => MinorCoachSkillMetadatas = null;
}
