using System.Globalization;
using System.Text.Json.Serialization;
using MessagePack;
using ZorEngine20.Models.Game;

/// <summary>
/// The football athlete: a position, this season's and the career's statistics counters, four line ratings,
/// a game score and a potential bonus. Every rating and price is derived on demand from these fields.
/// </summary>
[MessagePackObject]
public sealed partial class FootballPlayer : SportsPlayer
{
    public const int POSITION_QUATERBACK = 0;
    public const int POSITION_HALFBACK = 1;
    public const int POSITION_FULLBACK = 2;
    public const int POSITION_CENTER = 3;
    public const int POSITION_GUARD = 4;
    public const int POSITION_TACKLE = 5;
    public const int POSITION_WIDE_RECEIVER = 6;
    public const int POSITION_TIGHT_END = 7;
    public const int POSITION_DEFENSIVE_END = 10;
    public const int POSITION_DEFENSIVE_TACLE = 11;
    public const int POSITION_LINEBACKER = 12;
    public const int POSITION_CORNER_BACK = 13;
    public const int POSITION_SAFETY = 14;
    public const int POSITION_KICKER = 15;
    public const int POSITION_KICKOFF_RETURNER = 16;

    private static readonly string[] PositionCodeTexts =
        [.. Enumerable.Range(0, POSITION_KICKOFF_RETURNER + 1).Select(code => code.ToString(CultureInfo.InvariantCulture))];

    public const int TITLE_PLAYER_WEEK = 1;
    public const int TITLE_PLAYER_MONTH = 2;
    public const int TITLE_PLAYER_ROTY = 4;
    public const int TITLE_CUP_MVP = 5;
    public const int TITLE_PLAYER_ALL_STAR = 6;
    public const int TITLE_PLAYER_POSITION_YEAR = 7;
    public const int TITLE_TEAM_YEAR = 8;
    public const int TITLE_PLAYER_MVP_CANDIDATE = 9;
    public const int TITLE_PLAYER_MVP = 11;

    public const int META_VERSION = 3;

    /// <summary>The bounds of the random amplitude of generation.</summary>
    public const float GENERATE_MIN_AMPLITUDE = 0.85f;
    public const float GENERATE_MAX_AMPLITUDE = 1.15f;

    private const int FirstDefensivePosition = 10;
    private const int LastDefensivePosition = 14;

    public FootballPlayer()
    {
    }

    [Key(46)]
    public int playerPosition;

    [Key(47)]
    public int seasonPassingAttempts;

    [Key(48)]
    public int seasonPassingMade;

    [Key(49)]
    public int seasonPassingTotalYards;

    [Key(50)]
    public int seasonPassingTouchdown;

    [Key(51)]
    public int seasonReceivedTouchdown;

    [Key(52)]
    public int seasonRushedTouchdown;

    [Key(53)]
    public int seasonPassingInterceptions;

    /// <summary>Times sacked.</summary>
    [Key(54)]
    public int seasonPassingSacks;

    [Key(55)]
    public int seasonReceivingTargets;

    [Key(56)]
    public int seasonReceivingReceptions;

    [Key(57)]
    public int seasonReceivingYards;

    [Key(58)]
    public int seasonDefenseInterceptions;

    /// <summary>Sacks made.</summary>
    [Key(59)]
    public int seasonDefenseSacks;

    [Key(60)]
    public int seasonDefenseTkl;

    [Key(61)]
    public int seasonRushingAttempts;

    [Key(62)]
    public int seasonRushingYards;

    [Key(63)]
    public int seasonFgAttempts;

    [Key(64)]
    public int seasonFgMade;

    /// <summary>Yards of made field goals.</summary>
    [Key(65)]
    public int seasonFgYards;

    [Key(66)]
    public int seasonPuntsMade;

    [Key(67)]
    public int seasonPuntsYards;

    /// <summary>Career passes thrown: with the other career counters, the seed of the ratings.</summary>
    [Key(68)]
    public int careerPassingAttempts;

    [Key(69)]
    public int careerPassingMade;

    [Key(70)]
    public int careerPassingTotalYards;

    [Key(71)]
    public int careerPassingTouchdown;

    [Key(72)]
    public int careerReceivedTouchdown;

    [Key(73)]
    public int careerRushedTouchdown;

