using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using ZorEngine20;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.Services;

/// <summary>
/// The device services the screens use, in their desktop form: links open in the system's browser or mail
/// client, shared texts go to the clipboard (or to a file when there is none), and the store page and the
/// review prompt, which a desktop build has no store for, are hidden.
/// </summary>
public static class OsTaskHelper
{
    public const string ShareFolderName = "Shared";
    public const string RefusedLinkLogLine = "Refused to open a link that is not a web or mail address";

    private static readonly string[] OpenableSchemes = [Uri.UriSchemeHttp, Uri.UriSchemeHttps, Uri.UriSchemeMailto];

    // The fields a mail link may fill in; others ("attach", "cc" to strangers...) are not the game's to set.
    private static readonly HashSet<string> MailFields = new(StringComparer.OrdinalIgnoreCase) { "subject", "body" };

    internal static IUrlOpener UrlOpener { get; set; } = new SystemUrlOpener();

    internal static IClipboard Clipboard { get; set; } = new SdlClipboard();

    /// <summary>No store page or review prompt on the desktop: the screens hide what would lead there.</summary>
    public static bool HasStore => false;

    /// <summary>
    /// An absolute http or https address with a host and without a user name or password, or a mailto address
    /// with one recipient and no fields but a subject and a body; anything else (files, scripts, relative paths,
    /// other schemes, attachments) is not handed to the system.
    /// </summary>
    public static bool IsOpenableLink(string? url, [NotNullWhen(true)] out Uri? address)
    {
        address = null;

        // The parser drops line feeds and tabs without a word, so the text is checked before it: a link holding
        // control or invisible characters is not the one it shows.
        if (string.IsNullOrWhiteSpace(url) || url.Any(c => char.IsControl(c) || char.GetUnicodeCategory(c) == System.Globalization.UnicodeCategory.Format)
            || !Uri.TryCreate(url, UriKind.Absolute, out var parsed) || !OpenableSchemes.Contains(parsed.Scheme))
        {
            return false;
        }

        var complete = parsed.Scheme == Uri.UriSchemeMailto
            ? IsPlainMail(url)
            : parsed.Host.Length > 0 && parsed.UserInfo.Length == 0;
        if (!complete)
        {
            return false;
        }

        address = parsed;
        return true;
    }

    private static bool IsPlainMail(string url)
    {
        var rest = url.Trim()[(Uri.UriSchemeMailto.Length + 1)..];
        var query = rest.IndexOf('?', StringComparison.Ordinal);
        var recipient = Uri.UnescapeDataString(query < 0 ? rest : rest[..query]);
        var at = recipient.IndexOf('@', StringComparison.Ordinal);
        var isOneAddress = at > 0 && at < recipient.Length - 1 && at == recipient.LastIndexOf('@')
            && !recipient.Any(c => char.IsWhiteSpace(c) || char.IsControl(c) || c is ',' or ';' or ':' or '<' or '>');
        if (!isOneAddress || query < 0)
        {
            return isOneAddress;
        }

        return rest[(query + 1)..].Split('&', StringSplitOptions.RemoveEmptyEntries)
            .All(field => MailFields.Contains(Uri.UnescapeDataString(field.Split('=')[0])));
    }

    /// <summary>Opens the support mail, the terms, the privacy policy or a community page; false when the address is refused or cannot be opened.</summary>
    public static bool OpenLink(string? url)
    {
        if (!IsOpenableLink(url, out var address))
        {
            Logger.LogWarning(RefusedLinkLogLine);
            return false;
        }

        try
        {
            UrlOpener.Open(address);
            return true;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            // A machine without a browser or mail client: nothing to tell the user beyond the log.
            Logger.LogException(e);
            return false;
        }
    }

    /// <summary>Hidden on the desktop: there is no store page to open.</summary>
    public static void OpenStorePage() => Logger.Log("No store page on the desktop");

    /// <summary>The desktop has no review prompt of its own: a routine that ends at once and shows nothing.</summary>
    public static IEnumerator NoReviewPrompt()
    {
        yield break;
    }

    /// <summary>
    /// Shares the text: on the clipboard when the system gives one, else written with its title to a new file
    /// in the save root's "Shared" folder. A file that cannot be written reaches the caller.
    /// </summary>
    public static ShareResult ShareText(DataContainer registry, string title, string text)
    {
        ArgumentNullException.ThrowIfNull(registry);
        ArgumentNullException.ThrowIfNull(title);
        ArgumentNullException.ThrowIfNull(text);
        var content = title.Length == 0 ? text : title + Environment.NewLine + Environment.NewLine + text;
        if (CopyToClipboard(content))
        {
            return new ShareResult(true, null);
        }

        var folder = Path.Combine(SaveRoot(registry), ShareFolderName);
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, "share_" + DateTime.Now.ToString("yyyyMMdd_HHmmss_fff", CultureInfo.InvariantCulture) + ".txt");
        File.WriteAllText(path, content);
        return new ShareResult(false, path);
    }

    private static string SaveRoot(DataContainer registry) =>
        (registry.DataSaver ?? throw new InvalidOperationException("No save store: the shared text has no folder.")).BaseSavePath;

    /// <summary>The clipboard's text; null when there is no clipboard to read.</summary>
    public static string? PasteFromClipboard()
    {
        try
        {
            return Clipboard.TryGetText();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or System.Runtime.InteropServices.MarshalDirectiveException)
        {
            Logger.LogException(e);
            return null;
        }
    }

    /// <summary>Puts the text on the clipboard; false when there is none.</summary>
    public static bool CopyToClipboard(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        try
        {
            return Clipboard.TrySetText(text);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or System.Runtime.InteropServices.MarshalDirectiveException)
        {
            Logger.LogException(e);
            return false;
        }
    }
}
