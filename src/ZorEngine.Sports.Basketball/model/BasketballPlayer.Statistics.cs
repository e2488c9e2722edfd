/*
 * Turns a player's raw counters into totals, averages, shooting percentages and efficiency scores,
 * without changing any of them. Since the career counters leave out the running season, the career
 * averages and percentages add both sets before dividing. The career point and rebound totals and
 * the career efficiency read past seasons alone. The public methods gather their sums and hand
 * them to a few private helpers, which do the dividing and guard against empty counts.
 */
namespace ZorEngine20.Models.Basketball;

// Season rates divide by the season's games, career rates by every game played (past seasons and this one); a
// player without games or attempts reads 0, never a division by zero.
public sealed partial class BasketballPlayer
{
    /// <summary>
    /// The field-goal counters hold two-pointers only, so no basket is counted twice: 2 threes, 5
    /// twos and 4 free throws make 6 + 10 + 4 = 20.
    /// </summary>
    public int GetSeasonPointsMade() => (3 * Season3FieldGoalsMade) + (2 * SeasonFieldGoalsMade) + SeasonFreeThrowsMade;

    /// <summary>The points of past seasons only.</summary>
    public int GetCareerPointsMade() => (3 * Career3FieldGoalsMade) + (2 * CareerFieldGoalsMade) + careerFreeThrowsMade;

    public double GetSeasonPtsPerGame() => PerSeasonGame(GetSeasonPointsMade());

    /// <summary>
    /// Adds the season because GetCareerPointsMade leaves it out. Player generation and
    /// CalculateBaseStats store this result as the base scoring rate, from which the shooting
    /// rating is computed.
    /// </summary>
    public double GetCareerPtsPerGame() => PerCareerGame(GetCareerPointsMade() + GetSeasonPointsMade());

    /// <summary>Two-point baskets over attempts this season.</summary>
    public double GetSeasonFieldGoalPercentage() => Ratio(SeasonFieldGoalsMade, SeasonFieldGoalsAttempts);

    public double Get3SeasonFieldGoalPercentage() => Ratio(Season3FieldGoalsMade, Season3FieldGoalsAttempts);

    public double GetSeasonFreeThrowPercentage() => Ratio(SeasonFreeThrowsMade, SeasonFreeThrowsAttempts);

    /// <summary>
    /// Pools baskets and attempts instead of averaging two percentages, so the larger sample weighs
    /// more: 400 of 1000 in the past and 60 of 100 now give 460 / 1100, about 0.418, not 0.5.
    /// </summary>
    public double GetCareerFieldGoalPercentage() => Ratio(CareerFieldGoalsMade + SeasonFieldGoalsMade, CareerFieldGoalsAttempts + SeasonFieldGoalsAttempts);

    public double GetCareer3FieldGoalPercentage() => Ratio(Career3FieldGoalsMade + Season3FieldGoalsMade, Career3FieldGoalsAttempts + Season3FieldGoalsAttempts);

    /// <summary>
    /// Covers past seasons and this one, though the name doesn't say career; the assists, steals
    /// and blocks averages without a period in their names do the same.
    /// </summary>
    public double GetFreeThrowPercentage() => Ratio(careerFreeThrowsMade + SeasonFreeThrowsMade, careerFreeThrowsAttempts + SeasonFreeThrowsAttempts);

    public int GetSeasonRebounds() => SeasonOffensiveRebounds + SeasonDefensiveRebounds;

    /// <summary>The rebounds of past seasons only.</summary>
    public int GetCareerRebounds() => careerOffensiveRebounds + careerDefensiveRebounds;

    public double GetSeasonReboundsPerGame() => PerSeasonGame(GetSeasonRebounds());

    public double GetSeasonOffensiveReboundsPerGame() => PerSeasonGame(SeasonOffensiveRebounds);

    public double GetSeasonDefensiveReboundsPerGame() => PerSeasonGame(SeasonDefensiveRebounds);

    public double GetSeasonAssistsPerGame() => PerSeasonGame(SeasonAssists);

    public double GetSeasonStealsPerGame() => PerSeasonGame(SeasonSteals);

    public double GetSeasonBlocksPerGame() => PerSeasonGame(SeasonBlocks);

    public double GetCareerReboundsPerGame() => PerCareerGame(GetCareerRebounds() + GetSeasonRebounds());

    public double GetCareerOffensiveReboundsPerGame() => PerCareerGame(careerOffensiveRebounds + SeasonOffensiveRebounds);

    public double GetCareerDefensiveReboundsPerGame() => PerCareerGame(careerDefensiveRebounds + SeasonDefensiveRebounds);

