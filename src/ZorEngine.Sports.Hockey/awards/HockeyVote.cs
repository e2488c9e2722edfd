namespace ZorEngine20.Game.Hockey;

/// <summary>The votes of the hockey season's award calendar.</summary>
public enum HockeyVote
{
    PlayerOfWeek,
    PlayerOfMonth,
    AllStars,
    Mvp,
    RookieOfYear,
    GoalieOfYear,
    StatsTitles,
    CoachOfYear,
}
