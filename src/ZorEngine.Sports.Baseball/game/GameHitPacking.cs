/*
 * Turns the home and visitor maps of inning to events into one byte array and back. Pack writes
 * both sides' events to a scratch Sink while filling a name table they share, then puts out a
 * version byte, the table and those events; Unpack reads them in the same order through one
 * advancing Reader. Numbers go out in seven-bit groups, signed ones zigzagged first. WriteSide and
 * ReadSide mirror each other step by step, so a change to one needs the same change in the other.
 */
using System.Text;

namespace ZorEngine20.Models.Baseball;

/// <summary>
/// The two event maps of a game score as one byte string. Written in full, every event repeated its player's id as
/// text and a game day came to 84-88 KB; here each id is written once per game and an event takes two or three bytes.
/// The maps read back in the order they were written, so a packed score re-packs to the same bytes.
/// </summary>
internal static class GameHitPacking
{
    /// <summary>
    /// The first byte of the array; Unpack refuses any other value, so a changed layout needs a new
    /// number.
    /// </summary>
    private const byte Version = 1;

    private const int HasHitter = 1;
    private const int HasErrorName = 2;
    private const int CaughtStealing = 4;
    private const int NullEvent = 8;
    /// <summary>
    /// The flags fill the low four bits of an event's header and the result sits above them; a
    /// fifth flag would run into the result unless this grows.
    /// </summary>
    private const int FlagBits = 4;

    public static byte[] Pack(Dictionary<int, List<GameHit>>? home, Dictionary<int, List<GameHit>>? visitor)
    {
        var names = new List<string>();
        var index = new Names();
        // Events go to their own buffer because the name table must come before them, yet is
        // complete only once both sides are written.
        var events = new Sink(1024);
        WriteSide(events, home, names, index);
        WriteSide(events, visitor, names, index);

        var output = new Sink(events.Length + 8 + (names.Count * 40));
        output.Add(Version);
        WriteUnsigned(output, (ulong)names.Count);
        foreach (var name in names)
        {
            // The length is in UTF-8 bytes, not characters, since the reader slices that many
            // bytes.
            WriteUnsigned(output, (ulong)Encoding.UTF8.GetByteCount(name));
            output.AddText(name);
        }

        output.AddRange(events);
        return output.ToArray();
    }

    /// <summary>The maps of a packed score; an unknown version or a cut string fails, as a damaged record should.</summary>
    public static (Dictionary<int, List<GameHit>>? Home, Dictionary<int, List<GameHit>>? Visitor) Unpack(byte[] packed)
    {
        ArgumentNullException.ThrowIfNull(packed);
        var reader = new Reader(packed);
        if (reader.Byte() != Version)
        {
            throw new InvalidDataException("Unknown packing of a baseball game's events.");
        }

        var names = new string[reader.Count()];
        for (var i = 0; i < names.Length; i++)
        {
            names[i] = reader.Text();
        }

        // Home comes first, as in Pack. The reader goes by reference because it is a struct
        // holding the position: a copy would leave the visitor's read starting at the home's
        // bytes.
        var home = ReadSide(ref reader, names);
        var visitor = ReadSide(ref reader, names);
        if (!reader.AtEnd)
        {
            throw new InvalidDataException("Bytes after the packed events of a baseball game.");
        }

        return (home, visitor);
    }

    // A side is its inning count plus one (0 for a missing map); an inning its key and its event count plus one.
    private static void WriteSide(Sink output, Dictionary<int, List<GameHit>>? side, List<string> names, Names index)
    {
        if (side == null)
        {
            WriteUnsigned(output, 0);
            return;
        }

        // The added one keeps an empty map (1) apart from a missing one (0); event counts below do
        // the same for lists.
        WriteUnsigned(output, (ulong)side.Count + 1);
        foreach (var (inning, hits) in side)
        {
            WriteSigned(output, inning);
            if (hits == null)
            {
                WriteUnsigned(output, 0);
                continue;
            }

            WriteUnsigned(output, (ulong)hits.Count + 1);
            foreach (var hit in hits)
            {
                if (hit == null)
                {
                    // A null event is this header alone; the reader skips to the next event
                    // without looking for names.
                    WriteUnsigned(output, NullEvent);
                    continue;
                }

                var flags = (hit.hitterId != null ? HasHitter : 0) | (hit.errorName != null ? HasErrorName : 0) | (hit.IsCaughtStealing ? CaughtStealing : 0);
                // A SINGLE (2) with a hitter zigzags to 4, giving 4 * 16 + 1 = 65, one byte; a
                // HOMERUN (5) gives 10 * 16 + 1 = 161, which takes two.
                WriteUnsigned(output, (ZigZag(hit.result) << FlagBits) | (uint)flags);
                if (hit.hitterId != null)
                {
                    WriteUnsigned(output, (ulong)NameIndex(hit.hitterId, names, index));
                }

                if (hit.errorName != null)
                {
                    WriteUnsigned(output, (ulong)NameIndex(hit.errorName, names, index));
                }
            }
        }
    }

