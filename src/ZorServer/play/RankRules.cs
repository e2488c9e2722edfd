using System.Text.Json;

namespace ZorServer.Play;

/// <summary>The rating rules of ranked games: Elo with a fixed K, the player level from the game counts, leagues and divisions from Elo.</summary>
public static class RankRules
{
    public const int K = 32;

    /// <summary>Lowest Elo of each league, rookie first; the last league has no top.</summary>
    public static readonly int[] LeagueFloors = [0, 1100, 1250, 1400, 1600];

    // The width the top league's divisions are cut from, as it has no upper bound.
    private const int TopLeagueWidth = 300;

    /// <summary>The caller's Elo change; the opponent's is its negation, so a match moves no rating into or out of the pool.</summary>
    public static int CallerChange(int callerElo, int opponentElo, bool callerWon)
    {
        var expected = 1.0 / (1.0 + Math.Pow(10.0, (opponentElo - callerElo) / 400.0));
        return (int)Math.Round(K * ((callerWon ? 1.0 : 0.0) - expected), MidpointRounding.AwayFromZero);
    }

    public static int LeagueOf(int elo)
    {
        var league = 0;
        for (var i = 1; i < LeagueFloors.Length; i++)
        {
            if (elo >= LeagueFloors[i])
            {
                league = i;
            }
        }

        return league;
    }

    /// <summary>Division 3 is the league's lowest third of its Elo range, 1 its highest.</summary>
    public static int DivisionOf(int elo)
    {
        var league = LeagueOf(elo);
        var floor = LeagueFloors[league];
        var width = league + 1 < LeagueFloors.Length ? LeagueFloors[league + 1] - floor : TopLeagueWidth;
        var third = Math.Clamp((elo - floor) * 3 / width, 0, 2);
        return 3 - third;
    }

    /// <summary>
    /// The level of a player with so many games: entry i of the ranks completes level i + 1. Past the last entry the
    /// level stays at the last one plus one; without a readable list every player is level 1.
    /// </summary>
    public static int LevelOf(int gamesPlayed, string? ranksJson)
    {
        var ranks = ReadRanks(ranksJson);
        var level = 1;
        foreach (var completes in ranks)
        {
            if (gamesPlayed < completes)
            {
                break;
            }

            level++;
        }

        return level;
    }

    public static IReadOnlyList<int> ReadRanks(string? ranksJson)
    {
        if (string.IsNullOrWhiteSpace(ranksJson))
        {
            return [];
        }

        try
        {
            return JsonSerializer.Deserialize<List<int>>(ranksJson) ?? [];
        }
        catch (JsonException)
        {
            return [];
        }
    }
}