    public double GetAssistsPerGame() => PerCareerGame(careerAssists + SeasonAssists);

    public double GetStealsPerGame() => PerCareerGame(careerSteals + SeasonSteals);

    public double GetBlocksPerGame() => PerCareerGame(careerBlocks + SeasonBlocks);

    /// <summary>A three counts half a basket more: (1.5 threes + twos) over all field-goal attempts.</summary>
    public double GetSeasonEffectiveFieldGoalPercentage() =>
        Ratio((1.5 * Season3FieldGoalsMade) + SeasonFieldGoalsMade, SeasonFieldGoalsAttempts + Season3FieldGoalsAttempts);

    /// <summary>
    /// The same weighting over pooled counters: 100 of 300 threes and 200 of 500 twos give (150 +
    /// 200) / 800 = 0.4375.
    /// </summary>
    public double GetCareerEffectiveFieldGoalPercentage() =>
        Ratio(
            (1.5 * (Career3FieldGoalsMade + Season3FieldGoalsMade)) + CareerFieldGoalsMade + SeasonFieldGoalsMade,
            CareerFieldGoalsAttempts + SeasonFieldGoalsAttempts + Career3FieldGoalsAttempts + Season3FieldGoalsAttempts);

    /// <summary>
    /// The arguments are all integers passed by position, so a swapped pair would still compile;
    /// keep them in the order Efficiency declares.
    /// </summary>
    public double GetSeasonEfficiency() =>
        PerSeasonGame(Efficiency(
            GetSeasonRebounds(), Season3FieldGoalsMade, SeasonFreeThrowsMade, SeasonFieldGoalsMade, SeasonAssists, SeasonSteals, SeasonBlocks,
            SeasonFieldGoalsAttempts, Season3FieldGoalsAttempts, SeasonFreeThrowsAttempts, SeasonTurnovers));

    /// <summary>The efficiency of past seasons, over their games.</summary>
    public double GetCareerEfficiency() =>
        InitialGames <= 0 ? 0 : Efficiency(
            GetCareerRebounds(), Career3FieldGoalsMade, careerFreeThrowsMade, CareerFieldGoalsMade, careerAssists, careerSteals, careerBlocks,
            CareerFieldGoalsAttempts, Career3FieldGoalsAttempts, careerFreeThrowsAttempts, careerTurnovers) / InitialGames;

    /// <summary>The MVP vote's reading of a season: half the rebounds, the points and the hustle, less the misses and the giveaways.</summary>
    public double GetMvpEfficiency()
    {
        // Adds two-point and three-point misses, each as attempts less baskets.
        var missedFieldGoals = SeasonFieldGoalsAttempts - SeasonFieldGoalsMade + Season3FieldGoalsAttempts - Season3FieldGoalsMade;
        var missedFreeThrows = SeasonFreeThrowsAttempts - SeasonFreeThrowsMade;
        // For one game with 10 rebounds, 25 points, 5 assists, 2 steals, 1 block, 8 missed shots,
        // 1 missed free throw and 3 turnovers: 5 + 25 + 8 - 8 - 1 - 3 = 26.
        return PerSeasonGame((0.5 * GetSeasonRebounds()) + GetSeasonPointsMade() + SeasonAssists + SeasonSteals + SeasonBlocks - missedFieldGoals - missedFreeThrows - SeasonTurnovers);
    }

    /// <summary>
    /// Each made shot weighs its points plus one, which cancels its own attempt, so only misses
    /// cost. Three threes from five attempts give 4 x 3 - 5 = 7, that is 9 points less 2 misses.
    /// </summary>
    private static double Efficiency(
        int rebounds, int threesMade, int freeThrowsMade, int twosMade, int assists, int steals, int blocks, int twoAttempts, int threeAttempts, int freeThrowAttempts, int turnovers) =>
        rebounds + (4 * threesMade) + (2 * freeThrowsMade) + (3 * twosMade) + assists + steals + blocks - twoAttempts - threeAttempts - freeThrowAttempts - turnovers;

    /// <summary>
    /// Takes the baskets as a double, which allows the 1.5 weight of a three and keeps the division
    /// from dropping the fraction.
    /// </summary>
    private static double Ratio(double made, int attempts) => attempts <= 0 ? 0 : made / attempts;

    /// <summary>
    /// The total is a double for the same reason: 25 points in 2 games read 12.5.
    /// </summary>
    private double PerSeasonGame(double total) => SeasonGames <= 0 ? 0 : total / SeasonGames;

    private double PerCareerGame(double total) => PlayedGames <= 0 ? 0 : total / PlayedGames;
}
