using MessagePack;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Basketball;

/// <summary>
/// The basketball athlete: a position, the per-game base rates the match plays from, the season and career
/// counters it fills, a defence rating, an in-game energy gauge and three training tracks beside the shooting one.
/// </summary>
// Career counters hold the seasons before this one; the yearly update adds the season's to them.
[MessagePackObject]
public sealed partial class BasketballPlayer : SportsPlayer
{
    public const int POSITION_PG = 0;
    public const int POSITION_SG = 1;
    public const int POSITION_SF = 2;
    public const int POSITION_PF = 3;
    public const int POSITION_CENTER = 4;
    public const int POSITIONS_COUNT = 5;

    public const int TITLE_PLAYER_WEEK = 1;
    public const int TITLE_PLAYER_MONTH = 2;
    public const int TITLE_CUP_MVP = 5;
    public const int TITLE_ALL_STAR = 6;
    public const int TITLE_POSITION_YEAR = 7;
    public const int TITLE_SCORING_TITLE = 8;
    public const int TITLE_REBOUNDS_TITLE = 9;
    public const int TITLE_ROOKIE_YEAR = 10;
    public const int TITLE_DEFENDER_YEAR = 11;
    public const int TITLE_MVP_CANDIDATE = 12;
    public const int TITLE_AST_TITLE = 13;
    public const int TITLE_MVP = 15;

    public const float GENERATE_MIN_AMPLITUDE = 0.9f;
    public const float GENERATE_MAX_AMPLITUDE = 1.1f;
    public const float LEAGUE_TWO_POINTS = 0.465f;
    public const float LEAGUE_THREE_POINTS = 0.355f;
    public const float LEAGUE_ASSISTS_PER_GAME = 1.7142857f;
    public const float LEAGUE_REBOUNDS_PER_GAME = 3.125f;
    public const float LEAGUE_STEALS_PER_GAME = 0.6f;
    public const float LEAGUE_BLOCKS_PER_GAME = 0.3f;
    public const float LEAGUE_TURNOVERS_PER_GAME = 1.1f;
    public const float LEAGUE_FOULS_PER_GAME = 3.0f;
    public const float LEAGUE_FREE_THROW_PER_GAME = 2.0f;
    public const float LEAGUE_FREE_THROW_PERCENTAGE = 0.755f;

    /// <summary>The training tracks; shooting is the shared general training.</summary>
    public enum TrainingType
    {
        Shooting = 0,
        Rebounds = 1,
        Assists = 2,
        Defense = 3,
    }

    [Key(46)]
    public int Position;

    [Key(47)]
    public int SeasonStartedGames;

    [Key(48)]
    public double BasePointsPerGame;

    /// <summary>The two-point success rate.</summary>
    [Key(49)]
    public double BaseFieldGoalPercentage;

    /// <summary>The three-point success rate, which is also the share of shots he takes from behind the arc.</summary>
    [Key(50)]
    public double Base3FieldGoalPercentage;

    [Key(51)]
    public double BaseFreeThrowsPercentage;

    [Key(52)]
    public double BaseOffenseReboundsPerGame;

    [Key(53)]
    public double BaseDefenseReboundsPerGame;

    [Key(54)]
    public double BaseAssistsPerGame;

    [Key(55)]
    public double BaseFoulsPerGame;

    [Key(56)]
    public double BaseStealsPerGame;

    [Key(57)]
    public double BaseBlocksPerGame;

    /// <summary>Kept in the record; nothing sets or reads it.</summary>
    [Key(58)]
    public double BaseDefensePerGame;

    /// <summary>Kept in the record; nothing sets or reads it.</summary>
    [Key(59)]
    public double Base3DefensePerGame;

    [Key(60)]
    public double BaseTurnoversPerGame;

    /// <summary>Two-point attempts of the season.</summary>
    [Key(61)]
    public int SeasonFieldGoalsAttempts;

    /// <summary>Two-point baskets of the season.</summary>
    [Key(62)]
    public int SeasonFieldGoalsMade;

    [Key(63)]
    public int Season3FieldGoalsAttempts;

    [Key(64)]
    public int Season3FieldGoalsMade;

    [Key(65)]
    public int SeasonOffensiveRebounds;

    [Key(66)]
    public int SeasonDefensiveRebounds;

    [Key(67)]
    public int SeasonSteals;

    [Key(68)]
    public int SeasonTurnovers;

    [Key(69)]
    public int SeasonFreeThrowsAttempts;

    [Key(70)]
    public int SeasonFreeThrowsMade;

    [Key(71)]
    public int SeasonAssists;

    [Key(72)]
    public int SeasonBlocks;

    [Key(73)]
    public int CareerFieldGoalsAttempts;

    [Key(74)]
    public int CareerFieldGoalsMade;

    [Key(75)]
    public int Career3FieldGoalsAttempts;

    [Key(76)]
    public int Career3FieldGoalsMade;

    [Key(77)]
    public int careerOffensiveRebounds;

    [Key(78)]
    public int careerDefensiveRebounds;

    [Key(79)]
    public int careerSteals;

    [Key(80)]
    public int careerTurnovers;

    [Key(81)]
    public int careerFreeThrowsAttempts;

    [Key(82)]
    public int careerFreeThrowsMade;

    [Key(83)]
    public int careerAssists;

    [Key(84)]
    public int careerBlocks;

    /// <summary>10 to 99.</summary>
    [Key(85)]
    public int DefenseRating;

    /// <summary>The best game score since the last reset.</summary>
    [Key(86)]
    public int LastGameScore;

    [Key(87)]
    public int GameEnergy;

    /// <summary>Points of potential already turned into shooting.</summary>
    [Key(88)]
    public int PotentialBonus;

    [Key(89)]
    public bool HasTrainedDefense;

    [Key(90)]
    public int TrainingReboundsLevel;

    [Key(91)]
    public int TrainingAssistsLevel;

    [Key(92)]
    public int TrainingDefenseLevel;
}
