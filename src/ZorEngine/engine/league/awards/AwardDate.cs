namespace ZorEngine20.League;

/// <summary>One vote of a sport's award calendar and the days it is held on.</summary>
public sealed record AwardDate<TVote, TDay>(TVote Vote, Func<TDay, bool> IsDue);
