using ZorEngine20.Models.Baseball;

namespace ZorEngine20.Game.Baseball;

/// <summary>The challenges' side of the baseball career.</summary>
public static class BaseballChallenges
{
    extension(ChallengesEngine challenges)
    {
        /// <summary>The baseball career batter's game ended: one game, his hits, home runs, steals and runs; saved.</summary>
        public void OnBaseballCareerGameEnded(BaseballGameStats line)
        {
            ArgumentNullException.ThrowIfNull(line);
            challenges.OnCareerBatterGameEnded(line.Hits, line.Hr, line.Steals, line.Runs);
        }
    }
}
