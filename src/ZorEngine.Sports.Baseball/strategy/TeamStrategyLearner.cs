using MessagePack;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Baseball;

/// <summary>A baseball team's choice of how to order its lineup, learnt from its wins and losses.</summary>
[MessagePackObject]
public sealed partial class TeamStrategyLearner
{
    public const int LINEUP_STRAT_OPS = 0;
    public const int LINEUP_STRAT_OBP = 1;
    public const int LINEUP_STRAT_SLG = 2;
    public const int LINEUP_STRAT_WOBA = 3;

    private static readonly string[] StrategyNames = ["OPS", "OBP", "SLG", "WOBA"];

    [Key(0)]
    public int lineupOpsEfficiency = RandomExtension.NextInt(0, 3);

    [Key(1)]
    public int lineupObpEfficiency = RandomExtension.NextInt(0, 3);

    [Key(2)]
    public int lineupSlgEfficiency = RandomExtension.NextInt(0, 3);

    [Key(3)]
    public int lineupWobaEfficiency = RandomExtension.NextInt(0, 3);

    /// <summary>The most efficient strategy; a tie goes to the first of OPS, OBP, SLG, WOBA.</summary>
    public int getLineupSortStrategy()
    {
        var best = LINEUP_STRAT_OPS;
        int[] efficiencies = [lineupOpsEfficiency, lineupObpEfficiency, lineupSlgEfficiency, lineupWobaEfficiency];
        for (var strategy = 1; strategy < efficiencies.Length; strategy++)
        {
            if (efficiencies[strategy] > efficiencies[best])
            {
                best = strategy;
            }
        }

        return best;
    }

    public string getLineupStrategyName() => StrategyNames[getLineupSortStrategy()];

    /// <summary>The current strategy gains a point for a win and loses one for a loss.</summary>
    public void onGameEnd(bool won)
    {
        var change = won ? 1 : -1;
        switch (getLineupSortStrategy())
        {
            case LINEUP_STRAT_OPS:
                lineupOpsEfficiency += change;
                break;
            case LINEUP_STRAT_OBP:
                lineupObpEfficiency += change;
                break;
            case LINEUP_STRAT_SLG:
                lineupSlgEfficiency += change;
                break;
            default:
                lineupWobaEfficiency += change;
                break;
        }
    }
}
