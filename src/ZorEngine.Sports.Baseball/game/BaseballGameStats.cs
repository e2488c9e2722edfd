using ZorEngine20.Models.Game;
using ZorEngine20.Models.MyPlayer;

namespace ZorEngine20.Models.Baseball;

/// <summary>One box-score line of a game, a batter's or a pitcher's; shown, never saved.</summary>
public sealed class BaseballGameStats : IItemQuestLine
{
    /// <summary>A batter's line.</summary>
    public BaseballGameStats(int atBat, int hits, int runs, int hr, int walks, int rbis, int strikeouts, int steals)
    {
        AtBat = atBat;
        Hits = hits;
        Runs = runs;
        Hr = hr;
        Walks = walks;
        Rbis = rbis;
        Strikeouts = strikeouts;
        Steals = steals;
    }

    /// <summary>A pitcher's line; the innings are shown in the thirds notation.</summary>
    public BaseballGameStats(double innings, int hits, int runs, int walks, int strikeouts)
    {
        InningsAsNumber = innings;
        Innings = Strings.formatInningsPitcher(innings);
        Hits = hits;
        Runs = runs;
        Walks = walks;
        Strikeouts = strikeouts;
    }

    public int AtBat { get; }

    public int Hits { get; }

    public int Runs { get; }

    public int Hr { get; }

    public int Walks { get; }

    public int Rbis { get; }

    public int Strikeouts { get; }

    public int Steals { get; }

    public string? Innings { get; }

    public double InningsAsNumber { get; }

    // He came to the plate or pitched.
    bool IItemQuestLine.TookPart => AtBat + Walks > 0 || InningsAsNumber > 0;

    public int GetBatterGamescore() => 40 + (4 * Hits) + (4 * Hr) + (2 * Steals) + (2 * Walks) + (3 * (Runs - Strikeouts)) - (2 * AtBat);

    /// <summary>0 without innings; else 50, 3 per inning, 2 more per inning past the 4th, less hits, runs and walks.</summary>
    public int GetPitcherGamescore()
    {
        if (InningsAsNumber <= 0)
        {
            return 0;
        }

        var late = InningsAsNumber > 4 ? (int)(2 * (InningsAsNumber - 4)) : 0;
        return 50 + (int)(3 * InningsAsNumber) + Strikeouts + late - (2 * Hits) - (4 * Runs) - Walks;
    }

    public bool HasPlayed() => AtBat + Walks > 0 || InningsAsNumber > 0;
}
