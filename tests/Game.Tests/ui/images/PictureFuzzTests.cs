/*
 * Feeds ImageDecoder.TryDecode with three kinds of input: hand-built broken files, each shorter
 * prefix of a valid picture, and seeded random mutations. All of them pass through Budgeted, which
 * decodes on a pool thread and waits for a limited time. Broken files and prefixes must give null;
 * a mutation may still decode, and then its pixel buffer has to fit its size.
 */
using Assets.Scripts.UI.Images;
using Game.Tests.UI;

namespace Game.Tests.UI.Images;

/// <summary>
/// Damaged, cut and mutated PNG and JPEG files never hang or crash the decoder's entry. Each case runs under a
/// budget of its own in the harness, so that a decoder that loops fails its case instead of stopping the run.
/// </summary>
public sealed class PictureFuzzTests
{
    /// <summary>
    /// The decoder's own budget ends 20 seconds earlier, so a decoder that keeps to it can still
    /// answer before the harness gives up.
    /// </summary>
    private static readonly TimeSpan CaseBudget = ImageDecoder.DecodeBudget + TimeSpan.FromSeconds(20);

    /// <summary>
    /// A JPEG segment length counts its own two bytes, so 0 and 1 are impossible and could keep a
    /// reader from moving forward. The closing PNG chunk has 12 bytes: cutting 5 splits it and
    /// cutting 12 removes it. The 33 bytes of the last row are the signature (8) and the header
    /// chunk (25).
    /// </summary>
    public static TheoryData<string, byte[]> Hostile => new()
    {
        { "a JPEG cut after its first segment's length", [0xFF, 0xD8, 0xFF, 0xE0, 0x00, 0x10] },
        { "a JPEG of its start marker only", [0xFF, 0xD8, 0xFF] },
        { "a JPEG segment of length zero", [0xFF, 0xD8, 0xFF, 0xE0, 0x00, 0x00, 0xFF, 0xD9] },
        { "a JPEG segment of length one", [0xFF, 0xD8, 0xFF, 0xE0, 0x00, 0x01, 0xFF, 0xD9] },
        { "a JPEG of fill bytes", [0xFF, 0xD8, .. Enumerable.Repeat((byte)0xFF, 64)] },
        { "a JPEG closed without a frame", [0xFF, 0xD8, 0xFF, 0xD9] },
        { "a JPEG frame of no height", Jpeg(frame: [0xFF, 0xC0, 0x00, 0x0B, 0x08, 0x00, 0x00, 0x00, 0x10, 0x01, 0x01, 0x11, 0x00]) },
        { "a JPEG scan that runs to the end", Jpeg(frame: [0xFF, 0xC0, 0x00, 0x0B, 0x08, 0x00, 0x08, 0x00, 0x08, 0x01, 0x01, 0x11, 0x00], scan: [0xFF, 0xDA, 0x00, 0x08, 0x01, 0x01, 0x00, 0x00, 0x3F, 0x00, 0x12, 0x34]) },
        { "a PNG of its signature and a chunk length over the file", [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0x7F, 0xFF, 0xFF, 0xFF, 0x49, 0x48, 0x44, 0x52] },
        { "a PNG whose last chunk is cut", Cut(ImageEncoder.EncodePng(TestImages.Coordinates(8, 8)), 5) },
        { "a PNG without its closing chunk", Cut(ImageEncoder.EncodePng(TestImages.Coordinates(8, 8)), 12) },
        { "a PNG of its header chunk only", ImageEncoder.EncodePng(TestImages.Coordinates(8, 8))[..33] },
    };

    [Theory]
    [MemberData(nameof(Hostile))]
    public async Task A_hostile_picture_is_refused_and_logged(string name, byte[] bytes)
    {
        using var log = new LogCapture();

        // The case name is passed as the source, so the warning can be matched to it below.
        var decoded = await Budgeted(bytes, name);

        Assert.Null(decoded);
        Assert.Contains(name, Assert.Single(log.Warnings), StringComparison.Ordinal);
    }

    public static TheoryData<string> Formats => ["png", "jpeg"];

