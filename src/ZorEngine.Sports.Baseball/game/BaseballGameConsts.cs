/*
 * Gathers fixed numbers for the baseball league in one stateless class that runs no logic of its
 * own. All but two are compile-time constants, which the compiler copies into the code that reads
 * them, so an assembly using one must be rebuilt after a change. The hit, steal and walk-off code
 * in BaseballGameHelper and BaseballGame works from its own numbers, so an edit here can leave
 * play unchanged.
 */
namespace ZorEngine20.Game.Baseball;

/// <summary>The tuning table of the baseball league: calendar, league rates, the game, players, rosters, money and events.</summary>
public static class BaseballGameConsts
{
    /// <summary>
    /// The latest day mark below is 78, so a season cut to 70 would end before the marks at 71, 72,
    /// 73 and 78.
    /// </summary>
    public const int SEASON_LENGTH = 82;
    public const int SEASON_LENGTH_COLLEGE = 32;
    public const int PRESEASON_LENGTH = 8;
    /// <summary>
    /// A list cannot be const, so this one and the next are built once, when the class is
    /// initialised.
    /// </summary>
    public static readonly IReadOnlyList<int> LIST_MVP_RACE_DAYS = [46, 58, 66, 73];
    public static readonly IReadOnlyList<int> LIST_EXPIRING_CONTRACTS_DAY = [52, 64, 71];
    public const int STADIUM_AWARDS_DAY = 72;
    public const int DRAFT_DAY = 60;
    public const int DRAFT_DAY_PROJECTIONS = 55;
    public const int DRAFT_DAY_PROSPECT_INTERVIEW = 56;
    public const int DRAFT_OPENING_DAY = 20;
    public const int DRAFT_DAY_HELP = 20;
    public const int BALLPARK_DAY_HELP = 4;
    public const int UNIVERSITY_FRIENDSHIP_DAY = 72;
    public const int UNIVERSITY_CHAMPIONSHIP_END = 68;
    public const int PLAYER_SOON_RETIRING_DAY = 27;
    public const int LEGENDS_CONTEST_CITY_DAY = 22;
    public const int STADIUM_RENEW_MENU_DAY = 2;
    public const int NICKNAME_DAY = 62;
    public const int KW_COVER_DAY = 4;
    public const int INTERNATIONAL_SCOUTING_START_DAY = 45;
    public const int INTERNATIONAL_SCOUTING_END_DAY = 78;
    public const int INTERNATIONAL_SCOUTING_PICK_DAY = 0;
    public const int DAY_TRADE_FA = 30;
    public const int COLLEGE_LEGENDS_CONTEST_DAY = 15;
    public const int COLLEGE_AWARDS_DAY = 28;
    public const int COLLEGE_PRE_DRAFT_DAY = 24;

    public const int MAX_BONUS_HITS = 5;
    public const double AVG_AT_BAT = 225.0;
    /// <summary>
    /// BaseballGameHelper declares its own AVG_AVG (0.26) and MAX_AVG (0.32), and inside that class
    /// the bare names mean those, not these.
    /// </summary>
    public const double AVG_AVG = 0.248;
    public const double MAX_AVG = 0.3;
    public const float AVG_PLAYED_INNINGS_PITCHERS = 220.0f;
    /// <summary>
    /// The f suffix rounds to float before widening, so this is not exactly equal to the double
    /// 0.509.
    /// </summary>
    public const double LEAGUE_SINGLE = 0.509f;
    public const double LEAGUE_DOUBLE = 0.18;
    public const double LEAGUE_TRIPLE = 0.018;
    public const double LEAGUE_HR = 0.13;
    public const float LEAGUE_BB = 0.0737f;
    public const double AVERAGE_BB_PER_GAME = 0.25;
    public const float LEAGUE_STEALS_ATTEMPTS = 0.3f;
    /// <summary>
    /// StealChance divides by a private 0.7 of its own, so the two must be changed together to stay
    /// equal.
    /// </summary>
    public const float LEAGUE_STEALS_SUCCESS = 0.7f;
    public const double LEAGUE_STRIKEOUTS = 0.2;
    public const double HITS_PER_RUN = 1.87;
    public const double WHIP_LEAGUE_AVERAGE = 1.297;
    public const double DOUBLE_PLAY_PROBABILITY = 0.18;
    public const int MIN_STEALS_ATTEMPTS = 5;

