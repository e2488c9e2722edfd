/*
 * Tunes the game's clock and assist odds.
 */
namespace ZorEngine20.Game.Basketball;

/// <summary>The basketball game's fixed numbers.</summary>
public static class BasketGameConsts
{
    /// <summary>
    /// In seconds: nine minutes.
    /// </summary>
    public const int QUARTER_DURATION = 540;
    public const int TIMEOUTS_START_NUMBER = 7;
    /// <summary>
    /// A fraction of 1, so strategy bonuses are divided by 100 first.
    /// </summary>
    public const double ASSISTED_SHOT_PERCENTAGE = 0.45;
    public const int STARTERS_COUNT = 5;
}
