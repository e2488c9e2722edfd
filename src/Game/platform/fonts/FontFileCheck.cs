using System.Buffers.Binary;

namespace Assets.Scripts.Platform;

/// <summary>
/// Checks a font file's table directory before it reaches the rasterizer, which reads the tables through raw
/// pointers and would take the process down on a damaged file rather than raise an error.
/// </summary>
public static class FontFileCheck
{
    private const int HeaderSize = 12;
    private const int TableRecordSize = 16;

    private static readonly uint[] Versions = [0x00010000, Tag("true"), Tag("OTTO")];

    private static readonly string[] RequiredTables = ["cmap", "head", "hhea", "hmtx", "maxp"];

    /// <summary>Why the bytes are not a usable font, or null when its table directory holds together.</summary>
    public static string? FindFault(ReadOnlySpan<byte> data)
    {
        if (data.Length < HeaderSize || Array.IndexOf(Versions, BinaryPrimitives.ReadUInt32BigEndian(data)) < 0)
        {
            return "it is not a TrueType or OpenType font";
        }

        int tableCount = BinaryPrimitives.ReadUInt16BigEndian(data[4..]);
        if (HeaderSize + ((long)tableCount * TableRecordSize) > data.Length)
        {
            return "its table directory runs past the end of the file";
        }

        var tags = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < tableCount; i++)
        {
            var record = data.Slice(HeaderSize + (i * TableRecordSize), TableRecordSize);
            long offset = BinaryPrimitives.ReadUInt32BigEndian(record[8..]);
            long length = BinaryPrimitives.ReadUInt32BigEndian(record[12..]);
            if (offset + length > data.Length)
            {
                return "a table runs past the end of the file";
            }

            tags.Add(System.Text.Encoding.ASCII.GetString(record[..4]));
        }

        var missing = RequiredTables.FirstOrDefault(t => !tags.Contains(t));
        return missing == null ? null : $"it has no \"{missing}\" table";
    }

    private static uint Tag(string tag) => BinaryPrimitives.ReadUInt32BigEndian(System.Text.Encoding.ASCII.GetBytes(tag));
}