    [Key(74)]
    public int careerPassingInterceptions;

    [Key(75)]
    public int careerPassingSacks;

    [Key(76)]
    public int careerRushingAttempts;

    [Key(77)]
    public int careerRushingYards;

    [Key(78)]
    public int careerReceivingTargets;

    [Key(79)]
    public int careerReceivingReceptions;

    [Key(80)]
    public int careerReceivingYards;

    [Key(81)]
    public int careerDefenseInterceptions;

    [Key(82)]
    public int careerDefenseInterceptionsYards;

    [Key(83)]
    public int careerDefenseFumbles;

    [Key(84)]
    public int careerDefenseSacks;

    [Key(85)]
    public int careerDefenseTkl;

    /// <summary>Assisted tackles.</summary>
    [Key(86)]
    public int careerDefenseTklAst;

    [Key(87)]
    public int careerFgAttempts;

    [Key(88)]
    public int careerFgMade;

    [Key(89)]
    public int careerFgYards;

    [Key(90)]
    public int careerPuntsMade;

    [Key(91)]
    public int careerPuntsYards;

    /// <summary>Pass blocking, 0 to 99.</summary>
    [Key(92)]
    public int offensiveLinePassingRating;

    /// <summary>Run blocking, 0 to 99.</summary>
    [Key(93)]
    public int offensiveLineRunningRating;

    /// <summary>Pass rush and pass defense, 0 to 99.</summary>
    [Key(94)]
    public int defensiveLinePassingRating;

    /// <summary>Run defense, 0 to 99.</summary>
    [Key(95)]
    public int defensiveLineRunningRating;

    /// <summary>Game-score points since the last weekly vote banked them; spans several games and may be negative.</summary>
    [Key(96)]
    public int lastGameScore { get; set; }

    [Key(97)]
    public int SeasonGamescore { get; set; }

    /// <summary>Kept in the save; no football rule reads or writes it.</summary>
    [Key(98)]
    public string teamId = string.Empty;

    /// <summary>Grows by 1 per season while potential lasts, shrinks with age.</summary>
    [Key(99)]
    public int PotentialBonus { get; set; }

    /// <summary>Kept in the save; the season marks its cover athlete with the base's flag.</summary>
    [Key(100)]
    public bool IsKxCoverAthlete { get; set; }

    [Key(101)]
    public int MaxGameTotalYards { get; set; }

    [Key(102)]
    public int MaxGamePassingYards { get; set; }

    [Key(103)]
    public int MaxGameRushingYards { get; set; }

    [Key(104)]
    public int MaxGameTouchdowns { get; set; }

    [IgnoreMember]
    [JsonIgnore]
    public int SeasonTouchdowns => seasonPassingTouchdown + seasonReceivedTouchdown + seasonRushedTouchdown;

    public bool isOffensive() => playerPosition < FirstDefensivePosition;

    public bool isDefensive() => playerPosition is >= FirstDefensivePosition and <= LastDefensivePosition;

    public bool isInSpecialTeam() => playerPosition is POSITION_KICKER or POSITION_KICKOFF_RETURNER;

    public bool IsQuarterback() => playerPosition == POSITION_QUATERBACK;

    public bool isPotentialReceiver() => playerPosition is POSITION_WIDE_RECEIVER or POSITION_TIGHT_END;

    /// <summary>A dense index 0 to 14 over the position codes, which skip 8 and 9.</summary>
    public int GetPlayerPositionIndex() => playerPosition < FirstDefensivePosition ? playerPosition : playerPosition - 2;

    /// <summary>Career sacks taken.</summary>
    public int getQuaterbackSacks() => careerPassingSacks;

    public int getPassingAttempts() => careerPassingAttempts;

    public int getPassingMade() => careerPassingMade;

    public int getPassingYards() => careerPassingTotalYards;

    public int getReceivingYards() => careerReceivingYards;

    public int getReceivingTargets() => careerReceivingTargets;

    public int getReceivingReceptions() => careerReceivingReceptions;

    public int getRushingYards() => careerRushingYards;

    public int getRushingAttempts() => careerRushingAttempts;

    public int getFieldGoalAttempts() => careerFgAttempts;

    public int getFieldGoalMade() => careerFgMade;

