using System.Buffers;
using MessagePack;
using MessagePack.Formatters;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Football.History;

/// <summary>
/// A year's season lines in a compact layout: the player ids once, as sixteen bytes each when they are the ids the
/// game makes; the team ids once per team, each line naming its team by index; each line's counters as a mask of
/// those that are not zero followed by their values as variable-length integers. A year written before as a map of
/// id to line is read as it stands.
/// </summary>
// About a third of the map's size: the map spent more than half of each line on its 36-character key, and most
// counters of most players are zero.
public sealed class FootballStatsLinesFormatter : IMessagePackFormatter<Dictionary<string, FootballPlayerHistory>?>
{
    // The games played and the 21 season counters, in key order.
    private const int Counters = 22;

    public void Serialize(ref MessagePackWriter writer, Dictionary<string, FootballPlayerHistory>? value, MessagePackSerializerOptions options) =>
        PackedStatsLines.Write(ref writer, value, line => line.TeamId, WriteLine);

    private static void WriteLine(ArrayBufferWriter<byte> lines, FootballPlayerHistory line)
    {
        uint mask = 0;
        for (var counter = 0; counter < Counters; counter++)
        {
            if (Counter(line, counter) != 0)
            {
                mask |= 1u << counter;
            }
        }

        PackedStatsLines.WriteVarint(lines, mask);
        for (var counter = 0; counter < Counters; counter++)
        {
            if ((mask & (1u << counter)) != 0)
            {
                PackedStatsLines.WriteSigned(lines, Counter(line, counter));
            }
        }
    }

    public Dictionary<string, FootballPlayerHistory>? Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options) =>
        PackedStatsLines.Read(ref reader, options, Counters, ReadLine);

    private static FootballPlayerHistory ReadLine(string id, string? team, uint mask, ReadOnlySpan<byte> packed, ref int at)
    {
        var line = new FootballPlayerHistory { PlayerId = id, TeamId = team };
        for (var counter = 0; counter < Counters; counter++)
        {
            if ((mask & (1u << counter)) != 0)
            {
                Counter(line, counter) = PackedStatsLines.ReadSigned(packed, ref at);
            }
        }

        return line;
    }

    private static ref int Counter(FootballPlayerHistory line, int counter)
    {
        switch (counter)
        {
            case 0: return ref line.SeasonGames;
            case 1: return ref line.SeasonPassingAttempts;
            case 2: return ref line.SeasonPassingMade;
            case 3: return ref line.SeasonPassingTotalYards;
            case 4: return ref line.SeasonPassingTouchdown;
            case 5: return ref line.SeasonPassingInterceptions;
            case 6: return ref line.SeasonPassingSacks;
            case 7: return ref line.SeasonReceivingTargets;
            case 8: return ref line.SeasonReceivingReceptions;
            case 9: return ref line.SeasonReceivingYards;
            case 10: return ref line.SeasonRushingAttempts;
            case 11: return ref line.SeasonRushingYards;
            case 12: return ref line.SeasonReceivedTouchdown;
            case 13: return ref line.SeasonRushedTouchdown;
            case 14: return ref line.SeasonDefenseInterceptions;
            case 15: return ref line.SeasonDefenseSacks;
            case 16: return ref line.SeasonDefenseTkl;
            case 17: return ref line.SeasonFgAttempts;
            case 18: return ref line.SeasonFgMade;
            case 19: return ref line.SeasonFgYards;
            case 20: return ref line.SeasonPuntsMade;
            case 21: return ref line.SeasonPuntsYards;
            default: throw new ArgumentOutOfRangeException(nameof(counter));
        }
    }
}
