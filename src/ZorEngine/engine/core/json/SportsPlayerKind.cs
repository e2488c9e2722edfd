namespace ZorEngine20;

/// <summary>
/// One kind of player of a sport, with the member only its records hold, by which a reader tells it from the sport's
/// other kinds; the kind without a marker is the one a record without any marker is read as.
/// </summary>
public sealed record SportsPlayerKind(Type Type, string? Marker = null);
