/*
 * Builds the widgets of the More, About and newsletter screens, each through its own factory. Each
 * builder lays out a page grid with a bar in the first row and a scrolled Column in the second,
 * fills the column and binds its buttons to the screen's handlers. Widgets the screen must reach
 * later are stored in its properties. Only the factories are kept here, so each build makes fresh
 * widgets.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.Services;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Components;
using Assets.Scripts.UI.Navigation;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>The "More" hub, the about page and the newsletter sign-up: a column of wide buttons each.</summary>
internal static class MoreTemplates
{
    public const string MainMenuId = "MoreMainMenuButton";
    public const string HelpId = "MoreHelpButton";
    public const string AboutId = "MoreAboutButton";
    public const string SettingsId = "MoreSettingsButton";
    public const string NewsletterId = "MoreNewsletterButton";
    public const string RateId = "MoreRateButton";
    public const string EmailFieldId = "NewsletterEmailField";
    public const string ValidateId = "NewsletterValidateButton";
    public const string VersionId = "AboutVersionLabel";

    private const int EntryHeight = 130;

    public static TemplateFactory MoreFactory { get; } = ScreenTemplate.Of<MoreScreen>(MoreScreen.ScreenKey, BuildMore);

    public static TemplateFactory AboutFactory { get; } = ScreenTemplate.Of<AboutScreen>(AboutScreen.ScreenKey, BuildAbout);

    public static TemplateFactory NewsletterFactory { get; } = ScreenTemplate.Of<RegisterNewsletterScreen>(RegisterNewsletterScreen.ScreenKey, BuildNewsletter);

    private static Widget? BuildMore(Theme theme, MoreScreen screen)
    {
        var root = screen.SceneObject;
        HomeAccent.Apply(theme, screen.Session);
        // The third row is for the tab bar. The other two pages have a toolbar with a back button
        // instead and need only two rows.
        var page = TeamScreenWidgets.Page(root, ProportionType.Auto, ProportionType.Fill, ProportionType.Auto);
        // The band is made by hand because the shared toolbar takes a back handler, and this tab
        // has none to give.
        var band = new Panel { Height = TeamScreenWidgets.ToolbarHeight, HorizontalAlignment = HorizontalAlignment.Stretch, Padding = new Thickness(TeamScreenWidgets.SideMargin, 0), Background = theme.CardBrush() };
        var title = theme.Label(screen.GetString("tab_more"), Theme.TitleStyle);
        title.VerticalAlignment = VerticalAlignment.Center;
        band.Widgets.Add(title);
        _ = new SceneObject(root.Loop, "Toolbar", band, page);
        // Each tuple below makes one button, in the order written. Key is looked up as a
        // translated string, and Address is only tested to decide whether the entry shows: the
        // click handler opens the link itself, so both must name the same constant.
        var column = Column(page, 1);
        (string Id, string Key, Action OnClick, string? Address)[] entries =
        [
            (HelpId, "more_help", screen.OnHelpClick, null),
            (AboutId, "more_about", screen.OnAboutClick, null),
            (SettingsId, "settings_title", screen.OnSettingsClick, null),
            (NewsletterId, "more_newsletter", screen.OnNewsletterClick, null),
            (RateId, "more_rate", screen.OnRateGameClick, null),
            ("MoreDiscordButton", "more_community_chat", screen.OnDiscordClick, AppConsts.DISCORD_URL),
            ("MoreSocialButton", "more_social", screen.OnTwitterClick, AppConsts.SOCIAL_URL),
            ("MoreForumButton", "more_forum", screen.OnRedditClick, AppConsts.FORUM_URL),
            (MainMenuId, "more_main_menu", screen.OnMainMenuClick, null),
        ];
        // Without a store there is no review to ask for: the rating entry is left out, as the season end leaves out its own.
        // A link entry shows only with a real address to open.
        foreach (var (id, key, onClick, _) in entries.Where(entry => (entry.Id != RateId || OsTaskHelper.HasStore) && (entry.Address is null || AppConsts.IsRealAddress(entry.Address))))
        {
            // With no store and no real link address, five of the nine entries get here: help,
            // about, settings, newsletter and main menu. An entry left out makes no widget, so the
            // column has no gap.
            Entry(column, theme, id, screen.GetString(key), onClick);
        }

        screen.BottomView = HubTabBar.Build(page, theme, screen, 3, 2);
        // The widgets already hang on the screen's scene object, so there is no loose widget to
        // hand back.
        return null;
    }

    private static Widget? BuildAbout(Theme theme, AboutScreen screen)
    {
        var root = screen.SceneObject;
        HomeAccent.Apply(theme, screen.Session);
        var page = TeamScreenWidgets.Page(root, ProportionType.Auto, ProportionType.Fill);
        // The accent is passed as a function, so the toolbar reads it from the theme when it asks,
        // not as a colour fixed here.
        theme.SetText(TeamScreenWidgets.Toolbar(page, theme, () => theme.Accent, screen.OnBackClick, out _), screen.GetString("more_about"));
        var column = Column(page, 1);
        // Made without text: the screen gets the label through VersionLabel and has to fill it.
        var version = SeasonWidgets.Centred(theme.Label(null, Theme.TitleStyle));
        version.Id = VersionId;
        // Takes the column's full width, so that the text is centred on the page and not just
        // within its own length.
        version.HorizontalAlignment = HorizontalAlignment.Stretch;
        screen.VersionLabel = version;
        _ = new SceneObject(root.Loop, VersionId, version, column);
        Entry(column, theme, "AboutWhatsNewButton", screen.GetString("about_whats_new"), screen.OnWhatsNewClick);
        Entry(column, theme, "AboutTermsButton", screen.GetString("terms_title"), screen.OnTermsClick);
        Entry(column, theme, "AboutPrivacyButton", screen.GetString("privacy_title"), screen.OnPrivacyPolicyClick);
        (screen.TermsReader, screen.TermsReaderTitle, screen.TermsReaderText) = MainMenuTemplate.TermsReader(root, theme, screen.GetString("terms_reader_close"));
        return null;
    }

    private static Widget? BuildNewsletter(Theme theme, RegisterNewsletterScreen screen)
    {
        var root = screen.SceneObject;
        HomeAccent.Apply(theme, screen.Session);
        var page = TeamScreenWidgets.Page(root, ProportionType.Auto, ProportionType.Fill);
        theme.SetText(TeamScreenWidgets.Toolbar(page, theme, () => theme.Accent, screen.OnBackClick, out _), screen.GetString("more_newsletter"));
        var column = Column(page, 1);
        _ = new SceneObject(root.Loop, "Text", SeasonWidgets.Text(theme, screen.GetString("newsletter_text")), column);
        // The field does no checking of its own. The screen trims and checks the text when the
        // button below is tapped.
        screen.EmailField = CellWidgets.Field(column, EmailFieldId, screen.GetString("newsletter_hint"));
        // The screen keeps the button to disable it while a sign-up runs and enable it again after
        // a failure.
        screen.ValidateButton = Entry(column, theme, ValidateId, screen.GetString("newsletter_validate"), screen.OnValidateClick, Theme.PrimaryStyle);
        var loading = SeasonWidgets.Centred(theme.Label(screen.GetString("home_loading"), Theme.CaptionStyle));
        loading.HorizontalAlignment = HorizontalAlignment.Stretch;
        // The loading line is a scene object with its own CanvasGroup, so the screen can fade it
        // without touching the rest of the column. It stays inactive until a valid address is
        // sent.
        var loadingObject = new SceneObject(root.Loop, "LoadingLayout", loading, column);
        screen.LoadingLayout = loadingObject.AddComponent<CanvasGroup>();
        loadingObject.SetActive(false);
        return null;
    }

    /// <summary>
    /// Returns an object whose widget is the scroll viewer but whose children go into the stack
    /// panel through ChildHost, so callers add entries to it as to any parent. The page must have a
    /// row numbered gridRow.
    /// </summary>
    private static SceneObject Column(SceneObject page, int gridRow)
    {
        var column = new VerticalStackPanel
        {
            Spacing = 24,
            Width = PortraitCanvas.LogicalWidth - (2 * TeamScreenWidgets.SideMargin),
            HorizontalAlignment = HorizontalAlignment.Left,
            Margin = new Thickness(TeamScreenWidgets.SideMargin, 40, 0, 60),
        };
        var scroll = new ScrollViewer { Content = column, ShowHorizontalScrollBar = false };
        Grid.SetRow(scroll, gridRow);
        return new SceneObject(page.Loop, "Content", scroll, page) { ChildHost = column };
    }

    // Every entry of these pages stands at one height, whatever its caption.
    private static Button Entry(SceneObject column, Theme theme, string id, string caption, Action onClick, string style = Myra.Graphics2D.UI.Styles.Stylesheet.DefaultStyleName)
    {
        // The height is set after Wide has made the button, so it replaces any height given there.
        // It does not grow with the text: a long translation has to fit in 130 less the padding.
        var button = CellWidgets.Wide(column, theme, id, caption, onClick, style, Theme.ButtonPadding);
        button.Height = EntryHeight;
        return button;
    }
}
