using ZorEngine20.Models.MyPlayer;

/// <summary>The football line of the career player's last game.</summary>
public static class MyFranchisePlayerFootball
{
    extension(MyFranchisePlayer player)
    {
        /// <summary>The football line of the last game; followers grow with the game score, never shrink.</summary>
        public void OnGameEnd(FootballGameStats gameStats)
        {
            ArgumentNullException.ThrowIfNull(gameStats);
            player.LastGameStats1 = gameStats.PassingMade;
            player.LastGameStats2 = gameStats.PassingAttempts;
            player.LastGameStats3 = gameStats.TotalYards;
            player.LastGameStats4 = gameStats.Touchdowns;
            player.FollowersCount += Math.Max(0, 10 * gameStats.GetGamescore());
            player.OnGenericGameEnd();
        }
    }
}
