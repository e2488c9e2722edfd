using Assets.Scripts.Platform;
using FontStashSharp;
using Microsoft.Xna.Framework;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;
using Myra.Graphics2D.UI.Styles;

namespace Assets.Scripts.UI;

/// <summary>
/// The game's dark look: the colours, the corner radius, the three text sizes and the Myra styles of labels,
/// buttons and scroll bars. Sizes are logical canvas units (1080 wide): body text reads at about 16 pixels in a
/// 720-pixel-high window and 24 at full HD. The accent is the coached team's colour once one is chosen.
/// </summary>
public sealed class Theme
{
    public const string TitleStyle = "title";
    public const string CaptionStyle = "caption";
    public const string PrimaryStyle = "primary";
    public const string ListStyle = "list";

    public const float TitleSize = 60f;
    public const float BodySize = 42f;
    public const float CaptionSize = 34f;

    /// <summary>The contrast small text needs against its background, where large text and icons need 3:1.</summary>
    public const double SmallTextContrast = 4.5;

    public const int CornerRadius = 28;
    public const int ScrollKnobRadius = 6;
    public const int TextCaretRadius = 2;

    public static readonly Color DefaultAccent = new(0xD9, 0xA4, 0x2B);

    /// <summary>The padding every button style gives; a builder that sets a padding of its own can ask for this one.</summary>
    public static readonly Thickness ButtonPadding = new(44, 26);

    private const float HoverLift = 0.12f;
    private const float PressedDarkening = 0.8f;

    // A theme of the calling flow's own, over the installed one: screens laid out side by side (the headless tests)
    // each keep their accent. The game installs one theme and sets none.
    private static readonly AsyncLocal<Theme?> FlowTheme = new();
    private static Theme? _installed;

    private RichTextConverter _markup;

    public Theme(GameFonts fonts)
    {
        ArgumentNullException.ThrowIfNull(fonts);
        Fonts = fonts;
        _markup = new RichTextConverter(new RichTextResources(fonts), DefaultAccent);
    }

    /// <summary>The calling flow's theme if it has one, else the installed theme; widgets built by the framework read it.</summary>
    public static Theme? Current => FlowTheme.Value ?? _installed;

    public GameFonts Fonts { get; }

    public Color Background { get; } = new(0x0B, 0x13, 0x20);

    public Color Card { get; } = new(0x17, 0x23, 0x38);

    public Color CardHover { get; } = new(0x21, 0x31, 0x4D);

    public Color CardPressed { get; } = new(0x11, 0x1B, 0x2C);

    /// <summary>A secondary button: raised above the cards it sits on.</summary>
    public Color Raised { get; } = new(0x27, 0x39, 0x58);

    public Color RaisedHover { get; } = new(0x31, 0x47, 0x6C);

    public Color TextPrimary { get; } = new(0xF2, 0xF5, 0xFA);

    public Color TextSecondary { get; } = new(0x9F, 0xB0, 0xC8);

    public Color Disabled { get; } = new(0x4A, 0x57, 0x6B);

    /// <summary>Premultiplied black at 62 %, dimming what lies behind a dialog.</summary>
    public Color Scrim { get; } = Color.Black * 0.62f;

    public Color Accent { get; private set; } = DefaultAccent;

    /// <summary>Text drawn on the accent: dark on a light team colour, light on a dark one.</summary>
    public Color OnAccent => TextOn(Accent);

    /// <summary>Text drawn on the colour: of the light and the dark text, the one that stands out more (dark on a white team's).</summary>
    public Color TextOn(Color background) =>
        ContrastRatio(TextPrimary, background) >= ContrastRatio(Background, background) ? TextPrimary : Background;

    /// <summary>
    /// A colour the user chose, for text on the page or its cards: itself when it stands out from both (the
    /// guidelines' 3:1 for large text), else the primary text colour, so that a navy or black pick stays readable.
    /// </summary>
    public Color ReadableText(Color chosen) =>
        Math.Min(ContrastRatio(chosen, Background), ContrastRatio(chosen, Card)) >= MinChosenTextContrast ? chosen : TextPrimary;

    /// <summary>
    /// A chosen colour for text or an icon on a chosen background: itself when it stands out by the ratio (3:1 for
    /// large text and icons, <see cref="SmallTextContrast"/> for captions), else the text <see cref="TextOn"/> picks.
    /// </summary>
    public Color ReadableOn(Color chosen, Color background, double minimum = MinChosenTextContrast) =>
        ContrastRatio(chosen, background) >= minimum ? chosen : TextOn(background);

