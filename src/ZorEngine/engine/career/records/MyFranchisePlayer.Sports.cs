using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Basket;
using ZorEngine20.Models.Soccer;

namespace ZorEngine20.Models.MyPlayer;

// The last game's line of the sports other than football: five values each, and the followers some of them bring.
public sealed partial class MyFranchisePlayer
{
    /// <summary>
    /// A batter's line, or a pitcher's when he pitched; followers move by ten times the game score, which may be
    /// negative for a batter. A pitcher who did not pitch leaves the line and the followers as they were.
    /// </summary>
    public void OnGameEnd(BaseballGameStats gameStats, bool isBatter)
    {
        ArgumentNullException.ThrowIfNull(gameStats);
        if (isBatter)
        {
            SetLastGame(gameStats.AtBat, gameStats.Hits, gameStats.Hr, gameStats.Steals, gameStats.Walks);
            FollowersCount += 10 * gameStats.GetBatterGamescore();
        }
        else if (gameStats.InningsAsNumber > 0)
        {
            SetLastGame(gameStats.InningsAsNumber, gameStats.Hits, gameStats.Runs, gameStats.Walks, gameStats.Strikeouts);
            FollowersCount += 10 * gameStats.GetPitcherGamescore();
            HasToPitchTrain = true;
        }

        OnGenericGameEnd();
    }

    /// <summary>Points, rebounds and assists; the two other values stay. No line leaves them all.</summary>
    public void OnGameEnd(BasketGameStats? gameStats)
    {
        if (gameStats != null)
        {
            LastGameStats1 = gameStats.PointsMade;
            LastGameStats2 = gameStats.ReboundsMade;
            LastGameStats3 = gameStats.assists;
        }

        OnGenericGameEnd();
    }

    public void OnGameEnd(SoccerGameStats gameStats)
    {
        ArgumentNullException.ThrowIfNull(gameStats);
        SetLastGame(gameStats.Goals, gameStats.Shots, gameStats.ShotsOnTarget, gameStats.Assists, gameStats.Interceptions);
        OnGenericGameEnd();
    }

    private void SetLastGame(double value1, double value2, double value3, double value4, double value5)
    {
        LastGameStats1 = value1;
        LastGameStats2 = value2;
        LastGameStats3 = value3;
        LastGameStats4 = value4;
        LastGameStats5 = value5;
    }
}
