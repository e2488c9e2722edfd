using ZorEngine20.Models.Game;

namespace ZorEngine20.League;

/// <summary>
/// When a league's day can bring an injury and how long it lasts: from the first day while the margin to the
/// season's end remains, on a d100 roll up to the largest injuring roll; the days out are the sport's (0 lets the
/// player's own draw decide), given the hard-injuries setting.
/// </summary>
public sealed record InjuryRule(int FirstDay, int MarginToSeasonEnd, int MaxInjuringRoll, bool SparesInjured, Func<SportsPlayer, bool, int> DaysOut)
{
    /// <summary>An 82-day conference league: days 8 to 74, one chance in five, the player's own draw.</summary>
    public static InjuryRule Conference { get; } = new(8, 8, 19, false, static (_, _) => 0);
}
