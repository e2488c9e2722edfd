/// <summary>
/// One row of a unit's list on the lineup screen: a position's header with its starters out of the number the
/// field needs (both -1 where no count is shown), or a player with whether he starts.
/// </summary>
public sealed record LineupRow(int Position, FootballPlayer? Player, bool IsPlaying, int OnField, int Required)
{
    public bool IsHeader => Player == null;

    public bool HasCount => Required >= 0;
}
