using System.Buffers;
using MessagePack;
using MessagePack.Formatters;
using ZorEngine20.Models.Game;

namespace ZorEngine20;

/// <summary>
/// A list of records of one kind, each written by its own formatter as an array of members, packed so that a member
/// whose bytes equal the previous record's at the same place is one bit: an extension holding the count, then for
/// each record its member count, a bit per member for "as the previous record", and the bytes of the other members.
/// Reading rebuilds each record's very bytes and hands them to its formatter, so every value reads back as written.
/// A list written before, as a plain array, reads as it stands.
/// </summary>
// A roster's players share most of their hundred members' values (the unset counters, flags and defaults): about
// two fifths of each player's bytes. A record that is not written as an array goes whole.
[ExcludeFormatterFromSourceGeneratedResolver]
public sealed class RepeatElidingListFormatter<T> : IMessagePackFormatter<List<T>?>
{
    /// <summary>The extension type of the packed layout; never reused for another layout.</summary>
    public const sbyte LayoutCode = 40;

    private static readonly ListFormatter<T> Plain = new();

    public void Serialize(ref MessagePackWriter writer, List<T>? value, MessagePackSerializerOptions options)
    {
        if (value == null)
        {
            writer.WriteNil();
            return;
        }

        var formatter = options.Resolver.GetFormatterWithVerify<T>();
        var packed = new ArrayBufferWriter<byte>(64 + (value.Count * 128));
        PackedStatsLines.WriteVarint(packed, (uint)value.Count);

        // Two buffers in turn: the previous record's member bytes stay where they were written.
        var current = new Record();
        var previous = new Record();
        foreach (var item in value)
        {
            current.Write(ref writer, formatter, item, options);
            if (current.Members == null)
            {
                PackedStatsLines.WriteVarint(packed, 0);
                PackedStatsLines.WriteVarint(packed, (uint)current.Bytes.WrittenCount);
                packed.Write(current.Bytes.WrittenSpan);
                continue;
            }

            var members = current.Members;
            PackedStatsLines.WriteVarint(packed, (uint)members.Count + 1);
            var maskLength = (members.Count + 7) / 8;
            var mask = packed.GetSpan(maskLength)[..maskLength];
            mask.Clear();
            for (var member = 0; member < members.Count; member++)
            {
                if (previous.Members != null && member < previous.Members.Count && current.Member(member).SequenceEqual(previous.Member(member)))
                {
                    mask[member / 8] |= (byte)(1 << (member % 8));
                }
            }

            var written = packed.WrittenCount;
            packed.Advance(maskLength);
            for (var member = 0; member < members.Count; member++)
            {
                if ((packed.WrittenSpan[written + (member / 8)] & (1 << (member % 8))) == 0)
                {
                    packed.Write(current.Member(member));
                }
            }

            (current, previous) = (previous, current);
        }

        writer.WriteExtensionFormat(new ExtensionResult(LayoutCode, new ReadOnlySequence<byte>(packed.WrittenMemory)));
    }

    public List<T>? Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
    {
        if (reader.TryReadNil())
        {
            return null;
        }

        if (reader.NextMessagePackType != MessagePackType.Extension)
        {
            return Plain.Deserialize(ref reader, options);
        }

        var extension = reader.ReadExtensionFormat();
        if (extension.TypeCode != LayoutCode)
        {
            throw new MessagePackSerializationException($"A list in an unknown layout ({extension.TypeCode}).");
        }

        var payload = extension.Data.IsSingleSegment ? extension.Data.First : extension.Data.ToArray();
        var formatter = options.Resolver.GetFormatterWithVerify<T>();
        var at = 0;
        var count = PackedStatsLines.ReadVarint(payload.Span, ref at);
        if (count > payload.Length - at)
        {
            throw new MessagePackSerializationException("A packed list holds more records than bytes.");
        }

        var list = new List<T>((int)count);
        var current = new Record();
        var previous = new Record();
        for (var item = 0; item < count; item++)
        {
            var members = PackedStatsLines.ReadVarint(payload.Span, ref at);
            if (members == 0)
            {
                var length = PackedStatsLines.ReadVarint(payload.Span, ref at);
                if (length > payload.Length - at)
                {
                    throw new MessagePackSerializationException("A packed list ends inside a record.");
                }

                list.Add(ReadRecord(payload.Slice(at, (int)length), formatter, options, reader.Depth));
                at += (int)length;
                continue;
            }

            current.Rebuild(payload, ref at, (int)members - 1, previous);
            list.Add(ReadRecord(current.Bytes.WrittenMemory, formatter, options, reader.Depth));
            (current, previous) = (previous, current);
        }

        if (at != payload.Length)
        {
            throw new MessagePackSerializationException("A packed list has bytes after its last record.");
        }

        return list;
    }

