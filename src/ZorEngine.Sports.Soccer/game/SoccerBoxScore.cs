using ZorEngine20.Models.Soccer;

namespace ZorEngine20.Game.Soccer;

/// <summary>The box score of a side, summed from its lines, alike for a game in play and its stored score.</summary>
public static class SoccerBoxScore
{
    extension(ISoccerGameStatsCalculator game)
    {
        public int GetShotsCount(bool isHome) => game.Sum(isHome, line => line.Shots);

        public int GetShotsOnGoal(bool isHome) => game.Sum(isHome, line => line.ShotsOnTarget);

        public int GetInterceptions(bool isHome) => game.Sum(isHome, line => line.Interceptions);

        public int GetStopsCount(bool isHome) => game.Sum(isHome, line => line.Stops);

        public double GetXg(bool isHome) => game.GetTeamStats(isHome).Values.Sum(line => line.XG);

        public int GetFouls(bool isHome) => game.Sum(isHome, line => line.Fouls);

        public int GetCards(bool isHome) => game.GetYellowCards(isHome) + game.GetRedCards(isHome);

        public int GetYellowCards(bool isHome) => game.Sum(isHome, line => line.YellowCards);

        public int GetRedCards(bool isHome) => game.Sum(isHome, line => line.RedCards);

        public int GetAssists(bool isHome) => game.Sum(isHome, line => line.Assists);

        /// <summary>Completed passes per attempted; a side that tried none has 0.</summary>
        // Unguarded, a side without a pass would report NaN to the screens and the figures.
        public float GetPassingPercentage(bool isHome)
        {
            var attempted = game.Sum(isHome, line => line.PassesAttempted);
            return attempted == 0 ? 0 : (float)game.Sum(isHome, line => line.PassesCompleted) / attempted;
        }

        /// <summary>Goals per shot; a side without a shot has 0.</summary>
        public float GetShotPercentage(bool isHome)
        {
            var shots = game.GetShotsCount(isHome);
            return shots == 0 ? 0 : (float)(isHome ? game.GetHomeTeamScore() : game.GetVisitorTeamScore()) / shots;
        }

        private int Sum(bool isHome, Func<SoccerGameStats, int> counter) => game.GetTeamStats(isHome).Values.Sum(counter);
    }
}
