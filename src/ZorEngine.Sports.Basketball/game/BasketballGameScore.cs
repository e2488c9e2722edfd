using MessagePack;
using ZorEngine20.Game.Basketball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Basketball;

/// <summary>One scheduled basketball game and, once played, its score and the players' lines of both sides.</summary>
[MessagePackObject]
public sealed partial class BasketballGameScore : PossessionGameScore<BasketballTeam, BasketGameStats>
{
    public string GetBestHomePlayer() => string.Empty;

    public string GetBestVisitorPlayer() => string.Empty;

    /// <summary>Takes the finished game's teams, score and the players' lines (the game's own maps, not copies).</summary>
    public void InitFromGame(BasketballGame? game)
    {
        if (game != null)
        {
            TakeResult(game.HomeTeam, game.VisitorTeam, game.HomeTeamScore, game.VisitorTeamScore, game.homeTeamStats, game.visitorTeamStats);
        }
    }
}
