/*
 * Shows the build's version and opens the privacy notice and the terms in one shared popup, while
 * the release notes go out through OpenLinkOrSay. The labels and the popup are set from outside
 * and may be null, in which case the step that needs them is skipped.
 */
using System.Reflection;
using Assets.Scripts.Services;
using Assets.Scripts.UI.Dialogs;
using Assets.Scripts.UI.Navigation;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>The game's version, the terms and privacy notice (read in the game, as on the main menu) and the release notes.</summary>
public sealed class AboutScreen : AbstractScreen
{
    public const string ScreenKey = "More/About";
    public const string AnalyticsName = "SCREEN_ABOUT";

    public Label? VersionLabel { get; set; }

    public GamePopup? TermsReader { get; set; }

    public Label? TermsReaderTitle { get; set; }

    public Label? TermsReaderText { get; set; }

    /// <summary>The version the game was built as, without its source-control suffix.</summary>
    public static string AppVersion =>
        (typeof(AboutScreen).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "1.0.0").Split('+')[0];

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        if (VersionLabel is not null)
        {
            // AppVersion cuts at the first plus sign, so a build marked 2.1.0+abc shows 2.1.0, and
            // one without the attribute shows 1.0.0.
            Theme.Require().SetText(VersionLabel, GetString("about_version", AppVersion));
        }
    }

    public void OnBackClick() => Finish(true);

    public void OnPrivacyPolicyClick() => ShowReader("privacy_title", "privacy_text");

    public void OnTermsClick() => ShowReader("terms_title", "terms_text");

    public void OnWhatsNewClick() => OpenLinkOrSay(AppConsts.ABOUT_URL);

    private void ShowReader(string titleKey, string textKey)
    {
        // The title and text are replaced before the popup opens, since the labels still hold
        // those of the notice read last.
        if (TermsReaderTitle is not null && TermsReaderText is not null)
        {
            Theme.Require().SetText(TermsReaderTitle, GetString(titleKey));
            Theme.Require().SetText(TermsReaderText, GetString(textKey));
        }

        TermsReader?.Show();
    }
}
