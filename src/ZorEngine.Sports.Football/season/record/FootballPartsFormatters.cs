using MessagePack;
using MessagePack.Formatters;

/// <summary>
/// The coders of a season written apart. The mark is read in every form; written in the standard form it is nil,
/// so a season encoded whole (a snapshot, a copy) never claims parts. The others leave out what a part holds. None
/// is the generated resolver's: each is handed to the options that use it.
/// </summary>
internal static class FootballPartsFormatters
{
    /// <summary>The mark's coder of the standard options: writes nil, reads either form.</summary>
    [ExcludeFormatterFromSourceGeneratedResolver]
    internal sealed class WholeMark : IMessagePackFormatter<FootballPartsMark?>
    {
        public void Serialize(ref MessagePackWriter writer, FootballPartsMark? value, MessagePackSerializerOptions options) => writer.WriteNil();

        public FootballPartsMark? Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options) => ReadMark(ref reader);
    }

    /// <summary>The mark's coder of the season's own record.</summary>
    [ExcludeFormatterFromSourceGeneratedResolver]
    internal sealed class ApartMark : IMessagePackFormatter<FootballPartsMark?>
    {
        public void Serialize(ref MessagePackWriter writer, FootballPartsMark? value, MessagePackSerializerOptions options)
        {
            if (value == null)
            {
                writer.WriteNil();
                return;
            }

            writer.WriteArrayHeader(4);
            writer.Write(value.Revision);
            writer.Write(value.TeamsDayStamp);
            writer.Write(value.Teams);
            writer.Write(value.HasPool);
        }

        public FootballPartsMark? Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options) => ReadMark(ref reader);
    }

    /// <summary>Writes an empty list in place of one a part holds; the record's check of its members then finds a list.</summary>
    [ExcludeFormatterFromSourceGeneratedResolver]
    internal sealed class EmptyList<T> : IMessagePackFormatter<List<T>?>
    {
        public void Serialize(ref MessagePackWriter writer, List<T>? value, MessagePackSerializerOptions options) => writer.WriteArrayHeader(0);

        public List<T>? Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options) =>
            throw new NotSupportedException("A list written apart is read with the standard options.");
    }

    /// <summary>Writes nil in place of a value a part holds.</summary>
    [ExcludeFormatterFromSourceGeneratedResolver]
    internal sealed class Nil<T> : IMessagePackFormatter<T?>
        where T : class
    {
        public void Serialize(ref MessagePackWriter writer, T? value, MessagePackSerializerOptions options) => writer.WriteNil();

        public T? Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options) =>
            throw new NotSupportedException("A value written apart is read with the standard options.");
    }

    private static FootballPartsMark? ReadMark(ref MessagePackReader reader)
    {
        if (reader.TryReadNil())
        {
            return null;
        }

        if (reader.ReadArrayHeader() != 4)
        {
            throw new MessagePackSerializationException("The season's mark of its parts has not four fields.");
        }

        return new FootballPartsMark(reader.ReadInt64(), reader.ReadInt64(), reader.ReadInt32(), reader.ReadBoolean());
    }
}
