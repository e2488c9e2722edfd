using MessagePack;
using ZorEngine20.Game.Soccer;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Soccer;

/// <summary>One scheduled soccer game and, once played, its score, both sides' lines, their sums and the players' rankings.</summary>
// A played game is one with its summary: a 0-0 is played too, and a draw has no winner.
[MessagePackObject]
public sealed partial class SoccerGameScore : PossessionGameScore<SoccerTeam, SoccerGameStats>, ISoccerGameStatsCalculator
{
    public override bool HasBeenPlayed() => !string.IsNullOrEmpty(Summary);

    public override string? GetWinnerTeamId() => FinalHomeTeamScore == FinalVisitorTeamScore ? null : base.GetWinnerTeamId();

    public override string? GetLoserTeamId() => FinalHomeTeamScore == FinalVisitorTeamScore ? null : base.GetLoserTeamId();

    public Dictionary<string, SoccerGameStats> GetTeamStats(bool isHome) => isHome ? HomeTeamStats : VisitorTeamStats;

    public Dictionary<string, SoccerGameStats> GetTeamStats(string? teamId) => GetTeamStats(teamId == homeTeamId);

    /// <summary>The winner's lines; the visitor's on a draw.</summary>
    public Dictionary<string, SoccerGameStats> GetWinnerTeamStats() => GetTeamStats(FinalHomeTeamScore > FinalVisitorTeamScore);

    public int GetTeamScore(bool isHome) => isHome ? FinalHomeTeamScore : FinalVisitorTeamScore;

    /// <summary>The team's outfield players by match rating, best first.</summary>
    public List<string> GetRankedListPlayers(string teamId) => Ranked(teamId, line => line.GetGameScoreAsSoccerRating());

    public List<string> GetRankedListAttackers(string teamId) => Ranked(teamId, line => line.GetOffenseGameScore());

    public List<string> GetRankedListDefenders(string teamId) => Ranked(teamId, line => line.GetDefenseGameScore());

    /// <summary>The winner side's first outfield line with the best attacking score above 0; none when no line has one.</summary>
    public string? GetBestAttacker() => Best(line => line.GetOffenseGameScore());

    public string? GetBestDefender() => Best(line => line.GetDefenseGameScore());

    /// <summary>Takes the finished game's teams, score and the players' lines (the game's own maps, not copies).</summary>
    public void InitFromGame(SoccerGame? game)
    {
        if (game != null)
        {
            TakeResult(game.HomeTeam, game.VisitorTeam, game.HomeScore, game.VisitorScore, game.HomeTeamStats, game.VisitorTeamStats);
        }
    }

    private List<string> Ranked(string teamId, Func<SoccerGameStats, double> weight) =>
        GetTeamStats(teamId).Where(entry => entry.Value.Position != SoccerPlayer.PositionType.Goalkeeper)
            .OrderByDescending(entry => weight(entry.Value)).Select(entry => entry.Key).ToList();

    private string? Best(Func<SoccerGameStats, int> weight)
    {
        string? best = null;
        var bestWeight = 0;
        foreach (var (playerId, line) in GetWinnerTeamStats().Where(entry => entry.Value.Position != SoccerPlayer.PositionType.Goalkeeper))
        {
            var value = weight(line);
            if (value > bestWeight)
            {
                best = playerId;
                bestWeight = value;
            }
        }

        return best;
    }
}