    /// <summary>Faded text on a chosen background (a thing not yet earned): the readable text moved toward the background as far as it keeps 3:1.</summary>
    public Color Muted(Color background)
    {
        var ink = TextOn(background);
        for (var share = MutedShare; share < 1f; share += MutedStep)
        {
            var faded = Color.Lerp(background, ink, share);
            if (ContrastRatio(faded, background) >= MinChosenTextContrast)
            {
                return faded;
            }
        }

        return ink;
    }

    public SpriteFontBase TitleFont => Fonts.Bold.GetFont(TitleSize);

    public SpriteFontBase BodyFont => Fonts.Regular.GetFont(BodySize);

    public SpriteFontBase BodyBoldFont => Fonts.Bold.GetFont(BodySize);

    public SpriteFontBase CaptionFont => Fonts.Regular.GetFont(CaptionSize);

    // The theme whose accent a style draws: the current one, which in the game is this one.
    private Theme Live => Current ?? this;

    public static Theme Require() =>
        Current ?? throw new InvalidOperationException("No theme: UiFramework.Install has not run.");

    /// <summary>Makes a theme over the fonts the current one, with its styles in the stylesheet.</summary>
    public static Theme Install(GameFonts fonts, Stylesheet stylesheet)
    {
        var theme = new Theme(fonts);
        theme.ApplyTo(stylesheet);
        _installed = theme;
        return theme;
    }

    /// <summary>
    /// Makes the theme the current one for the calling flow and the work it starts, until the flow ends: its accent
    /// changes no other flow's. The styles of the stylesheet read the current theme's accent.
    /// </summary>
    public static void UseInFlow(Theme theme)
    {
        ArgumentNullException.ThrowIfNull(theme);
        FlowTheme.Value = theme;
    }

    /// <summary>The coached team's colour; null or a transparent colour (an unreadable hex text) goes back to the default.</summary>
    public void SetAccent(Color? teamColor)
    {
        Accent = teamColor is { A: > 0 } color ? color : DefaultAccent;
        _markup = new RichTextConverter(new RichTextResources(Fonts), Accent);
    }

    public IBrush CardBrush() => new RoundedBrush(() => Card, CornerRadius);

    public IBrush AccentBrush() => new RoundedBrush(() => Accent, CornerRadius);

    public IBrush ScrimBrush() => new Myra.Graphics2D.Brushes.SolidBrush(Scrim);

    /// <summary>A label in the theme's colours showing the markup; the style names the size (default body, title or caption). A wrapped one starts each line at a word.</summary>
    public Label Label(string? markup, string style = Stylesheet.DefaultStyleName, bool wrap = false)
    {
        var label = new WrappingLabel(style) { Wrap = wrap };
        SetText(label, markup);
        return label;
    }

    /// <summary>Shows the markup on the label at the size of its font.</summary>
    public void SetText(Label label, string? markup)
    {
        ArgumentNullException.ThrowIfNull(label);
        label.Text = Commands(markup, SizeOf(label.Font));
    }

    /// <summary>A button with a centred caption; the hand cursor shows it can be clicked.</summary>
    public Button Button(string? caption, string style = Stylesheet.DefaultStyleName, Action? onClick = null)
    {
        var text = Label(caption);
        text.Font = BodyBoldFont;
        text.TextColor = style == PrimaryStyle ? OnAccent : TextPrimary;
        text.HorizontalAlignment = HorizontalAlignment.Center;
        text.VerticalAlignment = VerticalAlignment.Center;
        SetText(text, caption);
        var button = new Button(style) { Content = text, MouseCursor = MouseCursorType.Hand };
        if (onClick is not null)
        {
            button.Click += (_, _) => onClick();
        }

        return button;
    }

    /// <summary>The game's markup converted for a label of that size, with where its links are.</summary>
    public RichText Rich(string? markup, float fontSize) => _markup.Convert(markup, fontSize);

    /// <summary>The game's markup as the commands a label of that size draws; user text must be escaped first.</summary>
    public string Commands(string? markup, float fontSize) => _markup.Convert(markup, fontSize).Commands;