    private static Dictionary<int, List<GameHit>>? ReadSide(ref Reader reader, string[] names)
    {
        var innings = reader.Count();
        if (innings == 0)
        {
            return null;
        }

        var side = new Dictionary<int, List<GameHit>>(innings - 1);
        // Starting at 1 undoes the added one: a stored 10 reads nine innings.
        for (var i = 1; i < innings; i++)
        {
            var inning = reader.Signed();
            var count = reader.Count();
            if (count == 0)
            {
                side[inning] = null!;
                continue;
            }

            var hits = new List<GameHit>(count - 1);
            for (var h = 1; h < count; h++)
            {
                var header = reader.Unsigned();
                var flags = (int)(header & ((1 << FlagBits) - 1));
                if ((flags & NullEvent) != 0)
                {
                    hits.Add(null!);
                    continue;
                }

                var hit = new GameHit
                {
                    result = UnZigZag(header >> FlagBits),
                    IsCaughtStealing = (flags & CaughtStealing) != 0,
                };
                if ((flags & HasHitter) != 0)
                {
                    hit.hitterId = names[reader.Index(names.Length)];
                }

                if ((flags & HasErrorName) != 0)
                {
                    hit.errorName = names[reader.Index(names.Length)];
                }

                hits.Add(hit);
            }

            side[inning] = hits;
        }

        return side;
    }

    /// <summary>
    /// Gives the name's place in the table, adding it at the end when its text is new. An equal
    /// text in another string object gets the same place, and that object is then remembered by
    /// reference too.
    /// </summary>
    private static int NameIndex(string name, List<string> names, Names index)
    {
        if (!index.ByReference.TryGetValue(name, out var at))
        {
            if (!index.ByText.TryGetValue(name, out at))
            {
                at = names.Count;
                names.Add(name);
                index.ByText[name] = at;
            }

            index.ByReference[name] = at;
        }

        return at;
    }

    // A game's events hold its players' own id strings, so most look-ups are answered by reference, without hashing the text.
    private sealed class Names
    {
        public Dictionary<string, int> ByReference { get; } = new(ReferenceEqualityComparer.Instance);

        public Dictionary<string, int> ByText { get; } = new(StringComparer.Ordinal);
    }

    /// <summary>
    /// Folds the sign into the lowest bit so small negatives stay short: 0, -1, 1, -2 become 0, 1,
    /// 2, 3. The cast to uint keeps a negative int from spreading its sign over the upper 32 bits.
    /// </summary>
    private static ulong ZigZag(int value) => (uint)((value << 1) ^ (value >> 31));

    private static int UnZigZag(ulong value) => (int)((uint)(value >> 1) ^ (uint)-(int)(value & 1));

    private static void WriteSigned(Sink output, int value) => WriteUnsigned(output, ZigZag(value));

    /// <summary>
    /// Writes the lowest seven bits first, the high bit marking that more follow: 300 becomes 0xAC,
    /// 0x02. Zero still takes one byte.
    /// </summary>
    private static void WriteUnsigned(Sink output, ulong value)
    {
        while (value >= 0x80)
        {
            output.Add((byte)(value | 0x80));
            value >>= 7;
        }

        output.Add((byte)value);
    }

    private sealed class Sink(int capacity)
    {
        private byte[] _bytes = new byte[Math.Max(16, capacity)];

        public int Length { get; private set; }

        public void Add(byte value)
        {
            Room(1);
            _bytes[Length++] = value;
        }

        public void AddText(string text)
        {
            // Reserves the worst case for the text, so GetBytes fits; Length then grows only by
            // the bytes really written.
            Room(Encoding.UTF8.GetMaxByteCount(text.Length));
            Length += Encoding.UTF8.GetBytes(text, 0, text.Length, _bytes, Length);
        }

        public void AddRange(Sink other)
        {
            Room(other.Length);
            Array.Copy(other._bytes, 0, _bytes, Length, other.Length);
            Length += other.Length;
        }

        public byte[] ToArray() => _bytes.AsSpan(0, Length).ToArray();

        private void Room(int more)
        {
            if (Length + more > _bytes.Length)
            {
                // Doubling keeps repeated small adds cheap; the needed length wins when one large
                // add exceeds the double.
                Array.Resize(ref _bytes, Math.Max(_bytes.Length * 2, Length + more));
            }
        }
    }

    private ref struct Reader(byte[] bytes)
    {
        private readonly byte[] _bytes = bytes;
        private int _at;

        public readonly bool AtEnd => _at == _bytes.Length;

        public byte Byte() => _at < _bytes.Length ? _bytes[_at++] : throw Cut();

        public ulong Unsigned()
        {
            ulong value = 0;
            // Shifts run from 0 to 63, so a number has at most ten bytes; a tenth that still
            // announces more fails.
            for (var shift = 0; shift < 64; shift += 7)
            {
                var b = Byte();
                value |= (ulong)(b & 0x7F) << shift;
                if (b < 0x80)
                {
                    return value;
                }
            }

            throw Cut();
        }

        public int Signed() => UnZigZag(Unsigned());

        /// <summary>A count, bounded by what is left so that a damaged length cannot ask for a huge list.</summary>
        public int Count()
        {
            var value = Unsigned();
            // Each counted item takes at least one byte, and the extra one allows for counts
            // stored plus one.
            return value <= (ulong)(_bytes.Length - _at) + 1 ? (int)value : throw Cut();
        }

        public int Index(int length)
        {
            var value = Unsigned();
            // Compared before the cast, so a huge value cannot turn into a negative index.
            return value < (ulong)length ? (int)value : throw Cut();
        }

        public string Text()
        {
            var length = Count();
            // Count lets through one more than the bytes left, which a text length must not use.
            if (length > _bytes.Length - _at)
            {
                throw Cut();
            }

            var text = Encoding.UTF8.GetString(_bytes, _at, length);
            _at += length;
            return text;
        }

        private static InvalidDataException Cut() => new("The packed events of a baseball game are cut short or damaged.");
    }
}
