/*
 * Exercises ImageDecoder with intact, damaged and missing pictures. Good bytes come from
 * ImageEncoder and must return with their size and colours; bad ones come from Damaged, which
 * spoils a valid PNG in one chosen way or replaces it. A failure is expected to give null and one
 * log line naming the source, so those tests open a LogCapture before they decode.
 */
using System.Buffers.Binary;
using System.IO.Hashing;
using Assets.Scripts.UI.Images;
using Game.Tests.Platform;
using Game.Tests.UI;

namespace Game.Tests.UI.Images;

public sealed class ImageDecoderTests
{
    public enum Damage
    {
        Empty,
        Garbage,
        CutInHalf,
        ScrambledPixelData,
        OtherFormat,
        HugeHeader,
        SignatureOnly,
    }

    [Fact]
    public void APngComesBackPixelForPixel()
    {
        var image = TestImages.Coordinates(40, 30);
        // Colour under zero or half alpha is lost or rounded if a decoder premultiplies, so these
        // two pixels show that straight values survive.
        image.SetPixel(3, 4, 0x11223300);
        image.SetPixel(5, 6, 0x44556680);

        var decoded = ImageDecoder.TryDecode(ImageEncoder.EncodePng(image), "test");

        Assert.NotNull(decoded);
        Assert.Equal((40, 30), (decoded.Width, decoded.Height));
        Assert.Equal(image.Pixels, decoded.Pixels);
    }

    [Fact]
    public void AJpegIsReadByItsContentWhateverItsName()
    {
        var jpeg = ImageEncoder.EncodeJpeg(TestImages.Solid(16, 8, 0x3080C0FF), ImageEncoder.AvatarJpegQuality);

        // The source name ends in .png although the bytes are JPEG, so a decoder that chose by
        // extension would fail.
        var decoded = ImageDecoder.TryDecode(jpeg, "avatar_x.png");

        Assert.Equal([0xFF, 0xD8, 0xFF], jpeg[..3]);
        Assert.NotNull(decoded);
        Assert.Equal((16, 8), (decoded.Width, decoded.Height));
        var pixel = decoded.GetPixel(8, 4);
        // JPEG is lossy, so colours may drift by 6 (red 0x30 may read 42 to 54), while alpha must
        // be exact because the format stores none.
        Assert.InRange((int)(pixel >> 24), 0x30 - 6, 0x30 + 6);
        Assert.InRange((int)((pixel >> 8) & 0xFF), 0xC0 - 6, 0xC0 + 6);
        Assert.Equal(0xFFu, pixel & 0xFF);
    }

    [Theory]
    [InlineData(Damage.Empty)]
    [InlineData(Damage.Garbage)]
    [InlineData(Damage.CutInHalf)]
    [InlineData(Damage.ScrambledPixelData)]
    [InlineData(Damage.OtherFormat)]
    [InlineData(Damage.HugeHeader)]
    [InlineData(Damage.SignatureOnly)]
    public void ADamagedPictureIsLoggedOnceAndReadAsNone(Damage damage)
    {
        using var log = new LogCapture();

        var decoded = ImageDecoder.TryDecode(Damaged(damage), "logo-under-test");

        Assert.Null(decoded);
        var line = Assert.Single(log.Lines);
        Assert.Equal("warning", line.Level);
        Assert.Contains("logo-under-test", line.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void APictureAnnouncingAHugeSizeIsRefusedBeforeDecoding()
    {
        using var log = new LogCapture();

        Assert.Null(ImageDecoder.TryDecode(Damaged(Damage.HugeHeader), "huge"));
        // The announced size in the message shows that the size caused the refusal, and not some
        // other defect of the file.
        Assert.Contains("10000 by 10000", Assert.Single(log.Lines).Text, StringComparison.Ordinal);
    }

    [Fact]
    public void AMissingFileIsLoggedAndReadAsNone()
    {
        using var log = new LogCapture();
        // A fresh GUID in the name makes sure that no such file exists.
        var path = Path.Combine(Path.GetTempPath(), "no-such-picture-" + Guid.NewGuid().ToString("N") + ".png");

        Assert.Null(ImageDecoder.TryDecodeFile(path));
        Assert.Contains(path, Assert.Single(log.Lines).Text, StringComparison.Ordinal);
    }

    internal static byte[] Damaged(Damage damage)
    {
        var png = ImageEncoder.EncodePng(TestImages.Coordinates(64, 64));
        switch (damage)
        {
            case Damage.Empty:
                return [];
            case Damage.Garbage:
                // A fixed pattern (11, 48, 85 and so on, wrapping at 256) gives the same garbage
                // on each run.
                return [.. Enumerable.Range(0, 300).Select(i => (byte)((i * 37) + 11))];
            case Damage.CutInHalf:
                return png[..(png.Length / 2)];
            case Damage.ScrambledPixelData:
                // The signature and header chunk fill the first 33 bytes and the closing chunk the
                // last 12, so both stay intact. XOR with a non-zero value changes each byte
                // between the two limits.
                for (var i = 60; i < png.Length - 20; i++)
                {
                    png[i] ^= 0x5A;
                }

                return png;
            case Damage.OtherFormat:
                // The GIF signature is 6 bytes long and replaces as many of the PNG's, so the
                // total length stays the same.
                return [.. "GIF89a"u8.ToArray(), .. png[6..]];
            // Signature, chunk length and type take 8 + 4 + 4 bytes, which puts the width at 16
            // and the height at 20. The checksum at 29 covers the type and the 13 data bytes, 17
            // bytes from offset 12, so it must be computed after both sizes are written.
            case Damage.HugeHeader:
                // The size fields of the header chunk, right after the signature, the chunk length and its type.
                BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(16), 10000);
                BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(20), 10000);

                // With its checksum made again, so that the file is well formed and only its size is refused.
                BinaryPrimitives.WriteUInt32BigEndian(png.AsSpan(29), Crc32.HashToUInt32(png.AsSpan(12, 17)));
                return png;
            // SignatureOnly ends up here: 8 bytes are the whole PNG signature and nothing after
            // it.
            default:
                return png[..8];
        }
    }
}