    public int getPuntYards() => careerPuntsYards;

    public int getPuntsMade() => careerPuntsMade;

    /// <summary>Sacks made, career and this season.</summary>
    public int GetDefenseSacks() => careerDefenseSacks + seasonDefenseSacks;

    /// <summary>Thrown interceptions for a passer, else caught ones.</summary>
    public int getPassingInterceptions() => careerPassingInterceptions != 0 ? careerPassingInterceptions : careerDefenseInterceptions;

    public double contractFormatted() => CurrentContract?.money ?? 0;

    public bool isRusher() => seasonRushingAttempts > 0 || careerRushingAttempts > 0;

    public double GetSeasonPassingPercentage() => Ratio(seasonPassingMade, seasonPassingAttempts);

    public double GetPassingPercentage() =>
        careerPassingMade == 0 ? 0 : ((double)careerPassingMade / careerPassingAttempts) + (PotentialBonus / 250.0) + (TrainingBonus / 100.0);

    /// <summary>Career yards per completion; 1 without completions.</summary>
    public double getPassingYardsAverage() => careerPassingMade == 0 ? 1 : (double)careerPassingTotalYards / careerPassingMade;

    public double getSeasonPassingYardsAverage() => Ratio(seasonPassingTotalYards, seasonPassingMade);

    public double getReceivingPercentage() =>
        careerReceivingTargets == 0 ? 0 : ((double)careerReceivingReceptions / careerReceivingTargets) + (PotentialBonus / 200.0) + (TrainingBonus / 100.0);

    public double getReceivingAverageYards() => Ratio(careerReceivingYards, careerReceivingReceptions);

    public double getSeasonReceivingPercentage() => Ratio(seasonReceivingReceptions, seasonReceivingTargets);

    public double getSeasonReceivingYardsAverage() => Ratio(seasonReceivingYards, seasonReceivingReceptions);

    public double getRushingYardsAverage() => Ratio(careerRushingYards, careerRushingAttempts);

    public double getSeasonRushingAverageYards() => Ratio(seasonRushingYards, seasonRushingAttempts);

    public double getFieldGoalSuccessPercentage() =>
        careerFgAttempts == 0 ? 0 : ((double)careerFgMade / careerFgAttempts) + (PotentialBonus / 200.0) + (TrainingBonus / 100.0);

    public double getSeasonFieldGoalSuccessPercentage() => Ratio(seasonFgMade, seasonFgAttempts);

    public double getFieldGoalYardsAverage() => Ratio(careerFgYards, careerFgMade);

    public double getSeasonFieldGoalYardsAverage() => Ratio(seasonFgYards, seasonFgMade);

    public double getPuntYardsAverage() =>
        careerPuntsYards == 0 ? 0 : ((double)careerPuntsYards / careerPuntsMade) + (PotentialBonus * 0.5) + (TrainingBonus / 100.0);

    public double GetSeasonPuntYardsAverage() => Ratio(seasonPuntsYards, seasonPuntsMade);

    public override bool IsMvp() => ListTitles.Contains(TITLE_PLAYER_MVP);

    /// <summary>The position is given as the decimal text of its code.</summary>
    public override bool IsPlayingAtPosition(string position) => position == PositionCodeText(playerPosition);

    /// <summary>The decimal text of a position code, as team needs and position checks name it.</summary>
    // The free-agent search asks every free agent's position for every need of every team each offseason week:
    // the texts of the codes in use are made once.
    internal static string PositionCodeText(int position) =>
        (uint)position < (uint)PositionCodeTexts.Length ? PositionCodeTexts[position] : position.ToString(CultureInfo.InvariantCulture);

    /// <summary>An old player with enough games, or a rookie-level one: the user may then retire him from the card.</summary>
    public override bool IsReadyForRetirement() =>
        (Age >= 32 && PlayedGames >= 32) || PlayerLevel == PLAYER_LEVEL_ROOKIE;

    public override void CheckForTitles()
    {
    }

    public override bool IsHot() => false;

    public override bool IsCold() => false;

    public override string ToString() => base.ToString() + "- position " + playerPosition.ToString(CultureInfo.InvariantCulture);

    private static double Ratio(int part, int whole) => whole == 0 ? 0 : (double)part / whole;
}
