namespace Assets.Scripts.UI.Images;

/// <summary>Fetches the bytes of a picture at a web address, at most the given number; null when it cannot.</summary>
public interface IImageDownloader
{
    Task<byte[]?> DownloadAsync(string url, int maxBytes);
}
