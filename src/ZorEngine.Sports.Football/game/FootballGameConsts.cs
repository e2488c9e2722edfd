/// <summary>League and match constants of football, read by the match, the season, the draft, the awards and the statistics.</summary>
public static class FootballGameConsts
{
    // Printf-style patterns, kept as the data names them.
    public const string PERCENTAGE_FORMATTER = "%.3f";
    public const string SIMPLE_PERCENTAGE_FORMATTER = "%.1f";

    public const int SEASON_LENGTH = 17;
    public const int MIN_PLAYERS_COUNT = 35;
    public const int MIN_SQUAD_PLAYERS_COUNT = 12;
    public const int MIN_SPECIAL_SQUAD_PLAYERS_COUNT = 2;

    /// <summary>Clock units of one quarter.</summary>
    public const int QUARTER_DURATION = 200;
    public const int PLAYS_PER_GAME = 160;

    // A season's production of an average starter, the base of generated career counters.
    public const int AVERAGE_PASSING_MADE = 350;
    public const int AVERAGE_PASSING_ATTEMPTS = 580;
    public const int AVERAGE_PASSING_YARDS = 5208;
    public const int AVERAGE_PASSING_TD = 37;
    public const int AVERAGE_PASSING_INT = 15;
    public const int AVERAGE_PASSING_SACKS = 30;
    public const int AVERAGE_RECEIVING_TARGETS = 163;
    public const int AVERAGE_RECEIVING_RECEPTIONS = 115;
    public const int AVERAGE_RECEIVING_YARDS = 1023;
    public const int AVERAGE_DEFENSE_INTERCEPTIONS = 3;
    public const int AVERAGE_DEFENSE_YARDS = 38;
    public const int AVERAGE_DEFENSE_FUMBLES = 1;
    public const int AVERAGE_DEFENSE_SACKS = 3;
    public const int AVERAGE_DEFENSE_TKL = 108;
    public const int AVERAGE_DEFENSE_TKL_AST = 37;
    public const int AVERAGE_RUSHING_MADE = 347;
    public const int AVERAGE_RUSHING_YARDS = 1801;
    public const int AVERAGE_FG_ATTEMPTS = 42;
    public const int AVERAGE_FG_MADE = 34;
    public const int AVERAGE_FG_YARDS = 1030;
    public const int AVERAGE_PUNTS_MADE = 46;
    public const int AVERAGE_PUNTS_YARDS = 960;

    /// <summary>Percentage below which a caught pass is not carried on.</summary>
    public const int PROBABILITY_TO_NOT_RUSH = 70;
    public const int PRESEASON_LENGTH = 4;
    public const double MONEY_BONUS_FOR_PLAYOFFS = 0.5;
    public const double MONEY_BONUS_FOR_CUP = 1.0;
    public const int DRAFT_DAY = 10;
    public const int DRAFT_ROUNDS_NUMBER = 4;
    public const int KX_COVER_DAY = 2;
    public const int NICKNAME_DAY = 11;
    public const int GAME_ACTION_TRAINING_POINTS = 7;
    public const double FUMBLE_PLAYS_PROBABILITY = 0.83;
    public const int MVP_ELECTION_DAY = 15;
    public const int ROTY_ELECTION_DAY = 15;
    public const int ALL_STAR_DAY = 12;
    public const int POSITION_YEAR_DAY = 14;
    public const int TRADE_PERIOD_END_DAY = 8;
    public const int DAY_TRADE_FA = 6;
    public const int UNIVERSITY_CHAMPIONSHIP_END = 12;
    public const int UNIVERSITY_FRIENDSHIP_DAY = 13;
    public const int STADIUM_AWARDS_DAY = 14;
    public const int LEGENDS_CONTEST_CITY_DAY = 4;
    public const int PROBABILITY_OF_INJURY = 90;
    public const int DRAFT_DAY_LOTTERY = 8;
}
