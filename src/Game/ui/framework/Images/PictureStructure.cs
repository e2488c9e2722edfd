/*
 * Decides from the leading bytes whether a picture is PNG or JPEG, then walks that format's chunks
 * or marker segments and yields the stated size or a refusal text. Check picks CheckPng or
 * CheckJpeg, and both keep an offset that moves from one chunk or segment to the next, testing
 * each length before slicing by it. A size comes back only once pixel data and the closing chunk
 * or marker have been met; otherwise the result is null and the refusal holds the reason. The
 * pixel data itself is never decompressed, and no state is kept between calls.
 */
using System.Buffers.Binary;
using System.IO.Hashing;

namespace Assets.Scripts.UI.Images;

/// <summary>
/// Walks a PNG or JPEG file's structure, every chunk or segment of it, before any decoder sees it: a picture from
/// outside is decoded only when it is whole and well formed. Every step moves forward through the bytes, so the walk
/// ends on any input; the decoder's own header reader looped for good on a JPEG cut after its first segment's length.
/// </summary>
public static class PictureStructure
{
    private static readonly byte[] PngSignature = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>The picture's size as its header states it, or the reason it is not a whole PNG or JPEG.</summary>
    public static (int Width, int Height)? Check(ReadOnlySpan<byte> bytes, out string? refusal)
    {
        if (bytes.StartsWith(PngSignature))
        {
            return CheckPng(bytes, out refusal);
        }

        // The third byte already belongs to the next marker, so CheckJpeg starts at offset 2 and
        // reads it again.
        if (bytes.Length >= 3 && bytes[0] == 0xFF && bytes[1] == 0xD8 && bytes[2] == 0xFF)
        {
            return CheckJpeg(bytes, out refusal);
        }

        refusal = "it is not a PNG or JPEG picture";
        return null;
    }

    private static (int Width, int Height)? CheckPng(ReadOnlySpan<byte> bytes, out string? refusal)
    {
        var at = PngSignature.Length;
        (int Width, int Height)? size = null;
        var colourType = -1;
        var palette = false;
        var data = false;
        while (true)
        {
            // The smallest chunk takes 12 bytes: four each for length, name and checksum, with an
            // empty body.
            if (bytes.Length - at < 12)
            {
                return Refused("it ends before its closing chunk", out refusal);
            }

            var length = BinaryPrimitives.ReadUInt32BigEndian(bytes[at..]);
            // Compared unsigned, so a stated length near 4 billion is refused here; past this
            // point the casts of length to int cannot overflow. The test above keeps the
            // subtraction from going negative.
            if (length > (uint)(bytes.Length - at - 12))
            {
                return Refused("a chunk runs past the end of the file", out refusal);
            }

            var type = bytes.Slice(at + 4, 4);
            var body = bytes.Slice(at + 8, (int)length);
            foreach (var letter in type)
            {
                if (!char.IsAsciiLetter((char)letter))
                {
                    return Refused("a chunk has no valid name", out refusal);
                }
            }

            // The checksum covers the name and the body but not the length field, and is stored
            // right after the body.
            if (Crc32.HashToUInt32(bytes.Slice(at + 4, 4 + (int)length)) != BinaryPrimitives.ReadUInt32BigEndian(bytes[(at + 8 + (int)length)..]))
            {
                return Refused("a chunk fails its checksum", out refusal);
            }

            var name = System.Text.Encoding.ASCII.GetString(type);
            if (size == null && name != "IHDR")
            {
                return Refused("it does not begin with its header chunk", out refusal);
            }

            // Names without a case, such as text or gamma chunks, pass through once their bounds,
            // name and checksum have been tested.
            switch (name)
            {
                case "IHDR" when size != null:
                    return Refused("it has two header chunks", out refusal);
                case "IHDR":
                    // The length is tested first because IsPngHeader reads up to byte 12 of the
                    // body.
                    if (length != 13 || !IsPngHeader(body))
                    {
                        return Refused("its header chunk is damaged", out refusal);
                    }

                    // Width and height are unsigned in the file; capping them at int.MaxValue
                    // keeps a huge value from turning negative in the cast.
                    size = ((int)Math.Min(BinaryPrimitives.ReadUInt32BigEndian(body), int.MaxValue), (int)Math.Min(BinaryPrimitives.ReadUInt32BigEndian(body[4..]), int.MaxValue));
                    colourType = body[9];
                    break;
                case "PLTE":
                    palette = true;
                    break;
                case "IDAT":
                    // Colour type 3 stores palette indexes, so PLTE has to come before the first
                    // IDAT.
                    if (colourType == 3 && !palette)
                    {
                        return Refused("its colours are indexed but it has no palette", out refusal);
                    }

                    data = true;
                    break;
                case "IEND":
                    refusal = data ? null : "it has no pixel data";
                    return data ? size : null;
            }

            // A header chunk at offset 8 with its 13-byte body puts the next chunk at 8 + 12 + 13
            // = 33.
            at += 12 + (int)length;
        }
    }

