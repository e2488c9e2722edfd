using System.Collections;
using System.Security.Cryptography;
using System.Text;
using Assets.Scripts.Platform;
using Microsoft.Xna.Framework.Graphics;
using Myra;
using Myra.Graphics2D.TextureAtlases;
using Myra.Graphics2D.UI;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Images;

/// <summary>
/// Decodes picture files into textures, and shows pictures at web addresses from a disk cache under the save
/// root ("Tessaline", one file per address named by its digest) and a memory cache of decoded pictures. A cached
/// file that no longer decodes is deleted, so that the next request fetches it again. What fetches is the
/// <see cref="Downloader"/>: in this edition the offline one, which fetches nothing.
/// </summary>
public static class Tessaline
{
    public const string CacheFolderName = "Tessaline";
    public const string CacheExtension = ".jpg";
    public const int DefaultMaxSize = 1920;

    /// <summary>No picture from elsewhere is read beyond this many bytes.</summary>
    public const int MaxDownloadBytes = 4 * 1024 * 1024;

    public const string DownloadFailedLine = "Couldn't load image at url ";

    private static readonly Dictionary<string, RgbaImage> CacheUrlHashAndSprite = new(StringComparer.Ordinal);
    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<RgbaImage, Texture2D> Textures = new();

    public static IImageDownloader Downloader { get; set; } = new OfflineImageDownloader();

    /// <summary>Puts a decoded picture in an image; as a texture of the graphics device unless a test records it.</summary>
    internal static Action<Image, RgbaImage> Show { get; set; } = (image, picture) =>
        image.Renderable = new TextureRegion(Textures.GetValue(picture, decoded => TextureConversion.ToTexture(MyraEnvironment.GraphicsDevice, decoded)));

    /// <summary>How many pictures the memory cache holds, for the tests.</summary>
    internal static int MemoryCount => CacheUrlHashAndSprite.Count;

    /// <summary>
    /// The picture of a PNG or JPEG file at its own size; null, logged, when the content is not a usable
    /// picture. Main thread only.
    /// </summary>
    /// <exception cref="IOException">The file is missing or cannot be read (the caller logs it and falls back).</exception>
    public static Texture2D? CreateTextureFromPath(string path)
    {
        var bytes = File.ReadAllBytes(path);
        var image = ImageDecoder.TryDecode(bytes, path);
        return image is null ? null : TextureConversion.ToTexture(MyraEnvironment.GraphicsDevice, image);
    }

    /// <summary>The cache folder, created when missing.</summary>
    public static string GetCacheFolder() => TeamImagePaths.FolderPath(CacheFolderName);

    /// <summary>The address's SHA-1 digest as 20 upper-case hexadecimal pairs joined by "-"; characters outside ASCII count as "?".</summary>
    public static string Sha1(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var ascii = Encoding.ASCII.GetBytes(text);
        return BitConverter.ToString(SHA1.HashData(ascii));
    }

    /// <summary>Shows the picture of the address in the image, from the caches or fetched by the caller's routine.</summary>
    /// <param name="onLoaded">Told whether a picture came; not told when the caller is gone before the fetch ends.</param>
    public static void LoadSpriteIntoImage(Component caller, Image image, string url, Action<bool>? onLoaded, int maxSize = DefaultMaxSize)
    {
        ArgumentNullException.ThrowIfNull(caller);
        ArgumentNullException.ThrowIfNull(url);
        var hash = Sha1(url);
        var path = Path.Combine(GetCacheFolder(), hash + CacheExtension);
        if (File.Exists(path))
        {
            LoadSpriteFromPath(image, url, hash, path, onLoaded, maxSize);
            return;
        }

        caller.StartRoutine(Download(image, url, hash, path, onLoaded, maxSize));
    }

    /// <summary>Shows a cached file: from memory when decoded before, else decoded now; a file that does not decode is deleted.</summary>
    public static void LoadSpriteFromPath(Image? image, string url, string hash, string path, Action<bool>? onLoaded, int maxSize = DefaultMaxSize)
    {
        if (CacheUrlHashAndSprite.TryGetValue(hash, out var cached))
        {
            Put(image, cached);
            onLoaded?.Invoke(true);
            return;
        }

        var picture = Decode(path, maxSize);
        if (picture is null)
        {
            Logger.LogWarning("Corrupted cache image for " + url + " at path " + path + ". Deleting");
            File.Delete(path);
            onLoaded?.Invoke(false);
            return;
        }

        CacheUrlHashAndSprite[hash] = picture;
        Put(image, picture);
        onLoaded?.Invoke(true);
    }

    /// <summary>Forgets the decoded pictures, between tests.</summary>
    internal static void ClearMemory() => CacheUrlHashAndSprite.Clear();

    // A picture beyond the largest side asked for is refused: pictures from elsewhere are capped in bytes and in pixels.
    private static RgbaImage? Decode(string path, int maxSize)
    {
        var picture = ImageDecoder.TryDecode(File.ReadAllBytes(path), path);
        return picture is null || picture.Width > maxSize || picture.Height > maxSize ? null : picture;
    }

    private static IEnumerator Download(Image image, string url, string hash, string path, Action<bool>? onLoaded, int maxSize)
    {
        var fetch = Downloader.DownloadAsync(url, MaxDownloadBytes);
        yield return new WaitUntil(() => fetch.IsCompleted);
        var bytes = fetch.IsCompletedSuccessfully ? fetch.Result : null;
        var picture = bytes is null ? null : ImageDecoder.TryDecode(bytes, url);
        if (picture is null || picture.Width > maxSize || picture.Height > maxSize)
        {
            Logger.LogWarning(DownloadFailedLine + url);
            onLoaded?.Invoke(false);
            yield break;
        }

        // The whole picture, written as PNG whatever the name says; the decoder reads the format from the content.
        File.WriteAllBytes(path, ImageEncoder.EncodePng(picture));
        LoadSpriteFromPath(image, url, hash, path, onLoaded, maxSize);
    }

    // Only an image still on show takes the picture.
    private static void Put(Image? image, RgbaImage picture)
    {
        if (image is { Visible: true })
        {
            Show(image, picture);
        }
    }
}
