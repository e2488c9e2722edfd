using System.Buffers;
using System.Buffers.Binary;
using MessagePack;
using MessagePack.Formatters;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Baseball;

/// <summary>
/// A year's baseball season lines in a compact layout: the player ids once, the team ids once per team, each line
/// naming its team by index; each line's numbers as a mask of those that are not zero followed by their values:
/// counters as variable-length integers, the two fractional figures (WAR, innings) as their exact eight bytes, the
/// season titles as a count and their numbers. A year written before as a map of id to line is read as it stands.
/// </summary>
// About two fifths of the map's size: the map spent most of each line on its 36-character key, the id again inside
// the line and the team's id, and most counters of most players are zero.
// Named by the one member it packs, never picked by the resolver for every map of this type.
[ExcludeFormatterFromSourceGeneratedResolver]
public sealed class BaseballStatsLinesFormatter : IMessagePackFormatter<Dictionary<string, BaseballPlayerHistory>?>
{
    private const int Counters = 19;
    private const int WarBit = Counters;
    private const int InningsBit = Counters + 1;
    private const int TitlesBit = Counters + 2;
    private const int Bits = Counters + 3;

    public void Serialize(ref MessagePackWriter writer, Dictionary<string, BaseballPlayerHistory>? value, MessagePackSerializerOptions options) =>
        PackedStatsLines.Write(ref writer, value, line => line.TeamId, WriteLine);

    private static void WriteLine(ArrayBufferWriter<byte> lines, BaseballPlayerHistory line)
    {
        var mask = MaskOf(line);
        PackedStatsLines.WriteVarint(lines, mask);
        for (var counter = 0; counter < Counters; counter++)
        {
            if ((mask & (1u << counter)) != 0)
            {
                PackedStatsLines.WriteSigned(lines, Counter(line, counter));
            }
        }

        if ((mask & (1u << WarBit)) != 0)
        {
            WriteDouble(lines, line.SeasonWar);
        }

        if ((mask & (1u << InningsBit)) != 0)
        {
            WriteDouble(lines, line.SeasonInnings);
        }

        if ((mask & (1u << TitlesBit)) != 0)
        {
            var titles = line.ListSeasonTitles!;
            PackedStatsLines.WriteVarint(lines, (uint)titles.Count);
            foreach (var title in titles)
            {
                PackedStatsLines.WriteSigned(lines, title);
            }
        }
    }

    public Dictionary<string, BaseballPlayerHistory>? Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options) =>
        PackedStatsLines.Read(ref reader, options, Bits, ReadLine);

    private static BaseballPlayerHistory ReadLine(string id, string? team, uint mask, ReadOnlySpan<byte> packed, ref int at)
    {
        var line = new BaseballPlayerHistory { PlayerId = id, TeamId = team, ListSeasonTitles = [] };
        for (var counter = 0; counter < Counters; counter++)
        {
            if ((mask & (1u << counter)) != 0)
            {
                SetCounter(line, counter, PackedStatsLines.ReadSigned(packed, ref at));
            }
        }

        if ((mask & (1u << WarBit)) != 0)
        {
            line.SeasonWar = ReadDouble(packed, ref at);
        }

        if ((mask & (1u << InningsBit)) != 0)
        {
            line.SeasonInnings = ReadDouble(packed, ref at);
        }

        if ((mask & (1u << TitlesBit)) != 0)
        {
            var count = PackedStatsLines.ReadVarint(packed, ref at);
            if (count > packed.Length - at)
            {
                throw new MessagePackSerializationException("The season lines end too early.");
            }

            for (var title = 0u; title < count; title++)
            {
                line.ListSeasonTitles.Add(PackedStatsLines.ReadSigned(packed, ref at));
            }
        }

        return line;
    }

    private static uint MaskOf(BaseballPlayerHistory line)
    {
        uint mask = 0;
        for (var counter = 0; counter < Counters; counter++)
        {
            if (Counter(line, counter) != 0)
            {
                mask |= 1u << counter;
            }
        }

        // Bits, not values: a negative zero or a NaN goes as it stands.
        if (BitConverter.DoubleToInt64Bits(line.SeasonWar) != 0)
        {
            mask |= 1u << WarBit;
        }

        if (BitConverter.DoubleToInt64Bits(line.SeasonInnings) != 0)
        {
            mask |= 1u << InningsBit;
        }

        if (line.ListSeasonTitles is { Count: > 0 })
        {
            mask |= 1u << TitlesBit;
        }

        return mask;
    }

    private static void WriteDouble(ArrayBufferWriter<byte> buffer, double value)
    {
        BinaryPrimitives.WriteDoubleLittleEndian(buffer.GetSpan(8), value);
        buffer.Advance(8);
    }

    private static double ReadDouble(ReadOnlySpan<byte> packed, ref int at)
    {
        if (packed.Length - at < 8)
        {
            throw new MessagePackSerializationException("The season lines end too early.");
        }

        var value = BinaryPrimitives.ReadDoubleLittleEndian(packed.Slice(at, 8));
        at += 8;
        return value;
    }

    // The counters in key order (the games, then the batting and pitching counters), skipping the two figures.
    private static int Counter(BaseballPlayerHistory line, int counter) => counter switch
    {
        0 => line.SeasonGames,
        1 => line.SeasonHits,
        2 => line.SeasonRuns,
        3 => line.SeasonHomeruns,
        4 => line.SeasonWalks,
        5 => line.SeasonStrikeouts,
        6 => line.SeasonErrors,
        7 => line.SeasonAtBat,
        8 => line.SeasonDoubles,
        9 => line.SeasonTriples,
        10 => line.SeasonStealAttempts,
        11 => line.SeasonStealMades,
        12 => line.SeasonRbis,
        13 => line.SeasonWins,
        14 => line.SeasonLoses,
        15 => line.SeasonSaves,
        16 => line.SeasonSaveAttempts,
        17 => line.SeasonNotEarnedRuns,
        18 => line.SeasonQualityStarts,
        _ => throw new ArgumentOutOfRangeException(nameof(counter)),
    };

    private static void SetCounter(BaseballPlayerHistory line, int counter, int value)
    {
        switch (counter)
        {
            case 0: line.SeasonGames = value; break;
            case 1: line.SeasonHits = value; break;
            case 2: line.SeasonRuns = value; break;
            case 3: line.SeasonHomeruns = value; break;
            case 4: line.SeasonWalks = value; break;
            case 5: line.SeasonStrikeouts = value; break;
            case 6: line.SeasonErrors = value; break;
            case 7: line.SeasonAtBat = value; break;
            case 8: line.SeasonDoubles = value; break;
            case 9: line.SeasonTriples = value; break;
            case 10: line.SeasonStealAttempts = value; break;
            case 11: line.SeasonStealMades = value; break;
            case 12: line.SeasonRbis = value; break;
            case 13: line.SeasonWins = value; break;
            case 14: line.SeasonLoses = value; break;
            case 15: line.SeasonSaves = value; break;
            case 16: line.SeasonSaveAttempts = value; break;
            case 17: line.SeasonNotEarnedRuns = value; break;
            case 18: line.SeasonQualityStarts = value; break;
            default: throw new ArgumentOutOfRangeException(nameof(counter));
        }
    }
}