    /// <summary>Adds or replaces the framework's label, button and scroll styles.</summary>
    public void ApplyTo(Stylesheet stylesheet)
    {
        ArgumentNullException.ThrowIfNull(stylesheet);
        stylesheet.LabelStyles[Stylesheet.DefaultStyleName] = LabelStyleOf(BodyFont, TextPrimary);
        stylesheet.LabelStyles[TitleStyle] = LabelStyleOf(TitleFont, TextPrimary);
        stylesheet.LabelStyles[CaptionStyle] = LabelStyleOf(CaptionFont, TextSecondary);
        stylesheet.ButtonStyles[Stylesheet.DefaultStyleName] = ButtonStyleOf(() => Raised, () => RaisedHover, () => CardPressed);
        stylesheet.ButtonStyles[PrimaryStyle] = ButtonStyleOf(() => Live.Accent, () => Lift(Live.Accent), () => Darken(Live.Accent));
        stylesheet.ButtonStyles[ListStyle] = ButtonStyleOf(() => Color.Transparent, () => CardHover, () => CardPressed);
        stylesheet.ScrollViewerStyles[Stylesheet.DefaultStyleName] = ScrollStyle();
        stylesheet.TextBoxStyles[Stylesheet.DefaultStyleName] = TextBoxStyle();
    }

    /// <summary>The size a label's font draws at.</summary>
    public static float SizeOf(SpriteFontBase? font) => font is DynamicSpriteFont dynamic ? dynamic.FontSize : GameFonts.DefaultSize;

    private const double MinChosenTextContrast = 3.0;

    // How far faded text starts from the background, and the steps it takes toward the readable text.
    private const float MutedShare = 0.4f;
    private const float MutedStep = 0.05f;

    // The readability guidelines' ratio of relative luminances: 1 for equal colours, 21 for black on white.
    private static double ContrastRatio(Color first, Color second)
    {
        var (a, b) = (RelativeLuminance(first), RelativeLuminance(second));
        return (Math.Max(a, b) + 0.05) / (Math.Min(a, b) + 0.05);
    }

    private static double RelativeLuminance(Color color) =>
        (0.2126 * Linear(color.R)) + (0.7152 * Linear(color.G)) + (0.0722 * Linear(color.B));

    private static double Linear(byte channel)
    {
        var value = channel / 255.0;
        return value <= 0.03928 ? value / 12.92 : Math.Pow((value + 0.055) / 1.055, 2.4);
    }

    private static Color Lift(Color color) => Color.Lerp(color, Color.White, HoverLift);

    private static Color Darken(Color color) => new(
        (byte)(color.R * PressedDarkening), (byte)(color.G * PressedDarkening), (byte)(color.B * PressedDarkening), color.A);

    private LabelStyle LabelStyleOf(SpriteFontBase font, Color color) => new()
    {
        Font = font,
        TextColor = color,
        DisabledTextColor = Disabled,
    };

    private ButtonStyle ButtonStyleOf(Func<Color> normal, Func<Color> over, Func<Color> pressed) => new()
    {
        Background = new RoundedBrush(normal, CornerRadius),
        OverBackground = new RoundedBrush(over, CornerRadius),
        PressedBackground = new RoundedBrush(pressed, CornerRadius),
        DisabledBackground = new RoundedBrush(() => CardPressed, CornerRadius),
        Padding = ButtonPadding,
    };

    // Fields sit raised on the cards, with the accent as the caret and a dim accent under a selection.
    private TextBoxStyle TextBoxStyle() => new()
    {
        Font = BodyFont,
        TextColor = TextPrimary,
        DisabledTextColor = Disabled,
        FocusedTextColor = TextPrimary,
        Cursor = new RoundedBrush(() => Accent, TextCaretRadius),
        Selection = new RoundedBrush(() => Accent * 0.4f, 0),
        Background = new RoundedBrush(() => Raised, CornerRadius),
        OverBackground = new RoundedBrush(() => RaisedHover, CornerRadius),
        FocusedBackground = new RoundedBrush(() => RaisedHover, CornerRadius),
        Padding = new Thickness(36, 26),
    };

    private ScrollViewerStyle ScrollStyle() => new()
    {
        VerticalScrollBackground = new RoundedBrush(Color.Transparent, ScrollKnobRadius),
        VerticalScrollKnob = new RoundedBrush(() => TextSecondary * 0.5f, ScrollKnobRadius),
        HorizontalScrollBackground = new RoundedBrush(Color.Transparent, ScrollKnobRadius),
        HorizontalScrollKnob = new RoundedBrush(() => TextSecondary * 0.5f, ScrollKnobRadius),
    };
}
