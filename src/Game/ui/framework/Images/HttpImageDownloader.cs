using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Images;

/// <summary>
/// A downloader over HTTP for a build that has a picture service: it reads at most the given number of bytes and
/// gives up on a larger or slow answer. The game does not use it; the tests run it against a loopback server.
/// </summary>
public sealed class HttpImageDownloader(HttpClient client) : IImageDownloader
{
    public async Task<byte[]?> DownloadAsync(string url, int maxBytes)
    {
        ArgumentNullException.ThrowIfNull(url);
        try
        {
            using var response = await client.GetAsync(url, HttpCompletionOption.ResponseHeadersRead).ConfigureAwait(false);
            if (!response.IsSuccessStatusCode || response.Content.Headers.ContentLength > maxBytes)
            {
                return null;
            }

            await using var body = await response.Content.ReadAsStreamAsync().ConfigureAwait(false);
            var buffer = new MemoryStream();
            var chunk = new byte[81920];
            int read;
            while ((read = await body.ReadAsync(chunk).ConfigureAwait(false)) > 0)
            {
                if (buffer.Length + read > maxBytes)
                {
                    return null;
                }

                buffer.Write(chunk, 0, read);
            }

            return buffer.ToArray();
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or IOException)
        {
            Logger.LogWarning("The picture at " + url + " could not be fetched: " + e.Message);
            return null;
        }
    }
}
