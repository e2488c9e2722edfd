namespace ZorEngine20.Models.Game;

/// <summary>
/// The shell a sport's scheduled game shares: its id drawn when it is scheduled, the two turns of its match, the
/// summary of a played game and its winner, the side with the strictly higher score (the visitor when level).
/// </summary>
public abstract partial class SportGameScore : GameScore
{
    public const int GAME_TURN_HOME = 0;
    public const int GAME_TURN_AWAY = 1;

    /// <summary>The summary a played game keeps.</summary>
    public const string CompletedSummary = "Completed";

    protected SportGameScore()
    {
        id = RandomExtension.GenerateId();
    }

    public override string? GetWinnerTeamId() => GetHomeTeamScore() > GetVisitorTeamScore() ? homeTeamId : visitorTeamId;

    public override string? GetLoserTeamId() => GetHomeTeamScore() > GetVisitorTeamScore() ? visitorTeamId : homeTeamId;
}
