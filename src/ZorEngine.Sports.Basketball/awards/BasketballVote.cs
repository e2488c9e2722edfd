namespace ZorEngine20.Game.Basketball;

/// <summary>The votes of the basketball season's award calendar.</summary>
public enum BasketballVote
{
    PlayerOfWeek,
    PlayerOfMonth,
    AllStars,
    PositionPlayersOfYear,
    Mvp,
    RookieOfYear,
    DefenderOfYear,
    TripleCrowns,
    CoachOfYear,
}
