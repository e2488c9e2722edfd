/*
 * Creates a basketball player from a position, a level and a coefficient, and rebuilds base rates
 * from stored career counters. GeneratePlayer sets the identity first, then Generate draws the
 * base rates, turns them into past-season totals through GeneratePastSeasons and reads the scoring
 * average back from those totals. CalculateBaseStats goes the other way, from totals to rates.
 * Both paths end their defence work in InitDefenseRating, which needs the steals and blocks rates
 * already set.
 */
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Basketball;

// A generated player's rates are the league's averages scaled by his level's coefficient and a fresh variation
// each; his past seasons are made from those rates over his generated games.
public sealed partial class BasketballPlayer
{
    /// <summary>
    /// Bounds of the free-throw attempts, as a share of the two-point attempts: 1200 of those give
    /// 180 to 300 free throws.
    /// </summary>
    private const float MinFreeThrowShare = 0.15f;
    private const float MaxFreeThrowShare = 0.25f;
    private const double MaxFreeThrowPercentage = 0.95;
    private const double PointGuardAssistsBonus = 0.5;

    /// <summary>Block multipliers by position (PG, SG, SF, PF, C).</summary>
    private static readonly double[] BlockFactors = [1, 1, 1, 5, 7];

    /// <summary>Free-throw multipliers by position.</summary>
    private static readonly double[] FreeThrowFactors = [1, 1.05, 1, 1, 0.9];

    /// <summary>A variation of a generated rate: uniform in [0.9, 1.1).</summary>
    public static double GetGenVariation() => RandomExtension.NextDouble(GENERATE_MIN_AMPLITUDE, GENERATE_MAX_AMPLITUDE);

    /// <summary>A new player of the position and level; a coefficient below 0.1 takes the level's own.</summary>
    public static BasketballPlayer GeneratePlayer(string name, int position, int level, double coefficient)
    {
        // Position and level must be set before Generate runs, since it scales nearly every rate
        // by one or the other.
        var player = new BasketballPlayer { Name = name, Position = position, PlayerLevel = level };
        player.Generate(coefficient);
        return player;
    }

    /// <summary>Rebuilds the base rates from the career counters, as a roster copied from the resource needs.</summary>
    public void CalculateBaseStats()
    {
        BasePointsPerGame = GetCareerPtsPerGame();
        BaseFieldGoalPercentage = Share(CareerFieldGoalsMade, CareerFieldGoalsAttempts);
        Base3FieldGoalPercentage = Share(Career3FieldGoalsMade, Career3FieldGoalsAttempts);
        BaseFreeThrowsPercentage = Share(careerFreeThrowsMade, careerFreeThrowsAttempts);
        BaseAssistsPerGame = PerPastGame(careerAssists);
        BaseStealsPerGame = PerPastGame(careerSteals);
        BaseBlocksPerGame = PerPastGame(careerBlocks);
        BaseOffenseReboundsPerGame = PerPastGame(careerOffensiveRebounds);
        BaseDefenseReboundsPerGame = PerPastGame(careerDefensiveRebounds);
        BaseTurnoversPerGame = PerPastGame(careerTurnovers);
        // Runs after the steals and blocks rates are rebuilt, because it reads both. Fouls are not
        // rebuilt here and keep their value.
        InitDefenseRating();
    }

    /// <summary>A ball hawk and a shot blocker each earn defence: 10 above one a game, 20 from two.</summary>
    public void InitDefenseRating()
    {
        // Adds to the present rating, so a second call adds the bonuses again. With 1.2 steals,
        // 2.1 blocks and a rating of 55, the result is 55 + 10 + 20 = 85.
        DefenseRating = Math.Min(99, DefenseRating + DefenseBonus(BaseStealsPerGame) + DefenseBonus(BaseBlocksPerGame));
    }