    [Theory]
    [MemberData(nameof(Formats))]
    public async Task Every_cut_of_a_picture_is_refused(string format)
    {
        using var log = new LogCapture();
        var whole = Picture(format);

        // Starts at the empty file and stops one byte short of the whole, so even a missing last
        // byte must be noticed.
        for (var length = 0; length < whole.Length; length++)
        {
            Assert.Null(await Budgeted(whole[..length], format + " cut to " + length));
        }

        // Shows that the cuts caused the refusals, since the uncut bytes do decode.
        Assert.NotNull(await Budgeted(whole, format + " whole"));
    }

    [Theory]
    [MemberData(nameof(Formats))]
    public async Task Seeded_mutations_of_a_picture_give_a_picture_or_none_and_never_hang(string format)
    {
        using var log = new LogCapture();
        var whole = Picture(format);
        // A fixed seed repeats the same mutations on each run. All rounds draw from this one
        // generator, so replaying a failed round means running those before it too.
        var random = new Random(format == "png" ? 4401 : 4402);

        for (var round = 0; round < 1500; round++)
        {
            var bytes = Mutate(whole, random);
            var decoded = await Budgeted(bytes, format + " mutation " + round);
            // Either outcome is allowed, because a changed byte may leave the picture readable.
            if (decoded is not null)
            {
                Assert.Equal(decoded.Width * decoded.Height * RgbaImage.BytesPerPixel, decoded.Pixels.Length);
            }
        }
    }

    // One case, under its own budget: a decoder that never returns fails the case with a time-out.
    private static async Task<RgbaImage?> Budgeted(byte[] bytes, string source) =>
        await Task.Run(() => ImageDecoder.TryDecode(bytes, source)).WaitAsync(CaseBudget);

    /// <summary>
    /// The cut test decodes once per byte of this file, so a larger picture would slow it in
    /// proportion.
    /// </summary>
    private static byte[] Picture(string format) => format == "png"
        ? ImageEncoder.EncodePng(TestImages.Coordinates(12, 9))
        : ImageEncoder.EncodeJpeg(TestImages.Coordinates(12, 9), ImageEncoder.AvatarJpegQuality);

    // Flipped bits, bytes set to the values decoders care about, cut runs, repeated runs and a cut tail.
    private static byte[] Mutate(byte[] whole, Random random)
    {
        var bytes = whole.ToList();
        // The upper bound is exclusive: 1 to 4 changes. The loop also stops once the list is
        // empty, when there is no index left to change.
        var changes = random.Next(1, 5);
        for (var change = 0; change < changes && bytes.Count > 0; change++)
        {
            var at = random.Next(bytes.Count);
            switch (random.Next(5))
            {
                case 0:
                    bytes[at] ^= (byte)(1 << random.Next(8));
                    break;
                case 1:
                    bytes[at] = (byte)(random.Next(4) switch { 0 => 0x00, 1 => 0xFF, 2 => 0x7F, _ => random.Next(256) });
                    break;
                case 2:
                    // The run is limited to what is left: at index 10 of 12 bytes, a draw of 9
                    // removes 2.
                    bytes.RemoveRange(at, Math.Min(random.Next(1, 16), bytes.Count - at));
                    break;
                case 3:
                    // ToList copies the run first, because the lazy query reads the same list that
                    // the insert changes.
                    bytes.InsertRange(at, bytes.Skip(at).Take(random.Next(1, 16)).ToList());
                    break;
                default:
                    bytes.RemoveRange(at, bytes.Count - at);
                    break;
            }
        }

        return [.. bytes];
    }

    private static byte[] Cut(byte[] bytes, int tail) => bytes[..^tail];

    /// <summary>
    /// The end marker is added only when there is no scan, so a given scan really runs to the end
    /// of the data.
    /// </summary>
    private static byte[] Jpeg(byte[] frame, byte[]? scan = null) => [0xFF, 0xD8, .. frame, .. scan ?? [], .. scan == null ? new byte[] { 0xFF, 0xD9 } : []];
}