    public const int BATTING_LINEUP_COUNT = 9;
    /// <summary>
    /// IsWalkoff tests a private RegulationInnings, also 9, and does not follow this value.
    /// </summary>
    public const int INNINGS_PER_MATCH = 9;
    /// <summary>
    /// GetHitProbability raises hit chances from innings 13 and 17, the first innings past 12 and
    /// 16, but has those bounds written in as literals.
    /// </summary>
    public const int INNINGS_BEFORE_LATE_GAME = 12;
    public const int INNINGS_BEFORE_STUPID_GAME = 16;
    public const int INNINGS_MIN_BEFORE_RELIEF = 7;
    public const int INNING_PITCHER_ROTATION = 8;
    public const int PITCHER_INNING_ENERGY_MALUS = -4;
    public const int BATTER_GAME_ENERGY_MALUS = -3;

    public const double MIN_AT_BAT_FOR_EVOLUTION = 160.0;
    public const double LEVEL_BATTER_REGULAR = 250.0;
    public const double LEVEL_BATTER_ELITE = 0.29;
    public const double LEVEL_BATTER_REGULAR_OPS = 0.766;
    public const double LEVEL_BATTER_ELITE_OPS = 0.833;
    /// <summary>
    /// Pitcher levels fall as quality rises (4.0, 2.8, 2.3) while the OPS levels above rise, so
    /// comparisons run the other way.
    /// </summary>
    public const double LEVEL_PITCHER_ROOKIE = 4.0;
    public const double LEVEL_PITCHER_REGULAR = 2.8;
    public const double LEVEL_PITCHER_ELITE = 2.3;
    public const int AGE_OLD_PLAYER = 30;
    public const int ALL_STAR_GAME_WM_FORMAT_AGE = 24;
    /// <summary>
    /// GetLeagueAverage has the same 2.5 ERA and 1.0 OPS limits as literals, with 1.1 for the
    /// batter under V3.
    /// </summary>
    public const double PITCHER_NO_AUTO_BALANCE_THRESHOLD = 2.5;
    public const double BATTER_NO_AUTO_BALANCE_THRESHOLD = 1.0;
    public const int PROBABILITY_OF_INJURY = 30;

    /// <summary>
    /// A game needs nine batters, so twelve leave three on the bench as pinch hitters.
    /// </summary>
    public const int MIN_BATTERS_COUNT = 12;
    public const int MAX_BATTERS_COUNT = 16;
    public const int MIN_STARTERS_COUNT = 4;
    public const int IDEAL_STARTERS_COUNT = 5;
    public const int MIN_RELIEVERS_COUNT = 2;
    public const int IDEAL_RELIEVERS_COUNT = 3;
    public const int MAX_PITCHERS_COUNT = 10;
    public const int DRAFT_ROUNDS_COUNT = 3;

    public const int MAX_CONTRACT_DURATION = 5;
    public const double MAX_CONTRACT_MONEY = 40.0;
    public const double MAX_CONTRACT_MONEY_PITCHER = 30.0;
    public const double MIN_PAYROLL = 150.0;
    public const int CONTRACT_MORALE_BONUS = 25;
    public const int CONTRACT_MORALE_MALUS = -16;
    /// <summary>
    /// Stored positive, unlike the negative CONTRACT_MORALE_MALUS, so check the sign wherever
    /// either is applied.
    /// </summary>
    public const int TRADE_MORALE_MALUS = 30;
    public const int TRADE_MAX_RATING_FOR_AUTO_TRADE = 88;
    public const int IN_APP_MONEY_BONUS = 500;
    public const double MONEY_BONUS_FOR_PLAYOFFS = 0.5;
    public const double MONEY_BONUS_FOR_CUP = 1.0;
    public const int STADIUM_AWARD_MONEY_BONUS = 50;
    public const int LEGENDS_CONTEST_BALLPARK_BONUS = 100;
    public const int INTERNATIONAL_PLAYER_PRICE = 8;
    public const double INTERNATIONAL_RELIEVER_PRICE = 2.0;
    public const int UNIVERSITIES_PER_LEAGUE = 10;

    public const int COACHING_MORALE_BONUS = 5;
    public const double COACHING_BATTER_BONUS = 5.0;
    public const double COACHING_PITCHER_BONUS = 5.0;
    public const int GAMES_BEFORE_CELEBRITY = 5;
    public const int PLAYER_FANS_BONUS = 1;
    public const int TRAINING_ENERGY_BOOST = 50;
    public const int TRAINING_HITS = 1;
    public const int CHALLENGE_ENERGY_BONUS = 20;
    public const int SCOUT_REPORT_PRICE = 5;
    public const int SCOUT_SUCCESS_RATE = 70;
    public const int SCOUT_ERROR_RATE = 20;
    /// <summary>
    /// A whole number, unlike the 0 to 1 DOUBLE_PLAY_PROBABILITY: compared directly with a 0 to 1
    /// draw it would pass every time.
    /// </summary>
    public const int RANDOM_EVENT_PROBABILITY = 4;
    public const int MINOR_TEAM_TRAINING_PROBABILITY = 1;
    public const int INTERVIEW_PROBABILITY = 3;
}
