using ZorEngine20.Models.Soccer;

namespace ZorEngine20.Game.Soccer;

/// <summary>The box score of a soccer game, side by side, from a game in play or its stored score.</summary>
public interface ISoccerGameStatsCalculator
{
    int GetShotsCount(bool isHome);

    int GetShotsOnGoal(bool isHome);

    int GetInterceptions(bool isHome);

    int GetStopsCount(bool isHome);

    double GetXg(bool isHome);

    int GetFouls(bool isHome);

    int GetCards(bool isHome);

    int GetYellowCards(bool isHome);

    int GetRedCards(bool isHome);

    float GetPassingPercentage(bool isHome);

    float GetShotPercentage(bool isHome);

    Dictionary<string, SoccerGameStats> GetTeamStats(bool isHome);

    int GetHomeTeamScore();

    int GetVisitorTeamScore();
}
