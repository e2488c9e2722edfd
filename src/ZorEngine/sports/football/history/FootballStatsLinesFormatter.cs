using System.Buffers;
using MessagePack;
using MessagePack.Formatters;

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
    private const int GuidBytes = 16;

    public void Serialize(ref MessagePackWriter writer, Dictionary<string, FootballPlayerHistory>? value, MessagePackSerializerOptions options)
    {
        if (value == null)
        {
            writer.WriteNil();
            return;
        }

        writer.WriteArrayHeader(Parts);
        WriteIds(ref writer, value.Keys);

        var teams = new List<string?>();
        var teamIndex = new Dictionary<string, int>(StringComparer.Ordinal);
        var lines = new ArrayBufferWriter<byte>(16 + value.Count * 12);
        foreach (var line in value.Values)
        {
            WriteVarint(lines, (uint)IndexOf(line.TeamId, teams, teamIndex));
            uint mask = 0;
            for (var counter = 0; counter < Counters; counter++)
            {
                if (Counter(line, counter) != 0)
                {
                    mask |= 1u << counter;
                }
            }

            WriteVarint(lines, mask);
            for (var counter = 0; counter < Counters; counter++)
            {
                if ((mask & (1u << counter)) != 0)
                {
                    var number = Counter(line, counter);
                    WriteVarint(lines, (uint)((number << 1) ^ (number >> 31)));
                }
            }
        }

        writer.WriteArrayHeader(teams.Count);
        foreach (var team in teams)
        {
            writer.Write(team);
        }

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

        var ids = ReadIds(ref reader);
        var teamCount = reader.ReadArrayHeader();
        var teams = new string?[teamCount];
        for (var team = 0; team < teamCount; team++)
        {
            teams[team] = reader.ReadString();
        }

        var bytes = reader.ReadBytes() ?? throw new MessagePackSerializationException("The season lines have no counters.");
        ReadOnlySpan<byte> packed = bytes.IsSingleSegment ? bytes.FirstSpan : bytes.ToArray();
        var at = 0;
        var lines = new Dictionary<string, FootballPlayerHistory>(ids.Count, StringComparer.Ordinal);
        foreach (var id in ids)
        {
            var team = ReadVarint(packed, ref at);
            if (team >= (uint)teamCount)
            {
                throw new MessagePackSerializationException("A season line names a team the year does not list.");
            }

            var line = new FootballPlayerHistory { PlayerId = id, TeamId = teams[team] };
            var mask = ReadVarint(packed, ref at);
            if (mask >> Counters != 0)
            {
                throw new MessagePackSerializationException("A season line has more counters than a line holds.");
            }

            for (var counter = 0; counter < Counters; counter++)
            {
                if ((mask & (1u << counter)) != 0)
                {
                    var zigzag = ReadVarint(packed, ref at);
                    Counter(line, counter) = (int)(zigzag >> 1) ^ -(int)(zigzag & 1);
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

    // Ids as the game makes them ("D" form, lower case) go as their sixteen bytes; any other id, as the text it is.
    private static void WriteIds(ref MessagePackWriter writer, Dictionary<string, FootballPlayerHistory>.KeyCollection ids)
    {
        if (ids.All(IsGameId))
        {
            var packed = new byte[ids.Count * GuidBytes];
            var at = 0;
            foreach (var id in ids)
            {
                Guid.ParseExact(id, "D").TryWriteBytes(packed.AsSpan(at, GuidBytes), bigEndian: true, out _);
                at += GuidBytes;
            }

            writer.Write(packed);
            return;
        }

        writer.WriteArrayHeader(ids.Count);
        foreach (var id in ids)
        {
            writer.Write(id);
        }
    }

    private static List<string> ReadIds(ref MessagePackReader reader)
    {
        if (reader.NextMessagePackType == MessagePackType.Array)
        {
            var count = reader.ReadArrayHeader();
            var texts = new List<string>(count);
            for (var id = 0; id < count; id++)
            {
                texts.Add(reader.ReadString() ?? throw new MessagePackSerializationException("A season line has no player id."));
            }

            return texts;
        }

        var bytes = reader.ReadBytes() ?? throw new MessagePackSerializationException("The season lines have no player ids.");
        ReadOnlySpan<byte> packed = bytes.IsSingleSegment ? bytes.FirstSpan : bytes.ToArray();
        if (packed.Length % GuidBytes != 0)
        {
            throw new MessagePackSerializationException("The season lines' player ids are cut short.");
        }

        var ids = new List<string>(packed.Length / GuidBytes);
        for (var at = 0; at < packed.Length; at += GuidBytes)
        {
            ids.Add(new Guid(packed.Slice(at, GuidBytes), bigEndian: true).ToString("D"));
        }

        return ids;
    }

    private static bool IsGameId(string id) => Guid.TryParseExact(id, "D", out var parsed) && parsed.ToString("D") == id;

    private static int IndexOf(string? team, List<string?> teams, Dictionary<string, int> teamIndex)
    {
        var known = team == null ? teams.IndexOf(null) : teamIndex.GetValueOrDefault(team, -1);
        if (known >= 0)
        {
            return known;
        }

        teams.Add(team);
        if (team != null)
        {
            teamIndex[team] = teams.Count - 1;
        }

        return teams.Count - 1;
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

    private static void WriteVarint(ArrayBufferWriter<byte> buffer, uint value)
    {
        var span = buffer.GetSpan(5);
        var written = 0;
        while (value >= 0x80)
        {
            span[written++] = (byte)(value | 0x80);
            value >>= 7;
        }

        span[written++] = (byte)value;
        buffer.Advance(written);
    }

    private static uint ReadVarint(ReadOnlySpan<byte> packed, ref int at)
    {
        uint value = 0;
        for (var shift = 0; shift < 35; shift += 7)
        {
            if (at >= packed.Length)
            {
                throw new MessagePackSerializationException("The season lines end too early.");
            }

            var next = packed[at++];
            value |= (uint)(next & 0x7F) << shift;
            if ((next & 0x80) == 0)
            {
                return value;
            }
        }

        throw new MessagePackSerializationException("A season line holds a number too long to be one.");
    }
}
