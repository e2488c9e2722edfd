namespace ZorEngine20.Game.Soccer;

/// <summary>The votes of the soccer season's award calendar.</summary>
public enum SoccerVote
{
    PlayerOfMonth,
    PlayerOfWeek,
    AllStars,
    Mvp,
    RookieOfYear,
    GoalkeeperOfYear,
    PositionPlayers,
    WorldRanking,
    ScoringTitle,
    CoachOfYear,
}
