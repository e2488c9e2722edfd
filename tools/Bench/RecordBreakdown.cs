using System.Globalization;
using MessagePack;
using ZorEngine20.Models.Football.History;

namespace ZorEngine20.Bench;

/// <summary>What the bytes of a played game day and of a year's statistics history are spent on, field by field.</summary>
internal static class RecordBreakdown
{
    public static void PrintGameDay(FootballGameDay day)
    {
        var games = day.GetListGameScores();
        var whole = Size(day);

        // The play results live in memory only: measured as they would be written.
        var plays = games.Sum(g => Size(g.HomeStrategiesResults.ToArray()) + Size(g.VisitorStrategiesResults.ToArray()));
        var lines = games.Sum(g => Size(g.MapHomePlayerAndStats) + Size(g.MapVisitorPlayerAndStats));
        var zeroLines = games.Sum(g => g.MapHomePlayerAndStats.Values.Concat(g.MapVisitorPlayerAndStats.Values).Count(IsZero));
        var allLines = games.Sum(g => g.MapHomePlayerAndStats.Count + g.MapVisitorPlayerAndStats.Count);
        var yards = games.Sum(g => Size(g.HomeMapPlayerIdAndYards) + Size(g.VisitorMapPlayerIdAndYards));
        var teamStats = games.Sum(g => Size(g.homeHitResults) + Size(g.visitorHitResults));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"game day of {games.Count} games: {whole / 1024.0:F1} KiB stored; play results held in memory {plays / 1024.0:F1}; stored: game lines {lines / 1024.0:F1} ({zeroLines} of {allLines} all zero), yards {yards / 1024.0:F1}, team statistics {teamStats / 1024.0:F1}"));
    }

    public static void PrintStatsHistory(FootballSeasonStatsHistory history)
    {
        var lines = history.MapPlayerIdAndHistory.Values;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"statistics history of year {history.Year}: {Size(history) / 1024.0:F1} KiB, {lines.Count} lines ({lines.Count(l => l.SeasonGames == 0)} without a game), {Size(history) / (double)Math.Max(1, lines.Count):F0} bytes a line"));
    }

    private static bool IsZero(FootballGameStats line) =>
        line is { PassingAttempts: 0, PassingMade: 0, TotalPassingYards: 0, RushingAttempts: 0, TotalRushingYards: 0, Sacks: 0, Interceptions: 0, Touchdowns: 0 };

    private static long Size<T>(T value) => value is null ? 1 : MessagePackSerializer.Serialize(value, SaveFormat.Options).LongLength;
}
