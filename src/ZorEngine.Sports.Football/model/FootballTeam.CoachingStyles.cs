public sealed partial class FootballTeam
{
    /// <summary>Stores the styles; a unit whose style changes forgets what its play learner knew, an unchanged one keeps it.</summary>
    public void ChangeCoachingStyles(int offense, int defense)
    {
        if (offense != CoachingOffenseStrategy)
        {
            StrategyLearner?.ForgetUnit(true);
            CoachingOffenseStrategy = offense;
        }

        if (defense != CoachingDefenseStrategy)
        {
            StrategyLearner?.ForgetUnit(false);
            CoachingDefenseStrategy = defense;
        }
    }
}
