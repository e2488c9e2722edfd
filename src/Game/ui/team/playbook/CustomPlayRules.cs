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

    /// <summary>
    /// The bonuses the play's constructor will store, and the yards the summary shows, by the rule the live game
    /// tells them: a run's from its runners' rushing average, a pass's from the passer's.
    /// </summary>
    public static CustomPlayBonuses Bonuses(int playType, IReadOnlyCollection<int> positions, int riskLevel, PassingPlayBalance balance, double passingYardsAverage, double rushingYardsAverage)
    {
        ArgumentNullException.ThrowIfNull(positions);
        var run = GetRunBonusForCustomStrategy(playType, positions, riskLevel, balance);
        var pass = GetPassingBonusForCustomStrategy(playType, positions, riskLevel, balance);
        var (low, high) = FootballPlayOutlook.ExpectedYards(playType, run, rushingYardsAverage, passingYardsAverage);
        return new CustomPlayBonuses(run, pass, low, high, riskLevel * RiskPerLevel, FootballPlayOutlook.RisksInterception(playType));
    }

    /// <summary>The line that tells a play's risk: an interception for a pass, a ten-yard loss for a run.</summary>
    public static string RiskKey(int playType) =>
        FootballPlayOutlook.RisksInterception(playType) ? "strategy_details_risk_interception" : "strategy_details_risk_loss";
}
