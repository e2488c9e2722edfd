/// <summary>The votes of the football award calendar.</summary>
public enum FootballVote
{
    PlayersOfWeek,
    PlayerOfMonth,
    AllStars,
    OffenseTeamOfYear,
    DefenseTeamOfYear,
    PositionsOfYear,
    Mvp,
    RookieOfYear,
}