    private static T ReadRecord(ReadOnlyMemory<byte> bytes, IMessagePackFormatter<T> formatter, MessagePackSerializerOptions options, int depth)
    {
        var reader = new MessagePackReader(bytes) { Depth = depth };
        var record = formatter.Deserialize(ref reader, options);
        if (reader.Consumed != bytes.Length)
        {
            throw new MessagePackSerializationException("A packed record has bytes after its members.");
        }

        return record;
    }

    /// <summary>One record's bytes and where each of its members starts and ends in them.</summary>
    private sealed class Record
    {
        public ArrayBufferWriter<byte> Bytes { get; } = new(256);

        public List<(int Start, int Length)>? Members { get; private set; }

        private readonly List<(int Start, int Length)> _members = [];

        public ReadOnlySpan<byte> Member(int member) => Bytes.WrittenSpan.Slice(Members![member].Start, Members[member].Length);

        public void Write(ref MessagePackWriter outer, IMessagePackFormatter<T> formatter, T item, MessagePackSerializerOptions options)
        {
            Bytes.ResetWrittenCount();
            var writer = outer.Clone(Bytes);
            formatter.Serialize(ref writer, item, options);
            writer.Flush();
            var reader = new MessagePackReader(Bytes.WrittenMemory);
            if (reader.NextMessagePackType != MessagePackType.Array)
            {
                Members = null;
                return;
            }

            _members.Clear();
            var count = reader.ReadArrayHeader();
            for (var member = 0; member < count; member++)
            {
                var start = (int)reader.Consumed;
                reader.Skip();
                _members.Add((start, (int)reader.Consumed - start));
            }

            Members = _members;
        }

        /// <summary>Rebuilds a record of <paramref name="count"/> members from its mask and bytes at <paramref name="at"/>.</summary>
        public void Rebuild(ReadOnlyMemory<byte> payload, ref int at, int count, Record previous)
        {
            var maskLength = (count + 7) / 8;
            if (maskLength > payload.Length - at)
            {
                throw new MessagePackSerializationException("A packed list ends inside a record.");
            }

            var mask = payload.Slice(at, maskLength);
            at += maskLength;
            Bytes.ResetWrittenCount();
            _members.Clear();
            var writer = new MessagePackWriter(Bytes);
            writer.WriteArrayHeader(count);
            writer.Flush();
            for (var member = 0; member < count; member++)
            {
                var start = Bytes.WrittenCount;
                if ((mask.Span[member / 8] & (1 << (member % 8))) != 0)
                {
                    if (previous.Members == null || member >= previous.Members.Count)
                    {
                        throw new MessagePackSerializationException("A packed record repeats a member the record before it lacks.");
                    }

                    Bytes.Write(previous.Member(member));
                }
                else
                {
                    var reader = new MessagePackReader(payload[at..]);
                    reader.Skip();
                    var length = (int)reader.Consumed;
                    Bytes.Write(payload.Span.Slice(at, length));
                    at += length;
                }

                _members.Add((start, Bytes.WrittenCount - start));
            }

            Members = _members;
        }
    }
}
