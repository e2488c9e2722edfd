using MessagePack;
using ZorEngine20.Game.Hockey;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Hockey;

/// <summary>One scheduled hockey game and, once played, its score, the players' lines of both sides and their sums.</summary>
[MessagePackObject]
public sealed partial class HockeyGameScore : PossessionGameScore<HockeyTeam, HockeyGameStats>
{
    public Dictionary<string, HockeyGameStats> GetTeamStats(bool home) => home ? HomeTeamStats : VisitorTeamStats;

    public Dictionary<string, HockeyGameStats> GetWinnerTeamStats() => GetTeamStats(FinalHomeTeamScore > FinalVisitorTeamScore);

    public int GetShotsMade(bool home) => Sum(home, line => line.ShotsMade);

    public int GetSaves(bool home) => Sum(home, line => line.Saves);

    public int GetAssists(bool home) => Sum(home, line => line.Assists);

    public int GetBlocks(bool home) => Sum(home, line => line.Blocks);

    public int GetFaceoffWins(bool home) => Sum(home, line => line.FaceoffWins);

    /// <summary>The winner side's first line with the highest weighted points above 0; none when no line weighs above 0.</summary>
    public string? GetBestAttacker() => Best(line => line.GetWeightedPoints());

    /// <summary>The winner side's first line with the most hits plus three times the blocks; none when none has any.</summary>
    public string? GetBestDefender() => Best(line => line.Hits + (3 * line.Blocks));

    /// <summary>Takes the finished game's teams, score and the players' lines (the game's own maps, not copies).</summary>
    public void InitFromGame(HockeyGame? game)
    {
        if (game != null)
        {
            TakeResult(game.HomeTeam, game.VisitorTeam, game.HomeTeamScore, game.VisitorTeamScore, game.HomeTeamStats, game.VisitorTeamStats);
        }
    }

    private int Sum(bool home, Func<HockeyGameStats, int> counter) => GetTeamStats(home).Values.Sum(counter);

    private string? Best(Func<HockeyGameStats, double> weight)
    {
        string? best = null;
        var bestWeight = 0.0;
        foreach (var (playerId, line) in GetWinnerTeamStats())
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
