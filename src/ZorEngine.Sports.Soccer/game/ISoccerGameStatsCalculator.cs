using ZorEngine20.Models.Soccer;

namespace ZorEngine20.Game.Soccer;

/// <summary>A soccer game's lines and score, side by side, from a game in play or its stored score; <see cref="SoccerBoxScore"/> sums them.</summary>
public interface ISoccerGameStatsCalculator
{
    Dictionary<string, SoccerGameStats> GetTeamStats(bool isHome);

    int GetHomeTeamScore();

    int GetVisitorTeamScore();
}
