using Assets.Scripts.Platform;
using Microsoft.Xna.Framework;
using Myra.Graphics2D;
using Myra.Graphics2D.Brushes;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI;

/// <summary>The first screen the window shows while nothing else exists yet: the name of the game and a loading line.</summary>
public static class PlainScreen
{
    public const string Subtitle = "Run the club. Draft, trade, win.";
    public const string LoadingText = "Loading\u2026";

    private const int RuleGap = 28;

    private static readonly Color Headline = Color.White;
    private static readonly Color Accent = new(0xD9, 0xA4, 0x2B);
    private static readonly Color Body = new(0xB4, 0xC2, 0xD6);
    private static readonly Color Muted = new(0x5E, 0x6E, 0x86);

    public static Widget Build(GameFonts fonts, Color background)
    {
        var title = new VerticalStackPanel
        {
            HorizontalAlignment = HorizontalAlignment.Center,
            VerticalAlignment = VerticalAlignment.Center,
            // A little above the middle reads as centred on a tall screen.
            Margin = new Thickness(0, 0, 0, 160),
            Spacing = 8,
        };
        title.Widgets.Add(Centred(new Label { Text = "FRANCHISE", Font = fonts.Bold.GetFont(136), TextColor = Headline }));
        title.Widgets.Add(Centred(new Label { Text = "FOOTBALL", Font = fonts.Bold.GetFont(136), TextColor = Accent }));
        // Myra counts margins inside a fixed height, so the gaps around the rule are spacers of their own.
        title.Widgets.Add(new Panel { Height = RuleGap });
        title.Widgets.Add(Centred(new Panel { Width = 420, Height = 10, Background = new SolidBrush(Accent) }));
        title.Widgets.Add(new Panel { Height = RuleGap });
        title.Widgets.Add(Centred(new Label { Text = Subtitle, Font = fonts.Regular.GetFont(46), TextColor = Body }));

        // Disabled rather than merely grey: it is a placeholder for the main menu, not something to click.
        var loading = Centred(new Label
        {
            Text = LoadingText,
            Font = fonts.Regular.GetFont(42),
            TextColor = Muted,
            DisabledTextColor = Muted,
            Enabled = false,
            VerticalAlignment = VerticalAlignment.Bottom,
            Margin = new Thickness(0, 0, 0, 220),
        });

        var hint = Centred(new Label
        {
            Text = "Esc to quit",
            Font = fonts.Regular.GetFont(32),
            TextColor = Muted,
            VerticalAlignment = VerticalAlignment.Bottom,
            Margin = new Thickness(0, 0, 0, 80),
        });

        var root = new Panel { Background = new SolidBrush(background) };
        root.Widgets.Add(title);
        root.Widgets.Add(loading);
        root.Widgets.Add(hint);
        return root;
    }

    private static Widget Centred(Widget widget)
    {
        widget.HorizontalAlignment = HorizontalAlignment.Center;
        return widget;
    }
}
