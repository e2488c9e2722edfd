using MessagePack;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Hockey;

/// <summary>
/// The hockey athlete, skater or goalie: a preferred position and a place in the line order, the base rates the
/// match plays from, season and career counters for skaters and goalies, point shares and wins above replacement.
/// </summary>
// Career counters hold the seasons before this one; the yearly update adds the season's to them.
[MessagePackObject]
public sealed partial class HockeyPlayer : SportsPlayer
{
    public const int POSITION_LEFT_WING = 0;
    public const int POSITION_CENTER = 1;
    public const int POSITION_RIGHT_WING = 2;
    public const int POSITION_DEFENSE = 3;
    public const int POSITION_GOALIE = 4;
    public const int POSITIONS_COUNT = 5;

    public const int TITLE_PLAYER_WEEK = 1;
    public const int TITLE_PLAYER_MONTH = 2;
    public const int TITLE_CUP_MVP = 4;
    public const int TITLE_ALL_STAR = 5;
    public const int TITLE_POSITION_YEAR = 6;
    public const int TITLE_GOALS_TITLE = 7;
    public const int TITLE_ASSISTS_TITLE = 8;
    public const int TITLE_POINTS_TITLE = 9;
    public const int TITLE_DEFENDER_TITLE = 10;
    public const int TITLE_ROOKIE_YEAR = 11;
    public const int TITLE_MVP_CANDIDATE = 12;
    public const int TITLE_GOAL_YEAR = 17;
    public const int TITLE_MVP = 20;

    public const int PLAYER_TYPE_SHARP_SHOOTER = 0;
    public const int PLAYER_TYPE_ELITE_SHOOTER = 1;
    public const int PLAYER_TYPE_SHOT_CREATOR = 2;
    public const int PLAYER_TYPE_DEFENDING_FORWARD = 3;
    public const int PLAYER_TYPE_ELITE_DEFENDER = 4;
    public const int PLAYER_TYPE_PHYSICAL_DEFENDER = 5;
    public const int PLAYER_TYPE_WILDCARD_DEFENDER = 6;
    public const int PLAYER_TYPE_YOUNG_TALENT = 7;

    public const float GENERATE_MIN_AMPLITUDE = 0.9f;
    public const float GENERATE_MAX_AMPLITUDE = 1.1f;

    /// <summary>The short names of the positions, by position.</summary>
    public static readonly IReadOnlyList<string> POSITIONS = ["LW", "C", "RW", "D", "G"];

    public HockeyPlayer()
    {
        DefenseRating = RandomExtension.NextInt(20, 99);
        goalieDurability = RandomExtension.RollGaussianD100();
    }

    [Key(46)]
    public int SeasonGoals;

    [Key(47)]
    public int SeasonAssists;

    /// <summary>Carried into the career; no game step fills it.</summary>
    [Key(48)]
    public int SeasonPenaltiesTime;

    [Key(49)]
    public int SeasonEvenStrengthGoals;

    [Key(50)]
    public int SeasonPowerPlayGoals;

    [Key(51)]
    public int SeasonShortHandedGoals;

    [Key(52)]
    public int SeasonGameWinningGoals;

    [Key(53)]
    public int SeasonEvenStrengthAssists;

    [Key(54)]
    public int SeasonPowerPlayAssists;

    [Key(55)]
    public int SeasonShortHandedAssists;

    [Key(56)]
    public int SeasonShotsOnGoal;

    [Key(57)]
    public int SeasonBlocks;

    [Key(58)]
    public int SeasonHits;

    [Key(59)]
    public int SeasonFaceoffWins;

    [Key(60)]
    public int SeasonFaceoffLosses;

    [Key(61)]
    public int SeasonHatTricks;

    [Key(62)]
    public int SeasonGoalsMadeOnIce;

    [Key(63)]
    public int SeasonGoalsAgainstOnIce;

    [Key(64)]
    public bool HasTrainedDefense;

    /// <summary>Grows while potential converts, shrinks with age.</summary>
    [Key(65)]
    public int PotentialBonus;

    [Key(66)]
    public int DefenseRating;

    /// <summary>Wins above replacement, one a finished season, oldest first.</summary>
    [Key(67)]
    public List<double> ListSeasonWars = [];

    [Key(68)]
    public int careerGoals;

    [Key(69)]
    public int careerAssists;

    /// <summary>Kept in the record; never accumulated.</summary>
    [Key(70)]
    public int careerPoints;

    [Key(71)]
    public int careerPenaltiesTime;

    [Key(72)]
    public int careerEvenStrengthGoals;

    [Key(73)]
    public int careerPowerPlayGoals;

    [Key(74)]
    public int careerShortHandedGoals;

    [Key(75)]
    public int careerGameWinningGoals;

    [Key(76)]
    public int careerEvenStrengthAssists;

    [Key(77)]
    public int careerPowerPlayAssists;

    [Key(78)]
    public int careerShortHandedAssists;

    [Key(79)]
    public int careerShotsOnGoal;

    [Key(80)]
    public int careerBlocks;

    [Key(81)]
    public int careerHits;

    [Key(82)]
    public int careerFaceoffWins;

    [Key(83)]
    public int careerFaceoffLosses;

    [Key(84)]
    public int careerHatTricks;

    [Key(85)]
    public int careerGoalsMadeOnIce;

    [Key(86)]
    public int careerGoalsAgainstOnIce;

    [Key(87)]
    public int SeasonGoalsAgainst;

    [Key(88)]
    public int SeasonShotsAgainst;

    [Key(89)]
    public int SeasonSavesAgainst;

    [Key(90)]
    public int SeasonWins;

    [Key(91)]
    public int SeasonLoses;

    [Key(92)]
    public int SeasonShutouts;

    [Key(93)]
    public int SeasonQualityStarts;

    [Key(94)]
    public int SeasonReallyBadStarts;

    [Key(95)]
    public int careerGoalsAgainst;

    [Key(96)]
    public int careerShotsAgainst;

    [Key(97)]
    public int careerSavesAgainst;

    [Key(98)]
    public int careerWins;

    [Key(99)]
    public int careerLoses;

    [Key(100)]
    public int careerShutouts;

    [Key(101)]
    public int careerQualityStarts;

    [Key(102)]
    public int careerReallyBadStarts;

    /// <summary>0 to 100: a goalie's energy at the start of a game.</summary>
    [Key(103)]
    public int goalieDurability;

    /// <summary>Goals per shot.</summary>
    [Key(104)]
    public double BaseFieldGoalPercentage;

    [Key(105)]
    public double BaseAssistsPerGame;

    [Key(106)]
    public double BaseHitsPerGame;

    [Key(107)]
    public double BaseBlocksPerGame;

    [Key(108)]
    public double BaseGoalieSavesPercentage;

    [Key(109)]
    public int MaxGoals;

    [Key(110)]
    public int MaxAssists;

    [Key(111)]
    public int MaxBlocks;

    [Key(112)]
    public int MaxSaves;

    /// <summary>The best game score since the last reset.</summary>
    [Key(113)]
    public int LastGameScore;

    /// <summary>The player's place in his team's line order.</summary>
    [Key(114)]
    public int Order;

    /// <summary>0 left wing, 1 center, 2 right wing, 3 defence, 4 goalie.</summary>
    [Key(115)]
    public int PreferedPosition;
}
