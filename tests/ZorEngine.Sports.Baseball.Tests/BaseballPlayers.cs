using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Baseball;

/// <summary>Baseball players made to measure for the tests: careers set by hand, no draw in their counters.</summary>
internal static class BaseballPlayers
{
    /// <summary>A batter whose career is only singles: hits over at-bats, no walk, no steal.</summary>
    public static BaseballBatter Batter(int atBats = 0, int hits = 0, int level = SportsPlayer.PLAYER_LEVEL_NORMAL, string position = "SS") =>
        new() { Name = "Tolvanen", PlayerLevel = level, preferedPosition = position, currentPosition = position, initialAtBat = atBats, initialHits = hits };

    /// <summary>A pitcher with a career of innings and runs allowed.</summary>
    public static BaseballPitcher Pitcher(double innings = 0, int runs = 0, bool isStarter = true, int level = SportsPlayer.PLAYER_LEVEL_NORMAL) =>
        new() { Name = "Ferreira", PlayerLevel = level, IsStarter = isStarter, InitialInningsPlayed = innings, initialRuns = runs };

    /// <summary>Either kind, for the rules they share.</summary>
    public static BaseballPlayer Of(bool isBatter) => isBatter ? Batter() : Pitcher();
}
