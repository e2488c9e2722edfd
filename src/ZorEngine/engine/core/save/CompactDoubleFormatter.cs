using MessagePack;
using MessagePack.Formatters;

namespace ZorEngine20;

/// <summary>
/// A number kept as a double that is mostly whole (a count, a price, an unset zero): a whole value goes as the
/// shortest integer, one a single-precision float holds exactly as that float, any other as its eight bytes. Every
/// value reads back bit for bit (negative zero goes as a float, a NaN as its eight bytes); a record written before, with
/// every value in eight bytes, reads as it stands.
/// </summary>
// Named on the members it packs only: the build's generated resolver must not take it for every value of its type.
[ExcludeFormatterFromSourceGeneratedResolver]
public sealed class CompactDoubleFormatter : IMessagePackFormatter<double>
{
    // Whole values up to 2^53 are exact as integers and as doubles alike.
    private const double LargestExactWhole = 9007199254740992d;

    public void Serialize(ref MessagePackWriter writer, double value, MessagePackSerializerOptions options)
    {
        if (Math.Abs(value) <= LargestExactWhole && value == Math.Truncate(value) && !(value == 0 && double.IsNegative(value)))
        {
            writer.Write((long)value);
        }
        else if (!double.IsNaN(value) && (double)(float)value == value)
        {
            writer.Write((float)value);
        }
        else
        {
            writer.Write(value);
        }
    }

    public double Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options) => reader.ReadDouble();
}
