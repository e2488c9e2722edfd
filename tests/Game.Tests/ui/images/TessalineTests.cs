/*
 * Follows a picture from its web address to an image widget: from memory if it is there, else from
 * a disk file named by the address's digest, else through the downloader. Tessaline keeps its
 * downloader, show action and memory in static members, so the constructor and Dispose replace and
 * restore them around each test. Load starts a request from a component on a fake clock and steps
 * frames until the callback comes. LoopbackServer counts requests, which tells whether an answer
 * came from a cache or over the network.
 */
using System.Net;
using System.Net.Sockets;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Images;
using Game.Tests.Platform;
using Myra.Graphics2D.UI;

namespace Game.Tests.UI.Images;

/// <summary>
/// The picture cache of web addresses: the digest that names a file, the memory cache, the repair of a damaged
/// file, the caps on what a download may be, and the offline edition that fetches nothing. Downloads go to a
/// loopback server run by the test.
/// </summary>
[Collection(LoggerCollection.Name)]
public sealed class TessalineTests : IDisposable
{
    // Steps of the load's routine before it counts as hung: well beyond the client's own timeout, so that a slow
    // machine ends a download by the client's answer rather than by the test giving up first.
    private const int LoadGuard = 20000;

    private readonly TempSaveRoot _root = new();
    private readonly FakeFrameClock _clock = HeadlessUi.CreateClock();
    private readonly List<(Image Image, RgbaImage Picture)> _shown = [];
    /// <summary>
    /// Field initialisers run before the constructor body, so this and the next field hold the
    /// values from before the test replaced them.
    /// </summary>
    private readonly IImageDownloader _previousDownloader = Tessaline.Downloader;
    private readonly Action<Image, RgbaImage> _previousShow = Tessaline.Show;
    /// <summary>
    /// Ten seconds fits well inside the guard of Load, whose 20000 steps with a 2 ms wait each take
    /// about 40 seconds or more.
    /// </summary>
    private readonly HttpClient _client = new() { Timeout = TimeSpan.FromSeconds(10) };

    public TessalineTests()
    {
        // The memory is static and may hold pictures from earlier tests, which would upset the
        // exact MemoryCount and request counts.
        Tessaline.ClearMemory();
        Tessaline.Show = (image, picture) => _shown.Add((image, picture));
    }

    public void Dispose()
    {
        Tessaline.Show = _previousShow;
        // The downloader is restored before _client is disposed, so the static member does not
        // keep one built on a closed client.
        Tessaline.Downloader = _previousDownloader;
        Tessaline.ClearMemory();
        _client.Dispose();
        _root.Dispose();
    }

    [Fact]
    public void AnAddressIsNamedByItsAsciiDigestInUpperCasePairs()
    {
        Assert.Equal("A9-99-3E-36-47-06-81-6A-BA-3E-25-71-78-50-C2-6C-9C-D0-D8-9D", Tessaline.Sha1("abc"));
        // A character outside ASCII is encoded as a question mark, so addresses that differ only
        // in such characters share a digest and thus a cache file.
        Assert.Equal(Tessaline.Sha1("caf?"), Tessaline.Sha1("caf\u00e9"));
    }

    [Fact]
    public async Task ADownloadedPictureIsCachedOnDiskAndInMemoryAndAHiddenImageIsLeftAlone()
    {
        using var server = new LoopbackServer(ImageEncoder.EncodePng(TestImages.Solid(40, 30, 0xFF0000FF)));
        Tessaline.Downloader = new HttpImageDownloader(_client);
        // Hiding the widget separates loading from showing: the callback reports true and both
        // caches fill, yet Show is not called.
        var hidden = new Image { Visible = false };

        var loaded = await Load(hidden, server.Url);

        Assert.True(loaded);
        Assert.Empty(_shown);
        var file = Path.Combine(Tessaline.GetCacheFolder(), Tessaline.Sha1(server.Url) + Tessaline.CacheExtension);
        Assert.True(File.Exists(file));
        Assert.Equal(1, Tessaline.MemoryCount);

        // Removing the file leaves memory as the only local source. The callback has to run during
        // the call itself, because no frame is stepped before fromMemory is checked.
        File.Delete(file);
        var shown = new Image();
        var fromMemory = false;
        Tessaline.LoadSpriteFromPath(shown, server.Url, Tessaline.Sha1(server.Url), file, ok => fromMemory = ok);
        Assert.True(fromMemory);
        Assert.Same(shown, Assert.Single(_shown).Image);
        Assert.Equal(1, server.Requests);
    }