    private void Generate(double coefficient)
    {
        // Read once and kept, because a rookie's coefficient is drawn at random on each call and
        // all his rates must share one.
        var c = coefficient < 0.1 ? GetCoeffByLevel() : coefficient;
        // Shared by the number of games and the shots per game, so a player with a long past also
        // shoots more.
        var w = GetGenVariation();
        InitialGames = (int)((PlayerLevel + 1) * 60 * c * w);
        BaseFieldGoalPercentage = c * GetGenVariation() * LEAGUE_TWO_POINTS;
        Base3FieldGoalPercentage = c * GetGenVariation() * LEAGUE_THREE_POINTS;
        // The position number is taken off before scaling. With c and the variation at 1, a point
        // guard gets 4 x 1.714 + 0.5, about 7.36, and a center gets 0, which the floor below lifts
        // to 0.1.
        BaseAssistsPerGame = ((c * GetGenVariation() * 4) - Position) * LEAGUE_ASSISTS_PER_GAME;
        if (Position == POSITION_PG)
        {
            BaseAssistsPerGame += PointGuardAssistsBonus;
        }

        BaseAssistsPerGame = Math.Max(MinAssistsPerGame, BaseAssistsPerGame);
        // Multiplying by the position number gives a point guard no rebounds and a center about
        // 12.5 when the other factors are 1.
        var rebounds = c * GetGenVariation() * Position * LEAGUE_REBOUNDS_PER_GAME;
        var defensiveShare = RandomExtension.NextDouble(0.6, 0.9);
        BaseOffenseReboundsPerGame = rebounds * (1 - defensiveShare);
        BaseDefenseReboundsPerGame = rebounds * defensiveShare;
        BaseStealsPerGame = c * GetGenVariation() * LEAGUE_STEALS_PER_GAME * (Position == POSITION_PG ? 2 : 1);
        BaseBlocksPerGame = c * GetGenVariation() * LEAGUE_BLOCKS_PER_GAME * Factor(BlockFactors);
        BaseTurnoversPerGame = c * GetGenVariation() * LEAGUE_TURNOVERS_PER_GAME;
        BaseFoulsPerGame = c * GetGenVariation() * LEAGUE_FOULS_PER_GAME;
        BaseFreeThrowsPercentage = Math.Min(MaxFreeThrowPercentage, c * GetGenVariation() * LEAGUE_FREE_THROW_PERCENTAGE * Factor(FreeThrowFactors));
        // Needs the games and base rates set above, and fills the counters from which the scoring
        // average is read below.
        GeneratePastSeasons(c, w);
        DefenseRating = RandomExtension.NextInt(10, 60);
        InitDefenseRating();
        BasePointsPerGame = GetCareerPtsPerGame();
    }

    private void GeneratePastSeasons(double c, double w)
    {
        var games = InitialGames;
        CareerFieldGoalsAttempts = (int)(12 * c * w * games);
        CareerFieldGoalsMade = (int)(CareerFieldGoalsAttempts * BaseFieldGoalPercentage);
        // Falls with the position number, from 3.5 attempts a game for a point guard to 0.7 for a
        // center before variation; guards may then have theirs up to doubled.
        var threes = (5 - Position) * 0.7 * GetGenVariation();
        if (Position is POSITION_PG or POSITION_SG)
        {
            threes *= RandomExtension.NextDouble(1.0, 2.0);
        }

        Career3FieldGoalsAttempts = (int)(threes * games);
        Career3FieldGoalsMade = (int)(Career3FieldGoalsAttempts * Base3FieldGoalPercentage);
        careerAssists = (int)(BaseAssistsPerGame * games);
        careerSteals = (int)(BaseStealsPerGame * games);
        careerOffensiveRebounds = (int)(BaseOffenseReboundsPerGame * games);
        careerDefensiveRebounds = (int)(BaseDefenseReboundsPerGame * games);
        careerBlocks = (int)(BaseBlocksPerGame * games);
        careerTurnovers = (int)(BaseTurnoversPerGame * games);
        careerFreeThrowsAttempts = (int)(RandomExtension.NextDouble(MinFreeThrowShare, MaxFreeThrowShare) * CareerFieldGoalsAttempts);
        careerFreeThrowsMade = (int)(careerFreeThrowsAttempts * BaseFreeThrowsPercentage);
    }

    /// <summary>
    /// The tables need POSITIONS_COUNT entries, in the order of the position numbers; a position
    /// outside them scales by 1.
    /// </summary>
    private double Factor(double[] byPosition) => Position is >= 0 and < POSITIONS_COUNT ? byPosition[Position] : 1;

    /// <summary>
    /// Exactly one a game earns nothing: 1.0 gives 0, 1.5 gives 10 and 2.0 gives 20.
    /// </summary>
    private static int DefenseBonus(double perGame) => perGame >= 2 ? 20 : perGame > 1 ? 10 : 0;

    private static double Share(int made, int attempts) => attempts <= 0 ? 0 : (double)made / attempts;

    private double PerPastGame(int total) => InitialGames <= 0 ? 0 : total / InitialGames;
}
