using ZorEngine20.Models.Game;

/// <summary>What a college's two specialties do to a football prospect: fewer wasted passes or targets, more rushing yards, stronger line ratings.</summary>
public static class CollegeSpecialties
{
    public const int STRATEGY_FOOTBALL_PASSING = 0;
    public const int STRATEGY_FOOTBALL_RUSHING = 1;
    public const int STRATEGY_FOOTBALL_RECEIVING = 2;
    public const int STRATEGY_FOOTBALL_DEFENSE = 3;

    private const int PassingAttemptsLost = 25;
    private const int RushingYardsGained = 50;
    private const int ReceivingTargetsLost = 10;
    private const int LineRatingsGained = 5;

    extension(UniversityData university)
    {
        /// <summary>A first-league college applies its first, then its second specialty to a football prospect.</summary>
        public void ApplySpecialtiesOnPlayer(FootballPlayer player)
        {
            if (!university.IsInFirstLeague)
            {
                return;
            }

            ApplySpecialty(player, university.FirstStrategy);
            ApplySpecialty(player, university.SecondStrategy);
        }
    }

    private static void ApplySpecialty(FootballPlayer player, int strategy)
    {
        switch (strategy)
        {
            // Fewer attempts for the same completions is a better passer; never fewer attempts than completions.
            case STRATEGY_FOOTBALL_PASSING when player.isOffensive() && player.careerPassingAttempts > 0:
                player.careerPassingAttempts = Math.Max(player.careerPassingMade, player.careerPassingAttempts - PassingAttemptsLost);
                break;
            case STRATEGY_FOOTBALL_RUSHING when player.isOffensive():
                player.careerRushingYards += RushingYardsGained;
                break;
            case STRATEGY_FOOTBALL_RECEIVING when player.isOffensive():
                player.careerReceivingTargets = Math.Max(player.careerReceivingReceptions, player.careerReceivingTargets - ReceivingTargetsLost);
                break;
            case STRATEGY_FOOTBALL_DEFENSE when player.isDefensive():
                player.defensiveLinePassingRating += LineRatingsGained;
                player.defensiveLineRunningRating += LineRatingsGained;
                break;
        }
    }
}
