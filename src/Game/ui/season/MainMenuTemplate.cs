/*
 * Builds the main menu below its screen's scene object, in layers: the field lines, the centred
 * column of title and buttons, the footer, then the terms popup and the terms reader. Factory
 * carries Build, which calls one helper for each part and stores in MainMenuScreen the widgets
 * that change later. The screen fills them when it is navigated to: it picks the slot to continue,
 * sets ContinueTint and hides the buttons that have nothing to open. Clicks run the screen's
 * handlers, except those that merely close a popup, which call its Hide.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Dialogs;
using Assets.Scripts.UI.Navigation;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>The main menu's widgets: the title block, the three actions, the footer links, the terms popup and the terms reader.</summary>
internal static class MainMenuTemplate
{
    /// <summary>
    /// This id and the next two name both the scene object in the menu and the button it holds, so
    /// a rename changes both.
    /// </summary>
    public const string ContinueId = "ContinueButton";
    public const string NewGameId = "NewGameButton";
    public const string LoadGameId = "LoadGameButton";
    public const string TermsLinkId = "TermsLink";
    public const string PrivacyLinkId = "PrivacyLink";
    public const string PrivacyPopupName = "PrivacyPopup";
    public const string PrivacyToggleId = "PrivacyToggle";
    public const string PrivacyConfirmId = "PrivacyConfirmButton";
    public const string PrivacyCancelId = "PrivacyCancelButton";
    public const string TermsReaderName = "TermsReader";
    public const string TermsReaderCloseId = "TermsReaderClose";

    private const int HeadlineSize = 136;
    /// <summary>
    /// Less the button's padding of 24 above and below, 210 leaves 162 for the row, in which the
    /// 120 logo fits.
    /// </summary>
    private const int ContinueHeight = 210;
    private const int ContinueLogoSize = 120;
    /// <summary>
    /// An upper limit, not a fixed height: a text 600 high takes 600, one of 2000 shows 900 and
    /// scrolls.
    /// </summary>
    private const int ReaderTextHeight = 900;

    public static TemplateFactory Factory { get; } = ScreenTemplate.Of<MainMenuScreen>(MainMenuScreen.ScreenKey, Build);

    /// <summary>
    /// The accent is reset before any widget is made because Title copies theme.Accent into its
    /// labels; reset later, they would keep the colour of the last team. Returns null, since all
    /// the parts are attached through scene objects.
    /// </summary>
    private static Widget? Build(Theme theme, MainMenuScreen screen)
    {
        // A save's hub paints the theme in its team's colour; the menu belongs to no team.
        theme.SetAccent(null);
        var root = screen.SceneObject;
        // Created first so that the lines lie behind the menu, the footer and the popups.
        _ = new SceneObject(root.Loop, "Field", SeasonWidgets.FieldLines(theme), root);
        // The bottom margin counts as part of the centred block, so 120 there lifts the visible
        // column by 60 and leaves room for the footer.
        var menu = new SceneObject(root.Loop, "Menu", new VerticalStackPanel
        {
            Spacing = 36,
            HorizontalAlignment = HorizontalAlignment.Center,
            VerticalAlignment = VerticalAlignment.Center,
            Margin = new Thickness(0, 0, 0, 120),
        }, root);
        _ = new SceneObject(root.Loop, "Title", Title(theme, screen), menu);
        // The scene objects of Continue and Load are kept because MainMenuScreen.OnNavigateTo
        // switches them: Continue goes when no slot holds a team, Load when the list of saves is
        // null. New game is not switched, so its object is discarded.
        screen.ContinueButton = new SceneObject(root.Loop, ContinueId, ContinueButton(theme, screen), menu);
        _ = new SceneObject(root.Loop, NewGameId, SeasonWidgets.MenuButton(theme, NewGameId, screen.GetString("main_menu_new_game"), Theme.PrimaryStyle, screen.OnNewGameClick), menu);
        screen.LoadGameButton = new SceneObject(root.Loop, LoadGameId, SeasonWidgets.MenuButton(theme, LoadGameId, screen.GetString("main_menu_load_game"), Myra.Graphics2D.UI.Styles.Stylesheet.DefaultStyleName, screen.OnLoadGameClick), menu);
        _ = new SceneObject(root.Loop, "Footer", Footer(theme, screen), root);
        BuildPrivacyPopup(root, theme, screen);
        // Built after the privacy popup because that popup's links open the reader, which has to
        // appear above it.
        BuildTermsReader(root, theme, screen);
        return null;
    }

    private static Widget Title(Theme theme, MainMenuScreen screen)
    {
        var title = new VerticalStackPanel { Spacing = 8, Margin = new Thickness(0, 0, 0, 60) };
        // The invariant form ignores the device's culture: "i" becomes "I" on a Turkish system
        // too.
        var kicker = SeasonWidgets.Centred(theme.Label(screen.GetString("main_menu_kicker").ToUpperInvariant(), Theme.CaptionStyle));
        kicker.TextColor = theme.Accent;
        title.Widgets.Add(kicker);
        title.Widgets.Add(Headline(theme, screen.GetString("main_menu_title_first"), theme.TextPrimary));
        title.Widgets.Add(Headline(theme, screen.GetString("main_menu_title_second"), theme.Accent));
        // Myra counts margins inside a fixed height, so the gaps around the rule are spacers of their own.
        title.Widgets.Add(new Panel { Height = 20 });
        title.Widgets.Add(new Panel { Width = 420, Height = 10, HorizontalAlignment = HorizontalAlignment.Center, Background = theme.AccentBrush() });
        title.Widgets.Add(new Panel { Height = 20 });
        var tagline = SeasonWidgets.Centred(theme.Label(screen.GetString("main_menu_tagline")));
        tagline.TextColor = theme.TextSecondary;
        title.Widgets.Add(tagline);
        return title;
    }

    /// <summary>
    /// The text goes to theme.SetText without RichMarkup.Escape, which the screen applies to a
    /// team's name. Both callers pass the game's own translations; text typed by a user would need
    /// escaping first.
    /// </summary>
    private static Label Headline(Theme theme, string text, Microsoft.Xna.Framework.Color color)
    {
        var label = SeasonWidgets.Centred(theme.Label(null));
        label.Font = theme.Fonts.Bold.GetFont(HeadlineSize);
        label.TextColor = color;
        theme.SetText(label, text);
        return label;
    }

    /// <summary>A wide card in the last team's colour: its logo, "CONTINUE" and the team's name, and a chevron.</summary>
    private static Button ContinueButton(Theme theme, MainMenuScreen screen)
    {
        var logo = new TeamLogoView(theme, ContinueLogoSize);
        var caption = theme.Label(null, Theme.CaptionStyle);
        caption.Font = theme.Fonts.Bold.GetFont(Theme.CaptionSize);
        theme.SetText(caption, screen.GetString("main_menu_continue").ToUpperInvariant());
        var name = theme.Label(null);
        // A starting value: ShowContinueSlot chooses the font again for each slot, so a name of 16
        // characters keeps this one and a name of 17 gets the bold body font and may wrap.
        name.Font = theme.TitleFont;
        var lines = new VerticalStackPanel { Spacing = 4, VerticalAlignment = VerticalAlignment.Center };
        lines.Widgets.Add(caption);
        lines.Widgets.Add(name);
        var chevron = theme.Label("\u203A", Theme.TitleStyle);
        chevron.VerticalAlignment = VerticalAlignment.Center;

        var row = new Grid { ColumnSpacing = 36 };
        // The middle column takes the width left by the logo and the chevron, which gives a long
        // name a bound to wrap at.
        row.ColumnsProportions.Add(new Proportion(ProportionType.Auto));
        row.ColumnsProportions.Add(new Proportion(ProportionType.Fill));
        row.ColumnsProportions.Add(new Proportion(ProportionType.Auto));
        Grid.SetColumn(lines, 1);
        Grid.SetColumn(chevron, 2);
        row.Widgets.Add(logo.Widget);
        row.Widgets.Add(lines);
        row.Widgets.Add(chevron);

        // The brushes take functions, not colours. At this point ContinueTint is still the default
        // accent; reading it through the screen lets the three states follow the team's colour
        // once ShowContinueSlot has set it.
        var button = new Button
        {
            Id = ContinueId,
            Content = row,
            Width = SeasonWidgets.MenuWidth,
            Height = ContinueHeight,
            HorizontalAlignment = HorizontalAlignment.Center,
            Padding = new Thickness(40, 24),
            MouseCursor = MouseCursorType.Hand,
            Background = new RoundedBrush(() => screen.ContinueTint, Theme.CornerRadius),
            OverBackground = new RoundedBrush(() => TeamTint.Hover(screen.ContinueTint), Theme.CornerRadius),
            PressedBackground = new RoundedBrush(() => TeamTint.Pressed(screen.ContinueTint), Theme.CornerRadius),
        };
        // Harmless without a slot: OnContinueClick returns at once when ContinueSlot is null.
        button.Click += (_, _) => screen.OnContinueClick();
        chevron.TextColor = theme.TextPrimary;
        screen.ContinueButtonBackground = button;
        // ShowContinueSlot skips the logo, name or caption when it is null, so a forgotten
        // assignment here raises no error and just leaves that part unfilled.
        screen.ContinueTeamLogo = logo;
        screen.ContinueTeamName = name;
        screen.ContinueCaption = caption;
        return button;
    }

    /// <summary>
    /// Attached to the root and aligned to the bottom, so it stays put when hiding Continue or Load
    /// makes the centred column shorter.
    /// </summary>
    private static Widget Footer(Theme theme, MainMenuScreen screen)
    {
        var links = new HorizontalStackPanel { Spacing = 12, HorizontalAlignment = HorizontalAlignment.Center };
        links.Widgets.Add(SeasonWidgets.LinkButton(theme, TermsLinkId, screen.GetString("main_menu_terms"), screen.OnTermsClick));
        links.Widgets.Add(SeasonWidgets.LinkButton(theme, PrivacyLinkId, screen.GetString("main_menu_privacy"), screen.OnPrivacyPolicyClick));

        var hint = SeasonWidgets.Centred(theme.Label(screen.GetString("main_menu_quit_hint"), Theme.CaptionStyle));
        hint.TextColor = theme.Disabled;
        var footer = new VerticalStackPanel
        {
            Spacing = 12,
            HorizontalAlignment = HorizontalAlignment.Center,
            VerticalAlignment = VerticalAlignment.Bottom,
            Margin = new Thickness(0, 0, 0, 70),
        };
        footer.Widgets.Add(links);
        footer.Widgets.Add(hint);
        return footer;
    }

    /// <summary>
    /// Cancel and the shell close the popup directly. Accept goes to OnValidateTermsClick, which
    /// keeps it open with a toast while the toggle is off; otherwise it saves the acceptance, hides
    /// the popup and carries on with the new game.
    /// </summary>
    private static void BuildPrivacyPopup(SceneObject screenObject, Theme theme, MainMenuScreen screen)
    {
        var loop = screenObject.Loop;
        var root = new SceneObject(loop, PrivacyPopupName, new Panel(), screenObject);
        var popup = root.AddComponent<PrivacyPopup>();
        // The component has to exist before the shell, which is given its Hide; the shell's two
        // groups are then handed back to the component.
        var (scrim, card) = SeasonWidgets.DialogShell(root, theme, atBottom: false, popup.Hide);
        popup.ScrimGroup = scrim;
        popup.CanvasGroup = card;
        // The title, message, links, toggle and buttons are created under this object in their
        // reading order, so a new part belongs at its place in the sequence.
        var content = card.SceneObject;
        popup.TitleAnimation = new SceneObject(loop, "Title", SeasonWidgets.Text(theme, screen.GetString("terms_popup_title"), Theme.TitleStyle), content);
        var message = SeasonWidgets.Text(theme, screen.GetString("terms_popup_message"));
        message.TextColor = theme.TextSecondary;
        _ = new SceneObject(loop, "Message", message, content);

        var links = new HorizontalStackPanel { Spacing = 12 };
        // These links run the same handlers as the footer's but have ids of their own, so a search
        // by id can tell the two pairs apart.
        links.Widgets.Add(SeasonWidgets.LinkButton(theme, "PopupTermsLink", screen.GetString("main_menu_terms"), screen.OnTermsClick));
        links.Widgets.Add(SeasonWidgets.LinkButton(theme, "PopupPrivacyLink", screen.GetString("main_menu_privacy"), screen.OnPrivacyPolicyClick));
        _ = new SceneObject(loop, "Links", links, content);

        // OnValidateTermsClick treats a missing toggle as one that is off, so without this
        // assignment the terms could not be accepted.
        screen.PrivacyToggle = CellWidgets.Toggle(content, theme, PrivacyToggleId, screen.GetString("terms_popup_toggle"));

        var cancel = theme.Button(screen.GetString("terms_popup_cancel"), onClick: popup.Hide);
        cancel.Id = PrivacyCancelId;
        var confirm = theme.Button(screen.GetString("terms_popup_accept"), Theme.PrimaryStyle, screen.OnValidateTermsClick);
        confirm.Id = PrivacyConfirmId;
        _ = new SceneObject(loop, "Buttons", SeasonWidgets.TwoButtons(cancel, confirm), content);
        screen.PrivacyPopup = popup;
    }

    /// <summary>
    /// The reader is built without knowing the screen; its three parts are stored here, and
    /// ShowTermsReader writes the title and text before it shows the popup.
    /// </summary>
    private static void BuildTermsReader(SceneObject screenObject, Theme theme, MainMenuScreen screen) =>
        (screen.TermsReader, screen.TermsReaderTitle, screen.TermsReaderText) = TermsReader(screenObject, theme, screen.GetString("terms_reader_close"));

    /// <summary>A popup that reads a long text in its scrolled card: the terms, the privacy notice.</summary>
    internal static (GamePopup Reader, Label Title, Label Text) TermsReader(SceneObject screenObject, Theme theme, string closeCaption)
    {
        var loop = screenObject.Loop;
        var root = new SceneObject(loop, TermsReaderName, new Panel(), screenObject);
        var reader = root.AddComponent<GamePopup>();
        // Here and on the close button, Hide acts on the reader alone, so a privacy popup open
        // beneath it stays open.
        var (scrim, card) = SeasonWidgets.DialogShell(root, theme, atBottom: false, reader.Hide);
        reader.ScrimGroup = scrim;
        reader.CanvasGroup = card;
        // The title and the text start empty because one reader serves both the terms and the
        // privacy notice.
        var title = SeasonWidgets.Text(theme, null, Theme.TitleStyle);
        reader.TitleAnimation = new SceneObject(loop, "Title", title, card.SceneObject);
        var text = SeasonWidgets.Text(theme, null);
        text.TextColor = theme.TextSecondary;
        // Only the text scrolls; the title and the close button are outside the viewer and stay in
        // view however long the text is.
        _ = new SceneObject(loop, "Text", new ScrollViewer { MaxHeight = ReaderTextHeight, Content = text }, card.SceneObject);
        var close = theme.Button(closeCaption, onClick: reader.Hide);
        close.Id = TermsReaderCloseId;
        close.HorizontalAlignment = HorizontalAlignment.Stretch;
        _ = new SceneObject(loop, "Close", close, card.SceneObject);
        return (reader, title, text);
    }
}
