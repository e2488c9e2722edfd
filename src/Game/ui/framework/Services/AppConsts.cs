namespace Assets.Scripts.Services;

/// <summary>The app's record keys and web addresses; the hosts are deployment settings.</summary>
public static class AppConsts
{
    public const string PREFS_SETTINGS = GameSettings.PREFS_SETTINGS;
    public const string PREFS_PUSH = "PREFS_PUSH";

    public const string StudioSite = "https://www.quorvel.example";
    public const string ABOUT_URL = StudioSite + "/kx20/about";
    public const string TERMS_URL = StudioSite + "/terms";
    public const string PRIVACY_POLICY_URL = StudioSite + "/terms#privacy";
    /// <summary>Where the support mails go; the operator's choice.</summary>
    public const string SUPPORT_EMAIL = "support@quorvel.example";

    public const string DISCORD_URL = "https://chat.quorvel.example/kx20";

    /// <summary>The studio's account on the short-post social network.</summary>
    public const string SOCIAL_URL = "https://social.quorvel.example/@kx20";

    /// <summary>The players' community forum.</summary>
    public const string FORUM_URL = "https://forum.quorvel.example/kx20";

    /// <summary>
    /// Whether the address points somewhere real: the reserved ".example" hosts stand in until a deployment names its
    /// own, and an entry that would open one is not shown.
    /// </summary>
    public static bool IsRealAddress(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri)
        && uri.Scheme == Uri.UriSchemeHttps
        && !uri.Host.Equals("example", StringComparison.OrdinalIgnoreCase)
        && !uri.Host.EndsWith(".example", StringComparison.OrdinalIgnoreCase);

    /// <summary>False: this is the desktop build.</summary>
    public static bool IsMobile() => false;

    public static bool IsPc() => true;
}
