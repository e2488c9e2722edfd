using System.Buffers;
using System.Buffers.Binary;
using MessagePack;

namespace ZorEngine20.Models.Game;

/// <summary>
/// One season line of whole counters and fractional figures in the compact layout of <see cref="PackedStatsLines"/>:
/// a mask of the numbers that are not zero, then the counters as variable-length integers and the figures as their
/// exact eight bytes, each in index order. The sport names its counters and figures by index.
/// </summary>
internal sealed class CountedLineCodec<T>(int counters, int figures, Func<T, int, int> counter, Action<T, int, int> setCounter, Func<T, int, double> figure, Action<T, int, double> setFigure)
{
    /// <summary>How many bits a line's mask may use.</summary>
    public int Bits { get; } = counters + figures;

    public void Write(ArrayBufferWriter<byte> lines, T line)
    {
        var mask = MaskOf(line);
        PackedStatsLines.WriteVarint(lines, mask);
        for (var index = 0; index < counters; index++)
        {
            if ((mask & (1u << index)) != 0)
            {
                PackedStatsLines.WriteSigned(lines, counter(line, index));
            }
        }

        for (var index = 0; index < figures; index++)
        {
            if ((mask & (1u << (counters + index))) != 0)
            {
                BinaryPrimitives.WriteDoubleLittleEndian(lines.GetSpan(8), figure(line, index));
                lines.Advance(8);
            }
        }
    }

    /// <summary>Sets the line's numbers the mask names, read from <paramref name="at"/> on; the others stay as they are.</summary>
    public T Read(T line, uint mask, ReadOnlySpan<byte> packed, ref int at)
    {
        for (var index = 0; index < counters; index++)
        {
            if ((mask & (1u << index)) != 0)
            {
                setCounter(line, index, PackedStatsLines.ReadSigned(packed, ref at));
            }
        }

        for (var index = 0; index < figures; index++)
        {
            if ((mask & (1u << (counters + index))) == 0)
            {
                continue;
            }

            if (packed.Length - at < 8)
            {
                throw new MessagePackSerializationException("The season lines end too early.");
            }

            setFigure(line, index, BinaryPrimitives.ReadDoubleLittleEndian(packed.Slice(at, 8)));
            at += 8;
        }

        return line;
    }

    private uint MaskOf(T line)
    {
        uint mask = 0;
        for (var index = 0; index < counters; index++)
        {
            if (counter(line, index) != 0)
            {
                mask |= 1u << index;
            }
        }

        // Bits, not values: a negative zero or a NaN goes as it stands.
        for (var index = 0; index < figures; index++)
        {
            if (BitConverter.DoubleToInt64Bits(figure(line, index)) != 0)
            {
                mask |= 1u << (counters + index);
            }
        }

        return mask;
    }
}
