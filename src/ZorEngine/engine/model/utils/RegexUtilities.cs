using System.Globalization;
using System.Text.RegularExpressions;

namespace ZorEngine20.Models.Game;

/// <summary>The text checks of typed or imported values: an e-mail address, and an image reference for custom logos and avatars.</summary>
public static partial class RegexUtilities
{
    private static readonly string[] BuiltInImagePrefixes = ["default/", "npc/"];
    private static readonly string[] WebImageExtensions = [".jpg", ".jpeg", ".png"];
    private const string WebImagePrefix = "https://";

    /// <summary>
    /// An address with one "@", no white space and a dot in its domain; an international domain is checked
    /// in its ASCII form. A domain that cannot be converted, or a check that runs out of time, is refused.
    /// </summary>
    public static bool IsValidEmail(string? email)
    {
        if (string.IsNullOrWhiteSpace(email))
        {
            return false;
        }

        try
        {
            var ascii = DomainPart().Replace(email, match => match.Groups[1].Value + new IdnMapping().GetAscii(match.Groups[2].Value));
            return EmailShape().IsMatch(ascii);
        }
        catch (RegexMatchTimeoutException)
        {
            return false;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    /// <summary>
    /// A built-in portrait or logo ("default/", "npc/") that stays inside its folder, or an https address of a
    /// .jpg, .jpeg or .png image; the tests are case-sensitive.
    /// </summary>
    // References also arrive in files received from other users: a built-in one must not climb out of the
    // image folders it is looked up in.
    public static bool ValidateImageUrl(string? url)
    {
        if (url is null)
        {
            return false;
        }

        if (BuiltInImagePrefixes.Any(prefix => url.StartsWith(prefix, StringComparison.Ordinal)))
        {
            return !url.Contains("..", StringComparison.Ordinal) && !url.Contains('\\', StringComparison.Ordinal);
        }

        return url.StartsWith(WebImagePrefix, StringComparison.Ordinal)
            && WebImageExtensions.Any(extension => url.EndsWith(extension, StringComparison.Ordinal));
    }

    [GeneratedRegex("(@)(.+)$", RegexOptions.None, matchTimeoutMilliseconds: 200)]
    private static partial Regex DomainPart();

    [GeneratedRegex(@"^[^@\s]+@[^@\s]+\.[^@\s]+$", RegexOptions.IgnoreCase, matchTimeoutMilliseconds: 250)]
    private static partial Regex EmailShape();
}
