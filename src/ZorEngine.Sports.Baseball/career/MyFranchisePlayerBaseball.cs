using ZorEngine20.Models.Baseball;

namespace ZorEngine20.Models.MyPlayer;

/// <summary>The baseball line of the career player's last game.</summary>
public static class MyFranchisePlayerBaseball
{
    extension(MyFranchisePlayer player)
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
                player.SetLastGame(gameStats.AtBat, gameStats.Hits, gameStats.Hr, gameStats.Steals, gameStats.Walks);
                player.FollowersCount += 10 * gameStats.GetBatterGamescore();
            }
            else if (gameStats.InningsAsNumber > 0)
            {
                player.SetLastGame(gameStats.InningsAsNumber, gameStats.Hits, gameStats.Runs, gameStats.Walks, gameStats.Strikeouts);
                player.FollowersCount += 10 * gameStats.GetPitcherGamescore();
                player.HasToPitchTrain = true;
            }

            player.OnGenericGameEnd();
        }
    }
}
