using static FootballGameStrategy;

namespace Assets.Scripts.UI.Screens;

/// <summary>The rules of the play creator: the positions a play type offers and the live bonuses of the play being built.</summary>
public static class CustomPlayRules
{
    public const int RiskRegular = 0;
    public const int RiskIntermediate = 1;
    public const int RiskExtreme = 2;
    public const int RiskPerLevel = 20;

    /// <summary>The play types the creator offers: run, short, medium and long pass.</summary>
    public static readonly int[] PlayTypes = [TYPE_RUNNING_PLAY, TYPE_PASSING_SHORT_PLAY, TYPE_PASSING_MEDIUM_PLAY, TYPE_PASSING_LONG_PLAY];

    private static readonly int[] RunPositions = [FootballPlayer.POSITION_QUATERBACK, FootballPlayer.POSITION_HALFBACK, FootballPlayer.POSITION_FULLBACK];
    private static readonly int[] PassPositions = [FootballPlayer.POSITION_HALFBACK, FootballPlayer.POSITION_FULLBACK, FootballPlayer.POSITION_WIDE_RECEIVER, FootballPlayer.POSITION_TIGHT_END];

    public static IReadOnlyList<int> Positions(int playType) => playType == TYPE_RUNNING_PLAY ? RunPositions : PassPositions;

    public static bool IsPass(int playType) => playType != TYPE_RUNNING_PLAY;

    /// <summary>The bonuses the play's constructor will store, and the yards the summary shows: a run gains its bonus to twice it, a pass its type's range times the passer's average.</summary>
    public static CustomPlayBonuses Bonuses(int playType, IReadOnlyCollection<int> positions, int riskLevel, PassingPlayBalance balance, double passingYardsAverage)
    {
        ArgumentNullException.ThrowIfNull(positions);
        var run = GetRunBonusForCustomStrategy(playType, positions, riskLevel, balance);
        var pass = GetPassingBonusForCustomStrategy(playType, positions, riskLevel, balance);
        var (low, high) = IsPass(playType)
            ? ((int)(FootballGameHelper.GetPassMinRange(playType) * passingYardsAverage), (int)(FootballGameHelper.GetPassMaxRange(playType) * passingYardsAverage))
            : (run, 2 * run);
        return new CustomPlayBonuses(run, pass, low, high, riskLevel * RiskPerLevel);
    }
}