    [Fact]
    public async Task ADamagedCacheFileIsDeletedOnFirstUseAndFetchedAgainOnTheNext()
    {
        using var server = new LoopbackServer(ImageEncoder.EncodePng(TestImages.Solid(8, 8, 0x00FF00FF)));
        Tessaline.Downloader = new HttpImageDownloader(_client);
        var file = Path.Combine(Tessaline.GetCacheFolder(), Tessaline.Sha1(server.Url) + Tessaline.CacheExtension);
        // The file begins with the first four bytes of a PNG signature but holds no picture. The
        // first load reports false without falling through to the network; the second finds no
        // file and downloads.
        await File.WriteAllBytesAsync(file, [0x89, 0x50, 0x4E, 0x47, 1, 2, 3]);

        Assert.False(await Load(new Image(), server.Url));
        Assert.False(File.Exists(file));
        Assert.Equal(0, server.Requests);

        Assert.True(await Load(new Image(), server.Url));
        Assert.True(File.Exists(file));
        Assert.Equal(1, server.Requests);
    }

    [Theory]
    [InlineData(Tessaline.DefaultMaxSize + 1, 10, false)]
    [InlineData(0, 0, true)]
    public async Task PicturesBeyondTheCapsAndTheOfflineEditionBringNothing(int width, int height, bool offline)
    {
        // Width 0 selects a body one byte over the download cap instead of a picture. The other
        // row encodes a real picture one pixel wider than DefaultMaxSize.
        var bytes = width > 0 ? ImageEncoder.EncodePng(TestImages.Solid(width, height, 0xFFFFFFFF)) : new byte[Tessaline.MaxDownloadBytes + 1];
        using var server = new LoopbackServer(bytes);
        Tessaline.Downloader = offline ? new OfflineImageDownloader() : new HttpImageDownloader(_client);

        Assert.False(await Load(new Image(), server.Url));
        Assert.False(File.Exists(Path.Combine(Tessaline.GetCacheFolder(), Tessaline.Sha1(server.Url) + Tessaline.CacheExtension)));
        // The too wide picture is requested once and then refused, while the offline downloader
        // never reaches the server.
        Assert.Equal(offline ? 0 : 1, server.Requests);
    }

    [Fact]
    public async Task AnAnswerLargerThanTheByteCapIsRefused()
    {
        using var server = new LoopbackServer(new byte[Tessaline.MaxDownloadBytes + 1]);

        // Calls the downloader directly, without cache or clock, and expects null rather than an
        // exception for one byte too many.
        Assert.Null(await new HttpImageDownloader(_client).DownloadAsync(server.Url, Tessaline.MaxDownloadBytes));
    }

    // The load of the address by a caller on the loop, its routine stepped until it calls back.
    private async Task<bool> Load(Image image, string url)
    {
        var caller = _clock.Create("Caller").AddComponent<Caller>();
        // Null means not yet called back, which keeps a load that reported false apart from one
        // that never ended.
        bool? result = null;
        Tessaline.LoadSpriteIntoImage(caller, image, url, ok => result = ok);
        for (var i = 0; i < LoadGuard && result is null; i++)
        {
            _clock.Advance();
            // The routine moves only when the clock advances, while the download runs in real
            // time; the wait gives it room between frames.
            await Task.Delay(2);
        }

        return result ?? throw new TimeoutException("The load never called back.");
    }

    /// <summary>
    /// Has no behaviour of its own; LoadSpriteIntoImage needs a component on the clock as its
    /// caller.
    /// </summary>
    private sealed class Caller : Component
    {
    }

    // A one-file picture server on a free loopback port; counts what it was asked.
    private sealed class LoopbackServer : IDisposable
    {
        private readonly HttpListener _listener = new();
        private readonly byte[] _body;
        /// <summary>
        /// Raised by the serving loop and read by the test, possibly on different threads, hence
        /// the interlocked and volatile access.
        /// </summary>
        private int _requests;

        public LoopbackServer(byte[] body)
        {
            _body = body;
            var port = FreePort();
            Url = $"http://127.0.0.1:{port}/logo.png";
            _listener.Prefixes.Add($"http://127.0.0.1:{port}/");
            _listener.Start();
            // Has to follow Start, since the loop ends at once when the listener is not listening.
            // The task is not awaited; closing the listener ends it.
            _ = Serve();
        }

        public string Url { get; }

        public int Requests => Volatile.Read(ref _requests);

        public void Dispose() => _listener.Close();

        /// <summary>
        /// Port 0 lets the system pick a free port. The probe is released on return, so that the
        /// listener can bind the number.
        /// </summary>
        private static int FreePort()
        {
            using var probe = new TcpListener(IPAddress.Loopback, 0);
            probe.Start();
            return ((IPEndPoint)probe.LocalEndpoint).Port;
        }

        private async Task Serve()
        {
            while (_listener.IsListening)
            {
                HttpListenerContext context;
                try
                {
                    context = await _listener.GetContextAsync();
                }
                catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException)
                {
                    // Closing the listener makes the pending wait throw, which is the normal way
                    // out of this loop.
                    return;
                }

                // Counted before the body is sent, so a client that has its answer also finds the
                // request counted.
                Interlocked.Increment(ref _requests);
                context.Response.ContentType = "image/png";
                context.Response.ContentLength64 = _body.Length;
                await context.Response.OutputStream.WriteAsync(_body);
                context.Response.Close();
            }
        }
    }
}