    /// <summary>
    /// Tests bit depth against colour type, then the compression, filter and interlace bytes. Depth
    /// 16 fits truecolour (2) but not indexed colour (3).
    /// </summary>
    private static bool IsPngHeader(ReadOnlySpan<byte> header)
    {
        var depth = header[8];
        var colourType = header[9];
        var depthFits = colourType switch
        {
            0 => depth is 1 or 2 or 4 or 8 or 16,
            3 => depth is 1 or 2 or 4 or 8,
            2 or 4 or 6 => depth is 8 or 16,
            _ => false,
        };
        return depthFits && header[10] == 0 && header[11] == 0 && header[12] <= 1;
    }

    private static (int Width, int Height)? CheckJpeg(ReadOnlySpan<byte> bytes, out string? refusal)
    {
        var at = 2;
        (int Width, int Height)? size = null;
        var scanned = false;
        while (true)
        {
            if (at >= bytes.Length || bytes[at] != 0xFF)
            {
                return Refused(at >= bytes.Length ? "it ends before its closing marker" : "a segment does not begin with a marker", out refusal);
            }

            // Fill bytes may stand before any marker.
            while (at < bytes.Length && bytes[at] == 0xFF)
            {
                at++;
            }

            if (at >= bytes.Length)
            {
                return Refused("it ends before its closing marker", out refusal);
            }

            var marker = bytes[at++];
            if (marker == 0xD9)
            {
                refusal = scanned ? null : "it has no pixel data";
                return scanned ? size : null;
            }

            // These markers stand alone with no length field, so reading one would take the
            // following bytes for a size.
            if (marker is 0x01 or (>= 0xD0 and <= 0xD7))
            {
                continue;
            }

            if (marker is 0x00 or 0xD8)
            {
                return Refused("it has a marker out of place", out refusal);
            }

            if (bytes.Length - at < 2)
            {
                return Refused("a segment runs past the end of the file", out refusal);
            }

            // The length counts its own two bytes but not the marker, so 2 means an empty segment
            // and anything less is invalid.
            var length = BinaryPrimitives.ReadUInt16BigEndian(bytes[at..]);
            if (length < 2 || length > bytes.Length - at)
            {
                return Refused("a segment runs past the end of the file", out refusal);
            }

            var segment = bytes.Slice(at, length);
            if (IsFrameMarker(marker))
            {
                // Byte 7 counts the colour components, each described by three bytes: three
                // components need a length of 8 + 9 = 17. A second frame header is refused too.
                if (size != null || length < 8 || segment[7] is < 1 or > 4 || length != 8 + (3 * segment[7]))
                {
                    return Refused("its frame header is damaged", out refusal);
                }

                // The frame header stores the height before the width, hence offset 5 first.
                size = (BinaryPrimitives.ReadUInt16BigEndian(segment[5..]), BinaryPrimitives.ReadUInt16BigEndian(segment[3..]));
            }

            at += length;
            if (marker != 0xDA)
            {
                continue;
            }

            // A scan needs a frame header before it and lists two bytes per component: three
            // components give 6 + 6 = 12.
            if (size == null || length < 6 || segment[2] is < 1 or > 4 || length != 6 + (2 * segment[2]))
            {
                return Refused("its scan header is damaged", out refusal);
            }

            // The coded data runs to the next marker that is neither a stuffed zero nor a restart.
            while (at < bytes.Length - 1 && (bytes[at] != 0xFF || bytes[at + 1] is 0x00 or 0xFF or (>= 0xD0 and <= 0xD7)))
            {
                at++;
            }

            // A marker needs two bytes, so the search stops at the last byte and a file cut within
            // its coded data ends up here.
            if (at >= bytes.Length - 1)
            {
                return Refused("it ends inside its pixel data", out refusal);
            }

            // The walk goes on from the marker just found, since a progressive picture holds
            // several scans, with tables possibly between them.
            scanned = true;
        }
    }

    // Every start of frame: baseline, extended, progressive and lossless, in both codings; not the tables' markers.
    private static bool IsFrameMarker(byte marker) => marker is >= 0xC0 and <= 0xCF and not 0xC4 and not 0xC8 and not 0xCC;

    private static (int Width, int Height)? Refused(string reason, out string? refusal)
    {
        refusal = reason;
        return null;
    }
}
