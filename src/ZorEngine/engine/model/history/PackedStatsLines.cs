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

    // Ids as the game makes them ("D" form, lower case) go as their sixteen bytes; any other id, as the text it is.
    public static void WriteIds(ref MessagePackWriter writer, IReadOnlyCollection<string> ids)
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

    public static List<string> ReadIds(ref MessagePackReader reader)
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

    public static void WriteTeams(ref MessagePackWriter writer, List<string?> teams)
    {
        writer.WriteArrayHeader(teams.Count);
        foreach (var team in teams)
        {
            writer.Write(team);
        }
    }

    public static string?[] ReadTeams(ref MessagePackReader reader)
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
    public static int IndexOf(string? team, List<string?> teams, Dictionary<string, int> teamIndex)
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

    public static string? TeamAt(string?[] teams, uint team) =>
        team < (uint)teams.Length ? teams[team] : throw new MessagePackSerializationException("A season line names a team the year does not list.");

    public static ReadOnlySpan<byte> ReadLines(ref MessagePackReader reader)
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

    private static bool IsGameId(string id) => Guid.TryParseExact(id, "D", out var parsed) && parsed.ToString("D") == id;
}
