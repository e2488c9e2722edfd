namespace ZorEngine20.Models.Game;

/// <summary>
/// Constants the sport-neutral model and the sports share: morale and energy effects of games, the season
/// calendar, offseason lengths, retirement ages, hall-of-fame thresholds and a few limits.
/// </summary>
public static class GameConsts
{
    public const int ENERGY_REST_BONUS = 20;
    public const int MORAL_WIN_BONUS = 10;
    public const int MORAL_LOSS_MALUS = -7;
    public const int MORALE_NOT_PLAYING_MALUS = -1;

    // Printf-style patterns, kept as the data names them.
    public const string PERCENTAGE_FORMATTER = "%.3f";
    public const string SIMPLE_PERCENTAGE_FORMATTER = "%.1f";
    public const string NUMBER_FORMATTER = "%d";

    public const int ONE_DAY_S = 86400;

    // Days of the regular season.
    public const int ALL_STAR_DAY = 40;
    public const int ALL_STAR_PREVIEW_DAY = 30;
    public const int MVP_ELECTION_DAY = 79;
    public const int POSITION_PLAYERS_YEAR_ELECTION_DAY = 78;
    public const int DEFENSIVE_PLAYERS_YEAR_ELECTION_DAY = 76;
    public const int ROTY_ELECTION_DAY = 80;
    public const int CROWNS_ELECTION_DAY = 81;
    public const int REBUILDING_START_DAY = 35;
    public const int TRADE_PERIOD_END_DAY = 45;

    // Days of the offseason.
    public const int OFFSEASON_MIN_DAYS = 32;
    public const int OFFSEASON_FREE_AGENCY_DAY = 3;

    public const int GAME_START_PAYROLL_BONUS = 5;

    public const int PLAYER_RETIREMENT_MIN_AGE = 33;
    public const int AGE_TO_RETIRE_FOR_GOOD = 42;
    public const int AGE_TO_RETIRE_FOR_GOOD_AI = 38;
    public const int AGE_TO_RETIRE_FOR_GOOD_LEGENDARY = 45;

    public const int HOF_RATING_THRESHOLD = 93;
    public const int HOF_VORP_THRESHOLD = 500;

    public const int MAX_PRICE_FREE_AGENT = 32;
    public const int OFFSEASON_DAY_BEFORE_MAX_BUDGET = 20;
    public const int LEGENDS_CONTEST_CITY_DAY = 22;
    public const int TRADE_MAX_RATING_FOR_AUTO_TRADE = 85;
    public const int TRAINING_MAX_LEVEL = 5;
    public const int VORTHAL_DAY = 13;
    public const int MAX_FANS_POPULARITY = 10000;
}
