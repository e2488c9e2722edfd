namespace Assets.Scripts.UI.Navigation;

/// <summary>Opens the box score of a league or cup game by its game day and score ids, or of an online result.</summary>
public sealed class GameScoreArgs : INavigationArgs
{
    public GameScoreArgs(string gameDayId, string gameScoreId)
    {
        GameDayId = gameDayId;
        GameScoreId = gameScoreId;
    }

    public GameScoreArgs(FootballGameScore mpGameScore, FootballTeam mpTeam)
    {
        MpGameScore = mpGameScore;
        MpTeam = mpTeam;
    }

    /// <summary>A saga result: the visitor is kept in <see cref="MpTeam"/>.</summary>
    public GameScoreArgs(FootballGameScore mpGameScore, FootballTeam mpHomeTeam, FootballTeam mpVisitorTeam)
    {
        MpGameScore = mpGameScore;
        MpHomeTeam = mpHomeTeam;
        MpTeam = mpVisitorTeam;
    }

    public string? GameDayId { get; }

    public string? GameScoreId { get; }

    public FootballGameScore? MpGameScore { get; }

    public FootballTeam? MpHomeTeam { get; }

    public FootballTeam? MpTeam { get; }

    public bool IsWorldCup { get; set; }
}
