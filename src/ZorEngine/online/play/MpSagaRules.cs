namespace ZorEngine20.Online.Play;

/// <summary>The saga's rewards without their screens: the tokens a won series pays and whether an item drops.</summary>
public static class MpSagaRules
{
    public const string Tokens = "ST";
    public const int DefaultLevelReward = 100;
    public const int DefaultBossReward = 600;

    /// <summary>The tokens of a won series: the boss's reward when it completed the map, else the level's.</summary>
    public static int Reward(SagaProgression.GameOutcome outcome, int levelReward = DefaultLevelReward, int bossReward = DefaultBossReward) => outcome switch
    {
        SagaProgression.GameOutcome.MapCompleted => bossReward,
        SagaProgression.GameOutcome.SeriesWon => levelReward,
        _ => 0,
    };

    /// <summary>An item drops when the level can drop one and its probability is above the d100 roll (1..100).</summary>
    public static bool Drops(bool canDropReward, float probabilityToDropReward, int roll) => canDropReward && probabilityToDropReward > roll;
}
