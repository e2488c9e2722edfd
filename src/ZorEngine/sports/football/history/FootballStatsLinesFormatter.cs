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
    private const int Parts = 3;

    public void Serialize(ref MessagePackWriter writer, Dictionary<string, FootballPlayerHistory>? value, MessagePackSerializerOptions options)
    {
        if (value == null)
        {
            writer.WriteNil();
            return;
        }

        writer.WriteArrayHeader(Parts);
        PackedStatsLines.WriteIds(ref writer, value.Keys);

        var teams = new List<string?>();
        var teamIndex = new Dictionary<string, int>(StringComparer.Ordinal);
        var lines = new ArrayBufferWriter<byte>(16 + value.Count * 12);
        foreach (var line in value.Values)
        {
            PackedStatsLines.WriteVarint(lines, (uint)PackedStatsLines.IndexOf(line.TeamId, teams, teamIndex));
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

        PackedStatsLines.WriteTeams(ref writer, teams);
        writer.Write(lines.WrittenSpan);
    }

    public Dictionary<string, FootballPlayerHistory>? Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
    {
        if (reader.TryReadNil())
        {
            return null;
        }

        if (reader.NextMessagePackType == MessagePackType.Map)
        {
            return options.Resolver.GetFormatterWithVerify<Dictionary<string, FootballPlayerHistory>>().Deserialize(ref reader, options);
        }

        if (reader.ReadArrayHeader() != Parts)
        {
            throw new MessagePackSerializationException("The season lines have an unknown layout.");
        }

        var ids = PackedStatsLines.ReadIds(ref reader);
        var teams = PackedStatsLines.ReadTeams(ref reader);
        var packed = PackedStatsLines.ReadLines(ref reader);
        var at = 0;
        var lines = new Dictionary<string, FootballPlayerHistory>(ids.Count, StringComparer.Ordinal);
        foreach (var id in ids)
        {
            var team = PackedStatsLines.TeamAt(teams, PackedStatsLines.ReadVarint(packed, ref at));
            var line = new FootballPlayerHistory { PlayerId = id, TeamId = team };
            var mask = PackedStatsLines.ReadVarint(packed, ref at);
            if (mask >> Counters != 0)
            {
                throw new MessagePackSerializationException("A season line has more counters than a line holds.");
            }

            for (var counter = 0; counter < Counters; counter++)
            {
                if ((mask & (1u << counter)) != 0)
                {
                    Counter(line, counter) = PackedStatsLines.ReadSigned(packed, ref at);
                }
            }

            if (!lines.TryAdd(id, line))
            {
                throw new MessagePackSerializationException("Two season lines have one player id.");
            }
        }

        if (at != packed.Length)
        {
            throw new MessagePackSerializationException("The season lines have bytes after their last line.");
        }

        return lines;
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
