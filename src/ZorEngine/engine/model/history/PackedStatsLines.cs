using System.Buffers;
using MessagePack;

namespace ZorEngine20.Models.Game;

/// <summary>
/// The pieces of a year's season lines in their compact layout, shared by the sports that keep such years: player
/// ids as sixteen bytes each when they are the ids the game makes, team ids by index, numbers as variable-length
/// integers.
/// </summary>
internal static class PackedStatsLines
{
    private const int GuidBytes = 16;
    private const int Parts = 3;

    /// <summary>Reads one line's numbers after its team and its mask of the numbers that are not zero.</summary>
    public delegate T LineReader<T>(string id, string? team, uint mask, ReadOnlySpan<byte> packed, ref int at);

    /// <summary>
    /// A year's lines in the compact layout, or, for a year saved before it, the map of id to line as it stands.
    /// A mask with a bit at <paramref name="bits"/> or above, a team the year does not list, one id twice or bytes
    /// after the last line refuse the record.
    /// </summary>
    public static Dictionary<string, T>? Read<T>(ref MessagePackReader reader, MessagePackSerializerOptions options, int bits, LineReader<T> readLine)
    {
        if (reader.TryReadNil())
        {
            return null;
        }

        if (reader.NextMessagePackType == MessagePackType.Map)
        {
            return options.Resolver.GetFormatterWithVerify<Dictionary<string, T>>().Deserialize(ref reader, options);
        }

        if (reader.ReadArrayHeader() != Parts)
        {
            throw new MessagePackSerializationException("The season lines have an unknown layout.");
        }

        var ids = ReadIds(ref reader);
        var teams = ReadTeams(ref reader);
        var packed = ReadLines(ref reader);
        var at = 0;
        var lines = new Dictionary<string, T>(ids.Count, StringComparer.Ordinal);
        foreach (var id in ids)
        {
            var team = TeamAt(teams, ReadVarint(packed, ref at));
            var mask = ReadVarint(packed, ref at);
            if (mask >> bits != 0)
            {
                throw new MessagePackSerializationException("A season line has more counters than a line holds.");
            }

            if (!lines.TryAdd(id, readLine(id, team, mask, packed, ref at)))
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

    /// <summary>
    /// Writes a year's lines in the compact layout: the ids, the teams, then each line's team index followed by
    /// what <paramref name="writeLine"/> packs of it (its mask, then its numbers).
    /// </summary>
    public static void Write<T>(ref MessagePackWriter writer, Dictionary<string, T>? value, Func<T, string?> teamOf, Action<ArrayBufferWriter<byte>, T> writeLine)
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
        var lines = new ArrayBufferWriter<byte>(16 + value.Count * 16);
        foreach (var line in value.Values)
        {
            WriteVarint(lines, (uint)IndexOf(teamOf(line), teams, teamIndex));
            writeLine(lines, line);
        }

        WriteTeams(ref writer, teams);
        writer.Write(lines.WrittenSpan);
    }

    // Ids as the game makes them ("D" form, lower case) go as their sixteen bytes; any other id, as the text it is.
    private static void WriteIds(ref MessagePackWriter writer, IReadOnlyCollection<string> ids)
    {
        if (ids.All(GameIdFormatter.IsGameId))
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

    private static void WriteTeams(ref MessagePackWriter writer, List<string?> teams)
    {
        writer.WriteArrayHeader(teams.Count);
        foreach (var team in teams)
        {
            writer.Write(team);
        }
    }

    private static string?[] ReadTeams(ref MessagePackReader reader)
    {
        var teamCount = reader.ReadArrayHeader();
        var teams = new string?[teamCount];
        for (var team = 0; team < teamCount; team++)
        {
            teams[team] = reader.ReadString();
        }

        return teams;
    }

    /// <summary>The index of <paramref name="team"/> in <paramref name="teams"/>, added at the end when new.</summary>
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

    private static string? TeamAt(string?[] teams, uint team) =>
        team < (uint)teams.Length ? teams[team] : throw new MessagePackSerializationException("A season line names a team the year does not list.");

    private static ReadOnlySpan<byte> ReadLines(ref MessagePackReader reader)
    {
        var bytes = reader.ReadBytes() ?? throw new MessagePackSerializationException("The season lines have no counters.");
        return bytes.IsSingleSegment ? bytes.FirstSpan : bytes.ToArray();
    }

    public static void WriteSigned(ArrayBufferWriter<byte> buffer, int number) =>
        WriteVarint(buffer, (uint)((number << 1) ^ (number >> 31)));

    public static int ReadSigned(ReadOnlySpan<byte> packed, ref int at)
    {
        var zigzag = ReadVarint(packed, ref at);
        return (int)(zigzag >> 1) ^ -(int)(zigzag & 1);
    }

    public static void WriteVarint(ArrayBufferWriter<byte> buffer, uint value)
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

    public static uint ReadVarint(ReadOnlySpan<byte> packed, ref int at)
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
