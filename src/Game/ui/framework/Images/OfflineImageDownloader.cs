namespace Assets.Scripts.UI.Images;

/// <summary>
/// This edition's downloader: it never goes on the network, so a picture at a web address shows only when the
/// cache folder already holds it. Nothing is fetched behind the user's back.
/// </summary>
public sealed class OfflineImageDownloader : IImageDownloader
{
    public Task<byte[]?> DownloadAsync(string url, int maxBytes) => Task.FromResult<byte[]?>(null);
}
