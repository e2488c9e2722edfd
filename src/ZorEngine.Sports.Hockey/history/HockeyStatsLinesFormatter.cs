using MessagePack;
using MessagePack.Formatters;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Hockey;

/// <summary>
/// A year's hockey season lines in the compact layout the other sports' years use: the player ids once, the team
/// ids once per team, each line naming its team by index; each line's numbers as a mask of those that are not zero
/// followed by their values: counters as variable-length integers, the five fractional figures (the point shares
/// and the goals-against average) as their exact eight bytes. A year written before as a map of id to line is read
/// as it stands.
/// </summary>
// The map spent most of each line on its 36-character key, the id again inside the line and the team's id; a
// skater's goalie counters and a goalie's skater counters are zero.
// Named by the one member it packs, never picked by the resolver for every map of this type.
[ExcludeFormatterFromSourceGeneratedResolver]
public sealed class HockeyStatsLinesFormatter : IMessagePackFormatter<Dictionary<string, HockeyPlayerHistory>?>
{
    private static readonly CountedLineCodec<HockeyPlayerHistory> Codec = new(18, 5, Counter, SetCounter, Figure, SetFigure);

    public void Serialize(ref MessagePackWriter writer, Dictionary<string, HockeyPlayerHistory>? value, MessagePackSerializerOptions options) =>
        PackedStatsLines.Write(ref writer, value, line => line.TeamId, Codec.Write);

    public Dictionary<string, HockeyPlayerHistory>? Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options) =>
        PackedStatsLines.Read(ref reader, options, Codec.Bits, ReadLine);

    private static HockeyPlayerHistory ReadLine(string id, string? team, uint mask, ReadOnlySpan<byte> packed, ref int at) =>
        Codec.Read(new HockeyPlayerHistory { PlayerId = id, TeamId = team ?? string.Empty }, mask, packed, ref at);

    // The counters in key order: the games, then the skater's and the goalie's counters.
    private static int Counter(HockeyPlayerHistory line, int counter) => counter switch
    {
        0 => line.SeasonGames,
        1 => line.SeasonGoals,
        2 => line.SeasonAssists,
        3 => line.SeasonPenaltiesTime,
        4 => line.SeasonShotsOnGoal,
        5 => line.SeasonBlocks,
        6 => line.SeasonHits,
        7 => line.SeasonFaceoffWins,
        8 => line.SeasonFaceoffLosses,
        9 => line.SeasonHatTricks,
        10 => line.SeasonGoalsAgainst,
        11 => line.SeasonShotsAgainst,
        12 => line.SeasonSavesAgainst,
        13 => line.SeasonWins,
        14 => line.SeasonLoses,
        15 => line.SeasonShutouts,
        16 => line.SeasonQualityStarts,
        17 => line.SeasonReallyBadStarts,
        _ => throw new ArgumentOutOfRangeException(nameof(counter)),
    };

    private static void SetCounter(HockeyPlayerHistory line, int counter, int value)
    {
        switch (counter)
        {
            case 0: line.SeasonGames = value; break;
            case 1: line.SeasonGoals = value; break;
            case 2: line.SeasonAssists = value; break;
            case 3: line.SeasonPenaltiesTime = value; break;
            case 4: line.SeasonShotsOnGoal = value; break;
            case 5: line.SeasonBlocks = value; break;
            case 6: line.SeasonHits = value; break;
            case 7: line.SeasonFaceoffWins = value; break;
            case 8: line.SeasonFaceoffLosses = value; break;
            case 9: line.SeasonHatTricks = value; break;
            case 10: line.SeasonGoalsAgainst = value; break;
            case 11: line.SeasonShotsAgainst = value; break;
            case 12: line.SeasonSavesAgainst = value; break;
            case 13: line.SeasonWins = value; break;
            case 14: line.SeasonLoses = value; break;
            case 15: line.SeasonShutouts = value; break;
            case 16: line.SeasonQualityStarts = value; break;
            case 17: line.SeasonReallyBadStarts = value; break;
            default: throw new ArgumentOutOfRangeException(nameof(counter));
        }
    }

    // The fractional figures in key order.
    private static double Figure(HockeyPlayerHistory line, int figure) => figure switch
    {
        0 => line.SeasonPs,
        1 => line.SeasonOps,
        2 => line.SeasonDps,
        3 => line.SeasonGps,
        4 => line.SeasonGoalsAgainstAverage,
        _ => throw new ArgumentOutOfRangeException(nameof(figure)),
    };

    private static void SetFigure(HockeyPlayerHistory line, int figure, double value)
    {
        switch (figure)
        {
            case 0: line.SeasonPs = value; break;
            case 1: line.SeasonOps = value; break;
            case 2: line.SeasonDps = value; break;
            case 3: line.SeasonGps = value; break;
            case 4: line.SeasonGoalsAgainstAverage = value; break;
            default: throw new ArgumentOutOfRangeException(nameof(figure));
        }
    }
}
