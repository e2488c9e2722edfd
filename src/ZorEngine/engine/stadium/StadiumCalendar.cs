namespace ZorEngine20;

/// <summary>A sport's days and rules of the stadium day.</summary>
/// <param name="AwardsDay">The day (being finished) on which the stadium awards are given.</param>
/// <param name="LegendsContestDay">The day on which the legends contest's host city is paid and announced.</param>
/// <param name="LegendsContestInCollege">Whether the contest is held in the college mode too.</param>
/// <param name="HasJerseySales">Whether the league days sell jerseys.</param>
/// <param name="PlayoffGamesAreRivalries">Whether every playoff home game draws the crowd of a rivalry game.</param>
/// <param name="HasCookingShow">Whether the coach's cooking-show window opens on the league's days (outside the college mode).</param>
public sealed record StadiumCalendar(int AwardsDay, int LegendsContestDay, bool LegendsContestInCollege, bool HasJerseySales, bool PlayoffGamesAreRivalries, bool HasCookingShow = false);
